/*
 * Runs small interface behaviours in a GameHost, frame by frame, and checks when each one hides
 * itself or changes its look. A component goes onto an inactive object, gets its fields, and only
 * then is the object activated, so activation already sees the finished set-up. Lengths are
 * measured in frames, either by running a fixed number or by taking the count RunUntil returns.
 * GAME, TRUCK_CAMERA and Time hold static state, which the tests set once the host exists and
 * before the step that reads it.
 */
using Korda.Game.Core;
using Korda.Game.Core.Helpers;
using Korda.Game.Services;
using Korda.Game.Truck;
using Korda.Platform.Core;
using Korda.Platform.Rendering;
using Korda.Platform.UI;
using Korda.Testing;

namespace Korda.Game.Tests.Core;

public class InterfaceHelperTests
{
    /// <summary>
    /// The object is switched off before the component is added, so nothing that runs on activation
    /// meets unset fields. The caller has to activate it.
    /// </summary>
    static T Hidden<T>(string name) where T : Behaviour, new()
    {
        var go = new GameObject(name);
        go.SetActive(false);
        return go.AddComponent<T>();
    }

    /// <summary>
    /// Applies the flags while the object is still inactive, then shows it. The returned message is
    /// therefore already activated, but no frame has run on it.
    /// </summary>
    static AUTO_HIDE_MSG Message(Action<AUTO_HIDE_MSG> kind)
    {
        var msg = Hidden<AUTO_HIDE_MSG>("MSG");
        kind(msg);
        msg.gameObject.SetActive(true);
        return msg;
    }

    [Theory]
    [InlineData("save", false)] // hidden at once under a window
    [InlineData("passenger", false)]
    [InlineData("level", true)] // the level-up and the licence stay
    [InlineData("licence", true)]
    public void Under_an_open_window_only_the_level_up_and_the_licence_stay(string kind, bool stays)
    {
        using var host = new GameHost();
        // Exactly one of the four flags is true in each case: "level" gives (false, false, true,
        // false).
        var msg = Message(m => (m.SAVE, m.is_PASSENGER_WINDOW, m.LEVEL_UP_UI, m.LICE) = (kind == "save", kind == "passenger", kind == "level", kind == "licence"));
        // Set after the message is shown, so it is the next frame that has to notice the open
        // window.
        GAME.BLUR_UI = true;
        host.RunFrames(1);
        Assert.Equal(stays, msg.gameObject.activeSelf);
        // A message that stays has counted down by one frame from ShowFor, while a hidden one
        // holds the Parked value. The comparison is to three decimals because the times are
        // floats.
        Assert.Equal(stays ? AUTO_HIDE_MSG.ShowFor - GameHost.FrameTime : AUTO_HIDE_MSG.Parked, msg.SHOW_TIME, 3);
    }

    [Fact]
    public void A_message_stays_about_six_seconds_of_game_time()
    {
        using var host = new GameHost();
        var msg = Message(m => m.SAVE = true);
        // At 60 frames a second this checks at five seconds and again at six, so the hiding must
        // fall between the two.
        host.RunFrames(5 * 60);
        Assert.True(msg.gameObject.activeSelf);
        host.RunFrames(60);
        Assert.False(msg.gameObject.activeSelf);
    }

    [Theory]
    [InlineData(15, true)]
    [InlineData(16, false)]
    public void The_skill_point_line_shows_below_level_16_only(int level, bool line)
    {
        using var host = new GameHost();
        // The level must be set before Message is called: no frame runs in this test, so the line
        // is decided on activation. POINT starts active, and at level 16 the message has to switch
        // it off.
        GAME.PLAYER_LEVEL = level;
        var point = new GameObject("POINT");
        Message(m => (m.LEVEL_UP_UI, m.LEVEL_UP_UI_) = (true, point));
        Assert.Equal(line, point.activeSelf);
    }

    [Theory]
    [InlineData(false, true, false)] // the fuel warning ends a message
    [InlineData(true, true, true)] // but not the passenger window
    [InlineData(false, false, true)] // the fatigue warning spares the saved message
    public void A_warning_ends_a_message(bool passenger, bool fuel, bool shown)
    {
        using var host = new GameHost();
        var warning = new GameObject(fuel ? "BENZ_LOW" : "SLEEP_LOW");
        // SAVE is set only in the fatigue case, so the first row is a message with neither flag
        // and the third is a saved one. The warning object is active from its creation, which
        // makes the warning count as showing.
        var msg = Message(m =>
        {
            (m.is_PASSENGER_WINDOW, m.SAVE) = (passenger, !fuel);
            if (fuel) m.BENZ_LOW = warning; else m.SLEEP_LOW = warning;
        });
        host.RunFrames(1);
        // An ended message is one whose SHOW_TIME has dropped to zero or below.
        Assert.Equal(shown, msg.SHOW_TIME > 0f);
        Assert.True(msg.gameObject.activeSelf); // ended, not hidden: the next showing starts over
    }

    [Theory]
    [InlineData(false, 1.1f, 1)] // a plain message at the driving time scale: one frame
    [InlineData(true, 1.1f, 146)] // a climb message: about 2.4 s
    [InlineData(false, 0.0001f, 79)] // a plain one paused: about 1.3 s
    public void HIDE_MESSAGE_lasts_its_frames(bool climb, float scale, int frames)
    {
        using var host = new GameHost();
        // The scale is in place before the message is activated. At 0.0001 game time almost stands
        // still, yet the message must still go after about 79 frames, so its length cannot rest on
        // scaled time alone.
        Time.timeScale = scale;
        var msg = Hidden<HIDE_MESSAGE>("MSG");
        msg.CLIMB_MODE = climb;
        msg.gameObject.SetActive(true);
        int n = host.RunUntil(() => !msg.gameObject.activeSelf, 1000);
        // Two frames of slack either way: the climb message may take 144 to 148 frames, and the
        // plain one at driving scale at most 3.
        Assert.InRange(n, frames - 2, frames + 2);
    }

    [Fact]
    public void The_sign_in_icon_is_invisible_until_a_150th_frame()
    {
        using var host = new GameHost();
        GamesService.Activate();
        GamesService.Authenticate();
        // Lines the frame counter up one past a multiple of Every, so the next multiple is Every -
        // 1 frames away. With 150, starting from frame 151, the run of 148 frames below ends at
        // 299, one short of 300, and the colour must change within the three frames after that.
        host.RunUntil(() => Time.frameCount % check_status.Every == 1, 200);
        var icon = Hidden<check_status>("ICON");
        var image = icon.gameObject.AddComponent<Image>();
        // Starts white, so finding it clear later proves that the component made it invisible.
        image.color = Color.white;
        icon.gameObject.SetActive(true);
        host.RunFrames(check_status.Every - 2);
        Assert.Equal(Color.clear, image.color);
        host.RunUntil(() => image.color != Color.clear, 3);
        // The expected colour follows the actual sign-in state, so the test holds whichever way
        // the authentication ends.
        Assert.Equal(GamesService.IsSignedIn ? check_status.SignedIn : check_status.SignedOut, image.color);
    }

    [Fact]
    public void A_radar_flash_hides_at_once_in_the_cab_view_and_fades_otherwise()
    {
        using var host = new GameHost();
        // The cab view is mode 1 here. This flash gets no MeshRenderer, since it has to vanish
        // within one frame without fading.
        TRUCK_CAMERA.camera_mod = 1;
        var cab = Hidden<radar_effect>("FLASH");
        cab.gameObject.SetActive(true);
        host.RunFrames(1);
        Assert.False(cab.gameObject.activeSelf);

        TRUCK_CAMERA.camera_mod = 0;
        var flash = Hidden<radar_effect>("FLASH2");
        flash.gameObject.AddComponent<MeshRenderer>().sharedMaterial = new Material("FLASH");
        flash.checkpoint = true;
        flash.gameObject.SetActive(true);
        int frames = host.RunUntil(() => !flash.gameObject.activeSelf, 200);
        // Frames are turned into seconds: at 60 a second the fade may take 102 to 114 frames.
        Assert.InRange(frames * GameHost.FrameTime, 1.7f, 1.9f);
        // A checkpoint flash is pure green. Alpha is left out of the comparison because the fade
        // changes it.
        Assert.Equal((0f, 1f, 0f), (flash.GetComponent<MeshRenderer>()!.material!.color.r, flash.GetComponent<MeshRenderer>()!.material!.color.g, flash.GetComponent<MeshRenderer>()!.material!.color.b));
    }

    [Fact]
    public void HIDE_BY_TIME_fades_on_its_first_showing_only()
    {
        using var host = new GameHost();
        var caption = Hidden<HIDE_BY_TIME>("CAPTION");
        var text = caption.gameObject.AddComponent<Text>();
        caption.gameObject.SetActive(true);
        host.RunFrames(60);
        Assert.InRange(text.color.a, 0.4f, 0.6f); // fading in
        int first = host.RunUntil(() => !caption.gameObject.activeSelf, 1000);
        // The count starts after the 60 frames already run, so the first showing lasts more than
        // 240 frames in all.
        Assert.True(first > 60 * 3);

        caption.gameObject.SetActive(true);
        int second = host.RunUntil(() => !caption.gameObject.activeSelf, 1000);
        // The component remembers its first showing, so activating it again hides it within two
        // frames instead of fading in anew.
        Assert.True(second <= 2);
    }

    [Fact]
    public void The_cut_in_hides_the_picture_layer_for_three_seconds()
    {
        using var host = new GameHost();
        // The door is handed the canvas but not the camera, so the tagged camera has to exist
        // before the door is activated.
        var cam = new GameObject("Main Camera") { tag = "MainCamera" }.AddComponent<Camera>();
        var layer = new GameObject("CANVAS");
        var door = Hidden<door_>("DOOR");
        door.canvass = layer;
        door.gameObject.SetActive(true);
        // Checked before any frame runs: both are switched off by the activation itself.
        Assert.Equal((false, false), (cam.guiLayer, layer.activeSelf));
        int frames = host.RunUntil(() => !door.gameObject.activeSelf, 400);
        // Three seconds at 60 frames a second, with two frames of slack. The camera layer and the
        // canvas must be back by the time the door hides.
        Assert.InRange(frames, 180, 182);
        Assert.Equal((true, true), (cam.guiLayer, layer.activeSelf));
    }
}
