using System.Numerics;

namespace Korda.Game.Content;

/// <summary>
/// A zone of the map: a service stop, a trigger, a spawn point, water and the like.
/// The shape is a circle (<see cref="Radius"/>), a box (<see cref="Size"/>, turned by <see cref="Yaw"/>),
/// a polygon on the ground (<see cref="Polygon"/>, the sea) or a strip along a path (<see cref="Path"/> and <see cref="Width"/>, a river).
/// <see cref="Y"/>, when present, is the level ground the zone stands on.
/// </summary>
public sealed record ZoneRecord
{
    public string Id { get; init; } = "";
    public ZoneKind Kind { get; init; }
    public float X { get; init; }
    public float? Y { get; init; }
    public float Z { get; init; }
    public float? Radius { get; init; }
    public float[]? Size { get; init; }
    public float Yaw { get; init; }
    /// <summary>Poses of the zone by role ("truck", "camera", "marker", "tanker", "mafia", "mafia_car", "patrol", ...), as pose ids.</summary>
    public Dictionary<string, string>? Poses { get; init; }
    /// <summary>The place id the zone serves (a base's id, a delivery's destination, a mafia point's place).</summary>
    public int? Place { get; init; }
    /// <summary>The map sector the zone belongs to, where its rule keys on the sector.</summary>
    public int? Sector { get; init; }
    /// <summary>The number the zone's rule uses: a property id, a book or puzzle part, a help region, a passenger index.</summary>
    public int? Number { get; init; }
    /// <summary>Water surface height (sea, river, shallow water).</summary>
    public float? Level { get; init; }
    /// <summary>How far a river's bed lies below its surface, off the roads that ford it (metres).</summary>
    public float? Depth { get; init; }
    /// <summary>Speed limit of a radar, km/h.</summary>
    public int? Limit { get; init; }
    /// <summary>Kind-specific word: a road hint's word, an event's kind, a property's type, a barrier's door, "outer" for a sea round the land.</summary>
    public string? Variant { get; init; }
    public int? Price { get; init; }
    public int? Rent { get; init; }
    public List<float[]>? Polygon { get; init; }
    public List<float[]>? Path { get; init; }
    public float? Width { get; init; }
    public bool Outside { get; init; }
    public bool Given { get; init; }
    public string Source { get; init; } = "";

    public string? PoseId(string role) => Poses is not null && Poses.TryGetValue(role, out var id) ? id : null;

    /// <summary>The largest distance from the centre to the edge of a circle or box zone, on the ground.</summary>
    public float Reach => Radius ?? (Size is { Length: >= 3 } s ? 0.5f * MathF.Sqrt(s[0] * s[0] + s[2] * s[2]) : 0f);

    /// <summary>True when (x, z) lies inside a circle or box zone (polygon and path zones are tested by the terrain).</summary>
    public bool Contains(float x, float z)
    {
        var dx = x - X;
        var dz = z - Z;
        if (Radius is { } r)
            return dx * dx + dz * dz <= r * r;
        if (Size is not { Length: >= 3 } s)
            return false;
        var a = -Yaw * MathF.PI / 180f;
        var lx = dx * MathF.Cos(a) + dz * MathF.Sin(a);
        var lz = -dx * MathF.Sin(a) + dz * MathF.Cos(a);
        return MathF.Abs(lx) <= s[0] / 2 && MathF.Abs(lz) <= s[2] / 2;
    }

    public Vector2 Centre => new(X, Z);
}
