/*
 * Builds the repair page and fills the REPAIR_CTO component that runs it. Build walks
 * RepairSystems.Rows, making a tick, a bar and a percentage for each system and storing them under
 * the same index, then adds the totals, the buttons and the looped repair sound. Select all and
 * Repair call the component, while Back calls the ServiceWindow. Value makes the caption and
 * figure pairs.
 */
using System.Numerics;
using Korda.Game.Content.Sounds;
using Korda.Game.Scenes.CareerUi;
using Korda.Game.Scenes.MenuUi;
using Korda.Game.Services;
using Korda.Platform.Audio;
using Korda.Platform.Core;
using Korda.Platform.UI;
using static Korda.Game.Scenes.CareerUi.CareerTexts;
using static Korda.Game.Scenes.ServiceUi.ServiceWindowParts;

namespace Korda.Game.Scenes.ServiceUi;

/// <summary>
/// The station's repair page "CTO_REPAIR_UI" with its component <see cref="REPAIR_CTO"/>: a row per system (its
/// tick "&lt;name&gt;_TOGGLE", bar "&lt;name&gt;_LINE" and percent "&lt;name&gt;_PERCENT"), the total, the money and the
/// status lines, and the buttons "Select_all", "REPAIR" and the way back "BACK_MAIN".
/// </summary>
public static class RepairPageUi
{
    /// <summary>
    /// Row i is centred at RowTop + i * RowStep: i = 3 gives -238 + 120 = -118. The total at 108 is
    /// a fixed position and does not move down when rows are added.
    /// </summary>
    const float RowTop = -238f, RowStep = 40f;
    static readonly Color Track = new(0.22f, 0.22f, 0.24f, 1f);

    public static void Build(ServiceWindow w, Image page)
    {
        var repair = page.gameObject.AddComponent<REPAIR_CTO>();
        // One index runs through Rows and the component's three arrays, so those must already
        // exist and be at least as long as Rows; a shorter one would throw here.
        for (int i = 0; i < RepairSystems.Rows.Length; i++)
        {
            var row = RepairSystems.Rows[i];
            float y = RowTop + i * RowStep;
            var tick = UiFactory.Toggle(row.Name + "_TOGGLE", page.transform, L(row.Rus, row.Eng), Centre, new Vector2(-150f, y), new Vector2(250f, 30f));
            var track = UiFactory.Image(row.Name + "_LINE_BG", page.transform, Centre, new Vector2(90f, y), new Vector2(190f, 16f), Track);
            track.raycastTarget = false;
            var bar = UiFactory.Panel(row.Name + "_LINE", track.transform, REPAIR_CTO.BarWhite);
            // Filled mode draws a share of the bar from its fill amount, so progress changes
            // without resizing it over its track.
            bar.type = ImageType.Filled;
            bar.fillMethod = FillMethod.Horizontal;
            bar.raycastTarget = false;
            var percent = UiFactory.Text(row.Name + "_PERCENT", page.transform, "", 20, Color.white, TextAnchor.MiddleRight);
            percent.rectTransform.Place(Centre, new Vector2(235f, y), new Vector2(80f, 30f));
            (repair.TOGGLES[i], repair.LINES[i], repair.PERCENTS[i]) = (tick, bar, percent);
        }
        repair.ITOG_ = Value(page, L("Итого:", "Total:"), "ITOG_", 108f);
        repair.MY_MONEY = Value(page, L("Ваши деньги:", "Your money:"), "MY_MONEY", 142f);
        repair.STATUS_ = Value(page, L("Статус:", "Status:"), "STATUS_", 176f);

        var all = UiFactory.Button("Select_all", page.transform, L("Выбрать всё", "Select all"), Centre, new Vector2(-135f, 236f), new Vector2(250f, 50f), 22);
        all.Bind(repair, nameof(REPAIR_CTO.Select_all));
        var start = UiFactory.Button("REPAIR", page.transform, L("Ремонт", "Repair"), Centre, new Vector2(135f, 236f), new Vector2(250f, 50f), 22);
        start.Bind(repair, nameof(REPAIR_CTO.REPAIR));
        var back = UiFactory.Button("BACK_MAIN", page.transform, L("Назад", "Back"), Centre, new Vector2(0f, 298f), new Vector2(200f, 50f), 22);
        // Leaving belongs to the ServiceWindow, yet the component also keeps this button, as
        // OTMENA_BUTTON, together with the other two.
        back.Bind(w, nameof(ServiceWindow.BACK_MAIN));
        (repair.MARKALL_BUTTON, repair.REPAIR_BUTTON, repair.OTMENA_BUTTON) = (all, start, back);
        // OfType passes over null entries, so unfilled slots in TOGGLES would not reach the focus
        // list.
        var others = new List<Selectable>(repair.TOGGLES.OfType<Toggle>()) { start, back };
        MenuKit.Focus(page.gameObject, all, back, others.ToArray()).selectAtOnce = true;

        var sound = page.gameObject.AddComponent<AudioSource>();
        sound.clip = ServiceSounds.Repair;
        sound.loop = true;
        // The looping source starts disabled, so it stays silent until the component switches it
        // on through REPAIR_SOUND.
        sound.enabled = false;
        repair.REPAIR_SOUND = sound;
    }

    /// <summary>
    /// Creates the fixed caption on the left and returns just the empty figure on the right, which
    /// the caller stores for updating.
    /// </summary>
    static Text Value(Image page, string label, string name, float y)
    {
        var caption = UiFactory.Text(name + "_LABEL", page.transform, label, 22, Color.white, TextAnchor.MiddleLeft);
        caption.rectTransform.Place(Centre, new Vector2(-130f, y), new Vector2(280f, 32f));
        var t = UiFactory.Text(name, page.transform, "", 22, CareerStyle.TitleColor, TextAnchor.MiddleRight);
        t.rectTransform.Place(Centre, new Vector2(130f, y), new Vector2(260f, 32f));
        return t;
    }
}
