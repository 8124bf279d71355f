using Korda.Platform.Core;

namespace Korda.Game.RoadLife;

/// <summary>A mark on traffic-light objects; it does nothing.</summary>
public sealed class TRAFFIC_LIGHTS : Behaviour
{
}
