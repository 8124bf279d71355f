/*
 * Checks the menu's notice about a damaged stored file: when it appears, what it says and what it
 * leaves open once closed. Each test writes a store with Played and may then spoil a file on disk.
 * StartMenu must come after the damage, and the tests then read which windows are active. The
 * preferences test reopens the store itself before the menu starts, while the achievements test
 * leaves its file for the menu start to find.
 */
using Korda.Game.Core;
using Korda.Game.Services;
using Korda.Platform.Controls;
using Korda.Platform.Storage;
using Korda.Testing;

namespace Korda.Game.Tests.Menu;

public class StoreNoticeTests : MenuHost
{
    string StorePath => Path.Combine(host.DataDir, DataFolder.PrefsFileName);

    /// <summary>A played store with one byte changed, opened as the next start opens it.</summary>
    void StartOnADamagedStore()
    {
        // The 5000 is a marker: the test later checks that PLAYER_MONEY is no longer 5000, which
        // shows that nothing was taken from the damaged store.
        Played(("PLAYER_MONEY", 5000));
        var bytes = File.ReadAllBytes(StorePath);
        // Flips the lowest bit of the middle byte, so the length stays the same and the content is
        // certain to differ.
        bytes[bytes.Length / 2] ^= 0x01;
        File.WriteAllBytes(StorePath, bytes);
        // The values Played left in memory must go before the file is opened, or the damaged file
        // would not be the only source of what follows.
        Prefs.ResetInMemory();
        Prefs.Open(new PrefsFile(StorePath));
    }

    [Theory]
    [InlineData("mouse")]
    [InlineData("Escape")]
    [InlineData("gamepad B")]
    public void A_damaged_store_shows_the_notice_naming_the_kept_copy_over_the_welcome_once(string how)
    {
        StartOnADamagedStore();
        // Assert.Single demands exactly one kept copy and returns its full path, which the notice
        // and the log must both quote.
        string kept = Assert.Single(Directory.GetFiles(host.DataDir, "prefs.txt.damaged-*"));

        StartMenu();

        Assert.True(Active(M.STORE_NOTICE));
        Assert.Contains(kept, M.STORE_NOTICE_TEXT!.text);
        Assert.StartsWith("The save file was damaged", M.STORE_NOTICE_TEXT.text);
        Assert.Contains(log, l => l.Contains("damaged") && l.Contains(kept)); // the console line stays
        Assert.True(Active(M.WELCOME_)); // the first launch goes on under the notice

        switch (how)
        {
            case "mouse": host.Click("CLOSE_STORE_NOTICE"); host.RunFrames(1); break;
            case "Escape": Press(KeyCode.Escape); break;
            default: Press(GamepadButton.East); break;
        }

        Assert.False(Active(M.STORE_NOTICE));
        Assert.True(Active(M.WELCOME_)); // the same press did not close the welcome too
        Assert.True(M.BLUR!.enabled);
        Assert.NotEqual(5000, ReadKey("PLAYER_MONEY")); // started afresh on the first-launch profile

        StartMenu(); // the menu again in the same run: the notice was shown
        Assert.False(Active(M.STORE_NOTICE));
    }

    [Fact]
    public void A_damaged_achievements_file_shows_the_notice_in_the_games_language_and_ok_gives_the_menu_back()
    {
        Played(("LANGUAGE", "RUSSIAN"));
        // The value ends in the letter O and not in a zero, so it cannot be read as a number.
        File.WriteAllText(Path.Combine(host.DataDir, AchievementStore.FileName), "# korda achievements 1\nkorda.a\t10O\n");

        StartMenu();

        // This copy is looked for after StartMenu; the preferences copy already exists before the
        // menu starts.
        string kept = Assert.Single(Directory.GetFiles(host.DataDir, "achievements.txt.damaged-*"));
        Assert.True(Active(M.STORE_NOTICE));
        Assert.False(Active(M.MAIN_MENU_UI));
        Assert.StartsWith("Файл достижений был повреждён", M.STORE_NOTICE_TEXT!.text);
        Assert.Contains(kept, M.STORE_NOTICE_TEXT.text);
        Assert.Equal("ОК", TextOf("CLOSE_STORE_NOTICE"));

        host.Click("CLOSE_STORE_NOTICE");

        Assert.False(Active(M.STORE_NOTICE));
        Assert.True(Active(M.MAIN_MENU_UI));
        // No other window is left under this notice, so the blur goes off; over the welcome it has
        // to stay on.
        Assert.False(M.BLUR!.enabled);
    }

    [Fact]
    public void A_sound_store_shows_no_notice()
    {
        Played();
        StartMenu();
        Assert.False(Active(M.STORE_NOTICE));
        Assert.True(Active(M.MAIN_MENU_UI));
    }

    static int ReadKey(string key) => KeyCatalogue.ReadInt(key);
}
