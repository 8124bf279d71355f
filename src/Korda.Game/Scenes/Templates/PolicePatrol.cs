/*
 * Assembles a police patrol as one inactive tree and wires its parts into the DPS_PATRUL script on
 * the root. Create calls one helper for each part, and most helpers hand back the object that the
 * script will later switch on or off. Car, siren, speakers, beacons, whistle gesture, check point
 * and night lamp each start off in their own right, so showing the root does not start them.
 * Positions are local to the root, or to the car, officer or lamp post that a part hangs on, so a
 * copy can be placed and turned as a whole.
 */
using System.Numerics;
using Korda.Game.Content.Models;
using Korda.Game.Content.Sounds;
using Korda.Game.RoadLife;
using Korda.Platform.Audio;
using Korda.Platform.Core;
using Korda.Platform.Physics;
using Korda.Platform.Rendering;
using Korda.Platform.Vehicle;

namespace Korda.Game.Scenes.Templates;

/// <summary>
/// The patrol template "DPS_PATRUL" (tag "DPS_", hidden; police points and the check controller place copies):
/// its zone, a trigger box round it; the patrol car "CAR" on the vehicle controller with its chase driver, siren
/// and loudspeakers "SOURCE1" and "SOURCE2" (all off until a chase) and its flashing lights "CAR_LIGHT"; the
/// officer "MAN" with his whistle gesture; the check point "POINT" with its four markings; the lamp
/// "NIGHT_LIGHT". The patrol stands with the road on its -z side; traffic passes it toward -x.
/// </summary>
public static class PolicePatrol
{
    public const string NAME = "DPS_PATRUL";
    public const string BLOCK_POST = "DPS_BLOCKPOST";

    /// <summary>The patrol's zone: leaving it ends the patrol.</summary>
    public static readonly Vector3 ZoneSize = new(110f, 80f, 110f);

    /// <summary>The check point on the near lane and shoulder, ahead of the car; its trigger's size.</summary>
    public static readonly Vector3 CheckPointAt = new(5f, 0f, -7.5f), CheckPointSize = new(6.5f, 30f, 30f);

    /// <summary>
    /// A block post is the same patrol under another name, with a barrier and a
    /// BLOCK_POST_DESTROYER added. Both kinds have the same tag, so code that must tell them apart
    /// cannot go by the tag.
    /// </summary>
    public static GameObject Create(bool blockPost = false)
    {
        var root = new GameObject(blockPost ? BLOCK_POST : NAME) { tag = PoliceScene.PatrolTag };
        // Hidden before any component is added, so the scripts are wired while inactive and have
        // their references by the time the patrol is shown.
        root.SetActive(false);
        var zone = root.AddComponent<BoxCollider>();
        zone.isTrigger = true;
        zone.size = ZoneSize;
        // Centred on the root, the zone reaches 55 m each way along the ground and 40 m up and
        // down.
        zone.center = Vector3.Zero;

        var patrol = root.AddComponent<DPS_PATRUL>();
        // The lights are a child of the car but are returned separately, because they are switched
        // on their own while the car stays visible.
        var (car, lights) = Car(root.transform);
        patrol.CAR = car;
        patrol.CAR_LIGHT = lights;
        // The speakers hang on the car and travel with it. The two posts below belong to the root,
        // stay where they stand and are models without a sound source.
        patrol.SOURCE1 = Speaker(car.transform, "SOURCE1", new Vector3(-0.3f, 1.5f, 0.3f), PoliceSounds.Warning1);
        patrol.SOURCE2 = Speaker(car.transform, "SOURCE2", new Vector3(0.3f, 1.5f, 0.3f), PoliceSounds.Warning2);
        patrol.MAN = Officer(root.transform);
        patrol.POINT = CheckPoint(root.transform);
        patrol.NIGHT_LIGHT = Lamp(root.transform);
        Post(root.transform, "LOUDSPEAKER_1", new Vector3(2.5f, 0f, -2.6f));
        Post(root.transform, "LOUDSPEAKER_2", new Vector3(-6f, 0f, -2.6f));
        if (blockPost)
        {
            var barrier = ModelParts.Attach(root.transform, "BARRIER", PoliceModels.Barrier(4.5f), ModelParts.Painted("barrier"));
            barrier.transform.localPosition = new Vector3(-8f, 0f, -3.6f);
            barrier.transform.localRotation = Rotation.Euler(0f, 90f, 0f);
            root.AddComponent<BLOCK_POST_DESTROYER>();
        }

        // These clips are only stored on the script; unlike the siren and the speakers, they get
        // no AudioSource here.
        patrol.svistok_snd = PoliceSounds.Whistle;
        patrol.AK47_snd = PoliceSounds.Shot;
        patrol.AK47_hit1 = PoliceSounds.Hit1;
        patrol.AK47_hit2 = PoliceSounds.Hit2;
        patrol.AK47_hit3 = PoliceSounds.Hit3;
        patrol.FALIED_SND = PoliceSounds.Capture;
        return root;
    }

    /// <summary>A white saloon with a blue stripe, parked along the road, its chase parts switched off.</summary>
    static (GameObject car, GameObject lights) Car(Transform root)
    {
        var car = TrafficCar.Create("CAR", new Color(0.92f, 0.93f, 0.95f));
        car.transform.SetParent(root, false);
        car.transform.localPosition = new Vector3(0f, 0.05f, 0f);
        // A yaw of -90 turns the car's +z nose toward -x, the way the traffic goes.
        car.transform.localRotation = Rotation.Euler(0f, -90f, 0f);
        var painted = ModelParts.Painted("police_car");
        ModelParts.Attach(car.transform, "STRIPE", PoliceModels.CarStripe(), painted);
        ModelParts.Attach(car.transform, "LIGHT_BAR", PoliceModels.LightBar(), painted);

        // The controller and the rigid body are expected to come with the car from
        // TrafficCar.Create. If it stopped adding either, the lines that use it would fail on
        // null.
        var c = car.GetComponent<VehicleController>()!;
        c.maxspeed = 150f;
        c.engineTorque = 1600f;
        // The car is held still twice over: its controller is off and its body is kinematic, so
        // forces do not move it. To drive it, both must be reversed and the AI script enabled as
        // well.
        c.enabled = false;
        car.GetComponent<Rigidbody>()!.isKinematic = true;
        var ai = car.AddComponent<AI_CAR_CONTROLLER>();
        ai.controller = c;
        ai.enabled = false;

        var siren = car.AddComponent<AudioSource>();
        siren.clip = PoliceSounds.Siren;
        siren.loop = true;
        // Fully spatial, so the siren is heard from where the car is, whereas the speakers use 0
        // and sound the same at any distance.
        siren.spatialBlend = 1f;
        siren.volume = 0.8f;
        siren.enabled = false;

        var lights = new GameObject("CAR_LIGHT");
        lights.transform.SetParent(car.transform, false);
        // The flasher works on the two Light components that Beacon returns. They sit below this
        // object, so hiding it hides lenses and lamps together.
        var flash = lights.AddComponent<FlashingLights>();
        flash.left = Beacon(lights.transform, "BEACON_L", new Vector3(-0.28f, 1.55f, -0.2f), new Color(0.15f, 0.3f, 1f));
        flash.right = Beacon(lights.transform, "BEACON_R", new Vector3(0.28f, 1.55f, -0.2f), new Color(1f, 0.12f, 0.1f));
        lights.SetActive(false);
        return (car, lights);
    }

    static Light Beacon(Transform parent, string name, Vector3 at, Color color)
    {
        // Unlit, so the lens keeps its full colour at night even while its light is at zero.
        var lens = ModelParts.Attach(parent, name, PoliceModels.Lens(color), new Material(name, Color.white) { unlit = true });
        lens.transform.localPosition = at;
        var light = lens.AddComponent<Light>();
        light.type = LightType.Point;
        light.color = color;
        light.range = 14f;
        // Starts dark; the range and colour are fixed here and the brightness is left to be raised
        // later.
        light.intensity = 0f;
        return light;
    }

    static GameObject Speaker(Transform car, string name, Vector3 at, AudioClip recording)
    {
        var go = new GameObject(name);
        go.transform.SetParent(car, false);
        go.transform.localPosition = at;
        var s = go.AddComponent<AudioSource>();
        s.clip = recording;
        // The source plays when its object becomes active, so switching the object on is enough to
        // start the recording. That only works because the object is switched off below.
        s.playOnAwake = true;
        s.spatialBlend = 0f;
        go.SetActive(false);
        return go;
    }

    static GameObject Officer(Transform root)
    {
        var man = ModelParts.Attach(root, "MAN", PoliceModels.Officer(), ModelParts.Painted("officer"));
        man.transform.localPosition = new Vector3(-4f, 0f, -3.6f);
        // Turned to face -z, the side where the road runs.
        man.transform.localRotation = Rotation.Euler(0f, 180f, 0f);
        // An empty pivot at shoulder height with the arm model hung on it. The gesture gets the
        // pivot, so turning it swings the arm about the shoulder and not about the officer's feet.
        var shoulder = new GameObject("ARM");
        shoulder.transform.SetParent(man.transform, false);
        shoulder.transform.localPosition = new Vector3(0.31f, 1.42f, 0f);
        ModelParts.Attach(shoulder.transform, "ARM_MODEL", PoliceModels.OfficerArm(), ModelParts.Painted("officer_arm"));
        var gesture = man.AddComponent<OfficerWhistle>();
        gesture.arm = shoulder.transform;
        gesture.enabled = false;
        return man;
    }

    /// <summary>The check point: a trigger over the lane with its frame of four markings, hidden until the whistle.</summary>
    static GameObject CheckPoint(Transform root)
    {
        var point = new GameObject("POINT");
        point.transform.SetParent(root, false);
        point.transform.localPosition = CheckPointAt;
        // The quarter turn lays the 30 m length along the road and the 6.5 m width across it. From
        // its centre at (5, -7.5) the box covers x from -10 to 20 and z from -10.75 to -4.25 in
        // the root's frame.
        point.transform.localRotation = Rotation.Euler(0f, 90f, 0f);
        var trigger = point.AddComponent<BoxCollider>();
        trigger.isTrigger = true;
        trigger.size = CheckPointSize;
        trigger.center = Vector3.Zero;
        var zone = point.AddComponent<DPS_SERVICE>();
        float w = CheckPointSize.X, l = CheckPointSize.Z;
        // After the turn, SPR1 is the long side nearest the patrol, at z -4.25, and SPR2 the far
        // one, at z -10.75.
        zone.SPR1 = Mark(point.transform, "SPR1", new Vector3(-w / 2, 0f, 0f), 0.3f, l);
        zone.SPR2 = Mark(point.transform, "SPR2", new Vector3(w / 2, 0f, 0f), 0.3f, l);
        // SPR3 lies at x 20, where traffic moving toward -x comes in, and SPR at x -10, where it
        // leaves.
        zone.SPR3 = Mark(point.transform, "SPR3", new Vector3(0f, 0f, l / 2), w, 0.3f);
        zone.SPR = Mark(point.transform, "SPR", new Vector3(0f, 0f, -l / 2), w, 0.3f);
        point.SetActive(false);
        return point;
    }

    static MeshRenderer Mark(Transform parent, string name, Vector3 at, float width, float length)
    {
        // Each marking gets its own material, so one can be recoloured without touching the other
        // three.
        var go = ModelParts.Attach(parent, name, PoliceModels.Marking(width, length),
            new Material(name, new Color(1f, 1f, 1f, 0.9f)) { transparent = true, unlit = true });
        go.transform.localPosition = at;
        return go.GetComponent<MeshRenderer>()!;
    }

    static GameObject Lamp(Transform root)
    {
        var post = ModelParts.Attach(root, "LAMP_POST", PoliceModels.LampPost(), ModelParts.Painted("lamp_post"));
        post.transform.localPosition = new Vector3(3.5f, 0f, 1f);
        post.transform.localRotation = Rotation.Euler(0f, 180f, 0f);
        var lamp = new GameObject("NIGHT_LIGHT");
        lamp.transform.SetParent(post.transform, false);
        // The post is turned by 180, so the 0.4 forward offset points to the road: the light ends
        // up at (3.5, 3.9, 0.6) from the root.
        lamp.transform.localPosition = new Vector3(0f, 3.9f, 0.4f);
        var light = lamp.AddComponent<Light>();
        light.type = LightType.Point;
        light.color = new Color(1f, 0.92f, 0.75f);
        light.range = 22f;
        light.intensity = 1.4f;
        lamp.SetActive(false);
        // Only the light is returned, not the post, so switching it by day or night leaves the
        // post standing.
        return lamp;
    }

    static void Post(Transform root, string name, Vector3 at)
    {
        var go = ModelParts.Attach(root, name, PoliceModels.Loudspeaker(), ModelParts.Painted("loudspeaker"));
        go.transform.localPosition = at;
        go.transform.localRotation = Rotation.Euler(0f, 180f, 0f);
    }
}
