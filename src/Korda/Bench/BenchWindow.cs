using Korda.Platform.Core;
using Korda.Platform.Desktop;

namespace Korda.Bench;

/// <summary>A window for the drawing benchmarks with the interface on it: unpaced (no vsync, no frame cap) while it is open.</summary>
public sealed class BenchWindow : IDisposable
{
    readonly int vsync, rate;
    public DesktopFrontend Frontend { get; }

    BenchWindow(DesktopFrontend frontend, int vsync, int rate)
    {
        Frontend = frontend;
        this.vsync = vsync;
        this.rate = rate;
    }

    static DesktopFrontend? drawnBy;
    static Action? draw;

    /// <summary>
    /// The window's drawing as one delegate, made once per window: a method group passed to the frame makes a new
    /// delegate every frame, and the game's own loop keeps one too.
    /// </summary>
    public static Action DrawOf(DesktopFrontend window)
    {
        if (!ReferenceEquals(drawnBy, window)) (drawnBy, draw) = (window, window.Draw);
        return draw!;
    }

    /// <summary>Opens the window, or prints "<paramref name="what"/>: skipped (reason)" and gives null.</summary>
    public static BenchWindow? Open(string what)
    {
        int vsync = Application.vSyncCount, rate = Application.targetFrameRate;
        Application.vSyncCount = 0;
        Application.targetFrameRate = -1;
        Engine.Reset();
        DesktopFrontend? window = null;
        string reason;
        try { window = DesktopFrontend.TryOpen(out reason); }
        catch (InvalidOperationException e) { reason = e.Message; }
        if (window != null)
        {
            // the interface drawn over the world, as in the game
            Korda.Platform.Desktop.UI.DesktopUi.Attach();
            return new BenchWindow(window, vsync, rate);
        }
        Console.WriteLine($"{what}: skipped ({reason})");
        Application.vSyncCount = vsync;
        Application.targetFrameRate = rate;
        return null;
    }

    public void Dispose()
    {
        Korda.Platform.Desktop.UI.DesktopUi.Detach();
        Frontend.Dispose();
        Engine.Reset();
        Application.vSyncCount = vsync;
        Application.targetFrameRate = rate;
    }
}
