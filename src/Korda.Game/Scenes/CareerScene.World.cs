using System.Numerics;
using Korda.Game.Content;
using Korda.Game.Content.Models;
using Korda.Game.Content.World;
using Korda.Game.Scenes.Sectors;
using Korda.Platform.Core;

namespace Korda.Game.Scenes;

public static partial class CareerScene
{
    /// <summary>
    /// The summer map is the career scene's own world: "OLD_TERRAIN", "OLD_ROAD", "AIR_LINERS", the summer traffic
    /// "CAR_WAYPOINT_SUMMER" and "CAR_TRAFFIC_SUMMER", and the summer sector volumes "SECTORS". On the snow map those
    /// are hidden and "SNOW_ISLAND" is loaded beside the scene when the career starts, by the map switch.
    /// </summary>
    static partial void BuildWorld(CareerSceneContext ctx)
    {
        // a career on the snow map is on it from the start (the offers and the markers read the map record);
        // the menu puts the record back to the summer map
        if (ctx.Map == 1) Truck.MAP_CHANGER.CURRENT_MAP_SNOW = true;
        var summer = WorldData.For(MapLayout.SummerMap);
        var terrain = ctx.Keep(WorldObjects.Terrain(summer, MapObjects.OLD_TERRAIN));
        terrain.AddComponent<Korda.Game.Menu.SET_TERRAIN_DETAIL>();
        var roads = ctx.Keep(WorldObjects.Roads(summer, MapObjects.OLD_ROAD));
        ctx.Keep(Airliners());
        ctx.Keep(WorldObjects.Waypoints(summer, MapObjects.CAR_WAYPOINT_SUMMER));
        ctx.Keep(TrafficSpawns.Build(summer, MapObjects.CAR_TRAFFIC_SUMMER, terrain.GetComponent<WorldStreamer>()!, roads.GetComponent<WorldStreamer>()!));
        ctx.Keep(WorldObjects.Sectors(summer.Layout, MapObjects.SECTORS));
        BuildScenery(ctx, summer, roads);
    }

    /// <summary>Two airliners high over the summer map, flying east and starting again in the west.</summary>
    static GameObject Airliners()
    {
        var root = new GameObject(MapObjects.AIR_LINERS);
        var mesh = AirlinerModel.Build();
        var material = ModelParts.Painted("AIRLINER");
        (Vector3 At, float Yaw)[] planes = [(new(900f, 260f, 1250f), 90f), (new(2300f, 330f, 600f), 90f)];
        for (var i = 0; i < planes.Length; i++)
        {
            var go = WorldObjects.Drawn(root.transform, i == 0 ? "AIRLINER" : $"AIRLINER ({i})", mesh, material);
            go.transform.SetPositionAndRotation(planes[i].At, Rotation.Euler(0, planes[i].Yaw, 0));
            go.AddComponent<Truck.sam>();
        }
        return root;
    }
}
