using System.Numerics;

namespace Korda.Game.Content.World;

/// <summary>Ways to choose where a thing goes: spots scattered in a disc, the heading that faces the nearest road or the sea.</summary>
public static class SitePicker
{
    /// <summary>A spot in the disc (uniform over its area).</summary>
    public static Vector2 InDisc(ref HashRandom rng, Vector2 centre, float radius)
    {
        var a = rng.Range(0, MathF.Tau);
        var r = radius * MathF.Sqrt(rng.Next());
        return centre + new Vector2(MathF.Cos(a), MathF.Sin(a)) * r;
    }

    /// <summary>The heading that turns a thing's front towards the nearest road within <paramref name="within"/> metres, or null.</summary>
    public static float? FacingRoad(WorldData world, Vector2 at, float within, out RoadHit? hit)
    {
        hit = world.Terrain.Roads.Nearest(at.X, at.Y, within);
        if (hit is null)
            return null;
        var d = new Vector2(hit.Point.X - at.X, hit.Point.Z - at.Y);
        if (d.LengthSquared() < 1e-4f)
            d = new Vector2(hit.Tangent.Z, -hit.Tangent.X);
        return SceneryCollector.YawTowards(Vector2.Normalize(d));
    }

    /// <summary>The heading that turns a thing's front towards the nearest water (down the shore distance), or null far inland.</summary>
    public static float? FacingWater(WorldData world, Vector2 at)
    {
        var t = world.Terrain;
        var gx = t.ShoreDistance(at.X + 3, at.Y) - t.ShoreDistance(at.X - 3, at.Y);
        var gz = t.ShoreDistance(at.X, at.Y + 3) - t.ShoreDistance(at.X, at.Y - 3);
        var g = new Vector2(-gx, -gz);
        return g.LengthSquared() < 1e-6f ? null : SceneryCollector.YawTowards(Vector2.Normalize(g));
    }

    /// <summary>Moves a spot along the line to its nearest road so that it stands <paramref name="setback"/> metres from the road's centre.</summary>
    public static Vector2 Frontage(Vector2 at, RoadHit hit, float setback)
    {
        var road = new Vector2(hit.Point.X, hit.Point.Z);
        var d = at - road;
        if (d.LengthSquared() < 1e-4f)
            d = new Vector2(hit.Tangent.Z, -hit.Tangent.X);
        return road + Vector2.Normalize(d) * setback;
    }
}
