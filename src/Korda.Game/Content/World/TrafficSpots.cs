using System.Numerics;
using Korda.Game.Content.Models;

namespace Korda.Game.Content.World;

/// <summary>
/// Where a map's traffic spawn points lie: along every driven lane (<see cref="TrafficLanes.All"/>), one every
/// <see cref="Spacing"/> metres from <see cref="FirstAt"/>, none near a truck start spot or the ferry's arrival.
/// On the highways every fourth point is an off-road point whose tractor waits on the verge; on the dirt tracks
/// every point is; the streets have none (their verges are the towns'). Always the same for a map.
/// </summary>
public static class TrafficSpots
{
    public const float FirstAt = 80f, Spacing = 150f, Verge = 7f;
    public const int OffRoadEvery = 4;
    /// <summary>No point lies this near a truck start spot, so no car is put onto a truck that starts there.</summary>
    public const float ClearOfStart = 90f;

    /// <summary>One spawn point: the lane its cars drive, the waypoint they drive to first, and where they stand.</summary>
    /// <param name="At">The point's own position on its lane; a road point's car stands here facing <paramref name="Yaw"/>.</param>
    /// <param name="Verge">An off-road point's tractor stands here (on the ground beside the road).</param>
    public sealed record Spot(string Lane, TrafficKind Kind, bool OffRoad, Vector3 At, float Yaw, Vector3 Verge, int FirstWaypoint);

    /// <summary>The vehicles of the road points, in turn.</summary>
    static readonly TrafficKind[] RoadKinds = [TrafficKind.Car, TrafficKind.Car, TrafficKind.Van, TrafficKind.Car, TrafficKind.Lorry, TrafficKind.Car, TrafficKind.Van];

    public static IReadOnlyList<Spot> Plan(WorldData data)
    {
        var clear = StartSpots(data.Layout);
        var roads = data.Terrain.Roads;
        var list = new List<Spot>();
        int road = 0, highway = 0;
        foreach (var lane in TrafficLanes.All(data))
        {
            var kind = roads.Road(lane.Start.RoadId)?.Kind ?? RoadKind.street;
            var own = lane.Start.Points;
            var spacing = Vector3.Distance(own[0], own[1]);
            int step = Math.Max(1, (int)(Spacing / Math.Max(spacing, 1f)));
            for (int i = Math.Max(1, (int)(FirstAt / Math.Max(spacing, 1f))); i + 3 < own.Count; i += step)
            {
                var at = own[i];
                if (clear.Any(c => Vector2.Distance(new Vector2(at.X, at.Z), c) < ClearOfStart)) continue;
                var ahead = own[i + 1] - at;
                var yaw = MathF.Atan2(ahead.X, ahead.Z) * 180f / MathF.PI;
                var right = Vector3.Normalize(new Vector3(ahead.Z, 0f, -ahead.X));
                var verge = at + right * Verge;
                verge.Y = data.SurfaceHeight(verge.X, verge.Z) + 0.3f;
                bool offRoad = kind switch
                {
                    RoadKind.dirt => true,
                    RoadKind.highway => highway++ % OffRoadEvery == OffRoadEvery - 1,
                    _ => false,
                } && data.KeepOut.Dry(verge.X, verge.Z, 3f) && data.KeepOut.ClearOfRoads(verge.X, verge.Z, 2f, 1f);
                // the car drives on to the waypoint after the one it stands at (entry 0 is the container); the
                // tractor on the verge to the one after that
                list.Add(offRoad
                    ? new Spot(lane.Name, TrafficKind.Tractor, true, at, yaw, verge, i + 3)
                    : new Spot(lane.Name, RoadKinds[road++ % RoadKinds.Length], false, at, yaw, verge, i + 2));
            }
        }
        return list;
    }

    /// <summary>Where trucks start on a map: its start spots and the ferry's arrival.</summary>
    public static IReadOnlyList<Vector2> StartSpots(MapLayout layout) =>
        layout.StartSpotPoses
            .Concat(layout.ZonesOf(ZoneKind.ferry).Select(z => layout.PoseOf(z, "arrival")).OfType<PoseRecord>())
            .Select(p => new Vector2(p.World.X, p.World.Z)).ToList();
}
