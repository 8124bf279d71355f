using Korda.Platform.Core;

namespace Korda.Platform.UI;

/// <summary>
/// A full-screen colour over the whole picture (above every canvas) that fades. Enabling it starts a fade-in
/// of the picture from fully covered: the cover's opacity (<see cref="fadeBalance"/>) starts at
/// <see cref="fromInDelay"/> + 1 (values above 1 draw fully opaque, so the delay is a hold on black) and falls at
/// <see cref="fadeSpeed"/> per second of game time, after the frame's updates, down to -<see cref="fromOutDelay"/>,
/// where the state becomes <see cref="FadeState.OutEnd"/>. <see cref="ready"/> turns true on the first frame
/// the opacity is at or below <see cref="readyBelow"/> while <see cref="readyCondition"/> (if any) holds, and
/// stays true until the fader is enabled again. <see cref="FadeToCover"/> darkens the other way.
/// </summary>
public sealed class ScreenFader : Behaviour
{
    static readonly List<ScreenFader> enabledFaders = new();

    public Color fadeColor = Color.black;
    public float fadeSpeed = 1f;
    public float fromInDelay;
    public float fromOutDelay;
    /// <summary>The opacity at or below which the picture counts as ready; 0 = once fully clear.</summary>
    public float readyBelow;
    /// <summary>A further condition for readiness (a map scene loaded, say); none when null.</summary>
    public Func<bool>? readyCondition;
    /// <summary>Switches the fader off once it is ready and the fade has ended.</summary>
    public bool disableWhenDone;

    public float fadeBalance;
    public FadeState fadeState = FadeState.Out;
    public bool ready { get; private set; }

    /// <summary>The opacity drawn this frame, 0 to 1.</summary>
    public float coverAlpha => Mathx.Clamp01(fadeBalance);

    /// <summary>Every enabled fader, drawn in this order over everything else.</summary>
    public static IReadOnlyList<ScreenFader> All => enabledFaders;

    protected override void OnEnable()
    {
        enabledFaders.Add(this);
        ready = false;
        fadeState = FadeState.Out;
        fadeBalance = fromInDelay + 1f;
    }

    protected override void OnDisable() => enabledFaders.Remove(this);

    /// <summary>Starts covering the picture from where the fade stands now.</summary>
    public void FadeToCover()
    {
        fadeState = FadeState.In;
        fadeBalance = MathF.Max(fadeBalance, 0f);
    }

    protected override void LateUpdate()
    {
        if (!ready && fadeBalance <= readyBelow && fadeState != FadeState.In && (readyCondition?.Invoke() ?? true)) ready = true;
        float top = fromInDelay + 1f;
        if (fadeBalance > top) { fadeState = FadeState.InEnd; fadeBalance = top; }
        else if (fadeBalance < -fromOutDelay) { fadeState = FadeState.OutEnd; fadeBalance = -fromOutDelay; }
        else
        {
            float step = Time.deltaTime * fadeSpeed;
            switch (fadeState)
            {
                case FadeState.In: fadeBalance += step; break;
                case FadeState.Out: fadeBalance -= step; break;
                case FadeState.OutEnd: fadeBalance = -fromOutDelay; break;
            }
        }
        if (disableWhenDone && ready && fadeState == FadeState.OutEnd) enabled = false;
    }

    static ScreenFader() => Engine.Resetting += enabledFaders.Clear;
}
