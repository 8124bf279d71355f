/*
 * Checks how GAME's static fields are filled from the stored preferences. Most tests put keys into
 * Prefs, call LoadRecord and compare the fields; one gets its keys from CareerSave.WriteCareer
 * instead, to prove that saving and loading agree. Loading also resets some fields, leaves others
 * alone and writes the tank capacity back to the store. LoadCareerMode is a separate step, tested
 * on its own.
 */
using Korda.Game.Core;
using Korda.Platform.Storage;

namespace Korda.Game.Tests.Core;

public class LoadRecordTests : StoreTest
{
    /// <summary>
    /// Key and field names do not always match: CONTROL loads into CONTROL_TYPE, PLAYER_POINTS into
    /// XP_POINTS, HINTS into HITS_ and VIEW_DISTANCE into CAM_VIEW. A renamed field must keep
    /// reading its old key.
    /// </summary>
    [Fact]
    public void The_record_loads_every_field_from_its_key()
    {
        Prefs.SetInt("HANDS", 1);
        Prefs.SetInt("LEAVES", 1);
        Prefs.SetFloat("MASTER_VOLUME", 0.3f);
        Prefs.SetFloat("RADIO_VOLUME", 0.06f);
        Prefs.SetFloat("ENGINE_VOLUME", 0.2f);
        Prefs.SetInt("GAME_JOYSTICK", 1);
        Prefs.SetInt("CONTROL", 3);
        Prefs.SetFloat("CONTROL_SPEED", 0.4f);
        Prefs.SetFloat("ACS_SPEED", 0.7f);
        Prefs.SetString("LANGUAGE", "RUSSIAN");
        Prefs.SetInt("PLAYER_LEVEL", 12);
        Prefs.SetFloat("PLAYER_XP", 0.75f);
        Prefs.SetInt("PLAYER_DRIVER_STATUS", 4);
        Prefs.SetInt("PLAYER_POINTS", 2);
        Prefs.SetInt("PLAYER_XP_ECO", 1);
        Prefs.SetInt("PLAYER_XP_STAMINA", 2);
        Prefs.SetInt("PLAYER_XP_ELOQ", 3);
        Prefs.SetInt("PLAYER_XP_LIDER", 1);
        Prefs.SetInt("PLAYER_XP_ANTIC", 2);
        Prefs.SetInt("COMPANY", 1);
        Prefs.SetInt("POLIROVKA_TYPE", 3);
        Prefs.SetFloat("ANTIDIRT", 0.9f);
        Prefs.SetInt("LICENSE", 5);
        Prefs.SetFloat("PLAYER_SLEEP", 0.35f);
        // A debt has to load as it is, without being raised to zero.
        Prefs.SetInt("PLAYER_MONEY", -420);
        Prefs.SetInt("WEATHER_EFFECTS", 1);
        Prefs.SetInt("GEAR", 1);
        Prefs.SetInt("BENZIN_CURRENT", 99);
        Prefs.SetInt("PLAYER_KILOMETER_ALL", 12345);
        Prefs.SetFloat("PLAYER_RUST", 0.6f);
        Prefs.SetInt("DTP_ALL", 7);
        Prefs.SetInt("RESPECT", 9);
        Prefs.SetInt("LIGHT_QUALITY", 1);
        Prefs.SetInt("CITIZENS", 1);
        Prefs.SetInt("PEDESTRIAN", 1);
        Prefs.SetInt("ANIMAL", 1);
        Prefs.SetInt("EVENTS", 2);
        Prefs.SetInt("TIME_OF_DAY", 2);
        Prefs.SetInt("RAIN", 2);
        Prefs.SetInt("HINTS", 1);
        Prefs.SetInt("VIEW_DISTANCE", 3);
        // These three get no stored key. They start away from their defaults so that the last
        // assertion shows LoadRecord resetting them.
        GAME.KUZOV_SELECT = 2;
        GAME.CARGO_MODE = 1;
        GAME.BLUR_UI = true;

        GAME.LoadRecord();

        Assert.Equal((1, 1), (GAME.HANDS, GAME.LEAVES));
        Assert.Equal((0.3f, 0.06f, 0.2f), (GAME.MASTER_VOLUME, GAME.RADIO_VOLUME, GAME.ENGINE_VOLUME));
        Assert.Equal((1, 3, 0.4f, 0.7f), (GAME.JOYSTICK_ENABLE, GAME.CONTROL_TYPE, GAME.SPEED_CONTROl, GAME.SPEED_ACS));
        Assert.Equal("RUSSIAN", GAME.LANGUAGE);
        Assert.Equal((12, 0.75f, 4, 2), (GAME.PLAYER_LEVEL, GAME.PLAYER_XP, GAME.PLAYER_DRIVER_STATUS, GAME.XP_POINTS));
        Assert.Equal((1, 2, 3, 1, 2),
            (GAME.PLAYER_XP_ECO, GAME.PLAYER_XP_STAMINA, GAME.PLAYER_XP_ELOQ, GAME.PLAYER_XP_LIDER, GAME.PLAYER_XP_ANTIC));
        Assert.Equal((1, 3, 0.9f, 5), (GAME.MY_COMPANY, GAME.POLIROVKA_TYPE, GAME.ANTI_DIRT, GAME.PLAYER_LICENSE));
        Assert.Equal((0.35f, -420, 1, 1), (GAME.SLEEP, GAME.PLAYER_MONEY, GAME.WEATHER_EFFECTS, GAME.GEAR));
        Assert.Equal((99, 12345, 0.6f, 7, 9), (GAME.BENZIN_CURRENT, GAME.KILOMETER_ALL, GAME.RUST_LEVEL, GAME.DTP_ALL, GAME.RESPECT));
        Assert.Equal((1, 1, 1, 1), (GAME.LIGHT_QUALITY, GAME.CITIZENS, GAME.PED, GAME.ANIMAL));
        Assert.Equal((2, 2, 2, 1, 3), (GAME.EVENTS, GAME.TIME_OF_DAY_, GAME.RAIN_, GAME.HITS_, GAME.CAM_VIEW));
        Assert.Equal((0, 0, false), (GAME.KUZOV_SELECT, GAME.CARGO_MODE, GAME.BLUR_UI));
    }

    [Fact]
    public void Fields_the_start_does_not_own_keep_their_values()
    {
        GAME.SAVE_GAME = true;
        GAME.SHOW_RESPECT = true;
        GAME.CURRENT_SECTOR = 14;
        GAME.CARGO_ALL = 8;
        GAME.RADAR_SPEED = 93;
        GAME.KORDA_DIRT_ALPHA = 0.4f;
        GAME.MY_COMPANY_NAME = "Korda";
        // Stored values that must be ignored: CARGO_ALL stays 8 although the store says 50, and
        // KORDA_DIRT_ALPHA stays 0.4 although KORDA_MAIN_DIRT is 1.
        Prefs.SetInt("CARGO_ALL", 50);
        Prefs.SetFloat("KORDA_MAIN_DIRT", 1f);

        GAME.LoadRecord();

        Assert.Equal((true, true, 14, 8, 93), (GAME.SAVE_GAME, GAME.SHOW_RESPECT, GAME.CURRENT_SECTOR, GAME.CARGO_ALL, GAME.RADAR_SPEED));
        Assert.Equal((0.4f, "Korda"), (GAME.KORDA_DIRT_ALPHA, GAME.MY_COMPANY_NAME));
    }

    /// <summary>
    /// The stored capacity contradicts the double-tank setting on purpose. With the double tank at
    /// 1 a stored 175 becomes 350, with 0 a stored 350 becomes 175, and with neither key present
    /// the result is 175.
    /// </summary>
    [Theory]
    [InlineData(1, 175, 350)]
    [InlineData(0, 350, 175)]
    [InlineData(null, null, 175)]
    public void The_tank_capacity_follows_the_double_tank_and_is_written_back(int? doubleTank, int? storedCapacity, int capacity)
    {
        // A null leaves the key out of the store altogether, which is not the same as storing 0.
        if (doubleTank is int d) Prefs.SetInt("BENZIN_DOUBLEBAK", d);
        if (storedCapacity is int c) Prefs.SetInt("BENZIN_ALL", c);

        GAME.LoadRecord();

        Assert.Equal(capacity, GAME.BENZIN_ALL);
        // The corrected capacity has to reach the store too, so that other readers of BENZIN_ALL
        // see the same number.
        Assert.Equal(PrefValue.Of(capacity), Store()["BENZIN_ALL"]);
    }

    [Fact]
    public void A_career_save_loads_back_into_the_same_record()
    {
        GAME.PLAYER_LEVEL = 7;
        GAME.PLAYER_XP = 0.5f;
        GAME.PLAYER_LICENSE = 2;
        GAME.PLAYER_DRIVER_STATUS = 3;
        GAME.XP_POINTS = 1;
        GAME.PLAYER_XP_ECO = 3;
        GAME.PLAYER_XP_STAMINA = 2;
        GAME.PLAYER_XP_ELOQ = 1;
        GAME.PLAYER_XP_LIDER = 3;
        GAME.PLAYER_XP_ANTIC = 1;
        GAME.RUST_LEVEL = 0.2f;
        GAME.ANTI_DIRT = 0.3f;
        GAME.SLEEP = 0.8f;
        GAME.PLAYER_MONEY = 31337;
        // These two must agree, because loading works the capacity out from the double tank: 1
        // goes with 350. Any other pair would not come back unchanged.
        GAME.BENZIN_DOUBLEBAK = 1;
        GAME.BENZIN_ALL = 350;
        GAME.BENZIN_CURRENT = 200;
        GAME.KILOMETER_ALL = 900;
        GAME.DTP_ALL = 4;
        GAME.RESPECT = 6;
        // The values are copied here, so overwriting the fields below does not touch them.
        var saved = Fields();
        CareerSave.WriteCareer(default);
        // Sets each public int and float field to -1, a value none of the saved ones has. A field
        // that is not saved, or not loaded back, then shows up as a difference.
        foreach (var f in typeof(GAME).GetFields().Where(f => f.FieldType == typeof(int))) f.SetValue(null, -1);
        foreach (var f in typeof(GAME).GetFields().Where(f => f.FieldType == typeof(float))) f.SetValue(null, -1f);

        GAME.LoadRecord();

        Assert.Equal(saved, Fields());
    }

    /// <summary>
    /// Lists the fields the round trip compares, by position. A field added to the career save is
    /// covered only if it is listed here and given a value in the test above.
    /// </summary>
    static object[] Fields() =>
    [
        GAME.PLAYER_LEVEL, GAME.PLAYER_XP, GAME.PLAYER_LICENSE, GAME.PLAYER_DRIVER_STATUS, GAME.XP_POINTS,
        GAME.PLAYER_XP_ECO, GAME.PLAYER_XP_STAMINA, GAME.PLAYER_XP_ELOQ, GAME.PLAYER_XP_LIDER, GAME.PLAYER_XP_ANTIC,
        GAME.RUST_LEVEL, GAME.ANTI_DIRT, GAME.SLEEP, GAME.PLAYER_MONEY, GAME.BENZIN_DOUBLEBAK, GAME.BENZIN_ALL,
        GAME.BENZIN_CURRENT, GAME.KILOMETER_ALL, GAME.DTP_ALL, GAME.RESPECT,
    ];

    /// <summary>
    /// Mode 1 turns arcade on and puts both skills at 2; mode 0 turns it off and has them at 3.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 2)]
    [InlineData(0, 0, 3)]
    public void The_career_mode_sets_arcade_and_fixes_two_skills(int careerMode, int arcade, int skills)
    {
        Prefs.SetInt("CARRER_MODE", careerMode);
        // Both skills start at 3, so mode 1 has to lower them: the mode overrules the skills the
        // player already has.
        GAME.PLAYER_XP_ECO = 3;
        GAME.PLAYER_XP_STAMINA = 3;

        GAME.LoadCareerMode();

        Assert.Equal((arcade, skills, skills), (GAME.ARCADE_MODE, GAME.PLAYER_XP_ECO, GAME.PLAYER_XP_STAMINA));
    }
}
