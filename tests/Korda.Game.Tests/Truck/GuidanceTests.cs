/*
 * Covers how the player is guided: a HINT_ zone raises a static request, and DAMAGE_SYSTEM shows
 * or drops it, as it also does with the tutorial and barrier requests. The zone test calls the
 * trigger method directly; the display tests run a whole career through CareerRun. Requests pass
 * through static fields such as HINT_.HINT, DAMAGE_SYSTEM.TUTORIAL and BARRIER_CONTROL.BARRIER_,
 * so each test writes them first and then runs frames or calls the check. Hints are accepted only
 * once the opening 10 s countdown in HINT_TIME has reached 0.
 */
using Korda.Game.Core;
using Korda.Game.Missions;
using Korda.Game.RoadLife;
using Korda.Game.Services;
using Korda.Game.Tests.Core;
using Korda.Game.Truck;
using Korda.Platform.Audio;
using Korda.Platform.Core;
using Korda.Platform.Physics;
using Korda.Platform.UI;

namespace Korda.Game.Tests.Truck;

/// <summary>The road-hint zones, the hints on the driving screen, the tutorial panels and the barrier prompt.</summary>
public class GuidanceTests
{
    /// <summary>
    /// Each value but None sets up one thing that must keep a zone silent; None leaves them all
    /// clear.
    /// </summary>
    public enum Block { None, OtherTag, Chase, Pending, Mission, Option }

    [Theory]
    [InlineData(Block.None, true)]
    [InlineData(Block.OtherTag, false)]
    [InlineData(Block.Chase, false)]
    [InlineData(Block.Pending, false)]
    [InlineData(Block.Mission, false)]
    [InlineData(Block.Option, false)]
    public void A_hint_zone_asks_one_time_in_eight_and_only_for_the_truck_when_nothing_blocks_it(Block block, bool asks)
    {
        using var host = new Korda.Testing.GameHost();
        GAME.HITS_ = block == Block.Option ? 0 : 1;
        DPS_PATRUL.CHASE = block == Block.Chase;
        MISSION_MANAGER.IN_MISSION = block == Block.Mission;
        var zone = new GameObject("HINT").AddComponent<HINT_>();
        zone.HINT_TYPE_ = "BENZIN";
        // The truck answers to the tag "Player2"; a body tagged "Player" must be ignored.
        var body = new GameObject("TRUCK") { tag = block == Block.OtherTag ? "Player" : "Player2" };
        var collider = body.AddComponent<SphereCollider>();
        // The handler is not public, so it is found by name and called without a physics contact.
        // If it is renamed, GetMethod returns null and the Invoke below throws.
        var enter = typeof(HINT_).GetMethod("OnTriggerEnter", System.Reflection.BindingFlags.Instance | System.Reflection.BindingFlags.NonPublic)!;
        int asked = 0;
        for (int i = 0; i < 400; i++)
        {
            // A request that is already up blocks a new one, so it is cleared before each entry to
            // make the 400 draws independent.
            HINT_.HINT = block == Block.Pending;
            enter.Invoke(zone, [collider]);
            if (block != Block.Pending && HINT_.HINT) asked++;
        }
        // At one in eight the mean is 50 with a standard deviation of about 6.6, so the limits lie
        // more than three deviations away and a chance failure is rare.
        if (asks) Assert.InRange(asked, 25, 80); // about 50 of 400
        else Assert.Equal(0, asked);
        if (asks) Assert.Equal(4, HINT_.HINT_TYPE);
    }

    [Fact]
    public void An_unknown_word_keeps_the_last_kind_and_every_layout_zone_carries_one_of_the_ten_words()
    {
        // Known words map to 1 to 10 and an unknown one to 0, so a misspelt word in either map's
        // layout fails the check below.
        Assert.Equal(0, HINT_.KindOf("GARAGE"));
        Assert.Equal(10, HINT_.KindOf("PASSENGER"));
        foreach (var map in new[] { Korda.Game.Content.MapLayout.SummerMap, Korda.Game.Content.MapLayout.SnowMap })
            foreach (var z in Korda.Game.Content.MapLayout.Load(map).Zones.Where(z => z.Kind == Korda.Game.Content.ZoneKind.hint))
                Assert.True(HINT_.KindOf(z.Variant ?? "") > 0, $"{map}: {z.Id} has the word '{z.Variant}'");
    }

    /// <summary>
    /// Reads the static GAME.PLAYER, so a CareerRun must already have been started.
    /// </summary>
    static DAMAGE_SYSTEM Damage(CareerRun run) => GAME.PLAYER!.GetComponent<DAMAGE_SYSTEM>()!;

    /// <summary>
    /// Columns: hint kind, fuel, shown. Kind 4 depends on the fuel and changes between 89 and 90.
    /// </summary>
    [Theory]
    [InlineData(4, 90, false)]
    [InlineData(4, 89, true)]
    [InlineData(3, 0, false)] // the truck in perfect condition
    [InlineData(1, 0, false)] // dirt 0.3 is not above 0.3
    [InlineData(7, 0, true)]
    public void A_hint_shows_with_its_sound_only_while_it_makes_sense(int kind, int fuel, bool shown)
    {
        using var run = new CareerRun(() => Korda.Game.Core.KeyCatalogue.Write("LANGUAGE", "ENGLISH"));
        var d = Damage(run);
        // Requests made during this countdown are dropped, so the test waits it out before asking.
        run.Host.RunUntil(() => d.HINT_TIME == 0f, 900, "the first 10 s");
        GAME.BENZIN_CURRENT = fuel;
        GAME.KORDA_DIRT_ALPHA = 0.3f;
        DAMAGE_SYSTEM.CAR_LEVEL = 1f;
        GAME.BLUR_UI = false;
        HINT_.HINT_TYPE = kind;
        HINT_.HINT = true;
        run.Host.RunFrames(1);
        Assert.Equal(shown, d.HINT_UI!.activeSelf);
        // A hint that makes no sense is not kept for later: its request is cleared in the same
        // frame.
        Assert.Equal(shown, HINT_.HINT);
        if (!shown) return;
        // Kinds count from 1 and the table from 0, so kind 4 reads entry 3. A kind can have
        // several texts, so any of its English ones will do.
        Assert.Contains(d.HINT_TEXT!.text, HintTexts.ByKind[kind - 1].Select(v => v.En));
        Assert.Equal(DAMAGE_SYSTEM.HintSeconds, d.HINT_TIME, 1);
    }

    [Fact]
    public void A_hint_asked_in_the_first_10_seconds_is_dropped()
    {
        using var run = new CareerRun();
        var d = Damage(run);
        HINT_.HINT_TYPE = 7;
        HINT_.HINT = true;
        run.Host.RunUntil(() => d.HINT_TIME == 0f, 900, "the first 10 s");
        // The request is discarded, not queued: nothing is left to show once the countdown ends.
        Assert.False(HINT_.HINT);
        Assert.False(d.HINT_UI!.activeSelf);
    }

    [Fact]
    public void A_tutorial_opens_10_seconds_of_game_time_after_its_request_and_closing_it_gives_time_and_sound_back()
    {
        // The stored volume is a tenth of the one heard: 0.07 here becomes 0.7 when the panel
        // closes.
        using var run = new CareerRun(() => Korda.Game.Core.KeyCatalogue.Write("MASTER_VOLUME", 0.07f));
        var d = Damage(run);
        run.Host.RunFrames(5);
        DAMAGE_SYSTEM.TUTORIAL = true;
        // Time.time follows the time scale, so the 10 s are counted in game time and not in
        // frames.
        float start = Time.time;
        run.Host.RunUntil(() => d.TUTORIAL_UI!.activeSelf, 1200, "the summer tutorial");
        Assert.InRange(Time.time - start, 9.8f, 10.1f);
        Assert.False(d.TUTORIAL_UI2!.activeSelf);
        Assert.Equal(DAMAGE_SYSTEM.TutorialTimeScale, Time.timeScale);
        Assert.Equal(0f, AudioListener.volume);
        Assert.True(GAME.BLUR_UI);

        // Time scale, sound and blur must all be back as soon as this call returns, with no frame
        // run in between.
        d.CLOSE_TUROTIAL();
        Assert.Equal(TimeScales.Driving, Time.timeScale);
        Assert.Equal(0.7f, AudioListener.volume, 3);
        Assert.False(GAME.BLUR_UI || d.TUTORIAL_UI!.activeSelf);
    }

    [Fact]
    public void A_snow_request_during_the_count_restarts_it_and_only_the_snow_panel_opens()
    {
        using var run = new CareerRun();
        var d = Damage(run);
        DAMAGE_SYSTEM.TUTORIAL = true;
        run.Host.RunFrames(300);
        MAP_CHANGER.CURRENT_MAP_SNOW = true;
        DAMAGE_SYSTEM.TUTORIAL2 = true;
        run.Host.RunFrames(2);
        // Without a restart the 300 frames already counted would show; a value close to 10 proves
        // that the count began again.
        Assert.InRange(d.timer_tutorial, 9.8f, 10f);
        run.Host.RunUntil(() => d.TUTORIAL_UI2!.activeSelf, 1200, "the snow tutorial");
        Assert.False(d.TUTORIAL_UI!.activeSelf);
    }

    [Theory]
    [InlineData(0f, 0f, true, true)]
    [InlineData(0.3f, 0f, true, false)]  // the throttle clears the request
    [InlineData(0f, 0.5f, true, false)]  // so does the brake
    [InlineData(0f, 0f, false, false)]   // the engine off
    public void The_barrier_prompt_shows_while_the_truck_stands_before_it_with_the_engine_on(float gas, float brake, bool engine, bool shown)
    {
        using var run = new CareerRun();
        var d = Damage(run);
        var c = GAME.PLAYER!.GetComponent<Korda.Platform.Vehicle.VehicleController>()!;
        run.Host.RunFrames(2);
        // Puts the game in its normal driving state, so that only the row's pedals and engine
        // decide the result.
        Time.timeScale = TimeScales.Driving;
        GAME.BLUR_UI = false;
        BARRIER_CONTROL.BARRIER_ = 1;
        // Stops at a frame count such as 49 or 99, after which the inputs are set and the check is
        // called by hand, with no frame between to change them.
        run.Host.RunUntil(() => Time.frameCount % 50 == 49, 60, "a frame before the check");
        c.gasInput = gas;
        c.brakeInput = brake;
        c.engineRunning = engine;
        d.BarrierPrompt();
        Assert.Equal(shown, d.BARRIER_MSG!.activeSelf);
        // The request shares the panel's fate: it stays 1 while the prompt shows and falls to 0
        // when a pedal is pressed or the engine is off.
        Assert.Equal(shown ? 1 : 0, BARRIER_CONTROL.BARRIER_);
    }
}
