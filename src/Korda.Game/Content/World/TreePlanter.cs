using System.Numerics;
using Korda.Platform.Rendering;

namespace Korda.Game.Content.World;

/// <summary>
/// The woods between the places: trees on a jittered grid where a slow noise says forest (and a few lone trees
/// elsewhere), never on or beside a road, on a pose or a zone, in the water, on steep rock or inside a place.
/// </summary>
public sealed class TreePlanter
{
    public const float Spacing = 14f;
    public const float RoadMargin = 4f;

    readonly KeepOut keep;
    readonly TerrainGrid grid;
    readonly Palette palette;
    readonly int seed;

    public TreePlanter(KeepOut keep, TerrainGrid grid, Palette palette)
    {
        this.keep = keep;
        this.grid = grid;
        this.palette = palette;
        seed = keep.Model.Layout.Terrain.Seed;
    }

    /// <summary>How likely a tree is at (x, z): 0 in the open, up to about 0.8 deep in a wood.</summary>
    public float Density(float x, float z)
    {
        var f = 0.65f * (float)ValueNoise.Sample(x, z, 320, seed + 21) + 0.35f * (float)ValueNoise.Sample(x, z, 95, seed + 22);
        var wood = Math.Clamp((f - 0.02f) / 0.3f, 0, 1);
        return 0.02f + 0.78f * wood * wood * (3 - 2 * wood);
    }

    /// <summary>Plants the trees of one tile into <paramref name="mb"/>; returns how many.</summary>
    public int Plant(MeshBuilder mb, Rect2 rect, int tx, int tz)
    {
        var rng = new HashRandom(seed, 7001, tx, tz);
        var count = 0;
        for (var z = rect.MinZ + Spacing / 2; z < rect.MaxZ; z += Spacing)
        {
            for (var x = rect.MinX + Spacing / 2; x < rect.MaxX; x += Spacing)
            {
                var px = x + rng.Range(-0.45f, 0.45f) * Spacing;
                var pz = z + rng.Range(-0.45f, 0.45f) * Spacing;
                var roll = rng.Next();
                var height = rng.Range(7f, 15f);
                var kind = rng.Next();
                if (roll >= Density(px, pz) || !Stands(px, pz, 2.5f))
                    continue;
                var fir = palette.Snow ? kind < 0.85f : kind < 0.35f + 0.4f * (float)ValueNoise.Sample(px, pz, 400, seed + 23);
                TreeModels.Any(mb, new Vector3(px, grid.Height(px, pz), pz), height, fir, palette, ref rng);
                count++;
            }
        }
        return count;
    }

    /// <summary>True where a tree of <paramref name="radius"/> may stand in the background.</summary>
    public bool Stands(float x, float z, float radius)
    {
        if (!grid.Extent.Contains(x, z) || keep.PlaceAt(x, z, 0.9f) is not null)
            return false;
        var h = grid.Height(x, z);
        if (h > 150f || MathF.Abs(grid.Height(x + 3, z) - h) > 2.2f || MathF.Abs(grid.Height(x, z + 3) - h) > 2.2f)
            return false;
        return grid.Shore(x, z) > radius + 2f && keep.ClearOfMarks(x, z, radius) && keep.ClearOfRoads(x, z, radius, RoadMargin);
    }
}
