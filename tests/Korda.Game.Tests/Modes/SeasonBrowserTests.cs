/*
 * Checks the season pages, locks, medals and scores of the menu's side-mode panels, and what a
 * level button hands to its run. Tests that open a panel store their keys first, with Played, Set
 * or Write, and only then call StartMenu and Clicks, so the panels open on that progress. Results
 * are read from scene objects and from static fields such as PARKING_MANAGER.SCORES_SEASON_1. The
 * handover test needs no panel: it calls LOAD_LEVEL on loose buttons and reads the statics of the
 * run controllers.
 */
using Korda.Game.Menu;
using Korda.Game.Modes;
using Korda.Game.Tests.Menu;
using Korda.Platform.Core;
using Korda.Platform.UI;
using static Korda.Game.Core.KeyCatalogue;

namespace Korda.Game.Tests.Modes;

/// <summary>The season browsers and level buttons of the side-mode panels, in the menu scene.</summary>
public class SeasonBrowserTests : MenuHost
{
    T Level<T>(string name) where T : LevelButton => host.Find(name).GetComponent<T>()!;

    /// <summary>
    /// The rows stand on both sides of each border. A season is 21 ids long, so 20 ends season 1,
    /// 21 begins season 2 and 42 begins season 3.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(20, 1)]
    [InlineData(21, 2)]
    [InlineData(41, 2)]
    [InlineData(42, 3)]
    [InlineData(62, 3)]
    public void A_level_id_decides_its_season(int id, int season) => Assert.Equal(season, SideModes.SeasonOfId(id));

    /// <summary>
    /// By SeasonOfId, 21 belongs to season 2, yet the first climb page holds it. A climb level
    /// therefore adds its points to the season that its own flags name.
    /// </summary>
    [Fact]
    public void Climb_levels_score_by_their_season_flags_not_by_their_id()
    {
        // HILL0 and HILL21 are on the first page and bring 10 points each, 20 together. HILL22 and
        // HILL44 are done too but lie outside that page, and HILL45 is only open.
        Played(("HILL0", 2), ("HILL21", 2), ("HILL22", 2), ("HILL44", 2), ("HILL45", 1));
        StartMenu();
        Clicks("OPEN_VOSXOD");

        // the first season page shows ids 0..21: two done levels
        Assert.Equal(20, HILL_MANAGER.SCORES_SEASON_1);
        Assert.False(Active(host.Find("CLIMB_LEVEL_0").transform.Find("Text")!.gameObject));
        Assert.True(host.Find("CLIMB_LEVEL_1").GetComponent<Button>()!.interactable == false);

        var level = Level<HILL_LEVELS>("CLIMB_LEVEL_0");
        level.SEASON_3 = true;
        // The total is zeroed by hand because Refresh adds this one button's points to a running
        // sum. The 10 points then land in season 3, although the id is 0.
        HILL_MANAGER.SCORES_SEASON_1 = 0;
        level.Refresh();
        Assert.Equal((0, 10), (HILL_MANAGER.SCORES_SEASON_1, HILL_MANAGER.SCORES_SEASON_3));
    }

    /// <summary>
    /// Codes 1, 2 and 3 are worth 10, 8 and 5 points. Code 4 is worth none and turns the sprite
    /// black at 0.6 alpha, yet the level's button still works.
    /// </summary>
    [Theory]
    [InlineData(1, "medal_gold", 1f, 0.9f, 10)]
    [InlineData(2, "medal_silver", 1f, 0.9f, 8)]
    [InlineData(3, "medal_bronze", 1f, 0.9f, 5)]
    [InlineData(4, "medal_none", 0f, 0.6f, 0)]
    public void A_medal_code_gives_the_sprite_the_colour_and_the_points(int code, string sprite, float rgb, float alpha, int points)
    {
        Played(("PARKING_MEDAL0", code), ("PARKING_MEDAL20", 4));
        StartMenu();
        Clicks("OPEN_PARKING");

        var b = Level<PARKING_LEVELS>("PARKING_LEVEL_0");
        Assert.Equal(sprite, b.MEDAL!.sprite!.name);
        Assert.Equal(new Color(rgb, rgb, rgb, alpha), b.MEDAL.color);
        Assert.Equal(points, PARKING_MANAGER.SCORES_SEASON_1);
        Assert.Equal(" " + points + " scores", host.Find("SCORES_SEASON1").GetComponent<Text>()!.text);
        Assert.True(b.gameObject.GetComponent<Button>()!.interactable);
        Assert.False(Level<PARKING_LEVELS>("PARKING_LEVEL_1").gameObject.GetComponent<Button>()!.interactable);
    }

    [Fact]
    public void Turning_back_from_season_1_meets_the_locked_season_3_then_season_2_and_each_turn_zeroes_the_scores()
    {
        // Season 1 gets a gold and a bronze, 10 + 5 = 15, and season 2 a silver and a code 4, 8 +
        // 0 = 8.
        Played(("PARKING_MEDAL0", 1), ("PARKING_MEDAL20", 3), ("PARKING_MEDAL21", 2), ("PARKING_MEDAL41", 4), ("LANGUAGE", "RUSSIAN"));
        StartMenu();
        Clicks("OPEN_PARKING");
        var browser = host.Find("PARKING_MANAGER_").GetComponent<PARKING_MANAGER>()!;
        Assert.Equal(15, PARKING_MANAGER.SCORES_SEASON_1);
        Assert.Equal(" 15 очков", browser.SCORES_SEASON1!.text);

        // PREV on season 1 wraps to 3. A locked season still becomes CURRENT_SEASON, but the
        // closed panel stands in for its page, with the ADD_3 part shown and ADD_2 hidden.
        Clicks("PREV");
        Assert.Equal(3, browser.CURRENT_SEASON);
        Assert.False(Active(browser.SEASON3));
        Assert.True(Active(browser.CLOSED_SEASON) && Active(browser.CLOSED_SEASON_ADD_3));
        Assert.False(Active(browser.CLOSED_SEASON_ADD_2));
        Assert.Equal(0, PARKING_MANAGER.SCORES_SEASON_1);

        Clicks("PREV");
        Assert.Equal(2, browser.CURRENT_SEASON);
        Assert.True(Active(browser.SEASON2));
        Assert.False(Active(browser.CLOSED_SEASON));
        Assert.Equal((0, 8, 0), (PARKING_MANAGER.SCORES_SEASON_1, PARKING_MANAGER.SCORES_SEASON_2, PARKING_MANAGER.SCORES_SEASON_3));

        // Two turns on go from 2 through 3 to 1. Season 1 shows 15 again and not 30, because the
        // totals are zeroed before the page adds to them.
        Clicks("NEXT", "NEXT");
        Assert.Equal(1, browser.CURRENT_SEASON);
        Assert.Equal((15, 0), (PARKING_MANAGER.SCORES_SEASON_1, PARKING_MANAGER.SCORES_SEASON_2));
    }

    /// <summary>
    /// Id 20 is the last of season 1. A stored 1, open but not yet done, is enough to open season
    /// 2.
    /// </summary>
    [Theory]
    [InlineData("TRAFFIC20", 0, true)]
    [InlineData("TRAFFIC20", 1, false)]
    public void Traffic_season_2_opens_once_the_last_level_of_season_1_is_open(string key, int value, bool closed)
    {
        Played((key, value));
        StartMenu();
        Clicks("OPEN_TRAFFIC", "NEXT");
        var browser = host.Find("TRAFFIC_MANAGER_").GetComponent<TRAFFIC_MANAGER>()!;
        Assert.Equal(closed, Active(browser.CLOSED_SEASON_ADD_2));
        Assert.Equal(!closed, Active(browser.SEASON2));
    }

    /// <summary>
    /// In these rows racing is locked by medal code 4 alone: a bronze opens it, and so does a
    /// missing key. Rally needs TRAFFIC20 at 2, so a level that is merely open keeps it shut.
    /// </summary>
    [Theory]
    [InlineData(4, null, true, true)]
    [InlineData(3, null, false, true)]
    [InlineData(null, null, false, true)]
    [InlineData(3, 1, false, true)]
    [InlineData(3, 2, false, false)]
    public void Racing_and_rally_open_by_the_parking_medal_and_the_traffic_level(int? parkingMedal20, int? traffic20, bool racingLocked, bool rallyLocked)
    {
        Played();
        // A null row deletes the key after Played and before the menu starts, so the menu meets a
        // missing key, not a stored code.
        if (parkingMedal20 is { } p) Set(("PARKING_MEDAL20", p)); else Platform.Storage.Prefs.DeleteKey("PARKING_MEDAL20");
        if (traffic20 is { } t) Set(("TRAFFIC20", t));
        StartMenu();
        Assert.Equal(racingLocked, Active(M.RACING_ZAMOK));

        Clicks("OPEN_RACING");
        Assert.Equal(racingLocked, Active(M.CLOSED_RACING));
        Assert.Equal(!racingLocked, Active(M.RACING_UI));
        Assert.True(M.BLUR!.enabled && M.BLUR2!.enabled);
        Assert.Equal(racingLocked, M.gameObject.GetComponent<Platform.Audio.AudioSource>()!.enabled);
        Clicks(racingLocked ? "CLOSE_CLOSE_RACING" : "CLOSE_RACING");
        Assert.True(Active(M.MAIN_MENU_UI));
        Assert.False(M.BLUR.enabled || M.BLUR2!.enabled);

        Clicks("OPEN_RALLY");
        Assert.Equal(rallyLocked, Active(M.CLOSED_RALLY));
        Assert.Equal(!rallyLocked, Active(M.RALLY_UI));
    }

    [Fact]
    public void Level_buttons_hand_their_parameters_to_the_run_controllers()
    {
        Played(("RATE_AFTER_GAME", 0));
        StartMenu();

        // a season-3 rally level replays another course but keeps its own keys
        var rally = new GameObject("R").AddComponent<RALLY_LEVELS>();
        (rally.ID, rally.REAL_ID, rally.SNOW, rally.WEATHER_, rally.TIME, rally.GOLD_TIME_) = (45, 10, true, "SNOW", 7.5f, 90);
        // For id 45 the course comes from REAL_ID, 10, and the button's own id goes to ID2. The
        // sky time lands in PARING_MANAGER, not in the rally controller.
        rally.LOAD_LEVEL();
        Assert.Equal((10, 45, 1, "SNOW", 7.5f, 90), (RALLY_MANAGMENT.ID, RALLY_MANAGMENT.ID2, RALLY_MANAGMENT.SNOW_ACTIVE, RALLY_MANAGMENT.SKY_WEATHER, PARING_MANAGER.SKY_TIME, RALLY_MANAGMENT.GOLD_TIME));
        (rally.ID, rally.REAL_ID) = (10, 3);
        // For id 10 REAL_ID is ignored and ID2 returns to 0, so the 45 of the load before is not
        // carried over.
        rally.LOAD_LEVEL();
        Assert.Equal((10, 0), (RALLY_MANAGMENT.ID, RALLY_MANAGMENT.ID2));
        Assert.Equal(0, ReadInt("RATE_AFTER_GAME"));   // rally asks for no rating

        var parking = new GameObject("P").AddComponent<PARKING_LEVELS>();
        (parking.ID, parking.NEED_ID, parking.GOLD_TIME_, parking.SILVER_TIME_, parking.BRONZE_TIME_) = (50, 7, 60, 70, 80);
        // NEED_ID gives the course and ID goes to ID_2. Each medal time gains 5, so 60 becomes 65,
        // and the load raises RATE_AFTER_GAME from 0 to 1.
        parking.LOAD_LEVEL();
        Assert.Equal((7, 50, 65, 75, 85), (PARING_MANAGER.ID, PARING_MANAGER.ID_2, PARING_MANAGER.GOLD_TIME, PARING_MANAGER.SILVER_TIME, PARING_MANAGER.BRONZE_TIME));
        Assert.Equal(1, ReadInt("RATE_AFTER_GAME"));

        // A stored 2 must survive both traffic loads below, unlike the 0 that parking turned into
        // 1.
        Set(("RATE_AFTER_GAME", 2));
        var traffic = new GameObject("T").AddComponent<TRAFFIC_LEVELS>();
        (traffic.ID, traffic.AMOUNT, traffic.TARGET) = (12, 7, "OBGON");
        traffic.LOAD_LEVEL();
        Assert.Equal((12, 3, "OBGON"), (TRAFFIC_MANAGMENT.ID, TRAFFIC_MANAGMENT.AMOUNT, TRAFFIC_MANAGMENT.TARGET));
        // The amount is halved and cut to a whole number: 7 gave 3, and 1 gives 0.
        traffic.AMOUNT = 1;
        traffic.LOAD_LEVEL();
        Assert.Equal(0, TRAFFIC_MANAGMENT.AMOUNT);
        Assert.Equal(2, ReadInt("RATE_AFTER_GAME"));

        var climb = new GameObject("C").AddComponent<HILL_LEVELS>();
        (climb.ID_, climb.TIME_, climb.BENZ, climb.TIME, climb.SEASON_2) = (30, 0.6f, 0.4f, 18f, true);
        climb.LOAD_LEVEL();
        Assert.Equal((0.6f, 0.4f, 0.6f, 0.4f, 18f, 30, true), (HILL_LEVELS.TIME__, HILL_LEVELS.BENZ__, CLIMB_MANAGMENT.TIME, CLIMB_MANAGMENT.BENZ_, CLIMB_MANAGMENT.TIME_PO, CLIMB_MANAGMENT.ID, CLIMB_MANAGMENT.SEASON_2));
    }

    [Fact]
    public void A_level_press_shows_the_loading_panel_and_loads_the_mode_scene_with_the_level()
    {
        Played();
        Write("PARKING3", 1);
        StartMenu();
        Clicks("OPEN_PARKING", "PARKING_LEVEL_3");

        var loading = M.PARKING_UI!.transform.Find("BOX/LOADING")!.gameObject;
        Assert.True(Active(loading));
        Assert.False(Active(M.PARKING_UI.transform.Find("BOX/LOGO")!.gameObject));
        Assert.True(LevelHandover.IsHanded(SideMode.Parking));

        host.RunUntil(() => SceneManager.activeScene?.name == "PARKING", 300, "the parking scene");
        host.RunFrames(1);
        Assert.Equal(3, PARING_MANAGER.ID);
        Assert.True(GameObject.Find("PARING_MANAGER")!.GetComponent<PARING_MANAGER>()!.START_UI!.activeInHierarchy);
    }

    [Fact]
    public void A_mode_panel_starts_on_its_first_level_and_escape_or_b_presses_its_back_button()
    {
        Played();
        StartMenu();
        Clicks("OPEN_TRAFFIC");
        host.RunFrames(1);
        Assert.Equal("TRAFFIC_LEVEL_0", EventSystem.current!.firstSelected!.gameObject.name);

        Press(Platform.Controls.KeyCode.Escape);
        Assert.False(Active(M.TRAFFIC_UI));
        Assert.True(Active(M.MAIN_MENU_UI));

        Clicks("OPEN_VOSXOD");
        host.RunFrames(1);
        Press(Platform.Controls.GamepadButton.East);
        Assert.False(Active(M.CLOSED_VOSXOD));
        Assert.True(Active(M.MAIN_MENU_UI));
    }
}
