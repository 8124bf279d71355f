using System.Numerics;
using Korda.Game.Cargo;
using Korda.Game.Content.Models;
using Korda.Platform.Core;
using Korda.Platform.Physics;
using Korda.Platform.Rendering;
using Korda.Game.Truck;
using Korda.Platform.Vehicle;

namespace Korda.Game.Content.World;

/// <summary>
/// Makes the objects of a map's generated world: the terrain root with its tiles, woods, ground colliders and
/// water; the road root with its runs and junction lights; the traffic paths (one waypoint container per lane,
/// its waypoints as ordered children); the sector volumes.
/// </summary>
public static class WorldObjects
{
    public const int VolumeLayer = 2;
    /// <summary>Ground tiles are drawn in full within this share of the view distance and coarser beyond.</summary>
    public const float GroundDetailShare = 0.38f;
    /// <summary>Woods are drawn within this share of the view distance.</summary>
    public const float TreeShare = 0.55f;
    /// <summary>Roads have their markings, embankments and junction lights within this share of the view distance.</summary>
    public const float RoadDetailShare = 0.5f;

    /// <summary>The name of every ground quarter and of every road run: the solid objects a falling load lands on.</summary>
    public const string GroundName = cargo_lost.Terrain, RoadName = cargo_lost.Road;

    /// <summary>
    /// The terrain root: tiles "TILE_xx_zz" with their four quarters "TERRAIN" in order (each drawn, with "FAR", the
    /// coarse ground for the distance, and solid) and their woods "TREES"; "WATER"; its streamer and map handle.
    /// </summary>
    public static GameObject Terrain(WorldData data, string name)
    {
        var root = new GameObject(name);
        var ground = ModelParts.Painted(name + "_GROUND");
        // the ground grips by its texture layers under each wheel
        var surface = GroundMaterials.Instance.terrainPhysicMaterial ?? GroundMaterials.Instance[data.Palette.Snow ? "Snow" : "Grass"];
        root.AddComponent<TerrainLayers>().Data = data;
        var pending = new List<(Rect2 Rect, MeshRenderer[] Near, MeshRenderer[] Far, float Share, StreamedKind Kind)>();
        var colliders = new List<(Rect2, Collider)>();
        foreach (var tile in data.Tiles)
        {
            var go = new GameObject(tile.Name);
            go.transform.SetParent(root.transform, false);
            for (var k = 0; k < tile.Quarters.Count; k++)
            {
                var q = tile.Quarters[k];
                var quarter = Drawn(go.transform, GroundName, q.Ground, ground);
                var far = Drawn(quarter.transform, "FAR", q.Far, ground);
                pending.Add((q.Rect, [quarter.GetComponent<MeshRenderer>()!], [far.GetComponent<MeshRenderer>()!], GroundDetailShare, StreamedKind.Ground));
                var mc = quarter.AddComponent<MeshCollider>();
                mc.sharedMaterial = surface;
                mc.sharedMesh = q.Collider;
                colliders.Add((q.Rect, mc));
            }
            if (tile.Trees is { } trees)
                pending.Add((tile.Rect, [Drawn(go.transform, "TREES", trees, ground).GetComponent<MeshRenderer>()!], [], TreeShare, StreamedKind.Scenery));
        }
        var water = new GameObject("WATER");
        water.transform.SetParent(root.transform, false);
        water.layer = 4;
        var waterMaterial = new Material(name + "_WATER", Color.white) { transparent = true };
        foreach (var w in data.Water)
        {
            var go = Drawn(water.transform, w.Name, w.Mesh, w.Floor ? ground : waterMaterial);
            go.layer = 4;
            pending.Add((w.Rect, [go.GetComponent<MeshRenderer>()!], [], 1f, StreamedKind.Plain));
        }
        var streamer = root.AddComponent<WorldStreamer>();
        foreach (var p in pending)
            streamer.AddRenderers(p.Rect, p.Near, p.Far, p.Share, p.Kind);
        foreach (var (rect, c) in colliders)
            streamer.AddCollider(rect, c);
        var map = root.AddComponent<MapWorld>();
        map.Data = data;
        map.Streamer = streamer;
        return root;
    }

    /// <summary>
    /// The road root: runs "GAME_ROAD1" in the order of the roads (with "FAR", the bare carriageway for the distance)
    /// and their surface colliders, and the junction lights "LIGHTS_&lt;junction&gt;".
    /// </summary>
    public static GameObject Roads(WorldData data, string name)
    {
        var root = new GameObject(name);
        var material = ModelParts.Painted(name + "_SURFACE");
        var asphalt = GroundMaterials.Instance["Asphalt"];
        var dirt = GroundMaterials.Instance[data.Palette.Snow ? "Snow" : "Sand"];
        var drawnItems = new List<(Rect2 Rect, MeshRenderer Near, MeshRenderer? Far, float Share)>();
        var colliders = new List<(Rect2, Collider)>();
        foreach (var run in data.Roads)
        {
            var go = Drawn(root.transform, RoadName, run.Surface, material);
            var far = Drawn(go.transform, "FAR", run.Far, material);
            var mc = go.AddComponent<MeshCollider>();
            mc.sharedMaterial = run.Kind == RoadKind.dirt ? dirt : asphalt;
            mc.sharedMesh = run.Collider;
            drawnItems.Add((run.Rect, go.GetComponent<MeshRenderer>()!, far.GetComponent<MeshRenderer>()!, RoadDetailShare));
            colliders.Add((run.Rect, mc));
        }
        foreach (var (id, mesh) in data.Lights)
        {
            var go = Drawn(root.transform, "LIGHTS_" + id, mesh, material);
            drawnItems.Add((Rect2.Of(mesh.bounds), go.GetComponent<MeshRenderer>()!, null, RoadDetailShare));
        }
        var streamer = root.AddComponent<WorldStreamer>();
        foreach (var d in drawnItems)
            streamer.AddRenderers(d.Rect, [d.Near], d.Far is { } f ? [f] : [], d.Share, StreamedKind.Scenery);
        foreach (var (rect, c) in colliders)
            streamer.AddCollider(rect, c);
        return root;
    }

    /// <summary>
    /// The traffic network: a container per driven lane (<see cref="TrafficLanes.All"/>), named as its lane, its
    /// waypoints in order: its own lane, then the other one back.
    /// </summary>
    public static GameObject Waypoints(WorldData data, string name)
    {
        var root = new GameObject(name);
        foreach (var lane in TrafficLanes.All(data))
        {
            var container = new GameObject(lane.Name);
            container.transform.SetParent(root.transform, false);
            var points = lane.Points;
            for (var i = 0; i < points.Count; i++)
            {
                var w = new GameObject("Waypoint " + i);
                w.transform.SetParent(container.transform, false);
                w.transform.localPosition = points[i];
            }
            container.AddComponent<WaypointContainer>();
        }
        return root;
    }

    public static string PathName(WaypointPath path) => path.RoadId + (path.Forward ? "_F" : "_B");

    /// <summary>The sector volumes: "SECTOR_n" trigger boxes on the ignore-raycast layer with their <see cref="SECTOR_SYSTEMS"/>.</summary>
    public static GameObject Sectors(MapLayout layout, string name)
    {
        var root = new GameObject(name);
        foreach (var s in layout.Sectors)
        {
            if (s.Centre.Length != 3 || s.Size.Length != 3)
                continue;
            var go = new GameObject(SECTOR_SYSTEMS.ObjectName(s.Number)) { layer = VolumeLayer };
            go.transform.SetParent(root.transform, false);
            go.transform.localPosition = new Vector3(s.Centre[0], s.Centre[1], s.Centre[2]);
            var box = go.AddComponent<BoxCollider>();
            box.isTrigger = true;
            box.size = new Vector3(s.Size[0], s.Size[1], s.Size[2]);
            var v = go.AddComponent<SECTOR_SYSTEMS>();
            v.current_sector = s.Number;
            v.MAP_NAME = s.Scene;
            v.dynamic_loading = s.Dynamic;
        }
        return root;
    }

    /// <summary>A child object that draws a mesh.</summary>
    public static GameObject Drawn(Transform parent, string name, Mesh mesh, Material material)
    {
        var go = new GameObject(name);
        go.transform.SetParent(parent, false);
        go.AddComponent<MeshFilter>().sharedMesh = mesh;
        go.AddComponent<MeshRenderer>().sharedMaterial = material;
        return go;
    }
}
