using Korda.Game.Cargo;

namespace Korda.Game.Core;

/// <summary>
/// The 66 route overlays of the minimap by the places they join (the place ids of <see cref="CargoPlaces"/>; on
/// the snow map 99 is Noyabrsk, the base). A route both ways serves the jobs from either end; a one-way route
/// only the jobs from its first place. The pair 1 and 10 has one overlay, 18, from 1 to 10; a job from 10 to 1
/// is served by it too, as every other pair of bases is both ways.
/// </summary>
public static class MinimapRoutes
{
    public readonly record struct Route(bool Snow, int From, int To, bool BothWays);

    static Route W(int a, int b) => new(false, a, b, true);
    static Route O(int a, int b) => new(false, a, b, false);
    static Route S(int b) => new(true, CargoPlaces.SnowBase, b, false);

    /// <summary>The overlays in index order, 0 .. 65.</summary>
    public static readonly IReadOnlyList<Route> All =
    [
        W(3, 1), W(3, 2), W(3, 4), W(3, 5), W(3, 6), O(3, 7), O(3, 8), W(3, 9), W(3, 10), O(3, 11), O(3, 12),
        W(1, 2), W(1, 4), W(1, 5), W(1, 6), O(1, 7), O(1, 8), W(1, 9), W(1, 10), O(1, 11), O(1, 12),
        W(2, 4), W(2, 5), W(2, 6), O(2, 7), O(2, 8), W(2, 9), W(2, 10), O(2, 11), O(2, 12),
        W(4, 5), W(4, 6), O(4, 7), O(4, 8), W(4, 9), W(4, 10), O(4, 11), O(4, 12),
        W(5, 6), O(5, 7), O(5, 8), W(5, 9), W(5, 10), O(5, 11), O(5, 12),
        O(6, 7), O(6, 8), W(6, 9), W(6, 10), O(6, 11), O(6, 12),
        O(10, 7), O(10, 8), W(9, 10), O(10, 11), O(10, 12),
        O(9, 7), O(9, 8), O(9, 11), O(9, 12),
        S(2), S(5), S(4), S(3), S(1), S(0),
    ];

    /// <summary>
    /// The overlay of a job from <paramref name="otkuda"/> to <paramref name="kuda"/> as the job record holds them
    /// (either language, every form of a name), or -1. The origin tells the map: only the snow base is a snow origin,
    /// so a job from Noyabrsk to "Морской порт" goes to the snow map's port.
    /// </summary>
    public static int Find(string? otkuda, string? kuda)
    {
        var from = CargoPlaces.FindByName(otkuda, false);
        bool snow = false;
        if (from == null)
        {
            from = CargoPlaces.FindByName(otkuda, true);
            snow = from != null;
        }
        var to = from == null ? null : CargoPlaces.FindByName(kuda, snow);
        if (from == null || to == null) return -1;
        for (int i = 0; i < All.Count; i++)
        {
            var r = All[i];
            if (r.Snow != snow) continue;
            if ((r.From == from.Id && r.To == to.Id) || (r.BothWays && r.From == to.Id && r.To == from.Id)) return i;
        }
        return -1;
    }
}
