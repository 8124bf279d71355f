using Korda.Platform.Audio;
using Korda.Platform.Core;
using Korda.Platform.Physics;

namespace Korda.Platform.Vehicle;

/// <summary>The grip of one kind of ground, found by the surface material of what a wheel stands on.</summary>
public sealed class GroundEntry
{
    public string name = "";
    public SurfaceMaterial? material;
    public float forwardStiffness = 1f;
    public float sidewaysStiffness = 1f;
    /// <summary>Sideways slip above which the wheel throws spray (forward slip above 0.6 of it).</summary>
    public float slip = 0.25f;
    /// <summary>Rolling drag of the ground, times the tyre's own.</summary>
    public float damp = 1f;
    public GameObject? groundParticles;
    public AudioClip? groundSound;
}
