using Korda.Platform.Core;

namespace Korda.Desktop.Tests;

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
    [InlineData(true, true, false, "headless")]   // --headless never opens a window
    [InlineData(false, true, false, "window")]
    [InlineData(false, false, false, "headless")] // no display: headless after a log line
    [InlineData(false, false, true, "error")]     // no display but one is required
    public void The_frontend_follows_the_options_and_the_display(bool headless, bool windowOpens, bool required, string expected)
    {
        var options = new Korda.Options { Headless = headless };
        bool asked = false;
        IFrontend? Open(out string reason)
        {
            asked = true;
            reason = windowOpens ? "" : "no display: DISPLAY is not set";
            return windowOpens ? new FakeWindow() : null;
        }
        var lines = new List<string>();
        var previous = EngineLog.Log;
        EngineLog.Log = lines.Add;
        try
        {
            var f = Korda.Frontends.Choose(options, Open, required, out var error);
            string got = f is FakeWindow ? "window" : f is HeadlessFrontend ? "headless" : "error";
            Assert.Equal(expected, got);
            Assert.Equal(!headless, asked);
            if (expected == "error") Assert.Contains("no display", error);
            if (expected == "headless" && !headless) Assert.Single(lines, l => l.Contains("running without a window"));
        }
        finally { EngineLog.Log = previous; }
    }
}
