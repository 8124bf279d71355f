/*
 * Checks the experience window against the game's statics: how it words the progress, how an
 * upgrade spends points, and when the upgrade button is off. The tests set the statics first and
 * then call Open, because the window fills itself in when it is switched on. The button's state is
 * read only after a further frame, since it follows the statics while the window is open.
 */
using Korda.Game.Core;
using Korda.Platform.Core;

namespace Korda.Game.Tests.Core;

public class XpWindowTests
{
    static XP_WINDOW_UI Open(CareerRun run)
    {
        var window = run.Game.XP_WINDOW!;
        // Switching the window off first makes sure that switching it on is a real change, so its
        // opening code runs even if it was open already.
        window.SetActive(false);
        window.SetActive(true);
        return window.GetComponent<XP_WINDOW_UI>()!;
    }

    /// <summary>
    /// 12.5 goes down to 12 and 99.5 up to 100, the even neighbour each time; rounding halves up
    /// would show 13 in the first case.
    /// </summary>
    [Theory]
    [InlineData(0.125f, "12 %", "( 12 / 100 )")]
    [InlineData(0.995f, "100 %", "( 100 / 100 )")]
    public void The_progress_rounds_halves_to_even(float xp, string percent, string count)
    {
        using var run = new CareerRun();
        GAME.PLAYER_XP = xp;
        GAME.PLAYER_LEVEL = 7;
        var ui = Open(run);
        Assert.Equal((percent, count, "7 Level"), (ui.PLAYER_PROGRESS_PERCENT!.text, ui.PLAYER_PROGRESS_PERCENT2!.text, ui.PLAYER_XP_LEVEL!.text));
    }

    [Fact]
    public void Upgrading_spends_a_point_on_the_selected_skill_and_a_finished_skill_keeps_it()
    {
        using var run = new CareerRun();
        GAME.XP_POINTS = 2;
        GAME.PLAYER_XP_ECO = 0;
        GAME.PLAYER_XP_LIDER = 3;
        var ui = Open(run);
        ui.UPGRADE_();
        Assert.Equal((1, 1, "1"), (GAME.PLAYER_XP_ECO, GAME.XP_POINTS, ui.PLAYER_POINTS_XP!.text));
        Assert.True(GAME.SAVE_GAME);

        ui.LIDER_();
        // The skill already stands at 3, its last level, so the click must take no point and leave
        // the skill as it is.
        ui.UPGRADE_();
        Assert.Equal((3, 1), (GAME.PLAYER_XP_LIDER, GAME.XP_POINTS));
        Assert.Equal("Completed", ui.DESCR_XP_CHANGES!.text);
        Assert.Equal(1f, ui.LIDER_img!.fillAmount);

        // every opening starts on eco driving again
        ui = Open(run);
        Assert.Equal(XP_WINDOW_UI.Selected, ui.CAT[0].color);
        Assert.Equal(Color.white, ui.CAT[3].color);
        // One level of three fills the bar to 0.3, while a finished skill fills it to 1.
        Assert.Equal(0.3f, ui.ECO_img!.fillAmount);
    }

    [Fact]
    public void Without_points_or_with_every_skill_done_the_upgrade_is_off()
    {
        using var run = new CareerRun();
        GAME.XP_POINTS = 0;
        var ui = Open(run);
        run.Host.RunFrames(1);
        Assert.False(ui.Upgrade_but!.interactable);
        int eco = GAME.PLAYER_XP_ECO;
        // The handler is called directly, past the disabled button, to show that it refuses by
        // itself when there are no points.
        ui.UPGRADE_();
        Assert.Equal((eco, 0), (GAME.PLAYER_XP_ECO, GAME.XP_POINTS));

        // Points are at hand now, so only the finished skills can keep the button off; one skill
        // put back to 2 is enough to turn it on.
        GAME.XP_POINTS = 3;
        (GAME.PLAYER_XP_ECO, GAME.PLAYER_XP_STAMINA, GAME.PLAYER_XP_ELOQ, GAME.PLAYER_XP_LIDER, GAME.PLAYER_XP_ANTIC) = (3, 3, 3, 3, 3);
        run.Host.RunFrames(1);
        Assert.False(ui.Upgrade_but.interactable);
        GAME.PLAYER_XP_ANTIC = 2;
        run.Host.RunFrames(1);
        Assert.True(ui.Upgrade_but.interactable);
    }

    [Theory]
    [InlineData(8, "Professional")]
    [InlineData(12, "Legend")]   // the top status has no title of its own: the window shows the last one
    public void The_title_follows_the_drivers_status(int status, string title)
    {
        using var run = new CareerRun();
        GAME.PLAYER_DRIVER_STATUS = status;
        Assert.Equal(title, Open(run).PLAYER_DRIVER_STATUS!.text);
    }
}
