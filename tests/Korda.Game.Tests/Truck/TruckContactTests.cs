/*
 * Drives the truck into a floating body and checks what the contact does to the crash flags and
 * the traffic run. Collide sets up the obstacle and holds both speeds until the first contact,
 * then the tests read static game state. How hard the contact is depends on both speeds together,
 * while the choice between setting and clearing the flags depends on the truck's speed alone.
 */
using System.Numerics;
using Korda.Game.Cargo;
using Korda.Game.Missions;
using Korda.Game.Modes;
using Korda.Game.Truck;
using Korda.Platform.Core;
using Korda.Platform.Physics;
using Korda.Testing;

namespace Korda.Game.Tests.Truck;

/// <summary>Contacts of the player's truck: the crash flags and the traffic run's end.</summary>
public class TruckContactTests
{
    /// <summary>
    /// Counts contacts from the obstacle's side, so Collide can stop at the first one without
    /// relying on the truck code under test.
    /// </summary>
    sealed class ContactProbe : Behaviour
    {
        public int hits;
        protected override void OnCollisionEnter(Collision collision) => hits++;
    }

    /// <summary>Drives the truck at <paramref name="truckKmh"/> into a body coming the other way at <paramref name="otherKmh"/>.</summary>
    static void Collide(TruckScene s, float truckKmh, float otherKmh, string tag = "Untagged", Action? each = null)
    {
        var other = new GameObject("OBSTACLE") { tag = tag };
        other.transform.position = new Vector3(0f, 1.6f, 12f);
        other.AddComponent<BoxCollider>().size = new Vector3(3f, 1.6f, 1f);
        var rb = other.AddComponent<Rigidbody>();
        rb.mass = 1500f;
        // Without gravity the body stays 1.6 m up, in the truck's path, until they meet.
        rb.useGravity = false;
        var probe = other.AddComponent<ContactProbe>();
        s.Frames(1);
        s.FramesUntil(() => probe.hits > 0, 200, "the contact", () =>
        {
            // Both speeds are set again each time, so drag or rolling losses cannot change the
            // speed of impact. Division by 3.6 turns km/h into m/s: 40 km/h is about 11.1 m/s,
            // negative because the body moves towards the truck.
            s.Roll(truckKmh);
            rb.velocity = new Vector3(0f, 0f, -otherKmh / 3.6f);
            each?.Invoke();
        });
    }

    /// <summary>
    /// The closing speeds are almost equal, 71 and 70 km/h, so the different outcome comes from the
    /// truck's own 31 or 20.
    /// </summary>
    [Theory]
    [InlineData(31f, 40f, true)]
    [InlineData(20f, 50f, false)]
    public void A_hard_contact_sets_the_crash_flags_above_30_kmh_and_clears_them_at_30_or_less(float truckKmh, float otherKmh, bool damaged)
    {
        using var s = new TruckScene();
        s.EngineOn();
        // Both flags start opposite to the expected result, so a contact that left them untouched
        // would fail either case.
        CARGO_CONTROL.DAMAGED = !damaged;
        PASSENGER_SERVICE.PASSENGER_DAMAGED = !damaged;
        Collide(s, truckKmh, otherKmh);
        Assert.Equal(damaged, CARGO_CONTROL.DAMAGED);
        Assert.Equal(damaged, PASSENGER_SERVICE.PASSENGER_DAMAGED);
        // the truck-condition component took the crash request in the same frame: the panel opens
        Assert.Equal(damaged, s.Damage.SHOW_ALERT > 0f);
        Assert.False(DAMAGE_SYSTEM.CRASH_);
    }

    [Fact]
    public void A_soft_contact_leaves_the_crash_flags_alone()
    {
        using var s = new TruckScene();
        s.EngineOn();
        CARGO_CONTROL.DAMAGED = true;
        // The closing speed is only 30 km/h. The truck's 20 would clear the flag in a hard
        // contact, so a flag still set shows that this one was ignored.
        Collide(s, 20f, 10f);
        Assert.True(CARGO_CONTROL.DAMAGED);
    }

    [Theory]
    [InlineData(40, "car", false)]
    [InlineData(41, "car", true)]
    [InlineData(41, "Untagged", false)]
    public void Hitting_a_car_above_40_kmh_ends_the_traffic_run_once(int carSpeed, string tag, bool ends)
    {
        using var s = new TruckScene();
        s.EngineOn();
        Collide(s, 10f, 10f, tag, () => TRUCK_PHYSICS.CAR_SPEED = carSpeed);
        Assert.Equal(ends, TRAFFIC_MANAGMENT.END_GAME);
        Assert.Equal(ends ? -3 : 0, TRAFFIC_MANAGMENT.STATUSRACE);
        if (!ends) return;
        // A marker value: a second hit that ended the run again would overwrite it with -3.
        TRAFFIC_MANAGMENT.STATUSRACE = 5;
        Collide(s, 10f, 10f, tag, () => TRUCK_PHYSICS.CAR_SPEED = carSpeed);
        Assert.Equal(5, TRAFFIC_MANAGMENT.STATUSRACE);
    }
}
