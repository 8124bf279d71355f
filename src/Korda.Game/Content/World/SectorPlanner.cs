using System.Numerics;

namespace Korda.Game.Content.World;

/// <summary>
/// Plans the scenery of a sector scene: the places whose centre lies in the sector's volume (a place in two
/// volumes belongs to the first), each drawn by its kind, and the sector's own extras (beaches, a building site,
/// the forest's huts and log piles).
/// </summary>
public static class SectorPlanner
{
    static readonly Dictionary<string, Action<SceneryCollector, Rect2, int>> Extras = new(StringComparer.Ordinal)
    {
        ["BEACH"] = ExtrasPlanner.Beach,
        ["BEACH2"] = ExtrasPlanner.Beach,
        ["STROYKA"] = ExtrasPlanner.BuildingSite,
        ["FOREST_ZONE1"] = ExtrasPlanner.Forest,
        ["FOREST_ZONE2"] = ExtrasPlanner.Forest,
    };

    public static SceneryPlan Plan(WorldData world, SectorRecord sector)
    {
        var sc = new SceneryCollector(world, sector.Scene);
        foreach (var _ in Steps(sc, sector)) { }
        return sc.Finish();
    }

    /// <summary>
    /// Plans a sector into <paramref name="sc"/> a little at a time: the enumeration pauses after each place and after
    /// each row of a town's or a village's grid, so a background load can spread the work over frames.
    /// </summary>
    public static IEnumerable<object?> Steps(SceneryCollector sc, SectorRecord sector)
    {
        var world = sc.World;
        foreach (var place in world.Layout.Places)
        {
            if (SectorOf(world.Layout, place)?.Number != sector.Number)
                continue;
            switch (place.Kind)
            {
                case PlaceKind.town:
                    foreach (var row in TownPlanner.TownRows(sc, place)) yield return row;
                    break;
                case PlaceKind.village:
                    foreach (var row in TownPlanner.VillageRows(sc, place)) yield return row;
                    break;
                case PlaceKind.port: WorksPlanner.Port(sc, place); break;
                case PlaceKind.oilfield: WorksPlanner.Oilfield(sc, place); break;
                case PlaceKind.quarry: WorksPlanner.Quarry(sc, place); break;
                case PlaceKind.sawmill: WorksPlanner.Sawmill(sc, place); break;
                case PlaceKind.factory: WorksPlanner.Factory(sc, place); break;
                case PlaceKind.station: WorksPlanner.Station(sc, place); break;
                case PlaceKind.military: BasePlanner.Military(sc, place); break;
                case PlaceKind.mountain: BasePlanner.Mountain(sc, place); break;
            }
            yield return null;
        }
        if (Extras.TryGetValue(sector.Scene, out var extra))
            extra(sc, Area(sector), sector.Number);
    }

    /// <summary>The sector a place belongs to: the first whose volume holds its centre.</summary>
    public static SectorRecord? SectorOf(MapLayout layout, PlaceRecord place) =>
        layout.Sectors.FirstOrDefault(s => s.Contains(new Vector3(place.X, place.Y, place.Z)));

    /// <summary>The ground rectangle of a sector's volume.</summary>
    public static Rect2 Area(SectorRecord s) =>
        s.Centre.Length == 3 && s.Size.Length == 3
            ? new Rect2(s.Centre[0] - s.Size[0] / 2, s.Centre[2] - s.Size[2] / 2, s.Centre[0] + s.Size[0] / 2, s.Centre[2] + s.Size[2] / 2)
            : default;
}
