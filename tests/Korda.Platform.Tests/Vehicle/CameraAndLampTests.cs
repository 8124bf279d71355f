/*
 * Runs the chase camera and the indicator lamps on a `TestCar` inside a stepped physics scene.
 * Each test sets fields on the camera or the car, lets `scene.Steps` advance the game by 0.02 s a
 * step, and then reads positions or light intensities. Nothing moves or lights up between steps,
 * so a change has to be followed by at least one step before it is checked.
 */
using System.Numerics;
using Korda.Platform.Core;
using Korda.Platform.Physics;
using Korda.Platform.Rendering;
using Korda.Platform.Tests.Physics;
using Korda.Platform.Vehicle;

namespace Korda.Platform.Tests.Vehicle;

public class CameraAndLampTests
{
    [Fact]
    public void The_chase_camera_follows_behind_and_above_and_mounts_on_the_cab_marker()
    {
        using var scene = new PhysicsScene();
        PhysicsScene.Ground();
        var car = TestCar.Create(new Vector3(0f, 0.02f, 0f));
        car.transform.rotation = Rotation.Euler(0f, 90f, 0f);
        var camObject = new GameObject("Main Camera") { tag = "MainCamera" };
        camObject.AddComponent<Camera>();
        var chase = camObject.AddComponent<ChaseCamera>();
        chase.SetTarget(car);
        chase.distance = 11f;
        chase.height = 3f;
        // 1.2 s lets the camera reach its follow place; the checks below round to whole metres, so
        // a small remaining lag passes.
        scene.Steps(60);
        var offset = camObject.transform.position - car.transform.position;
        Assert.Equal(-11f, offset.X, 0);   // behind a car facing +x
        Assert.Equal(3f, offset.Y, 0);
        Assert.True(Vector3.Dot(camObject.transform.forward, car.transform.forward) > 0.9f);

        chase.NextView();
        Assert.Equal(ChaseView.Cab, chase.view);
        // `NextView` changes the view at once, but the camera is put under the marker only when
        // the scene steps.
        scene.Steps(1);
        var marker = car.transform.Find("CAB_CAMERA")!;
        Assert.Same(marker, camObject.transform.parent);
        Assert.Equal(marker.position, camObject.transform.position, new Vec3Near(1e-4f));

        // One press led to the cab and three more lead back, so the views come full circle after
        // four.
        chase.NextView(); chase.NextView(); chase.NextView();
        Assert.Equal(ChaseView.ThirdPerson, chase.view);
        scene.Steps(1);
        Assert.Null(camObject.transform.parent);
    }

    [Fact]
    public void The_chase_camera_stops_short_of_a_wall_behind_the_vehicle_and_lets_out_smoothly_once_it_is_gone()
    {
        using var scene = new PhysicsScene();
        PhysicsScene.Ground();
        var car = TestCar.Create(new Vector3(0f, 0.02f, 0f));
        car.transform.rotation = Rotation.Euler(0f, 90f, 0f); // facing +x: the follow place is 11 m down -x
        var camObject = new GameObject("Main Camera") { tag = "MainCamera" };
        camObject.AddComponent<Camera>();
        var chase = camObject.AddComponent<ChaseCamera>();
        chase.SetTarget(car);
        var wall = new GameObject("WALL");
        wall.transform.position = new Vector3(-6f, 2f, 0f);
        // The wall is 0.5 thick around x = -6, so its near face is at -5.75, between the car and
        // the follow place at -11.
        wall.AddComponent<BoxCollider>().size = new Vector3(0.5f, 8f, 8f);
        scene.Steps(60);
        float x = camObject.transform.position.X;
        Assert.InRange(x, -5.75f, -3f); // on the vehicle's side of the wall, clear of it

        wall.SetActive(false);
        scene.Steps(5); // 0.1 s: letting out takes its time
        float step = camObject.transform.position.X;
        // The camera must have moved out by at least 0.1 m, yet not past -8: a jump straight to
        // -11 would fail here.
        Assert.InRange(step, -8f, x - 0.1f);
        scene.Steps(120);
        Assert.Equal(-11f, camObject.transform.position.X, 0);
    }

    [Fact]
    public void Indicator_lamps_blink_half_a_second_on_and_off_on_their_side_only()
    {
        using var scene = new PhysicsScene();
        var car = TestCar.Create(Vector3.Zero);
        // No ground is laid in this scene, so the frozen body keeps the car from falling while the
        // lamps blink.
        car.rigid.constraints = Korda.Platform.Physics.FreezeAxes.All;
        // Builds a lamp as a child of the car with its `Light` on the same object. Apart from the
        // name, only the sign of x tells the two lamps apart.
        VehicleLamp Lamp(string name, float x)
        {
            var go = new GameObject(name);
            go.transform.SetParent(car.transform, false);
            go.transform.localPosition = new Vector3(x, 0.8f, 2f);
            go.AddComponent<Light>();
            var l = go.AddComponent<VehicleLamp>();
            l.lampType = LampType.Indicator;
            return l;
        }
        var left = Lamp("LEFT", -0.8f);
        var right = Lamp("RIGHT", 0.8f);
        car.indicatorsOn = IndicatorState.Left;
        car.indicatorTimer = 0f;
        var seen = new List<(float t, float left, float right)>();
        for (int i = 0; i < 100; i++)
        {
            scene.Steps(1);
            seen.Add((car.indicatorTimer, left.intensity, right.intensity));
        }
        Assert.All(seen, s => Assert.Equal(0f, s.right));
        Assert.Contains(seen, s => s.left == 1f);
        Assert.Contains(seen, s => s.left == 0f);
        Assert.All(seen, s => Assert.True(s.t < 1.05f, "the lamps reset the timer at 1"));
        // Pairs each sample with the next and counts the changes. On, off, on, off makes three,
        // and a fourth appears if the next cycle begins within the last samples.
        int switches = seen.Zip(seen.Skip(1)).Count(p => p.First.left != p.Second.left);
        Assert.InRange(switches, 3, 4); // 2 s: on, off, on, off

        car.indicatorsOn = IndicatorState.All;
        // 0.1 s is early in the cycle, within the lit half, so one step is enough to see both
        // sides on.
        car.indicatorTimer = 0.1f;
        scene.Steps(1);
        Assert.Equal(1f, right.intensity);
        Assert.Equal(1f, left.intensity);
    }
}
