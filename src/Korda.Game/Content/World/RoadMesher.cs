/*
 * Turns each road into a series of runs, each with a detailed mesh, a simpler far mesh and a
 * collider. Runs first works out the sideways direction, the junction flag and the embankment
 * drops for every point of a road, then cuts the road up and hands these shared arrays to Run.
 * Neighbouring runs therefore build their common cross row from the same values and meet without a
 * gap. Run lays the strips, and Markings adds the painted lines on top. Meshes are built only as
 * the caller enumerates.
 */
using System.Numerics;
using Korda.Platform.Core;
using Korda.Platform.Rendering;

namespace Korda.Game.Content.World;

/// <summary>
/// Draws the roads of a map: each road's carriageway a little above its line, gravel verges, embankments that run
/// down into the ground, dashed centre lines on highways and streets, edge lines on highways; none of the lines
/// where another road meets or crosses it. Each road is cut into runs of <see cref="SegmentsPerRun"/> segments.
/// </summary>
public sealed class RoadMesher
{
    /// <summary>
    /// A full run has 12 segments and so 13 cross rows, the last of which is also the first row of
    /// the next run.
    /// </summary>
    public const int SegmentsPerRun = 12;
    public const float VergeWidth = 0.9f;
    public const float LineWidth = 0.16f;
    /// <summary>
    /// Height of the paint above the road surface, so that the two do not lie in the same plane.
    /// </summary>
    public const float LineLift = 0.03f;

    readonly TerrainModel model;
    readonly TerrainGrid grid;
    readonly Palette palette;
    readonly List<ZoneRecord> mud;
    readonly List<ZoneRecord> ice;
    /// <summary>
    /// Half the width of the widest road, or 0 without roads, as Max would throw on an empty list.
    /// It widens the search in Meets.
    /// </summary>
    readonly float widestHalf;

    public RoadMesher(TerrainModel model, TerrainGrid grid, Palette palette)
    {
        this.model = model;
        this.grid = grid;
        this.palette = palette;
        mud = model.Layout.ZonesOf(ZoneKind.mud).ToList();
        ice = model.Layout.ZonesOf(ZoneKind.ice).ToList();
        widestHalf = model.Roads.Roads.Count == 0 ? 0 : model.Roads.Roads.Max(r => r.Width) / 2;
    }

    /// <summary>How far a road's surface lies above its line: wider kinds draw over narrower ones where they meet.</summary>
    public static float Lift(RoadKind kind, int roadIndex) =>
        0.04f + (kind switch { RoadKind.highway => 0.03f, RoadKind.street => 0.015f, _ => 0f }) + (roadIndex % 3) * 0.004f;

    public IEnumerable<RoadRun> Runs()
    {
        var roads = model.Roads.Roads;
        for (var r = 0; r < roads.Count; r++)
        {
            // The index feeds both the lift and the random seed, so reordering the roads changes
            // their heights and shades.
            foreach (var run in Runs(roads[r], r))
                yield return run;
        }
    }

    IEnumerable<RoadRun> Runs(RoadPath road, int index)
    {
        var pts = road.Points;
        if (pts.Count < 2)
            yield break;
        var hw = road.Width / 2;
        // Highway at index 4: 0.04 + 0.03 + 0.004 = 0.074. The index step adds at most 0.008, too
        // little to raise a street over a highway or a dirt road over a street.
        var lift = Lift(road.Kind, index);
        var rights = new Vector3[pts.Count];
        var meeting = new bool[pts.Count];
        // Two entries per point: left at i * 2, right at i * 2 + 1.
        var drops = new float[pts.Count * 2];
        for (var i = 0; i < pts.Count; i++)
        {
            // Direction from the previous point to the next, which averages a bend; at either end
            // of the road only the one neighbour is used.
            var d = pts[Math.Min(i + 1, pts.Count - 1)] - pts[Math.Max(i - 1, 0)];
            var flat = new Vector2(d.X, d.Z);
            flat = flat.LengthSquared() > 1e-8f ? Vector2.Normalize(flat) : Vector2.UnitY;
            // Right of travel on the level: heading along +z gives +x.
            rights[i] = new Vector3(flat.Y, 0, -flat.X);
            meeting[i] = Meets(road, pts[i]);
            for (var side = 0; side < 2; side++)
            {
                var sign = side == 0 ? -1f : 1f;
                // Samples the ground 2 m beyond the verge, on each side separately, as a road
                // along a slope needs different drops.
                var probe = pts[i] + rights[i] * sign * (hw + VergeWidth + 2f);
                // The extra 0.5 m sinks the foot into the ground: a surface 3 m above it gets a
                // drop of 3.5. The clamp keeps a slope of at least 0.8 m even in a cutting.
                var drop = pts[i].Y + lift - grid.Height(probe.X, probe.Z) + 0.5f;
                drops[i * 2 + side] = Math.Clamp(drop, 0.8f, 12f);
            }
        }
        var run = 0;
        // Steps by segments, not points: 30 points give runs 0 to 12, 12 to 24 and 24 to 29.
        for (var start = 0; start < pts.Count - 1; start += SegmentsPerRun)
        {
            var end = Math.Min(start + SegmentsPerRun, pts.Count - 1);
            yield return Run(road, index, run++, start, end, hw, lift, rights, meeting, drops);
        }
    }

    RoadRun Run(RoadPath road, int index, int run, int start, int end, float hw, float lift, Vector3[] rights, bool[] meeting, float[] drops)
    {
        var pts = road.Points;
        var n = end - start + 1;
        var up = Vector3.UnitY;
        // six points across the road at each of its points: embankment foot, verge, kerb, kerb, verge, embankment foot
        var across = new Vector3[n * 6];
        for (var k = 0; k < n; k++)
        {
            var i = start + k;
            var p = pts[i] + up * lift;
            var r = rights[i];
            var dl = drops[i * 2];
            var dr = drops[i * 2 + 1];
            // The foot lies 1.3 m out for each metre down, but at least 1.5 m, which applies to
            // drops below about 1.15 m.
            across[k * 6 + 0] = p - r * (hw + VergeWidth + MathF.Max(1.5f, dl * 1.3f)) - up * dl;
            across[k * 6 + 1] = p - r * (hw + VergeWidth) - up * 0.06f;
            across[k * 6 + 2] = p - r * hw;
            across[k * 6 + 3] = p + r * hw;
            across[k * 6 + 4] = p + r * (hw + VergeWidth) - up * 0.06f;
            across[k * 6 + 5] = p + r * (hw + VergeWidth + MathF.Max(1.5f, dr * 1.3f)) - up * dr;
        }

        var mb = new MeshBuilder();
        // The far mesh gets only the carriageway and the two verges, with no embankments or lines.
        var far = new MeshBuilder();
        // Seeded by road and run, so a run's shades do not depend on which runs were built before
        // it.
        var rng = new HashRandom(model.Layout.Terrain.Seed, 9001 + index, run);
        for (var k = 0; k + 1 < n; k++)
        {
            var mid = (pts[start + k] + pts[start + k + 1]) / 2;
            // One shade per segment, picked at its middle and used in both meshes, so near and far
            // match in colour.
            var surface = SurfaceColor(road.Kind, mid).Shade(rng.Range(-0.03f, 0.03f));
            for (var c = 0; c < 5; c++)
            {
                // Strip 2 is the carriageway, 1 and 3 are the verges, 0 and 4 the embankments.
                var color = c switch { 2 => surface, 1 or 3 => road.Kind == RoadKind.street ? palette.Pavement : palette.Gravel, _ => palette.Verge };
                Strip(mb, across[k * 6 + c], across[k * 6 + c + 1], across[(k + 1) * 6 + c], across[(k + 1) * 6 + c + 1], color);
            }
            var verge = road.Kind == RoadKind.street ? palette.Pavement : palette.Gravel;
            Strip(far, across[k * 6 + 1], across[k * 6 + 2], across[(k + 1) * 6 + 1], across[(k + 1) * 6 + 2], verge);
            Strip(far, across[k * 6 + 2], across[k * 6 + 3], across[(k + 1) * 6 + 2], across[(k + 1) * 6 + 3], surface);
            Strip(far, across[k * 6 + 3], across[k * 6 + 4], across[(k + 1) * 6 + 3], across[(k + 1) * 6 + 4], verge);
        }
        Markings(mb, road, start, end, hw, lift, rights, meeting);

        var vertices = across;
        // Five quads of six indices per segment, so 360 for a full run.
        var triangles = new int[(n - 1) * 5 * 6];
        var t = 0;
        for (var k = 0; k + 1 < n; k++)
        {
            for (var c = 0; c < 5; c++)
            {
                // a and b lie on this cross row, d and e straight after them on the next. No
                // facing vector is given here as in Strip, so the index order alone sets which
                // side the triangles face.
                int a = k * 6 + c, b = a + 1, d = a + 6, e = d + 1;
                triangles[t++] = a; triangles[t++] = b; triangles[t++] = e;
                triangles[t++] = a; triangles[t++] = e; triangles[t++] = d;
            }
        }
        var name = $"ROAD_{road.Id}_{run:00}";
        var collider = new Mesh { name = name + "_COLLIDER", vertices = vertices, triangles = triangles };
        collider.MarkChanged();
        var surfaceMesh = mb.Build(name);
        // The bounds come from the detailed mesh, whose embankments reach further out than the far
        // mesh.
        return new RoadRun(road.Id, run, road.Kind, Rect2.Of(surfaceMesh.bounds), surfaceMesh, far.Build(name + "_FAR"), collider);
    }

    /// <summary>A quad between two cross lines (a0-a1 at one road point, b0-b1 at the next) facing up.</summary>
    static void Strip(MeshBuilder mb, Vector3 a0, Vector3 a1, Vector3 b0, Vector3 b1, Color color)
    {
        mb.TriangleFacing(a0, a1, b1, Vector3.UnitY, color);
        mb.TriangleFacing(a0, b1, b0, Vector3.UnitY, color);
    }

    Color SurfaceColor(RoadKind kind, Vector3 at)
    {
        // Mud is checked before ice, so it wins where zones overlap; both override the road's
        // kind.
        foreach (var z in mud)
        {
            if (z.Contains(at.X, at.Z))
                return palette.Mud;
        }
        foreach (var z in ice)
        {
            if (z.Contains(at.X, at.Z))
                return palette.Ice;
        }
        return kind switch { RoadKind.highway => palette.Asphalt, RoadKind.street => palette.Street, _ => palette.Dirt };
    }

    /// <summary>True where another road's carriageway comes near this point: a junction or a crossing.</summary>
    bool Meets(RoadPath road, Vector3 p)
    {
        foreach (var (other, distance) in model.Roads.RoadsNear(p.X, p.Z, widestHalf + road.Width / 2 + 2f))
        {
            // Roads 8 m and 6 m wide meet up to a distance of 4 + 3 + 1.5 = 8.5 m. The search
            // above reaches 2 m beyond the half widths, so it covers this limit for the widest
            // road too.
            if (other != road && distance <= other.Width / 2 + road.Width / 2 + 1.5f)
                return true;
        }
        return false;
    }

    void Markings(MeshBuilder mb, RoadPath road, int start, int end, float hw, float lift, Vector3[] rights, bool[] meeting)
    {
        if (road.Kind == RoadKind.dirt)
            return;
        var pts = road.Points;
        var up = Vector3.UnitY * (lift + LineLift);
        var color = palette.Marking;
        if (road.Kind == RoadKind.highway)
        {
            var inset = hw - 0.35f;
            for (var i = start; i < end; i++)
            {
                // One end at a junction is enough to drop the whole segment's edge lines.
                if (meeting[i] || meeting[i + 1])
                    continue;
                foreach (var sign in new[] { -1f, 1f })
                {
                    var a = pts[i] + up + rights[i] * sign * inset;
                    var b = pts[i + 1] + up + rights[i + 1] * sign * inset;
                    Line(mb, a, b, rights[i], rights[i + 1], color);
                }
            }
        }
        // dashes: 3 m of line and 6 m of gap on highways, 2 and 4 in town
        float dash = road.Kind == RoadKind.highway ? 3f : 2f, period = road.Kind == RoadKind.highway ? 9f : 6f;
        var s0 = road.AlongAt(start);
        var s1 = road.AlongAt(end);
        // Starts at a multiple of the period measured along the whole road, so the rhythm carries
        // on from run to run. A highway run from 100 to 130 m gets dashes at 108, 117 and 126; a
        // dash that would pass the run's end is not drawn.
        for (var s = MathF.Ceiling(s0 / period) * period; s + dash <= s1; s += period)
        {
            var a = road.At(s);
            var b = road.At(s + dash);
            var mid = road.At(s + dash / 2).Position;
            // Tested at the dash's own middle, as dashes do not line up with the road points
            // behind the meeting flags.
            if (Meets(road, mid))
                continue;
            var ra = RightOf(a.Tangent);
            var rb = RightOf(b.Tangent);
            Line(mb, a.Position + up, b.Position + up, ra, rb, color);
        }
    }

    /// <summary>
    /// Same rule as for rights in Runs, including the +z fallback for a vertical tangent, but for
    /// positions between road points.
    /// </summary>
    static Vector3 RightOf(Vector3 tangent)
    {
        var flat = new Vector2(tangent.X, tangent.Z);
        flat = flat.LengthSquared() > 1e-8f ? Vector2.Normalize(flat) : Vector2.UnitY;
        return new Vector3(flat.Y, 0, -flat.X);
    }

    static void Line(MeshBuilder mb, Vector3 a, Vector3 b, Vector3 ra, Vector3 rb, Color color)
    {
        var w = LineWidth / 2;
        // Each end is widened along its own right vector, so the line's ends follow the bend.
        Strip(mb, a - ra * w, a + ra * w, b - rb * w, b + rb * w, color);
    }
}
