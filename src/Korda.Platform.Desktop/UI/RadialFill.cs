using System.Numerics;
using Korda.Platform.UI;

namespace Korda.Platform.Desktop.UI;

/// <summary>
/// The polygon of a radial fill: the centre of the rectangle, then its edge from the start direction around
/// by the fill amount. Straight edges between the corners make it exact with at most seven points.
/// </summary>
internal static class RadialFill
{
    public static List<Vector2> Points(Rect r, float fill, FillOrigin origin, bool clockwise)
    {
        var points = new List<Vector2>(8);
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
        var offsets = new List<float> { 0f, sweep };
        foreach (var corner in new[] { new Vector2(hw, hh), new Vector2(-hw, hh), new Vector2(-hw, -hh), new Vector2(hw, -hh) })
        {
            float a = MathF.Atan2(corner.Y, corner.X);
            float off = (sign * (a - start)) % MathF.Tau;
            if (off < 0f) off += MathF.Tau;
            if (off > 1e-4f && off < sweep - 1e-4f) offsets.Add(off);
        }
        offsets.Sort();
        points.Add(c);
        foreach (var off in offsets)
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
