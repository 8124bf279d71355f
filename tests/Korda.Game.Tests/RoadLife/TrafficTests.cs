/*
 * Tests traffic with one template car and one distant path. The nested Traffic fixture builds both
 * on a PoliceDesk. Point and Pass go through the random spawning, while Live skips it and puts a
 * car exactly where a lifetime, light, horn or contact test needs it. Contacts are handed over
 * directly with a collision made by Hit, so no crash has to be driven. The tests read the static
 * live count in DAMAGE_SYSTEM, which follows a car's removal only after a frame has run.
 */
using System.Numerics;
using Korda.Game.Content.Models;
using Korda.Game.Core;
using Korda.Game.RoadLife;
using Korda.Game.Scenes.Templates;
using Korda.Game.Truck;
using Korda.Platform.Audio;
using Korda.Platform.Core;
using Korda.Platform.Physics;
using Korda.Platform.Storage;
using Korda.Testing;

namespace Korda.Game.Tests.RoadLife;

/// <summary>Spawn points, the traffic cars' lifetime and their contacts with the truck, on the police desk's ground and stand-in truck.</summary>
public class TrafficTests
{
    /// <summary>
    /// Owns the desk and disposes of it, so a test needs only this one using.
    /// </summary>
    sealed class Traffic : IDisposable
    {
        public readonly PoliceDesk Desk = new();
        public readonly GameObject Template;

        public Traffic()
        {
            var templates = new GameObject("TRAFFIC_TEMPLATES");
            // Under an inactive parent the template neither drives nor turns up in Cars, so it is
            // not mistaken for a spawned car.
            templates.SetActive(false);
            Template = TrafficCar.CreateTraffic("CAR", TrafficKind.Car, WAYPOINTS_.FORWARD_1, 2);
            Template.transform.SetParent(templates.transform, false);
            // Well away from the pose given in Point, so a test can tell which of the two a car
            // was placed at.
            Template.transform.SetPositionAndRotation(new Vector3(40f, 0.3f, 5f), Rotation.Euler(0f, 30f, 0f));
            // a far-off path the cars drive for, slowly enough to stay where they were put for a few frames
            var path = new GameObject("waypoints1");
            for (int i = 0; i < 3; i++)
            {
                var w = new GameObject("Waypoint " + i);
                w.transform.SetParent(path.transform, false);
                w.transform.position = new Vector3(i * 10f, 0f, 900f);
            }
        }

        public AICAR_POINT Point(bool offRoad = false)
        {
            var go = new GameObject("AICAR_POINT") { layer = 2 };
            go.transform.SetPositionAndRotation(new Vector3(0f, 0.3f, 0f), Rotation.Euler(0f, 90f, 0f));
            go.AddComponent<SphereCollider>().isTrigger = true;
            go.GetComponent<SphereCollider>()!.radius = 30f;
            var p = go.AddComponent<AICAR_POINT>();
            (p.CAR1, p.offraod) = (Template, offRoad);
            return p;
        }

        /// <summary>
        /// Searched anew on every read, so the result follows spawns and removals.
        /// </summary>
        public AI_CAR_OFFON[] Cars => GameObject.FindObjectsOfType<AI_CAR_OFFON>();

        /// <summary>The truck drives in and out of the zone once.</summary>
        public void Pass()
        {
            Desk.TruckAt(Vector3.Zero);
            Desk.Host.RunFrames(2);
            // 200 m is outside the point's 30 m zone but inside the 360 m within which a car is
            // kept, so a spawned car is still there to be counted.
            Desk.TruckAt(new Vector3(0f, 0f, -200f));
            Desk.Host.RunFrames(2);
        }

        /// <summary>
        /// The frame carries out the removal; only then are the cars gone and their places in the
        /// count given back.
        /// </summary>
        public void Clear()
        {
            foreach (var c in Cars) EngineObject.Destroy(c.gameObject);
            Desk.Host.RunFrames(1);
        }

        public void Dispose() => Desk.Dispose();
    }

    [Fact]
    public void A_road_point_spawns_about_every_other_pass_at_its_own_pose_and_the_count_holds_at_seven()
    {
        using var t = new Traffic();
        var point = t.Point();
        int spawned = 0;
        for (int i = 0; i < 200; i++)
        {
            t.Pass();
            // Nothing was spawned on this pass, so there is no pose to check and nothing to clear.
            if (t.Cars.Length == 0) continue;
            spawned++;
            var car = Assert.Single(t.Cars);
            Assert.True(Vector3.Distance(point.transform.position, car.transform.position) < 0.3f);
            Assert.Equal(1, DAMAGE_SYSTEM.CARS_TRAFFIC);
            t.Clear();
            Assert.Equal(0, DAMAGE_SYSTEM.CARS_TRAFFIC);
        }
        // Accepts 80 to 120 cars out of 200 passes.
        Assert.InRange(spawned / 200.0, 0.4, 0.6);

        // six live: the next spawn makes seven, then nothing spawns
        DAMAGE_SYSTEM.CARS_TRAFFIC = 6;
        for (int i = 0; i < 40; i++) t.Pass();
        // The six were only written into the counter, so the scene holds just the one car that
        // filled the last place.
        Assert.Single(t.Cars);
        Assert.Equal(7, DAMAGE_SYSTEM.CARS_TRAFFIC);
    }

    [Fact]
    public void An_open_window_spends_the_draw_and_staying_in_the_zone_spawns_once()
    {
        using var t = new Traffic();
        var point = t.Point();
        Time.timeScale = TimeScales.Paused;
        var sensor = GameObject.Find("PLAYER_TRIGGER")!.GetComponent<BoxCollider>()!;
        var draws = new HashSet<int>();
        for (int i = 0; i < 40; i++)
        {
            // A value outside the draw's range, so a 0 or 1 afterwards must come from a new draw.
            point.rnd_car = -1;
            // Handed to the point directly, so that entries can be repeated without moving the
            // truck while time stands still.
            Contacts.Enter(point, sensor);
            draws.Add(point.rnd_car);
        }
        // Both outcomes came up in 40 entries, the spawning one included, and still no car
        // appeared: the draw is made even when the pause blocks its result.
        Assert.Equal([0, 1], draws.Order());
        Assert.Empty(t.Cars);

        // back and forth inside the zone: one car at most, the point re-armed only once the truck leaves
        Time.timeScale = TimeScales.Driving;
        t.Desk.TruckAt(new Vector3(0f, 0f, -20f));
        t.Desk.Host.RunFrames(1);
        // Leaves and re-enters until a draw succeeds. Each round ends at z = -20, so the truck is
        // inside the zone when the loop stops.
        for (int i = 0; i < 60 && t.Cars.Length == 0; i++) { t.Desk.TruckAt(new Vector3(0f, 0f, -200f)); t.Desk.Host.RunFrames(1); t.Desk.TruckAt(new Vector3(0f, 0f, -20f)); t.Desk.Host.RunFrames(1); }
        Assert.True(point.CREATE_CAR);
        // Both 20 and -20 lie within the 30 m radius, so these jumps never leave the zone and must
        // not arm the point again.
        for (int i = 0; i < 30; i++)
        {
            t.Desk.TruckAt(new Vector3(0f, 0f, i % 2 == 0 ? 20f : -20f));
            t.Desk.Host.RunFrames(1);
        }
        Assert.Single(t.Cars);
    }

    [Fact]
    public void An_off_road_point_spawns_about_one_pass_in_ten_at_the_templates_pose()
    {
        using var t = new Traffic();
        t.Point(offRoad: true);
        int spawned = 0;
        const int passes = 400;
        for (int i = 0; i < passes; i++)
        {
            t.Pass();
            if (t.Cars.Length == 0) continue;
            spawned++;
            var car = Assert.Single(t.Cars);
            // The template stands 40 m to the side of the point, so this tells the two poses
            // apart.
            Assert.True(Vector3.Distance(t.Template.transform.position, car.transform.position) < 0.3f);
            t.Clear();
        }
        // 40 cars are expected from 400 passes; 24 to 56 are accepted.
        Assert.InRange(spawned / (double)passes, 0.06, 0.14);
    }

    /// <summary>
    /// Makes a car without a spawn point. The counted flag and TrafficCount.Add belong together: a
    /// counted car gives a place back when it is lost, so it must have taken one first.
    /// </summary>
    static AI_CAR_OFFON Live(Traffic t, Vector3 at, bool counted = true)
    {
        var car = EngineObject.Instantiate(t.Template, at, Quaternion.Identity);
        car.SetActive(true);
        var life = car.GetComponent<AI_CAR_OFFON>()!;
        life.counted = counted;
        if (counted) TrafficCount.Add();
        return life;
    }

    [Theory]
    [InlineData(360f, true)]
    [InlineData(360.1f, false)]
    public void A_car_goes_beyond_360_m_and_gives_its_place_back(float distance, bool stays)
    {
        using var t = new Traffic();
        t.Desk.TruckAt(Vector3.Zero);
        // the truck's stand-in stands half a metre up: measure from it
        var car = Live(t, new Vector3(0f, 0.5f, distance));
        // With its driver off and its body kinematic the car keeps the exact distance until the
        // check; 0.1 m decides between the two cases.
        car.GetComponent<AI_Traffic_Car_PRO>()!.enabled = false;
        car.GetComponent<Rigidbody>()!.isKinematic = true;
        // The distance is looked at only on the car's periodic check, so one whole interval has to
        // pass.
        t.Desk.RunThrough(AI_CAR_OFFON.CheckEvery);
        // The null test comes first because a removed car compares equal to null and must not be
        // asked for its object.
        Assert.Equal(stays, car != null && car.gameObject.activeInHierarchy);
        Assert.Equal(stays ? 1 : 0, DAMAGE_SYSTEM.CARS_TRAFFIC);
    }

    /// <summary>
    /// The lit hours run across midnight: 19 and 5 are lit, 18 and 6 are not. Rain lights the lamps
    /// even at noon.
    /// </summary>
    [Theory]
    [InlineData("CLEAR", 18, false)]
    [InlineData("CLEAR", 19, true)]
    [InlineData("CLEAR", 5, true)]
    [InlineData("CLEAR", 6, false)]
    [InlineData("RAIN", 12, true)]
    public void The_lights_are_on_at_night_and_in_rain(string weather, int hour, bool lit)
    {
        using var t = new Traffic();
        (WEATHER_CONTROL.WEATHER_STATUS, GAME_CLOCK.GAME_HOUR) = (weather, hour);
        var car = Live(t, new Vector3(0f, 0.3f, 20f));
        t.Desk.RunThrough(AI_CAR_OFFON.CheckEvery);
        Assert.Equal(lit, car.NIGHT_LIGHT!.activeSelf);
    }

    [Fact]
    public void A_counted_car_lost_any_way_gives_its_place_back_once_and_seven_losses_leave_traffic_running()
    {
        using var t = new Traffic();
        EngineObject.Destroy(GameObject.Find("waypoints1"));
        // The path must really be gone before the first car looks for it.
        t.Desk.Host.RunFrames(1);
        // Seven is the limit on live cars, so if lost cars kept their places the count would now
        // be full and spawning would stop.
        for (int i = 0; i < 7; i++)
        {
            var car = Live(t, new Vector3(i * 10f, 0.3f, 20f));
            // its path is gone: the car removes itself at its first driving step
            t.Desk.Host.RunFrames(3);
            Assert.True(car == null);
        }
        Assert.Equal(0, DAMAGE_SYSTEM.CARS_TRAFFIC);
        Live(t, new Vector3(0f, 0.3f, 20f), counted: false);
        t.Desk.Host.RunFrames(3);
        // An uncounted car took no place, so losing it must not push the count below zero.
        Assert.Equal(0, DAMAGE_SYSTEM.CARS_TRAFFIC);
    }

    /// <summary>
    /// A sound device that plays nothing and keeps a list of one-shot sounds with their positions.
    /// Loops are left out, so running sounds do not get in among the beeps.
    /// </summary>
    sealed class Beeps : IAudioDevice
    {
        public readonly List<(string Clip, Vector3? At)> Played = [];
        public int Play(AudioClip clip, float volume, float pitch, bool loop, float startTime, Vector3? position)
        {
            if (!loop) Played.Add((clip.name, position));
            // The number of recorded sounds serves as the voice number. A loop does not raise it,
            // so numbers can repeat.
            return Played.Count;
        }
        public void Stop(int voice) { }
        public void SetParameters(int voice, float volume, float pitch, bool paused) { }
        /// <summary>
        /// Sounds are reported as finished at once, so nothing waits for one to end.
        /// </summary>
        public bool IsPlaying(int voice) => false;
        public void Update(Vector3 listenerPosition, float listenerVolume) { }
    }

    /// <summary>
    /// The limit itself is out of reach: 79 m answers the horn and 80 m does not.
    /// </summary>
    [Theory]
    [InlineData(79f, 1)]
    [InlineData(80f, 0)]
    public void A_car_beeps_back_at_the_horn_on_each_check_within_80_m(float distance, int perCheck)
    {
        using var t = new Traffic();
        var beeps = new Beeps();
        Audio.UseDevice(beeps);
        t.Desk.TruckAt(Vector3.Zero);
        var car = Live(t, new Vector3(0f, 0.5f, distance), counted: false);
        car.GetComponent<AI_Traffic_Car_PRO>()!.enabled = false;
        car.GetComponent<Rigidbody>()!.isKinematic = true;
        DRIVE_BUTTONS.GUDOK_PLAY = 1;
        t.Desk.RunThrough(AI_CAR_OFFON.CheckEvery);
        t.Desk.RunThrough(AI_CAR_OFFON.CheckEvery);
        var played = beeps.Played.Where(b => b.Clip == "traffic_beep").ToList();
        // Two checks were run with the horn held, so a near car has answered twice.
        Assert.Equal(2 * perCheck, played.Count);
        Assert.All(played, b => Assert.Equal(car.transform.position, b.At));
        DRIVE_BUTTONS.GUDOK_PLAY = 0;
        t.Desk.RunThrough(AI_CAR_OFFON.CheckEvery);
        // The list is never emptied, so an unchanged total means that the check after the horn's
        // release added nothing.
        Assert.Equal(2 * perCheck, beeps.Played.Count(b => b.Clip == "traffic_beep"));
    }

    /// <summary>
    /// Builds a contact with the truck's own box. The points differ only in x, so a test can vary
    /// their number with the 3 m/s impact speed unchanged.
    /// </summary>
    static Collision Hit(int points) => new()
    {
        collider = GameObject.Find(GAME.PLAYER_NAME)!.GetComponent<BoxCollider>()!,
        contacts = Enumerable.Range(0, points).Select(i => new ContactPoint(new Vector3(i, 0, 0), Vector3.UnitX, 0f)).ToArray(),
        relativeVelocity = new Vector3(3f, 0f, 0f),
    };

    [Fact]
    public void Four_contact_points_in_a_chase_give_one_accident_one_fine_and_the_fire_for_16_s()
    {
        using var t = new Traffic();
        var car = Live(t, new Vector3(0f, 0.3f, 20f), counted: false);
        car.GetComponent<AI_Traffic_Car_PRO>()!.enabled = false;
        var contact = car.GetComponent<AI_COLLISION>()!;
        // In a chase the fine goes to DPS_FALIED.DTP_ and SHTRAF.DTP_ stays at 0, as checked
        // below.
        DPS_PATRUL.CHASE = true;
        GAME.DTP_ALL = 4;
        Contacts.Begin(contact, Hit(4));
        // From 4 to 5: four contact points count as one accident, not four.
        Assert.Equal(5, GAME.DTP_ALL);
        Assert.Equal(5, Prefs.GetInt("DTP_ALL"));
        Assert.InRange(DPS_FALIED.DTP_, 200, 499);
        Assert.Equal(0, SHTRAF.DTP_);
        Assert.True(contact.COLLISION_FIRE!.activeSelf);

        // The fine is drawn at random between 200 and 499, so the actual amount is kept to show
        // that a second contact leaves it alone.
        var fine = DPS_FALIED.DTP_;
        Contacts.Begin(contact, Hit(1));
        Assert.Equal((5, fine), (GAME.DTP_ALL, DPS_FALIED.DTP_));
        // Looks half a second before the fire's end and, after one more second, half a second past
        // it.
        t.Desk.Host.RunFrames(PoliceDesk.Frames(AI_COLLISION.FireSeconds - 0.5f));
        Assert.True(contact.COLLISION_FIRE.activeSelf);
        t.Desk.Host.RunFrames(PoliceDesk.Frames(1f));
        Assert.False(contact.COLLISION_FIRE.activeSelf);
    }

    [Fact]
    public void A_first_contact_while_a_notice_is_pending_adds_no_in_view_fine_now_or_later()
    {
        using var t = new Traffic();
        var contact = Live(t, new Vector3(0f, 0.3f, 20f), counted: false).GetComponent<AI_COLLISION>()!;
        (DPS_PATRUL.IN_VIEW_ZONE, DPS_PATRUL.SHOW_SHTRAF_UI) = (true, true);
        // This contact uses up the car's single accident even though the pending notice keeps the
        // fine away. The second one, with the notice gone, therefore adds nothing either.
        Contacts.Begin(contact, Hit(1));
        DPS_PATRUL.SHOW_SHTRAF_UI = false;
        Contacts.Begin(contact, Hit(1));
        Assert.Equal(0, SHTRAF.DTP_);
        Assert.Equal(1, contact.dtp);
    }

    /// <summary>
    /// Level 3 replaces the torque of 500 with a value from 9000 to 11999, while level 7 leaves it
    /// at 500.
    /// </summary>
    [Theory]
    [InlineData(3, 9000, 11999)]
    [InlineData(7, 500, 500)]
    public void An_ai_vehicles_torque_follows_the_engine_upgrade(int level, int least, int most)
    {
        using var host = new GameHost();
        Prefs.SetInt("ENGINE_LEVEL", level);
        // Torque and top speed are drawn for each car, so twenty cars give a bad value more
        // chances to show.
        for (int i = 0; i < 20; i++)
        {
            var car = TrafficCar.Create("AI", Color.white);
            var c = car.GetComponent<Korda.Platform.Vehicle.VehicleController>()!;
            // Has to be set before add_torque is added: no frame is run, so the component does its
            // work while being added.
            c.engineTorque = 500f;
            car.AddComponent<add_torque>();
            Assert.InRange(c.engineTorque, least, most);
            Assert.InRange(c.maxspeed, 45f, 52f);
            Assert.Equal(c.maxspeed, MathF.Round(c.maxspeed));
        }
    }
}
