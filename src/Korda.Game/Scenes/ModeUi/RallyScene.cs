using System.Globalization;
using System.Numerics;
using Korda.Game.Content.Rally;
using Korda.Game.Content.Sounds;
using Korda.Game.Modes;
using Korda.Game.Scenes.CareerUi;
using Korda.Game.Scenes.Templates;
using Korda.Platform.Core;
using Korda.Platform.Rendering;
using Korda.Platform.UI;

namespace Korda.Game.Scenes.ModeUi;

/// <summary>
/// What the "RALLY" scene adds to a mode scene: the three seasons' layouts, each with its start, and the stage
/// of the level handed over built into its layout; the grounds of both maps; the truck's gate collider, its
/// windscreen films and dirt layers and the wheel sprays of the rain; the stage panel (clock, gates, bar,
/// flash, live medal and the three medal times) and the finish panel's lines.
/// </summary>
public static class RallyScene
{
    /// <summary>Builds the layouts and the stage of <see cref="RALLY_MANAGMENT.ID"/>; only that layout gets its content.</summary>
    public static RallyCourse Course(RALLY_MANAGMENT run, GameObject truck)
    {
        run.SEASON_1 = new GameObject("SEASON_1");
        run.SEASON_2 = new GameObject("SEASON_2");
        run.SEASON_3 = new GameObject("SEASON_3");
        int shown = Math.Clamp(RALLY_MANAGMENT.ID, 0, RallyStages.Count - 1);
        RallyCourse? course = null;
        for (int i = 0; i < RallyStages.Count; i++)
        {
            var layout = Layout(i < 21 ? run.SEASON_1 : run.SEASON_2, i, truck, out var pos);
            if (i < 21) run.SEASON_1_LEVELS[i] = layout;
            else run.SEASON_2_LEVELS[i - 21] = layout;
            if (i != shown) continue;
            course = RallyCourse.Build(RallyStages.Of(i), layout.transform, RALLY_MANAGMENT.SNOW_ACTIVE == 1);
            Place(pos, course);
            // the truck waits on the start already, so the chase camera wakes behind it
            truck.transform.SetPositionAndRotation(course.StartPosition, Rotation.Euler(0f, course.StartAngle, 0f));
        }
        run.TERR = course!.TERR;
        run.SNOW_TERR = course.SNOW_TERR;
        run.SNOW_MAP = course.SNOW_MAP;
        foreach (var gate in course.Gates) gate.checkpoint_Snd = InterfaceSounds.CountdownBeep;

        RacingScene.GateCollider(truck, CHECKPOINT_.PlayerCollider);
        run.RAIN_WHEEL = RacingScene.Sprays(truck);
        run.WIN_SND = InterfaceSounds.CountdownGo;
        run.LOSE_SND = InterfaceSounds.Presentiment;
        Films(run, truck);
        Dirt(run, truck, RALLY_MANAGMENT.SNOW_ACTIVE == 1 ? TruckLook.Slush : TruckLook.Mud);
        return course;
    }

    /// <summary>A layout object, hidden, with its start carrying the stage's gate count.</summary>
    public static GameObject Layout(GameObject season, int id, GameObject truck, out KORDA_POSITION_RALLY pos)
    {
        var layout = new GameObject("RALLY_LEVEL_" + id.ToString(CultureInfo.InvariantCulture));
        layout.transform.SetParent(season.transform, false);
        layout.SetActive(false);
        pos = layout.AddComponent<KORDA_POSITION_RALLY>();
        pos.KORDA = truck;
        pos.CHECKPOITNS = RallyStages.Of(id).Gates.Length;
        return layout;
    }

    /// <summary>The start takes the built stage's start pose.</summary>
    public static void Place(KORDA_POSITION_RALLY pos, RallyCourse course)
    {
        (pos.x, pos.y, pos.z) = (course.StartPosition.X, course.StartPosition.Y, course.StartPosition.Z);
        pos.angle = course.StartAngle;
    }

    static void Films(RALLY_MANAGMENT run, GameObject truck)
    {
        var f = TruckLook.Films(truck);
        (run.glass, run.STEKLO_RAIN, run.STEKLO_RAIN2, run.DIRT_STEKLO, run.RAIN_STEKLO, run.RAIN_STEKLO2) = (f.glass, f.water, f.water2, f.mud, f.waterPane, f.waterPane2);
    }

    static void Dirt(RALLY_MANAGMENT run, GameObject truck, Color mud) =>
        (run.DIRT_MAT_KORDA, run.DIRT_MAT_KUZOV, run.DIRT_MAT_WHEEL) = TruckLook.Dirt(truck, mud);

    /// <summary>The stage panel across the top: the clock, the gates and the bar, the live medal at its left and the three medal times at its right; the gate flash over the screen.</summary>
    public static void Panel(RALLY_MANAGMENT run, Transform canvas)
    {
        var top = new Vector2(0.5f, 0f);
        var panel = UiFactory.Image("RALLY_UI", canvas, top, new Vector2(0f, 62f), new Vector2(700f, 104f), new Color(0.05f, 0.06f, 0.08f, 0.7f));
        panel.raycastTarget = false;
        run.RALLY_UI = panel.gameObject;
        run.MEDAL = UiFactory.Image("MEDAL", panel.transform, new Vector2(0.5f, 0.5f), new Vector2(-300f, 0f), new Vector2(80f, 80f));
        run.MEDAL.raycastTarget = false;
        run.MEDAL.preserveAspect = true;
        run.TIME = UiFactory.Text("TIME", panel.transform, "00:00", 38);
        run.TIME.fontStyle = FontStyle.Bold;
        run.TIME.rectTransform.Place(new Vector2(0.5f, 0.5f), new Vector2(-175f, -16f), new Vector2(150f, 48f));
        run.CHECKPOINT_TEXT = UiFactory.Text("CHECKPOINT_TEXT", panel.transform, "", 26);
        run.CHECKPOINT_TEXT.rectTransform.Place(new Vector2(0.5f, 0.5f), new Vector2(15f, -16f), new Vector2(230f, 40f));
        var back = UiFactory.Image("CHECKPOINT_BACK", panel.transform, new Vector2(0.5f, 0.5f), new Vector2(-80f, 28f), new Vector2(380f, 14f), new Color(1f, 1f, 1f, 0.2f));
        back.raycastTarget = false;
        var bar = UiFactory.Image("CHECKPOINT_IMG", back.transform, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(380f, 14f), new Color(1f, 0.6f, 0.1f, 0.95f));
        bar.raycastTarget = false;
        bar.type = ImageType.Filled;
        bar.fillMethod = FillMethod.Horizontal;
        run.CHECKPOINT_IMG = bar;
        run.GOLD_TIME_ = MedalTime(panel.transform, "GOLD_TIME_", 0, new Color(1f, 0.84f, 0.2f));
        run.SIVLER_TIME_ = MedalTime(panel.transform, "SIVLER_TIME_", 1, new Color(0.82f, 0.84f, 0.88f));
        run.BRONZE_TIME_ = MedalTime(panel.transform, "BRONZE_TIME_", 2, new Color(0.85f, 0.55f, 0.3f));

        var flash = UiFactory.Panel("CHECKPOINT_EFFECT", canvas, new Color(1f, 0.85f, 0.3f, 0.18f));
        flash.raycastTarget = false;
        flash.gameObject.SetActive(false);
        run.CHECKPOINT_EFFECT = flash.gameObject;
    }

    static Text MedalTime(Transform panel, string name, int row, Color color)
    {
        var text = UiFactory.Text(name, panel, "", 22, color);
        text.rectTransform.Place(new Vector2(0.5f, 0.5f), new Vector2(270f, -30f + row * 30f), new Vector2(140f, 30f));
        return text;
    }

    /// <summary>The finish panel's award line (its result line), the run's time over the medals and the place line under them.</summary>
    public static void FinishLines(RALLY_MANAGMENT run)
    {
        var window = run.FINISH_UI!.transform;
        run.FINISH_NAGR = window.Find("RESULT")!.GetComponent<Text>();
        run.FINISH_NAGR!.fontSize = 22;
        run.FINISH_TIME = CareerStyle.Line("FINISH_TIME", window, "", -125f, 580f, 30);
        run.FINISH_TEXT = CareerStyle.Line("FINISH_TEXT", window, "", 80f, 580f, 30);
    }
}
