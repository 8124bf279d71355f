/*
 * Checks the summer map's road model from single roads up to the whole network. The tests cover
 * sampling and point spacing, the tie between roads and poses, the search for the nearest road,
 * the lanes traffic drives, the streets made from town grids, and which roads connect. Roads are
 * looked up by fixed ids, so renaming one in the layout breaks the tests that use it.
 */
using System.Numerics;
using Korda.Game.Content;

namespace Korda.Game.Tests.Content;

public class RoadModelTests
{
    /// <summary>
    /// Evaluated at each use, so a road and its samples may come from separate calls; the tests
    /// compare values and do not rely on getting the same object.
    /// </summary>
    static RoadModel Summer => RoadModel.For(MapLayout.Load("summer"));

    [Fact]
    public void Samples_run_from_end_to_end_at_most_the_spacing_apart_with_unit_tangents()
    {
        var road = Summer.Road("hw_coast")!;
        var samples = Summer.Sample("hw_coast", 7.5f);
        Assert.Equal(road.Start, samples[0].Position);
        Assert.Equal(road.End, samples[^1].Position);
        Assert.Equal(road.Length, samples[^1].Along, 3);
        foreach (var (a, b) in samples.Zip(samples.Skip(1)))
        {
            // The lower bound rules out doubled or backward samples, and the extra millimetre
            // allows for float rounding.
            Assert.InRange(b.Along - a.Along, 0.1f, 7.5f + 1e-3f);
            Assert.InRange(Vector2.Distance(new(a.Position.X, a.Position.Z), new(b.Position.X, b.Position.Z)), 0, 7.5f + 1e-3f);
        }
        Assert.All(samples, s => Assert.Equal(1, s.Tangent.Length(), 3));
        Assert.All(samples, s => Assert.Equal(9, s.Width));
        // An unknown road gives an empty list, not an exception.
        Assert.Empty(Summer.Sample("no_such_road", 5));
    }

    [Fact]
    public void Resolved_roads_keep_their_points_close_together()
    {
        foreach (var road in Summer.Roads)
        {
            foreach (var (a, b) in road.Points.Zip(road.Points.Skip(1)))
                Assert.True(Vector2.Distance(new(a.X, a.Z), new(b.X, b.Z)) <= RoadModel.MaxStep + 0.01f, $"road {road.Id} has points too far apart");
        }
    }

    [Fact]
    public void A_road_passes_through_its_poses_at_their_ground()
    {
        var terrain = TerrainModel.For("summer");
        var pose = terrain.Layout.Pose("start_20")!;
        var hit = terrain.Roads.Road("hw_coast")!.Nearest(pose.World.X, pose.World.Z);
        Assert.True(hit.Distance < 0.01f);
        var at = terrain.Roads.Road("hw_coast")!.At(hit.Along).Position;
        // The road takes its height from the pad under the pose, so the two must agree to three
        // decimals.
        Assert.Equal(terrain.Pads.GroundOf("start_20")!.Value, at.Y, 3);
        // "@start_15-25" lies 25 m behind the spot along its heading.
        var behind = new Vector2(700.8f, 1268.8f) - terrain.Layout.Pose("start_15")!.Forward * 25;
        // The Y of this two-dimensional vector holds the world Z.
        Assert.True(terrain.Roads.Road("hw_west")!.Nearest(behind.X, behind.Y).Distance < 0.01f);
    }

    [Fact]
    public void Nearest_finds_the_closest_road_and_its_distance()
    {
        var road = Summer.Road("hw_east")!;
        var s = road.At(road.Length / 3);
        // Turns the tangent a quarter in the ground plane: (0, 0, 1) becomes (1, 0, 0). With the
        // height left out and the length set to 1, the probe lies 3 m away horizontally.
        var side = Vector3.Normalize(new Vector3(s.Tangent.Z, 0, -s.Tangent.X));
        var probe = s.Position + side * 3;
        var hit = Summer.Nearest(probe.X, probe.Z);
        Assert.NotNull(hit);
        Assert.Equal("hw_east", hit.Road.Id);
        Assert.Equal(3, hit.Distance, 1);
        Assert.True(hit.OnRoad);
        // The point is now 63 m from the sample, well beyond the search limit of 20 m, so no road
        // may be returned.
        var far = Summer.Nearest(probe.X + side.X * 60, probe.Z + side.Z * 60, 20);
        Assert.Null(far);
        Assert.Null(Summer.Nearest(-5000, -5000));
    }

    [Fact]
    public void Traffic_keeps_right_in_both_directions()
    {
        var forward = Summer.TrafficPath("hw_centre", true, 10);
        var backward = Summer.TrafficPath("hw_centre", false, 10);
        var road = Summer.Road("hw_centre")!;
        // Equal counts are needed before the loop, which reads the backward path from its far end.
        Assert.Equal(forward.Points.Count, backward.Points.Count);
        var samples = road.Sample(10);
        for (var k = 0; k < samples.Count; k++)
        {
            var s = samples[k];
            var offset = forward.Points[k] - s.Position;
            Assert.Equal(0, offset.Y);
            // A quarter of the width is the middle of one half: a road 9 m wide puts its lane 2.25
            // m from the centre line.
            Assert.Equal(road.Width / 4, offset.Length(), 3);
            // Right of travel: turning the direction a quarter clockwise seen from above gives the offset.
            Assert.True(s.Tangent.Z * offset.X - s.Tangent.X * offset.Z > 0, $"forward lane point {k} is not on the right");
            // The backward lane runs in reverse order and mirrored: its last point belongs to the
            // first sample, with the offset taken to the other side.
            Assert.Equal(s.Position - offset, backward.Points[samples.Count - 1 - k]);
        }
        Assert.Empty(Summer.TrafficPath("no_such_road", true).Points);
    }

    [Fact]
    public void Traffic_uses_highways_and_streets_but_no_dirt_tracks()
    {
        var paths = Summer.TrafficPaths();
        var roads = Summer.Roads.Where(r => r.Traffic && r.Kind != RoadKind.dirt).Select(r => r.Id).ToHashSet();
        // One path for each direction, hence twice the number of roads.
        Assert.Equal(roads.Count * 2, paths.Count);
        Assert.All(paths, p => Assert.Contains(p.RoadId, roads));
        Assert.DoesNotContain(paths, p => p.RoadId == "rd_bear");
        Assert.Contains(paths, p => p.RoadId.StartsWith("grid:grid_ozersk:", StringComparison.Ordinal));
    }

    [Fact]
    public void Town_grids_become_streets_that_meet_each_other_and_the_town()
    {
        var layout = MapLayout.Load("summer");
        var model = RoadModel.For(layout);
        var grid = layout.Grids.Single(g => g.Id == "grid_ozersk");
        var streets = model.Roads.Where(r => r.Grid == grid.Id).ToList();
        // A grid needs one more street than cells in each direction: 3 by 2 cells give 4 + 3 = 7
        // streets.
        Assert.Equal(grid.CellsX + 1 + grid.CellsZ + 1, streets.Count);
        // A street with ":x" in its id spans the cells along Z, and the others span those along X.
        Assert.All(streets, s => Assert.Equal(grid.Spacing * (s.Id.Contains(":x") ? grid.CellsZ : grid.CellsX), s.Length, 1));
        var graph = new RoadGraph(layout, model);
        Assert.True(graph.Connected(streets[0].Id, "st_oz_main"));
    }

    [Fact]
    public void Both_coasts_of_a_map_are_joined_by_road()
    {
        var graph = new RoadGraph(MapLayout.Load("summer"), Summer);
        Assert.True(graph.Connected("rd_port", "hw_west"));
        Assert.True(graph.Connected("rd_bear", "rd_quarry"));
        Assert.False(graph.Connected("rd_port", "no_such_road"));
        // An unknown road gets component -1, and asking whether it is connected answers false
        // instead of throwing.
        Assert.Equal(-1, graph.Component("no_such_road"));
    }
}
