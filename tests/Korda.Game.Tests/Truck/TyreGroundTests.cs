using System.Numerics;
using Korda.Game.Scenes.Templates;
using Korda.Game.Truck;
using Korda.Platform.Core;
using Korda.Platform.Physics;
using Korda.Platform.Storage;
using Korda.Platform.Vehicle;

namespace Korda.Game.Tests.Truck;

/// <summary>A terrain whose layer shares are the same everywhere, as a test sets them.</summary>
public sealed class FixedLayers : TerrainSurface
{
    public float[] shares = new float[6];
    public override int layerCount => shares.Length;
    public override void Shares(float x, float z, Span<float> into) => shares.CopyTo(into);
}

public class TyreGroundTests
{
    static float[] Of(FrictionCurve c) => [c.extremumSlip, c.extremumValue, c.asymptoteSlip, c.asymptoteValue];

    /// <summary>The fixture's slab turned into terrain with fixed layer shares.</summary>
    static FixedLayers Terrain(TruckScene s, params (int layer, float share)[] mix)
    {
        var ground = GameObject.Find("ASPHALT")!;
        ground.GetComponent<BoxCollider>()!.sharedMaterial = GroundMaterials.Instance.terrainPhysicMaterial;
        var layers = ground.AddComponent<FixedLayers>();
        foreach (var (layer, share) in mix) layers.shares[layer] = share;
        return layers;
    }

    [Theory]
    // map (0 summer, 1 snow, 2 climb), the layers above nothing, the ground entry the rear wheel takes, the off-road flag
    [InlineData(0, new[] { 1 }, new[] { 1f }, 1, 1)]             // summer grass: entry 1
    [InlineData(0, new[] { 3 }, new[] { 1f }, 2, 0)]             // summer rock: entry 2 is not off-road
    [InlineData(0, new[] { 1, 3 }, new[] { 0.5f, 0.5f }, 2, 0)]  // two layers above 0.4: the later wins
    [InlineData(0, new[] { 1, 3 }, new[] { 0.65f, 0.35f }, 1, 1)]
    [InlineData(0, new[] { 1, 2, 3 }, new[] { 0.34f, 0.33f, 0.33f }, 0, 0)] // none above 0.4: entry 0, on the road
    [InlineData(1, new[] { 4 }, new[] { 1f }, 3, 1)]             // snow map: snow, entry 3, is off-road
    [InlineData(1, new[] { 5 }, new[] { 1f }, 5, 1)]             // and ice too
    [InlineData(1, new[] { 0 }, new[] { 1f }, 2, 0)]             // only entry 2 is not
    [InlineData(2, new[] { 1 }, new[] { 1f }, 1, 1)]             // the climb's own table
    public void The_terrain_layers_under_the_wheel_give_its_grip_and_the_off_road_flag(int map, int[] layers, float[] shares, int entry, int offroad)
    {
        using var s = new TruckScene(buildIndex: map == 2 ? TRUCK_WHEEL.ClimbBuildIndex : 40);
        MAP_CHANGER.CURRENT_MAP_SNOW = map == 1;
        Terrain(s, layers.Zip(shares).ToArray());
        WEATHER_CONTROL.IN_OFFROAD = 1 - offroad;
        s.Frames(3);
        Assert.Equal(entry, s.Controller.wheels.First(w => !w.isFront).groundIndex);
        Assert.Equal(offroad, WEATHER_CONTROL.IN_OFFROAD);
    }

    [Fact]
    public void A_road_with_its_own_material_and_an_AI_truck_on_grass_are_not_off_road()
    {
        using var s = new TruckScene();
        WEATHER_CONTROL.IN_OFFROAD = 1;
        s.Frames(3);
        Assert.Equal(0, WEATHER_CONTROL.IN_OFFROAD);           // the asphalt slab

        using var ai = new TruckScene(extra: _ => KordaTruck.CreateRival("KORDA_AI1", Color.red).transform.position = new Vector3(20f, 0.05f, 0f));
        Terrain(ai, (1, 1f));
        foreach (var g in GameObject.FindObjectsOfType<TRUCK_WHEEL>()) g.enabled = g.AI;
        WEATHER_CONTROL.IN_OFFROAD = 1;
        ai.Frames(3);
        Assert.Equal(0, WEATHER_CONTROL.IN_OFFROAD);
    }

    [Theory]
    [InlineData(25, 1, 0f)]
    [InlineData(45, 1, 1f)]
    [InlineData(75, 1, 2f)]
    [InlineData(20, 1, 0.9f)]
    [InlineData(45, 0, 0.9f)]  // on a road at any speed
    public void The_spray_grows_with_speed_off_road_only(int speed, int offroad, float size) =>
        Assert.Equal(size, TRUCK_WHEEL.SprayStartSize(speed, offroad));

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void Mud_and_water_switch_the_wheels_own_spray_off(bool mud, bool water)
    {
        using var s = new TruckScene();
        Terrain(s, (1, 1f));
        var rear = s.Controller.wheels.First(w => !w.isFront);
        var grip = rear.GetComponent<TRUCK_WHEEL>()!;
        // a grass entry that sprays at any slip
        GroundMaterials.Instance.entries[1].slip = -1f;
        DIRT_ZONE.GRAZZ = mud;
        WATER_CONTROL1.IN_WATER1 = water;
        s.Frames(3, () => TRUCK_PHYSICS.CAR_SPEED = 45);
        Assert.Equal(!mud && !water, rear.sprayOn);
        Assert.Equal(!mud && !water, grip.spray!.emissionEnabled);
        Assert.Equal(1f, grip.spray.startSize);
    }

    [Theory]
    [InlineData(true, 10f, true)]
    [InlineData(true, 25f, false)]
    [InlineData(false, 10f, false)]
    public void The_heat_haze_shows_below_20_with_the_engine_running(bool engine, float kmh, bool shown)
    {
        using var s = new TruckScene();
        var haze = s.Truck.GetComponent<TRUCK_EXHAUST>()!.HAZE!;
        s.Controller.engineRunning = engine;
        s.Frames(5, () => { s.Controller.engineRunning = engine; s.Roll(kmh); });
        Assert.Equal(shown, haze.activeSelf);
    }

    [Fact]
    public void An_AI_truck_never_shows_its_haze_and_its_wheels_grip_their_own_way_from_the_start()
    {
        using var s = new TruckScene(extra: _ => KordaTruck.CreateRival("KORDA_AI1", Color.red).transform.position = new Vector3(20f, 0.05f, 0f));
        var rival = GameObject.Find("KORDA_AI1")!;
        rival.GetComponent<VehicleController>()!.AIController = true;
        s.Frames(3);
        var wheel = rival.GetComponent<VehicleController>()!.wheels.First(w => !w.isFront);
        Assert.Equal(new[] { 0.2f, 1f, 1f, 1f }, Of(wheel.wheelCollider.forwardFriction));
        Assert.Equal(new[] { 0.25f, 1f, 1f, 1f }, Of(wheel.wheelCollider.sidewaysFriction));
        Assert.Equal(0.35f, wheel.wheelCollider.forceAppPointDistance); // 0.3 clamped into 0.35..1
        Assert.Null(rival.GetComponent<TRUCK_EXHAUST>());               // no haze at all on a rival
    }

    [Theory]
    // off-road tyres bought, the climb scene: the tyre rule replaces the climb's model; an AI2 wheel keeps the climb's
    [InlineData(false, 0, "STAND")]
    [InlineData(false, 1, "VEZD")]
    [InlineData(true, 0, "VEZD")]
    public void In_the_climb_the_rear_wheels_start_on_the_off_road_model_then_the_tyres_decide(bool ai2, int tyres, string model)
    {
        using var s = new TruckScene(buildIndex: TRUCK_WHEEL.ClimbBuildIndex, store: () => Prefs.SetInt("WHEELS_TYPE", tyres), extra: _ =>
        {
            foreach (var g in GameObject.FindObjectsOfType<TRUCK_WHEEL>())
            {
                g.wheelModel_VEZD = new GameObject("VEZD_" + g.gameObject.name).transform;
                g.AI2 = ai2;
            }
        });
        s.Frames(1);
        var rear = s.Controller.wheels.First(w => !w.isFront);
        var grip = rear.GetComponent<TRUCK_WHEEL>()!;
        Assert.Same(model == "VEZD" ? grip.wheelModel_VEZD : grip.wheelModel_STAND, rear.wheelModel);
        // an AI2 wheel keeps the curves it was built with
        Assert.Equal(ai2 ? 1f : TRUCK_WHEEL.TyreOf(tyres).Sideways.extremumValue, rear.wheelCollider.sidewaysFriction.extremumValue);
        Assert.Equal(ai2 ? 0.5f : TRUCK_WHEEL.TyreOf(tyres).Sideways.asymptoteSlip, rear.wheelCollider.sidewaysFriction.asymptoteSlip);
    }
}
