using System.Numerics;
using Korda.Game.Core;
using Korda.Game.Scenes.MenuUi;
using Korda.Game.Scenes.TruckUi;
using Korda.Platform.Core;
using Korda.Platform.UI;
using static Korda.Game.Scenes.CareerUi.CareerTexts;

namespace Korda.Game.Scenes.CareerUi;

/// <summary>
/// The contents of the experience window "XP_WINDOW": level, title, progress and skill points along the top,
/// the five skill tabs with their step bars, the selected skill's description and the upgrade button. The
/// arrows or Tab move between the tabs, the upgrade and the close button; Enter or the gamepad's A presses.
/// </summary>
public static class XpWindowUi
{
    static readonly Vector2 TopLeft = Vector2.Zero;
    static readonly string[] TabNames = ["ECO_BUTTON", "STAMINA_BUTTON", "ELOQ_BUTTON", "LIDER_BUTTON", "ANTI_BUTTON"];
    static readonly string[] Handlers =
        [nameof(XP_WINDOW_UI.ECO_DRIVE_), nameof(XP_WINDOW_UI.STAMINA_), nameof(XP_WINDOW_UI.ELOQUENCE_), nameof(XP_WINDOW_UI.LIDER_), nameof(XP_WINDOW_UI.ANTICIPATION_)];

    public static XP_WINDOW_UI? Build(CareerSceneContext ctx)
    {
        var window = ctx.Get("XP_WINDOW");
        var content = window?.transform.Find("CONTENT");
        if (window == null || content == null) return null;
        var ui = window.AddComponent<XP_WINDOW_UI>();

        ui.PLAYER_XP_LEVEL = Label("PLAYER_XP_LEVEL", content, new Vector2(0f, 0f), new Vector2(200f, 30f), 24, CareerStyle.TitleColor);
        // a driver at the very top of the titles has no title of his own: he keeps the last one
        var top = XpSkills.Titles[^1];
        ui.PLAYER_DRIVER_STATUS = Label("PLAYER_DRIVER_STATUS", content, new Vector2(210f, 0f), new Vector2(260f, 30f), 24, Color.white);
        ui.PLAYER_DRIVER_STATUS.text = L(top.rus, top.eng);
        Label("POINTS_LABEL", content, new Vector2(480f, 0f), new Vector2(170f, 30f), 20, Color.white).text = L("Очки навыков:", "Skill points:");
        ui.PLAYER_POINTS_XP = Label("PLAYER_POINTS_XP", content, new Vector2(650f, 0f), new Vector2(50f, 30f), 24, Color.white);

        ui.PLAYER_PROGRESS_LINE = TruckUiParts.Gauge("PLAYER_PROGRESS_LINE", content, TopLeft, new Vector2(0f, 44f), new Vector2(440f, 16f), new Color(0.3f, 0.75f, 1f));
        ui.PLAYER_PROGRESS_PERCENT = Label("PLAYER_PROGRESS_PERCENT", content, new Vector2(450f, 36f), new Vector2(90f, 30f), 22, Color.white);
        ui.PLAYER_PROGRESS_PERCENT2 = Label("PLAYER_PROGRESS_PERCENT2", content, new Vector2(540f, 36f), new Vector2(160f, 30f), 22, Color.white);

        var tabs = new Button[XpSkills.Count];
        var tints = new Image[XpSkills.Count];
        var bars = new Image[XpSkills.Count];
        for (int i = 0; i < XpSkills.Count; i++)
        {
            var s = XpSkills.All[i];
            tabs[i] = UiFactory.Button(TabNames[i], content, L(s.NameRu, s.NameEn), TopLeft, new Vector2(i * 140f, 76f), new Vector2(134f, 44f), 16);
            tabs[i].Bind(ui, Handlers[i]);
            tints[i] = tabs[i].GetComponent<Image>()!;
            bars[i] = TruckUiParts.Gauge(TabNames[i] + "_STEPS", content, TopLeft, new Vector2(i * 140f, 126f), new Vector2(134f, 10f), new Color(0.3f, 0.85f, 0.3f));
            ctx.Keep(tabs[i].gameObject);
        }
        ui.CAT = tints;
        (ui.ECO_img, ui.STAMINA_img, ui.ELOQ_img, ui.LIDER_img, ui.ANTI_img) = (bars[0], bars[1], bars[2], bars[3], bars[4]);

        ui.DESCR_HEADER = Label("DESCR_HEADER", content, new Vector2(0f, 148f), new Vector2(700f, 30f), 24, CareerStyle.TitleColor);
        ui.DESCR_TEXT = Label("DESCR_TEXT", content, new Vector2(0f, 180f), new Vector2(700f, 72f), 18, Color.white);
        ui.DESCR_XP_CHANGES = Label("DESCR_XP_CHANGES", content, new Vector2(0f, 268f), new Vector2(460f, 36f), 22, new Color(0.5f, 1f, 0.5f));
        var upgrade = UiFactory.Button("UPGRADE_BUTTON", content, L("УЛУЧШИТЬ", "UPGRADE"), TopLeft, new Vector2(480f, 260f), new Vector2(220f, 52f), 22);
        upgrade.Bind(ui, nameof(XP_WINDOW_UI.UPGRADE_));
        ui.Upgrade_but = upgrade;
        ctx.Keep(upgrade.gameObject);

        // the window's keyboard and gamepad focus starts on the eco tab; Escape or B still closes
        if (window.GetComponent<PanelFocus>() is { } focus)
        {
            focus.first = tabs[0];
            focus.others.AddRange(tabs.Skip(1));
            focus.others.Add(upgrade);
        }
        return ui;
    }

    static Text Label(string name, Transform parent, Vector2 at, Vector2 size, int fontSize, Color color)
    {
        var t = UiFactory.Text(name, parent, "", fontSize, color, TextAnchor.MiddleLeft);
        t.rectTransform.Place(TopLeft, at, size);
        return t;
    }
}
