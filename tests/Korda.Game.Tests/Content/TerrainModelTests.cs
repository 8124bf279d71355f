/*
 * Checks the ground of both maps against what stands on it: poses, places, service zones, roads
 * and water. One test builds terrains directly to show that the result is repeatable, while most
 * others take theirs from TerrainModel.For. Expected heights come from the layout where it has
 * them. The water tests use fixed coordinates and levels of the summer map, so moving a lake or
 * river there means updating them.
 */
using Korda.Game.Content;

namespace Korda.Game.Tests.Content;

public class TerrainModelTests
{
    [Theory]
    [InlineData("summer")]
    [InlineData("snow")]
    public void Two_builds_of_a_map_give_the_same_ground_and_roads(string map)
    {
        // Each terrain is constructed separately, so the test compares two computed results and
        // not one object with itself.
        var a = new TerrainModel(MapLayout.Read(map));
        var b = new TerrainModel(MapLayout.Read(map));
        var bounds = a.Layout.WorldBounds;
        for (var i = 0; i <= 60; i++)
        {
            for (var j = 0; j <= 60; j++)
            {
                // The added terms skew the 61 by 61 grid, so points do not line up in rows; at j =
                // 60 the shift in x is 22.2 m, which can reach past the map's edge.
                var x = bounds.MinX + bounds.Width * i / 60f + 0.37f * j;
                var z = bounds.MinZ + bounds.Depth * j / 60f + 0.61f * i;
                // No tolerance is given: the heights must be identical.
                Assert.Equal(a.HeightPrecise(x, z), b.HeightPrecise(x, z));
            }
        }
        Assert.Equal(a.Roads.Roads.Select(r => r.Id), b.Roads.Roads.Select(r => r.Id));
        // Zip stops at the shorter list; the comparison of ids above has already shown that both
        // have the same length.
        foreach (var (ra, rb) in a.Roads.Roads.Zip(b.Roads.Roads))
            Assert.Equal(ra.Points, rb.Points);
        Assert.Equal(a.Roads.TrafficPaths().SelectMany(p => p.Points), b.Roads.TrafficPaths().SelectMany(p => p.Points));
    }

    [Fact]
    public void Value_noise_repeats_for_a_seed_and_stays_within_its_range()
    {
        var values = Enumerable.Range(0, 500).Select(i => ValueNoise.Sample(i * 13.7, i * -7.3, 120, 5)).ToList();
        Assert.Equal(values, Enumerable.Range(0, 500).Select(i => ValueNoise.Sample(i * 13.7, i * -7.3, 120, 5)));
        Assert.All(values, v => Assert.InRange(v, -1, 1));
        // Only the seed changes, from 5 to 6, so the difference must come from it.
        Assert.NotEqual(values, Enumerable.Range(0, 500).Select(i => ValueNoise.Sample(i * 13.7, i * -7.3, 120, 6)));
        // Constant noise would pass the range check, so the spread is tested too.
        Assert.True(values.Max() - values.Min() > 0.5, "the noise hardly varies");
    }

    [Theory]
    [InlineData("summer", "cto_3_truck", "cto_3_plate0")]
    [InlineData("snow", "cto_snow_truck", "cto_snow_plate0")]
    [InlineData("summer", "wash_town_truck", "wash_town_camera2")]
    [InlineData("snow", "wash_snow_truck", "wash_snow_camera2")]
    public void A_low_camera_beside_a_truck_stays_above_the_ground_the_truck_stands_on(string map, string truck, string camera)
    {
        var terrain = TerrainModel.For(map);
        var t = terrain.Layout.Pose(truck)!;
        var c = terrain.Layout.Pose(camera)!;
        var ground = terrain.HeightPrecise(t.World.X, t.World.Z);
        // The truck's root must sit between 0.1 and 0.95 m above the ground, widened at both ends
        // by the tolerance the layout lint uses.
        Assert.InRange(t.World.Y - ground, 0.1 - LayoutLint.PoseTolerance, 0.95 + LayoutLint.PoseTolerance);
        // Ground under the camera must lie at least the clearance below it, even where the terrain
        // rises beside the truck; the tiny term absorbs rounding.
        Assert.True(terrain.HeightPrecise(c.World.X, c.World.Z) <= c.World.Y - GroundPads.CameraClearance + 1e-6);
    }

    [Fact]
    public void The_mafia_car_stands_a_metre_above_its_marker()
    {
        var terrain = TerrainModel.For("summer");
        var car = terrain.Layout.Pose("delivery_2_mafia_car")!;
        var marker = terrain.Layout.Pose("delivery_2_mafia")!;
        Assert.Equal(marker.World.Y, terrain.Height(marker.World.X, marker.World.Z), 1);
        Assert.InRange(car.World.Y - terrain.Height(car.World.X, car.World.Z), 0.1, 1.05);
    }

    [Theory]
    [InlineData("summer")]
    [InlineData("snow")]
    public void Places_are_level_at_their_centre(string map)
    {
        var terrain = TerrainModel.For(map);
        foreach (var p in terrain.Layout.Places)
            Assert.True(Math.Abs(terrain.HeightPrecise(p.X, p.Z) - p.Y) < 0.3, $"place {p.Id}: ground {terrain.Height(p.X, p.Z)} at its centre, not {p.Y}");
    }

    [Theory]
    [InlineData("summer")]
    [InlineData("snow")]
    public void Roadside_service_zones_stand_on_level_ground_at_the_roads_height(string map)
    {
        var terrain = TerrainModel.For(map);
        foreach (var zone in terrain.Layout.Zones.Where(z => TerrainModel.LevelKinds.Contains(z.Kind) && z.Radius is not null))
        {
            // A zone without levelled ground of its own has nothing to compare with and is
            // skipped.
            if (terrain.ZoneGround(zone.Id) is not { } ground)
                continue;
            // Samples the centre and four points at 0.6 of the reach, so a reach of 20 m is tested
            // 12 m out. The result is the largest deviation from the zone's ground, not highest
            // minus lowest.
            var spread = new[] { (0f, 0f), (0.6f, 0f), (-0.6f, 0f), (0f, 0.6f), (0f, -0.6f) }
                .Select(d => terrain.HeightPrecise(zone.X + d.Item1 * zone.Reach, zone.Z + d.Item2 * zone.Reach) - ground)
                .Select(Math.Abs).Max();
            Assert.True(spread < 0.35, $"{terrain.Layout.FileName}: zone {zone.Id}: ground varies by {spread:0.00} m under it");
        }
        var fuel = terrain.Layout.ZonesOf(ZoneKind.fuel_station)[0];
        var road = terrain.Roads.Nearest(fuel.X, fuel.Z, 60)!;
        // The fuel station's ground takes its height from the closest road within 60 m.
        Assert.Equal(road.Point.Y, terrain.ZoneGround(fuel.Id)!.Value, 3);
        Assert.Null(terrain.ZoneGround("radar_1"));
    }

    [Fact]
    public void Water_is_found_in_the_sea_the_lake_and_the_river_and_not_on_land()
    {
        var terrain = TerrainModel.For("summer");
        Assert.Equal("sea_summer", terrain.WaterAt(1600, -200)?.Id);
        Assert.Equal("lake_east_beach", terrain.WaterAt(1642, 2105)?.Id);
        Assert.Equal("river_forest", terrain.WaterAt(890, 1140)?.Id);
        Assert.Null(terrain.WaterAt(1960, 1600));
        Assert.True(terrain.Height(1600, -200) < -21.3f);
        Assert.True(terrain.Height(1642, 2105) < -21.3f);
        Assert.True(terrain.Height(890, 1140) < 31f);
        Assert.True(terrain.ShoreDistance(1960, 1600) > 100);
    }

    [Fact]
    public void A_ford_keeps_the_truck_out_of_the_flood_heights_but_in_the_spray_and_the_river_off_it_drowns_an_engine()
    {
        var terrain = TerrainModel.For("summer");
        var ford = terrain.Roads.Road("rd_ford")!;
        // Takes road samples every 2 m and keeps those over the river. Min throws on an empty
        // sequence, so the test also fails if the ford no longer crosses the water.
        var lowest = ford.Sample(2).Where(s => terrain.WaterAt(s.Position.X, s.Position.Z)?.Kind == ZoneKind.river).Min(s => s.Position.Y);
        // A truck standing on the ford has its root a little above the road.
        Assert.InRange(lowest + 0.3f, 29.2f, 32f);
        // Off the ford the bed lies deep enough to drown an engine, even one with the raised air intake.
        var river = terrain.Layout.Zones.Single(z => z.Id == "river_forest");
        // Keeps the river's path points that have no road within 30 m, which leaves out the ford
        // and any bridge.
        var offFord = river.Path!.Select(p => (x: p[0], z: p[1])).Where(p => !terrain.Roads.RoadsNear(p.x, p.z, 30).Any()).ToList();
        // Assert.All passes on an empty list, so this makes sure that there is something to check.
        Assert.NotEmpty(offFord);
        // The limit works out at 28.1, so with 0.5 m added the bed must lie below 27.6.
        Assert.All(offFord, p => Assert.True(terrain.Height(p.x, p.z) + 0.5f < 28.8f - 0.7f, $"the bed at ({p.x}, {p.z}) lies at {terrain.Height(p.x, p.z):0.00}"));
    }
}
