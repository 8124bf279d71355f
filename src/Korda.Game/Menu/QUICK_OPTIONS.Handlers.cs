using Korda.Game.Core;
using Korda.Game.Truck;
using Korda.Platform.Audio;
using Korda.Platform.Core;
using Korda.Platform.Storage;
using Korda.Platform.Vehicle;
using static Korda.Game.Core.KeyCatalogue;

namespace Korda.Game.Menu;

// The quick options' handlers: pages, the GAME page's choices, cruise speeds, sliders and control types.
public partial class QUICK_OPTIONS
{
    public void OPEN_GAME_PAGE() => Swap(MAIN_PAGE, GAME_PAGE);
    public void CLOSE_GAME_PAGE() => Swap(GAME_PAGE, MAIN_PAGE);
    public void OPEN_SOUND_PAGE() => Swap(MAIN_PAGE, SOUND_PAGE);
    public void CLOSE_SOUND_PAGE() => Swap(SOUND_PAGE, MAIN_PAGE);
    public void OPEN_CONTROL_PAGE() => Swap(MAIN_PAGE, CONTROL_PAGE);
    public void CLOSE_CONTROL_PAGE() => Swap(CONTROL_PAGE, MAIN_PAGE);

    static void Swap(GameObject? hide, GameObject? show)
    {
        Show(hide, false);
        Show(show, true);
    }

    public void SET_EVENTS_LOW() => Choose(Events, 0, "EVENTS", v => GAME.EVENTS = v);
    public void SET_EVENTS_MED() => Choose(Events, 1, "EVENTS", v => GAME.EVENTS = v);
    public void SET_EVENTS_HIGH() => Choose(Events, 2, "EVENTS", v => GAME.EVENTS = v);
    public void SET_TIME_OF_DAY_LOW() => Choose(Times, 0, "TIME_OF_DAY", v => GAME.TIME_OF_DAY_ = v);
    public void SET_TIME_OF_DAY_MED() => Choose(Times, 1, "TIME_OF_DAY", v => GAME.TIME_OF_DAY_ = v);
    public void SET_TIME_OF_DAY_HIGH() => Choose(Times, 2, "TIME_OF_DAY", v => GAME.TIME_OF_DAY_ = v);
    public void SET_RAIN_LOW() => Choose(Rain, 0, "RAIN", v => GAME.RAIN_ = v);
    public void SET_RAIN_MED() => Choose(Rain, 1, "RAIN", v => GAME.RAIN_ = v);
    public void SET_RAIN_HIGH() => Choose(Rain, 2, "RAIN", v => GAME.RAIN_ = v);
    public void SET_HINTS_OFF() => Choose(Hints, 0, "HINTS", v => GAME.HITS_ = v);
    public void SET_HINTS_ON() => Choose(Hints, 1, "HINTS", v => GAME.HITS_ = v);
    public void SET_VIBRATE_OFF() => Choose(Vibrate, 0, "VIBRATE", v => GAME.VIBRATE = v);
    public void SET_VIBRATE_ON() => Choose(Vibrate, 1, "VIBRATE", v => GAME.VIBRATE = v);

    /// <summary>A GAME page choice: its colour, the key, the static read back from the key, the flush.</summary>
    static void Choose(GameObject?[] row, int value, string key, Action<int> setStatic)
    {
        Mark(row, value, ChoiceOn, ChoiceOff);
        Write(key, value);
        setStatic(ReadInt(key));
        Prefs.Save();
    }

    public void CHANGE_CC_60() => ChangeCruise(0);
    public void CHANGE_CC_80() => ChangeCruise(1);
    public void CHANGE_CC_100() => ChangeCruise(2);

    /// <summary>A cruise speed: the key, the flush, the colours and the truck's cruise speed at once.</summary>
    void ChangeCruise(int index)
    {
        Write("CC_SPEED", CruiseKeys[index]);
        Prefs.Save();
        Mark(Cruise, index, CruiseOn, CruiseOff);
        DAMAGE_SYSTEM.CC_SPEED = 60f + 20f * index;
    }

    /// <summary>The master volume; the game is paused, so the listener stays silent until the pause ends.</summary>
    public void CHANGE_MASTER_VOLUME()
    {
        GAME.MASTER_VOLUME = (MASTER_VOLUME_?.value ?? 0f) / 100f;
        Write("MASTER_VOLUME", GAME.MASTER_VOLUME);
        Prefs.Save();
        AudioListener.volume = 0f;
    }

    /// <summary>The radio volume, heard at once on the cab radio's source.</summary>
    public void CHANGE_RADIO_VOLUME()
    {
        GAME.RADIO_VOLUME = (RADIO_VOLUME_?.value ?? 0f) / 100f;
        Write("RADIO_VOLUME", GAME.RADIO_VOLUME);
        Prefs.Save();
        if (RADIO_VOLUME?.GetComponent<AudioSource>() is { } source) source.volume = GAME.RADIO_VOLUME * 10f;
    }

    public void CHANGE_ENGINE_VOLUME()
    {
        GAME.ENGINE_VOLUME = (ENGINE_VOLUME_?.value ?? 0f) / 100f;
        Write("ENGINE_VOLUME", GAME.ENGINE_VOLUME);
        Prefs.Save();
    }

    /// <summary>Steering-button sensitivity: slider / 10 for the static, x 1.5 into the controller; at 0 key and controller 0.1.</summary>
    public void CHANGE_CONTROL_SPEED() =>
        GAME.SPEED_CONTROl = Sensitivity(SPEED_CONTROL_, "CONTROL_SPEED", 1.5f, v => VehicleSettings.Instance.buttonSteeringSensitivity = v);

    /// <summary>Tilt sensitivity: slider / 10 for the static, x 6 into the controller; at 0 key and controller 0.1.</summary>
    public void CHANGE_ACS_SPEED() =>
        GAME.SPEED_ACS = Sensitivity(ACS_SPEED_, "ACS_SPEED", 6f, v => VehicleSettings.Instance.tiltSensitivity = v);

    static float Sensitivity(Platform.UI.Slider? slider, string key, float factor, Action<float> apply)
    {
        float at = slider?.value ?? 0f;
        float value = at / 10f;
        if (at != 0f)
        {
            Write(key, value);
            apply(value * factor);
        }
        else
        {
            Write(key, 0.1);
            apply(0.1f);
        }
        Prefs.Save();
        return value;
    }

    public void SET_CONTROL_1() => Control(0, ControllerType.Keyboard, wheel: false, tilt: false, INDICATORS);
    public void SET_CONTROL_2() => Control(1, ControllerType.Keyboard, wheel: true, tilt: false, INDICATORS_WHEEL);
    public void SET_CONTROL_3() => Control(2, ControllerType.Keyboard, wheel: false, tilt: true, INDICATORS_ACC);
    public void SET_CONTROL_4() => Control(3, ControllerType.Gamepad, wheel: false, tilt: true, INDICATORS_ACC);

    /// <summary>A control type: the controller, the indicator set shown, the static and keys, the flush, the colours.</summary>
    void Control(int type, ControllerType input, bool wheel, bool tilt, GameObject? set)
    {
        var settings = VehicleSettings.Instance;
        settings.controllerType = input;
        settings.steeringWheelSteering = wheel;
        settings.tiltSteering = tilt;
        foreach (var indicators in new[] { INDICATORS, INDICATORS_WHEEL, INDICATORS_ACC })
            Show(indicators, indicators == set);
        // the gamepad leaves the on-screen driving controls as they are
        if (type != 3) Show(PLAYER_UI, true);
        GAME.CONTROL_TYPE = type;
        Write("CONTROL", type);
        GAME.JOYSTICK_ENABLE = type == 3 ? 1 : 0;
        Write("GAME_JOYSTICK", GAME.JOYSTICK_ENABLE);
        Prefs.Save();
        Mark(Controls, type, ControlOn, ControlOff);
    }
}
