using Korda.Platform.Core;

namespace Korda.Game.Modes;

/// <summary>The traffic mode's run controller.</summary>
public partial class TRAFFIC_MANAGMENT : Behaviour
{
    /// <summary>The traffic run is over.</summary>
    public static bool END_GAME;

    /// <summary>The run's result: 0 target completed, -1 time out, -2 no fuel, -3 collision, -4 target failed.</summary>
    public static int STATUSRACE;
}
