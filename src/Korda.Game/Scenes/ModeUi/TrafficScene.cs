using System.Numerics;
using Korda.Game.Content.Models;
using Korda.Game.Content.Sounds;
using Korda.Game.Modes;
using Korda.Game.RoadLife;
using Korda.Game.Scenes.CareerUi;
using Korda.Game.Scenes.Templates;
using Korda.Platform.Audio;
using Korda.Platform.Core;
using Korda.Platform.Effects;
using Korda.Platform.Physics;
using Korda.Platform.Rendering;
using Korda.Platform.UI;
using Korda.Platform.Vehicle;
using static Korda.Game.Scenes.CareerUi.CareerTexts;

namespace Korda.Game.Scenes.ModeUi;

/// <summary>
/// What the "TRAFFIC" scene adds to a mode scene: the seven road-piece templates and the first two pieces with
/// the truck on the right lane, "START_POINT" so the distance starts at 0, 12 oncoming and 12 own-way car
/// templates, the time pickup, the checkpoint and the kilometre sign; the run's sounds, grey filter and wheel
/// sprays; the display's target line and bar, distance, clock, fuel bar, banners and notices; the start panel's
/// target line; and the finish panel's five results.
/// </summary>
public static class TrafficScene
{
    public const float StartX = 30f, TopSpeed = 140f, HighwayTorque = 9000f;
    /// <summary>The cars' side boxes and near-miss zones, and the road's own triggers (piece heads, pickups): the two never sense each other, so a car is settled by what it meets on the road, not by the road.</summary>
    public const int SensorLayer = 14, RoadTriggerLayer = 15;
    static readonly TrafficKind[] Kinds = [TrafficKind.Car, TrafficKind.Car, TrafficKind.Van, TrafficKind.Lorry];

    public static void Course(TRAFFIC_MANAGMENT run, GameObject truck, GameObject camera)
    {
        PhysicsWorld.IgnoreLayerCollision(SensorLayer, RoadTriggerLayer);
        var (templates, _) = TrafficRoad.BuildAll(run, () => Pickup("BENZ_PICKUP", true, new Vector3(8f, 4f, 14f)));
        foreach (var head in templates.Select(t => t.GetComponentInChildren<NEW_ROAD>()!)) head.gameObject.layer = RoadTriggerLayer;
        // the first piece is already behind the start; the second is ahead and places the third when entered
        var standard = templates[0];
        var first = EngineObject.Instantiate(standard, new Vector3(-150f, 0f, 0f), Quaternion.Identity);
        first.name = "ROAD_0";
        first.GetComponentInChildren<NEW_ROAD>()!.create = true;
        var second = EngineObject.Instantiate(standard, new Vector3(150f, 0f, 0f), Quaternion.Identity);
        second.name = "ROAD_1";
        second.GetComponentInChildren<NEW_ROAD>()!.before = first;

        truck.transform.SetPositionAndRotation(new Vector3(StartX, 0.2f, TRAFFIC_MANAGMENT.RightLane), Rotation.Euler(0f, 90f, 0f));
        var controller = truck.GetComponent<VehicleController>()!;
        controller.maxspeed = TopSpeed;
        // the highway truck pulls harder, so the run reaches its traffic (above 70 km/h) within its first minute
        controller.engineTorque = HighwayTorque;
        var chase = camera.GetComponent<ChaseCamera>();
        var start = new GameObject("START_POINT");
        start.transform.position = new Vector3(-(StartX - (chase?.distance ?? 11f)), 0f, 0f);
        run.START_POINT = start;

        run.TRAFFIC_CAR = Cars("ONCOMING_", false);
        run.TRAFFIC_CAR2 = Cars("OWNWAY_", true);
        run.TIME_PREFAB = Pickup("TIME_PICKUP", false, new Vector3(4f, 4f, 4f));
        run.TIME_PREFAB.SetActive(false);
        run.CHECK_PREFAB = Checkpoint();
        run.ZNAK_PREAFAB = Sign();

        var grey = camera.AddComponent<HueSaturationEffect>();
        grey.saturation = -100f;
        grey.enabled = false;
        run.CC_HUE = grey;
        run.LOW_ = ParkingSounds.Warning;
        var close = new GameObject("CLOSE_SND");
        close.transform.SetParent(camera.transform, false);
        var closeSource = close.AddComponent<AudioSource>();
        (closeSource.clip, closeSource.playOnAwake, closeSource.enabled) = (TrafficRunSounds.Whoosh, true, false);
        run.CLOSE_SND = close;
        var end = run.gameObject.AddComponent<AudioSource>();
        (end.clip, end.enabled, end.playOnAwake) = (TrafficRunSounds.End, false, false);
        run.END_SOUND = end;

        float[] xs = [-1.1f, 1.1f, -1.1f, 1.1f], zs = [-2.2f, -2.2f, -3.5f, -3.5f];
        run.RAIN_WHEEL = Enumerable.Range(0, 4).Select(i => (GameObject?)Weather.WeatherRig.WheelSpray("RAIN_WHEEL" + i, truck.transform, new Vector3(xs[i], 0.4f, zs[i]))).ToArray();
    }

    /// <summary>Twelve car templates of a direction: saloons, vans and small lorries in the traffic paints, the own way's with blinkers and side boxes.</summary>
    static GameObject?[] Cars(string prefix, bool ownWay)
    {
        var cars = new GameObject?[12];
        for (int i = 0; i < cars.Length; i++)
        {
            var kind = Kinds[i % Kinds.Length];
            int speed = ownWay ? 14 + i % 5 : 18 + i % 6;
            var car = TrafficCar.CreateSideMode(prefix + i, kind, TrafficCar.Paints[i % TrafficCar.Paints.Length], ownWay, speed);
            if (ownWay) LaneChanger(car, kind);
            foreach (var sensor in car.GetComponentsInChildren<Collider>(true).Where(c => c.isTrigger)) sensor.gameObject.layer = SensorLayer;
            cars[i] = car;
        }
        return cars;
    }

    static void LaneChanger(GameObject car, TrafficKind kind)
    {
        var lanes = car.AddComponent<TRAFFIC_LEFTRIGHT>();
        var amber = new Material("blinker", new Color(1f, 0.6f, 0.05f)) { unlit = true };
        GameObject Blinker(string name, float x)
        {
            var mb = new MeshBuilder();
            foreach (float z in new[] { kind.Length / 2 - 0.1f, -kind.Length / 2 + 0.1f })
                mb.Box(new Vector3(x, -1.4f + kind.Floor + 0.55f, z), new Vector3(0.12f, 0.12f, 0.16f), Color.white);
            var go = ModelParts.Attach(car.transform, name, mb.Build(name), amber);
            go.SetActive(false);
            return go;
        }
        float half = kind.Body.X / 2;
        lanes.LEFT = Blinker("LEFT", -half - 0.02f);
        lanes.RIGHT = Blinker("RIGHT", half + 0.02f);
        GameObject Side(string name, float x)
        {
            var go = new GameObject(name);
            go.transform.SetParent(car.transform, false);
            go.transform.localPosition = new Vector3(x, 0.2f, 0f);
            var box = go.AddComponent<BoxCollider>();
            box.isTrigger = true;
            box.size = new Vector3(2f, 1.4f, kind.Length + 4f);
            return go;
        }
        lanes.LEFT_COLL = Side("LEFT_COLL", -4.5f);
        lanes.RIGHT_COLL = Side("RIGHT_COLL", 4.5f);
    }

    static readonly Material Glow = new("traffic_pickup", new Color(0.3f, 0.9f, 1f, 0.85f)) { unlit = true, transparent = true };

    /// <summary>A floating clock (or, on the fuel station's piece, a wide fuel gate over the truck's lanes) to drive through.</summary>
    static GameObject Pickup(string name, bool fuel, Vector3 size)
    {
        var go = new GameObject(name);
        var mb = new MeshBuilder();
        if (fuel)
        {
            foreach (float z in new[] { -7f, 7f }) mb.Box(new Vector3(0f, 1.5f, z), new Vector3(0.5f, 6f, 0.5f), new Color(0.9f, 0.2f, 0.15f));
            mb.Box(new Vector3(0f, 4.7f, 0f), new Vector3(0.6f, 0.8f, 14.5f), new Color(0.95f, 0.85f, 0.2f));
        }
        else
        {
            mb.Cylinder(Vector3.Zero, 1.1f, 0.25f, 0, 16, new Color(0.3f, 0.9f, 1f));
            mb.Box(new Vector3(0.2f, 0.3f, 0f), new Vector3(0.1f, 0.7f, 0.12f), Color.white);
            mb.Box(new Vector3(0.2f, 0f, 0.25f), new Vector3(0.1f, 0.12f, 0.5f), Color.white);
        }
        ModelParts.Attach(go.transform, "MODEL", mb.Build(name), fuel ? ModelParts.Painted("fuel_gate") : Glow);
        go.layer = RoadTriggerLayer;
        var box = go.AddComponent<BoxCollider>();
        box.isTrigger = true;
        box.size = size;
        var p = go.AddComponent<TRAFFIC_CHECKPOINT>();
        p.IS_BENZ = fuel;
        p.CHECKPOINT = TrafficRunSounds.Chime;
        if (!fuel) Behind(go);
        return go;
    }

    /// <summary>Pickups and signs go once they are well behind, as the cars do.</summary>
    static void Behind(GameObject go)
    {
        var life = go.AddComponent<AI_CAR_OFFON>();
        life.TRAFFIC = true;
        life.SPEED = 0;
    }

    static GameObject Checkpoint()
    {
        var go = new GameObject("CHECKPOINT") { layer = RoadTriggerLayer };
        var mb = new MeshBuilder();
        foreach (float z in new[] { -2.2f, 2.2f }) mb.Box(new Vector3(0f, 0f, z), new Vector3(0.4f, 4f, 0.4f), new Color(0.2f, 0.9f, 0.3f));
        mb.Box(new Vector3(0f, 2f, 0f), new Vector3(0.4f, 0.4f, 4.8f), new Color(0.2f, 0.9f, 0.3f));
        ModelParts.Attach(go.transform, "MODEL", mb.Build("traffic_checkpoint"), ModelParts.Painted("traffic_checkpoint"));
        var box = go.AddComponent<BoxCollider>();
        box.isTrigger = true;
        box.size = new Vector3(3f, 5f, 4.4f);
        go.AddComponent<TRAFFIC_CHECKPOINT1>().CHECKPOINT = TrafficRunSounds.Chime;
        Behind(go);
        go.SetActive(false);
        return go;
    }

    static GameObject Sign()
    {
        var go = new GameObject("KM_SIGN");
        var mb = new MeshBuilder();
        mb.Box(new Vector3(0f, 1.3f, 0f), new Vector3(0.15f, 2.6f, 0.15f), new Color(0.6f, 0.6f, 0.62f));
        mb.Box(new Vector3(0f, 3.1f, 0f), new Vector3(0.12f, 1.2f, 2.4f), new Color(0.1f, 0.35f, 0.7f));
        ModelParts.Attach(go.transform, "MODEL", mb.Build("traffic_km_sign"), ModelParts.Painted("traffic_km_sign"));
        var label = new GameObject("TEXT");
        label.transform.SetParent(go.transform, false);
        label.transform.localPosition = new Vector3(-0.1f, 3.1f, 0f);
        var text = label.AddComponent<WorldText>();
        text.characterSize = 0.5f;
        text.bold = true;
        go.AddComponent<KILO_TRAFFIC>().text = text;
        Behind(go);
        go.SetActive(false);
        return go;
    }
}
