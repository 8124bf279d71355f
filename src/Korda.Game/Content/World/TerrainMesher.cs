using System.Numerics;
using Korda.Platform.Rendering;

namespace Korda.Game.Content.World;

/// <summary>Cuts a map's drawn ground into tiles: one coloured mesh, the woods and four collision quarters per tile.</summary>
public static class TerrainMesher
{
    public const int ChunksPerSide = 2;

    public static TerrainTile Tile(TerrainGrid grid, GroundColors colors, TreePlanter? trees, int tx, int tz)
    {
        var i0 = tx * TerrainGrid.CellsPerTile;
        var j0 = tz * TerrainGrid.CellsPerTile;
        var ground = new FlatMesh(TerrainGrid.CellsPerTile * TerrainGrid.CellsPerTile * 2);
        var k = 0;
        for (var j = j0; j < j0 + TerrainGrid.CellsPerTile; j++)
        {
            for (var i = i0; i < i0 + TerrainGrid.CellsPerTile; i++)
            {
                var p00 = grid.Node(i, j);
                var p10 = grid.Node(i + 1, j);
                var p11 = grid.Node(i + 1, j + 1);
                var p01 = grid.Node(i, j + 1);
                // (i, j), (i+1, j+1), (i+1, j) and (i, j), (i, j+1), (i+1, j+1) face up
                ground.Add(p00, p11, p10, colors.Of(p00, p10, p11, tx, tz, k++));
                ground.Add(p00, p01, p11, colors.Of(p00, p11, p01, tx, tz, k++));
            }
        }
        var rect = grid.TileRect(tx, tz);
        var name = $"TILE_{tx:00}_{tz:00}";
        var far = Far(grid, colors, tx, tz, name + "_FAR");
        Mesh? treeMesh = null;
        if (trees is not null)
        {
            var tb = new MeshBuilder();
            if (trees.Plant(tb, rect, tx, tz) > 0)
                treeMesh = tb.Build(name + "_TREES");
        }
        var chunks = new List<ColliderChunk>(ChunksPerSide * ChunksPerSide);
        var per = TerrainGrid.CellsPerTile / ChunksPerSide;
        for (var cz = 0; cz < ChunksPerSide; cz++)
        {
            for (var cx = 0; cx < ChunksPerSide; cx++)
                chunks.Add(Chunk(grid, i0 + cx * per, j0 + cz * per, per, $"{name}_GROUND_{cz * ChunksPerSide + cx}"));
        }
        return new TerrainTile(tx, tz, rect, ground.Build(name), far, treeMesh, chunks);
    }

    /// <summary>Grid nodes per side of a distant tile's cell.</summary>
    public const int FarStep = 2;

    /// <summary>
    /// The tile as seen from afar: cells of <see cref="FarStep"/> by <see cref="FarStep"/> grid cells, each corner at the
    /// lowest ground around it (so the roads stay in sight on top), with a skirt down every edge that hides the seams
    /// with finer neighbours.
    /// </summary>
    static Mesh Far(TerrainGrid grid, GroundColors colors, int tx, int tz, string name)
    {
        const int cells = TerrainGrid.CellsPerTile / FarStep;
        var mesh = new FlatMesh(cells * cells * 2 + 4 * cells * 2);
        var i0 = tx * TerrainGrid.CellsPerTile;
        var j0 = tz * TerrainGrid.CellsPerTile;
        Vector3 At(int ci, int cj)
        {
            int i = i0 + ci * FarStep, j = j0 + cj * FarStep;
            var h = float.MaxValue;
            for (var dj = -1; dj <= 1; dj++)
            {
                for (var di = -1; di <= 1; di++)
                    h = MathF.Min(h, grid[Math.Clamp(i + di, 0, grid.NodesX - 1), Math.Clamp(j + dj, 0, grid.NodesZ - 1)]);
            }
            return new Vector3(grid.NodeX(i), h, grid.NodeZ(j));
        }
        var k = 0;
        for (var cj = 0; cj < cells; cj++)
        {
            for (var ci = 0; ci < cells; ci++)
            {
                var p00 = At(ci, cj);
                var p10 = At(ci + 1, cj);
                var p11 = At(ci + 1, cj + 1);
                var p01 = At(ci, cj + 1);
                mesh.Add(p00, p11, p10, colors.Of(p00, p10, p11, tx, tz, k++));
                mesh.Add(p00, p01, p11, colors.Of(p00, p11, p01, tx, tz, k++));
            }
        }
        // skirts: each edge hangs two metres down, facing out of the tile
        var down = new Vector3(0, 2f, 0);
        for (var c = 0; c < cells; c++)
        {
            Skirt(mesh, At(c, 0), At(c + 1, 0), down, -Vector3.UnitZ, colors, tx, tz, k++);
            Skirt(mesh, At(c, cells), At(c + 1, cells), down, Vector3.UnitZ, colors, tx, tz, k++);
            Skirt(mesh, At(0, c), At(0, c + 1), down, -Vector3.UnitX, colors, tx, tz, k++);
            Skirt(mesh, At(cells, c), At(cells, c + 1), down, Vector3.UnitX, colors, tx, tz, k++);
        }
        return mesh.Build(name);
    }

    static void Skirt(FlatMesh mesh, Vector3 a, Vector3 b, Vector3 down, Vector3 outward, GroundColors colors, int tx, int tz, int k)
    {
        var color = colors.Of(a, b, b - down, tx, tz, k);
        // fronts towards outward: the wound order is checked against it
        if (Vector3.Dot(Vector3.Cross(b - a, (b - down) - a), outward) >= 0)
        {
            mesh.Add(a, b, b - down, color);
            mesh.Add(a, b - down, a - down, color);
        }
        else
        {
            mesh.Add(a, b - down, b, color);
            mesh.Add(a, a - down, b - down, color);
        }
    }

    /// <summary>An indexed mesh of <paramref name="cells"/> by <paramref name="cells"/> grid cells from node (i0, j0): the same triangles the tile draws.</summary>
    static ColliderChunk Chunk(TerrainGrid grid, int i0, int j0, int cells, string name)
    {
        var n = cells + 1;
        var vertices = new Vector3[n * n];
        for (var j = 0; j < n; j++)
        {
            for (var i = 0; i < n; i++)
                vertices[j * n + i] = grid.Node(i0 + i, j0 + j);
        }
        var triangles = new int[cells * cells * 6];
        var t = 0;
        for (var j = 0; j < cells; j++)
        {
            for (var i = 0; i < cells; i++)
            {
                int a = j * n + i, b = a + 1, c = a + n + 1, d = a + n;
                // (i, j), (i+1, j+1), (i+1, j) and (i, j), (i, j+1), (i+1, j+1): faces up, split like the drawn tile
                triangles[t++] = a; triangles[t++] = c; triangles[t++] = b;
                triangles[t++] = a; triangles[t++] = d; triangles[t++] = c;
            }
        }
        var mesh = new Mesh { name = name, vertices = vertices, triangles = triangles };
        mesh.MarkChanged();
        var x0 = grid.NodeX(i0);
        var z0 = grid.NodeZ(j0);
        return new ColliderChunk(new Rect2(x0, z0, x0 + cells * TerrainGrid.Cell, z0 + cells * TerrainGrid.Cell), mesh);
    }
}
