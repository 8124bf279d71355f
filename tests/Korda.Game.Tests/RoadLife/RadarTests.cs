/*
 * Tests the speed cameras (RADAR_) and the cab's radar detector (RADAR_DIST with its
 * ANTIRADAR_LIGHT lamp). The nested Road class adds the main camera, the flash and the lamp to a
 * PoliceDesk, and its CameraBox and Detector methods place the zones. Pass then sets the speed and
 * moves the truck in, which makes the trigger fire. The outcome is read from GAME's money and
 * alert fields, from the notice panel and from the lamp's active state.
 */
using System.Numerics;
using Korda.Game.Core;
using Korda.Game.Missions;
using Korda.Game.RoadLife;
using Korda.Game.Scenes;
using Korda.Game.Truck;
using Korda.Platform.Audio;
using Korda.Platform.Core;
using Korda.Platform.Physics;
using Korda.Platform.Rendering;

namespace Korda.Game.Tests.RoadLife;

public class RadarTests
{
    /// <summary>The police desk with a main camera carrying the flash, a camera box at the origin and the cab's detector lamp.</summary>
    sealed class Road : IDisposable
    {
        public readonly PoliceDesk Desk = new();
        public readonly GameObject Camera, Flash, On, Lamp;

        public Road()
        {
            Camera = new GameObject("Main Camera") { tag = "MainCamera" };
            Flash = CareerScene.FlashScreen(Camera.transform);
            // The lamp hangs under the truck with the names RADAR_DIST declares, so a detector
            // added later can find it by itself.
            var unit = new GameObject(RADAR_DIST.LampUnit);
            unit.transform.SetParent(Desk.Truck.transform, false);
            On = new GameObject("ANTIRADAR_ON");
            On.transform.SetParent(unit.transform, false);
            Lamp = new GameObject(RADAR_DIST.LampName);
            Lamp.transform.SetParent(unit.transform, false);
            Lamp.AddComponent<Light>();
            Lamp.AddComponent<AudioSource>().playOnAwake = true;
            Lamp.AddComponent<ANTIRADAR_LIGHT>().ON_BUT = On;
            // Switched off once its parts are attached, so a lamp seen active later was lit by the
            // detector or by the test.
            Lamp.SetActive(false);
            (GAME.PLAYER_MONEY, GAME.ANTIRADAR_, GAME.LANGUAGE) = (5000, 0, "ENGLISH");
        }

        /// <summary>
        /// The zone is only 4 m deep, so moving the truck 30 m back is enough to leave it and make
        /// the next entry a new one.
        /// </summary>
        public RADAR_ CameraBox(int limit, float z = 0f)
        {
            var go = new GameObject("RADAR_" + z);
            go.transform.position = new Vector3(0f, 0f, z);
            var box = go.AddComponent<BoxCollider>();
            box.isTrigger = true;
            (box.size, box.center) = (new Vector3(12f, 6f, 4f), new Vector3(0f, 3f, 0f));
            var r = go.AddComponent<RADAR_>();
            r.RADAR_SPEED = limit;
            return r;
        }

        public RADAR_DIST Detector(int limit)
        {
            var go = new GameObject("RADAR_DIST");
            go.AddComponent<SphereCollider>().isTrigger = true;
            go.GetComponent<SphereCollider>()!.radius = 150f;
            var d = go.AddComponent<RADAR_DIST>();
            d.RADAR_SPEED = limit;
            return d;
        }

        /// <summary>Drives the truck (and the camera behind it) into a spot at a speed.</summary>
        public void Pass(float z, int kmh)
        {
            // The speed goes first because the zone reads it on entry; the three frames after the
            // move let the entry and its answer happen.
            TRUCK_PHYSICS.CAR_SPEED = kmh;
            Desk.TruckAt(new Vector3(0f, 0f, z));
            Camera.transform.position = Desk.Truck.transform.position;
            Desk.Host.RunFrames(3);
        }

        public void Dispose() => Desk.Dispose();
    }

    [Theory]
    [InlineData(80, false)]
    [InlineData(81, true)]
    public void A_camera_at_60_passes_80_and_records_81(int kmh, bool recorded)
    {
        using var road = new Road();
        var camera = road.CameraBox(60);
        road.Pass(0f, kmh);
        // A limit of 60 lets 20 km/h pass: 80 costs nothing, while 81 takes 1000 and leaves 4000.
        Assert.Equal(recorded ? 4000 : 5000, GAME.PLAYER_MONEY);
        Assert.Equal(recorded, PoliceDesk.Shown(road.Desk.Ui.Radar.gameObject));
        Assert.Equal(recorded, road.Flash.activeSelf);
        Assert.Equal((recorded ? 1 : 0, recorded ? 60 : 0), (camera.h, GAME.RADAR_SPEED));
        if (!recorded) return;
        Assert.Equal(("81 Km/h", "60 Km/h"), (road.Desk.Ui.Radar.YOU_SPEED!.text, road.Desk.Ui.Radar.DANGER_SPEED!.text));
        // the flash fades and hides itself; the camera never records again
        road.Desk.Host.RunFrames(60);
        Assert.False(road.Flash.activeSelf);
        road.Desk.Ui.Radar.CLOSE();
        // Going back to -300 ends the visit, so the pass at 120 is a real second entry that the
        // camera has to ignore.
        road.Pass(-300f, 0);
        road.Pass(0f, 120);
        Assert.Equal(4000, GAME.PLAYER_MONEY);
    }

    [Fact]
    public void With_the_detector_one_entry_in_six_is_recorded_and_a_miss_stays_armed()
    {
        using var road = new Road();
        GAME.ANTIRADAR_ = 1;
        int recorded = 0, entries = 0;
        for (int seed = 0; seed < 120; seed++)
        {
            // Every seed gets a new camera 50 m further on, because one that has recorded is spent
            // and could not be drawn again.
            var camera = road.CameraBox(60, 1000f + seed * 50f);
            Rand.Seed(seed);
            road.Pass(camera.transform.position.Z, 100);
            entries++;
            if (camera.h == 1)
            {
                recorded++;
                // The draw in rnd decides the entry: 1 records, and any other value lets the truck
                // through with h still 0.
                Assert.Equal(1, camera.rnd);
            }
            else
            {
                Assert.NotEqual(1, camera.rnd);
                // missed: a later entry draws again
                for (int again = 0; again < 60 && camera.h == 0; again++)
                {
                    // Backs out and enters again, up to 60 times; at one in six, missing them all
                    // has a chance of about 2 in 100,000.
                    road.Pass(camera.transform.position.Z - 30f, 100);
                    road.Pass(camera.transform.position.Z, 100);
                }
                Assert.Equal(1, camera.h);
            }
            road.Desk.Ui.Radar.CLOSE();
        }
        // Only first entries are counted: 120 / 6 gives 20, and the range 8 to 32 is about three
        // standard deviations each way.
        Assert.InRange(recorded, entries / 6 - 12, entries / 6 + 12);
    }

    [Fact]
    public void A_second_camera_with_the_notice_open_charges_again_and_shows_its_own_limit()
    {
        using var road = new Road();
        road.CameraBox(60, 0f);
        road.CameraBox(40, 100f);
        road.Pass(0f, 90);
        Assert.Equal(4000, GAME.PLAYER_MONEY);
        // The first notice is still open here. The second camera takes another 1000 and writes its
        // own 95 and 40 over the shown figures.
        road.Pass(100f, 95);
        Assert.Equal(3000, GAME.PLAYER_MONEY);
        Assert.Equal(("95 Km/h", "40 Km/h"), (road.Desk.Ui.Radar.YOU_SPEED!.text, road.Desk.Ui.Radar.DANGER_SPEED!.text));
    }

    [Fact]
    public void In_a_mission_no_camera_records_while_the_detector_still_warns()
    {
        using var road = new Road();
        MISSION_MANAGER.IN_MISSION = true;
        var camera = road.CameraBox(60);
        road.Detector(60);
        // Fixes the phase of the frame count, so the three frames of Pass contain no multiple of
        // ten and the result does not hang on when the test began.
        road.Desk.Host.RunUntil(() => Time.frameCount % 10 == 3, 12);
        road.Pass(0f, 100);
        Assert.Equal((0, 5000), (camera.h, GAME.PLAYER_MONEY));
        Assert.True(GAME.RADAR_ALERT);
        Assert.False(road.Flash.activeSelf);
    }

    [Fact]
    public void A_camera_entered_before_its_notice_exists_records_nothing_and_the_next_entry_finds_it()
    {
        using var road = new Road();
        var notice = road.Desk.Ui.Radar.gameObject;
        var events = notice.transform.parent;
        // Taken out of its parent, the notice still exists but is not where the camera looks, so
        // the entry must neither charge nor flash.
        notice.transform.SetParent(null, false);
        var camera = road.CameraBox(60);
        road.Pass(0f, 100);
        Assert.Equal((0, 5000, false), (camera.h, GAME.PLAYER_MONEY, road.Flash.activeSelf));
        notice.transform.SetParent(events, false);
        // The failed entry left h at 0; leaving and entering again makes the camera repeat its
        // search and record this time.
        road.Pass(-30f, 100);
        road.Pass(0f, 100);
        Assert.Same(notice, camera.SHTRAF_WINDOW);
        Assert.Equal((1, 4000), (camera.h, GAME.PLAYER_MONEY));
    }

    [Fact]
    public void The_detector_flashes_at_once_on_the_first_visit_and_slowing_to_the_limit_clears_the_alert()
    {
        using var road = new Road();
        var zone = road.Detector(60);
        Assert.Same(road.Lamp, zone.RADAR_LIGHT);
        road.Desk.Host.RunUntil(() => Time.frameCount % 10 == 3, 12);
        road.Pass(100f, 100);
        Assert.True(road.Lamp.activeSelf);
        Assert.True(GAME.RADAR_ALERT);
        road.Desk.Host.RunFrames(20);
        // No test code switches the lamp off here; it has to end its own flash within these 20
        // frames.
        Assert.False(road.Lamp.activeSelf);
        // Exactly the limit is enough to clear the alert, although the truck is still inside the
        // zone.
        TRUCK_PHYSICS.CAR_SPEED = 60;
        road.Desk.Host.RunFrames(2);
        Assert.False(GAME.RADAR_ALERT);
        road.Desk.Host.RunFrames(60);
        Assert.False(road.Lamp.activeSelf);
    }

    [Theory]
    [InlineData(100f, 80, true)]   // within 140 m the beat rises by 20 / dist a second: every 5 s at 100 m
    [InlineData(160f, 80, true)]   // 140..180 m: 5 / dist a second, every 16 s
    [InlineData(170f, 80, false)]  // beyond 150 m the zone is left
    public void The_beat_follows_the_distance(float z, int kmh, bool flashes)
    {
        using var road = new Road();
        var zone = road.Detector(60);
        zone.GetComponent<SphereCollider>()!.radius = 200f;
        // At 170 m the truck's front is about 166 m from the centre, outside a 150 m sphere. The
        // other cases need the 200 m radius to be inside at all.
        if (!flashes) zone.GetComponent<SphereCollider>()!.radius = 150f;
        // Set before the entry, so the beat follows the tested distance from its first frame.
        zone.dist = z;
        road.Pass(z, kmh);
        // Clears a flash that Pass may have caused, so only a later beat can light the lamp.
        road.Lamp.SetActive(false);
        // The wait lets the beat rise by 0.5: 100 / 20 * 0.5 is 2.5 s and 160 / 5 * 0.5 is 16 s.
        // The loop adds 30 frames of slack.
        float seconds = z < 140f ? z / 20f * 0.5f : z / 5f * 0.5f;
        int frames = PoliceDesk.Frames(seconds);
        bool lit = false;
        for (int i = 0; i < frames + 30 && !lit; i++)
        {
            road.Desk.Host.RunFrames(1);
            lit = road.Lamp.activeSelf;
        }
        Assert.Equal(flashes, lit);
        // At 80 against a limit of 60 the lamp may beat, but no alert is raised.
        Assert.False(GAME.RADAR_ALERT);
    }

    [Fact]
    public void Switching_the_detector_off_darkens_the_lamp_at_once()
    {
        using var road = new Road();
        road.Lamp.SetActive(true);
        road.Desk.Host.RunFrames(1);
        Assert.True(road.Lamp.activeSelf);
        // The tolerance of 0.3 allows for what the light loses in the one frame it has been on.
        Assert.Equal(ANTIRADAR_LIGHT.FlashIntensity, road.Lamp.GetComponent<Light>()!.intensity, 0.3f);
        road.On.SetActive(false);
        road.Desk.Host.RunFrames(1);
        Assert.False(road.Lamp.activeSelf);
    }
}
