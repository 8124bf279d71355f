using System.Numerics;
using Korda.Platform.Core;
using Korda.Platform.Physics;
using Korda.Platform.Rendering;

namespace Korda.Game.Content.World;

/// <summary>
/// Keeps a map's world light: every <see cref="RendererInterval"/> frames each piece is drawn by its near renderers
/// within its share of the view distance (the main camera's far clip plane), by its far renderers (a coarser
/// mesh, or nothing) beyond that, and not at all beyond the view distance. The ground's share shrinks with the
/// terrain's pixel error and stops at the base-map distance (<see cref="TerrainDetail"/>); the scenery's with the
/// quality preset's scenery density. Every
/// physics step the static colliders within <see cref="colliderReach"/> of the truck (and of any other
/// <see cref="focuses"/>) are switched on and those beyond <see cref="colliderRelease"/> off, a few per step
/// except the ones right under a focus, which come at once.
/// </summary>
public sealed class WorldStreamer : Behaviour
{
    public const int RendererInterval = 12;
    /// <summary>
    /// Metres a piece must pass its near or view-distance line by before it changes how it is drawn: a camera that
    /// sways on an idling truck never flips a piece on the line back and forth.
    /// </summary>
    public const float Hysteresis = 4f;
    public const string TruckName = "KORDA_MAIN";

    /// <summary>Colliders this near a focus are switched on.</summary>
    public float colliderReach = 130f;
    /// <summary>Colliders farther than this from every focus are switched off.</summary>
    public float colliderRelease = 220f;
    /// <summary>Colliders this near a focus are switched on in the same step, whatever the budget.</summary>
    public float urgentReach = 40f;
    public int enablesPerStep = 2;
    /// <summary>The view distance when the scene has no main camera.</summary>
    public float fallbackViewDistance = 400f;
    /// <summary>
    /// The scenery's share of its reach, for every streamer: 1 while driving; the global map, seen from high above,
    /// sets 0, so woods and road details give way to the coarse ground and the bare roads.
    /// </summary>
    public static float SceneryShare = 1f;

    /// <summary>Objects besides the truck whose ground must be solid (traffic, rivals).</summary>
    public readonly List<Transform> focuses = new();

    sealed class Drawn
    {
        public Rect2 Rect;
        public MeshRenderer[] Near = [];
        public MeshRenderer[] Far = [];
        public float NearShare = 1f;
        public StreamedKind Kind;
        /// <summary>0 nothing shown, 1 near, 2 far; -1 before the first refresh.</summary>
        public int State = -1;
    }

    readonly List<Drawn> drawn = new();
    readonly List<(Rect2 Rect, Collider Collider)> solid = new();
    readonly List<Vector3> points = new();
    readonly List<Vector3> lastPoints = new();
    Transform? truck;
    bool collidersDirty = true;

    public int DrawnCount => drawn.Count;
    public int ColliderCount => solid.Count;
    public int RenderersOn => drawn.Count(d => d.State > 0);
    public int CollidersOn => solid.Count(s => s.Collider.enabled);

    /// <summary>Streams a group of renderers that share a ground rectangle, drawn as far as the view reaches.</summary>
    public void AddRenderers(Rect2 rect, params MeshRenderer[] renderers) => AddRenderers(rect, renderers, [], 1f);

    /// <summary>
    /// Streams a piece drawn by <paramref name="near"/> within <paramref name="nearShare"/> of the view distance and by
    /// <paramref name="far"/> from there to the view distance.
    /// </summary>
    public void AddRenderers(Rect2 rect, MeshRenderer[] near, MeshRenderer[] far, float nearShare, StreamedKind kind = StreamedKind.Plain)
    {
        drawn.Add(new Drawn { Rect = rect, Near = near, Far = far, NearShare = nearShare, Kind = kind });
        foreach (var r in far)
            r.enabled = false;
    }

    /// <summary>Streams a static collider over a ground rectangle; it starts switched off.</summary>
    public void AddCollider(Rect2 rect, Collider collider)
    {
        collider.enabled = false;
        solid.Add((rect, collider));
        collidersDirty = true;
    }

    protected override void OnEnable() => RefreshNow();

    protected override void Start() => RefreshNow();

    protected override void FixedUpdate() => RefreshColliders(false);

    protected override void Update()
    {
        if (Time.frameCount % RendererInterval == 0)
            RefreshRenderers();
    }

    /// <summary>Brings renderers and colliders up to date at once (after a teleport, for instance).</summary>
    public void RefreshNow()
    {
        RefreshRenderers();
        RefreshColliders(true);
    }

    Transform? Truck()
    {
        if (truck == null)
            truck = GameObject.Find(TruckName)?.transform;
        return truck;
    }

    public void RefreshRenderers()
    {
        var cam = Camera.main;
        Vector3 eye;
        float reach;
        if (cam != null)
        {
            eye = cam.transform.position;
            reach = cam.farClipPlane;
        }
        else if (Truck() is { } t)
        {
            eye = t.position;
            reach = fallbackViewDistance;
        }
        else
        {
            eye = Vector3.Zero;
            reach = float.PositiveInfinity;
        }
        float groundFactor = TerrainDetail.NearFactor, groundBound = TerrainDetail.BasemapDistance;
        float density = QualitySettings.current.sceneryDensity * SceneryShare;
        foreach (var d in drawn)
        {
            var distance = d.Rect.Distance(eye);
            var near = d.Kind switch
            {
                StreamedKind.Ground => MathF.Min(reach * d.NearShare * groundFactor, groundBound),
                StreamedKind.Scenery => reach * d.NearShare * density,
                _ => reach * d.NearShare,
            };
            // the lines move out of the way of the piece's present state (not on its first refresh)
            float nearLine = d.State < 0 || near <= 0f ? near : d.State == 1 ? near + Hysteresis : near - Hysteresis;
            float reachLine = d.State < 0 ? reach : d.State == 0 ? reach - Hysteresis : reach + Hysteresis;
            var state = distance > reachLine ? 0 : distance <= nearLine ? 1 : 2;
            if (state == d.State)
                continue;
            d.State = state;
            Show(d.Near, state == 1);
            Show(d.Far, state == 2);
        }
    }

    static void Show(MeshRenderer[] renderers, bool on)
    {
        foreach (var r in renderers)
        {
            if (r != null && r.enabled != on)
                r.enabled = on;
        }
    }

    void GatherFocus()
    {
        points.Clear();
        if (Truck() is { } t)
            points.Add(t.position);
        foreach (var f in focuses)
        {
            if (f != null)
                points.Add(f.position);
        }
    }

    void RefreshColliders(bool all)
    {
        if (solid.Count == 0)
            return;
        GatherFocus();
        if (!all && !collidersDirty && !Moved())
            return;
        lastPoints.Clear();
        lastPoints.AddRange(points);
        var budget = all ? int.MaxValue : enablesPerStep;
        var waiting = false;
        foreach (var (rect, collider) in solid)
        {
            if (collider == null)
                continue;
            var d = float.PositiveInfinity;
            foreach (var p in points)
                d = MathF.Min(d, rect.Distance(p));
            if (collider.enabled)
            {
                if (d > colliderRelease)
                    collider.enabled = false;
            }
            else if (d <= colliderReach)
            {
                if (d <= urgentReach || budget > 0)
                {
                    collider.enabled = true;
                    budget--;
                }
                else
                    waiting = true;
            }
        }
        collidersDirty = waiting;
    }

    bool Moved()
    {
        if (points.Count != lastPoints.Count)
            return true;
        for (var i = 0; i < points.Count; i++)
        {
            var a = points[i];
            var b = lastPoints[i];
            if ((a.X - b.X) * (a.X - b.X) + (a.Z - b.Z) * (a.Z - b.Z) > 64f)
                return true;
        }
        return false;
    }
}
