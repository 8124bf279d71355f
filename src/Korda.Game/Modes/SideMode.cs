namespace Korda.Game.Modes;

/// <summary>The five side modes, in the order the season cups are tested.</summary>
public enum SideMode
{
    Parking,
    Rally,
    Racing,
    Climb,
    Traffic,
}
