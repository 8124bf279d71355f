/*
 * Hands one value of T to the base class's bindings and then to the listeners held here; CopyFor
 * carries over the bindings alone.
 */
using Korda.Platform.Core;

namespace Korda.Platform.UI;

/// <summary>An event with the control's new value (a toggle's state, a slider's value, a field's text).</summary>
public sealed class UiEvent<T> : UiEventBase
{
    readonly List<Action<T>> listeners = new();

    /// <summary>
    /// Bind passes this type to each new HandlerBinding, where the event without a value passes
    /// null.
    /// </summary>
    private protected override Type? ValueType => typeof(T);

    public void AddListener(Action<T> listener) => listeners.Add(listener);
    /// <summary>
    /// Drops one matching entry, so a listener added twice still runs once per Invoke.
    /// </summary>
    public void RemoveListener(Action<T> listener) => listeners.Remove(listener);
    public void RemoveAllListeners() => listeners.Clear();
    public int listenerCount => listeners.Count;

    public void Invoke(T value)
    {
        foreach (var b in bindings.ToArray()) b.Invoke(value);
        foreach (var l in listeners.ToArray()) l(value);
    }

    internal UiEvent<T> CopyFor(Component original, Component copy)
    {
        var e = new UiEvent<T>();
        CopyBindingsFor(e, original, copy);
        return e;
    }
}
