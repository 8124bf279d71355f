using Korda.Platform.Core;

namespace Korda.Game.Modes;

/// <summary>The stadium bet race in the career world.</summary>
public partial class RACING_TRACK_CONTROL : Behaviour
{
    /// <summary>The stadium race is running: set while the lap panel shows, cleared by the next stop, race or career start.</summary>
    public static bool START_NOW;

    /// <summary>The player has driven the race's laps.</summary>
    public static bool FINISH;
    public static bool in_finish;
    public static bool in_checkpoint;
    /// <summary>A gate was counted: the place is worked out again at the next place update.</summary>
    public static bool UPD_POSIITONS;

    /// <summary>Ordinary gates passed by the player (from -1) and by rivals 1 to 3 (from 0).</summary>
    public static int checkpoint;
    public static int checkpoint_AI1;
    public static int checkpoint_AI2;
    public static int checkpoint_AI3;

    /// <summary>The current lap (the race's laps + 1 once finished) and the race's laps.</summary>
    public static int CUR_LAP;
    public static int LAPS;
}
