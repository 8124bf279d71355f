using System.Numerics;

namespace Korda.Game.Content.World;

/// <summary>
/// The traffic's driven paths "waypoints1" to "waypoints6": both lanes of three roads at the map's traffic hub
/// (the truck's start spot, or the ferry's arrival on a map without one), the road nearest it and the longest
/// that pass near it. Each is a round trip, its own lane and then the other one back, so a car that has driven
/// it through carries on where it began.
/// </summary>
public static class TrafficLanes
{
    public const int Count = 6;
    public const string Prefix = "waypoints";
    /// <summary>Roads passing this near the hub are driven, the longest first.</summary>
    public const float NearHub = 120f;

    /// <summary>One driven path: its name, the lane it starts with and all its points in order.</summary>
    public sealed record Lane(string Name, WaypointPath Start, IReadOnlyList<Vector3> Points);

    public static IReadOnlyList<Lane> Pick(WorldData data)
    {
        var hub = Hub(data.Layout);
        var roads = data.TrafficPaths.GroupBy(p => p.RoadId)
            .Where(g => g.Count() == 2 && g.All(p => p.Points.Count >= 2))
            .Select(g => (Lanes: g, Away: g.Min(p => p.Points.Min(q => Vector2.Distance(new Vector2(q.X, q.Z), hub))), Length: g.First().Points.Count))
            .OrderBy(r => r.Away).ThenBy(r => r.Lanes.Key, StringComparer.Ordinal)
            .ToList();
        // the road at the hub, then the longest of those that pass near it
        var byRoad = roads.Take(1)
            .Concat(roads.Skip(1).Where(r => r.Away < NearHub).OrderByDescending(r => r.Length).ThenBy(r => r.Lanes.Key, StringComparer.Ordinal))
            .Concat(roads.Skip(1).Where(r => r.Away >= NearHub))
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

    /// <summary>Where the map's traffic gathers: the truck's first start spot, else the ferry's arrival.</summary>
    public static Vector2 Hub(MapLayout layout)
    {
        var pose = layout.StartSpotPoses.FirstOrDefault()
                   ?? layout.ZonesOf(ZoneKind.ferry).Select(z => layout.PoseOf(z, "arrival")).FirstOrDefault(p => p is not null);
        if (pose is not null) return new Vector2(pose.World.X, pose.World.Z);
        return Vector2.Zero;
    }
}
