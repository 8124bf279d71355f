/*
 * Plays the career as a player at a keyboard or gamepad would, from the engine prompt through the
 * pause page to quitting. The tests drive the scene through keys, axes and clicks and judge it by
 * which named objects are active. Several keys have two meanings: Escape pauses and resumes, Enter
 * starts the engine and confirms the pause page, so the tests check that one press is not taken
 * twice. The last tests cover saves made as the scene or program ends, and the fuel delivery.
 */
using Korda.Game.Core;
using Korda.Game.Radio;
using Korda.Platform.Controls;
using Korda.Platform.Core;
using Korda.Platform.Storage;
using Korda.Platform.Vehicle;
using Korda.Testing;

namespace Korda.Game.Tests.Core;

/// <summary>The career at a desktop: the engine key, the pause over it, the driving screen's layers.</summary>
public class DesktopPlayTests
{
    /// <summary>
    /// The key is down for one frame and the second frame sees its release, which matters for
    /// actions that wait for the key to come up.
    /// </summary>
    static void Press(CareerRun run, KeyCode key)
    {
        run.Host.Input.Hold(key, 1);
        run.Host.RunFrames(2);
    }

    /// <summary>
    /// An object that is not found counts as not shown, so a misspelt name would let a negative
    /// check pass.
    /// </summary>
    static bool Shown(string name) => GameObject.Find(name) is { activeInHierarchy: true };

    [Theory]
    [InlineData(KeyCode.E, 0)]
    [InlineData(KeyCode.Return, 0)]
    [InlineData(KeyCode.E, 1)]
    [InlineData(KeyCode.Return, 1)]
    public void E_and_Enter_at_the_prompt_start_the_engine_as_a_full_slide_in_either_mode(KeyCode key, int joystick)
    {
        using var run = new CareerRun(() => Prefs.SetInt("GAME_JOYSTICK", joystick));
        // The prompt is not expected at once, so a few frames pass before the first check.
        run.Host.RunFrames(3);
        Assert.True(Shown("ENGINE_RUN"));
        var orbit = GameObject.Find("ORBIT_CAMERA")!.GetComponent<OrbitCamera>()!;
        Assert.True(orbit.enabled); // the view turns round the standing truck
        Assert.False(Shown("ENGINE_PARTICLE"));

        Press(run, key);
        Assert.False(orbit.enabled);
        Assert.False(Shown("ENGINE_RUN"));
        Assert.True(run.Truck.engineRunning); // a slide start runs the engine at once
        // The driving controls return some time after the start, so the test waits for them, for
        // at most 400 frames.
        run.Host.RunUntil(() => Shown("UI_CANVAS"), 400, "the driving controls back");
        // the pedals and the steering buttons stay off screen in gamepad mode
        Assert.Equal(joystick == 0, Shown("GAS"));
        Assert.Equal(joystick == 0, Shown("LEFT"));
        Assert.True(Shown("CC_BUTTON"));
        Assert.True(Shown("ENGINE_PARTICLE"));
    }

    [Theory]
    [InlineData("pad")]
    [InlineData("E")]
    public void Nothing_starts_the_engine_under_the_pause_and_the_prompt_returns_on_resume(string device)
    {
        using var run = new CareerRun(() => Prefs.SetInt("GAME_JOYSTICK", 1));
        run.Host.RunFrames(3);
        run.PressBack();
        Assert.True(GAME.BLUR_UI);
        Assert.False(Shown("ENGINE_RUN"));

        // The two devices are held differently: the axis stays pushed until it is released below,
        // while the key lets go by itself after one frame.
        if (device == "pad") run.Host.HoldAxis("START_ENGINE", 1f);
        else run.Host.Input.Hold(KeyCode.E, 1);
        run.Host.RunFrames(3);
        run.Host.ReleaseAxis("START_ENGINE");
        run.Host.RunFrames(2);
        Assert.False(run.Truck.engineRunning);

        // Escape on the pause page resumes, and letting it go does not pause again
        Press(run, KeyCode.Escape);
        run.Host.RunFrames(2);
        Assert.False(GAME.BLUR_UI);
        Assert.Equal(TimeScales.Driving, Time.timeScale);
        Assert.True(Shown("ENGINE_RUN"));
        Assert.False(run.Truck.engineRunning);

        // The axis is released and frames pass before it is pushed again, so this counts as a new
        // press and not as the one made under the pause.
        run.Host.RunFrames(2);
        run.Host.HoldAxis("START_ENGINE", 1f);
        run.Host.RunFrames(1);
        run.Host.ReleaseAxis("START_ENGINE");
        Assert.False(Shown("ENGINE_RUN")); // uncovered, the gamepad starts it
        Assert.False(GameObject.Find("ORBIT_CAMERA")!.GetComponent<OrbitCamera>()!.enabled);
    }

    [Fact]
    public void Enter_on_the_pause_page_resumes_at_once_without_starting_the_engine()
    {
        using var run = new CareerRun();
        run.Host.RunFrames(3);
        run.PressBack();
        run.Host.RunFrames(1);
        // Enter is also the engine key, so the press that closes the page could reach the prompt
        // that reappears under it. The extra frames give such a leak time to show.
        Press(run, KeyCode.Return);
        run.Host.RunFrames(2);
        Assert.False(GAME.BLUR_UI);
        Assert.True(Shown("ENGINE_RUN"));
        Assert.False(run.Truck.engineRunning);
    }

    [Fact]
    public void Arcade_mode_hides_the_fuel_and_level_readouts_the_simulator_shows_them()
    {
        foreach (var (mode, shown) in new[] { (1, false), (0, true) })
        {
            // Each mode gets its own run, disposed at the end of the loop's pass, because the mode
            // is read when the scene starts.
            using var run = new CareerRun(() => Prefs.SetInt("CARRER_MODE", mode));
            foreach (var field in new[] { run.Game.BENZIN_TXT, run.Game.LEVEL_TXT, run.Game.BENZIN_POINTS, run.Game.SLEEP_POINTS })
            {
                Assert.NotNull(field);
                Assert.Equal(shown, field!.activeSelf);
            }
            Assert.Equal("BRAKE", run.Game.Brake_button?.name);
            // the pedals live under the layer the gamepad mode hides
            var pedals = run.Game.UI_PLAYER!.transform;
            Assert.Contains(pedals, c => c.gameObject.name == "GAS");
        }
    }

    [Theory]
    [InlineData("RESTART_YES_BUTTON")]
    [InlineData("QUIT_YES_BUTTON")]
    public void A_save_served_on_the_frame_of_a_restart_or_a_quit_stores_the_pose_before_it(string confirm)
    {
        using var run = new CareerRun();
        var truck = GAME.PLAYER!.transform;
        // Position is a value copied here, so it keeps the pose from before the scene is torn
        // down.
        var before = truck.position;
        run.Host.Click("PAUSE_BUTTON");
        run.Host.Click(confirm == "RESTART_YES_BUTTON" ? "RESTART_BUTTON" : "QUIT_BUTTON");
        // the confirmation comes on the frame before a save frame, so the save is served while the scene goes
        run.Host.RunUntil(() => Time.frameCount % GAME.SlowStep == 0, GAME.SlowStep + 1, "the frame before a save");
        // The request is raised after the wait, so it cannot be served early. The next frame both
        // acts on the click and serves the save.
        GAME.SAVE_GAME = true;
        run.Host.Click(confirm);
        run.Host.RunFrames(1);

        Assert.False(GAME.SAVE_GAME);
        Assert.Equal(before.X, Prefs.GetFloat("POS_X"), 2);
        Assert.Equal(before.Z, Prefs.GetFloat("POS_Z"), 2);
        // The height is checked loosely, to catch a pose taken after the truck was moved far off
        // its place.
        Assert.True(Prefs.GetFloat("POS_Y") < 1000f);
    }

    [Fact]
    public void The_program_ending_in_the_career_runs_the_quit_save()
    {
        using var run = new CareerRun();
        GAME.PLAYER_MONEY = 4321;
        GAME.PLAYER_LEVEL = 7;
        // The end of the program is called by hand with the scene still loaded. No save was
        // requested, so the stored values can only come from this call.
        GameAssembly.OnProgramEnd();
        Assert.Equal((4321, 7), (Prefs.GetInt("PLAYER_MONEY"), Prefs.GetInt("PLAYER_LEVEL")));
    }

    /// <summary>
    /// A delivery brings 50 units. From 150 the sum would be 200 and is cut to the capacity of 175,
    /// while 175 in a tank of 350 becomes 225. A tank holding 200 of 175 keeps its 200, so the cut
    /// must not lower what is there.
    /// </summary>
    [Theory]
    [InlineData(175, 0, 50)]
    [InlineData(175, 150, 175)]
    [InlineData(175, 175, 175)]
    [InlineData(350, 175, 225)]
    [InlineData(350, 350, 350)]
    [InlineData(175, 200, 200)] // already above: the delivery takes nothing away
    public void The_fuel_delivery_fills_the_tank_to_its_capacity_at_most(int capacity, int fuel, int after)
    {
        using var run = new CareerRun();
        // The order window is reached through the RACIA_ field that refers to it, so it need not
        // be open on screen.
        var order = GameObject.FindObjectOfType<RACIA_>()!._911_WINDOW!.GetComponent<_911>()!;
        order.BENZ_TOGL!.isOn = true;
        GAME.BENZIN_ALL = capacity;
        GAME.BENZIN_CURRENT = fuel;
        order.CALL_();
        Assert.Equal(after, GAME.BENZIN_CURRENT);
    }
}
