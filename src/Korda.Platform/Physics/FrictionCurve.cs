namespace Korda.Platform.Physics;

/// <summary>
/// A tyre's grip against slip: rising to <see cref="extremumValue"/> at <see cref="extremumSlip"/>, then easing to
/// <see cref="asymptoteValue"/> at <see cref="asymptoteSlip"/> and staying there; all of it times
/// <see cref="stiffness"/>. The value is the share of the wheel's load that the tyre can push with.
/// Forward slip is the spin-to-ground speed mismatch over the speed; sideways slip the sideways over the rolling speed.
/// </summary>
public struct FrictionCurve
{
    public float extremumSlip;
    public float extremumValue;
    public float asymptoteSlip;
    public float asymptoteValue;
    public float stiffness;

    public FrictionCurve(float extremumSlip, float extremumValue, float asymptoteSlip, float asymptoteValue, float stiffness = 1f)
    {
        this.extremumSlip = extremumSlip;
        this.extremumValue = extremumValue;
        this.asymptoteSlip = asymptoteSlip;
        this.asymptoteValue = asymptoteValue;
        this.stiffness = stiffness;
    }

    /// <summary>Grip at a slip (its size counts), stiffness included.</summary>
    public readonly float Evaluate(float slip)
    {
        float s = MathF.Abs(slip);
        float ex = MathF.Max(extremumSlip, 1e-4f);
        float value;
        if (s <= ex)
        {
            float t = s / ex;
            value = extremumValue * t * (2f - t);
        }
        else if (s < asymptoteSlip && asymptoteSlip > ex)
        {
            float t = (s - ex) / (asymptoteSlip - ex);
            t = t * t * (3f - 2f * t);
            value = extremumValue + (asymptoteValue - extremumValue) * t;
        }
        else value = asymptoteValue;
        return value * stiffness;
    }

    /// <summary>The most grip the curve gives, stiffness included.</summary>
    public readonly float Peak => MathF.Max(extremumValue, asymptoteValue) * stiffness;
}
