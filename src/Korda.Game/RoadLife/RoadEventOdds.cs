using Korda.Game.Core;
using Korda.Platform.Core;

namespace Korda.Game.RoadLife;

/// <summary>
/// The odds of the road events by the player's events setting (<see cref="GAME.EVENTS"/>: 0 low, 1 medium,
/// 2 high). A chance of 1 in N is a whole number from 0 to N − 1 that hits when it is 1. At any other setting no
/// new number is drawn and the zone acts on its last one.
/// </summary>
public readonly record struct RoadEventOdds(int Low, int Medium, int High)
{
    /// <summary>An event-scene zone that spawns one fixed scene.</summary>
    public static readonly RoadEventOdds Generator = new(5, 3, 2);
    /// <summary>An event-scene zone that spawns one of several scenes.</summary>
    public static readonly RoadEventOdds Random = new(6, 4, 2);
    public static readonly RoadEventOdds Tree = new(40, 30, 20);
    public static readonly RoadEventOdds Obstacle = new(12, 8, 6);

    /// <summary>The number drawn for this entry, or <paramref name="last"/> when the setting is none of 0, 1, 2.</summary>
    public int Draw(int last) => GAME.EVENTS switch
    {
        0 => Rand.Range(0, Low - 1),
        1 => Rand.Range(0, Medium - 1),
        2 => Rand.Range(0, High - 1),
        _ => last,
    };

    /// <summary>The number that starts the event.</summary>
    public const int Hit = 1;
}
