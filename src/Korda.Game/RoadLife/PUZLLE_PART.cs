using Korda.Game.Truck;
using Korda.Platform.Core;
using Korda.Platform.Physics;
using Korda.Platform.Storage;
using static Korda.Game.Core.KeyCatalogue;

namespace Korda.Game.RoadLife;

/// <summary>
/// A puzzle part by the road: the truck driving into it stores the part at once, opens the puzzle view and takes
/// the part away. A found part takes itself away whenever its sector is built again.
/// </summary>
public sealed class PUZLLE_PART : Behaviour
{
    public int ID;

    bool found;

    protected override void OnEnable()
    {
        if (ReadInt("PAZL_PART" + ID) == 1) Destroy(gameObject);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (found || !other.gameObject.CompareTag("Player2")) return;
        found = true;
        Write("PAZL_PART" + ID, 1);
        Prefs.Save();
        MAP_CHANGER.PUZZLE_FOUND = true;
        Destroy(gameObject);
    }
}
