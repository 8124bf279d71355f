/*
 * Assembles a playable side-mode scene from the career's shared parts and each mode's own course
 * and panel builders. RegisterAll gives the scene manager one build callback per rules entry;
 * Build then sets up the level, truck, sky, camera and controls, adds the run controller and fills
 * its fields, and only then makes the panels that hang on it. The chosen level lives in static
 * fields of the controllers, which the light, the caption and the conditions all read, so it has
 * to be settled first. Button handlers are gathered by name in one Bindings object and attached at
 * the very end.
 */
using System.Globalization;
using System.Numerics;
using Korda.Game.Content.Sounds;
using Korda.Game.Modes;
using Korda.Game.Scenes.CareerUi;
using Korda.Game.Scenes.ModeUi;
using Korda.Game.Scenes.Templates;
using Korda.Game.Scenes.TruckUi;
using Korda.Game.Truck;
using Korda.Platform.Audio;
using Korda.Platform.Core;
using Korda.Platform.Effects;
using Korda.Platform.Rendering;
using Korda.Platform.UI;
using static Korda.Game.Scenes.CareerUi.CareerTexts;

namespace Korda.Game.Scenes;

/// <summary>
/// Builds a side-mode scene ("RACING", "RALLY", "CLIMB", "PARKING", "TRAFFIC") around its run controller: a plain
/// ground until the mode's courses come, the KORDA in its stock paint with the career's chase camera and driving
/// controls, the sky at the level's hour, the run's panels on the game canvas, the overlay layer with the opening
/// fade, the loading canvas, the ambience, the rain and the music source. A scene started with no level handed
/// over plays the mode's first level.
/// </summary>
public static class ModeScene
{
    /// <summary>The side modes' stock paint of the truck.</summary>
    public static readonly Color StockPaint = new(0f, 0.68f, 1f);
    /// <summary>
    /// The loading canvas sorts above the overlay, so the fade cannot cover it.
    /// </summary>
    public const int OverlaySortingOrder = 1000, LoadingSortingOrder = 1100;

    /// <summary>
    /// Registers the five mode scenes by their build indices (racing 1, parking 2, rally 3, traffic 5, climb 6); each
    /// run controller wakes before the scene's other components, so the level's hour is in place for the sky.
    /// </summary>
    public static void RegisterAll()
    {
        // Each callback keeps its own rules, as foreach makes a fresh variable on every pass.
        foreach (var rules in RunRules.All)
            SceneManager.Register(rules.Scene, rules.BuildIndex, scene => Build(scene, rules), ControllerType(rules.Mode));
    }

    /// <summary>
    /// Used both for registering and for adding the component, so the two cannot drift apart. Build
    /// casts the result to RunController, so a type returned here must derive from it. A mode
    /// without its own arm gets the traffic controller.
    /// </summary>
    static Type ControllerType(SideMode mode) => mode switch
    {
        SideMode.Racing => typeof(RACING_MANAGMENT),
        SideMode.Rally => typeof(RALLY_MANAGMENT),
        SideMode.Climb => typeof(CLIMB_MANAGMENT),
        SideMode.Parking => typeof(PARING_MANAGER),
        _ => typeof(TRAFFIC_MANAGMENT),
    };

    /// <summary>
    /// The order of steps carries meaning: the course builders find KORDA set on the controller,
    /// but its UI, camera, sounds and panels are filled in only after them.
    /// </summary>
    static void Build(Scene scene, RunRules rules)
    {
        var mode = rules.Mode;
        // Has to come before SnowLook, LevelCaption and Conditions, which read the static level
        // fields.
        LevelHandover.EnsureLevel(mode);
        var look = ModeLook.Of(mode);
        var ctx = new CareerSceneContext(scene);
        UiFactory.EnsureEventSystem();

        // Of the five modes this leaves parking and climb with the plain ground.
        if (mode is not (SideMode.Racing or SideMode.Rally or SideMode.Traffic)) PlainGround.Create(look.Ground, look.Stripe, look.Surface);
        var truck = ctx.Keep(KordaTruck.Create(StockPaint));
        truck.transform.SetPositionAndRotation(new Vector3(0f, 0.2f, 0f), Rotation.Euler(0f, look.TruckYaw, 0f));

        var sky = SkyRig.Create(CareerScene.CareerDayLength, true, CareerScene.CareerSceneHour, true);
        var skyControl = sky.GetComponent<SKY_CONTROL>()!;
        if (SnowLook(mode)) skyControl.SET_LIGHT_SNOW();
        else skyControl.SET_LIGHT_SUMMER();

        CareerScene.BuildChaseCamera(ctx);
        var cam = ctx.Require(CareerScene.MAIN_CAMERA);
        // The three picture effects are added switched off; only the blur is handed to the
        // controller, through run.BLUR.
        var blur = cam.AddComponent<BlurEffect>();
        blur.blurSize = 3f;
        blur.enabled = false;
        cam.AddComponent<FilmNoiseEffect>().enabled = false;
        cam.AddComponent<VintageEffect>().enabled = false;

        // Built before the lookups by name that follow. Get can come back empty, hence the null
        // checks on its results.
        DrivingControlsUi.Build(ctx);
        // the engine keys and cruise control belong to the career's truck condition: the run starts and stops the engine
        ctx.Get("STOP_KEY")?.SetActive(false);
        ctx.Get("START")?.SetActive(false);
        ctx.Get("CC_BUTTON")?.SetActive(false);

        var host = new GameObject(ControllerType(mode).Name);
        // Adding by a runtime type gives back a general component, so the cast is needed to reach
        // the shared run fields.
        var run = (RunController)host.AddComponent(ControllerType(mode));
        run.KORDA = truck;
        if (run is RACING_MANAGMENT race) RacingScene.Course(race, truck);
        if (run is RALLY_MANAGMENT rallyStage) RallyScene.Course(rallyStage, truck);
        if (run is CLIMB_MANAGMENT hill) ClimbScene.Course(hill, truck, cam);
        if (run is PARING_MANAGER park) ParkingScene.Course(park, truck, cam);
        if (run is TRAFFIC_MANAGMENT trafficRun) TrafficScene.Course(trafficRun, truck, cam);
        // May be null: the parking and traffic displays are then skipped below, while the climb's
        // panels are handed the null.
        run.UI = ctx.Get("UI_CANVAS");
        run.BRAKE_BUTTON = ctx.Get("BRAKE");
        run.MAIN_CAMERA = cam.GetComponent<Camera>();
        run.BLUR = blur;
        run.SKY = sky;
        run.CLICK = InterfaceSounds.Click;
        run.START_SND_ = InterfaceSounds.CountdownBeep;
        run.START_SND_2 = InterfaceSounds.CountdownGo;
        run.GUI_LAYER = OverlayLayer();
        run.CANVAS_NEW = PauseWindows.LoadingScreen("CANVAS_NEW", LoadingSortingOrder);
        // Small drops with strong gravity; the rally's snow uses the same emitter with 0.14 for
        // size and 0.12 for gravity, so its flakes are larger and drift down.
        run.RAIN = Weather(truck.transform, "RAIN", new Color(0.55f, 0.62f, 0.75f, 0.55f), 0.035f, 2.5f);
        // the parking's camera turns its rain with the view
        if (mode == SideMode.Parking && cam.GetComponent<TRUCK_CAMERA>() is { } views) views.HEAVYRAIN = run.RAIN;
        // In the climb both ambience fields are left unset here.
        if (mode != SideMode.Climb)
        {
            run.DAY_AMB = Ambience("DAY_AMB", AmbienceSounds.Day);
            run.NIGHT_AMB = Ambience("NIGHT_AMB", AmbienceSounds.Night);
        }
        if (run is RALLY_MANAGMENT rallyRun) rallyRun.SNOW_FX = Weather(truck.transform, "SNOW", new Color(1f, 1f, 1f, 0.9f), 0.14f, 0.12f);
        // The music source sits beside the controller, except in traffic, where it gets a child
        // object that can be switched off without stopping the controller.
        var musicHost = host;
        if (run is TRAFFIC_MANAGMENT traffic)
        {
            musicHost = new GameObject("MUSIC_");
            musicHost.transform.SetParent(host.transform, false);
            traffic.MUSIC_ = musicHost;
        }
        run.MUSIC = musicHost.AddComponent<AudioSource>();
        // Disabled so that the source stays silent until something enables it.
        run.MUSIC.enabled = false;

        // Shared by the parking display and the common panels; nothing in it is attached until the
        // last line of the method.
        var bind = new RunPanels.Bindings();
        var canvas = UiFactory.Canvas("CANVAS_OLD", RunPanels.SortingOrder);
        run.CANVAS_OLD = canvas.gameObject;
        // The modes' own displays join the canvas before the common panels, so the pause and
        // finish panels come later among the siblings and draw over them.
        if (run is RACING_MANAGMENT racePanel) RacingScene.Panel(racePanel, canvas.transform);
        if (run is RALLY_MANAGMENT rallyPanel) RallyScene.Panel(rallyPanel, canvas.transform);
        if (run is PARING_MANAGER parkPanel && run.UI != null) ParkingScene.Panel(parkPanel, run.UI.transform, canvas.transform, bind, MedalSprites.Value);
        if (run is TRAFFIC_MANAGMENT trafficPanel && run.UI != null) TrafficPanels.Display(trafficPanel, run.UI.transform, canvas.transform);
        BuildPanels(canvas.transform, run, look, bind);
        // BuildPanels has to have run, as it puts the finish panels on the controller, and the
        // controller is what these calls are given.
        if (run is RACING_MANAGMENT raceFinish) RacingScene.FinishLines(raceFinish);
        if (run is RALLY_MANAGMENT rallyFinish) RallyScene.FinishLines(rallyFinish);
        if (run is CLIMB_MANAGMENT hillPanels) ClimbScene.Panels(hillPanels, run.UI);
        if (run is PARING_MANAGER parkFinish) ParkingScene.FinishLines(parkFinish);
        if (run is TRAFFIC_MANAGMENT trafficFinish)
        {
            TrafficPanels.StartLine(trafficFinish);
            TrafficPanels.FinishLines(trafficFinish);
        }
        // Handlers are looked up on the controller by name. A button added to the bindings after
        // this loop would do nothing when pressed.
        foreach (var (button, handler) in bind.All) button.Bind(run, handler);
    }

    /// <summary>
    /// Decides the light only, apart from the weather text: a racing level with SNOW_ACTIVE at 0
    /// gets the summer light whatever its SKY_WEATHER. Parking and traffic end in the default arm
    /// and get summer light too.
    /// </summary>
    static bool SnowLook(SideMode mode) => mode switch
    {
        SideMode.Racing => RACING_MANAGMENT.SNOW_ACTIVE == 1,
        SideMode.Rally => RALLY_MANAGMENT.SNOW_ACTIVE == 1,
        SideMode.Climb => CLIMB_MANAGMENT.SNOW_,
        _ => false,
    };

    /// <summary>
    /// The start, countdown and pause panels are the same for each mode; the end panels depend on
    /// the controller's type.
    /// </summary>
    static void BuildPanels(Transform canvas, RunController run, ModeLook look, RunPanels.Bindings bind)
    {
        run.START_UI = RunPanels.StartPanel(canvas, L(look.TitleRu, look.TitleEn), LevelCaption(look.Mode), Conditions(look.Mode),
            look.StartHandler, bind);
        (run.start_ui, run._3, run._2, run._1) = RunPanels.Countdown(canvas);
        (run.PAUSE_UI, run.PAUSE_MAIN, run.REALLY_RESTART, run.REALLY_QUIT) = RunPanels.Pause(canvas, bind);

        string title = L("ФИНИШ", "FINISH");
        switch (run)
        {
            // Racing, rally and parking arrive here through their common base class.
            case MedalRunController medal:
            {
                string retryName = run is PARING_MANAGER ? "RESTART_BUTTON" : "RESTART_MORE";
                // Racing restarts through a handler of its own, the other two through the shared
                // one. nameof keeps the text in step with the method if it is renamed.
                string retryHandler = run is RACING_MANAGMENT ? nameof(RACING_MANAGMENT.RESTART_RACE) : nameof(RunController.REALLY_RESTART_YES);
                var (panel, medals, retry) = RunPanels.Finish(canvas, "FINISH_UI", title, look.FinishHandler, retryName, retryHandler, true, bind);
                // The medal images are read by position, so Finish has to return at least three
                // when asked for medals.
                medal.FINISH_UI = panel;
                (medal.MEDAL_1, medal.MEDAL_2, medal.MEDAL_3) = (medals[0], medals[1], medals[2]);
                var sprites = MedalSprites.Value;
                (medal.GOLD, medal.SILVER, medal.BRONZE, medal.NO_MEDAL) = (sprites.Gold, sprites.Silver, sprites.Bronze, sprites.NoMedal);
                // The retry button's field belongs to each controller, not to the base class, so a
                // further medal mode needs its own line here.
                if (medal is RACING_MANAGMENT racing) racing.RESTART_MORE = retry;
                if (medal is RALLY_MANAGMENT rally) rally.RESTART_MORE = retry;
                if (medal is PARING_MANAGER parking) parking.RESTART_BUTTON = retry;
                break;
            }
            case CLIMB_MANAGMENT climb:
                // The climb ends on one of two panels, passed or failed; both leave through the
                // same finish handler and restart the same way.
                climb.FINISH_UI = RunPanels.Finish(canvas, "FINISH_UI", title, look.FinishHandler, "RESTART_FINISH", nameof(RunController.REALLY_RESTART_YES), false, bind).panel;
                climb.FALIED_UI = RunPanels.Finish(canvas, "FALIED_UI", L("НЕ ВЫШЛО", "FAILED"), look.FinishHandler, "RESTART_FAILED",
                    nameof(RunController.REALLY_RESTART_YES), false, bind).panel;
                break;
            case TRAFFIC_MANAGMENT traffic:
            {
                // Traffic has a single end panel and keeps its retry button on the controller,
                // which the climb does not.
                var (panel, _, retry) = RunPanels.Finish(canvas, "FALIED_UI", L("ЗАЕЗД ОКОНЧЕН", "RUN OVER"), look.FinishHandler, "RESTARTBUTTON",
                    nameof(RunController.REALLY_RESTART_YES), false, bind);
                traffic.FALIED_UI = panel;
                traffic.RESTARTBUTTON = retry;
                break;
            }
        }
        // Made first, the start panel would lie under the later ones; moving it last puts it on
        // top.
        run.START_UI.transform.SetAsLastSibling();
    }

    /// <summary>
    /// Created on first use and then shared by later scene builds, so the sprites are made once.
    /// </summary>
    static readonly Lazy<MenuUi.ModeSprites> MedalSprites = new(() => new MenuUi.ModeSprites());

    /// <summary>"Season 2 · level 5" of the level handed over (its key index: a replaying level counts as its own).</summary>
    static string LevelCaption(SideMode mode)
    {
        // Racing and rally take ID2 only above 41, so 41 still shows ID while 42 shows ID2;
        // parking takes ID_2 as soon as it is above zero.
        int id = mode switch
        {
            SideMode.Racing => RACING_MANAGMENT.ID2 > 41 ? RACING_MANAGMENT.ID2 : RACING_MANAGMENT.ID,
            SideMode.Rally => RALLY_MANAGMENT.ID2 > 41 ? RALLY_MANAGMENT.ID2 : RALLY_MANAGMENT.ID,
            SideMode.Parking => PARING_MANAGER.ID_2 > 0 ? PARING_MANAGER.ID_2 : PARING_MANAGER.ID,
            SideMode.Traffic => TRAFFIC_MANAGMENT.ID,
            _ => CLIMB_MANAGMENT.ID,
        };
        int season = mode == SideMode.Climb ? SideModes.SeasonOfFlags(CLIMB_MANAGMENT.SEASON_2, CLIMB_MANAGMENT.SEASON_3) : SideModes.SeasonOfId(id);
        // Ids run on from zero across the seasons, the shown number starts at 1 in each. If a
        // season had 10 levels, id 14 in season 2 would give 14 - 10 + 1 = 5.
        int number = id - (season - 1) * SideModes.LevelsPerSeason(mode) + 1;
        string s = season.ToString(CultureInfo.InvariantCulture), n = number.ToString(CultureInfo.InvariantCulture);
        return L($"Сезон {s} · уровень {n}", $"Season {s} · level {n}");
    }

    /// <summary>The level's weather and hour as the start panel shows them.</summary>
    static string Conditions(SideMode mode)
    {
        string weather = mode switch
        {
            SideMode.Racing => RACING_MANAGMENT.SKY_WEATHER,
            SideMode.Rally => RALLY_MANAGMENT.SKY_WEATHER,
            SideMode.Parking => PARING_MANAGER.SKY_WEATHER,
            SideMode.Traffic => TRAFFIC_MANAGMENT.SKY_WEATHER,
            _ => CLIMB_MANAGMENT.SKY_WEATHER,
        };
        // Racing and rally fall to the default arm, so their hour comes from
        // PARING_MANAGER.SKY_TIME as well.
        float hour = mode switch
        {
            SideMode.Traffic => TRAFFIC_MANAGMENT.SKY_TIME,
            SideMode.Climb => CLIMB_MANAGMENT.TIME_PO,
            _ => PARING_MANAGER.SKY_TIME,
        };
        // A weather word not listed, or null, reads as clear.
        string w = weather switch
        {
            "RAIN" => L("дождь", "rain"),
            "CLOUD" => L("облачно", "overcast"),
            "SNOW" => L("снег", "snow"),
            _ => L("ясно", "clear"),
        };
        // The hour wraps at 24 and the minutes are cut, not rounded, so they do not show 60: 13.75
        // gives 13:45 and 24.5 gives 00:30.
        int h = (int)hour % 24, m = (int)((hour - MathF.Floor(hour)) * 60f);
        return $"{w}, {h:00}:{m:00}";
    }

    /// <summary>"GUI_LAYER": the overlay over the picture, with the opening fade from black; off while paused.</summary>
    static Canvas OverlayLayer()
    {
        var canvas = UiFactory.Canvas("GUI_LAYER", OverlaySortingOrder);
        var cover = UiFactory.Panel("FADE", canvas.transform, Color.black);
        // The cover fills the screen and would otherwise catch the clicks meant for the panels
        // below, even when faded out.
        cover.raycastTarget = false;
        var fade = canvas.gameObject.AddComponent<Core.ScreenFader2>();
        fade.overlay = cover;
        fade.fadeSpeed = 1.2f;
        return canvas;
    }

    /// <summary>Rain or snow: drops thrown up and around high over the truck that fall about it.</summary>
    internal static GameObject Weather(Transform truck, string name, Color color, float size, float gravity)
    {
        var go = new GameObject(name);
        go.transform.SetParent(truck, false);
        // Local to the truck, 18 up and 8 ahead, so the emitter travels with it.
        go.transform.localPosition = new Vector3(0f, 18f, 8f);
        go.transform.localRotation = Rotation.Euler(-90f, 0f, 0f);
        var p = go.AddComponent<ParticleSystem>();
        // 500 a second living 2.5 seconds makes about 1250 at once, under the cap of 1500. A rate
        // above 600 or a life above 3 seconds would reach the cap and thin the fall.
        p.emissionRate = 500f;
        p.maxParticles = 1500;
        p.startLifetime = 2.5f;
        p.startSpeed = 9f;
        p.spreadAngle = 80f;
        p.startSize = size;
        p.startColor = color;
        p.gravityModifier = gravity;
        go.SetActive(false);
        return go;
    }

    static GameObject Ambience(string name, AudioClip clip)
    {
        var go = new GameObject(name);
        var source = go.AddComponent<AudioSource>();
        source.clip = clip;
        source.loop = true;
        // The object is switched off below, so the loop starts when the object is first switched
        // on; the controller needs no separate play call.
        source.playOnAwake = true;
        source.volume = 0.5f;
        go.SetActive(false);
        return go;
    }
}
