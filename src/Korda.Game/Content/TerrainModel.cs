using System.Numerics;
using System.Runtime.CompilerServices;

namespace Korda.Game.Content;

/// <summary>
/// The ground of a map as a height function, made from its layout the same way every time:
/// a smooth surface through the places, poses, zones and fixed road points; gentle value-noise hills from the
/// layout's seed away from roads and places; the sea below its level and the land above it, river channels;
/// then level ground under and beside every road, at every place's centre and under every pose and zone;
/// and the ground kept below every camera pose.
/// </summary>
public sealed class TerrainModel
{
    public const double NoiseQuietNear = 25;
    public const double NoiseFullFrom = 180;

    static readonly ConditionalWeakTable<MapLayout, TerrainModel> Cache = [];

    readonly HeightGrid ground;
    readonly FeatureIndex features;
    readonly FeatureIndex ceilings;
    readonly List<WaterBody> water;

    /// <summary>The shared model of a layout (built once per layout).</summary>
    public static TerrainModel For(MapLayout layout) => Cache.GetValue(layout, static l => new TerrainModel(l));

    public static TerrainModel For(string mapName) => For(MapLayout.Load(mapName));

    /// <summary>Builds a fresh model of a layout.</summary>
    public TerrainModel(MapLayout layout)
    {
        Layout = layout;
        Pads = new GroundPads(layout);
        Surface = new AnchorSurface(layout.WorldBounds, Anchors(layout, Pads), layout.Terrain.AnchorReach, layout.Terrain.BaseHeight);
        Roads = new RoadModel(layout, Surface, Pads);

        var list = new List<TerrainFeature>(Pads.Pads);
        for (var r = 0; r < Roads.Roads.Count; r++)
        {
            var road = Roads.Roads[r];
            var core = road.Width / 2 + 1.0;
            var falloff = road.Kind switch { RoadKind.highway => 16.0, RoadKind.street => 10.0, _ => 8.0 };
            for (var i = 0; i + 1 < road.Points.Count; i++)
            {
                var a = road.Points[i];
                var b = road.Points[i + 1];
                list.Add(new TerrainFeature(a.X, a.Z, a.Y, b.X, b.Z, b.Y, core, falloff, r));
            }
        }
        // Roadside zones that give no ground of their own stand level at the height of the road beside them.
        foreach (var zone in layout.Zones)
        {
            if (zone.Y is { } y)
            {
                zoneGround[zone.Id] = y;
                continue;
            }
            if (!LevelKinds.Contains(zone.Kind) || (zone.Poses ?? []).Values.Any(id => Pads.GroundOf(id) is not null))
                continue;
            var ground = Roads.Nearest(zone.X, zone.Z, 60)?.Point.Y ?? Surface.Height(zone.X, zone.Z);
            zoneGround[zone.Id] = ground;
            list.Add(TerrainFeature.Pad(zone.X, zone.Z, ground, zone.Reach, 12));
        }
        features = new FeatureIndex(list);
        ceilings = new FeatureIndex(Pads.Ceilings, 16);
        water = layout.Zones.Where(z => z.Kind is ZoneKind.sea or ZoneKind.river).Select(z => new WaterBody(z)).ToList();
        ground = Hills(layout.Terrain, Surface.Grid, list);
    }

    /// <summary>Zones that stand on level ground: when they give no height of their own, the road beside them gives it.</summary>
    public static readonly IReadOnlySet<ZoneKind> LevelKinds = new HashSet<ZoneKind>
    {
        ZoneKind.loading_base, ZoneKind.delivery, ZoneKind.fuel_station, ZoneKind.rest_parking, ZoneKind.rent_house,
        ZoneKind.company_office, ZoneKind.job_centre, ZoneKind.mafia_point, ZoneKind.passenger_point, ZoneKind.help_point,
        ZoneKind.ferry, ZoneKind.stadium,
    };

    readonly Dictionary<string, double> zoneGround = new(StringComparer.Ordinal);

    /// <summary>The level ground height of a zone that stands on one (see <see cref="LevelKinds"/>), or null.</summary>
    public double? ZoneGround(string zoneId) => zoneGround.TryGetValue(zoneId, out var g) ? g : null;

    public MapLayout Layout { get; }
    public GroundPads Pads { get; }
    public AnchorSurface Surface { get; }
    public RoadModel Roads { get; }

    static List<(double, double, double)> Anchors(MapLayout layout, GroundPads pads)
    {
        var anchors = new List<(double, double, double)>();
        foreach (var p in layout.Places)
            anchors.Add((p.X, p.Y, p.Z));
        foreach (var p in layout.Poses)
        {
            if (pads.GroundOf(p.Id) is { } g)
                anchors.Add((p.World.X, g, p.World.Z));
        }
        foreach (var z in layout.Zones)
        {
            if (z.Y is { } y && !GroundPads.IsWater(z.Kind))
                anchors.Add((z.X, y, z.Z));
        }
        foreach (var j in layout.Junctions)
        {
            if (j.Y is { } y)
                anchors.Add((j.X, y, j.Z));
        }
        foreach (var r in layout.Roads)
        {
            foreach (var p in r.Points)
            {
                if (p.Kind == RoadPointKind.Fixed)
                    anchors.Add((p.X, p.Y ?? 0, p.Z));
            }
        }
        foreach (var a in layout.Terrain.Anchors)
        {
            if (a.Length == 3)
                anchors.Add((a[0], a[1], a[2]));
        }
        return anchors;
    }

    /// <summary>The anchor surface plus noise hills that fade out near every road and pad.</summary>
    static HeightGrid Hills(TerrainSettings t, HeightGrid surface, List<TerrainFeature> list)
    {
        var near = new double[surface.CountX * surface.CountZ];
        Array.Fill(near, NoiseFullFrom);
        foreach (var f in list)
        {
            var r = NoiseFullFrom;
            var i0 = Math.Max(0, (int)Math.Floor((Math.Min(f.AX, f.BX) - f.Core - r - surface.MinX) / surface.Cell));
            var i1 = Math.Min(surface.CountX - 1, (int)Math.Ceiling((Math.Max(f.AX, f.BX) + f.Core + r - surface.MinX) / surface.Cell));
            var j0 = Math.Max(0, (int)Math.Floor((Math.Min(f.AZ, f.BZ) - f.Core - r - surface.MinZ) / surface.Cell));
            var j1 = Math.Min(surface.CountZ - 1, (int)Math.Ceiling((Math.Max(f.AZ, f.BZ) + f.Core + r - surface.MinZ) / surface.Cell));
            for (var j = j0; j <= j1; j++)
            {
                for (var i = i0; i <= i1; i++)
                {
                    var d = f.Distance(surface.NodeX(i), surface.NodeZ(j), out _);
                    ref var slot = ref near[j * surface.CountX + i];
                    if (d < slot)
                        slot = d;
                }
            }
        }
        var grid = new HeightGrid(new LayoutBounds((float)surface.MinX, (float)(surface.MinX + (surface.CountX - 1) * surface.Cell),
            (float)surface.MinZ, (float)(surface.MinZ + (surface.CountZ - 1) * surface.Cell)), surface.Cell);
        for (var j = 0; j < surface.CountZ; j++)
        {
            for (var i = 0; i < surface.CountX; i++)
            {
                var x = surface.NodeX(i);
                var z = surface.NodeZ(j);
                var hills = t.HillHeight * ValueNoise.Sample(x, z, t.HillSize, t.Seed)
                    + t.BumpHeight * ValueNoise.Sample(x, z, t.BumpSize, t.Seed + 1);
                grid[i, j] = surface[i, j] + hills * Smooth.Step(NoiseQuietNear, NoiseFullFrom, near[j * surface.CountX + i]);
            }
        }
        return grid;
    }

    /// <summary>Ground height at (x, z), metres.</summary>
    public float Height(float x, float z) => (float)HeightPrecise(x, z);

    public double HeightPrecise(double x, double z)
    {
        var h = ground.Sample(x, z);
        foreach (var w in water)
            h = w.Shape(x, z, h);

        // Each road counts once, by its nearest segment; the blend leans on whatever centre line is nearest.
        var near = features.Near(x, z);
        Span<(int Group, double D, double C, double H, double F)> best = stackalloc (int, double, double, double, double)[Math.Min(near.Count, 128)];
        var count = 0;
        foreach (var k in near)
        {
            var f = features.Features[k];
            var d = f.Distance(x, z, out var fh, out var centre);
            if (d >= f.Falloff)
                continue;
            var slot = -1;
            if (f.Group >= 0)
            {
                for (var i = 0; i < count; i++)
                {
                    if (best[i].Group == f.Group)
                    {
                        slot = i;
                        break;
                    }
                }
            }
            if (slot >= 0)
            {
                if (centre < best[slot].C)
                    best[slot] = (f.Group, d, centre, fh, f.Falloff);
            }
            else if (count < best.Length)
            {
                best[count++] = (f.Group, d, centre, fh, f.Falloff);
            }
        }
        double num = 0, den = 0, weight = 0;
        for (var i = 0; i < count; i++)
        {
            var (_, d, centre, fh, falloff) = best[i];
            var w = 1 - Smooth.Step(0, falloff, d);
            var u = w / (centre * centre + 1e-4);
            num += u * fh;
            den += u;
            weight = Math.Max(weight, w);
        }
        if (den > 0)
            h = Smooth.Lerp(h, num / den, weight);

        foreach (var k in ceilings.Near(x, z))
        {
            var c = ceilings.Features[k];
            var d = c.Distance(x, z, out var top);
            if (d >= c.Falloff || h <= top)
                continue;
            h -= (h - top) * (1 - Smooth.Step(0, c.Falloff, d));
        }
        return h;
    }

    public float Height(Vector2 p) => Height(p.X, p.Y);

    /// <summary>The sea, river or shallow zone whose water covers (x, z), or null on dry land.</summary>
    public ZoneRecord? WaterAt(float x, float z)
    {
        foreach (var w in water)
        {
            if (w.ShoreDistance(x, z) < 0)
                return w.Zone;
        }
        return Layout.ZonesOf(ZoneKind.shallow).FirstOrDefault(s => s.Contains(x, z));
    }

    /// <summary>Signed distance to the nearest sea or river shore: positive on land, negative over water.</summary>
    public float ShoreDistance(float x, float z) =>
        water.Count == 0 ? float.MaxValue : (float)water.Min(w => w.ShoreDistance(x, z));
}
