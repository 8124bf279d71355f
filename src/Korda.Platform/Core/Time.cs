namespace Korda.Platform.Core;

/// <summary>
/// Game time. <see cref="deltaTime"/> is the real frame time, capped at a third of a second, times the
/// time scale; inside a fixed step it is the fixed step. Timers that count it slow down with the scale and
/// all but stop in a pause.
/// </summary>
public static class Time
{
    public const float DefaultFixedDeltaTime = 0.02f;
    public const float MaximumDeltaTime = 1f / 3f;

    /// <summary>The game's running speed: 1.1 while driving, 0.0001 in a pause. Compared as a float.</summary>
    public static float timeScale = 1f;
    public static float fixedDeltaTime = DefaultFixedDeltaTime;

    static float frameDelta;
    internal static bool inFixedStep;

    public static float deltaTime => inFixedStep ? fixedDeltaTime : frameDelta;
    public static float unscaledDeltaTime { get; private set; }
    public static float time { get; private set; }
    public static float unscaledTime { get; private set; }
    public static float fixedTime { get; private set; }
    public static float realtimeSinceStartup => unscaledTime;

    /// <summary>Frames completed before the current one; runs on through pauses and scene loads.</summary>
    public static int frameCount { get; private set; }

    internal static void BeginFrame(float realFrameTime)
    {
        if (realFrameTime < 0f || float.IsNaN(realFrameTime)) realFrameTime = 0f;
        unscaledDeltaTime = realFrameTime;
        frameDelta = MathF.Min(realFrameTime, MaximumDeltaTime) * MathF.Max(timeScale, 0f);
        time += frameDelta;
        unscaledTime += realFrameTime;
    }

    internal static void AdvanceFixed() => fixedTime += fixedDeltaTime;

    internal static void EndFrame() => frameCount++;

    internal static void Reset()
    {
        timeScale = 1f;
        fixedDeltaTime = DefaultFixedDeltaTime;
        frameDelta = 0f;
        unscaledDeltaTime = 0f;
        time = 0f;
        unscaledTime = 0f;
        fixedTime = 0f;
        frameCount = 0;
        inFixedStep = false;
    }
}
