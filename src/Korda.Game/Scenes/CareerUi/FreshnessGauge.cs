using Korda.Game.Core;
using Korda.Platform.Core;
using Korda.Platform.UI;

namespace Korda.Game.Scenes.CareerUi;

/// <summary>The driving screen's freshness gauge: filled with the driver's freshness (1 rested, 0 asleep).</summary>
public sealed class FreshnessGauge : Behaviour
{
    protected override void Update()
    {
        var fill = GetComponent<Image>();
        if (fill != null) fill.fillAmount = Math.Clamp(GAME.SLEEP, 0f, 1f);
    }
}
