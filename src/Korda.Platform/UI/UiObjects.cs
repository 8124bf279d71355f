using Korda.Platform.Core;

namespace Korda.Platform.UI;

/// <summary>Small helpers shared by the interface components.</summary>
internal static class UiObjects
{
    /// <summary>The object's rect transform, added when it has none yet.</summary>
    internal static RectTransform RectOf(GameObject go) => go.GetComponent<RectTransform>() ?? go.AddComponent<RectTransform>();

    /// <summary>The first object from this one up to the root that has a live handler of type T, or null.</summary>
    internal static GameObject? HandlerUp<T>(GameObject? go) where T : class
    {
        for (var t = go?.transform; t != null; t = t.parent)
            if (HasHandler<T>(t.gameObject)) return t.gameObject;
        return null;
    }

    internal static bool HasHandler<T>(GameObject go) where T : class
    {
        foreach (var c in go.components)
            if (c is T && Live(c)) return true;
        return false;
    }

    static bool Live(Component c) => !c.destroyed && (c is not Behaviour b || b.isActiveAndEnabled);

    /// <summary>Runs an action on every live handler of type T on the object; errors are reported, not thrown.</summary>
    internal static bool Execute<T>(GameObject? go, Action<T> action) where T : class
    {
        if (go == null || go.destroyed) return false;
        bool any = false;
        foreach (var c in go.components.ToArray())
        {
            if (c is not T handler || !Live(c)) continue;
            any = true;
            try { action(handler); }
            catch (Exception e) { Engine.ReportError(c, typeof(T).Name, e); }
        }
        return any;
    }

    /// <summary>Runs the handler on the first object up the hierarchy that has one; returns that object.</summary>
    internal static GameObject? ExecuteUp<T>(GameObject? go, Action<T> action) where T : class
    {
        var target = HandlerUp<T>(go);
        if (target != null) Execute(target, action);
        return target;
    }
}
