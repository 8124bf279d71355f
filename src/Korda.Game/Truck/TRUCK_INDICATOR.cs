using Korda.Platform.Audio;
using Korda.Platform.Core;
using Korda.Platform.Rendering;
using Korda.Platform.Vehicle;

namespace Korda.Game.Truck;

/// <summary>
/// One of the truck's four indicator lamps. The indicators blink half a second on, half a second off on their
/// side (the lamp's place left or right of the truck), or all four together, with the relay's tick at the start
/// of each lit half. In the cab view the lamps cast no light while their glass still blinks.
/// </summary>
public class TRUCK_INDICATOR : Behaviour
{
    public MeshRenderer? LEFT_INDICATOR1, LEFT_INDICATOR2, RIGHT_INDICATOR1, RIGHT_INDICATOR2;
    public Material? INDICATOR_OFF, INDICATOR_ON;
    public VehicleController? carController;
    public Light? _light;
    /// <summary>As on the other lamps; these are Indicator (3).</summary>
    public int lightType = TRUCK_LIGHTS.Indicator;
    public IndicatorState indicatorsOn;
    /// <summary>The truck's one relay sound, shared by its indicator lamps.</summary>
    public AudioSource? indicatorSound;

    protected override void Start()
    {
        carController ??= GetComponentInParent<VehicleController>();
        _light ??= GetComponent<Light>();
        if (GetComponent<VehicleLamp>() is { } own) own.enabled = false;
        switch (gameObject.name)
        {
            case "Indicator Light (1)" or "Indicator Light (3)": Left(INDICATOR_OFF); break;
            case "Indicator Light" or "Indicator Light (4)": Right(INDICATOR_OFF); break;
        }
        if (_light != null) _light.enabled = true;
    }

    protected override void Update()
    {
        var c = carController;
        if (c == null || lightType != TRUCK_LIGHTS.Indicator) return;
        indicatorsOn = c.indicatorsOn;
        bool cab = TRUCK_CAMERA.camera_mod == 1;
        if (_light != null && _light.enabled == cab) _light.enabled = !cab;
        if (indicatorsOn == IndicatorState.Off)
        {
            Left(INDICATOR_OFF);
            Right(INDICATOR_OFF);
            Glow(0f);
            c.indicatorTimer = 0f;
            return;
        }
        float x = c.transform.InverseTransformPoint(transform.position).X;
        bool lit = c.indicatorTimer < 0.5f;
        bool left = indicatorsOn != IndicatorState.Right, right = indicatorsOn != IndicatorState.Left;
        // a lamp on the other side of a turn stays dark and changes nothing
        if ((indicatorsOn == IndicatorState.Right && x < 0f) || (indicatorsOn == IndicatorState.Left && x > 0f)) Glow(0f);
        else
        {
            var look = lit ? INDICATOR_ON : INDICATOR_OFF;
            if (left) Left(look);
            if (right) Right(look);
            Glow(lit ? 1f : 0f);
            Tick(lit, c.indicatorTimer);
        }
        if (c.indicatorTimer >= 1f) c.indicatorTimer = 0f;
    }

    void Tick(bool lit, float t)
    {
        var s = indicatorSound;
        if (s == null) return;
        if (lit) { if (!s.isPlaying && t <= 0.05f) s.Play(); }
        else if (s.isPlaying) s.Stop();
    }

    void Glow(float intensity)
    {
        if (_light != null) _light.intensity = intensity;
    }

    void Left(Material? m) => Look(LEFT_INDICATOR1, LEFT_INDICATOR2, m);
    void Right(Material? m) => Look(RIGHT_INDICATOR1, RIGHT_INDICATOR2, m);

    static void Look(MeshRenderer? a, MeshRenderer? b, Material? m)
    {
        if (m == null) return;
        if (a != null && a.sharedMaterial != m) a.sharedMaterial = m;
        if (b != null && b.sharedMaterial != m) b.sharedMaterial = m;
    }
}
