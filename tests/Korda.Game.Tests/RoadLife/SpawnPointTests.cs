using System.Numerics;
using Korda.Game.Missions;
using Korda.Game.RoadLife;
using Korda.Game.Scenes.Templates;
using Korda.Platform.Core;
using Korda.Platform.Physics;

namespace Korda.Game.Tests.RoadLife;

public class SpawnPointTests
{
    static DPS_PREFAB Point(PoliceDesk desk, bool police, Vector3 at)
    {
        var go = new GameObject(police ? "police_test" : "hitchhiker_test");
        go.transform.position = at;
        var sphere = go.AddComponent<SphereCollider>();
        sphere.isTrigger = true;
        sphere.radius = 30f;
        var p = go.AddComponent<DPS_PREFAB>();
        p.IS_DPS = police;
        // Five metres off the point itself, so a test can tell an object placed at POSITION from
        // one placed at the trigger.
        p.POSITION = at + new Vector3(5f, 0f, 0f);
        p.ROTATION = new Vector3(0f, 90f, 0f);
        p.PREFAB = desk.PatrolTemplate;
        p.PASSENGER_PREFAB = [.. Hitchhiker.CreateAll()];
        (p.z_check, p.z_check_Rev) = (true, true);
        return p;
    }

    static void Pass(PoliceDesk desk, Vector3 at)
    {
        desk.TruckAt(at);
        desk.Host.RunFrames(2);
        // 200 m is far outside the 30 m sphere, so the point sees the truck leave and the next
        // pass is a new entry.
        desk.TruckAt(at + new Vector3(0f, 0f, 200f));
        desk.Host.RunFrames(2);
    }

    [Fact]
    public void A_police_point_places_one_patrol_per_pass_with_its_axis_rule()
    {
        using var desk = new PoliceDesk();
        var point = Point(desk, true, new Vector3(0f, 0f, 0f));
        desk.TruckAt(Vector3.Zero);
        desk.Host.RunFrames(2);
        var patrols = GameObject.FindGameObjectsWithTag("DPS_");
        var patrol = Assert.Single(patrols).GetComponent<DPS_PATRUL>()!;
        Assert.Equal(new Vector3(5f, 0f, 0f), patrol.transform.position);
        Assert.Equal(90f, patrol.transform.eulerAngles.Y, 1);
        // Only the two z flags were set on the point; the patrol must take over both and leave the
        // x pair off.
        Assert.Equal((true, true, false, false), (patrol.z_check, patrol.z_check_Revert, patrol.x_check, patrol.x_check_Revert));
        Assert.Equal(1, point.g);

        desk.TruckAt(new Vector3(0f, 0f, 60f));
        desk.Host.RunFrames(2);
        // The mark returns to 0 once the truck is 60 m away, twice the sphere's radius.
        Assert.Equal(0, point.g);
    }

    [Theory]
    [InlineData("chase")]
    [InlineData("mission")]
    [InlineData("in another patrol's zone")]
    public void A_police_point_places_nothing(string why)
    {
        using var desk = new PoliceDesk();
        Point(desk, true, Vector3.Zero);
        // One flag per case, so each condition has to stop the patrol by itself.
        if (why == "chase") DPS_PATRUL.CHASE = true;
        if (why == "mission") MISSION_MANAGER.IN_MISSION = true;
        if (why == "in another patrol's zone") DPS_PATRUL.DPS_IN_ZONE = true;
        desk.TruckAt(Vector3.Zero);
        desk.Host.RunFrames(2);
        Assert.Empty(GameObject.FindGameObjectsWithTag("DPS_"));
    }

    [Fact]
    public void A_hitch_hiker_point_places_a_figure_about_one_pass_in_eight_but_none_with_a_passenger_aboard()
    {
        using var desk = new PoliceDesk();
        var point = Point(desk, false, Vector3.Zero);
        int placed = 0;
        const int passes = 240;
        for (int i = 0; i < passes; i++)
        {
            Pass(desk, Vector3.Zero);
            var hikers = GameObject.FindGameObjectsWithTag("PASSENGER");
            // A figure is still there after the truck has left, so two here would mean that a
            // later pass added one without the earlier one going.
            Assert.True(hikers.Length <= 1);
            if (point.passenger_rnd == 1)
            {
                placed++;
                Assert.Equal(point.POSITION, Assert.Single(hikers).transform.position);
            }
        }
        // Of 240 passes 30 should place a figure; the band accepts 16 to 44.
        Assert.InRange(placed / (double)passes, 1 / 8.0 - 0.06, 1 / 8.0 + 0.06);
        Assert.Empty(GameObject.FindGameObjectsWithTag("DPS_"));

        // The last passes may have left a figure behind. It has to be gone, with a frame run for
        // the removal, before the empty check below means anything.
        foreach (var h in GameObject.FindGameObjectsWithTag("PASSENGER")) EngineObject.Destroy(h);
        desk.Host.RunFrames(1);
        PASSENGER_SERVICE.PASSENGER_PICKUP = true;
        // At one in eight, 60 passes without a figure would happen by chance only about once in
        // 3000 runs.
        for (int i = 0; i < 60; i++) Pass(desk, Vector3.Zero);
        Assert.Empty(GameObject.FindGameObjectsWithTag("PASSENGER"));
    }
}
