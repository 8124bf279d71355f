using System.Numerics;
using Korda.Platform.Audio;
using Korda.Platform.Core;
using Korda.Platform.Rendering;
using Korda.Platform.Vehicle;

namespace Korda.Game.Scenes;

public static partial class CareerScene
{
    public const string MAIN_CAMERA = "Main Camera";
    public const float ViewDistance = 400f;

    /// <summary>
    /// The main camera "Main Camera" (tagged "MainCamera", the scene's listener) with the chase camera on the truck,
    /// and the orbit round the truck that holds the view until the engine starts; the far clip is the view
    /// distance, which the world's streaming follows.
    /// </summary>
    static partial void BuildCameraRig(CareerSceneContext ctx)
    {
        var go = ctx.Keep(new GameObject(MAIN_CAMERA) { tag = "MainCamera" });
        var cam = go.AddComponent<Camera>();
        cam.fieldOfView = 60f;
        cam.nearClipPlane = 0.3f;
        cam.farClipPlane = ViewDistance;
        cam.backgroundColor = RenderSettings.skyColor;
        go.AddComponent<AudioListener>();
        var chase = go.AddComponent<ChaseCamera>();
        chase.cam = cam;
        var views = go.AddComponent<Korda.Game.Truck.TRUCK_CAMERA>();
        views.chase = chase;
        views.PARKING = ctx.Scene.buildIndex == Korda.Game.Truck.TRUCK_CAMERA.ParkingSceneIndex;
        if (ctx.Get(Templates.KordaTruck.NAME) is { } truck)
        {
            chase.target = truck.GetComponent<VehicleController>();
            views.CAPOT_CAM = truck.transform.FindDeep("CAPOT_CAM")?.gameObject;
            var t = truck.transform;
            go.transform.position = t.position - t.forward * chase.distance + Vector3.UnitY * chase.height;
            go.transform.LookAt(t.position + Vector3.UnitY * chase.lookHeight);

            // "ORBIT_CAMERA": turns round the standing truck until the engine starts; the placement turns it
            var orbit = ctx.Keep(new GameObject("ORBIT_CAMERA")).AddComponent<OrbitCamera>();
            orbit.target = t;
            orbit.chase = chase;
            orbit.transform.SetPositionAndRotation(t.position, Rotation.Euler(0f, t.eulerAngles.Y, 0f));

            // "PHOTO_CAMERA": photo mode's orbit round the truck at the player's hand, off until photo mode opens it
            var photo = ctx.Keep(new GameObject("PHOTO_CAMERA"));
            var touchOrbit = photo.AddComponent<TouchOrbitCamera>();
            (touchOrbit.target, touchOrbit.cam, touchOrbit.chase) = (t, go.transform, chase);
            touchOrbit.enabled = false;
            var hand = photo.AddComponent<OrbitTouchInput>();
            hand.orbit = touchOrbit;
            hand.enabled = false;

            // the headlamps' flare lights, dark until photo mode lights the first with a beam on
            ctx.Keep(FlareLight(t, "FLARE_LIGHT1", Korda.Game.Core.GAME.LIGHT1_DRIVE));
            ctx.Keep(FlareLight(t, "FLARE_LIGHT2", Korda.Game.Core.GAME.LIGHT2_DRIVE));
        }
    }

    static GameObject FlareLight(Transform truck, string name, Vector2 xz)
    {
        var go = new GameObject(name);
        go.transform.SetParent(truck, false);
        go.transform.localPosition = new Vector3(xz.X, 1.1f, xz.Y);
        var light = go.AddComponent<Light>();
        (light.type, light.color, light.intensity, light.range) = (LightType.Point, new Korda.Platform.Core.Color(1f, 0.95f, 0.82f), 1.6f, 14f);
        light.enabled = false;
        return go;
    }
}
