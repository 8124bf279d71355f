/*
 * Builds the truck-condition panel from a table of rows and connects it to the DAMAGE_SYSTEM in
 * two steps. Build creates the objects and returns them as a Panel, and Wire copies them into the
 * component's fields once that component exists. A part is tied to its fields only by its position
 * in the table, so the table and the index lists in Wire must keep the same order.
 */
using System.Numerics;
using Korda.Game.Truck;
using Korda.Platform.Core;
using Korda.Platform.UI;
using static Korda.Game.Scenes.TruckUi.TruckUiText;

namespace Korda.Game.Scenes.TruckUi;

/// <summary>The part-condition panel "CAR_LEVEL_OBJ": the seven parts with their icons and gauges.</summary>
internal static class PartPanelUi
{
    /// <summary>
    /// Icons[i] and Gauges[i] belong to row i of the table. The gauges are the filled bars, not the
    /// dark tracks behind them.
    /// </summary>
    public sealed record Panel(GameObject Root, Image[] Icons, Image[] Gauges);

    /// <summary>Row names, in the panel's order: engine, gearbox, brakes, headlights, wipers, steering, body.</summary>
    static (string name, string ru, string en)[] Rows =>
    [
        ("ENGINE", "Двигатель", "Engine"), ("GEAR", "Коробка передач", "Gearbox"), ("BRAKE", "Тормоза", "Brakes"),
        ("LIGHTS", "Фары", "Headlights"), ("DVORN", "Дворники", "Wipers"), ("RUL", "Рулевое", "Steering"), ("KUZOV", "Кузов", "Body"),
    ];

    public static Panel Build(Transform parent)
    {
        const float rowHeight = 38f;
        // Rows creates a new array at each read, so one copy serves the whole method.
        var rows = Rows;
        // The height follows the number of rows: seven give 64 + 7 * 38 = 330. The last row starts
        // at 54 + 6 * 38 = 282 and is 30 high, so 18 units stay free below it.
        var panel = UiFactory.Image("CAR_LEVEL_OBJ", parent, new Vector2(0.5f, 0f), new Vector2(0f, 90f), new Vector2(460f, 64f + rows.Length * rowHeight),
            TruckUiParts.WindowColor);
        panel.raycastTarget = false;
        var title = UiFactory.Text("TITLE", panel.transform, T("Состояние грузовика", "Truck condition"), 24, new Color(1f, 0.8f, 0.2f));
        title.rectTransform.Place(new Vector2(0.5f, 0f), new Vector2(0f, 10f), new Vector2(420f, 34f));

        var icons = new Image[rows.Length];
        var gauges = new Image[rows.Length];
        for (int i = 0; i < rows.Length; i++)
        {
            float y = 54f + i * rowHeight;
            var (name, ru, en) = rows[i];
            icons[i] = UiFactory.Image(name + "_IMG", panel.transform, Vector2.Zero, new Vector2(20f, y), new Vector2(30f, 30f), Color.white);
            icons[i].raycastTarget = false;
            var label = UiFactory.Text("LABEL", panel.transform, T(ru, en), 18, Color.white, TextAnchor.MiddleLeft);
            label.rectTransform.Place(Vector2.Zero, new Vector2(62f, y), new Vector2(170f, 30f));
            // The extra 7 centres the 16 high bar on the 30 high row: (30 - 16) / 2.
            gauges[i] = TruckUiParts.Gauge(name + "_IMG_LEV", panel.transform, Vector2.Zero, new Vector2(240f, y + 7f), new Vector2(190f, 16f),
                new Color(0.3f, 0.8f, 0.3f));
        }
        panel.gameObject.SetActive(false);
        return new Panel(panel.gameObject, icons, gauges);
    }

    /// <summary>
    /// Needs a panel with at least seven rows, or the fixed indices throw. A new row also needs its
    /// own fields and index here. Call it once per panel, because each call adds another Blink to
    /// the icons.
    /// </summary>
    public static void Wire(DAMAGE_SYSTEM d, Panel p)
    {
        d.CAR_LEVEL_OBJ = p.Root;
        (d.ENGINE_IMG, d.GEAR_IMG, d.BRAKE_IMG, d.LIGHTS_IMG, d.DVORN_IMG, d.RUL_IMG, d.KUZOV_IMG) =
            (p.Icons[0], p.Icons[1], p.Icons[2], p.Icons[3], p.Icons[4], p.Icons[5], p.Icons[6]);
        (d.ENGINE_IMG_LEV, d.GEAR_IMG_LEV, d.BRAKE_IMG_LEV, d.LIGHTS_IMG_LEV, d.DVORN_IMG_LEV, d.RUL_IMG_LEV, d.KUZOV_IMG_LEV) =
            (p.Gauges[0], p.Gauges[1], p.Gauges[2], p.Gauges[3], p.Gauges[4], p.Gauges[5], p.Gauges[6]);
        // Blink is added disabled, so an icon stays steady until its component is enabled.
        foreach (var icon in p.Icons) icon.gameObject.AddComponent<Blink>().enabled = false;
    }
}
