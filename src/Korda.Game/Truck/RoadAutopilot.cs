using System.Numerics;
using Korda.Game.Content;
using Korda.Game.Core;
using Korda.Platform.Core;
using Korda.Platform.Vehicle;

namespace Korda.Game.Truck;

/// <summary>
/// Drives the player's own truck to a target along the roads, as a player at the wheel would: it asks for
/// throttle, brake, hand brake and steering, and the driving controls hand them to the truck in place of the
/// player's (any pedal, key or stick the player holds wins). It follows the right-hand lane, slows for bends,
/// stops for a red light and behind a car, starts the engine when it is off, and stops at the target with the
/// engine on. It logs "drive: arrived at NAME", "drive: no road to NAME" or "drive: stuck at X,Z" (no progress
/// for 30 s) and hands the wheel back.
/// </summary>
public sealed class RoadAutopilot : Behaviour
{
    public const float DefaultSpeed = 60f;
    /// <summary>Seconds without getting nearer before the drive gives up.</summary>
    public const float StuckSeconds = 30f;
    /// <summary>A target farther than this from every road has no road to it, metres.</summary>
    public const float RoadReach = 80f;
    /// <summary>Braking the autopilot plans with, m/s².</summary>
    public const float Braking = 1.8f;
    /// <summary>Speed of a turn in the street, km/h.</summary>
    public const float TurnSpeed = 9f;
    /// <summary>The truck's wheelbase and where its rear axle and its nose stand from its origin, metres.</summary>
    const float Wheelbase = 4.7f, RearAxle = -2.25f, Nose = 3.9f;

    /// <summary>The drive under way, if any.</summary>
    public static RoadAutopilot? Current;

    // a wiped world takes the drive with it: its last pedals never reach the next scene's truck
    static RoadAutopilot() => Engine.Resetting += static () => Current = null;

    public string target = "";
    /// <summary>Cruising speed, km/h.</summary>
    public float maximumSpeed = DefaultSpeed;

    /// <summary>The way it drives, once planned.</summary>
    public DriveRoute? Route => route;

    /// <summary>What it asks of the truck this frame.</summary>
    public float gasInput, brakeInput, handbrakeInput, steerInput;

    DriveTarget? goal;
    DriveRoute? route;
    VehicleController? truck;
    DAMAGE_SYSTEM? damage;
    TrafficLightWatch? lights;
    int index;
    float best = float.PositiveInfinity, sinceProgress, blocked, reversing, engineTry;
    /// <summary>The way on lies behind the truck: it turns round at a walk, backing up where the street ends.</summary>
    bool turning;

    /// <summary>Starts a drive to a target; a drive already under way ends first.</summary>
    public static RoadAutopilot Begin(string target, float kmh = DefaultSpeed)
    {
        if (Current != null) Destroy(Current.gameObject);
        var go = new GameObject("AUTOPILOT");
        var a = go.AddComponent<RoadAutopilot>();
        a.target = target;
        a.maximumSpeed = kmh;
        Current = a;
        return a;
    }

    protected override void Start()
    {
        var player = GAME.PLAYER != null ? GAME.PLAYER : GameObject.Find(GAME.PLAYER_NAME);
        truck = player != null ? player.GetComponent<VehicleController>() : null;
        damage = player != null ? player.GetComponent<DAMAGE_SYSTEM>() : null;
        if (truck == null)
        {
            End($"drive: no road to {target} (no truck to drive)");
            return;
        }
        var layout = MapLayout.Load(MAP_CHANGER.CURRENT_MAP_SNOW ? MapLayout.SnowMap : MapLayout.SummerMap);
        goal = DriveTarget.Find(target, layout, out var why);
        if (goal == null)
        {
            End($"drive: no road to {target} ({why})");
            return;
        }
        route = DriveRoute.Plan(RoadRoutes.For(layout), truck.transform.position, goal.Point, RoadReach, truck.transform.forward);
        if (route == null)
        {
            End($"drive: no road to {target}");
            return;
        }
        index = route.Nearest(truck.transform.position, 0);
        lights = new TrafficLightWatch();
    }

    protected override void Update()
    {
        var c = truck;
        var r = route;
        if (c == null || r == null || goal == null) return;
        var t = c.transform;
        float dt = Time.deltaTime;
        StartEngine(c, dt);

        var pos = t.position;
        float left = Left(r, pos);
        float speed = c.speed; // km/h

        bool stopGone = goal.Stop is not null && goal.Stop == null; // the job's or mission's stop took the truck
        if (stopGone || goal.Holds(pos) && speed < 1f && (goal.Stop is null || left < goal.Reach))
        {
            Release();
            End($"drive: arrived at {target}");
            return;
        }

        // progress: metres still to go, the least so far; no gain for 30 s gives up
        if (left < best - 2f)
        {
            best = left;
            sinceProgress = 0f;
        }
        else if ((sinceProgress += dt) >= StuckSeconds)
        {
            Release();
            End(FormattableString.Invariant($"drive: stuck at {pos.X:0},{pos.Z:0}"));
            return;
        }
        Decide(dt);
    }

    /// <summary>Metres still to go along the route from a spot (updates the route point the truck is at).</summary>
    float Left(DriveRoute r, Vector3 pos)
    {
        index = r.Nearest(pos, index);
        return r.Length - r.AlongAt(index) + Flat(r[index] - pos).Length();
    }

    /// <summary>Works out this frame's pedals and steering from where the truck stands; <paramref name="dt"/> runs its timers.</summary>
    public void Decide(float dt)
    {
        var c = truck;
        var r = route;
        if (c == null || r == null || goal == null) return;
        var pos = c.transform.position;
        float speed = c.speed;
        float left = Left(r, pos);
        Steer(c, r, pos, speed);
        Pedals(c, TargetSpeed(c, r, pos, speed, left), speed, dt);
    }

    void StartEngine(VehicleController c, float dt)
    {
        if (c.engineRunning || damage == null || damage.Starting) return;
        engineTry -= dt;
        if (engineTry > 0f) return;
        engineTry = 1f; // the engine key, as the player turns it, once a second while the start prompt shows
        damage.ENGINE_KEY();
    }

    // aims at a point ahead on the lane from the rear axle (the further ahead the faster), as a driver looks down the road
    void Steer(VehicleController c, DriveRoute r, Vector3 pos, float speed)
    {
        var t = c.transform;
        float look = Math.Clamp(7f + speed / 3.6f * 0.7f, 8f, 24f);
        var aim = r.Ahead(index, look);
        var local = t.InverseTransformPoint(new Vector3(aim.X, pos.Y, aim.Z)) - new Vector3(0f, 0f, RearAxle);
        float d2 = local.X * local.X + local.Z * local.Z;
        float steer;
        if (d2 < 1e-3f) steer = 0f;
        else
        {
            float angle = MathF.Atan(2f * local.X * Wheelbase / d2) * 180f / MathF.PI;
            float lockNow = Mathx.Lerp(c.maxSteerAngle, c.steerAngleAtSpeed, speed / MathF.Max(1f, c.steerReductionSpeed));
            steer = local.Z < 0f ? MathF.Sign(local.X) : angle / MathF.Max(1f, lockNow);
        }
        turning = local.Z < 2f && d2 > 4f;
        steerInput = Math.Clamp(reversing > 0f ? -steer : steer, -1f, 1f);
    }

    /// <summary>The speed to drive at now, km/h: the cruise, the bends ahead, a red light, a car ahead, the stop at the end.</summary>
    float TargetSpeed(VehicleController c, DriveRoute r, Vector3 pos, float speed, float left)
    {
        float cap = maximumSpeed / 3.6f;
        float here = r.AlongAt(index);
        float horizon = speed / 3.6f * speed / 3.6f / (2f * Braking) + 30f;
        for (int i = index; i < r.Count && r.AlongAt(i) - here <= horizon; i++)
        {
            float s = MathF.Max(0f, r.AlongAt(i) - here - 4f);
            cap = MathF.Min(cap, MathF.Sqrt(r.BendSpeedAt(i) * r.BendSpeedAt(i) + 2f * Braking * s));
        }
        var fwd = Flat(c.transform.forward);
        fwd = fwd.LengthSquared() > 1e-6f ? Vector2.Normalize(fwd) : Vector2.UnitY;
        if (turning) cap = MathF.Min(cap, TurnSpeed / 3.6f);
        cap = MathF.Min(cap, StopBefore(left - 1f));
        // at the target: stop here rather than circle back to its very middle
        if (goal!.Holds(pos) && left <= MathF.Max(1.5f, goal.Reach * 0.5f)) cap = 0f;
        if (lights?.RedAhead(pos, fwd, speed / 3.6f) is { } redAt) cap = MathF.Min(cap, StopBefore(redAt - 3f));
        if (CarAhead(c, pos, fwd, speed) is { } carAt) cap = MathF.Min(cap, StopBefore(carAt - 5f));
        return cap * 3.6f;
    }

    static float StopBefore(float metres) => MathF.Sqrt(2f * Braking * MathF.Max(0f, metres));

    // the nearest moving body (a car, a bus, the police) straight ahead of the nose within the braking distance
    float? CarAhead(VehicleController c, Vector3 pos, Vector2 fwd, float speed)
    {
        var dir = new Vector3(fwd.X, 0f, fwd.Y);
        var from = pos + dir * Nose + Vector3.UnitY * 1.2f;
        float reach = 10f + speed / 3.6f * speed / 3.6f / (2f * Braking);
        if (!Korda.Platform.Physics.PhysicsWorld.Raycast(from, dir, out var hit, reach, includeTriggers: false)) return null;
        var body = hit.rigidbody;
        if (body == null || body == c.rigid || hit.transform!.IsChildOf(c.transform)) return null;
        return hit.distance;
    }

    // anything solid (a wall, a kerb stone, a car) this near the nose, or the tail
    static bool WallAhead(VehicleController c, float reach, bool back = false)
    {
        var t = c.transform;
        var dir = back ? -t.forward : t.forward;
        var from = t.position + dir * Nose + Vector3.UnitY * 1.0f;
        return Korda.Platform.Physics.PhysicsWorld.Raycast(from, dir, out var hit, reach, includeTriggers: false) &&
               !hit.transform!.IsChildOf(t) && MathF.Abs(hit.normal.Y) < 0.7f;
    }

    void Pedals(VehicleController c, float want, float speed, float dt)
    {
        // at a standstill with the way open and no move for a while: back out a little, the other lock on
        if (reversing > 0f)
        {
            reversing -= dt;
            if (WallAhead(c, 3f, back: true)) reversing = 0f;
            gasInput = 0f;
            brakeInput = 0.7f; // the automatic gearbox takes the brake pedal as reverse throttle
            handbrakeInput = 0f;
            return;
        }
        if (want > 5f && speed < 1.5f && c.engineRunning) blocked += dt;
        else blocked = 0f;
        // turning round: back up at a kerb or a wall just ahead; else only when the truck has stood a while
        if (c.automaticGear && (blocked > (turning ? 1f : 6f) || turning && WallAhead(c, 4.5f)))
        {
            blocked = 0f;
            reversing = turning ? 3.5f : 2.5f;
        }
        // slow enough that the brake pedal would select reverse: the hand brake stops and holds the truck in drive
        if (want < 0.5f && speed < 5f || speed < 5f && speed > want + 1f)
        {
            gasInput = 0f;
            brakeInput = 1f;
            handbrakeInput = 1f; // held on the hand brake, the gearbox stays in drive
            return;
        }
        handbrakeInput = 0f;
        if (c.direction == -1)
        {
            // left in reverse (a player backed up): the throttle alone at a standstill selects drive
            gasInput = 1f;
            brakeInput = 0f;
            return;
        }
        if (speed > want + 2f)
        {
            gasInput = 0f;
            brakeInput = Math.Clamp((speed - want) / 5f, 0.2f, 1f);
        }
        else
        {
            gasInput = Math.Clamp((want - speed) / 10f + 0.25f, 0f, 1f);
            brakeInput = 0f;
        }
    }

    void Release() => gasInput = brakeInput = handbrakeInput = steerInput = 0f;

    void End(string line)
    {
        EngineLog.Info(line);
        if (Current == this) Current = null;
        route = null;
        enabled = false;
        Destroy(gameObject);
    }

    protected override void OnDestroy()
    {
        if (Current == this) Current = null;
    }

    static Vector2 Flat(Vector3 v) => new(v.X, v.Z);
}
