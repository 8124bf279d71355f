using Korda.Platform.Core;

namespace Korda.Game.Content.World;

/// <summary>
/// The handle of a map's generated world on its terrain object ("OLD_TERRAIN" for the summer map, "SNOW_TERRAIN"
/// in "SNOW_ISLAND"): its layout, its world data (ground and surface heights, tiles, roads, traffic paths) and
/// its streamer.
/// </summary>
public sealed class MapWorld : Component
{
    public WorldData? Data { get; internal set; }

    public MapLayout? Layout => Data?.Layout;

    public WorldStreamer? Streamer { get; internal set; }

    /// <summary>The map world whose terrain is shown for this map ("summer" or "snow"), or null.</summary>
    public static MapWorld? Of(string mapName) =>
        GameObject.FindObjectsOfType<MapWorld>().FirstOrDefault(w => w.Layout?.Map == mapName);
}
