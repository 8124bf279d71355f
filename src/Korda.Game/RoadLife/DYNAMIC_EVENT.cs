using Korda.Platform.Core;

namespace Korda.Game.RoadLife;

/// <summary>The road-hazard trigger.</summary>
public partial class DYNAMIC_EVENT : Behaviour
{
    /// <summary>Request: a road event has just started ahead; the career tick consumes it on the next frame.</summary>
    public static bool DYNAMIC_EVENT_;
}
