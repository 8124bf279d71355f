using System.Numerics;
using Korda.Platform.UI;

namespace Korda.Platform.Desktop.UI;

/// <summary>
/// The polygon of a radial fill: the centre of the rectangle, then its edge from the start direction around
/// by the fill amount. Straight edges between the corners make it exact with at most seven points.
/// </summary>
internal static class RadialFill
{
    public static List<Vector2> Points(Rect r, float fill, FillOrigin origin, bool clockwise) =>
        Points(r, fill, origin, clockwise, new List<Vector2>(8));

    /// <summary>The polygon into a list kept by the caller (cleared first), so a steady frame allocates nothing.</summary>
    public static List<Vector2> Points(Rect r, float fill, FillOrigin origin, bool clockwise, List<Vector2> points)
    {
        points.Clear();
        if (fill <= 0f) return points;
        var c = r.center;
        float hw = r.width * 0.5f, hh = r.height * 0.5f;
        // interface space has y down, so a growing angle turns clockwise on screen
        float start = origin switch
        {
            FillOrigin.Bottom => MathF.PI * 0.5f,
            FillOrigin.Right => 0f,
            FillOrigin.Top => -MathF.PI * 0.5f,
            _ => MathF.PI,
        };
        float sign = clockwise ? 1f : -1f;
        float sweep = Math.Clamp(fill, 0f, 1f) * MathF.Tau;
        Span<float> offsets = stackalloc float[6];
        offsets[0] = 0f;
        offsets[1] = sweep;
        int count = 2;
        for (int k = 0; k < 4; k++)
        {
            // the corners: bottom right, bottom left, top left, top right
            var corner = new Vector2(k is 0 or 3 ? hw : -hw, k < 2 ? hh : -hh);
            float a = MathF.Atan2(corner.Y, corner.X);
            float off = (sign * (a - start)) % MathF.Tau;
            if (off < 0f) off += MathF.Tau;
            if (off > 1e-4f && off < sweep - 1e-4f) offsets[count++] = off;
        }
        offsets[..count].Sort();
        points.Add(c);
        foreach (var off in offsets[..count])
        {
            float a = start + sign * off;
            var d = new Vector2(MathF.Cos(a), MathF.Sin(a));
            float tx = MathF.Abs(d.X) < 1e-6f ? float.MaxValue : hw / MathF.Abs(d.X);
            float ty = MathF.Abs(d.Y) < 1e-6f ? float.MaxValue : hh / MathF.Abs(d.Y);
            points.Add(c + d * MathF.Min(tx, ty));
        }
        return points;
    }
}
