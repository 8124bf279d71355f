using System.Numerics;
using Korda.Platform.Core;
using Korda.Platform.Rendering;

namespace Korda.Game.Content.World;

/// <summary>
/// Open low-poly shapes for scenery, drawn into a <see cref="MeshBuilder"/> without the faces nobody sees
/// (the bottoms of things that stand on the ground), so the world keeps few triangles.
/// </summary>
public static class LowPoly
{
    /// <summary>A box standing on <paramref name="baseCentre"/>: four walls and a top, no bottom.</summary>
    public static MeshBuilder Block(this MeshBuilder mb, Vector3 baseCentre, Vector3 size, Color color) =>
        mb.Block(baseCentre, size, color, color);

    public static MeshBuilder Block(this MeshBuilder mb, Vector3 baseCentre, Vector3 size, Color walls, Color top)
    {
        var hx = size.X / 2;
        var hz = size.Z / 2;
        var y0 = baseCentre.Y;
        var y1 = baseCentre.Y + size.Y;
        Vector3 P(float sx, float y, float sz) => new(baseCentre.X + sx * hx, y, baseCentre.Z + sz * hz);
        mb.Quad(P(-1, y1, -1), P(-1, y1, 1), P(1, y1, 1), P(1, y1, -1), top);
        mb.Quad(P(-1, y0, 1), P(1, y0, 1), P(1, y1, 1), P(-1, y1, 1), walls);
        mb.Quad(P(1, y0, -1), P(-1, y0, -1), P(-1, y1, -1), P(1, y1, -1), walls);
        mb.Quad(P(1, y0, 1), P(1, y0, -1), P(1, y1, -1), P(1, y1, 1), walls);
        mb.Quad(P(-1, y0, -1), P(-1, y0, 1), P(-1, y1, 1), P(-1, y1, -1), walls);
        return mb;
    }

    /// <summary>An upright prism of <paramref name="sides"/> faces standing on <paramref name="baseCentre"/>, with a top cap when asked.</summary>
    public static MeshBuilder Prism(this MeshBuilder mb, Vector3 baseCentre, float radius, float height, int sides, Color color, bool top = true) =>
        mb.Frustum(baseCentre, radius, radius, height, sides, color, top ? color : null);

    /// <summary>An upright truncated cone (a tank, a chimney, a trunk), its top capped with <paramref name="topColor"/> when given.</summary>
    public static MeshBuilder Frustum(this MeshBuilder mb, Vector3 baseCentre, float bottomRadius, float topRadius, float height, int sides,
        Color color, Color? topColor)
    {
        var top = baseCentre + new Vector3(0, height, 0);
        for (var i = 0; i < sides; i++)
        {
            float a0 = i * MathF.Tau / sides, a1 = (i + 1) * MathF.Tau / sides;
            var d0 = new Vector3(MathF.Cos(a0), 0, MathF.Sin(a0));
            var d1 = new Vector3(MathF.Cos(a1), 0, MathF.Sin(a1));
            var p0 = baseCentre + d0 * bottomRadius;
            var p1 = baseCentre + d1 * bottomRadius;
            var q0 = top + d0 * topRadius;
            var q1 = top + d1 * topRadius;
            var outward = (d0 + d1) * 0.5f;
            mb.TriangleFacing(p0, p1, q1, outward, color);
            if (topRadius > 1e-4f)
                mb.TriangleFacing(p0, q1, q0, outward, color);
            if (topColor is { } cap && topRadius > 1e-4f)
                mb.TriangleFacing(top, q0, q1, Vector3.UnitY, cap);
        }
        return mb;
    }

    /// <summary>The sides of a cone standing on <paramref name="baseCentre"/> (a fir's layer, a heap of gravel).</summary>
    public static MeshBuilder Spire(this MeshBuilder mb, Vector3 baseCentre, float radius, float height, int sides, Color color) =>
        mb.Frustum(baseCentre, radius, 0, height, sides, color, null);

    /// <summary>Two cones base to base around <paramref name="centre"/>: a leafy crown or a bush.</summary>
    public static MeshBuilder Blob(this MeshBuilder mb, Vector3 centre, float radius, float up, float down, int sides, Color upper, Color lower)
    {
        var top = centre + new Vector3(0, up, 0);
        var bottom = centre - new Vector3(0, down, 0);
        for (var i = 0; i < sides; i++)
        {
            float a0 = i * MathF.Tau / sides, a1 = (i + 1) * MathF.Tau / sides;
            var d0 = new Vector3(MathF.Cos(a0), 0, MathF.Sin(a0));
            var d1 = new Vector3(MathF.Cos(a1), 0, MathF.Sin(a1));
            var p0 = centre + d0 * radius;
            var p1 = centre + d1 * radius;
            var outward = (d0 + d1) * 0.5f;
            mb.TriangleFacing(p0, p1, top, outward + Vector3.UnitY * 0.5f, upper);
            mb.TriangleFacing(p0, p1, bottom, outward - Vector3.UnitY * 0.5f, lower);
        }
        return mb;
    }

    /// <summary>A square beam from <paramref name="a"/> to <paramref name="b"/> (cranes, masts, pipes, fence rails), open at its ends.</summary>
    public static MeshBuilder Beam(this MeshBuilder mb, Vector3 a, Vector3 b, float thickness, Color color, bool ends = false)
    {
        var axis = b - a;
        if (axis.LengthSquared() < 1e-8f)
            return mb;
        var dir = Vector3.Normalize(axis);
        var side = MathF.Abs(dir.Y) > 0.9f ? Vector3.UnitX : Vector3.UnitY;
        var u = Vector3.Normalize(Vector3.Cross(dir, side)) * (thickness / 2);
        var v = Vector3.Normalize(Vector3.Cross(dir, u)) * (thickness / 2);
        Vector3[] c = [u + v, u - v, -u - v, -u + v];
        for (var i = 0; i < 4; i++)
        {
            var c0 = c[i];
            var c1 = c[(i + 1) % 4];
            var outward = c0 + c1;
            mb.TriangleFacing(a + c0, a + c1, b + c1, outward, color);
            mb.TriangleFacing(a + c0, b + c1, b + c0, outward, color);
        }
        if (ends)
        {
            mb.TriangleFacing(b + c[0], b + c[1], b + c[2], dir, color).TriangleFacing(b + c[0], b + c[2], b + c[3], dir, color);
            mb.TriangleFacing(a + c[0], a + c[1], a + c[2], -dir, color).TriangleFacing(a + c[0], a + c[2], a + c[3], -dir, color);
        }
        return mb;
    }

    /// <summary>A flat quad facing up at the corners' heights.</summary>
    public static MeshBuilder Flat(this MeshBuilder mb, Vector3 a, Vector3 b, Vector3 c, Vector3 d, Color color) =>
        mb.TriangleFacing(a, b, c, Vector3.UnitY, color).TriangleFacing(a, c, d, Vector3.UnitY, color);

    /// <summary>A pitched roof over a footprint of <paramref name="size"/>.X by .Z whose ridge runs along z, with its gable ends.</summary>
    public static MeshBuilder Gable(this MeshBuilder mb, Vector3 baseCentre, Vector3 size, Color roof, Color gable, float overhang = 0.4f)
    {
        var hx = size.X / 2 + overhang;
        var hz = size.Z / 2 + overhang;
        var y0 = baseCentre.Y;
        var y1 = baseCentre.Y + size.Y;
        Vector3 P(float x, float y, float z) => baseCentre with { X = baseCentre.X + x, Y = y, Z = baseCentre.Z + z };
        var r0 = P(0, y1, -hz);
        var r1 = P(0, y1, hz);
        mb.TriangleFacing(P(-hx, y0, -hz), P(-hx, y0, hz), r1, new Vector3(-1, 1, 0), roof).TriangleFacing(P(-hx, y0, -hz), r1, r0, new Vector3(-1, 1, 0), roof);
        mb.TriangleFacing(P(hx, y0, hz), P(hx, y0, -hz), r0, new Vector3(1, 1, 0), roof).TriangleFacing(P(hx, y0, hz), r0, r1, new Vector3(1, 1, 0), roof);
        var gx = size.X / 2;
        var gz = size.Z / 2;
        mb.TriangleFacing(P(-gx, y0, -gz), P(gx, y0, -gz), P(0, y1, -gz), -Vector3.UnitZ, gable);
        mb.TriangleFacing(P(-gx, y0, gz), P(gx, y0, gz), P(0, y1, gz), Vector3.UnitZ, gable);
        return mb;
    }

    /// <summary>Places the parts drawn next at <paramref name="position"/>, turned by <paramref name="yawDegrees"/> about y.</summary>
    public static MeshBuilder At(this MeshBuilder mb, Vector3 position, float yawDegrees)
    {
        mb.Placement = Matrix4x4.CreateRotationY(yawDegrees * MathF.PI / 180f) * Matrix4x4.CreateTranslation(position);
        return mb;
    }

    /// <summary>Back to world coordinates.</summary>
    public static MeshBuilder Reset(this MeshBuilder mb)
    {
        mb.Placement = Matrix4x4.Identity;
        return mb;
    }

    /// <summary>A colour lightened (amount above 0) or darkened (below 0).</summary>
    public static Color Shade(this Color c, float amount) => amount >= 0
        ? new Color(c.r + (1 - c.r) * amount, c.g + (1 - c.g) * amount, c.b + (1 - c.b) * amount, c.a)
        : new Color(c.r * (1 + amount), c.g * (1 + amount), c.b * (1 + amount), c.a);

    public static Color Mix(this Color a, Color b, float t) =>
        new(a.r + (b.r - a.r) * t, a.g + (b.g - a.g) * t, a.b + (b.b - a.b) * t, a.a + (b.a - a.a) * t);
}
