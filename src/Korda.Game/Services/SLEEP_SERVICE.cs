using System.Numerics;
using Korda.Game.Core;
using Korda.Game.Truck;
using Korda.Platform.Audio;
using Korda.Platform.Core;
using Korda.Platform.UI;
using Korda.Platform.Vehicle;

namespace Korda.Game.Services;

/// <summary>
/// A rest parking: the driver sleeps for money. While the rest runs the freshness climbs in steps of 0.01, each
/// step costing a fifth of the parking's price (the money may go into debt), the clock is pushed on now and
/// then, and the view turns slowly round the truck's place.
/// </summary>
public partial class SLEEP_SERVICE : ServiceStop
{
    /// <summary>The inside flag: 1 from a parking's stop until the truck leaves its zone.</summary>
    public static int V_STOYANKE;
    /// <summary>1 from the first step of a rest until it ends or is cancelled (the weather runs faster meanwhile).</summary>
    public static int SLP;

    public GameObject? ZAPRKAVKA_UI;
    /// <summary>The object carrying the truck's chase camera, switched off while the rest turns the view.</summary>
    public GameObject? CAMERA;
    public Text? SLEEP_COST, PERCENT_ENERGY, STATUS_TEXT;
    /// <summary>The freshness bar.</summary>
    public Image? SLEEP_POLOSA;
    /// <summary>Rest; leave (while idle); cancel (while resting).</summary>
    public GameObject? ZAPR_BUTTON, OTMENA_BUTTON, OTMENA_BUTTON2;
    public AudioClip? ZAPR_END_AUDIO;
    /// <summary>The rest sound, on while resting.</summary>
    public AudioSource? REST_SOUND;

    /// <summary>The shown price of a rest, roubles; a step costs a fifth of it.</summary>
    public int SLEEP_COST_;
    /// <summary>The step accumulator: -1 after creation and after each zone leave, 0 after each step.</summary>
    public float SLEEP;
    public int SLEEP_NOW;
    /// <summary>The yaw of the turning view, degrees; it goes on from rest to rest.</summary>
    public float yy;

    public override ServiceMember Member => ServiceMembers.Rest;

    protected override bool WindowOpen => Shown(ZAPRKAVKA_UI);

    /// <summary>The freshness as the window shows it: ×10000 rounded (halves to even), then a whole hundredth.</summary>
    public static int Percent(float sleep) => (int)MathF.Round(sleep * 10000f, MidpointRounding.ToEven) / 100;

    static string EnergyLine(int percent) => L("Энергия: ", "Energy: ") + percent + " %";

    protected override void Wire(ServiceWindow from)
    {
        ZAPRKAVKA_UI ??= from.Part(nameof(ZAPRKAVKA_UI));
        SLEEP_COST ??= from.Part<Text>(nameof(SLEEP_COST));
        PERCENT_ENERGY ??= from.Part<Text>(nameof(PERCENT_ENERGY));
        STATUS_TEXT ??= from.Part<Text>(nameof(STATUS_TEXT));
        SLEEP_POLOSA ??= from.Part<Image>(nameof(SLEEP_POLOSA));
        ZAPR_BUTTON ??= from.Part(nameof(ZAPR_BUTTON));
        OTMENA_BUTTON ??= from.Part(nameof(OTMENA_BUTTON));
        OTMENA_BUTTON2 ??= from.Part(nameof(OTMENA_BUTTON2));
    }

    protected override void Start()
    {
        SLP = 0;
        SLEEP = -1f;
        SLEEP_NOW = 0;
        if (WindowFree)
        {
            Show(ZAPRKAVKA_UI, false);
            Show(UI_STOP_ENGINE, false);
        }
        V_STOYANKE = 0;
        SLEEP_COST_ = Rand.Range(6, 19);
    }

    protected override void ClearedOnLeave() => SLEEP = -1f;

    /// <summary>With chance 1 in 5 the price becomes 5 to 14.</summary>
    protected override void TruckLeft()
    {
        if (Rand.Range(0, 4) == 1) SLEEP_COST_ = Rand.Range(5, 14);
    }

    protected override void OpenWindow() { }

    protected override void FillWindow()
    {
        if (SLEEP_COST != null) SLEEP_COST.text = SLEEP_COST_ + L(" Руб", " Rub");
        Greet();
        if (PERCENT_ENERGY != null) PERCENT_ENERGY.text = EnergyLine(Percent(GAME.SLEEP));
        if (SLEEP_POLOSA != null) SLEEP_POLOSA.fillAmount = GAME.SLEEP;
        Show(ZAPR_BUTTON, true);
        Show(OTMENA_BUTTON, true);
        Show(ZAPRKAVKA_UI, true);
        if (OTMENA_TEXT != null) OTMENA_TEXT.text = L("Отмена", "Cancel");
        if (STATUS_TEXT != null) STATUS_TEXT.text = L("Ожидание", "Waiting");
    }

    /// <summary>The rest button: nothing when already rested or resting; the money plays no part.</summary>
    public override void ZAPRAVKA()
    {
        if (GAME.SLEEP >= 1f || SLEEP_NOW == 1) return;
        ChaseCamera(false);
        Show(OTMENA_BUTTON, false);
        if (STATUS_TEXT != null) STATUS_TEXT.text = L("Отдых", "Rest");
        Sound(REST_SOUND, true);
        SLEEP_NOW = 1;
        Show(ZAPR_BUTTON, false);
        Show(OTMENA_BUTTON2, true);
    }

    /// <summary>Leave; during a rest it only stops the rest (the freshness gained stays) and keeps the window open.</summary>
    public override void OTMENA()
    {
        ReleaseHandBrake();
        ChaseCamera(true);
        if (MainCamera is { } cam) cam.localRotation = Rotation.Euler(-2f, 0f, 0f);
        if (SLEEP_NOW == 0)
        {
            EndVisit(ZAPRKAVKA_UI);
            Show(OTMENA_BUTTON2, false);
            return;
        }
        SLP = 0;
        if (OTMENA_TEXT != null) OTMENA_TEXT.text = L("Выход", "Quit");
        if (STATUS_TEXT != null) STATUS_TEXT.text = L("Ожидание", "Waiting");
        SLEEP = 0f;
        SLEEP_NOW = 0;
        Show(ZAPR_BUTTON, true);
        Show(OTMENA_BUTTON, true);
        Show(OTMENA_BUTTON2, false);
        Sound(REST_SOUND, false);
        PlayAtCamera(ZAPR_END_AUDIO);
    }

    protected override void LeaveExtras() => Sound(REST_SOUND, false);

    protected override void Update()
    {
        if (SLEEP_NOW != 1) return;
        float dt = Time.deltaTime;
        RefreshMoney();
        SetText(WELCOME_TEXT, L("Спокойной ночи!", "Good night!"));
        if (MainCamera is { } cam) cam.rotation = Rotation.Euler(0f, yy, 0f);
        yy += dt * 5f;
        SLEEP += dt * 4f;
        if (SLEEP > 1f) Step();
        if (GAME.SLEEP >= 1f) End();
    }

    /// <summary>One rest step: its price, maybe a push of the clock, +0.01 freshness (the line shows the value before it).</summary>
    void Step()
    {
        GAME.PLAYER_MONEY -= SLEEP_COST_ / 5;
        if (Rand.Range(0, 1) == 1) GAME_CLOCK.SET_HOUR = 1;
        if (PERCENT_ENERGY != null) PERCENT_ENERGY.text = EnergyLine(Percent(GAME.SLEEP));
        SLP = 1;
        // kept to ten-thousandths, so that a hundred steps from 0 make exactly 1 and no extra step is charged
        GAME.SLEEP = MathF.Round((GAME.SLEEP + 0.01f) * 10000f) / 10000f;
        if (SLEEP_POLOSA != null) SLEEP_POLOSA.fillAmount = GAME.SLEEP;
        SLEEP = 0f;
    }

    /// <summary>Fully rested: only the completion button stays, captioned "Готово" / "Complete".</summary>
    void End()
    {
        ServiceAchievements.Report(ServiceAchievements.RESTED_DRIVER);
        SLP = 0;
        if (WELCOME_TEXT != null)
            WELCOME_TEXT.text = L("Спасибо за выбор нашей парковки! Удачного пути!", "Thank you for choosing our parking! Have a good day!");
        ChaseCamera(true);
        if (MainCamera is { } cam) cam.localRotation = Quaternion.Identity;
        GAME.SLEEP = 1f;
        // the rest is over: the freshness bought and its price reach the disk together
        KeyCatalogue.Write("PLAYER_SLEEP", GAME.SLEEP);
        Payment.Flush();
        if (PERCENT_ENERGY != null) PERCENT_ENERGY.text = L("Энергия: 100 %", "Energy: 100 %");
        if (OTMENA_TEXT != null) OTMENA_TEXT.text = L("Готово", "Complete");
        if (STATUS_TEXT != null) STATUS_TEXT.text = L("Ожидание", "Waiting");
        SLEEP = 0f;
        SLEEP_NOW = 0;
        Sound(REST_SOUND, false);
        PlayAtCamera(ZAPR_END_AUDIO);
    }

    Transform? mainCamera;

    Transform? MainCamera => mainCamera ??= GameObject.FindWithTag("MainCamera")?.transform;

    void ChaseCamera(bool on)
    {
        var chase = (CAMERA ??= GameObject.FindWithTag("MainCamera"))?.GetComponent<ChaseCamera>();
        if (chase != null) chase.enabled = on;
    }
}
