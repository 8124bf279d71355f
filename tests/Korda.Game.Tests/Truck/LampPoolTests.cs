/*
 * Checks the projectors that cast each lamp's pool of light. A test switches the controller's
 * beams, lets frames pass so that the state goes from the lamp's Light on to its projector, and
 * compares the projector's reach, angle, colour and aim with what the lamp should give. The engine
 * is switched on before the beams. The last test needs no beams, as the layer mask comes from the
 * quality setting.
 */
using System.Numerics;
using Korda.Game.Core;
using Korda.Game.Truck;
using Korda.Platform.Core;
using Korda.Platform.Rendering;
using Korda.Platform.Vehicle;

namespace Korda.Game.Tests.Truck;

public class LampPoolTests
{
    static Projector PoolOf(TruckScene s, string lamp) => s.Find(lamp).GetComponent<TRUCK_LIGHTS>()!.projector!;

    /// <summary>
    /// The headlamp's pool by the beams: low beam (100 m) casts 20 m at 36.7 degrees, high beam (420 m) 40 m at 30,
    /// no beam none; the pool's colour is the light's times its intensity.
    /// </summary>
    [Theory]
    [InlineData(true, false, 20f, 36.667f)]
    [InlineData(true, true, 40f, 30f)]
    [InlineData(false, false, -1f, -1f)]
    public void The_headlamps_pool_reaches_farther_and_narrower_with_the_high_beam(bool low, bool high, float far, float fov)
    {
        using var s = new TruckScene();
        s.Frames(2);
        s.EngineOn();
        // the pool follows the light it saw the frame before
        s.Frames(2, () => (s.Controller.lowBeamHeadLightsOn, s.Controller.highBeamHeadLightsOn) = (low, high));
        var pool = PoolOf(s, "Head Light L");
        var light = s.Find("Head Light L").GetComponent<Light>()!;
        Assert.Equal(far > 0f, pool.isActiveAndEnabled);
        // -1 marks the row without a beam: the pool only has to be off, and its reach and colour
        // have no expected value.
        if (far < 0f) return;
        Assert.Equal((far, fov), (pool.farClipPlane, MathF.Round(pool.fieldOfView, 3)));
        // 3 is the headlamp's intensity with either beam, so a light red of 0.5 would give 1.5 in
        // the material.
        Assert.Equal(light.color.r * 3f, pool.material!.color.r, 4);
        // its own material, and aimed with the lamp a little down the road
        Assert.NotSame(pool.material, PoolOf(s, "Head Light R").material);
        Assert.True(Vector3.Dot(pool.transform.forward, s.Truck.transform.forward) > 0.99f);
    }

    [Fact]
    public void The_rear_lamps_pools_fall_behind_the_truck_and_the_brake_lamps_cast_a_dim_red_with_the_low_beam()
    {
        using var s = new TruckScene();
        s.Frames(2);
        s.EngineOn();
        s.Frames(2, () => s.Controller.lowBeamHeadLightsOn = true);
        var brake = PoolOf(s, "Brake Light L");
        var reverse = PoolOf(s, "Reverse Light");
        Assert.True(brake.isActiveAndEnabled);
        Assert.Equal((10f, 40f), (brake.farClipPlane, brake.fieldOfView));
        var light = s.Find("Brake Light L").GetComponent<Light>()!;
        // 0.3 is the brake lamp's intensity from the low beam alone, as the test presses no brake.
        Assert.Equal(light.color.r * 0.3f, brake.material!.color.r, 4);
        foreach (var p in new[] { brake, reverse })
        {
            // A dot product above 0.9 keeps the aim within about 26 degrees of straight back, and
            // Y below -0.3 tilts it at least 17 degrees down.
            var aim = p.transform.forward;
            Assert.True(Vector3.Dot(aim, -s.Truck.transform.forward) > 0.9f, "aimed back");
            Assert.True(aim.Y < -0.3f, "aimed down");
        }
    }

    [Theory]
    [InlineData(0, 0b01)]
    [InlineData(1, 0b10)]
    public void The_headlight_quality_chooses_the_layers_the_pools_pass_over(int quality, int mask)
    {
        using var s = new TruckScene();
        // The two masks below use different bits, so the result tells which was taken: quality 0
        // gives 0b01 and quality 1 gives 0b10.
        GAME.LIGHT_QUALITY = quality;
        (VehicleSettings.Instance.projectorIgnoreLayerNEW, VehicleSettings.Instance.projectorIgnoreLayerALL) = (0b01, 0b10);
        s.Frames(2);
        Assert.Equal(mask, PoolOf(s, "Head Light L").ignoreLayers);
    }
}
