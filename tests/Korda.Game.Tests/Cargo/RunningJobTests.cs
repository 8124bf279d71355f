/*
 * Plays a job on a simulated truck from pick-up to its end and checks its clock, goods, carrier,
 * mass, route arrow and windows. Rig builds the scene; its PickUp fills the static job record,
 * sets PICKUP_GRUZ to 1 and runs frames, in which the job sets itself up. Setting PICKUP_GRUZ to
 * -1 and running frames clears the job again. Nothing happens until frames run, so each change is
 * followed by a RunFrames call before its result is read. The record, the game flags and the time
 * scale are static, and every test makes a Rig of its own and disposes it.
 */
using System.Numerics;
using Korda.Game.Cargo;
using Korda.Game.Core;
using Korda.Game.Scenes.CareerUi;
using Korda.Game.Scenes.Templates;
using Korda.Game.Services;
using Korda.Game.Truck;
using Korda.Platform.Core;
using Korda.Platform.Physics;
using Korda.Platform.Rendering;
using Korda.Platform.UI;
using Korda.Platform.Vehicle;
using Korda.Testing;

namespace Korda.Game.Tests.Cargo;

public class RunningJobTests
{
    /// <summary>The truck on flat ground with the running job, its carriers, goods, arrows, panels and windows.</summary>
    internal sealed class Rig : IDisposable
    {
        /// <summary>
        /// A field initialiser runs before the constructor body, so the host exists before the
        /// first object is made.
        /// </summary>
        public readonly GameHost Host = new();
        public readonly GameObject Truck;
        public readonly CARGO_MODE Job;
        public readonly JobPanels Panels;
        public readonly KUZOV_SELECT Carriers;

        public Rig()
        {
            var ground = new GameObject("GROUND");
            VehicleAssembly.Box(ground, new Vector3(0f, -0.5f, 0f), new Vector3(400f, 1f, 400f));
            Truck = KordaTruck.Create();
            Carriers = Truck.GetComponent<KUZOV_SELECT>()!;
            var canvas = UiFactory.Canvas("Canvas");
            Job = new GameObject("CARGO_MODE").AddComponent<CARGO_MODE>();
            Panels = JobRig.Wire(Job, Truck, canvas.transform, canvas.transform).Panels;
            // Some tests pause or slow the static time scale, so each rig begins from the driving
            // one.
            Time.timeScale = TimeScales.Driving;
            Host.RunFrames(2);
        }

        /// <summary>A chosen offer picked up: the record as the card and the base leave it, then the set-up frame.</summary>
        public void PickUp(int category, int kind, int carrier, int hours, bool express = false, bool danger = false, int tonnes = 0)
        {
            (CARGO_MODE.CARGO_CATERGORY, CARGO_MODE.CARGO_ID, CARGO_MODE.KUZOV) = (category, kind, carrier);
            (CARGO_MODE.TIME, CARGO_MODE.MAX_TIME, CARGO_MODE.MASSA) = (hours, hours, tonnes);
            (CARGO_MODE.CARGO_BONUS_SPEED, CARGO_MODE.CARGO_BONUS_DANGER) = (express ? 1 : 0, danger ? 1 : 0);
            (CARGO_MODE.GRUZ_NAME, CARGO_MODE.GRUZ_KUDA) = ("Goods", "South city");
            // Set from the category here, since no card is tapped that would set it.
            CARGO_MODE.MAFIA_CARGO_ = category == 11;
            GAME.CARGO_MODE = 1;
            // Raised last, when the record is complete: the next frames read it, fit the carrier
            // and put this flag back to 0.
            CARGO_MODE.PICKUP_GRUZ = 1;
            Host.RunFrames(2);
        }

        /// <summary>
        /// Searches again at each read, so the count is that of the frame just run.
        /// </summary>
        public GameObject[] Goods => GameObject.FindGameObjectsWithTag(CARGO_MODE.GoodsTag);

        public void Dispose() => Host.Dispose();
    }

    [Theory]
    [InlineData(5, true, "2:00")]
    [InlineData(8, true, "4:00")]
    [InlineData(8, false, "8:00")]
    public void An_express_job_starts_with_half_its_hours(int hours, bool express, string shown)
    {
        using var rig = new Rig();
        rig.PickUp(1, 0, 1, hours, express);
        // The half is rounded down to whole hours: 5 express hours give 2:00, 8 give 4:00, and
        // without express the 8 stay.
        Assert.Equal(shown, rig.Panels.Hours.text);
        Assert.Equal(express, rig.Panels.Express.activeSelf);
        Assert.Equal(0, CARGO_MODE.PICKUP_GRUZ); // the carrier was fitted
        Assert.Single(rig.Goods);
        Assert.True(rig.Panels.JobPanel.activeSelf);
    }

    /// <summary>Runs to the next frame whose counter is a multiple of the clock step.</summary>
    static void ToClockFrame(Rig rig)
    {
        // The frame runs before the test, so a call made on a clock frame goes on to the next one
        // instead of returning at once.
        do rig.Host.RunFrames(1); while (Time.frameCount % CARGO_MODE.ClockStep != 0);
    }

    [Theory]
    [InlineData(6, false, 3)] // 4 left after 2 hours is not below 4: the message waits for the third hour
    [InlineData(3, false, 2)] // offered with 3 hours: as soon as 2 have passed
    [InlineData(12, true, 2)] // express 12 gives 6; after 2 hours 4 are left, below 5
    public void The_hurry_message_comes_once_at_its_first_due_clock_frame(int hours, bool express, int dueHour)
    {
        using var rig = new Rig();
        rig.PickUp(2, 0, 1, hours, express);
        GAME_CLOCK.SET_HOUR = 1; // the clock jumps: an hour passes on every clock frame
        // Stays at -1 until the message first shows, then keeps that hour.
        int shownAt = -1;
        for (int hour = 1; hour <= dueHour + 2; hour++)
        {
            // the clock frame right after the pick-up may come before the first hour is full
            do ToClockFrame(rig); while (CARGO_MODE.TIME_ROAD < hour);
            // The wait above ends at the first clock frame with at least this many hours; equality
            // shows that no hour was jumped over, so the due hour is exact.
            Assert.Equal(hour, CARGO_MODE.TIME_ROAD);
            if (rig.Panels.Hurry.activeSelf && shownAt < 0) shownAt = hour;
            rig.Panels.Hurry.SetActive(false); // the player closes it
        }
        Assert.Equal(dueHour, shownAt);
        Assert.False(rig.Panels.Hurry.activeSelf); // never again for this job
    }

    [Fact]
    public void A_late_job_runs_on_in_red_and_an_hour_takes_about_91_seconds_of_driving()
    {
        using var rig = new Rig();
        rig.PickUp(1, 0, 1, 1);
        GAME_CLOCK.SET_HOUR = 1;
        while (CARGO_MODE.TIME_ROAD < 4) ToClockFrame(rig);
        // One hour was given and four have passed: 1 - 4 = -3. The job is still running, as the
        // flag below shows.
        Assert.Equal("-3:00", rig.Panels.Hours.text);
        Assert.Equal(new Color(1f, 0f, 0f), rig.Panels.Hours.color);
        Assert.Equal(1, GAME.CARGO_MODE);

        // Back to the normal pace, so that the length of an hour can be measured in frames.
        GAME_CLOCK.SET_HOUR = 0;
        int road = CARGO_MODE.TIME_ROAD;
        while (CARGO_MODE.TIME_ROAD == road) rig.Host.RunFrames(1); // the hour under way ends, the next starts empty
        int frames = 0;
        road = CARGO_MODE.TIME_ROAD;
        // The frame limit ends the loop even if the clock has stopped.
        while (CARGO_MODE.TIME_ROAD == road && frames < 20000) { rig.Host.RunFrames(1); frames++; }
        Assert.InRange(frames * GameHost.FrameTime, 85f, 95f);
    }

    [Fact]
    public void Dangerous_goods_ride_as_a_model_on_the_short_body_and_in_the_tanker_as_its_skin()
    {
        using var rig = new Rig();
        // Carrier 1 carries the dangerous goods as an object of their own, and the danger sign
        // shows.
        rig.PickUp(4, 1, 1, 10, danger: true);
        Assert.Single(rig.Goods);
        Assert.True(rig.Panels.Danger2.activeSelf);
        // Ends the first job before the tanker job, so that no goods are left over to be counted
        // there.
        CARGO_MODE.PICKUP_GRUZ = -1;
        rig.Host.RunFrames(2);
        Assert.Empty(rig.Goods);
        Assert.False(rig.Panels.Danger2.activeSelf);

        rig.PickUp(4, 5, 3, 10, danger: true);
        Assert.Empty(rig.Goods);
        Assert.False(rig.Panels.Danger2.activeSelf);
        Assert.Equal(3, GAME.KUZOV_SELECT);
        var shell = rig.Carriers.TANKER!.transform.FindDeep(KordaCarriers.TankShell)!.GetComponent<MeshRenderer>()!;
        // Compares the reference, so the shell must carry this very material and not just one that
        // looks like it.
        Assert.Same(rig.Job.TANKER_TEX2, shell.sharedMaterial);
    }

    [Fact]
    public void A_mafia_job_clears_the_mafia_objects_and_shows_no_arrows()
    {
        using var rig = new Rig();
        var point = new GameObject("MAFIA_POINT") { tag = MAFIA_SERVICE_.Tag };
        rig.PickUp(11, 0, 4, 10);
        // The variable is never reassigned, so this holds only because the engine's == treats a
        // destroyed object as null; Assert.Null would look at the reference and fail.
        Assert.True(point == null);
        Assert.True(CARGO_MODE.MAFIA_CARGO_);
        Assert.False(rig.Job.STRELKA_!.activeSelf);
        Assert.Single(rig.Goods);

        CARGO_MODE.PICKUP_GRUZ = -1;
        rig.Host.RunFrames(2);
        // An ordinary job after the mafia one must bring the arrow back.
        rig.PickUp(1, 0, 1, 10);
        Assert.True(rig.Job.STRELKA_!.activeSelf);
        Assert.False(CARGO_MODE.MAFIA_CARGO_);
    }

    [Fact]
    public void The_route_arrows_turn_to_the_marker_show_only_while_the_player_drives_and_go_with_it()
    {
        using var rig = new Rig();
        // Placed before the pick-up, so the arrow has something to point at from the start of the
        // job.
        var marker = new GameObject(CARGO_MODE.MarkerPose) { tag = CARGO_MODE.FinishTag };
        marker.transform.position = rig.Truck.transform.position + new Vector3(100f, 0f, 0f); // due east
        rig.PickUp(1, 0, 1, 10);
        var arrow = rig.Job.STRELKA_!;
        var look = arrow.GetComponent<LOOK_STRELKA>()!;
        // The angle still missing to a heading of 90 degrees, which is the direction of the
        // marker.
        var start = Rotation.Angle(arrow.transform.rotation, Rotation.Euler(0f, 90f, 0f));
        rig.Host.RunFrames(1);
        var after = Rotation.Angle(arrow.transform.rotation, Rotation.Euler(0f, 90f, 0f));
        // The second condition covers an arrow that had already turned to the marker during the
        // frames of the pick-up.
        Assert.True(after < start || start < 1f); // it eases toward the marker, level
        // Gives the easing time to finish; the heading is then compared to the whole degree.
        rig.Host.RunFrames(90);
        Assert.Equal(90f, arrow.transform.eulerAngles.Y, 0);
        Assert.Equal(0f, arrow.transform.eulerAngles.X, 1);
        Assert.True(look.HIDE_!.activeSelf);
        Time.timeScale = TimeScales.Paused;
        rig.Host.RunFrames(1);
        // Pausing hides only the HIDE_ object; when the marker is gone, further down, the arrow
        // object itself goes inactive.
        Assert.False(look.HIDE_.activeSelf);
        Time.timeScale = TimeScales.Driving;
        rig.Host.RunFrames(1);
        Assert.True(look.HIDE_.activeSelf);
        EngineObject.Destroy(marker);
        rig.Host.RunFrames(2);
        Assert.False(arrow.activeSelf); // nothing left to point at: it switches itself off
    }

    [Theory]
    [InlineData(3, 10)] // a kind past the end of the list
    [InlineData(4, 3)]  // a tanker kind put on the short body
    public void A_kind_without_goods_loads_nothing(int category, int kind)
    {
        using var rig = new Rig();
        rig.PickUp(category, kind, 1, 10);
        Assert.Empty(rig.Goods);
        // The job runs on even though nothing was loaded.
        Assert.Equal(1, GAME.CARGO_MODE);
    }

    [Fact]
    public void A_heavy_load_weighs_on_the_truck_until_the_job_is_over()
    {
        using var rig = new Rig();
        var body = rig.Truck.GetComponent<Rigidbody>()!;
        rig.PickUp(1, 0, 1, 10, tonnes: 10);
        // Ten tonnes add 4000 to the 5000 that the truck has without a load.
        Assert.Equal(9000f, body.mass);
        CARGO_MODE.PICKUP_GRUZ = -1;
        rig.Host.RunFrames(2);
        Assert.Equal(5000f, body.mass);
        Assert.Equal(0, CARGO_MODE.PICKUP_GRUZ);
    }

    [Fact]
    public void A_ruined_load_slows_the_game_sounds_then_opens_the_lost_cargo_window()
    {
        using var rig = new Rig();
        // Set as a tap would leave it, so the 0 checked after the failure must come from the
        // failure.
        CARGO_MANAGER.SELECT_GRUZ = 1;
        rig.PickUp(1, 0, 1, 10, tonnes: 5);
        CARGO_MODE.CARGO_PERCENT = 0;
        // Real time is summed from the fixed frame time, because the game's own time is slowed
        // meanwhile; -1 means the sound has not come yet. The 10 second limit ends the loop if no
        // window opens, and the range check then fails.
        float real = 0f, sound = -1f;
        while (!rig.Panels.Failed.activeSelf && real < 10f)
        {
            rig.Host.RunFrames(1);
            real += GameHost.FrameTime;
            if (sound < 0f && rig.Job.falied_sound) sound = real;
            // Checked only while the window is closed, since opening it pauses the game.
            if (!rig.Panels.Failed.activeSelf) Assert.Equal(CARGO_MODE.FailureScale, Time.timeScale);
        }
        Assert.InRange(sound, 0.7f, 0.85f);
        Assert.InRange(real, 2.4f, 2.6f);
        Assert.Equal(TimeScales.Paused, Time.timeScale);
        Assert.Equal(0, GAME.CARGO_MODE);
        Assert.Equal(0, CARGO_MANAGER.SELECT_GRUZ); // the failed offer is not taken again
        Assert.True(GAME.BLUR_UI);

        rig.Host.RunFrames(2); // the clean-up and the base body
        Assert.Empty(rig.Goods);
        Assert.Equal(5000f, rig.Truck.GetComponent<Rigidbody>()!.mass);
        Assert.Equal(0, CARGO_MODE.PICKUP_GRUZ);

        // The failure leaves the game paused and blurred; it is the close button that sets it
        // driving again, raises GENERATE and asks for a save.
        rig.Panels.FailedClose.onClick.Invoke();
        Assert.False(rig.Panels.Failed.activeSelf);
        Assert.Equal(TimeScales.Driving, Time.timeScale);
        Assert.Equal(1, CARGO_MANAGER.GENERATE);
        Assert.True(GAME.SAVE_GAME);
        Assert.False(GAME.BLUR_UI);
    }

    [Fact]
    public void A_failed_mafia_job_opens_the_mafia_window()
    {
        using var rig = new Rig();
        rig.PickUp(11, 0, 4, 10);
        CARGO_MODE.CARGO_PERCENT = 0;
        rig.Host.RunUntil(() => rig.Panels.FailedMafia.activeSelf, 400, "the mafia lost-cargo window");
        // Only one of the two windows may open. The mafia flag was set at the pick-up, so the
        // failure must have cleared it.
        Assert.False(rig.Panels.Failed.activeSelf);
        Assert.False(CARGO_MODE.MAFIA_CARGO_);
    }
}
