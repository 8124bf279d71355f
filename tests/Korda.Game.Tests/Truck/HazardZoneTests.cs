/*
 * Checks the hazard triggers by moving a box zone over the truck and away again, instead of
 * driving the truck in. Each test hangs one trigger component on such a zone, runs a few frames so
 * that the entry or exit is noticed, and reads what the component changed. Some results sit on the
 * component or its objects, others in static fields of GAME and TRUCK_CAMERA. The mudflow test
 * reads the truck's own movement instead.
 */
using System.Numerics;
using Korda.Game.Core;
using Korda.Game.Truck;
using Korda.Platform.Core;
using Korda.Platform.Physics;

namespace Korda.Game.Tests.Truck;

public class HazardZoneTests
{
    static GameObject Zone(Vector3 at)
    {
        var go = new GameObject("ZONE");
        go.transform.position = at;
        var box = go.AddComponent<BoxCollider>();
        box.isTrigger = true;
        box.size = new Vector3(30f, 10f, 30f);
        return go;
    }

    /// <summary>
    /// The box reaches 15 m from its centre along Z, so at 500 m it is well clear of the truck near
    /// the origin.
    /// </summary>
    static readonly Vector3 Away = new(0f, 0f, 500f);

    [Fact]
    public void The_ice_breaks_loose_once_each_block_with_its_own_mass()
    {
        using var s = new TruckScene();
        var zone = Zone(Away);
        var ice = zone.AddComponent<ICE_TRIGGER>();
        (ice.ICE_1, ice.ICE_2) = (new GameObject("ICE_1"), new GameObject("ICE_2"));
        s.Frames(2);
        // No Rigidbody may exist before the entry, or the masses below would not prove that the
        // entry added them.
        Assert.Null(ice.ICE_1.GetComponent<Rigidbody>());
        zone.transform.position = Vector3.Zero;
        s.Frames(2);
        var (a, b) = (ice.ICE_1.GetComponent<Rigidbody>()!, ice.ICE_2.GetComponent<Rigidbody>()!);
        Assert.InRange(a.mass, 500f, 800f);
        Assert.InRange(b.mass, 500f, 800f);
        Assert.NotEqual(a.mass, b.mass);
        Assert.Equal((RigidbodyInterpolation.Extrapolate, 1, false), (a.interpolation, ice.st, ice.enabled));
        float mass = a.mass;
        zone.transform.position = Away;
        s.Frames(2);
        zone.transform.position = Vector3.Zero;
        s.Frames(2);
        // The same mass after a second entry shows that the component, disabled by the first one,
        // did not draw again.
        Assert.Equal(mass, a.mass);
    }

    [Fact]
    public void The_wind_blows_on_about_one_entry_in_nine_and_leaving_stills_it()
    {
        using var s = new TruckScene();
        var zone = Zone(Away);
        var wind = zone.AddComponent<WIND_TREIGGER>();
        wind.WIND_OBJ = new GameObject("WIND");
        wind.WIND_OBJ.SetActive(false);
        int blew = 0;
        for (int i = 0; i < 90; i++)
        {
            zone.transform.position = Vector3.Zero;
            s.Frames(2);
            if (wind.WIND_OBJ.activeSelf) blew++;
            Assert.Equal(wind.rnd == 1, wind.WIND_OBJ.activeSelf);
            zone.transform.position = Away;
            s.Frames(2);
            Assert.False(wind.WIND_OBJ.activeSelf);
        }
        // 90 entries at one in nine give 10 on average; the wide range leaves room for the random
        // draw.
        Assert.InRange(blew, 3, 20);
    }

    [Theory]
    [InlineData(true, false, false, 100)]
    [InlineData(false, true, false, 101)]
    [InlineData(true, true, true, 102)]   // the last one set wins
    public void A_hazard_warns_once_asks_the_camera_out_and_writes_its_code_until_the_truck_leaves(bool obval, bool most, bool stones, int code)
    {
        using var s = new TruckScene();
        var zone = Zone(Vector3.Zero);
        var danger = zone.AddComponent<DANGER_ZONE_TRIGGER>();
        (danger.OBVAL, danger.MOST, danger.STONES, danger.DANGER_UI) = (obval, most, stones, new GameObject("DANGER_UI"));
        danger.DANGER_UI.SetActive(false);
        // The zone already covers the truck, so the entry comes within these two frames and the
        // flags must be set before them.
        s.Frames(2);
        Assert.Equal((code, 1, 1, true), (GAME.KUZOV_SELECT, TRUCK_CAMERA.CHANGE_CAM, danger.int_, danger.DANGER_UI.activeSelf));
        zone.transform.position = Away;
        s.Frames(2);
        Assert.Equal(99, GAME.KUZOV_SELECT);
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void A_mudflow_pushes_the_truck_along_unless_it_stands_in_the_career(bool career, bool pushed)
    {
        // held up in the air, so only the mud pushes it
        using var s = new TruckScene(at: new Vector3(0f, 30f, 0f));
        s.Body.useGravity = false;
        var zone = Zone(new Vector3(0f, 30f, 0f));
        // The component is added to an inactive zone so that CARRER is set before the trigger can
        // meet the truck.
        zone.SetActive(false);
        zone.AddComponent<SELL_TRIGGER>().CARRER = career;
        zone.SetActive(true);
        var z = s.Truck.transform.position.Z;
        s.Frames(60);
        // SELL is true in both rows, so the career flag holds back the push and not the detection
        // of the truck.
        Assert.True(zone.GetComponent<SELL_TRIGGER>()!.SELL);
        Assert.Equal(pushed, s.Truck.transform.position.Z - z > 0.05f);
    }
}
