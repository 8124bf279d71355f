using Korda.Platform.Core;
using Korda.Platform.UI;

namespace Korda.Game.Core.Helpers;

/// <summary>When its panel shows, the brake button's picture goes off and the driving controls hide; the panel's closing code brings them back.</summary>
public sealed class HIDE_UI : Behaviour
{
    public GameObject? UI_CANVAS;
    public Image? BRAKE_BUTTON;

    protected override void OnEnable()
    {
        if (BRAKE_BUTTON != null) BRAKE_BUTTON.enabled = false;
        UI_CANVAS?.SetActive(false);
    }
}
