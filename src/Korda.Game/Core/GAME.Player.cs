using Korda.Platform.Core;

namespace Korda.Game.Core;

// The player's truck as the career knows it.
public partial class GAME
{
    /// <summary>The name of the player's truck object in the career scene.</summary>
    public const string PLAYER_NAME = "KORDA_MAIN";

    /// <summary>The player's truck, found by name when the career scene starts; null outside the career.</summary>
    public static GameObject? PLAYER;
}
