/*
 * Runs LayoutLint over the summer and snow layouts and expects no problems, then checks rules for
 * the collectable zones. Book and puzzle numbers are judged over both maps together, while their
 * position against roads, sea and sectors is judged map by map. Problems are gathered in a list
 * and reported together through AssertClean.
 */
using Korda.Game.Content;

namespace Korda.Game.Tests.Content;

public class LayoutLintTests
{
    public static TheoryData<string> Maps => new() { MapLayout.SummerMap, MapLayout.SnowMap };

    static void AssertClean(List<string> problems)
    {
        if (problems.Count > 0)
            Assert.Fail($"{problems.Count} problem(s):\n" + string.Join("\n", problems));
    }

    [Theory]
    [MemberData(nameof(Maps))]
    public void Layout_has_nothing_missing_repeated_or_out_of_place(string map) =>
        AssertClean(LayoutLint.Structure(MapLayout.Load(map)));

    [Theory]
    [MemberData(nameof(Maps))]
    public void Poses_roads_and_water_sit_on_the_ground_and_every_place_is_reachable(string map) =>
        AssertClean(LayoutLint.Ground(TerrainModel.For(map)));

    [Fact]
    public void Each_history_book_and_puzzle_part_lies_once_on_the_two_maps()
    {
        var zones = MapLayout.Load(MapLayout.SummerMap).Zones.Concat(MapLayout.Load(MapLayout.SnowMap).Zones).ToList();
        // A zone without a number becomes -1, which can match no expected value. The sorted list
        // must be exactly 0 to 16, so a gap or a repeat fails.
        var books = zones.Where(z => z.Kind == ZoneKind.book).Select(z => z.Number ?? -1).Order().ToList();
        Assert.Equal(Enumerable.Range(0, 17), books);
        var parts = zones.Where(z => z.Kind == ZoneKind.puzzle).Select(z => z.Number ?? -1).ToList();
        // Equal distinct and total counts rule out repeats. The range 0 to 24 has 25 values for 24
        // parts, so exactly one number stays unused.
        Assert.Equal(24, parts.Distinct().Count());
        Assert.Equal(24, parts.Count);
        Assert.All(parts, n => Assert.InRange(n, 0, 24));
    }

    [Theory]
    [MemberData(nameof(Maps))]
    public void Every_book_and_puzzle_part_lies_on_a_road_above_the_sea_in_one_sector_at_most(string map)
    {
        var terrain = TerrainModel.For(map);
        // Takes the highest sea level; a map without a sea zone gets float.MinValue, so no road
        // there counts as being at the sea.
        var sea = terrain.Layout.ZonesOf(ZoneKind.sea).Select(z => z.Level ?? 0).DefaultIfEmpty(float.MinValue).Max();
        var problems = new List<string>();
        foreach (var z in terrain.Layout.Zones.Where(z => z.Kind is ZoneKind.book or ZoneKind.puzzle))
        {
            // No road found, or one more than 4 away, is a problem. Otherwise the road must lie
            // more than 0.5 above the sea: with the sea at 0, a road at 0.5 fails and one at 0.6
            // passes.
            if (terrain.Roads.Nearest(z.X, z.Z, 20f) is not { } road || road.Distance > 4f)
                problems.Add($"{terrain.Layout.FileName}: {z.Id}: not beside a road the truck can reach");
            else if (road.Point.Y <= sea + 0.5f)
                problems.Add($"{terrain.Layout.FileName}: {z.Id}: its road lies at {road.Point.Y:F1}, at the sea");
            // Checked apart from the road, so one zone can give two problems. Only dynamic sectors
            // count, and lying in none is fine.
            if (terrain.Layout.Sectors.Count(s => s.Dynamic && Korda.Game.Content.World.SectorPlanner.Area(s).Contains(z.X, z.Z)) > 1)
                problems.Add($"{terrain.Layout.FileName}: {z.Id}: lies in more than one sector");
        }
        AssertClean(problems);
    }
}
