/*
 * Checks that truck poses stay on the map: layout poses are tested against the ground, a truck
 * moved outside is put back, and saves keep a usable pose. Most tests start a career through
 * CareerRun and move the truck's transform by hand. They then run frames so WorldWatch can react,
 * or call the save and quit code with no frame between so that it cannot. Poses pass between saves
 * and scenes through the Prefs keys POS_X, POS_Y and POS_Z.
 */
using System.Numerics;
using Korda.Game.Content;
using Korda.Game.Core;
using Korda.Game.Tests.Core;
using Korda.Game.Truck;
using Korda.Platform.Core;
using Korda.Platform.Physics;
using Korda.Platform.Storage;

namespace Korda.Game.Tests.Truck;

/// <summary>The world holds the truck: a truck off the map is brought back to a road, and no save keeps such a pose.</summary>
public class WorldHoldTests
{
    /// <summary>Every truck pose the layouts give stands on its map, so the start never moves a truck from one.</summary>
    [Theory]
    [InlineData("summer")]
    [InlineData("snow")]
    public void Every_truck_pose_of_a_layout_stands_on_its_ground(string map)
    {
        var layout = MapLayout.Load(map);
        int id = layout.IsSnow ? 1 : 0;
        // The staging pose is exempt. The rest are collected with their verdicts instead of being
        // asserted one at a time, so a failure lists the offending poses together.
        var off = layout.Poses.Where(p => p.Kind == PoseKind.truck && p.Id != "staging")
            .Select(p => (p.Id, place: StartSpots.Locate(p.World, p.Yaw, id)))
            .Where(p => p.place != StartSpots.Place.OnGround).ToList();
        Assert.True(off.Count == 0, string.Join(", ", off));
        // The random start spots are checked against map 0, the summer one, so the snow run skips
        // them.
        if (!layout.IsSnow) Assert.All(StartSpots.Random, s => Assert.True(StartSpots.OnMap(s, 0), $"{s} is not on the ground"));
    }

    /// <summary>
    /// ZADANIE_0 at 1 puts the career past the first story mission, which lets START_POSITION
    /// apply; 1 picks the fixed start spot.
    /// </summary>
    static CareerRun Career() => new(() =>
    {
        Prefs.SetInt("ZADANIE_0", 1);
        Prefs.SetInt("START_POSITION", 1);
    });

    /// <summary>
    /// Collects engine log lines while run executes. The hook is static, so it is cleared even when
    /// run throws, or later tests would keep writing to this list.
    /// </summary>
    static List<string> Logged(Action run)
    {
        var log = new List<string>();
        EngineLog.Log = log.Add;
        try { run(); }
        finally { EngineLog.Log = null; }
        return log;
    }

    [Theory]
    [InlineData(1500f, 30f, -600f)]       // south past the coast
    [InlineData(129f, -344564f, -4243f)]  // fallen for a long time
    [InlineData(1500f, -60f, 1200f)]      // through the ground inside the bounds
    public void A_truck_off_the_map_is_brought_back_to_the_nearest_road_with_one_line(float x, float y, float z)
    {
        using var r = Career();
        r.Host.RunFrames(5);
        var body = r.Truck.GetComponent<Rigidbody>()!;
        var log = Logged(() =>
        {
            r.Truck.transform.position = new Vector3(x, y, z);
            body.velocity = new Vector3(0f, -30f, -10f);
            // One frame more than the watch interval, so that a check falls inside the run
            // wherever its count stood.
            r.Host.RunFrames(WorldWatch.Every + 1);
        });
        var p = r.Truck.transform.position;
        Assert.True(StartSpots.Storable(p, r.Truck.transform.eulerAngles.Y, 0), $"still off the map at {p}");
        // Being storable is not enough: the road model must also find the truck on a road,
        // searching within 10 of it.
        var road = RoadModel.For(MapLayout.Load(MapLayout.SummerMap)).Nearest(p.X, p.Z, 10f);
        Assert.True(road is { OnRoad: true }, $"{p} is not on a road");
        Assert.Single(log, l => l.StartsWith("world: the truck", StringComparison.Ordinal));
    }

    [Fact]
    public void A_truck_driven_south_past_the_coast_comes_back()
    {
        using var r = Career();
        r.Host.RunFrames(5);
        var b = MapLayout.Load(MapLayout.SummerMap).WorldBounds;
        // Starts 5 inside the southern edge, facing south. At 25/60, about 0.42 a frame, these
        // steps reach the edge after 12 frames, and the 60-frame cap would carry the truck 20
        // beyond it.
        r.Truck.transform.SetPositionAndRotation(new Vector3(1500f, 40f, b.MinZ + 5f), Rotation.Euler(0f, 180f, 0f));
        var watch = r.Truck.GetComponent<WorldWatch>()!;
        // carried south at 90 km/h (the start holds the truck's wheels) until the world holds it
        for (int frame = 0; frame < 60 && watch.PutBack == 0; frame++)
        {
            r.Truck.transform.position += new Vector3(0f, 0f, -25f / 60f);
            r.Host.RunFrames(1);
        }
        Assert.True(watch.PutBack >= 1, $"at {r.Truck.transform.position}");
        Assert.True(b.Contains(r.Truck.transform.position.X, r.Truck.transform.position.Z));
    }

    [Fact]
    public void A_save_keeps_the_stored_pose_when_the_truck_is_off_the_map()
    {
        using var r = Career();
        r.Host.RunFrames(5);
        // A good pose is stored first, so there is something to fall back on.
        GameObject.FindObjectOfType<GAME>()!.SAVE_GAME_();
        var stored = (Prefs.GetFloat("POS_X"), Prefs.GetFloat("POS_Y"), Prefs.GetFloat("POS_Z"));
        // No frame runs between this move and WorldState, so WorldWatch cannot bring the truck
        // back first and hide a bad pose.
        r.Truck.transform.position = new Vector3(129f, -344564f, -4243f);
        var world = GAME.WorldState();
        // POS_Y is stored 0.1 above TruckY, so the 0.1 is added back before comparing.
        Assert.Equal(stored, (world.TruckX, world.TruckY + 0.1f, world.TruckZ));
    }

    [Fact]
    public void The_quit_to_the_menu_stores_the_trucks_pose_and_fuel_at_once_and_Continue_starts_there()
    {
        using var r = new CareerRun(() =>
        {
            Prefs.SetInt("ZADANIE_0", 1);
            // 2 starts from the saved pose, so the scene loaded later must use what quitting
            // stored.
            Prefs.SetInt("START_POSITION", 2);
        });
        r.Host.RunFrames(5);
        var to = new Vector3(1890f, StartSpots.Ground(0, 1890f, 1530.7f) + StartSpots.StandHeight, 1530.7f);
        r.Truck.transform.SetPositionAndRotation(to, Rotation.Euler(0f, 275f, 0f));
        GAME.BENZIN_CURRENT = 61;
        GameObject.FindObjectOfType<GAME>()!.QUITMENU_YES();

        // Read from the file with no frames in between, so values still held in memory alone would
        // not pass.
        var disk = new PrefsFile(Prefs.File!.Path).Read();
        Assert.Equal(to.X, disk["POS_X"].Float, 2);
        Assert.Equal(to.Z, disk["POS_Z"].Float, 2);
        Assert.Equal(PrefValue.Of(61), disk["BENZIN_CURRENT"]);

        r.Host.RunFrames(3);
        r.Host.LoadScene(Korda.Game.Scenes.GameScenes.CARRER);
        r.Host.RunFrames(2);
        var at = GAME.PLAYER!.transform.position;
        // Height is left out of the distance, so settling on the springs cannot fail the check.
        Assert.True(Vector2.Distance(new Vector2(at.X, at.Z), new Vector2(to.X, to.Z)) < 0.5f, $"Continue starts at {at}, not {to}");
        Assert.Equal(61, GAME.BENZIN_CURRENT);
    }
}
