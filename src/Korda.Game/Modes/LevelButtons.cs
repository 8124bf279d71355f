using Korda.Game.Content;
using Korda.Platform.Core;

namespace Korda.Game.Modes;

/// <summary>
/// Makes a level button of a mode from its line in the mode's level file: the menu's season pages make theirs
/// so, and a mode scene started with no level handed over makes one the same way to play the first level.
/// </summary>
public static class LevelButtons
{
    /// <summary>Adds the mode's level button to <paramref name="go"/> with the level's values (its look is the caller's).</summary>
    public static LevelButton Add(GameObject go, SideMode mode, LevelRecord level)
    {
        LevelButton button = mode switch
        {
            SideMode.Racing or SideMode.Rally => Medal(go, mode, level),
            SideMode.Parking => Parking(go, level),
            SideMode.Traffic => Traffic(go, level),
            _ => Climb(go, level),
        };
        button.WEATHER_ = level.Weather;
        button.TIME = level.Time;
        return button;
    }

    static RACING_LEVELS Medal(GameObject go, SideMode mode, LevelRecord l)
    {
        RACING_LEVELS b = mode == SideMode.Rally ? go.AddComponent<RALLY_LEVELS>() : go.AddComponent<RACING_LEVELS>();
        b.ID = l.Id;
        b.REAL_ID = l.RealId ?? 0;
        b.SNOW = l.Snow;
        if (b is RALLY_LEVELS r)
        {
            r.GOLD_TIME_ = l.GoldTime;
            r.SILVER_TIME_ = l.SilverTime;
            r.BRONZE_TIME_ = l.BronzeTime;
        }
        return b;
    }

    static PARKING_LEVELS Parking(GameObject go, LevelRecord l)
    {
        var b = go.AddComponent<PARKING_LEVELS>();
        b.ID = l.Id;
        b.NEED_ID = l.NeedId;
        b.NEED_TRAILER_ = l.NeedTrailer;
        b.GOLD_TIME_ = l.GoldTime;
        b.SILVER_TIME_ = l.SilverTime;
        b.BRONZE_TIME_ = l.BronzeTime;
        return b;
    }

    static TRAFFIC_LEVELS Traffic(GameObject go, LevelRecord l)
    {
        var b = go.AddComponent<TRAFFIC_LEVELS>();
        b.ID = l.Id;
        b.TARGET = l.Target;
        b.AMOUNT = l.Amount;
        return b;
    }

    static HILL_LEVELS Climb(GameObject go, LevelRecord l)
    {
        var b = go.AddComponent<HILL_LEVELS>();
        b.ID_ = l.Id;
        b.SEASON_2 = l.Season2;
        b.SEASON_3 = l.Season3;
        b.TIME_ = l.TimeBudget;
        b.BENZ = l.FuelBudget;
        b.FROST_LEVEL = l.Frost;
        b.SNOW = l.Snow;
        b.SNOW_TIME = l.SnowTime;
        b.NEW_SKIN = l.NewSkin;
        return b;
    }
}
