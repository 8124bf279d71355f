/*
 * Tests photo mode, which opens from the pause page: its picture settings, flare lights,
 * fast-forward, screenshots and ways out. Paused starts a career on the pause page with a photo
 * folder of its own, and each test goes on from there with named buttons. Game time stands almost
 * still in a pause, so durations are measured with Time.unscaledTime. The screenshot tests replace
 * the static ScreenCapture.FrameSource and listen to EngineLog.Written, and they undo both in a
 * finally block so that later tests are not affected.
 */
using Korda.Game.Core;
using Korda.Game.Services;
using Korda.Platform.Core;
using Korda.Platform.Rendering;
using Korda.Platform.UI;
using Korda.Testing;

namespace Korda.Game.Tests.Core;

public class PhotoModeTests
{
    /// <summary>A career paused on its pause page, its photos going to a folder of the test's own.</summary>
    static CareerRun Paused(string? photoFolder = null)
    {
        var run = new CareerRun();
        // Set before any photo can be taken, so that pictures land in the host's data folder
        // unless a test gives another.
        GAME.PHOTO_FOLDER = photoFolder ?? Path.Combine(run.Host.DataDir, "pictures");
        run.Host.Click("PAUSE_BUTTON");
        Assert.True(CareerRun.Shown(run.Game.PAUSE_MAIN));
        return run;
    }

    [Fact]
    public void Photo_mode_opens_in_full_colour_from_the_pause_page_and_leaves_to_its_grey_look()
    {
        using var run = Paused();
        var game = run.Game;
        Assert.Throws<Xunit.Sdk.XunitException>(() => run.Host.Click("PHOTO_EXIT_BUTTON")); // nothing of it shows yet

        run.Host.Click("PHOTO_BUTTON");
        Assert.True(CareerRun.Shown(game.PHOTO_MODE1) && CareerRun.Shown(game.PHOTO_MODE2));
        Assert.False(CareerRun.Shown(game.PAUSE_MAIN));
        // The pause page shows the picture at saturation -100; entering photo mode sets hue,
        // saturation and brightness to 0 but leaves the effect enabled for the sliders.
        Assert.Equal((true, 0f, 0f, 0f), (game.cc_saturation!.enabled, game.cc_saturation.hue, game.cc_saturation.saturation, game.cc_saturation.brightness));
        Assert.True(game.ORB_SCR!.enabled && game.ORB_SCR2!.enabled);
        // The flare lights move for the photo camera: the first one's Z is 3.55 here and 1.93
        // again after the exit.
        Assert.Equal(3.55f, game.LIGHT1!.transform.localPosition.Z, 3);
        Assert.Equal((-1.19f, 3.55f), (game.LIGHT2!.transform.localPosition.X, game.LIGHT2.transform.localPosition.Z));
        Assert.Equal(GAME.PhotoFlareFade, RenderSettings.flareFadeSpeed);
        Assert.Same(game.FLARE, game.LIGHT1.GetComponent<LensFlare>()!.flare);
        run.Host.RunFrames(5);
        Assert.False(game.BLUR!.enabled); // the blur stays off over the photo
        Assert.Equal(TimeScales.Paused, Time.timeScale);

        // Setting the slider's value must reach both the stored SAT_ and the effect without a
        // frame in between.
        game.SAT!.value = 40f; // a slider colours the picture at once
        Assert.Equal((40f, 40f), (game.SAT_, game.cc_saturation.saturation));
        run.Host.Click("PHOTO_RESET_BUTTON");
        Assert.Equal((0f, 0f), (game.SAT.value, game.cc_saturation.saturation));

        run.Host.Click("PHOTO_EXIT_BUTTON");
        Assert.False(CareerRun.Shown(game.PHOTO_MODE1));
        Assert.True(CareerRun.Shown(game.PAUSE_MAIN));
        // Leaving returns to the pause page and not to driving, so the grey look and the blur must
        // come back.
        Assert.Equal((true, -100f), (game.cc_saturation.enabled, game.cc_saturation.saturation));
        Assert.True(game.BLUR.enabled);
        Assert.False(game.ORB_SCR.enabled);
        Assert.Equal(1.93f, game.LIGHT1.transform.localPosition.Z, 3);
        Assert.Equal(GAME.DriveFlareFade, RenderSettings.flareFadeSpeed);
    }

    [Theory]
    [InlineData("write")]
    [InlineData("read")]
    [InlineData("wash")]
    public void Without_the_storage_permissions_or_at_the_car_wash_the_pause_page_stays(string why)
    {
        using var run = Paused();
        // Each obstacle is set up after the pause and before the click, so it is the photo button
        // that has to check it. One missing permission is enough to refuse.
        if (why == "write") Permissions.Refuse(Permissions.WRITE_EXTERNAL_STORAGE);
        if (why == "read") Permissions.Refuse(Permissions.READ_EXTERNAL_STORAGE);
        if (why == "wash") WASH_CAM_TRIGGER.CAM_WASH = true;
        run.Host.Click("PHOTO_BUTTON");
        Assert.False(CareerRun.Shown(run.Game.PHOTO_MODE1));
        Assert.True(CareerRun.Shown(run.Game.PAUSE_MAIN));
        Assert.False(run.Game.ORB_SCR!.enabled);
    }

    [Theory]
    [InlineData(false, false, false)]
    [InlineData(true, false, true)]
    [InlineData(false, true, true)]
    public void The_first_flare_light_shines_in_photo_mode_only_with_a_beam_on(bool low, bool high, bool lit)
    {
        using var run = Paused();
        (run.Truck.lowBeamHeadLightsOn, run.Truck.highBeamHeadLightsOn) = (low, high);
        // The beams are set before this click because the light is chosen on entering. Either beam
        // is enough for the first light, and the second stays off even then.
        run.Host.Click("PHOTO_BUTTON");
        Assert.Equal(lit, run.Game.LIGHT1!.enabled);
        Assert.False(run.Game.LIGHT2!.enabled);
        run.Host.Click("PHOTO_EXIT_BUTTON");
        // The exit switches the light off even when a beam is still on.
        Assert.False(run.Game.LIGHT1.enabled);
    }

    [Fact]
    public void Fast_forward_runs_the_world_at_0_8_for_0_15_s_of_real_time()
    {
        using var run = Paused();
        run.Host.Click("PHOTO_BUTTON");
        float before = Time.time;
        run.Host.Click("PHOTO_FORWARD_BUTTON");
        Assert.Equal(GAME.ForwardScale, Time.timeScale);
        // Real time is the measure here, because Time.time runs at 0.8 of it during the
        // fast-forward and nearly stops after it.
        float started = Time.unscaledTime;
        run.Host.RunUntil(() => Time.timeScale == TimeScales.Paused, 30, "the freeze after the fast-forward");
        // The end can fall only on a frame, so the range allows a little more than two frames
        // above the set time.
        Assert.InRange(Time.unscaledTime - started, GAME.ForwardSeconds - 0.02f, GAME.ForwardSeconds + 0.04f);
        // 0.15 * 0.8 = 0.12 s of game time should pass, the middle of this range.
        Assert.InRange(Time.time - before, 0.1f, 0.14f); // about 0.15 s at 0.8
        // Half a second more shows that the freeze lasts and the world does not start again.
        run.Host.RunFrames(30);
        Assert.Equal(TimeScales.Paused, Time.timeScale);
    }

    [Fact]
    public void A_shot_hides_the_buttons_for_1_2_s_then_saves_the_frame_and_names_the_file()
    {
        using var run = Paused();
        var lines = new List<string>();
        EngineLog.Written += lines.Add;
        var buttonsAtCapture = new List<bool>();
        // Stands in for the screen: it notes whether a button was visible at the moment of capture
        // and returns four bytes as the picture.
        ScreenCapture.FrameSource = () => { buttonsAtCapture.Add(CareerRun.Shown(run.Game.SHOT) || CareerRun.Shown(run.Game.SHOT2)); return [0x89, 0x50, 0x4E, 0x47]; };
        try
        {
            run.Host.Click("PHOTO_BUTTON");
            run.Host.Click("PHOTO_SHOT_BUTTON");
            // The buttons must go at the click itself, well before the capture.
            Assert.False(CareerRun.Shown(run.Game.SHOT) || CareerRun.Shown(run.Game.SHOT2));
            float pressed = Time.unscaledTime;
            run.Host.RunUntil(() => CareerRun.Shown(run.Game.SHOT_MESSAGE), 120, "the shot's notice");
            // The notice marks the end of the wait, so this measures the whole delay from the
            // click, with about three frames to spare.
            Assert.InRange(Time.unscaledTime - pressed, GAME.ShotSeconds, GAME.ShotSeconds + 0.05f);
            Assert.Equal([false], buttonsAtCapture); // one frame taken, with the buttons hidden
            Assert.True(CareerRun.Shown(run.Game.SHOT) && CareerRun.Shown(run.Game.SHOT2));

            var file = Assert.Single(Directory.GetFiles(GAME.PHOTO_FOLDER!));
            Assert.StartsWith("KORDA_", Path.GetFileName(file));
            Assert.EndsWith(".png", file);
            // The file has the length of the four bytes handed over, so nothing was added or cut.
            Assert.Equal(4, new FileInfo(file).Length);
            Assert.Contains(Path.GetFileName(file), run.Game.SHOT_MESSAGE!.GetComponentInChildren<Text>()!.text);
            Assert.Contains("photo saved: " + file, lines);
        }
        finally
        {
            // The event and the frame source are static and would outlive this test, even one that
            // failed.
            EngineLog.Written -= lines.Add;
            ScreenCapture.FrameSource = null;
        }
    }

    [Fact]
    public void A_photo_that_cannot_be_written_says_so_and_the_game_goes_on()
    {
        using var run = Paused();
        var blocked = Path.Combine(run.Host.DataDir, "not-a-folder");
        File.WriteAllText(blocked, "a file where the pictures folder should be");
        // A folder cannot be created beneath an ordinary file, so saving is sure to fail without
        // any change to access rights.
        GAME.PHOTO_FOLDER = Path.Combine(blocked, "inside");
        var lines = new List<string>();
        EngineLog.Written += lines.Add;
        ScreenCapture.FrameSource = () => [1, 2, 3];
        try
        {
            run.Host.Click("PHOTO_BUTTON");
            run.Host.Click("PHOTO_SHOT_BUTTON");
            run.Host.RunUntil(() => CareerRun.Shown(run.Game.SHOT_MESSAGE), 120, "the shot's notice");
            Assert.Contains("could not be saved", run.Game.SHOT_MESSAGE!.GetComponentInChildren<Text>()!.text);
            Assert.Contains(lines, l => l.StartsWith("photo not saved: "));
            // A failed save leaves no last photo behind, and the buttons return so that the player
            // can try again.
            Assert.Null(run.Game.LAST_PHOTO);
            Assert.True(CareerRun.Shown(run.Game.SHOT));
        }
        finally
        {
            EngineLog.Written -= lines.Add;
            ScreenCapture.FrameSource = null;
        }
    }

    [Fact]
    public void Back_leaves_photo_mode_but_not_while_the_global_map_is_shown()
    {
        using var run = Paused();
        run.Host.Click("PHOTO_BUTTON");
        // With the map flag set, back must not close photo mode underneath it; once it is cleared,
        // the same press does.
        GLOBAL_MAP.MAPVIEW = true;
        run.PressBack();
        Assert.True(CareerRun.Shown(run.Game.PHOTO_MODE1));

        GLOBAL_MAP.MAPVIEW = false;
        run.PressBack();
        Assert.False(CareerRun.Shown(run.Game.PHOTO_MODE1));
        Assert.True(CareerRun.Shown(run.Game.PAUSE_MAIN));
        // Back goes one level up, to the pause page, so time stays frozen.
        Assert.Equal(TimeScales.Paused, Time.timeScale);
    }
}
