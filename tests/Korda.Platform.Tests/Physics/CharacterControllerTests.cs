/*
 * Checks that a character controller falls, walks and is stopped by walls. A Walker asks for the
 * same level velocity on each Update, and falling comes from SimpleMove itself. The tests run
 * enough steps to pass the edge or wall, then compare the resting place.
 */
using System.Numerics;
using Korda.Platform.Core;
using Korda.Platform.Physics;

namespace Korda.Platform.Tests.Physics;

public class CharacterControllerTests
{
    sealed class Walker : Behaviour
    {
        public Vector3 velocity;
        protected override void Update() => GetComponent<CharacterController>()!.SimpleMove(velocity);
    }

    static (CharacterController, Walker) Figure(Vector3 at, Vector3 velocity)
    {
        var go = new GameObject("FIGURE");
        go.transform.position = at;
        var c = go.AddComponent<CharacterController>();
        go.AddComponent<Walker>().velocity = velocity;
        return (c, go.GetComponent<Walker>()!);
    }

    [Fact]
    public void A_figure_falls_onto_the_ground_walks_on_it_and_stops_at_a_wall()
    {
        using var scene = new PhysicsScene();
        PhysicsScene.Ground(200f, 2f);
        var wall = new GameObject("WALL");
        wall.transform.position = new Vector3(0f, 3f, 10f);
        wall.AddComponent<BoxCollider>().size = new Vector3(10f, 4f, 1f);
        var (c, _) = Figure(new Vector3(0f, 6f, 0f), new Vector3(0f, 0f, 2f));
        Assert.False(c.isGrounded);
        scene.Steps(100);
        Assert.True(c.isGrounded);
        // The figure's position is at its feet, so standing on ground whose top is at 2 gives a Y
        // of 2.
        Assert.Equal(2f, c.transform.position.Y, 0.01f);
        // 400 steps are 8 s, or 16 m at 2 m/s, so without the wall the figure would be far beyond
        // it.
        scene.Steps(400);
        // stopped short of the wall's near face (9.5) by its girth
        Assert.InRange(c.transform.position.Z, 9.5f - c.radius - 0.05f, 9.5f - c.radius + 0.01f);
        Assert.Equal(2f, c.transform.position.Y, 0.01f);
    }

    [Fact]
    public void Walking_off_an_edge_the_figure_falls_to_the_lower_ground()
    {
        using var scene = new PhysicsScene();
        // The upper ground is 10 m wide, so its edge is at z 5. In 4 s at 3 m/s the figure has
        // time to cross it and land.
        PhysicsScene.Ground(10f, 3f);
        PhysicsScene.Ground(200f, 0f, "LOW");
        var (c, _) = Figure(new Vector3(0f, 3f, 0f), new Vector3(0f, 0f, 3f));
        scene.Steps(200);
        Assert.True(c.isGrounded);
        Assert.Equal(0f, c.transform.position.Y, 0.01f);
        Assert.True(c.transform.position.Z > 5f);
    }
}
