/*
 * Picks one colour for a ground triangle from its centre, its slope and the map's layout. The
 * constructor gathers the mud and ice zones and the places that recolour their ground, and nothing
 * changes these afterwards. Of then takes the first case that fits, from water through zones and
 * beach to grass, and lays rock and a small jitter over the result. Noise and jitter derive from
 * the layout's seed, so the same triangle keeps its colour on every run.
 */
using System.Numerics;
using Korda.Platform.Core;

namespace Korda.Game.Content.World;

/// <summary>
/// The colour of each ground triangle: beach sand by the water and sea bed under it, rock on steep slopes and high
/// tops, mud and ice where those zones lie, and grass (snow on the snow map) in slow patches elsewhere, each
/// facet a touch lighter or darker than its neighbours.
/// </summary>
public sealed class GroundColors
{
    readonly TerrainGrid grid;
    readonly Palette palette;
    readonly List<ZoneRecord> mud;
    readonly List<ZoneRecord> ice;
    readonly int seed;
    /// <summary>
    /// Share is the part of the place's radius its ground colour reaches; kinds with no colour are
    /// left out.
    /// </summary>
    readonly List<(PlaceRecord Place, Color Color, float Share)> worked = [];

    public GroundColors(TerrainModel model, TerrainGrid grid, Palette palette)
    {
        this.grid = grid;
        this.palette = palette;
        seed = model.Layout.Terrain.Seed;
        mud = model.Layout.ZonesOf(ZoneKind.mud).ToList();
        ice = model.Layout.ZonesOf(ZoneKind.ice).ToList();
        foreach (var p in model.Layout.Places)
        {
            (Color, float)? ground = p.Kind switch
            {
                PlaceKind.port => (palette.Snow ? new Color(0.66f, 0.67f, 0.68f) : new Color(0.56f, 0.55f, 0.52f), 0.55f),
                PlaceKind.quarry => (new Color(0.62f, 0.58f, 0.50f), 0.85f),
                PlaceKind.oilfield => (palette.Snow ? new Color(0.62f, 0.60f, 0.56f) : new Color(0.60f, 0.53f, 0.38f), 0.7f),
                PlaceKind.military => (palette.Snow ? new Color(0.80f, 0.82f, 0.84f) : new Color(0.47f, 0.49f, 0.31f), 0.72f),
                PlaceKind.factory => (new Color(0.62f, 0.62f, 0.62f), 0.6f),
                PlaceKind.sawmill => (palette.Snow ? new Color(0.70f, 0.66f, 0.60f) : new Color(0.55f, 0.47f, 0.33f), 0.6f),
                _ => null,
            };
            if (ground is { } g)
                worked.Add((p, g.Item1, g.Item2));
        }
    }

    /// <summary>The worked ground of a port, quarry, oilfield, base or mill, blended over the grass towards its edge.</summary>
    Color Worked(Color grass, Vector3 at)
    {
        foreach (var (p, color, share) in worked)
        {
            var dx = at.X - p.X;
            var dz = at.Z - p.Z;
            var reach = p.Radius * share;
            var d2 = dx * dx + dz * dz;
            // Skips far places before the square root and the noise; the 1.4 leaves room for noise
            // to pull the edge outwards.
            if (d2 > reach * reach * 1.4f)
                continue;
            var d = MathF.Sqrt(d2) * (1 + 0.18f * (float)ValueNoise.Sample(at.X, at.Z, 35, seed + 13));
            // Full colour up to three quarters of the reach, then fading to none: radius 100 and
            // share 0.55 give a reach of 55, solid to 41.25. Where places overlap, the later one
            // is mixed over the earlier.
            var t = Math.Clamp((reach - d) / (reach * 0.25f), 0, 1);
            if (t > 0)
                grass = grass.Mix(color, t);
        }
        return grass;
    }

    public Color Of(Vector3 a, Vector3 b, Vector3 c, int tx, int tz, int k)
    {
        var centre = (a + b + c) / 3;
        var n = Vector3.Cross(b - a, c - a);
        // The absolute value makes winding irrelevant, and a triangle without area counts as level
        // instead of normalizing to NaN.
        var up = n.LengthSquared() > 0 ? MathF.Abs(Vector3.Normalize(n).Y) : 1;
        var rng = new HashRandom(seed, tx * 131 + tz, k);
        var jitter = rng.Range(-0.025f, 0.025f);

        Color baseColor;
        var shore = grid.Shore(centre.X, centre.Z);
        var level = grid.WaterLevel(centre.X, centre.Z);
        // With no water level (NaN) a point below the shore falls through to the later cases,
        // ending as sand unless a zone holds it.
        if (shore < 0 && !float.IsNaN(level))
        {
            var depth = level - centre.Y;
            // Depth 4.2 gives (4.2 - 1.2) / 6, half deep water; the share stops at 0.8 from depth
            // 6.
            baseColor = depth > 1.2f ? palette.SeaBed.Mix(palette.DeepWater, Math.Clamp((depth - 1.2f) / 6f, 0, 0.8f)) : palette.Sand.Mix(palette.SeaBed, 0.5f);
        }
        else if (Inside(mud, centre))
            baseColor = palette.Mud;
        else if (Inside(ice, centre))
            baseColor = palette.Ice;
        else if (shore < 7f)
            baseColor = palette.Sand;
        else
        {
            var patch = 0.6f * (float)ValueNoise.Sample(centre.X, centre.Z, 70, seed + 11) + 0.4f * (float)ValueNoise.Sample(centre.X, centre.Z, 24, seed + 14);
            var meadow = (float)ValueNoise.Sample(centre.X, centre.Z, 230, seed + 12);
            baseColor = palette.GrassA.Mix(palette.GrassB, Math.Clamp(0.5f + patch * 0.9f, 0, 1));
            if (meadow > 0.35f)
                baseColor = baseColor.Mix(palette.Meadow, Math.Clamp((meadow - 0.35f) * 3f, 0, 0.8f));
            var high = Math.Clamp((centre.Y - 95f) / 40f, 0, 0.7f);
            if (high > 0)
                baseColor = baseColor.Mix(palette.Rock, high);
            // Comes after the height rock, so it covers that too, but only in this branch:
            // beaches, mud and ice keep their colour.
            baseColor = Worked(baseColor, centre);
        }
        // Applies to every case above, sea bed included: rock starts below 0.86 (about 31 degrees)
        // and is complete at 0.70.
        if (up < 0.86f)
            baseColor = baseColor.Mix(palette.Rock, Math.Clamp((0.86f - up) / 0.16f, 0, 1));
        return baseColor.Shade(jitter);
    }

    static bool Inside(List<ZoneRecord> zones, Vector3 p)
    {
        foreach (var z in zones)
        {
            if (z.Contains(p.X, p.Z))
                return true;
        }
        return false;
    }
}
