namespace Korda.Platform.Physics;

/// <summary>How a force added to a body is read.</summary>
public enum ForceType
{
    /// <summary>Newtons, over the step: Δv = F / m × dt.</summary>
    Force,
    /// <summary>m/s², over the step, whatever the mass: Δv = a × dt.</summary>
    Acceleration,
    /// <summary>Newton-seconds, at once: Δv = J / m.</summary>
    Impulse,
    /// <summary>m/s, at once, whatever the mass.</summary>
    VelocityChange,
}
