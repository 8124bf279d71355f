using Korda.Platform.Desktop.UI;
using Korda.Platform.Rendering;
using Raylib_cs;

namespace Korda.Desktop.Tests;

/// <summary>
/// A real Raylib window for the interface tests: opens at 1280 x 720, draws frames with the interface
/// renderer and reads the picture back. Without a display the test is skipped, unless KORDA_REQUIRE_DISPLAY=1
/// asks for one, and then it fails.
/// </summary>
public sealed class UiWindow : IDisposable
{
    public const int Width = 1280, Height = 720;
    public UiRenderer Renderer { get; }

    public static void RequireDisplay()
    {
        bool display = !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")) ||
                       !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"));
        if (display) return;
        if (Environment.GetEnvironmentVariable("KORDA_REQUIRE_DISPLAY") == "1")
            Assert.Fail("KORDA_REQUIRE_DISPLAY=1 but there is no display (DISPLAY is not set); run under xvfb-run -a");
        Skip.If(true, "no display (DISPLAY is not set): the window tests need one, e.g. xvfb-run -a dotnet test");
    }

    public UiWindow()
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.InitWindow(Width, Height, "Korda interface test");
        if (!Raylib.IsWindowReady()) Assert.Fail("the window did not open");
        Screen.SetSize(Width, Height);
        Renderer = UiRenderer.Install();
    }

    /// <summary>Draws one frame of the interface over a plain background and returns the picture (unload it after use).</summary>
    public Image DrawAndCapture(Color background)
    {
        Raylib.BeginDrawing();
        Raylib.ClearBackground(background);
        Renderer.Draw(Width, Height);
        Rlgl.DrawRenderBatchActive();
        var img = Raylib.LoadImageFromScreen();
        Raylib.EndDrawing();
        return img;
    }

    public void Dispose()
    {
        Renderer.Dispose();
        Raylib.CloseWindow();
    }
}
