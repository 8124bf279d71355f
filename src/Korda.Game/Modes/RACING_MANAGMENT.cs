using Korda.Platform.Core;

namespace Korda.Game.Modes;

/// <summary>The racing mode's run controller; the level button in the menu fills its level parameters.</summary>
public partial class RACING_MANAGMENT : MedalRunController
{
    /// <summary>1: the race runs on the snow map.</summary>
    public static int SNOW_ACTIVE;
    /// <summary>The level weather: "CLEAR", "CLOUD" or "RAIN".</summary>
    public static string SKY_WEATHER = "";
    /// <summary>The course layout shown (0..41).</summary>
    public static int ID;
    /// <summary>The key index of a replaying season-3 level (above 41), else 0: the level keys then go under <see cref="ID"/>.</summary>
    public static int ID2;

    /// <summary>Race phase: 0 set-up, 1 START pressed and counting down, 2 the race is on (the stadium race shares it).</summary>
    public static int START_RACING;

    /// <summary>The player's place 1..4; 0 until first worked out in a run. It outlasts the run (the stadium rivals read it).</summary>
    public static int mesto_current;

    /// <summary>Gates of the course, the finish gate included (the start grid writes it).</summary>
    public static int CHECKPOINT_ALL;
    /// <summary>Gates the player must have passed to finish.</summary>
    public static int need_checkpoint;
    /// <summary>Gates passed by the player, and by rivals 1, 2, 3 (<see cref="CHECKPOINT_.Finished"/> once a rival's finish is counted).</summary>
    public static int checkpoint, checkpoint_AI1, checkpoint_AI2, checkpoint_AI3;
    /// <summary>A gate pass was counted: work out the place and the texts again.</summary>
    public static bool UPD_POSIITONS;
    /// <summary>The player passed an ordinary gate: move the bar on and flash.</summary>
    public static bool in_checkpoint;
    /// <summary>0 none; 1 the player passed the finish gate; 2 the place has been worked out since.</summary>
    public static int FINISH_LINE;
}
