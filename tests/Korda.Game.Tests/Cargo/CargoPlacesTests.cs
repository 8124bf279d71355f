/*
 * Checks the cargo place tables against the content tests' PlaceTables and the map layouts, then
 * the lookups for distance, place by name and origin name. Summer and snow have separate tables,
 * and one id can mean a different place on each. Names are compared exactly, because jobs carry
 * their destination as text and the place is found again from it.
 */
using Korda.Game.Cargo;
using Korda.Game.Content;
using Korda.Game.Tests.Content;

namespace Korda.Game.Tests.Cargo;

public class CargoPlacesTests
{
    [Theory]
    [InlineData("summer")]
    [InlineData("snow")]
    public void Every_place_has_the_exact_names_of_the_place_list(string map)
    {
        var table = map == "snow" ? CargoPlaces.Snow : CargoPlaces.Summer;
        var expected = PlaceTables.For(map);
        Assert.Equal(expected.Select(r => r.Id), table.Select(p => p.Id));
        foreach (var row in expected)
        {
            var place = table.Single(p => p.Id == row.Id);
            bool isBase = PlaceTables.BasesFor(map).Contains(row.Id);
            // The snow base is an origin only, so its listed names belong in the origin fields and
            // its destination names are null.
            if (row.Id == CargoPlaces.SnowBase)
                Assert.Equal((null, null, row.Ru, row.En), (place.DestinationRu, place.DestinationEn, place.OriginRu, place.OriginEn));
            else
            {
                Assert.Equal((row.Ru, row.En), (place.DestinationRu, place.DestinationEn));
                // A base with no origin name of its own falls back to its destination name; a
                // place that is no base has null origins.
                Assert.Equal(isBase ? (row.OriginRu ?? row.Ru, row.OriginEn ?? row.En) : (null, null), (place.OriginRu, place.OriginEn));
            }
            Assert.Equal(isBase, place.IsBase);
        }
    }

    [Theory]
    [InlineData("summer")]
    [InlineData("snow")]
    public void The_map_layouts_name_their_places_as_the_cargo_table_does(string map)
    {
        var layout = MapLayout.Load(map);
        var table = map == "snow" ? CargoPlaces.Snow : CargoPlaces.Summer;
        // Both sides are sorted because only the set of ids has to agree, not the order they are
        // listed in.
        Assert.Equal(table.Select(p => p.Id).Order(), layout.Places.Select(p => p.Id).Order());
        foreach (var p in layout.Places)
        {
            var place = table.Single(c => c.Id == p.Id);
            if (place.DestinationRu != null)
                Assert.Equal((place.DestinationRu, place.DestinationEn), (p.DestinationName(true), p.DestinationName(false)));
            if (place.IsBase)
                Assert.Equal((place.OriginRu, place.OriginEn), (p.OriginName(true), p.OriginName(false)));
        }
    }

    // rows are destinations 1..12, columns the bases 1, 2, 3, 4, 5, 6, 9, 10; "-" is the base itself
    static readonly string[] Distances =
    [
        "- 18 9 14 16 6 21 12",
        "18 - 9 12 25 22 8 15",
        "8 10 - 10 19 13 14 10",
        "14 13 10 - 28 14 20 20",
        "16 25 18 28 - 21 24 11",
        "7 22 13 14 21 - 27 19",
        "20 14 15 6 34 20 22 25",
        "8 16 10 7 24 7 23 18",
        "7 9 14 20 24 27 - 13",
        "12 14 10 20 11 19 13 -",
        "12 9 6 4 14 14 16 16",
        "10 11 6 16 24 16 12 4",
    ];

    [Fact]
    public void Summer_distances_follow_the_directed_table_row_by_row()
    {
        // These must stay in the column order of Distances, since values are matched to bases by
        // position.
        int[] bases = [1, 2, 3, 4, 5, 6, 9, 10];
        for (int place = 1; place <= 12; place++)
        {
            // Row 1 starts "- 18 9", so place 1 is null from base 1, 18 from base 2 and 9 from
            // base 3.
            var expected = Distances[place - 1].Split(' ').Select(v => v == "-" ? (int?)null : int.Parse(v));
            Assert.Equal(expected, bases.Select(b => CargoPlaces.SummerDistance(b, place)));
        }
        Assert.Equal([12, 14, 11, 9, 11, 8], Enumerable.Range(0, 6).Select(p => CargoPlaces.SnowDistance(p)!.Value));
    }

    /// <summary>
    /// The table is directed: base 3 to place 1 is 9, but base 1 to place 3 is 8. Null comes back
    /// for a base to itself, an id that is no summer base, and a place past 12.
    /// </summary>
    [Theory]
    [InlineData(3, 1, 9)]
    [InlineData(1, 3, 8)]
    [InlineData(1, 9, 7)]
    [InlineData(9, 1, 21)]
    [InlineData(5, 5, null)]
    [InlineData(7, 1, null)]
    [InlineData(99, 1, null)]
    [InlineData(0, 1, null)]
    [InlineData(1, 13, null)]
    public void A_distance_is_known_only_from_a_summer_base_to_another_place(int baseId, int place, int? km) =>
        Assert.Equal(km, CargoPlaces.SummerDistance(baseId, place));

    /// <summary>
    /// The port is 5 in summer and 1 on snow. "с. Noyabrsk" is found with a Cyrillic first letter
    /// and not with a Latin one, so retyping a name can break its lookup.
    /// </summary>
    [Theory]
    [InlineData("Морской порт", false, 5)]
    [InlineData("Морской порт", true, 1)]
    [InlineData("Seaport", true, 1)]
    [InlineData("Месторождение Северное", false, 4)]
    [InlineData("OilField \" Russian\"", true, 3)]
    [InlineData("с. Noyabrsk", true, 99)]
    [InlineData("c. Noyabrsk", true, null)]
    [InlineData("Seaport", false, null)]
    [InlineData("с. Нижнегорское", false, null)]
    public void A_place_is_found_by_either_language_character_for_character(string name, bool snow, int? id) =>
        Assert.Equal(id, CargoPlaces.FindByName(name, snow)?.Id);

    /// <summary>
    /// No map is passed, so the summer bases and the snow map's 99 are served by one call; an id
    /// that is no base gives null.
    /// </summary>
    [Theory]
    [InlineData(10, true, "с. Каменное")]
    [InlineData(10, false, "v. Stone")]
    [InlineData(4, true, "Месторождение Северное")]
    [InlineData(99, true, "г. Ноябрьск")]
    [InlineData(99, false, "с. Noyabrsk")]
    [InlineData(7, false, null)]
    [InlineData(0, false, null)]
    public void A_job_from_a_base_shows_the_base_origin_name(int id, bool russian, string? name) =>
        Assert.Equal(name, CargoPlaces.OriginName(id, russian));
}
