/*
 * Map layouts: one JSON file per map, Content/summer.layout.json and Content/snow.layout.json, embedded as
 * "Korda.Content.<map>.layout.json". MapLayout.Load("summer") reads one once (cached) and indexes it;
 * TerrainModel.For(layout) makes its ground and RoadModel.For(layout) its roads, always the same way.
 *
 * Units are metres, y is up, headings are degrees about y (0 looks along +z, 90 along +x), kept unwrapped as the
 * rules write them (643.2 stays 643.2). Entries whose numbers a game rule fixes carry "given": true and a "source"
 * naming the rule ("truck start spot 17", "service station 3 plate close-up, body code 0"); the others are this
 * layout's own ("source": "layout: ...") and may move. Entries beyond the global map's pan bounds say "outside": true.
 *
 * {
 *   "map": "summer", "scene": "CARRER",          map id and the scene that holds its ground ("SNOW_ISLAND" for snow)
 *   "viewBounds":  {minX, maxX, minZ, maxZ},      the global map's pan bounds
 *   "worldBounds": {minX, maxX, minZ, maxZ},      the extent of the ground; nothing lies beyond it
 *   "markerOrigin": [x, y, z],                    root of the delivery and drop-off marker templates: poses with
 *                                                 "frame": "marker" are local to it (world = origin + local)
 *   "terrain": { seed, baseHeight, anchorReach, hillHeight, hillSize, bumpHeight, bumpSize,
 *                anchors: [[x, y, z], ...] },     how the ground between the laid-out things is shaped
 *   "places":    [{ id, ru, en, originRu?, originEn?, kind, base?, baseOnly?, x, y, z, radius, flatRadius? }]
 *                                                 names exactly as the place tables give them; y is the centre's ground
 *   "junctions": [{ id, x, y?, z, lights? }]      points where two or more roads meet; y is the road surface there
 *   "roads":     [{ id, kind: highway|street|dirt, width, traffic?, points: [...] }]
 *                a point is "#junction", "@pose" (at its ground), "@pose+15" / "@pose-15" (that far ahead of or
 *                behind the pose along its heading, at its ground), [x, z] (follows the ground) or [x, y, z] (held)
 *   "grids":     [{ id, place, x, z, yaw, cellsX, cellsZ, spacing, width }]   a town's street grid
 *   "zones":     [{ id, kind, x, y?, z, radius? | size: [sx, sy, sz], yaw?, poses?: { role: poseId },
 *                   place?, sector?, number?, level?, limit?, variant?, price?, rent?,
 *                   polygon?: [[x, z], ...], path?: [[x, z], ...], width? }]
 *                kinds are ZoneKind's; a sea is a shore polygon ("variant": "outer" for the sea round the land)
 *                with its water level, a river a path with a width and a level; y, when given, is the zone's floor
 *   "sectors":   [{ number, scene, centre: [x, y, z], size: [sx, sy, sz], dynamic? }]   streaming volumes (boxes)
 *   "poses":     [{ id, kind: truck|car|marker|object|camera, x, y, z, rot: [rx, ry, rz], frame?, given?, outside?, source }]
 *   "startSpots": [poseId, ...]                   the random start table, in its order
 * }
 */
using System.Collections.Concurrent;
using System.Numerics;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Korda.Game.Content;

/// <summary>One map's layout as read from its embedded JSON file, with lookups.</summary>
public sealed class MapLayout
{
    public const string SummerMap = "summer";
    public const string SnowMap = "snow";

    static readonly ConcurrentDictionary<string, MapLayout> Cache = new(StringComparer.Ordinal);

    /// <summary>How layout files are read: camel-case names, enum names as text, comments allowed, unknown keys refused.</summary>
    public static JsonSerializerOptions JsonOptions { get; } = CreateOptions();

    static JsonSerializerOptions CreateOptions()
    {
        var options = new JsonSerializerOptions
        {
            PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
            ReadCommentHandling = JsonCommentHandling.Skip,
            AllowTrailingCommas = true,
            UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
            Converters = { new JsonStringEnumConverter(allowIntegerValues: false) },
            WriteIndented = true,
        };
        options.MakeReadOnly(populateMissingResolver: true);
        return options;
    }

    public string Map { get; init; } = "";
    public string Scene { get; init; } = "";
    public LayoutBounds ViewBounds { get; init; } = new(0, 0, 0, 0);
    public LayoutBounds WorldBounds { get; init; } = new(0, 0, 0, 0);
    public float[] MarkerOrigin { get; init; } = [0, 0, 0];
    public TerrainSettings Terrain { get; init; } = new();
    public List<PlaceRecord> Places { get; init; } = [];
    public List<JunctionRecord> Junctions { get; init; } = [];
    public List<RoadRecord> Roads { get; init; } = [];
    public List<StreetGridRecord> Grids { get; init; } = [];
    public List<ZoneRecord> Zones { get; init; } = [];
    public List<SectorRecord> Sectors { get; init; } = [];
    public List<PoseRecord> Poses { get; init; } = [];
    public List<string> StartSpots { get; init; } = [];

    /// <summary>The file this layout came from, for messages.</summary>
    [JsonIgnore]
    public string FileName { get; private set; } = "";

    Dictionary<int, PlaceRecord> placeById = [];
    Dictionary<string, ZoneRecord> zoneById = [];
    Dictionary<ZoneKind, List<ZoneRecord>> zonesByKind = [];
    Dictionary<string, SectorRecord> sectorByScene = [];
    Dictionary<int, SectorRecord> sectorByNumber = [];
    Dictionary<string, PoseRecord> poseById = [];
    Dictionary<string, JunctionRecord> junctionById = [];
    Dictionary<string, RoadRecord> roadById = [];

    /// <summary>The file name of a map's layout: "summer.layout.json".</summary>
    public static string FileFor(string mapName) => mapName + ".layout.json";

    /// <summary>Reads the embedded layout of <paramref name="mapName"/> ("summer" or "snow"); the result is cached.</summary>
    public static MapLayout Load(string mapName) => Cache.GetOrAdd(mapName, static name => Read(name));

    /// <summary>Reads the embedded layout afresh, bypassing the cache.</summary>
    public static MapLayout Read(string mapName)
    {
        var file = FileFor(mapName);
        var resource = "Korda.Content." + file;
        using var stream = typeof(MapLayout).Assembly.GetManifestResourceStream(resource)
            ?? throw new FileNotFoundException($"no embedded map layout {resource}", file);
        return Parse(stream, file);
    }

    /// <summary>Parses a layout from JSON; <paramref name="fileName"/> names it in messages.</summary>
    public static MapLayout Parse(Stream json, string fileName)
    {
        MapLayout layout;
        try
        {
            layout = JsonSerializer.Deserialize<MapLayout>(json, JsonOptions)
                ?? throw new InvalidDataException($"{fileName}: empty layout");
        }
        catch (JsonException e)
        {
            throw new InvalidDataException($"{fileName}: {e.Message}", e);
        }
        layout.Prepare(fileName);
        return layout;
    }

    public static MapLayout Parse(string json, string fileName)
    {
        using var stream = new MemoryStream(System.Text.Encoding.UTF8.GetBytes(json));
        return Parse(stream, fileName);
    }

    void Prepare(string fileName)
    {
        FileName = fileName;
        var origin = MarkerOrigin.Length == 3 ? new Vector3(MarkerOrigin[0], MarkerOrigin[1], MarkerOrigin[2]) : Vector3.Zero;
        for (var i = 0; i < Poses.Count; i++)
        {
            var p = Poses[i];
            var local = new Vector3(p.X, p.Y, p.Z);
            Poses[i] = p with { World = p.Frame == PoseFrame.marker ? origin + local : local };
        }
        // The first entry wins where ids repeat; the lint reports the repeats.
        placeById = First(Places, p => p.Id);
        zoneById = First(Zones, z => z.Id);
        zonesByKind = Zones.GroupBy(z => z.Kind).ToDictionary(g => g.Key, g => g.ToList());
        sectorByScene = First(Sectors, s => s.Scene);
        sectorByNumber = First(Sectors, s => s.Number);
        poseById = First(Poses, p => p.Id);
        junctionById = First(Junctions, j => j.Id);
        roadById = First(Roads, r => r.Id);
    }

    static Dictionary<TKey, T> First<TKey, T>(List<T> items, Func<T, TKey> key) where TKey : notnull
    {
        var map = new Dictionary<TKey, T>();
        foreach (var item in items)
            map.TryAdd(key(item), item);
        return map;
    }

    public bool IsSnow => Map == SnowMap;

    public PlaceRecord? Place(int id) => placeById.GetValueOrDefault(id);

    /// <summary>The place with this Russian or English destination or origin name, compared character for character.</summary>
    public PlaceRecord? Place(string name) => Places.FirstOrDefault(p => p.HasName(name));

    public ZoneRecord? Zone(string id) => zoneById.GetValueOrDefault(id);

    public IReadOnlyList<ZoneRecord> ZonesOf(ZoneKind kind) =>
        zonesByKind.TryGetValue(kind, out var list) ? list : [];

    public SectorRecord? Sector(string scene) => sectorByScene.GetValueOrDefault(scene);

    public SectorRecord? Sector(int number) => sectorByNumber.GetValueOrDefault(number);

    /// <summary>The sectors whose volume holds the point (volumes may overlap).</summary>
    public IEnumerable<SectorRecord> SectorsAt(Vector3 point) => Sectors.Where(s => s.Contains(point));

    public PoseRecord? Pose(string id) => poseById.GetValueOrDefault(id);

    public JunctionRecord? Junction(string id) => junctionById.GetValueOrDefault(id);

    public RoadRecord? Road(string id) => roadById.GetValueOrDefault(id);

    /// <summary>The pose of a zone's role ("truck", "camera", ...), or null.</summary>
    public PoseRecord? PoseOf(ZoneRecord zone, string role) => zone.PoseId(role) is { } id ? Pose(id) : null;

    /// <summary>The random start spots in table order.</summary>
    public IReadOnlyList<PoseRecord> StartSpotPoses => StartSpots.Select(id => Pose(id)).OfType<PoseRecord>().ToList();

    /// <summary>The loading base zone of a place id, or null.</summary>
    public ZoneRecord? LoadingBase(int placeId) => ZonesOf(ZoneKind.loading_base).FirstOrDefault(z => z.Place == placeId);

    /// <summary>The delivery zone of a place id, or null.</summary>
    public ZoneRecord? Delivery(int placeId) => ZonesOf(ZoneKind.delivery).FirstOrDefault(z => z.Place == placeId);

    public override string ToString() => FileName;

}
