using Korda.Platform.Core;

namespace Korda.Platform.Rendering;

/// <summary>The scene-wide look: ambient colour, fog by view distance, the sky colour and the sun.</summary>
public static class RenderSettings
{
    public static Color ambientLight = new(0.45f, 0.45f, 0.5f);
    public static bool fog;
    public static Color fogColor = new(0.7f, 0.75f, 0.8f);
    public static float fogStartDistance = 150f;
    public static float fogEndDistance = 400f;
    public static Color skyColor = new(0.45f, 0.62f, 0.85f);
    public static Light? sun;
    /// <summary>How fast lens flares fade in and out as their light is covered or uncovered, per second.</summary>
    public static float flareFadeSpeed = 3f;

    static RenderSettings() => Engine.Resetting += Reset;

    static void Reset()
    {
        ambientLight = new(0.45f, 0.45f, 0.5f);
        fog = false;
        fogColor = new(0.7f, 0.75f, 0.8f);
        fogStartDistance = 150f;
        fogEndDistance = 400f;
        skyColor = new(0.45f, 0.62f, 0.85f);
        sun = null;
        flareFadeSpeed = 3f;
    }
}
