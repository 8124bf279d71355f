/*
 * Checks the parking mode's clock, medals, damage, props and trailer hitch, mostly by setting
 * state and calling the game's own methods. Parking hands the level, its limits and its trailer
 * need over in statics before the scene loads; a test then puts all_time just short of a limit and
 * lets Second count on. Collisions and zones are played through Contacts with chosen colliders, so
 * nothing has to touch in the physics. Damage, finish and hitch offers are static flags that the
 * run answers in a later frame, hence the single frames between setting and checking. Two tests
 * drive the truck with held keys instead.
 */
using System.Numerics;
using Korda.Game.Cargo;
using Korda.Game.Content.Models;
using Korda.Game.Scenes.Templates;
using Korda.Game.Core;
using Korda.Game.Modes;
using Korda.Game.RoadLife;
using Korda.Game.Truck;
using Korda.Platform.Controls;
using Korda.Platform.Core;
using Korda.Platform.Physics;
using Korda.Platform.Rendering;
using Korda.Platform.Storage;
using Korda.Platform.Vehicle;
using Korda.Testing;
using static Korda.Game.Core.KeyCatalogue;

namespace Korda.Game.Tests.Modes;

public class ParkingModeTests
{
    /// <summary>A parking level handed over with its layout, its limits (as the run gets them) and whether it needs the trailer.</summary>
    static ModeRun Parking(int id = 0, int gold = 20, int silver = 30, int bronze = 40, bool trailer = false, Action? store = null) => new("PARKING", () =>
    {
        // This runs after the first-launch profile is written and before the scene loads. The
        // test's own keys come last, so they override the profile.
        LevelHandover.Mark(SideMode.Parking);
        (PARING_MANAGER.ID, PARING_MANAGER.ID_2, PARING_MANAGER.NEED_TRAILER) = (id, 0, trailer);
        (PARING_MANAGER.GOLD_TIME, PARING_MANAGER.SILVER_TIME, PARING_MANAGER.BRONZE_TIME) = (gold, silver, bronze);
        PARING_MANAGER.SKY_WEATHER = "CLEAR";
        store?.Invoke();
    });

    static PARING_MANAGER P(ModeRun m) => (PARING_MANAGER)m.Run;

    /// <summary>One counted second of the run clock.</summary>
    static void Second(PARING_MANAGER run)
    {
        // A timer just over one second makes the next TIMER call add exactly one to all_time,
        // without running frames.
        run.timer = 1.01f;
        run.TIMER();
    }

    /// <summary>
    /// The minutes get a zero in front whatever their length, so 600 seconds read 010:00, while the
    /// seconds are padded to two digits: 9 becomes 09.
    /// </summary>
    [Theory]
    [InlineData(65, "01:05")]
    [InlineData(150, "02:30")]
    [InlineData(9, "00:09")]
    [InlineData(600, "010:00")]
    public void The_clock_form_pads_the_seconds_and_leads_with_a_zero(int seconds, string shown) =>
        Assert.Equal(shown, PARING_MANAGER.Clock(seconds));

    [Fact]
    public void Scene_start_takes_the_warning_starts_and_shows_the_limits_and_the_stored_record()
    {
        using var m = Parking(gold: 25, silver: 35, bronze: 50, store: () => Write("PARKING_REC0", 73));
        var run = P(m);
        // Each warning starts five seconds before its limit: 25, 35 and 50 give 20, 30 and 45.
        Assert.Equal((20, 30, 45), (run.GT_, run.ST_, run.BT_));
        Assert.Equal(("00:25", "00:35", "00:50", "01:13"), (run.GOLD_TIME_!.text, run.SIVLER_TIME_!.text, run.BRONZE_TIME_!.text, run.RECORD!.text));
        Assert.True(ModeRun.Shown(GameObject.Find("PARKING_COURSE_0")));
        Assert.Equal(PARING_MANAGER.NoTrailerNeeded, run.KUZOV_UI!.color);
    }

    [Fact]
    public void The_limit_sound_comes_at_the_limit_itself_and_the_icon_drops_a_second_later()
    {
        using var m = Parking();
        var run = P(m);
        m.StartAndCountDown();
        // The clock goes 18, 19, 20, 21. At 20 the limit sound is due but the time still earns
        // gold, so the icon changes only at 21.
        run.all_time = 18;
        Second(run);
        Assert.True(run.time_out);      // 19: inside the gold warning window
        Assert.False(run.miss_);
        Second(run);
        Assert.Equal(20, run.all_time);
        Assert.True(run.miss_);
        Assert.Same(run.GOLD_MEDAL, run.MEDAL!.sprite);
        Second(run);
        Assert.Same(run.SILVER_MEDAL, run.MEDAL.sprite);
        Assert.False(run.miss_2);
    }

    [Fact]
    public void A_hit_two_seconds_before_gold_stops_the_warning_and_the_next_second_passes_the_limit()
    {
        using var m = Parking();
        var run = P(m);
        m.StartAndCountDown();
        run.all_time = 17;
        Second(run);                    // 18: a warning armed
        // The warning timer moves with frames, not with counted seconds, so it needs these to rise
        // above zero.
        m.Host.RunFrames(2);
        Assert.True(run.time_out_timer > 0f);
        PARING_MANAGER.DAMAGE = true;
        PARING_MANAGER.DAMAGE = true;   // two hits in one frame cost once
        m.Host.RunFrames(1);
        // One hit costs three seconds, 18 to 21, and sets the running warning back to zero.
        Assert.Equal((21, 1, 0f), (run.all_time, run.DAMAGE_INT, run.time_out_timer));
        Assert.Equal("1", run.DAMAGE_TEXT!.text);
        Assert.True(ModeRun.Shown(run.DAMAGE_INFO) && run.CC_!.enabled && run.anim > 1.9f);
        // The clock already stands past gold at 21, but the hit itself neither marks the limit as
        // missed nor changes the icon. That is left to the next counted second.
        Assert.False(run.miss_);
        Assert.Same(run.GOLD_MEDAL, run.MEDAL!.sprite);
        // The clock reaches 22, while the silver warning begins only at 25.
        Second(run);
        Assert.True(run.miss_);
        Assert.False(run.time_out);     // past gold, before the silver window: nothing armed
        Assert.Same(run.SILVER_MEDAL, run.MEDAL.sprite);
    }

    [Fact]
    public void The_grey_wears_off_in_two_seconds_and_hides_the_notice()
    {
        using var m = Parking();
        var run = P(m);
        m.StartAndCountDown();
        PARING_MANAGER.DAMAGE = true;
        m.Host.RunFrames(2);        // the grey follows the frame after the hit
        // Two frames after the hit the grey is still near its full depth, compared here to the
        // nearest whole number.
        Assert.Equal(-60f, run.CC_!.saturation, 0);
        m.Host.RunUntil(() => !run.CC_.enabled, 200, "the grey gone");
        Assert.False(ModeRun.Shown(run.DAMAGE_INFO));
        Assert.Equal(0f, run.anim);
    }

    /// <summary>
    /// Medals are stored as 1 for gold, 2 for silver, 3 for bronze and 4 for none, so a smaller
    /// number is better. A record of 0 means that none is stored. The text follows the time of this
    /// run, even where a better stored medal is kept.
    /// </summary>
    [Theory]
    // time, stored record, stored medal -> record kept, medal stored, next open, text
    [InlineData(20, 0, 4, 20, 1, 1, "You get a GOLD MEDAL!")]      // gold at the limit itself
    [InlineData(21, 0, 4, 21, 2, 1, "You get a SILVER MEDAL!")]    // one over: silver
    [InlineData(21, 21, 4, 21, 2, 1, "You get a SILVER MEDAL!")]   // an equal time keeps the old record
    [InlineData(35, 12, 1, 12, 1, 1, "You get a the BRONZE MEDAL!")]   // a stored gold stays gold
    [InlineData(41, 50, 4, 41, 4, 0, "Unfortunately you were left without a medal ...")]   // a record without a medal
    public void The_finish_stores_the_record_the_best_medal_and_opens_the_next_level(int time, int record, int medal, int recordAfter,
        int medalAfter, int next, string text)
    {
        using var m = Parking(store: () => { Write("PARKING_REC0", record); Write("PARKING_MEDAL0", medal); Write("PARKING1", 0); });
        var run = P(m);
        m.StartAndCountDown();
        run.all_time = time;
        PARING_MANAGER.FINISH = true;
        m.Host.RunFrames(1);
        Assert.True(PARING_MANAGER.FINISH_GAME && ModeRun.Shown(run.FINISH_UI));
        Assert.Equal((recordAfter, medalAfter, next), (ReadInt("PARKING_REC0"), ReadInt("PARKING_MEDAL0"), ReadInt("PARKING1")));
        Assert.EndsWith(text, run.FINISH_TEXT!.text);
        Assert.Equal(PARING_MANAGER.Clock(time), run.FINISH_TIME!.text);
        // An equal time does not beat the record: 21 against a stored 21 shows the old-record
        // panel.
        bool kept = record != 0 && time >= record;
        Assert.Equal((kept, !kept), (ModeRun.Shown(run.OLD_REC), ModeRun.Shown(run.NEW_REC)));
        if (kept) Assert.Equal(PARING_MANAGER.Clock(record), run.BEST_REC!.text);
        // The value is 0 only when this run earned no medal and none was stored before; a medal
        // from either side gives 2.
        Assert.Equal((medalAfter == 4 && time > 40) ? 0 : 2, run.REKLAMA);
        Assert.Equal(time > 40, ModeRun.Shown(run.RESTART_BUTTON));
        Assert.Equal(1.1f, Time.timeScale);
        // The truck is held by a full handbrake, since game time goes on at 1.1 after the finish.
        Assert.Equal(1f, run.KORDA!.GetComponent<VehicleController>()!.handbrakeInput);
    }

    [Fact]
    public void A_medal_finish_that_changes_neither_record_nor_medal_still_reaches_the_store_file()
    {
        // The time of 15 beats neither the stored record of 10 nor the stored gold, so the opened
        // next level is the one thing left to save.
        using var m = Parking(store: () => { Write("PARKING_REC0", 10); Write("PARKING_MEDAL0", 1); Write("PARKING1", 0); });
        var run = P(m);
        m.StartAndCountDown();
        run.all_time = 15;
        PARING_MANAGER.FINISH = true;
        m.Host.RunFrames(1);
        var onDisk = File.ReadAllText(Path.Combine(m.Host.DataDir, "prefs.txt"));
        // The pattern is matched line by line against the file, and the trailing \s* allows for
        // either kind of line ending.
        Assert.Matches(@"(?m)^PARKING1\tint\t1\s*$", onDisk);
    }

    [Fact]
    public void The_texts_keep_their_blank_runs_in_both_languages()
    {
        // The runs of blanks differ by text: 114 for bronze and 115 for gold in Russian, 111 for
        // silver in English. They are part of the string, so trimming or evening them out fails
        // here.
        Assert.Equal("Поздравляем!" + new string(' ', 114) + "Вы выиграли БРОНЗОВУЮ НАГРАДУ!", PARING_MANAGER.FinishText(3, true));
        Assert.Equal("Поздравляем!" + new string(' ', 115) + "Вы получили ЗОЛОТУЮ НАГРАДУ!", PARING_MANAGER.FinishText(1, true));
        Assert.Equal("Congratulations!" + new string(' ', 111) + "You get a SILVER MEDAL!", PARING_MANAGER.FinishText(2, false));
        Assert.Equal("К сожалению вы остались без награды...", PARING_MANAGER.FinishText(4, true));
    }

    [Fact]
    public void A_truck_held_at_full_throttle_on_course_0_comes_to_rest_in_its_bay_for_gold()
    {
        // Unlike the other scene tests, this one sets no level or limits of its own; the keys read
        // below are those of level 0.
        using var m = new ModeRun("PARKING");
        m.StartAndCountDown();
        // The key is never released, so the finish has to come with the throttle still held,
        // within 1800 frames or 30 seconds.
        m.Host.Input.Hold(KeyCode.W);
        m.Host.RunUntil(() => PARING_MANAGER.FINISH_GAME, 1800, "the finish");
        Assert.Equal(0, P(m).DAMAGE_INT);
        Assert.Equal(Medals.GOLD, ReadInt("PARKING_MEDAL0"));
        Assert.Equal(P(m).all_time, ReadInt("PARKING_REC0"));
    }

    static Collider Tagged(string name, string tag)
    {
        // Only the tag and the collider matter to the code under test; the object stands for a
        // part of the truck.
        var go = new GameObject(name) { tag = tag };
        return go.AddComponent<BoxCollider>();
    }

    [Theory]
    [InlineData("Player2", 0, true)]    // the sensor at walking speed
    [InlineData("Player", 5, false)]    // the body at 5 km/h
    [InlineData("Player", 6, true)]
    public void A_prop_counts_the_sensor_at_any_speed_and_the_body_above_5_kmh_once(string tag, int speed, bool counts)
    {
        using var host = new GameHost();
        // No scene is loaded to reset these statics, so values from an earlier test have to be
        // cleared by hand.
        PARING_MANAGER.DAMAGE = false;
        GAME.KUZOV_SELECT = 0;
        var prop = new GameObject("CONE");
        prop.AddComponent<BoxCollider>();
        var d = prop.AddComponent<DESTROY_1>();
        d.PARKING_MODE = true;
        TRUCK_PHYSICS.CAR_SPEED = speed;
        Contacts.Enter(d, Tagged("SENSOR", tag));
        Assert.Equal(counts, PARING_MANAGER.DAMAGE);
        // A prop has no rigidbody until a hit counts, so its presence shows that the prop was
        // knocked loose.
        Assert.Equal(counts, prop.GetComponent<Rigidbody>() != null);
        PARING_MANAGER.DAMAGE = false;
        // A second contact with the sensor tells the cases apart: a prop already struck ignores
        // it, while one that ignored the body at 5 km/h counts it now.
        Contacts.Enter(d, Tagged("SENSOR", "Player2"));
        Assert.Equal(!counts, PARING_MANAGER.DAMAGE);     // a struck prop counts no more
        host.RunFrames(1);
        // By now one of the two contacts has struck the prop in each row, and a frame later the
        // component is gone.
        Assert.Null(prop.GetComponent<DESTROY_1>());
    }

    [Fact]
    public void A_prop_hit_with_the_trailer_on_is_a_feather_of_5_kg()
    {
        using var host = new GameHost();
        // The value 2 stands for the trailer being on; coupling in the scene sets the same one.
        GAME.KUZOV_SELECT = 2;
        var prop = new GameObject("CONE");
        prop.AddComponent<BoxCollider>();
        var d = prop.AddComponent<DESTROY_1>();
        Contacts.Enter(d, Tagged("SENSOR", "Player2"));
        Assert.Equal(5f, prop.GetComponent<Rigidbody>()!.mass);
        // The selection is static, so it is put back for the tests that follow.
        GAME.KUZOV_SELECT = 0;
    }

    // ---------------- the trailer ----------------

    static (PRICEP_TRIGGER zone, PARKING_FINISH bay, PRICEP_AI[] blocks, Collider hitch, Collider body) Hitch(ModeRun m)
    {
        // Collects what the hitch tests act on. Only the PRICEP_AI zones with DESABLE set count as
        // blocking. The truck gives two colliders, the hitch point and the body, because the zones
        // answer to different ones. The level must have a trailer for these lookups to succeed.
        var zone = GameObject.FindObjectOfType<PRICEP_TRIGGER>()!;
        var bay = GameObject.FindObjectOfType<PARKING_FINISH>()!;
        var blocks = GameObject.FindObjectsOfType<PRICEP_AI>().Where(a => a.DESABLE).ToArray();
        var truck = m.Run.KORDA!.transform;
        return (zone, bay, blocks, truck.Find(PRICEP_TRIGGER.HitchPoint)!.GetComponent<Collider>()!, truck.Find("Colliders")!.GetComponent<Collider>()!);
    }

    [Theory]
    [InlineData(9, true)]
    [InlineData(10, false)]
    public void The_hitch_zone_offers_the_hitch_at_9_kmh_not_at_10(int speed, bool offered)
    {
        using var m = Parking(id: 10, trailer: true);
        m.StartAndCountDown();
        var (zone, _, _, hitch, body) = Hitch(m);
        // The speed is set right before the contacts, with no frame in between, so the zone sees
        // exactly this value.
        TRUCK_PHYSICS.CAR_SPEED = speed;
        Contacts.Stay(zone, body);      // only the hitch point counts
        Assert.False(PRICEP_AI.PRICEP_INTRIGGER);
        Contacts.Stay(zone, hitch);
        Assert.Equal(offered, PRICEP_AI.PRICEP_INTRIGGER);
        m.Host.RunFrames(1);
        Assert.Equal(offered, ModeRun.Shown(P(m).PRICEP_BUTTON));
        Contacts.Exit(zone, hitch);
        Assert.False(PRICEP_AI.PRICEP_INTRIGGER);
    }

    [Fact]
    public void A_blocking_zone_withholds_the_hitch_until_the_body_leaves_it()
    {
        using var m = Parking(id: 10, trailer: true);
        m.StartAndCountDown();
        var (zone, _, blocks, hitch, body) = Hitch(m);
        TRUCK_PHYSICS.CAR_SPEED = 0;
        // The blocking contact has to come first: it raises DESABLE_, and the hitch zone then
        // refuses an offer it would otherwise make at this speed.
        Contacts.Stay(blocks[0], body);
        Contacts.Stay(zone, hitch);
        Assert.True(PRICEP_AI.DESABLE_);
        Assert.False(PRICEP_AI.PRICEP_INTRIGGER);
        Assert.Equal(PRICEP_AI.Blocked, GroundMarks.ColorOf(blocks[0].SPR1));
        // The exit alone does not bring the offer back; the hitch point has to be reported in its
        // zone once more.
        Contacts.Exit(blocks[0], body);
        Contacts.Stay(zone, hitch);
        Assert.True(PRICEP_AI.PRICEP_INTRIGGER);
    }

    [Theory]
    [InlineData(10, false)]
    [InlineData(14, true)]
    public void The_hitch_joins_the_trailer_of_the_zone_s_kind_and_the_bay_then_accepts_the_level(int id, bool tanker)
    {
        using var m = Parking(id: id, trailer: true);
        m.StartAndCountDown();
        var run = P(m);
        var (zone, bay, _, hitch, body) = Hitch(m);
        Assert.Equal(tanker, zone.TANKER);
        Assert.True(ModeRun.Shown(run.NO_KUZOV));

        // the bay is red while the needed trailer is missing, and does not finish
        Contacts.Stay(bay, body);
        Assert.Equal(GroundMarks.Red, GroundMarks.ColorOf(bay.SPR1));
        Assert.False(PARING_MANAGER.FINISH);

        TRUCK_PHYSICS.CAR_SPEED = 0;
        Contacts.Stay(zone, hitch);
        // The button appears in the frame after the offer, so it cannot be clicked before this one
        // has run.
        m.Host.RunFrames(1);
        m.Host.Click("PRICEP_BUTTON");
        var joined = tanker ? run.TANKER! : run.LONG_KUZOV!;
        var other = tanker ? run.LONG_KUZOV! : run.TANKER!;
        Assert.True(joined.activeInHierarchy);
        Assert.False(other.activeInHierarchy);
        Assert.Same(run.KORDA_MAIN, joined.GetComponent<HitchJoint>()!.connectedBody);
        Assert.Equal((true, false, 2), (PRICEP_AI.PRICEP_, PRICEP_AI.PRICEP_INTRIGGER, GAME.KUZOV_SELECT));
        Assert.Equal(PARING_MANAGER.Coupled, run.KUZOV_UI!.color);
        Assert.False(ModeRun.Shown(run.NO_KUZOV) || ModeRun.Shown(run.PRICEP_BUTTON));
        Assert.All(run.LIGHTS_KORDA, l => Assert.False(l!.activeSelf));
        // the trailer sits on the fifth wheel
        var kingpin = joined.transform.TransformPoint(TrailerModels.Kingpin);
        // Both points are taken to world space and must meet within 0.05, which catches a trailer
        // joined at the wrong place.
        Assert.True(Vector3.Distance(kingpin, run.KORDA!.transform.TransformPoint(KordaCarriers.FifthWheel)) < 0.05f);

        m.Host.RunFrames(1);
        Assert.False(zone.gameObject.activeInHierarchy);     // the parked trailer and its zones are gone
        Contacts.Stay(bay, body);
        Assert.Equal(GroundMarks.Green, GroundMarks.ColorOf(bay.SPR1));
        Assert.True(PARING_MANAGER.FINISH);
    }

    [Fact]
    public void Backing_straight_into_the_trailer_of_course_10_offers_the_hitch()
    {
        using var m = Parking(id: 10, trailer: true);
        m.StartAndCountDown();
        m.Host.Input.Hold(KeyCode.S);
        // The wait allows 900 frames, or 15 seconds of reversing without any steering.
        m.Host.RunUntil(() => PRICEP_AI.PRICEP_INTRIGGER, 900, "the hitch offered");
        m.Host.Input.Release(KeyCode.S);
        Assert.Equal(0, P(m).DAMAGE_INT);
        // Together with the zero damage this shows that a straight approach touches no prop and
        // ends clear of the blocking zones.
        Assert.False(PRICEP_AI.DESABLE_);
    }
}
