using System.Numerics;
using Korda.Platform.Core;
using Korda.Platform.UI;

namespace Korda.Game.Scenes.MenuUi;

/// <summary>
/// The look of the menu's interface and the builders its panels are made with: dark glass boxes with an amber
/// edge, white texts, buttons that light up amber under the pointer and the keyboard or gamepad selection.
/// Every text is bilingual (<see cref="BilingualText"/>). Positions are canvas units, y down.
/// </summary>
public static class MenuKit
{
    public static readonly Color Glass = new(0.07f, 0.08f, 0.09f, 0.86f);
    public static readonly Color Amber = new(0.96f, 0.64f, 0.14f, 1f);
    public static readonly Color Pale = new(0.78f, 0.80f, 0.82f, 1f);
    public static readonly Color Shade = new(0f, 0f, 0f, 0.55f);

    static readonly ColorBlock ButtonTints = new(
        new Color(0.16f, 0.17f, 0.19f, 0.94f),
        new Color(0.86f, 0.55f, 0.12f, 1f),
        new Color(0.62f, 0.38f, 0.08f, 1f),
        new Color(0.86f, 0.55f, 0.12f, 1f),
        new Color(0.16f, 0.17f, 0.19f, 0.45f));

    static readonly ColorBlock AccentTints = ButtonTints with { normalColor = new Color(0.80f, 0.48f, 0.08f, 1f), highlightedColor = new Color(1f, 0.70f, 0.22f, 1f), selectedColor = new Color(1f, 0.70f, 0.22f, 1f) };

    /// <summary>A settings choice shows its own colour (chosen or not) and lights up under the pointer and the selection.</summary>
    static readonly ColorBlock ChoiceTints = new(
        Color.white,
        new Color(1f, 0.85f, 0.55f, 1f),
        new Color(0.8f, 0.65f, 0.4f, 1f),
        new Color(1f, 0.78f, 0.38f, 1f),
        new Color(0.55f, 0.55f, 0.55f, 0.7f));

    public static Vector2 V(float x, float y) => new(x, y);

    public static readonly Vector2 TopLeft = V(0, 0), Top = V(0.5f, 0), TopRight = V(1, 0), Center = V(0.5f, 0.5f),
        BottomLeft = V(0, 1), Bottom = V(0.5f, 1), BottomRight = V(1, 1), Left = V(0, 0.5f), Right = V(1, 0.5f);

    /// <summary>A full-size empty container (a panel of the menu), hidden unless <paramref name="active"/>.</summary>
    public static GameObject Page(string name, Transform parent, bool active = false)
    {
        var rt = UiFactory.Element(name, parent);
        rt.gameObject.SetActive(active);
        return rt.gameObject;
    }

    /// <summary>A dark glass box with an amber line along its top.</summary>
    public static Image Box(string name, Transform parent, Vector2 anchor, Vector2 position, Vector2 size)
    {
        var box = UiFactory.Image(name, parent, anchor, position, size, Glass);
        var edge = UiFactory.Image("EDGE", box.transform, Top, Vector2.Zero, V(size.X, 4f), Amber);
        edge.raycastTarget = false;
        return box;
    }

    /// <summary>A page-wide shade that dims the room and keeps the pointer from the panels behind it.</summary>
    public static Image Shield(Transform parent)
    {
        var shade = UiFactory.Panel("SHADE", parent, Shade);
        return shade;
    }

    /// <summary>A bilingual text in a rectangle.</summary>
    public static Text Label(string name, Transform parent, string rus, string eng, Vector2 anchor, Vector2 position, Vector2 size,
        int fontSize = 22, TextAnchor alignment = TextAnchor.MiddleLeft, Color? color = null, bool bold = false)
    {
        var text = Value(name, parent, anchor, position, size, fontSize, alignment, color, bold);
        var b = text.gameObject.AddComponent<BilingualText>();
        b.RUS = rus;
        b.ENG = eng;
        text.text = Lang.Pick(rus, eng);
        return text;
    }

    /// <summary>A text written by code (numbers, names): no language forms of its own.</summary>
    public static Text Value(string name, Transform parent, Vector2 anchor, Vector2 position, Vector2 size,
        int fontSize = 22, TextAnchor alignment = TextAnchor.MiddleLeft, Color? color = null, bool bold = false)
    {
        var holder = UiFactory.Element(name, parent, anchor, position, size);
        var text = holder.gameObject.AddComponent<Text>();
        text.fontSize = fontSize;
        text.alignment = alignment;
        text.color = color ?? Color.white;
        text.raycastTarget = false;
        text.supportRichText = false;
        if (bold) text.fontStyle = FontStyle.Bold;
        return text;
    }

    /// <summary>A panel's heading across the top of a box.</summary>
    public static Text Title(Transform box, string rus, string eng, float width) =>
        Label("TITLE", box, rus, eng, Top, V(0, 18), V(width - 48, 44), 30, TextAnchor.MiddleCenter, Amber, bold: true);

    /// <summary>A button with a bilingual caption, bound to the handlers in order (each a target and a handler name).</summary>
    public static Button Button(string name, Transform parent, string rus, string eng, Vector2 anchor, Vector2 position, Vector2 size,
        params (EngineObject target, string handler)[] handlers)
    {
        var rt = UiFactory.Element(name, parent, anchor, position, size);
        var img = rt.gameObject.AddComponent<Image>();
        img.color = Color.white;
        var button = rt.gameObject.AddComponent<Button>();
        button.targetGraphic = img;
        button.colors = ButtonTints;
        var caption = Label("Text", rt.transform, rus, eng, Center, Vector2.Zero, size - V(16, 4),
            size.Y >= 56 ? 24 : 20, TextAnchor.MiddleCenter);
        caption.rectTransform.Stretch(8f);
        foreach (var (target, handler) in handlers) button.Bind(target, handler);
        return button;
    }

    /// <summary>The same, in the amber of the panel's main choice.</summary>
    public static Button MainButton(string name, Transform parent, string rus, string eng, Vector2 anchor, Vector2 position, Vector2 size,
        params (EngineObject target, string handler)[] handlers)
    {
        var b = Button(name, parent, rus, eng, anchor, position, size, handlers);
        b.colors = AccentTints;
        var caption = b.gameObject.transform.Find("Text")?.gameObject.GetComponent<Text>();
        if (caption != null) caption.fontStyle = FontStyle.Bold;
        return b;
    }

    /// <summary>A settings choice: the same button, whose own colour says whether it is the chosen one.</summary>
    public static Button ChoiceButton(string name, Transform parent, string rus, string eng, Vector2 anchor, Vector2 position, Vector2 size,
        params (EngineObject target, string handler)[] handlers)
    {
        var b = Button(name, parent, rus, eng, anchor, position, size, handlers);
        b.colors = ChoiceTints;
        b.gameObject.GetComponent<Image>()!.color = new Color(0f, 0f, 0f, 0.4f);
        return b;
    }

    /// <summary>A toggle with a bilingual label.</summary>
    public static Toggle Toggle(string name, Transform parent, string rus, string eng, Vector2 anchor, Vector2 position, Vector2 size)
    {
        var t = UiFactory.Toggle(name, parent, "", anchor, position, size);
        var label = t.gameObject.transform.Find("Label")!.gameObject;
        var b = label.AddComponent<BilingualText>();
        b.RUS = rus;
        b.ENG = eng;
        label.GetComponent<Text>()!.text = Lang.Pick(rus, eng);
        return t;
    }

    /// <summary>Keyboard and gamepad use of a panel: the control it starts on and the button its back key presses.</summary>
    public static PanelFocus Focus(GameObject page, Selectable? first, Button? back, params Selectable[] others)
    {
        var f = page.AddComponent<PanelFocus>();
        f.first = first;
        f.back = back;
        f.others.AddRange(others);
        return f;
    }

    /// <summary>A hidden panel with a shade over the room and a centred box with its heading; returns the panel and the box.</summary>
    public static (GameObject page, Transform box) Window(string name, Transform parent, Vector2 size, string rus, string eng)
    {
        var page = Page(name, parent);
        Shield(page.transform);
        var box = Box("BOX", page.transform, Center, Vector2.Zero, size);
        Title(box.transform, rus, eng, size.X);
        return (page, box.transform);
    }

    /// <summary>A paragraph under a box's heading.</summary>
    public static Text Paragraph(Transform box, string rus, string eng, float width, float y, float height, int fontSize = 22)
    {
        var t = Label("TEXT", box, rus, eng, Top, V(0, y), V(width - 64, height), fontSize, TextAnchor.UpperCenter, Pale);
        t.wrap = true;
        return t;
    }
}
