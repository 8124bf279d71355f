using Korda.Platform.Core;
using Korda.Platform.UI;

namespace Korda.Game.Scenes.CareerUi;

/// <summary>
/// Gives a window's first control to the keyboard and the gamepad whenever the window is shown, so the
/// arrows, the d-pad or the stick move from there and Enter or the gamepad's confirm button presses.
/// </summary>
public sealed class PanelFocus : Behaviour
{
    public Selectable? first;

    protected override void OnEnable()
    {
        var es = EventSystem.current ?? GameObject.FindObjectOfType<EventSystem>();
        if (es == null || first == null) return;
        es.firstSelected = first;
        es.SetSelected(first);
    }
}
