using System.Numerics;

namespace Korda.Platform.Physics;

/// <summary>Where a wheel touches the ground, and how its tyre works there.</summary>
public struct WheelHit
{
    public Collider collider;
    public Vector3 point;
    public Vector3 normal;
    /// <summary>The tyre's rolling direction on the ground.</summary>
    public Vector3 forwardDir;
    /// <summary>The tyre's sideways direction on the ground (to the right).</summary>
    public Vector3 sidewaysDir;
    /// <summary>The suspension's push on the ground, newtons.</summary>
    public float force;
    /// <summary>Spin against the ground: positive when the tyre spins faster than it rolls (wheel spin), negative when it drags (locking).</summary>
    public float forwardSlip;
    /// <summary>Sideways sliding over the rolling speed; positive when the tyre slides to the right.</summary>
    public float sidewaysSlip;
}
