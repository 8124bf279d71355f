using System.Globalization;
using System.Numerics;
using Korda.Game.Content.Models;
using Korda.Game.Content.Rally;
using Korda.Game.Content.Sounds;
using Korda.Game.Modes;
using Korda.Game.Scenes.CareerUi;
using Korda.Game.Scenes.Templates;
using Korda.Platform.Core;
using Korda.Platform.Rendering;
using Korda.Platform.UI;
using Korda.Platform.Vehicle;

namespace Korda.Game.Scenes.ModeUi;

/// <summary>
/// What the "RALLY" scene adds to a mode scene: the three seasons' layouts, each with its start, and the stage
/// of the level handed over built into its layout; the grounds of both maps; the truck's gate collider, its
/// windscreen films and dirt layers and the wheel sprays of the rain; the stage panel (clock, gates, bar,
/// flash, live medal and the three medal times) and the finish panel's lines.
/// </summary>
public static class RallyScene
{
    static readonly Color Mud = new(0.3f, 0.2f, 0.1f), Slush = new(0.62f, 0.6f, 0.58f);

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
        Dirt(run, truck, RALLY_MANAGMENT.SNOW_ACTIVE == 1 ? Slush : Mud);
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

    /// <summary>The windscreen's water films outside and inside the glass and its mud film outside, each a thin pane over the windscreen.</summary>
    static void Films(RALLY_MANAGMENT run, GameObject truck)
    {
        var model = truck.transform.Find("MODEL")!;
        var glass = model.Find("GLASS")?.GetComponent<MeshRenderer>();
        run.glass = glass?.sharedMaterial;

        run.STEKLO_RAIN = Film("rally_water_film");
        run.STEKLO_RAIN2 = Film("rally_water_film2");
        run.DIRT_STEKLO = Film("rally_mud_film");
        run.RAIN_STEKLO = ModelParts.Attach(model, "RAIN_STEKLO", Pane(3.86f, false), run.STEKLO_RAIN);
        run.RAIN_STEKLO2 = ModelParts.Attach(model, "RAIN_STEKLO2", Pane(3.77f, false), run.STEKLO_RAIN2);
        run.RAIN_STEKLO2.SetActive(false);
        ModelParts.Attach(model, "DIRT_STEKLO", Pane(3.88f, true), run.DIRT_STEKLO);
    }

    static Material Film(string name) => new(name, new Color(1f, 1f, 1f, 0f)) { transparent = true };

    /// <summary>A pane over the windscreen in cells: mud in blotches of brown, water in pale streaks.</summary>
    static Mesh Pane(float z, bool mud)
    {
        var b = new MeshBuilder();
        const int across = 12, down = 4;
        float w = 2.1f / across, h = 0.8f / down, x0 = -1.05f, y0 = 2.45f;
        for (int i = 0; i < across; i++)
            for (int j = 0; j < down; j++)
            {
                int n = (i * 7 + j * 13) % 5;
                var c = mud
                    ? new Color(0.28f + 0.04f * n, 0.19f + 0.03f * n, 0.09f, 0.8f + 0.05f * n)
                    : new Color(0.78f, 0.85f, 0.92f, 0.25f + 0.08f * n);
                b.Box(new Vector3(x0 + (i + 0.5f) * w, y0 + (j + 0.5f) * h, z), new Vector3(w, h, 0.01f), c);
            }
        return b.Build(mud ? "rally_mud_pane" : "rally_water_pane");
    }

    /// <summary>The dirt layers: a shell over the lower cab, one over the flatbed's sides and one round each wheel, clear until the truck gets dirty; grey slush on the snow map.</summary>
    static void Dirt(RALLY_MANAGMENT run, GameObject truck, Color mud)
    {
        var model = truck.transform.Find("MODEL")!;
        run.DIRT_MAT_KORDA = Film("rally_dirt_cab");
        run.DIRT_MAT_KUZOV = Film("rally_dirt_body");
        run.DIRT_MAT_WHEEL = Film("rally_dirt_wheel");
        var cab = new MeshBuilder().Box(new Vector3(0f, 1.9f, 2.75f), new Vector3(2.44f, 1.0f, 2.14f), mud);
        ModelParts.Attach(model, "DIRT_KORDA", cab.Build("rally_dirt_cab"), run.DIRT_MAT_KORDA);
        var body = new MeshBuilder()
            .Box(new Vector3(-1.24f, 1.8f, -1.25f), new Vector3(0.03f, 0.5f, 5.0f), mud)
            .Box(new Vector3(1.24f, 1.8f, -1.25f), new Vector3(0.03f, 0.5f, 5.0f), mud)
            .Box(new Vector3(0f, 1.8f, -3.76f), new Vector3(2.48f, 0.5f, 0.03f), mud);
        ModelParts.Attach(model, "DIRT_KUZOV", body.Build("rally_dirt_body"), run.DIRT_MAT_KUZOV);
        foreach (var wheel in truck.GetComponentsInChildren<VehicleWheel>(true))
        {
            if (wheel.wheelModel == null) continue;
            bool twin = !wheel.isFront;
            var shell = WheelModel.Build(KordaTruck.WheelRadius * 1.02f, twin ? 0.62f : 0.42f, mud);
            ModelParts.Attach(wheel.wheelModel, "DIRT_WHEEL", shell, run.DIRT_MAT_WHEEL);
        }
    }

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
