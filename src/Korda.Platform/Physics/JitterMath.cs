/*
 * Converts vectors and rotations component by component between System.Numerics, which transforms
 * use, and Jitter2, whose bodies hold their poses in its own types.
 */
using System.Numerics;
using Jitter2.LinearMath;

namespace Korda.Platform.Physics;

/// <summary>Conversions between our vectors and the physics engine's.</summary>
internal static class JitterMath
{
    public static JVector ToJ(Vector3 v) => new(v.X, v.Y, v.Z);
    public static Vector3 ToV(in JVector v) => new(v.X, v.Y, v.Z);
    public static JQuaternion ToJ(Quaternion q) => new(q.X, q.Y, q.Z, q.W);
    /// <summary>
    /// Normalised on the way out, so rounding drift in an engine orientation does not reach the
    /// transforms.
    /// </summary>
    public static Quaternion ToQ(in JQuaternion q) => Quaternion.Normalize(new Quaternion(q.X, q.Y, q.Z, q.W));
    public static JMatrix ToJMatrix(Quaternion q) => JMatrix.CreateFromQuaternion(ToJ(q));
}
