using Korda.Platform.Core;
using Korda.Platform.Rendering;
using Korda.Platform.Sky;
using Korda.Platform.UI;

namespace Korda.Game.Scenes.Weather;

/// <summary>
/// A weather icon of the driving screen that shows the moon for clear weather while the sky is at night: the
/// weather sets the sun's picture, and this swaps it for the moon's until the day comes back (after the frame's
/// updates, so the sun never shows for a frame).
/// </summary>
public sealed class NightIcon : Behaviour
{
    public Image? icon;
    public Texture2D? day, night;
    public SkyCycle? sky;

    protected override void OnEnable() => Apply();

    protected override void LateUpdate() => Apply();

    /// <summary>The picture for the sky now.</summary>
    public void Apply()
    {
        if (icon == null || day == null || night == null) return;
        bool dark = sky != null && sky.isNight;
        if (dark && icon.sprite == day) icon.sprite = night;
        else if (!dark && icon.sprite == night) icon.sprite = day;
    }
}
