using System.Numerics;
using Korda.Platform.Core;
using Korda.Platform.Rendering;

namespace Korda.Game.Content.Models;

/// <summary>A wheel: a dark tyre, a rim and a hub, turning about x.</summary>
public static class WheelModel
{
    public static Mesh Build(float radius, float width, Color rim)
    {
        var tyre = new Color(0.08f, 0.08f, 0.09f);
        var b = new MeshBuilder();
        b.Cylinder(Vector3.Zero, radius, width, 0, 12, tyre, tyre);
        b.Cylinder(new Vector3(width * 0.02f, 0, 0), radius * 0.62f, width * 1.02f, 0, 8, rim);
        b.Cylinder(Vector3.Zero, radius * 0.18f, width * 1.1f, 0, 6, new Color(0.35f, 0.35f, 0.35f));
        return b.Build("wheel");
    }

    /// <summary>An off-road tyre: taller and wider, its coarse tread cut in few facets, on a dark rim.</summary>
    public static Mesh OffRoad(float radius, float width)
    {
        var tyre = new Color(0.1f, 0.09f, 0.08f);
        var b = new MeshBuilder();
        b.Cylinder(Vector3.Zero, radius * 1.06f, width * 1.15f, 0, 7, tyre, tyre);
        b.Cylinder(Vector3.Zero, radius * 0.96f, width * 1.2f, 0, 14, new Color(0.05f, 0.05f, 0.05f));
        b.Cylinder(new Vector3(width * 0.02f, 0, 0), radius * 0.55f, width * 1.22f, 0, 8, new Color(0.22f, 0.22f, 0.2f));
        b.Cylinder(Vector3.Zero, radius * 0.18f, width * 1.28f, 0, 6, new Color(0.35f, 0.35f, 0.35f));
        return b.Build("wheel_offroad");
    }

    /// <summary>A highway tyre: low and narrow, round, with a white wall line and a bright rim.</summary>
    public static Mesh Highway(float radius, float width)
    {
        var tyre = new Color(0.07f, 0.07f, 0.08f);
        var b = new MeshBuilder();
        b.Cylinder(Vector3.Zero, radius * 0.99f, width * 0.9f, 0, 18, tyre, tyre);
        b.Cylinder(Vector3.Zero, radius * 0.78f, width * 0.93f, 0, 18, new Color(0.85f, 0.85f, 0.82f));
        b.Cylinder(new Vector3(width * 0.02f, 0, 0), radius * 0.72f, width * 0.96f, 0, 12, new Color(0.78f, 0.8f, 0.84f));
        b.Cylinder(Vector3.Zero, radius * 0.18f, width * 1.02f, 0, 6, new Color(0.55f, 0.55f, 0.58f));
        return b.Build("wheel_highway");
    }
}
