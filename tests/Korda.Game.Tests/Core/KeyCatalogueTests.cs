/*
 * Checks how the key catalogue resolves a stored key to its entry, and how reads and writes are
 * held to that entry's type. A key matches either an exact entry or a numbered family whose
 * pattern has placeholders, such as HILL<i>. The write test looks at the result through Store(),
 * which comes from the StoreTest base.
 */
using Korda.Game.Core;
using Korda.Platform.Storage;

namespace Korda.Game.Tests.Core;

public class KeyCatalogueTests : StoreTest
{
    /// <summary>
    /// Near-identical keys must not be mixed up: TRAFFIC belongs to owner 7 and TRAFFIC63 to owner
    /// 8, and the trailing underscore alone separates the float ENGINE_LEVEL_ from the int
    /// ENGINE_LEVEL. A word after ZADANIE_ is its own entry, not a family member.
    /// </summary>
    [Theory]
    [InlineData("PLAYER_XP", "PLAYER_XP", PrefType.Float, 1)]
    [InlineData("HILL44", "HILL<i>", PrefType.Int, 8)]
    [InlineData("HILL_SEASON_2", "HILL_SEASON_<n>", PrefType.Int, 7)]
    [InlineData("TRAFFIC", "TRAFFIC", PrefType.Int, 7)]
    [InlineData("TRAFFIC63", "TRAFFIC<i>", PrefType.Int, 8)]
    [InlineData("REGION", "REGION", PrefType.Text, 5)]
    [InlineData("REGION_5", "REGION_<a>", PrefType.Int, 1)]
    [InlineData("REGION_3_8", "REGION_<a>_<b>", PrefType.Int, 1)]
    [InlineData("DRIVER_3_NAME", "DRIVER_<n>_NAME", PrefType.Text, 5)]
    [InlineData("ZADANIE_38", "ZADANIE_<id>", PrefType.Int, 6)]
    [InlineData("ZADANIE_STADION", "ZADANIE_STADION", PrefType.Int, 6)]
    [InlineData("POLIROVKA", "POLIROVKA", PrefType.Float, 5)]
    [InlineData("ENGINE_LEVEL_", "ENGINE_LEVEL_", PrefType.Float, 2)]
    [InlineData("ENGINE_LEVEL", "ENGINE_LEVEL", PrefType.Int, 5)]
    public void Keys_and_family_members_resolve_to_their_entry(string key, string entryKey, PrefType type, int owner)
    {
        Assert.True(KeyCatalogue.TryFind(key, out var e));
        Assert.Equal((entryKey, type, owner), (e.Key, e.Type, e.Owner));
    }

    /// <summary>
    /// Family numbers are bounded: ZADANIE_38 resolves and ZADANIE_39 does not. Matching is
    /// case-sensitive, and a family name without its number is no key.
    /// </summary>
    [Theory]
    [InlineData("HILL68")]        // past the family's last level
    [InlineData("HILL044")]       // no leading zeros
    [InlineData("UPG_ITEM0")]     // add-ons count from 1
    [InlineData("REGION_0_5")]    // a pair without a quota
    [InlineData("ZADANIE_39")]
    [InlineData("hill1")]
    [InlineData("HILL")]
    public void Keys_outside_the_catalogue_are_not_found(string key) => Assert.False(KeyCatalogue.TryFind(key, out _));

    [Fact]
    public void Writes_take_the_catalogued_type_and_refuse_the_wrong_kind()
    {
        // The entry's type decides what is stored, not the argument's: the int 1 ends up as 1f.
        KeyCatalogue.Write("PLAYER_XP", 1);        // a whole number into a float key is a float
        KeyCatalogue.Write("RESPECT", 5);
        Assert.Equal(PrefValue.Of(1f), Store()["PLAYER_XP"]);
        Assert.Equal(PrefValue.Of(5), Store()["RESPECT"]);

        // Nothing is rounded or parsed to fit, so 0.5 and "5" are both refused for an int key, and
        // reading is as strict as writing. Assert.Throws wants the exact exception type, which
        // keeps a wrong kind apart from an unknown key, the last case.
        Assert.Throws<ArgumentException>(() => KeyCatalogue.Write("RESPECT", 0.5));
        Assert.Throws<ArgumentException>(() => KeyCatalogue.Write("NOMER", 1));
        Assert.Throws<ArgumentException>(() => KeyCatalogue.Write("RESPECT", "5"));
        Assert.Throws<ArgumentException>(() => KeyCatalogue.ReadFloat("RESPECT"));
        Assert.Throws<KeyNotFoundException>(() => KeyCatalogue.Write("RESPEKT", 5));
    }
}
