using Korda.Platform.Core;

namespace Korda.Game.Core;

/// <summary>Removes a waypoint marker when the player has switched markers off ("WAYPOINT_" 1); read once, when the object is made.</summary>
public sealed class WAYPOINT_ : Behaviour
{
    protected override void Awake()
    {
        if (KeyCatalogue.ReadInt("WAYPOINT_") == 1) gameObject.SetActive(false);
    }
}
