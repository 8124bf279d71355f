using Korda.Platform.Core;

namespace Korda.Game.RoadLife;

/// <summary>
/// The chase fine sheet, and the fines collected during a chase, in roubles, charged all together if the chase
/// ends in capture. Never stored. Offences add to them through <see cref="FineRule"/>; the cargo and evasion
/// amounts are set, not added.
/// </summary>
public partial class DPS_FALIED : Behaviour
{
    /// <summary>The cargo (set: a failed bribe, or a refused check during a mafia job).</summary>
    public static int CARGO_;

    /// <summary>Animals run over.</summary>
    public static int ANIMAL_;

    /// <summary>Speeding; no offence adds to it.</summary>
    public static int SPEED_UP_;

    /// <summary>Roadside property damaged.</summary>
    public static int OBJ_STRAF_;

    /// <summary>Evading the police (set).</summary>
    public static int DPS_CHASE_;

    /// <summary>Red lights run.</summary>
    public static int RED_LIGHT_;

    /// <summary>Collisions and accidents.</summary>
    public static int DTP_;
}
