using Korda.Platform.Core;

namespace Korda.Game.Scenes;

/// <summary>
/// What the parts of the career scene's build hand to one another: the objects made so far, by the names the
/// game's components look them up with, so a later part can wire its fields to an earlier part's objects.
/// </summary>
public sealed class CareerSceneContext
{
    readonly Dictionary<string, GameObject> named = new(StringComparer.Ordinal);

    public Scene Scene { get; }

    /// <summary>The map the world is built for: 0 summer, 1 snow (the stored "CURRENT_MAP").</summary>
    public int Map { get; init; }

    public CareerSceneContext(Scene scene) => Scene = scene;

    /// <summary>Keeps an object under its name for the later parts; returns it.</summary>
    public GameObject Keep(GameObject go)
    {
        named[go.name] = go;
        return go;
    }

    /// <summary>An object an earlier part kept, or null.</summary>
    public GameObject? Get(string name) => named.TryGetValue(name, out var go) ? go : null;

    public GameObject Require(string name) =>
        Get(name) ?? throw new InvalidOperationException($"the career scene has no '{name}' yet");
}
