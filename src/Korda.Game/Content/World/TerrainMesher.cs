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
        return new TerrainTile(tx, tz, rect, ground.Build(name), treeMesh, chunks);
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
