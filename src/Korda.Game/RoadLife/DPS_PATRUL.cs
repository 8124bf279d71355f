using Korda.Platform.Core;

namespace Korda.Game.RoadLife;

/// <summary>
/// The police patrol: the police record and its component. The flags are never stored; within a run they keep
/// their values across visits of the career scene, whose start clears <see cref="CHASE"/> only.
/// </summary>
public partial class DPS_PATRUL : Behaviour
{
    /// <summary>Request: the truck entered another map sector during a chase.</summary>
    public static bool SECTOR_CHANGED;

    /// <summary>A police chase of the truck is on; it stays set while the search after an escape runs. No chase survives a scene load.</summary>
    public static bool CHASE;

    /// <summary>The current police check is over and the truck is free to go.</summary>
    public static bool AFTER_CHECK;

    /// <summary>A patrol sees the truck; every in-view fine requires it (see <see cref="FineRule"/>).</summary>
    public static bool IN_VIEW_ZONE;

    /// <summary>A patrol has whistled the truck over.</summary>
    public static bool SHOW_CHECK_ZONE;

    /// <summary>Request to open the in-view fine notice; while it is set no further in-view fine is added.</summary>
    public static bool SHOW_SHTRAF_UI;

    /// <summary>The truck body is inside a patrol's zone.</summary>
    public static bool DPS_IN_ZONE;
}
