using Korda.Game.Missions;
using Korda.Platform.Core;
using Korda.Platform.UI;

namespace Korda.Game.Modes;

/// <summary>Keeps its button from being pressed while the stadium race runs or a career race counts down.</summary>
public sealed class DISABLE_RACING : Behaviour
{
    Button? button;

    protected override void Update()
    {
        button ??= GetComponent<Button>();
        if (button == null) return;
        bool can = !RACING_TRACK_CONTROL.START_NOW && !RACING_COMTROL.start_race;
        if (button.interactable != can) button.interactable = can;
    }
}
