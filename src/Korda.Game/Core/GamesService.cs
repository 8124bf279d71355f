namespace Korda.Game.Core;

/// <summary>
/// The games service as the game sees it: whether the player is signed in, and the achievements reported
/// complete in this run. It is kept locally; callers report only while <see cref="IsSignedIn"/> is set.
/// </summary>
public static class GamesService
{
    static List<string> completed = new();

    /// <summary>The player is signed in to the games service.</summary>
    public static bool IsSignedIn;

    /// <summary>The achievements reported complete so far, in report order (each once).</summary>
    public static IReadOnlyList<string> Completed => completed;

    /// <summary>Signs the player in (once per run, from the main menu).</summary>
    public static void SignIn() => IsSignedIn = true;

    /// <summary>Reports progress towards an achievement; 100 completes it. The callback gets whether it was taken.</summary>
    public static void ReportProgress(string achievementId, double progress, Action<bool>? done = null)
    {
        bool taken = IsSignedIn;
        if (taken && progress >= 100.0 && !completed.Contains(achievementId)) completed.Add(achievementId);
        done?.Invoke(taken);
    }
}
