/*
 * Puts a value in the store, calls StoredRanges.Hold and reads the same key back through Prefs.
 * Whole numbers, conditions from 0 to 1 and the fuel each have their limits, and the fuel's limit
 * depends on a second key, BENZIN_DOUBLEBAK. Logged collects the engine's log lines during a call,
 * which is how the tests count the reports.
 */
using Korda.Game.Core;
using Korda.Platform.Core;
using Korda.Platform.Storage;

namespace Korda.Game.Tests.Core;

/// <summary>A damaged or edited store is read within the career's ranges, one log line for each value held.</summary>
public class StoredRangesTests : StoreTest
{
    [Theory]
    [InlineData("PLAYER_MONEY", int.MinValue, -StoredRanges.MoneyLimit)]
    [InlineData("PLAYER_MONEY", int.MaxValue, StoredRanges.MoneyLimit)]
    [InlineData("PLAYER_MONEY", -5000, -5000)]                // a debt the career can run up stays
    [InlineData("ENGINE_LEVEL", 9, 4)]                        // an upgrade line
    [InlineData("AERO_LEVEL", -3, 0)]
    [InlineData("UPG_ITEM9", 7, 1)]                           // an add-on
    [InlineData("WHEELS_TYPE", 5, 2)]
    [InlineData("CURRENT_MAP", -1, 0)]
    [InlineData("CURRENT_MAP", 3, 0)]                         // an unknown map is the summer map, as it always read
    [InlineData("BENZIN_CURRENT", 9999, 175)]                 // a single tank
    [InlineData("BENZIN_CURRENT", -20, 0)]
    public void An_int_out_of_its_range_is_read_at_its_edge(string key, int stored, int read)
    {
        Prefs.SetInt(key, stored);
        var log = Logged(() => StoredRanges.Hold());
        Assert.Equal(read, Prefs.GetInt(key));
        // A value already in range must pass without a line: a debt of -5000 gives none, an engine
        // level of 9 is read as 4 and gives one that names the key.
        Assert.Equal(stored == read ? 0 : 1, log.Count);
        if (stored != read) Assert.Contains(key, log[0]);
    }

    /// <summary>
    /// NaN needs a case of its own, since it compares false with both limits and would slip through
    /// a plain lower and upper test; it is read as 0.
    /// </summary>
    [Theory]
    [InlineData("ENGINE_LEVEL_", -1000000f, 0f)]
    [InlineData("KUZOV_LEVEL_", 50f, 1f)]
    [InlineData("HAND_BRAKE_", float.NaN, 0f)]
    [InlineData("GEAR_LEVEL_", 0.42f, 0.42f)]
    public void A_condition_out_of_0_to_1_is_read_at_its_edge(string key, float stored, float read)
    {
        Prefs.SetFloat(key, stored);
        StoredRanges.Hold();
        Assert.Equal(read, Prefs.GetFloat(key));
    }

    [Fact]
    public void The_fuel_is_held_to_the_double_tank_when_it_is_fitted()
    {
        // The fitted double tank raises the limit from 175 to 350, so 400 is read as 350 and not
        // as 175.
        Prefs.SetInt("BENZIN_DOUBLEBAK", 1);
        Prefs.SetInt("BENZIN_CURRENT", 400);
        StoredRanges.Hold();
        Assert.Equal(350, Prefs.GetInt("BENZIN_CURRENT"));
    }

    [Fact]
    public void A_held_value_is_reported_once_not_at_every_read()
    {
        Prefs.SetInt("PLAYER_MONEY", int.MinValue);
        Assert.Single(Logged(() => StoredRanges.Hold()));
        Assert.Empty(Logged(() => StoredRanges.Hold()));
    }

    static List<string> Logged(Action run)
    {
        var log = new List<string>();
        // The log hook is static, so it is cleared in the finally block even when the action
        // throws; otherwise later lines would still go to this list.
        EngineLog.Log = log.Add;
        try { run(); }
        finally { EngineLog.Log = null; }
        return log;
    }
}
