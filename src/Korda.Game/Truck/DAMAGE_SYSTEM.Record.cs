namespace Korda.Game.Truck;

// The truck-condition record: process-wide statics every component reads and writes directly. At program
// start every number is 0 and every flag false; the career start loads the set speed and the wear levels,
// the rest keeps what an earlier scene of the same run left.
public partial class DAMAGE_SYSTEM
{
    /// <summary>Live traffic cars made by the roadside spawn points, 0..7.</summary>
    public static int CARS_TRAFFIC;

    /// <summary>Rollover state: 0 upright, 1 rolled over, 2 rollover acknowledged, -1 recovery requested.</summary>
    public static int TURNTRUCK;

    /// <summary>Cruise-control set speed, km/h: 60, 80 or 100 (key CC_SPEED x 100).</summary>
    public static float CC_SPEED;

    /// <summary>Cruise control switched on; any brake switches it off.</summary>
    public static bool CC_ENABLE;

    /// <summary>One-shot crash request: a hard hit happened; consumed by damaging one random part.</summary>
    public static bool CRASH_;

    /// <summary>Request to refresh and show the part-condition panel for 4 s without damage.</summary>
    public static bool SHOW_ALERT_;

    /// <summary>Overall condition 0..1: the mean of body, steering, brakes, gearbox and engine.</summary>
    public static float CAR_LEVEL;

    /// <summary>Engine condition 0..1, 1 new (key ENGINE_LEVEL_).</summary>
    public static float ENGINE_LEVEL;

    /// <summary>Gearbox condition 0..1 (key GEAR_LEVEL_).</summary>
    public static float GEAR_LEVEL;

    /// <summary>Service-brake condition 0..1 (key BRAKE_LEVEL_).</summary>
    public static float BRAKE_LEVEL;

    /// <summary>Headlight condition 0..1; 0 together with smashed headlights (key LIGHTS_LEVEL_).</summary>
    public static float LIGHTS_LEVEL;

    /// <summary>Windscreen-wiper condition 0..1 (key DVORN_LEVEL_).</summary>
    public static float DVORN_LEVEL;

    /// <summary>Steering condition 0..1 (key RUL_LEVEL_).</summary>
    public static float RUL_LEVEL;

    /// <summary>Cab and body condition 0..1 (key KUZOV_LEVEL_).</summary>
    public static float KUZOV_LEVEL;

    /// <summary>Headlamp-guard add-on owned, 0/1 (a copy of key UPG_ITEM4).</summary>
    public static int FARA_;

    /// <summary>Engine-additive add-on owned, 0/1 (a copy of key UPG_ITEM6): lowers the fuel use.</summary>
    public static int PRISADKA_;

    /// <summary>Request for the first tutorial panel.</summary>
    public static bool TUTORIAL;

    /// <summary>Request for the snow-map tutorial panel.</summary>
    public static bool TUTORIAL2;

    /// <summary>The mean of the five parts that make the overall condition (lights and wipers do not count).</summary>
    public static float OverallLevel() => (KUZOV_LEVEL + RUL_LEVEL + BRAKE_LEVEL + GEAR_LEVEL + ENGINE_LEVEL) / 5f;
}
