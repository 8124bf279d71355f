using System.Diagnostics;
using SoundSystem = Korda.Platform.Audio.Audio;
using Korda.Platform.Controls;
using Korda.Platform.Core;
using Korda.Platform.Desktop.Devices;
using Korda.Platform.Desktop.Drawing;
using Korda.Platform.Desktop.Sound;
using Korda.Platform.Rendering;
using Raylib_cs;
using Color = Raylib_cs.Color;

namespace Korda.Platform.Desktop;

/// <summary>
/// The game in a window: 1280 x 720 to start, resizable, a borderless full-screen window with F11 or at the
/// game's request, vertical sync and frame-rate target from the application's settings, the world drawn at the
/// game's render size and drawn up over the window. Each frame it reads the keyboard,
/// mouse and first gamepad into the engine's input, draws every camera's view with the picture effects, then
/// the overlays (the interface), and shows the frame. It also opens the sound device; without one the game
/// runs silent. One window at a time.
/// </summary>
public sealed class DesktopFrontend : IFrontend
{
    public const int StartWidth = 1280, StartHeight = 720;
    public const string Title = "Korda";
    const int WindowAttempts = 3;

    /// <summary>Drawn in this order over the world each frame, after the picture effects.</summary>
    public static readonly List<IOverlayRenderer> Overlays = new();

    static DesktopFrontend? open;

    readonly SceneRenderer renderer;
    readonly WindowInput input = new();
    readonly RaylibAudioDevice? audio;
    readonly Stopwatch clock = Stopwatch.StartNew();
    readonly Action<bool> fullScreenHandler;
    double lastFrameStart = -1;
    int appliedVSync = int.MinValue, appliedFrameRate = int.MinValue;
    bool? fullScreenRequest;
    bool drawing, drawn, everDrawn, disposed;
    string? pendingScreenshot;
    Func<byte[]?>? frameSource;

    /// <summary>The view of the world this window draws (tests and the benchmark read its figures).</summary>
    internal SceneRenderer Renderer => renderer;

    /// <summary>Draw calls and objects of the last camera view drawn (the benchmark prints them).</summary>
    public int DrawCalls => renderer.World.DrawCalls;
    public int DrawnObjects => renderer.World.DrawnObjects;

    /// <summary>Whether the world's and the effects' shaders were accepted by the graphics device.</summary>
    public bool ShadersValid => renderer.ShadersValid;

    /// <summary>Opens the window, or gives null and the reason when there is no display to open it on.</summary>
    public static DesktopFrontend? TryOpen(out string reason)
    {
        if (open != null) throw new InvalidOperationException("the game's window is already open");
        if (!DisplayProbe.CanOpenWindow(out reason)) return null;
        var f = new DesktopFrontend(out reason);
        if (reason.Length == 0) return f;
        f.Dispose();
        return null;
    }

    DesktopFrontend(out string reason)
    {
        DeviceLog.Install();
        var flags = ConfigFlags.ResizableWindow;
        if (Application.vSyncCount > 0) flags |= ConfigFlags.VSyncHint;
        // a display under heavy load now and then refuses a new window for a moment: try again shortly
        for (int attempt = 0; attempt < WindowAttempts && !Raylib.IsWindowReady(); attempt++)
        {
            if (attempt > 0) Thread.Sleep(250);
            Raylib.SetConfigFlags(flags);
            Raylib.InitWindow(StartWidth, StartHeight, Title);
        }
        open = this;
        fullScreenHandler = on => fullScreenRequest = on;
        if (!Raylib.IsWindowReady())
        {
            reason = "the window could not be opened";
            renderer = null!;
            return;
        }
        reason = "";
        Raylib.SetExitKey(KeyboardKey.Null); // Escape belongs to the game
        Raylib.SetWindowMinSize(320, 180);
        DesktopTextures.DeviceReady = true;
        renderer = new SceneRenderer();
        if (!renderer.ShadersValid)
            EngineLog.Info($"drawing: the graphics device ({Rlgl.GetVersion()}) refused a shader; parts of the picture are missing");
        Screen.SetSize(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        int monitor = Raylib.GetCurrentMonitor();
        int nativeW = Raylib.GetMonitorWidth(monitor), nativeH = Raylib.GetMonitorHeight(monitor);
        if (nativeW > 0 && nativeH > 0) Screen.SetNative(nativeW, nativeH);
        Screen.FullScreenRequested = fullScreenHandler;
        Input.Source = input;
        ScreenCapture.FrameSource = frameSource = () => drawing && drawn ? Screenshot.PngOfFrame() : null;

        audio = RaylibAudioDevice.TryOpen(out var why);
        if (audio != null) SoundSystem.UseDevice(audio);
        else SoundSystem.ReportNoDevice(why);
    }

    public bool ShouldClose => Raylib.WindowShouldClose();

    public float BeginFrame()
    {
        ApplyFramePacing();
        ApplyFullScreen();
        Screen.SetSize(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        Input.Source ??= input;

        double now = clock.Elapsed.TotalSeconds;
        float dt = lastFrameStart < 0 ? 1f / 60f : (float)(now - lastFrameStart);
        lastFrameStart = now;
        return dt;
    }

    public void Draw()
    {
        if (!drawing)
        {
            Raylib.BeginDrawing();
            drawing = true;
        }
        renderer.Draw(Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
        FrameSplit.Begin();
        int w = Raylib.GetScreenWidth(), h = Raylib.GetScreenHeight();
        for (int i = 0; i < Overlays.Count; i++)
        {
            var overlay = Overlays[i];
            try { overlay.Draw(w, h); }
            catch (Exception e) { Engine.ReportError(null, $"drawing {overlay.GetType().Name}", e); }
        }
        Rlgl.DrawRenderBatchActive();
        FrameSplit.End(FrameSplit.Part.Interface);
        drawn = everDrawn = true;
    }

    public void EndFrame()
    {
        if (!drawing)
        {
            Raylib.BeginDrawing();
            Raylib.ClearBackground(Color.Black);
        }
        if (pendingScreenshot != null && drawn)
        {
            Screenshot.WriteFrame(pendingScreenshot);
            pendingScreenshot = null;
        }
        FrameSplit.Begin();
        Raylib.EndDrawing();
        FrameSplit.End(FrameSplit.Part.Present);
        drawing = drawn = false;
        renderer.EndFrame();
        DesktopTextures.EndFrame();
    }

    /// <summary>
    /// Writes the frame as a PNG. Between drawing and showing a frame it is that frame; after a frame was shown,
    /// the next drawn frame is written when it is shown. False when nothing was ever drawn.
    /// </summary>
    public bool SaveScreenshot(string path)
    {
        if (drawing && drawn) return Screenshot.WriteFrame(path);
        if (!everDrawn) return false;
        pendingScreenshot = path;
        return true;
    }

    void ApplyFramePacing()
    {
        int vsync = Application.vSyncCount, rate = Application.targetFrameRate;
        if (vsync == appliedVSync && rate == appliedFrameRate) return;
        appliedVSync = vsync;
        appliedFrameRate = rate;
        if (vsync > 0)
        {
            // the display paces the frames; every second refresh needs a cap at half its rate
            Raylib.SetWindowState(ConfigFlags.VSyncHint);
            int refresh = Raylib.GetMonitorRefreshRate(Raylib.GetCurrentMonitor());
            if (refresh <= 0) refresh = 60;
            Raylib.SetTargetFPS(vsync >= 2 ? Math.Max(1, refresh / vsync) : 0);
        }
        else
        {
            Raylib.ClearWindowState(ConfigFlags.VSyncHint);
            Raylib.SetTargetFPS(rate > 0 ? rate : 0);
        }
    }

    void ApplyFullScreen()
    {
        bool now = Raylib.IsWindowState(ConfigFlags.BorderlessWindowMode);
        bool want = Screen.fullScreen;
        // read through the game's input, so a script's F11 works as the key does
        if (Input.GetKeyDown(KeyCode.F11)) want = !now;
        if (fullScreenRequest is { } asked) want = asked;
        fullScreenRequest = null;
        if (want != now) Raylib.ToggleBorderlessWindowed();
        Screen.fullScreen = Raylib.IsWindowState(ConfigFlags.BorderlessWindowMode);
    }

    public void Dispose()
    {
        if (disposed) return;
        disposed = true;
        if (audio != null)
        {
            if (ReferenceEquals(SoundSystem.Device, audio)) SoundSystem.UseDevice(null);
            audio.Dispose();
        }
        if (ReferenceEquals(Input.Source, input)) Input.Source = null;
        if (ReferenceEquals(ScreenCapture.FrameSource, frameSource)) ScreenCapture.FrameSource = null;
        if (Screen.FullScreenRequested == fullScreenHandler) Screen.FullScreenRequested = null;
        renderer?.Dispose();
        DesktopTextures.Clear();
        DesktopTextures.DeviceReady = false;
        if (Raylib.IsWindowReady()) Raylib.CloseWindow();
        if (ReferenceEquals(open, this)) open = null;
    }
}
