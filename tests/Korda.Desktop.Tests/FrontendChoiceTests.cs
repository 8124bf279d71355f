/*
 * Checks which frontend is chosen from the headless option, the smoke run, the need for a display
 * and whether a window opens. A local opener stands in for the real one and records that it was
 * called, while the engine's log is captured in a list.
 */
using Korda.Platform.Core;

namespace Korda.Desktop.Tests;

/// <summary>
/// A null result from the opener means no window, with the cause in its out parameter.
/// </summary>
public class FrontendChoiceTests
{
    sealed class FakeWindow : IFrontend
    {
        public bool ShouldClose => false;
        public float BeginFrame() => 0f;
        public void Draw() { }
        public void EndFrame() { }
        public bool SaveScreenshot(string path) => false;
        public void Dispose() { }
    }

    [Theory]
    [InlineData(true, true, false, true, "headless")]   // --headless never opens a window
    [InlineData(false, true, false, false, "window")]
    [InlineData(false, false, false, true, "headless")] // no display in a smoke run: headless after a log line
    [InlineData(false, false, false, false, "error")]   // no display for a player's run: one line, exit 1
    [InlineData(false, false, true, true, "error")]     // no display but one is required
    public void The_frontend_follows_the_options_and_the_display(bool headless, bool windowOpens, bool required, bool smoke, string expected)
    {
        var options = new Korda.Options { Headless = headless, SmokeFrames = smoke ? 10 : null };
        bool asked = false;
        IFrontend? Open(out string reason)
        {
            asked = true;
            reason = windowOpens ? "" : "no display: DISPLAY is not set";
            return windowOpens ? new FakeWindow() : null;
        }
        var lines = new List<string>();
        var previous = EngineLog.Log;
        // The log is a static shared with other code, so the finally block puts the previous one
        // back even when an assertion fails.
        EngineLog.Log = lines.Add;
        try
        {
            var f = Korda.Frontends.Choose(options, Open, required, out var error);
            string got = f is FakeWindow ? "window" : f is HeadlessFrontend ? "headless" : "error";
            Assert.Equal(expected, got);
            // The opener must be tried in every case except the headless option, even when the run
            // ends without a window.
            Assert.Equal(!headless, asked);
            if (expected == "error") Assert.StartsWith(Korda.Frontends.NoDisplayLine, error);
            if (expected == "headless" && !headless) Assert.Single(lines, l => l.Contains("running without a window"));
        }
        finally { EngineLog.Log = previous; }
    }
}
