/*
 * Pins the numbers in the summer and snow layouts that game rules depend on: fixed poses, tow
 * points, water levels, map bounds and the street ahead of the fixed start. Each test loads a
 * layout by its map name and compares it with figures written here, so an edit to the map data
 * that moves one of them fails.
 */
using Korda.Game.Content;

namespace Korda.Game.Tests.Content;

/// <summary>The layouts hold the poses that the game's rules fix, with their numbers unchanged.</summary>
public class GivenPoseTests
{
    /// <summary>
    /// The comparison is exact, with no tolerance, and the yaw must stay as written instead of
    /// being brought into 0 to 360: 2431.8 is the same heading as 271.8 but would not equal it.
    /// </summary>
    [Theory]
    [InlineData("summer", "arrival_summer", 2966.13f, -16f, 35.36f, 183.2f)]
    [InlineData("snow", "arrival_snow", 5555.39f, 11f, 1734.24f, 4.768f)]
    [InlineData("summer", "start_fixed", 1729.25f, 10.8f, 1536.45f, 85.5f)]
    [InlineData("summer", "staging", 2588.78f, -10f, 1165.8f, 643.2f)]
    [InlineData("summer", "start_32", 2966.03f, -17.64f, 57f, 182.35f)]
    [InlineData("summer", "base_1_loading", 1428f, 29f, 648f, 180f)]
    [InlineData("snow", "base_99_loading", 6605.49f, 40.98f, 2595.69f, 449.427f)]
    [InlineData("summer", "cto_1_truck", 2123f, 9.6f, 1542.6f, 722.7f)]
    [InlineData("summer", "cto_2_camera", 1634.5f, 45.6f, 2348.1f, -211f)]
    [InlineData("summer", "cto_3_plate0", 1184.22f, 7.5f, 204.54f, 0f)]
    [InlineData("snow", "cto_snow_truck", 6409.64f, 21.14f, 2729.68f, 1890f)]
    [InlineData("snow", "wash_snow_camera0", 6549.773f, 45.0721f, 2246.047f, -10.196f)]
    [InlineData("summer", "stadium_truck", 1189.1f, 20.81f, 952.76f, -401.8f)]
    [InlineData("summer", "mission_12_truck", 2868f, 16.58f, 203.7f, 195f)]
    [InlineData("summer", "tow_9_a", 2733.7f, -10.2f, 1298.1f, 2431.8f)]
    [InlineData("snow", "tow_snow", 6539.14f, 41.64f, 2330.62f, 444.859f)]
    [InlineData("summer", "block_post_13", 643f, 25f, 2308f, -14f)]
    public void A_pose_fixed_by_a_rule_keeps_its_numbers(string map, string id, float x, float y, float z, float yaw)
    {
        var pose = MapLayout.Load(map).Pose(id);
        Assert.NotNull(pose);
        Assert.True(pose.Given, $"{id} is not marked as given");
        Assert.Equal((x, y, z, yaw), (pose.World.X, pose.World.Y, pose.World.Z, pose.Yaw));
    }

    [Theory]
    [InlineData("summer", "passenger_drop_11", -1365f, -58.6f, -1600f)]
    [InlineData("summer", "delivery_12_marker", 495.6f, -27.4f, -200f)]
    [InlineData("snow", "delivery_5_marker", 5599.2f, 8.02f, 766.91f)]
    [InlineData("snow", "passenger_drop_4", 5659.98f, -7.2f, 1868.7f)]
    public void A_marker_pose_keeps_its_template_local_numbers(string map, string id, float x, float y, float z)
    {
        var pose = MapLayout.Load(map).Pose(id)!;
        // These numbers are read in the marker's own frame, from X, Y and Z; World would give the
        // place on the map.
        Assert.Equal(PoseFrame.marker, pose.Frame);
        Assert.Equal((x, y, z), (pose.X, pose.Y, pose.Z));
    }

    [Fact]
    public void Every_sector_of_the_summer_map_has_its_two_tow_points()
    {
        var layout = MapLayout.Load("summer");
        foreach (var s in Enumerable.Range(0, 14))
        {
            // Single throws when a sector has no tow zone or more than one, so this also checks
            // the count for sectors 0 to 13.
            var zone = layout.ZonesOf(ZoneKind.tow_point).Single(z => z.Sector == s);
            Assert.NotNull(layout.PoseOf(zone, "truck"));
            Assert.NotNull(layout.PoseOf(zone, "truck_long"));
        }
    }

    [Fact]
    public void Water_levels_and_map_bounds_are_the_rules_figures()
    {
        var summer = MapLayout.Load("summer");
        var snow = MapLayout.Load("snow");
        Assert.Equal(new LayoutBounds(700, 2400, 0, 2500), summer.ViewBounds);
        Assert.Equal(new LayoutBounds(5600, 7200, 1600, 3400), snow.ViewBounds);
        // The water planes lie between the flood heights and the spray height of each water.
        Assert.All(summer.ZonesOf(ZoneKind.sea), z => Assert.InRange(z.Level ?? 0, -21.6f, -21f));
        // A zone without a level counts as 0, which lies outside all three ranges, so a missing
        // level fails too.
        Assert.All(snow.ZonesOf(ZoneKind.sea), z => Assert.InRange(z.Level ?? 0, 4.8f, 6f));
        Assert.All(summer.ZonesOf(ZoneKind.river), z => Assert.InRange(z.Level ?? 0, 29.2f, 32f));
    }

    [Fact]
    public void The_street_at_the_fixed_start_spot_runs_along_its_heading_for_300_m()
    {
        var roads = RoadModel.For(MapLayout.Load("summer"));
        var start = Korda.Game.Truck.StartSpots.Fixed;
        // The heading runs clockwise from +z, hence sine for x and cosine for z: at 90 degrees the
        // line runs along +x.
        float a = start.Heading * MathF.PI / 180f;
        for (float d = 0f; d <= 300f; d += 10f)
        {
            // The limit is counted from the edge of the street, half its width less 2 m: an 8 m
            // street allows 2 m off the middle, a 12 m one 4 m.
            float x = start.Position.X + MathF.Sin(a) * d, z = start.Position.Z + MathF.Cos(a) * d;
            // the truck's own width stays on the asphalt: its centre no more than 2 m off the middle of the street
            Assert.True(roads.RoadsNear(x, z, 10f).Any(h => h.Distance <= h.Road.Width / 2f - 2f), $"{d} m ahead, at ({x:F1}, {z:F1}), is off the street");
        }
    }
}
