using Korda.Game.Core;
using Korda.Game.Truck;
using Korda.Platform.Audio;
using Korda.Platform.Core;
using Korda.Platform.Storage;
using Korda.Platform.Vehicle;
using static Korda.Game.Core.KeyCatalogue;

namespace Korda.Game.Menu;

// The pages, the two confirmations and the control, sound, language and world settings.
public partial class OPTIONS_MANAGER
{
    void Page(GameObject? hide, GameObject? show)
    {
        Click();
        Show(hide, false);
        Show(show, true);
    }

    public void OPEN_VIDEO() => Page(MAIN, VIDEO);
    public void OPEN_AUDIO() => Page(MAIN, AUDIO);
    public void OPEN_CONTROL() => Page(MAIN, CONTROLS);
    public void OPEN_MISC() => Page(MAIN, MISC);
    public void CLOSE_AUDIO() => Page(AUDIO, MAIN);
    public void CLOSE_CONTROL() => Page(CONTROLS, MAIN);
    public void CLOSE_MISC() => Page(MISC, MAIN);

    public void CLOSE_VIDEO()
    {
        LOAD_SETTINGS();
        Page(VIDEO, MAIN);
    }

    public void OPEN_DELETE_ALL_SAVES() => Page(MISC, DELETE_ALL_SAVES);
    public void CLOSE_DELETE_ALL_SAVES() => Page(DELETE_ALL_SAVES, MISC);
    public void CANCEL_DELETE_ALL_SAVES() => CLOSE_DELETE_ALL_SAVES();
    public void OPEN_DELETE_ALL_SETTING() => Page(MISC, DELETE_ALL_SETTING);
    public void CLOSE_DELETE_ALL_SETTING() => Page(DELETE_ALL_SETTING, MISC);
    public void CANCEL_DELETE_ALL_SETTING() => CLOSE_DELETE_ALL_SETTING();

    public void CONFIRM_DELETE_ALL_SAVES()
    {
        Click();
        Show(MISC, false);
        Show(DELETE_ALL_SAVES, false);
        DELETE_ALL_SAVES_();
    }

    public void CONFIRM_DELETE_ALL_SETTING()
    {
        Click();
        Show(MISC, false);
        Show(DELETE_ALL_SETTING, false);
        DELETE_ALL_SETINGS();
    }

    /// <summary>Deletes the career and the side modes' progress (the settings stay), flushes and ends the game.</summary>
    public void DELETE_ALL_SAVES_()
    {
        DefaultProfiles.WriteDeleteSaves();
        Application.Quit();
    }

    /// <summary>Puts every setting back to its default (the career stays), flushes and ends the game.</summary>
    public void DELETE_ALL_SETINGS()
    {
        DefaultProfiles.WriteResetSettings();
        Application.Quit();
    }

    // control type: the controller's input, the steering modes, the stored choice
    public void SET_CONTROL_1() => Control(0, ControllerType.Keyboard, wheel: false, tilt: false);
    public void SET_CONTROL_2() => Control(1, ControllerType.Keyboard, wheel: true, tilt: false);
    public void SET_CONTROL_3() => Control(2, ControllerType.Keyboard, wheel: false, tilt: true);
    public void SET_CONTROL_4() => Control(3, ControllerType.Gamepad, wheel: false, tilt: true);

    void Control(int type, ControllerType input, bool wheel, bool tilt)
    {
        Click();
        var settings = VehicleSettings.Instance;
        settings.controllerType = input;
        settings.steeringWheelSteering = wheel;
        settings.tiltSteering = tilt;
        GAME.CONTROL_TYPE = type;
        Write("CONTROL", type);
        GAME.JOYSTICK_ENABLE = type == 3 ? 1 : 0;
        Write("GAME_JOYSTICK", GAME.JOYSTICK_ENABLE);
        Prefs.Save();
        Mark(ControlGroup, type);
    }

    /// <summary>Steering-button sensitivity: slider / 10; at 0 the key and the controller get 0.1.</summary>
    public void CHANGE_CONTROL_SPEED() =>
        GAME.SPEED_CONTROl = Sensitivity(SPEED_CONTROL_, "CONTROL_SPEED", () => VehicleSettings.Instance.buttonSteeringSensitivity = 0.1f);

    /// <summary>Tilt sensitivity: slider / 10; at 0 the key and the controller get 0.1.</summary>
    public void CHANGE_ACS_SPEED() =>
        GAME.SPEED_ACS = Sensitivity(ACS_SPEED_, "ACS_SPEED", () => VehicleSettings.Instance.tiltSensitivity = 0.1f);

    /// <summary>
    /// A sensitivity slider: the click, then the value / 10 for the static (returned); the key takes it, but
    /// never 0: at 0 it gets 0.1 and so does the controller at once, while the static stays 0.
    /// </summary>
    float Sensitivity(Platform.UI.Slider? slider, string key, Action atZero)
    {
        Click();
        float at = slider?.value ?? 0f;
        float value = at / 10f;
        if (at != 0f) Write(key, value);
        else
        {
            Write(key, 0.1);
            atZero();
        }
        Prefs.Save();
        return value;
    }

    public void CHANGE_CC_60() => Cruise(0);
    public void CHANGE_CC_80() => Cruise(1);
    public void CHANGE_CC_100() => Cruise(2);

    void Cruise(int index)
    {
        Click();
        CruiseGroup.Write(index);
        Prefs.Save();
        Mark(CruiseGroup, index);
        DAMAGE_SYSTEM.CC_SPEED = (float)Math.Round(CruiseGroup.Number(index) * 100);
    }

    // the volumes play no click; the master volume is heard at once
    public void CHANGE_MASTER_VOLUME()
    {
        GAME.MASTER_VOLUME = (MASTER_VOLUME_?.value ?? 0f) / 100f;
        Write("MASTER_VOLUME", GAME.MASTER_VOLUME);
        Prefs.Save();
        AudioListener.volume = GAME.MASTER_VOLUME * 10f;
    }

    public void CHANGE_RADIO_VOLUME()
    {
        GAME.RADIO_VOLUME = (RADIO_VOLUME_?.value ?? 0f) / 100f;
        Write("RADIO_VOLUME", GAME.RADIO_VOLUME);
        Prefs.Save();
    }

    public void CHANGE_ENGINE_VOLUME()
    {
        GAME.ENGINE_VOLUME = (ENGINE_VOLUME_?.value ?? 0f) / 100f;
        Write("ENGINE_VOLUME", GAME.ENGINE_VOLUME);
        Prefs.Save();
    }

    // vibration is stored only, and its buttons keep their colours; switching it on is silent
    public void SET_VIBRATE_OFF()
    {
        Click();
        Write("VIBRATE", 0);
        Prefs.Save();
    }

    public void SET_VIBRATE_ON()
    {
        Write("VIBRATE", 1);
        Prefs.Save();
    }

    public void SET_TRAFFIC_LOW() => Choose("TRAFFIC", 0);
    public void SET_TRAFFIC_MED() => Choose("TRAFFIC", 1);
    public void SET_TRAFFIC_HIGH() => Choose("TRAFFIC", 2);
    public void SET_PEDESTRIAN_OFF() => Choose("PEDESTRIAN", 0);
    public void SET_PEDESTRIAN_ON() => Choose("PEDESTRIAN", 1);
    public void SET_CITIZEN_OFF() => Choose("CITIZENS", 0);
    public void SET_CITIZEN_ON() => Choose("CITIZENS", 1);
    public void SET_ANIMAL_OFF() => Choose("ANIMAL", 0);
    public void SET_ANIMAL_ON() => Choose("ANIMAL", 1);
    public void SET_EVENTS_LOW() => Choose("EVENTS", 0);
    public void SET_EVENTS_MED() => Choose("EVENTS", 1);
    public void SET_EVENTS_HIGH() => Choose("EVENTS", 2);
    public void SET_RAIN_LOW() => Choose("RAIN", 0);
    public void SET_RAIN_MED() => Choose("RAIN", 1);
    public void SET_RAIN_HIGH() => Choose("RAIN", 2);
    public void SET_TIME_OF_DAY_LOW() => Choose("TIME_OF_DAY", 0);
    public void SET_TIME_OF_DAY_MED() => Choose("TIME_OF_DAY", 1);
    public void SET_TIME_OF_DAY_HIGH() => Choose("TIME_OF_DAY", 2);
    public void SET_HINTS_OFF() => Choose("HINTS", 0);
    public void SET_HINTS_ON() => Choose("HINTS", 1);
    public void SET_POSITION_OFF() => Choose("START_POSITION", 0);
    public void SET_POSITION_ON() => Choose("START_POSITION", 1);
    public void SET_POSITION_NORMAL() => Choose("START_POSITION", 2);
    public void SET_KUZOV_OFF() => Choose("KUZOV", 0);
    public void SET_KUZOV_ON() => Choose("KUZOV", 1);
    public void SET_METKA_ON() => Choose("WAYPOINT_", 0);
    public void SET_METKA_OFF() => Choose("WAYPOINT_", 1);
    public void SET_GEAR_ON() => Choose("GEAR", 0);
    public void SET_GEAR_OFF() => Choose("GEAR", 1);

    /// <summary>Stores the language (also when it is the one stored) and starts the main menu anew in it.</summary>
    public void SET_LANGUAGE_ENG() => Choose("LANGUAGE", 0, ReloadMenu);
    public void SET_LANGUAGE_RUS() => Choose("LANGUAGE", 1, ReloadMenu);

    /// <summary>The menu comes back in the new language on the page the language was chosen on.</summary>
    public static bool ReturnToLanguage;

    static void ReloadMenu()
    {
        ReturnToLanguage = true;
        Platform.Core.SceneManager.LoadScene(0);
    }
}
