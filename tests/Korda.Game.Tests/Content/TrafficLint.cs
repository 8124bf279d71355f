using System.Globalization;
using System.Numerics;
using Korda.Game.Content;
using Korda.Game.Content.World;
using Korda.Platform.Core;

namespace Korda.Game.Tests.Content;

/// <summary>
/// Checks a map's traffic as the layout lint checks its layout: every road traffic drives has both lanes, each
/// long enough with spawn points; no spawn point lies off its road; no lane or off-road tractor stands in a
/// building or the water. Every message names the map's file and the lane or point.
/// </summary>
static class TrafficLint
{
    static string F(float v) => v.ToString("0", CultureInfo.InvariantCulture);

    /// <summary>A lane at least this long has a spawn point unless it lies by a truck start spot.</summary>
    public const float WantsPoints = TrafficSpots.FirstAt + TrafficSpots.Spacing + 40f;

    public static List<string> Check(WorldData data) =>
        Check(data, TrafficLanes.All(data), TrafficSpots.Plan(data), Buildings(data));

    public static List<string> Check(WorldData data, IReadOnlyList<TrafficLanes.Lane> lanes, IReadOnlyList<TrafficSpots.Spot> spots,
        IReadOnlyList<SolidBox> buildings)
    {
        var layout = data.Layout;
        var problems = new List<string>();
        void Report(string entry, string what) => problems.Add($"{layout.FileName}: {entry}: {what}");
        var roads = data.Terrain.Roads;
        var starts = TrafficSpots.StartSpots(layout);

        // both directions of every road that traffic drives
        foreach (var road in TrafficLanes.Paths(data).Select(p => p.RoadId).Distinct())
        {
            foreach (var forward in new[] { true, false })
            {
                if (!lanes.Any(l => l.Start.RoadId == road && l.Start.Forward == forward))
                    Report($"road {road}", $"no lane {(forward ? "along" : "back along")} it");
            }
        }

        foreach (var lane in lanes)
        {
            var entry = $"lane {lane.Name}";
            var own = lane.Start.Points;
            var length = 0f;
            for (var i = 1; i < own.Count; i++) length += Vector3.Distance(own[i - 1], own[i]);
            var byStart = own.Any(p => starts.Any(s => Vector2.Distance(new Vector2(p.X, p.Z), s) < TrafficSpots.ClearOfStart + TrafficSpots.Spacing));
            if (length >= WantsPoints && !byStart && !spots.Any(s => s.Lane == lane.Name))
                Report(entry, $"{F(length)} m long without a spawn point");
            for (var i = 0; i < lane.Points.Count; i++)
                Place(entry + $" waypoint {i + 1}", lane.Points[i]);
        }

        var names = lanes.Select(l => l.Name).ToHashSet();
        for (var i = 0; i < spots.Count; i++)
        {
            var s = spots[i];
            var entry = $"spawn point {i} ({s.Lane} at {F(s.At.X)},{F(s.At.Z)})";
            if (!names.Contains(s.Lane))
            {
                Report(entry, "drives a lane that does not exist");
                continue;
            }
            var lane = lanes.First(l => l.Name == s.Lane);
            if (s.FirstWaypoint < 1 || s.FirstWaypoint > lane.Points.Count)
                Report(entry, $"first waypoint {s.FirstWaypoint} is not on its path of {lane.Points.Count}");
            if (!roads.RoadsNear(s.At.X, s.At.Z, 20f).Any(r => r.Road.Id == lane.Start.RoadId && r.Distance <= r.Road.Width / 2))
                Report(entry, $"lies off its road {lane.Start.RoadId}");
            if (starts.Any(c => Vector2.Distance(new Vector2(s.At.X, s.At.Z), c) < TrafficSpots.ClearOfStart))
                Report(entry, "lies at a truck start spot");
            if (s.OffRoad)
            {
                if (roads.RoadsNear(s.Verge.X, s.Verge.Z, 20f).FirstOrDefault(r => r.Distance <= r.Road.Width / 2 + 1f) is { Road: { } on })
                    Report(entry, $"its tractor stands on the road {on.Id}");
                Place(entry + " tractor", s.Verge);
            }
            else
            {
                Place(entry, s.At);
            }
        }
        return problems;

        void Place(string entry, Vector3 at)
        {
            if (data.Terrain.WaterAt(at.X, at.Z) is { } water && data.SurfaceHeight(at.X, at.Z) <= (water.Level ?? float.MaxValue) + 0.2f)
                Report(entry, $"at {F(at.X)},{F(at.Z)} stands in the water of {water.Id}");
            foreach (var b in buildings)
            {
                if (Inside(b, at))
                    Report(entry, $"at {F(at.X)},{F(at.Z)} runs into a building at {F(b.Centre.X)},{F(b.Centre.Z)}");
            }
        }
    }

    /// <summary>Every solid box the sectors of the map put up.</summary>
    public static IReadOnlyList<SolidBox> Buildings(WorldData data) =>
        data.Layout.Sectors.SelectMany(s => SectorPlanner.Plan(data, s).Boxes).ToList();

    /// <summary>True when a point lies within a box's footprint (with half a metre to spare) and its height.</summary>
    static bool Inside(SolidBox b, Vector3 p)
    {
        var local = Vector3.Transform(new Vector3(p.X - b.Centre.X, 0f, p.Z - b.Centre.Z), Quaternion.Inverse(Rotation.Euler(0f, b.Yaw, 0f)));
        return MathF.Abs(local.X) < b.Size.X / 2 + 0.5f && MathF.Abs(local.Z) < b.Size.Z / 2 + 0.5f
            && p.Y + 1.5f > b.Centre.Y - b.Size.Y / 2 && p.Y < b.Centre.Y + b.Size.Y / 2;
    }
}
