using System.Numerics;

namespace Korda.Game.Content.World;

/// <summary>
/// The drawn ground of a map: the terrain model's heights at the nodes of an 8 m grid over whole tiles, lowered
/// under every road so that no ground shows through a carriageway. Each grid cell is two triangles split along its
/// (i, j)-(i+1, j+1) diagonal; <see cref="Height"/> gives the exact height of those triangles, the surface the
/// tiles draw and collide with.
/// </summary>
public sealed class TerrainGrid
{
    public const float Cell = 8f;
    public const int CellsPerTile = 24;
    public const float TileSize = Cell * CellsPerTile;
    /// <summary>How far the ground lies below a road's surface under and beside the carriageway, metres.</summary>
    public const float UnderRoad = 0.3f;
    /// <summary>Ground closer than this below a road's surface is lowered (the road draws a little above its line).</summary>
    public const float RoadClearance = 0.08f;
    /// <summary>Beyond the kerb the ground is lowered this far out (the gravel verge).</summary>
    public const float VergeWidth = 1.5f;

    readonly float[] heights;
    readonly float[] shore;
    readonly float[] waterLevel;

    TerrainGrid(float minX, float minZ, int tilesX, int tilesZ)
    {
        MinX = minX;
        MinZ = minZ;
        TilesX = tilesX;
        TilesZ = tilesZ;
        NodesX = tilesX * CellsPerTile + 1;
        NodesZ = tilesZ * CellsPerTile + 1;
        heights = new float[NodesX * NodesZ];
        shore = new float[NodesX * NodesZ];
        waterLevel = new float[NodesX * NodesZ];
    }

    public float MinX { get; }
    public float MinZ { get; }
    public int TilesX { get; }
    public int TilesZ { get; }
    public int NodesX { get; }
    public int NodesZ { get; }

    public float this[int i, int j]
    {
        get => heights[j * NodesX + i];
        private set => heights[j * NodesX + i] = value;
    }

    public float NodeX(int i) => MinX + i * Cell;

    public float NodeZ(int j) => MinZ + j * Cell;

    public Vector3 Node(int i, int j) => new(NodeX(i), this[i, j], NodeZ(j));

    public Rect2 TileRect(int tx, int tz) =>
        new(MinX + tx * TileSize, MinZ + tz * TileSize, MinX + (tx + 1) * TileSize, MinZ + (tz + 1) * TileSize);

    public Rect2 Extent => new(MinX, MinZ, MinX + TilesX * TileSize, MinZ + TilesZ * TileSize);

    /// <summary>Samples the terrain model over whole tiles covering the map's ground, then lowers it under the roads.</summary>
    public static TerrainGrid Build(TerrainModel model)
    {
        var b = model.Layout.WorldBounds;
        var grid = new TerrainGrid(b.MinX, b.MinZ, Math.Max(1, (int)MathF.Ceiling(b.Width / TileSize)), Math.Max(1, (int)MathF.Ceiling(b.Depth / TileSize)));
        var roads = model.Roads;
        var lower = grid.RoadFloor(roads);
        Parallel.For(0, grid.NodesZ, j =>
        {
            var z = grid.NodeZ(j);
            for (var i = 0; i < grid.NodesX; i++)
            {
                var k = j * grid.NodesX + i;
                var x = grid.NodeX(i);
                grid.heights[k] = MathF.Min((float)model.HeightPrecise(x, z), lower[k]);
                var d = model.ShoreDistance(x, z);
                grid.shore[k] = MathF.Min(d, 1000f);
                grid.waterLevel[k] = d < 0 && model.WaterAt(x, z) is { Kind: not ZoneKind.shallow } water ? water.Level ?? 0 : float.NaN;
            }
        });
        grid.ClearRoads(roads);
        return grid;
    }

    /// <summary>For every node within a verge's width of a carriageway, the height it may reach: the road's surface less <see cref="UnderRoad"/>.</summary>
    float[] RoadFloor(RoadModel roads)
    {
        var floor = new float[NodesX * NodesZ];
        Array.Fill(floor, float.PositiveInfinity);
        foreach (var road in roads.Roads)
        {
            var reach = road.Width / 2 + VergeWidth;
            for (var s = 0; s + 1 < road.Points.Count; s++)
            {
                var a = road.Points[s];
                var b = road.Points[s + 1];
                var i0 = Math.Max(0, (int)MathF.Floor((MathF.Min(a.X, b.X) - reach - MinX) / Cell));
                var i1 = Math.Min(NodesX - 1, (int)MathF.Ceiling((MathF.Max(a.X, b.X) + reach - MinX) / Cell));
                var j0 = Math.Max(0, (int)MathF.Floor((MathF.Min(a.Z, b.Z) - reach - MinZ) / Cell));
                var j1 = Math.Min(NodesZ - 1, (int)MathF.Ceiling((MathF.Max(a.Z, b.Z) + reach - MinZ) / Cell));
                for (var j = j0; j <= j1; j++)
                {
                    for (var i = i0; i <= i1; i++)
                    {
                        var d = Smooth.SegmentDistance(NodeX(i), NodeZ(j), a.X, a.Z, b.X, b.Z, out var t);
                        if (d > reach)
                            continue;
                        var y = a.Y + (b.Y - a.Y) * (float)t - UnderRoad;
                        ref var slot = ref floor[j * NodesX + i];
                        if (y < slot)
                            slot = y;
                    }
                }
            }
        }
        return floor;
    }

    /// <summary>Where a ground triangle still rises to a carriageway's surface, its corners go down below it.</summary>
    void ClearRoads(RoadModel roads)
    {
        for (var pass = 0; pass < 3; pass++)
        {
            var changed = false;
            foreach (var road in roads.Roads)
            {
                var half = road.Width / 2 + VergeWidth * 0.5f;
                foreach (var s in road.Sample(2f))
                {
                    var flat = new Vector2(s.Tangent.X, s.Tangent.Z);
                    if (flat.LengthSquared() < 1e-8f)
                        continue;
                    flat = Vector2.Normalize(flat);
                    var right = new Vector2(flat.Y, -flat.X);
                    for (var k = -2; k <= 2; k++)
                    {
                        var x = s.Position.X + right.X * half * k / 2;
                        var z = s.Position.Z + right.Y * half * k / 2;
                        var limit = s.Position.Y - RoadClearance;
                        if (Height(x, z) <= limit)
                            continue;
                        foreach (var (i, j) in TriangleAt(x, z))
                        {
                            var low = s.Position.Y - UnderRoad;
                            if (this[i, j] > low)
                            {
                                this[i, j] = low;
                                changed = true;
                            }
                        }
                    }
                }
            }
            if (!changed)
                break;
        }
    }

    (int I, int J, float Fx, float Fz) Locate(float x, float z)
    {
        var fx = Math.Clamp((x - MinX) / Cell, 0, NodesX - 1.0001f);
        var fz = Math.Clamp((z - MinZ) / Cell, 0, NodesZ - 1.0001f);
        var i = (int)fx;
        var j = (int)fz;
        return (i, j, fx - i, fz - j);
    }

    /// <summary>The three grid nodes of the ground triangle over (x, z).</summary>
    public (int, int)[] TriangleAt(float x, float z)
    {
        var (i, j, fx, fz) = Locate(x, z);
        return fx >= fz ? [(i, j), (i + 1, j), (i + 1, j + 1)] : [(i, j), (i + 1, j + 1), (i, j + 1)];
    }

    /// <summary>The distance to the nearest sea or river shore at (x, z), read between the nodes: positive on land, negative over water.</summary>
    public float Shore(float x, float z) => Bilinear(shore, x, z);

    /// <summary>The water level over the node nearest (x, z), or NaN on dry land.</summary>
    public float WaterLevel(float x, float z)
    {
        var (i, j, fx, fz) = Locate(x, z);
        return waterLevel[(j + (fz >= 0.5f ? 1 : 0)) * NodesX + i + (fx >= 0.5f ? 1 : 0)];
    }

    float Bilinear(float[] values, float x, float z)
    {
        var (i, j, fx, fz) = Locate(x, z);
        var k = j * NodesX + i;
        var a = values[k] + (values[k + 1] - values[k]) * fx;
        var b = values[k + NodesX] + (values[k + NodesX + 1] - values[k + NodesX]) * fx;
        return a + (b - a) * fz;
    }

    /// <summary>The height of the drawn ground at (x, z); points beyond the grid take its edge.</summary>
    public float Height(float x, float z)
    {
        var (i, j, fx, fz) = Locate(x, z);
        var h00 = this[i, j];
        var h11 = this[i + 1, j + 1];
        return fx >= fz
            ? h00 + fx * (this[i + 1, j] - h00) + fz * (h11 - this[i + 1, j])
            : h00 + fz * (this[i, j + 1] - h00) + fx * (h11 - this[i, j + 1]);
    }
}
