using Korda.Game.Core;
using Korda.Platform.Controls;
using Korda.Platform.Core;
using Korda.Platform.UI;

namespace Korda.Game.Scenes.MenuUi;

/// <summary>
/// Keyboard and gamepad use of one panel: when the panel is shown its first control becomes the one the arrows
/// and the d-pad start from (and is selected at once while the player is navigating), and Escape or the
/// gamepad's East or Back button presses the panel's back button. Only the panel shown last answers the back
/// key. While a text field has the focus Escape only ends the typing, and the gamepad's South or East button
/// ends it too, so a gamepad never gets stuck in a field. A career window (<see cref="selectAtOnce"/>) counts as
/// one of the <see cref="ModalWindows"/> while it is shown, draws its start control with the focus border at
/// once, and hands the focus to its next shown control whenever the focused one goes (a window whose button
/// gives way to another keeps a focused button).
/// </summary>
public sealed class PanelFocus : Behaviour
{
    static readonly List<PanelFocus> shown = new();
    static int backFrame = -1;
    /// <summary>The last frame a text field had the focus: Escape or East that ends typing is no back press.</summary>
    static int fieldFrame = -10;

    /// <summary>Screens over every panel (the achievements screen) that take the back key themselves while up.</summary>
    public static int Modals;

    public Selectable? first;
    /// <summary>Taken in order when <see cref="first"/> is hidden or not clickable.</summary>
    public List<Selectable> others = new();
    public Button? back;
    /// <summary>Taken in order when <see cref="back"/> is hidden (a window with two leave buttons shown one at a time).</summary>
    public List<Button> otherBacks = new();
    /// <summary>Select the start control as soon as the panel shows, not only while the player navigates (the career's windows).</summary>
    public bool selectAtOnce;
    bool pending;

    protected override void OnEnable()
    {
        shown.Remove(this);
        shown.Add(this);
        if (selectAtOnce) ModalWindows.Opened(gameObject);
        // the panel's controls wake after the panel: the start control is handed over at the next update
        pending = true;
    }

    void HandOver()
    {
        pending = false;
        var es = EventSystem.current;
        var start = StartControl();
        if (es == null || start == null) return;
        es.firstSelected = start;
        if (selectAtOnce) es.Focus(start);
        else if (es.showSelection && (es.currentSelected == null || !es.currentSelected.isActiveAndEnabled)) es.SetSelected(start);
    }

    /// <summary>The focused control went (hidden or made unclickable): the window's next shown control takes the focus.</summary>
    void KeepFocus(EventSystem es)
    {
        var sel = es.currentSelected;
        if (sel != null && sel.isActiveAndEnabled && sel.IsInteractable()) return;
        var start = StartControl();
        if (start == null) return;
        es.firstSelected = start;
        es.Focus(start);
    }

    /// <summary>The button the back key presses: <see cref="back"/>, or the first shown of <see cref="otherBacks"/>.</summary>
    public Button? BackButton()
    {
        if (Shown(back)) return back;
        foreach (var b in otherBacks)
            if (Shown(b)) return b;
        return null;
    }

    /// <summary>The control the panel starts on: the first of its candidates that is shown and clickable.</summary>
    public Selectable? StartControl()
    {
        if (Shown(first)) return first;
        foreach (var s in others)
            if (Shown(s)) return s;
        return null;
    }

    static bool Shown(Selectable? s) => s != null && s.isActiveAndEnabled && s.IsInteractable();

    protected override void OnDisable()
    {
        shown.Remove(this);
        ModalWindows.Closed(gameObject);
        var es = EventSystem.current;
        if (es != null && (es.firstSelected == first || others.Contains(es.firstSelected!))) es.firstSelected = shown.Count > 0 ? shown[^1].StartControl() : null;
    }

    protected override void Update()
    {
        if (pending && shown.Count > 0 && shown[^1] == this) HandOver();
        var es = EventSystem.current;
        if (!pending && selectAtOnce && es != null && shown.Count > 0 && shown[^1] == this) KeepFocus(es);
        var field = es?.currentSelected as InputField;
        bool focused = field is { isFocused: true };
        if (focused) fieldFrame = Time.frameCount;
        if (focused && (Input.GetGamepadButtonDown(GamepadButton.South) || Input.GetGamepadButtonDown(GamepadButton.East)))
            field!.DeactivateInputField();
        else if (fieldFrame < Time.frameCount - 1 && Modals <= 0 && backFrame != Time.frameCount && shown.Count > 0 && shown[^1] == this
                 && BackPressed() && BackButton() is { } leave)
        {
            // the panel shown by this press must not take the same press
            backFrame = Time.frameCount;
            leave.Press();
        }
    }

    static bool BackPressed() =>
        Input.GetKeyDown(KeyCode.Escape) || Input.GetGamepadButtonDown(GamepadButton.East) || Input.GetGamepadButtonDown(GamepadButton.Back);
}
