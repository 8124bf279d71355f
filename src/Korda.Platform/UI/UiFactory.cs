using System.Numerics;
using Korda.Platform.Core;

namespace Korda.Platform.UI;

/// <summary>
/// Builds interface objects for scene builders: a canvas with its event system, panels, texts, buttons,
/// toggles, sliders, fields, dropdowns and scroll views, each an object with a rect transform under a parent.
/// Positions and sizes are canvas units; see <see cref="RectTransform"/> for the axes.
/// </summary>
public static class UiFactory
{
    public static readonly Color PanelColor = new(0.1f, 0.1f, 0.12f, 0.9f);
    public static readonly Color ButtonColor = new(0.85f, 0.85f, 0.85f, 1f);
    public static readonly Color DarkText = new(0.08f, 0.08f, 0.08f, 1f);

    /// <summary>A screen canvas at the reference resolution; adds the scene's event system when it has none.</summary>
    public static Canvas Canvas(string name, int sortingOrder = 0)
    {
        var go = new GameObject(name);
        UiObjects.RectOf(go);
        var c = go.AddComponent<Canvas>();
        c.sortingOrder = sortingOrder;
        EnsureEventSystem();
        return c;
    }

    /// <summary>The scene's event system, made when there is none.</summary>
    public static EventSystem EnsureEventSystem()
    {
        var existing = GameObject.FindObjectOfType<EventSystem>();
        if (existing != null) return existing;
        return new GameObject("EventSystem").AddComponent<EventSystem>();
    }

    /// <summary>An empty element under a parent (an object with a rect transform, the parent's full size).</summary>
    public static RectTransform Element(string name, Transform parent)
    {
        var go = new GameObject(name);
        go.transform.SetParent(parent, false);
        return UiObjects.RectOf(go).Stretch();
    }

    /// <summary>An element at a point of its parent: anchor and pivot at <paramref name="anchor"/> (0..1 each way).</summary>
    public static RectTransform Element(string name, Transform parent, Vector2 anchor, Vector2 position, Vector2 size)
    {
        var rt = Element(name, parent);
        rt.Place(anchor, position, size);
        return rt;
    }

    /// <summary>A coloured panel filling its parent.</summary>
    public static Image Panel(string name, Transform parent, Color? color = null)
    {
        var img = Element(name, parent).gameObject.AddComponent<Image>();
        img.color = color ?? PanelColor;
        return img;
    }

    public static Image Image(string name, Transform parent, Vector2 anchor, Vector2 position, Vector2 size, Color? color = null)
    {
        var img = Element(name, parent, anchor, position, size).gameObject.AddComponent<Image>();
        img.color = color ?? Color.white;
        return img;
    }

    public static Text Text(string name, Transform parent, string text, int fontSize = 24, Color? color = null,
        TextAnchor alignment = TextAnchor.MiddleCenter)
    {
        var t = Element(name, parent).gameObject.AddComponent<Text>();
        t.text = text;
        t.fontSize = fontSize;
        t.color = color ?? Color.white;
        t.alignment = alignment;
        t.raycastTarget = false;
        return t;
    }

    /// <summary>A button with a background image and a label child named "Text".</summary>
    public static Button Button(string name, Transform parent, string label, Vector2 anchor, Vector2 position, Vector2 size,
        int fontSize = 24)
    {
        var rt = Element(name, parent, anchor, position, size);
        var img = rt.gameObject.AddComponent<Image>();
        img.color = ButtonColor;
        var b = rt.gameObject.AddComponent<Button>();
        b.targetGraphic = img;
        Text("Text", rt.transform, label, fontSize, DarkText);
        return b;
    }

    /// <summary>A toggle: a box ("Background") with a check mark ("Checkmark") and a label ("Label") to its right; the whole row takes clicks.</summary>
    public static Toggle Toggle(string name, Transform parent, string label, Vector2 anchor, Vector2 position, Vector2 size,
        bool isOn = false, ToggleGroup? group = null)
    {
        var rt = Element(name, parent, anchor, position, size);
        rt.gameObject.AddComponent<Image>().color = Color.clear; // the whole row takes the click
        var t = rt.gameObject.AddComponent<Toggle>();
        float box = MathF.Min(size.X, size.Y);
        var bg = Image("Background", rt.transform, new Vector2(0, 0.5f), Vector2.Zero, new Vector2(box, box), ButtonColor);
        var check = Image("Checkmark", bg.transform, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(box * 0.6f, box * 0.6f), new Color(0.1f, 0.6f, 0.1f));
        check.raycastTarget = false;
        var text = Text("Label", rt.transform, label, 22, Color.white, TextAnchor.MiddleLeft);
        text.rectTransform.SetOffsets(new Vector2(box + 8f, 0f), Vector2.Zero);
        t.targetGraphic = bg;
        t.graphic = check;
        t.group = group;
        t.SetIsOnWithoutNotify(isOn);
        return t;
    }

    /// <summary>A horizontal slider: "Background", "Fill Area/Fill" and "Handle Slide Area/Handle".</summary>
    public static Slider Slider(string name, Transform parent, Vector2 anchor, Vector2 position, Vector2 size,
        float min = 0f, float max = 1f, float value = 0f, bool wholeNumbers = false)
    {
        var rt = Element(name, parent, anchor, position, size);
        var s = rt.gameObject.AddComponent<Slider>();
        var bg = Panel("Background", rt.transform, new Color(0.25f, 0.25f, 0.25f, 1f));
        bg.rectTransform.anchorMin = new Vector2(0, 0.35f);
        bg.rectTransform.anchorMax = new Vector2(1, 0.65f);
        var fillArea = Element("Fill Area", rt.transform);
        fillArea.anchorMin = new Vector2(0, 0.35f);
        fillArea.anchorMax = new Vector2(1, 0.65f);
        var fill = Panel("Fill", fillArea.transform, new Color(0.3f, 0.75f, 0.2f, 1f));
        fill.raycastTarget = false;
        var slideArea = Element("Handle Slide Area", rt.transform);
        slideArea.SetOffsets(new Vector2(size.Y * 0.25f, 0), new Vector2(-size.Y * 0.25f, 0));
        var handle = Element("Handle", slideArea.transform);
        handle.anchorMin = new Vector2(0, 0);
        handle.anchorMax = new Vector2(0, 1);
        handle.sizeDelta = new Vector2(size.Y * 0.5f, 0);
        var knob = handle.gameObject.AddComponent<Image>();
        knob.color = Color.white;
        s.targetGraphic = knob;
        s.fillRect = fill.rectTransform;
        s.handleRect = handle;
        s.minValue = min;
        s.maxValue = max;
        s.wholeNumbers = wholeNumbers;
        s.SetValueWithoutNotify(value);
        return s;
    }

    /// <summary>A text field with a "Text" child and a "Placeholder" child.</summary>
    public static InputField InputField(string name, Transform parent, Vector2 anchor, Vector2 position, Vector2 size,
        string placeholder = "", int fontSize = 24)
    {
        var rt = Element(name, parent, anchor, position, size);
        var img = rt.gameObject.AddComponent<Image>();
        img.color = Color.white;
        var f = rt.gameObject.AddComponent<InputField>();
        f.targetGraphic = img;
        var ph = Text("Placeholder", rt.transform, placeholder, fontSize, new Color(0.4f, 0.4f, 0.4f, 0.8f), TextAnchor.MiddleLeft);
        ph.rectTransform.Stretch(8f);
        var text = Text("Text", rt.transform, "", fontSize, DarkText, TextAnchor.MiddleLeft);
        text.rectTransform.Stretch(8f);
        text.wrap = false;
        f.textComponent = text;
        f.placeholder = ph;
        return f;
    }

    /// <summary>A dropdown with a caption ("Label").</summary>
    public static Dropdown Dropdown(string name, Transform parent, Vector2 anchor, Vector2 position, Vector2 size,
        params string[] options)
    {
        var rt = Element(name, parent, anchor, position, size);
        var img = rt.gameObject.AddComponent<Image>();
        img.color = ButtonColor;
        var d = rt.gameObject.AddComponent<Dropdown>();
        d.targetGraphic = img;
        var caption = Text("Label", rt.transform, "", 22, DarkText, TextAnchor.MiddleLeft);
        caption.rectTransform.Stretch(10f);
        d.captionText = caption;
        d.itemHeight = size.Y;
        d.AddOptions(options);
        return d;
    }

    /// <summary>A vertical scroll view: "Viewport" (clipped) with "Content" of the given height, and a scroll bar on the right.</summary>
    public static ScrollRect ScrollView(string name, Transform parent, Vector2 anchor, Vector2 position, Vector2 size, float contentHeight)
    {
        var rt = Element(name, parent, anchor, position, size);
        rt.gameObject.AddComponent<Image>().color = new Color(0, 0, 0, 0.35f);
        var sr = rt.gameObject.AddComponent<ScrollRect>();
        var viewport = Element("Viewport", rt.transform);
        viewport.SetOffsets(Vector2.Zero, new Vector2(-20f, 0));
        viewport.gameObject.AddComponent<RectMask>();
        var content = Element("Content", viewport.transform);
        content.anchorMin = new Vector2(0, 0);
        content.anchorMax = new Vector2(1, 0);
        content.pivot = new Vector2(0.5f, 0);
        content.sizeDelta = new Vector2(0, contentHeight);
        content.anchoredPosition = Vector2.Zero;
        var barRt = Element("Scrollbar", rt.transform);
        barRt.anchorMin = new Vector2(1, 0);
        barRt.anchorMax = new Vector2(1, 1);
        barRt.pivot = new Vector2(1, 0.5f);
        barRt.sizeDelta = new Vector2(20f, 0);
        barRt.anchoredPosition = Vector2.Zero;
        barRt.gameObject.AddComponent<Image>().color = new Color(0.2f, 0.2f, 0.2f, 1f);
        var bar = barRt.gameObject.AddComponent<Scrollbar>();
        bar.direction = SliderDirection.BottomToTop;
        var handle = Panel("Handle", barRt.transform, new Color(0.7f, 0.7f, 0.7f, 1f));
        bar.handleRect = handle.rectTransform;
        bar.targetGraphic = handle;
        sr.content = content;
        sr.viewport = viewport;
        sr.horizontal = false;
        sr.verticalScrollbar = bar;
        return sr;
    }
}
