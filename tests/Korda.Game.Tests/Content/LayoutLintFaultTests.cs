/*
 * Loads the embedded summer layout as an editable JSON tree, breaks chosen entries, parses the
 * tree into a MapLayout and checks that LayoutLint reports the damage. Structure takes the parsed
 * layout itself, while Ground takes a TerrainModel built from it. The edits must come before
 * Parse, because a layout already parsed does not see later changes to the tree.
 */
using System.Text.Json.Nodes;
using Korda.Game.Content;

namespace Korda.Game.Tests.Content;

/// <summary>The lint finds faults put into a copy of the summer layout, and names the file and the entry.</summary>
public class LayoutLintFaultTests
{
    const string File = "summer.layout.json";

    /// <summary>
    /// Reads the resource anew on each call, so one test's edits cannot leak into another.
    /// </summary>
    static JsonObject SummerJson()
    {
        using var stream = typeof(MapLayout).Assembly.GetManifestResourceStream("Korda.Content." + File)!;
        return JsonNode.Parse(stream)!.AsObject();
    }

    /// <summary>
    /// Finds the entry by its current id and throws if there is none, so a renamed id in the layout
    /// fails the test at the edit.
    /// </summary>
    static JsonObject Entry(JsonObject json, string list, string id) =>
        json[list]!.AsArray().Select(n => n!.AsObject()).First(o => (string?)o["id"] == id);

    static MapLayout Parse(JsonObject json) => MapLayout.Parse(json.ToJsonString(), File);

    /// <summary>
    /// Looks up each expected text by itself and accepts further problems, because one edit may set
    /// off several messages.
    /// </summary>
    static void AssertReported(List<string> problems, params string[] expected)
    {
        foreach (var e in expected)
            Assert.True(problems.Any(p => p.StartsWith(File + ": ", StringComparison.Ordinal) && p.Contains(e, StringComparison.Ordinal)),
                $"expected a message with \"{e}\" among:\n" + string.Join("\n", problems));
    }

    [Fact]
    public void Missing_repeated_and_misplaced_entries_are_named()
    {
        var json = SummerJson();
        var zones = json["zones"]!.AsArray();
        // The cast to string copies the value; a JsonNode that already has a parent cannot be put
        // in a second place.
        zones[1]!["id"] = (string?)zones[0]!["id"];
        var places = json["places"]!.AsArray();
        places[2]!["en"] = "";
        // DeepClone gives a node without a parent, which Add requires.
        var extra = places[0]!.DeepClone().AsObject();
        extra["id"] = 13;
        places.Add(extra);
        places.Remove(places.First(p => (int)p!["id"]! == 7));
        Entry(json, "zones", "fuel_2")["x"] = 2500;
        Entry(json, "zones", "fuel_3")["x"] = 9000;
        // rd_lost starts at a junction but ends in the open, while rd_loop starts at a junction
        // that does not exist.
        json["roads"]!.AsArray().Add(JsonNode.Parse("""{ "id": "rd_lost", "kind": "dirt", "width": 6, "points": ["#j_sw", [2300, 600]] }"""));
        json["roads"]!.AsArray().Add(JsonNode.Parse("""{ "id": "rd_loop", "kind": "dirt", "width": 6, "points": ["#j_nowhere", "@start_00", [1700, 1580]] }"""));
        var sectors = json["sectors"]!.AsArray();
        // One zero side is enough to leave the box without volume, whatever the other two are.
        sectors[0]!["size"] = new JsonArray(0, 400, 100);
        sectors.Remove(sectors.First(s => (string?)s!["scene"] == "GORA"));

        var problems = LayoutLint.Structure(Parse(json));

        AssertReported(problems,
            $"zone {(string?)zones[0]!["id"]}: duplicate id",
            "place 3: an id without a name",
            "place 13: id is missing from the place tables",
            "place 7: missing",
            "zone fuel_2: (2500, ",
            "lies off the map bounds and is not marked as outside",
            "zone fuel_3: (9000, ",
            "lies beyond the world bounds",
            "road rd_lost: its end at (2300, 600) meets no road, place or zone",
            "road rd_loop: point 0 names no junction \"j_nowhere\"",
            "sector 0 \"BEACH\": no volume",
            "sector \"GORA\": missing");
        // fuel_1 was left alone, so a message about it would be a false alarm.
        Assert.DoesNotContain(problems, p => p.Contains("zone fuel_1:", StringComparison.Ordinal));
    }

    [Fact]
    public void A_zone_marked_outside_that_lies_inside_the_map_is_named()
    {
        var json = SummerJson();
        Entry(json, "zones", "fuel_1")["outside"] = true;
        Entry(json, "zones", "mafia_3")["sector"] = 9;
        AssertReported(LayoutLint.Structure(Parse(json)),
            "zone fuel_1: (", "is marked as outside but lies within the map bounds",
            "zone mafia_3: sector 9 does not give mafia place 3");
    }

    [Fact]
    public void Poses_the_ground_cannot_serve_are_named()
    {
        var json = SummerJson();
        var poses = json["poses"]!.AsArray();
        var start = Entry(json, "poses", "start_20");
        var high = start.DeepClone().AsObject();
        high["id"] = "start_high";
        // Same x and z as start_20 but 5 higher, 21.83 against 16.83, so no single ground height
        // can serve both poses.
        high["y"] = (float)start["y"]! + 5;
        poses.Add(high);
        var camera = start.DeepClone().AsObject();
        camera["id"] = "camera_in_road";
        camera["kind"] = "camera";
        camera["x"] = 1045;
        camera["z"] = 150;
        camera["y"] = 0;
        poses.Add(camera);

        // Built from the edited JSON, not through TerrainModel.For, which takes only a map name.
        var problems = LayoutLint.Ground(new TerrainModel(Parse(json)));

        AssertReported(problems,
            "poses: poses start_20, start_high stand too close together for their heights",
            "pose start_20: truck at height 16.83 stands on ground at",
            "road hw_coast: surface");
    }
}
