using Korda.Platform.Core;
using Korda.Platform.Rendering;
using Korda.Platform.Vehicle;

namespace Korda.Game.Truck;

/// <summary>
/// The truck's exhaust: its heat haze shimmers behind the stack while the engine runs and the truck creeps
/// along below 20 km/h; never on an AI truck, never with the engine off. In river or sea water and in mud the
/// haze goes and the smoke stops.
/// </summary>
public class TRUCK_EXHAUST : Behaviour
{
    /// <summary>From this speed, km/h, the haze blows away.</summary>
    public const float HazeBelow = 20f;

    /// <summary>The heat-haze object behind the exhaust pipe.</summary>
    public GameObject? HAZE;
    public VehicleController? controller;
    /// <summary>The exhaust's smoke.</summary>
    public ParticleSystem? smoke;
    bool drowned;

    protected override void Update()
    {
        if (HAZE == null) return;
        var c = controller ??= GetComponent<VehicleController>();
        bool shown = c != null && c.engineRunning && !c.AIController && c.speed < HazeBelow;
        bool wet = WATER_CONTROL.IN_WATER || WATER_CONTROL1.IN_WATER1 || DIRT_ZONE.GRAZZ;
        if (wet) shown = false;
        if (HAZE.activeSelf != shown) HAZE.SetActive(shown);
        if (smoke == null) return;
        if (wet && smoke.emissionEnabled)
        {
            smoke.emissionEnabled = false;
            drowned = true;
        }
        else if (!wet && drowned)
        {
            smoke.emissionEnabled = true;
            drowned = false;
        }
    }
}
