using Korda.Platform.Core;
using Korda.Platform.Desktop;

namespace Korda;

/// <summary>
/// Chooses what shows the game: the window, unless `--headless` is given. Without a display a smoke run goes
/// on headless after one log line; a player's run (no `--smoke`), or any run when KORDA_REQUIRE_DISPLAY=1 (CI),
/// stops with one line saying so and exit code 1.
/// </summary>
public static class Frontends
{
    public const string RequireDisplayVariable = "KORDA_REQUIRE_DISPLAY";
    public const int NoDisplayExitCode = 1;

    /// <summary>What a run that needs a window and finds no display prints.</summary>
    public const string NoDisplayLine =
        "Korda: no display found; run it in a desktop session, under xvfb-run, or with --headless";

    public static IFrontend Create(Options options)
    {
        var frontend = Choose(options, DesktopFrontend.TryOpen, RequireDisplay, out var error);
        if (frontend is DesktopFrontend) Korda.Platform.Desktop.UI.DesktopUi.Attach();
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
        if (requireDisplay || options.SmokeFrames == null)
        {
            error = requireDisplay ? $"{NoDisplayLine} ({reason}; {RequireDisplayVariable}=1 asks for a window)" : $"{NoDisplayLine} ({reason})";
            return null;
        }
        EngineLog.Info($"window: {reason}; running without a window");
        return new HeadlessFrontend();
    }
}
