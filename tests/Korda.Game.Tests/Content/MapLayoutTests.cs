/*
 * Pins down how MapLayout loads, looks up and parses its data, using the shipped summer and snow
 * layouts for the lookups and small JSON texts for the parser. Many expected values are ids, names
 * and coordinates from those layouts, so editing the layout content can break these tests without
 * any change in code. The road point tests go through MapLayout.JsonOptions, which carries the
 * reading and writing of the short forms.
 */
using System.Numerics;
using Korda.Game.Content;

namespace Korda.Game.Tests.Content;

public class MapLayoutTests
{
    /// <summary>
    /// Goes through Load each time, which returns the same shared instance, so tests must not
    /// change it.
    /// </summary>
    static MapLayout Summer => MapLayout.Load(MapLayout.SummerMap);
    static MapLayout Snow => MapLayout.Load(MapLayout.SnowMap);

    [Fact]
    public void Load_reads_each_embedded_layout_once()
    {
        Assert.Same(Summer, MapLayout.Load("summer"));
        // Read builds a new layout on each call, where Load hands out the kept one.
        Assert.NotSame(Summer, MapLayout.Read("summer"));
        Assert.Equal("summer.layout.json", Summer.FileName);
        Assert.Equal("SNOW_ISLAND", Snow.Scene);
        Assert.True(Snow.IsSnow);
        Assert.Throws<FileNotFoundException>(() => MapLayout.Read("winter"));
    }

    /// <summary>
    /// The same name can mean different places on the two maps: "Морской порт" is 5 in summer and 1
    /// in snow. Spellings with and without quotes both lead to place 4.
    /// </summary>
    [Theory]
    [InlineData("summer", "с.Нижнегорское", 1)]
    [InlineData("summer", "v. Nizhnegorskoye", 1)]
    [InlineData("summer", "Месторождение \"Северное\"", 4)]
    [InlineData("summer", "Месторождение Северное", 4)]
    [InlineData("summer", "Career", 9)]
    [InlineData("summer", "Морской порт", 5)]
    [InlineData("snow", "Морской порт", 1)]
    [InlineData("snow", "OilField \" Russian\"", 3)]
    [InlineData("snow", "с. Noyabrsk", 99)]
    [InlineData("snow", "г. Ноябрьск", 99)]
    public void A_place_is_found_by_any_of_its_exact_names(string map, string name, int id) =>
        Assert.Equal(id, MapLayout.Load(map).Place(name)?.Id);

    /// <summary>
    /// Matching is exact in case, spaces and alphabet. "c. Noyabrsk" starts with a Latin c where
    /// the stored name has the Cyrillic letter, and "с. Нижнегорское" has a space that the stored
    /// name lacks.
    /// </summary>
    [Theory]
    [InlineData("summer", "sea port")]
    [InlineData("summer", "с. Нижнегорское")]
    [InlineData("summer", "Seaport")]
    [InlineData("snow", "c. Noyabrsk")]
    [InlineData("snow", "Sea port")]
    public void A_name_that_differs_by_one_character_finds_nothing(string map, string name) =>
        Assert.Null(MapLayout.Load(map).Place(name));

    [Fact]
    public void Places_give_origin_and_destination_names_by_language()
    {
        var oil = Summer.Place(4)!;
        // The argument true asks for the Russian name. The same place has quotes in its name as a
        // destination but none as an origin.
        Assert.Equal("Месторождение \"Северное\"", oil.DestinationName(true));
        Assert.Equal("Месторождение Северное", oil.OriginName(true));
        Assert.Equal("North oilfield", oil.OriginName(false));
        var town = Snow.Place(99)!;
        Assert.True(town.BaseOnly);
        Assert.Equal("с. Noyabrsk", town.OriginName(false));
    }

    [Fact]
    public void Lookups_find_zones_sectors_and_poses()
    {
        Assert.Equal(ZoneKind.service_station, Summer.Zone("service_station_3")?.Kind);
        Assert.Equal("cto_3_truck", Summer.Zone("service_station_3")?.PoseId("truck"));
        // Compares as a sequence, so the order of the zones counts as well as their numbers.
        Assert.Equal(new[] { 1, 2, 3 }, Summer.ZonesOf(ZoneKind.service_station).Select(z => z.Number ?? 0));
        Assert.Empty(Snow.ZonesOf(ZoneKind.mafia_point));
        Assert.Equal("SEA_PORT", Summer.Sector(2)?.Scene);
        Assert.Equal(2, Summer.Sector("SEA_PORT")?.Number);
        // A scene the map does not have gives null, not an exception.
        Assert.Null(Summer.Sector("FABRICA"));
        Assert.Equal("base_1_loading", Summer.PoseOf(Summer.LoadingBase(1)!, "truck")?.Id);
        Assert.Equal(5, Summer.Delivery(5)?.Place);
        Assert.Null(Summer.Pose("no_such_pose"));
        Assert.Contains(Summer.SectorsAt(new Vector3(2966, 0, 57)), s => s.Scene == "SEA_PORT");
    }

    [Fact]
    public void Start_spots_keep_the_table_order_with_its_repeated_rows()
    {
        var spots = Summer.StartSpotPoses;
        // Spots are addressed by index, 0 to 40. Dropping the repeated rows 18 and 22 would shift
        // the later ones and shorten the list to 39.
        Assert.Equal(41, spots.Count);
        var fixedStart = Summer.Pose("start_fixed")!;
        Assert.Equal(fixedStart.World, spots[0].World);
        Assert.Equal(fixedStart.Yaw, spots[0].Yaw);
        Assert.Equal(spots[17].World, spots[18].World);
        Assert.Equal(spots[21].World, spots[22].World);
        Assert.Equal(new Vector3(1446.6f, 29.13f, 627.8f), spots[40].World);
    }

    [Fact]
    public void Marker_poses_are_local_to_the_marker_origin()
    {
        var marker = Summer.Pose("delivery_2_marker")!;
        Assert.Equal(PoseFrame.marker, marker.Frame);
        // X, Y and Z keep the local values from the layout; only World adds the marker origin,
        // which both maps share.
        Assert.Equal(new Vector3(199, -22, 876.5f), new Vector3(marker.X, marker.Y, marker.Z));
        var origin = new Vector3(Summer.MarkerOrigin[0], Summer.MarkerOrigin[1], Summer.MarkerOrigin[2]);
        Assert.Equal(origin + new Vector3(199, -22, 876.5f), marker.World);
        Assert.Equal(Summer.MarkerOrigin, Snow.MarkerOrigin);
    }

    [Fact]
    public void A_heading_looks_along_z_at_0_and_along_x_at_90()
    {
        // The middle value of Rot is the heading in degrees. Forward.Y holds the z part, so
        // heading 0 gives (0, 1) and 90 gives (1, 0); 720 is two full turns and equals 0.
        // Comparing to 5 decimals allows for float rounding.
        var east = new PoseRecord { Rot = [0, 90, 0] }.Forward;
        var north = new PoseRecord { Rot = [0, 720, 0] }.Forward;
        Assert.Equal(1, east.X, 5);
        Assert.Equal(0, east.Y, 5);
        Assert.Equal(1, north.Y, 5);
    }

    [Fact]
    public void A_damaged_layout_names_its_file_and_the_place_of_the_fault()
    {
        // An unknown zone kind must fail with the file name in front and the JSON path of the bad
        // value in the message.
        var e = Assert.Throws<InvalidDataException>(() => MapLayout.Parse("""{ "map": "summer", "zones": [ { "id": "z", "kind": "volcano" } ] }""", "broken.layout.json"));
        Assert.StartsWith("broken.layout.json: ", e.Message);
        Assert.Contains("$.zones[0].kind", e.Message);
        // A misspelt property is refused, not skipped, so a typo cannot silently drop a whole
        // list.
        var unknown = Assert.Throws<InvalidDataException>(() => MapLayout.Parse("""{ "map": "summer", "placez": [] }""", "typo.layout.json"));
        Assert.Contains("placez", unknown.Message);
    }

    [Theory]
    [InlineData("\"#j_sw\"", RoadPointKind.Junction, "j_sw", 0f, 0f, null, 0f)]
    [InlineData("\"@start_15\"", RoadPointKind.Pose, "start_15", 0f, 0f, null, 0f)]
    [InlineData("\"@start_15-25\"", RoadPointKind.Pose, "start_15", -25f, 0f, null, 0f)]
    [InlineData("\"@cto_2_truck+3\"", RoadPointKind.Pose, "cto_2_truck", 3f, 0f, null, 0f)]
    [InlineData("[12.5, 40]", RoadPointKind.Free, null, 0f, 12.5f, null, 40f)]
    [InlineData("[12.5, -3, 40]", RoadPointKind.Fixed, null, 0f, 12.5f, -3f, 40f)]
    public void Road_points_read_their_short_forms(string json, RoadPointKind kind, string? reference, float offset, float x, float? y, float z)
    {
        var point = System.Text.Json.JsonSerializer.Deserialize<RoadPointRecord>(json, MapLayout.JsonOptions)!;
        Assert.Equal(new RoadPointRecord(kind, x, y, z, reference, offset), point);
        // Writing the point and reading it back must give an equal record, so the writer and the
        // reader have to change together.
        var again = System.Text.Json.JsonSerializer.Deserialize<RoadPointRecord>(System.Text.Json.JsonSerializer.Serialize(point, MapLayout.JsonOptions), MapLayout.JsonOptions);
        Assert.Equal(point, again);
    }

    /// <summary>
    /// Covers a name without its "#" or "@", arrays with too few or too many numbers, and an object
    /// in place of a short form.
    /// </summary>
    [Theory]
    [InlineData("\"start_15\"")]
    [InlineData("[1]")]
    [InlineData("[1, 2, 3, 4]")]
    [InlineData("{ \"x\": 1 }")]
    public void Malformed_road_points_are_refused(string json) =>
        Assert.Throws<System.Text.Json.JsonException>(() => System.Text.Json.JsonSerializer.Deserialize<RoadPointRecord>(json, MapLayout.JsonOptions));
}
