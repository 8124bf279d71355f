/*
 * Checks which stored keys each writer in DefaultProfiles sets and which it leaves alone. A test
 * seeds the preference store through Prefs, runs one writer, then reads a snapshot with Store()
 * and compares it value by value, or passes two snapshots to Changed to get the names of the keys
 * that differ. The key lists and PlayedStore are shared between tests, so a key added to a guard
 * has to be added to its list here as well. Prefs.IsDirty is read after a writer to tell whether
 * its changes were flushed.
 */
using System.Globalization;
using Korda.Game.Menu;
using Korda.Game.Tests.Core;
using Korda.Platform.Storage;

namespace Korda.Game.Tests.Menu;

public class DefaultProfilesTests : StoreTest
{
    /// <summary>
    /// Both ends are included, hence the + 1: Range("REGION_", 0, 5) gives six names, REGION_0 to
    /// REGION_5. The invariant culture keeps the key names the same on every machine.
    /// </summary>
    static IEnumerable<string> Range(string head, int first, int last) =>
        Enumerable.Range(first, last - first + 1).Select(i => head + i.ToString(CultureInfo.InvariantCulture));

    /// <summary>
    /// The keys written when FIRST_LAUNCH_9 is missing, the guard's own key among them. The gaps in
    /// the region numbers are deliberate data: the guard test compares the whole list exactly, so
    /// filling in REGION_2_3, for example, would make it fail.
    /// </summary>
    static readonly string[] Guard9Keys =
    [
        "CURRENT_MAP", "TUTORIAL_2", .. Range("REGION_", 0, 5),
        "REGION_0_2", "REGION_0_3", "REGION_0_4", "REGION_0_7", "REGION_0_8",
        "REGION_1_2", "REGION_1_3", "REGION_1_4", "REGION_1_7", "REGION_1_8",
        "REGION_2_2", "REGION_2_4", "REGION_2_6", "REGION_2_7", .. Range("REGION_3_", 1, 8),
        "REGION_4_2", "REGION_4_4", "REGION_4_7", .. Range("REGION_5_", 1, 7),
        .. Range("PAZL_PART", 0, 24), "FIRST_LAUNCH_9",
    ];

    static readonly string[] Guard7Keys = ["WEATHER_EFFECTS", "FIRST_LAUNCH_7"];
    /// <summary>
    /// 68 level keys plus the guard key. This guard overwrites levels already played: in
    /// PlayedStore each HILL key is 2, and afterwards it is 0 or 1.
    /// </summary>
    static readonly string[] Guard8Keys = [.. Range("HILL", 0, 67), "FIRST_LAUNCH_8"];

    /// <summary>A store that has played a while: a finished story, custom settings, side-mode progress.</summary>
    static void PlayedStore()
    {
        // The story keys run past ZADANIE_30, the last one a new career resets, so that 31 to 38
        // can show what it keeps.
        foreach (var k in Range("ZADANIE_", 0, 38)) Prefs.SetInt(k, 1);
        // The value 2 differs from both the 0 and the 1 a reset writes, so a reset of any of these
        // levels shows up as a change.
        foreach (var k in Range("HILL", 0, 67)) Prefs.SetInt(k, 2);
        foreach (var k in Range("RACING", 0, 63)) Prefs.SetInt(k, 2);
        foreach (var k in Range("RACING_MEDAL", 0, 63)) Prefs.SetInt(k, 1);
        Prefs.SetInt("RALLY_SEASON_2", 1);
        Prefs.SetInt("COMPLETE_STORY", 1);
        Prefs.SetInt("FIRST_LAUNCH", 1);
        Prefs.SetInt("CARRER", 1);
        Prefs.SetInt("CARRER_MODE", 1);
        Prefs.SetInt("PLAYER_MONEY", 99999);
        Prefs.SetInt("CURRENT_TIME", 21);
        Prefs.SetString("NOMER", "X777XX");
        Prefs.SetString("REGION", "77");
        Prefs.SetString("LANGUAGE", "RUSSIAN");
        Prefs.SetInt("SHADOW", 0);
        Prefs.SetInt("BLOOM", 1);
        Prefs.SetInt("RACIA_INCOMING", 0);
        Prefs.SetFloat("BACK_WHEELS", 0.2f);
        Prefs.SetInt("RATE_AFTER_GAME", 2);
        Prefs.Save();
    }

    [Fact]
    public void A_first_launch_on_an_empty_store_writes_the_guards_and_the_whole_profile_and_flushes()
    {
        // True means the whole profile was written. The two arguments end up in SCR_WIDTH and
        // SCR_HEIGHT, checked below.
        Assert.True(DefaultProfiles.FirstLaunch(1920, 1080));

        var store = Store();
        Assert.False(Prefs.IsDirty);
        foreach (var guard in new[] { "FIRST_LAUNCH", "FIRST_LAUNCH_9", "FIRST_LAUNCH_7", "FIRST_LAUNCH_8" })
            Assert.Equal(PrefValue.Of(1), store[guard]);
        Assert.Equal(PrefValue.Of(1920), store["SCR_WIDTH"]);
        Assert.Equal(PrefValue.Of(1080), store["SCR_HEIGHT"]);
        Assert.Equal(PrefValue.Of(1), store["SCREEN"]);
        Assert.Equal(PrefValue.Of("MORVEL89"), store["NOMER"]);
        Assert.Equal(PrefValue.Of(8), store["CURRENT_TIME"]);
        Assert.Equal(PrefValue.Of(0), store["CURRENT_MAP"]);          // by the guard
        Assert.Equal(PrefValue.Of(0.06f), store["RADIO_VOLUME"]);
        Assert.Equal(PrefValue.Of(0f), store["POLIROVKA"]);
        Assert.Equal(PrefValue.Of(-1), store["CURRENT_SKIN"]);
        Assert.Equal(PrefValue.Of(4), store["RALLY_MEDAL63"]);
        // HILL opens a level every 22: 0, 22 and 44 start at 1, while 1 and 43 start at 0. TRAFFIC
        // on the next line steps by 21, so 21 and 42 are open and 20 is not.
        Assert.Equal([1, 0, 1, 0, 1], new[] { "HILL0", "HILL1", "HILL22", "HILL43", "HILL44" }.Select(k => store[k].Int));
        Assert.Equal([1, 0, 1, 1], new[] { "TRAFFIC0", "TRAFFIC20", "TRAFFIC21", "TRAFFIC42" }.Select(k => store[k].Int));
        Assert.DoesNotContain("ALL_BOOK", store.Keys);                // only a new career and delete saves reset it
        // The profile stops at ZADANIE_30. The next key must be absent, not merely 0.
        Assert.DoesNotContain("ZADANIE_31", store.Keys);
        Assert.Contains("ZADANIE_30", store.Keys);
    }

    [Fact]
    public void A_second_first_launch_writes_nothing()
    {
        DefaultProfiles.FirstLaunch(1280, 720);
        var before = Store();

        // A different resolution is passed on purpose: if the profile were written again,
        // SCR_WIDTH would go from 1280 to 1920 and appear among the changes.
        Assert.False(DefaultProfiles.FirstLaunch(1920, 1080));

        Assert.False(Prefs.IsDirty);
        Assert.Empty(Changed(before, Store()));
    }

    /// <summary>
    /// Each row names the guard keys that are missing; the test sets the others to 1. The first row
    /// lacks all three, the rest lack one each, which proves that the guards work independently.
    /// </summary>
    [Theory]
    [InlineData("FIRST_LAUNCH_9", "FIRST_LAUNCH_7", "FIRST_LAUNCH_8")]
    [InlineData("FIRST_LAUNCH_9")]
    [InlineData("FIRST_LAUNCH_7")]
    [InlineData("FIRST_LAUNCH_8")]
    public void A_profile_without_its_guard_keys_gets_the_guarded_resets_once_and_nothing_else(params string[] missing)
    {
        PlayedStore();
        // These four values are the opposite of what the guards write, to show that a guard
        // overwrites an existing value and does not only fill in absent keys: CURRENT_MAP goes
        // from 1 to 0, WEATHER_EFFECTS from 0 to 1.
        Prefs.SetInt("CURRENT_MAP", 1);
        Prefs.SetInt("PAZL_PART3", 1);
        Prefs.SetInt("REGION_3_5", 4);
        Prefs.SetInt("WEATHER_EFFECTS", 0);
        foreach (var guard in new[] { "FIRST_LAUNCH_9", "FIRST_LAUNCH_7", "FIRST_LAUNCH_8" }.Except(missing)) Prefs.SetInt(guard, 1);
        var before = Store();

        // PlayedStore has already set FIRST_LAUNCH, so the call returns false and skips the full
        // profile, but it still runs the guards. The resolution is not stored either, as SCR_WIDTH
        // is not among the expected changes.
        Assert.False(DefaultProfiles.FirstLaunch(1920, 1080));

        var expected = new List<string>();
        if (missing.Contains("FIRST_LAUNCH_9")) expected.AddRange(Guard9Keys);
        if (missing.Contains("FIRST_LAUNCH_7")) expected.AddRange(Guard7Keys);
        if (missing.Contains("FIRST_LAUNCH_8")) expected.AddRange(Guard8Keys);
        // Both sides are in ordinal order and compared in full, so one key too many fails the test
        // just as one too few does.
        Assert.Equal(expected.Order(StringComparer.Ordinal), Changed(before, Store()));
        var after = Store();
        if (missing.Contains("FIRST_LAUNCH_9")) Assert.Equal((0, 0, 0), (after["CURRENT_MAP"].Int, after["PAZL_PART3"].Int, after["REGION_3_5"].Int));
        if (missing.Contains("FIRST_LAUNCH_7")) Assert.Equal(1, after["WEATHER_EFFECTS"].Int);
        if (missing.Contains("FIRST_LAUNCH_8")) Assert.Equal((1, 0, 1, 1), (after["HILL0"].Int, after["HILL5"].Int, after["HILL22"].Int, after["HILL44"].Int));
        Assert.True(Prefs.IsDirty);   // the guards leave the flush to later writers and the orderly exit
        // Each guard has written its own key by now, so a further run finds nothing to do.
        DefaultProfiles.RunGuards();
        Assert.Empty(Changed(after, Store()));
    }

    [Fact]
    public void A_new_career_after_a_finished_story_resets_the_career_and_keeps_the_rest()
    {
        PlayedStore();

        DefaultProfiles.WriteNewCareer();

        var s = Store();
        Assert.False(Prefs.IsDirty);
        // Only 0 to 30 go back to 0; 31 to 38 keep the 1 from PlayedStore.
        Assert.All(Range("ZADANIE_", 0, 30), k => Assert.Equal(0, s[k].Int));
        Assert.All(Range("ZADANIE_", 31, 38), k => Assert.Equal(1, s[k].Int));
        // Money falls from 99999 to 2500 and the hour from 21 to 7, not to the 8 that a first
        // launch writes. CARRER stays 1 because a career exists after this writer.
        Assert.Equal((0, 1, 2500, 7, 1), (s["COMPLETE_STORY"].Int, s["CARRER"].Int, s["PLAYER_MONEY"].Int, s["CURRENT_TIME"].Int, s["RACIA_INCOMING"].Int));
        Assert.Equal(("MORVEL89", "18"), (s["NOMER"].Text, s["REGION"].Text));
        Assert.Equal((0, 0f), (s["ALL_BOOK"].Int, s["BACK_WHEELS"].Float));
        // settings, side modes, cups, the mode choice and the rate prompt stay
        Assert.Equal(("RUSSIAN", 0, 1, 1), (s["LANGUAGE"].Text, s["SHADOW"].Int, s["BLOOM"].Int, s["CARRER_MODE"].Int));
        Assert.Equal((2, 1, 1, 2), (s["HILL5"].Int, s["RACING_MEDAL5"].Int, s["RALLY_SEASON_2"].Int, s["RATE_AFTER_GAME"].Int));
    }

    [Fact]
    public void Delete_saves_resets_the_plate_and_locks_every_side_mode_level_but_the_season_starts()
    {
        PlayedStore();

        DefaultProfiles.WriteDeleteSaves();

        var s = Store();
        Assert.False(Prefs.IsDirty);
        // This plate differs from the MORVEL89 of a new career. Its letters are Cyrillic, so Latin
        // look-alikes would not match.
        Assert.Equal(("А435НР", "18"), (s["NOMER"].Text, s["REGION"].Text));
        Assert.All(Range("HILL", 0, 67), k => Assert.Equal(k is "HILL0" or "HILL22" or "HILL44" ? 1 : 0, s[k].Int));
        foreach (var mode in new[] { "PARKING", "RACING", "RALLY", "TRAFFIC" })
            Assert.All(Range(mode, 0, 63), k => Assert.Equal(k == mode + "0" || k == mode + "21" || k == mode + "42" ? 1 : 0, s[k].Int));
        Assert.All(Range("RACING_MEDAL", 0, 63), k => Assert.Equal(4, s[k].Int));
        // Unlike a new career, this also clears the last story key, the rally season, CARRER
        // itself and the chosen mode.
        Assert.Equal((0, 0, 0, 0), (s["RALLY_SEASON_2"].Int, s["ZADANIE_38"].Int, s["CARRER"].Int, s["CARRER_MODE"].Int));
        // settings survive but for the bloom; so do the hour, the radio calls, the first-launch flag
        Assert.Equal(("RUSSIAN", 0, 0), (s["LANGUAGE"].Text, s["SHADOW"].Int, s["BLOOM"].Int));
        Assert.Equal((21, 0, 1, 2), (s["CURRENT_TIME"].Int, s["RACIA_INCOMING"].Int, s["FIRST_LAUNCH"].Int, s["RATE_AFTER_GAME"].Int));
    }

    [Fact]
    public void Reset_settings_touches_only_the_settings_the_suspension_the_radio_calls_and_the_hour()
    {
        PlayedStore();
        var before = Store();

        DefaultProfiles.WriteResetSettings();

        var s = Store();
        Assert.False(Prefs.IsDirty);
        // SCREEN becomes 0 here, whereas a first launch stores 1.
        Assert.Equal(("ENGLISH", 0, 0, 8, 1), (s["LANGUAGE"].Text, s["SHADOW"].Int, s["SCREEN"].Int, s["CURRENT_TIME"].Int, s["RACIA_INCOMING"].Int));
        Assert.Equal(0f, s["BACK_WHEELS"].Float);
        Assert.Equal((99999, "X777XX", 1, 2), (s["PLAYER_MONEY"].Int, s["NOMER"].Text, s["BLOOM"].Int, s["HILL5"].Int));
        // The stored resolution is not one of the reset settings; had the writer added the key,
        // Changed would list it.
        Assert.DoesNotContain("SCR_WIDTH", Changed(before, s));
    }

    [Theory]
    [InlineData(ProfileWriter.FirstLaunch)]
    [InlineData(ProfileWriter.NewCareer)]
    [InlineData(ProfileWriter.DeleteSaves)]
    [InlineData(ProfileWriter.ResetSettings)]
    public void Keys_no_writer_touches_keep_their_values(ProfileWriter writer)
    {
        Prefs.SetInt("ZADANIE_STADION", 1);
        Prefs.SetInt("GDPR_RESULT", 1);
        Prefs.SetString("DATE", "27.12.2026");
        if (writer != ProfileWriter.NewCareer) Prefs.SetFloat("POS_X", 12.5f); // a new career clears the saved pose
        Prefs.SetFloat("PICK_Y", 0.3f);
        Prefs.SetString("MP3_PATH", "Music");
        var before = Store();

        switch (writer)
        {
            case ProfileWriter.FirstLaunch: DefaultProfiles.FirstLaunch(800, 600); break;
            case ProfileWriter.NewCareer: DefaultProfiles.WriteNewCareer(); break;
            case ProfileWriter.DeleteSaves: DefaultProfiles.WriteDeleteSaves(); break;
            default: DefaultProfiles.WriteResetSettings(); break;
        }

        // The writers add many keys of their own, so the changes are narrowed to the keys that
        // were seeded before the call.
        Assert.Empty(Changed(before, Store()).Intersect(before.Keys));
    }
}
