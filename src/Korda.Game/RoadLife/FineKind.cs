namespace Korda.Game.RoadLife;

/// <summary>What an offence is fined for; each kind has one in-view amount and, but for a pedestrian, one chase amount.</summary>
public enum FineKind
{
    Animal,
    Property,
    RedLight,
    Crash,
    Pedestrian,
}
