/*
 * Checks how frame time, fixed steps and routines respond to the time scale. The host's frames
 * last 1/60 s of real time, so the tests choose frame counts that lie clearly past or short of a
 * wait. Small behaviours count fixed steps or raise flags when a routine gets past its wait.
 */
using System.Collections;
using Korda.Platform.Core;
using Korda.Testing;

namespace Korda.Platform.Tests.Core;

public sealed class TimeTests : IDisposable
{
    readonly GameHost host = new();
    public void Dispose() => host.Dispose();

    sealed class FixedCounter : Behaviour
    {
        public int steps;
        public float lastDelta;
        /// <summary>
        /// Time.deltaTime read inside FixedUpdate is the step length, 0.02, not the frame's length.
        /// </summary>
        protected override void FixedUpdate() { steps++; lastDelta = Time.deltaTime; }
    }

    [Theory]
    [InlineData(1f, 600, 500)]        // 10 s of game time at 0.02 s a step
    [InlineData(1.1f, 600, 550)]      // the driving speed: 11 s of game time
    [InlineData(0.0001f, 600, 0)]     // a pause: 0.001 s of game time, not one step
    public void Fixed_steps_follow_scaled_time(float scale, int frames, int expectedSteps)
    {
        Time.timeScale = scale;
        var c = new GameObject("F").AddComponent<FixedCounter>();
        host.RunFrames(frames);
        // One step either way is allowed, because adding up float frame times can land just short
        // of or past a step boundary.
        Assert.InRange(c.steps, expectedSteps - 1, expectedSteps + 1);
        if (c.steps > 0) Assert.Equal(0.02f, c.lastDelta);
        Assert.Equal(frames, Time.frameCount);
        Assert.Equal(frames / 60f * scale, Time.time, 3);
    }

    [Fact]
    public void A_long_frame_is_capped_and_runs_a_bounded_number_of_steps()
    {
        var c = new GameObject("F").AddComponent<FixedCounter>();
        // Feeds one 5 s frame straight to the engine. Scaled time is cut to 1/3 s, room for about
        // 16 steps of 0.02 s, while the unscaled delta keeps the full 5 s.
        Engine.Frame(5f);
        Assert.Equal(1f / 3f, Time.deltaTime, 5);
        Assert.InRange(c.steps, 1, Engine.MaxFixedStepsPerFrame);
        Assert.Equal(5f, Time.unscaledDeltaTime);
    }

    /// <summary>
    /// Start launches the three routines, so none of them runs before the object's first frame.
    /// </summary>
    sealed class Waiter : Behaviour
    {
        public bool gameDone, realDone, untilDone;
        public bool flag;
        protected override void Start()
        {
            StartRoutine(Game());
            StartRoutine(Real());
            StartRoutine(Until());
        }
        IEnumerator Game() { yield return new WaitSeconds(1f); gameDone = true; }
        IEnumerator Real() { yield return new WaitRealSeconds(1f); realDone = true; }
        IEnumerator Until() { yield return new WaitUntil(() => flag); untilDone = true; }
    }

    [Fact]
    public void Game_time_routines_freeze_in_a_pause_while_real_time_ones_run()
    {
        Time.timeScale = 0.0001f;
        var w = new GameObject("W").AddComponent<Waiter>();
        // 70 frames are about 1.17 s of real time but only about 0.0001 s of game time.
        host.RunFrames(70);
        Assert.True(w.realDone);
        Assert.False(w.gameDone);
        Time.timeScale = 1.1f;
        // 60 frames at scale 1.1 add 1.1 s of game time, enough to end the 1 s wait.
        host.RunFrames(60);
        Assert.True(w.gameDone);
        Assert.False(w.untilDone);
        w.flag = true;
        host.RunFrames(1);
        Assert.True(w.untilDone);
    }

    [Fact]
    public void Routines_stop_with_their_object_hidden()
    {
        var w = new GameObject("W").AddComponent<Waiter>();
        // This frame runs Start and so begins the waits. Hiding ends them, and showing does not
        // bring them back because Start runs once; the 2 s that follow would have finished both.
        host.RunFrames(1);
        w.gameObject.SetActive(false);
        w.gameObject.SetActive(true);
        host.RunFrames(120);
        Assert.False(w.gameDone);
        Assert.False(w.realDone);
    }

    [Fact]
    public void A_routine_runs_to_its_first_wait_at_once_and_nests()
    {
        var b = new GameObject("B").AddComponent<Waiter>();
        var log = new List<string>();
        IEnumerator Inner() { log.Add("inner"); yield return null; log.Add("inner2"); }
        IEnumerator Outer() { log.Add("outer"); yield return Inner(); log.Add("after"); }
        b.StartRoutine(Outer());
        Assert.Equal(new[] { "outer", "inner" }, log);
        // The null wait ends in the next frame, and the outer routine goes on in that same frame
        // once the inner one is done.
        host.RunFrames(1);
        Assert.Equal(new[] { "outer", "inner", "inner2", "after" }, log);
    }
}
