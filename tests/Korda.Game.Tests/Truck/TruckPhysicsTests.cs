/*
 * Drives a truck in a TruckScene through 0.02 s frames, feeds it axis values or static state, and
 * reads back the controller, the body or the shared statics. Tests that need a speed call Roll
 * before each frame, because physics would otherwise change the velocity in between. FramesUntil
 * tests its condition before it runs a frame, so its result is the number of frames that were
 * needed.
 */
using System.Numerics;
using Korda.Game.Truck;
using Korda.Platform.Core;
using Korda.Platform.Vehicle;

namespace Korda.Game.Tests.Truck;

/// <summary>The game's rules inside the truck's controller: holds, shared speed, hand brake, brake rules, angular drag.</summary>
public class TruckPhysicsTests
{
    /// <summary>
    /// Only build index 4 with the world not ready keeps the body kinematic; index 4 once ready,
    /// and index 40 without readiness, both leave it free to move.
    /// </summary>
    [Theory]
    [InlineData(4, false, true)]
    [InlineData(4, true, false)]
    [InlineData(40, false, false)]
    public void In_the_career_scene_the_truck_stays_frozen_until_the_world_is_ready(int buildIndex, bool ready, bool frozen)
    {
        using var s = new TruckScene(buildIndex, at: new Vector3(0f, 1.5f, 0f));
        TRUCK_PHYSICS.WorldReady = () => ready;
        s.EngineOn();
        s.Host.HoldAxis("GAS_JOYSTICK", 1f);
        var start = s.Truck.transform.position;
        s.Frames(100);
        float moved = Vector3.Distance(start, s.Truck.transform.position);
        Assert.Equal(frozen, s.Body.isKinematic);
        if (frozen) Assert.True(moved < 1e-4f, $"moved {moved} m while held");
        else Assert.True(moved > 0.5f, $"moved only {moved} m");
    }

    [Theory]
    [InlineData(0.02f)]
    [InlineData(0.5f)]
    [InlineData(1f)]
    public void Any_brake_switches_cruise_control_off_in_the_same_frame(float brake)
    {
        using var s = new TruckScene();
        s.EngineOn();
        DAMAGE_SYSTEM.CC_ENABLE = true;
        s.Frames(3);
        Assert.True(DAMAGE_SYSTEM.CC_ENABLE);
        Assert.Equal(0.8f, s.Controller.gasInput);
        s.Host.HoldAxis("BRAKE_JOYSTICK", brake);
        s.Frames(1);
        Assert.False(DAMAGE_SYSTEM.CC_ENABLE);
        Assert.Equal(brake, s.Controller.brakeInput, 4);
    }

    [Fact]
    public void The_shared_speed_refreshes_on_every_50th_frame_only_and_stays_stale_up_to_49_frames()
    {
        using var s = new TruckScene();
        s.EngineOn();
        s.FramesUntil(() => TRUCK_PHYSICS.CAR_SPEED > 0, 60, "a refresh", () => s.Roll(72f));
        Assert.InRange(TRUCK_PHYSICS.CAR_SPEED, 68, 72);
        int old = TRUCK_PHYSICS.CAR_SPEED;
        void Stop() { s.Body.velocity = Vector3.Zero; s.Body.angularVelocity = Vector3.Zero; }
        // The count starts right after a refresh and so measures a whole period: 49 frames still
        // show the old speed, and the 50th reads the stopped truck as 0.
        int stale = s.FramesUntil(() => TRUCK_PHYSICS.CAR_SPEED != old, 60, "the next refresh", Stop);
        Assert.Equal(0, TRUCK_PHYSICS.CAR_SPEED);
        Assert.Equal(50, stale);
    }

    [Fact]
    public void A_hand_brake_pulled_at_30_kmh_wears_by_a_hundredth_per_second()
    {
        using var s = new TruckScene();
        s.EngineOn();
        s.Host.HoldAxis("HANDBRAKE_JOYSTICK", 1f);
        // 50 frames make 1 s, so the condition goes from 1 to 0.99. CAR_SPEED is set before each
        // frame because its own refresh would replace the 30 with the rolling speed.
        s.Frames(50, () => { s.Roll(36f); TRUCK_PHYSICS.CAR_SPEED = 30; });
        Assert.Equal(0.99f, BRAKE_.DAMAGED, 3);
        Assert.Equal(0.7f, s.Controller.brakeSound!.volume);
    }

    [Theory]
    [InlineData(1f, TRUCK_PHYSICS.HandBrakeFront, TRUCK_PHYSICS.HandBrakeRear)]
    [InlineData(0f, 0f, 0f)]
    [InlineData(-0.001f, 0f, 0f)]
    public void The_hand_brake_holds_each_wheel_only_while_it_is_not_worn_out(float condition, float front, float rear)
    {
        using var s = new TruckScene();
        s.EngineOn();
        s.Frames(1); // the hand-brake gauge loads the stored condition when the driving buttons first show
        BRAKE_.DAMAGED = condition;
        s.Host.HoldAxis("HANDBRAKE_JOYSTICK", 1f);
        s.Frames(3);
        foreach (var w in s.Controller.wheels)
            Assert.Equal(w.isFront ? front : rear, w.wheelCollider.brakeTorque);
    }

    /// <summary>
    /// Rows with two causes at once fix the order: water beats both mud and rescue, and rescue
    /// beats mud. Mud alone has two formulas, told apart here by 50 and 20 km/h.
    /// </summary>
    public static TheoryData<bool, bool, float, float, string> BrakeRuleCases => new()
    {
        // mud, water, rescue hold timer, speed km/h -> which rule sets the wheels
        { true, false, 0f, 50f, "mud fast" },
        { true, false, 0f, 20f, "mud" },
        { true, true, 0f, 50f, "water" },
        { false, false, 2f, 20f, "rescue" },
        { true, false, 2f, 50f, "rescue" },
        { false, true, 2f, 50f, "water" },
        { false, true, 0f, 8f, "service" },
    };

    [Theory]
    [MemberData(nameof(BrakeRuleCases))]
    public void Mud_rescue_hold_and_water_replace_one_another_on_every_wheel(bool mud, bool water, float rescue, float kmh, string winner)
    {
        using var s = new TruckScene();
        s.EngineOn();
        DIRT_ZONE.GRAZZ = mud;
        WATER_CONTROL.IN_WATER = water;
        TRUCK_PHYSICS._911_timer = rescue;
        float speed = 0f, rpm = 0f;
        var perWheel = new float[4];
        bool seen = false;
        s.Controller.BrakesComputed += c =>
        {
            // Speed and rpm are caught in the same callback as the torques, so the formulas below
            // use the figures current when the brakes were computed.
            speed = c.speed;
            rpm = c.engineRPM;
            // The torque is kept per wheel position, so it is divided by the number of wheels
            // there: two wheels sharing 20000 get 10000 each.
            for (int i = 0; i < 4; i++) perWheel[i] = c.wheelBrakeTorque[i] / c.wheels.Count(w => (int)w.position == i);
            seen = true;
        };
        s.FramesUntil(() => seen, 5, "a physics step", () => s.Roll(kmh));
        // At 50 km/h and 1000 rpm, for example, fast mud gives 75000 - 1000 = 74000 and water 2500
        // - 2 = 2498. The rescue hold depends on neither figure.
        float[] want = winner switch
        {
            "mud fast" => Four(speed * 1500f - rpm),
            "mud" => Four(speed * 600f - rpm),
            "water" => Four(speed * 50f - rpm / 500f),
            "rescue" => [10000f, 10000f, 10000f, 1000f],
            _ => [0f, 0f, 0f, 0f],
        };
        for (int i = 0; i < 4; i++) Assert.Equal(want[i], perWheel[i], 1);
    }

    static float[] Four(float v) => [v, v, v, v];

    [Fact]
    public void The_rescue_hold_releases_the_wheels_about_4_s_after_the_tow()
    {
        using var s = new TruckScene();
        s.EngineOn();
        TRUCK_PHYSICS._911_timer = 4f;
        int frames = s.FramesUntil(() => TRUCK_PHYSICS._911_timer == 0f, 300, "the hold to end");
        // 4 s are 200 frames, and the range accepts 193 to 202. The wait above compares with
        // exactly 0, so the timer has to stop there and not run below it.
        Assert.InRange(frames * TruckScene.FrameTime, 3.85f, 4.05f);
        s.Frames(2);
        Assert.All(s.Controller.wheels, w => Assert.Equal(0f, w.wheelCollider.brakeTorque));
    }

    /// <summary>
    /// A drag of 0.05 needs steering to the right beyond 0.7 and enough speed: 40 km/h will do, 20
    /// will not. It also wins over the 0.3 that rain gives with the wheel straight.
    /// </summary>
    [Theory]
    [InlineData(-1f, 40f, "CLEAR", 0.77f)]
    [InlineData(1f, 40f, "CLEAR", 0.05f)]
    [InlineData(1f, 20f, "CLEAR", 0.77f)]
    [InlineData(0.7f, 40f, "CLEAR", 0.77f)]
    [InlineData(0f, 40f, "RAIN", 0.3f)]
    [InlineData(1f, 40f, "RAIN", 0.05f)]
    public void Angular_drag_follows_hard_right_steering_at_speed_and_the_rain(float steer, float kmh, string weather, float drag)
    {
        using var s = new TruckScene();
        s.EngineOn();
        WEATHER_CONTROL.WEATHER_STATUS = weather;
        s.Host.HoldAxis("Horizontal_JOYSTICK", steer);
        s.Frames(3, () => s.Roll(kmh));
        Assert.Equal(drag, s.Body.angularDrag);
    }

    [Fact]
    public void Gear_buttons_step_through_the_gears_and_into_reverse()
    {
        using var s = new TruckScene();
        s.EngineOn();
        var c = s.Controller;
        c.automaticGear = false;
        s.Rules.GEAR_UP();
        s.FramesUntil(() => !c.changingGear, 100, "the change");
        Assert.Equal(1, c.currentGear);
        s.Rules.GEAR_DOWN();
        s.FramesUntil(() => !c.changingGear, 100, "the change");
        s.Rules.GEAR_DOWN();
        s.FramesUntil(() => !c.changingGear, 100, "the change");
        Assert.Equal(-1, c.currentGear);
        // In reverse a further press starts no change at all, which shows at once, without running
        // a frame.
        s.Rules.GEAR_DOWN();
        Assert.False(c.changingGear);
    }
}
