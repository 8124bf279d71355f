using System.Numerics;
using System.Runtime.CompilerServices;
using Korda.Platform.Rendering;

namespace Korda.Game.Content.World;

/// <summary>
/// Everything a map's world is drawn and driven on, generated from its layout the same way every time: the ground
/// in tiles (quarters drawn near and far and solid, woods), the roads in runs, the water, the traffic lights at junctions and
/// the traffic paths along the roads. Plain data: the scenes make objects of it.
/// </summary>
public sealed class WorldData
{
    public const float TrafficSpacing = 10f;

    static readonly ConditionalWeakTable<MapLayout, WorldData> Cache = [];

    WorldData(MapLayout layout, TerrainModel model)
    {
        Layout = layout;
        Terrain = model;
        Palette = Palette.For(layout);
        Grid = TerrainGrid.Build(model);
        KeepOut = new KeepOut(model);
        var colors = new GroundColors(model, Grid, Palette);
        var planter = new TreePlanter(KeepOut, Grid, Palette);
        var tiles = new TerrainTile[Grid.TilesX * Grid.TilesZ];
        Parallel.For(0, tiles.Length, k => tiles[k] = TerrainMesher.Tile(Grid, colors, planter, k % Grid.TilesX, k / Grid.TilesX));
        Tiles = tiles;
        Roads = new RoadMesher(model, Grid, Palette).Runs().ToList();
        Water = WaterMesher.Build(model, Grid, Palette);
        LightHeads = JunctionLights.Heads(model, Grid);
        Lights = JunctionLights.Build(LightHeads);
        TrafficPaths = model.Roads.TrafficPaths(TrafficSpacing);
    }

    /// <summary>The shared world of a layout, generated on first use.</summary>
    public static WorldData For(MapLayout layout) => Cache.GetValue(layout, static l => new WorldData(l, TerrainModel.For(l)));

    public static WorldData For(string mapName) => For(MapLayout.Load(mapName));

    /// <summary>A fresh world of a layout, sharing nothing with earlier ones.</summary>
    public static WorldData Generate(MapLayout layout) => new(layout, new TerrainModel(layout));

    public MapLayout Layout { get; }
    public TerrainModel Terrain { get; }
    public Palette Palette { get; }
    public TerrainGrid Grid { get; }
    public KeepOut KeepOut { get; }
    public IReadOnlyList<TerrainTile> Tiles { get; }
    public IReadOnlyList<RoadRun> Roads { get; }
    public IReadOnlyList<WaterSurface> Water { get; }
    public IReadOnlyList<(string Id, Mesh Mesh)> Lights { get; }
    /// <summary>Every traffic-light head at the lit junctions (their lamps are lit by the scene).</summary>
    public IReadOnlyList<JunctionLights.HeadPose> LightHeads { get; }
    /// <summary>Both lanes of every road traffic uses, in road order, a waypoint every <see cref="TrafficSpacing"/> metres.</summary>
    public IReadOnlyList<WaypointPath> TrafficPaths { get; }

    /// <summary>The height the terrain's own height query starts from on each map; the query plus it is the drawn ground.</summary>
    public const float SummerTerrainOrigin = -27.8f, SnowTerrainOrigin = -246.1f;

    public float TerrainOrigin => Layout.IsSnow ? SnowTerrainOrigin : SummerTerrainOrigin;

    /// <summary>The terrain's height at (x, z) above its origin (<see cref="TerrainOrigin"/>).</summary>
    public float TerrainHeight(float x, float z) => Grid.Height(x, z) - TerrainOrigin;

    /// <summary>The height of the drawn ground at (x, z) (not the roads on it).</summary>
    public float GroundHeight(float x, float z) => Grid.Height(x, z);

    /// <summary>The height a wheel meets at (x, z): a road's surface where one runs, else the drawn ground.</summary>
    public float SurfaceHeight(float x, float z)
    {
        var ground = Grid.Height(x, z);
        if (Terrain.Roads.Nearest(x, z, 12f) is { OnRoad: true } hit)
        {
            var index = IndexOf(hit.Road);
            return MathF.Max(ground, hit.Point.Y + RoadMesher.Lift(hit.Road.Kind, index));
        }
        return ground;
    }

    int IndexOf(RoadPath road)
    {
        var roads = Terrain.Roads.Roads;
        for (var i = 0; i < roads.Count; i++)
        {
            if (roads[i] == road)
                return i;
        }
        return 0;
    }

    /// <summary>The tile that holds (x, z), or null beyond the ground.</summary>
    public TerrainTile? TileAt(float x, float z)
    {
        var tx = (int)MathF.Floor((x - Grid.MinX) / TerrainGrid.TileSize);
        var tz = (int)MathF.Floor((z - Grid.MinZ) / TerrainGrid.TileSize);
        return tx < 0 || tz < 0 || tx >= Grid.TilesX || tz >= Grid.TilesZ ? null : Tiles[tz * Grid.TilesX + tx];
    }

    /// <summary>A fingerprint of every generated mesh and path (two worlds with the same one are the same world).</summary>
    public ulong ContentHash()
    {
        var h = new MeshHash();
        foreach (var t in Tiles)
        {
            foreach (var q in t.Quarters)
            {
                h.Add(q.Ground);
                h.Add(q.Far);
                h.Add(q.Collider);
            }
            h.Add(t.Trees);
        }
        foreach (var r in Roads)
        {
            h.Add(r.Surface);
            h.Add(r.Far);
            h.Add(r.Collider);
        }
        foreach (var w in Water)
            h.Add(w.Mesh);
        foreach (var (_, mesh) in Lights)
            h.Add(mesh);
        foreach (var p in TrafficPaths)
        {
            foreach (var v in p.Points)
                h.Add(v);
        }
        return h.Value;
    }
}
