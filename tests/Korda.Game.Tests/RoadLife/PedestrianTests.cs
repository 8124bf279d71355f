/*
 * Tests people on and beside the road: a spawn zone that puts out a group when the truck drives
 * in, the group's wait and walk across, the fall and fine when a pedestrian is hit, and the
 * citizens shown by the hour. Spawn and PlacedGroup build the groups, and the tests then move the
 * truck, a car or the camera and run frames so that triggers and timed checks can act. The
 * options, the hour and the police flags are static and must be set before the entry, hit or
 * activation that reads them.
 */
using System.Numerics;
using Korda.Game.Content.Models;
using Korda.Game.Core;
using Korda.Game.Missions;
using Korda.Game.RoadLife;
using Korda.Game.Scenes.Sectors;
using Korda.Game.Truck;
using Korda.Platform.Core;
using Korda.Platform.Physics;
using Korda.Platform.Rendering;

namespace Korda.Game.Tests.RoadLife;

public class PedestrianTests
{
    static readonly Material Paint = new("test", Color.white);

    /// <summary>A spawn zone at the origin with two groups far up the road (walking along x, looking down -z).</summary>
    static PEDESTRIAN_PREFAB Spawn(GameObject? night = null)
    {
        var holder = new GameObject("TEMPLATES");
        // The templates hang under an inactive holder, so they do not act in the scene and Groups
        // finds only spawned copies.
        holder.SetActive(false);
        var p = new GameObject("PEDESTRIAN_PREFAB");
        var sphere = p.AddComponent<SphereCollider>();
        (sphere.isTrigger, sphere.radius) = (true, 10f);
        var spawn = p.AddComponent<PEDESTRIAN_PREFAB>();
        // A caller's night object keeps the state it was given; without one, a fresh object is
        // switched off, which means day.
        spawn.NIGHT_AMBIENT_ = night ?? new GameObject("NIGHT_AMBIENT_") { };
        if (night == null) spawn.NIGHT_AMBIENT_!.SetActive(false);
        for (int k = 0; k < 2; k++)
        {
            var g = RoadLifeSpawns.Group(new Vector3(0f, 0f, 60f + k), Vector3.UnitZ, Vector3.UnitX, 3 + 2 * k, k, Paint);
            g.transform.SetParent(holder.transform, true);
            spawn.PREFAB[k] = g;
        }
        return spawn;
    }

    static GameObject[] Groups() => GameObject.FindGameObjectsWithTag(PEDESTRIAN_PREFAB.GroupTag);

    [Theory]
    [InlineData(0, false, false)]
    [InlineData(1, true, false)]
    [InlineData(1, false, true)]
    public void No_spawn_with_pedestrians_off_in_a_race_or_at_night(int ped, bool race, bool night)
    {
        using var desk = new PoliceDesk();
        (GAME.PED, RACING_COMTROL.RACE_NOW) = (ped, race);
        var dark = new GameObject("NIGHT_AMBIENT_");
        dark.SetActive(night);
        Spawn(dark);
        // An entry spawns only about one time in three, so one try proves little. Twelve blank
        // entries by chance alone would have a probability of (2/3)^12, under 1 percent.
        for (int seed = 0; seed < 12; seed++)
        {
            Rand.Seed(seed);
            // The truck has to leave the zone and return, because only a new entry can spawn.
            desk.TruckAt(new Vector3(0f, 0f, -200f));
            desk.Host.RunFrames(2);
            desk.TruckAt(Vector3.Zero);
            desk.Host.RunFrames(2);
        }
        Assert.Empty(Groups());
    }

    [Fact]
    public void About_one_entry_in_three_spawns_and_a_spawn_replaces_the_group_ahead()
    {
        using var desk = new PoliceDesk();
        GAME.PED = 1;
        var spawn = Spawn();
        int spawns = 0;
        for (int i = 0; i < 90; i++)
        {
            desk.TruckAt(new Vector3(0f, 0f, -200f));
            desk.Host.RunFrames(2);
            var before = Groups();
            desk.TruckAt(Vector3.Zero);
            desk.Host.RunFrames(2);
            // rnd2 holds the draw of the latest entry; any value but 1 means that nothing was
            // spawned.
            if (spawn.rnd2 != 1) continue;
            spawns++;
            var after = Groups();
            // Exactly one group, and not one from before the entry: the earlier group has been
            // removed, not joined.
            Assert.Single(after);
            Assert.DoesNotContain(after[0], before);
        }
        // 90 entries at one in three give 30 expected spawns, and 12 either way are allowed for
        // chance.
        Assert.InRange(spawns, 18, 42);
    }

    /// <summary>
    /// Puts an active group straight into the scene, with no spawn zone, chance or option involved.
    /// </summary>
    static PED_CONTROL PlacedGroup(Vector3 at)
    {
        var g = RoadLifeSpawns.Group(at, Vector3.UnitZ, Vector3.UnitX, 3, 0, Paint);
        return g.GetComponent<PED_CONTROL>()!;
    }

    [Fact]
    public void A_group_waits_for_a_car_39_m_up_the_road_then_walks_about_15_3_m_and_idles_for_good()
    {
        using var desk = new PoliceDesk();
        // The camera stays at the origin, well within the 250 m beyond which a group is removed.
        var camera = new GameObject("Main Camera") { tag = "MainCamera" };
        var group = PlacedGroup(new Vector3(0f, 0f, 0f));
        // the look-out starts 3.6 m into the road (-x) and looks along +z
        var car = new GameObject("CAR");
        car.transform.position = new Vector3(-PoliceRoadside.StopLineInside, 1f, 39f);
        // The box is 4 m long and centred at 39 m, so it covers 37 to 41 m of the look-out's line.
        car.AddComponent<BoxCollider>().size = new Vector3(2f, 1.5f, 4f);
        desk.RunThrough(PED_CONTROL.CheckEvery);
        Assert.False(group.walk);
        EngineObject.Destroy(car);
        // Taken before the check that starts the walk, so that the full distance is measured.
        var start = group.MANS[0]!.transform.position;
        desk.RunThrough(PED_CONTROL.CheckEvery);
        Assert.True(group.walk);
        Assert.True(group.MANS[0]!.GetComponent<Animation>()!.enabled);
        // Runs until the group reports Done, with 12 seconds of frames as the upper limit.
        desk.Host.RunUntil(() => group.timer == PED_CONTROL.Done, PoliceDesk.Frames(12f));
        float walked = Vector3.Distance(start, group.MANS[0]!.transform.position);
        Assert.InRange(walked, 15.3f - 0.3f, 15.3f + 0.3f);
        Assert.Equal(PedestrianClips.Idle, group.MANS[0]!.GetComponent<Animation>()!.playing?.name);
        var still = group.MANS[0]!.transform.position;
        // Another 200 frames without movement show that the group does not set off a second time.
        desk.Host.RunFrames(200);
        Assert.Equal(still, group.MANS[0]!.transform.position);
        _ = camera;
    }

    [Fact]
    public void A_group_goes_when_the_camera_is_beyond_250_m()
    {
        using var desk = new PoliceDesk();
        var camera = new GameObject("Main Camera") { tag = "MainCamera" };
        // 251 m is just past the limit. The camera's distance decides, wherever the truck stands.
        camera.transform.position = new Vector3(0f, 0f, 251f);
        var group = PlacedGroup(Vector3.Zero);
        desk.RunThrough(PED_CONTROL.CheckEvery);
        desk.Host.RunFrames(1);
        Assert.True(group.IsDestroyed);
    }

    [Theory]
    [InlineData(5, true, false, false, 0)]
    [InlineData(6, true, false, true, 2500)]
    [InlineData(6, true, true, true, 0)]     // a notice is pending
    [InlineData(6, false, false, true, 0)]   // a chase alone fines nothing
    public void A_pedestrian_falls_from_6_km_h_and_is_fined_only_in_view_with_no_notice_pending(int kmh, bool inView, bool pending, bool dies, int leastFine)
    {
        using var desk = new PoliceDesk();
        var man = RoadLifeSpawns.Pedestrian("PEDESTRIAN", 0, Paint);
        man.transform.position = new Vector3(0f, 0f, 0f);
        (DPS_PATRUL.IN_VIEW_ZONE, DPS_PATRUL.SHOW_SHTRAF_UI, DPS_PATRUL.CHASE) = (inView, pending, true);
        TRUCK_PHYSICS.CAR_SPEED = kmh;
        desk.TruckAt(Vector3.Zero);
        desk.Host.RunFrames(3);
        var die = man.GetComponent<PED_DIE>()!;
        Assert.Equal(dies, die.DIE);
        // The fall switches the collider off, so the same pedestrian cannot be hit again.
        Assert.Equal(!dies, die.collider!.enabled);
        if (dies) Assert.Equal(PedestrianClips.Death, man.GetComponent<Animation>()!.playing?.name);
        // leastFine only chooses the branch; the amount is drawn, so a range from 2500 to 3999 is
        // accepted.
        if (leastFine > 0) Assert.InRange(SHTRAF.NAEZD_, 2500, 3999);
        else Assert.Equal(0, SHTRAF.NAEZD_);
        Assert.Equal(0, DPS_FALIED.Total);
    }

    [Theory]
    [InlineData(6, 1, false)]
    [InlineData(7, 1, true)]
    [InlineData(18, 1, true)]
    [InlineData(19, 1, false)]
    [InlineData(12, 0, false)]
    public void Citizens_show_from_7_to_18_with_the_option_on_and_are_never_hidden(int hour, int option, bool shown)
    {
        using var desk = new PoliceDesk();
        (GAME_CLOCK.GAME_HOUR, GAME.CITIZENS) = (hour, option);
        var folk = new GameObject("CITIZENS");
        folk.SetActive(false);
        var host = new GameObject("CITIZEN_CONTROL");
        host.SetActive(false);
        // OBJ is assigned while the host is inactive, because the hour and the option are read on
        // activation.
        host.AddComponent<CITIZEN_CONTROL>().OBJ = folk;
        host.SetActive(true);
        Assert.Equal(shown, folk.activeSelf);
        folk.SetActive(true);
        GAME_CLOCK.GAME_HOUR = 23;
        // Switching the host off and on repeats the activation at 23:00, when citizens would not
        // be shown; those already visible must stay.
        host.SetActive(false);
        host.SetActive(true);
        Assert.True(folk.activeSelf);
    }
}
