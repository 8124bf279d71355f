/*
 * Drops boxes on a ground slab and checks which contact callbacks arrive, how often and with what
 * data. A test creates the scene first, builds objects with the static PhysicsScene helpers, hangs
 * a ContactLog on the side it wants to listen from, runs steps and then reads the log.
 */
using System.Numerics;
using Korda.Platform.Core;
using Korda.Platform.Physics;

namespace Korda.Platform.Tests.Physics;

public class CollisionTests
{
    [Fact]
    public void A_falling_box_reports_enter_once_with_points_normal_and_impact_speed_then_stays_then_exits_when_lifted()
    {
        using var scene = new PhysicsScene();
        PhysicsScene.Ground();
        // The underside starts at 5.5 - 0.5 = 5 m above the ground's top, which is the drop behind
        // the impact speed checked below.
        var box = PhysicsScene.Box(new Vector3(0, 5.5f, 0), 50f);
        var log = box.AddComponent<ContactLog>();
        scene.Steps(120);

        // Log lines begin with the step number, so they are matched by their ending.
        Assert.Single(log.events, e => e.EndsWith("collision enter GROUND"));
        var hit = log.collisions[0];
        Assert.NotEmpty(hit.contacts);
        foreach (var p in hit.contacts)
        {
            Assert.True(p.normal.Y > 0.99f, $"normal {p.normal} should point from the ground up to the box");
            Assert.InRange(p.point.Y, -0.1f, 0.1f);
        }
        // fell 5 m: about sqrt(2 g h) = 9.9 m/s
        Assert.InRange(hit.relativeVelocity.Length(), 9f, 10.5f);
        Assert.True(hit.impulse.Y > 0f);
        // The ground has a collider but no Rigidbody, so there is no body to report.
        Assert.Null(hit.rigidbody);
        int stays = log.events.Count(e => e.EndsWith("collision stay GROUND"));
        // Stays run from the step after the enter up to step 120, so 60 to 80 of them put the
        // landing between steps 40 and 60.
        Assert.InRange(stays, 60, 80);

        box.transform.position = new Vector3(0, 20, 0);
        scene.Steps(2);
        Assert.Single(log.events, e => e.EndsWith("collision exit GROUND"));
    }

    [Fact]
    public void Both_sides_of_a_contact_hear_of_it_and_see_the_other()
    {
        using var scene = new PhysicsScene();
        var ground = PhysicsScene.Ground();
        var groundLog = ground.AddComponent<ContactLog>();
        var box = PhysicsScene.Box(new Vector3(0, 1, 0));
        scene.Steps(60);
        Assert.Contains(groundLog.events, e => e.EndsWith("collision enter BOX"));
        var seen = groundLog.collisions[0];
        Assert.Same(box.GetComponent<BoxCollider>(), seen.collider);
        Assert.Same(box.GetComponent<Rigidbody>(), seen.rigidbody);
        // The normal points towards the object that gets the callback: up for the box in the test
        // above, down for the ground here.
        Assert.True(seen.contacts[0].normal.Y < -0.99f, "from the ground's side the normal points down");
    }

    [Fact]
    public void Ignored_layers_pass_through_each_other()
    {
        using var scene = new PhysicsScene();
        var ground = PhysicsScene.Ground();
        ground.layer = 9;
        var box = PhysicsScene.Box(new Vector3(0, 1, 0));
        box.layer = 13;
        PhysicsWorld.IgnoreLayerCollision(9, 13);
        var log = box.AddComponent<ContactLog>();
        scene.Steps(60);
        Assert.True(box.transform.position.Y < -3f);
        Assert.Empty(log.events);
        // Asked with the layers swapped, because ignoring a pair holds both ways.
        Assert.True(PhysicsWorld.GetIgnoreLayerCollision(13, 9));
    }

    [Fact]
    public void Destroying_a_body_at_rest_fires_no_exit_on_the_ground()
    {
        using var scene = new PhysicsScene();
        var ground = PhysicsScene.Ground();
        var log = ground.AddComponent<ContactLog>();
        var box = PhysicsScene.Box(new Vector3(0, 0.5f, 0));
        scene.Steps(10);
        // Shows that the contact existed, without which the missing exit below would prove
        // nothing.
        Assert.Contains(log.events, e => e.EndsWith("collision stay BOX"));
        EngineObject.Destroy(box);
        scene.Steps(5);
        Assert.DoesNotContain(log.events, e => e.Contains("exit"));
    }
}
