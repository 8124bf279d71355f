using Korda.Game.Core;
using Korda.Platform.Audio;
using Korda.Platform.Core;
using Korda.Platform.Rendering;
using Korda.Platform.UI;

namespace Korda.Game.Services;

/// <summary>
/// A fuel station: fuel by the litre at the station's own price (20 to 39 roubles, drawn again now and then as
/// the truck drives off), now and then closed for a repair for a while, and burnt out for everyone for a while
/// after a truck rams one.
/// </summary>
public partial class BENZIN_SERVICE : ServiceStop
{
    /// <summary>The inside flag: 1 from a station's stop until the truck leaves its zone.</summary>
    public static int V_ZAPRAVKE;
    /// <summary>The burnt-station timer: above 0 the stations offer no stop; cleared when the truck enters another sector.</summary>
    public static float BLOW_;

    /// <summary>The building's material, and its look when whole and when burnt.</summary>
    public Material? GAS_STATION_MAT;
    public Color GAS_STATION_TEX = Color.white, GAS_STATION_TEX_BLOW = new(0.16f, 0.14f, 0.13f);
    /// <summary>The fuel window and the notice that the station is under repair.</summary>
    public GameObject? ZAPRKAVKA_UI, ZAPRAVKA_REMONT_UI;
    public Text? LITR_COST, BENZ_CUR_ALL, STATUS;
    /// <summary>The tank bar and the tank icon, filled as a fraction of the tank.</summary>
    public Image? BENZ_POLOSA, ICON;
    /// <summary>Fill; leave (while idle); cancel (while filling).</summary>
    public GameObject? ZAPR_BUTTON, OTMENA_BUT, OTMENA_BUT2;
    public AudioClip? ZAPR_END_AUDIO;
    /// <summary>The pump sound, on while fuel flows.</summary>
    public AudioSource? PUMP;

    /// <summary>The price of a litre, roubles.</summary>
    public int LITR_COST_;
    /// <summary>The fill accumulator: -1 after creation and after each zone leave, 0 after each litre.</summary>
    public float ZAPR;
    public int ZAPRAVKA_NOW;
    /// <summary>The last repair roll, and the seconds the repair still lasts (0 = none).</summary>
    public int REMONT;
    public float REMONT_TIME;

    bool burntLook;

    public override ServiceMember Member => ServiceMembers.Fuel;

    protected override bool WindowOpen => Shown(ZAPRKAVKA_UI) || Shown(ZAPRAVKA_REMONT_UI);

    /// <summary>A full tank: at or above its capacity.</summary>
    static bool TankFull => GAME.BENZIN_CURRENT >= GAME.BENZIN_ALL;

    protected override void Wire(ServiceWindow from)
    {
        ZAPRKAVKA_UI ??= from.Part(nameof(ZAPRKAVKA_UI));
        ZAPRAVKA_REMONT_UI ??= from.Part(nameof(ZAPRAVKA_REMONT_UI));
        LITR_COST ??= from.Part<Text>(nameof(LITR_COST));
        BENZ_CUR_ALL ??= from.Part<Text>(nameof(BENZ_CUR_ALL));
        STATUS ??= from.Part<Text>(nameof(STATUS));
        BENZ_POLOSA ??= from.Part<Image>(nameof(BENZ_POLOSA));
        ICON ??= from.Part<Image>(nameof(ICON));
        ZAPR_BUTTON ??= from.Part(nameof(ZAPR_BUTTON));
        OTMENA_BUT ??= from.Part(nameof(OTMENA_BUT));
        OTMENA_BUT2 ??= from.Part(nameof(OTMENA_BUT2));
    }

    /// <summary>Creation: the whole look (which also ends any burnt state), the idle window, a fresh price.</summary>
    protected override void Start()
    {
        Look(false);
        BLOW_ = 0f;
        if (WindowFree)
        {
            if (STATUS != null) STATUS.text = L("Ожидание", "Waiting");
            Show(OTMENA_BUT2, false);
            Show(ZAPRKAVKA_UI, false);
            Show(ZAPRAVKA_REMONT_UI, false);
            Show(UI_STOP_ENGINE, false);
        }
        ZAPR = -1f;
        ZAPRAVKA_NOW = 0;
        V_ZAPRAVKE = 0;
        LITR_COST_ = Rand.Range(20, 39);
    }

    protected override void ClearedOnLeave() => ZAPR = -1f;

    protected override void LeaveExtras() => Sound(PUMP, false);

    /// <summary>The price is drawn again with chance 1 in 6 (it may come out the same).</summary>
    protected override void TruckLeft()
    {
        if (Rand.Range(0, 5) == 1) LITR_COST_ = Rand.Range(20, 39);
    }

    /// <summary>The repair roll decides between the repair notice and the fuel window.</summary>
    protected override void OpenWindow()
    {
        if (REMONT_TIME == 0f) REMONT = Rand.Range(0, 11);
        if (REMONT == 1)
        {
            REMONT_TIME = Rand.Range(40, 69);
            Show(ZAPRKAVKA_UI, false);
            Show(ZAPRAVKA_REMONT_UI, true);
        }
        else
        {
            Show(ZAPRKAVKA_UI, true);
        }
    }

    protected override void FillWindow()
    {
        WriteTank();
        Show(ZAPR_BUTTON, true);
        Show(OTMENA_BUT, true);
        Show(OTMENA_BUT2, false);
    }

    /// <summary>The price line, the tank line and both bars.</summary>
    void WriteTank()
    {
        var rub = L(" Руб", " Rub");
        if (LITR_COST != null) LITR_COST.text = LITR_COST_ + rub;
        if (BENZ_CUR_ALL != null) BENZ_CUR_ALL.text = GAME.BENZIN_CURRENT + " / " + GAME.BENZIN_ALL + L(" л", " L");
        float share = GAME.BENZIN_CURRENT / (GAME.BENZIN_DOUBLEBAK == 1 ? 350f : 175f);
        if (BENZ_POLOSA != null) BENZ_POLOSA.fillAmount = share;
        if (ICON != null) ICON.fillAmount = share;
    }

    /// <summary>The fill button: nothing with a full tank, a fill running, or too little money for a litre.</summary>
    public override void ZAPRAVKA()
    {
        if (TankFull || ZAPRAVKA_NOW == 1 || GAME.PLAYER_MONEY < LITR_COST_) return;
        if (OTMENA_TEXT != null) OTMENA_TEXT.text = L("Отмена", "Cancel");
        if (STATUS != null) STATUS.text = L("Заправка", "Fill");
        Sound(PUMP, true);
        ZAPRAVKA_NOW = 1;
        Show(ZAPR_BUTTON, false);
        Show(OTMENA_BUT, false);
        Show(OTMENA_BUT2, true);
    }

    /// <summary>Leave; during a fill it only stops the fill and keeps the window open.</summary>
    public override void OTMENA()
    {
        ReleaseHandBrake();
        Show(ZAPRAVKA_REMONT_UI, false);
        if (ZAPRAVKA_NOW == 0)
        {
            EndVisit(ZAPRKAVKA_UI);
            return;
        }
        if (OTMENA_TEXT != null) OTMENA_TEXT.text = L("Выход", "Quit");
        if (STATUS != null) STATUS.text = L("Ожидание", "Waiting");
        ZAPR = 0f;
        ZAPRAVKA_NOW = 0;
        Show(ZAPR_BUTTON, true);
        Show(OTMENA_BUT, true);
        Show(OTMENA_BUT2, false);
        Sound(PUMP, false);
        PlayAtCamera(ZAPR_END_AUDIO);
    }

    protected override void Update()
    {
        float dt = Time.deltaTime;
        Burnt(dt);
        if (ZAPRAVKA_NOW == 1) Fill(dt);
        if (REMONT_TIME > 0f)
        {
            REMONT_TIME -= dt;
            if (REMONT_TIME < 0.1f) REMONT_TIME = 0f;
        }
    }

    /// <summary>Every loaded station lowers the one shared timer; its end brings the whole look back.</summary>
    void Burnt(float dt)
    {
        if (BLOW_ > 0f)
        {
            Look(true);
            BLOW_ -= dt / 30f;
            if (BLOW_ < 0.1f)
            {
                Look(false);
                BLOW_ = 0f;
            }
        }
        else if (burntLook)
        {
            // the timer was cleared elsewhere (a new sector): the station stands whole again
            Look(false);
        }
    }

    /// <summary>About ten litres a second; one litre a frame at most, the rest of the accumulator dropped.</summary>
    void Fill(float dt)
    {
        ColourMoney();
        ZAPR += dt * 10f;
        if (ZAPR > 1f)
        {
            ZAPR = 0f;
            GAME.PLAYER_MONEY -= LITR_COST_;
            GAME.BENZIN_CURRENT += 1;
            WriteMoney();
            WriteTank();
        }
        if (GAME.PLAYER_MONEY >= LITR_COST_ && !TankFull) return;
        if (TankFull) ServiceAchievements.Report(ServiceAchievements.FULL_TANK);
        // the filling is over: the fuel bought and its price reach the disk together
        KeyCatalogue.Write("BENZIN_CURRENT", GAME.BENZIN_CURRENT);
        Payment.Flush();
        if (OTMENA_TEXT != null) OTMENA_TEXT.text = L("Готово", "Complete");
        if (WELCOME_TEXT != null) WELCOME_TEXT.text = L("Спасибо за выбор нашей АЗС! Удачного пути!", "Thank you for choosing our gas station! Have a good day!");
        if (STATUS != null) STATUS.text = L("Ожидание", "Waiting");
        ZAPR = 0f;
        ZAPRAVKA_NOW = 0;
        Sound(PUMP, false);
        PlayAtCamera(ZAPR_END_AUDIO);
    }

    void Look(bool burnt)
    {
        burntLook = burnt;
        if (GAS_STATION_MAT is { } m)
        {
            var c = burnt ? GAS_STATION_TEX_BLOW : GAS_STATION_TEX;
            if (m.color != c) m.color = c;
        }
    }
}
