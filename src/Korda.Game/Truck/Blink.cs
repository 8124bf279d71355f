using Korda.Platform.Core;
using Korda.Platform.UI;

namespace Korda.Game.Truck;

/// <summary>A blink animation for an icon: while enabled the image flashes on and off; disabled, it stays shown.</summary>
public sealed class Blink : Behaviour
{
    /// <summary>Flashes per second.</summary>
    public float rate = 2.5f;
    float phase;
    Image? image;

    protected override void Awake() => image = GetComponent<Image>();

    protected override void OnEnable() => phase = 0f;

    protected override void OnDisable()
    {
        if (image != null) image.enabled = true;
    }

    protected override void Update()
    {
        if (image == null) return;
        phase = (phase + Time.unscaledDeltaTime * rate) % 1f;
        image.enabled = phase < 0.6f;
    }

    /// <summary>Switches the blink of an image on or off, adding the animation when the image has none.</summary>
    public static void Set(Image? img, bool on)
    {
        if (img == null) return;
        var b = img.gameObject.GetComponent<Blink>();
        if (b == null)
        {
            if (!on) return;
            b = img.gameObject.AddComponent<Blink>();
        }
        b.enabled = on;
    }

    public static bool IsOn(Image? img) => img?.gameObject.GetComponent<Blink>() is { enabled: true };
}
