using System.Numerics;
using Korda.Game.Scenes.CareerUi;
using Korda.Game.Services;
using Korda.Platform.Core;
using Korda.Platform.UI;

namespace Korda.Game.Scenes.ServiceUi;

/// <summary>
/// What every service's window side is made of: the holder "Canvas/EVENTS/&lt;member&gt;" with its
/// <see cref="ServiceWindow"/>, the stop prompt, a window with its greeting and money lines, value lines, bars,
/// buttons bound to the window side's handlers, and the leave caption shared by the window's two leave buttons.
/// </summary>
internal static class ServiceWindowParts
{
    public static readonly Vector2 Centre = new(0.5f, 0.5f), Bottom = new(0.5f, 1f);
    public static readonly Vector2 LeaveAt = new(150f, 150f);
    public static readonly Vector2 ActionAt = new(-150f, 150f);

    /// <summary>The holder, wired to the driving controls and the engine-start prompt, with its stop prompt.</summary>
    public static ServiceWindow Holder(CareerSceneContext ctx, ServiceMember member, string promptName)
    {
        var events = ctx.Require("EVENTS").transform;
        var holder = UiFactory.Element(member.Name, events);
        holder.anchorMin = Vector2.Zero;
        holder.anchorMax = Vector2.One;
        holder.SetOffsets(Vector2.Zero, Vector2.Zero);
        var w = holder.gameObject.AddComponent<ServiceWindow>();
        w.UI_CANVAS = ctx.Get("UI_CANVAS");
        w.BRAKE_BUTTON = ctx.Get("BRAKE");
        w.ENGINE_RUN = ctx.Get("ENGINE_RUN");

        var prompt = UiFactory.Button(promptName, holder.transform, CareerTexts.L("ЗАГЛУШИТЬ ДВИГАТЕЛЬ  (F)", "STOP THE ENGINE  (F)"),
            Bottom, new Vector2(0f, -200f), new Vector2(440f, 72f), 24);
        prompt.Bind(w, nameof(ServiceWindow.STOP_ENGINE));
        prompt.gameObject.AddComponent<ButtonKey>().input = ButtonKey.ServiceStop;
        prompt.gameObject.SetActive(false);
        w.UI_STOP_ENGINE = w.Add(prompt.gameObject);
        ctx.Keep(holder.gameObject);
        return w;
    }

    /// <summary>A hidden window in the middle of the screen; its first control takes the keyboard and gamepad focus.</summary>
    public static Image Window(ServiceWindow w, string name, Vector2 size, string title)
    {
        var img = CareerStyle.Window(name, w.transform, size, title);
        img.gameObject.SetActive(false);
        w.Add(img.gameObject);
        return img;
    }

    /// <summary>A line of text at a height from the window's middle.</summary>
    public static Text Line(ServiceWindow w, Image window, string name, float y, int fontSize = 22, string text = "")
    {
        var t = CareerStyle.Line(name, window.transform, text, y, window.rectTransform.sizeDelta.X - 60f, fontSize);
        t.rectTransform.sizeDelta = new Vector2(t.rectTransform.sizeDelta.X, fontSize * 2.6f);
        w.Add(t.gameObject);
        return t;
    }

    /// <summary>A bar with its track, filled left to right.</summary>
    public static Image Bar(ServiceWindow w, Image window, string name, float y, Color fill)
    {
        var track = UiFactory.Image(name + "_BG", window.transform, Centre, new Vector2(0f, y), new Vector2(420f, 22f), new Color(0.22f, 0.22f, 0.24f, 1f));
        track.raycastTarget = false;
        var bar = UiFactory.Panel(name, track.transform, fill);
        bar.type = ImageType.Filled;
        bar.fillMethod = FillMethod.Horizontal;
        bar.raycastTarget = false;
        w.Add(bar.gameObject);
        return bar;
    }

    /// <summary>A button bound to a handler of the window side.</summary>
    public static Button Button(ServiceWindow w, Image window, string name, string label, Vector2 at, string handler)
    {
        var b = UiFactory.Button(name, window.transform, label, Centre, at, new Vector2(280f, 60f), 24);
        b.Bind(w, handler);
        w.Add(b.gameObject);
        return b;
    }

    /// <summary>The two leave buttons in one place (one shown at a time) under one caption, <c>OTMENA_TEXT</c>.</summary>
    public static (Button idle, Button busy) LeaveButtons(ServiceWindow w, Image window, string idle, string busy)
    {
        var a = Button(w, window, idle, "", LeaveAt, nameof(ServiceWindow.OTMENA));
        var b = Button(w, window, busy, "", LeaveAt, nameof(ServiceWindow.OTMENA));
        b.gameObject.SetActive(false);
        var caption = UiFactory.Text("OTMENA_TEXT", window.transform, CareerTexts.L("Выход", "Quit"), 24, UiFactory.DarkText);
        caption.rectTransform.Place(Centre, LeaveAt, new Vector2(280f, 60f));
        caption.raycastTarget = false;
        w.Add(caption.gameObject);
        return (a, b);
    }

    /// <summary>
    /// The window's first shown control takes the keyboard and gamepad focus whenever it is shown (then the
    /// others in order), and Escape or the gamepad's B presses the first shown of its leave buttons.
    /// </summary>
    public static void Focus(Image window, Selectable first, Button[] leave, params Selectable[] others)
    {
        var f = Korda.Game.Scenes.MenuUi.MenuKit.Focus(window.gameObject, first, leave.Length > 0 ? leave[0] : null, others);
        f.selectAtOnce = true;
        for (int i = 1; i < leave.Length; i++) f.otherBacks.Add(leave[i]);
        foreach (var b in leave)
            if (!f.others.Contains(b)) f.others.Add(b);
    }

    /// <summary>A text about the middle of its parent.</summary>
    public static Text CentredText(Transform parent, string name, string text, Vector2 at, Vector2 size, int fontSize, Color color,
        TextAnchor anchor = TextAnchor.MiddleCenter)
    {
        var l = UiFactory.Text(name, parent, text, fontSize, color, anchor);
        l.rectTransform.Place(Centre, at, size);
        return l;
    }

    /// <summary>
    /// A station page's purchase confirmation, hidden: the item line, its price, Buy (guarded by the money) and
    /// Cancel, bound to the page owner's ACCEPT_BUY and CANCEL_BUY.
    /// </summary>
    public static (GameObject window, Text item, Text cost) PurchaseConfirm(Behaviour owner, Transform page, string itemName,
        Vector2 anchor, Vector2 at)
    {
        var size = new Vector2(480f, 300f);
        var panel = CareerStyle.Window("BUY_UI", page, size, CareerTexts.L("ПОКУПКА", "PURCHASE"));
        panel.rectTransform.Place(anchor, at, size);
        var t = panel.transform;
        var item = CentredText(t, itemName, "", new Vector2(0f, -40f), new Vector2(440f, 60f), 22, Color.white);
        item.wrap = true;
        var cost = CentredText(t, "BUY_COST", "", new Vector2(0f, 20f), new Vector2(440f, 36f), 26, CareerStyle.TitleColor);
        var accept = UiFactory.Button("ACCEPT_BUY", t, CareerTexts.L("Купить", "Buy"), Centre, new Vector2(-110f, 100f), new Vector2(190f, 52f), 24);
        accept.Bind(owner, "ACCEPT_BUY");
        accept.gameObject.AddComponent<CHECK_BUYUI>().BUY = accept;
        var cancel = UiFactory.Button("CANCEL_BUY", t, CareerTexts.L("Отмена", "Cancel"), Centre, new Vector2(110f, 100f), new Vector2(190f, 52f), 24);
        cancel.Bind(owner, "CANCEL_BUY");
        Korda.Game.Scenes.MenuUi.MenuKit.Focus(panel.gameObject, accept, cancel, cancel).selectAtOnce = true;
        panel.gameObject.SetActive(false);
        return (panel.gameObject, item, cost);
    }
}
