using System.Numerics;

namespace Korda.Game.Content.World;

/// <summary>
/// Where scenery may not stand: on or beside a road, on a pose or a zone of the layout (every place a game rule
/// puts a truck, a car, a marker or a camera keeps clear), in the water, or, for the background, inside a place.
/// </summary>
public sealed class KeepOut
{
    public const float PoseClearance = 9f;
    public const float CameraClearance = 3f;
    public const float ZoneMargin = 3f;
    const float BucketSize = 64f;

    readonly TerrainModel model;
    readonly float widestHalf;
    readonly Dictionary<(int, int), List<(Vector2 C, float R)>> marks = [];

    public KeepOut(TerrainModel model)
    {
        this.model = model;
        widestHalf = model.Roads.Roads.Count == 0 ? 0 : model.Roads.Roads.Max(r => r.Width) / 2;
        foreach (var p in model.Layout.Poses)
            Mark(new Vector2(p.World.X, p.World.Z), p.Kind == PoseKind.camera ? CameraClearance : PoseClearance);
        foreach (var z in model.Layout.Zones)
        {
            if (z.Kind is ZoneKind.sea or ZoneKind.river or ZoneKind.wind or ZoneKind.ice)
                continue;
            var reach = z.Reach;
            if (reach > 0 && reach < 80)
                Mark(z.Centre, reach + ZoneMargin);
        }
    }

    public TerrainModel Model => model;

    void Mark(Vector2 c, float r)
    {
        for (var i = Key(c.X - r); i <= Key(c.X + r); i++)
        {
            for (var j = Key(c.Y - r); j <= Key(c.Y + r); j++)
            {
                if (!marks.TryGetValue((i, j), out var list))
                    marks[(i, j)] = list = [];
                list.Add((c, r));
            }
        }
    }

    static int Key(float v) => (int)MathF.Floor(v / BucketSize);

    /// <summary>True when a circle of <paramref name="radius"/> at (x, z) keeps <paramref name="margin"/> metres off every road's kerb.</summary>
    public bool ClearOfRoads(float x, float z, float radius, float margin)
    {
        var hit = model.Roads.Nearest(x, z, radius + margin + widestHalf);
        return hit is null || hit.Distance - hit.Road.Width / 2 > radius + margin;
    }

    /// <summary>True when a circle at (x, z) touches no pose or zone of the layout.</summary>
    public bool ClearOfMarks(float x, float z, float radius)
    {
        if (!marks.TryGetValue((Key(x), Key(z)), out var list))
            return true;
        var p = new Vector2(x, z);
        foreach (var (c, r) in list)
        {
            if (Vector2.DistanceSquared(p, c) < (r + radius) * (r + radius))
                return false;
        }
        return true;
    }

    /// <summary>True when a circle at (x, z) stands on dry land, <paramref name="margin"/> metres from any shore.</summary>
    public bool Dry(float x, float z, float radius, float margin = 2f) =>
        model.ShoreDistance(x, z) > radius + margin && model.WaterAt(x, z) is null;

    /// <summary>The place whose radius holds (x, z), if any.</summary>
    public PlaceRecord? PlaceAt(float x, float z, float scale = 1f)
    {
        foreach (var p in model.Layout.Places)
        {
            var dx = p.X - x;
            var dz = p.Z - z;
            if (dx * dx + dz * dz < p.Radius * p.Radius * scale * scale)
                return p;
        }
        return null;
    }

    /// <summary>All of the above: a free spot for a thing of <paramref name="radius"/> beside roads with <paramref name="roadMargin"/>.</summary>
    public bool Free(float x, float z, float radius, float roadMargin) =>
        ClearOfMarks(x, z, radius) && ClearOfRoads(x, z, radius, roadMargin) && Dry(x, z, radius);
}
