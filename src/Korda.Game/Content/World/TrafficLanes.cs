using System.Numerics;

namespace Korda.Game.Content.World;

/// <summary>
/// The traffic's driven paths: both lanes of the three roads that pass nearest the map's traffic hub (the truck's
/// start spot, or the ferry's arrival on a map without one) become "waypoints1" to "waypoints6". Each is a round
/// trip, its own lane and then the other one back, so a car that has driven it through carries on where it began.
/// </summary>
public static class TrafficLanes
{
    public const int Count = 6;
    public const string Prefix = "waypoints";

    /// <summary>One driven path: its name, the lane it starts with and all its points in order.</summary>
    public sealed record Lane(string Name, WaypointPath Start, IReadOnlyList<Vector3> Points);

    public static IReadOnlyList<Lane> Pick(WorldData data)
    {
        var hub = Hub(data.Layout);
        var byRoad = data.TrafficPaths.GroupBy(p => p.RoadId)
            .Where(g => g.Count() == 2 && g.All(p => p.Points.Count >= 2))
            .OrderBy(g => g.Min(p => p.Points.Min(q => Vector2.Distance(new Vector2(q.X, q.Z), hub))))
            .ThenBy(g => g.Key, StringComparer.Ordinal)
            .Take(Count / 2);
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

    static Vector2 Hub(MapLayout layout)
    {
        var pose = layout.StartSpotPoses.FirstOrDefault()
                   ?? layout.ZonesOf(ZoneKind.ferry).Select(z => layout.PoseOf(z, "arrival")).FirstOrDefault(p => p is not null);
        if (pose is not null) return new Vector2(pose.World.X, pose.World.Z);
        return Vector2.Zero;
    }
}
