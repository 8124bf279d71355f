using Korda.Game.Content;
using Korda.Platform.Core;

namespace Korda.Game.Modes;

/// <summary>
/// Whether a level of each mode has been handed to its run controller in this run of the game. A level button
/// hands one over as it loads the mode; a mode scene started with none (straight from the command line) plays
/// the mode's first level, with the parameters its button in the menu would hand over.
/// </summary>
public static class LevelHandover
{
    static bool[] handed = new bool[5];

    /// <summary>A level button of the mode has written its parameters.</summary>
    public static void Mark(SideMode mode) => handed[(int)mode] = true;

    public static bool IsHanded(SideMode mode) => handed[(int)mode];

    /// <summary>When no level of the mode was handed over, writes the parameters of its level 0 (they then stay for restarts).</summary>
    public static void EnsureLevel(SideMode mode)
    {
        if (IsHanded(mode)) return;
        var first = LevelTable.Load(mode).Levels.FirstOrDefault(l => l.Id == 0);
        if (first != null)
        {
            // a button that is never shown: it only carries the level's values
            var holder = new GameObject("FIRST_LEVEL");
            holder.SetActive(false);
            LevelButtons.Add(holder, mode, first).WriteParameters();
            EngineObject.Destroy(holder);
        }
        Mark(mode);
    }
}
