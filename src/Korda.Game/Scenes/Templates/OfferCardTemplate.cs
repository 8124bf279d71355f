using System.Numerics;
using Korda.Game.Cargo;
using Korda.Platform.Core;
using Korda.Platform.UI;
using Color = Korda.Platform.Core.Color;

namespace Korda.Game.Scenes.Templates;

/// <summary>
/// An offer card as a board lists it: the background with its button, the goods picture, the name, price,
/// mass, fragility, destination, distance and hours, the four flag icons (heavy, dangerous, express,
/// fragile) and the lock cover with its text; the goods pictures are drawn by code, one per slot. The button calls the card's <see cref="OfferCard.SELECT_"/>.
/// </summary>
public static class OfferCardTemplate
{
    public static readonly Vector2 Size = new(300f, 150f);

    static readonly Type[] CardTypes =
    [
        typeof(ITEM_), typeof(ITEM_1), typeof(ITEM_2), typeof(ITEM_3), typeof(ITEM_4), typeof(ITEM_5),
        typeof(ITEM_6), typeof(ITEM_7), typeof(ITEM_8), typeof(ITEM_9), typeof(ITEM_10),
    ];

    /// <summary>The card class of cargo category <paramref name="category"/> (1 .. 11).</summary>
    public static Type CardType(int category) =>
        category is >= 1 and <= 11 ? CardTypes[category - 1] : throw new ArgumentOutOfRangeException(nameof(category), category, "cargo categories are 1 to 11");

    /// <summary>Builds a card of cargo category <paramref name="category"/> under <paramref name="parent"/>; it fills itself when it first runs.</summary>
    public static OfferCard Build(int category, Transform parent, string name = "ITEM")
    {
        var root = UiFactory.Element(name, parent, new Vector2(0.5f, 0.5f), Vector2.Zero, Size);
        var go = root.gameObject;
        var at = root.transform;
        go.tag = OfferCard.Tag;
        var background = go.AddComponent<Image>();
        background.color = OfferCard.Unchosen;
        var card = (OfferCard)go.AddComponent(CardType(category));
        var button = go.AddComponent<Button>();
        button.targetGraphic = background;
        button.Bind(card, nameof(OfferCard.SELECT_));

        // interface space runs down: the picture and the name along the top, the figures along the bottom
        card.CARGO_IMAGE = UiFactory.Image("CARGO_IMAGE", at, Vector2.Zero, new Vector2(8f, 8f), new Vector2(96f, 96f));
        card.CARGO_IMAGE.preserveAspect = true;
        (card.CARGO_TEX1, card.CARGO_TEX2, card.CARGO_TEX3, card.CARGO_TEX4) =
            (GoodsPictures.For(category, 1), GoodsPictures.For(category, 2), GoodsPictures.For(category, 3), GoodsPictures.For(category, 4));
        (card.CARGO_TEX5, card.CARGO_TEX6, card.CARGO_TEX7, card.CARGO_TEX8) =
            (GoodsPictures.For(category, 5), GoodsPictures.For(category, 6), GoodsPictures.For(category, 7), GoodsPictures.For(category, 8));
        card.CARGO_TEX8_ = GoodsPictures.For(category, CargoKind.WastePicture);
        card.CARGO_TEX = GoodsPictures.For(category, CargoKind.MafiaPicture);
        card.CARGO_NAME = Line("CARGO_NAME", at, 8f, 22);
        card.CARGO_DESTANATION = Line("CARGO_DESTANATION", at, 36f, 18);
        card.CARGO_MONEY = Line("CARGO_MONEY", at, 60f, 18);
        card.CARGO_MASSA = Cell("CARGO_MASSA", at, 0);
        card.CARGO_XRUPKOST = Cell("CARGO_XRUPKOST", at, 1);
        card.CARGO_KM = Cell("CARGO_KM", at, 2);
        card.CARGO_TIME = Cell("CARGO_TIME", at, 3);

        card.CARGO_HEIGHT = Icon("CARGO_HEIGHT", at, 0, new Color(0.95f, 0.6f, 0.1f, 1f));
        card.CARGO_DANGER = Icon("CARGO_DANGER", at, 1, new Color(0.95f, 0.2f, 0.15f, 1f));
        card.CARGO_SPEED_TIME = Icon("CARGO_SPEED_TIME", at, 2, new Color(0.2f, 0.6f, 1f, 1f));
        card.CARGO_XRUPK = Icon("CARGO_XRUPK", at, 3, new Color(0.9f, 0.9f, 0.3f, 1f));

        var cover = UiFactory.Panel("CLOSED", at, new Color(0.05f, 0.05f, 0.05f, 0.85f));
        card.CLOSED = cover.gameObject;
        card.CLOSED_text = UiFactory.Text("CLOSED_text", cover.transform, "", 20, new Color(1f, 0.85f, 0.3f, 1f));
        card.CLOSED.SetActive(false);
        return card;
    }

    static Text Line(string name, Transform card, float top, int size) =>
        Label(UiFactory.Element(name, card, Vector2.Zero, new Vector2(112f, top), new Vector2(Size.X - 120f, size + 6f)), size, TextAnchor.MiddleLeft);

    static Text Cell(string name, Transform card, int column)
    {
        float width = (Size.X - 16f) / 4f;
        return Label(UiFactory.Element(name, card, new Vector2(0f, 1f), new Vector2(8f + column * width, -6f), new Vector2(width, 22f)), 16, TextAnchor.MiddleCenter);
    }

    static Text Label(RectTransform holder, int size, TextAnchor alignment)
    {
        var text = holder.gameObject.AddComponent<Text>();
        text.fontSize = size;
        text.color = UiFactory.DarkText;
        text.alignment = alignment;
        text.raycastTarget = false;
        return text;
    }

    static Image Icon(string name, Transform card, int slot, Color tint)
    {
        var icon = UiFactory.Image(name, card, new Vector2(1f, 0f), new Vector2(-8f - slot * 26f, 88f), new Vector2(22f, 22f), tint);
        icon.raycastTarget = false;
        return icon;
    }
}
