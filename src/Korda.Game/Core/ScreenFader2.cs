using Korda.Platform.Core;
using Korda.Platform.UI;

namespace Korda.Game.Core;

/// <summary>
/// The main menu's fade-in of a camera's view: each time it is enabled the picture starts black (opacity
/// <see cref="fromInDelay"/> + 0.5) and clears at 1.5 x <see cref="fadeSpeed"/> per second of game time; once
/// clear the component switches itself off. It draws through a screen fader on its own object.
/// </summary>
public sealed class ScreenFader2 : Behaviour
{
    public float fadeSpeed = 1f;
    public float fromInDelay;
    public float fromOutDelay;

    ScreenFader? fader;

    /// <summary>The opacity drawn now, 0 to 1 (0 while switched off).</summary>
    public float coverAlpha => enabled && fader != null && fader.enabled ? fader.coverAlpha : 0f;

    protected override void OnEnable()
    {
        fader ??= gameObject.GetComponent<ScreenFader>() ?? gameObject.AddComponent<ScreenFader>();
        fader.fadeSpeed = fadeSpeed * 1.5f;
        fader.fromInDelay = fromInDelay - 0.5f;
        fader.fromOutDelay = fromOutDelay;
        fader.disableWhenDone = false;
        // enabling the fader starts its fade from black
        fader.enabled = false;
        fader.enabled = true;
    }

    protected override void LateUpdate()
    {
        if (fader != null && fader.fadeState == FadeState.OutEnd) enabled = false;
    }

    protected override void OnDisable()
    {
        if (fader != null) fader.enabled = false;
    }
}
