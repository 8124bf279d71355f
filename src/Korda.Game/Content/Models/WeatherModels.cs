using System.Numerics;
using Korda.Platform.Core;
using Korda.Platform.Rendering;

namespace Korda.Game.Content.Models;

/// <summary>The weather's shapes: the lightning bolt, the hot-air balloons of fair days, the truck's marker for the map views and the ice blocks.</summary>
public static class WeatherModels
{
    static readonly Color Bolt = new(0.85f, 0.9f, 1f);

    /// <summary>
    /// A jagged bolt in the plane of x and y, from 22 m below its origin (the ground under it) up to the clouds,
    /// with a fork; drawn from both sides.
    /// </summary>
    public static Mesh LightningBolt()
    {
        var mb = new MeshBuilder();
        (float x, float y)[] main = [(0f, 140f), (-6f, 118f), (3f, 96f), (-4f, 70f), (5f, 46f), (-2f, 22f), (4f, 0f), (0f, -22f)];
        Strand(mb, main, 0.9f);
        (float x, float y)[] fork = [(3f, 96f), (14f, 80f), (11f, 62f), (20f, 44f)];
        Strand(mb, fork, 0.5f);
        return mb.Build("THUNDER_BOLT");
    }

    static void Strand(MeshBuilder mb, (float x, float y)[] points, float width)
    {
        for (int i = 0; i + 1 < points.Length; i++)
        {
            var (x0, y0) = points[i];
            var (x1, y1) = points[i + 1];
            mb.TwoSided(new Vector3(x0 - width, y0, 0f), new Vector3(x0 + width, y0, 0f), new Vector3(x1 + width, y1, 0f),
                new Vector3(x1 - width, y1, 0f), Bolt);
        }
    }

    /// <summary>A hot-air balloon: an eight-sided envelope in two colours over a wicker basket, origin at the basket.</summary>
    public static Mesh Balloon(Color a, Color b)
    {
        var mb = new MeshBuilder();
        mb.Box(new Vector3(0f, 0.6f, 0f), new Vector3(1.6f, 1.2f, 1.6f), new Color(0.45f, 0.32f, 0.18f));
        mb.Cylinder(new Vector3(0f, 2.6f, 0f), 1.8f, 2.4f, 1, 8, b);   // the neck
        mb.Cylinder(new Vector3(0f, 7.5f, 0f), 7f, 8f, 1, 8, a, b);
        mb.Roof(new Vector3(0f, 11.5f, 0f), new Vector3(12f, 3f, 12f), a);
        return mb.Build("AIR_BALLON");
    }

    /// <summary>A flat arrow seen from above, for the map views; tip toward +z.</summary>
    public static Mesh MapMarker(Color color)
    {
        var mb = new MeshBuilder();
        mb.TriangleFacing(new Vector3(0f, 0f, 6f), new Vector3(4f, 0f, -4f), new Vector3(-4f, 0f, -4f), Vector3.UnitY, color);
        mb.TriangleFacing(new Vector3(0f, 0f, -1.5f), new Vector3(-4f, 0f, -4f), new Vector3(4f, 0f, -4f), Vector3.UnitY, color);
        return mb.Build("KORDA_FORMAP");
    }

    /// <summary>A block of ice about its centre: a pale body with a clearer, smaller cap, so its edges catch the light.</summary>
    public static Mesh IceBlock(Vector3 size)
    {
        var mb = new MeshBuilder();
        mb.Box(new Vector3(0f, -0.1f * size.Y, 0f), size with { Y = 0.8f * size.Y }, new Color(0.82f, 0.92f, 1f, 0.85f));
        mb.Box(new Vector3(0.05f * size.X, 0.4f * size.Y, -0.05f * size.Z), new Vector3(0.8f * size.X, 0.2f * size.Y, 0.85f * size.Z), new Color(0.93f, 0.97f, 1f, 0.8f));
        return mb.Build("ice_block");
    }
}
