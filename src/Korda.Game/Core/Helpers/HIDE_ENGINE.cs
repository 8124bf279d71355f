using Korda.Platform.Core;
using Korda.Platform.UI;

namespace Korda.Game.Core.Helpers;

/// <summary>While its object shows, the stop-engine button cannot be pressed and the engine controls are hidden (they come back by their own code).</summary>
public sealed class HIDE_ENGINE : Behaviour
{
    public GameObject? UI_ENGINE;
    public Button? STOP_KEY;

    protected override void OnEnable()
    {
        if (STOP_KEY != null) STOP_KEY.interactable = false;
        UI_ENGINE?.SetActive(false);
    }

    protected override void OnDisable()
    {
        if (STOP_KEY != null) STOP_KEY.interactable = true;
    }
}
