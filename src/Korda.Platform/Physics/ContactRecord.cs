using System.Numerics;

namespace Korda.Platform.Physics;

/// <summary>What one step found about a touching pair: points and normal as the engine gave them (from a towards b).</summary>
internal sealed class ContactRecord
{
    public Collider a = null!, b = null!;
    public readonly List<ContactPoint> points = new(4);
    public Vector3 normal;
    public float impulse;
    /// <summary>Velocity of a's point minus b's, before the step.</summary>
    public Vector3 relativeVelocity;

    public bool Involves(Collider c) => ReferenceEquals(a, c) || ReferenceEquals(b, c);
}
