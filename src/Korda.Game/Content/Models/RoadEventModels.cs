using System.Numerics;
using Korda.Game.Content.World;
using Korda.Platform.Core;
using Korda.Platform.Rendering;

namespace Korda.Game.Content.Models;

/// <summary>
/// The roadside's breakable things and the road events' props, low-poly, each made once: barrels, cones, benches,
/// bins, signs, fence sections, kiosks, lamp posts, a fuel tank on legs, rocks and concrete blocks, and a lone tree.
/// Origins on the ground, forward +z.
/// </summary>
public static class RoadEventModels
{
    static readonly Dictionary<string, Mesh> meshes = new();

    static Mesh Cached(string name, Func<MeshBuilder> make)
    {
        if (!meshes.TryGetValue(name, out var mesh)) meshes[name] = mesh = make().Build(name);
        return mesh;
    }

    static readonly Color Steel = new(0.55f, 0.57f, 0.6f), Dark = new(0.2f, 0.2f, 0.22f), Wood = new(0.5f, 0.33f, 0.18f),
        Orange = new(0.95f, 0.45f, 0.08f), White = new(0.92f, 0.92f, 0.9f), Red = new(0.75f, 0.12f, 0.1f), Concrete = new(0.62f, 0.6f, 0.56f);

    /// <summary>An oil drum, 0.9 m tall, in one of two paints.</summary>
    public static Mesh Barrel(bool red) => Cached("event_barrel_" + red, () => new MeshBuilder()
        .Prism(Vector3.Zero, 0.3f, 0.9f, 7, red ? Red : new Color(0.2f, 0.4f, 0.7f))
        .Prism(new Vector3(0f, 0.3f, 0f), 0.31f, 0.05f, 7, Dark, false)
        .Prism(new Vector3(0f, 0.6f, 0f), 0.31f, 0.05f, 7, Dark, false));

    /// <summary>A traffic cone with its white band.</summary>
    public static Mesh Cone() => Cached("event_cone", () => new MeshBuilder()
        .Block(Vector3.Zero, new Vector3(0.42f, 0.04f, 0.42f), Orange)
        .Frustum(new Vector3(0f, 0.04f, 0f), 0.17f, 0.03f, 0.7f, 6, Orange, null)
        .Frustum(new Vector3(0f, 0.34f, 0f), 0.1f, 0.08f, 0.12f, 6, White, null));

    /// <summary>A park bench, 1.8 m long along x.</summary>
    public static Mesh Bench() => Cached("event_bench", () => new MeshBuilder()
        .Block(new Vector3(-0.75f, 0f, 0f), new Vector3(0.08f, 0.45f, 0.45f), Dark)
        .Block(new Vector3(0.75f, 0f, 0f), new Vector3(0.08f, 0.45f, 0.45f), Dark)
        .Block(new Vector3(0f, 0.42f, 0f), new Vector3(1.8f, 0.06f, 0.45f), Wood)
        .Block(new Vector3(0f, 0.5f, -0.22f), new Vector3(1.8f, 0.4f, 0.06f), Wood));

    /// <summary>A litter bin.</summary>
    public static Mesh Bin() => Cached("event_bin", () => new MeshBuilder()
        .Frustum(Vector3.Zero, 0.22f, 0.28f, 0.8f, 6, new Color(0.2f, 0.45f, 0.25f), Dark));

    /// <summary>A road sign on its pole: a red-rimmed triangle, 2.6 m tall, facing +z.</summary>
    public static Mesh Sign() => Cached("event_sign", () => new MeshBuilder()
        .Block(Vector3.Zero, new Vector3(0.07f, 2.2f, 0.07f), Steel)
        .Triangle(new Vector3(-0.45f, 1.9f, 0.05f), new Vector3(0f, 2.7f, 0.05f), new Vector3(0.45f, 1.9f, 0.05f), Red)
        .Triangle(new Vector3(-0.32f, 1.98f, 0.06f), new Vector3(0f, 2.52f, 0.06f), new Vector3(0.32f, 1.98f, 0.06f), White)
        .Triangle(new Vector3(0.45f, 1.9f, 0.03f), new Vector3(0f, 2.7f, 0.03f), new Vector3(-0.45f, 1.9f, 0.03f), Steel));

    /// <summary>A section of a wooden fence, 3 m along x.</summary>
    public static Mesh Fence() => Cached("event_fence", () => new MeshBuilder()
        .Block(new Vector3(-1.45f, 0f, 0f), new Vector3(0.1f, 1.2f, 0.1f), Wood)
        .Block(new Vector3(1.45f, 0f, 0f), new Vector3(0.1f, 1.2f, 0.1f), Wood)
        .Block(new Vector3(0f, 0.35f, 0f), new Vector3(3f, 0.12f, 0.05f), Wood.Shade(0.15f))
        .Block(new Vector3(0f, 0.85f, 0f), new Vector3(3f, 0.12f, 0.05f), Wood.Shade(0.15f)));

    /// <summary>A newspaper kiosk, 2.4 × 2.6 × 2 m, its window to +z.</summary>
    public static Mesh Kiosk() => Cached("event_kiosk", () => new MeshBuilder()
        .Block(Vector3.Zero, new Vector3(2.4f, 2.4f, 2f), new Color(0.3f, 0.5f, 0.65f), Dark)
        .Block(new Vector3(0f, 1.1f, 1f), new Vector3(1.8f, 0.8f, 0.04f), new Color(0.7f, 0.85f, 0.95f))
        .Block(new Vector3(0f, 2.4f, 0f), new Vector3(2.6f, 0.2f, 2.2f), Red));

    /// <summary>A street lamp post, 9 m tall, its arm reaching 3 m to +z.</summary>
    public static Mesh LampPost() => Cached("event_lamp_post", () => new MeshBuilder()
        .Frustum(Vector3.Zero, 0.14f, 0.08f, 9f, 6, Steel, Steel)
        .Beam(new Vector3(0f, 8.8f, 0f), new Vector3(0f, 9.1f, 3f), 0.08f, Steel)
        .Block(new Vector3(0f, 8.85f, 3f), new Vector3(0.35f, 0.2f, 0.6f), Dark));

    /// <summary>The lamp's glass under its head, lit at night.</summary>
    public static Mesh LampGlass() => Cached("event_lamp_glass", () => new MeshBuilder()
        .Block(new Vector3(0f, 8.75f, 3f), new Vector3(0.3f, 0.1f, 0.5f), new Color(1f, 0.92f, 0.7f)));

    /// <summary>A white fuel tank on four legs, 6 m long along z, with its red band.</summary>
    public static Mesh Tank() => Cached("event_tank", () => new MeshBuilder()
        .Block(new Vector3(-0.8f, 0f, -2f), new Vector3(0.2f, 1f, 0.2f), Dark)
        .Block(new Vector3(0.8f, 0f, -2f), new Vector3(0.2f, 1f, 0.2f), Dark)
        .Block(new Vector3(-0.8f, 0f, 2f), new Vector3(0.2f, 1f, 0.2f), Dark)
        .Block(new Vector3(0.8f, 0f, 2f), new Vector3(0.2f, 1f, 0.2f), Dark)
        .Cylinder(new Vector3(0f, 2f, 0f), 1.2f, 6f, 2, 10, White, Steel)
        .Cylinder(new Vector3(0f, 2f, 0f), 1.22f, 0.5f, 2, 10, Red));

    /// <summary>A heap of fallen rocks about 4 m across.</summary>
    public static Mesh Rocks(Color rock) => Cached("event_rocks_" + rock, () =>
    {
        var mb = new MeshBuilder();
        var rng = new HashRandom(17);
        for (int i = 0; i < 7; i++)
        {
            var at = new Vector3(rng.Range(-1.8f, 1.8f), 0f, rng.Range(-1.8f, 1.8f));
            mb.Blob(at + new Vector3(0f, 0.4f, 0f), rng.Range(0.5f, 1.1f), rng.Range(0.4f, 0.9f), 0.4f, 5, rock.Shade(rng.Range(-0.15f, 0.1f)), rock.Shade(-0.25f));
        }
        return mb;
    });

    /// <summary>A concrete road block, 2 m along x.</summary>
    public static Mesh Block() => Cached("event_block", () => new MeshBuilder()
        .Block(Vector3.Zero, new Vector3(2f, 0.8f, 0.6f), Concrete)
        .Block(new Vector3(0f, 0.3f, 0.31f), new Vector3(2f, 0.2f, 0.02f), Red));

    /// <summary>A warning triangle on the road.</summary>
    public static Mesh WarningTriangle() => Cached("event_warning", () => new MeshBuilder()
        .Triangle(new Vector3(-0.25f, 0f, 0f), new Vector3(0f, 0.45f, 0f), new Vector3(0.25f, 0f, 0f), Red)
        .Triangle(new Vector3(0.25f, 0f, -0.01f), new Vector3(0f, 0.45f, -0.01f), new Vector3(-0.25f, 0f, -0.01f), Red));

    /// <summary>A lone roadside tree, <paramref name="height"/> m tall, its trunk up +y from the origin.</summary>
    public static Mesh Tree(Palette palette, float height) => Cached("event_tree_" + palette.Snow + "_" + height, () =>
    {
        var mb = new MeshBuilder();
        var rng = new HashRandom(29, (int)height);
        TreeModels.Any(mb, Vector3.Zero, height, palette.Snow, palette, ref rng);
        return mb;
    });
}
