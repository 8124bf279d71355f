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

    public GroundColors(TerrainModel model, TerrainGrid grid, Palette palette)
    {
        this.grid = grid;
        this.palette = palette;
        seed = model.Layout.Terrain.Seed;
        mud = model.Layout.ZonesOf(ZoneKind.mud).ToList();
        ice = model.Layout.ZonesOf(ZoneKind.ice).ToList();
    }

    public Color Of(Vector3 a, Vector3 b, Vector3 c, int tx, int tz, int k)
    {
        var centre = (a + b + c) / 3;
        var n = Vector3.Cross(b - a, c - a);
        var up = n.LengthSquared() > 0 ? MathF.Abs(Vector3.Normalize(n).Y) : 1;
        var rng = new HashRandom(seed, tx * 131 + tz, k);
        var jitter = rng.Range(-0.05f, 0.05f);

        Color baseColor;
        var shore = grid.Shore(centre.X, centre.Z);
        var level = grid.WaterLevel(centre.X, centre.Z);
        if (shore < 0 && !float.IsNaN(level))
        {
            var depth = level - centre.Y;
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
            var patch = (float)ValueNoise.Sample(centre.X, centre.Z, 70, seed + 11);
            var meadow = (float)ValueNoise.Sample(centre.X, centre.Z, 230, seed + 12);
            baseColor = palette.GrassA.Mix(palette.GrassB, Math.Clamp(0.5f + patch * 0.8f, 0, 1));
            if (meadow > 0.35f)
                baseColor = baseColor.Mix(palette.Meadow, Math.Clamp((meadow - 0.35f) * 3f, 0, 0.8f));
            var high = Math.Clamp((centre.Y - 95f) / 40f, 0, 0.7f);
            if (high > 0)
                baseColor = baseColor.Mix(palette.Rock, high);
        }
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
