using Korda.Game.Core;
using Korda.Platform.Core;
using Korda.Platform.Storage;
using Korda.Platform.UI;
using Korda.Testing;

namespace Korda.Game.Tests.Core;

public class PanelNavigationTests
{
    static CareerRun Gamepad(int control = 3) => new(() =>
    {
        Prefs.SetInt("CONTROL", control);
        Prefs.SetInt("GAME_JOYSTICK", control == 3 ? 1 : 0);
    });

    static void Release(GameHost host, string name)
    {
        host.HoldAxis(name, 1f);
        host.RunFrames(2);
        host.ReleaseAxis(name);
        host.RunFrames(1);
    }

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
        Assert.Equal((0f, true, 0), (Korda.Platform.Controls.Input.GetAxisRaw("VERT_JOYSTICK"), nav.BUTTONS[0].gameObject.activeInHierarchy, nav.current));
        Assert.Equal(("RESUME_BUTTON", JOYSTICK_MENU_CONTROL.Green), (nav.BUTTONS[0].name, nav.BUTTONS[0].targetGraphic!.color));

        Nudge(run.Host, "VERT_JOYSTICK", 1f);
        Assert.Equal((4, "QUIT_BUTTON"), (nav.current, nav.BUTTONS[nav.current].name));
        Assert.Equal(JOYSTICK_MENU_CONTROL.Grey, nav.BUTTONS[0].targetGraphic!.color);

        Release(run.Host, "ACCEPT");
        var quit = run.Host.Find("MENUQUIT").GetComponent<JOYSTICK_MENU_CONTROL>()!;
        Assert.True(CareerRun.Shown(quit.gameObject));
        Assert.Equal(("QUIT_YES_BUTTON", JOYSTICK_MENU_CONTROL.Green), (quit.BUTTONS[0].name, quit.BUTTONS[0].targetGraphic!.color));
        Assert.True(EventSystem.current!.navigationStandsAside);

        Release(run.Host, "ACCEPT");
        run.Host.RunFrames(5);
        Assert.Equal("MENU", SceneManager.activeScene?.name);
    }
}
