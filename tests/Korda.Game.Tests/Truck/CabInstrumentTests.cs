/*
 * Checks the cab's needles, speed arc, fan and radar detector at two levels. The theories call
 * Needles and SPEED_GAUGE with plain numbers and need no scene. The other tests run a career,
 * switch OrbitCamera off and set cameraStep to 1, then run frames so that TRUCK_CAMERA applies the
 * cab view before the interior is read. Taps arrive either by a direct call to Tapped or by a
 * mouse click that must hit the fan.
 */
using Korda.Game.Core;
using Korda.Game.Scenes.Templates;
using Korda.Game.Tests.Core;
using Korda.Game.Truck;
using Korda.Platform.Core;
using Korda.Platform.Vehicle;

namespace Korda.Game.Tests.Truck;

public class CabInstrumentTests
{
    /// <summary>
    /// The three points lie on one line, 94.5 - 1.5 * kmh: at 100 km/h this gives 94.5 - 150 =
    /// -55.5.
    /// </summary>
    [Theory]
    [InlineData(63f, 0f)]
    [InlineData(0f, 94.5f)]
    [InlineData(100f, -55.5f)]
    public void The_speedometer_needle_stands_by_speed(float kmh, float angle) => Assert.Equal(angle, Needles.Speedometer(kmh), 3);

    /// <summary>
    /// The angle falls as the tank fills, from 410 when empty to 312.78 at 175 litres on the single
    /// tank. Since 410 is more than a full turn, a comparison with a transform has to be made
    /// modulo 360.
    /// </summary>
    [Theory]
    [InlineData(175f, false, 312.78f)]
    [InlineData(0f, false, 410f)]
    [InlineData(350f, true, -54.375f)]
    public void The_fuel_needle_stands_by_the_tank(float litres, bool doubleTank, float angle) => Assert.Equal(angle, Needles.Fuel(litres, doubleTank), 2);

    /// <summary>
    /// At the same 3000 the second argument alone moves the temperature needle on by 50 degrees.
    /// </summary>
    [Fact]
    public void Rev_and_temperature_needles_with_overheating()
    {
        Assert.Equal(30f, Needles.RevCounter(2400f), 3);
        Assert.Equal(150f, Needles.Temperature(3000f, 0), 3);
        Assert.Equal(200f, Needles.Temperature(3000f, 1), 3);
    }

    /// <summary>
    /// The fill is speed / 180 plus an offset that depends on the speed band. The offset drops from
    /// 0.18 to 0.15 between 24 and 25, so these rows pin that boundary.
    /// </summary>
    [Theory]
    [InlineData(24f, 24f / 180f + 0.18f)]
    [InlineData(25f, 25f / 180f + 0.15f)]
    [InlineData(111f, 111f / 180f + 0.11f)]
    public void The_speed_arc_fills_by_speed(float kmh, float fill) => Assert.Equal(fill, SPEED_GAUGE.Fill(kmh), 4);

    static bool DetectorOn(GameObject radar) => radar.GetComponent<INTERIER_CONTROL>()!.antiradar_on!.activeSelf;

    [Fact]
    public void The_cab_view_shows_the_interior_with_its_needles_and_detailed_salon_and_taps_switch_fan_and_detector()
    {
        using var run = new CareerRun(() => Korda.Platform.Storage.Prefs.SetInt("BENZIN_CURRENT", 175));
        GameObject.FindObjectOfType<OrbitCamera>()!.enabled = false;
        run.Host.RunFrames(2);
        var views = run.Host.Find("Main Camera").GetComponent<TRUCK_CAMERA>()!;
        Assert.False(views.KABINA_INTERIER!.activeSelf);
        Assert.Same(views.lod_SALON_ON, views.salon!.sharedMaterial);

        views.chase!.cameraStep = 1;
        run.Host.RunFrames(2);
        Assert.True(views.KABINA_INTERIER.activeSelf);
        Assert.True(views.MIRROR!.activeSelf);
        Assert.Same(views.lod_SALON_OFF, views.salon.sharedMaterial);
        var fuel = run.Host.Find("FUEL_NEEDLE").transform.localEulerAngles.Z;
        // Both sides are reduced modulo 360, because an angle read back from a transform need not
        // keep its full turns.
        Assert.Equal(Needles.Fuel(GAME.BENZIN_CURRENT, GAME.BENZIN_DOUBLEBAK != 0) % 360f, fuel % 360f, 1);

        var fan = run.Host.Find(CabInterior.FAN);
        var fanControl = fan.GetComponent<INTERIER_CONTROL>()!;
        fanControl.Tapped(fan);
        run.Host.RunFrames(1);
        Assert.True(run.Host.Find("FAN_BLADES").GetComponent<FanSpin>()!.enabled);
        Assert.Equal(INTERIER_CONTROL.KnobOn, run.Host.Find("FAN_BUTTON").transform.localPosition);

        GAME.ANTIRADAR_ = 1;
        var radar = views.KABINA_INTERIER.transform.Find(CabInterior.ANTIRADAR)!.gameObject;
        // ANTIRADAR_ is set before this off and on pair, so the detector is activated again with
        // the new value in place.
        radar.SetActive(false);
        radar.SetActive(true);
        run.Host.RunFrames(1);
        Assert.True(DetectorOn(radar));
        var detector = radar.GetComponent<INTERIER_CONTROL>()!;
        var looks = new List<bool>();
        for (int i = 0; i < 2; i++)
        {
            detector.Tapped(radar);
            run.Host.RunFrames(1);
            // An entry is true only if the off look has replaced the on look, so a state with both
            // shown would not pass as off.
            looks.Add(detector.antiradar_off!.activeSelf && !detector.antiradar_on!.activeSelf);
        }
        Assert.Equal([true, false], looks);
    }

    [Fact]
    public void A_mouse_release_on_the_fan_in_the_cab_view_spins_it_through_the_pointer_ray()
    {
        using var run = new CareerRun();
        GameObject.FindObjectOfType<OrbitCamera>()!.enabled = false;
        var views = run.Host.Find("Main Camera").GetComponent<TRUCK_CAMERA>()!;
        views.chase!.cameraStep = 1;
        run.Host.RunFrames(3);
        var fan = run.Host.Find(CabInterior.FAN);
        var blades = run.Host.Find("FAN_BLADES").GetComponent<FanSpin>()!;
        var at = Korda.Platform.Rendering.Camera.main!.WorldToScreenPoint(fan.transform.position);
        // A point behind the camera can also give screen coordinates, so the depth is checked
        // before X and Y are used for the click.
        Assert.True(at.Z > 0f, "the fan is in front of the cab camera");

        var spins = new List<bool>();
        for (int i = 0; i < 2; i++)
        {
            // Press and release fall in separate frames, which makes one full click per round: the
            // first starts the blades and the second stops them.
            run.Host.Input.mousePosition = new System.Numerics.Vector2(at.X, at.Y);
            run.Host.Input.mouseButtons[0] = true;
            run.Host.RunFrames(1);
            run.Host.Input.mouseButtons[0] = false;
            run.Host.RunFrames(1);
            spins.Add(blades.enabled);
        }
        Assert.Equal([true, false], spins);
    }
}
