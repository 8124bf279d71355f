using Korda.Platform.Core;

namespace Korda.Game.Modes;

/// <summary>The racing side mode's run controller: the race statics the rivals' drivers read.</summary>
public partial class RACING_MANAGMENT : Behaviour
{
    /// <summary>Race phase: 0 set-up, 1 START pressed and counting down, 2 the race is on (the stadium race shares it).</summary>
    public static int START_RACING;

    /// <summary>The player's place 1..4; 0 until first worked out in a run. It outlasts the run.</summary>
    public static int mesto_current;
}
