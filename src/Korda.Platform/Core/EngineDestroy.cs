/*
 * Takes objects and components out of the engine. Requests only join a queue, which EndOfFrame
 * empties through ProcessDestroys; DestroyNow then removes either a whole subtree or a single
 * component. In both cases the callbacks run before the destroyed flag is set, so code inside
 * OnDisable and OnDestroy still sees its object as existing.
 */
namespace Korda.Platform.Core;

public static partial class Engine
{
    internal static void QueueDestroy(EngineObject obj) => destroyQueue.Add(obj);

    internal static void QueueDelayedDestroy(EngineObject obj, float at) => delayedDestroys.Add((obj, at));

    static void ProcessDestroys()
    {
        // Callbacks may queue further destroys, so the queue is copied, cleared and checked again
        // until it stays empty.
        while (destroyQueue.Count > 0)
        {
            var batch = destroyQueue.ToArray();
            destroyQueue.Clear();
            foreach (var o in batch) DestroyNow(o);
        }
    }

    /// <summary>Destroys at once, with the OnDisable and OnDestroy callbacks (scene unloads, end of frame).</summary>
    internal static void DestroyNow(EngineObject obj)
    {
        // An object can be queued itself and also go with its parent; the second attempt ends
        // here.
        if (obj.destroyed) return;
        switch (obj)
        {
            case GameObject go:
                DestroyObject(go);
                break;
            case Component c:
                DestroyComponent(c);
                break;
        }
    }

    static void DestroyObject(GameObject go)
    {
        // hide the whole subtree first, then tell every awake behaviour, then take the objects away
        DeactivateTree(go);
        NotifyDestroyTree(go);
        var parent = go.transform.parent;
        // Only the link at the top is cut; the subtree below keeps its structure.
        if (parent != null) parent.children.Remove(go.transform);
        else go.scene?.roots.Remove(go);
        UnregisterTree(go);
    }

    static void DeactivateTree(GameObject go)
    {
        // Everything below an inactive object is inactive too, so the walk can stop here.
        if (!go.hierarchyActive) return;
        go.hierarchyActive = false;
        foreach (var c in go.components.ToArray()) if (c is Behaviour b) StopRunning(b);
        foreach (var child in go.transform.children.ToArray()) DeactivateTree(child.gameObject);
    }

    static void NotifyDestroyTree(GameObject go)
    {
        foreach (var c in go.components.ToArray())
        {
            // A behaviour that never had Awake gets no OnDestroy either.
            if (c is Behaviour b && b.awoken && !b.destroyed)
            {
                try { b.CallOnDestroy(); }
                catch (Exception e) { ReportError(b, "OnDestroy", e); }
            }
        }
        foreach (var child in go.transform.children.ToArray()) NotifyDestroyTree(child.gameObject);
    }

    static void UnregisterTree(GameObject go)
    {
        foreach (var child in go.transform.children.ToArray()) UnregisterTree(child.gameObject);
        foreach (var c in go.components)
        {
            c.destroyed = true;
            c.OnDestroyedInternal();
        }
        go.destroyed = true;
        // Templates were never registered, so they have no index entries to remove.
        if (!go.isTemplate)
        {
            RemoveFrom(byName, go.name, go);
            RemoveFrom(byTag, go.tag, go);
            objectsNeedCompaction = true;
        }
    }

    static void DestroyComponent(Component c)
    {
        // A transform lives and dies with its game object, so a request for it alone is ignored.
        if (c is Transform) return;
        if (c is Behaviour b)
        {
            StopRunning(b);
            if (b.awoken)
            {
                try { b.CallOnDestroy(); }
                catch (Exception e) { ReportError(b, "OnDestroy", e); }
            }
        }
        c.destroyed = true;
        c.ownerOrNull?.components.Remove(c);
        c.OnDestroyedInternal();
    }

    /// <summary>Drops every object, scene and pending call without callbacks, and every layer's state (tests, a fresh run).</summary>
    public static void Reset()
    {
        // Marking everything makes references still held elsewhere compare equal to null.
        foreach (var go in objects)
        {
            go.destroyed = true;
            foreach (var c in go.components) c.destroyed = true;
        }
        objects.Clear();
        byName.Clear();
        byTag.Clear();
        objectsNeedCompaction = false;
        fixedList.Clear(); updateList.Clear(); lateList.Clear(); visibilityList.Clear();
        pendingStart.Clear();
        destroyQueue.Clear();
        delayedDestroys.Clear();
        batchQueue.Clear();
        batchDepth = 0;
        batchFirst = [];
        accumulator = 0;
        ErrorCount = 0;
        FirstError = null;
        MaxFixedStepsPerFrame = 8;
        Routines.Reset();
        Time.Reset();
        SceneManager.ResetLoaded();
        Controls.Input.Reset();
        Physics?.Reset();
        // Raised last, so listeners find the engine already emptied.
        Resetting?.Invoke();
    }
}
