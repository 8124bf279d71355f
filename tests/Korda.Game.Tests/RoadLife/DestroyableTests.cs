/*
 * Hands truck colliders straight to the triggers of breakable things and checks what follows: the
 * speed needed, the fine, the flight of the body and the clean-up. Make builds an object with one
 * trigger component, Tagged builds the collider that hits it, and Contacts.Enter delivers the
 * contact without any driving. The speed comes from the static TRUCK_PHYSICS.CAR_SPEED, so it is
 * set before the contact. Fines land on two sheets, SHTRAF for offences a patrol sees and
 * DPS_FALIED for a chase, and several tests turn on which of them grows. Each test opens its own
 * GameHost first, because objects and frames belong to it.
 */
using System.Numerics;
using Korda.Game.Content.Models;
using Korda.Game.Core;
using Korda.Game.Missions;
using Korda.Game.RoadLife;
using Korda.Game.Services;
using Korda.Game.Truck;
using Korda.Platform.Core;
using Korda.Platform.Physics;
using Korda.Platform.Rendering;
using Korda.Testing;

namespace Korda.Game.Tests.RoadLife;

/// <summary>Props, lamp posts, animals, fuel stations and parked cars that the truck breaks: who counts, how they fly and what they cost.</summary>
public class DestroyableTests
{
    /// <summary>One of the truck's colliders, well away from the things it is handed to.</summary>
    static Collider Tagged(string tag)
    {
        var go = new GameObject("TRUCK_" + tag) { tag = tag };
        // The distance keeps physics from making contacts of its own, so a trigger hears only what
        // Contacts.Enter hands it.
        go.transform.position = new Vector3(0f, 50f, -300f);
        return go.AddComponent<BoxCollider>();
    }

    /// <summary>
    /// Builds a solid box of 1 m inside a trigger of 1.4 m, then adds the component by name. An
    /// unknown name falls through to CHANGE_CAR without an error, so a new member needs a case here
    /// and, if it does not gain a Rigidbody when hit, one in Broken too.
    /// </summary>
    static (GameObject Go, Behaviour Trigger) Make(string member)
    {
        var go = new GameObject(member);
        go.AddComponent<BoxCollider>().size = Vector3.One;
        var zone = go.AddComponent<BoxCollider>();
        (zone.isTrigger, zone.size) = (true, new Vector3(1.4f, 1.4f, 1.4f));
        Behaviour b = member switch
        {
            "DESTROY_1" => go.AddComponent<DESTROY_1>(),
            "DESTROY_2" => go.AddComponent<DESTROY_2>(),
            "DESTROY_3" => Lamp(go),
            "DESTROY_4" => go.AddComponent<DESTROY_4>(),
            "DESTROY_5" => go.AddComponent<DESTROY_5>(),
            "DESTROY_6" => go.AddComponent<DESTROY_6>(),
            "DESTROY_CPW" => go.AddComponent<DESTROY_CPW>(),
            "ANIMAL_DEATH_TRIGGER" => go.AddComponent<ANIMAL_DEATH_TRIGGER>(),
            "BLOW_GASSTATION" => go.AddComponent<BLOW_GASSTATION>(),
            _ => go.AddComponent<CHANGE_CAR>(),
        };
        return (go, b);
    }

    /// <summary>
    /// DESTROY_3 works together with a Street_light, so the lamp gets its light and spark template
    /// before the trigger is added.
    /// </summary>
    static DESTROY_3 Lamp(GameObject go)
    {
        var l = go.AddComponent<Street_light>();
        l.light = new GameObject("LIGHT");
        l.light.transform.SetParent(go.transform, false);
        var holder = new GameObject("TEMPLATES");
        // The template sits under an inactive parent: it exists to be copied but is not active in
        // the scene, which lets a test tell it from the copy.
        holder.SetActive(false);
        l.PARTICLE = new GameObject("SPARKS");
        l.PARTICLE.transform.SetParent(holder.transform, false);
        return go.AddComponent<DESTROY_3>();
    }

    /// <summary>Whether the hit did its work: a loose body, a dead animal, a burnt station, a wrecked car.</summary>
    static bool Broken(GameObject go, string member) => member switch
    {
        "DESTROY_CPW" => go.GetComponent<DESTROY_CPW>()!.h == 1,
        "ANIMAL_DEATH_TRIGGER" => go.GetComponent<ANIMAL_DEATH_TRIGGER>()!.h == 1,
        "BLOW_GASSTATION" => BENZIN_SERVICE.BLOW_ > 0f,
        "CHANGE_CAR" => MISSION_CONTROL.DESTROYED_CARS > 0,
        _ => go.GetComponent<Rigidbody>() != null,
    };

    /// <summary>
    /// The paired rows pin the first speed that counts, for example 5 fails and 6 breaks DESTROY_1,
    /// 35 fails and 36 burns the station. Player2 needs hardly any speed with DESTROY_4, DESTROY_6
    /// and CHANGE_CAR, but animals and stations ignore it even at 90.
    /// </summary>
    [Theory]
    [InlineData("DESTROY_1", "Player", 5, false)]
    [InlineData("DESTROY_1", "Player", 6, true)]
    [InlineData("DESTROY_2", "Player", 10, false)]
    [InlineData("DESTROY_2", "Player", 11, true)]
    [InlineData("DESTROY_3", "Player", 11, true)]
    [InlineData("DESTROY_4", "Player", 15, false)]
    [InlineData("DESTROY_4", "Player", 16, true)]
    [InlineData("DESTROY_4", "Player2", 0, true)]
    [InlineData("DESTROY_5", "Player", 6, true)]
    [InlineData("DESTROY_6", "Player", 15, false)]
    [InlineData("DESTROY_6", "Player2", 1, true)]
    [InlineData("DESTROY_CPW", "Player", 20, false)]
    [InlineData("DESTROY_CPW", "Player", 21, true)]
    [InlineData("DESTROY_CPW", "Player2", 90, false)]
    [InlineData("ANIMAL_DEATH_TRIGGER", "Player", 20, false)]
    [InlineData("ANIMAL_DEATH_TRIGGER", "Player", 21, true)]
    [InlineData("ANIMAL_DEATH_TRIGGER", "Player2", 90, false)]
    [InlineData("BLOW_GASSTATION", "Player", 35, false)]
    [InlineData("BLOW_GASSTATION", "Player", 36, true)]
    [InlineData("BLOW_GASSTATION", "Player2", 90, false)]
    [InlineData("CHANGE_CAR", "Player", 30, false)]
    [InlineData("CHANGE_CAR", "Player", 31, true)]
    [InlineData("CHANGE_CAR", "Player2", 0, true)]
    public void Each_member_breaks_from_its_own_speed_and_by_the_colliders_it_counts(string member, string tag, int kmh, bool broken)
    {
        using var host = new GameHost();
        TRUCK_PHYSICS.CAR_SPEED = kmh;
        var (go, trigger) = Make(member);
        Contacts.Enter(trigger, Tagged(tag));
        // For the station and the parked car Broken reads static counters, so these rows depend on
        // the counters being 0 when the row starts.
        Assert.Equal(broken, Broken(go, member));
    }

    [Fact]
    public void A_sign_hit_at_16_goes_on_the_chase_sheet_only_however_the_patrol_watches()
    {
        // Both conditions are on, so a prop that could go on the patrol's sheet would; DESTROY_4
        // still must not.
        using var host = new GameHost();
        (DPS_PATRUL.IN_VIEW_ZONE, DPS_PATRUL.CHASE) = (true, true);
        TRUCK_PHYSICS.CAR_SPEED = 16;
        var (go, trigger) = Make("DESTROY_4");
        Contacts.Enter(trigger, Tagged("Player"));
        Assert.InRange(DPS_FALIED.OBJ_STRAF_, 1000, 1499);
        Assert.Equal(0, SHTRAF.OBJ_STRAF_);
        Assert.False(DPS_PATRUL.SHOW_SHTRAF_UI);
        // The fallen sign moves to the debris layer.
        Assert.Equal(PropHit.DebrisLayer, go.layer);
    }

    [Fact]
    public void A_second_prop_while_the_notice_is_pending_adds_to_the_chase_only()
    {
        using var host = new GameHost();
        (DPS_PATRUL.IN_VIEW_ZONE, DPS_PATRUL.CHASE) = (true, true);
        TRUCK_PHYSICS.CAR_SPEED = 40;
        Contacts.Enter(Make("DESTROY_6").Trigger, Tagged("Player"));
        // Copied now, because the second hit is judged by how far each sheet has moved from here.
        int seen = SHTRAF.OBJ_STRAF_, chased = DPS_FALIED.OBJ_STRAF_;
        Assert.InRange(seen, 1000, 2499);
        Assert.InRange(chased, 1000, 2499);
        Assert.True(DPS_PATRUL.SHOW_SHTRAF_UI);
        // The pending notice, SHOW_SHTRAF_UI, blocks a second entry on the patrol's sheet, while
        // the chase sheet grows by 500 to 1499 more.
        Contacts.Enter(Make("DESTROY_1").Trigger, Tagged("Player"));
        Assert.Equal(seen, SHTRAF.OBJ_STRAF_);
        Assert.InRange(DPS_FALIED.OBJ_STRAF_ - chased, 500, 1499);
    }

    [Theory]
    [InlineData("DESTROY_1")]
    [InlineData("DESTROY_3")]
    [InlineData("DESTROY_4")]
    [InlineData("DESTROY_5")]
    [InlineData("DESTROY_6")]
    public void Behind_the_long_trailer_a_prop_is_a_feather_nobody_pushes(string member)
    {
        using var host = new GameHost();
        // With this body selected, a hit by Player2 gives the prop a mass of 5 and no push. The
        // speed of 60 shows that this is not for want of speed.
        GAME.KUZOV_SELECT = 2;
        TRUCK_PHYSICS.CAR_SPEED = 60;
        var (go, trigger) = Make(member);
        Contacts.Enter(trigger, Tagged("Player2"));
        var rb = go.GetComponent<Rigidbody>()!;
        // Without gravity, any velocity after the frames below could come only from a push.
        rb.useGravity = false;
        Assert.Equal(5f, rb.mass);
        host.RunFrames(3);
        Assert.Equal(Vector3.Zero, rb.velocity);
    }

    [Fact]
    public void A_heavy_prop_is_pushed_even_behind_the_trailer_and_stands_fixed_40_s_later()
    {
        using var host = new GameHost();
        GAME.KUZOV_SELECT = 2;
        var (go, trigger) = Make("DESTROY_2");
        var sensor = Tagged("Player2");
        Contacts.Enter(trigger, sensor);
        var rb = go.GetComponent<Rigidbody>()!;
        // DESTROY_2 keeps its heavy mass with the same body selected, unlike the props that drop
        // to 5.
        Assert.InRange(rb.mass, 3000f, 5000f);
        Assert.Equal(3f, rb.angularDrag);
        rb.useGravity = false;
        host.RunFrames(2);
        // Gravity is off, so the upward speed is the push itself.
        Assert.True(rb.velocity.Y > 0f);
        host.RunFrames(20 * 60);
        Contacts.Enter(trigger, sensor);                 // the sensor shoves it again: same body, a new wait
        Assert.Same(rb, go.GetComponent<Rigidbody>());
        // 20 s and 21 s at 60 frames a second pass the 40 s of the first wait, while the second,
        // begun at 20 s, would run until 60 s. Finding the body gone shows that the second contact
        // does not extend the first wait.
        host.RunFrames(21 * 60);
        Assert.Null(go.GetComponent<Rigidbody>());       // the first wait ends it all
        Assert.Null(go.GetComponent<DESTROY_2>());
    }

    [Fact]
    public void A_knocked_down_lamp_goes_dark_for_good_with_sparks_from_its_head()
    {
        using var host = new GameHost();
        TRUCK_PHYSICS.CAR_SPEED = 30;
        var (go, trigger) = Make("DESTROY_3");
        go.transform.position = new Vector3(5f, 0f, 5f);
        var lamp = go.GetComponent<Street_light>()!;
        // Lit first, so that the dark lamp below is the work of the hit.
        lamp.light!.SetActive(true);
        Contacts.Enter(trigger, Tagged("Player"));
        host.RunFrames(1);
        Assert.False(lamp.light.activeSelf);
        // The component is switched off along with the light, so the lamp's own logic does not
        // light it again.
        Assert.False(lamp.enabled);
        // The prefix also matches a copy with a longer name, and the active check leaves out the
        // template; Single then fails if two copies were made.
        var sparks = GameObject.FindObjectsOfType<Transform>().Single(t => t.gameObject.name.StartsWith("SPARKS") && t.gameObject.activeInHierarchy);
        // The sparks appear 9 m above the post and 3 m along z: (5, 0, 5) becomes (5, 9, 8).
        Assert.Equal(new Vector3(5f, 9f, 8f), sparks.position);
        Assert.InRange(go.GetComponent<Rigidbody>()!.mass, 100f, 500f);
    }

    [Fact]
    public void A_cow_hit_at_speed_dies_on_the_chase_sheet_only_and_its_box_turns_solid()
    {
        using var host = new GameHost();
        (DPS_PATRUL.IN_VIEW_ZONE, DPS_PATRUL.CHASE) = (true, true);
        TRUCK_PHYSICS.CAR_SPEED = 21;
        var cow = RoadLifeModels.Animal("COW", RoadLifeModels.Beast.Cow, new Material("t", Color.white));
        var box = cow.AddComponent<BoxCollider>();
        box.isTrigger = true;
        var clips = RoadLifeClips.Add(cow, RoadLifeClips.Animal, "idle", true);
        var voice = cow.AddComponent<Korda.Platform.Audio.AudioSource>();
        var d = cow.AddComponent<DESTROY_CPW>();
        // The clip is looked up in the set added above, so the clips have to be there before DEATH
        // is filled.
        d.DEATH = clips.GetClip("death");
        Contacts.Enter(d, Tagged("Player"));
        Assert.InRange(DPS_FALIED.ANIMAL_, 4000, 7999);
        Assert.Equal(0, SHTRAF.ANIMAL_);
        // The box stops being a trigger, so the dead cow becomes an obstacle instead of reporting
        // further hits.
        Assert.False(box.isTrigger);
        Assert.False(voice.enabled);
        host.RunFrames(30);
        Assert.Equal("death", clips.playing?.name);
        // The component removes itself once the death clip runs, which leaves the body in place
        // with nothing to hit again.
        Assert.Null(cow.GetComponent<DESTROY_CPW>());
    }

    [Fact]
    public void An_animal_hit_in_view_is_fined_once_and_loses_its_trigger()
    {
        using var host = new GameHost();
        DPS_PATRUL.IN_VIEW_ZONE = true;
        TRUCK_PHYSICS.CAR_SPEED = 50;
        var (go, trigger) = Make("ANIMAL_DEATH_TRIGGER");
        var a = (ANIMAL_DEATH_TRIGGER)trigger;
        // Make gives the object two boxes; the trigger must be given the larger, non-solid one,
        // since that is the one it removes.
        a.cld = go.GetComponents<BoxCollider>().First(c => c.isTrigger);
        Contacts.Enter(a, Tagged("Player"));
        int fine = SHTRAF.ANIMAL_;
        Assert.InRange(fine, 1300, 1999);
        // A pending notice would also hold back a second fine. Clearing it leaves the animal's own
        // record of the hit as the thing that keeps the sum unchanged.
        DPS_PATRUL.SHOW_SHTRAF_UI = false;
        Contacts.Enter(a, Tagged("Player"));
        Assert.Equal(fine, SHTRAF.ANIMAL_);
        host.RunFrames(1);
        // The solid box remains; a frame is run first so that the removal has taken effect.
        Assert.Single(go.GetComponents<BoxCollider>());
    }

    [Fact]
    public void A_rammed_station_blows_up_and_every_attendant_falls_within_10_frames()
    {
        using var host = new GameHost();
        DPS_PATRUL.CHASE = true;
        TRUCK_PHYSICS.CAR_SPEED = 36;
        var holder = new GameObject("TEMPLATES");
        holder.SetActive(false);
        var (go, trigger) = Make("BLOW_GASSTATION");
        var ram = (BLOW_GASSTATION)trigger;
        (ram.EXPLODE, ram.FIRE) = (new GameObject("BLAST"), new GameObject("FIRE"));
        ram.EXPLODE.transform.SetParent(holder.transform, false);
        ram.FIRE.transform.SetParent(holder.transform, false);
        var crate = new GameObject("CRATE");
        crate.transform.position = new Vector3(0f, 0f, 30f);
        crate.AddComponent<BoxCollider>();
        var rb = crate.AddComponent<Rigidbody>();
        // The crate hangs still without gravity, so its speed along z below can come only from the
        // blast at the origin pushing it away.
        rb.useGravity = false;
        var material = new Material("t", Color.white);
        var man = RoadLifeModels.Person("ATTENDANT", 0, material);
        var clips = RoadLifeClips.Add(man, RoadLifeClips.Person, PedestrianClips.Idle, true);
        man.AddComponent<BLOW_MAN>();
        var plain = new GameObject("NO_CLIPS");
        // An Animation with no clips added, to try the figure that has no death to play.
        plain.AddComponent<Animation>();
        var stiff = plain.AddComponent<BLOW_MAN>();
        // More than the 10 frames in which attendants must react, so a figure that falls without a
        // fire would show here.
        host.RunFrames(12);
        Assert.True(stiff.enabled);                      // nothing burnt yet

        Contacts.Enter(ram, Tagged("Player"));
        Assert.Equal(10f, BENZIN_SERVICE.BLOW_);
        Assert.InRange(DPS_FALIED.OBJ_STRAF_, 2500, 3499);
        // The attendants are not told of the blast directly; they find BLOW_ above 0 on their own
        // check, which takes up to 10 frames.
        host.RunFrames(10);
        Assert.True(go.IsDestroyed);
        Assert.True(rb.velocity.Z > 0f);
        Assert.Equal("death", clips.playing?.name);
        Assert.False(stiff.enabled);                     // a figure without the clip stays standing
        // One copy of the blast and one of the fire; the templates under the inactive holder do
        // not count.
        Assert.Equal(2, GameObject.FindObjectsOfType<Transform>().Count(t => t.gameObject.activeInHierarchy && (t.gameObject.name.StartsWith("BLAST") || t.gameObject.name.StartsWith("FIRE"))));
    }

    [Fact]
    public void A_parked_car_is_wrecked_once_its_way_goes_and_the_wreck_shows()
    {
        using var host = new GameHost();
        // Slower than Player would need, so the wreck is owed to Player2, which counts at any
        // speed.
        TRUCK_PHYSICS.CAR_SPEED = 5;
        var (go, trigger) = Make("CHANGE_CAR");
        var car = (CHANGE_CAR)trigger;
        (car.NORMAL_CAR, car.DAMAGED_CAR, car.WAY) = (new GameObject("WHOLE"), new GameObject("WRECK"), new GameObject("WAY"));
        car.DAMAGED_CAR.SetActive(false);
        Contacts.Enter(car, Tagged("Player2"));
        Contacts.Enter(car, Tagged("Player2"));
        // Three contacts, one wreck: the mission counter must not grow again while the car stays
        // in the scene.
        Contacts.Enter(car, Tagged("Player"));
        host.RunFrames(1);
        Assert.Equal(1, MISSION_CONTROL.DESTROYED_CARS);
        // The whole car is only hidden, whereas its way is destroyed.
        Assert.False(car.NORMAL_CAR.activeSelf);
        Assert.True(car.DAMAGED_CAR.activeSelf);
        Assert.True(car.WAY.IsDestroyed);
    }
}
