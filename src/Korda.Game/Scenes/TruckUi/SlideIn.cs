using System.Numerics;
using Korda.Platform.Core;
using Korda.Platform.UI;

namespace Korda.Game.Scenes.TruckUi;

/// <summary>A panel's show animation: each time it is switched on it slides down into place over a quarter of a second.</summary>
public sealed class SlideIn : Behaviour
{
    public float distance = 60f, seconds = 0.25f;
    RectTransform? rect;
    Vector2 home;
    float t;

    protected override void Awake()
    {
        rect = GetComponent<RectTransform>();
        home = rect?.anchoredPosition ?? Vector2.Zero;
    }

    protected override void OnEnable()
    {
        t = 0f;
        if (rect != null) rect.anchoredPosition = home - new Vector2(0f, distance);
    }

    protected override void Update()
    {
        if (rect == null || t >= seconds) return;
        t = MathF.Min(seconds, t + Time.unscaledDeltaTime);
        float k = t / seconds;
        rect.anchoredPosition = home - new Vector2(0f, distance * (1f - k) * (1f - k));
    }
}
