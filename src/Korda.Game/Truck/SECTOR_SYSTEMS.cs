using Korda.Game.Content.World;
using Korda.Game.Core;
using Korda.Game.RoadLife;
using Korda.Platform.Core;
using Korda.Platform.Physics;

namespace Korda.Game.Truck;

/// <summary>
/// The sector record on the truck's trigger: entering a sector volume makes it the current sector and the one
/// before the old sector; during a chase it tells the police that the truck has crossed into another sector.
/// </summary>
public partial class SECTOR_SYSTEMS : Behaviour
{
    protected override void OnTriggerEnter(Collider other)
    {
        var volume = other.GetComponent<SectorVolume>();
        if (volume == null) return;
        Entered(volume.current_sector);
    }

    /// <summary>The truck entered the volume of a sector.</summary>
    public static void Entered(int sector)
    {
        GAME.OLD_SECTOR = GAME.CURRENT_SECTOR;
        GAME.CURRENT_SECTOR = sector;
        if (DPS_PATRUL.CHASE) DPS_PATRUL.SECTOR_CHANGED = true;
    }
}
