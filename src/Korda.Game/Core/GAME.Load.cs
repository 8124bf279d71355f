using static Korda.Game.Core.KeyCatalogue;

namespace Korda.Game.Core;

// Loading the record from the store when the career scene starts.
public partial class GAME
{
    /// <summary>
    /// Loads the career-state record from the store, in the order of the career start's creation
    /// routine, and resets the per-scene fields (no body, no job, no window). The tank's capacity
    /// follows the double-tank flag whatever the store held, and is written back to its key. The
    /// scene's part of the start (view distance, screen effects, gearbox buttons, input type, time
    /// scale, the truck) is the component's; the dirt fields and the add-on flags are loaded by the
    /// weather component.
    /// </summary>
    public static void LoadRecord()
    {
        HANDS = ReadInt("HANDS");
        LEAVES = ReadInt("LEAVES");

        MASTER_VOLUME = ReadFloat("MASTER_VOLUME");
        RADIO_VOLUME = ReadFloat("RADIO_VOLUME");
        ENGINE_VOLUME = ReadFloat("ENGINE_VOLUME");

        JOYSTICK_ENABLE = ReadInt("GAME_JOYSTICK");
        CONTROL_TYPE = ReadInt("CONTROL");
        SPEED_CONTROl = ReadFloat("CONTROL_SPEED");
        SPEED_ACS = ReadFloat("ACS_SPEED");
        LANGUAGE = ReadText("LANGUAGE");
        PLAYER_LEVEL = ReadInt("PLAYER_LEVEL");
        PLAYER_XP = ReadFloat("PLAYER_XP");
        PLAYER_DRIVER_STATUS = ReadInt("PLAYER_DRIVER_STATUS");
        XP_POINTS = ReadInt("PLAYER_POINTS");
        PLAYER_XP_ECO = ReadInt("PLAYER_XP_ECO");
        PLAYER_XP_STAMINA = ReadInt("PLAYER_XP_STAMINA");
        PLAYER_XP_ELOQ = ReadInt("PLAYER_XP_ELOQ");
        PLAYER_XP_LIDER = ReadInt("PLAYER_XP_LIDER");
        PLAYER_XP_ANTIC = ReadInt("PLAYER_XP_ANTIC");
        MY_COMPANY = ReadInt("COMPANY");
        POLIROVKA_TYPE = ReadInt("POLIROVKA_TYPE");
        ANTI_DIRT = ReadFloat("ANTIDIRT");
        PLAYER_LICENSE = ReadInt("LICENSE");
        SLEEP = ReadFloat("PLAYER_SLEEP");
        PLAYER_MONEY = ReadInt("PLAYER_MONEY");
        BENZIN_ALL = ReadInt("BENZIN_ALL");
        WEATHER_EFFECTS = ReadInt("WEATHER_EFFECTS");
        GEAR = ReadInt("GEAR");

        BENZIN_CURRENT = ReadInt("BENZIN_CURRENT");
        BENZIN_DOUBLEBAK = ReadInt("BENZIN_DOUBLEBAK");
        BENZIN_ALL = BENZIN_DOUBLEBAK == 1 ? 350 : 175;
        Write("BENZIN_ALL", BENZIN_ALL);

        KILOMETER_ALL = ReadInt("PLAYER_KILOMETER_ALL");
        RUST_LEVEL = ReadFloat("PLAYER_RUST");
        DTP_ALL = ReadInt("DTP_ALL");
        RESPECT = ReadInt("RESPECT");
        LIGHT_QUALITY = ReadInt("LIGHT_QUALITY");
        CITIZENS = ReadInt("CITIZENS");
        PED = ReadInt("PEDESTRIAN");
        ANIMAL = ReadInt("ANIMAL");
        EVENTS = ReadInt("EVENTS");
        TIME_OF_DAY_ = ReadInt("TIME_OF_DAY");
        RAIN_ = ReadInt("RAIN");
        HITS_ = ReadInt("HINTS");
        TRAFFIC = ReadInt("TRAFFIC");
        VIBRATE = ReadInt("VIBRATE");
        SHADOW = ReadInt("SHADOW");

        KUZOV_SELECT = 0;
        CARGO_MODE = 0;
        CAM_VIEW = ReadInt("VIEW_DISTANCE");
        BLUR_UI = false;
    }

    /// <summary>
    /// Sets arcade mode from the career mode chosen in the new-career wizard (key CARRER_MODE 1 is
    /// arcade). An arcade career fixes the eco-driving and endurance skills at 2 in memory; the
    /// saves leave their stored values alone.
    /// </summary>
    public static void LoadCareerMode()
    {
        if (ReadInt("CARRER_MODE") == 1)
        {
            ARCADE_MODE = 1;
            PLAYER_XP_ECO = 2;
            PLAYER_XP_STAMINA = 2;
        }
        else
        {
            ARCADE_MODE = 0;
        }
    }
}
