/*
 * Runs the paid rest at a parking place, where ZAPRAVKA starts the rest and each step adds a
 * hundredth to GAME.SLEEP until it reaches 1 or OTMENA stops it. GAME.SLEEP and SLEEP_SERVICE.SLP
 * are static, so tests set the freshness before opening the window with STOP_ENGINE. Frames then
 * carry the rest on, and the tests compare money, texts, buttons and the camera.
 */
using Korda.Game.Core;
using Korda.Game.Services;
using Korda.Game.Truck;
using Korda.Platform.Core;
using Korda.Platform.Vehicle;
using static Korda.Game.Tests.Services.ServiceScene;

namespace Korda.Game.Tests.Services;

/// <summary>The rest parking: paid rest steps, the clock pushed on, the turning view, the end and the cancel.</summary>
public class RestParkingTests
{
    /// <summary>
    /// The fifth is a whole-number division: 19 gives 3 a step and so 300 in all, not 380. Starting
    /// from 0 money, the steps go on into debt instead of stopping.
    /// </summary>
    [Theory]
    [InlineData(19, 300)]
    [InlineData(5, 100)]
    public void A_full_rest_from_0_takes_100_steps_of_a_fifth_of_the_price_into_debt(int price, int cost)
    {
        var reported = new List<string>();
        using var s = new ServiceScene(restHere: true);
        ServiceAchievements.Reported = reported.Add;
        GAME.SLEEP = 0f;
        GAME.PLAYER_MONEY = 0;
        s.Rest.SLEEP_COST_ = price;
        s.Rest.STOP_ENGINE();
        Assert.Equal(price + " Rub", TextOf(s.RestSide, "SLEEP_COST"));
        s.Rest.ZAPRAVKA();
        int raised = 0;
        s.Frames(1600, () =>
        {
            raised += GAME_CLOCK.SET_HOUR;
            // Clearing the request each frame lets every raise be counted once. The range is wide
            // because whether a step moves the clock is left to chance.
            GAME_CLOCK.SET_HOUR = 0; // the clock serves the request
        });
        Assert.Equal(1f, GAME.SLEEP);
        Assert.Equal(-cost, GAME.PLAYER_MONEY);
        Assert.Equal(0, s.Rest.SLEEP_NOW);
        Assert.InRange(raised, 25, 75); // one step in two
        Assert.Equal([ServiceAchievements.RESTED_DRIVER], reported);
        Assert.Equal("Energy: 100 %", TextOf(s.RestSide, "PERCENT_ENERGY"));
        Assert.Equal(CARRER_MANAGER_Red, s.RestSide.Part<Korda.Platform.UI.Text>("MY_MONEY")!.color);
    }

    static readonly Color CARRER_MANAGER_Red = Korda.Game.Menu.CARRER_MANAGER.MoneyRed;

    /// <summary>
    /// A full step from 0.995 would pass 1, so the result has to be held at exactly 1. The end also
    /// replaces the usual two buttons with the completion one, and starting again does nothing.
    /// </summary>
    [Fact]
    public void From_0_995_one_step_ends_the_rest_at_exactly_1_with_only_the_completion_button()
    {
        using var s = new ServiceScene(restHere: true);
        GAME.SLEEP = 0.995f;
        s.Rest.STOP_ENGINE();
        Assert.Equal("Energy: 99 %", TextOf(s.RestSide, "PERCENT_ENERGY"));
        s.Rest.ZAPRAVKA();
        s.Frames(40);
        Assert.Equal(1f, GAME.SLEEP);
        Assert.Equal(0, SLEEP_SERVICE.SLP);
        Assert.Equal("Complete", TextOf(s.RestSide, "OTMENA_TEXT"));
        Assert.True(Shown(s.Rest.OTMENA_BUTTON2));
        Assert.False(Shown(s.Rest.OTMENA_BUTTON) || Shown(s.Rest.ZAPR_BUTTON));
        s.Rest.ZAPRAVKA(); // rested: nothing
        Assert.Equal(0, s.Rest.SLEEP_NOW);
    }

    /// <summary>
    /// 0.995 becomes 9950 ten-thousandths and then 99, never rounding up to a full 100. The first
    /// rounding matters for 0.65, which as a float lies slightly below that value and could
    /// otherwise be cut to 64.
    /// </summary>
    [Theory]
    [InlineData(0.65f, 65)]
    [InlineData(0.995f, 99)]
    [InlineData(0.00005f, 0)]
    [InlineData(1f, 100)]
    public void The_freshness_percent_rounds_ten_thousandths_to_even_then_drops_the_remainder(float sleep, int percent) =>
        Assert.Equal(percent, SLEEP_SERVICE.Percent(sleep));

    [Fact]
    public void The_line_lags_a_step_behind_the_bar_the_view_turns_and_cancel_keeps_the_freshness_and_the_window()
    {
        using var s = new ServiceScene(restHere: true);
        GAME.SLEEP = 0.5f;
        s.Rest.yy = 30f;
        var cam = new GameObject("Main Camera") { tag = "MainCamera" };
        var chase = cam.AddComponent<ChaseCamera>();
        s.Rest.STOP_ENGINE();
        s.Rest.ZAPRAVKA();
        Assert.False(chase.enabled);
        // Two steps bring the freshness to about 0.52, yet the text still reads 51 because it was
        // written before the last step.
        s.S.FramesUntil(() => GAME.SLEEP > 0.515f, 200, "two rest steps");
        Assert.Equal("Energy: 51 %", TextOf(s.RestSide, "PERCENT_ENERGY"));
        Assert.Equal(1, SLEEP_SERVICE.SLP);
        var yaw = cam.transform.eulerAngles.Y;
        Assert.InRange(yaw, 30f, 40f);

        s.Rest.OTMENA();
        float kept = GAME.SLEEP;
        Assert.True(chase.enabled);
        // The X angle may be reported as 358, so DeltaAngle turns it into the signed -2 before
        // comparing.
        Assert.Equal(-2f, Mathx.DeltaAngle(0f, cam.transform.localEulerAngles.X), 2);
        Assert.Equal(0, SLEEP_SERVICE.SLP);
        Assert.Equal("Quit", TextOf(s.RestSide, "OTMENA_TEXT"));
        Assert.True(Shown(s.Rest.ZAPRKAVKA_UI) && Shown(s.Rest.ZAPR_BUTTON) && Shown(s.Rest.OTMENA_BUTTON));
        s.Frames(20);
        Assert.Equal(kept, GAME.SLEEP);

        s.Rest.ZAPRAVKA(); // the next rest turns on from where the last one stopped
        // Had the view started again from the first yaw of 30, it would now be behind the angle
        // reached before the cancel.
        s.Frames(1);
        Assert.True(cam.transform.eulerAngles.Y >= yaw);
    }
}
