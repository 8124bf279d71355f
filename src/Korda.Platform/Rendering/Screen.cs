namespace Korda.Platform.Rendering;

/// <summary>The window's size in pixels and its modes, kept by the backend.</summary>
public static class Screen
{
    public static int width { get; private set; } = 1280;
    public static int height { get; private set; } = 720;
    public static bool fullScreen;
    /// <summary>Set by the game; the backend applies it.</summary>
    public static Action<bool>? FullScreenRequested;

    public static void SetSize(int w, int h)
    {
        width = Math.Max(1, w);
        height = Math.Max(1, h);
    }
}
