using System.Globalization;
using System.Numerics;
using Korda.Game.Content.Climb;
using Korda.Game.Content.Models;
using Korda.Game.Modes;
using Korda.Platform.Core;
using Korda.Platform.Physics;
using Korda.Platform.Rendering;
using Korda.Platform.Vehicle;

namespace Korda.Game.Scenes.Templates;

/// <summary>
/// A hill course made from its row: an embankment track north from <see cref="Origin"/> whose height follows the
/// profile's pieces, on a collider of its own surface; the finish volume over the middle of the level top; fail
/// volumes under the edges where the row puts its drops and ponds, so a truck that falls off ends its run; and
/// the start pose at the foot. The same row always gives the same hill.
/// </summary>
public sealed class HillCourse
{
    /// <summary>Where every hill's foot lies, on the plain ground of the scene.</summary>
    public static readonly Vector3 Origin = new(0f, 0f, -250f);
    public const float TrackHalfWidth = 4.5f;
    /// <summary>Fail volumes are cut into pieces this long, each just under the track's lowest edge over it.</summary>
    public const float HazardPiece = 8f;
    const float Step = 1f;

    static readonly Color Dirt = new(0.5f, 0.42f, 0.3f), SnowTrack = new(0.86f, 0.88f, 0.92f), Bank = new(0.42f, 0.34f, 0.24f);
    static readonly Color WaterColor = new(0.2f, 0.38f, 0.52f, 0.85f);

    public ClimbCourse Course { get; }
    public GameObject Root { get; }
    public FINISH_CLIMB Finish { get; }
    public IReadOnlyList<FALIED_CLIMB> Fails => fails;
    /// <summary>The track's height over the ground by metres from its foot.</summary>
    public IReadOnlyList<float> Heights => heights;
    public float Length => (heights.Count - 1) * Step;
    public Vector3 StartPosition { get; }

    readonly List<float> heights = new();
    readonly List<FALIED_CLIMB> fails = new();

    HillCourse(ClimbCourse course, Transform layout, bool snow)
    {
        Course = course;
        Trace(course.Profile);
        Root = new GameObject("HILL_" + course.Id.ToString(CultureInfo.InvariantCulture));
        Root.transform.SetParent(layout, false);
        Track(snow);
        foreach (var h in course.Hazards) Hazard(h);
        Finish = FinishAt(FinishDistance(course.Profile));
        StartPosition = At(course.StartAt) + new Vector3(0f, 0.3f, 0f);
    }

    /// <summary>Builds the hill under its layout object, its track snowy on a snow level.</summary>
    public static HillCourse Build(ClimbCourse course, Transform layout, bool snow = false) => new(course, layout, snow);

    /// <summary>The pieces of a profile: metres and rise per metre.</summary>
    public static IEnumerable<(char kind, float metres, float grade)> Pieces(string profile)
    {
        foreach (var token in profile.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            char kind = token[0];
            if (kind == 'F')
            {
                yield return (kind, Number(token[1..]), 0f);
                continue;
            }
            int x = token.IndexOf('x');
            if ((kind != 'U' && kind != 'D') || x < 2) throw new FormatException($"\"{token}\" is not a hill piece");
            float grade = Number(token[(x + 1)..]) / 100f;
            yield return (kind, Number(token[1..x]), kind == 'U' ? grade : -grade);
        }
    }

    /// <summary>The profile's length, metres.</summary>
    public static float LengthOf(string profile) => Pieces(profile).Sum(p => p.metres);

    /// <summary>The finish stands over the middle of the last piece, the level top.</summary>
    public static float FinishDistance(string profile)
    {
        var pieces = Pieces(profile).ToList();
        return LengthOf(profile) - pieces[^1].metres / 2f;
    }

    static float Number(string s) =>
        float.TryParse(s, NumberStyles.Float, CultureInfo.InvariantCulture, out float v) && v > 0f ? v : throw new FormatException($"\"{s}\" is not a length or a grade");

    void Trace(string profile)
    {
        float y = 0f;
        heights.Add(y);
        foreach (var (_, metres, grade) in Pieces(profile))
        {
            int n = Math.Max(1, (int)MathF.Round(metres / Step));
            for (int i = 0; i < n; i++)
            {
                y = MathF.Max(0f, y + grade * Step);
                heights.Add(y);
            }
        }
    }

    public float HeightAt(float s)
    {
        float f = Math.Clamp(s / Step, 0f, heights.Count - 1.001f);
        int i = (int)f;
        return heights[i] + (heights[i + 1] - heights[i]) * (f - i);
    }

    /// <summary>The track's point at a distance along it, a little over the ground so the level foot does not flicker into it.</summary>
    public Vector3 At(float s) => Origin + new Vector3(0f, HeightAt(s) + Lift, s);

    const float Lift = 0.05f;

    /// <summary>The track's top on its own collider, its banks down to the ground and its end wall.</summary>
    void Track(bool snow)
    {
        var top = new MeshBuilder();
        var sides = new MeshBuilder();
        var color = snow ? SnowTrack : Dirt;
        float w = TrackHalfWidth;
        for (int i = 0; i + 1 < heights.Count; i++)
        {
            float s = i * Step, s1 = s + Step;
            var c = i % 4 < 2 ? color : color * 0.95f;
            c.a = 1f;
            Vector3 L(float at) => At(at) + new Vector3(-w, 0f, 0f);
            Vector3 R(float at) => At(at) + new Vector3(w, 0f, 0f);
            top.Quad(L(s), L(s1), R(s1), R(s), c);
            var foot = new Vector3(0f, -HeightAt(s) - 0.01f, 0f);
            var foot1 = new Vector3(0f, -HeightAt(s1) - 0.01f, 0f);
            sides.TwoSided(L(s) + foot, L(s1) + foot1, L(s1), L(s), Bank);
            sides.TwoSided(R(s), R(s1), R(s1) + foot1, R(s) + foot, Bank);
        }
        var end = At(Length);
        sides.TwoSided(end + new Vector3(-w, -HeightAt(Length), 0f), end + new Vector3(-w, 0f, 0f), end + new Vector3(w, 0f, 0f), end + new Vector3(w, -HeightAt(Length), 0f), Bank);
        var mesh = top.Build("hill_track");
        var go = ModelParts.Attach(Root.transform, "TRACK", mesh, ModelParts.Painted("hill_track"));
        var collider = go.AddComponent<MeshCollider>();
        collider.sharedMaterial = GroundMaterials.Instance[snow ? "Snow" : "Asphalt"];
        collider.sharedMesh = mesh;
        ModelParts.Attach(Root.transform, "BANKS", sides.Build("hill_banks"), ModelParts.Painted("hill_banks"));
    }

    /// <summary>A fail stretch: volumes under the track's edge on its side, piece by piece; a pond also shows its water at the foot.</summary>
    void Hazard(ClimbHazard h)
    {
        var go = new GameObject(h.Kind == ClimbHazardKind.Water ? "POND" : "DROP");
        go.transform.SetParent(Root.transform, false);
        float side = h.Side < 0 ? -1f : 1f, to = MathF.Min(Length, h.At + h.Length);
        float width = h.Kind == ClimbHazardKind.Water ? 14f : 8f;
        for (float s = h.At; s < to; s += HazardPiece)
        {
            float piece = MathF.Min(HazardPiece, to - s);
            float low = MathF.Min(HeightAt(s), HeightAt(s + piece));
            float top = h.Kind == ClimbHazardKind.Water ? MathF.Max(1.2f, low - 0.6f) : MathF.Max(0.6f, low - 0.6f);
            var part = new GameObject("PIECE");
            part.transform.SetParent(go.transform, false);
            part.transform.position = Origin + new Vector3(side * (TrackHalfWidth + 0.5f + width / 2f), top / 2f - 0.5f, s + piece / 2f);
            var box = part.AddComponent<BoxCollider>();
            box.isTrigger = true;
            box.size = new Vector3(width, top + 1f, piece);
            fails.Add(part.AddComponent<FALIED_CLIMB>());
        }
        if (h.Kind != ClimbHazardKind.Water) return;
        var b = new MeshBuilder();
        float x0 = side * (TrackHalfWidth + 0.5f), x1 = side * (TrackHalfWidth + 0.5f + width);
        var a = Origin + new Vector3(MathF.Min(x0, x1), 0.05f, h.At);
        var c2 = Origin + new Vector3(MathF.Max(x0, x1), 0.05f, to);
        b.Quad(a, new Vector3(a.X, a.Y, c2.Z), c2, new Vector3(c2.X, a.Y, a.Z), WaterColor);
        ModelParts.Attach(go.transform, "WATER", b.Build("hill_pond"), new Material("hill_pond", Color.white) { transparent = true });
    }

    /// <summary>The finish volume across the level top under a chequered banner on two posts.</summary>
    FINISH_CLIMB FinishAt(float s)
    {
        var go = new GameObject("FINISH");
        go.transform.SetParent(Root.transform, false);
        go.transform.position = At(s);
        var box = go.AddComponent<BoxCollider>();
        box.isTrigger = true;
        box.size = new Vector3(TrackHalfWidth * 2f, 6f, 3f);
        box.center = new Vector3(0f, 3f, 0f);
        var b = new MeshBuilder();
        float w = TrackHalfWidth + 1f;
        b.Box(new Vector3(-w, 3f, 0f), new Vector3(0.4f, 6f, 0.4f), Color.white);
        b.Box(new Vector3(w, 3f, 0f), new Vector3(0.4f, 6f, 0.4f), Color.white);
        for (int i = 0; i < 10; i++)
        {
            float x0 = -w + 2f * w * i / 10f, x1 = -w + 2f * w * (i + 1) / 10f;
            b.Box(new Vector3((x0 + x1) / 2f, 6.2f, 0f), new Vector3(x1 - x0, 1f, 0.3f), i % 2 == 0 ? Color.black : Color.white);
        }
        ModelParts.Attach(go.transform, "ARCH", b.Build("hill_finish"), ModelParts.Painted("hill_finish"));
        return go.AddComponent<FINISH_CLIMB>();
    }
}
