using Korda.Game.Core;
using Korda.Game.RoadLife;
using Korda.Game.Truck;
using Korda.Platform.Core;
using Korda.Platform.Effects;
using Korda.Platform.Physics;
using Korda.Platform.UI;
using Korda.Platform.Vehicle;

namespace Korda.Game.Services;

/// <summary>
/// A service station's zone. Stopping the engine here parks the truck and the camera at the station's fixed
/// pose and opens the station window on its main page: the odometer, fuel, accidents, condition and whether the
/// police are searching for the truck, with the buttons of the repair, upgrade, paint and accessory pages. The
/// zone also publishes which summer station the truck stands at, for the pages' own camera views.
/// </summary>
public partial class CTO_SERVICE : ServiceStop
{
    /// <summary>The inside flag: 1 from the stop until the truck's main collider leaves a station zone.</summary>
    public static int V_CTO;

    /// <summary>
    /// The summer station the truck stands at, or last stood at with the prompt showing; written together on
    /// every step that shows the prompt, never cleared, so at most one is true.
    /// </summary>
    public static bool CTO_1_, CTO_2_, CTO_3_;

    /// <summary>Which summer station this zone is (none for the snow-map station, whose pose the map chooses).</summary>
    public bool CTO_1, CTO_2, CTO_3;

    /// <summary>The truck object moved to the station pose (<see cref="GAME.PLAYER"/> when not set).</summary>
    public GameObject? PLAYER;
    /// <summary>The scene camera with the chase camera (the main camera when not set).</summary>
    public GameObject? CAMERA;
    public GameObject? CTO_UI, CTO_MAIN_UI, CTO_REPAIR_UI, CTO_UPGRADE_UI, CTO_COLORS_UI, CTO_ACCSES_UI;
    public Text? Current_KM_text, Current_benzin_text, DTP_ALL_Text, car_status_text, in_POLICE_SEARCH;
    public Image? car_status_img;
    /// <summary>The driving gauges, hidden under the station's pages and given back as they were on leaving.</summary>
    public GameObject? UI_CANVAS2;
    bool gaugesShown;

    public override ServiceMember Member => ServiceMembers.Station;

    protected override bool WindowOpen => Shown(CTO_UI);

    protected override void Wire(ServiceWindow from)
    {
        CTO_UI ??= from.Part(nameof(CTO_UI));
        CTO_MAIN_UI ??= from.Part(nameof(CTO_MAIN_UI));
        CTO_REPAIR_UI ??= from.Part(nameof(CTO_REPAIR_UI));
        CTO_UPGRADE_UI ??= from.Part(nameof(CTO_UPGRADE_UI));
        CTO_COLORS_UI ??= from.Part(nameof(CTO_COLORS_UI));
        CTO_ACCSES_UI ??= from.Part(nameof(CTO_ACCSES_UI));
        Current_KM_text ??= from.Part<Text>(nameof(Current_KM_text));
        Current_benzin_text ??= from.Part<Text>(nameof(Current_benzin_text));
        DTP_ALL_Text ??= from.Part<Text>(nameof(DTP_ALL_Text));
        car_status_text ??= from.Part<Text>(nameof(car_status_text));
        in_POLICE_SEARCH ??= from.Part<Text>(nameof(in_POLICE_SEARCH));
        car_status_img ??= from.Part<Image>(nameof(car_status_img));
        UI_CANVAS2 ??= from.Part(nameof(UI_CANVAS2));
    }

    GameObject? Camera => CAMERA ??= GameObject.FindWithTag("MainCamera");

    /// <summary>
    /// While no chase is on, the main page's readouts follow the record (the markers went green with the step);
    /// a step that shows the prompt publishes the station.
    /// </summary>
    protected override void Stepped(bool prompt)
    {
        if (!DPS_PATRUL.CHASE && Shown(CTO_MAIN_UI)) Readouts();
        if (!prompt) return;
        if (CTO_1) (CTO_1_, CTO_2_, CTO_3_) = (true, false, false);
        if (CTO_2) (CTO_1_, CTO_2_, CTO_3_) = (false, true, false);
        if (CTO_3) (CTO_1_, CTO_2_, CTO_3_) = (false, false, true);
    }

    (int km, int fuel, int dtp, int percent, bool search, bool russian) shown = (-1, -1, -1, -1, false, false);

    /// <summary>The readouts, rewritten only when one of them changed (the zone step runs every physics step).</summary>
    void Readouts()
    {
        if (car_status_img != null) car_status_img.fillAmount = DAMAGE_SYSTEM.CAR_LEVEL;
        var now = (GAME.KILOMETER_ALL, GAME.BENZIN_CURRENT, GAME.DTP_ALL, Percent(DAMAGE_SYSTEM.CAR_LEVEL), DPS_SERVICE_.DPS_SEARCH_TIME > 0f, Russian);
        if (now == shown) return;
        shown = now;
        SetText(Current_KM_text, GAME.KILOMETER_ALL + L(" км", " km"));
        SetText(Current_benzin_text, GAME.BENZIN_CURRENT + L(" л", " L"));
        SetText(DTP_ALL_Text, GAME.DTP_ALL.ToString(System.Globalization.CultureInfo.InvariantCulture));
        SetText(car_status_text, PercentText(DAMAGE_SYSTEM.CAR_LEVEL));
        SetText(in_POLICE_SEARCH, DPS_SERVICE_.DPS_SEARCH_TIME > 0f ? L("ДА", "YES") : L("НЕТ", "NO"));
    }

    /// <summary>A condition from 0 to 1 as a whole percent, halves to the even neighbour, and " %".</summary>
    public static string PercentText(float level) => Percent(level) + " %";

    public static int Percent(float level) => (int)MathF.Round(level * 10000f / 100f, MidpointRounding.ToEven);

    /// <summary>The stop: the main page, the chase camera off, the camera and the truck at the station pose.</summary>
    protected override void OpenWindow()
    {
        Show(CTO_REPAIR_UI, false);
        Show(CTO_MAIN_UI, true);
        gaugesShown = Shown(UI_CANVAS2);
        Show(UI_CANVAS2, false);
        Chase(false);
        StationPoses.Apply(Camera, PLAYER ??= player ?? GAME.PLAYER);
        if (PLAYER?.GetComponent<Rigidbody>() is { } body)
        {
            body.velocity = System.Numerics.Vector3.Zero;
            body.angularVelocity = System.Numerics.Vector3.Zero;
        }
    }

    /// <summary>The window is shown after the greeting.</summary>
    protected override void FillWindow() { }

    protected override void Greeted() => Show(CTO_UI, true);

    public override void OTMENA() => QUIT_();

    /// <summary>Leave the station: the view follows the truck again; the flag stays 1 until the truck drives out.</summary>
    public void QUIT_()
    {
        Chase(true);
        if (gaugesShown) Show(UI_CANVAS2, true);
        gaugesShown = false;
        EndVisit(CTO_UI);
    }

    /// <summary>Back to the main page from any page, with the blur on again.</summary>
    public void BACK_MAIN()
    {
        Blur(true);
        Show(CTO_MAIN_UI, true);
        Show(CTO_REPAIR_UI, false);
        Show(CTO_UPGRADE_UI, false);
        Show(CTO_COLORS_UI, false);
        Show(CTO_ACCSES_UI, false);
    }

    public void REPAIR_PAGE() => Page(CTO_REPAIR_UI);

    public void UPGARDE_PAGE() => Page(CTO_UPGRADE_UI);

    public void ACCSES_PAGE() => Page(CTO_ACCSES_UI);

    /// <summary>The paint page shows the truck unblurred: the blur goes first.</summary>
    public void COLORS_PAGE()
    {
        Blur(false);
        Page(CTO_COLORS_UI);
    }

    void Page(GameObject? page)
    {
        Show(CTO_MAIN_UI, false);
        Show(page, true);
    }

    /// <summary>While the paint page is shown the camera's blur stays off, whatever the window blur did this frame.</summary>
    protected override void LateUpdate()
    {
        if (blurHeld && (!Shown(CTO_COLORS_UI) || !Shown(CTO_UI))) blurHeld = false;
        if (blurHeld && Camera?.GetComponent<BlurEffect>() is { enabled: true } blur) blur.enabled = false;
    }

    bool blurHeld;

    void Blur(bool on)
    {
        blurHeld = !on;
        if (Camera?.GetComponent<BlurEffect>() is { } blur) blur.enabled = on;
    }

    /// <summary>
    /// The chase camera on or off. Off also ends the slow turn round the truck that runs until the engine is
    /// first started (its end would switch the chase camera on again), so the camera keeps the station's pose.
    /// </summary>
    void Chase(bool on)
    {
        if (Camera?.GetComponent<ChaseCamera>() is not { } chase) return;
        if (!on && GameObject.Find("ORBIT_CAMERA")?.GetComponent<OrbitCamera>() is { enabled: true } orbit && orbit.chase == chase)
            orbit.enabled = false;
        chase.enabled = on;
    }
}
