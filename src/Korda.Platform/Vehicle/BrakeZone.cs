using Korda.Platform.Core;

namespace Korda.Platform.Vehicle;

/// <summary>A trigger volume that tells AI drivers entering it to slow to its target speed.</summary>
public sealed class BrakeZone : Behaviour
{
    /// <summary>km/h</summary>
    public float targetSpeed = 50f;
}
