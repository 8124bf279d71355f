/*
 * Tests the gamepad navigation of button panels: moving the highlight, pressing on release, the
 * repeat delay and the map's pan buttons. One test walks through the real pause and quit windows
 * of a CareerRun. Most others build a small Panel in a bare GameHost, drive it with named axes and
 * read its press counters and button colours. Gamepad use is set before a window is shown, because
 * that decides whether JOYSTICK_MENU_CONTROL is enabled and the event system's own navigation
 * stands aside. Axis input needs frames to take effect, which the Release and Nudge helpers
 * supply.
 */
using System.Numerics;
using Korda.Game.Core;
using Korda.Game.Scenes.MenuUi;
using Korda.Platform.Core;
using Korda.Platform.Storage;
using Korda.Platform.UI;
using Korda.Testing;

namespace Korda.Game.Tests.Core;

public class PanelNavigationTests
{
    /// <summary>
    /// Both settings are stored in the set-up step, ahead of the career that reads them. Control
    /// type 3 goes with GAME_JOYSTICK 1, any other type with 0.
    /// </summary>
    static CareerRun Gamepad(int control = 3) => new(() =>
    {
        Prefs.SetInt("CONTROL", control);
        Prefs.SetInt("GAME_JOYSTICK", control == 3 ? 1 : 0);
    });

    /// <summary>
    /// Holds the axis for two frames, lets go and runs one more, because the panel acts on the
    /// release and needs a frame in which to see it.
    /// </summary>
    static void Release(GameHost host, string name)
    {
        host.HoldAxis(name, 1f);
        host.RunFrames(2);
        host.ReleaseAxis(name);
        host.RunFrames(1);
    }

    /// <summary>
    /// Tips the stick for a single frame and centres it again, which gives exactly one step of the
    /// highlight.
    /// </summary>
    static void Nudge(GameHost host, string axis, float value)
    {
        host.HoldAxis(axis, value);
        host.RunFrames(1);
        host.ReleaseAxis(axis);
        host.RunFrames(1);
    }

    [Fact]
    public void The_stick_wraps_from_resume_to_main_menu_and_two_releases_quit()
    {
        using var run = Gamepad();
        run.Host.Click("PAUSE_BUTTON");
        run.Host.RunFrames(2);
        var nav = run.Game.PAUSE_MAIN!.GetComponent<JOYSTICK_MENU_CONTROL>()!;
        Assert.True(nav.enabled);
        Assert.Equal(0, nav.current);
        Assert.Equal(("RESUME_BUTTON", JOYSTICK_MENU_CONTROL.Green), (nav.BUTTONS[0].name, nav.BUTTONS[0].targetGraphic!.color));

        // Up from index 0 wraps to the last button, which on this page is the quit button.
        Nudge(run.Host, "VERT_JOYSTICK", 1f);
        Assert.Equal((nav.BUTTONS.Count - 1, "QUIT_BUTTON"), (nav.current, nav.BUTTONS[nav.current].name));
        Assert.Equal(JOYSTICK_MENU_CONTROL.Grey, nav.BUTTONS[0].targetGraphic!.color);

        // The first release presses the highlighted quit button and opens the question; the
        // second, below, presses its yes button.
        Release(run.Host, "ACCEPT");
        var quit = run.Host.Find("MENUQUIT").GetComponent<JOYSTICK_MENU_CONTROL>()!;
        Assert.True(CareerRun.Shown(quit.gameObject));
        Assert.Equal(("QUIT_YES_BUTTON", JOYSTICK_MENU_CONTROL.Green), (quit.BUTTONS[0].name, quit.BUTTONS[0].targetGraphic!.color));
        Assert.True(EventSystem.current!.navigationStandsAside);

        Release(run.Host, "ACCEPT");
        run.Host.RunFrames(5);
        Assert.Equal("MENU", SceneManager.activeScene?.name);
    }

    /// <summary>A window of three buttons (counting their presses) under a canvas with the event system, in a scene of the given build index.</summary>
    sealed class Panel
    {
        public readonly JOYSTICK_MENU_CONTROL Nav;
        /// <summary>
        /// Four counters, since the map variant uses all four buttons; a list uses the first three
        /// and the last counter stays at 0.
        /// </summary>
        public readonly int[] Presses = new int[4];
        public readonly GameObject Window;

        public Panel(GameHost host, int joystick, int buildIndex = 4, bool map = false)
        {
            // Set before the window is built and shown, because the navigation's enabled state
            // follows from it.
            GAME.JOYSTICK_ENABLE = joystick;
            GameObject? window = null;
            JOYSTICK_MENU_CONTROL? nav = null;
            SceneManager.Register("NAV_TEST", buildIndex, _ =>
            {
                UiFactory.EnsureEventSystem();
                var canvas = UiFactory.Canvas("NAV_CANVAS");
                window = UiFactory.Panel("WINDOW", canvas.transform).gameObject;
                // Kept hidden while the component is added and its button lists are filled, so
                // that it first wakes with everything in place.
                window.SetActive(false);
                var buttons = new List<Button>();
                for (int i = 0; i < 4; i++)
                {
                    // Each listener needs its own copy. Capturing i would leave every listener
                    // with its final value 4, which is outside Presses.
                    int k = i;
                    var b = UiFactory.Button("B" + i, window.transform, "B" + i, new Vector2(0.5f, 0.5f), new Vector2(0f, i * 70f), new Vector2(200f, 60f));
                    b.AddListener(() => Presses[k]++);
                    buttons.Add(b);
                }
                // Gives the interface's own selection the first button too, so a confirm has a
                // target when the gamepad navigation is off.
                MenuKit.Focus(window, buttons[0], null).selectAtOnce = true;
                nav = window.AddComponent<JOYSTICK_MENU_CONTROL>();
                nav.GLOBAL_MAP_CONTROL = map;
                if (map) nav.GL_BUTTONS = [.. buttons];
                else nav.BUTTONS.AddRange(buttons.Take(3));
            });
            host.LoadScene("NAV_TEST");
            host.RunFrames(1);
            window!.SetActive(true);
            host.RunFrames(2);
            (Window, Nav) = (window, nav!);
        }
    }

    [Theory]
    [InlineData(-1f, 2, 0)] // down past the last button: the first
    [InlineData(1f, 0, 2)] // up past the first: the last
    [InlineData(-1f, 0, 1)]
    public void The_highlight_wraps_at_both_ends(float stick, int from, int to)
    {
        using var host = new GameHost();
        var p = new Panel(host, 1);
        // Only the index is set, so the colours checked below must come from the step itself.
        p.Nav.current = from;
        Nudge(host, "VERT_JOYSTICK", stick);
        Assert.Equal(to, p.Nav.current);
        Assert.Equal(JOYSTICK_MENU_CONTROL.Green, p.Nav.BUTTONS[to].targetGraphic!.color);
        // The old button has to lose its green as well, or two buttons would look selected.
        Assert.All(p.Nav.BUTTONS.Where((_, i) => i != to), b => Assert.Equal(JOYSTICK_MENU_CONTROL.Grey, b.targetGraphic!.color));
    }

    [Fact]
    public void A_held_stick_moves_once_until_the_delay_runs_out()
    {
        using var host = new GameHost();
        var p = new Panel(host, 1);
        // The delay is counted in scaled time, so the scale has to be the one used while driving.
        Time.timeScale = 1.1f;
        host.HoldAxis("VERT_JOYSTICK", -1f);
        host.RunFrames(30); // half a second at the driving time scale: still waiting
        Assert.Equal(1, p.Nav.current);
        // 30 + 70 = 100 frames are about 1.67 s. A delay of about 1.5 s fits in once, so the
        // highlight goes from 1 to 2 and no further.
        host.RunFrames(70);
        Assert.Equal(2, p.Nav.current);
    }

    [Fact]
    public void Each_release_of_accept_presses_once_whatever_the_delay()
    {
        using var host = new GameHost();
        var p = new Panel(host, 1);
        host.HoldAxis("ACCEPT", 1f);
        host.RunFrames(10);
        Assert.Equal(0, p.Presses[0]); // it acts on release
        host.ReleaseAxis("ACCEPT");
        host.RunFrames(3);
        Assert.Equal(1, p.Presses[0]);
        // A running delay holds back the stick only; this release must still press.
        p.Nav.delay = 1f;
        Release(host, "ACCEPT");
        Assert.Equal(2, p.Presses[0]);
    }

    [Theory]
    [InlineData(1, 1)] // gamepad type: the panel's navigation presses, the interface's selection stands aside
    [InlineData(0, 1)] // keyboard type: the interface's selection presses as before
    public void One_confirm_presses_the_focused_button_once(int joystick, int presses)
    {
        using var host = new GameHost();
        var p = new Panel(host, joystick);
        Assert.Equal(joystick == 1, p.Nav.enabled);
        Assert.Equal(joystick == 1, EventSystem.current!.navigationStandsAside);
        Release(host, "ACCEPT");
        // The sum covers all buttons, so a press by both the panel and the interface would show up
        // as 2.
        Assert.Equal(presses, p.Presses.Sum());
    }

    [Theory]
    [InlineData(0, 4)] // keyboard type
    [InlineData(1, 0)] // the main menu
    public void It_is_off_with_the_keyboard_and_in_the_menu(int joystick, int buildIndex)
    {
        using var host = new GameHost();
        var p = new Panel(host, joystick, buildIndex);
        Assert.False(p.Nav.enabled);
        Assert.All(p.Nav.BUTTONS, b => Assert.NotEqual(JOYSTICK_MENU_CONTROL.Green, b.targetGraphic!.color));
        // With the navigation disabled the stick must leave the index where it is.
        Nudge(host, "VERT_JOYSTICK", -1f);
        Assert.Equal(0, p.Nav.current);
    }

    [Theory]
    [InlineData(1.1f, false, 1f, 1.5f)] // a list while driving
    [InlineData(0.0001f, false, 1f, 1.6f)] // a list in a paused window
    [InlineData(0.00001f, true, 0.6f, 0.2f)] // the map view
    public void The_repeat_delay_lasts_about_the_same_real_time_at_every_time_scale(float scale, bool map, float delay, float seconds)
    {
        using var host = new GameHost();
        var nav = new GameObject("NAV").AddComponent<JOYSTICK_MENU_CONTROL>();
        nav.GLOBAL_MAP_CONTROL = map;
        Time.timeScale = scale;
        nav.delay = delay;
        int frames = 0;
        // The limit of 1000 frames ends the loop if the delay never runs out, and the time check
        // then fails.
        while (nav.delay > 0f && frames < 1000)
        {
            // Passes in what one frame is worth at this time scale. In the first case about 90
            // frames, 1.5 s, use up a delay of 1.
            nav.CountDown(GameHost.FrameTime * scale);
            frames++;
        }
        // Compared after rounding to one decimal, which leaves room for a few frames either way.
        Assert.Equal(seconds, frames * GameHost.FrameTime, 1);
    }

    [Fact]
    public void A_diagonal_stick_on_the_map_presses_two_pan_buttons_in_one_frame()
    {
        using var host = new GameHost();
        var p = new Panel(host, 1, map: true);
        host.HoldAxis("Horizontal_JOYSTICK", -1f);
        host.HoldAxis("Vertical_JOYSTICK", 1f);
        host.RunFrames(1);
        // Each held axis presses its own button, 0 and 2, while those for the opposite directions
        // stay at 0. The delay may start only after both axes are handled, or the second press
        // would be lost.
        Assert.Equal(new[] { 1, 0, 1, 0 }, p.Presses);
        Assert.Equal(JOYSTICK_MENU_CONTROL.MapDelay, p.Nav.delay, 1);
    }
}
