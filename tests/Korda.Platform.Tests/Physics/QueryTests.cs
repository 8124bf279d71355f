/*
 * Checks rays, overlap spheres and sphere casts against static boxes, then mesh ground tiles that
 * are destroyed or switched off and on. The query tests ask straight after building their objects,
 * without running a step, so new colliders must be found at once. The tile tests do run steps, and
 * compare the body count, a ray and a falling box to see whether the tile is really there.
 */
using System.Numerics;
using Korda.Platform.Core;
using Korda.Platform.Physics;
using Korda.Platform.Rendering;

namespace Korda.Platform.Tests.Physics;

public class QueryTests
{
    static GameObject StaticBox(string name, Vector3 at, int layer = 0, bool trigger = false)
    {
        var go = new GameObject(name) { layer = layer };
        go.transform.position = at;
        // The size is left at its default, a unit cube, so the near face lies 0.5 before the
        // centre. The expected distances rest on that.
        var c = go.AddComponent<BoxCollider>();
        c.isTrigger = trigger;
        return go;
    }

    [Fact]
    public void A_ray_takes_the_nearest_collider_that_its_mask_and_trigger_setting_allow()
    {
        using var scene = new PhysicsScene();
        StaticBox("TRIGGER", new Vector3(0, 0, 3), trigger: true);
        StaticBox("L9", new Vector3(0, 0, 6), layer: 9);
        StaticBox("L0", new Vector3(0, 0, 9));

        Assert.True(PhysicsWorld.Raycast(Vector3.Zero, Vector3.UnitZ, out var hit));
        Assert.Equal("TRIGGER", hit.collider.name);
        // Centre at 3 less half a box gives 2.5.
        Assert.Equal(2.5f, hit.distance, 3);
        Assert.Equal(new Vector3(0, 0, 2.5f), hit.point, new Vec3Near(1e-3f));
        Assert.Equal(-Vector3.UnitZ, hit.normal, new Vec3Near(1e-3f));

        // With triggers left out, the box at 3 is skipped and the one on layer 9 is next.
        Assert.True(PhysicsWorld.Raycast(Vector3.Zero, Vector3.UnitZ, out hit, 100f, Layers.DefaultRaycastLayers, includeTriggers: false));
        Assert.Equal("L9", hit.collider.name);
        // The mask holds layer 0 only, so the ray also passes the box on layer 9.
        Assert.True(PhysicsWorld.Raycast(Vector3.Zero, Vector3.UnitZ, out hit, 100f, 1 << 0, false));
        Assert.Equal("L0", hit.collider.name);
        // The layer 0 box begins at 8.5, beyond the 5 allowed.
        Assert.False(PhysicsWorld.Raycast(Vector3.Zero, Vector3.UnitZ, 5f, 1 << 0, false));

        var all = PhysicsWorld.RaycastAll(Vector3.Zero, Vector3.UnitZ);
        Assert.Equal(["TRIGGER", "L9", "L0"], all.Select(h => h.collider.name));
    }

    [Fact]
    public void A_ray_ignores_the_collider_it_starts_inside()
    {
        using var scene = new PhysicsScene();
        StaticBox("AROUND", Vector3.Zero);
        StaticBox("AHEAD", new Vector3(0, 0, 5));
        // The ray starts at the centre of AROUND, which must not count as a hit at distance 0; the
        // next face is at 5 - 0.5 = 4.5.
        Assert.True(PhysicsWorld.Raycast(Vector3.Zero, Vector3.UnitZ, out var hit));
        Assert.Equal("AHEAD", hit.collider.name);
        Assert.Equal(4.5f, hit.distance, 3);
    }

    [Fact]
    public void Overlap_sphere_finds_what_touches_the_ball_by_mask_and_trigger_setting()
    {
        using var scene = new PhysicsScene();
        // The centre is outside the ball of radius 1, but the near face at 1.2 - 0.5 = 0.7 is
        // inside. Touching is what counts.
        StaticBox("NEAR", new Vector3(1.2f, 0, 0));
        StaticBox("ZONE", new Vector3(0, 1.2f, 0), trigger: true);
        StaticBox("L9", new Vector3(-1.2f, 0, 0), layer: 9);
        StaticBox("FAR", new Vector3(5, 0, 0));
        Assert.Equal(["NEAR", "ZONE", "L9"], PhysicsWorld.OverlapSphere(Vector3.Zero, 1f).Select(c => c.name));
        Assert.Equal(["NEAR", "L9"], PhysicsWorld.OverlapSphere(Vector3.Zero, 1f, Layers.Everything, false).Select(c => c.name));
        Assert.Equal(["L9"], PhysicsWorld.OverlapSphere(Vector3.Zero, 1f, 1 << 9).Select(c => c.name));
    }

    [Fact]
    public void A_sphere_cast_stops_where_the_ball_would_touch()
    {
        using var scene = new PhysicsScene();
        StaticBox("WALL", new Vector3(0, 0, 10));
        Assert.True(PhysicsWorld.SphereCast(Vector3.Zero, 1f, Vector3.UnitZ, out var hit, 50f));
        Assert.Equal("WALL", hit.collider.name);
        // The distance is how far the ball's centre travels: the wall's face at 9.5 less the
        // radius of 1, not the 9.5 to the touching point.
        Assert.Equal(8.5f, hit.distance, 2);
    }

    [Fact]
    public void A_terrain_tile_is_one_static_mesh_body_removed_with_its_tile()
    {
        using var scene = new PhysicsScene();
        var tile = new GameObject("TILE");
        tile.transform.position = new Vector3(100, 2, 0);
        var mesh = new MeshBuilder().Quad(new Vector3(-10, 0, -10), new Vector3(-10, 0, 10), new Vector3(10, 0, 10), new Vector3(10, 0, -10),
            Color.white).Build("tile");
        tile.AddComponent<MeshCollider>().sharedMesh = mesh;
        var box = PhysicsScene.Box(new Vector3(100, 4, 0));
        scene.Steps(60);
        // One body for the tile and one for the box.
        Assert.Equal(2, PhysicsWorld.bodyCount);
        // The tile's surface is at y 2, so a unit box rests with its centre at 2.5.
        Assert.InRange(box.transform.position.Y, 2.4f, 2.6f);
        // Aimed inside the 20 by 20 tile but clear of the box at x 100, so the hit 10 - 2 = 8
        // below can only be the tile.
        Assert.True(PhysicsWorld.Raycast(new Vector3(105, 10, 5), -Vector3.UnitY, out var hit, 20f));
        Assert.Equal("TILE", hit.collider.name);
        Assert.Equal(8f, hit.distance, 3);

        EngineObject.Destroy(tile);
        scene.Steps(1);
        Assert.Equal(1, PhysicsWorld.bodyCount);
        Assert.False(PhysicsWorld.Raycast(new Vector3(105, 10, 5), -Vector3.UnitY, 20f));
        scene.Steps(30);
        // The box rested at 2.5 and must have dropped over a metre, so a resting body does fall
        // once its support is gone.
        Assert.True(box.transform.position.Y < 1.5f);
    }

    [Fact]
    public void A_streamed_ground_tile_switched_off_and_on_again_holds_as_before_and_makes_no_garbage()
    {
        using var scene = new PhysicsScene();
        var tile = new GameObject("TILE");
        var builder = new MeshBuilder();
        // Builds 400 unit quads, so the tile is a mesh of some size and not a single face.
        for (int x = -10; x < 10; x++)
            for (int z = -10; z < 10; z++)
                builder.Quad(new Vector3(x, 0, z), new Vector3(x, 0, z + 1), new Vector3(x + 1, 0, z + 1), new Vector3(x + 1, 0, z), Color.white);
        var ground = tile.AddComponent<MeshCollider>();
        ground.sharedMesh = builder.Build("tile");
        scene.Steps(1);
        // Warm-up rounds: whatever is allocated only on first use is spent before the counting
        // starts.
        for (int i = 0; i < 3; i++)
        {
            ground.enabled = false;
            scene.Steps(1);
            ground.enabled = true;
            scene.Steps(1);
        }

        // Counts this thread's allocations only. The loop covers whole steps as well as the
        // switching, so an allocation made on this thread anywhere in a frame also fails the test.
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 10; i++)
        {
            ground.enabled = false;
            scene.Steps(1);
            ground.enabled = true;
            scene.Steps(1);
        }
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        // Added after the measurement, so the count above concerns the tile alone.
        var box = PhysicsScene.Box(new Vector3(0, 4, 0));
        ground.enabled = false;
        scene.Steps(1);
        // The box is the one body left; the tile was taken out within a single step.
        Assert.Equal(1, PhysicsWorld.bodyCount);
        Assert.False(PhysicsWorld.Raycast(new Vector3(5, 10, 5), -Vector3.UnitY, 20f));
        ground.enabled = true;
        scene.Steps(60);
        Assert.Equal(2, PhysicsWorld.bodyCount);
        Assert.True(PhysicsWorld.Raycast(new Vector3(5, 10, 5), -Vector3.UnitY, out var hit, 20f));
        Assert.Equal("TILE", hit.collider.name);
        // Landing at half a box height shows that the tile carries weight again, not merely that
        // rays find it.
        Assert.InRange(box.transform.position.Y, 0.4f, 0.6f);

        // destroyed while switched off, it is gone for good
        ground.enabled = false;
        EngineObject.Destroy(tile);
        scene.Steps(1);
        Assert.Equal(1, PhysicsWorld.bodyCount);
        Assert.False(PhysicsWorld.Raycast(new Vector3(5, 10, 5), -Vector3.UnitY, 20f));
        scene.Steps(30);
        Assert.True(box.transform.position.Y < 0f);
    }
}
