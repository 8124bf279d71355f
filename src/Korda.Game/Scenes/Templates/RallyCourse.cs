using System.Globalization;
using System.Numerics;
using Korda.Game.Content.Models;
using Korda.Game.Content.Rally;
using Korda.Game.Modes;
using Korda.Platform.Core;
using Korda.Platform.Navigation;
using Korda.Platform.Physics;
using Korda.Platform.Rendering;

namespace Korda.Game.Scenes.Templates;

/// <summary>
/// A rally stage made from its row: a narrow track from <see cref="RaceCourse.Origin"/> heading north, a run-up
/// to the start line, the gates where the row puts them with the finish last, a run-out past it; mud pits,
/// fords and roofs on the track where the row puts them, each with its trigger; the unmade stretches dirt-brown
/// and the paved ones grey; the summer and snow grounds under it all and the trees of both maps along the track.
/// The same row always gives the same stage.
/// </summary>
public sealed class RallyCourse
{
    /// <summary>The track before the start line, and after the finish gate.</summary>
    public const float RunUp = 30f, RunOut = 80f;
    public const float TrackHalfWidth = 6f;
    /// <summary>Zone triggers are cut into pieces of at most this length, so a bend is followed.</summary>
    public const float ZonePiece = 16f;
    const float Step = 2f;

    static readonly Color Unmade = new(0.47f, 0.37f, 0.24f), Paved = new(0.3f, 0.3f, 0.32f);
    /// <summary>On the snow map: rutted, packed snow and a grey, slushy road.</summary>
    static readonly Color SnowUnmade = new(0.74f, 0.72f, 0.68f), SnowPaved = new(0.48f, 0.49f, 0.52f);
    static readonly Color MudColor = new(0.25f, 0.17f, 0.08f), WaterColor = new(0.25f, 0.42f, 0.55f, 0.8f);

    public RallyStage Stage { get; }
    /// <summary>The track, its gates, zones and roofs: the layout object's content.</summary>
    public GameObject Root { get; }
    public GameObject TERR { get; }
    public GameObject SNOW_TERR { get; }
    /// <summary>The snow map's trees about <see cref="RaceCourse.Origin"/>, hidden: a snow stage copies it there.</summary>
    public GameObject SNOW_MAP { get; }
    public IReadOnlyList<CHECKPOINT_> Gates => gates;
    public IReadOnlyList<STAGE_ZONE> Zones => zones;
    public IReadOnlyList<Vector3> Line => line;
    /// <summary>Where the truck stands at the start, and its yaw in degrees.</summary>
    public Vector3 StartPosition { get; }
    public float StartAngle { get; }

    readonly List<Vector3> line = new();
    readonly List<Vector3> heading = new();
    readonly List<CHECKPOINT_> gates = new();
    readonly List<STAGE_ZONE> zones = new();

    readonly bool snow;

    RallyCourse(RallyStage stage, Transform layout, bool snow)
    {
        Stage = stage;
        this.snow = snow;
        float length = Trace(stage.Shape);
        Root = new GameObject("RALLY_STAGE_" + stage.Id.ToString(CultureInfo.InvariantCulture));
        Root.transform.SetParent(layout, false);

        Track(length);
        for (int i = 0; i < stage.Gates.Length; i++)
        {
            float s = RunUp + stage.Gates[i];
            gates.Add(RaceCourse.GateAt(Root.transform, i, At(s), Heading(s), TrackHalfWidth, i == stage.Gates.Length - 1));
        }
        foreach (var z in stage.Zones) Zone(z);

        float start = RunUp - stage.StartBehind;
        StartPosition = At(start) + new Vector3(0f, 0.3f, 0f);
        var h = Heading(start);
        StartAngle = MathF.Atan2(h.X, h.Z) * 180f / MathF.PI;

        var (min, max) = Bounds();
        TERR = RaceCourse.Ground("TERR", min, max, new Color(0.38f, 0.5f, 0.26f), "Asphalt");
        SNOW_TERR = RaceCourse.Ground("SNOW_TERR", min, max, new Color(0.9f, 0.92f, 0.96f), "Snow");
        Trees(TERR.transform, false);
        SNOW_MAP = new GameObject("SNOW_MAP");
        SNOW_MAP.transform.position = RaceCourse.Origin;
        Trees(SNOW_MAP.transform, true);
        SNOW_MAP.SetActive(false);
    }

    /// <summary>Builds the stage's content under its layout object, its track in the colours of the map it runs on.</summary>
    public static RallyCourse Build(RallyStage stage, Transform layout, bool snow = false) => new(stage, layout, snow);

    /// <summary>The length of a shape's pieces, metres.</summary>
    public static float Length(string shape) => RaceCourse.Pieces(shape).Sum(p => p.metres);

    public Vector3 At(float s)
    {
        float f = Math.Clamp(s / Step, 0f, line.Count - 1.001f);
        int i = (int)f;
        return Vector3.Lerp(line[i], line[i + 1], f - i);
    }

    public Vector3 Heading(float s) => heading[Math.Clamp((int)MathF.Round(s / Step), 0, heading.Count - 1)];

    Vector3 Side(float s, float lateral)
    {
        var h = Heading(s);
        return At(s) + new Vector3(h.Z, 0f, -h.X) * lateral;
    }

    /// <summary>Walks the run-up, the pieces and the run-out, a point every 2 m; returns the pieces' length.</summary>
    float Trace(string shape)
    {
        var p = RaceCourse.Origin;
        float yaw = 0f, s = 0f;
        void Walk(float metres, float turnPerMetre)
        {
            int n = Math.Max(1, (int)MathF.Round(metres / Step));
            for (int i = 0; i < n; i++)
            {
                line.Add(p);
                heading.Add(new Vector3(MathF.Sin(yaw), 0f, MathF.Cos(yaw)));
                yaw += turnPerMetre * Step;
                p += new Vector3(MathF.Sin(yaw), 0f, MathF.Cos(yaw)) * Step;
                s += Step;
            }
        }
        Walk(RunUp, 0f);
        foreach (var piece in RaceCourse.Pieces(shape)) Walk(piece.metres, piece.turn);
        float length = s - RunUp;
        Walk(RunOut, 0f);
        line.Add(p);
        heading.Add(new Vector3(MathF.Sin(yaw), 0f, MathF.Cos(yaw)));
        return length;
    }

    bool UnmadeAt(float trackS)
    {
        foreach (var z in Stage.Zones)
            if (z.Kind == StageZoneKind.OffRoad && trackS >= z.At && trackS <= z.At + z.Length) return true;
        return false;
    }

    /// <summary>The track's surface, dirt-brown (packed snow on the snow map) where unmade, grey where paved, a little over the ground.</summary>
    void Track(float length)
    {
        var b = new MeshBuilder();
        var lift = new Vector3(0f, 0.03f, 0f);
        for (int i = 0; i + 1 < line.Count; i++)
        {
            float s = i * Step;
            var c = UnmadeAt(s - RunUp) ? (snow ? SnowUnmade : Unmade) : (snow ? SnowPaved : Paved);
            if (i % 2 == 1) c *= 0.96f;
            c.a = 1f;
            var l0 = Side(s, -TrackHalfWidth) + lift;
            var l1 = Side(s + Step, -TrackHalfWidth) + lift;
            var r0 = Side(s, TrackHalfWidth) + lift;
            var r1 = Side(s + Step, TrackHalfWidth) + lift;
            b.Quad(l0, l1, r1, r0, c);
        }
        // the start line across the track
        var a = Side(RunUp, -TrackHalfWidth) + lift * 2f;
        var d = Side(RunUp, TrackHalfWidth) + lift * 2f;
        var fwd = Heading(RunUp) * 0.6f;
        b.Quad(a, a + fwd, d + fwd, d, Color.white);
        ModelParts.Attach(Root.transform, "TRACK", b.Build("rally_track"), ModelParts.Painted("rally_track"));
    }

    /// <summary>A zone: its look on the track (mud, water, a roof; unmade ground has none) and its triggers piece by piece along the track.</summary>
    void Zone(StageZone z)
    {
        float from = RunUp + z.At, to = from + z.Length;
        var go = new GameObject("ZONE_" + z.Kind.ToString().ToUpperInvariant());
        go.transform.SetParent(Root.transform, false);
        float width = z.Kind == StageZoneKind.OffRoad ? TrackHalfWidth * 2f + 40f : TrackHalfWidth * 2f + 2f;
        for (float s = from; s < to; s += ZonePiece)
        {
            float piece = MathF.Min(ZonePiece, to - s), mid = s + piece / 2f;
            var part = new GameObject("PIECE");
            part.transform.SetParent(go.transform, false);
            part.transform.SetPositionAndRotation(At(mid) + new Vector3(0f, 2f, 0f), Rotation.LookRotation(Heading(mid)));
            var box = part.AddComponent<BoxCollider>();
            box.isTrigger = true;
            box.size = new Vector3(width, 5f, piece);
            zones.Add(part.AddComponent<STAGE_ZONE>().Of(z.Kind));
        }
        var b = new MeshBuilder();
        switch (z.Kind)
        {
            case StageZoneKind.Mud:
                Patch(b, from, to, 0.06f, MudColor);
                ModelParts.Attach(go.transform, "MUD", b.Build("rally_mud"), ModelParts.Painted("rally_mud"));
                break;
            case StageZoneKind.Water or StageZoneKind.Water1 or StageZoneKind.Water2:
                Patch(b, from, to, 0.08f, WaterColor);
                ModelParts.Attach(go.transform, "WATER", b.Build("rally_water"), new Material("rally_water", Color.white) { transparent = true });
                break;
            case StageZoneKind.Cover:
                Roof(b, from, to);
                ModelParts.Attach(go.transform, "ROOF", b.Build("rally_roof"), ModelParts.Painted("rally_roof"));
                break;
        }
    }

    void Patch(MeshBuilder b, float from, float to, float height, Color color)
    {
        var lift = new Vector3(0f, height, 0f);
        float w = TrackHalfWidth + 1f;
        for (float s = from; s < to; s += Step)
        {
            float s1 = MathF.Min(s + Step, to);
            b.Quad(Side(s, -w) + lift, Side(s1, -w) + lift, Side(s1, w) + lift, Side(s, w) + lift, color);
        }
    }

    /// <summary>A shed roof over the track on posts either side.</summary>
    void Roof(MeshBuilder b, float from, float to)
    {
        var post = new Color(0.4f, 0.3f, 0.2f);
        var roof = new Color(0.45f, 0.47f, 0.5f);
        float w = TrackHalfWidth + 2f;
        for (float s = from; s <= to + 0.1f; s += MathF.Max(1f, (to - from) / 2f))
            foreach (float side in (ReadOnlySpan<float>)[-1f, 1f])
                b.Box(Side(s, side * w) + new Vector3(0f, 3.5f, 0f), new Vector3(0.4f, 7f, 0.4f), post);
        var up = new Vector3(0f, 7.1f, 0f);
        for (float s = from; s < to; s += Step)
        {
            float s1 = MathF.Min(s + Step, to);
            b.TwoSided(Side(s, -w - 0.5f) + up, Side(s1, -w - 0.5f) + up, Side(s1, w + 0.5f) + up, Side(s, w + 0.5f) + up, roof);
        }
    }

    (Vector3 min, Vector3 max) Bounds()
    {
        var min = new Vector3(float.MaxValue);
        var max = new Vector3(float.MinValue);
        foreach (var p in line)
        {
            min = Vector3.Min(min, p);
            max = Vector3.Max(max, p);
        }
        var margin = new Vector3(250f, 0f, 250f);
        return (min - margin, max + margin);
    }

    /// <summary>Trees either side every 35 m at a spread fixed by their place, kept clear of the track: summer leaves or snow-laden pines.</summary>
    void Trees(Transform parent, bool snow)
    {
        var b = new MeshBuilder();
        var trunk = new Color(0.35f, 0.24f, 0.14f);
        var crown = snow ? new Color(0.85f, 0.9f, 0.95f) : new Color(0.2f, 0.4f, 0.15f);
        var local = parent.position;
        int n = 0;
        float end = (line.Count - 1) * Step;
        for (float s = 15f; s < end; s += 35f, n++)
            foreach (float side in (ReadOnlySpan<float>)[-1f, 1f])
            {
                float off = TrackHalfWidth + 9f + (n * 5 + (side > 0 ? 4 : 0)) % 13;
                var p = Side(s, side * off);
                if (NavRibbon.DistanceOff(p, line, TrackHalfWidth, false) < 6f) continue;
                p -= local;
                b.Box(p + new Vector3(0f, 1.5f, 0f), new Vector3(0.5f, 3f, 0.5f), trunk);
                b.Cone(p + new Vector3(0f, 2.5f, 0f), 2.2f, 6f, 6, crown);
            }
        ModelParts.Attach(parent, snow ? "SNOW_TREES" : "TREES", b.Build(snow ? "rally_snow_trees" : "rally_trees"), ModelParts.Painted("rally_scenery"));
    }
}
