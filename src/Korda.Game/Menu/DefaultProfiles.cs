using Korda.Game.Core;
using Korda.Platform.Storage;

namespace Korda.Game.Menu;

/// <summary>
/// The four default writers and the menu's one-time guards, all driven by one table
/// (<c>DefaultProfiles.Table.cs</c>); each key is written with its catalogued type. Every writer
/// flushes the store once, at its end; the guards do not flush.
/// </summary>
public static partial class DefaultProfiles
{
    /// <summary>The default-profile table, in write order.</summary>
    public static readonly IReadOnlyList<ProfileRow> Rows = BuildTable();

    /// <summary>The one-time guards, in the order the menu's start runs them.</summary>
    public static readonly IReadOnlyList<ProfileGuard> Guards = BuildGuards();

    /// <summary>
    /// The menu start's profile step: the one-time guards, then, on a store where no profile was ever
    /// written ("FIRST_LAUNCH" 0), the first-launch profile. Returns true when it wrote the profile.
    /// </summary>
    public static bool FirstLaunch(int screenWidth, int screenHeight)
    {
        RunGuards();
        bool first = KeyCatalogue.ReadInt("FIRST_LAUNCH") == 0;
        if (first) WriteFirstLaunch(screenWidth, screenHeight);
        AfterStartupWrites?.Invoke();
        return first;
    }

    /// <summary>
    /// Runs once the start-up's guards and profile are written (a scripted run puts its own stored values back
    /// here, so they hold over the defaults).
    /// </summary>
    public static Action? AfterStartupWrites;

    /// <summary>Applies each one-time guard whose key is still 0, and sets its key to 1. No flush.</summary>
    public static void RunGuards()
    {
        foreach (var guard in Guards)
        {
            if (KeyCatalogue.ReadInt(guard.Key) != 0) continue;
            foreach (var (key, value) in guard.Writes) KeyCatalogue.Write(key, value);
            KeyCatalogue.Write(guard.Key, 1);
        }
    }

    /// <summary>The first-launch profile, "FIRST_LAUNCH" = 1 as its last write, then a flush.</summary>
    public static void WriteFirstLaunch(int screenWidth, int screenHeight)
    {
        WriteColumn(ProfileWriter.FirstLaunch, screenWidth, screenHeight, deferred: "FIRST_LAUNCH");
        KeyCatalogue.Write("FIRST_LAUNCH", 1);
        Prefs.Save();
    }

    /// <summary>The new-career profile ("CARRER" = 1 and 2500 roubles among it), then a flush.</summary>
    public static void WriteNewCareer() => WriteAndFlush(ProfileWriter.NewCareer);

    /// <summary>The delete-all-saves profile, then a flush; the settings survive, but for "BLOOM".</summary>
    public static void WriteDeleteSaves() => WriteAndFlush(ProfileWriter.DeleteSaves);

    /// <summary>The settings reset, then a flush; the career and the side modes survive.</summary>
    public static void WriteResetSettings() => WriteAndFlush(ProfileWriter.ResetSettings);

    static void WriteAndFlush(ProfileWriter writer)
    {
        WriteColumn(writer, 0, 0, deferred: null);
        Prefs.Save();
    }

    static void WriteColumn(ProfileWriter writer, int screenWidth, int screenHeight, string? deferred)
    {
        foreach (var row in Rows)
        {
            var value = row.For(writer);
            foreach (var key in row.Keys)
            {
                if (key == deferred) continue;
                switch (value.Kind)
                {
                    case ProfileValue.Kinds.Number: KeyCatalogue.Write(key, value.Number); break;
                    case ProfileValue.Kinds.Text: KeyCatalogue.Write(key, value.Text); break;
                    case ProfileValue.Kinds.ScreenWidth: KeyCatalogue.Write(key, screenWidth); break;
                    case ProfileValue.Kinds.ScreenHeight: KeyCatalogue.Write(key, screenHeight); break;
                }
            }
        }
    }
}
