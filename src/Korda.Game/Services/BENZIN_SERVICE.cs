using Korda.Platform.Core;

namespace Korda.Game.Services;

/// <summary>A fuel station.</summary>
public partial class BENZIN_SERVICE : Behaviour
{
    /// <summary>The inside flag: 1 from a station's stop until the truck leaves its zone.</summary>
    public static int V_ZAPRAVKE;
}
