using Korda.Platform.Core;

namespace Korda.Game.Truck;

/// <summary>The weather, the truck's look and the driving counters.</summary>
public partial class WEATHER_CONTROL : Behaviour
{
    /// <summary>Flooding state: 0 dry, 1 water at the air intake, 2 flooded, -1 flooded and handled.</summary>
    public static int WATER_LEVEL_;
}
