using System.Numerics;
using Korda.Game.Core;
using Korda.Game.Missions;
using Korda.Game.Services;
using Korda.Game.Truck;
using Korda.Platform.Core;
using Korda.Platform.Storage;
using Korda.Platform.UI;

namespace Korda.Game.Modes;

/// <summary>
/// The stadium stop of the bet race: stop in the zone and the window takes a bet of 1000 to 5000 roubles and 3
/// to 5 laps; the stadium and its three rivals are placed round the truck, and START takes the stake and wakes
/// the race controller on <see cref="LOGIC"/>. One race per game day; a second stop that day shows the closed
/// window only.
/// </summary>
public sealed partial class RACE_POINT : ServiceStop
{
    /// <summary>A stadium race has been started on the current game day; not stored.</summary>
    public static bool RACE_TODAY;
    /// <summary>1 from a stop until a collider leaves the zone.</summary>
    public static int V_STADIUM;
    /// <summary>The stake and the laps the window shows.</summary>
    public static int BET_ = MinBet, LAP_ = MinLaps;
    /// <summary>The prizes for places 1, 2 and 3.</summary>
    public static int GOLD_NAGR, SILVER_NAGR, BRONZE_NAGR;

    public const int MinBet = 1000, MaxBet = 5000, BetStep = 1000, MinLaps = 3, MaxLaps = 5;

    /// <summary>Where a stop parks the truck and the camera, and where the full leave puts the truck.</summary>
    public static readonly Vector3 TruckAt = new(1189.1f, 20.81f, 952.76f), CameraAt = new(1193f, 21.81f, 944f),
        LeaveAt = new(1204.4f, 26.53f, 1266.89f);
    public const float TruckHeading = -401.8f, LeaveHeading = -88.6f;
    /// <summary>The tag of the placed stadium and rivals, removed by the full leave.</summary>
    public const string PlacedTag = "STADIUM_OBJ";

    /// <summary>The object carrying the race controller, switched on by START.</summary>
    public GameObject? LOGIC;
    /// <summary>Makers of the stadium and rivals copies, each at its template's own place.</summary>
    public Func<GameObject>? STADIUM, KORDA_AI;
    public GameObject? CAM, STADIUM_UI, STADIUM_UI_CLOSED, FINISH_UI;
    public Text? BET, LAP, GOLD_NAGRADA, SILVER_NAGRADA, BRONZE_NAGRADA;
    public Button? PLAY;

    public override ServiceMember Member => ServiceMembers.Stadium;

    protected override bool WindowOpen => Shown(STADIUM_UI) || Shown(STADIUM_UI_CLOSED) || Shown(FINISH_UI) ||
        RACING_TRACK_CONTROL.START_NOW || RACING_COMTROL.start_race;

    protected override void Wire(ServiceWindow from)
    {
        STADIUM_UI ??= from.Part(nameof(STADIUM_UI));
        STADIUM_UI_CLOSED ??= from.Part(nameof(STADIUM_UI_CLOSED));
        FINISH_UI ??= from.Part(nameof(FINISH_UI));
        BET ??= from.Part<Text>(nameof(BET));
        LAP ??= from.Part<Text>(nameof(LAP));
        GOLD_NAGRADA ??= from.Part<Text>(nameof(GOLD_NAGRADA));
        SILVER_NAGRADA ??= from.Part<Text>(nameof(SILVER_NAGRADA));
        BRONZE_NAGRADA ??= from.Part<Text>(nameof(BRONZE_NAGRADA));
        PLAY ??= from.Part<Button>(nameof(PLAY));
    }

    /// <summary>The stop: the closed window on a day that had its race, else the stadium, the rivals and the bet window.</summary>
    protected override void OpenWindow()
    {
        RACING_TRACK_CONTROL.START_NOW = false;
        if (RACE_TODAY)
        {
            Show(STADIUM_UI_CLOSED, true);
            return;
        }
        Show(STADIUM_UI, true);
        var stadium = Place(STADIUM);
        Place(KORDA_AI);
        // the start lamps come with the placed stadium
        if (stadium != null && LOGIC?.GetComponent<RACING_TRACK_CONTROL>() is { } race)
        {
            race._1_OBJ = stadium.transform.Find("_1_OBJ")?.gameObject;
            race._2_OBJ = stadium.transform.Find("_2_OBJ")?.gameObject;
            race._3_OBJ = stadium.transform.Find("_3_OBJ")?.gameObject;
        }
        var truck = player ?? GAME.PLAYER;
        truck?.transform.SetPositionAndRotation(TruckAt, Rotation.Euler(0f, TruckHeading, 0f));
        if (truck?.GetComponent<Korda.Platform.Physics.Rigidbody>() is { } rb)
        {
            rb.velocity = Vector3.Zero;
            rb.angularVelocity = Vector3.Zero;
        }
        if (CAM != null) CAM.transform.position = CameraAt;
        BET_ = MinBet;
        LAP_ = MinLaps;
        Prizes();
        WriteTexts();
    }

    static GameObject? Place(Func<GameObject>? make)
    {
        var go = make?.Invoke();
        if (go != null) go.tag = PlacedTag;
        return go;
    }

    protected override void FillWindow() { }

    /// <summary>The prizes from the bet: 4, 2 and 1 times it.</summary>
    public static void Prizes()
    {
        GOLD_NAGR = 4 * BET_;
        SILVER_NAGR = GOLD_NAGR / 2;
        BRONZE_NAGR = GOLD_NAGR / 4;
    }

    /// <summary>An amount of money with " Руб" / " Rub".</summary>
    public static string Rub(int amount) => amount + (Russian ? " Руб" : " Rub");

    void WriteTexts()
    {
        SetText(BET, Rub(BET_));
        SetText(GOLD_NAGRADA, Rub(GOLD_NAGR));
        SetText(SILVER_NAGRADA, Rub(SILVER_NAGR));
        SetText(BRONZE_NAGRADA, Rub(BRONZE_NAGR));
        SetText(LAP, LAP_.ToString());
    }

    /// <summary>A value stepped by one within a range, wrapping past either end.</summary>
    public static int Wrap(int value, int min, int max) => value > max ? min : value < min ? max : value;

    public void HIGH_BET() => Bet(BetStep);
    public void LOW_BET() => Bet(-BetStep);

    void Bet(int step)
    {
        BET_ = Wrap(BET_ + step, MinBet, MaxBet);
        Prizes();
        WriteTexts();
    }

    public void HIGH_LAP() => Laps(1);
    public void LOW_LAP() => Laps(-1);

    void Laps(int step)
    {
        LAP_ = Wrap(LAP_ + step, MinLaps, MaxLaps);
        SetText(LAP, LAP_.ToString());
    }

    /// <summary>PLAY can be pressed exactly while the money covers the bet.</summary>
    protected override void Update()
    {
        if (!GAME.BLUR_UI || PLAY == null) return;
        bool can = GAME.PLAYER_MONEY >= BET_;
        if (PLAY.interactable != can) PLAY.interactable = can;
    }

    /// <summary>The PLAY button: the stake goes, the race is set up and the countdown begins.</summary>
    public void START()
    {
        if (!Shown(STADIUM_UI) || GAME.PLAYER_MONEY < BET_) return;
        GAME.PLAYER_MONEY -= BET_;
        Prefs.SetInt("PLAYER_MONEY", GAME.PLAYER_MONEY);
        Prefs.Save();
        Prizes();
        RACE_TODAY = true;
        if (LOGIC != null)
        {
            if (LOGIC.activeSelf) LOGIC.SetActive(false);
            LOGIC.SetActive(true);
        }
        if (Truck is { } t)
        {
            t.handbrakeInput = 0f;
            t.engineRunning = true;
        }
        Show(STADIUM_UI, false);
        BrakeImage(true);
        Show(UI_CANVAS, true);
        GAME.BLUR_UI = false;
        RACING_MANAGMENT.START_RACING = 1;
    }

    /// <summary>The full leave: the race controller stops, the truck goes to the gate outside and the stadium goes.</summary>
    public void QUIT__()
    {
        Show(FINISH_UI, false);
        ReleaseHandBrake();
        if (Truck is { } t) t.engineRunning = false;
        BrakeImage(false);
        Show(UI_CANVAS, false);
        if (LOGIC != null) LOGIC.SetActive(false);
        RACING_COMTROL.RACE_NOW = false;
        Show(STADIUM_UI, false);
        GAME.SAVE_GAME = true;
        GAME.BLUR_UI = false;
        Show(ENGINE_RUN, true);
        var truck = player ?? GAME.PLAYER;
        if (truck != null)
        {
            truck.transform.SetPositionAndRotation(LeaveAt, Rotation.Euler(0f, LeaveHeading, 0f));
            if (truck.GetComponent<Korda.Platform.Physics.Rigidbody>() is { } rb)
            {
                rb.velocity = Vector3.Zero;
                rb.angularVelocity = Vector3.Zero;
            }
        }
        foreach (var placed in GameObject.FindGameObjectsWithTag(PlacedTag)) Destroy(placed);
    }

    /// <summary>
    /// Leave: the full leave when the finish panel shows or no race was started today; else the closed window's
    /// leave, which leaves the truck, the race and the stadium as they are.
    /// </summary>
    public void QUIT_()
    {
        if (Shown(FINISH_UI) || !RACE_TODAY)
        {
            QUIT__();
            return;
        }
        Show(STADIUM_UI_CLOSED, false);
        Show(FINISH_UI, false);
        ReleaseHandBrake();
        if (Truck is { } t) t.engineRunning = false;
        BrakeImage(false);
        Show(UI_CANVAS, false);
        RACING_COMTROL.RACE_NOW = false;
        GAME.SAVE_GAME = true;
        GAME.BLUR_UI = false;
        Show(ENGINE_RUN, true);
    }

    public override void OTMENA() => QUIT_();

    void BrakeImage(bool on)
    {
        var img = BRAKE_BUTTON?.GetComponent<Image>();
        if (img != null) img.enabled = on;
    }
}
