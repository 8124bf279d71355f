using System.Numerics;
using Korda.Platform.Core;
using Korda.Platform.UI;
using Xunit.Sdk;

namespace Korda.Testing;

/// <summary>
/// Works the interface of a headless game as a player would: clicks go through the scene's event system at
/// the control's place on screen, so whatever covers the control takes the click instead. Clicks and drags
/// happen at once, between frames (no frame passes); typing runs one frame.
/// </summary>
public static class UiHost
{
    /// <summary>
    /// Clicks the active object of this name: it must have a button (or another control), be interactable
    /// and be the front control at its centre. Runs its handlers as a mouse click would.
    /// </summary>
    public static void Click(this GameHost host, string objectName)
    {
        var control = Control<Selectable>(objectName, "a button or other control");
        var es = EventSystem.current ?? throw new XunitException($"cannot click '{objectName}': the scene has no active event system");
        var at = control.rectTransform.screenCenter;
        var front = UiRaycaster.Raycast(at);
        if (front == null)
            throw new XunitException($"cannot click '{objectName}': nothing catches the pointer at its centre {at} (is its image a raycast target, is it on an active canvas?)");
        var taker = ClickTaker(front.gameObject);
        if (taker != control.gameObject)
            throw new XunitException($"cannot click '{objectName}': '{(taker ?? front.gameObject).name}' is in front of it at {at}");
        ClickThrough(host, es, at);
    }

    /// <summary>A mouse click at a window point; returns the object under it (null for none).</summary>
    public static GameObject? ClickAt(this GameHost host, Vector2 screenPoint)
    {
        var es = EventSystem.current ?? throw new XunitException("cannot click: the scene has no active event system");
        return ClickThrough(host, es, screenPoint);
    }

    /// <summary>Types into the focused text field (click it first): the text arrives as one frame's typed characters; "\b" erases, "\n" ends the edit.</summary>
    public static void Type(this GameHost host, string text)
    {
        if (EventSystem.current?.currentSelected is not InputField { isFocused: true })
            throw new XunitException("cannot type: no text field has the focus (click one first)");
        host.Input.text = text;
        host.RunFrames(1);
    }

    /// <summary>Drags the named slider from its handle to the place of a value, through the event system.</summary>
    public static void DragSlider(this GameHost host, string objectName, float value)
    {
        var slider = Control<Slider>(objectName, "a slider");
        var es = EventSystem.current ?? throw new XunitException($"cannot drag '{objectName}': the scene has no active event system");
        var from = slider.ScreenPointOf(slider.value);
        var to = slider.ScreenPointOf(value);
        var front = UiRaycaster.Raycast(from);
        var taker = front == null ? null : DragTaker(front.gameObject);
        if (taker != slider.gameObject)
            throw new XunitException($"cannot drag '{objectName}': {(front == null ? "nothing catches the pointer" : $"'{front.gameObject.name}' is in front of it")} at {from}");
        int errors = host.Errors.Count;
        host.Input.mousePosition = from;
        es.ProcessPointer(from, false);
        es.ProcessPointer(from, true);
        for (int i = 1; i <= 4; i++) es.ProcessPointer(Vector2.Lerp(from, to, i / 4f), true);
        es.ProcessPointer(to, false);
        host.Input.mousePosition = to;
        FailOnNewErrors(host, errors);
        float lo = MathF.Min(slider.minValue, slider.maxValue), hi = MathF.Max(slider.minValue, slider.maxValue);
        float want = Math.Clamp(value, lo, hi);
        if (slider.wholeNumbers) want = MathF.Round(want, MidpointRounding.AwayFromZero);
        if (MathF.Abs(slider.value - want) > MathF.Max(1e-3f, (hi - lo) * 1e-4f))
            throw new XunitException($"dragging '{objectName}' to {value} left it at {slider.value}");
    }

    static T Control<T>(string objectName, string what) where T : Selectable
    {
        var go = GameObject.Find(objectName) ?? throw new XunitException($"no active object '{objectName}'");
        var control = go.GetComponent<T>() ?? throw new XunitException($"'{objectName}' has no {what}");
        if (!control.enabled) throw new XunitException($"the {typeof(T).Name} of '{objectName}' is disabled");
        if (!control.IsInteractable()) throw new XunitException($"'{objectName}' is not interactable");
        return control;
    }

    static GameObject? ClickTaker(GameObject hit)
    {
        for (var t = hit.transform; t != null; t = t.parent)
            if (t.gameObject.GetComponent<IPointerClickHandler>() != null || t.gameObject.GetComponent<IPointerDownHandler>() != null)
                return t.gameObject;
        return null;
    }

    static GameObject? DragTaker(GameObject hit)
    {
        for (var t = hit.transform; t != null; t = t.parent)
            if (t.gameObject.GetComponent<IDragHandler>() != null) return t.gameObject;
        return null;
    }

    static GameObject? ClickThrough(GameHost host, EventSystem es, Vector2 at)
    {
        int errors = host.Errors.Count;
        host.Input.mousePosition = at;
        var hit = es.Click(at);
        FailOnNewErrors(host, errors);
        return hit;
    }

    static void FailOnNewErrors(GameHost host, int before)
    {
        if (host.AllowErrors || host.Errors.Count <= before) return;
        throw new XunitException("the click raised errors:" + Environment.NewLine + string.Join(Environment.NewLine, host.Errors.Skip(before)));
    }
}
