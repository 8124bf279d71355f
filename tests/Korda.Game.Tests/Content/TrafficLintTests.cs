/*
 * Runs the traffic lint on both maps as they are, then on a summer map with faults put in, to show
 * that it stays quiet on good data and speaks up on bad. The second test edits copies of the lanes
 * and spawn points and passes them to the longer Check overload, leaving the world data alone.
 */
using System.Numerics;
using Korda.Game.Content;
using Korda.Game.Content.World;

namespace Korda.Game.Tests.Content;

public class TrafficLintTests
{
    public static TheoryData<string> Maps => new() { MapLayout.SummerMap, MapLayout.SnowMap };

    [Theory]
    [MemberData(nameof(Maps))]
    public void Traffic_drives_both_ways_on_every_road_and_no_point_or_path_is_off_the_road_in_a_building_or_the_water(string map)
    {
        var problems = TrafficLint.Check(WorldData.For(map));
        if (problems.Count > 0)
            Assert.Fail($"{problems.Count} problem(s):\n" + string.Join("\n", problems));
    }

    [Fact]
    public void The_lint_names_a_point_off_its_road_a_missing_direction_and_a_path_through_the_sea_or_a_building()
    {
        var data = WorldData.For(MapLayout.SummerMap);
        var lanes = TrafficLanes.All(data).ToList();
        var spots = TrafficSpots.Plan(data).ToList();
        var buildings = TrafficLint.Buildings(data);
        // The unedited lists must be clean first, so that the later messages can be put down to
        // the edits.
        Assert.Empty(TrafficLint.Check(data, lanes, spots, buildings));

        var west = spots.FindIndex(s => s.Lane == "hw_west_F" && !s.OffRoad);
        // The lint looks for a point's own road within 20 m, so a shift of 40 m in X takes it out
        // of reach.
        spots[west] = spots[west] with { At = spots[west].At + new Vector3(40f, 0f, 0f) };
        // Causes two kinds of message: the road lacks a direction, and spawn points that name this
        // lane are left without one.
        lanes.RemoveAll(l => l.Name == "hw_north_B");
        var coast = lanes.FindIndex(l => l.Name == "hw_coast_F");
        // Scans a grid of 50 m steps from 0 to 2950 on both axes for a sea point whose surface
        // lies under the water level; First throws if there is none.
        var wet = Enumerable.Range(0, 60).SelectMany(i => Enumerable.Range(0, 60).Select(k => new Vector3(i * 50f, 0f, k * 50f)))
            .First(p => data.Terrain.WaterAt(p.X, p.Z) is { Kind: ZoneKind.sea } z && data.SurfaceHeight(p.X, p.Z) < z.Level);
        var sea = data.Terrain.WaterAt(wet.X, wet.Z)!;
        lanes[coast] = lanes[coast] with { Points = [.. lanes[coast].Points, wet] };
        var building = buildings[0].Centre;
        var mid = lanes.FindIndex(l => l.Name == "st_resort_F");
        // The centre lies halfway up the box, so half the height is taken off to put the waypoint
        // at its base, inside the footprint.
        lanes[mid] = lanes[mid] with { Points = [.. lanes[mid].Points, building with { Y = building.Y - buildings[0].Size.Y / 2 }] };

        var problems = TrafficLint.Check(data, lanes, spots, buildings);
        Assert.Contains(problems, p => p.StartsWith("summer.layout.json: spawn point " + west + " (hw_west_F", StringComparison.Ordinal) && p.EndsWith("lies off its road hw_west"));
        Assert.Contains("summer.layout.json: road hw_north: no lane back along it", problems);
        Assert.Contains(problems, p => p.Contains("lane hw_coast_F waypoint", StringComparison.Ordinal) && p.Contains("stands in the water of " + sea.Id));
        Assert.Contains(problems, p => p.Contains("lane st_resort_F waypoint", StringComparison.Ordinal) && p.Contains("runs into a building"));
        Assert.Contains(problems, p => p.Contains("drives a lane that does not exist"));
    }
}
