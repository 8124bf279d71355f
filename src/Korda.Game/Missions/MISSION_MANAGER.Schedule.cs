using Korda.Game.Cargo;
using Korda.Game.Core;
using Korda.Game.Modes;
using Korda.Game.RoadLife;
using Korda.Game.Services;
using Korda.Game.Truck;
using Korda.Platform.Core;
using Korda.Platform.UI;
using Korda.Platform.Vehicle;
using static Korda.Game.Core.KeyCatalogue;

namespace Korda.Game.Missions;

// The start routine, the per-frame schedule, the offer, the hand-off and the drop of a mission.
public partial class MISSION_MANAGER
{
    static readonly Color Green = new(0f, 1f, 0f, 1f), Red = new(1f, 0f, 0f, 1f);

    DAMAGE_SYSTEM? truck;

    protected override void Start()
    {
        truck = PLAYER != null ? PLAYER.GetComponent<DAMAGE_SYSTEM>() : null;
        LOAD_ZADANIE();
    }

    /// <summary>
    /// The start routine: no mission offered, the stored progress read, and the first unfinished mission
    /// selected with its own offer delay. A finished story keeps the previous selection.
    /// </summary>
    public void LOAD_ZADANIE()
    {
        IN_MISSION = false;
        for (int id = 0; id < MissionCount; id++) ZAD_[id] = ReadInt(MissionKey(id));
        ZAD_STAD = ReadInt("ZADANIE_STADION");
        for (int id = 0; id < MissionCount; id++)
        {
            if (ZAD_[id] != 0) continue;
            CURRENT_ZADANIE = id;
            ZADANINE_TIMER = StartDelays[id];
            if (id is 18 or 25) MISSION_CONTROL.PHOTO_CEHCKPOINTS = 0;
            if (id == 19) MISSION_CONTROL.DESTROYED_CARS = 0;
            return;
        }
    }

    /// <summary>The stored key of a mission: "ZADANIE_" and its id.</summary>
    public static string MissionKey(int id) => MissionKeys[id];

    static readonly string[] MissionKeys = [.. Enumerable.Range(0, MissionCount).Select(id => "ZADANIE_" + id)];

    protected override void Update()
    {
        if (MAP_CHANGER.CURRENT_MAP_SNOW) ZADANINE_TIMER = SnowHold;
        StadiumNews();
        if (ZAD_[MissionCount - 1] == 1) enabled = false;
        if (Shown(podgotovka_UI)) Preparation();
        if (Time.frameCount % Step != 0) return;

        if (Time.timeScale == TimeScales.Driving && !DPS_PATRUL.CHASE && !GAME.BLUR_UI && !IN_MISSION && FreeOfJobs())
            ZADANINE_TIMER += Accrual * Time.deltaTime;

        // an engine start under way would give the driving screen back over the phone when it ends: the offer waits
        if (ZADANINE_TIMER > OfferAbove && !IN_MISSION && !EngineStarting)
        {
            // the first mission is offered whatever the truck's state; the fitness test then runs for every mission
            if (ZAD_[0] == 0) Offer();
            if (DAMAGE_SYSTEM.CAR_LEVEL < 0.5f || GAME.BENZIN_CURRENT < 100)
            {
                Show(podgotovka_UI, true);
                ZADANINE_TIMER = PanelHold;
            }
            else
            {
                Offer();
                if (ReadInt("ZADANIE_0") == 1) Show(BUSY, true);
            }
        }

        if (COMPLETE)
        {
            Show(Current, false);
            IN_MISSION = false;
            Show(COMPLETE_UI, true);
            GAME.SAVE_GAME = true;
            LOAD_ZADANIE();
            COMPLETE = false;
        }
    }

    /// <summary>The preparation panel's gauges, and the offer as soon as the truck is fit, running and outside every service.</summary>
    void Preparation()
    {
        if (podgotovka_UI_BENZIN != null)
        {
            podgotovka_UI_BENZIN.fillAmount = GAME.BENZIN_CURRENT / (GAME.BENZIN_DOUBLEBAK == 1 ? 350f : 175f);
            podgotovka_UI_BENZIN.color = GAME.BENZIN_CURRENT < 100 ? Red : Green;
        }
        if (podgotovka_UI_CAR != null)
        {
            podgotovka_UI_CAR.color = DAMAGE_SYSTEM.CAR_LEVEL > 0.49f ? Green : Red;
            podgotovka_UI_CAR.fillAmount = DAMAGE_SYSTEM.CAR_LEVEL;
        }
        if (!PASSENGER_SERVICE.PASSENGER_PICKUP && GAME.BENZIN_CURRENT > 100 && DAMAGE_SYSTEM.CAR_LEVEL > 0.5f && EngineRunning &&
            !InsideAnyService() && GAME.CARGO_MODE == 0 && !ModalWindows.Up())
            Offer();
    }

    /// <summary>The stadium news, once, after the second mission, when the player drives with no window and no job.</summary>
    void StadiumNews()
    {
        if (ZAD_[1] != 1 || ZAD_STAD != 0 || GAME.BLUR_UI || Time.timeScale != TimeScales.Driving || !EngineRunning ||
            InsideAnyService() || !FreeOfJobs() || ModalWindows.Up())
            return;
        Show(STADION_NEWS, true);
        Write("ZADANIE_STADION", 1); // the next career save flushes it
        ZAD_STAD = 1;
        if (BRAKE_BUTTON != null) BRAKE_BUTTON.enabled = false;
        Blur(true);
        GAME.BLUR_UI = true;
        Show(ENGINE_START, false);
        Show(UI_CANVAS, false);
        Show(UI_CANVAS2, false);
        Show(PHONE_UI, true);
    }

    /// <summary>Closes the stadium news: the phone away and the driving screen back, the engine left as it was.</summary>
    public void CLOSE_STADION_NEWS()
    {
        Show(STADION_NEWS, false);
        Show(PHONE_UI, false);
        Blur(false);
        GAME.BLUR_UI = false;
        bool running = EngineRunning;
        Show(UI_CANVAS, running);
        Show(UI_CANVAS2, true);
        Show(ENGINE_START, !running);
        if (BRAKE_BUTTON != null) BRAKE_BUTTON.enabled = running;
    }

    /// <summary>The offer: the panel away and the mission object shown, which opens the phone on its first page.</summary>
    void Offer()
    {
        Show(podgotovka_UI, false);
        Show(Current, true);
        IN_MISSION = true;
        COMPLETE = false;
        ZADANINE_TIMER = 0f;
    }

    /// <summary>
    /// Drops the offered or running mission: the mission object hidden, the counter back to -20, the phone
    /// closed and the engine-start prompt and gauges shown. Step objects and a mission's cargo stay as they are.
    /// </summary>
    public void CANCEL()
    {
        Show(Current, false);
        IN_MISSION = false;
        COMPLETE = false;
        ZADANINE_TIMER = AfterCancel;
        Blur(false);
        GAME.BLUR_UI = false;
        Show(ENGINE_START, true);
        Show(UI_CANVAS2, true);
        Show(PHONE_UI, false);
    }

    GameObject? Current => CURRENT_ZADANIE >= 0 && CURRENT_ZADANIE < ZADANIE_OBJ.Length ? ZADANIE_OBJ[CURRENT_ZADANIE] : null;

    /// <summary>The engine runs and its start is over.</summary>
    bool EngineRunning => PLAYER != null && PLAYER.GetComponent<VehicleController>() is { engineRunning: true } && !EngineStarting;

    bool EngineStarting => truck != null && truck.Starting;

    /// <summary>No cargo job, no passenger and no stadium race.</summary>
    static bool FreeOfJobs() => GAME.CARGO_MODE == 0 && !PASSENGER_SERVICE.PASSENGER_PICKUP && !RACING_TRACK_CONTROL.START_NOW;

    /// <summary>The truck stands in a service: a rest parking, a fuel station, the service station, a cargo base, a police check, the mafia point or a passenger stop.</summary>
    public static bool InsideAnyService() =>
        SLEEP_SERVICE.V_STOYANKE != 0 || BENZIN_SERVICE.V_ZAPRAVKE != 0 || CTO_SERVICE.V_CTO != 0 || BASE_SERVICE.V_BASE != 0 ||
        DPS_SERVICE_.V_DPS != 0 || MAFIA_SERVICE_.V_MAFIA != 0 || PASSENGER_SERVICE.V_PASSENGER != 0;

    void Blur(bool on)
    {
        if (BLUR == null) return;
        BLUR.blurSize = on ? PhoneBlur : 0f;
        BLUR.enabled = on;
    }

    static bool Shown(GameObject? go) => go != null && go.activeInHierarchy;

    static void Show(GameObject? go, bool on)
    {
        if (go != null) go.SetActive(on);
    }
}
