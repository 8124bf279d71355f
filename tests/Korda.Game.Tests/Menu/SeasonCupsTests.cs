/*
 * Follows a cup from the season score to the shelf. Opening a mode's panel builds the scores from
 * the stored medals, and about a second later a check awards at most one cup, stores it under the
 * season's key, opens the cup window and reports the achievement. The scores are statics that an
 * award sets back to 0, so the tests write them just before the check they are meant for. Tests
 * either wait 61 frames for the check or call CHECK_KUBOK directly.
 */
using Korda.Game.Menu;
using Korda.Game.Modes;
using Korda.Game.Services;
using Korda.Platform.Core;
using Korda.Platform.UI;
using static Korda.Game.Core.KeyCatalogue;

namespace Korda.Game.Tests.Menu;

/// <summary>The season cups: the delayed cup rule, the cup window, the achievements and the trophy shelves.</summary>
public class SeasonCupsTests : MenuHost
{
    /// <summary>
    /// Both ends are included: 0 to 20 gives 21 keys, PARKING_MEDAL0 to PARKING_MEDAL20, each
    /// holding 1.
    /// </summary>
    static (string, object)[] GoldSeason(string prefix, int from, int to) =>
        [.. Enumerable.Range(from, to - from + 1).Select(i => ((string, object))(prefix + i, 1))];

    int Copies(string name) => GameObject.FindGameObjectsWithTag(MENU_MANAGER.CupTag).Count(g => g.name == name);

    [Fact]
    public void A_gold_parking_season_wins_bronze_silver_and_gold_one_opening_at_a_time_then_nothing()
    {
        Played(GoldSeason("PARKING_MEDAL", 0, 20));
        StartMenu();
        string[] words = ["BRONZE", "SILVER", "GOLD"];
        // The stored number falls as the cup gets better: 3 is bronze, 2 silver and 1 gold.
        int[] keys = [3, 2, 1];
        for (int run = 0; run < 3; run++)
        {
            Clicks("OPEN_PARKING");
            // The 21 gold medals give 210, ten for each. The score is the same at each opening, so
            // what changes the cup from run to run is the key stored by the run before.
            Assert.Equal(210, PARKING_MANAGER.SCORES_SEASON_1);
            // One second at 60 frames, plus one frame to step over the limit.
            host.RunFrames(61);

            Assert.Equal(keys[run], ReadInt("PARKING_SEASON_1"));
            Assert.True(Active(M.KUBOK_UI));
            Assert.False(Active(M.PARKING_UI) || Active(M.MAIN_MENU_UI));
            Assert.Equal($"You completed the test of the season 1 PARKING MODE and won the {words[run]} CUP!", M.KUBOK_TEXT!.text);
            Assert.Same(run == 0 ? M.BRONZE_KUB : run == 1 ? M.SILVER_KUB : M.GOLD_KUB, M.KUBOK_MEDAL_2!.sprite);
            Assert.True(GamesService.IsUnlocked(AchievementIds.SeasonCups[run]));
            // The award clears the score, so the next cup has to wait until the panel is opened
            // again and the score rebuilt.
            Assert.Equal(0, PARKING_MANAGER.SCORES_SEASON_1);
            host.RunFrames(1);
            // the shelf holds the newest cup at once, and only one copy of it
            Assert.Equal(1, Copies(words[run] + "_KUBOK"));
            Assert.Single(GameObject.FindGameObjectsWithTag(MENU_MANAGER.CupTag));
            // The empty place for season 1 is hidden once a cup stands on it. The array counts
            // from 0, so season 1 is index 0.
            Assert.False(Active(M.PARKING_KUBOK[0]));

            Clicks("CLOSE_KUBOK");
            Assert.True(Active(M.MAIN_MENU_UI));
        }
        Clicks("OPEN_PARKING");
        host.RunFrames(61);
        Assert.False(Active(M.KUBOK_UI));
        Assert.Equal(1, ReadInt("PARKING_SEASON_1"));
        // The order of SeasonCups matters: the loop above picks the achievement by run, so the
        // first three entries must be parking's bronze, silver and gold.
        Assert.Equal(new[] { AchievementIds.achievement_fan_of_the_parking, AchievementIds.achievement_parking_master, AchievementIds.achievement_jeweler },
            AchievementIds.SeasonCups.Take(3));
    }

    /// <summary>
    /// The limit depends on the mode: 100 is enough for bronze in parking but not in climb, which
    /// needs 110. A key of 0 stands for no cup.
    /// </summary>
    [Theory]
    [InlineData(SideMode.Parking, 99, 0)]
    [InlineData(SideMode.Parking, 100, 3)]
    [InlineData(SideMode.Climb, 100, 0)]
    [InlineData(SideMode.Climb, 110, 3)]
    [InlineData(SideMode.Traffic, 160, 3)]
    public void A_score_wins_bronze_from_its_threshold(SideMode mode, int score, int key)
    {
        Played();
        StartMenu();
        // Of returns a reference, so this assignment writes the mode's own static score for season
        // 2.
        SeasonScores.Of(mode, 2) = score;
        M.CHECK_KUBOK();
        var cups = SeasonCups.Modes.First(c => c.Mode == mode);
        Assert.Equal(key, ReadInt(cups.Key(2)));
        Assert.Equal(key != 0, Active(M.KUBOK_UI));
    }

    [Fact]
    public void Parking_comes_before_rally_and_a_rally_cup_opens_over_its_panel()
    {
        Played(("LANGUAGE", "RUSSIAN"));
        StartMenu();
        // Both scores are high enough for bronze, yet one check gives only the parking cup,
        // because it stops at the first award.
        PARKING_MANAGER.SCORES_SEASON_1 = 120;
        RALLY_MANAGER.SCORES_SEASON_1 = 120;
        M.CHECK_KUBOK();
        Assert.Equal((3, 0), (ReadInt("PARKING_SEASON_1"), ReadInt("RALLY_SEASON_1")));
        Assert.Equal(0, RALLY_MANAGER.SCORES_SEASON_1);   // the award's rebuild zeroed every score
        Clicks("CLOSE_KUBOK");

        Set(("TRAFFIC20", 2));
        Clicks("OPEN_RALLY");
        // Written after the panel is open, so that the value is in place when the delayed check
        // runs.
        RALLY_MANAGER.SCORES_SEASON_3 = 100;
        host.RunFrames(61);
        Assert.Equal(3, ReadInt("RALLY_SEASON_3"));
        Assert.True(Active(M.KUBOK_UI) && Active(M.RALLY_UI));
        Assert.Equal("Вы завершили испытание 3 сезона режима РАЛЛИ и выиграли БРОНЗОВЫЙ КУБОК! ", M.KUBOK_TEXT!.text);
        Assert.True(GamesService.IsUnlocked(AchievementIds.achievement_offroad_professional));

        Clicks("CLOSE_KUBOK");
        Assert.True(Active(M.RALLY_UI) && Active(M.MAIN_MENU_UI));
        Assert.False(M.BLUR!.enabled);
    }

    [Fact]
    public void A_panel_closed_within_the_second_awards_nothing()
    {
        Played(GoldSeason("PARKING_MEDAL", 0, 20));
        StartMenu();
        // The check needs the panel to be still open when its second is over. Seventy frames are
        // more than the 61 that bring a cup elsewhere.
        Clicks("OPEN_PARKING", "CLOSE_PARKING");
        host.RunFrames(70);
        Assert.Equal(0, ReadInt("PARKING_SEASON_1"));
        Assert.False(Active(M.KUBOK_UI));
    }

    [Fact]
    public void Signed_out_the_cup_is_stored_and_shown_but_not_reported()
    {
        MENU_MANAGER.GPG_CONNECT = 1;   // this run never asked to sign in
        Played(GoldSeason("PARKING_MEDAL", 0, 20));
        StartMenu();
        Assert.False(GamesService.IsSignedIn);
        Clicks("OPEN_PARKING");
        host.RunFrames(61);
        Assert.Equal(3, ReadInt("PARKING_SEASON_1"));
        Assert.True(Active(M.KUBOK_UI));
        Assert.Empty(GamesService.Unlocked);
    }

    [Fact]
    public void The_menu_start_places_one_copy_per_stored_cup_and_the_shelf_turns_through_its_three_views()
    {
        // One cup of each kind in three different modes, plus a 7, which stands for no cup and
        // must leave its place empty.
        Played(("PARKING_SEASON_1", 1), ("RACING_SEASON_2", 2), ("HILL_SEASON_3", 3), ("TRAFFIC_SEASON_1", 7));
        StartMenu();
        // A further call after the start must not add second copies, so each count below has to
        // stay at one.
        M.APPLY_KUBOK();
        host.RunFrames(1);
        Assert.Equal((1, 1, 1), (Copies("GOLD_KUBOK"), Copies("SILVER_KUBOK"), Copies("BRONZE_KUBOK")));
        // The copy takes over the position of the place it fills, here racing season 2 at index 1.
        Assert.Equal(M.RACING_KUBOK[1].transform.position, GameObject.FindGameObjectsWithTag(MENU_MANAGER.CupTag).Single(g => g.name == "SILVER_KUBOK").transform.position);
        Assert.False(Active(M.VOSXOD_KUBOK[2]));
        Assert.True(Active(M.TRAFFIC_KUBOK[0]));   // a value that is no cup places nothing

        Clicks("OPEN_ADDON_MENU");
        Clicks("CLOSE_ADDON_MENU");
        Assert.False(Active(M.SHELF_LABELS));   // drawn over the picture, so never seen from the room
        Clicks("OPEN_PRIZES");
        Assert.True(Active(M.PRIZES_UI) && Active(M.CAMERA_3) && Active(M.SHELF_LABELS));
        Assert.False(Active(M.CAMERA_1) || Active(M.MAIN_MENU_UI));
        // The views run in a ring: forwards from 2 comes 0, and backwards from 0 comes 2.
        int[] forwards = [1, 2, 0], backwards = [2, 1, 0];
        foreach (int p in forwards)
        {
            Clicks("NEXT_PRIZE");
            Assert.Equal(p, M.prize_position);
            Assert.Equal(MENU_MANAGER.PrizePositions[p].position, M.CAMERA_3!.transform.position);
        }
        foreach (int p in backwards)
        {
            Clicks("PREV_PRIZE");
            Assert.Equal(p, M.prize_position);
        }
        // Closing from view 1 shows that the position goes back to 0, so the next visit begins at
        // the first view.
        Clicks("NEXT_PRIZE", "CLOSE_PRIZES");
        Assert.Equal(0, M.prize_position);
        Assert.True(Active(M.ADDON_MENU_UI) && Active(M.CAMERA_1));
        Assert.False(Active(M.MAIN_MENU_UI) || Active(M.CAMERA_3) || Active(M.SHELF_LABELS));
    }
}
