/*
 * Lets equality assertions accept vectors that lie no farther apart than the tolerance.
 */
using System.Numerics;

namespace Korda.Platform.Tests.Physics;

/// <summary>Compares vectors within a tolerance.</summary>
public sealed class Vec3Near(float tolerance) : IEqualityComparer<Vector3>
{
    public bool Equals(Vector3 a, Vector3 b) => Vector3.Distance(a, b) <= tolerance;
    /// <summary>
    /// Vectors that compare equal must share a hash, which a constant guarantees.
    /// </summary>
    public int GetHashCode(Vector3 v) => 0;
}
