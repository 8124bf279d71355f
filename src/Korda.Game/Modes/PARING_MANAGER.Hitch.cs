using Korda.Game.Core;
using Korda.Game.Truck;
using Korda.Platform.Core;
using Korda.Platform.Physics;
using Korda.Platform.Rendering;
using System.Numerics;

namespace Korda.Game.Modes;

// The hitch button: the parked trailer gives way to the truck's own trailer of its kind, joined at the fifth wheel.
public partial class PARING_MANAGER
{
    /// <summary>The trailer's place and turn in its holder under the truck (the holder puts it on the fifth wheel).</summary>
    public static readonly Vector3 TrailerPlace = new(-78.67f, 16.46f, 7.65f);
    public static readonly Vector3 TrailerTurn = new(0f, 93.7f, 0f);
    public static readonly Color Coupled = new(0f, 0.9f, 0f, 0.95f);

    public void PRICEP()
    {
        if (KUZOV_UI != null)
        {
            Blink.Set(KUZOV_UI, false);
            KUZOV_UI.color = Coupled;
        }
        PRICEP_AI.PRICEP_INTRIGGER = false;
        PRICEP_AI.PRICEP_ = true;
        SetActive(PRICEP_BUTTON, false);
        SetActive(NO_KUZOV, false);
        GAME.KUZOV_SELECT = 2;

        var trailer = PRICEP_AI.PRICEP_TANKER_ ? TANKER : LONG_KUZOV;
        if (trailer != null)
        {
            if (KORDA_MAIN != null) trailer.GetComponent<HitchJoint>()?.Connect(KORDA_MAIN);
            trailer.transform.localPosition = TrailerPlace;
            trailer.transform.localRotation = Rotation.Euler(TrailerTurn);
            trailer.SetActive(true);
        }
        foreach (var light in LIGHTS_KORDA) SetActive(light, false);
    }
}
