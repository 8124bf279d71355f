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
/// the view distance, their windows and doors "DETAIL" within half of it) and "COLLIDERS" with a solid box "BOX_n"
/// for every building and large thing. Unloading the
/// scene takes all of it away.
/// </summary>
public static class SectorScene
{
    /// <summary>Windows and doors are drawn within this share of the view distance.</summary>
    public const float DetailShare = 0.5f;

    /// <summary>
    /// Builds the sector a little at a time: the planning pauses after each place and each row of a town, then the
    /// meshes are made a chunk at a time, then the objects; a background load runs one of these steps per frame.
    /// </summary>
    public static IEnumerable<object?> BuildInSteps(Scene scene, string mapName, int sectorNumber)
    {
        var world = WorldData.For(mapName);
        if (world.Layout.Sector(sectorNumber) is not { } sector)
            throw new InvalidOperationException($"map {mapName} has no sector {sectorNumber}");
        var sc = new SceneryCollector(world, sector.Scene);
        foreach (var step in SectorPlanner.Steps(sc, sector))
            yield return step;
        var chunks = new List<SceneryChunk>();
        foreach (var step in sc.FinishInSteps(chunks))
            yield return step;
        var plan = sc.Plan(chunks);
        var root = Spawn(plan);
        yield return null;
        RoadsideStops.Spawn(world, sectorNumber, root.transform);
        yield return null;
        StreetLampObjects.Spawn(world, sector, root.transform);
    }

    /// <summary>The objects of a planned sector.</summary>
    public static GameObject Spawn(SceneryPlan plan)
    {
        var root = new GameObject(plan.Scene);
        var material = ModelParts.Painted(plan.Scene + "_SCENERY");
        var drawn = new List<(Rect2 Rect, MeshRenderer Body, MeshRenderer? Detail)>();
        foreach (var chunk in plan.Chunks)
        {
            var body = WorldObjects.Drawn(root.transform, chunk.Body.name, chunk.Body, material);
            var detail = chunk.Detail is { } d ? WorldObjects.Drawn(body.transform, "DETAIL", d, material).GetComponent<MeshRenderer>() : null;
            drawn.Add((chunk.Rect, body.GetComponent<MeshRenderer>()!, detail));
        }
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
        foreach (var d in drawn)
        {
            streamer.AddRenderers(d.Rect, d.Body);
            if (d.Detail is { } detail)
                streamer.AddRenderers(d.Rect, [detail], [], DetailShare);
        }
        return root;
    }
}
