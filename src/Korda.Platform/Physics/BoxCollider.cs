/*
 * Turns a centre and size in the object's space into one box shape in the body's frame, and marks
 * a registered collider's body dirty when either changes.
 */
using System.Numerics;
using Jitter2.Collision.Shapes;

namespace Korda.Platform.Physics;

/// <summary>A box around a centre in the object's own space.</summary>
public sealed class BoxCollider : Collider
{
    Vector3 boxCenter;
    Vector3 boxSize = Vector3.One;

    public Vector3 center { get => boxCenter; set { boxCenter = value; Changed(); } }
    public Vector3 size { get => boxSize; set { boxSize = value; Changed(); } }

    internal override void BuildShapes(in BodyFrame frame, List<RigidBodyShape> into)
    {
        var t = transform;
        var s = Vector3.Abs(boxSize * t.lossyScale);
        // A flat side is raised to 0.001, so a scaled size of (2, 0, 2) becomes (2, 0.001, 2).
        s = Vector3.Max(s, new Vector3(1e-3f));
        into.Add(frame.Place(this, new BoxShape(s.X, s.Y, s.Z), t.TransformPoint(boxCenter), t.rotation));
    }
}
