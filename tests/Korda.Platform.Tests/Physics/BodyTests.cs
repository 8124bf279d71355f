/*
 * Checks rigid bodies against hand-calculated motion. PhysicsScene supplies the world and boxes,
 * and Steps(n) advances it by n fixed steps of 0.02 s. Most tests turn off gravity or wait for a
 * body to come to rest, so that the expected number follows from one effect. Changes made between
 * steps, such as a new position, constraint or force, are judged by the state after the next
 * steps.
 */
using System.Numerics;
using Korda.Platform.Core;
using Korda.Platform.Physics;

namespace Korda.Platform.Tests.Physics;

public class BodyTests
{
    /// <summary>
    /// Pushes in its first fixed step only, so later movement comes from the velocity gained there.
    /// Force and mode are read in that step, which lets a test set them after adding the component.
    /// </summary>
    sealed class Pusher : Behaviour
    {
        public Vector3 force;
        public ForceType mode;
        public int steps;
        protected override void FixedUpdate()
        {
            if (steps++ == 0) GetComponent<Rigidbody>()!.AddForce(force, mode);
        }
    }

    [Theory]
    [InlineData(ForceType.Force, 100f, 2f)]          // Δv = F/m dt = 100/2*0.02 = 1
    [InlineData(ForceType.Impulse, 2f, 2f)]          // Δv = 1
    [InlineData(ForceType.VelocityChange, 1f, 5f)]   // Δv = 1
    [InlineData(ForceType.Acceleration, 50f, 7f)]    // Δv = 50*0.02 = 1
    public void A_force_added_in_FixedUpdate_moves_the_body_in_that_same_step(ForceType mode, float amount, float mass)
    {
        using var scene = new PhysicsScene();
        var box = PhysicsScene.Box(Vector3.Zero, mass);
        var rb = box.GetComponent<Rigidbody>()!;
        rb.useGravity = false;
        box.AddComponent<Pusher>().force = new Vector3(amount, 0, 0);
        box.GetComponent<Pusher>()!.mode = mode;
        scene.Steps(1);
        Assert.Equal(1f, rb.velocity.X, 3);
        // The body has already moved 1 * 0.02 m, so the force was taken in before positions
        // advanced. The second step adds the same again without a push, giving 0.04.
        Assert.Equal(0.02f, box.transform.position.X, 4);
        scene.Steps(1);
        Assert.Equal(0.04f, box.transform.position.X, 4);
    }

    [Fact]
    public void Moving_the_transform_by_hand_teleports_the_body_keeping_its_velocity()
    {
        using var scene = new PhysicsScene();
        var box = PhysicsScene.Box(Vector3.Zero);
        var rb = box.GetComponent<Rigidbody>()!;
        rb.useGravity = false;
        rb.velocity = new Vector3(0, 0, 2);
        scene.Steps(1);
        // The first step's z of 0.04 is wiped out by the new position. The next step adds 2 * 0.02
        // = 0.04 along world z, so turning the box by 90 degrees does not turn its velocity.
        box.transform.position = new Vector3(10, 0, 0);
        box.transform.rotation = Rotation.Euler(0, 90, 0);
        scene.Steps(1);
        Assert.Equal(new Vector3(10, 0, 0.04f), box.transform.position, new Vec3Near(1e-3f));
        Assert.Equal(90f, box.transform.eulerAngles.Y, 1);
    }

    [Fact]
    public void A_rigid_body_added_at_run_time_turns_a_standing_collider_loose_with_its_mass_and_smoothing()
    {
        using var scene = new PhysicsScene();
        PhysicsScene.Ground();
        var block = new GameObject("ICE");
        block.transform.position = new Vector3(0f, 3f, 0f);
        block.AddComponent<BoxCollider>();
        scene.Steps(20);
        // A collider without a rigid body does not fall, so the height must match exactly rather
        // than within a tolerance.
        Assert.Equal(3f, block.transform.position.Y);
        var rb = block.AddComponent<Rigidbody>();
        (rb.mass, rb.interpolation) = (650f, RigidbodyInterpolation.Extrapolate);
        scene.Steps(100);
        // The box is 1 m high and the ground's top is at 0, so it rests with its centre at 0.5.
        Assert.Equal(0.5f, block.transform.position.Y, 0.05f);
        Assert.Equal((650f, RigidbodyInterpolation.Extrapolate), (rb.mass, rb.interpolation));
    }

    [Fact]
    public void Child_colliders_make_one_compound_body_with_its_centre_of_mass_between_them()
    {
        using var scene = new PhysicsScene();
        var root = new GameObject("CAR");
        var rb = root.AddComponent<Rigidbody>();
        rb.mass = 100f;
        foreach (var x in new[] { -2f, 2f })
        {
            var part = new GameObject(x < 0 ? "LEFT" : "RIGHT");
            part.transform.SetParent(root.transform, false);
            part.transform.localPosition = new Vector3(x, 1, 0);
            // The colliders are added to children after the body exists, and must still be
            // gathered into it by the first step.
            part.AddComponent<BoxCollider>();
        }
        scene.Steps(1);
        // Two equal boxes at x -2 and 2, both 1 up, average to (0, 1, 0).
        Assert.Equal(new Vector3(0, 1, 0), rb.centerOfMass, new Vec3Near(1e-3f));
        // The ray falls on the right-hand part. The hit names the child that holds the collider,
        // while its rigid body is the one on the root.
        Assert.True(PhysicsWorld.Raycast(new Vector3(2, 10, 0), -Vector3.UnitY, out var hit));
        Assert.Equal("RIGHT", hit.collider.name);
        Assert.Same(rb, hit.collider.attachedRigidbody);
        Assert.Same(rb, hit.rigidbody);
    }

    [Fact]
    public void A_frozen_body_does_not_move_under_gravity_or_forces_and_moves_again_when_released()
    {
        using var scene = new PhysicsScene();
        var box = PhysicsScene.Box(new Vector3(0, 5, 0));
        var rb = box.GetComponent<Rigidbody>()!;
        rb.constraints = FreezeAxes.All;
        // The impulse arrives while the body is frozen, so neither it nor gravity may move the box
        // during the next 30 steps.
        rb.AddForce(new Vector3(100, 0, 0), ForceType.Impulse);
        scene.Steps(30);
        Assert.Equal(new Vector3(0, 5, 0), box.transform.position, new Vec3Near(1e-4f));
        rb.constraints = FreezeAxes.None;
        // 30 steps are 0.6 s; a free fall at 9.81 m/s² covers about 1.8 m in that time, well past
        // the 1 m asked for.
        scene.Steps(30);
        Assert.True(box.transform.position.Y < 4f);
    }

    [Fact]
    public void An_explosion_pushes_away_and_fades_with_distance()
    {
        using var scene = new PhysicsScene();
        var near = PhysicsScene.Box(new Vector3(2, 0, 0), 1f, "NEAR");
        var far = PhysicsScene.Box(new Vector3(20, 0, 0), 1f, "FAR");
        foreach (var go in new[] { near, far })
        {
            var rb = go.GetComponent<Rigidbody>()!;
            rb.useGravity = false;
            rb.AddExplosionForce(10f, Vector3.Zero, 10f, 0f, ForceType.Impulse);
        }
        scene.Steps(1);
        // The push fades linearly with the distance to the body's centre: 10 * (1 - 2 / 10) = 8,
        // and with a mass of 1 the impulse equals the velocity. FAR, at 20, lies outside the
        // radius of 10 and gets exactly nothing.
        Assert.Equal(8f, near.GetComponent<Rigidbody>()!.velocity.X, 2);
        Assert.Equal(Vector3.Zero, far.GetComponent<Rigidbody>()!.velocity);
    }

    [Fact]
    public void A_kinematic_body_moved_step_by_step_pushes_a_resting_box_and_is_not_pushed_back()
    {
        using var scene = new PhysicsScene();
        PhysicsScene.Ground();
        var pusher = PhysicsScene.Box(new Vector3(-3, 0.5f, 0), 1f, "PUSHER", new Vector3(1, 1, 1));
        var rb = pusher.GetComponent<Rigidbody>()!;
        rb.isKinematic = true;
        var box = PhysicsScene.Box(new Vector3(0, 0.5f, 0), 5f);
        // Lets the box settle first, so that the later movement comes from the pusher.
        scene.Steps(10);
        for (int i = 0; i < 100; i++)
        {
            // Moves 0.04 m per step, which is 2 m/s. The last target is -3 + 99 * 0.04 = 0.96, and
            // reaching it shows that the heavier box did not hold the pusher back.
            rb.MovePosition(new Vector3(-3 + i * 0.04f, 0.5f, 0));
            scene.Steps(1);
        }
        Assert.Equal(-3 + 99 * 0.04f, pusher.transform.position.X, 2);
        Assert.True(box.transform.position.X > 0.5f, "the box was pushed along");
    }

    [Fact]
    public void A_body_put_to_sleep_stays_put_until_woken()
    {
        using var scene = new PhysicsScene();
        var box = PhysicsScene.Box(new Vector3(0, 10, 0));
        var rb = box.GetComponent<Rigidbody>()!;
        // One step runs first, so the body is already falling when it is put to sleep and must
        // stop there.
        scene.Steps(1);
        rb.Sleep();
        scene.Steps(20);
        Assert.True(rb.IsSleeping());
        Assert.Equal(10f, box.transform.position.Y, 1);
        rb.WakeUp();
        // 40 steps are 0.8 s, long enough to fall well over the 1 m asked for.
        scene.Steps(40);
        Assert.False(rb.IsSleeping());
        Assert.True(box.transform.position.Y < 9f);
    }

    [Fact]
    public void A_mesh_collider_under_a_moving_body_takes_no_part()
    {
        using var scene = new PhysicsScene();
        scene.Host.AllowErrors = true;
        var box = PhysicsScene.Box(new Vector3(0, 5, 0));
        var child = new GameObject("MESH");
        child.transform.SetParent(box.transform, false);
        child.AddComponent<MeshCollider>().sharedMesh = new Korda.Platform.Rendering.MeshBuilder()
            .Box(Vector3.Zero, new Vector3(10, 1, 10), Korda.Platform.Core.Color.white).Build();
        scene.Steps(2);
        // Only the box counts: the mesh neither joins its body nor becomes a body of its own.
        Assert.Equal(1, PhysicsWorld.bodyCount);
        // The ray passes beside the box but within the 10 m mesh, and its 30 m reach well below
        // it, so it would hit if the mesh took part.
        Assert.False(PhysicsWorld.Raycast(new Vector3(4, 20, 4), -Vector3.UnitY, 30f));
    }
}

