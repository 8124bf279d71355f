using Korda.Platform.Core;
using Korda.Platform.Rendering;

namespace Korda.Game.Modes;

/// <summary>
/// Medal codes of racing, rally and parking levels (1 gold, 2 silver, 3 bronze, 4 none) and what a level button
/// makes of them; the done state of traffic and climb levels.
/// </summary>
public static class Medals
{
    public const int GOLD = 1, SILVER = 2, BRONZE = 3, NONE = 4;

    /// <summary>Level state of traffic and climb levels: done.</summary>
    public const int DONE = 2;

    /// <summary>Points a done traffic or climb level adds to its season.</summary>
    public const int DonePoints = 10;

    /// <summary>Season points of a medal code: 10, 8, 5, else nothing.</summary>
    public static int Points(int code) => code switch { GOLD => 10, SILVER => 8, BRONZE => 5, _ => 0 };

    /// <summary>The medal's picture, or null to keep the button's own.</summary>
    public static Texture2D? Sprite(int code, Texture2D? gold, Texture2D? silver, Texture2D? bronze) => code switch
    {
        GOLD => gold,
        SILVER => silver,
        BRONZE => bronze,
        _ => null,
    };

    /// <summary>The medal image's colour: a dark shadow without a medal (code above 3), else nearly white.</summary>
    public static Color Tint(int code) => code > BRONZE ? new Color(0f, 0f, 0f, 0.6f) : new Color(1f, 1f, 1f, 0.9f);
}
