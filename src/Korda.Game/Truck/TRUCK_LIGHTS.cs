using System.Numerics;
using Korda.Platform.Audio;
using Korda.Platform.Core;
using Korda.Platform.Rendering;
using Korda.Platform.Vehicle;

namespace Korda.Game.Truck;

/// <summary>
/// One of the truck's lamps (a headlamp, brake lamp or reverse lamp), lit from the controller among its parents:
/// headlamps by the beams, brake lamps by the brake (a tail-light glow with the low beam), reverse lamps in
/// reverse. Every 25th frame it also keeps the headlamp glass in step with the smashed headlights: smashed in
/// play (beams off, the glass breaks audibly once), smashed at the career start (silently), or mended.
/// </summary>
public partial class TRUCK_LIGHTS : Behaviour
{
    /// <summary>
    /// The glass state shared by all the truck's lamps: 0 intact; 1 smashed in play (the sound played); 2 smashed
    /// at the career start, look not applied yet; 3 smashed look shown, or a repair waiting to restore the glass.
    /// </summary>
    public static int play_destr;

    public AudioClip? DESTROY_CLIP;
    /// <summary>The two headlamp glasses.</summary>
    public MeshRenderer? FARA1, FARA2;
    /// <summary>The intact and the smashed glass.</summary>
    public Material? FARA_NORM, FARA_DESTROY;
    public VehicleController? carController;
    public Light? _light;
    /// <summary>The lamp's pool of light on the road.</summary>
    public Projector? projector;
    /// <summary>HeadLight 0, BrakeLight 1, ReverseLight 2, Indicator 3 (indicator lamps blink by their own rule).</summary>
    public int lightType;
    public IndicatorState indicatorsOn;
    /// <summary>The vehicle's own lamp on this object: its glass glows with the light; its own rule stands aside.</summary>
    public VehicleLamp? lamp;

    public const int HeadLight = 0, BrakeLight = 1, ReverseLight = 2, Indicator = 3;
    static readonly Quaternion BeamTilt = Rotation.Euler(5f, 0f, 0f);

    protected override void Start()
    {
        carController ??= GetComponentInParent<VehicleController>();
        _light ??= GetComponent<Light>();
        lamp ??= GetComponent<VehicleLamp>();
        if (lamp != null) lamp.enabled = false;
        Look(FARA_NORM);
        // always on: its intensity decides what shows
        if (_light != null) _light.enabled = true;
        SetUpProjector();
    }

    protected override void Update()
    {
        if (Time.frameCount % 25 == 0) Glass();
        var c = carController;
        if (c == null) return;
        Pool(c);
        switch (lightType)
        {
            case HeadLight: Head(c); break;
            case BrakeLight:
                Glow(Mathx.Clamp(c.effectiveBrakeInput * 10f, c.lowBeamHeadLightsOn ? 0.3f : 0f, 1f));
                break;
            case ReverseLight: Glow(c.direction == -1 ? 1f : 0f); break;
            default: indicatorsOn = c.indicatorsOn; break;
        }
    }

    /// <summary>The glass rules in order, each seeing what the one before left; the first lamp to act does it for the truck.</summary>
    void Glass()
    {
        // anything but 1 is intact headlights, as everywhere else (a crash may store other values)
        if (TRUCK_PHYSICS.DESTROY_FARA != 1 && play_destr == 3)
        {
            Look(FARA_NORM);
            play_destr = 0;
        }
        if (TRUCK_PHYSICS.DESTROY_FARA == 1 && play_destr == 2)
        {
            Look(FARA_DESTROY);
            play_destr = 3;
        }
        if (TRUCK_PHYSICS.DESTROY_FARA == 1 && play_destr == 0)
        {
            if (carController != null) carController.lowBeamHeadLightsOn = carController.highBeamHeadLightsOn = false;
            Look(FARA_DESTROY);
            if (DESTROY_CLIP != null) AudioSource.PlayClipAtPoint(DESTROY_CLIP, transform.position);
            play_destr = 1;
        }
    }

    /// <summary>
    /// Low beam 3 at 100 m, high beam 3 at 420 m, tilted a little down while lit. The spot angles 900 and 600
    /// are wider than any cone: the renderer clamps them to its widest one, so a lit headlamp lights all ahead.
    /// </summary>
    void Head(VehicleController c)
    {
        if (!c.lowBeamHeadLightsOn && !c.highBeamHeadLightsOn)
        {
            Glow(0f);
            return;
        }
        if (_light != null)
        {
            bool high = c.highBeamHeadLightsOn;
            _light.range = high ? 420f : 100f;
            _light.spotAngle = high ? 600f : 900f;
        }
        transform.localRotation = BeamTilt;
        Glow(3f);
    }

    void Glow(float intensity)
    {
        if (lamp != null) lamp.SetIntensity(intensity);
        else if (_light != null) _light.intensity = intensity;
    }

    void Look(Material? m)
    {
        if (m == null) return;
        if (FARA1 != null) FARA1.sharedMaterial = m;
        if (FARA2 != null) FARA2.sharedMaterial = m;
    }
}
