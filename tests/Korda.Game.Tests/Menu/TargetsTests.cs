/*
 * Checks how the career goals page turns stored keys into goal lines, a count, a bar and a truck
 * position. Open writes the keys, starts the menu and clicks through to the page, and the tests
 * then read the results from the TARGETS_ component. AllMet and Puzzle supply ready sets of keys;
 * AllMet holds no puzzle parts, so a complete career needs both. The truck moves only as frames
 * run, so its position depends on how many frames a test has run since the opening.
 */
using Korda.Game.Core;
using Korda.Platform.Storage;
using Korda.Testing;

namespace Korda.Game.Tests.Menu;

/// <summary>The career goals page: twelve goals read from the store at each opening, the bar, the truck's drive and the completed career.</summary>
public class TargetsTests : MenuHost
{
    TARGETS_ Targets => Career.TARGETS_UI!.GetComponent<TARGETS_>()!;

    /// <summary>Every goal met, as a finished career stores it.</summary>
    static readonly (string key, object value)[] AllMet =
    [
        ("COMPLETE_STORY", 1), ("COMPANY", 1), ("DRIVER_1", 1), ("DRIVER_2", 1), ("DRIVER_3", 1), ("DRIVER_4", 1), ("DRIVER_5", 1),
        ("PLAYER_LEVEL", 15), ("PLAYER_KILOMETER_ALL", 1000), ("CARGO_ALL", 100), ("ALL_BOOK", 17), ("MAXIMUM_UPGRADE", 1),
        ("COMPANY_MONEY_ALL", 1000000),
        ("HOUSE_1", 1), ("HOUSE_2", 1), ("HOUSE_3", 1), ("HOUSE_4", 1), ("HOUSE_5", 1), ("HOUSE_6", 1), ("HOUSE_7", 1), ("HOUSE_8", 1), ("HOUSE_9", 1),
        ("REGION_0", 1), ("REGION_1", 1), ("REGION_2", 1), ("REGION_3", 1), ("REGION_4", 1), ("REGION_5", 1),
    ];

    /// <summary>
    /// Numbers the keys from 0, so Puzzle(3) gives PAZL_PART0, PAZL_PART1 and PAZL_PART2, each
    /// stored as 1. The cast gives the pairs the object type that Open takes.
    /// </summary>
    static (string, object)[] Puzzle(int parts) => Enumerable.Range(0, parts).Select(i => ("PAZL_PART" + i, (object)1)).ToArray();

    void Open(params (string key, object value)[] keys)
    {
        // The test's own keys come last, so that a key given twice ends with the later value.
        // English is set because the tests compare the words Done and Not done.
        Played([("CARRER", 1), ("LANGUAGE", "ENGLISH"), .. keys]);
        StartMenu();
        host.Click("OPEN_CARRER");
        host.Click("TARGETS_BUTTON");
    }

    [Fact]
    public void A_fresh_career_shows_twelve_red_goals_an_empty_bar_and_a_truck_standing_at_the_start()
    {
        Open();
        var t = Targets;
        Assert.All(t.TARGETS, line => { Assert.Equal("Not done", line!.text); Assert.Equal(TARGETS_.NotMet, line.color); });
        Assert.Equal(0, t.PROGRESS);
        Assert.Equal(0f, t.PROGRESS_IMG!.fillAmount);
        host.RunFrames(30);
        Assert.Equal(425f, t.TRUCK_POS!.anchoredPosition.X);
        Assert.True(t.FINISH!.activeSelf);
    }

    [Fact]
    public void Each_opening_counts_afresh_and_the_truck_drives_to_its_place_from_the_start()
    {
        Open([("HOUSE_2", 1), ("HOUSE_5", 1), ("DRIVER_1", 2), ("DRIVER_3", 3), ("PLAYER_LEVEL", 15), ("CARGO_ALL", 99), .. Puzzle(12)]);
        var t = Targets;
        host.RunFrames(200);
        // Two houses, twelve puzzle parts, and a driver sum of 5 made of 2 in the first slot and 3
        // in the third.
        Assert.Equal((2, 12, 5), (t.houses, t.prt, t.driver_int));
        Assert.Equal(2, t.PROGRESS);                // the level and the drivers, whose slots count by their sum
        Assert.Equal("Done", t.TARGETS[2]!.text);
        Assert.Equal(TARGETS_.Met, t.TARGETS[3]!.color);
        Assert.Equal("Not done", t.TARGETS[5]!.text); // 99 deliveries are not 100
        // The bar is not the plain share of goals: 2 of 12 would be about 0.1667, while exactly
        // 0.16 is expected here.
        Assert.Equal(0.16f, t.PROGRESS_IMG!.fillAmount);
        float x = t.TRUCK_POS!.anchoredPosition.X;
        // One frame moves the truck by up to 200/60, about 3.33 units, so it may overshoot 565 by
        // that much; 0.01 more allows for float error. The way from 425 is 140 units, about 42
        // frames, well within the 200 run above.
        Assert.InRange(x, 565f, 565f + 200f / 60f + 0.01f); // stops on the first frame at or past its place

        host.Click("CLOSE_TARGETS");
        host.Click("TARGETS_BUTTON");
        // The counters must start from zero at each opening. If they were added up, the second
        // opening would show 4 houses and a driver sum of 10.
        Assert.Equal((2, 12, 5, 2), (t.houses, t.prt, t.driver_int, t.PROGRESS));
        // Read before another frame runs, so the truck is still at its start; the single frame
        // below is enough to move it.
        Assert.Equal(425f, t.TRUCK_POS.anchoredPosition.X);
        host.RunFrames(1);
        Assert.True(t.TRUCK_POS.anchoredPosition.X > 425f);
    }

    [Theory]
    [InlineData(24, true)]
    [InlineData(25, true)]   // a 25th stored part does not keep the puzzle unsolved
    [InlineData(23, false)]
    public void The_puzzle_goal_needs_its_24_parts(int parts, bool met)
    {
        Open(Puzzle(parts));
        Assert.Equal(met ? "Done" : "Not done", Targets.TARGETS[11]!.text);
    }

    [Fact]
    public void All_twelve_met_complete_the_career_once_and_the_goals_close_onto_the_completion_window()
    {
        // The 28 keys of AllMet cover eleven goals, and the 24 puzzle parts add the twelfth.
        Open([.. AllMet, .. Puzzle(24)]);
        var t = Targets;
        Assert.Equal(12, t.PROGRESS);
        Assert.Equal(1f, t.PROGRESS_IMG!.fillAmount);
        Assert.False(t.FINISH!.activeSelf);
        Assert.True(TARGETS_.COKMPLETE);
        Assert.Equal(1, KeyCatalogue.ReadInt("COMPLETE_CARRER"));
        Assert.False(Prefs.IsDirty); // flushed at once

        host.Click("CLOSE_TARGETS");
        Assert.True(Active(Career.COMPLETE_UI));
        host.Click("CLOSE_COMPLETE");
        Assert.False(Active(Career.COMPLETE_UI));
    }

    [Fact]
    public void A_career_already_completed_fills_the_bar_but_raises_no_flag()
    {
        Open([.. AllMet, .. Puzzle(24), ("COMPLETE_CARRER", 1)]);
        Assert.Equal(1f, Targets.PROGRESS_IMG!.fillAmount);
        Assert.False(Targets.FINISH!.activeSelf);
        Assert.False(TARGETS_.COKMPLETE);
    }

    [Fact]
    public void A_wrapped_odometer_turns_the_distance_goal_red_again()
    {
        // The last pair replaces the 1000 from AllMet with 999, one short of the goal, so 11 goals
        // remain and the finish mark shows again.
        Open([.. AllMet, .. Puzzle(24), ("PLAYER_KILOMETER_ALL", 999)]);
        Assert.Equal("Not done", Targets.TARGETS[4]!.text);
        Assert.Equal(11, Targets.PROGRESS);
        Assert.False(TARGETS_.COKMPLETE);
        Assert.True(Targets.FINISH!.activeSelf);
    }
}
