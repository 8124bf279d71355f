using Korda.Platform.Core;

namespace Korda.Platform.Sky;

/// <summary>
/// The sky's weather fader: a cloud cover (0 custom, 1 none, 2 few, 3 scattered, 4 broken, 5 overcast) and a weather
/// kind (0 custom, 1 clear, 2 storm, 3 dust, 4 fog). Each chosen look sets the targets of the cloud density and
/// sharpness, the brightness and the haze, which the current values follow, each crossing its whole range in <see cref="fadeTime"/>
/// seconds of game time; "custom" (0) leaves that half's targets as they were set by hand.
/// </summary>
public sealed class SkyWeather
{
    public const int CoverCustom = 0, CoverNone = 1, CoverFew = 2, CoverScattered = 3, CoverBroken = 4, CoverOvercast = 5;
    public const int KindCustom = 0, KindClear = 1, KindStorm = 2, KindDust = 3, KindFog = 4;

    public int cloudCover = CoverNone;
    public int weatherKind = KindClear;
    /// <summary>Seconds of game time the look takes to reach a new choice.</summary>
    public float fadeTime = 10f;

    // targets (set by the choices above, or by hand under "custom")
    public float targetDensity, targetSharpness = 1f, targetBrightness = 1f, targetHaze;

    /// <summary>Cloud density 0 (none) .. 1 (overcast): dims the sun and greys the sky.</summary>
    public float density { get; private set; }
    /// <summary>Cloud sharpness 0 (soft) .. 1 (crisp).</summary>
    public float sharpness { get; private set; } = 1f;
    /// <summary>Light level of the weather, 1 clear .. lower in a storm.</summary>
    public float brightness { get; private set; } = 1f;
    /// <summary>Haze 0 .. 1: the fog takes the sky's colour and the far land fades into it.</summary>
    public float haze { get; private set; }
    /// <summary>The dust tint's share of the haze, 0 .. 1.</summary>
    public float dust { get; private set; }

    float targetDust;

    /// <summary>Moves the current look toward the chosen one by <paramref name="deltaTime"/> seconds.</summary>
    public void Step(float deltaTime)
    {
        Aim();
        // each value crosses its whole range in fadeTime
        float k = fadeTime <= 0f ? float.PositiveInfinity : deltaTime / fadeTime;
        density = Mathx.MoveTowards(density, targetDensity, k);
        sharpness = Mathx.MoveTowards(sharpness, targetSharpness, k);
        brightness = Mathx.MoveTowards(brightness, targetBrightness, k);
        haze = Mathx.MoveTowards(haze, targetHaze, k);
        dust = Mathx.MoveTowards(dust, targetDust, k);
    }

    /// <summary>Jumps to the chosen look at once.</summary>
    public void Snap()
    {
        Aim();
        (density, sharpness, brightness, haze, dust) = (targetDensity, targetSharpness, targetBrightness, targetHaze, targetDust);
    }

    void Aim()
    {
        switch (cloudCover)
        {
            case CoverNone: (targetDensity, targetSharpness) = (0f, 1f); break;
            case CoverFew: (targetDensity, targetSharpness) = (0.2f, 0.9f); break;
            case CoverScattered: (targetDensity, targetSharpness) = (0.4f, 0.7f); break;
            case CoverBroken: (targetDensity, targetSharpness) = (0.65f, 0.5f); break;
            case CoverOvercast: (targetDensity, targetSharpness) = (1f, 0.2f); break;
        }
        switch (weatherKind)
        {
            case KindClear: (targetBrightness, targetHaze, targetDust) = (1f, 0f, 0f); break;
            case KindStorm: (targetBrightness, targetHaze, targetDust) = (0.55f, 0.35f, 0f); break;
            case KindDust: (targetBrightness, targetHaze, targetDust) = (0.8f, 0.6f, 1f); break;
            case KindFog: (targetBrightness, targetHaze, targetDust) = (0.85f, 1f, 0f); break;
        }
    }
}
