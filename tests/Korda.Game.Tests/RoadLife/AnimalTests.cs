/*
 * Covers roadside animals: herds that are shown or hidden by distance and hour, cows that wander,
 * flee the horn and die under the truck, and dogs that walk near the camera. Each test opens a
 * PoliceDesk, which supplies the running host and places the truck. Much of the input is static
 * game state, such as the animal setting, the map, the truck's speed and the police flags, and it
 * is set before the frames that should react to it. Many behaviours check only every so many
 * frames, so the tests run through a whole interval before they judge.
 */
using System.Numerics;
using Korda.Game.Content;
using Korda.Game.Content.Models;
using Korda.Game.Content.World;
using Korda.Game.Core;
using Korda.Game.RoadLife;
using Korda.Game.Truck;
using Korda.Platform.Core;
using Korda.Platform.Physics;
using Korda.Platform.Rendering;
using Korda.Platform.Sky;

namespace Korda.Game.Tests.RoadLife;

public class AnimalTests
{
    static readonly Material Paint = new("test", Color.white);

    /// <summary>
    /// Builds a cow while it is inactive, so that the trigger box, idle clip and idle list are in
    /// place before WanderBehavior wakes. Null idles keep the component's own list, while an empty
    /// array means no idle clips at all. The box spans 0 to 1.6 m above the cow's position.
    /// </summary>
    static WanderBehavior Cow(Vector3 at, string[]? idles = null)
    {
        var cow = RoadLifeModels.Animal("COW", RoadLifeModels.Beast.Cow, Paint);
        cow.SetActive(false);
        cow.transform.position = at;
        var box = cow.AddComponent<BoxCollider>();
        (box.isTrigger, box.size, box.center) = (true, new Vector3(1.2f, 1.6f, 2.4f), new Vector3(0f, 0.8f, 0f));
        RoadLifeClips.Add(cow, RoadLifeClips.Animal, "idle", true);
        var w = cow.AddComponent<WanderBehavior>();
        if (idles != null) w.wanderIdleAnimationList = idles;
        cow.SetActive(true);
        return w;
    }

    /// <summary>
    /// Makes a holder with its herd as a child and activates it only after OBJ and PARKING are set,
    /// so the component starts with both. The herd is a separate object because the holder hides it
    /// while itself staying active to show it again.
    /// </summary>
    static (GameObject Holder, GameObject Herd) Holder<T>(Vector3 at, bool parking = false) where T : AnimalHolder, new()
    {
        var holder = new GameObject("HOLDER");
        holder.SetActive(false);
        var herd = new GameObject("HERD");
        herd.transform.SetParent(holder.transform, false);
        holder.transform.position = at;
        var h = holder.AddComponent<T>();
        h.OBJ = herd;
        if (h is ANIMAL_CONTROL4 four) four.PARKING = parking;
        holder.SetActive(true);
        return (holder, herd);
    }

    static void Sky(float hour)
    {
        var sky = new GameObject("SKY").AddComponent<SkyCycle>();
        sky.hour = hour;
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void With_animals_off_holders_go_and_a_parking_herd_stays(bool parking, bool gone)
    {
        using var desk = new PoliceDesk();
        GAME.ANIMAL = 0;
        var (four, _) = Holder<ANIMAL_CONTROL4>(Vector3.Zero, parking);
        // ANIMAL_CONTROL5 gets no parking flag, so this holder goes in both rows.
        var (five, _) = Holder<ANIMAL_CONTROL5>(Vector3.Zero);
        desk.Host.RunFrames(1);
        Assert.Equal(gone, four.IsDestroyed);
        Assert.True(five.IsDestroyed);
    }

    [Theory]
    [InlineData(250f, 12f, true, true)]    // within, by day: shown
    [InlineData(251f, 12f, true, false)]   // beyond 250 m: hidden
    [InlineData(250f, 2f, true, true)]     // within, by night: kept shown
    [InlineData(250f, 2f, false, false)]   // within, by night: kept hidden
    public void A_herd_shows_within_250_m_by_day_hides_beyond_and_keeps_its_state_by_night(float away, float hour, bool before, bool after)
    {
        using var desk = new PoliceDesk();
        GAME.ANIMAL = 1;
        Sky(hour);
        // The camera stands at the origin, so the herd's x is its distance from it.
        var camera = new GameObject("Main Camera") { tag = "MainCamera" };
        var (_, herd) = Holder<ANIMAL_CONTROL4>(new Vector3(away, 0f, 0f));
        // Both starting states are needed at night: with only one, keeping the state could not be
        // told from always showing or always hiding.
        herd.SetActive(before);
        desk.RunThrough(400);
        Assert.Equal(after, herd.activeSelf);
        _ = camera;
    }

    [Fact]
    public void Wild_animals_hide_only_beyond_3500_m()
    {
        using var desk = new PoliceDesk();
        GAME.ANIMAL = 1;
        Sky(12f);
        var camera = new GameObject("Main Camera") { tag = "MainCamera" };
        var (_, near) = Holder<ANIMAL_CONTROL5>(new Vector3(3400f, 0f, 0f));
        var (_, far) = Holder<ANIMAL_CONTROL5>(new Vector3(3501f, 0f, 0f));
        // Each herd starts in the opposite of its expected state, so both must actually be
        // switched. At 3400 m the near one is far beyond the 250 m of the other holder kind.
        far.SetActive(true);
        near.SetActive(false);
        desk.RunThrough(600);
        Assert.True(near.activeSelf);
        Assert.False(far.activeSelf);
        _ = camera;
    }

    [Fact]
    public void The_horn_startles_every_calm_animal_to_speed_5_and_it_calms_after_about_600_frames()
    {
        using var desk = new PoliceDesk();
        var a = Cow(new Vector3(1000f, 0f, 0f));
        var b = Cow(new Vector3(-3000f, 0f, 0f));
        // Lines the start up with the check cycle, so that the frame count taken below begins at a
        // known point.
        desk.Host.RunUntil(() => Time.frameCount % WanderBehavior.CheckEvery == 0, 200);
        DRIVE_BUTTONS.GUDOK_PLAY = 1;
        desk.Host.RunFrames(1);
        // The animals stand 1000 m and 3000 m from the origin, so the horn acts without regard to
        // distance.
        Assert.Equal((5f, 5f), (a.speed, b.speed));
        Assert.Equal(WanderingState.Moving, a.currentState);
        // a second horn while startled changes nothing
        desk.RunThrough(WanderBehavior.CheckEvery);
        Assert.Equal(5f, a.speed);
        // The horn must be released before the wait, or the animal could be startled anew as soon
        // as it calms.
        DRIVE_BUTTONS.GUDOK_PLAY = 0;
        // Adds the frames already run since the horn, 1 and then CheckEvery, to those still
        // needed. The range leaves room around 600 for the timing of the checks.
        int frames = 1 + WanderBehavior.CheckEvery + desk.Host.RunUntil(() => a.speed_ == 0f, 1200);
        Assert.Equal(2f, a.speed);
        Assert.InRange(frames, 450, 760);
    }

    /// <summary>
    /// The two rows sit on either side of the limit: 20 km/h leaves the cow alive and its component
    /// enabled, 21 km/h kills it.
    /// </summary>
    [Theory]
    [InlineData(20, false)]
    [InlineData(21, true)]
    public void A_hit_from_21_km_h_kills_once_and_fines_in_view_and_in_a_chase(int kmh, bool killed)
    {
        using var desk = new PoliceDesk();
        var cow = Cow(Vector3.Zero);
        (DPS_PATRUL.IN_VIEW_ZONE, DPS_PATRUL.CHASE) = (true, true);
        TRUCK_PHYSICS.CAR_SPEED = kmh;
        var at = cow.transform.position;
        desk.TruckAt(at);
        desk.Host.RunFrames(3);
        Assert.Equal(killed ? 1 : 0, cow.th);
        Assert.Equal(!killed, cow.enabled);
        if (!killed)
        {
            Assert.Equal((0, 0), (SHTRAF.ANIMAL_, DPS_FALIED.ANIMAL_));
            return;
        }
        // The amount is checked against a range and not a fixed sum; it is then stored, so that
        // the second hit can be compared with the exact figures.
        Assert.InRange(SHTRAF.ANIMAL_, 1300, 1999);
        Assert.InRange(DPS_FALIED.ANIMAL_, 1300, 1999);
        Assert.Equal("death", cow.GetComponent<Animation>()!.playing?.name);
        int seen = SHTRAF.ANIMAL_, chased = DPS_FALIED.ANIMAL_;
        DPS_PATRUL.SHOW_SHTRAF_UI = false;
        // The truck leaves and comes back to make a fresh contact with the dead cow. Both sums
        // must stay as they were, so one animal is charged once.
        desk.TruckAt(at + new Vector3(0f, 0f, -50f));
        desk.Host.RunFrames(2);
        desk.TruckAt(at);
        desk.Host.RunFrames(2);
        Assert.Equal((seen, chased), (SHTRAF.ANIMAL_, DPS_FALIED.ANIMAL_));
    }

    [Fact]
    public void An_animal_without_idle_clips_stands_still_instead_of_failing()
    {
        using var desk = new PoliceDesk();
        var cow = Cow(Vector3.Zero, []);
        cow.currentState = WanderingState.Moving;
        // A destination at its own position means it has arrived at once, which is the moment an
        // idle clip would be chosen from the empty list. It has to end up pausing, with no error
        // logged.
        cow.currentDestination = cow.transform.position;
        desk.Host.RunFrames(10);
        Assert.Equal(WanderingState.Pausing, cow.currentState);
        Assert.Empty(desk.Host.Errors);
    }

    [Theory]
    [InlineData(false, 1500f, 900f)]
    [InlineData(true, 6000f, 2200f)]
    public void The_ground_snap_stands_an_animal_on_the_drawn_ground_of_either_map(bool snow, float x, float z)
    {
        using var desk = new PoliceDesk();
        // The map flag must be set before the cow is made, because the snap happens as the cow is
        // activated: no frame is run before its height is read.
        MAP_CHANGER.CURRENT_MAP_SNOW = snow;
        var world = WorldData.For(snow ? MapLayout.SnowMap : MapLayout.SummerMap);
        var cow = Cow(new Vector3(x, 500f, z));
        Assert.Equal(world.GroundHeight(x, z), cow.transform.position.Y, 0.01f);
        // Ties the drawn ground to the terrain data: it lies lower by a fixed amount for each map,
        // 246.1 on snow and 27.8 in summer.
        Assert.Equal(world.GroundHeight(x, z), world.TerrainHeight(x, z) + (snow ? -246.1f : -27.8f), 0.01f);
    }

    [Fact]
    public void A_wanderer_at_heading_10_draws_its_next_heading_within_0_to_40()
    {
        using var desk = new PoliceDesk();
        var dog = new GameObject("DOG");
        dog.AddComponent<CharacterController>();
        var w = dog.AddComponent<Wander1>();
        // Repeated because the heading is random. The bounds fit a turn of up to 30 either way,
        // cut off at the ends of the circle: 10 gives -20 to 40, held to 0 to 40, and 350 gives
        // 320 to 380, held to 320 to 360.
        for (int i = 0; i < 200; i++)
        {
            w.heading = 10f;
            w.NewHeadingRoutine();
            Assert.InRange(w.heading, 0f, 40f);
        }
        w.heading = 350f;
        w.NewHeadingRoutine();
        Assert.InRange(w.heading, 320f, 360f);
    }

    [Fact]
    public void A_dog_walks_on_the_ground_only_within_100_m_of_its_camera()
    {
        using var desk = new PoliceDesk();
        var camera = new GameObject("Main Camera") { tag = "MainCamera" };
        var dog = new GameObject("DOG");
        dog.transform.position = new Vector3(0f, 2f, 0f);
        dog.AddComponent<CharacterController>();
        var w = dog.AddComponent<Wander1>();
        w.speed = 0.3f;
        // Walking starts switched off, so it is dist_cow that must turn it on: not with the camera
        // 150 m away, but at 60 m.
        w.enabled = false;
        var near = dog.AddComponent<dist_cow>();
        (near.camera, near.PCScript2) = (camera.transform, w);
        camera.transform.position = new Vector3(0f, 0f, 150f);
        desk.RunThrough(dist_cow.CheckEvery);
        Assert.False(w.enabled);
        camera.transform.position = new Vector3(0f, 0f, 60f);
        desk.RunThrough(dist_cow.CheckEvery);
        Assert.True(w.enabled);
        var from = dog.transform.position;
        desk.Host.RunFrames(120);
        var to = dog.transform.position;
        // Only the distance along the ground counts, so the drop from the starting height of 2 m
        // cannot pass for walking; the last check shows that the dog has come down to the ground.
        Assert.True(MathF.Sqrt((to.X - from.X) * (to.X - from.X) + (to.Z - from.Z) * (to.Z - from.Z)) > 1f);
        Assert.Equal(0f, dog.transform.position.Y, 0.05f);
    }
}
