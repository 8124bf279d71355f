/*
 * Rolls a truck scene for 150 frames towards a trigger box centred at z = 30, then reads the
 * static BENZIN_SERVICE.BLOW_ and whether the trigger object still exists.
 */
using System.Numerics;
using Korda.Game.RoadLife;
using Korda.Game.Services;
using Korda.Game.Tests.Truck;
using Korda.Platform.Core;
using Korda.Platform.Physics;

namespace Korda.Game.Tests.RoadLife;

/// <summary>The ramming trigger of a fuel station.</summary>
public class BlowGasStationTests
{
    [Theory]
    [InlineData(50f, true)]
    [InlineData(20f, false)]
    public void The_truck_driving_in_at_36_or_more_burns_the_stations_once_and_the_trigger_goes(float kmh, bool burnt)
    {
        using var s = new TruckScene();
        var go = new GameObject("BLOW_GASSTATION");
        go.transform.position = new Vector3(0f, 1.5f, 30f);
        var box = go.AddComponent<BoxCollider>();
        box.isTrigger = true;
        box.size = new Vector3(11f, 4f, 4f);
        go.AddComponent<BLOW_GASSTATION>();
        s.EngineOn();
        s.Frames(150, () => s.Roll(kmh));
        // Both outcomes must agree: a counted hit leaves BLOW_ at 10 and removes the trigger, a
        // slower truck leaves 0 and the trigger in place.
        Assert.Equal(burnt ? 10f : 0f, BENZIN_SERVICE.BLOW_, 3);
        Assert.Equal(burnt, go.IsDestroyed);
    }
}
