/*
 * Checks what the career scene does with the stored settings and with leftover static state when
 * it starts. Each test writes its keys in the callback given to CareerRun, which runs after the
 * default profiles are written and before the scene loads, so the test's values win. The run's
 * first frame has passed when the constructor returns, and the results are then read from static
 * fields, the camera and the platform settings. One test holds the start back in order to spoil
 * the static state first.
 */
using Korda.Game.Core;
using Korda.Game.Missions;
using Korda.Game.Modes;
using Korda.Game.RoadLife;
using Korda.Game.Truck;
using Korda.Platform.Audio;
using Korda.Platform.Core;
using Korda.Platform.Effects;
using Korda.Platform.Storage;
using Korda.Platform.UI;
using Korda.Platform.Vehicle;

namespace Korda.Game.Tests.Core;

public class CareerStartTests
{
    [Fact]
    public void The_start_loads_the_stored_career_and_applies_its_settings()
    {
        // The values are picked to differ from each other and to need a visible effect, so that a
        // setting which is loaded but not applied fails below.
        using var run = new CareerRun(() =>
        {
            Prefs.SetInt("PLAYER_MONEY", 48200);
            Prefs.SetInt("PLAYER_LEVEL", 6);
            Prefs.SetFloat("MASTER_VOLUME", 0.05f);
            Prefs.SetInt("VIEW_DISTANCE", 2);
            Prefs.SetInt("GEAR", 1);
            Prefs.SetInt("GAME_JOYSTICK", 1);
            Prefs.SetInt("CONTROL", 1);
            Prefs.SetFloat("HAND_BRAKE_", 0.4f);
        });

        Assert.Equal((48200, 6), (GAME.PLAYER_MONEY, GAME.PLAYER_LEVEL));
        Assert.Same(run.Host.Find(GAME.PLAYER_NAME), GAME.PLAYER);
        Assert.Equal(TimeScales.Driving, Time.timeScale);
        // The stored volume is not the listener's volume itself: 0.05 in the store is heard as
        // 0.5.
        Assert.Equal(0.5f, AudioListener.volume, 5);
        Assert.Equal(300f, run.MainCamera.farClipPlane);
        Assert.False(run.Truck.automaticGear);
        Assert.Equal(0.4f, BRAKE_.DAMAGED);
        var settings = VehicleSettings.Instance;
        Assert.Equal(ControllerType.Gamepad, settings.controllerType);
        Assert.True(settings.steeringWheelSteering);
        Assert.False(settings.tiltSteering);
        Assert.False(CareerRun.Shown(run.Game.UI_PLAYER)); // hidden in gamepad mode
    }

    /// <summary>
    /// Values 0, 1 and 3 select a fixed distance, and 2 is covered by the 300 m in the test above.
    /// A number with no distance of its own, such as 7, must not break the camera.
    /// </summary>
    [Theory]
    [InlineData(0, 180f)]
    [InlineData(1, 240f)]
    [InlineData(3, 400f)]
    [InlineData(7, Korda.Game.Scenes.CareerScene.ViewDistance)] // out of range: the scene's own distance
    public void The_view_distance_sets_the_far_clip(int view, float farClip)
    {
        using var run = new CareerRun(() => Prefs.SetInt("VIEW_DISTANCE", view));

        Assert.Equal(farClip, run.MainCamera.farClipPlane);
    }

    /// <summary>
    /// Both skills are stored as 3. With CARRER_MODE 1 they are played as 2 whatever the store
    /// says, and with 0 the stored 3 comes through.
    /// </summary>
    [Theory]
    [InlineData(1, 1, false, 2)]
    [InlineData(0, 0, true, 3)]
    public void Arcade_mode_locks_the_experience_button_and_fixes_two_skills(int careerMode, int arcade, bool xpClickable, int skills)
    {
        using var run = new CareerRun(() =>
        {
            Prefs.SetInt("CARRER_MODE", careerMode);
            Prefs.SetInt("PLAYER_XP_ECO", 3);
            Prefs.SetInt("PLAYER_XP_STAMINA", 3);
        });

        Assert.Equal(arcade, GAME.ARCADE_MODE);
        Assert.Equal(xpClickable, run.Game.XP_BUTTON!.GetComponent<Button>()!.interactable);
        Assert.Equal((skills, skills), (GAME.PLAYER_XP_ECO, GAME.PLAYER_XP_STAMINA));
    }

    [Fact]
    public void The_start_clears_what_an_earlier_scene_left_behind()
    {
        // The scene must not start yet: static fields outlive a scene, so they are spoiled here
        // between the constructor and Start, as an abandoned race, chase or crash would leave
        // them.
        using var run = new CareerRun(start: false);
        GAME.BLUR_UI = true;
        GAME.CARGO_MODE = 1;
        GAME.KUZOV_SELECT = 2;
        DPS_PATRUL.CHASE = true;
        PASSENGER_SERVICE.PASSENGER_PICKUP = true;
        RACING_COMTROL.start_race = true;
        RACING_TRACK_CONTROL.START_NOW = true;
        RACING_TRACK_CONTROL.CUR_LAP = 2;
        DAMAGE_SYSTEM.CARS_TRAFFIC = 7;
        DAMAGE_SYSTEM.CRASH_ = true;
        DAMAGE_SYSTEM.TURNTRUCK = 1;
        WATER_CONTROL.IN_WATER = true;
        WATER_CONTROL1.IN_WATER1 = true;
        WATER_CONTROL2.IN_WATER2 = true;
        // A scene left from its pause page would leave time stopped, so the start has to set the
        // scale itself.
        Time.timeScale = TimeScales.Paused;

        run.Start();

        Assert.Equal(TimeScales.Driving, Time.timeScale);
        Assert.Equal((false, 0, 0), (GAME.BLUR_UI, GAME.CARGO_MODE, GAME.KUZOV_SELECT));
        Assert.Equal((false, false), (DPS_PATRUL.CHASE, PASSENGER_SERVICE.PASSENGER_PICKUP));
        Assert.Equal((false, false, 0), (RACING_COMTROL.start_race, RACING_TRACK_CONTROL.START_NOW, RACING_TRACK_CONTROL.CUR_LAP));
        Assert.Equal((0, false, 0), (DAMAGE_SYSTEM.CARS_TRAFFIC, DAMAGE_SYSTEM.CRASH_, DAMAGE_SYSTEM.TURNTRUCK));
        Assert.Equal((false, false, false), (WATER_CONTROL.IN_WATER, WATER_CONTROL1.IN_WATER1, WATER_CONTROL2.IN_WATER2));
        Assert.False(run.Game.BLUR!.enabled);
        Assert.False(run.Game.cc_saturation!.enabled);
    }

    [Theory]
    [InlineData(1, 0, 45)]
    [InlineData(2, 1, 60)]
    [InlineData(0, 2, -1)]
    public void The_graphics_profile_sets_the_frame_pacing(int profile, int vSync, int frameRate)
    {
        // Frame pacing belongs to the whole process and not to the scene, so it is kept here and
        // put back even when the assertion fails. Otherwise later tests would run with this
        // profile's pacing.
        int oldSync = Application.vSyncCount, oldRate = Application.targetFrameRate;
        try
        {
            using var run = new CareerRun(() => Prefs.SetInt("GRAPHICS_PROFILE", profile));

            Assert.Equal((vSync, frameRate), (Application.vSyncCount, Application.targetFrameRate));
        }
        finally
        {
            Application.vSyncCount = oldSync;
            Application.targetFrameRate = oldRate;
        }
    }

    /// <summary>
    /// The rows switch on neither effect, then one at a time, so a setting wired to the other
    /// effect would show.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 0)]
    [InlineData(0, 1)]
    public void Film_noise_and_old_colours_follow_their_settings(int noise, int vintage)
    {
        using var run = new CareerRun(() =>
        {
            Prefs.SetInt("NOISE", noise);
            Prefs.SetInt("VINTAGE", vintage);
        });
        var cam = run.MainCamera.gameObject;

        Assert.Equal(noise == 1, cam.GetComponent<FilmNoiseEffect>()!.enabled);
        Assert.Equal(vintage == 1, cam.GetComponent<VintageEffect>()!.enabled);
    }
}
