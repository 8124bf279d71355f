using Korda.Platform.Core;
using Korda.Platform.UI;

namespace Korda.Game.RoadLife;

/// <summary>The speed camera's flash over the screen: shown white, it fades out over <see cref="FadeSeconds"/> and hides itself.</summary>
public sealed class RadarFlash : Behaviour
{
    public const float FadeSeconds = 0.6f;

    public Image? cover;
    float left;

    protected override void OnEnable()
    {
        left = FadeSeconds;
        Paint();
    }

    protected override void Update()
    {
        left -= Time.unscaledDeltaTime;
        if (left <= 0f)
        {
            gameObject.SetActive(false);
            return;
        }
        Paint();
    }

    void Paint()
    {
        if (cover != null) cover.color = new Color(1f, 1f, 1f, Math.Clamp(left / FadeSeconds, 0f, 1f));
    }
}
