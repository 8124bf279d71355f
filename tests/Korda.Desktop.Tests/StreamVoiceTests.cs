/*
 * Feeds generated samples to a Mixer's stream voices and inspects the stereo buffers that Mix
 * fills, with no sound device involved. Tone makes the input and Frequency measures the pitch that
 * comes out, which shows whether the voice's rate was converted to the device's.
 */
using Korda.Platform.Desktop.Sound;

namespace Korda.Desktop.Tests;

/// <summary>The mixer's streamed voice (the internet radio's output): fed as samples arrive, played at its own rate.</summary>
public class StreamVoiceTests
{
    const int Device = 48000;

    /// <summary>
    /// Samples are interleaved, one channel per frequency given: with two, frame f has its left
    /// sample at 2f and its right at 2f + 1.
    /// </summary>
    static float[] Tone(int rate, float seconds, params float[] hz)
    {
        int frames = (int)(rate * seconds), ch = hz.Length;
        var s = new float[frames * ch];
        for (int f = 0; f < frames; f++)
            for (int c = 0; c < ch; c++) s[f * ch + c] = 0.5f * MathF.Sin(2f * MathF.PI * hz[c] * f / rate);
        return s;
    }

    /// <summary>
    /// Counts upward zero crossings, one per cycle, and divides by the time spanned: 110 crossings
    /// in 12000 frames are 110 * 48000 / 12000 = 440 Hz.
    /// </summary>
    static double Frequency(float[] stereo, int side, int from, int to)
    {
        int crossings = 0;
        for (int f = from + 1; f < to; f++)
            if (stereo[(f - 1) * 2 + side] < 0f && stereo[f * 2 + side] >= 0f) crossings++;
        return crossings * (double)Device / (to - from);
    }

    [Theory]
    [InlineData(44100)]
    [InlineData(22050)]
    [InlineData(48000)]
    public void A_stream_at_its_own_rate_keeps_its_pitch_and_length_at_the_device_rate(int rate)
    {
        var m = new Mixer(Device);
        var v = m.OpenStream(rate, 2)!;
        var tone = Tone(rate, 0.25f, 440f, 660f);
        Assert.Equal(tone.Length, v.Write(tone));
        var out1 = new float[Device / 4 * 2];
        m.Mix(out1);
        // The window is 11800 frames, so one crossing more or less moves the result by about 4 Hz;
        // the range allows two either way. The 100 frames cut at each end keep the edges of the
        // stream out of the count.
        Assert.InRange(Frequency(out1, 0, 100, out1.Length / 2 - 100), 430, 450);
        Assert.InRange(Frequency(out1, 1, 100, out1.Length / 2 - 100), 648, 672);
        Assert.InRange(v.Queued, 0, 2 * 2); // a quarter second in, a quarter second out
        var after = new float[200];
        m.Mix(after);
        // The first two stereo frames are left out because the tail of the tone may still sound
        // there.
        Assert.All(after[4..], s => Assert.Equal(0f, s)); // dry: silence, no repeat of old samples
    }

    [Fact]
    public void Volume_pause_mono_and_a_full_ring()
    {
        var m = new Mixer(1000);
        var v = m.OpenStream(1000, 1)!;
        var ones = new float[10_000];
        Array.Fill(ones, 0.8f);
        int taken = v.Write(ones);
        Assert.Equal((int)(1000 * StreamVoice.RingSeconds), taken); // only what fits; the rest waits for the next write
        Assert.Equal(0, v.Free);

        v.Volume = 0.5f;
        v.Paused = true;
        var out1 = new float[20];
        m.Mix(out1);
        Assert.All(out1, s => Assert.Equal(0f, s));
        Assert.Equal(taken, v.Queued); // paused keeps its queue

        v.Paused = false;
        m.Mix(out1);
        // 0.8 * 0.5 = 0.4. Indexes 8 and 9 are the left and right samples of frame 4.
        Assert.Equal(0.4f, out1[8], 3); // mono heard on both sides at the voice's volume
        Assert.Equal(0.4f, out1[9], 3);

        v.Clear();
        Assert.Equal(0, v.Queued);
        v.Dispose();
        Assert.Equal(0, m.StreamCount);
    }

    [Fact]
    public void A_stereo_write_takes_whole_frames_and_allocates_nothing()
    {
        var m = new Mixer(Device);
        var v = m.OpenStream(44100, 2)!;
        var piece = Tone(44100, 0.01f, 440f, 440f);
        // 301 samples are 150 stereo frames and half of another; the odd sample is refused, as
        // taking it would swap left and right from then on.
        Assert.Equal(300, v.Write(piece.AsSpan(0, 301)));
        var output = new float[400];
        void Round()
        {
            for (int i = 0; i < 20; i++) { v.Write(piece); m.Mix(output); }
        }
        // The first round takes the one-time allocations, so the second measures only the steady
        // state. The counter covers this thread alone, which is also the one that writes and
        // mixes.
        Round(); // warm
        long before = GC.GetAllocatedBytesForCurrentThread();
        Round();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Null(m.OpenStream(44100, 6));
    }
}
