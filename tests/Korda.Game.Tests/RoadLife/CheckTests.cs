/*
 * Takes a roadside check from the whistle to its end: the truck stops at the check point,
 * STOP_ENGINE opens the dialog, and the player then accepts, refuses, bribes or drives off.
 * Whistled and TruckFromPoint set up the distance tests, while the dialog tests call the control's
 * methods directly on a desk without a patrol. Results are read from the dialog's widgets and from
 * statics such as DPS_SERVICE_.V_DPS, GAME.BLUR_UI and DPS_PATRUL.CHASE. After each move the tests
 * run WatchFrames, since the patrol measures distance at intervals.
 */
using System.Numerics;
using Korda.Game.Cargo;
using Korda.Game.Core;
using Korda.Game.RoadLife;
using Korda.Game.Truck;
using Korda.Platform.Core;
using Korda.Platform.UI;

namespace Korda.Game.Tests.RoadLife;

public class CheckTests
{
    /// <summary>A patrol that has whistled the truck over, its check point shown.</summary>
    static DPS_PATRUL Whistled(PoliceDesk desk)
    {
        GAME.RESPECT = 6;
        desk.TruckAt(new Vector3(0f, 0f, -40f));
        var patrol = desk.Place(Vector3.Zero);
        // The whistle needs a moving truck in this setup; the speed drops to 0 only after the
        // point is shown, as if the driver had obeyed.
        TRUCK_PHYSICS.CAR_SPEED = 20;
        desk.RunThrough(DPS_PATRUL.WatchFrames);
        desk.Host.RunFrames(1);
        Assert.True(PoliceDesk.Shown(patrol.POINT));
        TRUCK_PHYSICS.CAR_SPEED = 0;
        return patrol;
    }

    /// <summary>
    /// Distances count from the check point, which is not where the patrol itself was placed.
    /// </summary>
    static void TruckFromPoint(PoliceDesk desk, DPS_PATRUL patrol, float metres) =>
        desk.TruckAt(patrol.POINT!.transform.position + new Vector3(0f, 0f, -metres));

    [Fact]
    public void A_truck_that_stopped_at_the_check_point_and_drives_26_m_away_starts_a_chase()
    {
        using var desk = new PoliceDesk();
        var patrol = Whistled(desk);
        TruckFromPoint(desk, patrol, 10f);
        desk.RunThrough(DPS_PATRUL.WatchFrames);
        // Coming to 10 m sets near to 1. From then on the truck counts as stopped for the check,
        // and leaving can start a chase.
        Assert.Equal(1, patrol.POINT!.GetComponent<DPS_SERVICE>()!.near);
        TruckFromPoint(desk, patrol, 24f);
        desk.RunThrough(DPS_PATRUL.WatchFrames);
        // 24 m is still tolerated and 26 m is not, so the limit lies between them.
        Assert.False(DPS_PATRUL.CHASE);
        TruckFromPoint(desk, patrol, 26f);
        desk.RunThrough(DPS_PATRUL.WatchFrames);
        Assert.True(DPS_PATRUL.CHASE);
        Assert.InRange(DPS_FALIED.DPS_CHASE_, 1000, 1999);
    }

    [Fact]
    public void A_truck_already_70_m_away_at_the_next_measurement_starts_no_chase()
    {
        using var desk = new PoliceDesk();
        var patrol = Whistled(desk);
        var zone = patrol.POINT!.GetComponent<DPS_SERVICE>()!;
        // Kept as a value because the point may be destroyed during the test, and TruckFromPoint
        // would then have nothing to read.
        var point = patrol.POINT.transform.position;
        TruckFromPoint(desk, patrol, 12f);
        desk.RunThrough(DPS_PATRUL.WatchFrames);
        desk.TruckAt(point + new Vector3(0f, 0f, -72f));
        desk.RunThrough(DPS_PATRUL.WatchFrames);
        // past 70 m the truck has left the patrol's zone too, and the patrol is gone with its check point
        Assert.True(zone.IsDestroyed || zone.near == 0);
        // 40 m would be far enough for a chase if the earlier stop still counted, so no chase here
        // proves that it was forgotten.
        desk.TruckAt(point + new Vector3(0f, 0f, -40f));
        desk.RunThrough(DPS_PATRUL.WatchFrames);
        Assert.False(DPS_PATRUL.CHASE);
    }

    [Fact]
    public void A_finished_check_lets_the_truck_drive_off()
    {
        using var desk = new PoliceDesk();
        var patrol = Whistled(desk);
        TruckFromPoint(desk, patrol, 5f);
        desk.RunThrough(DPS_PATRUL.WatchFrames);
        desk.Control.STOP_ENGINE();
        desk.Control.CHECK_();
        int frames = desk.Host.RunUntil(() => DPS_PATRUL.AFTER_CHECK, 800);
        // The check takes 9.9 s from CHECK_, give or take two frames.
        Assert.InRange(frames, PoliceDesk.Frames(9.9f) - 2, PoliceDesk.Frames(9.9f) + 2);
        Assert.True(PoliceDesk.Shown(desk.Ui.Quit.gameObject));
        Assert.True(PoliceDesk.Shown(desk.Ui.Finish));
        Assert.False(PoliceDesk.Shown(desk.Ui.Target));
        // 30 m is beyond the distance that starts a chase after a stop; the finished check, held
        // in AFTER_CHECK, is what prevents it.
        TruckFromPoint(desk, patrol, 30f);
        desk.RunThrough(DPS_PATRUL.WatchFrames);
        Assert.False(DPS_PATRUL.CHASE);

        desk.Control.OTMENA2();
        desk.Host.RunFrames(1);
        Assert.True(patrol.IsDestroyed);
        // Leaving must clear all three, or the screen would stay blurred and the game would still
        // take the truck to be in a check.
        Assert.Equal((0, false, false), (DPS_SERVICE_.V_DPS, GAME.BLUR_UI, DPS_PATRUL.DPS_IN_ZONE));
        Assert.True(PoliceDesk.Shown(desk.Ui.Farewell));
    }

    [Fact]
    public void Leaving_after_a_passed_check_lowers_the_reputation_about_one_time_in_three()
    {
        using var desk = new PoliceDesk();
        int lowered = 0;
        for (int i = 0; i < 600; i++)
        {
            (GAME.RESPECT, DPS_PATRUL.AFTER_CHECK) = (5, true);
            desk.Control.OTMENA2();
            if (GAME.RESPECT == 4) lowered++;
        }
        // A share of one third is 200 of 600; the range accepts 162 to 240, so chance does not
        // fail the test.
        Assert.InRange(lowered / 600.0, 0.27, 0.40);
        (GAME.RESPECT, DPS_PATRUL.AFTER_CHECK) = (5, false);
        // Without a passed check the same button leaves the reputation alone.
        desk.Control.OTMENA2();
        Assert.Equal(5, GAME.RESPECT);
    }

    // the dialog names the check: a cargo check on a job, the vehicle survey with smashed headlights
    [Theory]
    [InlineData(1, false, 0, "Cargo check")]
    [InlineData(1, false, 1, "Survey of the vehicle")]
    [InlineData(0, false, 1, "Survey of the vehicle")]
    [InlineData(1, true, 0, "Cargo check")]
    public void The_dialog_names_the_check(int cargoMode, bool mafia, int smashed, string kind)
    {
        // Smashed headlights go before the cargo: with cargo mode 1 and smashed at 1 the dialog
        // names the survey.
        using var desk = new PoliceDesk();
        (GAME.CARGO_MODE, CARGO_MODE.MAFIA_CARGO_, TRUCK_PHYSICS.DESTROY_FARA, GAME.LANGUAGE) = (cargoMode, mafia, smashed, "ENGLISH");
        desk.Control.STOP_ENGINE();
        Assert.Equal(kind, desk.Ui.TargetText.text);
        // Accept and Bribe exclude each other: mafia cargo takes the ordinary check away and
        // offers the bribe in its place.
        Assert.Equal(!mafia, PoliceDesk.Shown(desk.Ui.Accept.gameObject));
        Assert.Equal(mafia, PoliceDesk.Shown(desk.Ui.Bribe.gameObject));
        Assert.True(PoliceDesk.Shown(desk.Ui.Cancel.gameObject));
        Assert.Equal((1, true), (DPS_SERVICE_.V_DPS, GAME.BLUR_UI));
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    [InlineData(2, false)]
    [InlineData(3, false)]
    public void Only_the_first_step_of_eloquence_can_offer_a_bribe(int eloquence, bool usable)
    {
        using var desk = new PoliceDesk();
        (GAME.CARGO_MODE, CARGO_MODE.MAFIA_CARGO_, GAME.PLAYER_XP_ELOQ) = (1, true, eloquence);
        desk.Control.STOP_ENGINE();
        // The button is there on a mafia job whatever the eloquence; other steps than 1 leave it
        // red and dead.
        Assert.Equal(usable, desk.Ui.Bribe.interactable);
        Assert.Equal(usable ? UiFactory.ButtonColor : new Color(1f, 0f, 0f, 1f), desk.Ui.Bribe.GetComponent<Image>()!.color);
        // Called directly, past the disabled button, to show that the method itself refuses to
        // open the window.
        desk.Control.BRIBE_UI_SHOW();
        Assert.Equal(usable, PoliceDesk.Shown(desk.Ui.BribeWindow.gameObject));
    }

    /// <summary>
    /// Values outside the range must still find a title: 12 shows the same one as 10, and -1 shows
    /// the lowest instead of failing.
    /// </summary>
    [Theory]
    [InlineData(-1, "LEGISLATIVE")]
    [InlineData(6, "SUSPICIOUS")]
    [InlineData(10, "BANDIT")]
    [InlineData(12, "BANDIT")]
    public void The_dialog_shows_the_reputation_held_to_0_10(int respect, string title)
    {
        using var desk = new PoliceDesk();
        (GAME.RESPECT, GAME.LANGUAGE) = (respect, "ENGLISH");
        desk.Control.STOP_ENGINE();
        Assert.Equal(title, desk.Ui.Respect.text);
    }

    /// <summary>
    /// The rows sit at the edges: 6 is still night and 7 is morning. Hour 24 is accepted as night,
    /// so the clock need not wrap to 0 first.
    /// </summary>
    [Theory]
    [InlineData(6, "Good night!")]
    [InlineData(7, "Good morning!")]
    [InlineData(12, "Good day!")]
    [InlineData(19, "Good evening!")]
    [InlineData(24, "Good night!")]
    public void The_officer_greets_by_the_hour(int hour, string greeting)
    {
        Assert.StartsWith(greeting, DPS_SERVICE_.Greeting(hour, false));
        Assert.EndsWith("Дорожно-патрульной службы!", DPS_SERVICE_.Greeting(hour, true));
    }

    [Fact]
    public void Refusing_a_check_on_a_mafia_job_starts_a_chase_with_the_cargo_and_evading_fines()
    {
        using var desk = new PoliceDesk();
        (GAME.CARGO_MODE, CARGO_MODE.MAFIA_CARGO_) = (1, true);
        desk.Control.STOP_ENGINE();
        desk.Control.OTMENA();
        Assert.True(DPS_PATRUL.CHASE);
        Assert.InRange(DPS_FALIED.CARGO_, 5000, 7999);
        // Refusing in the dialog costs 2000 to 2999 for evading, more than the 1000 to 1999 for
        // driving away from the check point.
        Assert.InRange(DPS_FALIED.DPS_CHASE_, 2000, 2999);
        Assert.Equal((0, false, true), (DPS_SERVICE_.V_DPS, GAME.BLUR_UI, GAME.SAVE_GAME));
        Assert.False(PoliceDesk.Shown(desk.Ui.Dialog));
    }
}
