/*
 * Checks how the menu builds web addresses, which ones may be opened, and what the player sees
 * when opening fails. Most tests start a played menu, trigger a handler and then compare the
 * inherited list opened, which holds the addresses that got through. Query and Unescape take a
 * share address apart again, so the tests compare the values a receiving page would read instead
 * of the escaped text. One test turns to SystemBrowser itself and the process it would start.
 */
using System.Text;
using Korda.Game.Core;
using Korda.Game.Menu;
using Korda.Game.Services;
using Korda.Platform.Core;
using Korda.Platform.Services;
using Korda.Testing;

namespace Korda.Game.Tests.Menu;

public class OutsideLinksTests : MenuHost
{
    /// <summary>The query of an address as key and value pairs, each value read back from its escaped form.</summary>
    static List<(string key, string value)> Query(string url)
    {
        // Everything behind the first question mark is the query. An unescaped & inside a value
        // would cut it into two pairs, so a missing escape shows up as a different list or as an
        // exception.
        string query = url[(url.IndexOf('?') + 1)..];
        return [.. query.Split('&').Select(pair =>
        {
            // The split is at the first equals sign, so a later one stays in the value. A pair
            // without any makes the slice throw.
            int eq = pair.IndexOf('=');
            return (pair[..eq], Unescape(pair[(eq + 1)..]));
        })];
    }

    /// <summary>
    /// Bytes are collected first and decoded together, because one letter can span several escapes:
    /// %D0%96 gives the bytes D0 and 96, which only together are Ж. A plain character is cast to a
    /// single byte, which holds for the ASCII text an escaped address consists of.
    /// </summary>
    static string Unescape(string v)
    {
        var bytes = new List<byte>();
        for (int i = 0; i < v.Length; i++)
        {
            if (v[i] == '+') bytes.Add((byte)' ');
            else if (v[i] == '%') { bytes.Add(Convert.ToByte(v.Substring(i + 1, 2), 16)); i += 2; }
            else bytes.Add((byte)v[i]);
        }
        return Encoding.UTF8.GetString(bytes.ToArray());
    }

    /// <summary>
    /// Letters, digits and the four marks - . _ ~ pass unchanged, and other characters become the
    /// hex of their UTF-8 bytes. A blank becomes a plus, so a real plus has to become %2B or the
    /// two could not be told apart when read back.
    /// </summary>
    [Theory]
    [InlineData("a b", "a+b")]
    [InlineData("Жк", "%D0%96%D0%BA")]
    [InlineData("R&D #1", "R%26D+%231")]
    [InlineData("a+b=c/d?e%", "a%2Bb%3Dc%2Fd%3Fe%25")]
    [InlineData("Veldrano: KORDA", "Veldrano%3A+KORDA")]
    [InlineData("-._~AZaz09", "-._~AZaz09")]
    [InlineData("", "")]
    public void Query_values_are_escaped_byte_by_byte(string value, string escaped) =>
        Assert.Equal(escaped, OutsideLinks.Escape(value));

    [Fact]
    public void A_shared_text_with_blanks_Cyrillic_an_ampersand_and_a_hash_reaches_the_tweet_page_whole()
    {
        Played();
        StartMenu();
        // Each special character here would do harm unescaped: & would start a new pair, # would
        // cut off the rest as a fragment, and % would be read as the start of an escape.
        const string text = "Поехали & рули #KORDA 100%";

        // The shared address has a query of its own, so its ? and & must be escaped too, or x=1
        // would turn into a parameter of the tweet page.
        M.Share(text, "https://morvel.example/games/korda?from=menu&x=1", "morvel, friends", "ru");

        var url = Assert.Single(opened);
        Assert.StartsWith(MENU_MANAGER.Address + "?text=", url);
        Assert.DoesNotContain(' ', url);
        Assert.DoesNotContain('#', url);
        Assert.True(url.All(c => c < 128));
        Assert.Equal([("text", text), ("url", "https://morvel.example/games/korda?from=menu&x=1"), ("related", "morvel, friends"), ("lang", "ru")],
            Query(url));
    }

    /// <summary>
    /// The lower-case row shows that the language is compared with its case: russian is not RUSSIAN
    /// and gets the English text.
    /// </summary>
    [Theory]
    [InlineData("RUSSIAN", MENU_MANAGER.SHARE_TEXT_RU, "ru")]
    [InlineData("ENGLISH", MENU_MANAGER.SHARE_TEXT_EN, "en")]
    [InlineData("russian", MENU_MANAGER.SHARE_TEXT_EN, "en")]
    public void The_share_panels_send_the_invitation_in_the_language_of_the_game(string language, string text, string lang)
    {
        Played();
        StartMenu();
        // Set after the start, because the start loads this static from the stored language and
        // would overwrite it.
        GAME.LANGUAGE = language;

        // The add-on menu is opened a second time because a finished share leads back to the main
        // menu.
        Clicks("OPEN_ADDON_MENU", "OPEN_FB_", "OPEN_FB_URL", "OPEN_ADDON_MENU", "OPEN_VK_", "OPEN_VK_URL");

        Assert.Equal(2, opened.Count);
        // The related key is sent even when its value is empty, so the list keeps four entries.
        Assert.Equal([("text", text), ("url", OutsideLinks.STORE_PAGE), ("related", ""), ("lang", lang)], Query(opened[0]));
        // the second network's page gets every value escaped as well
        Assert.StartsWith(OutsideLinks.SHARE_PAGE + "?url=", opened[1]);
        Assert.DoesNotContain(' ', opened[1]);
        Assert.Equal([("url", OutsideLinks.STORE_PAGE), ("title", "Veldrano: KORDA"), ("description", text), ("image", OutsideLinks.SHARE_IMAGE)],
            Query(opened[1]));
        Assert.True(Active(M.MAIN_MENU_UI));
        Assert.True(GamesService.IsUnlocked(AchievementIds.achievement_social_player));
    }

    [Theory]
    [InlineData("OPEN_RATE_URL", OutsideLinks.STORE_PAGE)]
    [InlineData("OPEN_MORVEL_URL", OutsideLinks.DEVELOPER_PAGE)]
    [InlineData("OPEN_NO_ADS_URL", OutsideLinks.NO_ADS_PAGE)]
    [InlineData("OPEN_BRESK", OutsideLinks.BRESK_PAGE)]
    [InlineData("OPEN_PELMAR_URL", OutsideLinks.PELMAR_PAGE)]
    [InlineData("OPEN_VOLNA_URL", OutsideLinks.VOLNA_PAGE)]
    [InlineData("OPEN_PRIVACY", OutsideLinks.PRIVACY_PAGE)]
    [InlineData("OPEN_PRIVACY2", OutsideLinks.ENGINE_PRIVACY_PAGE)]
    public void Each_link_opens_its_configured_address(string handler, string address)
    {
        Played();
        StartMenu();

        // Calling the handler by name skips the panels that lead to its button. GetMethod finds
        // public methods only, so a misspelt or non-public handler ends in a null reference here.
        typeof(MENU_MANAGER).GetMethod(handler)!.Invoke(M, null);

        Assert.Equal([address], opened);
        Assert.True(OutsideLinks.IsAllowed(address));
    }

    [Fact]
    public void Rating_from_the_add_on_menu_answers_the_rate_prompt()
    {
        Played();
        StartMenu();

        Clicks("OPEN_ADDON_MENU", "OPEN_RATE", "OPEN_RATE_URL");

        // Rating stores the same 2 that declining the prompt does, so both count as an answer.
        Assert.Equal(2, Korda.Game.Core.KeyCatalogue.ReadInt("RATE_AFTER_GAME"));
        Assert.Equal([OutsideLinks.STORE_PAGE], opened);
        Assert.True(Active(M.MAIN_MENU_UI));
        Assert.False(Active(M.RATE) || M.BLUR!.enabled);
    }

    /// <summary>
    /// The host may differ in case, but the scheme must be https, the host must match as a whole,
    /// and neither a user name nor another port is accepted. The path must match a configured page
    /// up to a segment border: /games/korda is under /games, /gamesX is not, and
    /// /privacy/../games-evil means /games-evil. In the row with morvel.example before the @, that
    /// part is only a user name and the host is evil.test.
    /// </summary>
    [Theory]
    [InlineData("https://morvel.example/games/korda", true)]
    [InlineData("https://morvel.example/games/korda?text=a+b", true)]
    [InlineData("https://MORVEL.example/games/bresk/", true)]
    [InlineData("https://share-two.example/share.php?url=x", true)]
    [InlineData("https://morvel.example/gamesX", false)]
    [InlineData("https://morvel.example/privacy/../games-evil", false)]
    [InlineData("https://morvel.example.evil.test/games", false)]
    [InlineData("https://morvel.example@evil.test/games", false)]
    [InlineData("https://user@morvel.example/games", false)]
    [InlineData("http://morvel.example/games", false)]
    [InlineData("https://morvel.example:8443/games", false)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("morvel.example/games", false)]
    [InlineData("", false)]
    public void Only_addresses_under_the_configured_pages_are_opened(string url, bool allowed)
    {
        Assert.Equal(allowed, OutsideLinks.IsAllowed(url));
        Assert.Equal(allowed, OutsideLinks.Open(url));
        // A refused address must not reach the list at all; a false result alone would not show
        // that.
        Assert.Equal(allowed, opened.Contains(url));
    }

    [Fact]
    public void The_engines_open_call_goes_through_the_allow_list()
    {
        Played();
        StartMenu();

        // The refused call comes first, so the single entry in the list proves that it left
        // nothing behind.
        Assert.False(Application.OpenURL("https://evil.test/"));
        Assert.True(Application.OpenURL(OutsideLinks.STORE_PAGE));
        Assert.Equal([OutsideLinks.STORE_PAGE], opened);
    }

    [Fact]
    public void Without_a_browser_a_link_fails_with_a_short_message()
    {
        Played();
        StartMenu();
        // Switched off only after the menu is up, so that the link click is what meets the
        // failure.
        browserWorks = false;

        Clicks("OPEN_ADDON_MENU", "OPEN_MORVEL", "OPEN_MORVEL_URL");

        Assert.Equal("The link could not be opened in a browser.", M.MESSAGE!.Shown);
        Assert.True(Active(M.ADDON_MENU_UI));
        // The message stays for its own number of seconds, counted at 60 frames each; two more
        // frames carry the test past the end.
        host.RunFrames((int)(M.MESSAGE.seconds * 60) + 2);
        Assert.Equal("", M.MESSAGE.Shown);
    }

    [Fact]
    public void The_system_browser_is_started_without_a_shell_and_a_missing_opener_is_reported_not_thrown()
    {
        // Blanks, a semicolon, an ampersand and $(x) would mean something to a shell. The address
        // has to arrive unchanged as the last single argument; only the start info is built, and
        // no process runs.
        var info = SystemBrowser.StartInfo("https://morvel.example/games?q=a;rm -rf ~&b=$(x)");
        Assert.False(info.UseShellExecute);
        Assert.Equal("https://morvel.example/games?q=a;rm -rf ~&b=$(x)", info.ArgumentList[^1]);
        if (OperatingSystem.IsLinux()) Assert.Equal("xdg-open", info.FileName);
        // SystemBrowser refuses a file address by itself, without OutsideLinks in front of it.
        Assert.False(SystemBrowser.Open("file:///etc/passwd"));

        string? path = Environment.GetEnvironmentVariable("PATH");
        try
        {
            // With a search path that leads to a folder without programs, the opener cannot be
            // found by name. The variable belongs to the whole process, so the finally block puts
            // it back even after a failed assert; otherwise later tests would run without their
            // programs.
            Environment.SetEnvironmentVariable("PATH", Path.Combine(host.DataDir, "no-programs-here"));
            Assert.False(SystemBrowser.Open(OutsideLinks.STORE_PAGE));
        }
        finally
        {
            Environment.SetEnvironmentVariable("PATH", path);
        }
        Assert.Contains(log, l => l.StartsWith("browser: no browser could be started", StringComparison.Ordinal));
    }

    [Fact]
    public void The_gallery_on_a_computer_shows_a_message_and_goes_back_to_the_add_on_menu()
    {
        Played();
        StartMenu();

        Clicks("OPEN_ADDON_MENU", "OPEN_GALLERY", "OPEN_GALLERY_");

        Assert.True(Active(M.ADDON_MENU_UI));
        Assert.False(Active(M.GALLERY) || M.BLUR!.enabled);
        Assert.Equal("The photo gallery is only on phones.", M.MESSAGE!.Shown);
        Assert.Empty(opened);
    }
}
