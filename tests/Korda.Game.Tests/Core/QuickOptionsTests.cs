/*
 * Drives the options window of a paused career through its handlers and checks up to three places
 * after a choice: the stored key, the static or settings object the running game reads, and the
 * window's own widgets. Open pauses the game, opens the options and runs a frame, so the tests
 * that use it begin in the pause. The two theories at the end do without the window: they write a
 * key before the career starts and look at what the career made of it.
 */
using Korda.Game.Content.World;
using Korda.Game.Core;
using Korda.Game.Menu;
using Korda.Game.Tests.Menu;
using Korda.Game.Truck;
using Korda.Platform.Audio;
using Korda.Platform.Controls;
using Korda.Platform.Core;
using Korda.Platform.Storage;
using Korda.Platform.UI;
using Korda.Platform.Vehicle;
using static Korda.Game.Core.KeyCatalogue;

namespace Korda.Game.Tests.Core;

/// <summary>The career pause's quick options: each choice stored at once and applied to the running career.</summary>
public class QuickOptionsTests
{
    /// <summary>
    /// The game has to be paused before its options are opened, and the window is looked up only
    /// after a frame has run with it open.
    /// </summary>
    static QUICK_OPTIONS Open(CareerRun run)
    {
        var game = run.Host.Find("GAME_MANAGMENT").GetComponent<GAME>()!;
        game.PAUSE();
        game.OPEN_OPTIONS();
        run.Host.RunFrames(1);
        return GameObject.FindObjectOfType<QUICK_OPTIONS>()!;
    }

    [Fact]
    public void A_stored_gamepad_with_none_connected_falls_back_to_the_buttons_and_a_gamepad_plugged_in_is_seen_within_50_frames()
    {
        // The keys are written by the callback so that they are in the store when the career
        // starts; the fallback is decided from them, not from a choice in the window.
        using var run = new CareerRun(() => { Write("CONTROL", 3); Write("GAME_JOYSTICK", 1); Write("LANGUAGE", "ENGLISH"); });
        var q = Open(run);
        // The stored 3 and 1 have both become 0, so the fallback is written back to the store and
        // not just applied to this run.
        Assert.Equal((0, 0), (ReadInt("CONTROL"), ReadInt("GAME_JOYSTICK")));
        Assert.Equal(0, GAME.CONTROL_TYPE);
        Assert.Equal("Not found", q.CONTROL_4_BUT_TXT!.text);
        Assert.False(q.CONTROL_4_BUT!.interactable);
        Assert.True(q.INDICATORS!.activeSelf && q.PLAYER_UI!.activeSelf);
        Assert.False(q.INDICATORS_WHEEL!.activeSelf || q.INDICATORS_ACC!.activeSelf);

        Input.Source = new PadInput(run.Host.Input);
        // 51 frames are enough to contain a check made on every 50th frame, whatever the frame
        // count was when the pad appeared.
        run.Host.RunFrames(51);
        Assert.True(q.CONTROL_4_BUT.interactable);
        Assert.Equal(("Connected", QUICK_OPTIONS.Connected), (q.CONTROL_4_BUT_TXT.text, q.CONTROL_4_BUT_TXT.color));
    }

    [Fact]
    public void Choices_store_their_keys_at_once_and_reach_the_running_career()
    {
        using var run = new CareerRun();
        var q = Open(run);
        q.OPEN_GAME_PAGE();
        Assert.True(q.GAME_PAGE!.activeSelf && !q.MAIN_PAGE!.activeSelf);
        q.SET_EVENTS_HIGH();
        Assert.Equal((2, 2), (ReadInt("EVENTS"), GAME.EVENTS));
        // No unsaved change may remain: the handler has to save by itself, as nothing else runs
        // between the choice and this line.
        Assert.False(Prefs.IsDirty);
        q.SET_HINTS_OFF();
        Assert.Equal((0, 0), (ReadInt("HINTS"), GAME.HITS_));
        Assert.Equal(QUICK_OPTIONS.ChoiceOn, q.HINTS_OFF!.GetComponent<Image>()!.color);
        Assert.Equal(QUICK_OPTIONS.ChoiceOff, q.HINTS_ON!.GetComponent<Image>()!.color);

        q.CHANGE_CC_80();
        // The cruise speed is stored as a hundredth of its value: 80 is kept as 0.8 and used as
        // 80.
        Assert.Equal((0.8f, 80f), (ReadFloat("CC_SPEED"), DAMAGE_SYSTEM.CC_SPEED));
        // The button is painted a wrong colour by hand, so the check after reopening passes only
        // if opening the window paints the choices anew from the setting.
        q.CC_60KM!.GetComponent<Image>()!.color = Color.white;
        q.gameObject.SetActive(false);
        q.gameObject.SetActive(true);
        Assert.Equal(QUICK_OPTIONS.CruiseOn, q.CC_80KM!.GetComponent<Image>()!.color);
        Assert.Equal(QUICK_OPTIONS.CruiseOff, q.CC_60KM.GetComponent<Image>()!.color);
        Assert.True(q.MAIN_PAGE.activeSelf && !q.GAME_PAGE.activeSelf);
    }

    [Fact]
    public void The_master_volume_stays_silent_until_the_pause_ends_and_sensitivities_go_to_the_controller()
    {
        using var run = new CareerRun();
        var q = Open(run);
        // Setting the slider's value is enough to run its handler; 40 on the slider is stored as
        // 0.4.
        q.MASTER_VOLUME_!.value = 40f;
        Assert.Equal(0f, AudioListener.volume);
        Assert.Equal(0.4f, ReadFloat("MASTER_VOLUME"), 4);
        run.Host.Find("GAME_MANAGMENT").GetComponent<GAME>()!.RESUME_GAME();
        // The stored 0.4 comes out as a listener volume of 4, ten times as much, once the game
        // resumes.
        Assert.Equal(4f, AudioListener.volume, 3);

        q.SPEED_CONTROL_!.value = 0f;
        q.CHANGE_CONTROL_SPEED();
        // A slider at 0 is held at 0.1 in the store and in the steering, while the static keeps
        // the raw 0.
        Assert.Equal((0.1f, 0.1f, 0f), (ReadFloat("CONTROL_SPEED"), VehicleSettings.Instance.buttonSteeringSensitivity, GAME.SPEED_CONTROl));
        q.ACS_SPEED_!.value = 5f;
        Assert.Equal(0.5f, ReadFloat("ACS_SPEED"), 4);
        Assert.Equal(3f, VehicleSettings.Instance.tiltSensitivity, 4);

        q.SET_CONTROL_2();
        Assert.True(VehicleSettings.Instance.steeringWheelSteering);
        Assert.True(q.INDICATORS_WHEEL!.activeSelf && !q.INDICATORS!.activeSelf);
        // The on-screen controls are hidden by hand first, so that choosing the gamepad would be
        // caught if it showed them again.
        q.PLAYER_UI!.SetActive(false);
        q.SET_CONTROL_4();
        Assert.Equal((3, 1), (ReadInt("CONTROL"), ReadInt("GAME_JOYSTICK")));
        Assert.True(q.INDICATORS_ACC!.activeSelf);
        Assert.False(q.PLAYER_UI.activeSelf); // the gamepad leaves the on-screen controls alone
    }

    [Theory]
    [InlineData(0, 150f)]
    [InlineData(2, 25f)]
    [InlineData(3, TerrainDetail.SceneError)] // the highest keeps the terrain's own
    public void The_terrain_detail_follows_the_setting_and_the_far_plane(int terrain, float error)
    {
        using var run = new CareerRun(() => Write("TERRAIN", terrain));
        run.Host.RunFrames(2);
        Assert.Equal(error, TerrainDetail.PixelError);
        var far = GameObject.FindWithTag("MainCamera")!.GetComponent<Korda.Platform.Rendering.Camera>()!.farClipPlane;
        // The basemap ends 40 short of the camera's far plane, so a far plane of 1000 would give
        // 960.
        Assert.Equal(far - 40f, TerrainDetail.BasemapDistance);
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(-1, false)] // never stored
    [InlineData(1, true)]
    public void The_truck_s_ground_shadow_is_there_only_with_shadows_on(int shadow, bool kept)
    {
        // A negative case removes the key altogether, which tests the default: a missing setting
        // has to act like a stored 0.
        using var run = new CareerRun(() => { if (shadow >= 0) Write("SHADOW", shadow); else Prefs.DeleteKey("SHADOW"); });
        run.Host.RunFrames(2);
        Assert.Equal(kept, GAME.PLAYER!.transform.Find("SHADOW") != null);
    }
}
