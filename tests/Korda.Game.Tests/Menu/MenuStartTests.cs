/*
 * Starts the menu on differently prepared key stores and checks what the start leaves behind: the
 * active panel, the written keys and the static settings. A test fills the store through Played,
 * Set or Write first, because StartMenu reads it; afterwards it looks at the menu through M and
 * clicks by handler name through the host. The tests that leave out Played go through the first
 * launch, which writes a whole profile and shows the welcome panel. The later tests follow the
 * main panel itself: the rate prompt, the idle camera change and quitting.
 */
using Korda.Game.Core;
using Korda.Game.Menu;
using Korda.Game.Services;
using Korda.Game.Truck;
using Korda.Platform.Audio;
using Korda.Platform.Core;
using Korda.Platform.Rendering;
using Korda.Platform.Storage;
using Korda.Testing;
using static Korda.Game.Core.KeyCatalogue;

namespace Korda.Game.Tests.Menu;

public class MenuStartTests : MenuHost
{
    [Fact]
    public void A_fresh_data_folder_shows_the_welcome_panel_writes_the_profile_once_and_closing_it_gives_the_main_menu()
    {
        // These three statics get values the start has to change, so the asserts on 1, false and
        // false further down cannot pass merely because nothing touched them.
        Time.timeScale = 1.1f;
        WATER_CONTROL1.IN_WATER1 = true;
        DIRT_ZONE.GRAZZ = true;

        StartMenu();

        var m = M;
        Assert.True(Active(m.WELCOME_));
        Assert.False(Active(m.MAIN_MENU_UI));
        Assert.False(Active(m.PRIZES));
        Assert.True(m.BLUR!.enabled && m.BLUR2!.enabled);
        Assert.Equal(1, m.FIRST_MENU);
        Assert.Equal(1f, Time.timeScale);
        Assert.False(WATER_CONTROL1.IN_WATER1 || DIRT_ZONE.GRAZZ);
        // written and flushed: the file on disk holds the profile
        Assert.False(Prefs.IsDirty);
        // A second PrefsFile reads the file itself, past the values Prefs holds in memory, so a
        // profile that was set but not flushed would fail here.
        var onDisk = new PrefsFile(Path.Combine(host.DataDir, DataFolder.PrefsFileName)).Read();
        Assert.Equal(1, onDisk["FIRST_LAUNCH"].Int);
        Assert.Equal(1, onDisk["FIRST_LAUNCH_9"].Int);
        Assert.Equal((Screen.nativeWidth, Screen.nativeHeight), (onDisk["SCR_WIDTH"].Int, onDisk["SCR_HEIGHT"].Int));
        Assert.Equal("MORVEL89", onDisk["NOMER"].Text);
        // the stored settings are applied
        Assert.Equal("ENGLISH", GAME.LANGUAGE);
        Assert.Equal(1f, AudioListener.volume, 3);
        Assert.Equal((1, -1), (Application.vSyncCount, Application.targetFrameRate));
        Assert.True(GamesService.IsSignedIn);
        // The start leaves 1 here once it has signed in. A start that already finds 1 does not
        // sign in, which other tests use to stay signed out.
        Assert.Equal(1, MENU_MANAGER.GPG_CONNECT);
        Assert.Contains("WRITE_EXTERNAL_STORAGE permission granted", detail);
        Assert.DoesNotContain(log, l => l.Contains("permission"));

        host.Click("CLOSE_WELCOME");

        Assert.True(Active(m.MAIN_MENU_UI) && Active(m.PRIZES));
        Assert.False(Active(m.WELCOME_));
        Assert.False(m.BLUR.enabled || m.BLUR2.enabled);
        Assert.True(GamesService.IsUnlocked(AchievementIds.achievement_welcome_to_the_club));
        Assert.True(File.Exists(Path.Combine(host.DataDir, AchievementStore.FileName)));
    }

    [Fact]
    public void The_next_start_shows_the_main_menu_and_writes_no_profile()
    {
        StartMenu();
        host.Click("CLOSE_WELCOME");
        // Both values must survive the second start. Writing the profile again would put ENGLISH
        // back over RUSSIAN.
        Set(("PLAYER_MONEY", 777), ("LANGUAGE", "RUSSIAN"));
        MENU_MANAGER.GPG_CONNECT = 1;

        StartMenu();

        Assert.True(Active(M.MAIN_MENU_UI) && Active(M.PRIZES));
        Assert.False(Active(M.WELCOME_));
        Assert.False(M.BLUR!.enabled);
        Assert.Equal(777, ReadInt("PLAYER_MONEY"));
        Assert.Equal("RUSSIAN", GAME.LANGUAGE);
        // The label shows that the stored language reaches the texts on screen and not just the
        // static.
        Assert.Equal("Карьера", TextOf("OPEN_CARRER"));
    }

    [Fact]
    public void A_first_launch_writes_English_over_a_language_stored_before_it()
    {
        // the first-launch profile sets every setting, the language among them
        Set(("LANGUAGE", "RUSSIAN"));

        StartMenu();

        Assert.Equal("ENGLISH", ReadText("LANGUAGE"));
        Assert.Equal("ENGLISH", GAME.LANGUAGE);
        Assert.Equal("Welcome!", TextOf("WELCOME_/BOX/TITLE"));
    }

    [Fact]
    public void An_older_store_gets_only_its_missing_guard_and_no_welcome()
    {
        // Setting FIRST_LAUNCH_9 to 0 leaves a played store that lacks this one guard. The next
        // four keys hold non-zero values the start must put back to 0, while WEATHER_EFFECTS,
        // HILL5 and PLAYER_MONEY must come through unchanged.
        Played(("FIRST_LAUNCH_9", 0), ("CURRENT_MAP", 1), ("TUTORIAL_2", 1), ("PAZL_PART3", 1), ("REGION_3_5", 4),
            ("WEATHER_EFFECTS", 0), ("HILL5", 2), ("PLAYER_MONEY", 1234));

        StartMenu();

        Assert.Equal((0, 0, 0, 0), (ReadInt("CURRENT_MAP"), ReadInt("TUTORIAL_2"), ReadInt("PAZL_PART3"), ReadInt("REGION_3_5")));
        Assert.Equal((0, 2, 1234), (ReadInt("WEATHER_EFFECTS"), ReadInt("HILL5"), ReadInt("PLAYER_MONEY")));
        Assert.Equal(1, ReadInt("FIRST_LAUNCH_9"));
        Assert.False(Active(M.WELCOME_));
        Assert.True(Active(M.MAIN_MENU_UI));
        // the map went back to summer, so summer is the map the career continues on
        Assert.False(M.WINTER_LOAD_BUT!.activeSelf);
    }

    /// <summary>
    /// The rows sit on both sides of the limit: 23 parts keep the frame hidden, 24 and 25 show it.
    /// </summary>
    [Theory]
    [InlineData(24, true)]
    [InlineData(25, true)]
    [InlineData(23, false)]
    public void The_puzzle_frame_shows_from_24_parts(int parts, bool shown)
    {
        Played();
        // Part numbers start at 0, so 24 parts fill PAZL_PART0 to PAZL_PART23.
        for (int i = 0; i < parts; i++) Write("PAZL_PART" + i, 1);

        StartMenu();

        Assert.Equal(shown, M.FRAME!.activeSelf);
        Assert.Equal(Math.Min(parts, 25), M.prt);
    }

    [Fact]
    public void A_pending_rate_prompt_covers_the_main_menu_and_no_thanks_answers_it_for_good()
    {
        // A stored 1 means the prompt is still to be shown; an answer stores 2.
        Played(("RATE_AFTER_GAME", 1));

        StartMenu();

        Assert.True(Active(M.RATE_AFTER_GAME));
        Assert.False(Active(M.MAIN_MENU_UI));
        Assert.True(M.BLUR!.enabled);

        host.Click("RATE_LATER");

        Assert.Equal(2, ReadInt("RATE_AFTER_GAME"));
        Assert.False(Active(M.RATE_AFTER_GAME));
        Assert.True(Active(M.MAIN_MENU_UI));
        Assert.False(M.BLUR.enabled);
        Assert.Empty(opened);
    }

    [Fact]
    public void After_14_idle_seconds_on_the_main_panel_the_other_view_fades_in_and_an_open_panel_stops_the_count()
    {
        Played();
        StartMenu();
        var view1 = M.CAMERA_1!.GetComponent<Camera>()!;
        var view2 = M.CAMERA_2!.GetComponent<Camera>()!;
        Assert.True(view1.enabled && !view2.enabled);

        // At 60 frames a second the change is due after about 840 frames. The limit of 900 leaves
        // one second of slack before the test fails.
        host.RunUntil(() => view2.enabled, 15 * 60, "view 2");

        Assert.False(view1.enabled);
        Assert.True(M.CAMERA_2!.GetComponent<ScreenFader2>()!.enabled);
        Assert.True(M.CAMERA_2_EFFECT!.activeSelf && !M.CAMERA_1_EFFECT!.activeSelf);

        // Five seconds run into the next count, well short of 14, before the options panel opens.
        // The 1200 frames that follow would be enough for another change if the count went on.
        host.RunFrames(5 * 60);
        host.Click("OPEN_OPTIONS");
        float counted = M.change_camera_animation;
        host.RunFrames(20 * 60);

        Assert.True(view2.enabled);
        Assert.Equal(counted, M.change_camera_animation);
    }

    [Fact]
    public void Quit_asks_first_and_yes_ends_the_program_without_writing()
    {
        Played();
        StartMenu();
        Clicks("QUIT", "QUIT_NO");
        Assert.True(Active(M.MAIN_MENU_UI));
        Assert.False(Application.isQuitting);

        host.Click("QUIT");
        // Flushing here clears earlier changes, so a dirty store at the end could only come from
        // the yes click.
        Prefs.Save();
        host.Click("QUIT_YES");

        Assert.True(Application.isQuitting);
        Assert.False(Prefs.IsDirty);
    }
}
