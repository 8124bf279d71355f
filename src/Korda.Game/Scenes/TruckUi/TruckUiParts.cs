using System.Numerics;
using Korda.Platform.Core;
using Korda.Platform.UI;

namespace Korda.Game.Scenes.TruckUi;

/// <summary>Small pieces the truck's panels are made of: gauges, windows with a message and buttons, pop-ups.</summary>
internal static class TruckUiParts
{
    public static readonly Color WindowColor = new(0.08f, 0.09f, 0.11f, 0.94f);
    public static readonly Vector2 Center = new(0.5f, 0.5f);

    /// <summary>A horizontal gauge: a dark track with a filled bar named "<paramref name="name"/>" over it.</summary>
    public static Image Gauge(string name, Transform parent, Vector2 anchor, Vector2 at, Vector2 size, Color fill)
    {
        var track = UiFactory.Image(name + "_BG", parent, anchor, at, size, new Color(0.2f, 0.2f, 0.2f, 0.8f));
        track.raycastTarget = false;
        var bar = UiFactory.Panel(name, track.transform, fill);
        bar.type = ImageType.Filled;
        bar.fillMethod = FillMethod.Horizontal;
        bar.raycastTarget = false;
        return bar;
    }

    /// <summary>A centred window with a title and a message; hidden.</summary>
    public static Image Window(string name, Transform parent, Vector2 size, string title, string message)
    {
        var w = UiFactory.Image(name, parent, Center, Vector2.Zero, size, WindowColor);
        var head = UiFactory.Text("TITLE", w.transform, title, 30, new Color(1f, 0.8f, 0.2f));
        head.rectTransform.Place(new Vector2(0.5f, 0f), new Vector2(0f, 20f), new Vector2(size.X - 40f, 44f));
        var text = UiFactory.Text("MESSAGE", w.transform, message, 22);
        text.rectTransform.Place(Center, new Vector2(0f, -10f), new Vector2(size.X - 60f, size.Y - 170f));
        w.gameObject.SetActive(false);
        return w;
    }

    /// <summary>A button along the bottom edge of a window, at a horizontal offset from its middle.</summary>
    public static Button WindowButton(string name, Image window, string label, float x = 0f) =>
        UiFactory.Button(name, window.transform, label, new Vector2(0.5f, 1f), new Vector2(x, -22f), new Vector2(200f, 56f));

    /// <summary>A message strip near the top of the screen; hidden.</summary>
    public static Image Popup(string name, Transform parent, float y, string message, Color color)
    {
        var p = UiFactory.Image(name, parent, new Vector2(0.5f, 0f), new Vector2(0f, y), new Vector2(520f, 54f), color);
        p.raycastTarget = false;
        UiFactory.Text("Text", p.transform, message, 22);
        p.gameObject.SetActive(false);
        return p;
    }
}
