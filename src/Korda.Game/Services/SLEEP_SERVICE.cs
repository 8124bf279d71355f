using Korda.Platform.Core;

namespace Korda.Game.Services;

/// <summary>The rest stop's sleep service.</summary>
public partial class SLEEP_SERVICE : Behaviour
{
    /// <summary>1 while a paid rest runs at a rest stop; the weather changes faster meanwhile.</summary>
    public static int SLP;
}
