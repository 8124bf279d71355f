/*
 * Copies an object tree in passes that share one map from each source object to its copy.
 * CloneTree builds the whole copy and fills the map, Remap then redirects component fields through
 * it, and only after that does OnCloned run on the copied components. Parent and placement come
 * last, and the whole sequence sits inside one Engine batch.
 */
using System.Collections;
using System.Numerics;
using System.Reflection;

namespace Korda.Platform.Core;

/// <summary>
/// Copies a game object with its children and components. Fields that point into the copied hierarchy
/// point into the copy; arrays and lists are copied; meshes, materials and clips stay shared.
/// </summary>
internal static class Cloner
{
    static readonly Dictionary<Type, FieldInfo[]> fieldCache = new();

    /// <summary>
    /// Given a component, copies its whole game object and returns the matching component of the
    /// copy. Null, destroyed and other kinds of objects throw before the batch begins.
    /// </summary>
    internal static T Instantiate<T>(T original, Transform? parent, Vector3? position, Quaternion? rotation) where T : EngineObject
    {
        ArgumentNullException.ThrowIfNull(original);
        if (original.destroyed) throw new ArgumentException("cannot copy a destroyed object");
        GameObject source = original switch
        {
            GameObject g => g,
            Component c => c.gameObject,
            _ => throw new ArgumentException($"cannot copy a {original.GetType().Name}"),
        };
        // Keys are compared by identity, whatever equality the objects themselves define.
        var map = new Dictionary<EngineObject, EngineObject>(ReferenceEqualityComparer.Instance);
        Engine.BeginBatch();
        GameObject copy;
        try
        {
            copy = CloneTree(source, map);
            // Waits for the full tree, since a field may point to an object that is cloned later
            // than its owner.
            foreach (var (from, to) in map.ToArray())
                if (to is Component comp && comp is not Transform) Remap(comp, map);
            // A separate loop, so that OnCloned finds the fields of its sibling components already
            // redirected.
            foreach (var (from, to) in map.ToArray())
                if (to is Component comp && comp is not Transform) comp.OnCloned((Component)from);
            if (parent != null) copy.transform.SetParent(parent, false);
            // Applied after parenting, so the requested position and rotation replace those the
            // copy got under its parent.
            if (position.HasValue) copy.transform.position = position.Value;
            if (rotation.HasValue) copy.transform.rotation = rotation.Value;
        }
        finally { Engine.EndBatch(); }
        return (T)map[original];
    }

    static GameObject CloneTree(GameObject src, Dictionary<EngineObject, EngineObject> map)
    {
        var go = new GameObject(src.name) { tag = src.tag, layer = src.layer };
        // Done before components are added, so they join an object that is already inactive.
        if (!src.activeSelf) go.SetActive(false);
        map[src] = go;
        // The new object brings its own transform, so it is mapped here and its values copied by
        // hand; the component loop skips it.
        map[src.transform] = go.transform;
        go.transform.localPosition = src.transform.localPosition;
        go.transform.localRotation = src.transform.localRotation;
        go.transform.localScale = src.transform.localScale;
        foreach (var c in src.components)
        {
            if (c is Transform || c.destroyed) continue;
            var clone = (Component)c.ShallowCopy();
            clone.destroyed = false;
            clone.destroyPending = false;
            if (clone is Behaviour b)
            {
                // The shallow copy carries the source's lifecycle flags, which would make the
                // clone look already awake and started.
                b.awoken = b.started = b.running = b.startQueued = false;
                // Otherwise both would hold the same list, and StopAllRoutines on the clone would
                // stop the source's routines.
                b.routines = null;
                // With the source's bits left in, BehaviourList.Add would take the clone for a
                // member and never list it.
                b.listMembership = 0;
            }
            map[c] = clone;
            go.AddComponentInstance(clone);
        }
        foreach (var child in src.transform.children)
        {
            // Destroyed children get no map entry, so a field pointing to one still points to the
            // source's object.
            if (child.destroyed) continue;
            var childCopy = CloneTree(child.gameObject, map);
            childCopy.transform.SetParent(go.transform, false);
        }
        return go;
    }

    /// <summary>
    /// Gives the clone its own arrays and lists and redirects references found in the map;
    /// references outside the copied tree stay as they are. It goes one level deep: objects held
    /// inside other classes are not searched.
    /// </summary>
    static void Remap(Component comp, Dictionary<EngineObject, EngineObject> map)
    {
        foreach (var f in FieldsOf(comp.GetType()))
        {
            object? value = f.GetValue(comp);
            if (value == null) continue;
            switch (value)
            {
                case EngineObject eo:
                    if (map.TryGetValue(eo, out var mapped)) f.SetValue(comp, mapped);
                    break;
                case Array arr:
                    // Copied whatever the element type, so writing to a float array in the clone
                    // leaves the source's unchanged.
                    var copy = (Array)arr.Clone();
                    if (typeof(EngineObject).IsAssignableFrom(arr.GetType().GetElementType()))
                        for (int i = 0; i < copy.Length; i++)
                            if (copy.GetValue(i) is EngineObject e && map.TryGetValue(e, out var m)) copy.SetValue(m, i);
                    f.SetValue(comp, copy);
                    break;
                // Matches List<T> exactly; other collections, such as dictionaries, stay shared
                // with the source.
                case IList list when value.GetType().IsGenericType && value.GetType().GetGenericTypeDefinition() == typeof(List<>):
                    var newList = (IList)Activator.CreateInstance(value.GetType(), list)!;
                    for (int i = 0; i < newList.Count; i++)
                        if (newList[i] is EngineObject e && map.TryGetValue(e, out var m)) newList[i] = m;
                    f.SetValue(comp, newList);
                    break;
            }
        }
    }

    static FieldInfo[] FieldsOf(Type t)
    {
        lock (fieldCache)
        {
            if (fieldCache.TryGetValue(t, out var fields)) return fields;
            var list = new List<FieldInfo>();
            // Climbs type by type because reflection does not return a base class's private fields
            // through a derived type. Stopping at Behaviour and Component keeps the engine's own
            // state out of Remap. Value-type fields are filtered out, as the shallow copy already
            // duplicated them.
            for (var type = t; type != null && type != typeof(Behaviour) && type != typeof(Component); type = type.BaseType)
                list.AddRange(type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly)
                    .Where(f => !f.FieldType.IsValueType || f.FieldType.IsArray));
            fields = list.ToArray();
            fieldCache[t] = fields;
            return fields;
        }
    }
}
