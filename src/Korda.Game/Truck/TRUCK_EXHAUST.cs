using Korda.Platform.Core;
using Korda.Platform.Vehicle;

namespace Korda.Game.Truck;

/// <summary>
/// The truck's exhaust: its heat haze shimmers behind the stack while the engine runs and the truck creeps
/// along below 20 km/h; never on an AI truck, never with the engine off.
/// </summary>
public class TRUCK_EXHAUST : Behaviour
{
    /// <summary>From this speed, km/h, the haze blows away.</summary>
    public const float HazeBelow = 20f;

    /// <summary>The heat-haze object behind the exhaust pipe.</summary>
    public GameObject? HAZE;
    public VehicleController? controller;

    protected override void Update()
    {
        if (HAZE == null) return;
        var c = controller ??= GetComponent<VehicleController>();
        bool shown = c != null && c.engineRunning && !c.AIController && c.speed < HazeBelow;
        if (HAZE.activeSelf != shown) HAZE.SetActive(shown);
    }
}
