/*
 * Builds the objects of a parking run and hands them over through the fields of PARING_MANAGER; no
 * code here runs per frame. Course sets up the world side from the static ID, Panel fills the
 * driving display according to the static NEED_TRAILER, and FinishLines extends a finish panel
 * that must already exist. Both statics are read once, so they have to hold the level's values
 * before these calls. Things that appear only on some event are created inactive, and their
 * references are stored so that the run can switch them on.
 */
using System.Numerics;
using Korda.Game.Content.Models;
using Korda.Game.Content.Parking;
using Korda.Game.Content.Sounds;
using Korda.Game.Modes;
using Korda.Game.Scenes.CareerUi;
using Korda.Game.Scenes.Templates;
using Korda.Game.Truck;
using Korda.Platform.Core;
using Korda.Platform.Effects;
using Korda.Platform.Physics;
using Korda.Platform.UI;
using static Korda.Game.Scenes.CareerUi.CareerTexts;

namespace Korda.Game.Scenes.ModeUi;

/// <summary>
/// What the "PARKING" scene adds to a mode scene: the level's course (the only layout built) with the truck at its
/// start, the truck's hitch point and the two trailers it can couple, the run's sounds and grey filter; the
/// driving display's clock, limits, medal icon, hits, trailer indicator and hitch button; the hit flash; and the
/// finish panel's time and record lines.
/// </summary>
public static class ParkingScene
{
    /// <summary>
    /// Course looks these up by exact name under the truck; a lamp whose name no longer matches
    /// drops out without an error.
    /// </summary>
    static readonly string[] RearLamps = ["Brake Light L", "Brake Light R", "Reverse Light", "Indicator Light (3)", "Indicator Light (4)"];

    /// <summary>Builds the course of <see cref="PARING_MANAGER.ID"/> and readies the truck for it.</summary>
    public static void Course(PARING_MANAGER run, GameObject truck, GameObject camera)
    {
        run.SEASON_1 = new GameObject("SEASON_1");
        run.SEASON_2 = new GameObject("SEASON_2");
        // When the ID has no course, the block is skipped: both season roots stay empty and the
        // truck keeps its position, but the rest of the setup still runs.
        if (ParkingCourses.Of(PARING_MANAGER.ID) is { } course)
        {
            var plan = ParkingPlanner.Plan(course);
            // Ids up to 20 belong to the first season and are their own index. Later ids start
            // again from zero in the second array, so id 20 goes to slot 20 of SEASON_1_LEVELS and
            // id 21 to slot 0 of SEASON_2_LEVELS. The limit 20 and the offset 21 must change
            // together.
            bool first = course.Id <= 20;
            var layout = ParkingCourseBuilder.Build(plan, (first ? run.SEASON_1 : run.SEASON_2).transform);
            (first ? run.SEASON_1_LEVELS : run.SEASON_2_LEVELS)[first ? course.Id : course.Id - 21] = layout;
            // The truck is set 0.2 above the planned start and gets a pure yaw, so any earlier
            // pitch or roll is lost.
            truck.transform.SetPositionAndRotation(plan.Start + new Vector3(0f, 0.2f, 0f), Rotation.Euler(0f, plan.StartYaw, 0f));
        }
        // Both roots end inactive, so the course just built stays hidden until its season root is
        // switched on.
        run.SEASON_1.SetActive(false);
        run.SEASON_2.SetActive(false);

        var t = truck.transform;
        // a tractor: the flatbed gives way to the bare frame, so a trailer's nose sits over the fifth wheel
        t.Find("MODEL/KUZOV")?.gameObject.SetActive(false);
        // The frame and both coupling trailers share this one texture, so a change to it shows on
        // all of them.
        var painted = ModelParts.Painted("korda_frame");
        ModelParts.Attach(t.Find("MODEL") ?? t, "FRAME", KordaTruckModel.BareFrame(), painted);

        var hitchPoint = new GameObject(PRICEP_TRIGGER.HitchPoint);
        hitchPoint.transform.SetParent(t, false);
        hitchPoint.transform.localPosition = KordaCarriers.FifthWheel;
        var sensor = hitchPoint.AddComponent<BoxCollider>();
        // As a trigger the box reports overlaps without pushing anything, so the hitch can enter a
        // trailer's zone freely.
        sensor.isTrigger = true;
        sensor.size = new Vector3(0.5f, 0.5f, 0.5f);

        // the holder turns and moves the trailers' placing so that it puts them on the fifth wheel
        var holder = new GameObject("PRICEP_PLACE");
        holder.transform.SetParent(t, false);
        // Solves for the holder's pose backwards. A child placed at TrailerPlace and turned by
        // TrailerTurn must end at HitchPosition with HitchRotation; since parent rotation times
        // child rotation gives the result, the parent's is HitchRotation times the inverse of
        // TrailerTurn. The position below uses this turn, because the child's offset is rotated by
        // the holder before it is added.
        var turn = KordaCarriers.HitchRotation * Quaternion.Inverse(Rotation.Euler(PARING_MANAGER.TrailerTurn));
        holder.transform.localRotation = turn;
        holder.transform.localPosition = KordaCarriers.HitchPosition - Vector3.Transform(PARING_MANAGER.TrailerPlace, turn);
        (run.LONG_KUZOV, run.TANKER) = KordaCarriers.CouplingTrailers(holder.transform, painted);

        run.KORDA_MAIN = truck.GetComponent<Rigidbody>();
        // Missing lamps are filtered out, so the array may hold fewer than five entries and an
        // index does not stand for a fixed lamp.
        run.LIGHTS_KORDA = RearLamps.Select(n => t.Find(n)?.gameObject).Where(g => g != null).ToArray();

        // The filter is added switched off; enabling it through CC_ is what changes the picture.
        var grey = camera.AddComponent<HueSaturationEffect>();
        grey.enabled = false;
        run.CC_ = grey;
        run.MISS = ParkingSounds.Miss;
        run.LOSE2_SND = ParkingSounds.Warning;
        run.DAMAGE_SND = ParkingSounds.Damage;
        run.WIN_SND = InterfaceSounds.CountdownGo;
        run.LOSE_SND = InterfaceSounds.Presentiment;
    }

    /// <summary>
    /// Anchors are fractions of the parent with y counted from the top, so a positive y offset
    /// moves an element down.
    /// </summary>
    static readonly Vector2 TopCentre = new(0.5f, 0f), TopLeft = Vector2.Zero, RightMiddle = new(1f, 0.5f);
    static readonly Color Shade = new(0.05f, 0.06f, 0.08f, 0.72f);

    /// <summary>The run's part of the driving display, and the hit flash over the screen.</summary>
    public static void Panel(PARING_MANAGER run, Transform display, Transform canvas, RunPanels.Bindings bind, MenuUi.ModeSprites sprites)
    {
        var top = UiFactory.Image("PARKING_UI", display, TopCentre, new Vector2(0f, 14f), new Vector2(560f, 112f), Shade);
        top.raycastTarget = false;
        var medal = UiFactory.Image("MEDAL", top.transform, TopLeft, new Vector2(12f, 14f), new Vector2(84f, 84f));
        medal.raycastTarget = false;
        medal.preserveAspect = true;
        medal.sprite = sprites.Gold;
        run.MEDAL = medal;
        run.TIME = Label("TIME", top.transform, "00:00", 46, new Vector2(104f, 8f), new Vector2(170f, 62f));
        run.TIME.fontStyle = FontStyle.Bold;
        Label("RECORD_LABEL", top.transform, L("РЕКОРД", "RECORD"), 16, new Vector2(104f, 70f), new Vector2(80f, 30f)).color = CareerStyle.TitleColor;
        run.RECORD = Label("RECORD", top.transform, "--:--", 18, new Vector2(184f, 70f), new Vector2(90f, 30f));

        // The rows are 32 apart and 30 high, so the last one ends at 74 + 30 = 104, inside the
        // panel's height of 112. Their texts start empty.
        run.GOLD_TIME_ = Limit("GOLD_TIME_", top.transform, new Color(1f, 0.82f, 0.2f), 10f);
        run.SIVLER_TIME_ = Limit("SIVLER_TIME_", top.transform, new Color(0.8f, 0.84f, 0.88f), 42f);
        run.BRONZE_TIME_ = Limit("BRONZE_TIME_", top.transform, new Color(0.85f, 0.5f, 0.25f), 74f);

        Label("DAMAGE_LABEL", top.transform, L("УДАРЫ", "HITS"), 16, new Vector2(440f, 14f), new Vector2(110f, 30f)).color = CareerStyle.TitleColor;
        run.DAMAGE_TEXT = Label("DAMAGE_TEXT", top.transform, "0", 40, new Vector2(440f, 40f), new Vector2(110f, 60f));
        run.DAMAGE_TEXT.alignment = TextAnchor.MiddleCenter;
        run.DAMAGE_TEXT.fontStyle = FontStyle.Bold;

        var info = UiFactory.Image("DAMAGE_INFO", display, TopCentre, new Vector2(0f, 134f), new Vector2(300f, 44f), new Color(0.7f, 0.08f, 0.05f, 0.85f));
        info.raycastTarget = false;
        // The three seconds are literal text here and in the INFO hint below; a different penalty
        // has to be written in both.
        UiFactory.Text("Text", info.transform, L("УДАР!  +3 СЕК", "HIT!  +3 SEC"), 24, Color.white).fontStyle = FontStyle.Bold;
        info.gameObject.SetActive(false);
        run.DAMAGE_INFO = info.gameObject;

        // Read once while building: a later change of NEED_TRAILER alters neither the caption, the
        // blinking, the NO_KUZOV sign nor the hint.
        bool trailer = PARING_MANAGER.NEED_TRAILER;
        var carrier = UiFactory.Image("KUZOV_UI", display, TopLeft, new Vector2(20f, 96f), new Vector2(120f, 44f), new Color(0.95f, 0.6f, 0.1f, 0.9f));
        carrier.raycastTarget = false;
        if (trailer)
        {
            UiFactory.Text("Text", carrier.transform, L("ПРИЦЕП", "TRAILER"), 18, Color.white).fontStyle = FontStyle.Bold;
            Blink.Set(carrier, true);
        }
        run.KUZOV_UI = carrier;
        var sign = UiFactory.Image("NO_KUZOV", display, TopLeft, new Vector2(150f, 96f), new Vector2(220f, 44f), Shade);
        sign.raycastTarget = false;
        UiFactory.Text("Text", sign.transform, L("Прицеп не подцеплен", "No trailer coupled"), 18, new Color(1f, 0.55f, 0.45f));
        sign.gameObject.SetActive(trailer);
        run.NO_KUZOV = sign.gameObject;

        // The click is bound by method name, and nameof keeps that name right through a rename.
        // The F in the caption is plain text and does not follow the key set below.
        var hitch = bind.Add(UiFactory.Button("PRICEP_BUTTON", display, L("ПОДЦЕПИТЬ (F)", "COUPLE (F)"), RightMiddle, new Vector2(-30f, -40f), new Vector2(220f, 64f), 22),
            nameof(PARING_MANAGER.PRICEP));
        hitch.gameObject.AddComponent<ButtonKey>().input = ButtonKey.ServiceStop;
        hitch.gameObject.SetActive(false);
        run.PRICEP_BUTTON = hitch.gameObject;

        var panel = UiFactory.Image("INFO", display, TopLeft, new Vector2(20f, 150f), new Vector2(350f, 64f), Shade);
        panel.raycastTarget = false;
        var text = UiFactory.Text("Text", panel.transform, trailer
            ? L("Подайте задом к зелёной зоне прицепа, подцепите его и встаньте в бокс.", "Back up to the trailer's green zone, couple it and stop in the bay.")
            : L("Заедьте в бокс и остановитесь. Каждый удар: +3 сек.", "Drive into the bay and stop. Every hit: +3 sec."), 16, Color.white);
        text.rectTransform.Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(330f, 60f), new Vector2(0.5f, 0.5f));
        panel.gameObject.SetActive(false);
        run.INFO = panel.gameObject;

        // Parented to the canvas, not the display, so it covers the whole screen. DamageFlash
        // resets its timer when enabled and deactivates the object after 0.6 seconds, so a hit
        // only needs to activate it.
        var flash = UiFactory.Panel("EFFECT_DAMAGE", canvas, new Color(0.9f, 0.05f, 0.02f, DamageFlash.Alpha));
        flash.raycastTarget = false;
        flash.gameObject.AddComponent<DamageFlash>();
        flash.gameObject.SetActive(false);
        run.EFFECT_DAMAGE = flash.gameObject;
    }

    static Text Limit(string name, Transform parent, Color dot, float y)
    {
        // The 14 high dot is centred on the 30 high label by the offset of 8, which is (30 - 14) /
        // 2.
        var mark = UiFactory.Image(name + "_DOT", parent, TopLeft, new Vector2(300f, y + 8f), new Vector2(14f, 14f), dot);
        mark.raycastTarget = false;
        return Label(name, parent, "", 20, new Vector2(322f, y), new Vector2(100f, 30f));
    }

    static Text Label(string name, Transform parent, string text, int size, Vector2 at, Vector2 box)
    {
        var t = UiFactory.Text(name, parent, text, size, Color.white, TextAnchor.MiddleLeft);
        t.rectTransform.Place(TopLeft, at, box);
        return t;
    }

    /// <summary>The finish panel's medal text (its result line), the run's time and the record marks.</summary>
    public static void FinishLines(PARING_MANAGER run)
    {
        // FINISH_UI and its RESULT child must exist by now; without either one this method throws.
        var window = run.FINISH_UI!.transform;
        run.FINISH_TEXT = window.Find("RESULT")!.GetComponent<Text>();
        run.FINISH_TEXT!.fontSize = 22;
        var time = CareerStyle.Line("FINISH_TIME_LINE", window, L("ВРЕМЯ", "TIME"), 80f, 300f, 22);
        time.rectTransform.Place(CareerStyle.Centre, new Vector2(-150f, 80f), new Vector2(280f, 40f));
        time.alignment = TextAnchor.MiddleLeft;
        time.color = CareerStyle.TitleColor;
        // A child of the caption line, so it moves and hides with it.
        run.FINISH_TIME = UiFactory.Text("FINISH_TIME", time.transform, "", 26, Color.white, TextAnchor.MiddleLeft);
        run.FINISH_TIME.rectTransform.Place(TopLeft, new Vector2(90f, 0f), new Vector2(180f, 40f));

        var fresh = CareerStyle.Line("NEW_REC", window, L("НОВЫЙ РЕКОРД!", "NEW RECORD!"), 80f, 280f, 22);
        // Takes the same place as OLD_REC below, so at most one of the two should be active; both
        // start hidden. Its centre is 300 from that of the time line, which with widths of 280
        // leaves a gap of 20.
        fresh.rectTransform.Place(CareerStyle.Centre, new Vector2(150f, 80f), new Vector2(280f, 40f));
        fresh.color = new Color(0.3f, 1f, 0.35f);
        fresh.gameObject.SetActive(false);
        run.NEW_REC = fresh.gameObject;
        var old = CareerStyle.Line("OLD_REC", window, L("РЕКОРД", "RECORD"), 80f, 280f, 22);
        old.rectTransform.Place(CareerStyle.Centre, new Vector2(150f, 80f), new Vector2(280f, 40f));
        old.alignment = TextAnchor.MiddleLeft;
        old.color = CareerStyle.TitleColor;
        // Being a child of OLD_REC, the record value is visible only while that line is active.
        run.BEST_REC = UiFactory.Text("BEST_REC", old.transform, "", 26, Color.white, TextAnchor.MiddleLeft);
        run.BEST_REC.rectTransform.Place(TopLeft, new Vector2(110f, 0f), new Vector2(160f, 40f));
        old.gameObject.SetActive(false);
        run.OLD_REC = old.gameObject;
    }
}
