using System.Numerics;
using Korda.Platform.UI;
using Raylib_cs;
using KColor = Korda.Platform.Core.Color;
using RColor = Raylib_cs.Color;

namespace Korda.Platform.Desktop.UI;

/// <summary>Draws the interface's shapes with Raylib's immediate-mode layer: mapped quads, triangle fans and glyphs.</summary>
internal static unsafe class UiPainter
{
    public static RColor ToRaylib(KColor c) => new(
        (byte)Math.Clamp((int)MathF.Round(c.r * 255f), 0, 255), (byte)Math.Clamp((int)MathF.Round(c.g * 255f), 0, 255),
        (byte)Math.Clamp((int)MathF.Round(c.b * 255f), 0, 255), (byte)Math.Clamp((int)MathF.Round(c.a * 255f), 0, 255));

    /// <summary>A rectangle of local space with texture coordinates at its top-left and bottom-right corners.</summary>
    public static void Quad(in UiMapping m, Rect r, Vector2 uv0, Vector2 uv1, KColor color, uint texture)
    {
        if (color.a <= 0f || r.width == 0f || r.height == 0f) return;
        if (!m.Map(r.min, out var tl) | !m.Map(new Vector2(r.x, r.yMax), out var bl) |
            !m.Map(r.max, out var br) | !m.Map(new Vector2(r.xMax, r.y), out var tr)) return;
        var c = ToRaylib(color);
        Rlgl.CheckRenderBatchLimit(4);
        Rlgl.SetTexture(texture);
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Color4ub(c.R, c.G, c.B, c.A);
        Rlgl.TexCoord2f(uv0.X, uv0.Y); Rlgl.Vertex2f(tl.X, tl.Y);
        Rlgl.TexCoord2f(uv0.X, uv1.Y); Rlgl.Vertex2f(bl.X, bl.Y);
        Rlgl.TexCoord2f(uv1.X, uv1.Y); Rlgl.Vertex2f(br.X, br.Y);
        Rlgl.TexCoord2f(uv1.X, uv0.Y); Rlgl.Vertex2f(tr.X, tr.Y);
        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    // the fan's points on the screen, kept from one fan to the next so a steady frame allocates nothing
    static Vector2[] fanPoints = new Vector2[64];

    /// <summary>A fan of triangles from the first point; texture coordinates follow the positions inside <paramref name="r"/>.</summary>
    public static void Fan(in UiMapping m, Rect r, List<Vector2> points, Vector2 uv0, Vector2 uv1, KColor color, uint texture)
    {
        if (color.a <= 0f || points.Count < 3) return;
        if (fanPoints.Length < points.Count) fanPoints = new Vector2[Math.Max(points.Count, fanPoints.Length * 2)];
        var screen = fanPoints;
        for (int i = 0; i < points.Count; i++)
            if (!m.Map(points[i], out screen[i])) return; // partly behind the camera: not drawn
        var c = ToRaylib(color);
        Rlgl.SetTexture(texture);
        for (int i = 1; i + 1 < points.Count; i++)
        {
            Rlgl.CheckRenderBatchLimit(3);
            Rlgl.Begin(DrawMode.Triangles);
            Rlgl.Color4ub(c.R, c.G, c.B, c.A);
            Vertex(r, points[0], screen[0], uv0, uv1);
            Vertex(r, points[i], screen[i], uv0, uv1);
            Vertex(r, points[i + 1], screen[i + 1], uv0, uv1);
            Rlgl.End();
        }
        Rlgl.SetTexture(0);
    }

    static void Vertex(Rect r, Vector2 local, Vector2 screen, Vector2 uv0, Vector2 uv1)
    {
        float u = r.width == 0f ? 0f : (local.X - r.x) / r.width, v = r.height == 0f ? 0f : (local.Y - r.y) / r.height;
        Rlgl.TexCoord2f(uv0.X + (uv1.X - uv0.X) * u, uv0.Y + (uv1.Y - uv0.Y) * v);
        Rlgl.Vertex2f(screen.X, screen.Y);
    }

    /// <summary>One character with its pen at the top left of the line, <paramref name="size"/> local units high.</summary>
    public static void Glyph(in UiMapping m, Font font, int codepoint, Vector2 pen, float size, KColor color)
    {
        if (codepoint is ' ' or '\t' || color.a <= 0f) return;
        int i = Raylib.GetGlyphIndex(font, codepoint);
        var g = font.Glyphs[i];
        var rec = font.Recs[i];
        float k = size / font.BaseSize, pad = font.GlyphPadding;
        var dst = new Rect(pen.X + (g.OffsetX - pad) * k, pen.Y + (g.OffsetY - pad) * k, (rec.Width + 2 * pad) * k, (rec.Height + 2 * pad) * k);
        float tw = font.Texture.Width, th = font.Texture.Height;
        var uv0 = new Vector2((rec.X - pad) / tw, (rec.Y - pad) / th);
        var uv1 = new Vector2((rec.X + rec.Width + pad) / tw, (rec.Y + rec.Height + pad) / th);
        Quad(m, dst, uv0, uv1, color, font.Texture.Id);
    }

    /// <summary>The outline of a rectangle, <paramref name="width"/> local units thick, inside its edges.</summary>
    public static void Outline(in UiMapping m, Rect r, float width, KColor color, uint white)
    {
        Quad(m, new Rect(r.x, r.y, r.width, width), Vector2.Zero, Vector2.One, color, white);
        Quad(m, new Rect(r.x, r.yMax - width, r.width, width), Vector2.Zero, Vector2.One, color, white);
        Quad(m, new Rect(r.x, r.y + width, width, r.height - 2 * width), Vector2.Zero, Vector2.One, color, white);
        Quad(m, new Rect(r.xMax - width, r.y + width, width, r.height - 2 * width), Vector2.Zero, Vector2.One, color, white);
    }
}
