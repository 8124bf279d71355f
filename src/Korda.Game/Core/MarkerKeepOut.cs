using System.Numerics;
using Korda.Platform.Core;
using Korda.Platform.UI;
using Screen = Korda.Platform.Rendering.Screen;

namespace Korda.Game.Core;

/// <summary>
/// Where an off-screen marker's edge arrow may sit: on the band along the screen's edge, clear of the driving
/// screen's buttons and panels. The boxes are the drawn elements of the interface near the edge (read once a
/// frame from the interface's layout); an arrow that would land on one slides along the edge to the nearest
/// free place.
/// </summary>
public static class MarkerKeepOut
{
    /// <summary>Half the arrow's and its icon's size, window pixels: the room the arrow needs round its place.</summary>
    public const float Room = 26f;
    /// <summary>How far along the edge a free place is looked for, window pixels each way, and the step.</summary>
    const float Reach = 900f, Step = 8f;
    /// <summary>Elements larger than this share of the screen are backdrops, not boxes to keep off.</summary>
    const float Backdrop = 0.2f;

    static readonly List<Rect> boxes = new(256);
    static int boxesFrame = -1;

    /// <summary>The interface's boxes near the screen's edge this frame, window pixels from the top left.</summary>
    public static IReadOnlyList<Rect> Boxes()
    {
        if (boxesFrame == Time.frameCount) return boxes;
        boxesFrame = Time.frameCount;
        return Gather();
    }

    /// <summary>Reads the boxes afresh from the interface's layout (once a frame through <see cref="Boxes"/>).</summary>
    public static IReadOnlyList<Rect> Gather()
    {
        boxes.Clear();
        int w = Screen.width, h = Screen.height;
        float near = Room * 3f + 0.1f * MathF.Min(w, h);
        foreach (var batch in UiDrawList.Build(w, h))
        {
            if (batch.world || batch.rootCanvas.name is "WAYPOINT_CANVAS" or "FADER") continue;
            foreach (var node in batch.nodes)
            {
                if (node.graphic.color.a * node.groupAlpha < 0.05f) continue;
                var r = node.rect.Transformed(node.toCanvas);
                var s = new Rect(r.x * batch.scale, r.y * batch.scale, r.width * batch.scale, r.height * batch.scale);
                if (s.width * s.height > Backdrop * w * h || s.width <= 0f || s.height <= 0f) continue;
                // only what lies near the edge can meet an edge arrow
                if (s.xMin > near && s.xMax < w - near && s.yMin > near && s.yMax < h - near) continue;
                boxes.Add(s);
            }
        }
        return boxes;
    }

    /// <summary>
    /// The place of an edge arrow (window pixels from the top left) for a marker seen at <paramref name="p"/>:
    /// pushed out to the edge band (inset by <paramref name="inset"/> across and down) along the line from the screen's middle,
    /// then slid along the band off every box. Where the whole reach is covered the pushed place stands.
    /// </summary>
    public static Vector2 Place(Vector2 p, float width, float height, Vector2 inset, IReadOnlyList<Rect> keepOff)
    {
        var mid = new Vector2(width * 0.5f, height * 0.5f);
        var v = p - mid;
        if (v.LengthSquared() < 1e-6f) v = new Vector2(0f, 1f);
        float hx = MathF.Max(1f, mid.X - inset.X), hy = MathF.Max(1f, mid.Y - inset.Y);
        float k = 1f / MathF.Max(MathF.Abs(v.X) / hx, MathF.Abs(v.Y) / hy);
        var edge = mid + v * k;
        if (Free(edge, keepOff)) return edge;
        float perimeter = 4f * (hx + hy), t0 = Along(edge, mid, hx, hy);
        for (float d = Step; d <= Reach && d < perimeter * 0.5f; d += Step)
        {
            var a = AtLength(t0 + d, mid, hx, hy, perimeter);
            if (Free(a, keepOff)) return a;
            var b = AtLength(t0 - d, mid, hx, hy, perimeter);
            if (Free(b, keepOff)) return b;
        }
        return edge;
    }

    static bool Free(Vector2 at, IReadOnlyList<Rect> keepOff)
    {
        for (int i = 0; i < keepOff.Count; i++)
        {
            var r = keepOff[i];
            if (at.X + Room > r.xMin && at.X - Room < r.xMax && at.Y + Room > r.yMin && at.Y - Room < r.yMax) return false;
        }
        return true;
    }

    // The band is walked clockwise from its top left corner: top, right, bottom, left.
    static float Along(Vector2 e, Vector2 mid, float hx, float hy)
    {
        float x = e.X - (mid.X - hx), y = e.Y - (mid.Y - hy), w = 2f * hx, h = 2f * hy;
        if (MathF.Abs(y) < 0.5f) return x;
        if (MathF.Abs(x - w) < 0.5f) return w + y;
        if (MathF.Abs(y - h) < 0.5f) return w + h + (w - x);
        return 2f * w + h + (h - y);
    }

    static Vector2 AtLength(float t, Vector2 mid, float hx, float hy, float perimeter)
    {
        float w = 2f * hx, h = 2f * hy;
        t %= perimeter;
        if (t < 0f) t += perimeter;
        var o = new Vector2(mid.X - hx, mid.Y - hy);
        if (t < w) return o + new Vector2(t, 0f);
        t -= w;
        if (t < h) return o + new Vector2(w, t);
        t -= h;
        if (t < w) return o + new Vector2(w - t, h);
        t -= w;
        return o + new Vector2(0f, h - t);
    }
}
