/*
 * Tests the pause page of a running career, the pages under it, and leaving by quit or restart.
 * Each test starts a CareerRun, often with stored settings written first, then clicks named
 * buttons and checks the shown windows together with the shared state: Time.timeScale,
 * GAME.BLUR_UI, the audio volume and the stored Prefs. Many checks directly follow a click without
 * a frame in between, so those effects must happen within the click. Quit must write the save
 * before the menu loads, while restart must write nothing.
 */
using Korda.Game.Core;
using Korda.Game.Truck;
using Korda.Platform.Audio;
using Korda.Platform.Controls;
using Korda.Platform.Core;
using Korda.Platform.Storage;
using Korda.Platform.UI;
using Korda.Testing;

namespace Korda.Game.Tests.Core;

public class PauseTests
{
    [Fact]
    public void Pause_freezes_mutes_and_blurs_and_resume_undoes_it()
    {
        // A stored volume of 0.08 comes back as 0.8 on the listener after resuming, ten times the
        // stored value.
        using var run = new CareerRun(() => Prefs.SetFloat("MASTER_VOLUME", 0.08f));
        var game = run.Game;

        run.Host.Click("PAUSE_BUTTON");
        Assert.Equal(TimeScales.Paused, Time.timeScale);
        Assert.True(GAME.BLUR_UI);
        Assert.Equal(0f, AudioListener.volume);
        Assert.True(CareerRun.Shown(game.PAUSE_MAIN));
        Assert.False(CareerRun.Shown(game.CANVAS));
        // The blur and the colour effect are switched on together, with the blur at its full size
        // of 5 from the start.
        Assert.Equal((true, 5f, true), (game.BLUR!.enabled, game.BLUR.blurSize, game.cc_saturation!.enabled));

        run.Host.RunFrames(30); // the blur holds while paused
        Assert.Equal(5f, game.BLUR.blurSize);

        // Resuming has to restore everything that the pause changed, the volume included, without
        // waiting for a frame.
        run.Host.Click("RESUME_BUTTON");
        Assert.Equal(TimeScales.Driving, Time.timeScale);
        Assert.False(GAME.BLUR_UI);
        Assert.Equal(0.8f, AudioListener.volume, 5);
        Assert.False(CareerRun.Shown(game.PAUSE_UI));
        Assert.True(CareerRun.Shown(game.UI));
        Assert.Equal((false, false), (game.BLUR.enabled, game.cc_saturation.enabled));
    }

    [Fact]
    public void The_pause_button_does_nothing_over_a_window_and_pausing_leaves_the_cab_view()
    {
        using var run = new CareerRun();
        // BLUR_UI stands for a window being open, so PAUSE has to return without touching time or
        // pages.
        GAME.BLUR_UI = true;
        run.Game.PAUSE();
        Assert.Equal(TimeScales.Driving, Time.timeScale);
        Assert.False(CareerRun.Shown(run.Game.PAUSE_UI));

        GAME.BLUR_UI = false;
        // The flag must be cleared first, as above, or the cab view case would never reach the
        // pause.
        TRUCK_CAMERA.camera_mod = 1;
        run.Game.PAUSE();
        Assert.Equal(1, TRUCK_CAMERA.CHANGE_CAM);
        Assert.True(CareerRun.Shown(run.Game.PAUSE_MAIN));
    }

    /// <summary>
    /// With the engine off the start prompt appears at water level 0, but at -1 the prompt stays
    /// away and GAME_UI is active instead.
    /// </summary>
    [Theory]
    [InlineData(true, 0, false, true)]
    [InlineData(false, 0, true, false)]
    [InlineData(false, -1, false, true)]
    public void Resuming_shows_the_driving_buttons_or_the_engine_start(bool engineRunning, int waterLevel, bool startPrompt, bool buttons)
    {
        using var run = new CareerRun();
        var game = run.Game;
        // the screen's own prompt and buttons: the engine-start slider and the horn, hand brake and camera buttons
        Assert.Equal("ENGINE_RUN", game.ENGINE_RUN!.name);
        Assert.NotNull(game.ENGINE_RUN.transform.FindDeep("ENG_SCROLLBAR"));
        var horn = game.GAME_UI!.transform.FindDeep("GUDOK")!.gameObject;
        var handBrake = game.GAME_UI.transform.FindDeep("HANDBRAKE")!.gameObject;
        if (engineRunning)
        {
            // started as the player starts it, so the driving screen is up before the pause
            var engine = run.Host.Find(Korda.Game.Scenes.Templates.KordaTruck.NAME).GetComponent<DAMAGE_SYSTEM>()!;
            engine.RUN_ENGINE();
            // Starting takes a while, and the horn button is shown only once it is over, so the
            // pause must wait for it.
            run.Host.RunUntil(() => !engine.Starting, 600, "the engine start");
            Assert.True(CareerRun.Shown(horn));
        }
        WEATHER_CONTROL.WATER_LEVEL_ = waterLevel;

        run.Host.Click("PAUSE_BUTTON");
        Assert.False(CareerRun.Shown(horn));
        Assert.False(CareerRun.Shown(game.ENGINE_RUN));
        run.Host.Click("RESUME_BUTTON");
        run.Host.RunFrames(1);

        Assert.Equal(startPrompt, CareerRun.Shown(game.ENGINE_RUN));
        // activeSelf looks at GAME_UI alone. In the third case it is active although the horn
        // inside it is not shown, since the engine is off; that is why the horn and hand brake are
        // checked separately.
        Assert.Equal(buttons, game.GAME_UI.activeSelf);
        // with the engine running the player has the buttons back on screen
        Assert.Equal(engineRunning, CareerRun.Shown(horn));
        Assert.Equal(engineRunning, CareerRun.Shown(handBrake));
    }

    [Theory]
    [InlineData("ENGLISH", "none", "Quit to the main menu?\nYour progress will be saved.")]
    [InlineData("ENGLISH", "cargo", "Quit to the main menu?\nYour progress will be saved;\nthe running order will be cancelled.")]
    [InlineData("RUSSIAN", "mission", "Выйти в главное меню?\nПрогресс будет сохранён,\nтекущий заказ будет отменён.")]
    public void The_quit_question_names_a_running_order_that_the_quit_cancels(string language, string running, string question)
    {
        using var run = new CareerRun(() => KeyCatalogue.Write("LANGUAGE", language));
        run.Host.Click("PAUSE_BUTTON");
        // The order is marked as running after the pause page has opened, so the question can be
        // right only if its text is chosen when the quit button is clicked.
        if (running == "cargo") GAME.CARGO_MODE = 1;
        if (running == "mission") Korda.Game.Missions.MISSION_MANAGER.IN_MISSION = true;
        run.Host.Click("QUIT_BUTTON");
        Assert.Equal(question, GameObject.Find("MENUQUIT")!.transform.Find("QUESTION")!.GetComponent<Text>()!.text);
    }

    [Theory]
    [InlineData("OPTIONS_BUTTON", "OPTIONS", "OPTIONS_BACK_BUTTON")]
    [InlineData("QUIT_BUTTON", "MENUQUIT", "QUIT_NO_BUTTON")]
    [InlineData("RESTART_BUTTON", "PAUSE_RESTART", "RESTART_NO_BUTTON")]
    public void The_pages_under_the_pause_page_swap_with_it(string open, string page, string close)
    {
        using var run = new CareerRun();
        run.Host.Click("PAUSE_BUTTON");

        // Only one page is visible at a time: opening a subpage hides the pause page, and closing
        // it brings the pause page back.
        run.Host.Click(open);
        Assert.True(CareerRun.Shown(GameObject.Find(page)));
        Assert.False(CareerRun.Shown(run.Game.PAUSE_MAIN));

        run.Host.Click(close);
        // Find gives null for a hidden page, so this checks that it is closed.
        Assert.Null(GameObject.Find(page));
        Assert.True(CareerRun.Shown(run.Game.PAUSE_MAIN));
        // Closing a subpage returns to the pause page and must not let time run again.
        Assert.Equal(TimeScales.Paused, Time.timeScale);
    }

    [Fact]
    public void The_keyboard_works_the_pause_page()
    {
        using var run = new CareerRun();
        run.PressBack();
        run.Host.RunFrames(1); // the page hands its first control over in the frame after it shows
        Assert.Equal("RESUME_BUTTON", EventSystem.current!.currentSelected!.name);

        // One step down goes from resume to options; the two frames let the selection move before
        // it is checked.
        run.Host.Input.Hold(KeyCode.DownArrow, 1);
        run.Host.RunFrames(2);
        Assert.Equal("OPTIONS_BUTTON", EventSystem.current.currentSelected!.name);
        run.Host.Input.Hold(KeyCode.Return, 1);
        run.Host.RunFrames(2);

        Assert.True(CareerRun.Shown(run.Game.OPTIONS));
    }

    [Fact]
    public void Quit_writes_the_quit_save_at_once_with_the_trucks_pose_and_loads_the_menu()
    {
        // The stored position and money differ from the live ones, so old values left on the disk
        // would be noticed.
        using var run = new CareerRun(() =>
        {
            Prefs.SetFloat("POS_X", 123f);
            Prefs.SetInt("PLAYER_MONEY", 100);
        });
        GAME.PLAYER_MONEY = 5555;
        GAME.PLAYER_LEVEL = 9;
        run.Truck.automaticGear = false;
        // Read before the quit, since the truck's scene is replaced by the menu afterwards.
        float x = run.Truck.transform.position.X;
        run.Host.Click("PAUSE_BUTTON");
        run.Host.Click("QUIT_BUTTON");
        var controller = run.Truck;

        run.Host.Click("QUIT_YES_BUTTON");
        // The quit also puts the gearbox back to automatic, which the test had switched off.
        Assert.True(controller.automaticGear);
        Assert.True(CareerRun.Shown(GameObject.Find("QUIT_CANVAS")));
        // on the disk before the menu loads, as a kill right after the press would leave it
        var disk = new PrefsFile(Prefs.File!.Path).Read();
        Assert.Equal((5555, 9), (disk["PLAYER_MONEY"].Int, disk["PLAYER_LEVEL"].Int));
        Assert.Equal(x, disk["POS_X"].Float, 2);
        // The scene changes a frame after the click, which is why the file could be checked first.
        run.Host.RunFrames(1);
        Assert.Equal("MENU", SceneManager.activeScene!.name);
    }

    [Fact]
    public void Restart_reloads_the_career_from_the_last_save_without_writing()
    {
        using var run = new CareerRun(() => Prefs.SetInt("PLAYER_MONEY", 2500));
        var first = run.Game;
        // Live values that were never saved: the restart has to drop both the money and the
        // running order.
        GAME.PLAYER_MONEY = 90000;
        GAME.CARGO_MODE = 1;
        run.Host.Click("PAUSE_BUTTON");
        run.Host.Click("RESTART_BUTTON");
        // Taken after the restart page has opened, so only writes made by the restart itself can
        // cause a difference.
        var before = Prefs.Snapshot();
        string file = Prefs.File!.Path;
        var written = File.GetLastWriteTimeUtc(file);

        run.Host.Click("RESTART_YES_BUTTON");
        run.Host.RunFrames(1);

        // A different GAME object proves that the career was loaded anew and not merely reset.
        Assert.NotSame(first, run.Game);
        Assert.Equal(2500, GAME.PLAYER_MONEY);
        Assert.Equal(0, GAME.CARGO_MODE);
        Assert.Equal(TimeScales.Driving, Time.timeScale);
        Assert.False(GAME.BLUR_UI);
        Assert.Equal(before, Prefs.Snapshot());
        // The snapshot would miss a rewrite with equal values; the file's write time shows that as
        // well.
        Assert.Equal(written, File.GetLastWriteTimeUtc(file));
    }

    /// <summary>
    /// Stored mode 1 is arcade: there the call must leave the window, the time scale and BLUR_UI
    /// alone.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void The_experience_window_opens_only_outside_arcade_mode(int careerMode, bool opens)
    {
        using var run = new CareerRun(() => Prefs.SetInt("CARRER_MODE", careerMode));
        var game = run.Game;

        game.OPEN_XP_WINDOW();

        Assert.Equal(opens, CareerRun.Shown(game.XP_WINDOW));
        Assert.Equal(opens ? TimeScales.Paused : TimeScales.Driving, Time.timeScale);
        Assert.Equal(opens, GAME.BLUR_UI);
        // In arcade mode there is no open window to close, so the case ends here.
        if (!opens) return;
        run.Host.Click("XP_CLOSE_BUTTON");
        Assert.False(CareerRun.Shown(game.XP_WINDOW));
        Assert.Equal(TimeScales.Driving, Time.timeScale);
    }
}
