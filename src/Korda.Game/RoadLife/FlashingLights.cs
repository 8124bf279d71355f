using Korda.Platform.Core;
using Korda.Platform.Rendering;

namespace Korda.Game.RoadLife;

/// <summary>The patrol car's beacons: the blue and the red lamp flash in turn while the object is shown.</summary>
public sealed class FlashingLights : Behaviour
{
    public Light? left, right;
    /// <summary>Changes per second.</summary>
    public float rate = 3f;
    public float intensity = 3f;
    float phase;

    protected override void OnEnable() => phase = 0f;

    protected override void OnDisable()
    {
        if (left != null) left.intensity = 0f;
        if (right != null) right.intensity = 0f;
    }

    protected override void Update()
    {
        phase = (phase + Time.unscaledDeltaTime * rate) % 2f;
        bool first = phase < 1f;
        if (left != null) left.intensity = first ? intensity : 0f;
        if (right != null) right.intensity = first ? 0f : intensity;
    }
}
