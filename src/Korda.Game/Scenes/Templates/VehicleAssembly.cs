using System.Numerics;
using Korda.Game.Content.Models;
using Korda.Platform.Core;
using Korda.Platform.Physics;
using Korda.Platform.Rendering;
using Korda.Platform.Vehicle;

namespace Korda.Game.Scenes.Templates;

/// <summary>The parts every vehicle template is made of: wheels with suspension, lamps, camera markers.</summary>
public static class VehicleAssembly
{
    /// <summary>Suspension and tyre of one wheel.</summary>
    public readonly record struct WheelSpec(float radius, float width, float travel, float spring, float damper, float mass = 40f,
        float forceAppPointDistance = 0.3f);

    /// <summary>
    /// A wheel object under the root with its wheel collider and wheel component, mounted at the top of its
    /// travel so that it rests halfway down it; its model is a separate child the wheel places every frame.
    /// </summary>
    public static VehicleWheel Wheel(Transform root, string name, Vector3 center, WheelPosition corner, bool steers, WheelSpec spec,
        Mesh model, Material material)
    {
        var go = new GameObject(name);
        go.transform.SetParent(root, false);
        go.transform.localPosition = center + new Vector3(0f, spec.travel * 0.5f, 0f);
        var wc = go.AddComponent<WheelCollider>();
        wc.radius = spec.radius;
        wc.suspensionDistance = spec.travel;
        wc.spring = spec.spring;
        wc.damper = spec.damper;
        wc.targetPosition = 0.5f;
        wc.mass = spec.mass;
        wc.forceAppPointDistance = spec.forceAppPointDistance;
        var w = go.AddComponent<VehicleWheel>();
        w.wheelCollider = wc;
        w.position = corner;
        w.canSteer = steers;
        var m = ModelParts.Attach(root, name + "_MODEL", model, material);
        m.transform.localPosition = center;
        w.wheelModel = m.transform;
        return w;
    }

    public static VehicleLamp Lamp(Transform root, string name, Vector3 at, LampType type, Color glass, Color light, bool spot)
    {
        var go = new GameObject(name);
        go.transform.SetParent(root, false);
        go.transform.localPosition = at;
        if (at.Z < 0f) go.transform.localRotation = Rotation.Euler(0f, 180f, 0f);
        var l = go.AddComponent<Light>();
        l.type = spot ? LightType.Spot : LightType.Point;
        l.color = light;
        l.range = spot ? 60f : 6f;
        l.intensity = 0f;
        var lamp = go.AddComponent<VehicleLamp>();
        lamp.lampType = type;
        lamp._light = l;
        lamp.litColor = light;
        var glassObject = ModelParts.Attach(go.transform, name + "_GLASS", KordaTruckModel.LampGlass(glass), new Material(name, Color.white));
        lamp.glass = glassObject.GetComponent<MeshRenderer>();
        return lamp;
    }

    public static Transform Marker(Transform root, string name, Vector3 at, ChaseView view)
    {
        var go = new GameObject(name);
        go.transform.SetParent(root, false);
        go.transform.localPosition = at;
        go.AddComponent<CameraMarker>().view = view;
        return go.transform;
    }

    public static BoxCollider Box(GameObject on, Vector3 center, Vector3 size)
    {
        var c = on.AddComponent<BoxCollider>();
        c.center = center;
        c.size = size;
        return c;
    }
}
