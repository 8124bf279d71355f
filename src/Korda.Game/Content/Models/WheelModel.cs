using System.Numerics;
using Korda.Platform.Core;
using Korda.Platform.Rendering;

namespace Korda.Game.Content.Models;

/// <summary>A wheel: a dark tyre, a rim and a hub, turning about x; the truck's tyre types differ in size, tread and rim.</summary>
public static class WheelModel
{
    public static Mesh Build(float radius, float width, Color rim) =>
        Tyre("wheel", radius, width, 12, new Color(0.08f, 0.08f, 0.09f), null, (0.62f, 1.02f, 8, rim), 1.1f);

    /// <summary>An off-road tyre: taller and wider, its coarse tread cut in few facets, over a deeper groove, on a dark rim.</summary>
    public static Mesh OffRoad(float radius, float width) =>
        Tyre("wheel_offroad", radius * 1.06f, width * 1.15f, 7, new Color(0.1f, 0.09f, 0.08f), (0.9f, 1.04f, 14, new Color(0.05f, 0.05f, 0.05f)),
            (0.52f, 1.06f, 8, new Color(0.22f, 0.22f, 0.2f)), 1.11f);

    /// <summary>A highway tyre: low and narrow, round, with a white wall line and a bright rim.</summary>
    public static Mesh Highway(float radius, float width) =>
        Tyre("wheel_highway", radius * 0.99f, width * 0.9f, 18, new Color(0.07f, 0.07f, 0.08f), (0.79f, 1.03f, 18, new Color(0.85f, 0.85f, 0.82f)),
            (0.73f, 1.07f, 12, new Color(0.78f, 0.8f, 0.84f)), 1.13f);

    /// <summary>A tyre of so many facets, an optional ring on its wall, the rim and the hub (sizes as shares of the tyre's).</summary>
    static Mesh Tyre(string name, float radius, float width, int sides, Color tyre, (float r, float w, int sides, Color c)? wall,
        (float r, float w, int sides, Color c) rim, float hubWidth)
    {
        var b = new MeshBuilder();
        b.Cylinder(Vector3.Zero, radius, width, 0, sides, tyre, tyre);
        if (wall is { } ring) b.Cylinder(Vector3.Zero, radius * ring.r, width * ring.w, 0, ring.sides, ring.c);
        b.Cylinder(new Vector3(width * 0.02f, 0, 0), radius * rim.r, width * rim.w, 0, rim.sides, rim.c);
        b.Cylinder(Vector3.Zero, radius * 0.18f, width * hubWidth, 0, 6, new Color(0.35f, 0.35f, 0.35f));
        return b.Build(name);
    }
}
