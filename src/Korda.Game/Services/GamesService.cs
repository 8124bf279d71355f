using Korda.Platform.Storage;

namespace Korda.Game.Services;

/// <summary>
/// The games service, kept on this computer: the client is activated, the local player signs in (on the
/// desktop that always succeeds), achievement progress is reported by identifier and kept in the user's data
/// folder beside the preferences file, and the achievements screen lists what is unlocked. Every call that
/// takes a completion callback calls it once, at once.
/// </summary>
public static class GamesService
{
    static bool activated;
    static bool signedIn;
    static AchievementStore? store;

    /// <summary>True once the client was activated in this process.</summary>
    public static bool IsActivated => activated;

    /// <summary>Activates the client; safe to call again.</summary>
    public static void Activate() => activated = true;

    /// <summary>Signs the local player in (activating the client when needed) and reports the result.</summary>
    public static void Authenticate(Action<bool>? done = null)
    {
        Activate();
        signedIn = true;
        done?.Invoke(true);
    }

    /// <summary>True while the local player is signed in.</summary>
    public static bool IsSignedIn => activated && signedIn;

    /// <summary>
    /// Reports an achievement's progress (100 unlocks it); the callback gets false, and nothing is kept, while
    /// the player is not signed in.
    /// </summary>
    public static void ReportProgress(string id, double progress, Action<bool>? done = null)
    {
        if (!IsSignedIn || string.IsNullOrEmpty(id) || !AchievementStore.IsValidId(id))
        {
            done?.Invoke(false);
            return;
        }
        Store.Report(id, progress);
        done?.Invoke(true);
    }

    /// <summary>True when the achievement has reached 100.</summary>
    public static bool IsUnlocked(string id) => Store.ProgressOf(id) >= 100;

    /// <summary>The unlocked identifiers, in identifier order.</summary>
    public static IReadOnlyList<string> Unlocked => Store.Unlocked;

    /// <summary>Shows the achievements screen over the current scene.</summary>
    public static void ShowAchievementsUI() => AchievementsScreen.Show();

    /// <summary>Reads the progress kept beside the store's file now (at start, so damage to it is known).</summary>
    public static void Open() => _ = Store;

    /// <summary>The progress kept beside the store's file; in memory only while the store has no file.</summary>
    static AchievementStore Store
    {
        get
        {
            string? path = Prefs.File is { } f ? System.IO.Path.Combine(System.IO.Path.GetDirectoryName(f.Path) ?? ".", AchievementStore.FileName) : null;
            if (store == null || store.Path != path) store = new AchievementStore(path);
            return store;
        }
    }
}
