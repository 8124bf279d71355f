using System.Numerics;
using Korda.Platform.Rendering;

namespace Korda.Game.Content.World;

/// <summary>The scenery of one sector scene: merged meshes by ground square and the boxes that make it solid.</summary>
public sealed record SceneryPlan(string Scene, IReadOnlyList<SceneryChunk> Chunks, IReadOnlyList<SolidBox> Boxes, int Things)
{
    public ulong ContentHash()
    {
        var h = new MeshHash();
        foreach (var c in Chunks)
        {
            h.Add(c.Body);
            h.Add(c.Detail);
        }
        foreach (var b in Boxes)
        {
            h.Add(b.Centre);
            h.Add(b.Size);
            h.Add(new Vector3(b.Yaw, 0, 0));
        }
        return h.Value;
    }
}
