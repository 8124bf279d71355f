using System.Numerics;
using Korda.Game.Truck;
using Korda.Platform.Audio;
using Korda.Platform.Core;
using Korda.Platform.UI;
using static Korda.Game.Scenes.TruckUi.TruckUiText;

namespace Korda.Game.Scenes.TruckUi;

/// <summary>
/// The on-screen driving controls, canvas "UI_CANVAS": under "UI_PLAYER" the gas and brake pedals, left and
/// right buttons or the steering wheel; under "GAME_UI" the hand brake, horn, washer, the gear buttons, the camera button, cruise control and the
/// stop-engine key; and the always-running "DRIVE_BUTTONS" that feeds them (with the keyboard and gamepad)
/// into the truck. Every object a later part wires is kept under its name.
/// </summary>
public static class DrivingControlsUi
{
    static readonly Color Pedal = new(0.15f, 0.15f, 0.17f, 0.75f);
    static readonly Color Key = new(0.85f, 0.85f, 0.85f, 0.85f);
    static readonly Vector2 BottomRight = new(1f, 1f), BottomLeft = new(0f, 1f), TopRight = new(1f, 0f), RightMiddle = new(1f, 0.5f);

    public static void Build(CareerSceneContext ctx)
    {
        var canvas = UiFactory.Canvas("UI_CANVAS", 4);
        ctx.Keep(canvas.gameObject);
        // "UI_PLAYER": the pedals and the steering (hidden in gamepad mode); "GAME_UI": the driving buttons
        // (hidden under the pause)
        var p = ctx.Keep(UiFactory.Element("UI_PLAYER", canvas.transform).gameObject).transform;
        var t = ctx.Keep(UiFactory.Element("GAME_UI", canvas.transform).gameObject).transform;

        var gas = PressButton("GAS", p, T("ГАЗ", "GAS"), BottomRight, new Vector2(-40f, -30f), new Vector2(120f, 200f));
        var brake = PressButton("BRAKE", p, T("ТОРМОЗ", "BRAKE"), BottomRight, new Vector2(-185f, -30f), new Vector2(150f, 130f));
        var anchor = UiFactory.Element("BRK_BUTTON", p, BottomRight, new Vector2(-185f, -30f), new Vector2(150f, 130f));
        var left = PressButton("LEFT", p, "←", BottomLeft, new Vector2(30f, -30f), new Vector2(130f, 130f));
        var right = PressButton("RIGHT", p, "→", BottomLeft, new Vector2(185f, -30f), new Vector2(130f, 130f));
        var handbrake = PressButton("HANDBRAKE", t, T("РУЧНИК", "HAND BRAKE"), BottomRight, new Vector2(-355f, -30f), new Vector2(120f, 90f), 18);
        var horn = PressButton("GUDOK", t, T("ГУДОК", "HORN"), BottomRight, new Vector2(-355f, -135f), new Vector2(120f, 70f), 18);
        // the washer (cab view only) sits left of the gear buttons and slider, clear of the phone strip under the map button
        var washer = PressButton("FLUID", t, T("ОМЫВАТЕЛЬ", "WASHER"), RightMiddle, new Vector2(-264f, 60f), new Vector2(130f, 60f), 16);

        var wheelImg = UiFactory.Image("STEERING_WHEEL", p, BottomLeft, new Vector2(40f, -20f), new Vector2(250f, 250f), new Color(0.9f, 0.9f, 0.9f, 0.8f));
        wheelImg.sprite = TruckUiArt.SteeringWheel();
        // the wheel turns about its centre
        wheelImg.rectTransform.Place(BottomLeft, new Vector2(165f, -145f), new Vector2(250f, 250f), new Vector2(0.5f, 0.5f));
        var wheel = wheelImg.gameObject.AddComponent<SteeringWheelControl>();
        wheelImg.gameObject.SetActive(false);

        var gearUp = UiFactory.Button("GEAR_BUT1", t, "+", RightMiddle, new Vector2(-30f, 60f), new Vector2(70f, 60f), 30);
        var gearDown = UiFactory.Button("GEAR_BUT2", t, "-", RightMiddle, new Vector2(-110f, 60f), new Vector2(70f, 60f), 30);
        var camera = UiFactory.Button("VIEW", t, T("КАМЕРА", "CAMERA"), TopRight, new Vector2(-100f, 30f), new Vector2(110f, 50f), 16); // beside the pause button
        var cc = UiFactory.Button("CC_BUTTON", t, T("КРУИЗ", "CRUISE"), TopRight, new Vector2(-220f, 30f), new Vector2(110f, 50f), 16);
        var stop = UiFactory.Button("STOP_KEY", t, T("СТОП", "ENGINE OFF"), TopRight, new Vector2(-340f, 30f), new Vector2(110f, 50f), 16);
        foreach (var b in new[] { gearUp, gearDown, camera, cc, stop }) ((Image)b.targetGraphic!).color = Key;
        foreach (var go in new[] { gas.gameObject, brake.gameObject, left.gameObject, right.gameObject, handbrake.gameObject, horn.gameObject,
                     washer.gameObject, wheelImg.gameObject, gearUp.gameObject, gearDown.gameObject, camera.gameObject, cc.gameObject, stop.gameObject })
            ctx.Keep(go);
        ctx.Keep(anchor.gameObject);
        // which steering the controls are set for: the buttons, the wheel or tilting (the career shows one)
        (string name, string label)[] modes = [("INDICATORS", T("КНОПКИ", "BUTTONS")), ("INDICATORS_WHEEL", T("РУЛЬ", "WHEEL")), ("INDICATORS_ACC", T("НАКЛОН", "TILT"))];
        foreach (var (name, label) in modes)
        {
            var badge = UiFactory.Image(name, t, BottomLeft, new Vector2(235f, -172f), new Vector2(80f, 24f), new Color(0f, 0f, 0f, 0.45f));
            badge.raycastTarget = false;
            UiFactory.Text("Text", badge.transform, label, 14, new Color(1f, 1f, 1f, 0.85f));
            badge.gameObject.SetActive(name == "INDICATORS");
            ctx.Keep(badge.gameObject);
        }
        HandBrakeGauge(ctx, handbrake);
        OverheatUi.Build(ctx, t);
        DashboardUi.Build(ctx, t);

        var feeder = new GameObject("DRIVE_BUTTONS");
        var db = feeder.AddComponent<DRIVE_BUTTONS>();
        db.CLICK = TruckSounds.Click;
        db.gasButton = gas;
        db.brakeButton = brake;
        db.brkButton = anchor;
        db.leftButton = left;
        db.rightButton = right;
        db.steeringWheel = wheel;
        db.handbrakeButton = handbrake;
        db.GUDOK = horn;
        db.FLUID = washer;
        db.GUDOK_SOURCE = ctx.Keep(HornSource(feeder.transform));
        camera.Bind(db, nameof(DRIVE_BUTTONS.ChangeCamera));
        if (ctx.Get(CareerScene.MAIN_CAMERA)?.GetComponent<TRUCK_CAMERA>() is { } views) views.VIEW = (Image)camera.targetGraphic!;
        ctx.Keep(feeder);

        var truck = ctx.Get(Templates.KordaTruck.NAME);
        db.PLAYER = truck;
        if (truck?.GetComponent<TRUCK_PHYSICS>() is null && truck != null) truck.AddComponent<TRUCK_PHYSICS>();
        if (truck?.GetComponent<TRUCK_PHYSICS>() is { } rules)
        {
            gearUp.Bind(rules, nameof(TRUCK_PHYSICS.GEAR_UP));
            gearDown.Bind(rules, nameof(TRUCK_PHYSICS.GEAR_DOWN));
        }
        // the gear buttons show with the manual gearbox only (the career start decides)
        gearUp.gameObject.SetActive(false);
        gearDown.gameObject.SetActive(false);
    }

    /// <summary>"HAND_BRAKE_GAUGE": the hand brake's condition as a bar along the top of its on-screen button; its rule on "HAND_BRAKE_".</summary>
    static void HandBrakeGauge(CareerSceneContext ctx, PressControl handbrake)
    {
        var track = UiFactory.Image("HAND_BRAKE_TRACK", handbrake.transform, new Vector2(0.5f, 0f), new Vector2(0f, -14f), new Vector2(110f, 10f),
            new Color(0f, 0f, 0f, 0.6f));
        track.raycastTarget = false;
        var fill = UiFactory.Panel("HAND_BRAKE_GAUGE", track.transform, new Color(0.95f, 0.75f, 0.2f, 1f));
        fill.type = ImageType.Filled;
        fill.fillMethod = FillMethod.Horizontal;
        fill.fillOrigin = FillOrigin.Left;
        fill.raycastTarget = false;
        // the rule runs on its own object: the driving buttons are hidden until the engine starts, and a worn-out
        // hand brake must read 0 (and be saved so) whether they show or not
        var rule = ctx.Keep(new GameObject("HAND_BRAKE_")).AddComponent<BRAKE_>();
        (rule.BRAKE_BUTTON, rule.gauge) = (handbrake.gameObject, fill);
        ctx.Keep(fill.gameObject);
    }

    static PressControl PressButton(string name, Transform parent, string label, Vector2 anchor, Vector2 at, Vector2 size, int fontSize = 22)
    {
        var img = UiFactory.Image(name, parent, anchor, at, size, Pedal);
        UiFactory.Text("Text", img.transform, label, fontSize, Color.white);
        return img.gameObject.AddComponent<PressControl>();
    }

    static GameObject HornSource(Transform parent)
    {
        var go = new GameObject("GUDOK_SOURCE");
        go.transform.SetParent(parent, false);
        var s = go.AddComponent<AudioSource>();
        s.clip = TruckSounds.Horn;
        s.loop = true;
        s.mute = true;
        s.enabled = false;
        return go;
    }
}
