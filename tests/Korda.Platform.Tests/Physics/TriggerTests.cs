/*
 * Checks when trigger callbacks come: on entering, staying, leaving, losing a collider, and
 * between two triggers. Most of the tests teleport an object by writing its position and then run
 * steps, so the step number in a ContactLog line tells exactly when the engine noticed. Setup
 * supplies a zone and a floating box with a log on each, because both sides must hear the same
 * events.
 */
using System.Numerics;
using Korda.Platform.Core;
using Korda.Platform.Physics;

namespace Korda.Platform.Tests.Physics;

public class TriggerTests
{
    /// <summary>
    /// The caller owns the returned scene and must dispose it. The box starts at x 10, well outside
    /// the zone, which reaches from -2 to 2, and has no gravity, so it moves only when a test moves
    /// it.
    /// </summary>
    static (PhysicsScene scene, GameObject box, ContactLog zoneLog, ContactLog boxLog) Setup()
    {
        var scene = new PhysicsScene();
        var zone = PhysicsScene.Zone(new Vector3(0, 0, 0), new Vector3(4, 4, 4));
        var zoneLog = zone.AddComponent<ContactLog>();
        var box = PhysicsScene.Box(new Vector3(10, 0, 0));
        box.GetComponent<Rigidbody>()!.useGravity = false;
        var boxLog = box.AddComponent<ContactLog>();
        return (scene, box, zoneLog, boxLog);
    }

    [Fact]
    public void A_body_entering_gets_enter_then_stay_every_step_then_exit_when_teleported_out()
    {
        var (scene, box, zoneLog, boxLog) = Setup();
        using var _ = scene;
        scene.Steps(2);
        Assert.Empty(zoneLog.events);

        box.transform.position = Vector3.Zero;
        scene.Steps(3);
        // Two steps ran before the move, so the enter falls in step 3, and steps 4 and 5 bring one
        // stay each with no second enter.
        Assert.Equal(["3 trigger enter BOX", "4 trigger stay BOX", "5 trigger stay BOX"], zoneLog.events);
        Assert.Equal(["3 trigger enter ZONE", "4 trigger stay ZONE", "5 trigger stay ZONE"], boxLog.events);

        box.transform.position = new Vector3(0, 50, 0);
        scene.Steps(2);
        // Steps 6 and 7 ran; the exit of step 6 is still the last line, so step 7 brought nothing.
        Assert.Equal("6 trigger exit BOX", zoneLog.events[^1]);
        Assert.Single(zoneLog.events, e => e.Contains("exit"));
        Assert.Single(boxLog.events, e => e == "6 trigger exit ZONE");
    }

    [Theory]
    [InlineData("disable collider")]
    [InlineData("hide object")]
    [InlineData("destroy object")]
    [InlineData("destroy zone")]
    public void Removing_a_collider_inside_a_trigger_fires_no_exit(string how)
    {
        var (scene, box, zoneLog, boxLog) = Setup();
        using var _ = scene;
        box.transform.position = Vector3.Zero;
        // Lets the enter happen first, so that there is an overlap to take away.
        scene.Steps(2);
        switch (how)
        {
            case "disable collider": box.GetComponent<BoxCollider>()!.enabled = false; break;
            case "hide object": box.SetActive(false); break;
            case "destroy object": EngineObject.Destroy(box); break;
            case "destroy zone": EngineObject.Destroy(zoneLog.gameObject); break;
        }
        scene.Steps(3);
        // The logs are ordinary lists and can still be read after their object is destroyed.
        Assert.DoesNotContain(zoneLog.events, e => e.Contains("exit"));
        Assert.DoesNotContain(boxLog.events, e => e.Contains("exit"));
        if (how == "disable collider")
        {
            // back again inside: a fresh enter
            box.GetComponent<BoxCollider>()!.enabled = true;
            scene.Steps(1);
            // The overlap was forgotten without an exit, so the same pair begins again with an
            // enter and not a stay.
            Assert.EndsWith("trigger enter BOX", zoneLog.events[^1]);
        }
    }

    [Fact]
    public void A_trigger_on_a_body_senses_a_static_trigger_and_blocks_nothing()
    {
        using var scene = new PhysicsScene();
        PhysicsScene.Ground();
        // The volume spans y 2 to 4, in the path of the box falling from 6.
        var zone = PhysicsScene.Zone(new Vector3(0, 3, 0), new Vector3(4, 2, 4), "VOLUME");
        var box = PhysicsScene.Box(new Vector3(0, 6, 0), 10f);
        var sensor = new GameObject("SENSOR");
        // Passing false keeps the local position, so the sensor sits at the box's centre and falls
        // with it as part of its body.
        sensor.transform.SetParent(box.transform, false);
        var c = sensor.AddComponent<SphereCollider>();
        c.isTrigger = true;
        var log = zone.AddComponent<ContactLog>();
        scene.Steps(120);
        // Sensor and box share one body, yet each collider is reported under its own object's
        // name.
        Assert.Contains(log.events, e => e.EndsWith("trigger enter SENSOR"));
        Assert.Contains(log.events, e => e.EndsWith("trigger enter BOX"));
        Assert.InRange(box.transform.position.Y, 0.4f, 0.6f); // fell through the volume onto the ground
    }

    [Fact]
    public void A_static_trigger_moved_by_hand_onto_a_body_senses_it_at_the_next_step()
    {
        using var scene = new PhysicsScene();
        PhysicsScene.Ground();
        var box = PhysicsScene.Box(new Vector3(0, 0.5f, 0));
        var zone = PhysicsScene.Zone(new Vector3(30, 1, 0), new Vector3(3, 3, 3));
        var log = zone.AddComponent<ContactLog>();
        scene.Steps(5);
        Assert.Empty(log.events);
        // Here the zone moves, not the body: it has no Rigidbody and jumps from x 30 onto a box
        // lying still. The enter is due within one step.
        zone.transform.position = new Vector3(0, 1, 0);
        scene.Steps(1);
        Assert.Contains(log.events, e => e.EndsWith("trigger enter BOX"));
    }
}

