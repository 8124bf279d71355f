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
}
