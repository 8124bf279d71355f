using Korda.Game.Content;
using Korda.Game.Content.World;
using Korda.Platform.Core;

namespace Korda.Game.Scenes.Sectors;

/// <summary>
/// The snow map, loaded beside the career scene: "SNOW_TERRAIN" (tiles, woods, ground colliders, the sea),
/// "SNOW_ROAD", the traffic paths "CAR_WAYPOINT_SNOW" and spawn points "CAR_TRAFFIC_SNOW", the sector volumes "SNOW_SECTORS" and the loading base "SNOW_CARGO_BASES".
/// </summary>
public static class SnowIslandScene
{
    public const string TERRAIN = "SNOW_TERRAIN";
    public const string ROAD = "SNOW_ROAD";
    public const string WAYPOINTS = "CAR_WAYPOINT_SNOW";
    public const string TRAFFIC = "CAR_TRAFFIC_SNOW";
    public const string SECTORS = "SNOW_SECTORS";
    public const string CARGO_BASES = "SNOW_CARGO_BASES";

    public static void Build(Scene scene)
    {
        var world = WorldData.For(MapLayout.SnowMap);
        var terrain = WorldObjects.Terrain(world, TERRAIN);
        terrain.AddComponent<Korda.Game.Menu.SET_TERRAIN_DETAIL>();
        var road = WorldObjects.Roads(world, ROAD);
        TrafficSpawns.LightHeads(road.transform, world);
        WorldObjects.Waypoints(world, WAYPOINTS);
        TrafficSpawns.Build(world, TRAFFIC, terrain.GetComponent<WorldStreamer>()!, road.GetComponent<WorldStreamer>()!);
        WorldObjects.Sectors(world.Layout, SECTORS);
        Templates.CargoSites.MapBases(world, CARGO_BASES);
        RoadsideStops.Spawn(world, null);
    }
}
