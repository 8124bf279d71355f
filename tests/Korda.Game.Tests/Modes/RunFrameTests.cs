/*
 * Checks what the five mode scenes share: the start panel, the countdown, pausing, finishing,
 * leaving and restarting. Each test opens a scene through ModeRun, optionally filling the store
 * and static fields first, then clicks buttons by name and counts frames. Expected values differ
 * by mode, so many tests are tables with one row per scene. Time.timeScale matters throughout,
 * because game time follows it while the waits on leaving run in real time. After a scene load the
 * controller must be fetched again, since the earlier one belongs to the scene that was left.
 */
using Korda.Game.Content;
using Korda.Game.Core;
using Korda.Game.Missions;
using Korda.Game.Modes;
using Korda.Game.Truck;
using Korda.Platform.Audio;
using Korda.Platform.Controls;
using Korda.Platform.Core;
using Korda.Platform.Rendering;
using Korda.Platform.Sky;
using Korda.Platform.Storage;
using Korda.Platform.UI;
using Korda.Platform.Vehicle;
using Korda.Testing;
using static Korda.Game.Core.KeyCatalogue;

namespace Korda.Game.Tests.Modes;

public class RunFrameTests
{
    static VehicleController Truck(RunController run) => run.KORDA!.GetComponent<VehicleController>()!;

    /// <summary>
    /// An inMission of null means that the scene must leave the flag as it found it. KUZOV_SELECT
    /// starts at -5, so the -5 rows show a value left alone, while climb sets 99 and parking and
    /// traffic set 0.
    /// </summary>
    [Theory]
    [InlineData("RACING", 1.1f, -5, true)]
    [InlineData("RALLY", 1.1f, -5, true)]
    [InlineData("CLIMB", 1.1f, 99, false)]
    [InlineData("PARKING", 1.1f, 0, null)]
    [InlineData("TRAFFIC", 1.2f, 0, null)]
    public void A_mode_scene_opens_on_its_start_panel_over_a_held_truck(string scene, float scale, int kuzov, bool? inMission)
    {
        using var m = new ModeRun(scene, () =>
        {
            Prefs.SetFloat("MASTER_VOLUME", 0.05f);
            GAME.KUZOV_SELECT = -5;
            // Seeds the opposite of what the scene should write: false where true is expected,
            // true where false is expected. For null it seeds true, which must survive.
            MISSION_MANAGER.IN_MISSION = inMission != true;
            GAME.BLUR_UI = true;
        });
        var run = m.Run;

        Assert.Equal(scale, Time.timeScale);
        Assert.Equal((true, false, true, true), (ModeRun.Shown(run.START_UI), ModeRun.Shown(run.UI), run.BLUR!.enabled, run.GUI_LAYER!.enabled));
        Assert.False(GAME.BLUR_UI);
        Assert.False(Truck(run).engineRunning);
        Assert.True(Truck(run).automaticGear || scene == "TRAFFIC");
        // The stored volume is a tenth of the listener's: 0.05 becomes 0.5.
        Assert.Equal(0.5f, AudioListener.volume, 5);
        Assert.Equal(kuzov, GAME.KUZOV_SELECT);
        Assert.Equal(inMission ?? true, MISSION_MANAGER.IN_MISSION);
        Assert.True(run.SKY!.GetComponent<GAME_CLOCK>()!.IS_NOT_CARRER);
        Assert.Equal(run.START_UI!.transform.Find("START_BUTTON")!.gameObject, EventSystem.current!.currentSelected!.gameObject);

        // the truck stays put behind the start panel
        m.Host.RunFrames(120);
        // Two seconds of frames do not move the countdown, which waits for the start button.
        Assert.Equal(0f, run.start_timer);
        Assert.True(ModeRun.Shown(run.START_UI));
    }

    /// <summary>
    /// The settings are steps, and each mode turns them into its own numbers: view step 3 is 400 in
    /// rally but 450 in climb, and terrain step 2 is an error of 25 in rally but 15 in climb.
    /// </summary>
    [Theory]
    [InlineData("RACING", 0, 0, 180f, 150f)]
    [InlineData("RALLY", 3, 2, 400f, 25f)]
    [InlineData("CLIMB", 0, 1, 250f, 30f)]
    [InlineData("CLIMB", 3, 2, 450f, 15f)]
    public void The_view_distance_and_terrain_settings_set_the_far_clip_and_the_pixel_error(string scene, int view, int terrain, float far, float error)
    {
        using var m = new ModeRun(scene, () =>
        {
            Write("VIEW_DISTANCE", view);
            Write("TERRAIN", terrain);
        });
        Assert.Equal(far, m.Run.MAIN_CAMERA!.farClipPlane);
        Assert.Equal(error, Korda.Game.Content.World.TerrainDetail.PixelError);
        // The basemap distance stays 40 short of the far clip, for example 140 for a clip of 180.
        Assert.Equal(far - 40f, Korda.Game.Content.World.TerrainDetail.BasemapDistance);
    }

    /// <summary>
    /// The rate is how fast the countdown runs against game time, and the marker is the value
    /// start_timer takes once the run is on: -9999 in climb, -999 in the others.
    /// </summary>
    [Theory]
    [InlineData("RACING", 1f, -999f)]
    [InlineData("RALLY", 1.2f, -999f)]
    [InlineData("CLIMB", 1.2f, -9999f)]
    [InlineData("PARKING", 1.2f, -999f)]
    [InlineData("TRAFFIC", 1f, -999f)]
    public void The_countdown_shows_3_2_1_then_starts_the_engine_and_the_run(string scene, float rate, float marker)
    {
        using var m = new ModeRun(scene);
        var run = m.Run;
        float scale = Time.timeScale;
        m.Host.Click("START_BUTTON");
        Assert.False(ModeRun.Shown(run.START_UI));

        int toThree = m.Host.RunUntil(() => ModeRun.Shown(run._3), 300, "3");
        Assert.Equal((false, false), (ModeRun.Shown(run._2), ModeRun.Shown(run._1)));
        int toOne = toThree + m.Host.RunUntil(() => ModeRun.Shown(run._1), 300, "1");
        // The numbers add up on the screen: 3 and 2 stay shown when 1 appears.
        Assert.Equal((true, true, true), (ModeRun.Shown(run._3), ModeRun.Shown(run._2), ModeRun.Shown(run._1)));
        Assert.False(Truck(run).engineRunning);
        int toGo = toOne + m.Host.RunUntil(() => run.RunOn, 300, "the go");

        // one countdown second is 1 / rate seconds of game time
        float second = GameHost.FrameTime * scale * rate;
        Assert.InRange(toThree * second, 1f, 1f + 2 * second);
        Assert.InRange(toOne * second, 3f, 3f + 2 * second);
        Assert.InRange(toGo * second, 4f, 4f + 2 * second);
        Assert.Equal(marker, run.start_timer);
        Assert.True(Truck(run).engineRunning);
        Assert.Equal((true, false), (ModeRun.Shown(run.UI), ModeRun.Shown(run.start_ui)));
        Assert.True(run.BRAKE_BUTTON!.GetComponent<Platform.UI.Image>()!.enabled);
        if (scene == "RACING") Assert.Equal((2, false), (RACING_MANAGMENT.START_RACING, RACING_MANAGMENT.start_race));

        // the countdown never comes back in this scene
        m.Host.RunFrames(300);
        // The marker is still there after 300 more frames, so the timer neither runs on nor starts
        // over.
        Assert.Equal(marker, run.start_timer);
    }

    /// <summary>
    /// The points in a run at which the back key is pressed. RunOffSpeed is a running game whose
    /// time scale has been moved off the mode's driving speed.
    /// </summary>
    public enum Moment { StartPanel, Countdown, Run, RunOffSpeed }

    /// <summary>
    /// Before the go, parking is the one mode that pauses, and it does so during the countdown but
    /// not on the start panel.
    /// </summary>
    [Theory]
    [InlineData("RACING", Moment.StartPanel, false)]
    [InlineData("RALLY", Moment.StartPanel, false)]
    [InlineData("CLIMB", Moment.StartPanel, false)]
    [InlineData("PARKING", Moment.StartPanel, false)]
    [InlineData("TRAFFIC", Moment.StartPanel, false)]
    [InlineData("RACING", Moment.Countdown, false)]
    [InlineData("RALLY", Moment.Countdown, false)]
    [InlineData("CLIMB", Moment.Countdown, false)]
    [InlineData("PARKING", Moment.Countdown, true)]
    [InlineData("TRAFFIC", Moment.Countdown, false)]
    [InlineData("RACING", Moment.Run, true)]
    [InlineData("RALLY", Moment.Run, true)]
    [InlineData("CLIMB", Moment.Run, true)]
    [InlineData("PARKING", Moment.Run, true)]
    [InlineData("TRAFFIC", Moment.Run, true)]
    // rally, climb and parking pause only at exactly the driving speed; racing and traffic look at the display
    [InlineData("RACING", Moment.RunOffSpeed, true)]
    [InlineData("RALLY", Moment.RunOffSpeed, false)]
    [InlineData("CLIMB", Moment.RunOffSpeed, false)]
    [InlineData("PARKING", Moment.RunOffSpeed, false)]
    [InlineData("TRAFFIC", Moment.RunOffSpeed, true)]
    public void The_back_key_pauses_where_the_mode_allows_it(string scene, Moment moment, bool pauses)
    {
        using var m = new ModeRun(scene, () => Prefs.SetFloat("MASTER_VOLUME", 0.07f));
        var run = m.Run;
        if (moment == Moment.Countdown)
        {
            m.Host.Click("START_BUTTON");
            // 30 frames add at most 0.66 of a countdown second, so the key falls well before the
            // go at 4.
            m.Host.RunFrames(30);
        }
        else if (moment != Moment.StartPanel)
        {
            m.StartAndCountDown();
        }
        // 1.1000001f is the next float above 1.1f, the smallest change that an exact comparison
        // can notice. Traffic drives at 1.2, so it gets a clearly different 1.34.
        if (moment == Moment.RunOffSpeed) Time.timeScale = scene == "TRAFFIC" ? 1.34f : 1.1000001f;
        float before = Time.timeScale;

        m.Host.Input.Hold(KeyCode.Escape, 1);
        // The extra frames let the key be released as well as pressed before the result is read.
        m.Host.RunFrames(3);

        Assert.Equal(pauses, ModeRun.Shown(run.PAUSE_UI));
        if (!pauses)
        {
            // A refused key must not touch the time scale, including the one nudged above.
            Assert.Equal(before, Time.timeScale);
            return;
        }
        Assert.Equal(0.00001f, Time.timeScale);
        Assert.True(GAME.BLUR_UI);
        Assert.Equal((false, true, false), (ModeRun.Shown(run.UI), run.BLUR!.enabled, run.GUI_LAYER!.enabled));
        Assert.Equal(0f, AudioListener.volume);
        Assert.True(ModeRun.Shown(run.PAUSE_MAIN));

        m.Host.Click("RESUME_BUTTON");
        // Resuming sets the mode's own driving speed instead of the speed before the pause:
        // traffic paused at 1.34 comes back at 1.2.
        Assert.Equal(scene == "TRAFFIC" ? 1.2f : 1.1f, Time.timeScale);
        Assert.False(GAME.BLUR_UI);
        Assert.Equal((false, true, true), (ModeRun.Shown(run.PAUSE_UI), run.GUI_LAYER.enabled, run.PAUSE_MAIN!.activeSelf));
        Assert.Equal(0.7f, AudioListener.volume, 5);
        Assert.True(ModeRun.Shown(run.UI));
    }

    /// <summary>
    /// The same key closes the pause page. The five frames cover its release, which must not be
    /// taken as a new request to pause.
    /// </summary>
    [Fact]
    public void Escape_on_the_pause_page_resumes_and_its_release_does_not_pause_again()
    {
        using var m = new ModeRun("PARKING");
        m.StartAndCountDown();
        m.Host.Input.Hold(KeyCode.Escape, 1);
        m.Host.RunFrames(3);
        Assert.True(ModeRun.Shown(m.Run.PAUSE_UI));

        m.Host.Input.Hold(KeyCode.Escape, 1);
        m.Host.RunFrames(5);
        Assert.False(ModeRun.Shown(m.Run.PAUSE_UI));
        Assert.Equal(1.1f, Time.timeScale);
    }

    [Fact]
    public void A_pause_holds_the_truck_and_leaves_the_cab_view()
    {
        using var m = new ModeRun("RALLY");
        m.StartAndCountDown();
        TRUCK_CAMERA.camera_mod = 1;
        m.Run.Pause();
        // The camera change is asked for inside Pause itself, so it is visible before a frame has
        // run; the brakes are read after two frames.
        Assert.Equal(1, TRUCK_CAMERA.CHANGE_CAM);
        m.Host.RunFrames(2);
        var truck = Truck(m.Run);
        Assert.Equal((1f, 1f), (truck.brakeInput, truck.handbrakeInput));
    }

    /// <summary>
    /// The wait on leaving depends on the medal: without one, REKLAMA is 0 and the next frame is in
    /// the menu, scene 0. With one it is 2, and the scene holds for two seconds, or 120 frames.
    /// </summary>
    [Fact]
    public void A_finish_without_a_medal_leaves_at_once_and_one_with_a_medal_after_two_real_seconds()
    {
        using var m = new ModeRun("RACING");
        var racing = (RACING_MANAGMENT)m.Run;
        m.StartAndCountDown();
        racing.FinishWithMedal(Medals.NONE);
        Assert.Equal((0.1f, 0, true), (Time.timeScale, racing.REKLAMA, ModeRun.Shown(racing.RESTART_MORE)));
        Assert.Equal(racing.NO_MEDAL, racing.MEDAL_1!.sprite);
        m.Host.Click("FINISH_UI_LEAVE");
        m.Host.RunFrames(1);
        Assert.Equal(0, SceneManager.activeScene!.buildIndex);

        m.Load("RALLY");
        // Load has put another scene in place, so the controller is taken from m.Run again.
        var rally = (RALLY_MANAGMENT)m.Run;
        m.StartAndCountDown();
        rally.FinishWithMedal(Medals.SILVER);
        Assert.Equal((2, false, rally.SILVER), (rally.REKLAMA, ModeRun.Shown(rally.RESTART_MORE), rally.MEDAL_3!.sprite));
        m.Host.Click("FINISH_UI_LEAVE");
        // 115 frames are just short of two seconds and 125 just past. Counted in game time at a
        // scale of 0.1 the wait would need some 1200 frames, so this also shows that it runs on
        // real time.
        m.Host.RunFrames(115);
        Assert.Equal("RALLY", SceneManager.activeScene!.name);
        m.Host.RunFrames(10);
        Assert.Equal(0, SceneManager.activeScene!.buildIndex);
    }

    /// <summary>
    /// A lost climb drops the time scale to 0.00001, at which 125 frames are about 0.00002 seconds
    /// of game time. The menu can be reached in that span because the wait uses real time.
    /// </summary>
    [Fact]
    public void The_climb_leaves_through_the_wait_even_with_time_stopped()
    {
        using var m = new ModeRun("CLIMB");
        var climb = (CLIMB_MANAGMENT)m.Run;
        m.StartAndCountDown();
        climb.Finish(false);
        Assert.Equal(0.00001f, Time.timeScale);
        Assert.Equal((true, false), (ModeRun.Shown(climb.FALIED_UI), ModeRun.Shown(climb.KORDA)));
        m.Host.Click("FALIED_UI_LEAVE");
        m.Host.RunFrames(125);
        Assert.Equal(0, SceneManager.activeScene!.buildIndex);
    }

    /// <summary>
    /// A status of 0 is a win and the negative values are losses. A stored 1 is an open level and 2
    /// a done one; a win raises the next level from 0 to 1 but must not pull a 2 back down. The
    /// last row shows a loss leaving a done level as it was.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 0, 2, 1)]   // won: done, the next level opened
    [InlineData(0, 1, 2, 2, 2)]   // won: a done next level stays done
    [InlineData(-3, 1, 0, 1, 0)]  // lost: nothing written
    [InlineData(-1, 2, 1, 2, 1)]
    public void The_traffic_exit_stores_a_won_level(int status, int stateBefore, int nextBefore, int stateAfter, int nextAfter)
    {
        using var m = new ModeRun("TRAFFIC", () =>
        {
            // Level 5 keeps its state in TRAFFIC5 and opens TRAFFIC6.
            TRAFFIC_MANAGMENT.ID = 5;
            LevelHandover.Mark(SideMode.Traffic);
            Write("TRAFFIC5", stateBefore);
            Write("TRAFFIC6", nextBefore);
        });
        var traffic = (TRAFFIC_MANAGMENT)m.Run;
        m.StartAndCountDown();
        TRAFFIC_MANAGMENT.STATUSRACE = status;
        traffic.Finish();
        // The restart button is offered after a loss and hidden after a win.
        Assert.Equal(status != 0, ModeRun.Shown(traffic.RESTARTBUTTON));
        m.Host.Click("FALIED_UI_LEAVE");
        m.Host.RunFrames(125);

        Assert.Equal(0, SceneManager.activeScene!.buildIndex);
        // Read from the file and not from the store in memory, so the result must have been saved
        // by the time the menu is up.
        var stored = new PrefsFile(Path.Combine(m.Host.DataDir, "prefs.txt")).Read();
        Assert.Equal((stateAfter, nextAfter), (stored["TRAFFIC5"].Int, stored["TRAFFIC6"].Int));
    }

    [Theory]
    [InlineData("RACING")]
    [InlineData("RALLY")]
    [InlineData("CLIMB")]
    [InlineData("PARKING")]
    [InlineData("TRAFFIC")]
    public void Quitting_from_the_pause_goes_to_the_menu_and_writes_nothing(string scene)
    {
        using var m = new ModeRun(scene);
        m.StartAndCountDown();
        // 0 is the winning status, so a quit that went through the traffic finish would store a
        // won level and change the snapshot.
        TRAFFIC_MANAGMENT.STATUSRACE = 0;
        var before = Prefs.Snapshot();
        m.Run.Pause();
        m.Host.Click("PAUSE_MENU");
        Assert.Equal((true, false), (ModeRun.Shown(m.Run.REALLY_QUIT), ModeRun.Shown(m.Run.PAUSE_MAIN)));
        // Answering no must bring the pause page back, so that the same path can be taken again
        // with yes.
        m.Host.Click("REALLY_QUIT_NO");
        Assert.Equal((false, true), (ModeRun.Shown(m.Run.REALLY_QUIT), ModeRun.Shown(m.Run.PAUSE_MAIN)));
        m.Host.Click("PAUSE_MENU");
        m.Host.Click("REALLY_QUIT_YES");
        // The canvases swap on the click itself, while the menu scene arrives one frame later.
        Assert.Equal((false, true), (ModeRun.Shown(m.Run.CANVAS_OLD), ModeRun.Shown(m.Run.CANVAS_NEW)));
        Assert.Equal(before, Prefs.Snapshot());
        m.Host.RunFrames(1);
        Assert.Equal(0, SceneManager.activeScene!.buildIndex);
    }

    /// <summary>
    /// The level is chosen in the menu by a button with ID 45 and REAL_ID 10, which arrive as ID2
    /// 45 and ID 10. The values differ from one another so that a mix-up or a fallback to another
    /// level would show after the restart.
    /// </summary>
    [Fact]
    public void A_restart_replays_the_level_handed_over()
    {
        using var m = new ModeRun("MENU");
        var button = new GameObject("B").AddComponent<RALLY_LEVELS>();
        (button.ID, button.REAL_ID, button.TIME, button.WEATHER_, button.GOLD_TIME_) = (45, 10, 20.5f, "RAIN", 70);
        button.LOAD_LEVEL();
        m.Host.RunFrames(2);
        var run = m.Find();
        Assert.Equal("RALLY", SceneManager.activeScene!.name);
        m.StartAndCountDown();

        run.Pause();
        m.Host.Click("PAUSE_RESTART");
        m.Host.Click("REALLY_RESTART_YES");
        m.Host.RunFrames(2);
        // The restart replaces the scene, so the controller used for the pause is no longer the
        // right one to read.
        run = m.Find();
        Assert.Equal("RALLY", SceneManager.activeScene!.name);
        Assert.True(ModeRun.Shown(run.START_UI));
        // The countdown starts from 0, and the slowed time and the blur of the pause must not
        // carry over into the new run.
        Assert.Equal((0f, 1.1f, false), (run.start_timer, Time.timeScale, GAME.BLUR_UI));
        Assert.Equal((10, 45, 70, "RAIN", 20.5f), (RALLY_MANAGMENT.ID, RALLY_MANAGMENT.ID2, RALLY_MANAGMENT.GOLD_TIME, RALLY_MANAGMENT.SKY_WEATHER, PARING_MANAGER.SKY_TIME));
        Assert.True(ModeRun.Shown(run.RAIN));
        Assert.Equal("RAIN", WEATHER_CONTROL.WEATHER_STATUS);
        Assert.Equal(SkyWeather.KindStorm, run.SKY!.GetComponent<SkyCycle>()!.weather.weatherKind);
    }

    /// <summary>
    /// With no level handed over, the scene falls back to the entry with Id 0 in the mode's own
    /// level table, and the expected values are read from that table instead of being written out
    /// here.
    /// </summary>
    [Theory]
    [InlineData("RACING", SideMode.Racing)]
    [InlineData("TRAFFIC", SideMode.Traffic)]
    [InlineData("CLIMB", SideMode.Climb)]
    public void A_scene_started_with_no_level_plays_the_first_level_of_its_file(string scene, SideMode mode)
    {
        using var m = new ModeRun(scene);
        var first = LevelTable.Load(mode).Levels.Single(l => l.Id == 0);
        float hour = m.Run.SKY!.GetComponent<SkyCycle>()!.hour;
        // The sky clock may already have moved during loading, so the hour gets a margin of 0.2
        // after the level's time.
        Assert.InRange(hour, first.Time, first.Time + 0.2f);
        switch (mode)
        {
            case SideMode.Racing:
                Assert.Equal((0, 0, first.Weather), (RACING_MANAGMENT.ID, RACING_MANAGMENT.ID2, RACING_MANAGMENT.SKY_WEATHER));
                break;
            case SideMode.Traffic:
                // Traffic takes half of the amount in the table, while the target is passed on
                // unchanged.
                Assert.Equal((0, first.Amount / 2, first.Target), (TRAFFIC_MANAGMENT.ID, TRAFFIC_MANAGMENT.AMOUNT, TRAFFIC_MANAGMENT.TARGET));
                break;
            default:
                Assert.Equal((0, first.FuelBudget, first.Weather), (CLIMB_MANAGMENT.ID, CLIMB_MANAGMENT.BENZ_, CLIMB_MANAGMENT.SKY_WEATHER));
                break;
        }
    }
}
