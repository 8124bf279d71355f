/*
 * Lays out the result of a delivery and hands every part to a CARGO_RESULT component added to the
 * given area. Build places the trip line, the rating and the stars itself, Row makes the left
 * column's lines and Amount the right column's, and both write their texts through the Text
 * helper. Nothing is calculated here: values start blank or as "-" and are reached afterwards
 * through the component's fields.
 */
using System.Numerics;
using Korda.Game.Cargo;
using Korda.Game.Content.Sounds;
using Korda.Platform.Core;
using Korda.Platform.UI;
using static Korda.Game.Scenes.CareerUi.CareerTexts;

namespace Korda.Game.Scenes.CareerUi;

/// <summary>
/// The result panel of a delivery window: the trip line over two columns, on the left the rating word with
/// its five stars and the trip's distance, hours, fuel and condition, on the right the pay and the bonuses in
/// roubles and experience, the lateness fine and the totals.
/// </summary>
public static class ResultPanel
{
    static readonly Vector2 TopLeft = new(0f, 0f);
    static readonly Color Pale = new(0.8f, 0.82f, 0.86f), Star = new(1f, 0.8f, 0.2f), Fine = new(1f, 0.4f, 0.35f);

    public static CARGO_RESULT Build(Transform area)
    {
        var go = area.gameObject;
        var r = go.AddComponent<CARGO_RESULT>();
        r.RATE_SND = CargoSounds.Rating;
        // 920 wide, so it spans both columns: the right one starts at 400 and is 520 wide.
        // Wrapping lets a long trip use the height of 56.
        r.INFO_REYS = Text("INFO_REYS", area, "", new Vector2(0f, 0f), new Vector2(920f, 56f), 22, TextAnchor.MiddleCenter);
        r.INFO_REYS.wrap = true;

        r.RATING_TEXT = Text("RATING_TEXT", area, "", new Vector2(0f, 66f), new Vector2(360f, 40f), 30, TextAnchor.MiddleCenter);
        r.RATING_TEXT.fontStyle = FontStyle.Bold;
        r.RATING_TEXT.color = CareerStyle.TitleColor;
        var stars = new GameObject[5];
        // Five stars of 40 at steps of 50 run from x 60 to 300, which centres them under the 360
        // wide rating word. All are created visible, and the array keeps them from left to right.
        for (int i = 0; i < 5; i++)
        {
            var s = UiFactory.Image($"STAR_{i + 1}", area, TopLeft, new Vector2(60f + i * 50f, 112f), new Vector2(40f, 40f), Star);
            s.raycastTarget = false;
            stars[i] = s.gameObject;
        }
        r.RATING = stars;

        // The number is the line's place in the left column, starting at 0; the line objects are
        // discarded because only the value texts are needed later.
        r.PROBEG = Row(area, L("Пробег", "Distance"), 0, out _);
        r.TIME_ON_ROAD = Row(area, L("Время в пути", "Time on the road"), 1, out _);
        r.FUEL_ON_ROAD = Row(area, L("Топливо", "Fuel"), 2, out _);
        r.CARGO_PERCENT = Row(area, L("Состояние груза", "Cargo condition"), 3, out _);

        (r.MAIN_PART_MONEY, r.MAIN_PART_XP) = Amount(area, L("Оплата груза", "Cargo pay"), 0, out _);
        (r.BONUS_SPEED, r.BONUS_SPEED_XP) = Amount(area, L("Бонус за время", "Time bonus"), 1, out _);
        (r.BONUS_SPEED_RUSH, r.BONUS_SPEED_RUSH_XP) = Amount(area, L("Срочная доставка", "Express delivery"), 2, out _);
        (r.BONUS_KM, r.BONUS_KM_XP) = Amount(area, L("Тяжёлый груз", "Heavy load"), 3, out _);
        (r.BONUS_DANGER, r.BONUS_DANGER_XP) = Amount(area, L("Опасный груз", "Dangerous load"), 4, out _);
        (r.BONUS_XRUPK, r.BONUS_XRUPK_XP) = Amount(area, L("Хрупкий груз", "Fragile load"), 5, out _);
        (r.SHTRAF_TIME, _) = Amount(area, L("Штраф за опоздание", "Late delivery fine"), 6, out var fineRow, xp: false);
        r.SHTRAF_TIME.color = Fine;
        // The whole line is kept besides its amount, so that label, backing and amount can be
        // handled as one object.
        r.SHTRAF_TIME_OBJ = fineRow;
        (r.ALL_MONEY, r.ALL_XP) = Amount(area, L("ИТОГО", "TOTAL"), 7, out var total);
        // ALL_XP is not null because the total leaves xp at its default of true; only the fine's
        // line is made without points.
        r.ALL_MONEY.fontStyle = r.ALL_XP!.fontStyle = FontStyle.Bold;
        // The backing is Amount's own image, found again through the line object; an opacity of
        // 0.12 against 0.05 sets the total apart.
        total.GetComponent<Image>()!.color = new Color(1f, 1f, 1f, 0.12f);
        return r;
    }

    /// <summary>
    /// Lines step by 46 from y 176, below the stars that end at 152; row 3 starts at 314. Inside
    /// the 380 wide line the label takes 10 to 230 and the value 230 to 370.
    /// </summary>
    static Text Row(Transform area, string label, int row, out GameObject line)
    {
        var img = UiFactory.Image($"ROW_{row}", area, TopLeft, new Vector2(0f, 176f + row * 46f), new Vector2(380f, 40f), new Color(1f, 1f, 1f, 0.05f));
        img.raycastTarget = false;
        line = img.gameObject;
        Text("LABEL", img.transform, label, new Vector2(10f, 0f), new Vector2(220f, 40f), 20, TextAnchor.MiddleLeft).color = Pale;
        return Text("VALUE", img.transform, "", new Vector2(230f, 0f), new Vector2(140f, 40f), 22, TextAnchor.MiddleRight);
    }

    /// <summary>
    /// Xp is null when xp is false, and the money keeps its column either way. Lines step by 43
    /// from y 66, so the total in row 7 starts at 367 and ends at 405.
    /// </summary>
    static (Text Money, Text? Xp) Amount(Transform area, string label, int row, out GameObject line, bool xp = true)
    {
        var img = UiFactory.Image($"AMOUNT_{row}", area, TopLeft, new Vector2(400f, 66f + row * 43f), new Vector2(520f, 38f), new Color(1f, 1f, 1f, 0.05f));
        img.raycastTarget = false;
        line = img.gameObject;
        Text("LABEL", img.transform, label, new Vector2(10f, 0f), new Vector2(230f, 38f), 19, TextAnchor.MiddleLeft).color = Pale;
        var money = Text("MONEY", img.transform, "-", new Vector2(240f, 0f), new Vector2(150f, 38f), 20, TextAnchor.MiddleRight);
        var points = xp ? Text("XP", img.transform, "-", new Vector2(400f, 0f), new Vector2(110f, 38f), 20, TextAnchor.MiddleRight) : null;
        return (money, points);
    }

    /// <summary>
    /// Places the text by its parent's top left corner, so positions inside a line are relative to
    /// that line and not to the panel.
    /// </summary>
    static Text Text(string name, Transform parent, string text, Vector2 at, Vector2 size, int fontSize, TextAnchor alignment)
    {
        var t = UiFactory.Text(name, parent, text, fontSize, Color.white, alignment);
        t.rectTransform.Place(TopLeft, at, size);
        return t;
    }
}
