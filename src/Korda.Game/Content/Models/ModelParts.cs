using Korda.Platform.Core;
using Korda.Platform.Rendering;

namespace Korda.Game.Content.Models;

/// <summary>Puts a made mesh on a new child object with its own material.</summary>
public static class ModelParts
{
    public static GameObject Attach(Transform parent, string name, Mesh mesh, Material material)
    {
        var go = new GameObject(name);
        go.transform.SetParent(parent, false);
        go.AddComponent<MeshFilter>().sharedMesh = mesh;
        go.AddComponent<MeshRenderer>().sharedMaterial = material;
        return go;
    }

    /// <summary>A material that shows the mesh's own vertex colours.</summary>
    public static Material Painted(string name) => new(name, Color.white);
}
