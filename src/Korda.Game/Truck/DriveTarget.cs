using System.Globalization;
using System.Numerics;
using Korda.Game.Cargo;
using Korda.Game.Content;
using Korda.Game.Missions;
using Korda.Platform.Core;

namespace Korda.Game.Truck;

/// <summary>
/// Where the autopilot drives: a zone of the map by its stored name (a base, a fuel or service station, a police
/// point, a ferry berth, a hitch-hiker point, a radar, a mission's stop zone), a place by its name, the running
/// job's delivery point (<c>job</c>), the running mission's next stop (<c>mission</c>) or a point <c>X,Z</c>.
/// </summary>
public sealed class DriveTarget
{
    public const string Job = "job", Mission = "mission";
    /// <summary>A point or a place counts as reached within this many metres.</summary>
    public const float PointReach = 6f, PlaceReach = 15f;

    public string Name { get; }
    public Vector3 Point { get; private set; }
    /// <summary>The zone to stop in, when the target is one.</summary>
    public ZoneRecord? Zone { get; private set; }
    /// <summary>The job's or the mission's stop, removed by the game once the truck stands in it.</summary>
    public GameObject? Stop { get; private set; }
    public float Reach { get; private set; } = PointReach;

    DriveTarget(string name) => Name = name;

    /// <summary>Whether a name can name a target on either map (checked before a run starts).</summary>
    public static bool IsName(string name) =>
        name is Job or Mission || TryPoint(name, out _) ||
        new[] { MapLayout.SummerMap, MapLayout.SnowMap }.Select(MapLayout.Load).Any(l => l.Zone(name) != null || l.Place(name) != null);

    static bool TryPoint(string name, out Vector2 point)
    {
        point = default;
        int comma = name.IndexOf(',');
        if (comma <= 0) return false;
        const NumberStyles N = NumberStyles.AllowLeadingSign | NumberStyles.AllowDecimalPoint;
        if (!float.TryParse(name.AsSpan(0, comma), N, CultureInfo.InvariantCulture, out float x) ||
            !float.TryParse(name.AsSpan(comma + 1), N, CultureInfo.InvariantCulture, out float z) || !float.IsFinite(x) || !float.IsFinite(z))
            return false;
        point = new Vector2(x, z);
        return true;
    }

    /// <summary>The target on a map as the game stands now, or null with why there is none.</summary>
    public static DriveTarget? Find(string name, MapLayout layout, out string? why)
    {
        why = null;
        var t = new DriveTarget(name);
        if (name == Job)
        {
            var finish = GameObject.FindObjectOfType<CARGO_FINISH>();
            if (finish == null || Core.GAME.CARGO_MODE == 0) { why = "no job is running"; return null; }
            t.Stop = finish.gameObject;
            t.Point = finish.transform.position;
            t.Reach = 3f;
            return t;
        }
        if (name == Mission)
        {
            var stop = GameObject.FindObjectOfType<MISSION_CHECKPOINT>();
            if (stop == null) { why = "no mission stop is waiting"; return null; }
            t.Stop = stop.gameObject;
            t.Point = stop.transform.position;
            t.Reach = 3f;
            return t;
        }
        if (TryPoint(name, out var p))
        {
            t.Point = new Vector3(p.X, TerrainModel.For(layout).Height(p.X, p.Y), p.Y);
            return t;
        }
        if (layout.Zone(name) is { } zone)
        {
            t.Zone = zone;
            t.Point = new Vector3(zone.X, zone.Y ?? TerrainModel.For(layout).Height(zone.X, zone.Z), zone.Z);
            t.Reach = MathF.Max(PointReach, zone.Reach);
            return t;
        }
        if (layout.Place(name) is { } place)
        {
            t.Point = new Vector3(place.X, TerrainModel.For(layout).Height(place.X, place.Z), place.Z);
            t.Reach = PlaceReach;
            return t;
        }
        why = $"no zone or place of the {layout.Map} map has that name";
        return null;
    }

    /// <summary>True when a truck standing at <paramref name="at"/> stands at the target.</summary>
    public bool Holds(Vector3 at)
    {
        if (Zone is { } z && (z.Radius != null || z.Size != null)) return z.Contains(at.X, at.Z);
        return new Vector2(at.X - Point.X, at.Z - Point.Z).Length() <= Reach;
    }
}
