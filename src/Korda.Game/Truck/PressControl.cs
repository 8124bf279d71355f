using Korda.Platform.Core;
using Korda.Platform.UI;

namespace Korda.Game.Truck;

/// <summary>An on-screen pedal or button held with the pointer: its value is 1 while pressed, else 0.</summary>
public sealed class PressControl : Behaviour, IPointerDownHandler, IPointerUpHandler
{
    bool held;

    /// <summary>A control that does not respond stays at 0 (a worn-out hand brake's button).</summary>
    public bool interactable = true;

    public float value => held && interactable && isActiveAndEnabled ? 1f : 0f;

    public void OnPointerDown(PointerEventData e) => held = true;
    public void OnPointerUp(PointerEventData e) => held = false;

    protected override void OnDisable() => held = false;

    /// <summary>The value of a control that may be missing: a missing control reads 0.</summary>
    public static float Of(PressControl? control) => control == null ? 0f : control.value;
}
