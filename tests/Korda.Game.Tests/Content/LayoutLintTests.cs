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
        var books = zones.Where(z => z.Kind == ZoneKind.book).Select(z => z.Number ?? -1).Order().ToList();
        Assert.Equal(Enumerable.Range(0, 17), books);
        var parts = zones.Where(z => z.Kind == ZoneKind.puzzle).Select(z => z.Number ?? -1).ToList();
        Assert.Equal(24, parts.Distinct().Count());
        Assert.Equal(24, parts.Count);
        Assert.All(parts, n => Assert.InRange(n, 0, 24));
    }
}
