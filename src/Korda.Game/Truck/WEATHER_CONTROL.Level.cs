using Korda.Game.Core;

namespace Korda.Game.Truck;

// The driving level's rise: a full experience bar gives the next level.
public partial class WEATHER_CONTROL
{
    /// <summary>The level-up is tested on frames whose counter is a multiple of this.</summary>
    public const int LevelStep = 120;

    /// <summary>A bar past 0.99 raises the driving level by one and starts again at 0; the excess is lost.</summary>
    public static void LevelUp()
    {
        if (GAME.PLAYER_XP <= 0.99f) return;
        GAME.PLAYER_LEVEL += 1;
        GAME.PLAYER_XP = 0f;
    }
}
