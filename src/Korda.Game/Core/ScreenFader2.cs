using Korda.Platform.UI;

namespace Korda.Game.Core;

/// <summary>The main menu's opening fade: the same cover, starting half a step lower, off once faded out.</summary>
public sealed class ScreenFader2 : FadeOverlay
{
    protected override void OnEnable()
    {
        base.OnEnable();
        fadeBalance = fromInDelay + 0.5f;
        fadeState = FadeState.Out;
    }

    protected override void LateUpdate()
    {
        if (fadeState == FadeState.OutEnd)
        {
            enabled = false;
            return;
        }
        StepFade();
    }
}
