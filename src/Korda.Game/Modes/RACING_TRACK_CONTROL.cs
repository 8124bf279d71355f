using Korda.Platform.Core;

namespace Korda.Game.Modes;

/// <summary>The stadium bet race in the career world.</summary>
public partial class RACING_TRACK_CONTROL : Behaviour
{
    /// <summary>The stadium race is running.</summary>
    public static bool START_NOW;

    public static bool FINISH;
    public static bool in_finish;
    public static bool in_checkpoint;
    public static bool UPD_POSIITONS;

    /// <summary>Gates passed by the player and by rivals 1 to 3.</summary>
    public static int checkpoint;
    public static int checkpoint_AI1;
    public static int checkpoint_AI2;
    public static int checkpoint_AI3;

    /// <summary>The current lap and the race's laps.</summary>
    public static int CUR_LAP;
    public static int LAPS;
}
