/*
 * Drives GameRunner headless over a small scene of buttons, toggles and a slider to check how
 * scripted presses, log waits and drives pick their target and end the run. Run registers the
 * scene, parses the options and returns the exit code; the controls report to Probe, whose static
 * list tells what was pressed and in which frame. Lines of the engine log are collected in a list
 * for the tests on failures. Both the log hook and the list of calls are static, so the
 * constructor sets them up afresh and Dispose unhooks the log.
 */
using System.Numerics;
using Korda.Platform.Core;
using Korda.Platform.UI;
using Korda.Testing;

namespace Korda.Game.Tests.Program;

/// <summary>`--click` on toggles, sliders and the N-th of several bound controls; `--wait-log`.</summary>
public sealed class ScriptedPressTests : IDisposable
{
    readonly GameHost host = new();
    readonly List<string> log = new();

    public ScriptedPressTests()
    {
        EngineLog.Log = log.Add;
        Probe.Calls.Clear();
    }

    public void Dispose()
    {
        EngineLog.Log = null;
        host.Dispose();
    }

    public sealed class Probe : Behaviour
    {
        /// <summary>
        /// Static because the scene builder creates the Probe during the run, where a test has no
        /// reference to it. The frame number in an entry shows when a press arrived.
        /// </summary>
        public static readonly List<string> Calls = new();
        public void STOP_ENGINE() => Calls.Add($"{Time.frameCount}:stop");
        public void SEL_(bool on) => Calls.Add($"{Time.frameCount}:sel {on}");
        public void VOLUME(float v) => Calls.Add($"{Time.frameCount}:volume {v}");
        protected override void Update()
        {
            // Gives the log waits a line that appears at a known frame: a wait up to frame 4
            // misses it, one up to frame 5 finds it.
            if (Time.frameCount == 5) EngineLog.Info("probe: the fifth frame");
        }
    }

    /// <summary>
    /// A dashboard-like canvas made first but drawn over a zone prompt made after it, each with a STOP_ENGINE
    /// button, so drawing order and creation order differ; a toggle pair bound to SEL_; a volume slider.
    /// </summary>
    int Run(params string[] args)
    {
        SceneManager.Register("PRESS_PROBE", -1, _ =>
        {
            var probe = new GameObject("PROBE").AddComponent<Probe>();
            var top = UiFactory.Canvas("DASH", sortingOrder: 5);
            var under = UiFactory.Canvas("ZONE", sortingOrder: 0);
            var centre = new Vector2(0.5f, 0.5f);
            var key = UiFactory.Button("ENGINE_KEY", top.transform, "key", centre, new Vector2(0, 200), new Vector2(80, 40));
            // Both buttons call the same handler, so its entry cannot tell them apart. The extra
            // listener adds the button's own word after it.
            key.Bind(probe, nameof(Probe.STOP_ENGINE)).AddListener(() => Probe.Calls.Add("key"));
            var prompt = UiFactory.Button("ZONE_STOP", under.transform, "stop", centre, Vector2.Zero, new Vector2(200, 60));
            prompt.Bind(probe, nameof(Probe.STOP_ENGINE)).AddListener(() => Probe.Calls.Add("prompt"));
            UiFactory.Toggle("EVAC", under.transform, "evac", centre, new Vector2(0, -100), new Vector2(200, 40)).Bind(probe, nameof(Probe.SEL_));
            UiFactory.Toggle("FUEL", under.transform, "fuel", centre, new Vector2(0, -150), new Vector2(200, 40)).Bind(probe, nameof(Probe.SEL_));
            UiFactory.Slider("VOL", under.transform, centre, new Vector2(0, -220), new Vector2(300, 30), 0f, 100f).Bind(probe, nameof(Probe.VOLUME));
        });
        var all = new List<string> { "--data", host.DataDir, "--scene", "PRESS_PROBE" };
        all.AddRange(args);
        var options = Options.Parse(all.ToArray(), out var error);
        Assert.True(options != null, error);
        return GameRunner.Run(options!, new HeadlessFrontend());
    }

    [Fact]
    public void The_nth_control_bound_to_a_handler_is_counted_in_drawing_order()
    {
        // Without a number the first match is pressed. The prompt's canvas has sorting order 0 and
        // the key's has 5, so the prompt is number 1 and the key number 2, although the key was
        // created first.
        Assert.Equal(0, Run("--click", "STOP_ENGINE@2", "--click", "STOP_ENGINE#2@3", "--smoke", "5"));
        Assert.Equal(["2:stop", "prompt", "3:stop", "key"], Probe.Calls); // the prompt drawn first, the key over it
    }

    [Fact]
    public void A_clicked_toggle_flips_once_and_a_clicked_slider_goes_to_its_end()
    {
        // SEL_#2 is FUEL, the second toggle: on at frame 2, off again at frame 4. The slider goes
        // to 100, the upper end of its 0 to 100 range. The presses follow their frames, not their
        // order on the command line, where VOLUME@3 comes last.
        Assert.Equal(0, Run("--click", "SEL_#2@2", "--click", "SEL_#2@4", "--click", "VOLUME@3", "--smoke", "6"));
        Assert.Equal(["2:sel True", "3:volume 100", "4:sel False"], Probe.Calls);
    }

    [Theory]
    [InlineData("STOP_ENGINE#3@2", "only 2")]
    [InlineData("OPEN_MAP@2", "no active")]
    public void A_press_that_finds_no_control_ends_the_run_with_a_line_listing_the_active_handlers(string click, string says)
    {
        Assert.Equal(3, Run("--click", click, "--smoke", "5"));
        var line = Assert.Single(log, l => l.StartsWith("--click"));
        Assert.Contains(says, line);
        Assert.Contains("frame 2", line);
        // The handlers are listed by name in sorted order, each once, though two buttons share
        // STOP_ENGINE and two toggles share SEL_.
        Assert.Contains("active handlers: SEL_, STOP_ENGINE, VOLUME", line);
    }

    [Theory]
    [InlineData("probe: the fifth@5", 8, 0)]
    [InlineData("fifth frame@40", 8, 0)]   // written before the run ended: the wait holds
    [InlineData("fifth frame@4", 8, 3)]    // not yet by frame 4
    [InlineData("sixth frame@6", 20, 3)]
    [InlineData("sixth frame@30", 20, 3)]  // the run ended first
    public void A_wait_for_a_log_line_ends_the_run_with_exit_3_when_the_line_did_not_come_by_its_frame(string wait, int frames, int exit)
    {
        // The number after @ is the latest frame the line may arrive at, not the exact one. With
        // "fifth frame@40" the run ends after 8 frames, but the line came at frame 5, so the code
        // is 0; "sixth frame@30" runs out after 20 frames without its line and gives 3.
        Assert.Equal(exit, Run("--wait-log", wait, "--smoke", frames.ToString()));
        var lines = log.Where(l => l.StartsWith("--wait-log")).ToList();
        if (exit == 0) Assert.Empty(lines);
        else Assert.Contains(wait.Split('@')[0], Assert.Single(lines));
    }

    [Fact]
    public void A_drive_starts_at_its_frame_and_says_why_it_cannot_go_where_there_is_no_truck()
    {
        // The drive is asked for at frame 2 and the wait expects its log line by frame 3, so exit
        // code 0 already shows that the drive began on time. A drive that cannot start does not
        // fail the run.
        Assert.Equal(0, Run("--drive", "base_1@2:40", "--wait-log", "drive: no road to base_1@3", "--smoke", "5"));
        Assert.Single(log, l => l.StartsWith("drive: no road to base_1"));
        Assert.Null(Korda.Game.Truck.RoadAutopilot.Current);
    }

    [Theory]
    [InlineData("--click", "STOP_ENGINE#0@2")]
    [InlineData("--wait-log", "arrived")]
    [InlineData("--wait-log", "@5")]
    [InlineData("--drive", "nowhere@5")]
    [InlineData("--drive", "base_1@5:500")]
    [InlineData("--drive", "base_1")]
    public void A_bad_press_or_wait_is_refused_in_one_line(string option, string value)
    {
        // Refused while parsing, before a scene exists. The rows cover control number 0 (counting
        // starts at 1), a wait without a frame, a wait without text, an unknown place, a value of
        // 500 after the colon, and a drive without a frame.
        Assert.Null(Options.Parse([option, value], out var error));
        Assert.StartsWith(option, error);
    }
}
