using System.Numerics;
using Korda.Platform.Rendering;

namespace Korda.Game.Content.World;

/// <summary>
/// Cuts a map's drawn ground into tiles of four quarters: per quarter a coloured mesh, a coarse mesh for the
/// distance and a collision mesh; per tile the woods.
/// </summary>
public static class TerrainMesher
{
    public const int QuartersPerSide = 2;
    public const int QuarterCells = TerrainGrid.CellsPerTile / QuartersPerSide;
    /// <summary>Grid nodes per side of a distant quarter's cell.</summary>
    public const int FarStep = 2;

    public static TerrainTile Tile(TerrainGrid grid, GroundColors colors, TreePlanter? trees, int tx, int tz)
    {
        var rect = grid.TileRect(tx, tz);
        var name = $"TILE_{tx:00}_{tz:00}";
        var quarters = new List<GroundQuarter>(QuartersPerSide * QuartersPerSide);
        for (var qz = 0; qz < QuartersPerSide; qz++)
        {
            for (var qx = 0; qx < QuartersPerSide; qx++)
            {
                var q = qz * QuartersPerSide + qx;
                var i0 = tx * TerrainGrid.CellsPerTile + qx * QuarterCells;
                var j0 = tz * TerrainGrid.CellsPerTile + qz * QuarterCells;
                var x0 = grid.NodeX(i0);
                var z0 = grid.NodeZ(j0);
                var qrect = new Rect2(x0, z0, x0 + QuarterCells * TerrainGrid.Cell, z0 + QuarterCells * TerrainGrid.Cell);
                var key = q * 10000;
                quarters.Add(new GroundQuarter(qrect, Near(grid, colors, tx, tz, i0, j0, key, $"{name}_GROUND_{q}"),
                    Far(grid, colors, tx, tz, i0, j0, key + 5000, $"{name}_GROUND_{q}_FAR"), Collider(grid, i0, j0, $"{name}_GROUND_{q}_COLLIDER")));
            }
        }
        Mesh? treeMesh = null;
        if (trees is not null)
        {
            var tb = new MeshBuilder();
            if (trees.Plant(tb, rect, tx, tz) > 0)
                treeMesh = tb.Build(name + "_TREES");
        }
        return new TerrainTile(tx, tz, rect, quarters, treeMesh);
    }

    static Mesh Near(TerrainGrid grid, GroundColors colors, int tx, int tz, int i0, int j0, int key, string name)
    {
        var mesh = new FlatMesh(QuarterCells * QuarterCells * 2);
        var k = key;
        for (var j = j0; j < j0 + QuarterCells; j++)
        {
            for (var i = i0; i < i0 + QuarterCells; i++)
            {
                var p00 = grid.Node(i, j);
                var p10 = grid.Node(i + 1, j);
                var p11 = grid.Node(i + 1, j + 1);
                var p01 = grid.Node(i, j + 1);
                // (i, j), (i+1, j+1), (i+1, j) and (i, j), (i, j+1), (i+1, j+1) face up
                mesh.Add(p00, p11, p10, colors.Of(p00, p10, p11, tx, tz, k++));
                mesh.Add(p00, p01, p11, colors.Of(p00, p11, p01, tx, tz, k++));
            }
        }
        return mesh.Build(name);
    }

    /// <summary>
    /// The quarter as seen from afar: cells of <see cref="FarStep"/> by <see cref="FarStep"/> grid cells, each corner at
    /// the lowest ground around it (so the roads stay in sight on top). Distant quarters meet each other exactly; a
    /// detailed quarter always lies on the camera's side of its distant neighbour, whose edge is no higher than its own.
    /// </summary>
    static Mesh Far(TerrainGrid grid, GroundColors colors, int tx, int tz, int i0, int j0, int key, string name)
    {
        const int cells = QuarterCells / FarStep;
        var mesh = new FlatMesh(cells * cells * 2);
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
        var k = key;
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
        return mesh.Build(name);
    }

    /// <summary>An indexed mesh of the quarter from node (i0, j0): the same triangles the quarter draws.</summary>
    static Mesh Collider(TerrainGrid grid, int i0, int j0, string name)
    {
        const int n = QuarterCells + 1;
        var vertices = new Vector3[n * n];
        for (var j = 0; j < n; j++)
        {
            for (var i = 0; i < n; i++)
                vertices[j * n + i] = grid.Node(i0 + i, j0 + j);
        }
        var triangles = new int[QuarterCells * QuarterCells * 6];
        var t = 0;
        for (var j = 0; j < QuarterCells; j++)
        {
            for (var i = 0; i < QuarterCells; i++)
            {
                int a = j * n + i, b = a + 1, c = a + n + 1, d = a + n;
                // (i, j), (i+1, j+1), (i+1, j) and (i, j), (i, j+1), (i+1, j+1): faces up, split like the drawn quarter
                triangles[t++] = a; triangles[t++] = c; triangles[t++] = b;
                triangles[t++] = a; triangles[t++] = d; triangles[t++] = c;
            }
        }
        var mesh = new Mesh { name = name, vertices = vertices, triangles = triangles };
        mesh.MarkChanged();
        return mesh;
    }
}
