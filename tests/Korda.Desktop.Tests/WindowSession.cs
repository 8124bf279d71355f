/*
 * Opens the desktop frontend over a freshly reset engine, so a test can build a scene, step it
 * with RunFrames and read it back with Capture. The engine and its log hook are static, so the
 * constructor takes them over and Restore gives them back, which is why a session must be disposed
 * before the next one opens.
 */
using Korda.Platform.Core;
using Korda.Platform.Desktop;

namespace Korda.Desktop.Tests;

/// <summary>
/// A real window for one test: a fresh engine, the desktop frontend, frames run as the program runs them
/// (a fixed 1/60 s of game time each), screenshots read back as pictures.
/// </summary>
public sealed class WindowSession : IDisposable
{
    public DesktopFrontend Frontend { get; }
    readonly string folder = Path.Combine(Path.GetTempPath(), "korda-desktop-" + Guid.NewGuid().ToString("N"));
    readonly List<string> log = new();
    readonly Action<string>? previousLog;
    readonly List<string> errors = new();

    public IReadOnlyList<string> Log => log;

    public WindowSession()
    {
        DisplayGate.RequireDisplayVariable();
        Engine.Reset();
        previousLog = EngineLog.Log;
        EngineLog.Log = line => { lock (log) log.Add(line); };
        Engine.ErrorRaised += OnError;
        var f = DesktopFrontend.TryOpen(out var reason);
        if (f == null)
        {
            // SkipOrFail leaves the constructor with an exception, and Dispose does not run for an
            // object that was never finished, so the static hooks are undone here first.
            Restore();
            DisplayGate.SkipOrFail(reason);
        }
        Frontend = f!;
        Directory.CreateDirectory(folder);
    }

    void OnError(string e) => errors.Add(e);

    public void RunFrames(int n)
    {
        for (int i = 0; i < n; i++)
        {
            Frontend.BeginFrame();
            Engine.Frame(1f / 60f, Frontend.Draw);
            Frontend.EndFrame();
        }
        // The list is not cleared between calls, so an error raised during Capture, which makes no
        // check itself, shows up at the next RunFrames.
        Assert.True(errors.Count == 0, "the frame raised errors: " + string.Join(Environment.NewLine, errors));
    }

    /// <summary>Runs one more frame and returns what it showed.</summary>
    public Picture Capture(string name = "shot")
    {
        string path = Path.Combine(folder, name + ".png");
        Frontend.BeginFrame();
        Engine.Frame(1f / 60f, Frontend.Draw);
        // Saved after the frame is drawn but before EndFrame closes it, so the picture shows this
        // frame.
        Assert.True(Frontend.SaveScreenshot(path), "the screenshot was not written");
        Frontend.EndFrame();
        var keep = Environment.GetEnvironmentVariable("KORDA_KEEP_SHOTS");
        // The session's folder goes away in Dispose, so shots to keep are copied out; a later shot
        // of the same name replaces the earlier one.
        if (!string.IsNullOrEmpty(keep))
        {
            Directory.CreateDirectory(keep);
            File.Copy(path, Path.Combine(keep, name + ".png"), true);
        }
        return Picture.Load(path);
    }

    void Restore()
    {
        Engine.ErrorRaised -= OnError;
        EngineLog.Log = previousLog;
        Engine.Reset();
    }

    public void Dispose()
    {
        // The frontend closes first, while the engine state it was drawing still stands; only then
        // is the engine reset.
        Frontend?.Dispose();
        Restore();
        try { Directory.Delete(folder, true); } catch (IOException) { }
    }
}
