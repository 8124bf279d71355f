using System.Numerics;
using Korda.Platform.Rendering;

namespace Korda.Game.Content.World;

/// <summary>A solid box of scenery: its centre, size and heading (a house, a tank, a crane's legs).</summary>
public readonly record struct BoxSpec(Vector3 Centre, Vector3 Size, float Yaw);

/// <summary>The scenery of one ground square: its merged mesh and the mesh of its small parts (drawn only near).</summary>
public sealed record SceneryChunk(Rect2 Rect, Mesh Body, Mesh? Detail);

/// <summary>The scenery of one sector scene: merged meshes by ground square and the boxes that make it solid.</summary>
public sealed record SceneryPlan(string Scene, IReadOnlyList<SceneryChunk> Chunks, IReadOnlyList<BoxSpec> Boxes, int Things)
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
