using System.Numerics;
using Korda.Platform.Core;
using Korda.Platform.Rendering;

namespace Korda.Game.Content.World;

/// <summary>
/// Traffic-light posts at the junctions the layout marks with lights: one post on the right of every approach,
/// its head of three lamps (red, yellow, green from the top) facing the drivers who read it. The posts and the
/// dark lamps are baked in one mesh per junction; the lit lamps are objects of their own, placed at
/// <see cref="LampAt"/>.
/// </summary>
public static class JunctionLights
{
    public static readonly Color Pole = new(0.25f, 0.26f, 0.28f);
    public static readonly Color Head = new(0.12f, 0.12f, 0.13f);

    /// <summary>The dark and the lit colour of each lamp, red, yellow, green.</summary>
    public static readonly Color[] Dark = [new(0.3f, 0.05f, 0.04f), new(0.32f, 0.22f, 0.03f), new(0.04f, 0.28f, 0.1f)];
    public static readonly Color[] Lit = [new(1f, 0.15f, 0.1f), new(1f, 0.75f, 0.1f), new(0.2f, 1f, 0.4f)];

    public const float PostHeight = 3.4f;

    /// <summary>One head: its junction, the foot of its post and the way it faces.</summary>
    public readonly record struct HeadPose(string Junction, Vector3 Foot, Vector3 Facing);

    public static List<HeadPose> Heads(TerrainModel model, TerrainGrid grid)
    {
        var list = new List<HeadPose>();
        foreach (var j in model.Layout.Junctions.Where(j => j.Lights))
        {
            var at = new Vector2(j.X, j.Z);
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
                    list.Add(new HeadPose(j.Id, foot, new Vector3(-toward.X, 0, -toward.Y)));
                }
            }
        }
        return list;
    }

    /// <summary>One mesh per lit junction, by junction id.</summary>
    public static List<(string Id, Mesh Mesh)> Build(IReadOnlyList<HeadPose> heads)
    {
        var list = new List<(string, Mesh)>();
        foreach (var junction in heads.GroupBy(h => h.Junction))
        {
            var mb = new MeshBuilder();
            foreach (var h in junction) Post(mb, h);
            list.Add((junction.Key, mb.Build("LIGHTS_" + junction.Key)));
        }
        return list;
    }

    /// <summary>The centre of lamp <paramref name="k"/> (0 red, 1 yellow, 2 green) on a head's face.</summary>
    public static Vector3 LampAt(HeadPose h, int k) =>
        h.Foot + Vector3.UnitY * (PostHeight + 0.83f - k * 0.32f) + h.Facing * (0.18f * 1.05f);

    /// <summary>A lit lamp: a bright square a little proud of the head's face, its front along +z.</summary>
    public static Mesh LitLamp(int k)
    {
        var c = Vector3.UnitZ * 0.02f;
        var s = Vector3.UnitX * 0.1f;
        var u = Vector3.UnitY * 0.1f;
        return new MeshBuilder()
            .TriangleFacing(c - s - u, c + s - u, c + s + u, Vector3.UnitZ, Lit[k])
            .TriangleFacing(c - s - u, c + s + u, c - s + u, Vector3.UnitZ, Lit[k])
            .Build("lamp_lit_" + k);
    }

    /// <summary>A post with a dark three-lamp head.</summary>
    static void Post(MeshBuilder mb, HeadPose h)
    {
        var (foot, facing) = (h.Foot, h.Facing);
        mb.Beam(foot - Vector3.UnitY * 0.3f, foot + Vector3.UnitY * PostHeight, 0.14f, Pole);
        var head = foot + Vector3.UnitY * PostHeight;
        var side = Vector3.Normalize(Vector3.Cross(Vector3.UnitY, facing)) * 0.17f;
        mb.Beam(head, head + Vector3.UnitY * 1f, 0.34f, Head, ends: true);
        for (var k = 0; k < 3; k++)
        {
            var c = LampAt(h, k);
            var s = side * 0.55f;
            var u = Vector3.UnitY * 0.1f;
            mb.TriangleFacing(c - s - u, c + s - u, c + s + u, facing, Dark[k]).TriangleFacing(c - s - u, c + s + u, c - s + u, facing, Dark[k]);
        }
    }
}
