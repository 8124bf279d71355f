using System.Numerics;
using Korda.Platform.Core;

namespace Korda.Platform.Rendering;

/// <summary>One particle of a <see cref="ParticleSystem"/>, in world space.</summary>
public struct Particle
{
    public Vector3 position;
    public Vector3 velocity;
    /// <summary>Seconds lived so far.</summary>
    public float age;
    public float lifetime;
    public float size;
    public Color color;

    /// <summary>0 at birth, 1 at the end of its life.</summary>
    public readonly float LifeFraction => lifetime > 0f ? age / lifetime : 1f;
}
