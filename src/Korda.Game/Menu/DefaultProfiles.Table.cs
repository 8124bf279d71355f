using System.Globalization;
using Korda.Game.Core;

namespace Korda.Game.Menu;

// The one table of the values that first launch, new career, delete all saves and reset settings
// write, and the three one-time guards of the menu's start. Columns: first launch, new career,
// delete saves, reset settings; Leave means the writer does not touch the key.
public static partial class DefaultProfiles
{
    static ProfileValue Leave => ProfileValue.Leave;
    static ProfileValue ScrW => ProfileValue.ScreenWidth;
    static ProfileValue ScrH => ProfileValue.ScreenHeight;

    static ProfileRow[] BuildTable() =>
    [
        Row(K("FIRST_LAUNCH"), 1, Leave, Leave, Leave),   // the first-launch writer writes it last
        Row(K("BLOOM"), 0, Leave, 0, Leave),              // and this first
        Row(K("CARRER"), 0, 1, 0, Leave),
        Row(K("CARRER_MODE"), 0, Leave, 0, Leave),        // the wizard's mode step sets it
        Row(K("RATE_AFTER_GAME"), 0, Leave, Leave, Leave),
        Row(K("SCREEN"), 1, Leave, Leave, 0),
        Row(K("SCR_WIDTH"), ScrW, Leave, Leave, Leave),
        Row(K("SCR_HEIGHT"), ScrH, Leave, Leave, Leave),

        // settings
        Row(K("LANGUAGE"), "ENGLISH", Leave, Leave, "ENGLISH"),
        Row(K("CONTROL", "GAME_JOYSTICK", "VIBRATE", "LIGHT_QUALITY", "GEAR", "KUZOV", "WAYPOINT_", "VINTAGE", "NOISE"),
            0, Leave, Leave, 0),
        Row(K("TIME_OF_DAY", "RAIN", "EVENTS", "TRAFFIC", "PEDESTRIAN", "CITIZENS", "ANIMAL", "LEAVES", "HINTS", "HANDS",
              "WEATHER_EFFECTS", "VIEW_DISTANCE", "TERRAIN", "FILTER"),
            1, Leave, Leave, 1),
        Row(K("TEXTURE", "GRAPHICS_PROFILE"), 2, Leave, Leave, 2),
        Row(K("START_POSITION"), 2, 2, Leave, 2),   // a new career starts where a first launch does
        Row(K("RESOLUTION"), 80, Leave, Leave, 80),
        Row(K("SHADOW"), 1, Leave, Leave, 0),
        Row(K("CONTROL_SPEED", "ACS_SPEED"), 0.5, Leave, Leave, 0.5),
        Row(K("CC_SPEED"), 0.8, Leave, Leave, 0.8),
        Row(K("MASTER_VOLUME", "ENGINE_VOLUME"), 0.1, Leave, Leave, 0.1),
        Row(K("RADIO_VOLUME"), 0.06, Leave, Leave, 0.06),
        Row(K("RACIA_INCOMING"), 1, 1, Leave, 1),
        Row(K("CURRENT_TIME"), 8, 7, Leave, 8),

        // the career
        Row(K("CURRENT_MAP", "TUTORIAL_2"), Leave, 0, 0, Leave),   // first launch: by the guard
        Row(K("POS_X", "POS_Y", "POS_Z", "ROT"), Leave, 0, Leave, Leave), // no saved pose: never the last career's spot
        Row(K("PLAYER_MONEY"), 2500, 2500, 2500, Leave),            // the wizard's difficulty step overwrites it
        Row(K("PLAYER_LEVEL", "PLAYER_XP", "PLAYER_POINTS"), 0, 0, 0, Leave),
        Row(K("PLAYER_XP_ECO", "PLAYER_XP_STAMINA", "PLAYER_XP_ELOQ", "PLAYER_XP_LIDER", "PLAYER_XP_ANTIC"), 0, 0, 0, Leave),
        Row(K("PLAYER_DRIVER_STATUS", "LICENSE"), 0, 0, 0, Leave),
        Row(K("RESPECT"), 5, 5, 5, Leave),
        Row(K("PLAYER_SLEEP"), 1, 1, 1, Leave),
        Row(K("PLAYER_KILOMETER_ALL", "DTP_ALL", "CARGO_ALL", "ORDERS", "FIRST_GRUZ", "COMPLETE_STORY", "COMPLETE_CARRER"),
            0, 0, 0, Leave),
        Row(Range("ZADANIE_", 0, 30), 0, 0, 0, Leave),
        Row(Range("ZADANIE_", 31, 38), Leave, Leave, 0, Leave),   // beyond the story's 31 missions
        Row(K("BENZIN_ALL", "BENZIN_CURRENT"), 175, 175, 175, Leave),
        Row(K("BENZIN_DOUBLEBAK"), 0, 0, 0, Leave),
        Row(K("ENGINE_LEVEL_"), 0.7, 0.7, 0.7, Leave),
        Row(K("GEAR_LEVEL_"), 0.6, 0.6, 0.6, Leave),
        Row(K("BRAKE_LEVEL_"), 0.5, 0.5, 0.5, Leave),
        Row(K("LIGHTS_LEVEL_"), 0.8, 0.8, 0.8, Leave),
        Row(K("DVORN_LEVEL_"), 0.4, 0.4, 0.4, Leave),
        Row(K("RUL_LEVEL_"), 0.8, 0.8, 0.8, Leave),
        Row(K("KUZOV_LEVEL_"), 0.5, 0.5, 0.5, Leave),
        Row(K("HAND_BRAKE_"), 1, 1, 1, Leave),

        // the garage and the looks
        Row(K("ENGINE_LEVEL", "BRAKE_LEVEL", "CONTROL_LEVEL", "GEAR_LEVEL", "AERO_LEVEL", "WHEELS_TYPE"), 0, 0, 0, Leave),
        Row(Range("UPG_ITEM", 1, 11), 0, 0, 0, Leave),
        Row(K("MAXIMUM_UPGRADE"), 0, 0, 0, Leave),
        Row(K("BACK_WHEELS", "FRONT_WHEELS"), 0, 0, 0, 0),
        Row(K("PLAYER_RUST"), 1, 1, 1, Leave),
        Row(K("RUST_TYPE"), 1, 1, 1, Leave),
        Row(K("POLIROVKA", "POLIROVKA_TYPE", "ANTIDIRT"), 0, 0, 0, Leave),
        Row(K("KORDA_MAIN_DIRT", "KORDA_WHEEL_DIRT"), 1, 1, 1, Leave),
        Row(K("KORDA_KUZOV_DIRT"), 0, 0, 0, Leave),
        Row(K("R_COLOR"), 0, 0, 0, Leave),
        Row(K("G_COLOR"), 0.68, 0.68, 0.68, Leave),
        Row(K("B_COLOR", "A_COLOR"), 1, 1, 1, Leave),
        Row(K("CURRENT_SKIN"), -1, -1, -1, Leave),
        Row(Range("SKIN", 0, 29), 0, 0, 0, Leave),
        Row(Range("ITEM_", 0, 22), 0, 0, 0, Leave),
        Row(K("HORN"), 0, 0, 0, Leave),
        Row(K("NOMER"), "MORVEL89", "MORVEL89", "А435НР", Leave),
        Row(K("REGION"), "18", "18", "18", Leave),
        Row(K("GARAGE_DESIGN"), 0, 0, 0, Leave),

        // the company and the properties
        Row(K("COMPANY"), 0, 0, 0, Leave),
        Row(K("MY_COMPANY_NAME"), "", "", "", Leave),
        Row(K("COMPANY_MONEY24", "COMPANY_MONEY_ALL", "COMPANY_GRUZ_ALL"), 0, 0, 0, Leave),
        Row(Range("DRIVER_", 1, 5), 0, 0, 0, Leave),
        Row(Range("DRIVER_", 1, 5, "_NAME"), "", "", "", Leave),
        Row([.. Range("DRIVER_", 1, 5, "_XP"), .. Range("DRIVER_", 1, 5, "_MONEY")], 0, 0, 0, Leave),
        Row(Range("HOUSE_", 1, 9), 0, 0, 0, Leave),
        Row(Range("HOUSE_ARENDA", 1, 9), 0, 0, 0, Leave),

        // the snow-map help quest and the collectibles
        Row(Range("REGION_", 0, 5), Leave, 0, 0, Leave),           // first launch: by the guard
        Row(KeyCatalogue.RegionCounters, Leave, 0, 0, Leave),      // likewise
        Row(Range("PAZL_PART", 0, 24), 0, 0, 0, Leave),            // also by the guard
        Row(Range("BOOK_", 0, 16), 0, 0, 0, Leave),
        Row(K("ALL_BOOK"), Leave, 0, 0, Leave),

        // side-mode levels, medals, records and cups: the first level of each season stays open
        Row([.. Range("PARKING", 0, 63), .. Range("RACING", 0, 63), .. Range("RALLY", 0, 63), .. Range("TRAFFIC", 0, 63)],
            0, Leave, 0, Leave),
        Row(SeasonStarts(21, "PARKING", "RACING", "RALLY", "TRAFFIC"), 1, Leave, 1, Leave),
        Row([.. Range("PARKING_MEDAL", 0, 63), .. Range("RACING_MEDAL", 0, 63), .. Range("RALLY_MEDAL", 0, 63)],
            4, Leave, 4, Leave),
        Row(Range("PARKING_REC", 0, 63), 0, Leave, 0, Leave),
        Row(Range("HILL", 0, 67), 0, Leave, 0, Leave),               // also by the guard
        Row(SeasonStarts(22, "HILL"), 1, Leave, 1, Leave),
        Row([.. Range("PARKING_SEASON_", 1, 3), .. Range("RALLY_SEASON_", 1, 3), .. Range("RACING_SEASON_", 1, 3),
             .. Range("HILL_SEASON_", 1, 3), .. Range("TRAFFIC_SEASON_", 1, 3)],
            0, Leave, 0, Leave),
    ];

    static ProfileGuard[] BuildGuards() =>
    [
        Guard("FIRST_LAUNCH_9",
            W(K("CURRENT_MAP", "TUTORIAL_2"), 0), W(Range("REGION_", 0, 5), 0), W(KeyCatalogue.RegionCounters, 0),
            W(Range("PAZL_PART", 0, 24), 0)),
        Guard("FIRST_LAUNCH_7", W(K("WEATHER_EFFECTS"), 1)),
        Guard("FIRST_LAUNCH_8", W(Range("HILL", 0, 67), 0), W(SeasonStarts(22, "HILL"), 1)),
    ];

    static ProfileRow Row(IReadOnlyList<string> keys, ProfileValue fl, ProfileValue nc, ProfileValue ds, ProfileValue dt) =>
        new(keys, fl, nc, ds, dt);

    static string[] K(params string[] keys) => keys;

    /// <summary>head + first .. head + last (+ tail): "HILL" 0 .. 67 is HILL0 .. HILL67.</summary>
    static string[] Range(string head, int first, int last, string tail = "")
    {
        var keys = new string[last - first + 1];
        for (int i = first; i <= last; i++) keys[i - first] = head + i.ToString(CultureInfo.InvariantCulture) + tail;
        return keys;
    }

    /// <summary>The first level of each of the three seasons of every named mode.</summary>
    static string[] SeasonStarts(int seasonLength, params string[] modes) =>
        [.. modes.SelectMany(m => new[] { 0, seasonLength, 2 * seasonLength }.Select(i => m + i.ToString(CultureInfo.InvariantCulture)))];

    static IEnumerable<KeyValuePair<string, double>> W(IReadOnlyList<string> keys, double value) =>
        keys.Select(k => KeyValuePair.Create(k, value));

    static ProfileGuard Guard(string key, params IEnumerable<KeyValuePair<string, double>>[] writes) =>
        new(key, [.. writes.SelectMany(w => w)]);
}
