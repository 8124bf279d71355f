/*
 * Drives StationScene through a visit: the prompt, STOP_ENGINE, the pages opened from the main
 * page, BACK_MAIN and QUIT_. The stop places the truck and camera from StationPoses and switches
 * the chase camera off; the leave switches it on again, asks for a save and releases the
 * handbrake. CTO_SERVICE statics carry the inside flag V_CTO and the station the zone publishes,
 * while statics such as CHASE and CURRENT_MAP_SNOW are written by the tests to set the conditions.
 * Two tests go further afield, to the purchase guard on UpgradePage and to the headlamp glass.
 */
using System.Numerics;
using Korda.Game.Core;
using Korda.Game.RoadLife;
using Korda.Game.Services;
using Korda.Game.Truck;
using Korda.Platform.Core;
using Korda.Platform.Effects;
using Korda.Platform.Rendering;
using Korda.Platform.UI;
using Korda.Platform.Vehicle;
using static Korda.Game.Tests.Services.StationScene;

namespace Korda.Game.Tests.Services;

/// <summary>The service station's zone, window and main page: the stop, the poses, the readouts, the pages and the leave.</summary>
public class StationTests
{
    /// <summary>
    /// 12.5 rounds to 12 and 37.5 to 38, the even neighbour in both cases. A search time of 0 reads
    /// as no, while 0.02 is enough for yes.
    /// </summary>
    [Theory]
    [InlineData(0.125f, 0f, "ENGLISH", "12 %", "NO")]
    [InlineData(0.375f, 0.5f, "ENGLISH", "38 %", "YES")]
    [InlineData(1f, 0f, "RUSSIAN", "100 %", "НЕТ")]
    [InlineData(0.5f, 0.02f, "RUSSIAN", "50 %", "ДА")]
    public void The_main_page_reads_the_condition_as_a_whole_percent_halves_to_even_and_the_police_search(
        float level, float search, string language, string percent, string police)
    {
        using var s = new StationScene();
        GAME.LANGUAGE = language;
        (GAME.KILOMETER_ALL, GAME.BENZIN_CURRENT, GAME.DTP_ALL) = (1234, 88, 7);
        s.Side.STOP_ENGINE();
        // Set from the action given to Frames, so the page reads these values even if other
        // components write the same statics as the scene runs.
        s.Frames(2, () =>
        {
            DAMAGE_SYSTEM.CAR_LEVEL = level;
            DPS_SERVICE_.DPS_SEARCH_TIME = search;
        });
        Assert.Equal(percent, s.Text("car_status_text"));
        // The bar takes the exact level; the rounding is in the text alone.
        Assert.Equal(level, s.Zone.car_status_img!.fillAmount);
        Assert.Equal(police, s.Text("in_POLICE_SEARCH"));
        bool rus = language == "RUSSIAN";
        Assert.Equal(rus ? "1234 км" : "1234 km", s.Text("Current_KM_text"));
        Assert.Equal(rus ? "88 л" : "88 L", s.Text("Current_benzin_text"));
        Assert.Equal("7", s.Text("DTP_ALL_Text"));
    }

    /// <summary>
    /// Stations 1 to 3 use rows 0 to 2, so row = station - 1. On the snow map row 3 is used
    /// whatever the station number, shown here for 1 and 3.
    /// </summary>
    [Theory]
    [InlineData(1, false, 0)]
    [InlineData(2, false, 1)]
    [InlineData(3, false, 2)]
    [InlineData(1, true, 3)]
    [InlineData(3, true, 3)]
    public void The_stop_places_the_camera_and_the_truck_at_the_station_pose_and_on_the_snow_map_the_snow_pose_wins(int station, bool snow, int row)
    {
        using var s = new StationScene(station);
        MAP_CHANGER.CURRENT_MAP_SNOW = snow;
        s.Frames(2);
        // The zone publishes its summer station also with the snow flag on, so the choice of pose
        // must let the snow flag win over these.
        Assert.Equal((station == 1, station == 2, station == 3), (CTO_SERVICE.CTO_1_, CTO_SERVICE.CTO_2_, CTO_SERVICE.CTO_3_));
        GAME.SAVE_GAME = false;

        s.Side.STOP_ENGINE();
        var pose = StationPoses.Rows[row];
        Assert.True(Vector3.Distance(pose.Camera, s.Camera.transform.position) < 0.01f);
        Assert.True(Vector3.Distance(pose.Truck, s.S.Truck.transform.position) < 0.01f);
        // A quaternion and its negative are the same turn, so a dot product near 1 and one near -1
        // both mean a match.
        Assert.True(Quaternion.Dot(Rotation.Euler(pose.TruckAngles), s.S.Truck.transform.rotation) is > 0.9999f or < -0.9999f);
        Assert.True(Quaternion.Dot(Rotation.Euler(pose.CameraAngles), s.Camera.transform.rotation) is > 0.9999f or < -0.9999f);
        Assert.False(s.Camera.GetComponent<ChaseCamera>()!.enabled);
        Assert.True(GAME.BLUR_UI);
        Assert.Equal(1, CTO_SERVICE.V_CTO);
        Assert.True(Shown(s.Zone.CTO_UI) && Shown(s.Zone.CTO_MAIN_UI));
        Assert.False(s.S.Controller.engineRunning);
        Assert.Equal(1f, s.S.Controller.handbrakeInput);

        s.Side.QUIT_();
        Assert.True(s.Camera.GetComponent<ChaseCamera>()!.enabled);
        Assert.False(Shown(s.Zone.CTO_UI));
        Assert.True(GAME.SAVE_GAME);
        Assert.False(GAME.BLUR_UI);
        Assert.Equal(0f, s.S.Controller.handbrakeInput);
    }

    [Fact]
    public void Each_stations_camera_looks_at_its_truck_from_close_by()
    {
        var rows = StationPoses.Rows;
        // one row as written, its turn more than twice round
        Assert.Equal(new Vector3(2123f, 9.6f, 1542.6f), rows[0].Truck);
        Assert.Equal(722.7f, rows[0].TruckAngles.Y);
        foreach (var row in rows)
        {
            // For row 0 the offset is (-4, -1.4, -8.4), about 9.4 m long.
            var toTruck = row.Truck - row.Camera;
            // The view direction is +Z turned by the camera's angles. Its dot product with the
            // unit offset is the cosine of the angle between them, which must be under 35 degrees,
            // so the product must be above about 0.82.
            var look = Vector3.Transform(Vector3.UnitZ, Rotation.Euler(row.CameraAngles));
            Assert.InRange(toTruck.Length(), 3f, 30f);
            // the truck lies within the camera's view, not behind or beside it
            Assert.True(Vector3.Dot(Vector3.Normalize(toTruck), look) > MathF.Cos(35f * MathF.PI / 180f), $"the camera at {row.Camera} looks away from {row.Truck}");
        }
    }

    [Fact]
    public void A_zone_without_station_flags_leaves_the_published_station_as_it_was()
    {
        // Number 0 gives the zone none of the CTO_1 to CTO_3 flags.
        using var s = new StationScene(number: 0);
        MAP_CHANGER.CURRENT_MAP_SNOW = true;
        (CTO_SERVICE.CTO_1_, CTO_SERVICE.CTO_2_, CTO_SERVICE.CTO_3_) = (false, true, false);
        // Waiting for the prompt shows that the zone has noticed the truck, so the unchanged flags
        // are not those of a zone that has yet to run.
        s.S.FramesUntil(() => Shown(s.Side.UI_STOP_ENGINE), 200, "the prompt");
        Assert.Equal((false, true, false), (CTO_SERVICE.CTO_1_, CTO_SERVICE.CTO_2_, CTO_SERVICE.CTO_3_));
    }

    [Fact]
    public void A_chase_turns_the_markers_red_and_freezes_the_readouts_but_never_closes_the_window()
    {
        using var s = new StationScene();
        GAME.KILOMETER_ALL = 10;
        s.Side.STOP_ENGINE();
        s.Frames(2);
        Assert.Equal("10 km", s.Text("Current_KM_text"));
        Assert.Equal(ServiceMembers.Green, s.Zone.SPR3!.material!.color);

        DPS_PATRUL.CHASE = true;
        GAME.KILOMETER_ALL = 20;
        // The markers follow the chase, but the distance stays at the last value shown, 10, until
        // the chase ends.
        s.Frames(5);
        Assert.Equal(ServiceMembers.Red, s.Zone.SPR1!.material!.color);
        Assert.Equal("10 km", s.Text("Current_KM_text"));
        Assert.True(Shown(s.Zone.CTO_UI));
        s.Side.REPAIR_PAGE();
        Assert.True(Shown(s.Zone.CTO_REPAIR_UI));
        s.Side.BACK_MAIN();

        DPS_PATRUL.CHASE = false;
        s.Frames(2);
        Assert.Equal("20 km", s.Text("Current_KM_text"));
        Assert.Equal(ServiceMembers.Green, s.Zone.SPR3!.material!.color);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_gauges_hide_under_the_station_pages_and_come_back_as_they_were_on_leaving(bool shownBefore)
    {
        using var s = new StationScene();
        var gauges = s.Side.Part("UI_CANVAS2")!;
        // Run with both states, because the leave must restore what the stop found and not simply
        // switch the gauges on.
        gauges.SetActive(shownBefore);
        s.Side.STOP_ENGINE();
        s.Frames(2);
        Assert.False(gauges.activeSelf);
        s.Side.QUIT_();
        Assert.Equal(shownBefore, gauges.activeSelf);
    }

    [Fact]
    public void After_leaving_no_prompt_comes_back_until_the_truck_drives_out_and_in_again_and_the_blur_does_not_hide_it()
    {
        using var s = new StationScene();
        // The fuel stop hides its prompt under the blur; the station does not.
        GAME.BLUR_UI = true;
        s.S.FramesUntil(() => Shown(s.Side.UI_STOP_ENGINE), 200, "the prompt under the blur");
        GAME.BLUR_UI = false;
        s.Side.STOP_ENGINE();
        s.Side.QUIT_();
        s.Frames(10);
        Assert.False(Shown(s.Side.UI_STOP_ENGINE));
        Assert.Equal(1, CTO_SERVICE.V_CTO);

        var inside = s.S.Truck.transform.position;
        // The zone is 14 m long, so 40 m along z is well outside it, yet still on the 200 m pad.
        s.S.Truck.transform.position = inside + new Vector3(0f, 0f, 40f);
        s.Frames(3);
        Assert.Equal(0, CTO_SERVICE.V_CTO);
        Assert.Equal(ServiceMembers.Neutral, s.Zone.SPR!.material!.color);
        s.S.Truck.transform.position = inside;
        s.S.FramesUntil(() => Shown(s.Side.UI_STOP_ENGINE), 200, "the prompt after driving in again");
    }

    [Fact]
    public void The_pages_open_one_at_a_time_the_paint_and_accessory_pages_without_the_blur_and_back_brings_the_blur_and_the_main_page()
    {
        using var s = new StationScene();
        var blur = s.Camera.GetComponent<BlurEffect>()!;
        s.Side.STOP_ENGINE();
        s.Frames(2);
        foreach (var (open, page) in new (Action, GameObject?)[]
                 {
                     (s.Side.REPAIR_PAGE, s.Zone.CTO_REPAIR_UI), (s.Side.UPGARDE_PAGE, s.Zone.CTO_UPGRADE_UI),
                     (s.Side.ACCSES_PAGE, s.Zone.CTO_ACCSES_UI), (s.Side.COLORS_PAGE, s.Zone.CTO_COLORS_UI),
                 })
        {
            open();
            s.Frames(3);
            Assert.True(Shown(page));
            Assert.False(Shown(s.Zone.CTO_MAIN_UI));
            Assert.Equal(page != s.Zone.CTO_COLORS_UI && page != s.Zone.CTO_ACCSES_UI, blur.enabled);
            Assert.NotNull(Button.FindBound(nameof(ServiceWindow.BACK_MAIN)));
            s.Side.BACK_MAIN();
            s.Frames(1);
            Assert.True(blur.enabled);
            Assert.True(Shown(s.Zone.CTO_MAIN_UI));
            Assert.False(Shown(page));
        }
    }

    [Theory]
    // an engine level (10000) and the reinforced frame (25000) on the upgrade page
    [InlineData(1, 10000)]
    [InlineData(7, 25000)]
    public void The_confirm_guard_lets_the_purchase_be_accepted_only_while_the_money_covers_its_price(int id, int price)
    {
        using var p = new UpgradePage();
        var u = p.Open();
        // Exactly the price is enough; one rouble less, tested below, is not.
        GAME.PLAYER_MONEY = price;
        u.SELECT(id);
        u.BUY_();
        var accept = u.BUY_UI!.transform.FindDeep("ACCEPT_BUY")!.GetComponent<Button>()!;
        Assert.NotNull(accept.GetComponent<CHECK_BUYUI>());
        // The guard works from a frame, so one must run after a change of money before the button
        // is read.
        p.S.Frames(1);
        Assert.True(accept.interactable);

        // the money falls a rouble short while the confirmation is open: the accept greys out and buys nothing
        GAME.PLAYER_MONEY = price - 1;
        p.S.Frames(1);
        Assert.False(accept.interactable);
        accept.Press();
        Assert.Equal(price - 1, GAME.PLAYER_MONEY);
        Assert.True(u.BUY_UI.activeSelf, "the confirmation closed");

        GAME.PLAYER_MONEY = price;
        p.S.Frames(1);
        Assert.True(accept.interactable);
    }

    [Fact]
    public void A_headlamp_mend_brings_the_intact_glass_back_at_the_next_25th_frame()
    {
        using var s = new StationScene();
        var lamps = s.S.Truck.GetComponentInChildren<TRUCK_LIGHTS>()!;
        // Black, so the broken glass can be told from FARA_NORM by colour.
        var smashed = new Material("SMASHED", Color.black);
        lamps.FARA1!.sharedMaterial = smashed;
        lamps.FARA2!.sharedMaterial = smashed;
        TRUCK_PHYSICS.DESTROY_FARA = 1;
        TRUCK_LIGHTS.play_destr = 3;
        // Any 25 frames in a row hold one whose counter divides by 25, so 30 are sure to include a
        // check, and the glass must stay black through it while DESTROY_FARA is 1.
        s.Frames(30);
        Assert.Equal(Color.black, lamps.FARA1.sharedMaterial!.color);

        TRUCK_PHYSICS.DESTROY_FARA = 0;
        // One frame more than the longest wait for a counter divisible by 25.
        s.Frames(26);
        // the lamps' glow works on copies of the glass material: the intact one is told by its colour
        Assert.Equal(lamps.FARA_NORM!.color, lamps.FARA1.sharedMaterial!.color);
        Assert.Equal(lamps.FARA_NORM.color, lamps.FARA2.sharedMaterial!.color);
        Assert.Equal(0, TRUCK_LIGHTS.play_destr);
    }
}
