/*
 * Plays the career page of the main menu by clicking its buttons by name and checks the layout,
 * the figures and the loading that follow. Played seeds the store, StartMenu brings up the menu
 * and a click on OPEN_CARRER opens the page; the order matters because the page is laid out from
 * the stored keys as it opens. Later changes are picked up by the next frame or by calling
 * CHECK_CONTINUE. The base class supplies the host and the shortcuts to the menu and the page.
 */
using Korda.Game.Core;
using Korda.Game.Menu;
using Korda.Game.Scenes.MenuUi;
using Korda.Game.Services;
using Korda.Platform.Core;
using Korda.Platform.UI;
using Korda.Testing;

namespace Korda.Game.Tests.Menu;

public class CareerPageTests : MenuHost
{
    Button ButtonOf(GameObject? go) => go!.GetComponent<Button>()!;

    /// <summary>
    /// Map 2 shares the summer button, and only map 1 brings up the winter one. A null button marks
    /// the case without a career, where there is nothing to continue and no click is tried.
    /// </summary>
    [Theory]
    [InlineData(1, 0, "SUMMER_LOAD_BUT")]
    [InlineData(1, 2, "SUMMER_LOAD_BUT")]
    [InlineData(1, 1, "WINTER_LOAD_BUT")]
    [InlineData(0, 1, null)]
    public void The_continue_group_shows_with_a_career_and_only_the_stored_maps_button_takes_the_click(int career, int map, string? clickable)
    {
        Played(("CARRER", career), ("CURRENT_MAP", map));
        StartMenu();

        host.Click("OPEN_CARRER");

        var c = Career;
        Assert.Equal(career == 1, Active(c.CONTINUE_BUTTON) && Active(c.CONTINUE_BUTTON1) && Active(c.INFO_BOX));
        Assert.Equal(career == 1, Active(c.GARAGE_BUTTON) && Active(c.DESIGN_BUTTON) && Active(c.TARGETS_BUTTON));
        Assert.Equal(career != 1, Active(c.CONTINUE_BUTTON2));
        Assert.Equal(career == 1 ? CareerPage.NewGameWithCareer : CareerPage.NewGameNoCareer,
            c.NEW_GAME_BUTTON!.GetComponent<RectTransform>()!.anchoredPosition);
        var summer = ButtonOf(M.SUMMER_LOAD_BUT);
        var winter = ButtonOf(M.WINTER_LOAD_BUT);
        // The map buttons follow the stored map alone: in the case (0, 1) the winter button is set
        // up although no career exists.
        Assert.Equal(map == 1, winter.gameObject.activeSelf && winter.interactable);
        Assert.Equal(map != 1, summer.interactable);
        Assert.True(M.SUMMER_LOAD_BUT!.activeSelf);   // the summer button stays in view under the snow one
        Assert.Equal(map == 1, M.WINTER_LOAD!.activeSelf && !M.SUMMER_LOAD!.activeSelf);
        if (clickable != null) host.Click(clickable);
        // The covered summer button must not take the click, and host.Click reports a button that
        // cannot be clicked by throwing.
        if (clickable == "WINTER_LOAD_BUT")
            Assert.ThrowsAny<Exception>(() => host.Click("SUMMER_LOAD_BUT"));
        // the career-mode button follows the continue button within a frame
        host.RunFrames(1);
        Assert.Equal(career == 1, c.CHANGE_MODE!.activeSelf);
    }

    [Fact]
    public void A_career_flag_without_a_first_launch_lays_out_the_no_career_page()
    {
        Played(("CARRER", 1));
        StartMenu();
        host.Click("OPEN_CARRER");
        // The key is cleared after the page has opened with its career layout, so CHECK_CONTINUE
        // has to read the store afresh. The career flag is still 1, which shows that it is not
        // enough alone.
        Korda.Game.Core.KeyCatalogue.Write("FIRST_LAUNCH", 0);

        Career.CHECK_CONTINUE();
        host.RunFrames(1);

        Assert.True(Active(Career.CONTINUE_BUTTON2));
        Assert.False(Active(Career.CONTINUE_BUTTON) || Active(Career.INFO_BOX) || Active(Career.CHANGE_MODE));
    }

    [Fact]
    public void Continue_loads_the_career_through_the_loading_screen_and_the_page_silences_the_menu_hum()
    {
        // The language is stored as Russian because the tip is compared with the Russian texts
        // below.
        Played(("CARRER", 1), ("LANGUAGE", "RUSSIAN"));
        StartMenu();
        var hum = host.Find("MENU_MANAGER").GetComponent<Korda.Platform.Audio.AudioSource>()!;
        Assert.True(hum.enabled);

        host.Click("OPEN_CARRER");
        Assert.False(hum.enabled);
        host.Click("SUMMER_LOAD_BUT");

        var loader = host.Find("SCENE_LOADER").GetComponent<SceneLoader>()!;
        Assert.True(Active(loader.screen));
        string tip = host.Find("LOADING_SCREEN/TIP").GetComponent<Text>()!.text;
        // Which tip comes up is not fixed, so the test asks only that it is one of the list.
        Assert.Contains(LoadingTips.All, t => t.rus == tip);
        host.RunFrames(10);
        Assert.InRange(loader.progress, 0.1f, 1f);
        // Loading is spread over frames, so the scene is waited for with a limit of 120 frames
        // instead of being expected at once.
        host.RunUntil(() => SceneManager.activeScene?.name == "CARRER", 120, "the career scene");
        Assert.Equal(4, SceneManager.activeScene!.buildIndex);
    }

    [Fact]
    public void Closing_the_page_brings_the_hum_back()
    {
        Played();
        StartMenu();
        Clicks("OPEN_CARRER", "CLOSE_CARRER");
        var hum = host.Find("MENU_MANAGER").GetComponent<Korda.Platform.Audio.AudioSource>()!;
        // Enabling the source is not enough: it also has to be playing again after the page had
        // switched it off.
        Assert.True(hum.enabled && hum.isPlaying);
        Assert.True(Active(M.MAIN_MENU_UI));
    }

    /// <summary>
    /// The cases 0 and -1 sit on either side of the colour change, so zero itself counts as white.
    /// </summary>
    [Theory]
    [InlineData(0, "0 Rub", true)]
    [InlineData(-1, "-1 Rub", false)]
    [InlineData(-10000, "-10000 Rub", false)]
    [InlineData(123456, "123456 Rub", true)]
    public void The_money_line_is_white_from_zero_and_red_below(int money, string shown, bool white)
    {
        Played(("CARRER", 1), ("PLAYER_MONEY", money));
        StartMenu();
        host.Click("OPEN_CARRER");
        host.RunFrames(1);

        var line = Career.PLAYER_MONEY!;
        Assert.Equal(shown, line.text);
        Assert.Equal(white ? CARRER_MANAGER.MoneyWhite : CARRER_MANAGER.MoneyRed, line.color);

        // money spent on the page shows at once, by the static
        GAME.PLAYER_MONEY = money - 500;
        // Only the static was lowered and the stored money is unchanged, so the colour must come
        // from the static: 0 becomes -500 and turns red, 123456 becomes 122956 and stays white.
        host.RunFrames(1);
        Assert.Equal(money - 500 >= 0 ? CARRER_MANAGER.MoneyWhite : CARRER_MANAGER.MoneyRed, line.color);
    }

    [Theory]
    [InlineData("ENGLISH", "ARCADE", "-10000 Rub", "3 Lv", "1234 Km", "BANDIT", "Trucker")]
    [InlineData("RUSSIAN", "АРКАДА", "-10000 Руб", "3 ур.", "1234 Км", "БАНДИТ", "Дальнобойщик")]
    public void The_profile_box_shows_the_stored_figures(string language, string mode, string money, string level, string km,
        string respect, string title)
    {
        Played(("LANGUAGE", language), ("CARRER", 1), ("CARRER_MODE", 1), ("PLAYER_MONEY", -10000), ("PLAYER_LEVEL", 3),
            ("PLAYER_KILOMETER_ALL", 1234), ("DTP_ALL", 2), ("ORDERS", 17), ("LICENSE", 4), ("ALL_BOOK", 5),
            ("RESPECT", 10), ("PLAYER_DRIVER_STATUS", 7),
            ("DRIVER_1", 1), ("DRIVER_2", 1), ("DRIVER_3", 1), ("DRIVER_4", 1), ("DRIVER_5", 1),
            ("REGION_0", 1), ("REGION_1", 1), ("REGION_2", 1), ("REGION_3", 1), ("REGION_4", 1), ("REGION_5", 1));
        // Every puzzle part has a key of its own, PAZL_PART0 to PAZL_PART23, and the box shows how
        // many are set: 24 / 24.
        for (int i = 0; i < 24; i++) Korda.Game.Core.KeyCatalogue.Write("PAZL_PART" + i, 1);
        StartMenu();

        host.Click("OPEN_CARRER");

        var box = Career.INFO_BOX!.GetComponent<INFO_BOX_CARRER>()!;
        // The expected texts and the box's fields are matched by position, so a new line has to go
        // in at the same place in both arrays.
        Assert.Equal([mode, money, level, km, "2", "17", "4 / 5", "5 / 5", "5 / 17", "24 / 24", "6 / 6", respect, title],
            new[] { box.MODE, box.MONEY, box.LEVEL, box.ALL_KM, box.DTP, box.ORDERS, box.LICENSE, box.DRIVERS, box.BOOKS, box.PUZZLE,
                box.REGION, box.REPUTATION, box.STAJ }.Select(t => t!.text));
        // Opening the page also loads respect and driver status into the game's statics, which
        // code outside the box can then read.
        Assert.Equal((10, 7), (GAME.RESPECT, GAME.PLAYER_DRIVER_STATUS));
        // The achievements depend on the stored respect: 10 unlocks the bandit one, and the
        // law-abiding one needs 0.
        Assert.True(GamesService.IsUnlocked(AchievementIds.achievement_bandit));
        Assert.False(GamesService.IsUnlocked(AchievementIds.achievement_law_abiding));
    }

    /// <summary>
    /// The bandit title is not simply the top of the scale: a respect of 10 gives it in the profile
    /// test, but 12 reads as risky here, like 9.
    /// </summary>
    [Theory]
    [InlineData(0, "LEGISLATIVE")]
    [InlineData(5, "NEUTRAL")]
    [InlineData(9, "RISKY")]
    [InlineData(12, "RISKY")]
    public void The_reputation_title_follows_the_stored_respect(int respect, string expected)
    {
        Played(("CARRER", 1), ("RESPECT", respect));
        StartMenu();
        host.Click("OPEN_CARRER");
        Assert.Equal(expected, Career.INFO_BOX!.GetComponent<INFO_BOX_CARRER>()!.REPUTATION!.text);
        Assert.Equal(respect == 0, GamesService.IsUnlocked(AchievementIds.achievement_law_abiding));
    }

    [Fact]
    public void The_side_panels_open_and_close_and_a_complete_career_shows_its_window_after_the_goals()
    {
        Played(("CARRER", 1));
        StartMenu();
        host.Click("OPEN_CARRER");

        Clicks("DESIGN_BUTTON");
        // The blur has to go on with a side panel and off again when it closes, or the page would
        // stay blurred underneath.
        Assert.True(Active(Career.DESIGN_UI) && M.BLUR!.enabled);
        Clicks("CLOSE_DESIGN", "TARGETS_BUTTON", "CLOSE_TARGETS");
        Assert.True(Active(Career.CARRER_UI));
        Assert.False(M.BLUR.enabled);

        // The first visit to the goals, with the flag down, led straight back to the page. With it
        // set by hand, closing the goals must lead to the completion window instead, and the page
        // returns only when that is closed.
        TARGETS_.COKMPLETE = true;
        Clicks("TARGETS_BUTTON", "CLOSE_TARGETS");
        Assert.True(Active(Career.COMPLETE_UI) && M.BLUR.enabled);
        Assert.False(Active(Career.CARRER_UI));
        Clicks("CLOSE_COMPLETE");
        Assert.True(Active(Career.CARRER_UI));

        Clicks("GARAGE_BUTTON");
        Assert.True(Active(Career.GARAGE_UI) && Active(Career.GARAGE_BACKGROUND));
        // The garage takes the place of the page with its own background, so the menu's first
        // camera and main background go off with the page and must not be left on behind it.
        Assert.False(Active(M.CAMERA_1) || Active(Career.MAIN_BACKGROUND) || Active(Career.CARRER_UI));
        Clicks("CLOSE_GARAGE");
        // Closing has to undo each of these switches, the camera included, or the menu would come
        // back without its view.
        Assert.True(Active(M.CAMERA_1) && Active(Career.CARRER_UI));
        Assert.False(Active(Career.GARAGE_BACKGROUND));
    }
}
