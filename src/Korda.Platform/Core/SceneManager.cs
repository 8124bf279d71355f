namespace Korda.Platform.Core;

/// <summary>
/// The scenes the game can load, by name and build index. Loads and unloads take effect at the end of the
/// frame: a load replaces every loaded scene; an additive load adds a scene's objects; an unload removes them.
/// A scene registered in steps can also be loaded additively in the background: its builder runs one step at the
/// end of each frame, so a large scene spreads its cost over several frames, and the scene counts as loaded when
/// the last step has run. Static fields survive every load.
/// </summary>
public static class SceneManager
{
    sealed record Entry(string Name, int BuildIndex, Func<Scene, IEnumerator<object?>> Steps, Type[] FirstAwake);

    /// <summary>A background build under way: its scene (not yet counted as loaded) and its remaining steps.</summary>
    sealed class Building(Entry entry, Scene scene, IEnumerator<object?> steps, SceneLoad load)
    {
        public readonly Entry Entry = entry;
        public readonly Scene Scene = scene;
        public readonly IEnumerator<object?> Steps = steps;
        public readonly SceneLoad Load = load;
    }

    enum OpKind { Load, Additive, AdditiveInSteps, Unload }

    static readonly Dictionary<string, Entry> byName = new(StringComparer.Ordinal);
    static readonly Dictionary<int, Entry> byIndex = new();
    static readonly List<Scene> loaded = new();
    static readonly List<(OpKind kind, Entry entry, SceneLoad? load)> pending = new();
    static readonly List<Building> inSteps = new();
    static Scene? building;
    static Scene? loose;

    public static Scene? activeScene { get; private set; }
    public static event Action<Scene>? sceneLoaded;
    public static event Action<Scene>? sceneUnloaded;

    public static IReadOnlyList<Scene> LoadedScenes => loaded;

    /// <summary>
    /// Registers a scene. The builder creates its objects; their Awake and OnEnable run when it returns,
    /// the components of the <paramref name="firstAwake"/> types first.
    /// </summary>
    public static void Register(string name, int buildIndex, Action<Scene> build, params Type[] firstAwake) =>
        RegisterInSteps(name, buildIndex, scene => Once(build, scene), firstAwake);

    /// <summary>
    /// Registers a scene whose builder yields between steps. A plain load runs every step at once; a background load
    /// (<see cref="LoadSceneAdditiveAsync"/>) runs one step per frame.
    /// </summary>
    public static void RegisterInSteps(string name, int buildIndex, Func<Scene, IEnumerable<object?>> steps, params Type[] firstAwake) =>
        RegisterInSteps(name, buildIndex, scene => steps(scene).GetEnumerator(), firstAwake);

    static IEnumerator<object?> Once(Action<Scene> build, Scene scene)
    {
        build(scene);
        yield break;
    }

    static void RegisterInSteps(string name, int buildIndex, Func<Scene, IEnumerator<object?>> steps, Type[] firstAwake)
    {
        var e = new Entry(name, buildIndex, steps, firstAwake);
        if (byName.TryGetValue(name, out var old) && old.BuildIndex >= 0) byIndex.Remove(old.BuildIndex);
        byName[name] = e;
        if (buildIndex >= 0) byIndex[buildIndex] = e;
    }

    public static bool IsRegistered(string name) => byName.ContainsKey(name);
    public static IEnumerable<string> RegisteredNames => byName.Keys;

    public static int BuildIndexOf(string name) => byName.TryGetValue(name, out var e) ? e.BuildIndex : -1;

    public static void LoadScene(string name) => Queue(OpKind.Load, Lookup(name));
    public static void LoadScene(int buildIndex) =>
        Queue(OpKind.Load, byIndex.TryGetValue(buildIndex, out var e) ? e : throw new ArgumentException($"no scene with build index {buildIndex}"));
    public static void LoadSceneAdditive(string name) => Queue(OpKind.Additive, Lookup(name));

    /// <summary>
    /// Adds a scene in the background: from the end of this frame its builder runs one step per frame. Asking for a
    /// scene that is loaded or already being built does nothing more; an unload or a plain load of the scene (or a
    /// load that replaces every scene) drops a build under way with whatever it had made.
    /// </summary>
    public static SceneLoad LoadSceneAdditiveAsync(string name)
    {
        var entry = Lookup(name);
        var load = new SceneLoad(name);
        pending.Add((OpKind.AdditiveInSteps, entry, load));
        return load;
    }

    public static void UnloadScene(string name) => Queue(OpKind.Unload, Lookup(name));

    public static bool IsLoaded(string name)
    {
        foreach (var s in loaded)
            if (s.name == name) return true;
        return false;
    }

    /// <summary>True while a background load of the scene is under way (requested or stepping).</summary>
    public static bool IsLoading(string name)
    {
        foreach (var b in inSteps)
            if (b.Entry.Name == name) return true;
        foreach (var (kind, entry, _) in pending)
            if (kind == OpKind.AdditiveInSteps && entry.Name == name) return true;
        return false;
    }
    public static Scene? GetSceneByName(string name) => loaded.FirstOrDefault(s => s.name == name);
    public static int sceneCount => loaded.Count;

    static Entry Lookup(string name) =>
        byName.TryGetValue(name, out var e) ? e : throw new ArgumentException($"no scene named '{name}'");

    static void Queue(OpKind kind, Entry entry) => pending.Add((kind, entry, null));

    /// <summary>The scene new objects join: the one being built, else the active one.</summary>
    internal static Scene CreationScene()
    {
        if (building != null) return building;
        if (activeScene != null) return activeScene;
        loose ??= new Scene("Untitled", -1) { isLoaded = true };
        if (!loaded.Contains(loose)) loaded.Add(loose);
        activeScene = loose;
        return loose;
    }

    /// <summary>Serves the requested loads; true if any ran.</summary>
    internal static bool ProcessPending()
    {
        if (pending.Count == 0) return false;
        var ops = pending.ToArray();
        pending.Clear();
        foreach (var (kind, entry, load) in ops)
        {
            switch (kind)
            {
                case OpKind.Load:
                    foreach (var b in inSteps.ToArray()) Drop(b);
                    foreach (var s in loaded.ToArray()) Unload(s);
                    activeScene = Build(entry);
                    break;
                case OpKind.Additive:
                    if (IsLoaded(entry.Name)) break;
                    if (InSteps(entry.Name) is { } stepping) Drop(stepping);
                    var added = Build(entry);
                    if (activeScene == null) activeScene = added;
                    break;
                case OpKind.AdditiveInSteps:
                    if (IsLoaded(entry.Name)) { load!.Finish(); break; }
                    if (InSteps(entry.Name) is { } running) { running.Load.Also(load!); break; }
                    var scene0 = new Scene(entry.Name, entry.BuildIndex);
                    inSteps.Add(new Building(entry, scene0, entry.Steps(scene0), load!));
                    break;
                case OpKind.Unload:
                    if (InSteps(entry.Name) is { } unfinished) Drop(unfinished);
                    var scene = GetSceneByName(entry.Name);
                    if (scene != null) Unload(scene);
                    break;
            }
        }
        return true;
    }

    static Building? InSteps(string name)
    {
        foreach (var b in inSteps)
            if (b.Entry.Name == name) return b;
        return null;
    }

    /// <summary>Runs one step of every background build; a build whose last step ran becomes a loaded scene.</summary>
    internal static void StepBackgroundBuilds()
    {
        for (int i = 0; i < inSteps.Count; i++)
        {
            var b = inSteps[i];
            bool more;
            var previous = building;
            building = b.Scene;
            Engine.BeginBatch(b.Entry.FirstAwake);
            try { more = b.Steps.MoveNext(); }
            catch (Exception e)
            {
                Engine.ReportError(null, $"building scene {b.Entry.Name}", e);
                more = false;
            }
            finally { building = previous; }
            Engine.EndBatch();
            if (more) continue;
            inSteps.RemoveAt(i--);
            b.Steps.Dispose();
            b.Scene.isLoaded = true;
            loaded.Add(b.Scene);
            if (activeScene == null) activeScene = b.Scene;
            b.Load.Finish();
            sceneLoaded?.Invoke(b.Scene);
        }
    }

    /// <summary>Gives up a background build and removes what it had made so far.</summary>
    static void Drop(Building b)
    {
        inSteps.Remove(b);
        b.Steps.Dispose();
        foreach (var root in b.Scene.roots.ToArray()) Engine.DestroyNow(root);
        b.Scene.roots.Clear();
        b.Load.Cancel();
    }

    static Scene Build(Entry entry)
    {
        var scene = new Scene(entry.Name, entry.BuildIndex);
        loaded.Add(scene);
        var previous = building;
        building = scene;
        Engine.BeginBatch(entry.FirstAwake);
        try
        {
            using var steps = entry.Steps(scene);
            while (steps.MoveNext()) { }
        }
        catch (Exception e) { Engine.ReportError(null, $"building scene {entry.Name}", e); }
        finally { building = previous; }
        scene.isLoaded = true;
        Engine.EndBatch();
        sceneLoaded?.Invoke(scene);
        return scene;
    }

    static void Unload(Scene scene)
    {
        foreach (var root in scene.roots.ToArray()) Engine.DestroyNow(root);
        scene.roots.Clear();
        scene.isLoaded = false;
        loaded.Remove(scene);
        if (scene == loose) loose = null;
        if (activeScene == scene) activeScene = loaded.FirstOrDefault();
        sceneUnloaded?.Invoke(scene);
    }

    /// <summary>Forgets every loaded scene and pending load; registrations stay.</summary>
    internal static void ResetLoaded()
    {
        loaded.Clear();
        pending.Clear();
        inSteps.Clear();
        building = null;
        loose = null;
        activeScene = null;
    }
}
