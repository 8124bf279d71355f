/*
 * Builds the mission panels in code and leaves them hidden, so that mission logic only has to show
 * and fill them. The methods do not depend on one another: the caller picks the parent and keeps
 * what comes back, which is a record, a component on the panel's own object or the object itself.
 * RaceHud is the exception, as it also builds a start panel that it does not return. Captions in
 * two languages are picked once, while building, so a later change of language does not reach
 * them.
 */
using System.Numerics;
using Korda.Game.Content.Sounds;
using Korda.Game.Missions;
using Korda.Game.Scenes.CareerUi;
using Korda.Game.Scenes.TruckUi;
using Korda.Platform.Core;
using Korda.Platform.UI;
using static Korda.Game.Scenes.CareerUi.CareerTexts;

namespace Korda.Game.Scenes.MissionUi;

/// <summary>
/// The missions' panels on the driving screen: the preparation panel "podgotovka_UI" with its condition and
/// fuel gauges, the mission-complete popup "COMPLETE_UI" with its payout, and mission 9's fear meter "FEAR_UI".
/// </summary>
public static class MissionHudUi
{
    /// <summary>
    /// Anchors run from 0 at the top to 1 at the bottom, and positive y offsets go down; this one
    /// is the middle of the top edge.
    /// </summary>
    static readonly Vector2 Top = new(0.5f, 0f);

    /// <summary>
    /// What the caller needs to drive the panel: Root to show or hide it, and the two gauge images
    /// to fill.
    /// </summary>
    public sealed record Preparation(GameObject Root, Image Condition, Image Fuel);

    public static Preparation PreparationPanel(Transform parent)
    {
        var panel = UiFactory.Image("podgotovka_UI", parent, Top, new Vector2(0f, 70f), new Vector2(560f, 190f), TruckUiParts.WindowColor);
        // Takes no pointer hits, so the panel does not block controls beneath it.
        panel.raycastTarget = false;
        var title = UiFactory.Text("TITLE", panel.transform, L("Подготовка к заданию", "Get ready for the mission"), 24, CareerStyle.TitleColor);
        title.rectTransform.Place(Top, new Vector2(0f, 10f), new Vector2(520f, 32f));
        // The 50 % and 100 L are only words here and nothing in this class checks them, so a
        // change to the mission's limits must be repeated in both languages.
        var text = UiFactory.Text("MESSAGE", panel.transform,
            L("Для задания нужен исправный грузовик (больше 50 %) и больше 100 л топлива. Потом заведите двигатель.",
              "The mission needs a sound truck (over 50 %) and over 100 L of fuel. Then start the engine."), 17);
        text.rectTransform.Place(Top, new Vector2(0f, 44f), new Vector2(520f, 50f));
        // Rows are 40 apart; the second ends at 144 + 28 = 172, inside the panel's height of 190.
        var condition = Row(panel.transform, 104f, "podgotovka_UI_CAR", L("Состояние", "Condition"));
        var fuel = Row(panel.transform, 144f, "podgotovka_UI_BENZIN", L("Топливо", "Fuel"));
        panel.gameObject.SetActive(false);
        return new Preparation(panel.gameObject, condition, fuel);
    }

    /// <summary>
    /// Places the label from the panel's top left corner and returns only the gauge, since the
    /// label never changes.
    /// </summary>
    static Image Row(Transform panel, float y, string gauge, string label)
    {
        var text = UiFactory.Text("LABEL", panel, label, 18, Color.white, TextAnchor.MiddleLeft);
        text.rectTransform.Place(Vector2.Zero, new Vector2(24f, y), new Vector2(150f, 28f));
        // The y + 5 centres a gauge 18 high on a label 28 high. It starts at 180, just past the
        // label's end at 24 + 150 = 174.
        return TruckUiParts.Gauge(gauge, panel, Vector2.Zero, new Vector2(180f, y + 5f), new Vector2(350f, 18f), new Color(0f, 1f, 0f, 1f));
    }

    /// <summary>The popup with its two lines, the pop-in animation and the reward sound; it stands in for <paramref name="replaces"/>.</summary>
    public static HIDE_MC CompletePopup(Transform parent, GameObject? replaces)
    {
        var popup = UiFactory.Image("COMPLETE_UI", parent, Top, new Vector2(0f, 60f), new Vector2(460f, 150f), new Color(0.08f, 0.32f, 0.12f, 0.95f));
        popup.raycastTarget = false;
        var title = UiFactory.Text("TITLE", popup.transform, L("Задание выполнено!", "Mission complete!"), 28, CareerStyle.TitleColor);
        title.fontStyle = FontStyle.Bold;
        title.rectTransform.Place(Top, new Vector2(0f, 10f), new Vector2(420f, 40f));
        // The payout lines start empty; HIDE_MC receives both texts below and is the one able to
        // fill them.
        var money = UiFactory.Text("MONEY", popup.transform, "", 26);
        money.rectTransform.Place(Top, new Vector2(0f, 56f), new Vector2(420f, 36f));
        var xp = UiFactory.Text("XP", popup.transform, "", 22, new Color(0.75f, 0.9f, 1f, 1f));
        xp.rectTransform.Place(Top, new Vector2(0f, 98f), new Vector2(420f, 32f));
        // Switched off before the components are added, so their fields are set before the popup
        // is first shown. Keep this order.
        popup.gameObject.SetActive(false);
        var pop = popup.gameObject.AddComponent<PopIn>();
        var hide = popup.gameObject.AddComponent<HIDE_MC>();
        (hide.UI, hide.MONEY, hide.XP, hide.POPUP_SND, hide.ANIMATION) = (replaces, money, xp, MissionSounds.Reward, pop);
        // The component sits on the popup's own object, so the caller reaches the popup through
        // it. Its UI field is null when there is nothing to replace.
        return hide;
    }

    /// <summary>The fear meter: a red bar under a caption; hidden until the mission shows it.</summary>
    public static FEAR_UI FearMeter(Transform parent)
    {
        var root = UiFactory.Image("FEAR_UI", parent, Top, new Vector2(0f, 24f), new Vector2(360f, 64f), TruckUiParts.WindowColor);
        root.raycastTarget = false;
        var caption = UiFactory.Text("TITLE", root.transform, L("Страх пассажира", "Passenger's fear"), 18);
        caption.rectTransform.Place(Top, new Vector2(0f, 4f), new Vector2(340f, 26f));
        var bar = TruckUiParts.Gauge("FEAR_POLOSA", root.transform, Top, new Vector2(0f, 34f), new Vector2(320f, 18f), new Color(0.9f, 0.15f, 0.1f, 1f));
        // Hidden before FEAR_UI is added, as in CompletePopup, so the bar and the scream are in
        // place before the meter first becomes active.
        root.gameObject.SetActive(false);
        var fear = root.gameObject.AddComponent<FEAR_UI>();
        (fear.polosa, fear.scream) = (bar, MissionSounds.Scream);
        return fear;
    }

    /// <summary>
    /// The race's start panel "RACING_" with its digits "3", "2", "1" under the events layer (hidden), and the
    /// position panel "RACING_POSITION" with its gate text "Text (1)", place text "Text (2)" and bar
    /// "BENZ_POLOSA (1)" on the driving display (hidden); the position panel is returned.
    /// </summary>
    public static GameObject RaceHud(Transform events, Transform display)
    {
        // No reference to this panel or its digits leaves the method, so they have to be found
        // through the events layer; treat their names as fixed.
        var start = UiFactory.Element("RACING_", events, new Vector2(0.5f, 0.5f), new Vector2(0f, -120f), new Vector2(420f, 140f));
        string[] digits = ["3", "2", "1"];
        for (int i = 0; i < 3; i++)
        {
            // The digits stand side by side at x -130, 0 and 130, with the last one, "1", in green
            // and the others in yellow.
            var d = UiFactory.Text(digits[i], start.transform, digits[i], 96, i == 2 ? new Color(0.3f, 1f, 0.3f) : new Color(1f, 0.8f, 0.2f));
            d.rectTransform.Place(new Vector2(0.5f, 0.5f), new Vector2((i - 1) * 130f, 0f), new Vector2(120f, 130f));
            d.fontStyle = FontStyle.Bold;
            // Hidden separately from the start panel, so a digit appears only when both it and the
            // panel are switched on.
            d.gameObject.SetActive(false);
        }
        start.gameObject.SetActive(false);

        var panel = UiFactory.Image("RACING_POSITION", display, new Vector2(1f, 0f), new Vector2(-170f, 120f), new Vector2(300f, 100f), new Color(0f, 0f, 0f, 0.6f));
        panel.raycastTarget = false;
        // The gate and place texts and the bar are not returned either; only their names under the
        // returned panel identify them.
        var gates = UiFactory.Text("Text (1)", panel.transform, "", 22, Color.white);
        gates.rectTransform.Place(new Vector2(0.5f, 0f), new Vector2(0f, 22f), new Vector2(280f, 32f));
        var place = UiFactory.Text("Text (2)", panel.transform, "", 26, new Color(1f, 0.85f, 0.2f));
        place.rectTransform.Place(new Vector2(0.5f, 0f), new Vector2(0f, 54f), new Vector2(280f, 32f));
        // Anchored to the bottom edge, where the negative y lifts the bar 12 into the panel.
        var bar = UiFactory.Image("BENZ_POLOSA (1)", panel.transform, new Vector2(0.5f, 1f), new Vector2(0f, -12f), new Vector2(260f, 10f), new Color(1f, 0.55f, 0.05f));
        bar.type = ImageType.Filled;
        bar.fillAmount = 0f;
        panel.gameObject.SetActive(false);
        return panel.gameObject;
    }

    /// <summary>The three episode titles across the top of the screen, hidden; each shows for a few seconds.</summary>
    public static GameObject?[] EpisodeTitles(Transform parent)
    {
        // Slots follow the order of MissionStory.Titles, and the loop fills them all, though the
        // element type allows null.
        var titles = new GameObject?[MissionStory.Titles.Length];
        for (int i = 0; i < titles.Length; i++)
        {
            var t = MissionStory.Titles[i];
            // Object names count from 1 while slots count from 0: slot 0 holds "EPISODE_1". The
            // titles share one place, so two shown together would overlap.
            var text = UiFactory.Text("EPISODE_" + (i + 1), parent, L(t.Ru, t.En), 40, new Color(1f, 0.9f, 0.6f));
            text.rectTransform.Place(new Vector2(0.5f, 0f), new Vector2(0f, 160f), new Vector2(900f, 60f));
            text.fontStyle = FontStyle.Bold;
            text.raycastTarget = false;
            // The full name is needed: this namespace has a HideAfter of its own, which the short
            // name would pick instead.
            text.gameObject.AddComponent<Korda.Game.Scenes.CareerUi.HideAfter>().seconds = 6f;
            text.gameObject.SetActive(false);
            titles[i] = text.gameObject;
        }
        return titles;
    }
}
