using System.Numerics;
using Korda.Game.Content;
using Korda.Game.Content.Models;
using Korda.Platform.Rendering;
using Korda.Game.Scenes.Templates;
using Korda.Platform.Core;
using Korda.Platform.Storage;

namespace Korda.Game.Scenes;

public static partial class CareerScene
{
    /// <summary>
    /// "KORDA_MAIN" at its start: the stored pose ("POS_X", "POS_Y", "POS_Z", "ROT") when there is one, else the
    /// map's first start spot (the snow map's ferry arrival). The truck placement rules move it later at start;
    /// the sector scenes whose volumes hold the start are loaded with the scene.
    /// </summary>
    static partial void BuildTruck(CareerSceneContext ctx)
    {
        var layout = MapLayout.Load(ctx.Map == 1 ? MapLayout.SnowMap : MapLayout.SummerMap);
        var (position, yaw) = StartPose(layout);
        var truck = KordaTruck.Create();
        truck.transform.SetPositionAndRotation(position, Rotation.Euler(0, yaw, 0));
        truck.AddComponent<Truck.WorldWatch>();
        ctx.Keep(truck);
        GroundShadow(truck.transform);
        foreach (var sector in layout.SectorsAt(position))
        {
            if (sector.Dynamic && SceneManager.IsRegistered(sector.Scene))
                SceneManager.LoadSceneAdditive(sector.Scene);
        }
    }

    /// <summary>Where the truck stands when the scene is built.</summary>
    internal static (Vector3 Position, float Yaw) StartPose(MapLayout layout)
    {
        // a POS_X and POS_Z of 0 mean no saved pose (a new career writes them so)
        if (Prefs.GetFloat("POS_X") != 0f || Prefs.GetFloat("POS_Z") != 0f)
        {
            // a pose off this map (another map's, a broken one) gives way to the map's start spot; the truck's
            // placement at start reports it
            var stored = new Truck.StartSpots.Spot(new Vector3(Prefs.GetFloat("POS_X"), Prefs.GetFloat("POS_Y"), Prefs.GetFloat("POS_Z")),
                Prefs.GetFloat("ROT"));
            var spot = Truck.StartSpots.OnMapOrStart(stored, layout.IsSnow ? 1 : 0, report: false);
            return (spot.Position, spot.Heading);
        }
        var pose = layout.StartSpotPoses.FirstOrDefault()
            ?? layout.ZonesOf(ZoneKind.ferry).Select(z => layout.PoseOf(z, "arrival")).FirstOrDefault(p => p is not null);
        return pose is null ? (Vector3.Zero, 0f) : (pose.World, pose.Yaw);
    }

    /// <summary>A soft dark patch on the ground under the truck, there only with the shadows setting on.</summary>
    static void GroundShadow(Transform truck)
    {
        var b = new MeshBuilder();
        Vector3 a = new(-1.45f, 0.08f, -3.9f), c = new(1.45f, 0.08f, 3.4f);
        b.TriangleFacing(a, new Vector3(c.X, a.Y, a.Z), c, Vector3.UnitY, Color.white);
        b.TriangleFacing(a, c, new Vector3(a.X, a.Y, c.Z), Vector3.UnitY, Color.white);
        var patch = ModelParts.Attach(truck, "SHADOW", b.Build("truck_shadow"), new Material("TRUCK_SHADOW", new Color(0f, 0f, 0f, 0.35f)) { transparent = true, unlit = true });
        patch.GetComponent<MeshRenderer>()!.castShadows = false;
        patch.AddComponent<Korda.Game.Menu.SHADOW>();
    }
}
