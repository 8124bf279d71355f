using Korda.Platform.Core;

namespace Korda.Game.Truck;

/// <summary>The game clock.</summary>
public partial class GAME_CLOCK : Behaviour
{
    /// <summary>The whole in-game hour 0..23 (key CURRENT_TIME).</summary>
    public static int GAME_HOUR;
    /// <summary>Request: move the hour 0.15 h on at the next tick (the sky refreshes its light every second meanwhile).</summary>
    public static int SET_HOUR;
}
