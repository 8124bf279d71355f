/*
 * Checks what a HitchJoint does to two bodies while coupled and after Release, first in their
 * motion and then in sphere casts. Both tests connect the joint on the rear body to the front
 * body, check the coupled state, release and check again in the same scene.
 */
using System.Numerics;
using Korda.Platform.Core;
using Korda.Platform.Physics;

namespace Korda.Platform.Tests.Physics;

public class HitchJointTests
{
    [Fact]
    public void A_coupled_body_follows_at_the_pivot_and_stays_behind_once_released()
    {
        using var scene = new PhysicsScene();
        var front = PhysicsScene.Box(Vector3.Zero, 10f);
        var back = PhysicsScene.Box(new Vector3(0f, 0f, -2f), 10f);
        // There is no ground here, so gravity is off to keep the motion along z.
        foreach (var go in new[] { front, back }) go.GetComponent<Rigidbody>()!.useGravity = false;
        var hitch = back.AddComponent<HitchJoint>();
        // The anchor is in the rear box's own space: -2 + 1 = -1 in the world, midway between
        // centres at 0 and -2.
        hitch.anchor = new Vector3(0f, 0f, 1f); // half-way between the two boxes
        hitch.Connect(front.GetComponent<Rigidbody>()!);
        // Only the front box is pushed, so the rear one can move only through the joint.
        front.GetComponent<Rigidbody>()!.velocity = new Vector3(0f, 0f, 3f);
        scene.Steps(50);
        Assert.True(front.transform.position.Z > 1f, $"{front.transform.position}");
        // the pivot of one is the pivot of the other: they kept their distance
        Assert.Equal(2f, Vector3.Distance(front.transform.position, back.transform.position), 1);

        hitch.Release();
        // Taken after the release and before the next step, so any later pull from the front box
        // would show as distance from here.
        var at = back.transform.position;
        back.GetComponent<Rigidbody>()!.velocity = Vector3.Zero;
        front.GetComponent<Rigidbody>()!.velocity = new Vector3(0f, 0f, 3f);
        scene.Steps(50);
        Assert.True(Vector3.Distance(at, back.transform.position) < 0.05f, $"{at} -> {back.transform.position}");
        Assert.Null(hitch.connectedBody);
    }

    [Fact]
    public void A_camera_sweep_that_passes_through_a_vehicle_passes_through_its_coupled_trailer_until_released()
    {
        using var scene = new PhysicsScene();
        var tractor = PhysicsScene.Box(Vector3.Zero, 10f);
        var trailer = PhysicsScene.Box(new Vector3(0f, 0f, -4f), 10f);
        // Kinematic bodies stay where they are put, so the boxes remain in line at z 0, -4 and
        // -12.
        foreach (var go in new[] { tractor, trailer }) go.GetComponent<Rigidbody>()!.isKinematic = true;
        var wall = PhysicsScene.Box(new Vector3(0f, 0f, -12f), 10f);
        wall.GetComponent<Rigidbody>()!.isKinematic = true;
        var hitch = trailer.AddComponent<HitchJoint>();
        hitch.Connect(tractor.GetComponent<Rigidbody>()!);
        scene.Steps(1);
        var own = tractor.GetComponent<Rigidbody>();

        // The body passed last is the one the sweep goes through. Its coupled trailer at -4 must
        // be skipped too, which leaves the wall.
        Assert.True(PhysicsWorld.SphereCast(Vector3.Zero, 0.4f, -Vector3.UnitZ, out var hit, 30f, own));
        Assert.Same(wall, hit.collider.gameObject);

        hitch.Release();
        // No step runs after Release, so the query has to see the uncoupling at once.
        Assert.True(PhysicsWorld.SphereCast(Vector3.Zero, 0.4f, -Vector3.UnitZ, out hit, 30f, own));
        Assert.Same(trailer, hit.collider.gameObject);
    }
}
