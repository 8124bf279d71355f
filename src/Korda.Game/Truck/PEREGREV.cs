using Korda.Platform.Core;
using Korda.Platform.UI;
using Korda.Platform.Vehicle;

namespace Korda.Game.Truck;

/// <summary>
/// Engine overheating: revving near the top of the rev range with more than half throttle heats the engine
/// (slower in mud); above 0.2 the warning shows, above 1 the engine goes into limp mode (throttle and brake cut
/// every frame, alarm, blinking icon) until it has cooled right down with the revs low again. The cooling-system
/// add-on takes 8 to 16 off each heating frame, so the warning never shows with it.
/// </summary>
public partial class PEREGREV : Behaviour
{
    /// <summary>The revs above which the engine heats and below which it cools, as shares of the controller's top revs (6500 and 6000 of 7000).</summary>
    public const float HotShare = 6500f / 7000f, CoolShare = 6000f / 7000f;
    public const float WarnAt = 0.2f;
    public static readonly Color IconIdle = new(1f, 1f, 1f, 0.9f);

    /// <summary>1 while the cooling-system add-on (UPG_ITEM8) is fitted.</summary>
    public static int peregrev_UPD;

    /// <summary>The engine heat: 0 cold, the warning above 0.2, limp mode above 1; read by the temperature needle.</summary>
    public static float peregrev_status;

    public VehicleController? currentCarController;
    /// <summary>The warning with its bar, the engine icon and the alarm.</summary>
    public GameObject? overhead;
    public Image? polosa;
    public Image? engine;
    public GameObject? sound;
    /// <summary>1 while the engine is in limp mode.</summary>
    public int peregrev_predel;

    bool iconBlinks;

    protected override void Awake()
    {
        peregrev_status = 0f;
        overhead?.SetActive(false);
        if (polosa != null) polosa.fillAmount = 0f;
        peregrev_predel = 0;
        iconBlinks = false;
    }

    // after every update, so the limp cut is the last write of the throttle in the frame
    protected override void LateUpdate() => Step(Time.deltaTime);

    /// <summary>One frame of the heat rules.</summary>
    public void Step(float dt)
    {
        var c = currentCarController;
        float h = peregrev_status;
        if (overhead != null && overhead.activeInHierarchy && polosa != null) polosa.fillAmount = h;
        if (h > 1f)
        {
            peregrev_predel = 1;
            sound?.SetActive(true);
            iconBlinks = true;
        }
        if (peregrev_predel == 1 && c != null)
        {
            c.gasInput = 0f;
            c.brakeInput = 0f;
        }
        float rpm = c?.engineRPM ?? 0f, top = c?.maxEngineRPM ?? 7000f;
        if (h > WarnAt) overhead?.SetActive(true);
        else if (h < 0.001f && rpm < top * CoolShare)
        {
            peregrev_predel = 0;
            h = 0f;
            sound?.SetActive(false);
            iconBlinks = false;
            if (engine != null) engine.color = IconIdle;
            overhead?.SetActive(false);
        }
        float u = peregrev_UPD;
        if (c != null && rpm > top * HotShare && c.gasInput > 0.5f)
        {
            if (!DIRT_ZONE.GRAZZ) h += dt / 30f - 8f * u;
            if (h < WarnAt) h += dt / 40f - 8f * u;
            else h += dt * 0.125f - 2f * u;
        }
        else if (h > 0f && rpm < top * HotShare) h -= dt * 0.125f;
        peregrev_status = h;
        // the icon blinks red twice a second in limp mode
        if (iconBlinks && engine != null) engine.color = (int)(Time.time * 4f) % 2 == 0 ? new Color(1f, 0.2f, 0.1f, 0.95f) : IconIdle;
    }
}
