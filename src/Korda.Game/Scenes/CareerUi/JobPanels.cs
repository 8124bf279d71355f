using System.Numerics;
using Korda.Game.Cargo;
using Korda.Game.Content.Sounds;
using Korda.Game.Scenes.MenuUi;
using Korda.Platform.Core;
using Korda.Platform.UI;
using static Korda.Game.Scenes.CareerUi.CareerTexts;

namespace Korda.Game.Scenes.CareerUi;

/// <summary>
/// The running job's parts of the display: the job panel "UI_KUZOV" that slides in from above with the hours
/// left, the destination, the goods and the job's icons; the condition display "CARGO_PANEL"; the carrier
/// indicator "KUZOV_UI"; the two hurry messages; the two lost-cargo windows (their contents come with the cargo's
/// condition); and the result panel of both delivery windows.
/// </summary>
public sealed class JobPanels
{
    public GameObject JobPanel = null!, ConditionPanel = null!, CarrierIndicator = null!;
    public Text Hours = null!, Destination = null!, Goods = null!, Condition = null!;
    public GameObject Express = null!, Heavy = null!, Danger = null!, Danger2 = null!, Fragile = null!;
    public GameObject Hurry = null!, HurryMafia = null!, Failed = null!, FailedMafia = null!;
    public Button FailedClose = null!, FailedMafiaClose = null!;

    static readonly Vector2 TopLeft = new(0f, 0f), Centre = new(0.5f, 0.5f);

    /// <summary>
    /// The job panel's left edge and width: between the gauges' column on the left and the top row of driving
    /// buttons on the right, clear of both in either language.
    /// </summary>
    public const float PanelLeft = 360f, PanelWidth = 348f;

    /// <summary>The condition display's and the carrier indicator's top edge: in the gauges' column, just above the minimap.</summary>
    public const float ConditionTop = 288f;
    static readonly Color Shade = new(0f, 0f, 0f, 0.6f);

    /// <summary>The driving display's panels, under the display; the windows on the cargo canvas.</summary>
    public static JobPanels Build(Transform display, Transform windows)
    {
        var p = new JobPanels();
        var panel = UiFactory.Image("UI_KUZOV", display, TopLeft, new Vector2(PanelLeft, CARGO_MODE.PanelTop - (CARGO_MODE.PanelRest - CARGO_MODE.PanelShown)),
            new Vector2(PanelWidth, 150f), Shade);
        panel.raycastTarget = false;
        var at = panel.transform;
        p.Hours = Line("TIME_UI", at, 10f, 34, FontStyle.Bold);
        p.Destination = Line("DEST_UI", at, 52f, 22);
        p.Goods = Line("NAME_UI", at, 82f, 22);
        p.Express = Icon("UI_SPEED", at, 0, L("СРОЧНО", "EXPRESS"), new Color(0.2f, 0.5f, 0.95f));
        p.Heavy = Icon("UI_WEIGHT", at, 1, L("ТЯЖЁЛЫЙ", "HEAVY"), new Color(0.55f, 0.4f, 0.25f));
        p.Danger = Icon("UI_DANGER", at, 2, L("ОПАСНО", "DANGER"), new Color(0.9f, 0.45f, 0.05f));
        p.Danger2 = Icon("UI_DANGER2", at, 3, L("ОПАСНО", "DANGER"), new Color(0.85f, 0.1f, 0.1f));
        p.Fragile = Icon("UI_XRUPK", at, 4, L("ХРУПКО", "FRAGILE"), new Color(0.6f, 0.3f, 0.7f));
        panel.gameObject.SetActive(false);
        p.JobPanel = panel.gameObject;

        var condition = UiFactory.Image("CARGO_PANEL", display, TopLeft, new Vector2(20f, ConditionTop), new Vector2(200f, 56f), Shade);
        condition.raycastTarget = false;
        UiFactory.Text("TITLE", condition.transform, L("ГРУЗ", "CARGO"), 18, CareerStyle.TitleColor, TextAnchor.MiddleLeft)
            .rectTransform.Place(TopLeft, new Vector2(12f, 0f), new Vector2(80f, 56f));
        p.Condition = UiFactory.Text("UI_CARGO_TEXT", condition.transform, "100%", 30, Color.white, TextAnchor.MiddleRight);
        p.Condition.fontStyle = FontStyle.Bold;
        p.Condition.rectTransform.Place(new Vector2(1f, 0f), new Vector2(-12f, 0f), new Vector2(110f, 56f));
        condition.gameObject.SetActive(false);
        p.ConditionPanel = condition.gameObject;

        var carrier = UiFactory.Image("KUZOV_UI", display, TopLeft, new Vector2(230f, ConditionTop), new Vector2(96f, 56f), Shade);
        carrier.raycastTarget = false;
        UiFactory.Text("Text", carrier.transform, L("КУЗОВ", "BODY"), 16, Color.white).fontStyle = FontStyle.Bold;
        carrier.gameObject.SetActive(false);
        p.CarrierIndicator = carrier.gameObject;

        p.Hurry = Notice("HURRYUP_UI", windows, L("Поторопитесь! Время на доставку заканчивается.", "Hurry up! Time for the delivery is running out."));
        p.HurryMafia = Notice("HURRYUP_UI_MAFIA", windows, L("Где товар? Мы долго ждать не будем!", "Where are the goods? We won't wait much longer!"));
        (p.Failed, p.FailedClose) = FailedShell("CARGO_FALIED_UI", windows, L("ГРУЗ ПОТЕРЯН", "CARGO LOST"));
        (p.FailedMafia, p.FailedMafiaClose) = FailedShell("CARGO_FALIED_UI_MAFIA", windows, L("ТОВАР ПОТЕРЯН", "GOODS LOST"));
        return p;
    }

    /// <summary>Gives the running job its panels and windows, and binds the lost-cargo windows' buttons to it.</summary>
    public void Wire(CARGO_MODE job)
    {
        job.UI_KUZOV = JobPanel;
        (job.TIME_UI, job.DEST_UI, job.NAME_UI) = (Hours, Destination, Goods);
        (job.UI_SPEED, job.UI_WEIGHT, job.UI_DANGER, job.UI_DANGER2, job.UI_XRUPK) = (Express, Heavy, Danger, Danger2, Fragile);
        (job.CARGO_PANEL, job.UI_CARGO_TEXT) = (ConditionPanel, Condition);
        (job.HURRYUP_UI, job.HURRYUP_UI_MAFIA, job.CARGO_FALIED_UI, job.CARGO_FALIED_UI_MAFIA) = (Hurry, HurryMafia, Failed, FailedMafia);
        job.FALIED_SND = CargoSounds.Failed;
        FailedClose.Bind(job, nameof(CARGO_MODE.CLOSE_FALIED_UI));
        FailedMafiaClose.Bind(job, nameof(CARGO_MODE.CLOSE_FALIED_UI_MAFIA));
    }

    static Text Line(string name, Transform parent, float y, int size, FontStyle style = FontStyle.Normal)
    {
        var t = UiFactory.Text(name, parent, "", size, Color.white, TextAnchor.MiddleLeft);
        t.fontStyle = style;
        t.truncate = true;
        t.rectTransform.Place(TopLeft, new Vector2(14f, y), new Vector2(PanelWidth - 28f, size + 8f));
        return t;
    }

    static GameObject Icon(string name, Transform parent, int slot, string label, Color color)
    {
        // five slots across the panel, each wide enough for the longer word of the two languages
        var icon = UiFactory.Image(name, parent, TopLeft, new Vector2(14f + slot * 64f, 116f), new Vector2(61f, 26f), color);
        icon.raycastTarget = false;
        UiFactory.Text("Text", icon.transform, label, 11, Color.white).fontStyle = FontStyle.Bold;
        icon.gameObject.SetActive(false);
        return icon.gameObject;
    }

    /// <summary>A message over the road with its OK button; it also goes by itself after a while.</summary>
    static GameObject Notice(string name, Transform parent, string text)
    {
        var panel = UiFactory.Image(name, parent, new Vector2(0.5f, 0f), new Vector2(0f, 200f), new Vector2(620f, 150f), CareerStyle.WindowColor);
        CareerStyle.Line("Text", panel.transform, text, -25f, 580f, 22);
        var ok = CareerStyle.Button("HURRY_OK_BUTTON", panel.transform, "OK", new Vector2(0f, 40f), new Vector2(200f, 50f));
        ok.Bind(panel.gameObject, nameof(GameObject.SetActive), 0);
        MenuKit.Focus(panel.gameObject, ok, ok).selectAtOnce = true;
        panel.gameObject.AddComponent<HideAfter>().seconds = 10f;
        panel.gameObject.SetActive(false);
        return panel.gameObject;
    }

    /// <summary>
    /// A lost-cargo window: its panel "INFO" with the cargo's value, the player's money, the penalty and why, filled
    /// and charged by its <see cref="CARGO_FALIED"/> each time it opens; and the close button.
    /// </summary>
    static (GameObject, Button) FailedShell(string name, Transform parent, string title)
    {
        var window = CareerStyle.Window(name, parent, new Vector2(700f, 420f), title);
        var info = UiFactory.Element("INFO", window.transform);
        info.SetOffsets(new Vector2(30f, 80f), new Vector2(-30f, -100f));
        var close = CareerStyle.Button("CLOSE_FALIED_BUTTON", window.transform, L("ЗАКРЫТЬ", "CLOSE"), new Vector2(0f, 150f), new Vector2(300f, 58f));
        MenuKit.Focus(window.gameObject, close, close).selectAtOnce = true;
        window.gameObject.SetActive(false);
        // added to the hidden window, so the reckoning runs only when the failure shows it
        var reckoning = window.gameObject.AddComponent<CARGO_FALIED>();
        reckoning.GRUZ_COST = Reckoning(info.transform, "GRUZ_COST", L("Стоимость груза", "Cargo value"), 0, Color.white);
        reckoning.MY_MONEY = Reckoning(info.transform, "MY_MONEY", L("Ваши деньги", "Your money"), 1, Color.white);
        reckoning.ITOG = Reckoning(info.transform, "ITOG", L("Неустойка", "Penalty"), 2, new Color(1f, 0.4f, 0.35f));
        reckoning.ITOG.fontStyle = FontStyle.Bold;
        var why = UiFactory.Text("info", info.transform, "", 19, new Color(0.85f, 0.86f, 0.9f), TextAnchor.MiddleCenter);
        why.wrap = true;
        why.rectTransform.Place(TopLeft, new Vector2(0f, 150f), new Vector2(640f, 90f));
        reckoning.info = why;
        return (window.gameObject, close);
    }

    /// <summary>One line of the reckoning: its label on the left, the amount on the right.</summary>
    static Text Reckoning(Transform info, string name, string label, int row, Color color)
    {
        var line = UiFactory.Image("ROW_" + name, info, TopLeft, new Vector2(60f, row * 46f), new Vector2(520f, 40f), new Color(1f, 1f, 1f, 0.05f));
        line.raycastTarget = false;
        UiFactory.Text("LABEL", line.transform, label, 21, new Color(0.8f, 0.82f, 0.86f), TextAnchor.MiddleLeft)
            .rectTransform.Place(TopLeft, new Vector2(12f, 0f), new Vector2(280f, 40f));
        var amount = UiFactory.Text(name, line.transform, "", 22, color, TextAnchor.MiddleRight);
        amount.rectTransform.Place(TopLeft, new Vector2(290f, 0f), new Vector2(218f, 40f));
        return amount;
    }
}
