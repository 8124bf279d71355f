/*
 * Drives a truck straight at a wall and checks, through the Crashed event, that only a hard enough
 * impact is reported as a crash.
 */
using System.Numerics;
using Korda.Platform.Core;
using Korda.Platform.Physics;
using Korda.Platform.Vehicle;

namespace Korda.Game.Tests.Truck;

public class CrashTests
{
    [Theory]
    [InlineData(20f, true)]
    [InlineData(6f, false)]
    public void Hitting_a_wall_counts_as_a_crash_from_the_minimum_collision_force(float metresPerSecond, bool crash)
    {
        using var d = new Drive();
        TestGround.Flat();
        var wall = new GameObject("WALL");
        wall.transform.position = new Vector3(0f, 2f, 30f);
        wall.AddComponent<BoxCollider>().size = new Vector3(20f, 4f, 1f);
        d.Place(new Vector3(0f, 0.02f, 0f));
        var hits = new List<Collision>();
        bool sounded = false;
        // The sound is checked inside the handler, at the moment of impact, because it may have
        // ended once all the steps have run.
        d.Controller.Crashed += (v, c) => { hits.Add(c); sounded |= v.crashSound!.isPlaying; };
        // The truck settles on the ground before it is given its speed, so the drop from the start
        // height stays apart from the run.
        d.Steps(10);
        d.Body.velocity = new Vector3(0f, 0f, metresPerSecond);
        d.Steps(150);
        Assert.Equal(crash, hits.Count > 0);
        if (crash)
        {
            Assert.Equal("WALL", hits[0].collider.name);
            Assert.True(hits[0].relativeVelocity.Length() >= d.Controller.minimumCollisionForce);
            Assert.True(sounded);
        }
    }
}
