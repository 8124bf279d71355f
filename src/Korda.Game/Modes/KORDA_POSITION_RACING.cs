using System.Numerics;
using Korda.Platform.Core;
using Korda.Platform.Vehicle;

namespace Korda.Game.Modes;

/// <summary>
/// The racing start grid: puts the four trucks on their poses, handicaps the player's engine, draws the rivals'
/// engines, hands each rival driver its racing line and starting cap, and lets the drivers drive only while the
/// race is on; a rival whose finish was counted is switched off for good.
/// </summary>
public class KORDA_POSITION_RACING : Behaviour
{
    /// <summary>The player's engine gives this much less torque in a race.</summary>
    public const float PlayerHandicap = 1000f;
    /// <summary>The rivals' torque and top rpm are drawn from this range (whole numbers, the upper bound left out).</summary>
    public const int DrawFrom = 5500, DrawTo = 7000;

    public GameObject? KORDA, KORDA_AI1, KORDA_AI2, KORDA_AI3;
    public float x, y, z, angle, x1, y1, z1, angle1, x2, y2, z2, angle2, x3, y3, z3, angle3;
    public float KORDA_engine_toruqe;
    public GameObject? WAYPOINTS_1CAR, WAYPOINTS_2CAR, WAYPOINTS_3CAR;
    public int LIMIT_SPEED1, LIMIT_SPEED2, LIMIT_SPEED3;
    public int CHECKPOINTS;

    readonly RACE_AI_DRIVER?[] drivers = new RACE_AI_DRIVER?[3];

    protected override void Awake()
    {
        RACING_MANAGMENT.CHECKPOINT_ALL = CHECKPOINTS;
        Pose(KORDA, x, y, z, angle);
        Pose(KORDA_AI1, x1, y1, z1, angle1);
        Pose(KORDA_AI2, x2, y2, z2, angle2);
        Pose(KORDA_AI3, x3, y3, z3, angle3);
        var player = Controller(KORDA);
        if (player != null) player.engineTorque = KORDA_engine_toruqe - PlayerHandicap;

        GameObject?[] ai = [KORDA_AI1, KORDA_AI2, KORDA_AI3];
        var torque = new int[3];
        for (int i = 0; i < 3; i++) torque[i] = Rand.Range(DrawFrom, DrawTo);
        for (int i = 0; i < 3; i++)
        {
            var rival = Controller(ai[i]);
            if (rival != null) rival.engineTorque = torque[i];
        }
        for (int i = 0; i < 3; i++)
        {
            int rpm = Rand.Range(DrawFrom, DrawTo);
            var rival = Controller(ai[i]);
            if (rival != null) rival.maxEngineRPM = rpm;
        }

        GameObject?[] lines = [WAYPOINTS_1CAR, WAYPOINTS_2CAR, WAYPOINTS_3CAR];
        int[] caps = [LIMIT_SPEED1, LIMIT_SPEED2, LIMIT_SPEED3];
        for (int i = 0; i < 3; i++)
        {
            var d = drivers[i] = ai[i] != null ? ai[i]!.GetComponent<RACE_AI_DRIVER>() : null;
            if (d == null) continue;
            d.WAYPOINTS = lines[i];
            d.maximumSpeed = caps[i];
            d.enabled = false;
        }
    }

    /// <summary>
    /// The drivers drive only in the race; a finished rival's driver goes off. The counters pair with the trucks
    /// as rival 1's collider with <see cref="KORDA_AI1"/>, rival 3's with <see cref="KORDA_AI2"/> and rival 2's
    /// with <see cref="KORDA_AI3"/>: the racing scene names the trucks' colliders to match, so each finished
    /// rival's own driver stops.
    /// </summary>
    protected override void Update()
    {
        bool on = RACING_MANAGMENT.START_RACING == 2;
        Switch(0, on && RACING_MANAGMENT.checkpoint_AI1 != CHECKPOINT_.Finished);
        Switch(1, on && RACING_MANAGMENT.checkpoint_AI3 != CHECKPOINT_.Finished);
        Switch(2, on && RACING_MANAGMENT.checkpoint_AI2 != CHECKPOINT_.Finished);
    }

    /// <summary>The collider name each truck carries so the switch-off above stops its own driver: KORDA_AI1, 2, 3.</summary>
    public static readonly string[] ColliderOf = [CHECKPOINT_.RivalColliders[0], CHECKPOINT_.RivalColliders[2], CHECKPOINT_.RivalColliders[1]];

    void Switch(int i, bool on)
    {
        var d = drivers[i];
        if (d == null || d.enabled == on) return;
        d.enabled = on;
        if (on) return;
        // a driver switched off leaves its truck braked where it stands
        var c = d.GetComponent<VehicleController>();
        if (c == null) return;
        c.gasInput = 0f;
        c.brakeInput = 1f;
        c.steerInput = 0f;
    }

    static VehicleController? Controller(GameObject? truck) => truck != null ? truck.GetComponent<VehicleController>() : null;

    static void Pose(GameObject? truck, float px, float py, float pz, float heading)
    {
        if (truck == null) return;
        truck.transform.rotation = Rotation.Euler(0f, heading, 0f);
        truck.transform.position = new Vector3(px, py, pz);
    }
}
