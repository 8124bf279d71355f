using Korda.Platform.Core;

namespace Korda.Game.Truck;

/// <summary>The hand brake.</summary>
public partial class BRAKE_ : Behaviour
{
    /// <summary>Hand-brake condition, 1 new; at 0 or below it no longer holds (key HAND_BRAKE_).</summary>
    public static float DAMAGED;
}
