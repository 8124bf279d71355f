using System.Numerics;
using Korda.Platform.Core;
using Korda.Platform.Rendering;

namespace Korda.Game.Content.World;

/// <summary>Traffic-light posts at the junctions the layout marks with lights: one post on the right of every approach.</summary>
public static class JunctionLights
{
    public static readonly Color Pole = new(0.25f, 0.26f, 0.28f);
    public static readonly Color Head = new(0.12f, 0.12f, 0.13f);

    /// <summary>One mesh per lit junction, by junction id.</summary>
    public static List<(string Id, Mesh Mesh)> Build(TerrainModel model, TerrainGrid grid)
    {
        var list = new List<(string, Mesh)>();
        foreach (var j in model.Layout.Junctions.Where(j => j.Lights))
        {
            var at = new Vector2(j.X, j.Z);
            var mb = new MeshBuilder();
            foreach (var (road, _) in model.Roads.RoadsNear(j.X, j.Z, 2f))
            {
                var (_, along) = road.Nearest(j.X, j.Z);
                foreach (var sign in new[] { -1f, 1f })
                {
                    var back = along + sign * (road.Width / 2 + 9f);
                    if (back < 0 || back > road.Length)
                        continue;
                    var from = road.At(back).Position;
                    var toward = Vector2.Normalize(at - new Vector2(from.X, from.Z));
                    var right = new Vector2(toward.Y, -toward.X);
                    var foot2 = new Vector2(from.X, from.Z) + right * (road.Width / 2 + 1.4f);
                    var foot = new Vector3(foot2.X, grid.Height(foot2.X, foot2.Y), foot2.Y);
                    Post(mb, foot, new Vector3(-toward.X, 0, -toward.Y));
                }
            }
            if (mb.VertexCount > 0)
                list.Add((j.Id, mb.Build("LIGHTS_" + j.Id)));
        }
        return list;
    }

    /// <summary>A post with a three-lamp head facing <paramref name="facing"/> (towards the drivers who read it).</summary>
    static void Post(MeshBuilder mb, Vector3 foot, Vector3 facing)
    {
        mb.Beam(foot - Vector3.UnitY * 0.3f, foot + Vector3.UnitY * 3.4f, 0.14f, Pole);
        var head = foot + Vector3.UnitY * 3.4f;
        var side = Vector3.Normalize(Vector3.Cross(Vector3.UnitY, facing)) * 0.17f;
        var f = facing * 0.18f;
        mb.Beam(head, head + Vector3.UnitY * 1f, 0.34f, Head, ends: true);
        Color[] lamps = [new(0.75f, 0.1f, 0.08f), new(0.8f, 0.55f, 0.05f), new(0.1f, 0.7f, 0.25f)];
        for (var k = 0; k < 3; k++)
        {
            var c = head + f * 1.05f + Vector3.UnitY * (0.83f - k * 0.32f);
            var s = side * 0.55f;
            var u = Vector3.UnitY * 0.1f;
            mb.TriangleFacing(c - s - u, c + s - u, c + s + u, facing, lamps[k]).TriangleFacing(c - s - u, c + s + u, c - s + u, facing, lamps[k]);
        }
    }
}
