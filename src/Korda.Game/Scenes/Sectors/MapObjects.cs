namespace Korda.Game.Scenes.Sectors;

/// <summary>The names of the career scene's world objects that the map switch shows and hides.</summary>
public static class MapObjects
{
    /// <summary>The summer map's ground: tiles, woods, ground colliders and water (it carries the summer map's <c>MapWorld</c>).</summary>
    public const string OLD_TERRAIN = "OLD_TERRAIN";
    /// <summary>The summer map's roads and junction lights.</summary>
    public const string OLD_ROAD = "OLD_ROAD";
    /// <summary>The airliners over the summer map.</summary>
    public const string AIR_LINERS = "AIR_LINERS";
    /// <summary>The summer traffic's waypoint network: a container per lane, its waypoints in order.</summary>
    public const string CAR_WAYPOINT_SUMMER = "CAR_WAYPOINT_SUMMER";
    /// <summary>The summer map's AI traffic (the cars come with the traffic).</summary>
    public const string CAR_TRAFFIC_SUMMER = "CAR_TRAFFIC_SUMMER";
    /// <summary>The summer map's sector volumes "SECTOR_0" .. "SECTOR_13".</summary>
    public const string SECTORS = "SECTORS";

    /// <summary>What the snow map hides, in the order the map switch hides it.</summary>
    public static readonly string[] SummerOnly = [CAR_WAYPOINT_SUMMER, CAR_TRAFFIC_SUMMER, OLD_TERRAIN, OLD_ROAD, AIR_LINERS];
}
