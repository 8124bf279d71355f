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

    /// <summary>Gates of the mission race passed by the player and by its two rivals.</summary>
    public static int checkpoint, checkpoint_AI1, checkpoint_AI2;

    /// <summary>A gate pass was counted: the mission race works out its place again.</summary>
    public static bool UPD_POSIITONS;

    /// <summary>The player passed an ordinary gate of the mission race.</summary>
    public static bool in_checkpoint;
}
