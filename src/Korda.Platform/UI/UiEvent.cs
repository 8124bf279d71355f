/*
 * Invoke runs the base class's bindings and then the listeners held here, while CopyFor gives a
 * copied control's event the bindings alone.
 */
using Korda.Platform.Core;

namespace Korda.Platform.UI;

/// <summary>An event without a value (a button's click): named bindings first, then plain listeners.</summary>
public sealed class UiEvent : UiEventBase
{
    readonly List<Action> listeners = new();

    private protected override Type? ValueType => null;

    public void AddListener(Action listener) => listeners.Add(listener);
    public void RemoveListener(Action listener) => listeners.Remove(listener);
    public void RemoveAllListeners() => listeners.Clear();
    public int listenerCount => listeners.Count;

    public void Invoke()
    {
        // Each list is copied just before its loop, so handlers may change it meanwhile; a
        // listener added by a binding still runs in this call.
        foreach (var b in bindings.ToArray()) b.Invoke();
        foreach (var l in listeners.ToArray()) l();
    }

    internal UiEvent CopyFor(Component original, Component copy)
    {
        var e = new UiEvent();
        CopyBindingsFor(e, original, copy);
        return e;
    }
}
