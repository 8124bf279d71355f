using Korda.Platform.Core;

namespace Korda.Platform.UI;

/// <summary>
/// The named handler bindings of a control's event, kept as data so that scripts can find controls by what
/// they call. A copy of a control (Instantiate) gets the bindings with targets inside the copied hierarchy
/// moved to their copies; plain listeners added in code stay with the original.
/// </summary>
public abstract class UiEventBase
{
    private protected readonly List<HandlerBinding> bindings = new();

    public IReadOnlyList<HandlerBinding> Bindings => bindings;

    /// <summary>True when a binding calls this handler (with this argument, when one is given).</summary>
    public bool IsBoundTo(string handler, int? argument = null) =>
        bindings.Any(b => b.handler == handler && (argument == null || b.argument == argument));

    private protected abstract Type? ValueType { get; }

    /// <summary>Adds a call to <paramref name="handler"/> on <paramref name="target"/>; fails at once if there is no such public method.</summary>
    public HandlerBinding Bind(EngineObject target, string handler, int? argument = null)
    {
        var b = new HandlerBinding(target, handler, argument, ValueType);
        bindings.Add(b);
        return b;
    }

    public void RemoveAllBindings() => bindings.Clear();

    private protected void CopyBindingsFor(UiEventBase into, Component original, Component copy)
    {
        foreach (var b in bindings) into.bindings.Add(b.WithTarget(MapTarget(b.target, original, copy)));
    }

    /// <summary>
    /// The copy's counterpart of a target: found by the same path of child indices and component index when
    /// the target lies inside the copied hierarchy, else the target itself.
    /// </summary>
    internal static EngineObject MapTarget(EngineObject target, Component original, Component copy)
    {
        GameObject? targetObject = target switch { GameObject g => g, Component c => c.ownerOrNull, _ => null };
        if (targetObject == null) return target;
        // walk up from the copy to its (still unparented) root; the original's ancestor at the same height is the copied root
        var copyRoot = copy.transform;
        var origRoot = original.transform;
        while (copyRoot.parent != null && origRoot.parent != null)
        {
            copyRoot = copyRoot.parent;
            origRoot = origRoot.parent;
        }
        if (!targetObject.transform.IsChildOf(origRoot)) return target;
        var path = new List<int>();
        for (var t = targetObject.transform; t != origRoot; t = t.parent!) path.Add(t.GetSiblingIndex());
        var mapped = copyRoot;
        for (int i = path.Count - 1; i >= 0; i--)
        {
            if (path[i] >= mapped.childCount) return target;
            mapped = mapped.GetChild(path[i]);
        }
        if (target is GameObject) return mapped.gameObject;
        int index = targetObject.components.IndexOf((Component)target);
        var comps = mapped.gameObject.components;
        return index >= 0 && index < comps.Count && comps[index].GetType() == target.GetType() ? comps[index] : target;
    }
}
