using Korda.Platform.Core;

namespace Korda.Game.Modes;

/// <summary>The stadium stop of the bet race.</summary>
public partial class RACE_POINT : Behaviour
{
    /// <summary>A stadium race has been run on the current game day; not stored.</summary>
    public static bool RACE_TODAY;
}
