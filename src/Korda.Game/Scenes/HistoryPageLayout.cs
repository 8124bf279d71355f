using System.Numerics;
using Korda.Game.Content;
using Korda.Game.Content.Sounds;
using Korda.Game.RoadLife;
using Korda.Platform.Core;
using Korda.Platform.UI;

namespace Korda.Game.Scenes;

/// <summary>
/// A history page inside a window, the same for the page a book opens and for the menu's viewer: the slideshow
/// photo on the left (it carries the <see cref="PHOTO_COLLAGE"/>), the title and the body on the right, and for
/// the viewer the number line and the empty sheet of a page not found yet.
/// </summary>
public static class HistoryPageLayout
{
    static readonly Vector2 TopLeft = Vector2.Zero, Centre = new(0.5f, 0.5f);
    static readonly Color Ink = new(0.93f, 0.92f, 0.88f, 1f), TitleInk = new(1f, 0.78f, 0.25f, 1f), Sheet = new(0.16f, 0.15f, 0.14f, 1f);

    /// <summary>The page's parts under a window's rectangle (its top left at the window's top left, 960 x 420 of room below the title).</summary>
    public static PHOTO_COLLAGE Build(Transform window, bool menu, string emptyRu, string emptyEn, Func<string, string, string> pick)
    {
        var frame = UiFactory.Image("PHOTO_FRAME", window, TopLeft, new Vector2(40f, 96f), new Vector2(432f, 274f), new Color(0.05f, 0.05f, 0.05f, 1f));
        frame.raycastTarget = false;
        var photo = UiFactory.Image("PHOTO", frame.transform, Centre, Vector2.Zero, new Vector2(420f, 262f));
        photo.raycastTarget = false;
        photo.sprite = HistoryPictures.Photos[0];
        var collage = photo.gameObject.AddComponent<PHOTO_COLLAGE>();
        collage.MENU = menu;
        collage.IMG = HistoryPictures.Photos;
        collage.CLICK = HistorySounds.PageTurn;
        collage.CLOSE_BOOK_ = HistorySounds.Close;

        var header = UiFactory.Text("HEADER", window, "", 26, TitleInk, TextAnchor.UpperLeft);
        header.fontStyle = FontStyle.Bold;
        header.wrap = true;
        header.rectTransform.Place(TopLeft, new Vector2(500f, 96f), new Vector2(460f, 64f));
        var body = UiFactory.Text("MAIN_TEXT", window, "", 20, Ink, TextAnchor.UpperLeft);
        body.wrap = true;
        body.rectTransform.Place(TopLeft, new Vector2(500f, 166f), new Vector2(460f, 250f));
        collage.HEADER = header;
        collage.MAIN_TEXT = body;
        if (!menu) return collage;

        var empty = UiFactory.Image("EMPTY", window, TopLeft, new Vector2(500f, 96f), new Vector2(460f, 274f), Sheet);
        empty.raycastTarget = false;
        var note = UiFactory.Text("TEXT", empty.transform, pick(emptyRu, emptyEn), 22, new Color(0.6f, 0.58f, 0.55f, 1f));
        note.wrap = true;
        note.rectTransform.Stretch(24f);
        var number = UiFactory.Text("FRAGMENT", window, "", 22, Ink);
        number.rectTransform.Place(TopLeft, new Vector2(40f, 384f), new Vector2(432f, 34f));
        collage.EMPTY = empty.gameObject;
        collage.FRAGMENT = number;
        return collage;
    }
}
