using System.Numerics;
using Korda.Game.Content.Racing;
using Korda.Game.Content.Sounds;
using Korda.Game.Modes;
using Korda.Game.Scenes.Templates;
using Korda.Platform.Core;
using Korda.Platform.Physics;
using Korda.Platform.Rendering;
using Korda.Platform.UI;
using Korda.Platform.Vehicle;

namespace Korda.Game.Scenes.ModeUi;

/// <summary>
/// What the "RACING" scene adds to a mode scene: the chosen course with its grounds and scenery, three rival
/// trucks with their race drivers, the start grid, the trucks' gate colliders, the race panel (gate and place
/// texts, progress bar, gate flash), the finish panel's lines and the wheel sprays of the rain.
/// </summary>
public static class RacingScene
{
    /// <summary>The player's engine torque before the race's handicap (the truck's stock torque after it).</summary>
    public const float PlayerTorque = 7000f;
    static readonly Color[] RivalPaint = [new(0.85f, 0.15f, 0.1f), new(0.95f, 0.8f, 0.1f), new(0.2f, 0.7f, 0.25f)];

    /// <summary>Builds the course for the level handed over (<see cref="RACING_MANAGMENT.ID"/>).</summary>
    public static RaceCourse Course(RACING_MANAGMENT run, GameObject truck)
    {
        var row = RacingCourses.Of(RACING_MANAGMENT.ID);
        var course = RaceCourse.Build(row);
        run.TERR = course.TERR;
        run.SNOW_TERR = course.SNOW_TERR;
        run.SNOW_MAP = course.SNOW_MAP;
        foreach (var gate in course.Gates) gate.checkpoint_Snd = InterfaceSounds.CountdownBeep;

        GateCollider(truck, CHECKPOINT_.PlayerCollider);
        truck.GetComponent<VehicleController>()!.maxspeed = row.TopSpeed;
        var grid = new GameObject("KORDA_POSITION_RACING");
        grid.SetActive(false);
        var pos = grid.AddComponent<KORDA_POSITION_RACING>();
        pos.KORDA = truck;
        pos.KORDA_engine_toruqe = PlayerTorque;
        pos.CHECKPOINTS = course.Gates.Count;
        course.GridPose(0, out var p, out pos.angle);
        (pos.x, pos.y, pos.z) = (p.X, p.Y, p.Z);
        var rivals = new GameObject[3];
        for (int i = 0; i < 3; i++)
        {
            var rival = rivals[i] = KordaTruck.CreateRival("KORDA_AI" + (i + 1), RivalPaint[i]);
            rival.GetComponent<VehicleController>()!.maxspeed = row.TopSpeed;
            rival.AddComponent<RACE_AI_DRIVER>().limitSpeed = true;
            GateCollider(rival, KORDA_POSITION_RACING.ColliderOf[i]);
        }
        (pos.KORDA_AI1, pos.KORDA_AI2, pos.KORDA_AI3) = (rivals[0], rivals[1], rivals[2]);
        course.GridPose(1, out p, out pos.angle1);
        (pos.x1, pos.y1, pos.z1) = (p.X, p.Y, p.Z);
        course.GridPose(2, out p, out pos.angle2);
        (pos.x2, pos.y2, pos.z2) = (p.X, p.Y, p.Z);
        course.GridPose(3, out p, out pos.angle3);
        (pos.x3, pos.y3, pos.z3) = (p.X, p.Y, p.Z);
        (pos.WAYPOINTS_1CAR, pos.WAYPOINTS_2CAR, pos.WAYPOINTS_3CAR) = (course.Lines[0], course.Lines[1], course.Lines[2]);
        (pos.LIMIT_SPEED1, pos.LIMIT_SPEED2, pos.LIMIT_SPEED3) = (row.Cap1, row.Cap2, row.Cap3);
        grid.SetActive(true);

        run.RAIN_WHEEL = Sprays(truck);
        run.WIN_SND = InterfaceSounds.CountdownGo;
        run.LOSE_SND = InterfaceSounds.Presentiment;
        return course;
    }

    /// <summary>The object gates know a truck by: a trigger over its body carrying the gate's name for it.</summary>
    internal static void GateCollider(GameObject truck, string name)
    {
        var go = new GameObject(name);
        go.transform.SetParent(truck.transform, false);
        var box = go.AddComponent<BoxCollider>();
        box.center = new Vector3(0f, 1.9f, 0f);
        box.size = new Vector3(2.5f, 3f, 7.8f);
        box.isTrigger = true;
    }

    /// <summary>Four sprays of water behind the rear wheels, shown in the rain above 20 km/h.</summary>
    internal static GameObject[] Sprays(GameObject truck)
    {
        var sprays = new GameObject[4];
        float[] xs = [-1.1f, 1.1f, -1.1f, 1.1f], zs = [-2.2f, -2.2f, -3.5f, -3.5f];
        for (int i = 0; i < 4; i++) sprays[i] = Weather.WeatherRig.WheelSpray("RAIN_WHEEL" + i, truck.transform, new Vector3(xs[i], 0.4f, zs[i]));
        return sprays;
    }

    /// <summary>The race panel across the top: gate and place texts over the progress bar; the gate flash over the screen.</summary>
    public static void Panel(RACING_MANAGMENT run, Transform canvas)
    {
        var top = new Vector2(0.5f, 0f);
        var panel = UiFactory.Image("CHECKPOINT_UI", canvas, top, new Vector2(0f, 60f), new Vector2(520f, 96f), new Color(0.05f, 0.06f, 0.08f, 0.7f));
        panel.raycastTarget = false;
        run.CHECKPOINT_UI = panel.gameObject;
        run.CHECKPOINT_TEXT = UiFactory.Text("CHECKPOINT_TEXT", panel.transform, "", 28);
        run.CHECKPOINT_TEXT.rectTransform.Place(new Vector2(0.5f, 0.5f), new Vector2(-120f, -18f), new Vector2(260f, 40f));
        run.CHECKPOINT_MESTO = UiFactory.Text("CHECKPOINT_MESTO", panel.transform, "", 28);
        run.CHECKPOINT_MESTO.rectTransform.Place(new Vector2(0.5f, 0.5f), new Vector2(130f, -18f), new Vector2(220f, 40f));
        var back = UiFactory.Image("POLOSA_BACK", panel.transform, new Vector2(0.5f, 0.5f), new Vector2(0f, 26f), new Vector2(480f, 16f), new Color(1f, 1f, 1f, 0.2f));
        back.raycastTarget = false;
        var bar = UiFactory.Image("POLOSA", back.transform, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(480f, 16f), new Color(1f, 0.6f, 0.1f, 0.95f));
        bar.raycastTarget = false;
        bar.type = ImageType.Filled;
        bar.fillMethod = FillMethod.Horizontal;
        run.POLOSA = bar;
        panel.gameObject.SetActive(false);

        var flash = UiFactory.Panel("CHECKPOINT_EFFECT", canvas, new Color(1f, 0.85f, 0.3f, 0.18f));
        flash.raycastTarget = false;
        flash.gameObject.SetActive(false);
        run.CHECKPOINT_EFFECT = flash.gameObject;
    }

    /// <summary>The finish panel's congratulation line (its result line) and the place line under the medals.</summary>
    public static void FinishLines(RACING_MANAGMENT run)
    {
        var window = run.FINISH_UI!.transform;
        run.NAGR_TEXT = window.Find("RESULT")!.GetComponent<Text>();
        run.NAGR_TEXT!.fontSize = 22;
        run.PLACE_TEXT = Scenes.CareerUi.CareerStyle.Line("PLACE_TEXT", window, "", 80f, 580f, 30);
    }
}
