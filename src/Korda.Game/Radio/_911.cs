using Korda.Game.Core;
using Korda.Game.Truck;
using Korda.Platform.Core;
using Korda.Platform.UI;

namespace Korda.Game.Radio;

/// <summary>
/// The roadside-assistance window's order: with the fuel option ticked 50 L are delivered, with the engine
/// option the engine is repaired (and the part-condition panel shown). Without either option the call is
/// a tow, served by the CB radio's rescue call.
/// </summary>
public partial class _911 : Behaviour
{
    /// <summary>The fuel delivery is chosen without the tow.</summary>
    public static bool ONLY_BENZ;
    /// <summary>The engine repair is chosen without the tow.</summary>
    public static bool ONLY_ENGINE;

    public Toggle? EVAC_TOGL, BENZ_TOGL, ENGINE_TOGL;

    protected override void OnEnable()
    {
        if (EVAC_TOGL != null) EVAC_TOGL.isOn = false;
        if (BENZ_TOGL != null) BENZ_TOGL.isOn = false;
        if (ENGINE_TOGL != null) ENGINE_TOGL.isOn = false;
        ONLY_BENZ = ONLY_ENGINE = false;
    }

    /// <summary>The options changed: the tow clears both "only" flags.</summary>
    public void SEL_()
    {
        bool tow = EVAC_TOGL?.isOn ?? false;
        ONLY_BENZ = !tow && (BENZ_TOGL?.isOn ?? false);
        ONLY_ENGINE = !tow && (ENGINE_TOGL?.isOn ?? false);
    }

    /// <summary>Litres the fuel delivery brings.</summary>
    public const int FuelDelivery = 50;

    /// <summary>The call button's services: fuel and the engine repair.</summary>
    public void CALL_()
    {
        // the delivery fills the tank up to its capacity, never past it
        if (BENZ_TOGL?.isOn == true) GAME.BENZIN_CURRENT = Math.Max(GAME.BENZIN_CURRENT, Math.Min(GAME.BENZIN_CURRENT + FuelDelivery, GAME.BENZIN_ALL));
        if (ENGINE_TOGL?.isOn == true)
        {
            DAMAGE_SYSTEM.ENGINE_LEVEL = 1f;
            DAMAGE_SYSTEM.SHOW_ALERT_ = true;
        }
        GAME.SAVE_GAME = true;
    }
}
