/*
 * Checks the level tables of five side modes with LevelLint, first as shipped and then with faults
 * written into a JSON copy. The fault tests change levels through Level and pass the tree to
 * AssertFaults, which parses it, runs the lint and compares the messages. Each mode has its own
 * rules, so the same edit can be a fault in one mode and valid in another.
 */
using System.Text.Json.Nodes;
using Korda.Game.Content;
using Korda.Game.Modes;

namespace Korda.Game.Tests.Content;

/// <summary>The side modes' level files: the shipped ones are clean, and faults put into a copy are named with file and level.</summary>
public class LevelLintTests
{
    [Theory]
    [InlineData(SideMode.Racing)]
    [InlineData(SideMode.Rally)]
    [InlineData(SideMode.Parking)]
    [InlineData(SideMode.Traffic)]
    [InlineData(SideMode.Climb)]
    public void Every_level_file_is_clean(SideMode mode)
    {
        // The count is compared separately from the lint result, so a table of the wrong length
        // fails on its own assertion.
        var table = LevelTable.Read(mode);
        Assert.Equal(LevelLint.LevelCount(mode), table.Levels.Count);
        Assert.Empty(LevelLint.Check(mode, table));
    }

    static JsonObject Json(SideMode mode)
    {
        using var stream = typeof(LevelTable).Assembly.GetManifestResourceStream("Korda.Content." + LevelTable.FileFor(mode))!;
        return JsonNode.Parse(stream)!.AsObject();
    }

    /// <summary>
    /// Searches by the id as it stands now, so an edit that changes an id affects later lookups.
    /// </summary>
    static JsonObject Level(JsonObject json, int id) => json["levels"]!.AsArray().Select(n => n!.AsObject()).First(o => (int)o["id"]! == id);

    static void AssertFaults(SideMode mode, JsonObject json, params string[] expected)
    {
        string file = LevelTable.FileFor(mode);
        var problems = LevelLint.Check(mode, LevelTable.Parse(json.ToJsonString(), file));
        foreach (var e in expected)
            Assert.True(problems.Any(p => p.StartsWith(file + ": ", StringComparison.Ordinal) && p.Contains(e, StringComparison.Ordinal)),
                $"expected \"{e}\" among:\n" + string.Join("\n", problems));
        // The total must match too, so an edit that sets off an unexpected extra message fails the
        // test.
        Assert.Equal(expected.Length, problems.Count);
    }

    [Fact]
    public void Racing_and_rally_faults_are_named()
    {
        var racing = Json(SideMode.Racing);
        // One edit gives two messages: id 4 now occurs twice and id 3 is gone. That is why four
        // edits here expect five messages.
        Level(racing, 3)["id"] = 4;
        Level(racing, 50).Remove("realId");
        // 42 is one past the highest course, 41, and level 50 covers the case of no value at all.
        Level(racing, 51)["realId"] = 42;
        Level(racing, 7)["weather"] = "SNOW";
        AssertFaults(SideMode.Racing, racing, "level 4: id given 2 times", "level 3: missing",
            "level 50: a season-3 level needs a course to replay (realId 0..41), has none", "level 51: a season-3 level needs", "level 7: unknown weather \"SNOW\"");

        var rally = Json(SideMode.Rally);
        // SNOW is refused in racing but valid here: only the medal message is expected, and the
        // count check would catch a second one.
        Level(rally, 7)["weather"] = "SNOW";
        // Silver equal to gold shows that the order is strict. The cast to int makes a fresh
        // value, as the goldTime node already has a parent.
        Level(rally, 9)["silverTime"] = (int)Level(rally, 9)["goldTime"]!;
        AssertFaults(SideMode.Rally, rally, "level 9: medal times must run gold < silver < bronze");
    }

    [Fact]
    public void Parking_traffic_and_climb_faults_are_named()
    {
        var parking = Json(SideMode.Parking);
        // 0 and 42 lie just outside the allowed 1 to 41 on either side.
        Level(parking, 44)["needId"] = 0;
        Level(parking, 45)["needId"] = 42;
        Level(parking, 2)["bronzeTime"] = 1;
        Level(parking, 3)["needTrailer"] = true;
        AssertFaults(SideMode.Parking, parking, "level 44: a replaying level needs the layout of level 1..41 (needId), has 0",
            "level 45: a replaying level needs", "level 2: medal times", "level 3: the level needs the trailer, but layout 3 has no trailer");

        var traffic = Json(SideMode.Traffic);
        Level(traffic, 5)["target"] = "SPEED";
        // The smallest amount allowed is 2, so 1 tests the edge.
        Level(traffic, 6)["amount"] = 1;
        AssertFaults(SideMode.Traffic, traffic, "level 5: unknown target \"SPEED\"", "level 6: amount 1 is below 2");

        var climb = Json(SideMode.Climb);
        // 1.5 and -0.1 break the 0 to 1 range at opposite ends, one for each budget.
        Level(climb, 3)["timeBudget"] = 1.5;
        Level(climb, 4)["fuelBudget"] = -0.1;
        // The season follows from the id: level 23 belongs to season 2, so clearing its flag
        // contradicts the id, as does setting season3 on level 10.
        Level(climb, 23)["season2"] = false;
        Level(climb, 10)["season3"] = true;
        AssertFaults(SideMode.Climb, climb, "level 3: time budget 1.5 outside 0..1", "level 4: fuel budget -0.1 outside 0..1",
            "level 23: season flags (season2 False, season3 False) disagree with the id's season 2", "level 10: season flags");
    }
}
