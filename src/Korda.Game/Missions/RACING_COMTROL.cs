using Korda.Platform.Core;

namespace Korda.Game.Missions;

/// <summary>The story missions' street race.</summary>
public partial class RACING_COMTROL : Behaviour
{
    /// <summary>A race start countdown runs; the player's truck is held meanwhile.</summary>
    public static bool start_race;

    /// <summary>A story-mission street race is on: no traffic cars and no pedestrians are spawned meanwhile.</summary>
    public static bool RACE_NOW;

    /// <summary>The player has passed the last gate; cleared when the mission shows the result.</summary>
    public static bool in_finish;

    /// <summary>The player's place: 0 before the first decision, then 1, 2 or 3.</summary>
    public static int mesto_current;
}
