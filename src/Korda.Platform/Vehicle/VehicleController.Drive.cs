/*
 * Turns throttle, brake and steering inputs into motor torque, steer angles and brake torque on
 * the wheel colliders, one physics step at a time. Gearbox settles direction and currentGear
 * first, because direction decides which pedal counts as throttle when Engine and ServiceBrakes
 * read the effective inputs. ServiceBrakes only fills wheelBrakeTorque, which other rules may
 * change before ApplyBrakes writes it to the colliders. Assists comes after that, since its
 * stability braking adds to the torque already on a collider.
 */
using Korda.Platform.Core;
using Korda.Platform.Physics;

namespace Korda.Platform.Vehicle;

public partial class VehicleController
{
    /// <summary>Reverse is capped at this speed, km/h.</summary>
    public float maxReverseSpeed = 20f;
    /// <summary>The platform's own hand brake on the rear corners, N·m at full lever.</summary>
    public float handbrakeTorque = 20000f;
    /// <summary>Engine braking with the throttle closed, as a share of the engine torque.</summary>
    public float engineBraking = 0.04f;

    /// <summary>Starts a timed gear change (no drive until it ends): -1 reverse, 0 first gear and up.</summary>
    public void StartGearChange(int gear)
    {
        // Clamping first turns a request past the last gear into the current gear, which the next
        // test drops: with six gears, asking for 6 from 5 does nothing.
        gear = Math.Clamp(gear, -1, totalGears - 1);
        if (changingGear || gear == currentGear) return;
        changingGear = true;
        // The cooldown runs alongside the change itself, so with the default 0.4 s delay about 0.6
        // s remain after the gear engages before another automatic change.
        shiftCooldown = 1f;
        gearTimer = MathF.Max(0f, gearShiftingDelay);
        targetGear = gear;
    }

    void Gearbox(float dt)
    {
        // currentGear keeps the old gear until the timer runs out; meanwhile Engine gives no drive
        // and moves the rpm towards targetGear.
        if (changingGear)
        {
            gearTimer -= dt;
            if (gearTimer <= 0f)
            {
                currentGear = Math.Clamp(targetGear, -1, totalGears - 1);
                changingGear = false;
                gearShiftSound?.Play();
            }
        }
        currentGear = Math.Clamp(currentGear, -1, totalGears - 1);

        if (automaticGear)
        {
            // at a standstill the pedals choose the way: brake held selects reverse, throttle forward
            if (!AIController && engineRunning && speed < 4f && handbrakeInput < 0.1f)
            {
                // The thresholds need one pedal pressed and the other nearly released, so holding
                // both leaves the direction alone. AI vehicles skip this because their driver sets
                // direction itself.
                if (direction == 1 && brakeInput > 0.1f && gasInput < 0.05f) direction = -1;
                else if (direction == -1 && gasInput > 0.1f && brakeInput < 0.05f) direction = 1;
            }
            // The gear follows direction at once, without a timed change, but waits for any change
            // already under way to finish.
            if (direction < 0) { direction = -1; if (!changingGear) currentGear = -1; }
            else { direction = 1; if (currentGear == -1 && !changingGear) currentGear = 0; }
        }
        else direction = currentGear == -1 ? -1 : 1;

        shiftCooldown -= dt;
        if ((automaticGear || semiAutomaticGear) && direction == 1 && !changingGear && currentGear >= 0 && shiftCooldown <= 0f)
        {
            // Decides by the rpm the wheels imply, not the smoothed engineRPM. With 2600 rpm
            // maximum it shifts up above 2288; second gear then turns at about 0.72 × 2288 = 1647,
            // well over the 1092 downshift point, so the gears do not hunt. A downshift also needs
            // the lower gear to stay under 2080.
            float now = RpmInGear(currentGear);
            if (now > maxEngineRPM * 0.88f && currentGear < totalGears - 1 && speed > 5f) StartGearChange(currentGear + 1);
            else if (now < maxEngineRPM * 0.42f && currentGear > 0 && RpmInGear(currentGear - 1) < maxEngineRPM * 0.8f) StartGearChange(currentGear - 1);
        }
    }

    float shiftCooldown;

    float GearRatio(int gear) => gear >= 0 ? gearRatios[Math.Clamp(gear, 0, totalGears - 1)] : reverseRatio;

    /// <summary>The engine speed the driven wheels' turning gives in a gear.</summary>
    public float RpmInGear(int gear) => DrivenWheelRpm() * GearRatio(gear) * finalRatio;

    /// <summary>
    /// Averages absolute wheel rpm, so reversing also gives a positive engine speed. Airborne
    /// wheels count only when no driven wheel touches the ground.
    /// </summary>
    float DrivenWheelRpm()
    {
        float sum = 0f, all = 0f;
        int grounded = 0, driven = 0;
        foreach (var w in wheels)
        {
            if (!Driven(w) || w.wheelCollider == null) continue;
            driven++;
            all += MathF.Abs(w.wheelCollider.rpm);
            if (!w.wheelCollider.isGrounded) continue;
            grounded++;
            sum += MathF.Abs(w.wheelCollider.rpm);
        }
        return grounded > 0 ? sum / grounded : driven > 0 ? all / driven : 0f;
    }

    void Steering(float dt)
    {
        // With the defaults, 50 km/h is halfway from 35 to 12 degrees, a lock of 23.5. The floor
        // of 1 prevents division by zero.
        float lockNow = Mathx.Lerp(maxSteerAngle, steerAngleAtSpeed, speed / MathF.Max(1f, steerReductionSpeed));
        float target = Math.Clamp(steerInput, -1f, 1f) * lockNow;
        appliedSteer = Mathx.MoveTowards(appliedSteer, target, steerSpeed * dt);
        foreach (var w in wheels) if (w.canSteer && w.wheelCollider != null) w.wheelCollider.steerAngle = appliedSteer;
    }

    bool Driven(VehicleWheel w) => _wheelTypeChoise switch
    {
        DriveLayout.FrontWheel => w.isFront,
        DriveLayout.RearWheel => !w.isFront,
        _ => true,
    };

    void Engine(float dt)
    {
        float gas = engineRunning ? effectiveGasInput : 0f;
        // Throttle fades over the last 3 km/h: at 63.5 with a 65 limit, half remains. Reverse is
        // cut outright instead.
        if (direction == 1 && speed > maxspeed - 3f) gas *= Mathx.Clamp01((maxspeed - speed) / 3f);
        if (direction == -1 && speed > maxReverseSpeed) gas = 0f;

        int driven = 0;
        foreach (var w in wheels) if (Driven(w) && w.wheelCollider != null) driven++;
        float ratio = GearRatio(currentGear);
        float fromWheels = RpmInGear(currentGear);
        float target;
        if (!engineRunning) target = 0f;
        else if (changingGear) target = MathF.Max(minEngineRPM, RpmInGear(targetGear));
        else target = MathF.Max(fromWheels, minEngineRPM + gas * (maxEngineRPM * 0.45f - minEngineRPM));
        engineRPM = Mathx.Lerp(engineRPM, MathF.Min(target, maxEngineRPM * 1.1f), dt * 8f);

        revLimiterActive = engineRunning && engineRPM >= maxEngineRPM * 0.98f;
        // Cutting the throttle here also lets the engine braking below take over when speed is
        // above 5 km/h.
        if (revLimiterActive) gas = 0f;

        float total = 0f;
        if (engineRunning && !changingGear)
        {
            total = engineTorque * torqueCurve.Evaluate(engineRPM / maxEngineRPM) * gas * ratio * direction;
            // Replaces the drive torque and takes its sign from the actual motion, so it opposes
            // rolling either way: 6000 × 0.04 = 240 N·m in first gear.
            if (gas < 0.05f && speed > 5f) total = -engineTorque * engineBraking * ratio * MathF.Sign(ForwardSpeed());
        }
        tractionActive = false;
        float each = driven > 0 ? total / driven : 0f;
        foreach (var w in wheels)
        {
            var wc = w.wheelCollider;
            if (wc == null) continue;
            float torque = Driven(w) ? each : 0f;
            // Multiplying by the torque's sign makes wheelspin positive in both directions.
            if (TCS && torque != 0f && wc.GetGroundHit(out var hit) && hit.forwardSlip * MathF.Sign(torque) > tractionSlip)
            {
                torque *= 0.3f;
                tractionActive = true;
            }
            wc.motorTorque = torque;
        }
    }

    /// <summary>The body's speed along its own forward axis, m/s (negative backwards).</summary>
    public float ForwardSpeed() => System.Numerics.Vector3.Dot(rigid.velocity, transform.forward);

    void ServiceBrakes(float dt)
    {
        // At the default response of 3 per second, full pressure takes a third of a second to
        // build and as long to release.
        brakeLevel = Mathx.MoveTowards(brakeLevel, effectiveBrakeInput, brakeResponse * dt);
        float front = brake * brakeLevel;
        float rear = front * 0.5f;
        wheelBrakeTorque[(int)WheelPosition.FrontLeft] = front;
        wheelBrakeTorque[(int)WheelPosition.FrontRight] = front;
        wheelBrakeTorque[(int)WheelPosition.RearLeft] = rear;
        wheelBrakeTorque[(int)WheelPosition.RearRight] = rear;
        if (handbrakeInput > 0.1f)
        {
            float hb = handbrakeTorque * Mathx.Clamp01(handbrakeInput);
            // Indices 2 and 3 are the rear corners. The larger torque wins rather than the sum.
            for (int c = 2; c < 4; c++) wheelBrakeTorque[c] = MathF.Max(wheelBrakeTorque[c], hb);
        }
        antiLockActive = false;
        if (!ABS || speed < 5f) return;
        for (int c = 0; c < 4; c++)
        {
            // Rear corners are left out while the hand brake is on, so anti-lock does not release
            // it.
            if (wheelBrakeTorque[c] <= 0f || (c >= 2 && handbrakeInput > 0.1f)) continue;
            foreach (var w in wheels)
            {
                if ((int)w.position != c || w.wheelCollider == null || !w.wheelCollider.GetGroundHit(out var hit)) continue;
                if (hit.forwardSlip < -antiLockSlip)
                {
                    wheelBrakeTorque[c] *= 0.25f;
                    antiLockActive = true;
                    // One locking wheel cuts its whole corner; stopping here keeps a second wheel
                    // there from cutting it again.
                    break;
                }
            }
        }
    }

    /// <summary>Each corner's torque is shared by the wheels at that corner.</summary>
    void ApplyBrakes()
    {
        Span<int> count = stackalloc int[4];
        foreach (var w in wheels) count[(int)w.position]++;
        foreach (var w in wheels)
        {
            if (w.wheelCollider == null) continue;
            int c = (int)w.position;
            // Two wheels at a rear corner with 2500 N·m get 1250 each. This assignment overwrites
            // the previous step's value, including any stability braking.
            w.wheelCollider.brakeTorque = wheelBrakeTorque[c] / Math.Max(1, count[c]);
        }
    }

    void Assists()
    {
        if (steeringHelper) SteerHelper();
        stabilityActive = false;
        if (!ESP || speed < 20f) return;
        float slide = SideslipAngle();
        // The default 0.3 means 9 degrees of slide before the assist acts.
        if (MathF.Abs(slide) < stabilitySlide * 30f) return;
        // sliding to one side: brake the front wheel on the other side to pull the nose back
        var corner = slide > 0f ? WheelPosition.FrontLeft : WheelPosition.FrontRight;
        foreach (var w in wheels)
            if (w.position == corner && w.wheelCollider != null) w.wheelCollider.brakeTorque += brake * 0.3f;
        stabilityActive = true;
    }
}
