/*
 * Checks path finding on flat walkable surfaces and the velocity an agent derives from it. Helpers
 * build a surface from triangles and place an agent; the agent finds the surface by itself,
 * without being handed it. The tests then move the object by hand, as its owner would, and read
 * desiredVelocity, isOnNavMesh and the count of path searches. One test also calls the surface's
 * own steps in their order: Locate gives triangles, FindCorridor joins them, and PullString turns
 * the corridor into corners.
 */
using System.Numerics;
using Korda.Platform.Core;
using Korda.Platform.Navigation;
using Korda.Testing;

namespace Korda.Platform.Tests.Navigation;

public class NavAgentTests
{
    /// <summary>A surface of 2 m squares where the predicate holds (cell i along x, j along z), at height 0.</summary>
    static NavSurface Cells(int w, int h, Func<int, int, bool> walkable)
    {
        var verts = new List<Vector3>();
        var tris = new List<int>();
        for (int j = 0; j < h; j++)
        for (int i = 0; i < w; i++)
        {
            if (!walkable(i, j)) continue;
            // Each cell gets four vertices of its own, so neighbours share positions but not
            // indices. Paths across cells therefore rely on Build joining edges by position.
            int b = verts.Count;
            verts.Add(new Vector3(i * 2f, 0f, j * 2f));
            verts.Add(new Vector3(i * 2f + 2f, 0f, j * 2f));
            verts.Add(new Vector3(i * 2f, 0f, j * 2f + 2f));
            verts.Add(new Vector3(i * 2f + 2f, 0f, j * 2f + 2f));
            // Both triangles list their corners in the same turning direction, so that their cross
            // products point up.
            tris.AddRange([b, b + 2, b + 1, b + 1, b + 2, b + 3]);
        }
        return NavSurface.Build(new GameObject("SURFACE"), verts, tris);
    }

    /// <summary>An L of three quads: up a 4 m lane along z (x 0..4, z 0..36), a corner square, then right along x to 40.</summary>
    static NavSurface Bend()
    {
        Vector3[] v =
        [
            new(0f, 0f, 0f), new(4f, 0f, 0f), new(0f, 0f, 36f), new(4f, 0f, 36f),
            new(0f, 0f, 40f), new(4f, 0f, 40f), new(40f, 0f, 36f), new(40f, 0f, 40f),
        ];
        // Here the quads do share indices: 2 and 3 join the lane to the corner square, 3 and 5
        // join that square to the lane along x.
        int[] t = [0, 2, 1, 1, 2, 3, 2, 4, 3, 3, 4, 5, 3, 5, 6, 6, 5, 7];
        return NavSurface.Build(new GameObject("SURFACE"), v, t);
    }

    static NavAgent Agent(Vector3 at)
    {
        var go = new GameObject("Navigator");
        go.transform.position = at;
        var agent = go.AddComponent<NavAgent>();
        agent.radius = 1f;
        agent.height = 1f;
        agent.speed = 0.4f;
        return agent;
    }

    static void AimsAt(Vector3 expected, Vector3 velocity, float speed, float within = 1f)
    {
        // The speed is checked first, so a zero velocity fails here rather than turning into NaN
        // when it is normalised. Of the expected vector only the direction counts, not its length.
        Assert.Equal(speed, velocity.Length(), 3);
        float angle = Mathx.Angle(Vector3.Normalize(expected), Vector3.Normalize(velocity));
        Assert.True(angle < within, $"aims {angle:0.0} degrees off: {velocity}");
    }

    [Fact]
    public void Round_a_bend_the_agent_aims_at_the_inner_corner_then_at_the_destination_with_one_search()
    {
        using var host = new GameHost();
        // The result is not needed: building the surface is enough for the agent to find it.
        Bend();
        var agent = Agent(new Vector3(2f, 0.7f, 2f));
        var goal = new Vector3(34f, 0f, 38f);
        Assert.True(agent.isOnNavMesh);
        Assert.True(agent.SetDestination(goal));
        // the inner corner of the bend is (4, 36): straight at the goal would cross the void
        AimsAt(new Vector3(2f, 0f, 34f), agent.desiredVelocity, 0.4f);

        // the owner moves the object along; the agent follows its corridor without searching again
        for (float z = 4f; z <= 37f; z += 1.5f)
        {
            // The destination is set again at each of the 23 positions, as an owner might do each
            // frame. An unchanged goal must not cost a new search, which the count of 1 below
            // confirms.
            agent.transform.position = new Vector3(2f, 0.7f, z);
            agent.SetDestination(goal);
            Assert.True(agent.desiredVelocity.Length() > 0f);
        }
        // Past the corner, so the goal is in direct sight. The expected direction leaves out the
        // height of 0.7, as steering is level.
        agent.transform.position = new Vector3(5f, 0.7f, 38.5f);
        agent.SetDestination(goal);
        AimsAt(goal - new Vector3(5f, 0f, 38.5f), agent.desiredVelocity, 0.4f);
        Assert.Equal(1, agent.pathQueries);
        Assert.Equal(agent.transform.position, new Vector3(5f, 0.7f, 38.5f)); // it never moves its object

        // A different destination does cost a search. The way back again bends at (4, 36), and (4,
        // 36) - (5, 38.5) gives (-1, -2.5).
        agent.SetDestination(new Vector3(2f, 0f, 1f));
        Assert.Equal(2, agent.pathQueries);
        AimsAt(new Vector3(-1f, 0f, -2.5f), agent.desiredVelocity, 0.4f);

        // The agent stands on the goal in x and z, so it counts as arrived even though it is 0.7
        // above the surface.
        agent.transform.position = new Vector3(34f, 0.7f, 38f);
        agent.SetDestination(goal);
        Assert.Equal(3, agent.pathQueries);
        Assert.Equal(Vector3.Zero, agent.desiredVelocity); // arrived
    }

    [Fact]
    public void Off_the_surface_the_agent_is_not_on_it_steers_back_from_beside_it_and_has_no_velocity_far_away()
    {
        using var host = new GameHost();
        Bend();
        var agent = Agent(new Vector3(2f, 0.7f, 2f));
        agent.SetDestination(new Vector3(34f, 0f, 38f));

        agent.transform.position = new Vector3(-3f, 0.7f, 10f); // 3 m left of the lane
        Assert.False(agent.isOnNavMesh);
        Assert.False(agent.SetDestination(new Vector3(2f, 0f, 30f)));
        var back = agent.desiredVelocity;
        // Positive X leads back to the lane, whose edge is at x 0, and positive Z leads onwards;
        // both destinations used so far lie at a greater z than 10.
        Assert.True(back.X > 0f && back.Z > 0f, $"{back}");

        agent.transform.position = new Vector3(2f, 8f, 10f); // high above it
        Assert.False(agent.isOnNavMesh);
        Assert.Equal(Vector3.Zero, agent.desiredVelocity);

        agent.transform.position = new Vector3(-80f, 0.7f, 10f);
        Assert.False(agent.isOnNavMesh);
        Assert.Equal(Vector3.Zero, agent.desiredVelocity);

        // Back on the lane, the agent steers on without a new SetDestination call.
        agent.transform.position = new Vector3(2f, 0.7f, 12f);
        Assert.True(agent.isOnNavMesh);
        Assert.True(agent.desiredVelocity.Z > 0f);
    }

    [Fact]
    public void A_path_goes_through_the_gap_of_a_wall_and_a_cut_off_goal_gets_the_nearest_reachable_point()
    {
        using var host = new GameHost();
        // a 40 x 40 m yard with a wall across z 20..22 open only at x 36..40, and a walled-off pocket at the far corner
        var surface = Cells(20, 20, (i, j) => !(j == 10 && i < 18) && !(i == 17 && j > 15) && !(j == 16 && i > 17));
        var agent = Agent(new Vector3(2f, 0.7f, 2f));
        Assert.True(agent.SetDestination(new Vector3(2f, 0f, 38f)));
        var corners = new List<Vector3>();
        var corridor = new List<int>();
        // Locate supplies the triangle indices that FindCorridor needs as its two ends.
        surface.Locate(new Vector3(2f, 0f, 2f), 1f, 2f, out int start, out _);
        surface.Locate(new Vector3(2f, 0f, 38f), 1f, 2f, out int goal, out _);
        Assert.True(surface.FindCorridor(start, new Vector3(2f, 0f, 2f), goal, new Vector3(2f, 0f, 38f), corridor));
        surface.PullString(corridor, 0, new Vector3(2f, 0f, 2f), new Vector3(2f, 0f, 38f), corners);
        // The path must round both ends of the 2 m thick wall, which stops at x 36, and finish at
        // the goal itself.
        Assert.Contains(new Vector3(36f, 0f, 20f), corners);
        Assert.Contains(new Vector3(36f, 0f, 22f), corners);
        Assert.Equal(new Vector3(2f, 0f, 38f), corners[^1]);
        // every leg keeps to the surface
        var from = new Vector3(2f, 0f, 2f);
        foreach (var c in corners)
        {
            // Walks each leg in steps of a fiftieth of its length and demands surface at each
            // sample, with a tight reach of 0.01 so that a point beside the surface is not
            // accepted.
            for (float f = 0f; f <= 1f; f += 0.02f)
                Assert.True(surface.Locate(Vector3.Lerp(from, c, f), 0.01f, 1f, out _, out _), $"the leg to {c} leaves the surface");
            from = c;
        }

        // the pocket x 36..40, z 34..40 has no way in
        surface.Locate(new Vector3(38f, 0f, 38f), 1f, 2f, out int pocket, out _);
        // The pocket is surface, so Locate finds a triangle there; it is the search that fails,
        // since blocked cells close off its sides.
        Assert.False(surface.FindCorridor(start, new Vector3(2f, 0f, 2f), pocket, new Vector3(38f, 0f, 38f), corridor));
        Assert.NotEmpty(corridor);
    }
}
