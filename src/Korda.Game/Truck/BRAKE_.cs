using Korda.Platform.Core;

namespace Korda.Game.Truck;

/// <summary>The hand-brake wear gauge (its frame rules belong to the cab's gauge).</summary>
public partial class BRAKE_ : Behaviour
{
    /// <summary>The hand brake's condition 0..1, 1 new, 0 worn out; worn by the truck's controller while pulled at speed (key HAND_BRAKE_).</summary>
    public static float DAMAGED;
}
