using Korda.Platform.Core;
using Korda.Platform.Rendering;

namespace Korda.Game.Scenes.Sectors;

/// <summary>
/// A placed effect of the road events (a blast's smoke, a fire, a puff of foam, sparks): it throws its burst of
/// particles when it appears, flickers its light while it lasts and removes itself after <see cref="seconds"/>.
/// </summary>
public sealed class RoadEffect : Behaviour
{
    public float seconds = 3f;
    /// <summary>Particles thrown at once when the effect appears.</summary>
    public int burst;
    /// <summary>The light's strength wavers by this share (0 for a steady light).</summary>
    public float flicker;

    Light? glow;
    float baseIntensity, t;

    protected override void Start()
    {
        if (burst > 0 && GetComponentInChildren<ParticleSystem>() is { } p) p.Emit(burst);
        glow = GetComponentInChildren<Light>();
        if (glow != null) baseIntensity = glow.intensity;
        Destroy(gameObject, seconds);
    }

    protected override void Update()
    {
        if (glow == null || flicker <= 0f) return;
        t += Time.deltaTime;
        glow.intensity = baseIntensity * (1f - flicker * 0.5f * (1f + MathF.Sin(t * 23f) * MathF.Sin(t * 7.3f)));
    }
}
