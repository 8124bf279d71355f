/*
 * Puts the career's truck near a climb, waits for the obstacle event there to be built and then
 * sets the truck down before it, facing it. This checks that the built world connects the zone,
 * its CLIMB flag and its hidden object, which a test with hand-made objects cannot show.
 */
using System.Numerics;
using Korda.Game.RoadLife;
using Korda.Game.Tests.Core;
using Korda.Platform.Core;
using Korda.Platform.Physics;
using Korda.Platform.Storage;

namespace Korda.Game.Tests.RoadLife;

/// <summary>The road events and the breakable roadside as the summer career builds them.</summary>
public class RoadEventCareerTests
{
    [Fact]
    public void The_climb_east_of_the_resort_shows_its_obstacle_when_the_truck_drives_into_its_zone()
    {
        using var r = new CareerRun(() =>
        {
            Prefs.SetInt("ZADANIE_0", 1);
            Prefs.SetInt("START_POSITION", 2);
            Prefs.SetInt("EVENTS", 2);
        });
        r.Host.RunFrames(60);
        var truck = r.Host.Find("KORDA_MAIN");
        var rb = truck.GetComponent<Rigidbody>()!;
        // Sets the truck 1.5 m above the point and stops it, so speed from the last place is not
        // carried along.
        void Put(Vector3 at, Quaternion heading)
        {
            truck.transform.SetPositionAndRotation(at + new Vector3(0f, 1.5f, 0f), heading);
            rb.velocity = Vector3.Zero;
        }
        // the climb's sector streams in as the truck comes near
        Put(new Vector3(1620.3f, 0f, 196.1f) with { Y = Korda.Game.Content.World.WorldData.For(Korda.Game.Content.MapLayout.SummerMap).GroundHeight(1620.3f, 196.1f) },
            Rotation.Euler(0f, 92.2f, 0f));
        // The obstacle's appearance is the sign that the sector has been built; nothing in it can
        // be looked up before that.
        r.Host.RunUntil(() => GameObject.Find("EVENT_OBSTACLE_event_3") != null, 3000, "the climb's sector");
        var spot = r.Host.Find("EVENT_OBSTACLE_event_3");
        var e = spot.GetComponent<DYNAMIC_EVENT>()!;
        Assert.NotEmpty(GameObject.FindObjectsOfType<BLOW_MAN>());
        Assert.NotEmpty(GameObject.FindObjectsOfType<DESTROY_3>());
        Assert.True(e.CLIMB);
        Assert.False(e.OBJ!.activeSelf);

        // Places the truck 45 m back along the spot's own heading, which is already enough to set
        // off the event within five frames.
        Put(spot.transform.position - Vector3.Transform(Vector3.UnitZ, spot.transform.rotation) * 45f, spot.transform.rotation);
        r.Host.RunFrames(5);
        Assert.True(e.OBJ.activeSelf);
        Assert.False(e.enabled);
    }
}
