namespace Korda.Platform.Core;

/// <summary>
/// The scenes the game can load, by name and build index. Loads and unloads take effect at the end of the
/// frame: a load replaces every loaded scene; an additive load adds a scene's objects; an unload removes them.
/// Static fields survive every load.
/// </summary>
public static class SceneManager
{
    sealed record Entry(string Name, int BuildIndex, Action<Scene> Build, Type[] FirstAwake);

    enum OpKind { Load, Additive, Unload }

    static readonly Dictionary<string, Entry> byName = new(StringComparer.Ordinal);
    static readonly Dictionary<int, Entry> byIndex = new();
    static readonly List<Scene> loaded = new();
    static readonly List<(OpKind kind, Entry entry)> pending = new();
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
    public static void Register(string name, int buildIndex, Action<Scene> build, params Type[] firstAwake)
    {
        var e = new Entry(name, buildIndex, build, firstAwake);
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
    public static void UnloadScene(string name) => Queue(OpKind.Unload, Lookup(name));

    public static bool IsLoaded(string name) => loaded.Any(s => s.name == name);
    public static Scene? GetSceneByName(string name) => loaded.FirstOrDefault(s => s.name == name);
    public static int sceneCount => loaded.Count;

    static Entry Lookup(string name) =>
        byName.TryGetValue(name, out var e) ? e : throw new ArgumentException($"no scene named '{name}'");

    static void Queue(OpKind kind, Entry entry) => pending.Add((kind, entry));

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
        foreach (var (kind, entry) in ops)
        {
            switch (kind)
            {
                case OpKind.Load:
                    foreach (var s in loaded.ToArray()) Unload(s);
                    activeScene = Build(entry);
                    break;
                case OpKind.Additive:
                    if (IsLoaded(entry.Name)) break;
                    var added = Build(entry);
                    if (activeScene == null) activeScene = added;
                    break;
                case OpKind.Unload:
                    var scene = GetSceneByName(entry.Name);
                    if (scene != null) Unload(scene);
                    break;
            }
        }
        return true;
    }

    static Scene Build(Entry entry)
    {
        var scene = new Scene(entry.Name, entry.BuildIndex);
        loaded.Add(scene);
        var previous = building;
        building = scene;
        Engine.BeginBatch(entry.FirstAwake);
        try { entry.Build(scene); }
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
        building = null;
        loose = null;
        activeScene = null;
    }
}
