/*
 * Carries behaviours through their life and keeps the name and tag indexes that lookups search.
 * ComponentAdded, EnabledChanged and RefreshActive lead to Wake, which runs Awake once and passes
 * on to StartRunning; that enters the behaviour in the callback lists its hooks ask for and queues
 * its Start. Frame runs those lists in a fixed order, and StopRunning takes the behaviour out
 * again. Between BeginBatch and EndBatch, Wake only queues, so a half-built hierarchy runs no
 * callbacks. Errors thrown by the behaviours' callbacks end in ReportError and do not stop the
 * frame.
 */
using System.Reflection;

namespace Korda.Platform.Core;

/// <summary>
/// The frame loop and the registry of objects. Each frame: input, fixed steps on scaled time (FixedUpdate,
/// physics step, contact callbacks), Update, routines, LateUpdate, end-of-frame destroys and scene loads,
/// drawing, then the frame counter moves on.
/// </summary>
public static partial class Engine
{
    /// <summary>
    /// One counter serves game objects and components, so orders can be compared across both. Reset
    /// does not rewind it.
    /// </summary>
    static long sequence;
    static readonly List<GameObject> objects = new();
    /// <summary>
    /// Each list in the two indexes is kept in creation order by AddTo, so the first active entry
    /// is the oldest one. Keys are case-sensitive.
    /// </summary>
    static readonly Dictionary<string, List<GameObject>> byName = new(StringComparer.Ordinal);
    static readonly Dictionary<string, List<GameObject>> byTag = new(StringComparer.Ordinal);
    /// <summary>
    /// Set when a registered object is destroyed. The dead entry stays in the objects list until
    /// EndOfFrame sweeps it, which is why walks over that list test the destroyed flag.
    /// </summary>
    static bool objectsNeedCompaction;

    static readonly BehaviourList fixedList = new(1), updateList = new(2), lateList = new(4), visibilityList = new(8);
    static List<Behaviour> pendingStart = new(), startBatch = new();
    static bool startingRound;
    static readonly List<EngineObject> destroyQueue = new();
    /// <summary>
    /// The second value is a moment on the Time.time clock, not a remaining delay.
    /// </summary>
    static readonly List<(EngineObject obj, float at)> delayedDestroys = new();

    static int batchDepth;
    static readonly List<Behaviour> batchQueue = new();
    static Type[] batchFirst = [];

    /// <summary>
    /// Game time not yet used up by fixed steps; what is left under one step carries over to the
    /// next frame.
    /// </summary>
    static double accumulator;

    /// <summary>At most this many fixed steps run in one frame; the rest of a long frame is dropped.</summary>
    public static int MaxFixedStepsPerFrame = 8;

    /// <summary>The physics world, stepped after every FixedUpdate pass (set by the physics layer).</summary>
    public static IFixedStepSystem? Physics;

    /// <summary>Raised for every error a callback throws; the loop goes on.</summary>
    public static event Action<string>? ErrorRaised;
    public static int ErrorCount { get; private set; }
    public static string? FirstError { get; private set; }

    /// <summary>Raised by <see cref="Reset"/> so every layer can drop its state (tests, a fresh run).</summary>
    public static event Action? Resetting;

    internal static long NextSequence() => ++sequence;

    public static int ObjectCount => objects.Count;

    // ---------------- the frame ----------------

    /// <summary>Runs one frame with this real frame time; <paramref name="draw"/> runs before the counter moves.</summary>
    public static void Frame(float realFrameTime, Action? draw = null)
    {
        Time.BeginFrame(realFrameTime);
        Controls.Input.NewFrame();
        // Starts queued since the last frame run before any fixed step, so a behaviour gets Start
        // before its first FixedUpdate.
        RunPendingStarts();

        accumulator += Time.deltaTime;
        float step = Time.fixedDeltaTime;
        int steps = 0;
        // With a step of 0.02, a frame of 0.05 runs two steps and carries about 0.01 over. A frame
        // of 0.5 stops at the default limit of eight steps, and the 0.34 left is dropped below, so
        // slow frames cannot pile up ever more steps.
        while (accumulator >= step && steps < MaxFixedStepsPerFrame)
        {
            FixedStep();
            accumulator -= step;
            steps++;
        }
        if (accumulator >= step) accumulator = 0; // a frame too long for the step budget drops its rest

        // Drains again for behaviours woken during the fixed steps, so that they too have started
        // before Update.
        RunPendingStarts();
        updateList.Run(static b => b.CallUpdate(), "Update");
        Routines.StepAll();
        lateList.Run(static b => b.CallLateUpdate(), "LateUpdate");
        if (visibilityList.Count > 0) visibilityList.Run(static b => Rendering.Visibility.Check(b), "visibility");
        // Comes before drawing, so the picture already reflects this frame's destroys and scene
        // changes.
        EndOfFrame();
        draw?.Invoke();
        Rendering.ScreenCapture.Serve();
        Time.EndFrame();
    }

    static void FixedStep()
    {
        // Covers the starts and the physics step as well as FixedUpdate; the finally clears it
        // even if something throws.
        Time.inFixedStep = true;
        try
        {
            Time.AdvanceFixed();
            RunPendingStarts();
            fixedList.Run(static b => b.CallFixedUpdate(), "FixedUpdate");
            try { Physics?.Step(Time.fixedDeltaTime); }
            catch (Exception e) { ReportError(null, "physics step", e); }
        }
        finally { Time.inFixedStep = false; }
    }

    /// <summary>Destroys, delayed destroys and scene loads requested this frame (also before the first frame).</summary>
    public static void EndOfFrame()
    {
        if (delayedDestroys.Count > 0)
        {
            float now = Time.time;
            // Walks backwards because RemoveAt shifts later entries. A destroy asked for at time 2
            // with a delay of 0.5 falls due in the first frame whose time reaches 2.5, and is
            // carried out by ProcessDestroys just below.
            for (int i = delayedDestroys.Count - 1; i >= 0; i--)
                if (delayedDestroys[i].at <= now)
                {
                    var o = delayedDestroys[i].obj;
                    delayedDestroys.RemoveAt(i);
                    EngineObject.Destroy(o);
                }
        }
        // Another round follows as long as scene work was processed, since that work may queue
        // destroys or further loads. The limit of 16 keeps scenes that go on requesting each other
        // from holding the frame forever.
        for (int guard = 0; guard < 16; guard++)
        {
            ProcessDestroys();
            if (!SceneManager.ProcessPending()) break;
        }
        SceneManager.StepBackgroundBuilds();
        // Catches destroys queued by the last scene round or by the background builds, before the
        // sweep below.
        ProcessDestroys();
        if (objectsNeedCompaction)
        {
            objects.RemoveAll(static o => o.destroyed);
            objectsNeedCompaction = false;
        }
    }

    static void RunPendingStarts()
    {
        while (pendingStart.Count > 0)
        {
            // the two lists trade places: starts queued by a Start run in the next round, and nothing is allocated
            // (a frame run from inside a Start takes a copy, so the round in progress keeps its list)
            var batch = startingRound ? new List<Behaviour>(pendingStart) : pendingStart;
            if (startingRound) pendingStart.Clear();
            else (pendingStart, startBatch) = (startBatch, batch);
            // Only the outermost round lowers the flag. A nested one must leave it up, because the
            // round around it is still walking startBatch.
            bool outer = !startingRound;
            startingRound = true;
            try
            {
                foreach (var b in batch)
                {
                    // Cleared before the test below, so a behaviour stopped while it waited is
                    // skipped now and can be queued again by StartRunning when it next runs.
                    b.startQueued = false;
                    if (!b.running || b.started) continue;
                    b.started = true;
                    try { b.CallStart(); }
                    catch (Exception e) { ReportError(b, "Start", e); }
                }
            }
            finally
            {
                if (outer) startingRound = false;
            }
            batch.Clear();
        }
    }

    // ---------------- errors ----------------

    internal static void ReportError(Component? where, string phase, Exception e)
    {
        // The log gets one line, listeners get the full exception text, and FirstError keeps only
        // the earliest error with its stack trace.
        string who = where is null ? "" : $"{where.GetType().Name} on '{SafeName(where)}' ";
        string line = $"error in {who}{phase}: {e.GetType().Name}: {e.Message}";
        ErrorCount++;
        FirstError ??= line + Environment.NewLine + e.StackTrace;
        EngineLog.Info(line);
        ErrorRaised?.Invoke(line + Environment.NewLine + e);
    }

    /// <summary>
    /// Goes through ownerOrNull because gameObject throws for a component without an object, and
    /// reporting an error must not raise another.
    /// </summary>
    static string SafeName(Component c) => c.ownerOrNull?.name ?? "?";

    // ---------------- activation ----------------

    // read on every component added, so lookups take no lock; a type worked out twice at once gives the same answer
    static readonly System.Collections.Concurrent.ConcurrentDictionary<Type, BehaviourHooks> hookCache = new();

    /// <summary>
    /// Reflection runs on the first use of a type; later components of that type take the cached
    /// answer.
    /// </summary>
    static BehaviourHooks HooksOf(Type t)
    {
        if (hookCache.TryGetValue(t, out var h)) return h;
        h = BehaviourHooks.None;
        if (Overrides(t, "FixedUpdate")) h |= BehaviourHooks.FixedUpdate;
        if (Overrides(t, "Update")) h |= BehaviourHooks.Update;
        if (Overrides(t, "LateUpdate")) h |= BehaviourHooks.LateUpdate;
        if (Overrides(t, "OnBecameVisible") || Overrides(t, "OnBecameInvisible")) h |= BehaviourHooks.Visibility;
        // the contact callbacks it overrides are worked out now as well, while the object is made, not at its first
        // contact in the middle of a drive
        Korda.Platform.Physics.CallbackTable.Of(t);
        hookCache[t] = h;
        return h;
    }

    static bool Overrides(Type t, string method)
    {
        // The base definition must belong to Behaviour and the found method to a class below it. A
        // method that merely hides Update with "new" is its own base definition, so it does not
        // count and is not called.
        var m = t.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public, Type.EmptyTypes);
        return m != null && m.GetBaseDefinition().DeclaringType == typeof(Behaviour) && m.DeclaringType != typeof(Behaviour);
    }

    internal static void ComponentAdded(Behaviour b)
    {
        // Must be set before Wake, since StartRunning picks the lists from it. On an inactive
        // object nothing more happens until RefreshActive shows it.
        b.hooks = HooksOf(b.GetType());
        if (b.gameObject.activeInHierarchy) Wake(b);
    }

    /// <summary>
    /// Repeated calls do no harm: awoken guards Awake and running guards StartRunning. A disabled
    /// behaviour added to an active object still gets Awake, but not OnEnable.
    /// </summary>
    static void Wake(Behaviour b)
    {
        if (b.destroyed) return;
        // Activity and the enabled flag are judged later, when EndBatch calls Wake again.
        if (batchDepth > 0) { batchQueue.Add(b); return; }
        var go = b.gameObject;
        if (!go.activeInHierarchy) return;
        if (!b.awoken)
        {
            b.awoken = true;
            try { b.CallAwake(); }
            catch (Exception e) { ReportError(b, "Awake", e); }
        }
        // Everything is tested afresh because Awake itself may have disabled the behaviour or
        // hidden its object.
        if (b.enabled && go.activeInHierarchy && !b.running && !b.destroyed) StartRunning(b);
    }

    static void StartRunning(Behaviour b)
    {
        // Set, with the list entries, before OnEnable is called, so that an OnEnable which
        // disables its own behaviour finds a complete state for StopRunning to undo.
        b.running = true;
        if ((b.hooks & BehaviourHooks.FixedUpdate) != 0) fixedList.Add(b);
        if ((b.hooks & BehaviourHooks.Update) != 0) updateList.Add(b);
        if ((b.hooks & BehaviourHooks.LateUpdate) != 0) lateList.Add(b);
        if ((b.hooks & BehaviourHooks.Visibility) != 0) visibilityList.Add(b);
        // started limits Start to once per behaviour; startQueued prevents a second entry when it
        // is switched off and on before the round runs.
        if (!b.started && !b.startQueued)
        {
            b.startQueued = true;
            pendingStart.Add(b);
        }
        try { b.CallOnEnable(); }
        catch (Exception e) { ReportError(b, "OnEnable", e); }
    }

    static void StopRunning(Behaviour b)
    {
        if (!b.running) return;
        // Lowered before the callbacks, so a nested stop returns at once. A waiting entry in
        // pendingStart stays there and is skipped by RunPendingStarts.
        b.running = false;
        fixedList.Remove(b);
        updateList.Remove(b);
        lateList.Remove(b);
        visibilityList.Remove(b);
        b.StopAllRoutines();
        // a mesh no longer drawn is out of every view
        if (b.seenByCamera)
        {
            b.seenByCamera = false;
            try { b.CallOnBecameInvisible(); }
            catch (Exception e) { ReportError(b, "OnBecameInvisible", e); }
        }
        try { b.CallOnDisable(); }
        catch (Exception e) { ReportError(b, "OnDisable", e); }
    }

    internal static void EnabledChanged(Behaviour b)
    {
        // A flag changed before the component is attached needs no action; ComponentAdded reads it
        // later through Wake.
        if (b.ownerOrNull == null || b.destroyed) return;
        if (b.enabled) { if (b.gameObject.activeInHierarchy) Wake(b); }
        else StopRunning(b);
    }

    internal static void RefreshActive(GameObject go)
    {
        if (go.destroyed) return;
        var parent = go.transform.parent;
        bool now = go.activeSelf && !go.isTemplate && (parent == null || parent.gameObject.activeInHierarchy);
        // An unchanged result ends the walk, as nothing below can have changed either: a child
        // with activeSelf false stays inactive when its parent is shown, and its subtree is not
        // visited.
        if (now == go.hierarchyActive) return;
        go.hierarchyActive = now;
        // the callbacks may add or remove components and children: walk copies of the lists as they were
        int start = refreshComponents.Push(go.components), end = start + go.components.Count;
        try
        {
            for (int i = start; i < end; i++)
            {
                if (refreshComponents[i] is not Behaviour b || b.destroyed) continue;
                // Asked for each component, because an earlier Awake or OnEnable in this loop may
                // have hidden the object again.
                if (now) { if (go.activeInHierarchy) Wake(b); }
                else StopRunning(b);
            }
        }
        finally { refreshComponents.PopTo(start); }
        // Children follow the object's own components, so a parent wakes before its children
        // outside a batch.
        var children = go.transform.children;
        start = refreshChildren.Push(children);
        end = start + children.Count;
        try
        {
            for (int i = start; i < end; i++) RefreshActive(refreshChildren[i].gameObject);
        }
        finally { refreshChildren.PopTo(start); }
    }

    /// <summary>
    /// Shared by all levels of the recursion: each call pushes its copy above those of its callers
    /// and pops back to its own start.
    /// </summary>
    static readonly ScratchStack<Component> refreshComponents = new();
    static readonly ScratchStack<Transform> refreshChildren = new();

    // ---------------- batches: a scene build or a copy wakes all at once, when complete ----------------

    internal static void BeginBatch(Type[]? first = null)
    {
        // Batches nest, and only the outermost one decides which types wake first; the argument of
        // an inner call is ignored.
        if (batchDepth++ == 0) batchFirst = first ?? [];
    }

    internal static void EndBatch()
    {
        if (--batchDepth > 0) return;
        var first = batchFirst;
        // The depth is already zero and the queue is emptied before anything wakes, so an Awake
        // that opens its own batch starts from a clean state.
        batchFirst = [];
        var queue = batchQueue.ToArray();
        batchQueue.Clear();
        // A behaviour may have been queued more than once, for instance when added and then
        // enabled. Creation order settles ties in priority.
        var ordered = queue.Distinct()
            .OrderBy(b => Priority(b, first))
            .ThenBy(b => b.order)
            .ToArray();
        foreach (var b in ordered) Wake(b);
    }

    /// <summary>
    /// The position of the first matching type, derived classes included. With two types listed,
    /// their instances get 0 and 1, and the others come last.
    /// </summary>
    static int Priority(Behaviour b, Type[] first)
    {
        for (int i = 0; i < first.Length; i++) if (first[i].IsInstanceOfType(b)) return i;
        return int.MaxValue;
    }

    // ---------------- registry ----------------

    internal static void Register(GameObject go)
    {
        objects.Add(go);
        AddTo(byName, go.name, go);
        AddTo(byTag, go.tag, go);
        var scene = SceneManager.CreationScene();
        go.scene = scene;
        // A new object has no parent yet, so it starts as a root; RootChanged removes it when that
        // changes.
        scene.roots.Add(go);
    }

    static void AddTo(Dictionary<string, List<GameObject>> index, string key, GameObject go)
    {
        if (!index.TryGetValue(key, out var list)) index[key] = list = new List<GameObject>(1);
        // New objects are simply appended. An older one that was renamed or retagged is inserted
        // in its place: order 5 goes between 3 and 7.
        if (list.Count == 0 || list[^1].order < go.order) list.Add(go);
        else
        {
            int i = list.FindIndex(o => o.order > go.order);
            list.Insert(i < 0 ? list.Count : i, go);
        }
    }

    static void RemoveFrom(Dictionary<string, List<GameObject>> index, string key, GameObject go)
    {
        // An emptied list stays under its key, so lookups must cope with a list that has no
        // entries.
        if (index.TryGetValue(key, out var list)) list.Remove(go);
    }

    internal static void Renamed(GameObject go, string oldName, string newName)
    {
        RemoveFrom(byName, oldName, go);
        AddTo(byName, newName, go);
    }

    internal static void Retagged(GameObject go, string oldTag, string newTag)
    {
        RemoveFrom(byTag, oldTag, go);
        AddTo(byTag, newTag, go);
    }

    internal static void RootChanged(GameObject go, bool isRoot)
    {
        if (go.isTemplate || go.scene == null) return;
        if (isRoot) { if (!go.scene.roots.Contains(go)) go.scene.roots.Add(go); }
        else go.scene.roots.Remove(go);
    }

    /// <summary>
    /// Sets the scene reference through the whole subtree but leaves the scenes' root lists as they
    /// are.
    /// </summary>
    internal static void MoveToScene(GameObject go, Scene? scene)
    {
        if (go.isTemplate) return;
        go.scene = scene;
        foreach (var c in go.transform.children) MoveToScene(c.gameObject, scene);
    }

    internal static GameObject? Find(string nameOrPath)
    {
        if (string.IsNullOrEmpty(nameOrPath)) return null;
        if (!nameOrPath.Contains('/'))
        {
            if (!byName.TryGetValue(nameOrPath, out var list)) return null;
            foreach (var go in list) if (go.activeInHierarchy) return go;
            return null;
        }
        // For "/Canvas/EVENTS/X" the head is a Canvas without a parent and the rest is "EVENTS/X";
        // without the leading slash the head may sit at any depth. If the rest is not found or is
        // inactive, the next object named like the head is tried.
        bool fromRoot = nameOrPath[0] == '/';
        var parts = nameOrPath.Split('/', StringSplitOptions.RemoveEmptyEntries);
        if (parts.Length == 0 || !byName.TryGetValue(parts[0], out var heads)) return null;
        string rest = string.Join('/', parts, 1, parts.Length - 1);
        foreach (var head in heads)
        {
            if (!head.activeInHierarchy || (fromRoot && head.transform.parent != null)) continue;
            var t = rest.Length == 0 ? head.transform : head.transform.Find(rest);
            if (t != null && t.gameObject.activeInHierarchy) return t.gameObject;
        }
        return null;
    }

    internal static GameObject? FindWithTag(string tag)
    {
        if (!byTag.TryGetValue(tag, out var list)) return null;
        foreach (var go in list) if (go.activeInHierarchy) return go;
        return null;
    }

    internal static GameObject[] FindAllWithTag(string tag)
    {
        if (!byTag.TryGetValue(tag, out var list)) return [];
        return list.Where(static go => go.activeInHierarchy).ToArray();
    }

    internal static T? FindObjectOfType<T>() where T : Component
    {
        foreach (var go in objects)
        {
            // Only the object's activity is tested, so a disabled component is found as well.
            if (!go.activeInHierarchy || go.destroyed) continue;
            var c = go.GetComponent<T>();
            if (c != null) return c;
        }
        return null;
    }

    internal static T[] FindObjectsOfType<T>() where T : Component
    {
        var result = new List<T>();
        foreach (var go in objects)
        {
            if (!go.activeInHierarchy || go.destroyed) continue;
            foreach (var c in go.components) if (c is T t && !c.destroyed) result.Add(t);
        }
        return result.ToArray();
    }

    /// <summary>Every live object of the loaded scenes, in creation order (tools and tests).</summary>
    public static IEnumerable<GameObject> AllObjects => objects.Where(static o => !o.destroyed);
}
