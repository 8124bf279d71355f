using Korda.Platform.Core;

namespace Korda.Game.RoadLife;

/// <summary>The police check point.</summary>
public partial class DPS_SERVICE_ : Behaviour
{
    /// <summary>The police search meter 0..1: 1 after an escape, falling slowly; 0 when no search is on.</summary>
    public static float DPS_SEARCH_TIME;

    /// <summary>1 from the check's stop prompt until its dialog is closed or the truck leaves the check point.</summary>
    public static int V_DPS;
}
