/*
 * Checks how rivers, the sea, fords and mud act on the truck. WATER_CONTROL's Level and Sprays are
 * tested as plain functions, while the zone tests put a trigger box round the truck with InZone,
 * run frames and read the results from statics: WATER_LEVEL_ for flooding and the IN_WATER flags
 * for spray. The exhaust test sets those flags by hand. The last test starts the whole career
 * scene to see them cleared and its zones in place.
 */
using System.Numerics;
using Korda.Game.Core;
using Korda.Game.Services;
using Korda.Game.Tests.Core;
using Korda.Game.Truck;
using Korda.Platform.Core;
using Korda.Platform.Physics;
using Korda.Platform.Rendering;
using Korda.Platform.Storage;

namespace Korda.Game.Tests.Truck;

public class WaterTests
{
    /// <summary>
    /// The last argument works as height gained: 28.95 + 0.25 just reaches 29.2 and is warned,
    /// while 28.6 + 0.7 = 29.3 stays dry. Flooding needs a lower height still and a running engine.
    /// </summary>
    [Theory]
    // height, engine, air intake bought -> flooding state
    [InlineData(29.3f, true, false, 0)]
    [InlineData(28.95f, true, false, 1)]   // exactly at the warning height: warned
    [InlineData(28.6f, true, false, 1)]
    [InlineData(28.5f, true, false, 2)]
    [InlineData(20f, false, false, 1)]     // the engine off: never flooded
    [InlineData(28.6f, true, true, 0)]     // the intake lets it sit 0.45 lower
    [InlineData(28.2f, true, true, 1)]
    [InlineData(28.0f, true, true, 2)]
    public void The_river_warns_and_floods_by_the_trucks_height(float y, bool engine, bool intake, int level) =>
        Assert.Equal(level, WATER_CONTROL.Level(y, engine, intake ? 0.7f : 0.25f));

    /// <summary>
    /// The answer has three values: null leaves the spray as it is, where false would switch it
    /// off. That keeps it steady at exactly 6, and leaves it to the sea once the truck is out of
    /// the river.
    /// </summary>
    [Theory]
    // truck's trigger, height, speed, the sea spraying -> spray on, off or unchanged
    [InlineData(true, 30f, 6.1f, false, true)]
    [InlineData(true, 30f, 6f, false, null)]   // exactly 6 changes nothing
    [InlineData(true, 30f, 5.9f, false, false)]
    [InlineData(false, 30f, 5.9f, false, false)] // slow, whatever touches the zone
    [InlineData(true, 33f, 20f, false, false)]
    [InlineData(true, 33f, 20f, true, null)]    // out of the river but the sea sprays
    public void The_river_spray_follows_the_speed_strictly_about_6(bool truck, float y, float speed, bool sea, bool? sprays) =>
        Assert.Equal(sprays, WATER_CONTROL.Sprays(truck, y, speed, sea));

    /// <summary>A zone round the truck where it stands, held still at a height.</summary>
    static (TruckScene s, T zone) InZone<T>(float y, bool engine) where T : Behaviour, new()
    {
        var s = new TruckScene(at: new Vector3(0f, y, 0f));
        // Physics does not pull a kinematic body down, so the truck stays at the height under test
        // instead of falling to the ground. A test that needs it to roll turns this off again.
        s.Body.isKinematic = true;
        s.Controller.engineRunning = engine;
        var go = new GameObject("ZONE");
        go.transform.position = new Vector3(0f, y, 0f);
        var box = go.AddComponent<BoxCollider>();
        box.isTrigger = true;
        box.size = new Vector3(40f, 20f, 40f);
        var zone = go.AddComponent<T>();
        // The scene passes to the caller, which has to dispose it.
        return (s, zone);
    }

    [Fact]
    public void A_truck_deep_in_a_river_floods_with_the_engine_running_and_leaving_dries_it()
    {
        var (s, river) = InZone<WATER_CONTROL>(20f, true);
        using var _ = s;
        river.PLAYER = s.Truck;
        var fx = new GameObject("FX");
        // Emission starts on, so finding it off later proves that the zone switched it off.
        fx.AddComponent<ParticleSystem>().emissionEnabled = true;
        river.WATER_FX.Add(fx);
        s.Frames(3, () => s.Truck.transform.position = new Vector3(0f, 20f, 0f));
        Assert.Equal(2, WEATHER_CONTROL.WATER_LEVEL_);
        Assert.False(WATER_CONTROL.IN_WATER);                        // standing: no spray
        Assert.False(fx.GetComponent<ParticleSystem>()!.emissionEnabled);
        // The box reaches 20 m from its centre along z, so a truck at 300 m has left the river,
        // and the level must fall back from 2 to 0.
        s.Frames(3, () => s.Truck.transform.position = new Vector3(0f, 20f, 300f));
        Assert.Equal(0, WEATHER_CONTROL.WATER_LEVEL_);
    }

    [Theory]
    // map, height, engine -> level after a 75th frame (from 0)
    [InlineData(false, -23f, true, 2)]
    [InlineData(false, -22f, true, 1)]
    [InlineData(false, -23f, false, -5)]   // the engine off: left as it was
    [InlineData(true, 4.5f, true, 1)]
    [InlineData(true, 3.5f, true, 2)]
    [InlineData(true, 6f, true, 0)]
    public void The_sea_watcher_holds_the_truck_against_its_maps_sea_on_75th_frames(bool snow, float y, bool engine, int level)
    {
        var (s, _) = InZone<WATER_CONTROL2>(y, engine);
        using var __ = s;
        var sea = new GameObject("SEA").AddComponent<WATER_CONTROL1>();
        sea.PLAYER = s.Truck;
        MAP_CHANGER.CURRENT_MAP_SNOW = snow;
        void Hold()
        {
            s.Truck.transform.position = new Vector3(0f, y, 0f);
            s.Body.velocity = Vector3.Zero;
        }
        s.Frames(1, Hold);
        // -5 is a marker that no row expects the watcher to write: with the engine off it must
        // survive. The 80 frames that follow are sure to contain a multiple of 75.
        WEATHER_CONTROL.WATER_LEVEL_ = -5;
        s.Frames(80, Hold);
        Assert.Equal(level, WEATHER_CONTROL.WATER_LEVEL_);
        Assert.False(WATER_CONTROL1.IN_WATER1, $"spray at {s.Controller.speed} km/h");    // standing still throws no spray
    }

    [Fact]
    public void A_shallow_ford_sprays_at_speed_keeps_its_spray_while_standing_and_clears_on_leaving()
    {
        var (s, ford) = InZone<WATER_CONTROL2>(0.05f, true);
        using var _ = s;
        ford.PLAYER = s.Truck;
        // Roll works through the velocity, which moves only a body that physics drives. Ten frames
        // at 20 km/h cover about 1.1 m, so the truck stays well inside the zone.
        s.Body.isKinematic = false;
        s.Frames(10, () => s.Roll(20f));
        Assert.True(WATER_CONTROL2.IN_WATER2);
        s.Frames(30, () => s.Roll(0f));
        Assert.True(WATER_CONTROL2.IN_WATER2);
        Assert.NotEqual(2, WEATHER_CONTROL.WATER_LEVEL_);             // a ford never floods
        // Moving the zone 500 m off ends the contact just as driving out would, while the truck
        // stays where it stands.
        ford.transform.position = new Vector3(0f, 0f, 500f);
        s.Frames(3);
        Assert.False(WATER_CONTROL2.IN_WATER2);
    }

    [Fact]
    public void River_sea_and_mud_stop_the_exhaust_and_its_haze_and_the_smoke_comes_back_after()
    {
        using var s = new TruckScene();
        var exhaust = s.Truck.GetComponent<TRUCK_EXHAUST>()!;
        s.Controller.engineRunning = true;
        s.Frames(2);
        Assert.True(exhaust.HAZE!.activeSelf);
        // Each cause is set alone and then cleared, so each has to stop the haze and the smoke by
        // itself and let both return.
        foreach (var (river, sea, mud, shallow) in new[] { (true, false, false, false), (false, true, false, false), (false, false, true, false) })
        {
            (WATER_CONTROL.IN_WATER, WATER_CONTROL1.IN_WATER1, DIRT_ZONE.GRAZZ) = (river, sea, mud);
            s.Frames(2);
            Assert.False(exhaust.HAZE.activeSelf);
            Assert.False(exhaust.smoke!.emissionEnabled);
            (WATER_CONTROL.IN_WATER, WATER_CONTROL1.IN_WATER1, DIRT_ZONE.GRAZZ) = (false, false, false);
            s.Frames(2);
            Assert.True(exhaust.HAZE.activeSelf);
            Assert.True(exhaust.smoke.emissionEnabled);
        }
        WATER_CONTROL2.IN_WATER2 = true;                             // a ford does not count
        s.Frames(2);
        Assert.True(exhaust.HAZE.activeSelf);
    }

    [Fact]
    public void A_new_career_scene_starts_dry_out_of_mud_and_shelter_and_with_no_barrier_waiting_whatever_the_last_left()
    {
        // Holding the start back leaves room to set the statics as a previous scene might have
        // left them; the start then has to clear them.
        using var run = new CareerRun(start: false);
        (WATER_CONTROL.IN_WATER, WATER_CONTROL1.IN_WATER1, WATER_CONTROL2.IN_WATER2, DIRT_ZONE.GRAZZ, hide_RAIN.HIDE_R) = (true, true, true, true, 1);
        (BARRIER_CONTROL.BARRIER_, BARRIER_CONTROL.visible) = (1, true);
        run.Start();
        Assert.Equal((false, false, false, false, 0),
            (WATER_CONTROL.IN_WATER, WATER_CONTROL1.IN_WATER1, WATER_CONTROL2.IN_WATER2, DIRT_ZONE.GRAZZ, hide_RAIN.HIDE_R));
        // the barrier flag is what the cameras see now, not what the last scene left
        bool seen = GameObject.FindObjectsOfType<CHECK_BARREIR>().Any(c => Visibility.InAnyView(c.GetComponent<MeshRenderer>()));
        // BARRIER_ must fall from 1 to 0, but visible is compared with a fresh look through the
        // cameras, since a barrier may really be in view.
        Assert.Equal((0, seen), (BARRIER_CONTROL.BARRIER_, BARRIER_CONTROL.visible));
        Assert.NotNull(GameObject.Find("SEA_WATCHER")?.GetComponent<WATER_CONTROL1>());
        Assert.NotEmpty(GameObject.FindObjectsOfType<WATER_CONTROL>());
        Assert.NotEmpty(GameObject.FindObjectsOfType<WATER_CONTROL2>());
        // and the mud, the fuel stations' shelters and the windy spots of both maps
        Assert.Equal(5, GameObject.FindObjectsOfType<DIRT_ZONE>().Length);
        Assert.Equal(8, GameObject.FindObjectsOfType<hide_RAIN>().Length);
        Assert.Equal(5, GameObject.FindObjectsOfType<WIND_TREIGGER>().Length);
        // the snow map's ice: two solid blocks at each icy stretch, on its verge and clear of the carriageway
        var ice = GameObject.FindObjectsOfType<ICE_TRIGGER>();
        Assert.Equal(4, ice.Length);
        var roads = Korda.Game.Content.TerrainModel.For("snow").Roads;
        foreach (var block in ice.SelectMany(i => new[] { i.ICE_1!, i.ICE_2! }))
        {
            var p = block.transform.position;
            var road = roads.Nearest(p.X, p.Z, 60f)!;
            Assert.NotNull(block.GetComponent<BoxCollider>());
            // The distance runs from the road's middle, so half the width marks the edge and 1 m
            // more the margin: beside an 8 m road a block must stand over 5 m out.
            Assert.True(road.Distance > road.Road.Width / 2f + 1f, $"{block.name} at {p} stands {road.Distance:0.0} m off the road's middle");
        }
    }
}
