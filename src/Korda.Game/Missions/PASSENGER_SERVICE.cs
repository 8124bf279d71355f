using Korda.Game.Core;
using Korda.Game.Services;
using Korda.Game.Truck;
using Korda.Platform.Audio;
using Korda.Platform.Core;
using Korda.Platform.UI;
using Korda.Platform.Vehicle;

namespace Korda.Game.Missions;

/// <summary>
/// The passenger rides: the offer of a hitch-hiker's stop (destination, distance and fare), the ride with the
/// passenger's comfort falling at every jolt, the failure when it runs out, and the buttons of the offer, the
/// arrival window and the failure window. One of it lives in the career scene; the pick-up zones come with the
/// hitch-hikers and hand their stop over to it.
/// </summary>
public partial class PASSENGER_SERVICE : Behaviour
{
    /// <summary>The passenger in the cab and the drop-off markers carry these tags.</summary>
    public const string CabinTag = "CABIN_MAN", FinishTag = "FINISH_PASSENGER";
    /// <summary>The drop-off point inside the drop-off template.</summary>
    public const string DropPointName = "PAS_POS";

    /// <summary>A passenger is aboard; no passenger survives a scene load.</summary>
    public static bool PASSENGER_PICKUP;

    /// <summary>The passenger was jolted; consumed once a frame during a ride.</summary>
    public static bool PASSENGER_DAMAGED;

    /// <summary>The inside flag: 1 from a pick-up stop until something leaves the pick-up zone.</summary>
    public static int V_PASSENGER;

    /// <summary>The passenger's comfort: 1 full, 0 none (also 0 once paid, which removes the drop-off).</summary>
    public static float PASSENGER_STATUS;

    /// <summary>1 when the offer was declined, until the waiting figure has gone.</summary>
    public static int PASSENGER_CANCEL;

    /// <summary>Which cab figure the waiting hitch-hiker becomes.</summary>
    public static int MAN_ID;

    public GameObject? player;
    public GameObject? PASSENGER_UI, UI_STOP_ENGINE, UI_CANVAS, BRAKE_BUTTON, ENGINE_RUN;
    public Text? Welcome_text, KUDA, DIST, MONEY;
    public GameObject? PASS_UI, UI_CONTROL, GRUZ_UI, UI_FINISH, UI_FALIED;
    public Text? PASS_KUDA, PASS_COMFORT;
    public Image? UI_CONTROL_POLOSA;
    /// <summary>The cab figures (tag "CABIN_MAN") by <see cref="MAN_ID"/>, seated under <see cref="PARENT"/>.</summary>
    public GameObject?[] MAN_ = [];
    public Transform? PARENT;
    /// <summary>The drop-off template (tag "FINISH_PASSENGER") with its point "PAS_POS".</summary>
    public GameObject? FINISH;
    public AudioClip? DOOR_SND;

    public bool GENERATE_INFO;
    public int TIME_RND, DESTANATION_RND, DESTANATION_RND_2;
    public GameObject? FINISH_POS;
    public float distance;
    public int DIST_, MONEY_;

    static readonly Color ComfortRed = new(1f, 0f, 0f, 1f), ComfortYellow = new(1f, 1f, 0f, 1f), ComfortWhite = new(1f, 1f, 1f, 1f);

    static bool Russian => GAME.LANGUAGE == "RUSSIAN";

    static string L(string russian, string english) => Russian ? russian : english;

    VehicleController? Truck => (player ??= GAME.PLAYER)?.GetComponent<VehicleController>();

    protected override void Start()
    {
        player ??= GAME.PLAYER;
        RESET_PASSENGER();
    }

    /// <summary>No ride goes on: the passenger in the cab and the drop-off markers are removed and the ride's state cleared.</summary>
    public static void RESET_PASSENGER()
    {
        foreach (var go in GameObject.FindGameObjectsWithTag(CabinTag)) Destroy(go);
        foreach (var go in GameObject.FindGameObjectsWithTag(FinishTag)) Destroy(go);
        MAN_ID = 0;
        PASSENGER_DAMAGED = false;
        PASSENGER_PICKUP = false;
        V_PASSENGER = 0;
        PASSENGER_CANCEL = 0;
        PASSENGER_STATUS = 0f;
    }

    /// <summary>The stop prompt's button: the pick-up zone that showed it parks the truck and opens the offer.</summary>
    public void STOP_ENGINE()
    {
        if (ServiceWindow.Of(ServiceMembers.Passenger) is { zone: { } zone } && zone) zone.STOP_ENGINE();
    }

    /// <summary>The zone's stop opens the offer; the next frame builds it.</summary>
    public void OpenOffer()
    {
        GENERATE_INFO = false;
        PASSENGER_STATUS = 1f;
        Show(PASSENGER_UI, true);
    }

    protected override void Update()
    {
        if (PASSENGER_PICKUP) RideStep();
        if (V_PASSENGER == 1 && !GENERATE_INFO) BuildOffer();
    }

    /// <summary>The offer of this stop: tip, destination of the current map, the drop-off zone, distance and fare.</summary>
    void BuildOffer()
    {
        TIME_RND = Rand.Range(0, 99);
        PassengerDestination row;
        if (MAP_CHANGER.CURRENT_MAP_SNOW)
        {
            DESTANATION_RND_2 = Rand.Range(0, PassengerDestinations.Snow.Length - 1);
            row = PassengerDestinations.Snow[DESTANATION_RND_2];
        }
        else
        {
            DESTANATION_RND = Rand.Range(1, PassengerDestinations.Summer.Length - 1);
            row = PassengerDestinations.Summer[DESTANATION_RND];
        }
        SetText(KUDA, row.Name(Russian));
        FINISH_POS = null;
        if (FINISH != null)
        {
            var zone = Instantiate(FINISH, FINISH.transform.position, FINISH.transform.rotation);
            zone.SetActive(true);
            FINISH_POS = zone.transform.Find(DropPointName)?.gameObject;
            if (FINISH_POS != null)
            {
                FINISH_POS.transform.localPosition = row.Position;
                FINISH_POS.transform.rotation = Rotation.Euler(row.Rotation.X, row.Rotation.Y, row.Rotation.Z);
            }
        }
        var from = (player ??= GAME.PLAYER)?.transform.position ?? default;
        var to = FINISH_POS?.transform.position ?? row.Position;
        distance = System.Numerics.Vector3.Distance(from, to);
        (DIST_, MONEY_) = Fare(distance, TIME_RND, Rand.Range(3, 4));
        SetText(DIST, DIST_ + L(" Км", " Km"));
        SetText(MONEY, MONEY_ + L(" Руб", " Rub"));
        GENERATE_INFO = true;
    }

    /// <summary>The shown kilometres (whole metres / 98) and the fare (twice the whole metres, plus the tip times 3 or 4).</summary>
    public static (int km, int fare) Fare(float metres, int tip, int k)
    {
        int whole = (int)metres;
        return (whole / 98, 2 * whole + tip * k);
    }

    /// <summary>One frame of a ride: the panel, at most one jolt, the failure, the arrival.</summary>
    void RideStep()
    {
        if (Shown(GRUZ_UI)) Show(PASS_UI, false);
        else
        {
            Show(PASS_UI, true);
            if (KUDA != null) SetText(PASS_KUDA, KUDA.text);
        }
        if (PASSENGER_DAMAGED)
        {
            PASSENGER_STATUS -= GAME.RAMA_ != 0 ? Rand.Range(0.03f, 0.07f) : Rand.Range(0.07f, 0.15f);
            ReadOut();
            Show(UI_CONTROL, true);
            PASSENGER_DAMAGED = false;
        }
        if (PASSENGER_STATUS < 0f) PASSENGER_STATUS = 0f;
        if (PASSENGER_STATUS <= 0f)
        {
            PASSENGER_STATUS = 1f;
            V_PASSENGER = 0;
            PASSENGER_PICKUP = false;
            Show(UI_FALIED, true);
            GAME.SAVE_GAME = true;
            GAME.BLUR_UI = true;
            Show(PASS_UI, false);
        }
        // a ride that has just failed is not paid as well, though the truck stands in the drop-off
        if (PASSENGER_PICKUP && PASSENGER_FINISH.V_FINISH_PASSENGER)
        {
            PASSENGER_FINISH.V_FINISH_PASSENGER = false;
            PASSENGER_PICKUP = false;
            Show(UI_FINISH, true);
            Show(PASS_UI, false);
            GAME.SAVE_GAME = true;
            GAME.BLUR_UI = true;
        }
    }

    /// <summary>The comfort as it is shown: ×10000 rounded (halves to even), then whole hundredths.</summary>
    public static int ComfortPercent(float comfort) => SLEEP_SERVICE.Percent(comfort);

    /// <summary>The read-out's colour: red below 25 %, yellow to 49 %, white from 50 %.</summary>
    public static Color ComfortColour(int percent) => percent < 25 ? ComfortRed : percent < 50 ? ComfortYellow : ComfortWhite;

    void ReadOut()
    {
        int p = ComfortPercent(PASSENGER_STATUS);
        if (PASS_COMFORT != null)
        {
            SetText(PASS_COMFORT, p + " %");
            PASS_COMFORT.color = ComfortColour(p);
        }
        if (UI_CONTROL_POLOSA != null) UI_CONTROL_POLOSA.fillAmount = PASSENGER_STATUS;
    }

    /// <summary>Accept: the hitch-hiker takes a seat in the cab and the ride begins.</summary>
    public void ACCEPT()
    {
        PASSENGER_DAMAGED = false;
        PASSENGER_COMPLETE.MONEY = MONEY_;
        PASSENGER_STATUS = 1f;
        PASSENGER_PICKUP = true;
        PlayDoor();
        if (MAN_ID >= 0 && MAN_ID < MAN_.Length && MAN_[MAN_ID] is { } man && PARENT != null)
        {
            var seated = Instantiate(man, PARENT);
            seated.SetActive(true);
        }
        // a new ride starts on a full read-out rather than the last ride's
        ReadOut();
        if (Truck is { } t) t.handbrakeInput = 0f;
        GAME.BLUR_UI = false;
        Show(ENGINE_RUN, true);
        Show(PASSENGER_UI, false);
    }

    /// <summary>Decline: the hitch-hiker walks off and the drop-off goes.</summary>
    public void OTMENA()
    {
        BrakeImage(false);
        Show(UI_CANVAS, false);
        PASSENGER_PICKUP = false;
        PASSENGER_CANCEL = 1;
        foreach (var go in GameObject.FindGameObjectsWithTag(FinishTag)) Destroy(go);
        if (Truck is { } t) t.handbrakeInput = 0f;
        GAME.SAVE_GAME = true;
        GAME.BLUR_UI = false;
        Show(ENGINE_RUN, true);
        Show(PASSENGER_UI, false);
    }

    /// <summary>The arrival window's button: the passenger gets out and the ride is closed.</summary>
    public void OK()
    {
        if (GamesService.IsSignedIn) GamesService.ReportProgress(AchievementIds.achievement_taxi_driver, 100, static _ => { });
        if (Truck is { } t) t.engineRunning = false;
        BrakeImage(false);
        Show(UI_CANVAS, false);
        Show(ENGINE_RUN, true);
        GAME.RESPECT -= 1;
        GAME.SHOW_RESPECT = true;
        PASSENGER_PICKUP = false;
        PlayDoor();
        Show(UI_FINISH, false);
        GAME.BLUR_UI = false;
        foreach (var go in GameObject.FindGameObjectsWithTag(CabinTag)) Destroy(go);
        GAME.SAVE_GAME = true;
    }

    /// <summary>The failure window's button: the passenger gets out; the failure has asked for the save.</summary>
    public void FALIED_OK()
    {
        PlayDoor();
        Show(UI_FALIED, false);
        GAME.BLUR_UI = false;
        foreach (var go in GameObject.FindGameObjectsWithTag(CabinTag)) Destroy(go);
        foreach (var go in GameObject.FindGameObjectsWithTag(FinishTag)) Destroy(go);
    }

    void PlayDoor()
    {
        if (DOOR_SND != null && GameObject.FindWithTag("MainCamera") is { } cam) AudioSource.PlayClipAtPoint(DOOR_SND, cam.transform.position);
    }

    void BrakeImage(bool on)
    {
        var img = BRAKE_BUTTON?.GetComponent<Image>();
        if (img != null) img.enabled = on;
    }

    static void SetText(Text? t, string line)
    {
        if (t != null && !string.Equals(t.text, line, StringComparison.Ordinal)) t.text = line;
    }

    static void Show(GameObject? go, bool on)
    {
        if (go != null && go.activeSelf != on) go.SetActive(on);
    }

    static bool Shown(GameObject? go) => go != null && go.activeSelf;
}
