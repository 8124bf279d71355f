using Korda.Platform.Core;
using Korda.Platform.Rendering;
using Korda.Platform.UI;

namespace Korda.Game.Scenes.ModeUi;

/// <summary>A flash over the screen (red for a hit): each time it is shown it fades out over <see cref="Seconds"/> of real time and hides itself.</summary>
public sealed class DamageFlash : Behaviour
{
    public const float Seconds = 0.6f, Alpha = 0.35f;
    /// <summary>The flash's colour (its alpha fades).</summary>
    public Color color = new(0.9f, 0.05f, 0.02f);
    float left;
    Image? image;

    protected override void OnEnable()
    {
        image ??= GetComponent<Image>();
        left = Seconds;
    }

    protected override void Update()
    {
        left -= Time.unscaledDeltaTime;
        if (image != null) image.color = new Color(color.r, color.g, color.b, Alpha * MathF.Max(left / Seconds, 0f));
        if (left <= 0f) gameObject.SetActive(false);
    }
}
