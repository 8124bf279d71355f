/*
 * Checks the desktop window's duties by running it through WindowSession and reading back what the
 * game sees. Each test opens its own session, advances it with RunFrames and then looks at Screen,
 * the log, the overlay or captured pixels. Window state and game state meet in statics (Screen,
 * Input.Source, DesktopFrontend.Overlays), so a change on one side needs a few frames before the
 * other side shows it. F11Once and Overlay are small probes hung into the input and drawing paths.
 */
using System.Numerics;
using Korda.Platform.Audio;
using Korda.Platform.Core;
using Korda.Platform.Desktop;
using Korda.Platform.Effects;
using Korda.Platform.Rendering;
using Raylib_cs;
using Color = Korda.Platform.Core.Color;

namespace Korda.Desktop.Tests;

/// <summary>The window's own duties: its size, full screen, the overlays, the sound device, screenshots.</summary>
public class WindowTests
{
    [SkippableFact]
    public void The_window_opens_at_1280_by_720_keeps_the_screen_size_current_and_goes_full_screen_on_request()
    {
        using var s = new WindowSession();
        s.RunFrames(1);
        Assert.Equal((1280, 720), (Screen.width, Screen.height));
        Assert.Equal("Korda", DesktopFrontend.Title);

        // The resize goes to Raylib and not through Screen, so the 800 by 600 read afterwards must
        // have been copied from the window while the three frames ran.
        Raylib.SetWindowSize(800, 600);
        s.RunFrames(3);
        Assert.Equal((800, 600), (Screen.width, Screen.height));

        // Calls the request hook directly; it throws here if nothing has been attached to it.
        Screen.FullScreenRequested!(true);
        s.RunFrames(3);
        Assert.True(Screen.fullScreen);
        Assert.Equal((Raylib.GetMonitorWidth(Raylib.GetCurrentMonitor()), Raylib.GetMonitorHeight(Raylib.GetCurrentMonitor())),
            (Screen.width, Screen.height));

        Screen.fullScreen = false; // the game's flag works too
        s.RunFrames(3);
        Assert.False(Screen.fullScreen);
        // Leaving full screen must bring back the last window size, 800 by 600, not the opening
        // 1280 by 720.
        Assert.Equal((800, 600), (Screen.width, Screen.height));
    }

    sealed class F11Once : Korda.Platform.Controls.IInputSource
    {
        /// <summary>
        /// One-shot switch: Poll reports F11 and clears it, so a press lasts one polled frame. Left
        /// set, the key would come again in each of the three frames that follow and could toggle
        /// more than once.
        /// </summary>
        public bool press;
        public void Poll(Korda.Platform.Controls.InputFrame frame)
        {
            if (press) frame.keys.Add(Korda.Platform.Controls.KeyCode.F11);
            press = false;
        }
    }

    [SkippableFact]
    public void A_render_size_request_fills_the_monitor_and_F11_from_the_game_input_gives_a_window_and_back()
    {
        using var s = new WindowSession();
        s.RunFrames(1);
        int w = Raylib.GetMonitorWidth(Raylib.GetCurrentMonitor()), h = Raylib.GetMonitorHeight(Raylib.GetCurrentMonitor());
        Assert.Equal((w, h), (Screen.nativeWidth, Screen.nativeHeight));

        // Multiplying before dividing keeps the integers from falling to zero. On a 1920 by 1080
        // monitor this asks for 1152 by 648: Screen keeps reporting the full monitor, while
        // RenderSize gives the smaller picture.
        Screen.SetResolution(w * 60 / 100, h * 60 / 100, true);
        s.RunFrames(3);
        Assert.True(Screen.fullScreen);
        Assert.Equal((w, h), (Screen.width, Screen.height));
        Assert.Equal((w * 60 / 100, h * 60 / 100), Screen.RenderSize(w, h));

        var keys = new F11Once { press = true };
        Korda.Platform.Controls.Input.Source = keys;
        s.RunFrames(3);
        Assert.False(Screen.fullScreen);
        keys.press = true;
        s.RunFrames(3);
        Assert.True(Screen.fullScreen);
    }

    sealed class Overlay : IOverlayRenderer
    {
        public (int w, int h) size;
        public int calls;
        public void Draw(int width, int height)
        {
            size = (width, height);
            calls++;
            // A quarter of each side from the top left corner: in a 1280 by 720 window the red
            // covers x 0 to 319 and y 0 to 179.
            Raylib.DrawRectangle(0, 0, width / 4, height / 4, new Raylib_cs.Color(255, 0, 0, 255));
        }
    }

    [SkippableFact]
    public void Overlays_draw_over_the_world_after_the_effects_with_the_window_size()
    {
        using var s = new WindowSession();
        var overlay = new Overlay();
        DesktopFrontend.Overlays.Add(overlay);
        try
        {
            var cam = FixtureScenes.Lit();
            cam.gameObject.AddComponent<BlurEffect>().blurSize = 5f;
            s.RunFrames(1);
            var pic = s.Capture("overlay");
            Assert.Equal((1280, 720), overlay.size);
            // One call comes from RunFrames(1) and one from Capture, which draws a frame of its
            // own.
            Assert.Equal(2, overlay.calls);
            // the red square is sharp: not blurred by the effect drawn before it
            Assert.Equal((255, 0, 0), (pic[100, 100].R, pic[100, 100].G, pic[100, 100].B));
            Assert.Equal((255, 0, 0), (pic[1280 / 4 - 1, 50].R, pic[1280 / 4 - 1, 50].G, pic[1280 / 4 - 1, 50].B));
            // Column 319 above is the last red one and 321 lies just outside. An overlay drawn
            // before the blur would have smeared across this edge.
            Assert.NotEqual(255, pic[1280 / 4 + 1, 50].R);
        }
        finally { DesktopFrontend.Overlays.Remove(overlay); }
    }

    [SkippableFact]
    public void Without_a_sound_device_the_game_runs_silent_after_one_line_and_sources_still_keep_time()
    {
        using var s = new WindowSession();
        if (Audio.Device != null) Skip.If(true, "this machine has a sound device");
        // Exactly one matching line is allowed, so a message repeated per frame would fail too.
        Assert.Single(s.Log, l => l.StartsWith("audio: no sound device"));

        var go = new GameObject("SOUND");
        var src = go.AddComponent<AudioSource>();
        src.clip = new AudioClip("beep", new float[4410]); // 0.1 s
        src.Play();
        Assert.True(src.isPlaying);
        // Nothing plays the samples here, so the source has to end by elapsed time alone.
        s.RunFrames(12);
        Assert.False(src.isPlaying);
    }

    [SkippableFact]
    public void A_screenshot_asked_for_after_a_frame_was_shown_is_written_with_the_next_frame()
    {
        using var s = new WindowSession();
        FixtureScenes.Orientation();
        s.RunFrames(2);
        string path = Path.Combine(Path.GetTempPath(), "korda-late-" + Guid.NewGuid().ToString("N") + ".png");
        try
        {
            Assert.True(s.Frontend.SaveScreenshot(path));
            // The call has only accepted the request: the picture already shown is not read back,
            // and the file appears once the next frame is drawn.
            Assert.False(File.Exists(path));
            s.RunFrames(1);
            var pic = Picture.Load(path);
            Assert.True(pic.Where(c => c.R > 200 && c.G < 60 && c.B < 60).count > 100, "the written frame lacks the red box");
        }
        finally { File.Delete(path); }
    }
}
