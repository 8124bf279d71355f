using System.Numerics;
using Korda.Platform.Core;
using Korda.Platform.UI;

namespace Korda.Game.Scenes.CareerUi;

/// <summary>The look of the career scene's windows: a dim backdrop, dark windows with a title, light buttons.</summary>
public static class CareerStyle
{
    public static readonly Color Backdrop = new(0f, 0f, 0f, 0.45f);
    public static readonly Color WindowColor = new(0.09f, 0.1f, 0.12f, 0.94f);
    public static readonly Color TitleColor = new(1f, 0.78f, 0.25f);
    public static readonly Vector2 Centre = new(0.5f, 0.5f);
    public static readonly Vector2 ButtonSize = new(380f, 58f);

    /// <summary>A window of a size in the middle of its parent, with its title along the top.</summary>
    public static Image Window(string name, Transform parent, Vector2 size, string title)
    {
        var img = UiFactory.Image(name, parent, Centre, Vector2.Zero, size, WindowColor);
        var t = UiFactory.Text("TITLE", img.transform, title, 34, TitleColor);
        t.fontStyle = FontStyle.Bold;
        t.rectTransform.Place(new Vector2(0.5f, 0f), new Vector2(0f, 18f), new Vector2(size.X - 40f, 48f));
        return img;
    }

    /// <summary>A line of text in a window, centred at a height from the window's middle.</summary>
    public static Text Line(string name, Transform parent, string text, float y, float width, int fontSize = 24)
    {
        var t = UiFactory.Text(name, parent, text, fontSize, Color.white);
        t.rectTransform.Place(Centre, new Vector2(0f, y), new Vector2(width, 90f));
        return t;
    }

    /// <summary>A button centred at a point from its parent's middle.</summary>
    public static Button Button(string name, Transform parent, string label, Vector2 at, Vector2? size = null) =>
        UiFactory.Button(name, parent, label, Centre, at, size ?? ButtonSize, 26);
}
