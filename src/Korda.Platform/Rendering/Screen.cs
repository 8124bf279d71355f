namespace Korda.Platform.Rendering;

/// <summary>
/// The window's size in pixels and its modes, kept by the backend, and the display the game asks for: the
/// monitor's native size, the size the world is drawn at (<see cref="SetResolution"/>) and full screen.
/// Without a window the native size is the starting window's.
/// </summary>
public static class Screen
{
    public static int width { get; private set; } = 1280;
    public static int height { get; private set; } = 720;
    /// <summary>The monitor's own size in pixels (the backend reads it when the window opens).</summary>
    public static int nativeWidth { get; private set; } = 1280;
    public static int nativeHeight { get; private set; } = 720;
    /// <summary>The size the world is drawn at, in the monitor's pixels, as last asked for; 0 until asked.</summary>
    public static int resolutionWidth { get; private set; }
    public static int resolutionHeight { get; private set; }
    public static bool fullScreen;
    /// <summary>Set by the game; the backend applies it.</summary>
    public static Action<bool>? FullScreenRequested;

    static Screen() => Core.Engine.Resetting += static () => resolutionWidth = resolutionHeight = 0;

    public static void SetSize(int w, int h)
    {
        width = Math.Max(1, w);
        height = Math.Max(1, h);
    }

    /// <summary>The backend reports the monitor's size.</summary>
    public static void SetNative(int w, int h)
    {
        nativeWidth = Math.Max(1, w);
        nativeHeight = Math.Max(1, h);
    }

    /// <summary>
    /// Asks for the world to be drawn at width x height of the monitor's pixels and drawn up over the window,
    /// full screen or not. The interface keeps the window's own sharpness.
    /// </summary>
    public static void SetResolution(int w, int h, bool full)
    {
        resolutionWidth = Math.Max(1, w);
        resolutionHeight = Math.Max(1, h);
        fullScreen = full;
        FullScreenRequested?.Invoke(full);
    }

    /// <summary>
    /// The share of the window's width and height the world is drawn at: the asked size over the native size,
    /// at most 1 (1 until a size is asked for).
    /// </summary>
    public static float renderScaleX => resolutionWidth <= 0 ? 1f : Math.Clamp(resolutionWidth / (float)nativeWidth, 0.05f, 1f);
    public static float renderScaleY => resolutionHeight <= 0 ? 1f : Math.Clamp(resolutionHeight / (float)nativeHeight, 0.05f, 1f);

    /// <summary>The size the world is drawn at for a window of w x h pixels.</summary>
    public static (int w, int h) RenderSize(int w, int h) =>
        (Math.Max(1, (int)MathF.Round(w * renderScaleX)), Math.Max(1, (int)MathF.Round(h * renderScaleY)));
}
