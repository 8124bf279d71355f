namespace Korda.Platform.UI;

/// <summary>
/// The controls a script can press by the handler they call: buttons, toggles, sliders and scroll bars that
/// are active and interactable, in drawing order (the order the interface draws them, back to front; controls
/// on no drawn canvas come after, in creation order).
/// </summary>
public static class BoundControls
{
    /// <summary>The named bindings a control calls: a button's click, a toggle's, slider's or scroll bar's change.</summary>
    public static UiEventBase? EventOf(Selectable s) => s switch
    {
        Button b => b.onClick,
        Toggle t => t.onValueChanged,
        Slider sl => sl.onValueChanged,
        Scrollbar sb => sb.onValueChanged,
        _ => null,
    };

    /// <summary>Every active, interactable control bound to the handler (with the argument, when one is given), in drawing order.</summary>
    public static List<Selectable> Find(string handler, int? argument = null)
    {
        var found = new List<Selectable>();
        foreach (var s in Selectable.allSelectables)
            if (s.IsUsable() && EventOf(s) is { } e && e.IsBoundTo(handler, argument))
                found.Add(s);
        if (found.Count < 2) return found;
        var rank = DrawRanks();
        int Rank(Selectable s) =>
            rank.TryGetValue(s.gameObject, out int r) || s.targetGraphic != null && rank.TryGetValue(s.targetGraphic.gameObject, out r) ? r : int.MaxValue;
        return found.OrderBy(Rank).ThenBy(s => s.order).ToList();
    }

    /// <summary>The <paramref name="nth"/> (from 1) such control, or null.</summary>
    public static Selectable? FindNth(string handler, int? argument, int nth)
    {
        var all = Find(handler, argument);
        return nth >= 1 && nth <= all.Count ? all[nth - 1] : null;
    }

    /// <summary>
    /// Presses a control as a click on it would: a button runs its handlers, a toggle flips, a slider or a scroll
    /// bar goes to its far end (its maximum). False when it does not take a press now.
    /// </summary>
    public static bool Press(Selectable s)
    {
        if (!s.IsUsable()) return false;
        switch (s)
        {
            case Button b: b.Press(); return true;
            case Toggle t: t.Flip(); return true;
            case Slider sl: sl.value = sl.maxValue; return true;
            case Scrollbar sb: sb.value = 1f; return true;
            default: return false;
        }
    }

    /// <summary>The handlers of every active, interactable control, as HANDLER or HANDLER(N), sorted and each once.</summary>
    public static List<string> ActiveHandlers()
    {
        var names = new SortedSet<string>(StringComparer.Ordinal);
        foreach (var s in Selectable.allSelectables)
        {
            if (!s.IsUsable() || EventOf(s) is not { } e) continue;
            foreach (var b in e.Bindings) names.Add(b.argument is { } a ? $"{b.handler}({a})" : b.handler);
        }
        return names.ToList();
    }

    /// <summary>Each drawn object's place in the drawing order of the present window size.</summary>
    static Dictionary<Core.GameObject, int> DrawRanks()
    {
        var rank = new Dictionary<Core.GameObject, int>();
        int i = 0;
        foreach (var batch in UiDrawList.Build(Rendering.Screen.width, Rendering.Screen.height))
            foreach (var node in batch.nodes)
                rank.TryAdd(node.rectTransform.gameObject, i++);
        return rank;
    }
}
