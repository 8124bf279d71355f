using Korda.Platform.Core;

namespace Korda.Platform.UI;

/// <summary>Keeps at most one of its toggles on; with <see cref="allowSwitchOff"/> false a click cannot turn the last one off.</summary>
public sealed class ToggleGroup : Behaviour
{
    public bool allowSwitchOff;

    /// <summary>The group's toggles on active objects, in creation order.</summary>
    public Toggle[] toggles => Selectable.allSelectables.OfType<Toggle>().Where(t => t.group == this).OrderBy(t => t.order).ToArray();

    public Toggle? activeToggle => toggles.FirstOrDefault(t => t.isOn);

    public bool AnyTogglesOn() => activeToggle != null;

    public void SetAllTogglesOff()
    {
        foreach (var t in toggles) t.isOn = false;
    }

    internal void TurnedOn(Toggle on)
    {
        foreach (var t in toggles) if (t != on && t.isOn) t.isOn = false;
    }
}
