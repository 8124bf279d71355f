using Korda.Platform.Core;

namespace Korda.Game.Services;

/// <summary>The properties the player can buy and rent out.</summary>
public partial class HOUSE_SERVICE : Behaviour
{
    /// <summary>A new game day has begun; the career tick credits the day's rent and clears it. Not stored.</summary>
    public static bool NEW_DAY;
}
