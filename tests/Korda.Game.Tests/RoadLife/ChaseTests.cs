/*
 * Follows a police chase through its stages: start, catch meter, warnings, shots, escape into a
 * search, and a new pursuit out of that search. Most tests get their patrol from Pursuing, move
 * the truck with TruckAt, and run frames until the patrol has measured the new distance. The state
 * is split between the patrol object, with its meter and warnings, and statics such as
 * DPS_PATRUL.CHASE, TRUCK_PHYSICS.CAR_SPEED and the fines in DPS_FALIED. Those statics outlive a
 * destroyed patrol.
 */
using System.Numerics;
using Korda.Game.Cargo;
using Korda.Game.Core;
using Korda.Game.RoadLife;
using Korda.Game.Truck;
using Korda.Platform.Core;
using Korda.Platform.Physics;
using Korda.Platform.Vehicle;

namespace Korda.Game.Tests.RoadLife;

public class ChaseTests
{
    /// <summary>A patrol in a chase with its car parked again after the pursuit started, so the truck's distance is the test's.</summary>
    static DPS_PATRUL Pursuing(PoliceDesk desk, Vector3 truck, bool parkCar = true)
    {
        desk.TruckAt(truck);
        var patrol = desk.Place(Vector3.Zero);
        DPS_PATRUL.CHASE = true;
        // This frame makes the patrol react to CHASE and switch its car on, so parking has to come
        // after it or it would be undone.
        desk.Host.RunFrames(1);
        if (parkCar)
        {
            patrol.CAR!.GetComponent<AI_CAR_CONTROLLER>()!.enabled = false;
            // Disabling the driver alone would leave the body to physics; a kinematic body stays
            // where it is.
            patrol.CAR.GetComponent<Rigidbody>()!.isKinematic = true;
        }
        return patrol;
    }

    [Fact]
    public void The_pursuit_starts_the_car_its_lights_and_siren_and_hides_the_officer()
    {
        using var desk = new PoliceDesk();
        // The car is left running here because its started state is what the test looks at.
        var patrol = Pursuing(desk, new Vector3(0f, 0f, -20f), parkCar: false);
        Assert.True(patrol.CAR!.GetComponent<VehicleController>()!.enabled);
        Assert.True(patrol.CAR.GetComponent<AI_CAR_CONTROLLER>()!.enabled);
        Assert.True(PoliceDesk.Shown(patrol.CAR_LIGHT));
        Assert.False(PoliceDesk.Shown(patrol.MAN));
        Assert.False(patrol.GetComponent<BoxCollider>()!.enabled);
        desk.Host.RunFrames(2);
        Assert.True(TRUCK_PHYSICS.CAR_SPEED < 30 && TRUCK_CAMERA.POLICE_SIREN);
        Assert.Equal(0f, DPS_SERVICE_.DPS_SEARCH_TIME);
    }

    [Fact]
    public void A_slow_truck_is_caught_in_693_seconds_and_the_fine_sheet_opens()
    {
        using var desk = new PoliceDesk();
        var patrol = Pursuing(desk, new Vector3(0f, 0f, -8f));
        TRUCK_PHYSICS.CAR_SPEED = 0;
        int frames = desk.Host.RunUntil(() => patrol.CHASE_PERCENT > 0.99f, 1000);
        // Reaching 0.99 in 6.93 s means the meter fills by one seventh a second (0.99 × 7 = 6.93).
        // The 693 in the name is this 6.93.
        Assert.InRange(frames, PoliceDesk.Frames(6.93f) - 3, PoliceDesk.Frames(6.93f) + 3);
        Assert.True(PoliceDesk.Shown(desk.Ui.Chase) || patrol.CHASE_PERCENT > 0.99f);

        desk.Host.RunFrames(1);
        // The catch first slows time to a fifth; the sheet comes some frames later, and with it
        // the pause and the end of the chase.
        Assert.Equal(0.2f, Time.timeScale);
        desk.Host.RunUntil(() => PoliceDesk.Shown(desk.Ui.Sheet.gameObject), 200, "the fine sheet");
        Assert.Equal(TimeScales.Paused, Time.timeScale);
        Assert.False(DPS_PATRUL.CHASE);
        desk.Host.RunFrames(1);
        Assert.True(patrol.IsDestroyed);
    }

    [Fact]
    public void The_catch_meter_fills_faster_at_15_kmh_than_at_16_and_drains_out_of_reach()
    {
        using var desk = new PoliceDesk();
        // Measures the meter after 120 frames with a fresh patrol at one speed. The patrol is
        // destroyed and a frame run, so the next call does not have two patrols chasing at once.
        float At(int speed)
        {
            var p = Pursuing(desk, new Vector3(0f, 0f, -8f));
            TRUCK_PHYSICS.CAR_SPEED = speed;
            desk.Host.RunFrames(120);
            float meter = p.CHASE_PERCENT;
            EngineObject.Destroy(p.gameObject);
            desk.Host.RunFrames(1);
            return meter;
        }
        Assert.True(At(15) > At(16) * 1.5f);

        var patrol = Pursuing(desk, new Vector3(0f, 0f, -8f));
        patrol.CHASE_PERCENT = 0.5f;
        desk.TruckAt(new Vector3(0f, 0f, -40f));
        // Gives the patrol time to notice that the truck is now 40 m away; until then it still
        // works with the old distance.
        desk.RunThrough(DPS_PATRUL.ChaseFrames);
        desk.Host.RunFrames(PoliceDesk.Frames(2f));
        // The drain is 0.125 a second, so two seconds take 0.5 down to about 0.25; the range
        // allows a tenth of a second either way.
        Assert.InRange(patrol.CHASE_PERCENT, 0.5f - 0.125f * 2.1f, 0.5f - 0.125f * 1.9f);
    }

    [Fact]
    public void Warnings_come_after_about_286_s_then_179_s_apart_and_only_while_the_truck_does_11_kmh()
    {
        using var desk = new PoliceDesk();
        var patrol = Pursuing(desk, new Vector3(0f, 0f, -60f));
        TRUCK_PHYSICS.CAR_SPEED = 10;
        desk.Host.RunFrames(600);
        // At 10 km/h the timer does not move from its starting value of -3.
        Assert.Equal(-3f, patrol.police_snd);

        TRUCK_PHYSICS.CAR_SPEED = 11;
        int evading = desk.Host.RunUntil(() => DPS_FALIED.DPS_CHASE_ > 0, 2000);
        // The three times fit one timer that rises by about 0.28 a second from -3: it passes 0
        // after 10.7 s, which brings the evading fine, reaches 5 after 28.6 s for the first
        // warning, and needs 17.9 s for each further 5.
        Assert.InRange(evading, PoliceDesk.Frames(10.7f) - 60, PoliceDesk.Frames(10.7f) + 60);
        Assert.InRange(DPS_FALIED.DPS_CHASE_, 1000, 1999);
        // RunUntil counts from its own start, so the frames already spent are added to get the
        // time since the truck reached 11 km/h.
        int first = evading + desk.Host.RunUntil(() => patrol.police_warnings == 1, 3000);
        Assert.InRange(first, PoliceDesk.Frames(28.6f) - 60, PoliceDesk.Frames(28.6f) + 60);
        Assert.True(PoliceDesk.Shown(patrol.SOURCE1));
        int gap = desk.Host.RunUntil(() => patrol.police_warnings == 2, 3000);
        Assert.InRange(gap, PoliceDesk.Frames(17.9f) - 60, PoliceDesk.Frames(17.9f) + 60);
    }

    [Theory]
    [InlineData(60f, true)]
    [InlineData(95f, false)]
    public void After_the_sixth_warning_the_police_shoot_within_90_m(float distance, bool shoots)
    {
        using var desk = new PoliceDesk();
        GAME.CARGO_MODE = 1;
        // One step short of the next warning: the timer passes 5 within the frames run below, and
        // with six warnings given that means a shot instead of a seventh.
        var patrol = Pursuing(desk, new Vector3(0f, 0f, -distance));
        (patrol.police_warnings, patrol.police_snd) = (6, 4.99f);
        TRUCK_PHYSICS.CAR_SPEED = 40;
        desk.RunThrough(DPS_PATRUL.ChaseFrames);
        Assert.Equal(shoots, DAMAGE_SYSTEM.CRASH_);
        Assert.Equal(shoots, CARGO_CONTROL.DAMAGED);
        // The timer starts again from 0 only after a shot; at 95 m it is not reset.
        Assert.Equal(shoots, patrol.police_snd == 0f);
        Assert.Equal(6, patrol.police_warnings);
    }

    [Theory]
    [InlineData(249f, false)]
    [InlineData(251f, true)]
    public void A_truck_251_m_ahead_escapes_into_a_search(float distance, bool escapes)
    {
        using var desk = new PoliceDesk();
        GAME.RESPECT = 2;
        // The chase starts at 30 m, well inside the limit, so that the jump below is what ends it.
        var patrol = Pursuing(desk, new Vector3(0f, 0f, -30f));
        // Placed relative to the car, not the patrol's origin, because the escape distance is
        // taken from the car.
        desk.TruckAt(patrol.CAR!.transform.position + new Vector3(0f, 0f, -distance));
        desk.RunThrough(DPS_PATRUL.ChaseFrames);
        desk.Host.RunFrames(1);
        Assert.Equal(escapes, patrol.IsDestroyed);
        Assert.Equal(escapes ? 5 : 2, GAME.RESPECT);
        // CHASE stays set after an escape; the destroyed patrol and the running search time tell
        // the two states apart.
        Assert.True(DPS_PATRUL.CHASE);
        if (escapes) Assert.InRange(DPS_SERVICE_.DPS_SEARCH_TIME, 0.99f, 1f);
    }

    [Fact]
    public void A_patrol_met_within_80_m_during_a_search_restarts_the_pursuit()
    {
        using var desk = new PoliceDesk();
        desk.TruckAt(new Vector3(0f, 0f, -100f));
        var patrol = desk.Place(Vector3.Zero);
        DPS_SERVICE_.DPS_SEARCH_TIME = 0.6f;
        desk.RunThrough(DPS_PATRUL.WatchFrames);
        // At 100 m the search goes on, which shows that coming closer, not the search itself,
        // starts the pursuit.
        Assert.False(DPS_PATRUL.CHASE);
        desk.TruckAt(new Vector3(0f, 0f, -79f));
        desk.RunThrough(DPS_PATRUL.WatchFrames);
        Assert.True(DPS_PATRUL.CHASE);
        Assert.Equal(0f, patrol.CHASE_PERCENT);
        desk.Host.RunFrames(1);
        Assert.Equal(0f, DPS_SERVICE_.DPS_SEARCH_TIME);
    }
}
