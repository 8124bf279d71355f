/*
 * Tests the roadside events one by one with hand-made objects in a bare GameHost. Most tests skip
 * physics: they pass a tagged collider to Contacts.Enter or Contacts.Exit and then read the zone's
 * fields, the placed copies and the static flags DYNAMIC_EVENT_ and EVENT_INZONE. Chance is
 * controlled by seeding Rand, or by writing a zone's draw by hand while GAME.EVENTS holds a value
 * for which nothing is drawn. Frames are run where delays, destroys or distance checks need them.
 */
using System.Numerics;
using Korda.Game.Core;
using Korda.Game.Missions;
using Korda.Game.Radio;
using Korda.Game.RoadLife;
using Korda.Game.Truck;
using Korda.Platform.Core;
using Korda.Platform.Physics;
using Korda.Platform.Sky;
using Korda.Testing;

namespace Korda.Game.Tests.RoadLife;

/// <summary>The road events' zones: their odds by the events setting, their once-flags, story missions, the blast and the clean-up by distance.</summary>
public class RoadEventTests
{
    /// <summary>
    /// The tag is what the zones go by: "Player2" is the truck's sensor and "Player" its body, and
    /// each event answers to only one of them.
    /// </summary>
    static Collider Tagged(string tag) => new GameObject("TRUCK_" + tag) { tag = tag }.AddComponent<BoxCollider>();

    /// <summary>
    /// The template is active itself but sits under an inactive holder, so it stays out of the
    /// scene while a copy placed elsewhere is live.
    /// </summary>
    static GameObject Template(string name)
    {
        var holder = new GameObject("TEMPLATES");
        holder.SetActive(false);
        var t = new GameObject(name);
        t.transform.SetParent(holder.transform, false);
        return t;
    }

    /// <summary>
    /// Asks for activeInHierarchy, which leaves out the templates under their inactive holder.
    /// </summary>
    static int Copies(string name) => GameObject.FindObjectsOfType<Transform>().Count(t => t.gameObject.name == name && t.gameObject.activeInHierarchy);

    [Theory]
    [InlineData("generator", 0, 5)]
    [InlineData("generator", 1, 3)]
    [InlineData("generator", 2, 2)]
    [InlineData("random", 0, 6)]
    [InlineData("random", 1, 4)]
    [InlineData("random", 2, 2)]
    [InlineData("tree", 0, 40)]
    [InlineData("tree", 1, 30)]
    [InlineData("tree", 2, 20)]
    [InlineData("obstacle", 0, 12)]
    [InlineData("obstacle", 1, 8)]
    [InlineData("obstacle", 2, 6)]
    public void Each_zone_starts_its_event_about_once_in_N_entries_by_the_setting(string zone, int setting, int n)
    {
        using var host = new GameHost();
        GAME.EVENTS = setting;
        Rand.Seed(700 + setting);
        var sensor = Tagged("Player2");
        const int trials = 2000;
        int hits = 0;
        for (int i = 0; i < trials; i++)
        {
            // Both flags are cleared for every trial, since a hit is read from them and an old one
            // would be counted again.
            DYNAMIC_EVENT.DYNAMIC_EVENT_ = false;
            RACIA_.EVENT_INZONE = false;
            switch (zone)
            {
                case "generator" or "random":
                    var go = new GameObject("ZONE");
                    Behaviour z = zone == "generator" ? go.AddComponent<EVENT_GENERATOR>() : go.AddComponent<EVENT_RANDOM>();
                    if (z is EVENT_RANDOM r) r.EVENTS.Add(Template("SCENE"));
                    Contacts.Enter(z, sensor);
                    if (RACIA_.EVENT_INZONE) hits++;
                    EngineObject.Destroy(go);
                    break;
                default:
                    var obj = new GameObject("OBJ");
                    obj.SetActive(false);
                    var e = new GameObject("EVENT").AddComponent<DYNAMIC_EVENT>();
                    (e.TREE, e.OBJ) = (zone == "tree", obj);
                    Contacts.Enter(e, sensor);
                    if (DYNAMIC_EVENT.DYNAMIC_EVENT_) hits++;
                    EngineObject.Destroy(e.gameObject);
                    EngineObject.Destroy(obj);
                    break;
            }
            // A frame every 100 trials lets the destroyed objects go, so they do not pile up over
            // 2000 rounds.
            if (i % 100 == 99) host.RunFrames(1);
        }
        double p = 1.0 / n, sd = Math.Sqrt(p * (1 - p) / trials);
        // Allows four standard deviations. For N = 40 the share is 0.025 with a deviation of about
        // 0.0035, so 0.011 to 0.039 passes; for N = 2 it is about 0.455 to 0.545.
        Assert.InRange(hits / (double)trials, p - 4 * sd, p + 4 * sd);
    }

    [Fact]
    public void An_unknown_setting_draws_nothing_new_and_acts_on_the_last_draw()
    {
        using var host = new GameHost();
        GAME.EVENTS = 3;
        var sensor = Tagged("Player2");
        var fresh = new GameObject("FRESH").AddComponent<EVENT_GENERATOR>();
        fresh.PREFAB = Template("SCENE");
        var lucky = new GameObject("LUCKY").AddComponent<EVENT_GENERATOR>();
        (lucky.PREFAB, lucky.Rnd) = (fresh.PREFAB, 1);
        for (int i = 0; i < 3; i++)
        {
            Contacts.Enter(fresh, sensor);
            Contacts.Enter(lucky, sensor);
            // Without the exit the next entry would belong to the same visit and place nothing.
            Contacts.Exit(fresh, sensor);
            Contacts.Exit(lucky, sensor);
        }
        Assert.Equal(0, fresh.Rnd);
        // All three copies come from the zone whose Rnd was set to 1, one for each visit. Either
        // name is accepted for a copy.
        Assert.Equal(3, Copies("SCENE(Clone)") + Copies("SCENE"));
    }

    [Fact]
    public void A_generator_draws_once_a_visit_and_leaving_after_a_miss_quietens_the_radio()
    {
        using var host = new GameHost();
        GAME.EVENTS = 2;
        var sensor = Tagged("Player2");
        var zone = new GameObject("ZONE");
        zone.transform.position = new Vector3(100f, 0f, 0f);
        var g = zone.AddComponent<EVENT_GENERATOR>();
        g.PREFAB = Template("SCENE");
        // The template stands at -500 and the zone at 100, so a copy's X tells which of the two
        // positions was used.
        g.PREFAB.transform.position = new Vector3(-500f, 0f, 0f);

        int seed = 0;
        for (; ; seed++)
        {
            Rand.Seed(seed);
            if (Rand.Range(0, 1) == 1) break;
        }
        // The search used up the draw it was looking for, so the same seed is set again for the
        // zone to get it.
        Rand.Seed(seed);
        Contacts.Enter(g, sensor);
        Assert.True(RACIA_.EVENT_INZONE);
        host.RunFrames(1);
        var copy = GameObject.Find("SCENE(Clone)") ?? GameObject.Find("SCENE");
        Assert.NotNull(copy);
        Assert.Equal(100f, copy!.transform.position.X, 3);   // on the summer map, at the zone
        Assert.Null(copy.transform.parent);
        for (int i = 0; i < 20; i++) Contacts.Enter(g, sensor);   // back and forth inside: no new draw
        host.RunFrames(1);
        Assert.Equal(1, Copies("SCENE(Clone)") + Copies("SCENE"));

        Contacts.Exit(g, sensor);
        Assert.False(RACIA_.EVENT_INZONE);
        // Leaving puts gg back to 0, which is what lets the next entry draw again.
        Assert.Equal(0, g.gg);
        // a missed draw still arms the zone and the leaving still clears the radio
        for (seed = 0; ; seed++)
        {
            Rand.Seed(seed);
            if (Rand.Range(0, 1) == 0) break;
        }
        Rand.Seed(seed);
        // Raised by hand because a miss does not raise it; otherwise the exit would have nothing
        // visible to clear.
        RACIA_.EVENT_INZONE = true;
        Contacts.Enter(g, sensor);
        Assert.Equal(1, g.gg);
        Contacts.Exit(g, sensor);
        Assert.False(RACIA_.EVENT_INZONE);

        MAP_CHANGER.CURRENT_MAP_SNOW = true;
        g.Rnd = 1;
        GAME.EVENTS = 9;     // acts on the last draw, a hit
        Contacts.Enter(g, sensor);
        host.RunFrames(1);
        // On the snow map the copy keeps the template's own X of -500 and does not move to the
        // zone at 100.
        Assert.Contains(GameObject.FindObjectsOfType<Transform>(), t => t.gameObject.name.StartsWith("SCENE") && t.gameObject.activeInHierarchy && t.position.X == -500f);
    }

    [Fact]
    public void A_random_zone_holds_one_scene_at_a_time_inside_itself_and_an_empty_list_places_nothing()
    {
        using var host = new GameHost();
        // With this setting nothing is drawn, so the value a test writes to rnd stands and 1 is a
        // certain hit.
        GAME.EVENTS = 9;
        var sensor = Tagged("Player2");
        var zone = new GameObject("ZONE");
        zone.transform.position = new Vector3(50f, 0f, 0f);
        var r = zone.AddComponent<EVENT_RANDOM>();
        r.rnd = 1;
        Contacts.Enter(r, sensor);
        // Even a hit leaves the radio flag down when the list has no scene to place.
        Assert.False(RACIA_.EVENT_INZONE);

        var works = Template("WORKS");
        works.transform.localPosition = new Vector3(3f, 0f, 7f);
        r.EVENTS.Add(works);
        Contacts.Enter(r, sensor);
        var standing = r.Standing;
        Assert.NotNull(standing);
        Assert.Same(zone.transform, standing!.transform.parent);
        // The scene keeps its local offset under the zone: 50 + 3 gives X 53, and Z stays 7.
        Assert.Equal(new Vector3(53f, 0f, 7f), standing.transform.position);
        Assert.True(RACIA_.EVENT_INZONE);
        Contacts.Exit(r, sensor);
        Assert.False(RACIA_.EVENT_INZONE);

        r.rnd = 1;
        Contacts.Enter(r, sensor);
        // A second hit while the first scene stands adds nothing, so the zone still has one child.
        Assert.Equal(1, zone.transform.childCount);
        EngineObject.Destroy(standing);
        // The frame lets the destroy take effect, after which the zone is free to place another
        // scene.
        host.RunFrames(1);
        r.rnd = 1;
        Contacts.Enter(r, sensor);
        Assert.NotNull(r.Standing);
        Assert.NotSame(standing, r.Standing);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void A_climbs_obstacle_is_there_on_the_first_entry_at_every_setting(int setting)
    {
        using var host = new GameHost();
        // An ordinary obstacle would come once in 12, 8 or 6 entries here; CLIMB passes over those
        // odds, so one entry is enough.
        GAME.EVENTS = setting;
        var obj = new GameObject("OBJ");
        obj.SetActive(false);
        var e = new GameObject("OBSTACLE").AddComponent<DYNAMIC_EVENT>();
        (e.OBJ, e.CLIMB) = (obj, true);
        Contacts.Enter(e, Tagged("Player2"));
        Assert.True(obj.activeSelf);
        Assert.True(DYNAMIC_EVENT.DYNAMIC_EVENT_);
        // The component switches itself off after the hit, so the obstacle is not set off twice.
        Assert.False(e.enabled);
    }

    [Fact]
    public void A_fallen_tree_is_a_heavy_body_without_drag_and_its_zone_reaches_well_ahead()
    {
        using var host = new GameHost();
        GAME.EVENTS = 9;
        var go = new GameObject("TREE");
        var zone = go.AddComponent<BoxCollider>();
        zone.isTrigger = true;
        var e = go.AddComponent<DYNAMIC_EVENT>();
        e.TREE = true;
        host.RunFrames(1);
        // The component sets this size itself on its first frame, replacing the size the box was
        // added with.
        Assert.Equal(new Vector3(80f, 100f, 80f), zone.size);
        Contacts.Enter(e, Tagged("Player"));
        Assert.Null(go.GetComponent<Rigidbody>());       // the body does not count
        // Setting 9 draws nothing, so this value makes the sensor's entry a sure hit.
        e.RND = 1;
        Contacts.Enter(e, Tagged("Player2"));
        // The rigidbody is added only when the tree falls; the null check after the body's entry
        // relies on that.
        var rb = go.GetComponent<Rigidbody>()!;
        Assert.Equal(5500f, rb.mass);
        Assert.Equal(RigidbodyInterpolation.Extrapolate, rb.interpolation);
        Assert.Equal(0f, rb.drag);
        Assert.Equal(0f, rb.angularDrag);
        Assert.True(DYNAMIC_EVENT.DYNAMIC_EVENT_);
    }

    [Fact]
    public void During_a_story_mission_only_the_roadside_explosion_goes_off()
    {
        using var host = new GameHost();
        MISSION_MANAGER.IN_MISSION = true;
        GAME.EVENTS = 2;
        var sensor = Tagged("Player2");
        var body = Tagged("Player");
        var obj = new GameObject("OBJ");
        obj.SetActive(false);
        var climb = new GameObject("OBSTACLE").AddComponent<DYNAMIC_EVENT>();
        (climb.OBJ, climb.CLIMB) = (obj, true);
        var tree = new GameObject("TREE").AddComponent<DYNAMIC_EVENT>();
        (tree.TREE, tree.RND) = (true, 1);
        var g = new GameObject("GEN").AddComponent<EVENT_GENERATOR>();
        g.PREFAB = Template("SCENE");
        var r = new GameObject("RND").AddComponent<EVENT_RANDOM>();
        r.EVENTS.Add(g.PREFAB);
        int blasts = 0;
        // Thirty rounds give every zone ample chance to fire: the climb and the tree are set to
        // certain hits, and only the mission holds them back.
        for (int i = 0; i < 30; i++)
        {
            Contacts.Enter(climb, sensor);
            Contacts.Enter(tree, sensor);
            Contacts.Enter(g, sensor);
            Contacts.Exit(g, sensor);
            Contacts.Enter(r, sensor);
            // Each round needs a new tank, because a tank draws only on its first touch.
            var x = new GameObject("TANK").AddComponent<EXPLODE_EVENT>();
            Contacts.Enter(x, body);
            if (x.rnd == 0) blasts++;
        }
        Assert.False(obj.activeSelf);
        Assert.Null(tree.GetComponent<Rigidbody>());
        Assert.Equal(0, Copies("SCENE(Clone)"));
        Assert.Null(r.Standing);
        // The blast comes at one in three, so 30 tanks should give some blasts and some misses; a
        // count of 0 or 30 would mean that the draw is not working.
        Assert.InRange(blasts, 1, 29);
        // The other zones did nothing, so this flag can only have been raised by the explosions.
        Assert.True(DYNAMIC_EVENT.DYNAMIC_EVENT_);
    }

    /// <summary>
    /// Gravity is off, so any speed a crate gains comes from the blast. The colliders all sit on
    /// one body of fixed mass.
    /// </summary>
    static Rigidbody Crate(Vector3 at, int colliders)
    {
        var go = new GameObject("CRATE");
        go.transform.position = at;
        var rb = go.AddComponent<Rigidbody>();
        (rb.mass, rb.useGravity) = (100f, false);
        for (int i = 0; i < colliders; i++) go.AddComponent<BoxCollider>().size = new Vector3(1f, 1f, 1f);
        return rb;
    }

    [Fact]
    public void A_blast_goes_off_3_s_after_the_first_touch_and_pushes_each_body_once_per_collider()
    {
        using var host = new GameHost();
        var one = Crate(new Vector3(20f, 0f, 0f), 1);
        var two = Crate(new Vector3(-20f, 0f, 0f), 2);
        var far = Crate(new Vector3(0f, 0f, 2100f), 1);
        var tank = new GameObject("TANK");
        var centre = new GameObject("EXPLODE_POS");
        centre.transform.SetParent(tank.transform, false);
        var blastTemplate = Template("BLAST");
        var x = tank.AddComponent<EXPLODE_EVENT>();
        (x.EXPLODE_POS, x.EXPLODE_PREFAB) = (centre, blastTemplate);
        int seed = 0;
        for (; ; seed++)
        {
            // Looks for a seed whose first draw from 0 to 2 is 0, the value that sets off the
            // blast.
            Rand.Seed(seed);
            if (Rand.Range(0, 2) == 0) break;
        }
        Rand.Seed(seed);
        Contacts.Enter(x, Tagged("Player2"));
        Assert.Equal(0, x.h);                              // the sensor does not count
        Contacts.Enter(x, Tagged("Player"));
        Assert.True(DYNAMIC_EVENT.DYNAMIC_EVENT_);
        Assert.Equal(1, x.h);
        // The delay is bracketed: after 170 frames nothing has moved, and 20 frames later the
        // blast has pushed the crates.
        host.RunFrames(170);
        Assert.Equal(Vector3.Zero, one.velocity);
        host.RunFrames(20);
        Assert.True(one.velocity.X > 1f);
        Assert.True(two.velocity.X < -1f);
        // Both crates have the same mass and distance, but the second has two colliders and is
        // pushed twice, hence double the speed.
        Assert.Equal(2f, -two.velocity.X / one.velocity.X, 2);
        Assert.Equal(Vector3.Zero, far.velocity);
        Assert.Null(tank.GetComponent<EXPLODE_EVENT>());
        // Only the event component removes itself; the tank it sat on stays in the scene.
        Assert.False(tank.IsDestroyed);
        Assert.Equal(1, Copies("BLAST(Clone)") + Copies("BLAST"));
    }

    [Fact]
    public void A_tank_without_its_centre_goes_quietly_and_a_second_touch_draws_nothing()
    {
        using var host = new GameHost();
        var crate = Crate(new Vector3(10f, 0f, 0f), 1);
        var x = new GameObject("TANK").AddComponent<EXPLODE_EVENT>();
        int seed = 0;
        for (; ; seed++)
        {
            Rand.Seed(seed);
            if (Rand.Range(0, 2) == 0) break;
        }
        Rand.Seed(seed);
        Contacts.Enter(x, Tagged("Player"));
        // Runs past the 190 frames in which the other tank went off, so the crate's rest is not
        // just an unfinished delay.
        host.RunFrames(200);
        Assert.Equal(Vector3.Zero, crate.velocity);
        Assert.True(x.IsDestroyed);

        var y = new GameObject("TANK2").AddComponent<EXPLODE_EVENT>();
        Rand.Seed(seed + 1);
        Contacts.Enter(y, Tagged("Player"));
        // The value 5 is outside the draw's 0 to 2, so finding it unchanged after the second touch
        // proves that nothing was drawn.
        y.rnd = 5;
        Contacts.Enter(y, Tagged("Player"));
        Assert.Equal(5, y.rnd);
    }

    [Fact]
    public void An_ambush_waits_for_a_night_without_chase_cargo_or_mission_and_replaces_the_mafia()
    {
        using var host = new GameHost();
        var sky = new GameObject("SKY").AddComponent<SkyCycle>();
        sky.hour = 12f;
        var zone = new GameObject("AMBUSH").AddComponent<BANDIT_PREFAB>();
        var template = Template("BANDITS");
        // The template carries the mafia tag too, so a placed ambush can be found, and replaced,
        // by the same tag as the old meeting.
        template.tag = BANDIT_PREFAB.MafiaTag;
        (zone.PREFAB, zone.POSITION, zone.ROTATION) = (template, new Vector3(10f, 0f, 60f), new Vector3(0f, 90f, 0f));
        var old = new GameObject("MAFIA_MEETING") { tag = BANDIT_PREFAB.MafiaTag };
        var body = Tagged("Player");

        int Entries(int n)
        {
            int set = 0;
            for (int i = 0; i < n; i++)
            {
                Contacts.Enter(zone, body);
                if (zone.rnd == 1) set++;
                // Cleared after each entry, so that one hit is not counted again on entries that
                // draw nothing.
                zone.rnd = 0;
                host.RunFrames(1);
            }
            return set;
        }

        Assert.Equal(0, Entries(20));                         // by day
        sky.hour = 23f;
        DPS_PATRUL.CHASE = true;
        // From here on it is night, and each block is tried with the others off, so every zero has
        // a single cause.
        Assert.Equal(0, Entries(20));
        (DPS_PATRUL.CHASE, GAME.CARGO_MODE) = (false, 1);
        Assert.Equal(0, Entries(20));
        (GAME.CARGO_MODE, MISSION_MANAGER.IN_MISSION) = (0, true);
        Assert.Equal(0, Entries(20));
        // None of the refused entries may clear the old meeting; it goes only when an ambush is
        // really set.
        Assert.False(old.IsDestroyed);
        MISSION_MANAGER.IN_MISSION = false;
        Contacts.Enter(zone, Tagged("Player2"));
        Assert.Equal(0, zone.rnd);

        Rand.Seed(3);
        int set = Entries(200);
        // At about one in two, 200 entries give 100; the 30 either way is a little over four
        // standard deviations.
        Assert.InRange(set, 70, 130);
        Assert.True(old.IsDestroyed);
        var ambushes = GameObject.FindGameObjectsWithTag(BANDIT_PREFAB.MafiaTag);
        // Dozens of ambushes were set, yet one object carries the tag, so each new one must have
        // removed the one before.
        var ambush = Assert.Single(ambushes);
        Assert.Equal(new Vector3(10f, 0f, 60f), ambush.transform.position);
        Assert.Equal(90f, Rotation.ToEuler(ambush.transform.rotation).Y, 1);
    }

    [Theory]
    [InlineData(800f, false)]
    [InlineData(900f, true)]
    public void A_placed_scene_goes_once_the_truck_is_beyond_850_m_at_the_next_400th_frame(float distance, bool gone)
    {
        using var host = new GameHost();
        // The player stays at the origin, so the scene's Z is also its distance from the truck.
        GAME.PLAYER = new GameObject(GAME.PLAYER_NAME);
        var scene = new GameObject("SCENE");
        scene.transform.position = new Vector3(0f, 0f, distance);
        var d = scene.AddComponent<EVENT_DIST_DESTROYED>();
        host.RunFrames(1);
        Assert.Same(GAME.PLAYER, d.player);
        // The distance is checked by frame count, so the test waits for a set point in the cycle
        // and then gives a destroyed scene one more frame to go.
        host.RunUntil(() => Time.frameCount % EVENT_DIST_DESTROYED.CheckEvery == 1, 500);
        host.RunFrames(1);
        Assert.Equal(distance, d.dist, 1);
        Assert.Equal(gone, scene.IsDestroyed);
    }
}
