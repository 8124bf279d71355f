using System.Numerics;
using Korda.Platform.Rendering;

namespace Korda.Game.Content.World;

/// <summary>
/// Gathers the scenery of a sector as it is planned: parts go into one mesh per ground square (small parts into a
/// second one drawn only near), solid parts add a
/// box, and every placed thing takes its ground so that nothing else stands there. <see cref="TrySite"/> finds
/// where a footprint fits: clear of the layout's poses and zones, off the roads, on dry and even enough ground.
/// </summary>
public sealed class SceneryCollector
{
    public const float MaxStep = 1.3f;

    readonly Dictionary<(int, int), (MeshBuilder Body, MeshBuilder Detail)> chunks = [];

    // Builders whose meshes were made, kept for the next sector: a town's chunk lists grow to thousands of
    // vertices, and growing them anew for every sector built made most of its garbage.
    const int SpareCap = 64;
    static readonly Stack<MeshBuilder> spare = new();

    static MeshBuilder Rent()
    {
        lock (spare)
            return spare.TryPop(out var mb) ? mb : new MeshBuilder();
    }

    static void Return(MeshBuilder mb)
    {
        mb.Clear();
        lock (spare)
            if (spare.Count < SpareCap) spare.Push(mb);
    }
    readonly List<SolidBox> boxes = [];
    readonly List<(Vector2 C, float R)> taken = [];
    int things;

    public SceneryCollector(WorldData world, string scene)
    {
        World = world;
        Scene = scene;
    }

    public WorldData World { get; }
    public string Scene { get; }
    public Palette Palette => World.Palette;

    /// <summary>The mesh of the ground square of <paramref name="position"/>, placing what is drawn next there, turned by <paramref name="yaw"/>.</summary>
    public MeshBuilder At(Vector3 position, float yaw)
    {
        var body = Near(position).At(position, yaw);
        Detail.At(position, yaw);
        return body;
    }

    /// <summary>The mesh of the ground square of <paramref name="position"/>, drawing in world coordinates.</summary>
    public MeshBuilder Near(Vector3 position)
    {
        var key = ((int)MathF.Floor(position.X / TerrainGrid.TileSize), (int)MathF.Floor(position.Z / TerrainGrid.TileSize));
        if (!chunks.TryGetValue(key, out var pair))
            chunks[key] = pair = (Rent(), Rent());
        things++;
        Detail = pair.Detail.Reset();
        return pair.Body.Reset();
    }

    /// <summary>
    /// The small parts (windows, doors) of the thing placed last, drawn only near: the detail mesh of its ground
    /// square, placed like it.
    /// </summary>
    public MeshBuilder Detail { get; private set; } = new();

    /// <summary>A solid box standing on <paramref name="foot"/>, offset by <paramref name="local"/> in the thing's own frame.</summary>
    public void Box(Vector3 foot, float yaw, Vector3 size, Vector3 local = default)
    {
        var offset = Vector3.Transform(local, Matrix4x4.CreateRotationY(yaw * MathF.PI / 180f));
        boxes.Add(new SolidBox(foot + offset + new Vector3(0, size.Y / 2, 0), size, yaw));
    }

    public bool IsTaken(Vector2 c, float r)
    {
        foreach (var (p, pr) in taken)
        {
            if (Vector2.DistanceSquared(p, c) < (pr + r) * (pr + r))
                return true;
        }
        return false;
    }

    public void Take(Vector2 c, float r) => taken.Add((c, r));

    /// <summary>The yaw that turns a thing's front (+z) towards <paramref name="direction"/> on the ground.</summary>
    public static float YawTowards(Vector2 direction) => MathF.Atan2(direction.X, direction.Y) * 180f / MathF.PI;

    /// <summary>
    /// True when a footprint of <paramref name="size"/> (width along the thing's x, depth along its z) fits at (x, z)
    /// turned by <paramref name="yaw"/>, <paramref name="roadMargin"/> metres off every kerb; <paramref name="foot"/> is
    /// where it stands (at its highest corner, so its foundation covers the lower ones).
    /// </summary>
    public bool TrySite(float x, float z, float yaw, Vector2 size, float roadMargin, out Vector3 foot, float maxStep = MaxStep)
    {
        foot = default;
        var radius = 0.5f * size.Length();
        var keep = World.KeepOut;
        var grid = World.Grid;
        if (!grid.Extent.Contains(x, z) || IsTaken(new Vector2(x, z), radius * 0.95f))
            return false;
        if (!keep.ClearOfMarks(x, z, radius) || !keep.Dry(x, z, radius, 1f) || !keep.ClearOfRoads(x, z, MathF.Min(size.X, size.Y) / 2, roadMargin))
            return false;
        var rot = Matrix4x4.CreateRotationY(yaw * MathF.PI / 180f);
        float lo = float.MaxValue, hi = float.MinValue;
        for (var k = 0; k < 4; k++)
        {
            var corner = Vector3.Transform(new Vector3((k & 1) == 0 ? -size.X / 2 : size.X / 2, 0, (k & 2) == 0 ? -size.Y / 2 : size.Y / 2), rot);
            var cx = x + corner.X;
            var cz = z + corner.Z;
            if (!keep.ClearOfRoads(cx, cz, 0, roadMargin))
                return false;
            var h = grid.Height(cx, cz);
            lo = MathF.Min(lo, h);
            hi = MathF.Max(hi, h);
        }
        var centre = grid.Height(x, z);
        lo = MathF.Min(lo, centre);
        hi = MathF.Max(hi, centre);
        if (hi - lo > maxStep)
            return false;
        foot = new Vector3(x, hi - 0.05f, z);
        return true;
    }

    /// <summary>Takes the ground of a sited footprint.</summary>
    public void Take(Vector3 foot, Vector2 size) => Take(new Vector2(foot.X, foot.Z), 0.5f * size.Length() * 0.95f);

    public SceneryPlan Finish()
    {
        var list = new List<SceneryChunk>();
        foreach (var _ in FinishInSteps(list)) { }
        return Plan(list);
    }

    /// <summary>Makes the meshes of the chunks into the list, pausing after each chunk (a town's take a frame each).</summary>
    public IEnumerable<object?> FinishInSteps(List<SceneryChunk> list)
    {
        var order = chunks.OrderBy(c => c.Key.Item2).ThenBy(c => c.Key.Item1).ToList();
        chunks.Clear();
        Detail = new MeshBuilder();
        foreach (var ((tx, tz), (body, detail)) in order)
        {
            var made = body.VertexCount > 0;
            if (made)
            {
                var mesh = body.Build($"SCENERY_{tx}_{tz}");
                list.Add(new SceneryChunk(Rect2.Of(mesh.bounds), mesh, detail.VertexCount > 0 ? detail.Build($"SCENERY_{tx}_{tz}_DETAIL") : null));
            }
            Return(body);
            Return(detail);
            if (made)
                yield return null;
        }
    }

    /// <summary>The plan of the sector with its chunks' meshes made.</summary>
    public SceneryPlan Plan(List<SceneryChunk> list) => new(Scene, list, boxes.ToList(), things);
}
