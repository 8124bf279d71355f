/*
 * Checks the truckers' CB channel at two levels. The choice of reply, traffic class and bar colour
 * is tested through static functions of RACIA_, without a career. The other tests start a
 * CareerRun, take the RACIA_ component from it, set timers, signal or switches by hand and run
 * frames until it reacts. Where a spoken line is matched against the English texts in RaciaBands,
 * the ENGLISH setting is stored before the career starts.
 */
using Korda.Game.Core;
using Korda.Game.Missions;
using Korda.Game.Modes;
using Korda.Game.Radio;
using Korda.Game.RoadLife;
using Korda.Game.Tests.Core;
using Korda.Platform.Core;
using Korda.Platform.Storage;
using Korda.Platform.UI;

namespace Korda.Game.Tests.Radio;

/// <summary>The CB channel: questions from other truckers, the player's questions and answers, the replies, the typewriter, the signal.</summary>
public class CbRadioTests
{
    static RACIA_ Radio(CareerRun run) => run.Host.Find("RACIA").GetComponent<RACIA_>()!;

    static void StartEngine(CareerRun run)
    {
        run.Host.Find("ENG_SCROLLBAR").GetComponent<Slider>()!.value = 1f;
        run.Host.Find(GAME.PLAYER_NAME).GetComponent<Korda.Game.Truck.DAMAGE_SYSTEM>()!.ENGINE_START_();
        run.Host.RunUntil(() => GameObject.Find("UI_CANVAS") != null, 600, "the driving screen");
    }

    /// <summary>
    /// The rows pin the edges: a signal of 0.19 is too weak and 0.2 is enough, and a sleep of 0.3
    /// gives the sleepy thanks where 0.31 gives the plain one. The wrong topic asks for a repeat
    /// even at full signal.
    /// </summary>
    [Theory]
    [InlineData(0, 1f, 1f, nameof(RACIA_.SAY_THANKS))]
    [InlineData(7, 1f, 1f, nameof(RACIA_.REPEAT_ANSWER))]   // the other topic
    [InlineData(0, 0.19f, 1f, nameof(RACIA_.REPEAT_ANSWER))] // too weak a signal
    [InlineData(0, 0.2f, 0.3f, nameof(RACIA_.SAY_THANKS_SLEEP))]
    [InlineData(0, 0.5f, 0.31f, nameof(RACIA_.SAY_THANKS))]
    public void The_reply_to_an_answer_follows_the_topic_the_signal_and_the_rest(int repeat, float signal, float sleep, string band) =>
        Assert.Equal(band, RACIA_.ReplyBand(repeat, signal, sleep));

    [Fact]
    public void A_road_event_beats_a_patrol_zone_which_beats_the_free_or_slow_draw()
    {
        Assert.Equal(2, RACIA_.TrafficClass(true, true));
        Assert.Equal(3, RACIA_.TrafficClass(false, true));
        // Without an event or a zone the result is random, so 200 draws make it all but certain
        // that both 0 and 1 turn up.
        var free = Enumerable.Range(0, 200).Select(_ => RACIA_.TrafficClass(false, false)).Distinct().Order();
        Assert.Equal([0, 1], free);
    }

    [Theory]
    [InlineData(0.29f, "red")]
    [InlineData(0.3f, "yellow")]
    [InlineData(0.49f, "yellow")]
    [InlineData(0.5f, "kept")]
    [InlineData(0.51f, "white")]
    public void The_signal_bar_is_coloured_by_its_strength_and_exactly_half_keeps_its_colour(float fill, string colour)
    {
        // A null colour means that the bar keeps the one it has, which happens at exactly 0.5.
        // Below 0.3 it is red, from 0.3 up to 0.5 yellow, and above 0.5 white.
        var c = RACIA_.SignalColour(fill);
        var expected = colour switch { "red" => RACIA_.SignalRed, "yellow" => RACIA_.SignalYellow, "white" => RACIA_.SignalWhite, _ => (Color?)null };
        Assert.Equal(expected, c);
    }

    [Fact]
    public void The_channel_has_its_76_lines_and_every_band_can_say_its_last_one_with_its_voice()
    {
        Assert.Equal(76, RaciaBands.All.Sum(b => b.Lines.Length));
        using var run = new CareerRun(() => KeyCatalogue.Write("LANGUAGE", "ENGLISH"));
        var radio = Radio(run);
        // The order must follow RaciaBands.All, because the loop below pairs clips and lines by
        // index.
        var clips = new[] { radio.WEATHER_CLEAR, radio.WEATHER_RAIN_HEAVY, radio.TRAFFIC_LOW, radio.TRAFFIC_MED, radio.TRAFFIC_HEAVY, radio.TRAFFIC_POLICE,
            radio.WEATHER_ASK, radio.TRAFFIC_ASK, radio.SAY_THANKS, radio.SAY_THANKS_SLEEP, radio.REPEAT_ANSWER };
        for (int b = 0; b < RaciaBands.All.Length; b++)
        {
            var lines = RaciaBands.All[b].Lines;
            Assert.Equal(lines.Length, clips[b].Length);
            bool last = false;
            // Say picks a line at random, so it is repeated until the last one comes up. With an
            // even draw, a band of ten lines would miss it with a chance of 0.9 to the power 400,
            // practically zero.
            for (int k = 0; k < 400 && !last; k++)
            {
                radio.Say(clips[b], lines, typed: false);
                last = radio.trr == lines.Length - 1 && radio.RACIA_POPUP_TEXT!.text == lines[^1].En;
            }
            Assert.True(last, RaciaBands.All[b].Name);
        }
    }

    [Fact]
    public void A_line_of_50_characters_takes_2_2_seconds_to_type()
    {
        using var run = new CareerRun();
        var radio = Radio(run);
        // Both languages get 50 characters, so the length holds whichever is set; 2.2 s for 50 is
        // 0.044 s a character.
        var line = new RaciaBands.Line(new string('я', 50), new string('x', 50));
        radio.Say([], [line], typed: true);
        var text = radio.RACIA_POPUP_TEXT!;
        float start = Time.time;
        run.Host.RunUntil(() => text.text.Length == 50, 400, "the whole line");
        Assert.InRange(Time.time - start, 2.1f, 2.2f);
    }

    [Theory]
    [InlineData("none", true)]
    [InlineData("toggle", false)]
    [InlineData("incoming", false)]
    [InlineData("mission", false)]
    [InlineData("race", false)]
    [InlineData("chase", false)]
    public void Other_truckers_ask_only_while_nothing_silences_the_channel(string silence, bool asks)
    {
        using var run = new CareerRun();
        var radio = Radio(run);
        StartEngine(run); // other truckers speak only while the driving screen shows
        switch (silence)
        {
            case "toggle": radio.SPEECH_TOGGLE!.isOn = false; break;
            case "incoming": radio.SWITCH = false; break;
            case "mission": MISSION_MANAGER.IN_MISSION = true; break;
            case "race": RACING_TRACK_CONTROL.START_NOW = true; break;
            case "chase": DPS_PATRUL.CHASE = true; break;
        }
        GAME.BLUR_UI = false;
        bool asked = false;
        for (int k = 0; k < 3 && !asked; k++)
        {
            radio.speech_timer = 30f;
            // The frame waited for is 1 above a multiple of 300, so a limit of 320 frames is
            // enough to reach one.
            run.Host.RunUntil(() => Time.frameCount % 300 == 1, 320, "a build-up frame");
            // Either timer above zero means that a question is on its way. A silenced case has to
            // stay quiet through all three tries.
            asked = radio.answer_timer > 0f || radio.answer_timer2 > 0f;
        }
        Assert.Equal(asks, asked);
    }

    [Fact]
    public void Before_the_first_order_asking_stays_off_but_a_question_comes_and_is_answered_with_thanks()
    {
        using var run = new CareerRun(() => { KeyCatalogue.Write("FIRST_GRUZ", 0); KeyCatalogue.Write("LANGUAGE", "ENGLISH"); });
        var radio = Radio(run);
        // Full rest and a signal of 0.9 clear the limits of 0.3 and 0.2 in ReplyBand, so the right
        // answer must earn plain thanks.
        GAME.SLEEP = 1f;
        radio.signal_!.fillAmount = 0.9f;
        radio.answer_timer = 1f; // another trucker's weather question is on its way
        run.Host.RunUntil(() => radio.ask_waiting_answer > 0f, 700, "the question"); // 9 s after the build-up
        Assert.Contains(RaciaBands.WEATHER_ASK, l => radio.story == l.En);
        Assert.False(radio.ASK_BUTTON!.interactable);
        run.Host.RunFrames(1);
        Assert.True(radio.ANSWER_BUTTON!.interactable);

        radio.OPEN_RACIA();
        radio.signal_.fillAmount = 0.9f;
        radio.OPEN_ANSWERMENU();
        radio.ANSWER_WEATHER();
        run.Host.RunUntil(() => RaciaBands.SAY_THANKS.Any(l => l.En == radio.story), 400, "the thanks");
        Assert.False(radio.ASK_BUTTON.interactable);
    }

    [Fact]
    public void Five_presses_earn_the_reward_once_no_window_is_open_and_the_incoming_toggle_is_stored_at_once()
    {
        using var run = new CareerRun();
        var radio = Radio(run);
        float xp = GAME.PLAYER_XP;
        // An open window holds the reward back: the presses are made, but three frames pass
        // without any gain. The first frame after the blur ends pays once and sets the count in
        // xp_ to 0.
        GAME.BLUR_UI = true;
        for (int i = 0; i < 5; i++) radio.ASK_TRAFFIC();
        run.Host.RunFrames(3);
        Assert.Equal(xp, GAME.PLAYER_XP);
        GAME.BLUR_UI = false;
        run.Host.RunFrames(1);
        Assert.Equal(xp + RACIA_.XpReward, GAME.PLAYER_XP, 5);
        Assert.Equal(0, radio.xp_);

        bool was = radio.SWITCH;
        // Flipping the toggle from whatever it was makes the check independent of the stored start
        // value.
        radio.IN_COMING!.isOn = !radio.IN_COMING.isOn;
        Assert.Equal(!was, radio.SWITCH);
        Assert.Equal(radio.SWITCH ? 1 : 0, Prefs.GetInt("RACIA_INCOMING"));
        Assert.False(Prefs.IsDirty);
    }
}
