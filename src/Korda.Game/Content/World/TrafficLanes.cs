using System.Numerics;

namespace Korda.Game.Content.World;

/// <summary>
/// The traffic's driven paths, one per lane of every road traffic uses (highways, streets, town grids and the
/// dirt tracks of the villages and forests). Each is a round trip, its own lane and then the other one back, so a
/// car that has driven it through carries on where it began. The three roads at the map's traffic hub (the
/// truck's start spot, or the ferry's arrival on a map without one: the road the truck faces from the hub, the
/// road nearest the hub, and the longest that pass near it) are "waypoints1" to "waypoints6"; every other lane is
/// named after its road, "&lt;road&gt;_F" along it and "&lt;road&gt;_B" back.
/// </summary>
public static class TrafficLanes
{
    public const int Count = 6;
    public const string Prefix = "waypoints";
    /// <summary>Roads passing this near the hub are driven, the longest first.</summary>
    public const float NearHub = 120f;

    /// <summary>One driven path: its name, the lane it starts with and all its points in order.</summary>
    public sealed record Lane(string Name, WaypointPath Start, IReadOnlyList<Vector3> Points);

    /// <summary>How far ahead of the hub's pose the road the truck drives off on is looked for.</summary>
    public const float Ahead = 80f;

    /// <summary>Every driven lane of the map: the six at the hub first, then the rest in road order.</summary>
    public static IReadOnlyList<Lane> All(WorldData data)
    {
        var list = new List<Lane>(Pick(data));
        foreach (var road in Paths(data).GroupBy(p => p.RoadId))
        {
            if (road.Count() != 2 || list.Any(l => l.Start.RoadId == road.Key)) continue;
            var f = road.First(p => p.Forward);
            var b = road.First(p => !p.Forward);
            if (f.Points.Count < 2) continue;
            list.Add(new Lane(WorldObjects.PathName(f), f, [.. f.Points, .. b.Points]));
            list.Add(new Lane(WorldObjects.PathName(b), b, [.. b.Points, .. f.Points]));
        }
        return list;
    }

    /// <summary>Both lanes of every road traffic drives: the highways and streets, then the dirt tracks open to it.</summary>
    public static IEnumerable<WaypointPath> Paths(WorldData data)
    {
        var roads = data.Terrain.Roads;
        foreach (var p in data.TrafficPaths) yield return p;
        foreach (var road in roads.Roads.Where(r => r.Traffic && r.Kind == RoadKind.dirt))
        {
            yield return roads.TrafficPath(road.Id, true, WorldData.TrafficSpacing);
            yield return roads.TrafficPath(road.Id, false, WorldData.TrafficSpacing);
        }
    }

    /// <summary>The hub's six lanes: both lanes of its three roads (highways and streets, never a dirt track).</summary>
    public static IReadOnlyList<Lane> Pick(WorldData data)
    {
        var (hub, facing) = HubPose(data.Layout);
        var ahead = hub + facing * Ahead;
        var roads = data.TrafficPaths.GroupBy(p => p.RoadId)
            .Where(g => g.Count() == 2 && g.All(p => p.Points.Count >= 2))
            .Select(g => (Lanes: g, Away: Away(g, hub), Ahead: Away(g, ahead), Length: g.First().Points.Count))
            .OrderBy(r => r.Away).ThenBy(r => r.Lanes.Key, StringComparer.Ordinal)
            .ToList();
        // the road the truck drives off on, the road at the hub, then the longest of those that pass near it
        var first = roads.OrderBy(r => r.Ahead).ThenBy(r => r.Lanes.Key, StringComparer.Ordinal).Take(1).ToList();
        var rest = roads.Where(r => first.All(f => f.Lanes.Key != r.Lanes.Key)).ToList();
        var byRoad = first
            .Concat(rest.Take(1))
            .Concat(rest.Skip(1).Where(r => r.Away < NearHub).OrderByDescending(r => r.Length).ThenBy(r => r.Lanes.Key, StringComparer.Ordinal))
            .Concat(rest.Skip(1).Where(r => r.Away >= NearHub))
            .Take(Count / 2)
            .Select(r => r.Lanes);
        var list = new List<Lane>();
        foreach (var road in byRoad)
        {
            var f = road.First(p => p.Forward);
            var b = road.First(p => !p.Forward);
            list.Add(new Lane(Prefix + (list.Count + 1), f, [.. f.Points, .. b.Points]));
            list.Add(new Lane(Prefix + (list.Count + 1), b, [.. b.Points, .. f.Points]));
        }
        return list;
    }

    static float Away(IEnumerable<WaypointPath> lanes, Vector2 from) => lanes.Min(p => p.Points.Min(q => Vector2.Distance(new Vector2(q.X, q.Z), from)));

    /// <summary>Where the map's traffic gathers: the truck's first start spot, else the ferry's arrival.</summary>
    public static Vector2 Hub(MapLayout layout) => HubPose(layout).At;

    /// <summary>The hub and the way a truck standing there faces (along z when the pose gives no heading).</summary>
    static (Vector2 At, Vector2 Facing) HubPose(MapLayout layout)
    {
        var pose = layout.StartSpotPoses.FirstOrDefault()
                   ?? layout.ZonesOf(ZoneKind.ferry).Select(z => layout.PoseOf(z, "arrival")).FirstOrDefault(p => p is not null);
        if (pose is null) return (Vector2.Zero, Vector2.UnitY);
        var yaw = pose.Yaw * MathF.PI / 180f;
        return (new Vector2(pose.World.X, pose.World.Z), new Vector2(MathF.Sin(yaw), MathF.Cos(yaw)));
    }
}
