using System.Numerics;
using Korda.Game.Content;
using Korda.Game.Content.Models;
using Korda.Game.Content.World;
using Korda.Platform.Core;
using Korda.Platform.Physics;
using Korda.Platform.Rendering;

namespace Korda.Game.Scenes.Sectors;

/// <summary>
/// Builds a sector scene: one root object named after the scene, its scenery meshes "SCENERY_x_z" (drawn within
/// the view distance) and "COLLIDERS" with a solid box "BOX_n" for every building and large thing. Unloading the
/// scene takes all of it away.
/// </summary>
public static class SectorScene
{
    public static void Build(Scene scene, string mapName, int sectorNumber)
    {
        var world = WorldData.For(mapName);
        if (world.Layout.Sector(sectorNumber) is not { } sector)
            throw new InvalidOperationException($"map {mapName} has no sector {sectorNumber}");
        Spawn(SectorPlanner.Plan(world, sector));
    }

    /// <summary>The objects of a planned sector.</summary>
    public static GameObject Spawn(SceneryPlan plan)
    {
        var root = new GameObject(plan.Scene);
        var material = ModelParts.Painted(plan.Scene + "_SCENERY");
        var drawn = new List<(Rect2, MeshRenderer)>();
        foreach (var (rect, mesh) in plan.Chunks)
            drawn.Add((rect, WorldObjects.Drawn(root.transform, mesh.name, mesh, material).GetComponent<MeshRenderer>()!));
        var solid = new GameObject("COLLIDERS");
        solid.transform.SetParent(root.transform, false);
        for (var i = 0; i < plan.Boxes.Count; i++)
        {
            var b = plan.Boxes[i];
            var go = new GameObject("BOX_" + i);
            go.transform.SetParent(solid.transform, false);
            go.transform.SetPositionAndRotation(b.Centre, Rotation.Euler(0, b.Yaw, 0));
            go.AddComponent<BoxCollider>().size = b.Size;
        }
        var streamer = root.AddComponent<WorldStreamer>();
        foreach (var (rect, r) in drawn)
            streamer.AddRenderers(rect, r);
        return root;
    }
}
