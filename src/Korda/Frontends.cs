using Korda.Platform.Core;
using Korda.Platform.Desktop;

namespace Korda;

/// <summary>
/// Chooses what shows the game: the window, unless `--headless` is given. Without a display the game runs
/// headless after one log line, or, when KORDA_REQUIRE_DISPLAY=1 (CI), stops with a clear message and exit
/// code 3.
/// </summary>
public static class Frontends
{
    public const string RequireDisplayVariable = "KORDA_REQUIRE_DISPLAY";
    public const int NoDisplayExitCode = 3;

    public static IFrontend Create(Options options)
    {
        var frontend = Choose(options, DesktopFrontend.TryOpen, RequireDisplay, out var error);
        if (frontend != null) return frontend;
        Console.Error.WriteLine(error);
        Environment.Exit(NoDisplayExitCode);
        return null!;
    }

    public static bool RequireDisplay => Environment.GetEnvironmentVariable(RequireDisplayVariable) == "1";

    public delegate IFrontend? WindowOpener(out string reason);

    /// <summary>The frontend to use, or null with the message to stop with.</summary>
    public static IFrontend? Choose(Options options, WindowOpener openWindow, bool requireDisplay, out string error)
    {
        error = "";
        if (options.Headless) return new HeadlessFrontend();
        var window = openWindow(out var reason);
        if (window != null) return window;
        if (requireDisplay)
        {
            error = $"Korda: the window could not be opened ({reason}) and {RequireDisplayVariable}=1 asks for one";
            return null;
        }
        EngineLog.Info($"window: {reason}; running without a window");
        return new HeadlessFrontend();
    }
}
