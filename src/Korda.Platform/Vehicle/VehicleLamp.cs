using Korda.Platform.Core;
using Korda.Platform.Rendering;

namespace Korda.Platform.Vehicle;

/// <summary>
/// A lamp of a vehicle: its light and the glowing material of its glass, lit from the controller found among
/// its parents: headlamps by the beams, brake lamps by the effective brake, reverse lamps in reverse, and
/// indicator lamps blinking 0.5 s on, 0.5 s off on their side (by their place left or right of the body).
/// </summary>
public class VehicleLamp : Behaviour
{
    public LampType lampType;
    public Light? _light;
    /// <summary>The lamp's glass, given <see cref="litColor"/> as emission while lit.</summary>
    public MeshRenderer? glass;
    public Color litColor = new(1f, 0.95f, 0.8f);
    public VehicleController? carController;
    public float intensity { get; private set; }

    protected override void Start()
    {
        carController ??= GetComponentInParent<VehicleController>();
        _light ??= GetComponent<Light>();
    }

    protected override void Update()
    {
        var c = carController;
        if (c == null) return;
        SetIntensity(lampType switch
        {
            LampType.HeadLight => c.highBeamHeadLightsOn ? 3f : c.lowBeamHeadLightsOn ? 1.5f : 0f,
            LampType.BrakeLight => Mathx.Clamp(c.effectiveBrakeInput * 10f, c.lowBeamHeadLightsOn ? 0.3f : 0f, 1f),
            LampType.ReverseLight => c.direction == -1 ? 1f : 0f,
            _ => IndicatorIntensity(c),
        });
    }

    float IndicatorIntensity(VehicleController c)
    {
        if (c.indicatorsOn == IndicatorState.Off) return 0f;
        float x = c.transform.InverseTransformPoint(transform.position).X;
        bool onSide = c.indicatorsOn == IndicatorState.All || (c.indicatorsOn == IndicatorState.Left ? x < 0f : x > 0f);
        if (c.indicatorTimer >= 1f) c.indicatorTimer = 0f;
        return onSide && c.indicatorTimer < 0.5f ? 1f : 0f;
    }

    /// <summary>Lights the lamp at an intensity (0 = off): the light and the glass glow.</summary>
    public void SetIntensity(float value)
    {
        intensity = value;
        if (_light != null) _light.intensity = value;
        if (glass?.material is { } m)
        {
            float k = Mathx.Clamp01(value);
            m.SetColor(Material.EmissionProperty, new Color(litColor.r * k, litColor.g * k, litColor.b * k, 1f));
        }
    }
}
