/*
 * Assembles the car in code: body, collider, four wheels, a cab camera marker and, last, the
 * controller. Nothing hands the wheels to the controller, so they have to be in place under the
 * root before it is added. Callers get the controller back and reach everything else through it.
 */
using System.Numerics;
using Korda.Platform.Core;
using Korda.Platform.Physics;
using Korda.Platform.Vehicle;

namespace Korda.Platform.Tests.Vehicle;

/// <summary>A plain 1,000 kg four-wheeler for the package's own tests.</summary>
public static class TestCar
{
    public static VehicleController Create(Vector3 at, bool withCamera = false)
    {
        var root = new GameObject("CAR");
        root.transform.position = at;
        var rb = root.AddComponent<Rigidbody>();
        rb.mass = 1000f;
        rb.centerOfMass = new Vector3(0f, 0.5f, 0f);
        var box = root.AddComponent<BoxCollider>();
        // The box reaches from 0.5 to 1.3 above the root, so on flat ground the car rests on its
        // wheels and not on its body.
        box.center = new Vector3(0f, 0.9f, 0f);
        box.size = new Vector3(1.8f, 0.8f, 4.2f);
        foreach (var (name, x, z, corner) in new[]
                 {
                     ("FL", -0.8f, 1.4f, WheelPosition.FrontLeft), ("FR", 0.8f, 1.4f, WheelPosition.FrontRight),
                     ("RL", -0.8f, -1.4f, WheelPosition.RearLeft), ("RR", 0.8f, -1.4f, WheelPosition.RearRight),
                 })
        {
            var w = new GameObject("WHEEL_" + name);
            w.transform.SetParent(root.transform, false);
            // The height is the wheel radius plus half of the 0.2 suspension travel.
            w.transform.localPosition = new Vector3(x, 0.35f + 0.1f, z);
            var wc = w.AddComponent<WheelCollider>();
            wc.radius = 0.35f;
            wc.suspensionDistance = 0.2f;
            wc.spring = 30000f;
            wc.damper = 2500f;
            var vw = w.AddComponent<VehicleWheel>();
            vw.position = corner;
            // Reads `isFront` only after the corner is set; the front pair steers.
            vw.canSteer = vw.isFront;
        }
        var marker = new GameObject("CAB_CAMERA");
        marker.transform.SetParent(root.transform, false);
        marker.transform.localPosition = new Vector3(-0.4f, 1.3f, 0.2f);
        marker.AddComponent<CameraMarker>().view = ChaseView.Cab;
        var c = root.AddComponent<VehicleController>();
        c.engineTorque = 1500f;
        c.brake = 1500f;
        c.maxspeed = 90f;
        c.maxEngineRPM = 6000f;
        c.minEngineRPM = 800f;
        c.gearRatios = [1f, 0.68f, 0.5f, 0.4f];
        c.finalRatio = 14f;
        c.gearShiftingDelay = 0.3f;
        c._wheelTypeChoise = DriveLayout.AllWheel;
        // Player control is off, so tests can write the pedal inputs themselves; tests of
        // `VehicleInput` switch it on.
        c.canControl = false;
        return c;
    }
}
