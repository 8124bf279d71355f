using Korda.Platform.Controls;
using Korda.Platform.Core;

namespace Korda.Platform.UI;

/// <summary>
/// Keyboard and gamepad work on the interface: the arrow keys, the d-pad and the left stick move the selection
/// to the nearest control in that direction (a slider takes moves along its own axis), repeating while held;
/// Enter, the gamepad's South button or the named button "ACCEPT" submits the selected control, or a panel's
/// first control at once. The stick is read through the named axes "Horizontal_JOYSTICK" and
/// "Vertical_JOYSTICK", so a script holding them navigates too. The arrows only move a selection that
/// exists (or start at the event system's first selected control), since they also steer the truck; the
/// d-pad and the stick start at the first control from the top when nothing is selected. Submitting works
/// only while navigating or on the panel's first control, so Enter never presses another control the mouse
/// happened to click.
/// </summary>
internal sealed class UiNavigation
{
    const float FirstRepeat = 0.45f, NextRepeat = 0.12f, StickThreshold = 0.5f;

    MoveDirection? held;
    bool heldFromPad;
    float repeat;

    internal void Process(EventSystem es)
    {
        if (es.currentSelected is InputField { isFocused: true }) { held = null; return; }
        var (dir, pad) = ReadDirection();
        bool move = false;
        if (dir != held)
        {
            held = dir;
            heldFromPad = pad;
            move = dir != null;
            repeat = FirstRepeat;
        }
        else if (dir != null)
        {
            repeat -= Time.unscaledDeltaTime;
            if (repeat <= 0f) { move = true; repeat = NextRepeat; }
        }
        if (move && dir is { } d) Move(es, d, heldFromPad);

        bool submit = Input.GetKeyDown(KeyCode.Return) || Input.GetKeyDown(KeyCode.KeypadEnter) || Input.GetButtonDown("ACCEPT")
                      || Input.GetGamepadButtonDown(GamepadButton.South);
        if (!submit || es.submitConsumedFrame == Time.frameCount) return;
        // a panel's focused first control takes the press at once, without an arrow press first
        if (!es.showSelection && es.firstSelected is { } start && start.IsUsable() && (es.currentSelected == null || es.currentSelected == start))
        {
            es.SetSelected(start);
            es.showSelection = true;
        }
        if (es.showSelection && es.currentSelected is { } sel && sel.IsUsable())
            UiObjects.Execute<ISubmitHandler>(sel.gameObject, h => h.OnSubmit());
    }

    static void Move(EventSystem es, MoveDirection d, bool fromPad)
    {
        var sel = es.currentSelected;
        if (sel == null)
        {
            var first = es.firstSelected != null && es.firstSelected.IsUsable() ? es.firstSelected : fromPad ? TopMost() : null;
            if (first == null) return;
            es.SetSelected(first);
            es.showSelection = true;
            return;
        }
        es.showSelection = true;
        if (sel.OnMove(d)) return;
        var next = sel.FindSelectable(d);
        if (next != null) es.SetSelected(next);
    }

    static Selectable? TopMost()
    {
        Selectable? best = null;
        System.Numerics.Vector2 bestAt = default;
        foreach (var s in Selectable.Candidates())
        {
            var c = s.rectTransform.screenCenter;
            if (best == null || c.Y < bestAt.Y - 0.5f || (MathF.Abs(c.Y - bestAt.Y) <= 0.5f && c.X < bestAt.X)) { best = s; bestAt = c; }
        }
        return best;
    }

    static (MoveDirection?, bool pad) ReadDirection()
    {
        if (Input.GetKey(KeyCode.UpArrow)) return (MoveDirection.Up, false);
        if (Input.GetKey(KeyCode.DownArrow)) return (MoveDirection.Down, false);
        if (Input.GetKey(KeyCode.LeftArrow)) return (MoveDirection.Left, false);
        if (Input.GetKey(KeyCode.RightArrow)) return (MoveDirection.Right, false);
        if (Input.gamepadConnected && Input.GetGamepadButton(GamepadButton.DpadUp)) return (MoveDirection.Up, true);
        if (Input.gamepadConnected && Input.GetGamepadButton(GamepadButton.DpadDown)) return (MoveDirection.Down, true);
        if (Input.gamepadConnected && Input.GetGamepadButton(GamepadButton.DpadLeft)) return (MoveDirection.Left, true);
        if (Input.gamepadConnected && Input.GetGamepadButton(GamepadButton.DpadRight)) return (MoveDirection.Right, true);
        // the named axes carry the stick (and whatever a script holds on them)
        float x = Input.GetAxisRaw("Horizontal_JOYSTICK"), y = Input.GetAxisRaw("Vertical_JOYSTICK");
        if (Input.gamepadConnected && MathF.Abs(x) < StickThreshold && MathF.Abs(y) < StickThreshold)
            (x, y) = (Input.GetGamepadAxis(GamepadAxis.LeftX), Input.GetGamepadAxis(GamepadAxis.LeftY));
        if (MathF.Abs(x) < StickThreshold && MathF.Abs(y) < StickThreshold) return (null, false);
        // the stick reads up as +1
        if (MathF.Abs(y) >= MathF.Abs(x)) return (y > 0f ? MoveDirection.Up : MoveDirection.Down, true);
        return (x < 0f ? MoveDirection.Left : MoveDirection.Right, true);
    }
}
