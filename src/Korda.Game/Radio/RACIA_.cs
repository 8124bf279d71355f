using System.Numerics;
using Korda.Game.Core;
using Korda.Game.RoadLife;
using Korda.Game.Truck;
using Korda.Platform.Core;
using Korda.Platform.Physics;
using Korda.Platform.UI;
using Korda.Platform.Vehicle;

namespace Korda.Game.Radio;

/// <summary>
/// The CB radio and its roadside assistance: opens and closes the assistance window and makes the rescue call,
/// which leaves a truck dry, upright and briefly held; with the tow three hours pass and the truck stands at
/// the tow point of the sector it is in.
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
        PLAY_CLICK();
        ClosePanel();
        _911_WINDOW?.SetActive(true);
        HoldTruck();
        BrakeImage(false);
        UI_CANVAS?.SetActive(false);
    }

    /// <summary>Cancel: the window closes and the engine-start prompt shows.</summary>
    public void _CLOSE911()
    {
        PLAY_CLICK();
        ClosePanel();
        _911_WINDOW?.SetActive(false);
        ENGINE_RUN?.SetActive(true);
    }

    /// <summary>
    /// The rescue: the water state is cleared; the window closes with the start prompt shown and the truck
    /// held. With the tow three hours pass, the wheels stay braked for 4 s, the truck is placed at its sector's
    /// tow point and a rollover that was acknowledged asks the truck to be set upright. A call with nothing
    /// ticked does nothing.
    /// </summary>
    public void CALL_911()
    {
        var order = _911_WINDOW?.GetComponent<_911>();
        if (order != null && !order.AnyChosen) return;
        WATER_CONTROL.IN_WATER = false;
        WATER_CONTROL1.IN_WATER1 = false;
        WATER_CONTROL2.IN_WATER2 = false;
        WEATHER_CONTROL.WATER_LEVEL_ = 0;
        _911_WINDOW?.SetActive(false);
        BrakeImage(false);
        UI_CANVAS?.SetActive(false);
        ENGINE_RUN?.SetActive(true);
        if (_911.ONLY_ENGINE || _911.ONLY_BENZ)
        {
            HoldTruck();
            return;
        }
        GAME_CLOCK.ADD_3HOUR = 1;
        TRUCK_PHYSICS._911_timer = 4f;
        if (Rand.Range(0, 4) == 1 && GAME.RUST_LEVEL < 1f) GAME.RUST_LEVEL += 0.2f;
        var body = PLAYER?.GetComponent<Rigidbody>();
        var frozen = body?.constraints ?? FreezeAxes.None;
        if (body != null) body.constraints = FreezeAxes.All;
        if (PLAYER != null && TowPoints.For(MAP_CHANGER.CURRENT_MAP_SNOW, GAME.CURRENT_SECTOR) is { } point)
        {
            var rotation = Rotation.Euler(0f, point.Heading, 0f);
            PLAYER.transform.SetPositionAndRotation(point.For(GAME.KUZOV_SELECT), rotation);
            if (body != null)
            {
                body.velocity = Vector3.Zero;
                body.angularVelocity = Vector3.Zero;
            }
        }
        if (DAMAGE_SYSTEM.TURNTRUCK == 2) DAMAGE_SYSTEM.TURNTRUCK = -1;
        HoldTruck();
        if (Camera_ != null && PLAYER != null)
            Camera_.transform.position = PLAYER.transform.position + new Vector3(Rand.Range(-3, 2), 2f, Rand.Range(-3, 2));
        if (body != null) body.constraints = frozen;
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
