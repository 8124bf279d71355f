/*
 * Keeps each object's pose as local position, rotation and scale, and derives the world matrix and
 * world rotation only when something reads them. Setters write local values, converting through
 * the parent when given a world value, and then call MarkDirty, which passes the stale mark down
 * the tree. World getters call Refresh, which brings stale ancestors up to date first. SetParent
 * is where the parent link and the children lists change together, and it tells Engine when an
 * object becomes or stops being a root.
 */
using System.Collections;
using System.Numerics;

namespace Korda.Platform.Core;

public enum Space { World, Self }

/// <summary>Position, rotation and scale of a game object, and its place in the hierarchy.</summary>
public sealed class Transform : Component, IEnumerable<Transform>
{
    Vector3 localPos;
    Quaternion localRot = Quaternion.Identity;
    Vector3 localScl = Vector3.One;
    Transform? parentTransform;
    /// <summary>
    /// The order here is the sibling order, which Find and FindDeep also follow when names repeat.
    /// An entry must match that child's parentTransform, so change both through SetParent.
    /// </summary>
    internal readonly List<Transform> children = new();

    /// <summary>
    /// Caches derived from the local values: world and worldRot hold only while dirty is false,
    /// worldInverse only while inverseDirty is false too.
    /// </summary>
    Matrix4x4 world = Matrix4x4.Identity;
    Matrix4x4 worldInverse = Matrix4x4.Identity;
    Quaternion worldRot = Quaternion.Identity;
    bool dirty = true, inverseDirty = true;

    /// <summary>Counts every change of this transform or an ancestor; drawing and physics compare it.</summary>
    public int version { get; private set; }

    public Transform? parent
    {
        get => parentTransform;
        set => SetParent(value, true);
    }

    public Transform root
    {
        get
        {
            var t = this;
            while (t.parentTransform != null) t = t.parentTransform;
            return t;
        }
    }

    public int childCount => children.Count;
    public Transform GetChild(int index) => children[index];
    /// <summary>
    /// Walks a copy, so a loop body may reparent or reorder children without breaking the
    /// enumeration.
    /// </summary>
    public IEnumerator<Transform> GetEnumerator() => children.ToList().GetEnumerator();
    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    public Vector3 localPosition { get => localPos; set { localPos = value; MarkDirty(); } }
    public Quaternion localRotation { get => localRot; set { localRot = Quaternion.Normalize(value); MarkDirty(); } }
    public Vector3 localScale { get => localScl; set { localScl = value; MarkDirty(); } }

    public Vector3 localEulerAngles
    {
        get => Rotation.ToEuler(localRot);
        set => localRotation = Rotation.Euler(value);
    }

    public Vector3 position
    {
        get { Refresh(); return world.Translation; }
        set
        {
            // World values are stored relative to the parent, so a later move of the parent
            // carries this object along.
            localPos = parentTransform == null ? value : parentTransform.InverseTransformPoint(value);
            MarkDirty();
        }
    }

    public Quaternion rotation
    {
        get { Refresh(); return worldRot; }
        set
        {
            value = Quaternion.Normalize(value);
            // Numerics applies the right-hand quaternion first, so world = parent * local, and
            // solving for local puts the parent's inverse on the left.
            localRot = parentTransform == null ? value : Quaternion.Normalize(Quaternion.Inverse(parentTransform.rotation) * value);
            MarkDirty();
        }
    }

    public Vector3 eulerAngles
    {
        get => Rotation.ToEuler(rotation);
        set => rotation = Rotation.Euler(value);
    }

    /// <summary>
    /// Multiplies scales axis by axis up the chain and ignores rotations between levels: local
    /// (3,1,1) under a parent of (2,1,1) gives (6,1,1).
    /// </summary>
    public Vector3 lossyScale
    {
        get
        {
            var s = localScl;
            for (var p = parentTransform; p != null; p = p.parentTransform) s *= p.localScl;
            return s;
        }
    }

    public Vector3 forward { get => Vector3.Transform(Vector3.UnitZ, rotation); set => rotation = Rotation.LookRotation(value); }
    public Vector3 right => Vector3.Transform(Vector3.UnitX, rotation);
    public Vector3 up => Vector3.Transform(Vector3.UnitY, rotation);

    /// <summary>The matrix from this object's space to the world (row vectors: p * M).</summary>
    public Matrix4x4 localToWorldMatrix { get { Refresh(); return world; } }

    public Matrix4x4 worldToLocalMatrix
    {
        get
        {
            Refresh();
            if (inverseDirty)
            {
                // A matrix with no inverse, such as one with a zero scale axis, falls back to
                // identity, so InverseTransformPoint then returns the point it was given.
                if (!Matrix4x4.Invert(world, out worldInverse)) worldInverse = Matrix4x4.Identity;
                inverseDirty = false;
            }
            return worldInverse;
        }
    }

    public void SetPositionAndRotation(Vector3 pos, Quaternion rot)
    {
        position = pos;
        rotation = rot;
    }

    public Vector3 TransformPoint(Vector3 p) => Vector3.Transform(p, localToWorldMatrix);
    public Vector3 InverseTransformPoint(Vector3 p) => Vector3.Transform(p, worldToLocalMatrix);
    /// <summary>
    /// Directions are only rotated and keep their length; TransformVector also applies scale, and
    /// neither adds the position.
    /// </summary>
    public Vector3 TransformDirection(Vector3 d) => Vector3.Transform(d, rotation);
    public Vector3 InverseTransformDirection(Vector3 d) => Vector3.Transform(d, Quaternion.Inverse(rotation));
    public Vector3 TransformVector(Vector3 v) => Vector3.TransformNormal(v, localToWorldMatrix);
    public Vector3 InverseTransformVector(Vector3 v) => Vector3.TransformNormal(v, worldToLocalMatrix);

    /// <summary>
    /// A Self delta is turned by the rotation but not scaled, so its length is in world units.
    /// </summary>
    public void Translate(Vector3 delta, Space space = Space.Self) =>
        position += space == Space.Self ? TransformDirection(delta) : delta;

    public void Rotate(Vector3 eulerDegrees, Space space = Space.Self)
    {
        var q = Rotation.Euler(eulerDegrees);
        // With q on the right the turn is about the object's own axes; on the left, as in the
        // World case, it is about the world's.
        if (space == Space.Self) localRotation = localRot * q;
        else rotation = q * rotation;
    }

    public void Rotate(Vector3 axis, float degrees, Space space = Space.Self)
    {
        var q = Rotation.AngleAxis(degrees, axis);
        if (space == Space.Self) localRotation = localRot * q;
        else rotation = q * rotation;
    }

    public void RotateAround(Vector3 point, Vector3 axis, float degrees)
    {
        var q = Rotation.AngleAxis(degrees, axis);
        // Swings the offset from the point, then turns the object by the same angle: 180 degrees
        // about Y around the origin takes (1,0,0) to (-1,0,0).
        position = point + Vector3.Transform(position - point, q);
        rotation = q * rotation;
    }

    public void LookAt(Vector3 target) => LookAt(target, Vector3.UnitY);

    public void LookAt(Vector3 target, Vector3 worldUp)
    {
        var dir = target - position;
        // Within a millionth of a unit (1e-6 squared is 1e-12) there is no usable direction, so
        // the rotation stays.
        if (dir.LengthSquared() > 1e-12f) rotation = Rotation.LookRotation(dir, worldUp);
    }

    public void LookAt(Transform target) => LookAt(target.position);

    public void SetParent(Transform? newParent, bool worldPositionStays = true)
    {
        if (newParent == parentTransform) return;
        // The walk starts at newParent itself, so it also rejects parenting an object to itself. A
        // cycle would make the upward loops and Refresh run without end.
        for (var p = newParent; p != null; p = p.parentTransform)
            if (p == this) throw new InvalidOperationException($"{name} cannot become a child of its own child");
        Vector3 pos = default; Quaternion rot = default; Vector3 scale = default;
        // The world pose must be read before the links change, since afterwards it would be
        // computed from the new parent.
        if (worldPositionStays) { pos = position; rot = rotation; scale = lossyScale; }
        if (parentTransform != null) parentTransform.children.Remove(this);
        else Engine.RootChanged(gameObject, false);
        parentTransform = newParent;
        if (newParent != null) newParent.children.Add(this);
        else Engine.RootChanged(gameObject, true);
        if (newParent != null && newParent.gameObject.scene != gameObject.scene)
            Engine.MoveToScene(gameObject, newParent.gameObject.scene);
        // The caches still reflect the old parent, so they go stale even when the local values are
        // kept.
        MarkDirty();
        if (worldPositionStays)
        {
            position = pos;
            rotation = rot;
            var parentScale = newParent?.lossyScale ?? Vector3.One;
            // Divides out the new parent's scale: a world scale of 6 under a parent of 2 becomes a
            // local 3.
            localScale = new Vector3(SafeDiv(scale.X, parentScale.X), SafeDiv(scale.Y, parentScale.Y), SafeDiv(scale.Z, parentScale.Z));
        }
        Engine.RefreshActive(gameObject);
    }

    static float SafeDiv(float a, float b) => MathF.Abs(b) < 1e-8f ? a : a / b;

    public int GetSiblingIndex() =>
        parentTransform != null ? parentTransform.children.IndexOf(this) : gameObject.scene?.roots.IndexOf(gameObject) ?? 0;

    public void SetSiblingIndex(int index)
    {
        var list = parentTransform?.children;
        if (list == null) { gameObject.scene?.SetRootIndex(gameObject, index); return; }
        list.Remove(this);
        // The index counts positions after removal, so with three children the clamp allows 0 to
        // 2, and int.MaxValue lands at the end.
        list.Insert(Math.Clamp(index, 0, list.Count), this);
    }

    public void SetAsFirstSibling() => SetSiblingIndex(0);
    public void SetAsLastSibling() => SetSiblingIndex(int.MaxValue);

    /// <summary>The descendant at a path of child names ("PANEL/BUTTON"), hidden ones included.</summary>
    public Transform? Find(string path)
    {
        var current = this;
        foreach (var part in path.Split('/'))
        {
            // Empty parts are skipped, so "/A//B" equals "A/B" and an empty path returns this
            // transform. The search doesn't backtrack: only the first child matching a part is
            // followed.
            if (part.Length == 0) continue;
            Transform? next = null;
            foreach (var c in current.children)
                if (c.gameObject.name == part && !c.destroyed) { next = c; break; }
            if (next == null) return null;
            current = next;
        }
        return current;
    }

    /// <summary>The first descendant with this name at any depth, hidden ones included.</summary>
    public Transform? FindDeep(string childName)
    {
        // Depth first: a match deep under the first child wins over the second child itself.
        foreach (var c in children)
        {
            if (c.gameObject.name == childName && !c.destroyed) return c;
            var d = c.FindDeep(childName);
            if (d != null) return d;
        }
        return null;
    }

    public bool IsChildOf(Transform other)
    {
        // Starts at this transform, so it counts as a child of itself.
        for (var t = this; t != null; t = t.parentTransform) if (t == other) return true;
        return false;
    }

    public void DetachChildren()
    {
        // SetParent removes each child from the list, so the loop needs a copy; each child keeps
        // its world position.
        foreach (var c in children.ToArray()) c.SetParent(null);
    }

    /// <summary>
    /// Relies on a stale transform having only stale descendants, which holds because refreshing a
    /// child refreshes its ancestors first. A second change before any read therefore raises this
    /// version but not the descendants'.
    /// </summary>
    void MarkDirty()
    {
        version++;
        if (dirty) return; // the subtree is dirty already and was counted then
        dirty = true;
        inverseDirty = true;
        foreach (var c in children) c.MarkDirty();
    }

    void Refresh()
    {
        if (!dirty) return;
        // Row vectors apply the leftmost matrix first: scale, then rotate, then move, and the
        // parent's matrix last.
        var local = Matrix4x4.CreateScale(localScl) * Matrix4x4.CreateFromQuaternion(localRot) * Matrix4x4.CreateTranslation(localPos);
        if (parentTransform != null)
        {
            world = local * parentTransform.localToWorldMatrix;
            // Rotation is composed separately from the matrix, so scale doesn't distort it.
            worldRot = Quaternion.Normalize(parentTransform.rotation * localRot);
        }
        else
        {
            world = local;
            worldRot = localRot;
        }
        dirty = false;
        inverseDirty = true;
    }
}
