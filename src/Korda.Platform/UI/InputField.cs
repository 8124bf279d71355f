using System.Text;
using Korda.Platform.Controls;
using Korda.Platform.Core;

namespace Korda.Platform.UI;

/// <summary>
/// A one-line text entry. A click (or submit) focuses it; while focused it takes the typed characters
/// (<see cref="Input.inputString"/>) at the caret, filtered by its content type and cut at its character
/// limit; Backspace and Delete remove, the arrows, Home and End move the caret, Enter or Escape ends the edit.
/// Ending the edit, also by clicking elsewhere, raises <see cref="onEndEdit"/>.
/// </summary>
public sealed class InputField : Selectable, IPointerClickHandler, ISubmitHandler, IDeselectHandler
{
    string value = "";
    int caret;
    bool focused;
    float focusTime;

    /// <summary>0 for no limit.</summary>
    public int characterLimit;
    public InputContentType contentType = InputContentType.Standard;
    /// <summary>For <see cref="InputContentType.Custom"/>: (text so far, insert position, character) to the character to insert, or '\0' to refuse it.</summary>
    public Func<string, int, char, char>? onValidateInput;
    public UiEvent<string> onValueChanged = new();
    public UiEvent<string> onEndEdit = new();
    /// <summary>Shows the text.</summary>
    public Text? textComponent;
    /// <summary>Shown while the text is empty.</summary>
    public Graphic? placeholder;
    public Color caretColor = new(0.1f, 0.1f, 0.1f);

    public bool isFocused => focused && isActiveAndEnabled;
    public int caretPosition
    {
        get => caret;
        set => caret = Math.Clamp(value, 0, this.value.Length);
    }

    /// <summary>The caret blinks twice a second while focused.</summary>
    public bool caretVisible => isFocused && ((Time.unscaledTime - focusTime) * 2f % 2f) < 1f;

    /// <summary>The text; one set from code is filtered and cut like typing, and raises onValueChanged when it changes.</summary>
    public string text
    {
        get => value;
        set => SetText(value, true);
    }

    public void SetTextWithoutNotify(string v) => SetText(v, false);

    void SetText(string? v, bool notify)
    {
        var sb = new StringBuilder();
        foreach (char c in v ?? "")
        {
            if (characterLimit > 0 && sb.Length >= characterLimit) break;
            char ok = Validate(sb.ToString(), sb.Length, c);
            if (ok != '\0') sb.Append(ok);
        }
        Apply(sb.ToString(), notify);
        caret = Math.Min(caret, this.value.Length);
    }

    void Apply(string v, bool notify)
    {
        bool changed = v != value;
        value = v;
        Refresh();
        if (changed && notify) onValueChanged.Invoke(v);
    }

    void Refresh()
    {
        if (textComponent != null)
        {
            textComponent.text = value;
            textComponent.supportRichText = false;
        }
        if (placeholder != null) placeholder.enabled = value.Length == 0;
    }

    public InputField BindEndEdit(EngineObject target, string handler, int? argument = null)
    {
        onEndEdit.Bind(target, handler, argument);
        return this;
    }

    char Validate(string text, int pos, char c)
    {
        if (char.IsControl(c)) return '\0';
        switch (contentType)
        {
            case InputContentType.IntegerNumber:
                if (char.IsAsciiDigit(c)) return c;
                return c == '-' && pos == 0 && !text.Contains('-') ? c : '\0';
            case InputContentType.DecimalNumber:
                if (char.IsAsciiDigit(c)) return c;
                if (c == '-') return pos == 0 && !text.Contains('-') ? c : '\0';
                if (c is '.' or ',') return text.Contains('.') || (pos == 0 && text.StartsWith('-')) ? '\0' : '.';
                return '\0';
            case InputContentType.Alphanumeric:
                return char.IsLetterOrDigit(c) ? c : '\0';
            case InputContentType.Custom:
                return onValidateInput?.Invoke(text, pos, c) ?? c;
            default:
                return c;
        }
    }

    /// <summary>Focuses the field for typing, with the caret at the end.</summary>
    public void ActivateInputField()
    {
        if (!IsUsable()) return;
        var es = EventSystem.current;
        if (es != null && es.currentSelected != this) es.SetSelected(this);
        focused = true;
        focusTime = Time.unscaledTime;
        caret = value.Length;
    }

    /// <summary>Ends the edit: the field loses the focus and raises onEndEdit.</summary>
    public void DeactivateInputField()
    {
        if (!focused) return;
        focused = false;
        var es = EventSystem.current;
        if (es != null) es.submitConsumedFrame = Time.frameCount;
        onEndEdit.Invoke(value);
    }

    protected internal override bool keepsSelectionOnClick => true;

    public void OnPointerClick(PointerEventData e) => ActivateInputField();
    public void OnSubmit() => ActivateInputField();

    public void OnDeselect() => DeactivateInputField();

    protected override void Awake()
    {
        base.Awake();
        Refresh();
    }

    protected override void OnDisable()
    {
        DeactivateInputField();
        base.OnDisable();
    }

    protected override void Update()
    {
        if (!isFocused) return;
        if (!IsInteractable()) { DeactivateInputField(); return; }
        foreach (char c in Input.inputString)
        {
            if (!focused) break;
            if (c == '\b') Backspace();
            else if (c is '\n' or '\r') { End(); return; }
            else Insert(c);
        }
        if (Input.GetKeyDown(KeyCode.Backspace)) Backspace();
        if (Input.GetKeyDown(KeyCode.Delete) && caret < value.Length) Apply(value.Remove(caret, 1), true);
        if (Input.GetKeyDown(KeyCode.LeftArrow)) caretPosition = caret - 1;
        if (Input.GetKeyDown(KeyCode.RightArrow)) caretPosition = caret + 1;
        if (Input.GetKeyDown(KeyCode.Home)) caret = 0;
        if (Input.GetKeyDown(KeyCode.End)) caret = value.Length;
        if (Input.GetKeyDown(KeyCode.Return) || Input.GetKeyDown(KeyCode.KeypadEnter) || Input.GetKeyDown(KeyCode.Escape)) End();
    }

    void End()
    {
        DeactivateInputField();
        EventSystem.current?.SetSelected(null);
    }

    void Insert(char c)
    {
        if (characterLimit > 0 && value.Length >= characterLimit) return;
        char ok = Validate(value, caret, c);
        if (ok == '\0') return;
        Apply(value.Insert(caret, ok.ToString()), true);
        caret++;
    }

    void Backspace()
    {
        if (caret <= 0) return;
        caret--;
        Apply(value.Remove(caret, 1), true);
    }

    protected internal override void OnCloned(Component original)
    {
        var o = (InputField)original;
        onValueChanged = o.onValueChanged.CopyFor(original, this);
        onEndEdit = o.onEndEdit.CopyFor(original, this);
        focused = false;
    }
}
