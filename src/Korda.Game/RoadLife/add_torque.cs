using Korda.Game.Core;
using Korda.Platform.Core;
using Korda.Platform.Vehicle;

namespace Korda.Game.RoadLife;

/// <summary>An AI vehicle's engine follows the truck's engine upgrade: a torque drawn by the level, a top speed of 45..52 km/h.</summary>
public sealed class add_torque : Behaviour
{
    protected override void OnEnable()
    {
        var c = GetComponent<VehicleController>();
        if (c == null) return;
        int level = KeyCatalogue.ReadInt("ENGINE_LEVEL");
        // level 0 draws 6000..8999, each level 1000 more; other values keep the scene's torque
        if (level is >= 0 and <= 4) c.engineTorque = Rand.Range(6000 + 1000 * level, 8999 + 1000 * level);
        c.maxspeed = Rand.Range(45, 52);
    }
}
