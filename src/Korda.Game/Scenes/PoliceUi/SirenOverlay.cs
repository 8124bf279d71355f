using Korda.Game.Truck;
using Korda.Platform.Core;
using Korda.Platform.UI;

namespace Korda.Game.Scenes.PoliceUi;

/// <summary>The siren overlay: the screen's edges flash blue and red while a patrol car with its siren on is close behind.</summary>
public sealed class SirenOverlay : Behaviour
{
    public Image? blue, red;
    public float rate = 3f;
    float phase;

    protected override void Update()
    {
        bool on = TRUCK_CAMERA.POLICE_SIREN;
        phase = on ? (phase + Time.unscaledDeltaTime * rate) % 2f : 0f;
        if (blue != null) blue.enabled = on && phase < 1f;
        if (red != null) red.enabled = on && phase >= 1f;
    }
}
