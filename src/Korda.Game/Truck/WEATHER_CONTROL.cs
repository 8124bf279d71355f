using Korda.Platform.Core;

namespace Korda.Game.Truck;

/// <summary>The weather, the driving display's counters and the flooding state.</summary>
public partial class WEATHER_CONTROL : Behaviour
{
    /// <summary>"CLEAR", "CLOUDS", "RAIN" or "SNOW"; in rain the truck spins more easily.</summary>
    public static string WEATHER_STATUS = "";

    /// <summary>Flooding: 0 dry, 1 water at the air intake, 2 flooded, -1 flooded and handled.</summary>
    public static int WATER_LEVEL_;
}
