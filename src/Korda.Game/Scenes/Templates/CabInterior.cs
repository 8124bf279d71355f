using System.Numerics;
using Korda.Game.Content.Models;
using Korda.Game.Content.Sounds;
using Korda.Game.RoadLife;
using Korda.Platform.Audio;
using Korda.Game.Truck;
using Korda.Platform.Core;
using Korda.Platform.Physics;
using Korda.Platform.Rendering;
using Korda.Platform.Vehicle;

namespace Korda.Game.Scenes.Templates;

/// <summary>
/// The truck's cab inside, shown in the cab view: "KABINA_INTERIER" with the dashboard, five instruments
/// (speed, revs, odometer, fuel, temperature), the fan and the radar unit; "salon" with its plain and detailed
/// materials; the rear-view mirror "MIRROR" and the rear-view camera "BACK_VIEW_CAMERA".
/// </summary>
public static class CabInterior
{
    public const string FAN = "FAN", ANTIRADAR = "ANTIRADAR";

    public sealed record Parts(GameObject Interior, MeshRenderer Salon, Material SalonPlain, Material SalonDetailed, GameObject Mirror, GameObject BackView,
        GameObject Washer);

    public static Parts Build(Transform truck, VehicleController controller)
    {
        var interior = new GameObject("KABINA_INTERIER");
        interior.transform.SetParent(truck, false);
        interior.transform.localPosition = new Vector3(0f, 2.5f, 3.75f);
        var painted = ModelParts.Painted("cab_inside");
        ModelParts.Attach(interior.transform, "DASHBOARD", CabInteriorModel.Dashboard(), painted);

        Instrument<DASH>(interior.transform, "SPEEDOMETER", new Vector3(-0.7f, 0.24f, -0.22f), 0.06f, painted).currentCarController = controller;
        Instrument<DASH1>(interior.transform, "TAHOMETER", new Vector3(-0.3f, 0.24f, -0.22f), 0.06f, painted).currentCarController = controller;
        Instrument<DASH3>(interior.transform, "FUEL", new Vector3(-0.56f, 0.1f, -0.22f), 0.03f, painted);
        Instrument<DASH4>(interior.transform, "TEMPERATURE", new Vector3(-0.44f, 0.1f, -0.22f), 0.03f, painted).currentCarController = controller;
        var drum = ModelParts.Attach(interior.transform, "ODOMETER", CabInteriorModel.OdometerDrum(), painted);
        drum.transform.localPosition = new Vector3(-0.5f, 0.3f, -0.22f);
        drum.AddComponent<DASH2>().currentCarController = controller;

        Fan(interior.transform, painted);
        Radar(interior.transform, painted);

        var plain = new Material("lod_SALON_ON", new Color(0.35f, 0.33f, 0.3f));
        var detailed = new Material("lod_SALON_OFF", new Color(0.55f, 0.45f, 0.35f));
        var salon = ModelParts.Attach(truck, "salon", CabInteriorModel.Salon(), plain);
        salon.transform.localPosition = new Vector3(0f, 2.0f, 2.9f);

        var (mirror, backView) = Mirror(truck, painted);
        interior.SetActive(false);
        return new Parts(interior, salon.GetComponent<MeshRenderer>()!, plain, detailed, mirror, backView, Washer(truck));
    }

    /// <summary>The rear-view picture's size in pixels: the glass's shape, small enough to cost little.</summary>
    public const int MirrorWidth = 384, MirrorHeight = 108;

    /// <summary>
    /// "MIRROR" at the top of the windscreen, turned to the driver, its glass showing the picture of
    /// "BACK_VIEW_CAMERA": a camera on a mount at the top of the cab's back wall, looking back, which the
    /// mirror's rule raises over a tall trailer and mirrors left to right.
    /// </summary>
    static (GameObject Mirror, GameObject BackView) Mirror(Transform truck, Material housing)
    {
        var picture = new RenderTexture(MirrorWidth, MirrorHeight);
        var glassSize = new Vector2(0.3f, 0.3f * MirrorHeight / MirrorWidth);
        var glass = new Material("MIRROR", Color.white) { unlit = true, mainRenderTexture = picture };
        var mirror = ModelParts.Attach(truck, "MIRROR", CabInteriorModel.MirrorGlass(glassSize), glass);
        mirror.transform.localPosition = new Vector3(-0.1f, 3.2f, 3.62f);
        mirror.transform.localRotation = Rotation.Euler(4f, 25f, 0f);
        ModelParts.Attach(mirror.transform, "MIRROR_FRAME", CabInteriorModel.MirrorFrame(glassSize), housing);

        var mount = new GameObject("BACK_VIEW");
        mount.transform.SetParent(truck, false);
        mount.transform.localPosition = new Vector3(0f, 2.6f, 1.45f);
        var backView = new GameObject("BACK_VIEW_CAMERA");
        backView.transform.SetParent(mount.transform, false);
        var cam = backView.AddComponent<Camera>();
        cam.targetTexture = picture;
        cam.fieldOfView = 24f;
        cam.nearClipPlane = 0.3f;
        // the road behind, not the far hills: a short view keeps the extra pass cheap
        cam.farClipPlane = 250f;
        cam.depth = -2f;
        cam.guiLayer = false;
        backView.AddComponent<MIRROR_CAMERA>();
        // the mirror's picture at half the frame rate: the same look for half the cost
        backView.AddComponent<PictureRate>().everyNthFrame = 2;
        return (mirror, backView);
    }

    /// <summary>
    /// "WASHER_FLUID", seen from the cab only: the two washer jets "WATER_FLUID" and "WATER_FLUID2" on the bonnet,
    /// each a thin spray up onto the windscreen, off until the windscreen's washer rule shows them.
    /// </summary>
    static GameObject Washer(Transform truck)
    {
        var washer = new GameObject("WASHER_FLUID");
        washer.transform.SetParent(truck, false);
        foreach (var (name, x) in new[] { ("WATER_FLUID", -0.45f), ("WATER_FLUID2", 0.45f) })
        {
            var jet = new GameObject(name);
            jet.transform.SetParent(washer.transform, false);
            jet.transform.localPosition = new Vector3(x, 2.05f, 3.9f);
            jet.transform.localRotation = Rotation.Euler(-60f, 0f, 0f);
            var p = jet.AddComponent<ParticleSystem>();
            p.emissionRate = 60f;
            p.maxParticles = 60;
            p.startLifetime = 0.5f;
            p.startSpeed = 3f;
            p.startSize = 0.03f;
            p.spreadAngle = 10f;
            p.startColor = new Color(0.75f, 0.88f, 1f, 0.7f);
            p.gravityModifier = 0.6f;
            jet.SetActive(false);
        }
        washer.SetActive(false);
        return washer;
    }

    static T Instrument<T>(Transform parent, string name, Vector3 at, float radius, Material material) where T : Behaviour, new()
    {
        var dial = ModelParts.Attach(parent, name, CabInteriorModel.Dial(radius), material);
        dial.transform.localPosition = at;
        var needle = ModelParts.Attach(dial.transform, name + "_NEEDLE", CabInteriorModel.Needle(radius * 0.9f), material);
        needle.transform.localPosition = new Vector3(0f, 0f, -0.01f);
        return needle.AddComponent<T>();
    }

    static void Fan(Transform parent, Material material)
    {
        var fan = ModelParts.Attach(parent, FAN, CabInteriorModel.FanBody(), material);
        fan.transform.localPosition = new Vector3(0.55f, 0.3f, -0.1f);
        var tap = fan.AddComponent<BoxCollider>();
        tap.size = new Vector3(0.16f, 0.16f, 0.08f);
        tap.isTrigger = true;
        var blades = ModelParts.Attach(fan.transform, "FAN_BLADES", CabInteriorModel.FanBlades(), material);
        blades.transform.localPosition = new Vector3(0f, 0f, -0.035f);
        blades.AddComponent<FanSpin>().enabled = false;
        var knob = ModelParts.Attach(fan.transform, "FAN_BUTTON", CabInteriorModel.Knob(), material);
        var control = fan.AddComponent<INTERIER_CONTROL>();
        control.IS_FAN = true;
        control.motor = blades;
        control.button = knob;
        knob.transform.localPosition = INTERIER_CONTROL.KnobOff;
    }

    static void Radar(Transform parent, Material material)
    {
        var unit = ModelParts.Attach(parent, ANTIRADAR, CabInteriorModel.RadarUnit(), material);
        unit.transform.localPosition = new Vector3(0.2f, 0.5f, -0.05f);
        var tap = unit.AddComponent<BoxCollider>();
        tap.size = new Vector3(0.18f, 0.07f, 0.12f);
        tap.isTrigger = true;
        var on = ModelParts.Attach(unit.transform, "ANTIRADAR_ON", CabInteriorModel.RadarLamp(new Color(0.1f, 1f, 0.2f)), new Material("radar_on", Color.white) { unlit = true });
        var off = ModelParts.Attach(unit.transform, "ANTIRADAR_OFF", CabInteriorModel.RadarLamp(new Color(0.2f, 0.2f, 0.2f)), material);
        on.transform.localPosition = off.transform.localPosition = new Vector3(0f, 0f, -0.056f);
        off.SetActive(false);
        RadarLight(unit.transform, on);
        var control = unit.AddComponent<INTERIER_CONTROL>();
        control.IS_ANTIRADAR = true;
        control.antiradar = unit;
        control.antiradar_on = on;
        control.antiradar_off = off;
    }

    /// <summary>"LIGHT": the detector's red warning lamp with its beep, dark until a speed camera's zone flashes it.</summary>
    static void RadarLight(Transform unit, GameObject on)
    {
        var red = new Color(1f, 0.1f, 0.05f);
        var go = ModelParts.Attach(unit, RADAR_DIST.LampName, CabInteriorModel.RadarLamp(red), new Material("radar_warning", Color.white) { unlit = true });
        go.transform.localPosition = new Vector3(0f, 0.03f, -0.056f);
        var light = go.AddComponent<Light>();
        light.type = LightType.Point;
        light.color = red;
        light.range = 0.8f;
        var beep = go.AddComponent<AudioSource>();
        beep.clip = PoliceSounds.DetectorBeep;
        beep.playOnAwake = true;
        beep.volume = 0.6f;
        go.AddComponent<ANTIRADAR_LIGHT>().ON_BUT = on;
        go.SetActive(false);
    }
}
