using Korda.Platform.Controls;
using Korda.Platform.Core;
using Korda.Platform.UI;

namespace Korda.Game.Scenes.CareerUi;

/// <summary>Presses the button on its object when a named input goes down while the button is shown and clickable.</summary>
public sealed class ButtonKey : Behaviour
{
    /// <summary>The service stop prompt's input: F, or the gamepad's left shoulder.</summary>
    public const string ServiceStop = "SERVICE_STOP";

    public string input = "";
    Button? button;

    protected override void Update()
    {
        button ??= GetComponent<Button>();
        if (button != null && button.IsInteractable() && Input.GetButtonDown(input)) button.Press();
    }
}
