using System.Numerics;
using Korda.Game.Cargo;
using Korda.Game.Core;
using Korda.Platform.Core;
using Korda.Platform.Vehicle;

namespace Korda.Game.Tests.Cargo;

public class CargoConditionTests
{
    [Fact]
    public void Probe_pieces_ride()
    {
        using var rig = new RunningJobTests.Rig();
        rig.PickUp(2, 0, 1, 8);
        var c = rig.Truck.GetComponent<VehicleController>()!;
        c.engineRunning = true;
        rig.Host.HoldAxis("GAS_JOYSTICK", 1f);
        var pieces = rig.Goods[0].GetComponentsInChildren<cargo_lost>();
        for (int i = 0; i < 12; i++)
        {
            rig.Host.RunFrames(60);
            var p = pieces[0].transform.position - rig.Truck.transform.position;
            Console.WriteLine($"t={i} speed={c.speed:F1} rel={p} pct={CARGO_MODE.CARGO_PERCENT} n={rig.Goods[0].GetComponentsInChildren<cargo_lost>().Length}");
        }
        rig.Host.ReleaseAxis("GAS_JOYSTICK");
        rig.Host.HoldAxis("BRAKE_JOYSTICK", 1f);
        for (int i = 0; i < 5; i++)
        {
            rig.Host.RunFrames(60);
            var p = pieces[0].transform.position - rig.Truck.transform.position;
            Console.WriteLine($"b={i} speed={c.speed:F1} rel={p} pct={CARGO_MODE.CARGO_PERCENT}");
        }
    }
}
