using Korda.Game.Truck;
using Korda.Platform.Audio;
using Korda.Platform.Core;
using Korda.Platform.UI;

namespace Korda.Game.Core;

/// <summary>
/// The career scene's opening fade: black, then clearing, and <see cref="YES"/> once the world is ready, that
/// is once the cover is below 0.7 while the map's scene is present (the summer map always is; the snow map
/// when "SNOW_ISLAND" has been loaded). The truck's rules keep the truck frozen in the career scene until
/// <see cref="YES"/> is set. In the career scene the fader switches itself off once ready and faded out; in
/// any other scene once faded out.
/// </summary>
public sealed class ScreenFader : FadeOverlay
{
    /// <summary>The world is ready: false from the fader's enabling until the first ready frame, then true.</summary>
    public static bool YES;

    /// <summary>The career scene's build index.</summary>
    public const int CareerBuildIndex = 4;

    /// <summary>The snow map's additive scene.</summary>
    public const string SnowScene = "SNOW_ISLAND";

    /// <summary>The opacity below which a present map counts as ready.</summary>
    public const float ReadyBelow = 0.7f;

    protected override void Awake()
    {
        fadeSpeed *= 1.5f;
        base.Awake();
        if (fs == 0)
        {
            var sound = GetComponent<AudioSource>();
            if (sound != null) sound.enabled = true;
            fs = 1;
            fadeBalance = fromInDelay + 2f;
        }
        else
        {
            fadeBalance = fromInDelay + 1f;
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        YES = false;
        fadeState = FadeState.Out;
        fadeBalance = fromInDelay + 1f;
    }

    protected override void LateUpdate()
    {
        bool career = SceneManager.activeScene?.buildIndex == CareerBuildIndex;
        if (career)
        {
            if (YES && fadeState == FadeState.OutEnd)
            {
                enabled = false;
                return;
            }
            if ((!MAP_CHANGER.CURRENT_MAP_SNOW || SceneManager.IsLoaded(SnowScene)) && fadeBalance < ReadyBelow)
            {
                SoundOff();
                YES = true;
            }
        }
        else if (fadeState == FadeState.OutEnd)
        {
            SoundOff();
            enabled = false;
            return;
        }
        StepFade();
    }

    void SoundOff()
    {
        var sound = GetComponent<AudioSource>();
        if (sound != null) sound.enabled = false;
    }
}
