using Korda.Game.Core;
using Korda.Game.RoadLife;
using Korda.Game.Truck;
using Korda.Platform.Audio;
using Korda.Platform.Core;
using Korda.Platform.UI;

namespace Korda.Game.Radio;

/// <summary>
/// The roadside-assistance window: it greets by the hour, draws its prices when it opens (a tow, 50 L of fuel
/// while the tank holds less than 50 L, an engine repair once the engine is at half or worse), adds up what is
/// ticked, and on the call charges the total and delivers the fuel or repairs the engine. The tow itself is
/// the CB radio's rescue call.
/// </summary>
public partial class _911 : Behaviour
{
    /// <summary>The fuel delivery is chosen without the tow.</summary>
    public static bool ONLY_BENZ;
    /// <summary>The engine repair is chosen without the tow.</summary>
    public static bool ONLY_ENGINE;

    public AudioClip? EVAC_SND, ENG_REMONT, BENZ_REMONT;
    public Toggle? EVAC_TOGL, BENZ_TOGL, ENGINE_TOGL;
    public Text? EVAC_TOGL_COST, BENZ_TOGL__COST, ENGINE_TOGL_COST, ITOG_COST;
    public Button? CANCEL_BUTTON, CALL_BUTTON;
    public int benz_, evac_, engine_, _911_itog;
    public Text? welcome;

    /// <summary>Litres the fuel delivery brings, and the tank level below which it is offered.</summary>
    public const int FuelDelivery = 50;

    /// <summary>The engine condition at or below which the repair is offered.</summary>
    public const float EngineOffered = 0.5f;

    static bool Russian => GAME.LANGUAGE == "RUSSIAN";

    public static string Money(int amount) => amount + (Russian ? " Руб" : " Rub");

    /// <summary>The greeting by the game hour.</summary>
    public static string Greeting(int hour, bool russian)
    {
        var (ru, en) = hour switch
        {
            >= 7 and <= 11 => ("Доброе утро!", "Good morning!"),
            >= 12 and <= 18 => ("Добрый день!", "Good day!"),
            >= 19 => ("Добрый вечер!", "Good evening!"),
            _ => ("Доброй ночи!", "Good night!"),
        };
        return russian ? ru + " Вас приветствует служба спасения, выберите вид помощи!" : en + " Welcome to the rescue service, choose the type of assistance!";
    }

    protected override void OnEnable()
    {
        if (CALL_BUTTON != null) CALL_BUTTON.interactable = false;
        if (welcome != null) welcome.text = Greeting(GAME_CLOCK.GAME_HOUR, Russian);
        EVAC_TOGL?.SetIsOnWithoutNotify(false);
        BENZ_TOGL?.SetIsOnWithoutNotify(false);
        ENGINE_TOGL?.SetIsOnWithoutNotify(false);
        if (GAME.BENZIN_CURRENT < FuelDelivery) benz_ = FuelDelivery * Rand.Range(20, 34);
        evac_ = Rand.Range(1000, 2999);
        engine_ = Rand.Range(1000, 1999);
        SetText(EVAC_TOGL_COST, Money(evac_));
        SetText(BENZ_TOGL__COST, Money(benz_));
        SetText(ENGINE_TOGL_COST, Money(engine_));
        _911_itog = 0;
        SetText(ITOG_COST, Money(0));
        ONLY_BENZ = ONLY_ENGINE = false;
    }

    protected override void Update()
    {
        if (GAME.BLUR_UI || DPS_PATRUL.CHASE)
        {
            gameObject.SetActive(false);
            return;
        }
        bool fuel = BENZ_TOGL?.isOn == true, tow = EVAC_TOGL?.isOn == true, engine = ENGINE_TOGL?.isOn == true;
        if (CALL_BUTTON != null) CALL_BUTTON.interactable = (fuel && benz_ + evac_ >= 1) || tow || engine;
        bool lowTank = GAME.BENZIN_CURRENT < FuelDelivery;
        SetText(BENZ_TOGL__COST, Money(lowTank ? benz_ : 0));
        if (BENZ_TOGL != null) BENZ_TOGL.interactable = lowTank;
        bool broken = DAMAGE_SYSTEM.ENGINE_LEVEL <= EngineOffered;
        SetText(ENGINE_TOGL_COST, Money(broken ? engine_ : 0));
        if (ENGINE_TOGL != null) ENGINE_TOGL.interactable = broken;
    }

    /// <summary>The total of what is ticked and the two "only" flags.</summary>
    public static (int total, bool onlyFuel, bool onlyEngine) Total(bool tow, bool fuel, bool engine, int evac, int benz, int eng) =>
        ((tow ? evac : 0) + (fuel ? benz : 0) + (engine ? eng : 0), !tow && fuel, !tow && engine);

    /// <summary>The options changed: the total and the two flags anew.</summary>
    public void SEL_()
    {
        (_911_itog, ONLY_BENZ, ONLY_ENGINE) = Total(EVAC_TOGL?.isOn == true, BENZ_TOGL?.isOn == true, ENGINE_TOGL?.isOn == true, evac_, benz_, engine_);
        SetText(ITOG_COST, Money(_911_itog));
    }

    /// <summary>True when at least one service is ticked, so a call charges and moves something.</summary>
    public bool AnyChosen => EVAC_TOGL?.isOn == true || BENZ_TOGL?.isOn == true || ENGINE_TOGL?.isOn == true;

    /// <summary>The call button's charge and services: fuel and the engine repair; a call with nothing ticked does nothing.</summary>
    public void CALL_()
    {
        if (!AnyChosen) return;
        // the screen clears from black again; the truck stays held until it has
        if (GameObject.Find("FADER")?.GetComponent<Korda.Game.Core.ScreenFader>() is { } fader)
        {
            fader.enabled = false;
            fader.enabled = true;
        }
        bool fuel = BENZ_TOGL?.isOn == true, engine = ENGINE_TOGL?.isOn == true;
        // the delivery fills the tank up to its capacity, never past it
        if (fuel)
        {
            GAME.BENZIN_CURRENT = Math.Max(GAME.BENZIN_CURRENT, Math.Min(GAME.BENZIN_CURRENT + FuelDelivery, GAME.BENZIN_ALL));
            PoliceScene.PlayAtCamera(BENZ_REMONT);
        }
        if (engine)
        {
            PoliceScene.PlayAtCamera(ENG_REMONT);
            DAMAGE_SYSTEM.ENGINE_LEVEL = 1f;
            DAMAGE_SYSTEM.SHOW_ALERT_ = true;
        }
        if (!fuel && !engine) PoliceScene.PlayAtCamera(EVAC_SND);
        GAME.PLAYER_MONEY = (int)Math.Max(int.MinValue, (long)GAME.PLAYER_MONEY - _911_itog);
        GAME.SAVE_GAME = true;
    }

    static void SetText(Text? t, string s)
    {
        if (t != null && t.text != s) t.text = s;
    }
}
