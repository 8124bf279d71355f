using System.Numerics;
using Korda.Game.Content.Models;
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
}
