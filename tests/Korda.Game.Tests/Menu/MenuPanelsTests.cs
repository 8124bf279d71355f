/*
 * Walks through the menu's panels by mouse clicks, keyboard and gamepad, and checks which panel is
 * active, where the focus lies and what is stored. Most tests call Played first to prepare the
 * store and skip the welcome panel, then StartMenu, then send input through the helpers of
 * MenuHost, which run frames between presses. Achievements and the consent answer are tested here
 * too, because both depend on the menu start.
 */
using Korda.Game.Menu;
using Korda.Game.Scenes.MenuUi;
using Korda.Game.Services;
using Korda.Platform.Controls;
using Korda.Platform.Core;
using Korda.Platform.UI;
using Korda.Testing;
using static Korda.Game.Core.KeyCatalogue;

namespace Korda.Game.Tests.Menu;

public class MenuPanelsTests : MenuHost
{
    /// <summary>
    /// Reads a public field of MENU_MANAGER by name, so that the rows below can name panels as
    /// text. A misspelt name ends in a null reference exception, not in a failed assertion.
    /// </summary>
    GameObject? Field(string name) => (GameObject?)typeof(MENU_MANAGER).GetField(name)!.GetValue(M);

    /// <summary>
    /// Each row gives the buttons to click, separated by spaces, the field of the panel that opens,
    /// whether the background blurs, the closing button and the panel that must then be active.
    /// History and gallery go back to the add-on menu, while the other panels opened from there go
    /// back to the main one.
    /// </summary>
    [Theory]
    [InlineData("OPEN_OPTIONS", "OPTIONS", true, "CLOSE_OPTIONS", "MAIN_MENU_UI")]
    [InlineData("OPEN_ADDON_MENU", "ADDON_MENU_UI", false, "CLOSE_ADDON_MENU", "MAIN_MENU_UI")]
    [InlineData("OPEN_ADDON_MENU OPEN_HISTORY", "HISTORY_UI", false, "CLOSE_HISTORY", "ADDON_MENU_UI")]
    [InlineData("OPEN_ADDON_MENU OPEN_GALLERY", "GALLERY", true, "CLOSE_GALLERY_", "ADDON_MENU_UI")]
    [InlineData("OPEN_ADDON_MENU OPEN_RATE", "RATE", true, "CLOSE_RATE", "MAIN_MENU_UI")]
    [InlineData("OPEN_ADDON_MENU OPEN_MORVEL", "ANOTHER_GAMES", true, "CLOSE_MORVEL", "MAIN_MENU_UI")]
    [InlineData("OPEN_ADDON_MENU OPEN_NO_ADS", "NO_ADS", true, "CLOSE_NO_ADS_URL", "MAIN_MENU_UI")]
    [InlineData("OPEN_ADDON_MENU OPEN_FB_", "FACE_BOOK", true, "CLOSE_FB_", "MAIN_MENU_UI")]
    [InlineData("OPEN_ADDON_MENU OPEN_VK_", "VK", true, "CLOSE_VK_", "MAIN_MENU_UI")]
    [InlineData("OPEN_ADDON_MENU QUIT_ADDON", "QUIT_GAME", true, "QUIT_NO", "MAIN_MENU_UI")]
    [InlineData("OPEN_CARRER OPEN_NEW_CARRER_BUTTON", "NEW_CARRER", true, "CLOSE_NEW_CARRER", "CARRER_MENU")]
    public void Each_panel_opens_over_the_one_below_and_closes_back_to_its_place(string path, string panel, bool blur, string close, string back)
    {
        // A stored career is needed for the last row: without one the new-career question is
        // skipped.
        Played(("CARRER", 1));
        StartMenu();

        // OPEN_NEW_CARRER_BUTTON in the last row stands for the control NEW_GAME_BUTTON; the other
        // rows pass through unchanged.
        Clicks(path.Replace("OPEN_NEW_CARRER_BUTTON", "NEW_GAME_BUTTON").Split(' '));

        Assert.True(Active(Field(panel)), panel);
        Assert.False(Active(M.MAIN_MENU_UI));
        Assert.Equal(blur, M.BLUR!.enabled && M.BLUR2!.enabled);
        // Opening a panel, even one for an outside page, must not launch a link by itself.
        Assert.Empty(opened);

        host.Click(close);

        Assert.False(Active(Field(panel)));
        Assert.True(Active(Field(back)), back);
        Assert.False(M.BLUR.enabled || M.BLUR2!.enabled);
        // Checked in both directions: the main panel is active when it is the one returned to, and
        // hidden otherwise.
        Assert.Equal(back == "MAIN_MENU_UI", Active(M.MAIN_MENU_UI));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_new_career_question_is_asked_only_when_a_career_is_stored(bool stored)
    {
        Played(("CARRER", stored ? 1 : 0));
        StartMenu();
        Clicks("OPEN_CARRER", "NEW_GAME_BUTTON");
        Assert.Equal(stored, Active(M.NEW_CARRER));
        Assert.Equal(!stored, Active(M.NEW_CARRER_UI));
        Assert.False(Active(M.CARRER_MENU));
    }

    [Fact]
    public void The_achievements_screen_lists_what_is_unlocked_and_closes()
    {
        Played();
        StartMenu();
        GamesService.ReportProgress(AchievementIds.achievement_social_player, 100);
        // An id outside AchievementIds.All still counts when it has progress, so the total and the
        // number of rows are All.Count + 1.
        GamesService.ReportProgress("korda.some_old_goal", 100);

        host.Click("OPEN_ACHIV");

        var screen = AchievementsScreen.Current!;
        Assert.NotNull(screen);
        Assert.Equal($"Unlocked: 2 of {AchievementIds.All.Count + 1}", TextOf("ACHIEVEMENTS_SCREEN/BOX/COUNT"));
        Assert.Equal(AchievementIds.All.Count + 1, screen.gameObject.transform.Find("BOX/LIST/Viewport/Content")!.childCount);
        Assert.ThrowsAny<Exception>(() => host.Click("OPEN_OPTIONS"));   // the screen covers the menu

        host.Click("ACHIEVEMENTS_CLOSE");
        host.RunFrames(1);

        Assert.Null(AchievementsScreen.Current);
        // The click is itself the check: it would throw if the screen still covered the menu.
        host.Click("OPEN_OPTIONS");
    }

    [Fact]
    public void Achievement_progress_is_kept_in_the_data_folder_across_runs_and_only_while_signed_in()
    {
        Played();
        StartMenu();
        GamesService.ReportProgress(AchievementIds.achievement_bandit, 100);
        GamesService.ReportProgress(AchievementIds.achievement_law_abiding, 40);
        string file = Path.Combine(host.DataDir, AchievementStore.FileName);

        // A second store reads the same file while the service is still running, which shows that
        // progress is written when reported and not on exit.
        var reread = new AchievementStore(file);

        Assert.Equal([AchievementIds.achievement_bandit], reread.Unlocked);
        Assert.Equal(40, reread.ProgressOf(AchievementIds.achievement_law_abiding));
        Assert.DoesNotContain(Directory.GetFiles(host.DataDir), f => f.EndsWith(".tmp")); // no temporary file left

        // Resetting the static state stands in for a restart. The menu is not started again, so
        // there is no sign-in: new progress is refused, yet the earlier unlock can still be read.
        Korda.Testing.StaticRecords.Restore(typeof(GamesService).Assembly);   // a new run, not signed in yet
        // Starting from null tells a refusal from a callback that never came, since Assert.False
        // also fails on null.
        bool? answered = null;
        GamesService.ReportProgress(AchievementIds.achievement_social_player, 100, ok => answered = ok);
        Assert.False(answered);
        Assert.False(GamesService.IsUnlocked(AchievementIds.achievement_social_player));
        Assert.True(GamesService.IsUnlocked(AchievementIds.achievement_bandit));
    }

    [Fact]
    public void The_consent_options_keep_the_answer_and_accept_runs_the_menu_start_again()
    {
        Played(("GDPR_RESULT", 1));
        StartMenu();
        Clicks("OPEN_ADDON_MENU", "OPEN_CONSENT");
        Assert.True(Active(M.GDPR_UI));
        Assert.False(Active(M.ADDON_MENU_UI));

        Clicks("OPEN_GDPR_OPTIONS");
        Assert.True(M.YES_TOGGLE!.isOn && !M.NO_TOGGLE!.isOn);
        // Turning NO on does not turn YES off, so both are on when the options close.
        Clicks("NO_TOGGLE");
        Clicks("CLOSE_GDPR_OPTIONS");
        Assert.Equal(0, ReadInt("GDPR_RESULT"));   // both on: no wins
        Assert.True(Active(M.GDPR_UI));

        Clicks("_ACCEPT");

        // Accepting stores its own key, GDPR_, apart from the answer in GDPR_RESULT. The log line
        // shows that the start ran with the new answer.
        Assert.Equal(1, ReadInt("GDPR_"));
        Assert.Contains("GDPR_RESULT: 0", log);
        Assert.False(Active(M.GDPR_UI));
        Assert.True(Active(M.MAIN_MENU_UI));
    }

    [Fact]
    public void Every_text_of_every_panel_has_both_languages()
    {
        Played();
        StartMenu();

        var texts = Engine.AllObjects.SelectMany(o => o.GetComponents<BilingualText>()).ToList();

        // Assert.All passes on an empty list, so the count makes sure the search really found the
        // panels' texts.
        Assert.True(texts.Count > 100, $"{texts.Count} texts");
        Assert.All(texts, t => Assert.False(string.IsNullOrWhiteSpace(t.RUS) || string.IsNullOrWhiteSpace(t.ENG), t.gameObject.name));
        Assert.Contains(texts, t => t.RUS.Any(c => c is >= 'А' and <= 'я'));
    }

    [Fact]
    public void The_keyboard_drives_the_menu_arrows_enter_and_escape()
    {
        Played(("CARRER", 1));
        StartMenu();
        var es = EventSystem.current!;

        Press(KeyCode.DownArrow);
        Assert.Equal("OPEN_CARRER", es.currentSelected!.gameObject.name);
        Press(KeyCode.DownArrow);
        Assert.Equal("OPEN_OPTIONS", es.currentSelected!.gameObject.name);
        Press(KeyCode.Return);
        Assert.True(Active(M.OPTIONS));
        // Opening a panel moves the focus to one of its own controls, so the arrows and Enter go
        // on working without the mouse.
        Assert.Equal("OPEN_VIDEO", es.currentSelected!.gameObject.name);

        Press(KeyCode.Escape);
        Assert.True(Active(M.MAIN_MENU_UI));
        Assert.False(Active(M.OPTIONS));

        Press(KeyCode.Escape);   // the main panel's back key asks to quit
        Assert.True(Active(M.QUIT_GAME));
        Assert.Equal("QUIT_NO", es.currentSelected!.gameObject.name);
        // The focus starts on the refusing button, so a second Enter returns to the menu and does
        // not quit.
        Press(KeyCode.Return);
        Assert.True(Active(M.MAIN_MENU_UI));
    }

    [Fact]
    public void A_gamepad_creates_a_career_without_typing()
    {
        Played(("CARRER", 1));
        StartMenu();
        var es = EventSystem.current!;

        Press(GamepadButton.DpadDown);                 // the first control of the main panel
        Press(GamepadButton.South);                    // career
        Assert.True(Active(M.CARRER_MENU));
        Assert.Equal("SUMMER_LOAD_BUT", es.currentSelected!.gameObject.name);
        Press(GamepadButton.DpadDown);
        Assert.Equal("NEW_GAME_BUTTON", es.currentSelected!.gameObject.name);
        Press(GamepadButton.South);
        Press(GamepadButton.DpadLeft);                 // from Cancel to Start
        Press(GamepadButton.South);
        Assert.True(Active(M.NEW_CARRER_UI));
        // Each step of the wizard has to place the focus on its first choice by itself, as no
        // direction is pressed between these two.
        Press(GamepadButton.South);                    // easy
        Press(GamepadButton.South);                    // arcade
        Assert.Equal("END_NOMER", es.currentSelected!.gameObject.name);
        Press(GamepadButton.South);
        Press(GamepadButton.DpadRight);
        Press(GamepadButton.DpadRight);
        Assert.Equal("END_NOMER2", es.currentSelected!.gameObject.name);
        Press(GamepadButton.South);
        host.RunFrames(1);
        Press(GamepadButton.DpadDown);
        Assert.Equal("CREATE_BUTTON", es.currentSelected!.gameObject.name);
        Press(GamepadButton.South);

        // The choices made on the way decide the result: easy gives LOW_MONEY and arcade stores
        // mode 1.
        Assert.Equal((1, CARRER_PROFILE.LOW_MONEY, 1), (ReadInt("CARRER"), ReadInt("PLAYER_MONEY"), ReadInt("CARRER_MODE")));
        Assert.True(Active(M.CARRER_MENU));

        Press(GamepadButton.East);                      // back to the main panel
        Assert.True(Active(M.MAIN_MENU_UI));
    }

    [Fact]
    public void The_gamepad_leaves_a_text_field_it_entered()
    {
        Played(("CARRER", 1));
        StartMenu();
        // ACCEPT_NEW_CARRER is part of the path because a career is stored and the question comes
        // first.
        Clicks("OPEN_CARRER", "NEW_GAME_BUTTON", "ACCEPT_NEW_CARRER", "MED_BALANS", "ARCADE");
        var field = Wizard.FILED1!;
        host.Click("FILED1");
        Assert.True(field.isFocused);

        // East is also the back button, so the field must take this press before the panel does.
        Press(GamepadButton.East);

        Assert.False(field.isFocused);
        Assert.True(Active(M.NEW_CARRER_UI));   // ending the typing is not a back press
        Assert.True(Wizard.n, $"hint '{Wizard.HINT!.text}' text '{field.text}' sel {EventSystem.current!.currentSelected?.gameObject.name}");
    }
}
