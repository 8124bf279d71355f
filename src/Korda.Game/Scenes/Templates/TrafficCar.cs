using System.Numerics;
using Korda.Game.Content.Models;
using Korda.Game.Content.Sounds;
using Korda.Game.RoadLife;
using Korda.Platform.Audio;
using Korda.Platform.Rendering;
using Korda.Platform.Core;
using Korda.Platform.Physics;
using Korda.Platform.Vehicle;

namespace Korda.Game.Scenes.Templates;

/// <summary>
/// A traffic car: a 700 kg saloon on four wheel colliders (front wheels steer). With a controller it is driven
/// through the vehicle package (an AI driver is added by its owner); without one its own driving component sets
/// the wheels' torques.
/// </summary>
public static class TrafficCar
{
    public const float WheelRadius = 0.32f;
    static readonly VehicleAssembly.WheelSpec Spec = new(WheelRadius, 0.22f, 0.2f, 22400f, 1400f, 15f, 0.15f);

    public static GameObject Create(string name, Color paint, bool withController = true)
    {
        var root = new GameObject(name);
        var rb = root.AddComponent<Rigidbody>();
        rb.mass = 700f;
        rb.angularDrag = 0.3f;
        rb.centerOfMass = new Vector3(0f, 0.45f, 0f);
        VehicleAssembly.Box(root, new Vector3(0f, 0.62f, 0f), new Vector3(1.7f, 0.55f, 4.1f));
        VehicleAssembly.Box(root, new Vector3(0f, 1.15f, -0.2f), new Vector3(1.5f, 0.5f, 2.1f));

        var painted = ModelParts.Painted("car_paint");
        ModelParts.Attach(root.transform, "BODY", TrafficCarModel.Body(paint), painted);
        var wheelMesh = WheelModel.Build(WheelRadius, 0.22f, new Color(0.7f, 0.7f, 0.7f));
        var t = root.transform;
        VehicleAssembly.Wheel(t, "WHEEL_FL", new Vector3(-0.75f, WheelRadius, 1.3f), WheelPosition.FrontLeft, true, Spec, wheelMesh, painted);
        VehicleAssembly.Wheel(t, "WHEEL_FR", new Vector3(0.75f, WheelRadius, 1.3f), WheelPosition.FrontRight, true, Spec, wheelMesh, painted);
        VehicleAssembly.Wheel(t, "WHEEL_RL", new Vector3(-0.75f, WheelRadius, -1.3f), WheelPosition.RearLeft, false, Spec, wheelMesh, painted);
        VehicleAssembly.Wheel(t, "WHEEL_RR", new Vector3(0.75f, WheelRadius, -1.3f), WheelPosition.RearRight, false, Spec, wheelMesh, painted);
        var red = new Color(1f, 0.1f, 0.05f);
        VehicleAssembly.Lamp(t, "Brake Light L", new Vector3(-0.65f, 0.75f, -2.08f), LampType.BrakeLight, red, red, false);
        VehicleAssembly.Lamp(t, "Brake Light R", new Vector3(0.65f, 0.75f, -2.08f), LampType.BrakeLight, red, red, false);

        if (withController)
        {
            var c = root.AddComponent<VehicleController>();
            c.engineTorque = 900f;
            c.brake = 1500f;
            c.maxspeed = 60f;
            c.minEngineRPM = 800f;
            c.maxEngineRPM = 6000f;
            c.gearRatios = [1f, 0.68f, 0.5f, 0.41f, 0.35f];
            c.finalRatio = 16f;
            c.gearShiftingDelay = 0.25f;
            c._wheelTypeChoise = DriveLayout.FrontWheel;
            c.maxSteerAngle = 38f;
            c.steerAngleAtSpeed = 15f;
            c.canControl = false;
            c.minimumCollisionForce = 5f;
        }
        return root;
    }

    /// <summary>The layer of the traffic cars and the truck's body: the layer whose impacts stop a traffic car.</summary>
    public const int TrafficLayer = AI_Traffic_Car_PRO.ImpactLayer;

    /// <summary>The nine paints a traffic car is drawn in.</summary>
    public static readonly Color[] Paints =
    [
        new(0.78f, 0.1f, 0.08f), new(0.1f, 0.25f, 0.6f), new(0.92f, 0.92f, 0.9f), new(0.1f, 0.1f, 0.11f), new(0.2f, 0.45f, 0.2f),
        new(0.85f, 0.7f, 0.2f), new(0.55f, 0.56f, 0.58f), new(0.45f, 0.2f, 0.12f), new(0.35f, 0.6f, 0.75f),
    ];

    /// <summary>
    /// A road-traffic vehicle driven by its waypoint driver along <paramref name="path"/> from waypoint
    /// <paramref name="firstWaypoint"/>: the body on the traffic layer with its lifetime, contacts, engine hum and
    /// four wheel colliders; "PAINT" (painted on creation), "NIGHT_LIGHT", "BRAKE_LIGHT" and "FIRE" below it.
    /// </summary>
    public static GameObject CreateTraffic(string name, TrafficKind kind, WAYPOINTS_ path, int firstWaypoint)
    {
        var root = new GameObject(name) { layer = TrafficLayer };
        var rb = root.AddComponent<Rigidbody>();
        rb.mass = kind.IsTractor ? 2000f : 700f;
        rb.angularDrag = 0.3f;
        var floor = kind.Floor;
        VehicleAssembly.Box(root, new Vector3(0f, floor + kind.Body.Y / 2, 0f), new Vector3(kind.Body.X, kind.Body.Y, kind.Length));
        var t = root.transform;

        var paint = ModelParts.Attach(t, "PAINT", TrafficBodyModel.Paintwork(kind), ModelParts.Painted("traffic_paint"));
        var colour = paint.AddComponent<RANDOM_COLOR>();
        (colour.Color1, colour.Color2, colour.Color3, colour.Color4, colour.Color5, colour.Color6, colour.Color7, colour.Color8, colour.Color9) =
            (Paints[0], Paints[1], Paints[2], Paints[3], Paints[4], Paints[5], Paints[6], Paints[7], Paints[8]);
        ModelParts.Attach(t, "TRIM", TrafficBodyModel.Fixed(kind), ModelParts.Painted("traffic_trim"));

        var r = kind.WheelRadius;
        var spec = Spec with { radius = r };
        var wheelMesh = WheelModel.Build(r, 0.22f, new Color(0.7f, 0.7f, 0.7f));
        var wheels = ModelParts.Painted("traffic_wheel");
        var fl = VehicleAssembly.Wheel(t, "WHEEL_FL", new Vector3(-kind.Track, r, kind.Axle), WheelPosition.FrontLeft, true, spec, wheelMesh, wheels);
        var fr = VehicleAssembly.Wheel(t, "WHEEL_FR", new Vector3(kind.Track, r, kind.Axle), WheelPosition.FrontRight, true, spec, wheelMesh, wheels);
        var rl = VehicleAssembly.Wheel(t, "WHEEL_RL", new Vector3(-kind.Track, r, -kind.Axle), WheelPosition.RearLeft, false, spec, wheelMesh, wheels);
        var rr = VehicleAssembly.Wheel(t, "WHEEL_RR", new Vector3(kind.Track, r, -kind.Axle), WheelPosition.RearRight, false, spec, wheelMesh, wheels);

        var half = kind.Length / 2 + 0.03f;
        var lampY = floor + 0.3f;
        var night = Lamps(t, "NIGHT_LIGHT", half, lampY, kind.Body.X, new Color(1f, 0.97f, 0.8f), new Color(0.9f, 0.1f, 0.05f), true);
        var brake = Lamps(t, "BRAKE_LIGHT", -half - 0.02f, lampY, kind.Body.X, new Color(1f, 0.15f, 0.08f), null, false);
        var fire = ModelParts.Attach(t, "FIRE", TrafficBodyModel.Fire(), new Material("traffic_fire", Color.white) { unlit = true });
        fire.transform.localPosition = new Vector3(0f, floor + kind.Body.Y, kind.Length / 4);
        var glow = fire.AddComponent<Light>();
        (glow.type, glow.color, glow.range, glow.intensity) = (LightType.Point, new Color(1f, 0.5f, 0.1f), 8f, 1.5f);
        fire.SetActive(false);

        var engine = root.AddComponent<AudioSource>();
        (engine.clip, engine.loop, engine.playOnAwake, engine.spatialBlend, engine.volume) = (TrafficSounds.Engine, true, true, 1f, 0.6f);

        var driver = root.AddComponent<AI_Traffic_Car_PRO>();
        driver.WAYPOINTS = path;
        driver.currentWaypoint = firstWaypoint;
        driver.TRACTOR = kind.IsTractor;
        (driver.F_L_Wheel, driver.F_R_Wheel, driver.B_L_Wheel, driver.B_R_Wheel) = (fl.wheelCollider, fr.wheelCollider, rl.wheelCollider, rr.wheelCollider);
        driver.BreakeLight = brake;

        var life = root.AddComponent<AI_CAR_OFFON>();
        (life.NIGHT_LIGHT, life.CAR_OBJ, life.BIP_SND) = (night, root, TrafficSounds.Beep);
        root.AddComponent<AI_COLLISION>().COLLISION_FIRE = fire;
        return root;
    }

    /// <summary>The tag the truck's collision rule knows a traffic run's car by.</summary>
    public const string SideModeTag = "car";

    /// <summary>
    /// A car of the traffic side mode, hidden as a template: a kinematic body tagged "car" that its lifetime slides
    /// along x at <paramref name="speed"/> (with <paramref name="ownWay"/> towards +x, the truck's way), its night
    /// lights, and near-miss zones "DANGER_LEFT" and "DANGER_RIGHT" along its sides. Its root stands 1.4 m above
    /// the road, as the run places it. Returns the body's model root for the caller's extras.
    /// </summary>
    public static GameObject CreateSideMode(string name, TrafficKind kind, Color paint, bool ownWay, int speed)
    {
        const float Lift = 1.4f;
        var root = new GameObject(name);
        root.transform.rotation = Rotation.Euler(0f, ownWay ? 90f : -90f, 0f);
        var rb = root.AddComponent<Rigidbody>();
        rb.mass = 900f;
        rb.isKinematic = true;
        var body = new GameObject("BODY") { tag = SideModeTag, layer = TrafficLayer };
        body.transform.SetParent(root.transform, false);
        body.transform.localPosition = new Vector3(0f, -Lift, 0f);
        VehicleAssembly.Box(body, new Vector3(0f, kind.Floor + kind.Body.Y / 2, 0f), new Vector3(kind.Body.X, kind.Body.Y, kind.Length));
        var paintMat = new Material(name + "_paint", paint);
        ModelParts.Attach(body.transform, "PAINT", TrafficBodyModel.Paintwork(kind), paintMat);
        ModelParts.Attach(body.transform, "TRIM", TrafficBodyModel.Fixed(kind), ModelParts.Painted("traffic_trim"));
        var wheelMesh = WheelModel.Build(kind.WheelRadius, 0.22f, new Color(0.7f, 0.7f, 0.7f));
        var wheels = ModelParts.Painted("traffic_wheel");
        foreach (var (x, z) in new[] { (-kind.Track, kind.Axle), (kind.Track, kind.Axle), (-kind.Track, -kind.Axle), (kind.Track, -kind.Axle) })
            ModelParts.Attach(body.transform, "WHEEL", wheelMesh, wheels).transform.localPosition = new Vector3(x, kind.WheelRadius, z);
        var half = kind.Length / 2 + 0.03f;
        var night = Lamps(body.transform, "NIGHT_LIGHT", half, kind.Floor + 0.3f, kind.Body.X, new Color(1f, 0.97f, 0.8f), new Color(0.9f, 0.1f, 0.05f), false);

        foreach (var (zone, x) in new[] { ("DANGER_LEFT", -(kind.Body.X / 2 + 1.1f)), ("DANGER_RIGHT", kind.Body.X / 2 + 1.1f) })
        {
            var z = new GameObject(zone);
            z.transform.SetParent(root.transform, false);
            z.transform.localPosition = new Vector3(x, 0.2f, 0f);
            var box = z.AddComponent<BoxCollider>();
            box.isTrigger = true;
            box.size = new Vector3(1.6f, 1.6f, kind.Length + 1f);
            z.AddComponent<Korda.Game.Modes.DANGER_CLOSE>();
        }

        var life = root.AddComponent<AI_CAR_OFFON>();
        (life.NIGHT_LIGHT, life.CAR_OBJ, life.TRAFFIC, life.TRAFFIC_SIDE, life.SPEED) = (night, body, true, ownWay, speed);
        root.SetActive(false);
        return root;
    }

    /// <summary>A pair of lamp glasses across the car's width at one end, with one light; hidden until switched on.</summary>
    static GameObject Lamps(Transform root, string name, float z, float y, float width, Color glass, Color? rear, bool spot)
    {
        var go = new GameObject(name);
        go.transform.SetParent(root, false);
        var mb = new MeshBuilder();
        foreach (var x in new[] { -width / 2 + 0.25f, width / 2 - 0.25f })
        {
            mb.Box(new Vector3(x, y, z), new Vector3(0.26f, 0.14f, 0.05f), glass);
            if (rear is { } back) mb.Box(new Vector3(x, y, -z), new Vector3(0.22f, 0.12f, 0.05f), back);
        }
        // lit glass glows whatever the light around it
        ModelParts.Attach(go.transform, name + "_GLASS", mb.Build(name.ToLowerInvariant()), new Material(name, Color.white) { unlit = true });
        var light = new GameObject(name + "_LAMP");
        light.transform.SetParent(go.transform, false);
        light.transform.localPosition = new Vector3(0f, y, z);
        if (z < 0f) light.transform.localRotation = Rotation.Euler(0f, 180f, 0f);
        var l = light.AddComponent<Light>();
        (l.type, l.color, l.range, l.intensity) = spot ? (LightType.Spot, glass, 35f, 1.2f) : (LightType.Point, glass, 4f, 0.8f);
        go.SetActive(false);
        return go;
    }
}
