using System.Globalization;
using Korda.Game.Truck;
using Korda.Platform.Core;
using Korda.Platform.Storage;

namespace Korda.Game.Core;

/// <summary>
/// The ranges the career's stored values live in. <see cref="Hold"/> runs before a scene reads the store: a value
/// outside its range (a damaged or edited store) is clamped in the store, with one log line each, so every reader
/// after it sees a value the career can reach. Money is held to a billion either way, so sums of prices and
/// rewards stay far from the int's edge.
/// </summary>
public static class StoredRanges
{
    /// <summary>The largest balance, either way, a store may hold.</summary>
    public const int MoneyLimit = 1_000_000_000;

    /// <summary>
    /// One ranged key: its least and greatest value (the greatest may depend on other keys held before it), and for
    /// an id the value that stands for anything outside the table (else a value is clamped to the nearer end).
    /// </summary>
    public sealed record Range(string Key, double Low, Func<double> High, double? Otherwise = null);

    static Range R(string key, double low, double high) => new(key, low, () => high);

    static readonly string[] ConditionKeys =
        ["ENGINE_LEVEL_", "GEAR_LEVEL_", "BRAKE_LEVEL_", "LIGHTS_LEVEL_", "DVORN_LEVEL_", "RUL_LEVEL_", "KUZOV_LEVEL_", "HAND_BRAKE_"];

    static readonly string[] UpgradeLines =
        [UpgradeTables.ENGINE_LEVEL, UpgradeTables.BRAKE_LEVEL, UpgradeTables.CONTROL_LEVEL, UpgradeTables.GEAR_LEVEL, UpgradeTables.AERO_LEVEL];

    /// <summary>Every ranged key, in the order they are held (the double tank before the fuel in it).</summary>
    public static readonly IReadOnlyList<Range> Table =
    [
        R("PLAYER_MONEY", -MoneyLimit, MoneyLimit),
        .. ConditionKeys.Select(k => R(k, 0, 1)),
        .. UpgradeLines.Select(k => R(k, 0, UpgradeTables.Levels - 1)),
        .. Enumerable.Range(1, 11).Select(n => R(UpgradeTables.AddOn(n), 0, 1)),
        R(UpgradeTables.WHEELS_TYPE, 0, 2),
        // every map id but the snow map's has always meant the summer map
        new("CURRENT_MAP", 0, () => 1, Otherwise: 0),
        R("BENZIN_DOUBLEBAK", 0, 1),
        new("BENZIN_CURRENT", 0, () => UpgradeTables.TankCapacity(KeyCatalogue.ReadInt("BENZIN_DOUBLEBAK"))),
    ];

    /// <summary>Clamps every ranged key the store holds out of its range; returns how many it clamped.</summary>
    public static int Hold()
    {
        int clamped = 0;
        foreach (var range in Table)
            if (HoldOne(range)) clamped++;
        return clamped;
    }

    static bool HoldOne(Range range)
    {
        if (!Prefs.HasKey(range.Key)) return false;
        var entry = KeyCatalogue.Find(range.Key);
        double value = entry.Type == PrefType.Int ? KeyCatalogue.ReadInt(range.Key) : KeyCatalogue.ReadFloat(range.Key);
        double high = range.High();
        if (value >= range.Low && value <= high) return false;
        // a value that is not a number is read as the range's low end
        double held = range.Otherwise ?? (double.IsNaN(value) ? range.Low : Math.Clamp(value, range.Low, high));
        KeyCatalogue.Write(range.Key, held);
        EngineLog.Info(string.Create(CultureInfo.InvariantCulture,
            $"store: {range.Key} {value} is outside {range.Low}..{high}; read as {held}"));
        return true;
    }
}
