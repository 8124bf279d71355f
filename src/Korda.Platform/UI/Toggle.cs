using Korda.Platform.Core;

namespace Korda.Platform.UI;

/// <summary>An on/off control with a check mark graphic; in a group, turning one on turns the others off.</summary>
public sealed class Toggle : Selectable, IPointerClickHandler, ISubmitHandler
{
    bool on;
    ToggleGroup? toggleGroup;

    public UiEvent<bool> onValueChanged = new();
    /// <summary>The check mark, shown only while on.</summary>
    public Graphic? graphic;

    public ToggleGroup? group
    {
        get => toggleGroup;
        set
        {
            toggleGroup = value;
            if (on && value != null && isActiveAndEnabled) value.TurnedOn(this);
        }
    }

    public bool isOn
    {
        get => on;
        set => Set(value, true);
    }

    public void SetIsOnWithoutNotify(bool value) => Set(value, false);

    void Set(bool value, bool notify)
    {
        if (graphic != null) graphic.stateAlpha = value ? 1f : 0f;
        if (on == value) return;
        on = value;
        if (on && toggleGroup != null) toggleGroup.TurnedOn(this);
        if (notify) onValueChanged.Invoke(on);
    }

    public Toggle Bind(EngineObject target, string handler, int? argument = null)
    {
        onValueChanged.Bind(target, handler, argument);
        return this;
    }

    /// <summary>What a click does: flips the state, except that a group without switch-off keeps its last toggle on.</summary>
    public void Flip()
    {
        if (!IsUsable()) return;
        if (on && toggleGroup != null && !toggleGroup.allowSwitchOff) return;
        isOn = !on;
    }

    public void OnPointerClick(PointerEventData e) => Flip();
    public void OnSubmit() => Flip();

    protected override void Awake()
    {
        base.Awake();
        if (graphic != null) graphic.stateAlpha = on ? 1f : 0f;
    }

    protected internal override void OnCloned(Component original) =>
        onValueChanged = ((Toggle)original).onValueChanged.CopyFor(original, this);
}
