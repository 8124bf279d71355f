using Korda.Platform.Core;

namespace Korda.Game.Services;

/// <summary>The fuel stations.</summary>
public partial class BENZIN_SERVICE : Behaviour
{
    /// <summary>The burnt-station timer: above 0 the stations offer no stop; cleared when the truck enters another sector.</summary>
    public static float BLOW_;
}
