using Korda.Platform.Core;

namespace Korda.Game.Truck;

/// <summary>The truck-condition record and its component on the player's truck.</summary>
public partial class DAMAGE_SYSTEM : Behaviour
{
    /// <summary>Live traffic cars made by the roadside spawn points, 0..7; the career start sets it to 0.</summary>
    public static int CARS_TRAFFIC;

    /// <summary>Rollover state: 0 upright, 1 rolled over, 2 rollover acknowledged, -1 recovery requested.</summary>
    public static int TURNTRUCK;

    /// <summary>One-shot crash request: a hard hit happened; the condition component damages one part.</summary>
    public static bool CRASH_;

    /// <summary>Engine condition 0..1, 1 intact (key ENGINE_LEVEL_).</summary>
    public static float ENGINE_LEVEL;

    /// <summary>Gearbox condition 0..1 (key GEAR_LEVEL_).</summary>
    public static float GEAR_LEVEL;

    /// <summary>Service-brake condition 0..1 (key BRAKE_LEVEL_).</summary>
    public static float BRAKE_LEVEL;

    /// <summary>Headlight condition 0..1 (key LIGHTS_LEVEL_).</summary>
    public static float LIGHTS_LEVEL;

    /// <summary>Windscreen-wiper condition 0..1 (key DVORN_LEVEL_).</summary>
    public static float DVORN_LEVEL;

    /// <summary>Steering condition 0..1 (key RUL_LEVEL_).</summary>
    public static float RUL_LEVEL;

    /// <summary>Cab and body condition 0..1 (key KUZOV_LEVEL_).</summary>
    public static float KUZOV_LEVEL;
}
