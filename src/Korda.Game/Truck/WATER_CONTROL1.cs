using Korda.Platform.Core;

namespace Korda.Game.Truck;

/// <summary>A river-water zone of the world.</summary>
public partial class WATER_CONTROL1 : Behaviour
{
    /// <summary>The truck drives through this zone's water (splash and water drag); the menu's start clears it.</summary>
    public static bool IN_WATER1;
}
