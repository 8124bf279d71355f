using System.Numerics;

namespace Korda.Game.Content;

/// <summary>The ground-shaping part of a sea or river zone: where its water lies and how deep the ground goes under it.</summary>
sealed class WaterBody
{
    /// <summary>Over this distance either side of a shore the ground passes from dry land to sea bed.</summary>
    public const double ShoreBand = 10;
    public const double DryMargin = 0.5;
    public const double SeaDepth = 2;
    public const double RiverDepth = 2.2;
    public const double RiverBank = 12;

    readonly Vector2[] points;
    readonly bool waterOutside;

    public WaterBody(ZoneRecord zone)
    {
        Zone = zone;
        Level = zone.Level ?? 0;
        var shape = zone.Kind == ZoneKind.sea ? zone.Polygon : zone.Path;
        points = (shape ?? []).Where(p => p.Length >= 2).Select(p => new Vector2(p[0], p[1])).ToArray();
        waterOutside = string.Equals(zone.Variant, "outer", StringComparison.Ordinal);
        HalfWidth = (zone.Width ?? 10) / 2;
        Depth = zone.Depth ?? RiverDepth;
    }

    public ZoneRecord Zone { get; }
    public double Level { get; }
    public double HalfWidth { get; }
    /// <summary>A river's bed below its surface.</summary>
    public double Depth { get; }
    public bool IsSea => Zone.Kind == ZoneKind.sea;

    /// <summary>Signed distance to the shore: positive on dry land, negative over the water.</summary>
    public double ShoreDistance(double x, double z)
    {
        if (points.Length < 2)
            return double.MaxValue;
        if (!IsSea)
            return PathDistance(x, z) - HalfWidth;
        var best = double.MaxValue;
        var inside = false;
        for (int i = 0, j = points.Length - 1; i < points.Length; j = i++)
        {
            var a = points[j];
            var b = points[i];
            best = Math.Min(best, Smooth.SegmentDistance(x, z, a.X, a.Y, b.X, b.Y, out _));
            if ((b.Y > z) != (a.Y > z) && x < (a.X - b.X) * (z - b.Y) / (a.Y - b.Y) + b.X)
                inside = !inside;
        }
        var onWater = waterOutside ? !inside : inside;
        return onWater ? -best : best;
    }

    public double PathDistance(double x, double z)
    {
        var best = double.MaxValue;
        for (var i = 0; i + 1 < points.Length; i++)
            best = Math.Min(best, Smooth.SegmentDistance(x, z, points[i].X, points[i].Y, points[i + 1].X, points[i + 1].Y, out _));
        return best;
    }

    /// <summary>The ground after this water has shaped it.</summary>
    public double Shape(double x, double z, double h)
    {
        if (IsSea)
        {
            var s = ShoreDistance(x, z);
            // The sea round the land keeps all of the land dry; a lake shapes only its own shore.
            if (s >= ShoreBand)
                return waterOutside ? Math.Max(h, Level + DryMargin) : h;
            var land = Math.Max(h, Level + DryMargin);
            var sea = Math.Min(h, Level - SeaDepth - 0.08 * Math.Max(0, -s - ShoreBand));
            return s <= -ShoreBand ? sea : Smooth.Lerp(sea, land, Smooth.Step(-ShoreBand, ShoreBand, s));
        }
        var d = PathDistance(x, z);
        if (d >= HalfWidth + RiverBank)
            return h;
        // a stream has a flat bed in its middle; a deeper river's bed falls away from the banks right to its middle,
        // so its banks keep their steepness
        var bed = Level - Depth;
        var flat = Depth > RiverDepth ? 0 : HalfWidth * 0.5;
        var channel = bed + (Level + 1.2 - bed) * Smooth.Step(flat, HalfWidth + RiverBank, d);
        return Math.Min(h, channel);
    }
}
