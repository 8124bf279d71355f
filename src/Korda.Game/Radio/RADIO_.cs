using Korda.Platform.Core;

namespace Korda.Game.Radio;

/// <summary>The cab radio.</summary>
public partial class RADIO_ : Behaviour
{
    /// <summary>The music-player add-on is owned, 0/1 (key UPG_ITEM10): it enables the radio's player for the player's own music.</summary>
    public static int MP3_FUNCTION;
}
