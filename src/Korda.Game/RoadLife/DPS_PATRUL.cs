using Korda.Platform.Core;

namespace Korda.Game.RoadLife;

/// <summary>The police patrol: the chase record and its component.</summary>
public partial class DPS_PATRUL : Behaviour
{
    /// <summary>A police chase of the truck is on; no chase survives a scene load.</summary>
    public static bool CHASE;

    /// <summary>Request: the truck entered another map sector during a chase.</summary>
    public static bool SECTOR_CHANGED;
}
