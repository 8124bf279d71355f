/*
 * Drives the mixer by hand: each test starts voices, asks for a number of output frames and reads
 * the samples written to the buffer. Time passes only through the mixing calls, so voices advance
 * and end by exactly the frames requested. The tests cover volume, pitch, looping, pausing,
 * changed clips, placed sounds and the limiter that holds loud sums under full scale.
 */
using System.Numerics;
using Korda.Platform.Audio;
using Korda.Platform.Desktop.Sound;

namespace Korda.Desktop.Tests;

/// <summary>The sound mixer on its own (no sound device here): what it writes into the device's stream.</summary>
public class MixerTests
{
    /// <summary>
    /// Clips default to the same rate as the mixer, so at pitch 1 one clip frame fills one output
    /// frame and expected positions can be counted directly.
    /// </summary>
    const int Rate = 1000;

    static AudioClip Constant(float value, int frames, int channels = 1, int frequency = Rate)
    {
        var s = new float[frames * channels];
        Array.Fill(s, value);
        return new AudioClip("c", s, channels, frequency);
    }

    static float[] Mix(Mixer m, int frames)
    {
        // Output is interleaved stereo: frame f has its left sample at f * 2 and its right at f *
        // 2 + 1.
        var buffer = new float[frames * 2];
        m.Mix(buffer);
        return buffer;
    }

    [Fact]
    public void A_one_shot_plays_once_at_its_volume_then_ends()
    {
        var m = new Mixer(Rate);
        // Clip value 0.5 at volume 0.5 gives 0.25 on both sides for 100 frames; the remaining 50
        // of the 150 are silent and the voice is gone.
        int v = m.Play(Constant(0.5f, 100), 0.5f, 1f, false, 0f, null);
        var out1 = Mix(m, 150);
        Assert.Equal(0.25f, out1[0], 3);
        Assert.Equal(0.25f, out1[99 * 2 + 1], 3); // both channels
        Assert.Equal(0f, out1[120 * 2]);
        Assert.False(m.IsPlaying(v));
        Assert.Equal(0, m.VoiceCount);
    }

    [Fact]
    public void A_loop_joins_without_a_gap_and_pitch_changes_the_speed()
    {
        var m = new Mixer(Rate);
        var ramp = new float[10];
        for (int i = 0; i < 10; i++) ramp[i] = i / 10f;
        int v = m.Play(new AudioClip("ramp", ramp, 1, Rate), 0.5f, 1f, true, 0f, null);
        var out1 = Mix(m, 35);
        // Frame 13 reads ramp entry 3, so 0.3 at volume 0.5 gives 0.15; a gap or repeated sample
        // at the join would shift all later frames.
        for (int f = 0; f < 35; f++) Assert.Equal((f % 10) / 20f, out1[f * 2], 3);
        Assert.True(m.IsPlaying(v));

        // at pitch 2 a 100-frame clip is done after 50 frames of output
        var fast = new Mixer(Rate);
        int f2 = fast.Play(Constant(1f, 100), 1f, 2f, false, 0f, null);
        // 49 frames at pitch 2 use 98 of the clip's 100, so the voice still lives; the next two
        // carry it past the end.
        Mix(fast, 49);
        Assert.True(fast.IsPlaying(f2));
        Mix(fast, 2);
        Assert.False(fast.IsPlaying(f2));
    }

    [Fact]
    public void Pause_listener_volume_stop_and_distance_shape_the_output()
    {
        var m = new Mixer(Rate);
        int v = m.Play(Constant(0.5f, 1000), 1f, 1f, true, 0f, null);
        m.SetParameters(v, 1f, 1f, paused: true);
        Assert.Equal(0f, Mix(m, 10)[0]);
        m.SetParameters(v, 1f, 1f, paused: false);
        // The second argument is the listener's volume, which scales the voice: 0.5 * 0.5 = 0.25.
        m.Update(Vector3.Zero, 0.5f);
        Assert.Equal(0.25f, Mix(m, 10)[0], 3);
        m.Stop(v);
        Assert.False(m.IsPlaying(v));
        Assert.Equal(0f, Mix(m, 10)[0]);

        // a sound at a point: full near the listener, fainter far away, louder as the listener comes closer
        m.Update(Vector3.Zero, 1f);
        int far = m.Play(Constant(0.5f, 1000), 1f, 1f, true, 0f, new Vector3(0f, 0f, 100f));
        float distant = Mix(m, 10)[0];
        // At 100 units the voice keeps between 5% and 30% of its 0.5; from 2 units away, below, it
        // is back at full level.
        Assert.InRange(distant, 0.025f, 0.15f);
        m.Update(new Vector3(0f, 0f, 98f), 1f);
        Assert.Equal(0.5f, Mix(m, 10)[0], 3);
        Assert.True(m.IsPlaying(far));
    }

    [Fact]
    public void A_clip_changed_after_it_started_plays_its_new_samples_on_the_next_play()
    {
        var m = new Mixer(Rate);
        var clip = Constant(0.2f, 50);
        m.Play(clip, 1f, 1f, false, 0f, null);
        Assert.Equal(0.2f, Mix(m, 60)[0], 3);
        // The samples are overwritten in place, so MarkChanged has to follow before the next play.
        // The 60 frames mixed above have already run the 50-frame first voice to its end.
        Array.Fill(clip.samples, 0.7f);
        clip.MarkChanged();
        m.Play(clip, 1f, 1f, false, 0f, null);
        Assert.Equal(0.7f, Mix(m, 60)[0], 3);
    }

    [Fact]
    public void Stereo_clips_keep_their_sides_and_loud_mixes_bend_under_full_scale()
    {
        var m = new Mixer(Rate);
        var s = new float[20];
        for (int i = 0; i < 10; i++) { s[i * 2] = 0.3f; s[i * 2 + 1] = -0.3f; }
        m.Play(new AudioClip("st", s, 2, Rate), 1f, 1f, false, 0f, null);
        m.Play(Constant(0.9f, 10), 1f, 1f, false, 0f, null);
        m.Play(Constant(0.9f, 10), 1f, 1f, false, 0f, null);
        var o = Mix(m, 5);
        Assert.InRange(o[0], 0.99f, 0.9999f); // 0.3 + 1.8, held under full scale
        Assert.InRange(o[1], 0.97f, o[0]);    // -0.3 + 1.8: still the quieter side
        // The same clip alone stays under the limiter's bend, so its sides come out unchanged.
        var quiet = new Mixer(Rate);
        quiet.Play(new AudioClip("st", s, 2, Rate), 1f, 1f, false, 0f, null);
        var q = Mix(quiet, 5);
        Assert.Equal(0.3f, q[0], 3);
        Assert.Equal(-0.3f, q[1], 3);
    }

    [Theory]
    [InlineData(0.5f, 0.5f)]
    [InlineData(0.8f, 0.8f)]
    [InlineData(-0.7f, -0.7f)]
    public void The_limiter_leaves_quiet_sums_alone(float x, float expected) => Assert.Equal(expected, Mixer.Limit(x), 5);

    [Fact]
    public void The_limiter_never_reaches_full_scale_and_keeps_the_order_of_loud_sums()
    {
        float last = 0f;
        // The inputs must rise, because each result is compared with the one before. They start
        // just above 0.8, the largest value the test above expects to pass unaltered.
        foreach (var x in new[] { 0.81f, 0.9f, 1f, 1.5f, 3f, 50f })
        {
            float y = Mixer.Limit(x);
            Assert.True(y < 1f && y >= last && y > 0.8f, $"{x} gave {y}");
            // Negative sums must mirror positive ones exactly.
            Assert.Equal(-y, Mixer.Limit(-x));
            last = y;
        }
        // NaN must come out as silence.
        Assert.Equal(0f, Mixer.Limit(float.NaN));
    }

    [Fact]
    public void A_world_voice_is_heard_from_its_side_follows_its_source_and_falls_silent_past_its_far_distance()
    {
        var m = new Mixer(Rate);
        m.Update(Vector3.Zero, 1f);
        int v = m.Play(Constant(0.5f, 1000), 1f, 1f, true, 0f, new Vector3(10f, 0f, 0f));
        // Near distance 1 and far distance 100: the source at 10 units lies between them, and the
        // one at 120 below lies past the far end.
        m.Place(v, new Vector3(10f, 0f, 0f), 1f, 100f);
        var o = Mix(m, 4);
        Assert.True(o[1] > o[0] * 2f, $"from the right: left {o[0]}, right {o[1]}");
        // the listener turns round: the sound is heard from the left
        m.Orient(Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI));
        m.Update(Vector3.Zero, 1f);
        o = Mix(m, 4);
        Assert.True(o[0] > o[1] * 2f, $"turned round: left {o[0]}, right {o[1]}");
        // straight ahead both sides are equal; past its far distance it is silent
        m.Orient(Quaternion.Identity);
        m.Place(v, new Vector3(0f, 0f, 30f), 1f, 100f);
        o = Mix(m, 4);
        Assert.Equal(o[0], o[1], 5);
        Assert.True(o[0] > 0.1f);
        m.Place(v, new Vector3(0f, 0f, 120f), 1f, 100f);
        Assert.Equal(0f, Mix(m, 4)[0]);
        // Silence by distance does not end the voice, so it can be heard again when it comes back
        // in range.
        Assert.True(m.IsPlaying(v));
    }
}
