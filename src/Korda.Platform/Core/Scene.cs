/*
 * Holds a scene's identity and the ordered list of its root objects.
 */
namespace Korda.Platform.Core;

/// <summary>A loaded scene: its name, build index and root objects.</summary>
public sealed class Scene
{
    internal readonly List<GameObject> roots = new();

    public string name { get; }
    public int buildIndex { get; }
    public bool isLoaded { get; internal set; }

    internal Scene(string name, int buildIndex)
    {
        this.name = name;
        this.buildIndex = buildIndex;
    }

    /// <summary>
    /// Filters out destroyed roots still in the list.
    /// </summary>
    public GameObject[] GetRootGameObjects() => roots.Where(static r => !r.destroyed).ToArray();

    internal void SetRootIndex(GameObject go, int index)
    {
        // Removal comes first, so the index counts the other roots: with three roots, 5 clamps to
        // 2, the end.
        roots.Remove(go);
        roots.Insert(Math.Clamp(index, 0, roots.Count), go);
    }

    public override string ToString() => $"scene {name} ({buildIndex})";
}
