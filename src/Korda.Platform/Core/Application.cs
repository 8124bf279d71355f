namespace Korda.Platform.Core;

/// <summary>The running program: quitting, the frame-rate target, the data folder and outside links.</summary>
public static class Application
{
    /// <summary>Frames per second the window aims at; -1 for as fast as the display allows.</summary>
    public static int targetFrameRate = 60;
    public static int vSyncCount = 1;

    public static bool isQuitting { get; private set; }

    /// <summary>Asks the program to end after this frame; the store saves on the way out.</summary>
    public static void Quit() => isQuitting = true;

    /// <summary>Opens an outside address; the services layer decides which are allowed and how.</summary>
    public static Func<string, bool>? UrlOpener;

    public static bool OpenURL(string url) => UrlOpener?.Invoke(url) ?? false;

    internal static void ResetQuit() => isQuitting = false;

    static Application() => Engine.Resetting += ResetQuit;
}
