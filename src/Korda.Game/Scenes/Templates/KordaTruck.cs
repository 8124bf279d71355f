using System.Numerics;
using Korda.Game.Content.Models;
using Korda.Game.Truck;
using Korda.Platform.Audio;
using Korda.Platform.Core;
using Korda.Platform.Physics;
using Korda.Platform.Rendering;
using Korda.Platform.Vehicle;

namespace Korda.Game.Scenes.Templates;

/// <summary>
/// The KORDA truck: a 5,000 kg six-wheeler (steered front axle, twin driven rear axles) with its low-poly
/// model, the main body colliders on the child "Colliders" tagged "Player" (a rival's on its own named child) of the
/// root "KORDA_MAIN", a trigger child tagged "Player2"
/// for world volumes, lamps, the cab steering wheel and the camera markers (cab, wheel, "CAPOT_CAM").
/// </summary>
public static class KordaTruck
{
    public const string NAME = "KORDA_MAIN";
    public const float WheelRadius = 0.58f;
    public static readonly Vector3 CenterOfMass = new(0f, 1.1f, 0.4f);

    static readonly VehicleAssembly.WheelSpec Front = new(WheelRadius, 0.4f, 0.3f, 74000f, 5500f, 60f);
    static readonly VehicleAssembly.WheelSpec Rear = new(WheelRadius, 0.6f, 0.3f, 74000f, 5500f, 80f);

    /// <summary>The player's truck of the career, with its bodies and trailers.</summary>
    public static GameObject Create() => Build(NAME, KordaTruckModel.Paint, true, carriers: true, PlayerColliders);

    /// <summary>The child holding the player's body colliders; the race gates count the truck by it.</summary>
    public const string PlayerColliders = "Colliders";

    /// <summary>The career truck's paint material on its cab shell.</summary>
    public const string PaintMaterial = "KORDA_COLOR";

    /// <summary>The player's truck in another paint, with its flatbed (the side modes' stock blue).</summary>
    public static GameObject Create(Color paint) => Build(NAME, paint, true, carriers: false, PlayerColliders);

    /// <summary>A rival truck of the races: the same truck in another paint, not the player's (its AI driver is added by the race).</summary>
    /// <param name="colliders">the name of the child holding its body colliders ("Colliders1_AI", "Colliders2_AI"), by which gates count it</param>
    public static GameObject CreateRival(string name, Color paint, string colliders = "Colliders1_AI") => Build(name, paint, false, carriers: false, colliders);

    static GameObject Build(string name, Color paint, bool player, bool carriers, string colliders)
    {
        var root = new GameObject(name);
        if (player) root.tag = "Player";
        // the body hits traffic cars hard enough to stop them
        if (player) root.layer = TrafficCar.TrafficLayer;
        var rb = root.AddComponent<Rigidbody>();
        rb.mass = 5000f;
        rb.angularDrag = 0.77f;
        rb.centerOfMass = CenterOfMass;

        // body
        var body = new GameObject(colliders);
        if (player) body.tag = "Player";
        body.transform.SetParent(root.transform, false);
        VehicleAssembly.Box(body, new Vector3(0f, 1.2f, -0.1f), new Vector3(2.4f, 0.8f, 7.6f));
        VehicleAssembly.Box(body, new Vector3(0f, 2.45f, 2.75f), new Vector3(2.4f, 1.9f, 2.1f));
        // the career truck's load bed is hollow, so loose goods ride on it; another's body is one solid block
        if (carriers) KordaCarriers.BedWalls(body);
        else VehicleAssembly.Box(body, new Vector3(0f, 1.95f, -1.25f), new Vector3(2.45f, 0.7f, 5.0f));
        if (player)
        {
            var sensor = new GameObject("PLAYER_TRIGGER") { tag = "Player2" };
            sensor.transform.SetParent(root.transform, false);
            var c = VehicleAssembly.Box(sensor, new Vector3(0f, 1.9f, 0f), new Vector3(2.6f, 3.2f, 7.9f));
            c.isTrigger = true;
        }

        // model
        var model = new GameObject("MODEL");
        model.transform.SetParent(root.transform, false);
        var painted = ModelParts.Painted("korda_paint");
        if (carriers)
        {
            // the career truck's cab shell takes the stored paint through its own material
            ModelParts.Attach(model.transform, "CAB", KordaTruckModel.CabShell(), new Material(PaintMaterial, paint));
            ModelParts.Attach(model.transform, "CAB_TRIM", KordaTruckModel.CabTrim(), painted);
        }
        else ModelParts.Attach(model.transform, "CAB", KordaTruckModel.Cab(paint), painted);
        ModelParts.Attach(model.transform, "GLASS", KordaTruckModel.Windows(), KordaTruckModel.CabGlass());
        ModelParts.Attach(model.transform, "CHASSIS", KordaTruckModel.Chassis(), painted);
        // the career truck's bodies and trailers come with its carriers; another keeps the flatbed
        if (!carriers) ModelParts.Attach(model.transform, "KUZOV", KordaTruckModel.FlatBody(paint), painted);
        var steering = ModelParts.Attach(model.transform, "STEERING_WHEEL", KordaTruckModel.SteeringWheel(), painted);
        steering.transform.localPosition = new Vector3(-0.5f, 2.5f, 3.35f);

        // wheels
        var wheelMesh = WheelModel.Build(WheelRadius, 0.4f, new Color(0.55f, 0.1f, 0.1f));
        var twinMesh = WheelModel.Build(WheelRadius, 0.6f, new Color(0.55f, 0.1f, 0.1f));
        var t = root.transform;
        VehicleAssembly.Wheel(t, "WHEEL_FL", new Vector3(-1.0f, WheelRadius, 2.45f), WheelPosition.FrontLeft, true, Front, wheelMesh, painted);
        VehicleAssembly.Wheel(t, "WHEEL_FR", new Vector3(1.0f, WheelRadius, 2.45f), WheelPosition.FrontRight, true, Front, wheelMesh, painted);
        VehicleAssembly.Wheel(t, "WHEEL_RL", new Vector3(-0.95f, WheelRadius, -1.6f), WheelPosition.RearLeft, false, Rear, twinMesh, painted);
        VehicleAssembly.Wheel(t, "WHEEL_RR", new Vector3(0.95f, WheelRadius, -1.6f), WheelPosition.RearRight, false, Rear, twinMesh, painted);
        VehicleAssembly.Wheel(t, "WHEEL_RL2", new Vector3(-0.95f, WheelRadius, -2.9f), WheelPosition.RearLeft, false, Rear, twinMesh, painted);
        VehicleAssembly.Wheel(t, "WHEEL_RR2", new Vector3(0.95f, WheelRadius, -2.9f), WheelPosition.RearRight, false, Rear, twinMesh, painted);

        // lamps: the indicator names tell their side (Indicator Light (1) and (3) on the left)
        var amber = new Color(1f, 0.55f, 0.05f);
        var headL = VehicleAssembly.Lamp(t, "Head Light L", new Vector3(-0.85f, 1.5f, 3.85f), LampType.HeadLight, new Color(0.9f, 0.9f, 0.8f), new Color(1f, 0.95f, 0.8f), true);
        var headR = VehicleAssembly.Lamp(t, "Head Light R", new Vector3(0.85f, 1.5f, 3.85f), LampType.HeadLight, new Color(0.9f, 0.9f, 0.8f), new Color(1f, 0.95f, 0.8f), true);
        HeadlampSet? headlamps = null;
        if (player)
        {
            // the player's headlamp glass, roof lamps and beams follow the lights button
            headlamps = KordaHeadlamps.Add(t, headL, headR);
            if (carriers) Wipers(root);
        }
        else AiTruckLamps.Add(t);
        var brakeL = VehicleAssembly.Lamp(t, "Brake Light L", new Vector3(-1.0f, 1.3f, -3.8f), LampType.BrakeLight, new Color(0.5f, 0.05f, 0.05f), new Color(1f, 0.1f, 0.05f), false);
        var brakeR = VehicleAssembly.Lamp(t, "Brake Light R", new Vector3(1.0f, 1.3f, -3.8f), LampType.BrakeLight, new Color(0.5f, 0.05f, 0.05f), new Color(1f, 0.1f, 0.05f), false);
        var reverse = VehicleAssembly.Lamp(t, "Reverse Light", new Vector3(0.6f, 1.3f, -3.8f), LampType.ReverseLight, new Color(0.8f, 0.8f, 0.8f), Color.white, false);
        var indicators = new[]
        {
            VehicleAssembly.Lamp(t, "Indicator Light (1)", new Vector3(-1.15f, 1.5f, 3.85f), LampType.Indicator, amber, amber, false),
            VehicleAssembly.Lamp(t, "Indicator Light (3)", new Vector3(-1.15f, 1.3f, -3.8f), LampType.Indicator, amber, amber, false),
            VehicleAssembly.Lamp(t, "Indicator Light", new Vector3(1.15f, 1.5f, 3.85f), LampType.Indicator, amber, amber, false),
            VehicleAssembly.Lamp(t, "Indicator Light (4)", new Vector3(1.15f, 1.3f, -3.8f), LampType.Indicator, amber, amber, false),
        };
        if (headlamps != null)
        {
            // the player's lamps follow the truck's own rules: all share the headlamp glass they keep in step
            KordaLampPools.Template(t);
            foreach (var (lamp, type) in new[] { (headL, TRUCK_LIGHTS.HeadLight), (headR, TRUCK_LIGHTS.HeadLight),
                (brakeL, TRUCK_LIGHTS.BrakeLight), (brakeR, TRUCK_LIGHTS.BrakeLight), (reverse, TRUCK_LIGHTS.ReverseLight) })
            {
                var rule = lamp.gameObject.AddComponent<TRUCK_LIGHTS>();
                rule.lightType = type;
                (rule.FARA1, rule.FARA2, rule.FARA_NORM, rule.FARA_DESTROY) = (headlamps.LIGHT1, headlamps.LIGHT2, headlamps.FARA_OFF, headlamps.FARA_DESTROY);
                rule.DESTROY_CLIP = TruckUi.TruckSounds.GlassBreak;
            }
            KordaIndicators.Add(t, indicators);
        }

        // the exhaust's smoke from the top of the stack, shown once the engine runs
        if (player) Exhaust(t);

        // where the chase camera mounts for its close views
        VehicleAssembly.Marker(t, "CAB_CAMERA", new Vector3(-0.5f, 2.95f, 2.9f), ChaseView.Cab);
        VehicleAssembly.Marker(t, "WHEEL_CAMERA", new Vector3(-1.45f, 0.9f, 1.2f), ChaseView.Wheel);
        VehicleAssembly.Marker(t, "CAPOT_CAM", new Vector3(0f, 3.6f, 3.7f), ChaseView.Hood);

        var controller = root.AddComponent<VehicleController>();
        // the truck's own six wheels, taken before the trailers bring theirs
        if (controller.wheels.Count == 0) controller.wheels.AddRange(root.GetComponentsInChildren<VehicleWheel>(true));
        foreach (var w in controller.wheels) Grip(w, player);
        if (carriers) KordaCarriers.Add(root, model.transform, paint, painted);
        Tune(controller);
        controller.SteeringWheel = steering.transform;
        controller.canControl = player;
        if (player) root.AddComponent<VehicleInput>();
        return root;
    }

    /// <summary>
    /// The wheel's grip rules: the player's rear wheels take the fitted tyres (the standard model is the one built
    /// here; the garage adds the others) and throw dust; a rival's wheels grip as an AI truck's.
    /// </summary>
    static void Grip(VehicleWheel w, bool player)
    {
        var g = w.gameObject.AddComponent<TRUCK_WHEEL>();
        g.wheel = w;
        g.wheelModel_STAND = w.wheelModel;
        g.AI = !player;
        g.BACK_WHEELS = player && !w.isFront;
        if (!g.BACK_WHEELS) return;
        var go = new GameObject("WHEEL_SPRAY");
        go.transform.SetParent(w.transform, false);
        go.transform.localPosition = new Vector3(0f, -WheelRadius + 0.15f, -0.5f);
        go.transform.localRotation = Rotation.Euler(-30f, 180f, 0f); // up and back from the tyre's contact
        var dust = go.AddComponent<ParticleSystem>();
        dust.emissionRate = 30f;
        dust.maxParticles = 60;
        dust.startLifetime = 0.9f;
        dust.startSpeed = 2.5f;
        dust.startSize = TRUCK_WHEEL.RoadSpraySize;
        dust.startColor = new Color(0.55f, 0.47f, 0.36f, 0.55f);
        dust.spreadAngle = 25f;
        dust.gravityModifier = 0.3f;
        dust.emissionEnabled = false;
        g.spray = dust;
    }

    /// <summary>"ENGINE_PARTICLE": thin grey smoke rising from the exhaust stack; hidden until the engine starts.</summary>
    static void Exhaust(Transform truck)
    {
        var go = new GameObject("ENGINE_PARTICLE");
        go.transform.SetParent(truck, false);
        go.transform.localPosition = new Vector3(1.0f, 3.85f, 1.6f);
        go.transform.localRotation = Rotation.Euler(-80f, 0f, 0f); // the cone's axis points up and a little back
        var smoke = go.AddComponent<ParticleSystem>();
        smoke.emissionRate = 12f;
        smoke.maxParticles = 32;
        smoke.startLifetime = 1.6f;
        smoke.startSpeed = 1.2f;
        smoke.startSize = 0.35f;
        smoke.startColor = new Color(0.35f, 0.35f, 0.35f, 0.5f);
        smoke.spreadAngle = 12f;
        smoke.gravityModifier = -0.05f;
        go.SetActive(false);

        // the heat haze: a faint shimmer just above the stack's mouth
        var haze = new GameObject("HAZE");
        haze.transform.SetParent(truck, false);
        haze.transform.localPosition = new Vector3(1.0f, 3.9f, 1.6f);
        haze.transform.localRotation = Rotation.Euler(-90f, 0f, 0f);
        var air = haze.AddComponent<ParticleSystem>();
        air.emissionRate = 10f;
        air.maxParticles = 16;
        air.startLifetime = 0.8f;
        air.startSpeed = 0.6f;
        air.startSize = 0.5f;
        air.startColor = new Color(0.9f, 0.88f, 0.85f, 0.08f);
        air.spreadAngle = 8f;
        air.gravityModifier = -0.02f;
        haze.SetActive(false);
        var exhaust = truck.gameObject.AddComponent<TRUCK_EXHAUST>();
        (exhaust.HAZE, exhaust.smoke) = (haze, smoke);
    }

    /// <summary>The truck's drivetrain and brakes at upgrade level 0.</summary>
    public static void Tune(VehicleController c)
    {
        c.engineTorque = 6000f;
        c.brake = 5000f;
        c.maxspeed = 65f;
        c.minEngineRPM = 700f;
        c.maxEngineRPM = 2600f;
        c.gearRatios = [1f, 0.72f, 0.52f, 0.37f, 0.27f, 0.19f];
        c.finalRatio = 21.7f;
        c.gearShiftingDelay = 0.4f;
        c._wheelTypeChoise = DriveLayout.RearWheel;
        c.minimumCollisionForce = 15f;
        c.maxSteerAngle = 35f;
        c.steerAngleAtSpeed = 12f;
    }

    /// <summary>The wipers at the windscreen's foot: the moving blades "DVORN_LEFT" and "DVORN_RIGHT", the parked "DVORN_LEFT1" and "DVORN_RIGHT1", and the motor's sound.</summary>
    static void Wipers(GameObject truck)
    {
        var t = truck.transform;
        var blade = WiperModels.Blade();
        var rubber = new Material("DVORNIKI", new Color(0.08f, 0.08f, 0.08f));
        GameObject Blade(string name, float x)
        {
            var go = ModelParts.Attach(t, name, blade, rubber);
            go.transform.localPosition = new Vector3(x, 2.47f, 3.85f);
            return go;
        }
        var wipers = truck.AddComponent<Dvorniki>();
        (wipers.DVORN_LEFT, wipers.DVORN_RIGHT) = (Blade("DVORN_LEFT", -0.85f), Blade("DVORN_RIGHT", 0.1f));
        (wipers.DVORN_LEFT1, wipers.DVORN_RIGHT1) = (Blade("DVORN_LEFT1", -0.85f), Blade("DVORN_RIGHT1", 0.1f));
        wipers.DVORN_LEFT.SetActive(false);
        wipers.DVORN_RIGHT.SetActive(false);
        var motor = new GameObject("DVORN_SOUND");
        motor.transform.SetParent(t, false);
        motor.transform.localPosition = new Vector3(0f, 2.4f, 3.7f);
        wipers.sound = motor.AddComponent<AudioSource>();
        (wipers.sound.clip, wipers.sound.loop, wipers.sound.volume) = (TruckUi.TruckSounds.Wiper, true, 0.5f);
    }
}
