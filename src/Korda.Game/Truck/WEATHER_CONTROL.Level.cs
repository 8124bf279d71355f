using Korda.Game.Core;

namespace Korda.Game.Truck;

// The driving level's rise: a full experience bar gives the next level and, up to level 15, a skill point.
public partial class WEATHER_CONTROL
{
    /// <summary>The level-up is tested on frames whose counter is a multiple of this, with the driving display's counters.</summary>
    public const int LevelStep = 120;

    /// <summary>
    /// A bar past 0.99 raises the driving level by one and starts again at 0 (the excess is lost); up to level 15
    /// it gives a skill point, and the career is saved (in arcade mode too). True when the level rose.
    /// </summary>
    public static bool LevelUp()
    {
        if (GAME.PLAYER_XP <= LevelUpAbove) return false;
        GAME.PLAYER_XP = 0f;
        GAME.PLAYER_LEVEL += 1;
        if (GAME.PLAYER_LEVEL <= LastLevelWithPoint) GAME.XP_POINTS++;
        GAME.SAVE_GAME = true;
        return true;
    }
}
