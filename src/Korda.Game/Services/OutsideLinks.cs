using System.Text;
using Korda.Platform.Core;
using Korda.Platform.Services;

namespace Korda.Game.Services;

/// <summary>
/// The outside addresses the game opens, all in this one place, and the only way they are opened: an address
/// must lie under one of these configured pages (same scheme, host and port, and below its path), or it is
/// refused. Query values are escaped for a URL query: their UTF-8 bytes, a blank as "+", every byte other than
/// a letter, a digit or one of "-._~" as "%" and two hex digits.
/// </summary>
public static class OutsideLinks
{
    /// <summary>This game's page in the store (rating, sharing).</summary>
    public const string STORE_PAGE = "https://morvel.example/games/korda";
    /// <summary>The maker's developer page.</summary>
    public const string DEVELOPER_PAGE = "https://morvel.example/games";
    /// <summary>The ad-free edition's page.</summary>
    public const string NO_ADS_PAGE = "https://morvel.example/games/korda-gold";
    /// <summary>The three sibling products' pages.</summary>
    public const string BRESK_PAGE = "https://morvel.example/games/bresk";
    public const string PELMAR_PAGE = "https://morvel.example/games/pelmar";
    public const string VOLNA_PAGE = "https://morvel.example/games/volna";
    /// <summary>The maker's privacy policy.</summary>
    public const string PRIVACY_PAGE = "https://morvel.example/privacy";
    /// <summary>The privacy policy of the engine's maker.</summary>
    public const string ENGINE_PRIVACY_PAGE = "https://engine.example/privacy";
    /// <summary>The first share panel's page: the query keys text, url, related and lang.</summary>
    public const string TWEET_PAGE = "https://share-one.example/intent/tweet";
    /// <summary>The second share panel's page: the query keys url, title, description and image.</summary>
    public const string SHARE_PAGE = "https://share-two.example/share.php";
    /// <summary>The picture the second share page shows.</summary>
    public const string SHARE_IMAGE = "https://morvel.example/games/korda/share.png";
    /// <summary>The title the second share page shows.</summary>
    public const string SHARE_TITLE = "Veldrano: KORDA";

    /// <summary>Every page an address may lie under.</summary>
    public static readonly IReadOnlyList<string> ConfiguredPages =
    [
        STORE_PAGE, DEVELOPER_PAGE, NO_ADS_PAGE, BRESK_PAGE, PELMAR_PAGE, VOLNA_PAGE,
        PRIVACY_PAGE, ENGINE_PRIVACY_PAGE, TWEET_PAGE, SHARE_PAGE,
    ];

    /// <summary>Starts the browser on an allowed address; the system browser unless a test puts its own here.</summary>
    public static Func<string, bool> Launcher = SystemBrowser.Open;

    /// <summary>Routes the engine's <see cref="Application.OpenURL"/> through the allow-list.</summary>
    public static void Install() => Application.UrlOpener = Open;

    /// <summary>Opens an allowed address in the browser; false when it is refused or no browser started.</summary>
    public static bool Open(string url)
    {
        if (!IsAllowed(url))
        {
            EngineLog.Info($"links: not one of the game's addresses, not opened: {url}");
            return false;
        }
        return Launcher(url);
    }

    /// <summary>True when the address lies under one of the configured pages.</summary>
    public static bool IsAllowed(string? url)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var uri) || uri.UserInfo.Length > 0) return false;
        foreach (var page in ConfiguredPages)
        {
            var p = new Uri(page);
            if (uri.Scheme != p.Scheme || !uri.Host.Equals(p.Host, StringComparison.OrdinalIgnoreCase) || uri.Port != p.Port) continue;
            string path = uri.AbsolutePath, under = p.AbsolutePath.TrimEnd('/');
            if (path == under || path == under + "/" || path.StartsWith(under + "/", StringComparison.Ordinal) || under.Length == 0) return true;
        }
        return false;
    }

    /// <summary>The first share page: text, url, related and lang, each escaped.</summary>
    public static string TweetLink(string text, string url, string related, string lang) =>
        TWEET_PAGE + "?text=" + Escape(text) + "&url=" + Escape(url) + "&related=" + Escape(related) + "&lang=" + Escape(lang);

    /// <summary>The second share page: url, title, description and image, each escaped.</summary>
    public static string ShareLink(string url, string title, string description, string image) =>
        SHARE_PAGE + "?url=" + Escape(url) + "&title=" + Escape(title) + "&description=" + Escape(description) + "&image=" + Escape(image);

    /// <summary>A value escaped for a URL query.</summary>
    public static string Escape(string? value)
    {
        var sb = new StringBuilder();
        foreach (byte b in Encoding.UTF8.GetBytes(value ?? ""))
        {
            if (b == (byte)' ') sb.Append('+');
            else if (IsUnreserved(b)) sb.Append((char)b);
            else sb.Append('%').Append(b.ToString("X2", System.Globalization.CultureInfo.InvariantCulture));
        }
        return sb.ToString();
    }

    static bool IsUnreserved(byte b) =>
        b is >= (byte)'A' and <= (byte)'Z' or >= (byte)'a' and <= (byte)'z' or >= (byte)'0' and <= (byte)'9'
        or (byte)'-' or (byte)'.' or (byte)'_' or (byte)'~';
}
