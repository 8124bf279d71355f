namespace Korda.Game.Content;

/// <summary>
/// The level ground that the layout's things stand on: a pad under every truck, car, marker and object pose,
/// a square at every place's centre and under every zone that gives its ground height, and a low ceiling under
/// every camera pose so that the ground stays below it.
/// Poses close together share the ground heights that suit them all; where none does, <see cref="Conflicts"/> says so.
/// </summary>
public sealed class GroundPads
{
    /// <summary>Poses closer than this stand on one piece of ground.</summary>
    public const double ClusterDistance = 10;

    public const double PoseCore = 3.5;
    public const double PoseFalloff = 9;
    public const double CameraClearance = 0.4;

    readonly Dictionary<string, double> poseGround = new(StringComparer.Ordinal);

    public GroundPads(MapLayout layout)
    {
        var standing = layout.Poses.Where(p => p.Kind != PoseKind.camera).ToList();
        var parent = Enumerable.Range(0, standing.Count).ToArray();
        int Find(int i) => parent[i] == i ? i : parent[i] = Find(parent[i]);
        for (var a = 0; a < standing.Count; a++)
        {
            for (var b = a + 1; b < standing.Count; b++)
            {
                var pa = standing[a].World;
                var pb = standing[b].World;
                var dx = pa.X - pb.X;
                var dz = pa.Z - pb.Z;
                if (dx * dx + dz * dz < ClusterDistance * ClusterDistance)
                    parent[Find(a)] = Find(b);
            }
        }
        foreach (var cluster in Enumerable.Range(0, standing.Count).GroupBy(Find))
        {
            var members = cluster.Select(i => standing[i]).ToList();
            var lo = members.Max(p => Allowed(p).Lo);
            var hi = members.Min(p => Allowed(p).Hi);
            if (lo > hi)
            {
                Conflicts.Add($"poses {string.Join(", ", members.Select(p => p.Id))} stand too close together for their heights "
                    + $"({string.Join(", ", members.Select(p => p.World.Y.ToString("0.##", System.Globalization.CultureInfo.InvariantCulture)))})");
                hi = lo;
            }
            foreach (var p in members)
            {
                var ground = Math.Clamp(Preferred(p), lo, hi);
                poseGround[p.Id] = ground;
                Pads.Add(TerrainFeature.Pad(p.World.X, p.World.Z, ground, PoseCore, PoseFalloff));
            }
        }
        foreach (var p in layout.Poses.Where(p => p.Kind == PoseKind.camera))
            Ceilings.Add(TerrainFeature.Pad(p.World.X, p.World.Z, p.World.Y - CameraClearance, 1.0, 3.0));
        foreach (var place in layout.Places)
            Pads.Add(TerrainFeature.Pad(place.X, place.Z, place.Y, place.FlatRadius, 40));
        foreach (var zone in layout.Zones)
        {
            if (zone.Y is not { } y || IsWater(zone.Kind))
                continue;
            var core = zone.Radius ?? (zone.Size is { Length: >= 3 } s ? Math.Min(s[0], s[2]) / 2 : 3);
            Pads.Add(TerrainFeature.Pad(zone.X, zone.Z, y, core, 12));
        }
    }

    public List<TerrainFeature> Pads { get; } = [];

    /// <summary>Pads whose height is a ceiling: the ground under a camera stays at least <see cref="CameraClearance"/> below it.</summary>
    public List<TerrainFeature> Ceilings { get; } = [];

    public List<string> Conflicts { get; } = [];

    /// <summary>The ground height under a standing pose, or null for cameras and unknown ids.</summary>
    public double? GroundOf(string poseId) => poseGround.TryGetValue(poseId, out var g) ? g : null;

    public static bool IsWater(ZoneKind kind) => kind is ZoneKind.sea or ZoneKind.river or ZoneKind.shallow;

    /// <summary>How far below a pose its ground may lie: a truck's root stands 0.1 to 0.95 m above the road, a car's up to a metre, a marker lies on it.</summary>
    public static (double Lo, double Hi) Allowed(PoseRecord pose)
    {
        var y = (double)pose.World.Y;
        return pose.Kind switch
        {
            PoseKind.truck => (y - 0.95, y - 0.1),
            PoseKind.car => (y - 1.02, y - 0.1),
            PoseKind.marker => (y - 0.12, y),
            PoseKind.@object => (y - 0.6, y),
            _ => (double.NegativeInfinity, y - CameraClearance),
        };
    }

    static double Preferred(PoseRecord pose)
    {
        var y = (double)pose.World.Y;
        return pose.Kind switch
        {
            PoseKind.truck => y - 0.5,
            PoseKind.car => y - 0.6,
            PoseKind.marker => y - 0.03,
            _ => y - 0.2,
        };
    }
}
