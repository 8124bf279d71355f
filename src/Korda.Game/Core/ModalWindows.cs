using Korda.Platform.Core;

namespace Korda.Game.Core;

/// <summary>
/// The career's windows that cover the driving screen (the service windows and the station's pages, the order
/// board, the phone, the pause menu, the police check) and the global map view. One is up at a time: a window
/// that opens by itself (the phone's news and offers) waits while another is up, and no stop prompt reacts
/// under a window. The layers of the driving screen that draw over everything (the markers' edge arrows) keep
/// away meanwhile.
/// </summary>
public static class ModalWindows
{
    static List<GameObject> open = new();

    static ModalWindows() => Engine.Resetting += () => open = new List<GameObject>();

    /// <summary>A window was shown.</summary>
    public static void Opened(GameObject window)
    {
        if (!open.Contains(window)) open.Add(window);
    }

    /// <summary>A window was hidden.</summary>
    public static void Closed(GameObject window) => open.Remove(window);

    /// <summary>A window or the map view is up; <paramref name="except"/> and the windows inside it do not count.</summary>
    public static bool Up(GameObject? except = null) => GLOBAL_MAP.MAPVIEW || Top(except) != null;

    /// <summary>The window shown last that is still up (<paramref name="except"/> and the windows inside it left out), or null.</summary>
    public static GameObject? Top(GameObject? except = null)
    {
        for (int i = open.Count - 1; i >= 0; i--)
        {
            var w = open[i];
            if (w == null || !w.activeInHierarchy)
            {
                open.RemoveAt(i);
                continue;
            }
            if (except != null && (w == except || w.transform.IsChildOf(except.transform))) continue;
            return w;
        }
        return null;
    }
}
