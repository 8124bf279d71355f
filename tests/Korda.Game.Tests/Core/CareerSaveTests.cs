/*
 * Checks the career save in two halves: the table of entries in CareerSave.Career, and what
 * WriteCareer puts in the store. The values come from two sources, the static fields of GAME and a
 * CareerWorldState passed in, so a test sets the fields first, calls WriteCareer and then looks at
 * the stored keys. Arcade mode is the one variation, in which entries marked SkipInArcade are left
 * as stored.
 */
using Korda.Game.Core;
using Korda.Platform.Storage;

namespace Korda.Game.Tests.Core;

public class CareerSaveTests : StoreTest
{
    /// <summary>
    /// The order counts in the first test, which compares it with the save's table one by one. The
    /// second test sorts the same names ordinally, because it compares them with the store's own
    /// key list.
    /// </summary>
    static readonly string[] CareerKeys =
    [
        "POS_X", "POS_Y", "POS_Z", "ROT", "CURRENT_MAP", "CURRENT_TIME",
        "PLAYER_LEVEL", "PLAYER_XP", "LICENSE", "PLAYER_DRIVER_STATUS", "PLAYER_POINTS",
        "PLAYER_XP_ECO", "PLAYER_XP_STAMINA", "PLAYER_XP_ELOQ", "PLAYER_XP_LIDER", "PLAYER_XP_ANTIC",
        "ENGINE_LEVEL_", "GEAR_LEVEL_", "BRAKE_LEVEL_", "LIGHTS_LEVEL_", "DVORN_LEVEL_", "RUL_LEVEL_", "KUZOV_LEVEL_",
        "HAND_BRAKE_", "PLAYER_RUST", "ANTIDIRT", "KORDA_MAIN_DIRT", "KORDA_WHEEL_DIRT", "KORDA_KUZOV_DIRT",
        "PLAYER_SLEEP", "PLAYER_MONEY", "BENZIN_ALL", "BENZIN_CURRENT", "BENZIN_DOUBLEBAK",
        "PLAYER_KILOMETER_ALL", "DTP_ALL", "RESPECT",
    ];

    /// <summary>
    /// The condition values all differ, so a value that lands under a wrong key is noticed.
    /// </summary>
    static readonly CareerWorldState World = new(
        TruckX: 1729.25f, TruckY: 10.8f, TruckZ: 1536.45f, TruckYaw: 85.5f, SnowMap: true, GameHour: 17,
        ENGINE_LEVEL: 0.71f, GEAR_LEVEL: 0.62f, BRAKE_LEVEL: 0.53f, LIGHTS_LEVEL: 0.84f,
        DVORN_LEVEL: 0.45f, RUL_LEVEL: 0.86f, KUZOV_LEVEL: 0.57f, HAND_BRAKE: 0.98f);

    [Fact]
    public void The_saves_write_their_keys_in_order()
    {
        Assert.Equal(CareerKeys, CareerSave.Career.Select(e => e.Key));
        Assert.Equal(["PLAYER_XP_ECO", "PLAYER_XP_STAMINA"], CareerSave.Career.Where(e => e.SkipInArcade).Select(e => e.Key));
    }

    [Fact]
    public void The_career_save_writes_its_37_keys_from_the_record_and_the_world_and_flushes()
    {
        GAME.PLAYER_MONEY = -10000;
        GAME.PLAYER_XP = 0.25f;
        GAME.XP_POINTS = 3;
        GAME.KORDA_DIRT_ALPHA = 0.5f;
        GAME.RESPECT = 11;

        CareerSave.WriteCareer(World);

        var store = Store();
        Assert.Equal(CareerKeys.Order(StringComparer.Ordinal), store.Keys);
        Assert.False(Prefs.IsDirty);
        // The height is stored 0.1 above the truck's, here 10.8 + 0.1. The sum is done in float as
        // it is compared for exact equality.
        Assert.Equal(PrefValue.Of(10.8f + 0.1f), store["POS_Y"]);
        Assert.Equal(PrefValue.Of(85.5f), store["ROT"]);
        Assert.Equal(PrefValue.Of(1), store["CURRENT_MAP"]);
        Assert.Equal(PrefValue.Of(17), store["CURRENT_TIME"]);
        Assert.Equal(PrefValue.Of(0.98f), store["HAND_BRAKE_"]);
        Assert.Equal(PrefValue.Of(-10000), store["PLAYER_MONEY"]);
        Assert.Equal(PrefValue.Of(0.25f), store["PLAYER_XP"]);
        Assert.Equal(PrefValue.Of(3), store["PLAYER_POINTS"]);
        Assert.Equal(PrefValue.Of(0.5f), store["KORDA_MAIN_DIRT"]);
        Assert.Equal(PrefValue.Of(11), store["RESPECT"]);   // the reputation bar clamps it, not the save
    }

    [Fact]
    public void Arcade_saves_leave_the_stored_eco_and_endurance_skills_alone()
    {
        Prefs.SetInt("PLAYER_XP_ECO", 3);
        Prefs.SetInt("PLAYER_XP_STAMINA", 1);
        GAME.ARCADE_MODE = 1;
        GAME.PLAYER_XP_ECO = 2;
        GAME.PLAYER_XP_STAMINA = 2;

        CareerSave.WriteCareer(World);

        Assert.Equal(3, Prefs.GetInt("PLAYER_XP_ECO"));
        Assert.Equal(1, Prefs.GetInt("PLAYER_XP_STAMINA"));
        // Two of the 37 entries are skipped, which leaves 35 written by the save, and the test
        // itself stored the other two.
        Assert.Equal(35 + 2, Store().Count);
    }
}
