/*
 * Checks the geometry of transforms: the turning direction of angles, the pose of children under a
 * parent, and the way between local and world space. The tests set a pose on objects in a fresh
 * host and compare positions by distance, since rotations bring float rounding. No frame is run,
 * so results must be right as soon as a property is set.
 */
using System.Numerics;
using Korda.Platform.Core;
using Korda.Testing;

namespace Korda.Platform.Tests.Core;

public sealed class TransformTests : IDisposable
{
    readonly GameHost host = new();
    public void Dispose() => host.Dispose();

    static void Near(Vector3 expected, Vector3 actual, float tol = 1e-3f) =>
        Assert.True(Vector3.Distance(expected, actual) < tol, $"expected {expected}, got {actual}");

    [Fact]
    public void A_positive_yaw_turns_forward_towards_plus_x_and_euler_angles_round_trip()
    {
        var go = new GameObject("T");
        go.transform.eulerAngles = new Vector3(0, 90, 0);
        Near(Vector3.UnitX, go.transform.forward);
        // The yaw must come back as 250, not as the equal turn of -110.
        go.transform.eulerAngles = new Vector3(10, 250, 30);
        Near(new Vector3(10, 250, 30), go.transform.eulerAngles, 0.01f);
    }

    [Fact]
    public void Children_follow_their_parent_and_keep_world_pose_when_reparented()
    {
        var parent = new GameObject("P");
        parent.transform.position = new Vector3(10, 0, 0);
        parent.transform.eulerAngles = new Vector3(0, 90, 0);
        var child = new GameObject("C");
        // Passing false keeps the local values. The local (0, 0, 2) is then turned by the parent's
        // yaw to (2, 0, 0) and lands at 10 + 2 = 12.
        child.transform.SetParent(parent.transform, false);
        child.transform.localPosition = new Vector3(0, 0, 2);
        Near(new Vector3(12, 0, 0), child.transform.position);
        child.transform.SetParent(null);
        Near(new Vector3(12, 0, 0), child.transform.position);
        Near(Vector3.UnitX, child.transform.forward);
        // Scaled while the child is detached, so the child stays put. Attaching it again keeps the
        // world offset of 2, which under a scale of 2 is a local 1.
        parent.transform.localScale = new Vector3(2, 2, 2);
        child.transform.SetParent(parent.transform);
        Near(new Vector3(12, 0, 0), child.transform.position);
        Near(new Vector3(0, 0, 1), child.transform.localPosition);
    }

    [Fact]
    public void Points_round_trip_through_local_space()
    {
        var go = new GameObject("T");
        go.transform.position = new Vector3(3, 4, 5);
        go.transform.eulerAngles = new Vector3(20, 40, 60);
        // Unequal scales make the order of scaling and turning matter, so the inverse must undo
        // them in reverse.
        go.transform.localScale = new Vector3(1, 2, 3);
        var p = new Vector3(-7, 2, 9);
        Near(p, go.transform.TransformPoint(go.transform.InverseTransformPoint(p)));
    }
}
