using System.Numerics;
using Korda.Platform.Core;
using Korda.Platform.Physics;
using Korda.Platform.Storage;
using Korda.Platform.UI;

namespace Korda.Game.Services;

/// <summary>
/// The suspension height of one wheel: the stored offset ("BACK_WHEELS" for a rear wheel, "FRONT_WHEELS" for a
/// front one) moves the centre of the wheel's collider up or down from where the truck was built with it. A wheel
/// with both flags takes the rear height, then the front one, so the front wins. While the station's suspension
/// panel is open the wheel previews the edited heights of <see cref="CTO_UPGRADE"/>.
/// </summary>
public partial class PODVES_CHANGE : Behaviour
{
    public const string RearKey = "BACK_WHEELS", FrontKey = "FRONT_WHEELS";

    /// <summary>This wheel takes the rear height, the front height.</summary>
    public bool BACK, FRONT;
    /// <summary>The suspension panel's two sliders.</summary>
    public Slider? BACK_SLIDER, FRONT_SLIDER;

    WheelCollider? wheel;
    WheelCollider? Wheel => wheel ??= GetComponent<WheelCollider>();

    protected override void Start() => APPLY();

    /// <summary>A slider moved: preview its height.</summary>
    public void CHANGE()
    {
        if (BACK && BACK_SLIDER != null)
        {
            CTO_UPGRADE.BACK_WHEELS_HEIGHT = BACK_SLIDER.value;
            Put(CTO_UPGRADE.BACK_WHEELS_HEIGHT);
        }
        if (FRONT && FRONT_SLIDER != null)
        {
            CTO_UPGRADE.FRONT_WHEELS_HEIGHT = FRONT_SLIDER.value;
            Put(CTO_UPGRADE.FRONT_WHEELS_HEIGHT);
        }
    }

    /// <summary>Both edited heights to 0, and this wheel to the height it was built with.</summary>
    public void RESET()
    {
        CTO_UPGRADE.BACK_WHEELS_HEIGHT = 0f;
        CTO_UPGRADE.FRONT_WHEELS_HEIGHT = 0f;
        if (BACK || FRONT) Put(0f);
    }

    /// <summary>Stores the edited heights and puts the wheel at them; the purchase's payment flushes the store.</summary>
    public void APPY()
    {
        Prefs.SetFloat(RearKey, CTO_UPGRADE.BACK_WHEELS_HEIGHT);
        Prefs.SetFloat(FrontKey, CTO_UPGRADE.FRONT_WHEELS_HEIGHT);
        APPLY();
    }

    /// <summary>Undoes a preview: the wheel back at the stored height.</summary>
    public void EXIT() => APPLY();

    /// <summary>Puts the wheel at the stored height (at the start, and after a map switch).</summary>
    public void APPLY()
    {
        if (BACK) Put(Prefs.GetFloat(RearKey));
        if (FRONT) Put(Prefs.GetFloat(FrontKey));
    }

    void Put(float height)
    {
        if (Wheel is { } w) w.center = new Vector3(0f, height, 0f);
    }
}
