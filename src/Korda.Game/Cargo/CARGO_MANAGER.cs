using Korda.Platform.Core;

namespace Korda.Game.Cargo;

/// <summary>The offer board of a loading base or a mafia point.</summary>
public partial class CARGO_MANAGER : Behaviour
{
    /// <summary>An offer card has been chosen (0/1); the board's pick-up button is enabled while it is 1.</summary>
    public static int SELECT_GRUZ;

    /// <summary>Request (0/1) to deal every offer list anew at the next opening of a board.</summary>
    public static int GENERATE;
}
