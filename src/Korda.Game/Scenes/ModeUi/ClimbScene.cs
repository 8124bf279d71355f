using System.Globalization;
using System.Numerics;
using Korda.Game.Content.Climb;
using Korda.Game.Content.Models;
using Korda.Game.Content.Sounds;
using Korda.Game.Modes;
using Korda.Game.Scenes.CareerUi;
using Korda.Game.Scenes.Templates;
using Korda.Platform.Core;
using Korda.Platform.Effects;
using Korda.Platform.Rendering;
using Korda.Platform.UI;
using static Korda.Game.Scenes.CareerUi.CareerTexts;

namespace Korda.Game.Scenes.ModeUi;

/// <summary>
/// What the "CLIMB" scene adds to a mode scene: the 22 course layouts, each with its start, and the hill of the
/// level handed over built into its layout; the truck's films, dirt layers and its two skins; the falling snow,
/// the camera's frost and grey fail look, the glass and wheel textures of both looks; the fuel and time bars on
/// the driving display, their icons on the start panel, and the end panels' lines.
/// </summary>
public static class ClimbScene
{
    /// <summary>The special skin's paint: winter white with a red band.</summary>
    static readonly Color SkinPaint = new(0.93f, 0.93f, 0.96f);

    public static HillCourse Course(CLIMB_MANAGMENT run, GameObject truck, GameObject camera)
    {
        var holder = new GameObject("LEVELS");
        int shown = CLIMB_MANAGMENT.CourseIndex(CLIMB_MANAGMENT.ID, CLIMB_MANAGMENT.SEASON_2, CLIMB_MANAGMENT.SEASON_3);
        shown = Math.Clamp(shown, 0, ClimbCourses.Count - 1);
        HillCourse? course = null;
        for (int i = 0; i < ClimbCourses.Count; i++)
        {
            var layout = Layout(holder, i, truck, out var pos);
            run.LEVELS[i] = layout;
            if (i != shown) continue;
            course = HillCourse.Build(ClimbCourses.Of(i), layout.transform, CLIMB_MANAGMENT.SNOW_);
            pos.POS = course.StartPosition;
            // the truck waits at the foot already, so the chase camera wakes behind it
            truck.transform.SetPositionAndRotation(course.StartPosition, Quaternion.Identity);
        }

        var f = TruckLook.Films(truck);
        (run.glass, run.STEKLO_RAIN, run.STEKLO_RAIN2, run.DIRT_STEKLO, run.RAIN_STEKLO, run.RAIN_STEKLO2) = (f.glass, f.water, f.water2, f.mud, f.waterPane, f.waterPane2);
        (run.DIRT_MAT_KORDA, run.DIRT_MAT_KUZOV, run.DIRT_MAT_WHEEL) = TruckLook.Dirt(truck, CLIMB_MANAGMENT.SNOW_TIME ? TruckLook.Slush : TruckLook.Mud);
        run.NORM_STEKLO = Plain("NORM_STEKLO", new Color(0.85f, 0.92f, 1f), new Color(0.85f, 0.92f, 1f));
        run.SNOW_STEKLO = Plain("SNOW_STEKLO", new Color(0.95f, 0.97f, 1f), new Color(0.8f, 0.86f, 0.92f));
        run.NORM_WHEEL = Plain("NORM_WHEEL", new Color(0.3f, 0.22f, 0.14f), new Color(0.25f, 0.18f, 0.1f));
        run.SNOW_WHEEL = Plain("SNOW_WHEEL", new Color(0.92f, 0.94f, 0.97f), new Color(0.8f, 0.82f, 0.86f));

        var model = truck.transform.Find("MODEL")!;
        run.OLD_SKIN = model.Find("CAB")?.gameObject;
        run.KORDA_SKIN = TruckLook.Clear("korda_skin");
        var skin = new MeshBuilder();
        skin.Box(new Vector3(0f, 2.35f, 2.75f), new Vector3(2.4f, 1.9f, 2.1f), SkinPaint);
        skin.Box(new Vector3(0f, 1.95f, 2.75f), new Vector3(2.42f, 0.3f, 2.12f), new Color(0.8f, 0.1f, 0.1f));
        skin.Box(new Vector3(0, 3.38f, 2.7f), new Vector3(2.3f, 0.16f, 1.9f), SkinPaint);
        run.SNOW_SKIN = ModelParts.Attach(model, "SNOW_SKIN", skin.Build("korda_snow_skin"), run.KORDA_SKIN);
        run.SNOW_SKIN.SetActive(false);
        run.SNOW_TEXTURE_SKIN = Plain("SNOW_TEXTURE_SKIN", SkinPaint, new Color(0.8f, 0.1f, 0.1f));

        run.SNOW_FX = ModeScene.Weather(truck.transform, "SNOW_FX", new Color(1f, 1f, 1f, 0.9f), 0.14f, 0.12f);
        run.FROST = camera.AddComponent<FrostEffect>();
        run.FROST.enabled = false;
        run.SAT = camera.AddComponent<HueSaturationEffect>();
        run.SAT.saturation = -100f;
        run.SAT.enabled = false;
        run.WIN_SND = InterfaceSounds.CountdownGo;
        run.LOSE_SND = InterfaceSounds.Presentiment;
        return course!;
    }

    /// <summary>A layout object, hidden, with its start at the foot of its hill.</summary>
    public static GameObject Layout(GameObject holder, int id, GameObject truck, out CLIMB_KORDA_POS pos)
    {
        var layout = new GameObject("HILL_LEVEL_" + id.ToString(CultureInfo.InvariantCulture));
        layout.transform.SetParent(holder.transform, false);
        layout.SetActive(false);
        pos = layout.AddComponent<CLIMB_KORDA_POS>();
        pos.KORDA = truck;
        return layout;
    }

    /// <summary>A small two-tone texture.</summary>
    static Texture2D Plain(string name, Color a, Color b)
    {
        var t = new Texture2D(8, 8) { name = name };
        for (int x = 0; x < 8; x++)
            for (int y = 0; y < 8; y++) t.SetPixel(x, y, (x + y) % 3 == 0 ? b : a);
        t.Apply();
        return t;
    }

    /// <summary>The fuel and time bars at the top left of the driving display; their icons on the start panel; the end panels' lines.</summary>
    public static void Panels(CLIMB_MANAGMENT run, GameObject? display)
    {
        if (display != null)
        {
            var panel = UiFactory.Image("BUDGETS", display.transform, new Vector2(0f, 0f), new Vector2(190f, 70f), new Vector2(340f, 100f), new Color(0.05f, 0.06f, 0.08f, 0.7f));
            panel.raycastTarget = false;
            run.BENZIN_IMG = BudgetBar(panel.transform, "BENZIN_IMG", L("ТОПЛИВО", "FUEL"), -22f, new Color(0.95f, 0.7f, 0.15f));
            run.TIME_IMG = BudgetBar(panel.transform, "TIME_IMG", L("ВРЕМЯ", "TIME"), 22f, new Color(0.3f, 0.7f, 1f));
        }
        if (run.START_UI != null)
        {
            run.BENZ_START = Icon(run.START_UI.transform, "BENZ_START", L("ТОПЛИВО", "FUEL"), -110f);
            run.TIME_START = Icon(run.START_UI.transform, "TIME_START", L("ВРЕМЯ", "TIME"), 110f);
        }
        Result(run.FINISH_UI, L("Подъём пройден! Следующий уровень открыт.", "You made the climb! The next level is open."), "RESTART_FINISH");
        Result(run.FALIED_UI, L("Подъём не удался: кончилось топливо или время,\nили грузовик сорвался.", "The climb failed: the fuel or the time ran out,\nor the truck fell."), "RESTART_FAILED");
    }

    static Image BudgetBar(Transform panel, string name, string label, float y, Color tint)
    {
        var text = UiFactory.Text(name + "_LABEL", panel, label, 20, tint);
        text.rectTransform.Place(new Vector2(0.5f, 0.5f), new Vector2(-110f, y), new Vector2(110f, 30f));
        var back = UiFactory.Image(name + "_BACK", panel, new Vector2(0.5f, 0.5f), new Vector2(50f, y), new Vector2(200f, 16f), new Color(1f, 1f, 1f, 0.2f));
        back.raycastTarget = false;
        var bar = UiFactory.Image(name, back.transform, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(200f, 16f), Color.white);
        bar.raycastTarget = false;
        bar.type = ImageType.Filled;
        bar.fillMethod = FillMethod.Horizontal;
        bar.fillAmount = 1f;
        return bar;
    }

    /// <summary>A budget's icon on the start panel: dim when the level has no such limit, white when it has.</summary>
    static Image Icon(Transform window, string name, string label, float x)
    {
        var icon = UiFactory.Image(name, window, CareerStyle.Centre, new Vector2(x, 40f), new Vector2(180f, 40f), new Color(1f, 1f, 1f, 0.25f));
        icon.raycastTarget = false;
        UiFactory.Text("LABEL", icon.transform, label, 22, new Color(0.1f, 0.1f, 0.12f));
        return icon;
    }

    static void Result(GameObject? panel, string text, string retry)
    {
        if (panel == null) return;
        var line = panel.transform.Find("RESULT")?.GetComponent<Text>();
        if (line != null) line.text = text;
        panel.transform.Find(retry)?.gameObject.SetActive(true);
    }
}
