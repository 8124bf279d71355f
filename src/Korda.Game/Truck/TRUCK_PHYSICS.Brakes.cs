using Korda.Game.Core;
using Korda.Platform.Controls;
using Korda.Platform.Core;
using Korda.Platform.Vehicle;

namespace Korda.Game.Truck;

// Hand-brake wear and the brake squeal (every frame), and the brake rules that replace the wheels' brake
// torques inside each physics step.
public partial class TRUCK_PHYSICS
{
    /// <summary>Each wheel of the front axle gets this with the hand brake pulled.</summary>
    public const float HandBrakeFront = 999999f;
    /// <summary>Each rear wheel gets this with the hand brake pulled.</summary>
    public const float HandBrakeRear = 99999f;

    static bool InWater => WATER_CONTROL.IN_WATER || WATER_CONTROL1.IN_WATER1 || WATER_CONTROL2.IN_WATER2;

    /// <summary>
    /// The squeal follows the controller only when driving forwards out of water and mud; a hand brake pulled
    /// above 5 km/h wears (1/600 per second per 5 km/h of the shared speed) and squeals loud even there.
    /// </summary>
    void BrakeSqueal(VehicleController c)
    {
        var squeal = c.brakeSound;
        if (squeal != null && (c.direction != 1 || InWater || DIRT_ZONE.GRAZZ)) squeal.volume = 0f;
        // in gamepad mode its hand-brake button pulls the lever too (the on-screen lever keeps working)
        if (GAME.JOYSTICK_ENABLE == 1 && Input.GetButton("HANDBRAKE_JOYSTICK")) c.handbrakeInput = 1f;
        if (c.handbrakeInput > 0f && c.speed > 5f)
        {
            if (BRAKE_.DAMAGED > 0f) BRAKE_.DAMAGED += Time.deltaTime / -600f * CAR_SPEED / 5f;
            if (squeal != null) squeal.volume = 0.7f;
        }
    }

    /// <summary>
    /// The brake rules in their order, each replacing what an earlier one set on the same wheels: the hand
    /// brake (only while it is not worn out) or the service brake, mud, the rescue hold, water.
    /// </summary>
    void BrakeRules(VehicleController c)
    {
        if (c.handbrakeInput > 0.1f)
        {
            if (BRAKE_.DAMAGED > 0f)
            {
                Each(c, WheelPosition.FrontLeft, HandBrakeFront);
                Each(c, WheelPosition.FrontRight, HandBrakeFront);
                Each(c, WheelPosition.RearLeft, HandBrakeRear);
                Each(c, WheelPosition.RearRight, HandBrakeRear);
            }
            else
            {
                // a worn-out lever holds nothing: the rear wheels keep only the service brake's half
                var t = c.wheelBrakeTorque;
                t[(int)WheelPosition.RearLeft] = t[(int)WheelPosition.FrontLeft] * 0.5f;
                t[(int)WheelPosition.RearRight] = t[(int)WheelPosition.FrontRight] * 0.5f;
            }
        }

        float rpm = c.engineRPM;
        if (DIRT_ZONE.GRAZZ && c.speed > 5f) All(c, c.speed > 40f ? c.speed * 1500f - rpm : c.speed * 600f - rpm);

        if (_911_timer > 0f)
        {
            if (IsPlayer)
            {
                _911_timer -= Time.deltaTime;
                if (_911_timer < 0.1f) _911_timer = 0f;
            }
            Each(c, WheelPosition.FrontLeft, 10000f);
            Each(c, WheelPosition.FrontRight, 10000f);
            Each(c, WheelPosition.RearLeft, 10000f);
            Each(c, WheelPosition.RearRight, 1000f);
        }

        if (InWater && c.speed > 10f) All(c, c.speed * 50f - rpm / 500f);
    }

    /// <summary>Every wheel at the corner gets this torque (the controller shares a corner's torque among its wheels).</summary>
    void Each(VehicleController c, WheelPosition corner, float perWheel) =>
        c.SetBrakeTorque(corner, perWheel * Math.Max(1, wheelsAt[(int)corner]));

    void All(VehicleController c, float perWheel)
    {
        for (int i = 0; i < 4; i++) Each(c, (WheelPosition)i, perWheel);
    }
}
