using System.Numerics;
using Korda.Platform.Core;
using Korda.Platform.Rendering;

namespace Korda.Game.Content.World;

/// <summary>
/// The working places' things, each in its own frame standing on y = 0 with its front towards +z: cranes and
/// containers of a port, tanks and pump jacks of an oilfield, heaps and a crusher of a quarry, log piles of a
/// sawmill, chimneys of a factory, masts and domes of a station, hangars and towers of a base.
/// </summary>
public static class IndustryModels
{
    public static readonly Color Steel = new(0.45f, 0.47f, 0.50f);
    public static readonly Color Rust = new(0.55f, 0.30f, 0.18f);
    public static readonly Color CraneYellow = new(0.90f, 0.68f, 0.12f);
    public static readonly Color Concrete = new(0.62f, 0.61f, 0.58f);
    public static readonly Color Khaki = new(0.36f, 0.40f, 0.25f);
    public static readonly Color Log = new(0.55f, 0.40f, 0.24f);
    public static readonly Color LogEnd = new(0.80f, 0.66f, 0.45f);
    public static readonly Color Tarmac = new(0.34f, 0.34f, 0.35f);

    static readonly Color[] ContainerColors =
    [
        new(0.70f, 0.16f, 0.12f), new(0.15f, 0.35f, 0.62f), new(0.18f, 0.52f, 0.30f), new(0.85f, 0.55f, 0.12f), new(0.55f, 0.55f, 0.57f),
        new(0.50f, 0.20f, 0.45f),
    ];

    /// <summary>A stack of shipping containers, <paramref name="rows"/> side by side and <paramref name="layers"/> high.</summary>
    public static Vector3 Containers(MeshBuilder mb, int rows, int layers, ref HashRandom rng)
    {
        for (var r = 0; r < rows; r++)
        {
            var height = 1 + rng.Int(layers);
            for (var l = 0; l < height; l++)
                mb.Block(new Vector3((r - (rows - 1) / 2f) * 2.5f, l * 2.6f, 0), new Vector3(2.4f, 2.55f, 12f), rng.Pick(ContainerColors));
        }
        return new Vector3(rows * 2.5f, layers * 2.6f, 12f);
    }

    /// <summary>A gantry crane on four legs over the quay, its boom reaching out over the water towards +z.</summary>
    public static void GantryCrane(MeshBuilder mb, float height)
    {
        foreach (var x in new[] { -4f, 4f })
        {
            foreach (var z in new[] { -4f, 4f })
                mb.Beam(new Vector3(x, -0.5f, z), new Vector3(x, height, z), 0.7f, CraneYellow);
            mb.Beam(new Vector3(x, height * 0.5f, -4), new Vector3(x, height * 0.5f, 4), 0.5f, CraneYellow);
        }
        mb.Beam(new Vector3(0, height + 0.6f, -14), new Vector3(0, height + 0.6f, 24), 1.6f, CraneYellow, ends: true);
        mb.Block(new Vector3(0, height - 2.2f, 1.5f), new Vector3(3, 2.2f, 3), CraneYellow.Shade(-0.2f));
        mb.Beam(new Vector3(-4, height, 0), new Vector3(4, height, 0), 0.8f, CraneYellow);
    }

    /// <summary>A tower crane: a lattice-like mast and a long jib with its counterweight.</summary>
    public static void TowerCrane(MeshBuilder mb, float height)
    {
        mb.Beam(new Vector3(0, -0.5f, 0), new Vector3(0, height, 0), 1.6f, CraneYellow);
        mb.Beam(new Vector3(-8, height + 0.8f, 0), new Vector3(30, height + 0.8f, 0), 1.1f, CraneYellow, ends: true);
        mb.Block(new Vector3(-7, height - 0.4f, 0), new Vector3(3, 1.6f, 2.2f), Concrete);
        mb.Block(new Vector3(1.5f, height - 1.5f, 0), new Vector3(2, 2, 2), CraneYellow.Shade(-0.2f));
        mb.Beam(new Vector3(22, height + 0.3f, 0), new Vector3(22, height - 10, 0), 0.08f, Steel);
    }

    /// <summary>An upright tank with a domed top.</summary>
    public static void Tank(MeshBuilder mb, float radius, float height, Color color)
    {
        mb.Frustum(new Vector3(0, -0.5f, 0), radius, radius, height + 0.5f, 10, color, null);
        mb.Frustum(new Vector3(0, height, 0), radius, radius * 0.25f, radius * 0.35f, 10, color.Shade(0.1f), color.Shade(0.1f));
        mb.Beam(new Vector3(radius, 0, 0), new Vector3(radius, height, 0), 0.15f, Steel);
    }

    /// <summary>A pump jack: a frame, a walking beam with its horse head and a crank.</summary>
    public static void PumpJack(MeshBuilder mb, float tilt)
    {
        mb.Block(new Vector3(0, -0.5f, 0), new Vector3(2.2f, 0.8f, 7), Concrete);
        mb.Beam(new Vector3(-0.8f, 0.3f, -0.5f), new Vector3(0, 4.2f, 0), 0.25f, Steel);
        mb.Beam(new Vector3(0.8f, 0.3f, -0.5f), new Vector3(0, 4.2f, 0), 0.25f, Steel);
        mb.Beam(new Vector3(0, 0.3f, 1.5f), new Vector3(0, 4.2f, 0), 0.25f, Steel);
        var front = new Vector3(0, 4.2f + tilt, 3.2f);
        var back = new Vector3(0, 4.2f - tilt, -2.8f);
        mb.Beam(back, front, 0.45f, Rust, ends: true);
        mb.Block(front + new Vector3(0, -1.1f, 0.2f), new Vector3(0.5f, 1.6f, 0.6f), Rust.Shade(-0.2f));
        mb.Block(new Vector3(0, 0.3f, -2.6f), new Vector3(1.6f, 1.4f, 1.2f), Steel.Shade(-0.2f));
        mb.Beam(front + new Vector3(0, -1.1f, 0.2f), new Vector3(0, 0.3f, 3.4f), 0.06f, Steel);
    }

    /// <summary>A drilling derrick: four legs that lean together, cross braces and a platform.</summary>
    public static void Derrick(MeshBuilder mb, float height)
    {
        var top = new Vector3(0, height, 0);
        foreach (var (x, z) in new[] { (-3f, -3f), (3f, -3f), (3f, 3f), (-3f, 3f) })
            mb.Beam(new Vector3(x, -0.5f, z), top + new Vector3(x * 0.15f, 0, z * 0.15f), 0.3f, Rust);
        for (var k = 1; k <= 4; k++)
        {
            var y = height * k / 5f;
            var s = 3f * (1 - 0.85f * k / 5f);
            mb.Beam(new Vector3(-s, y, -s), new Vector3(s, y, -s), 0.16f, Rust).Beam(new Vector3(s, y, -s), new Vector3(s, y, s), 0.16f, Rust);
            mb.Beam(new Vector3(s, y, s), new Vector3(-s, y, s), 0.16f, Rust).Beam(new Vector3(-s, y, s), new Vector3(-s, y, -s), 0.16f, Rust);
        }
        mb.Block(new Vector3(0, 2.5f, 0), new Vector3(7.5f, 0.4f, 7.5f), Steel);
    }

    /// <summary>A chimney in red and white bands.</summary>
    public static void Chimney(MeshBuilder mb, float height, float radius)
    {
        var bands = 6;
        for (var k = 0; k < bands; k++)
        {
            var r0 = radius * (1 - 0.35f * k / bands);
            var r1 = radius * (1 - 0.35f * (k + 1) / bands);
            var color = k % 2 == 0 ? new Color(0.85f, 0.85f, 0.83f) : new Color(0.72f, 0.18f, 0.14f);
            mb.Frustum(new Vector3(0, k * height / bands - (k == 0 ? 0.5f : 0), 0), r0, r1, height / bands + (k == 0 ? 0.5f : 0), 8, color,
                k == bands - 1 ? new Color(0.15f, 0.15f, 0.15f) : null);
        }
    }

    /// <summary>A heap of sand, gravel or stone.</summary>
    public static void Heap(MeshBuilder mb, float radius, float height, Color color) =>
        mb.Frustum(new Vector3(0, -0.3f, 0), radius, radius * 0.18f, height, 7, color, color.Shade(0.08f));

    /// <summary>A pile of logs lying along z.</summary>
    public static void LogPile(MeshBuilder mb, int across, int layers, float length, ref HashRandom rng)
    {
        for (var l = 0; l < layers; l++)
        {
            var count = across - l;
            for (var k = 0; k < count; k++)
            {
                var x = (k - (count - 1) / 2f) * 0.62f;
                mb.Cylinder(new Vector3(x, 0.3f + l * 0.52f, rng.Range(-0.3f, 0.3f)), 0.3f, length, 2, 6, Log.Shade(rng.Range(-0.1f, 0.1f)), LogEnd);
            }
        }
    }

    /// <summary>A slanted conveyor belt from the ground up to <paramref name="height"/> over <paramref name="length"/> metres along +z.</summary>
    public static void Conveyor(MeshBuilder mb, float length, float height)
    {
        mb.Beam(new Vector3(0, 0.5f, 0), new Vector3(0, height, length), 1.0f, Steel.Shade(-0.15f), ends: true);
        for (var k = 1; k < 4; k++)
        {
            var p = new Vector3(0, 0.5f + (height - 0.5f) * k / 4f, length * k / 4f);
            mb.Beam(p with { Y = -0.4f }, p, 0.2f, Steel);
        }
    }

    /// <summary>A rounded hangar lying along z, open towards +z.</summary>
    public static void Hangar(MeshBuilder mb, float width, float length, float height, Color color)
    {
        const int segments = 6;
        var prev = Arc(0, width, height);
        for (var k = 1; k <= segments; k++)
        {
            var next = Arc(k / (float)segments, width, height);
            var a0 = new Vector3(prev.X, prev.Y, -length / 2);
            var a1 = new Vector3(next.X, next.Y, -length / 2);
            var b0 = a0 with { Z = length / 2 };
            var b1 = a1 with { Z = length / 2 };
            var outward = new Vector3((prev.X + next.X) / 2, (prev.Y + next.Y) / 2, 0);
            mb.TriangleFacing(a0, a1, b1, outward, color).TriangleFacing(a0, b1, b0, outward, color);
            mb.TriangleFacing(new Vector3(0, 0, -length / 2), a0, a1, -Vector3.UnitZ, color.Shade(-0.1f));
            mb.TriangleFacing(new Vector3(0, 0, length / 2), b0, b1, Vector3.UnitZ, color.Shade(-0.55f));
            prev = next;
        }
    }

    static Vector2 Arc(float t, float width, float height)
    {
        var a = MathF.PI * t;
        return new Vector2(MathF.Cos(a) * width / 2, -0.5f + MathF.Sin(a) * (height + 0.5f));
    }

    /// <summary>A watchtower: four legs, a cabin and a roof.</summary>
    public static void Watchtower(MeshBuilder mb, float height, Color wood)
    {
        foreach (var (x, z) in new[] { (-1.3f, -1.3f), (1.3f, -1.3f), (1.3f, 1.3f), (-1.3f, 1.3f) })
            mb.Beam(new Vector3(x * 1.3f, -0.5f, z * 1.3f), new Vector3(x, height, z), 0.22f, wood);
        mb.Block(new Vector3(0, height, 0), new Vector3(3.2f, 1.1f, 3.2f), wood);
        mb.Block(new Vector3(0, height + 2.2f, 0), new Vector3(3.6f, 0.25f, 3.6f), wood.Shade(-0.2f));
        foreach (var (x, z) in new[] { (-1.5f, -1.5f), (1.5f, -1.5f), (1.5f, 1.5f), (-1.5f, 1.5f) })
            mb.Beam(new Vector3(x, height + 1.1f, z), new Vector3(x, height + 2.2f, z), 0.12f, wood);
    }

    /// <summary>A mast of <paramref name="height"/> metres with three guy wires and a red tip.</summary>
    public static void Mast(MeshBuilder mb, float height)
    {
        mb.Beam(new Vector3(0, -0.5f, 0), new Vector3(0, height, 0), 0.45f, new Color(0.85f, 0.85f, 0.85f));
        mb.Beam(new Vector3(0, height, 0), new Vector3(0, height + 1.2f, 0), 0.5f, new Color(0.8f, 0.15f, 0.1f), ends: true);
        for (var k = 0; k < 3; k++)
        {
            var a = k * MathF.Tau / 3;
            mb.Beam(new Vector3(0, height * 0.8f, 0), new Vector3(MathF.Cos(a) * height * 0.45f, 0, MathF.Sin(a) * height * 0.45f), 0.05f, Steel);
        }
    }

    /// <summary>A white radar dome on a short drum.</summary>
    public static void Radome(MeshBuilder mb, float radius)
    {
        mb.Prism(new Vector3(0, -0.5f, 0), radius * 0.8f, radius * 0.6f + 0.5f, 8, Concrete, false);
        mb.Blob(new Vector3(0, radius * 0.6f + radius * 0.5f, 0), radius, radius, radius * 0.5f, 8, new Color(0.95f, 0.95f, 0.95f), new Color(0.85f, 0.85f, 0.85f));
    }

    /// <summary>A flag on a pole.</summary>
    public static void Flag(MeshBuilder mb, float height, Color flag)
    {
        mb.Beam(new Vector3(0, -0.5f, 0), new Vector3(0, height, 0), 0.12f, Steel);
        mb.TwoSided(new Vector3(0, height - 0.1f, 0), new Vector3(2.4f, height - 0.1f, 0), new Vector3(2.4f, height - 1.5f, 0), new Vector3(0, height - 1.5f, 0), flag);
    }

    /// <summary>An army lorry in khaki.</summary>
    public static void ArmyTruck(MeshBuilder mb)
    {
        mb.Block(new Vector3(0, 0.9f, 2.6f), new Vector3(2.4f, 2.0f, 2.0f), Khaki);
        mb.Block(new Vector3(0, 1.1f, -1.0f), new Vector3(2.5f, 2.4f, 5.0f), Khaki.Shade(-0.15f));
        mb.Block(new Vector3(0, 0.3f, 0.4f), new Vector3(2.2f, 0.6f, 7.4f), new Color(0.15f, 0.15f, 0.15f));
        foreach (var z in new[] { 2.6f, -0.6f, -2.2f })
            mb.Cylinder(new Vector3(0, 0.55f, z), 0.55f, 2.5f, 0, 8, new Color(0.1f, 0.1f, 0.1f));
    }

    /// <summary>A beach umbrella over a sun lounger.</summary>
    public static void Umbrella(MeshBuilder mb, Color cloth)
    {
        mb.Beam(new Vector3(0, -0.3f, 0), new Vector3(0, 2.3f, 0), 0.06f, new Color(0.9f, 0.9f, 0.9f));
        mb.Frustum(new Vector3(0, 1.9f, 0), 1.6f, 0, 0.6f, 8, cloth, null);
        mb.Block(new Vector3(0.6f, 0.2f, 0.4f), new Vector3(0.7f, 0.2f, 1.9f), new Color(0.95f, 0.95f, 0.9f));
    }

    /// <summary>A boulder: a squat lumpy stone.</summary>
    public static void Boulder(MeshBuilder mb, float size, Color color, ref HashRandom rng) =>
        mb.Blob(new Vector3(0, size * 0.25f, 0), size * rng.Range(0.5f, 0.7f), size * rng.Range(0.4f, 0.6f), size * 0.45f, 5, color.Shade(rng.Range(-0.1f, 0.1f)), color.Shade(-0.2f));
}
