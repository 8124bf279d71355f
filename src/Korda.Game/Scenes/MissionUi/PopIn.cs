using System.Numerics;
using Korda.Platform.Core;

namespace Korda.Game.Scenes.MissionUi;

/// <summary>A show animation: the object grows from a little smaller to its own size, quickly, each time it is switched on.</summary>
public sealed class PopIn : Behaviour
{
    public float seconds = 0.25f;
    float t;

    protected override void OnEnable()
    {
        t = 0f;
        transform.localScale = new Vector3(0.6f);
    }

    protected override void OnDisable() => transform.localScale = Vector3.One;

    protected override void Update()
    {
        if (t >= seconds) return;
        t += Time.unscaledDeltaTime;
        float k = MathF.Min(t / seconds, 1f);
        float s = 0.6f + 0.4f * (1f - (1f - k) * (1f - k));
        transform.localScale = new Vector3(s);
    }
}
