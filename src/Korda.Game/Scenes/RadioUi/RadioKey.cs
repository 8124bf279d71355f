using Korda.Game.Core;
using Korda.Platform.Controls;
using Korda.Platform.Core;
using Korda.Platform.UI;

namespace Korda.Game.Scenes.RadioUi;

/// <summary>
/// The radio's own input ("RADIO": N, or the gamepad's right stick pushed right) while no window covers the game: it
/// presses the HUD's radio button when it is shown, else the open page's close button. One press a frame.
/// </summary>
public sealed class RadioKey : Behaviour
{
    public const string Input_ = "RADIO";

    public Button? open;
    public Button[] close = [];

    protected override void Update()
    {
        if (GAME.BLUR_UI || !Input.GetButtonDown(Input_)) return;
        if (Usable(open)) { open!.Press(); return; }
        foreach (var c in close)
            if (Usable(c)) { c.Press(); return; }
    }

    static bool Usable(Button? b) => b != null && b.isActiveAndEnabled && b.IsInteractable();
}
