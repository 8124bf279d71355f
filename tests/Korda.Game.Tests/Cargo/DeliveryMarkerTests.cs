/*
 * Checks where a job's delivery marker is put and what happens when the truck stands in it. Job
 * builds the CARGO_MODE component with its two marker templates; SET_WAYPOINT then reads
 * destination, category and kind from static fields and makes the marker from the map layout.
 * AtMarker adds a truck body inside a made marker, and its tests run frames and read the outcome
 * from CARGO_FINISH, CARGO_MODE and GAME. The static fields must be filled before SET_WAYPOINT is
 * called.
 */
using System.Numerics;
using Korda.Game.Cargo;
using Korda.Game.Content;
using Korda.Game.Core;
using Korda.Game.Scenes.Templates;
using Korda.Game.Truck;
using Korda.Platform.Core;
using Korda.Platform.Physics;
using Korda.Platform.Vehicle;
using Korda.Testing;

namespace Korda.Game.Tests.Cargo;

public class DeliveryMarkerTests
{
    /// <summary>The job component with both marker templates, as the career scene makes it.</summary>
    static CARGO_MODE Job()
    {
        var summer = MapLayout.Load(MapLayout.SummerMap);
        var o = summer.MarkerOrigin;
        var job = new GameObject("CARGO_MODE").AddComponent<CARGO_MODE>();
        job.FINISH = CargoSites.Marker("FINISH", new Vector3(o[0], o[1], o[2]), mafia: false);
        job.FINISH_MAFIA = CargoSites.Marker("FINISH_MAFIA", new Vector3(o[0], o[1], o[2]), mafia: true);
        return job;
    }

    /// <summary>
    /// The pose as an offset from the map's marker origin, to be compared with localPosition;
    /// pose.World is the same spot in the world.
    /// </summary>
    static Vector3 Local(PoseRecord p) => new(p.X, p.Y, p.Z);

    // destination text, snow map, category, kind, the pose the marker takes (place id and role)
    [Theory]
    [InlineData("South city", false, 1, 0, 2, "marker")]
    [InlineData("г. Южный", false, 1, 0, 2, "marker")]
    [InlineData("Морской порт", false, 2, 1, 5, "marker")]
    [InlineData("Морской порт", true, 2, 1, 1, "marker")]
    [InlineData("Seaport", true, 2, 1, 1, "marker")]
    [InlineData("Фабрика", true, 3, 0, 5, "marker")]
    [InlineData("South city", false, 4, 3, 2, "tanker")]
    [InlineData("Медвежья гора", false, 4, 5, 6, "tanker")]
    [InlineData("Career", false, 4, 6, 9, "tanker")]
    [InlineData("South city", false, 4, 7, 2, "marker")] // chemical waste in the tanker: the normal marker
    [InlineData("Sea port", false, 4, 3, 5, "marker")] // no tanker drop at the sea port
    [InlineData("Seaside village", true, 4, 3, 0, "marker")] // none on the snow map
    [InlineData("East Sawmill", false, 11, 2, 12, "mafia")]
    public void The_marker_lies_where_the_destination_and_the_load_say(string destination, bool snow, int category, int kind, int place, string role)
    {
        using var host = new GameHost();
        // Chosen before SET_WAYPOINT, because the same text names different places: the port is
        // place 5 in summer and 1 on snow.
        MAP_CHANGER.CURRENT_MAP_SNOW = snow;
        var job = Job();
        (CARGO_MODE.GRUZ_KUDA, CARGO_MODE.CARGO_CATERGORY, CARGO_MODE.CARGO_ID) = (destination, category, kind);
        job.SET_WAYPOINT();
        var layout = MapLayout.Load(snow ? MapLayout.SnowMap : MapLayout.SummerMap);
        var pose = layout.PoseOf(layout.Delivery(place)!, role)!;
        // Category 11 makes the mafia marker, which is kept in a field of its own.
        var made = role == "mafia" ? job.FINISH_POS_MAFIA : job.FINISH_POS;
        Assert.NotNull(made);
        Assert.Equal(Local(pose), made!.transform.localPosition);
        var o = layout.MarkerOrigin;
        Assert.True(Vector3.Distance(pose.World, made.transform.position) < 0.01f, $"{pose.World} vs {made.transform.position}");
        // The angle between rotations is compared, not the Euler numbers, since one rotation can
        // be written as several triples.
        Assert.InRange(Rotation.Angle(made.transform.rotation, Rotation.Euler(pose.Rot[0], pose.Rot[1], pose.Rot[2])), 0f, 0.05f);
        Assert.Equal(new Vector3(o[0], o[1], o[2]), made.transform.parent!.position);
    }

    [Fact]
    public void The_mafia_car_waits_by_its_marker_and_at_the_first_village_keeps_its_own_heading()
    {
        using var host = new GameHost();
        var job = Job();
        var layout = MapLayout.Load(MapLayout.SummerMap);
        (CARGO_MODE.GRUZ_KUDA, CARGO_MODE.CARGO_CATERGORY) = ("South city", 11);
        job.SET_WAYPOINT();
        var car = layout.PoseOf(layout.Delivery(2)!, "mafia_car")!;
        Assert.Equal(Local(car), job.FINISH_POS_MAFIA_CAR!.transform.localPosition);
        // Here the car takes the yaw from the layout; at place 1, below, only the position comes
        // from there and the heading stays 0.
        Assert.Equal(car.Yaw, job.FINISH_POS_MAFIA_CAR.transform.eulerAngles.Y, 2);

        (CARGO_MODE.GRUZ_KUDA, CARGO_MODE.CARGO_CATERGORY) = ("v. Nizhnegorskoye", 11);
        job.SET_WAYPOINT();
        car = layout.PoseOf(layout.Delivery(1)!, "mafia_car")!;
        Assert.Equal(Local(car), job.FINISH_POS_MAFIA_CAR!.transform.localPosition);
        Assert.Equal(0f, job.FINISH_POS_MAFIA_CAR.transform.eulerAngles.Y, 2);
    }

    [Fact]
    public void A_text_that_names_no_destination_makes_no_marker()
    {
        using var host = new GameHost();
        var job = Job();
        CARGO_MODE.GRUZ_KUDA = "с. Noyabrsk"; // an origin, never a destination
        job.SET_WAYPOINT();
        host.RunFrames(1);
        Assert.Empty(GameObject.FindGameObjectsWithTag(CARGO_MODE.FinishTag));
    }

    /// <summary>A truck body standing in the middle of a made marker.</summary>
    static (GameHost host, GameObject truck, Rigidbody body, CARGO_FINISH point) AtMarker()
    {
        var host = new GameHost();
        var truck = new GameObject("KORDA_MAIN") { tag = "Player" };
        var body = truck.AddComponent<Rigidbody>();
        // Without gravity the body stays where it is placed, and only the velocity a test sets can
        // move it.
        body.useGravity = false;
        truck.AddComponent<BoxCollider>().size = new Vector3(2.5f, 3f, 7f);
        truck.AddComponent<VehicleController>().engineRunning = true;
        GAME.PLAYER = truck;
        var job = Job();
        (CARGO_MODE.GRUZ_KUDA, CARGO_MODE.CARGO_CATERGORY, CARGO_MODE.CARGO_PERCENT) = ("Ozersk city", 2, 80);
        GAME.CARGO_MODE = 1;
        job.SET_WAYPOINT();
        var point = job.FINISH_POS!.GetComponentInChildren<CARGO_FINISH>()!;
        // The box is 3 high around its centre, so lifting it 1.5 puts its underside level with the
        // marker.
        truck.transform.position = point.transform.position + new Vector3(0f, 1.5f, 0f);
        return (host, truck, body, point);
    }

    [Fact]
    public void Rolling_through_only_tints_and_stopping_ends_the_job_once()
    {
        var (host, truck, body, point) = AtMarker();
        using var _ = host;
        // Slow, yet still rolling: the zone tints green but the job goes on, so being inside is
        // not enough to deliver.
        body.velocity = new Vector3(0f, 0f, 0.5f); // 1.8 km/h
        host.RunFrames(3);
        body.velocity = new Vector3(0f, 0f, 0.5f);
        Assert.Equal(GroundMarks.Green, GroundMarks.ColorOf(point.SPR2));
        Assert.Equal(0, CARGO_FINISH.V_FINISH);
        Assert.Equal(1, GAME.CARGO_MODE);

        body.velocity = Vector3.Zero;
        // Once the truck stands still the job ends, the engine is cut, the handbrake is set and
        // the camera is changed.
        host.RunFrames(2);
        // the job over (-1), which the running job has served at once: the base body is asked for (-2)
        Assert.Equal((1, -2, 0), (CARGO_FINISH.V_FINISH, CARGO_MODE.PICKUP_GRUZ, GAME.CARGO_MODE));
        var c = truck.GetComponent<VehicleController>()!;
        Assert.False(c.engineRunning);
        Assert.Equal(1f, c.handbrakeInput);
        Assert.Equal(1, TRUCK_CAMERA.CHANGE_CAM);
        // The marker is gone only after a further frame, so code that runs as the job ends can
        // still meet it.
        host.RunFrames(1);
        Assert.True(point.BASE!.IsDestroyed);
    }

    [Fact]
    public void A_ruined_load_is_not_delivered_and_a_stranger_in_the_zone_does_nothing()
    {
        var (host, truck, body, point) = AtMarker();
        using var _ = host;
        // The same body in the same place, with only the tag changed, so the zone must be telling
        // the truck by its "Player" tag.
        truck.tag = "Untagged";
        host.RunFrames(3);
        Assert.Equal(GroundMarks.Idle, GroundMarks.ColorOf(point.gameObject));
        Assert.Equal(0, CARGO_FINISH.V_FINISH);

        truck.tag = "Player";
        CARGO_MODE.CARGO_PERCENT = 0;
        // The truck is standing still, so the condition of 0 is what blocks delivery; the tint
        // appears all the same and the job keeps running.
        host.RunFrames(3);
        Assert.Equal(GroundMarks.Green, GroundMarks.ColorOf(point.gameObject));
        Assert.Equal((0, 0, 1), (CARGO_FINISH.V_FINISH, CARGO_MODE.PICKUP_GRUZ, GAME.CARGO_MODE));
    }
}
