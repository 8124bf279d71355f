using Korda.Platform.Audio;
using Korda.Platform.Core;
using Korda.Platform.Rendering;

namespace Korda.Game.RoadLife;

/// <summary>
/// The radar detector's lamp in the cab: each showing is one flash of intensity 2 falling by 10 a second (about
/// 0.18 s) with its beep from the start; it goes dark at once while the detector is switched off.
/// </summary>
public sealed class ANTIRADAR_LIGHT : Behaviour
{
    public const float FlashIntensity = 2f, FadePerSecond = 10f, DarkBelow = 0.2f;

    public float intens;
    /// <summary>The detector's "on" lamp: the detector is switched on while it is shown.</summary>
    public GameObject? ON_BUT;

    Light? lamp;
    AudioSource? beep;

    protected override void Awake()
    {
        lamp = GetComponent<Light>();
        beep = GetComponent<AudioSource>();
    }

    protected override void OnEnable()
    {
        intens = FlashIntensity;
        if (beep == null) return;
        beep.enabled = false;
        beep.enabled = true;
    }

    protected override void Update()
    {
        if (ON_BUT == null || !ON_BUT.activeInHierarchy)
        {
            gameObject.SetActive(false);
            return;
        }
        if (lamp != null) lamp.intensity = intens;
        if (intens <= 0f) return;
        intens -= FadePerSecond * Time.deltaTime;
        if (intens < DarkBelow) gameObject.SetActive(false);
    }
}
