using Korda.Game.RoadLife;
using Korda.Game.Truck;
using Korda.Platform.Core;
using Korda.Platform.UI;
using Korda.Platform.Vehicle;

namespace Korda.Game.Radio;

/// <summary>
/// The CB radio's roadside assistance: opens and closes the assistance window and makes the rescue call,
/// which leaves a truck dry, upright and briefly held (a tow, or only the fuel or engine help).
/// </summary>
public partial class RACIA_ : Behaviour
{
    /// <summary>The roadside-assistance window.</summary>
    public GameObject? _911_WINDOW;
    /// <summary>The truck object, with its vehicle controller.</summary>
    public GameObject? PLAYER;
    public GameObject? UI_CANVAS, ENGINE_RUN, BRAKE_BUTTON;
    /// <summary>The truck's end windows: empty tank, drowned, broken, rolled over.</summary>
    public GameObject? BENZ_END, WATER_END, DAMAGE_END, TURN_END;

    static bool Shown(GameObject? go) => go != null && go.activeSelf;

    /// <summary>Opens the assistance window (not during a police chase or over an end window) and holds the truck.</summary>
    public void _OPEN911()
    {
        if (DPS_PATRUL.CHASE || Shown(BENZ_END) || Shown(WATER_END) || Shown(DAMAGE_END) || Shown(TURN_END)) return;
        _911_WINDOW?.SetActive(true);
        HoldTruck();
        BrakeImage(false);
        UI_CANVAS?.SetActive(false);
    }

    /// <summary>Cancel: the window closes and the engine-start prompt shows.</summary>
    public void _CLOSE911()
    {
        _911_WINDOW?.SetActive(false);
        ENGINE_RUN?.SetActive(true);
    }

    /// <summary>
    /// The rescue: the water state is cleared; the window closes with the start prompt shown and the truck
    /// held; with the tow the wheels stay braked for 4 s and a rollover that was acknowledged asks the truck
    /// to be set upright.
    /// </summary>
    public void CALL_911()
    {
        WATER_CONTROL.IN_WATER = false;
        WATER_CONTROL1.IN_WATER1 = false;
        WATER_CONTROL2.IN_WATER2 = false;
        WEATHER_CONTROL.WATER_LEVEL_ = 0;
        _911_WINDOW?.SetActive(false);
        BrakeImage(false);
        UI_CANVAS?.SetActive(false);
        ENGINE_RUN?.SetActive(true);
        if (!_911.ONLY_ENGINE && !_911.ONLY_BENZ)
        {
            TRUCK_PHYSICS._911_timer = 4f;
            if (DAMAGE_SYSTEM.TURNTRUCK == 2) DAMAGE_SYSTEM.TURNTRUCK = -1;
        }
        HoldTruck();
    }

    /// <summary>Hand brake on, throttle 0, brake on, steering 0, engine off.</summary>
    void HoldTruck()
    {
        var c = PLAYER?.GetComponent<VehicleController>();
        if (c == null) return;
        c.handbrakeInput = 1f;
        c.gasInput = 0f;
        c.brakeInput = 1f;
        c.steerInput = 0f;
        c.engineRunning = false;
    }

    void BrakeImage(bool on)
    {
        var img = BRAKE_BUTTON?.GetComponent<Image>();
        if (img != null) img.enabled = on;
    }
}
