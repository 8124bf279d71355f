/*
 * Runs Mp3Decoder over in-memory streams holding the committed tone, damaged copies of it and data
 * that is no MP3. Input that is bad from the start must throw from the constructor; trouble after
 * a good start must end the reading with 0 instead. DecodeAll drains a decoder, and the small
 * stream classes decide how the bytes arrive or fail.
 */
using Korda.Platform.Audio;

namespace Korda.Platform.Tests.Audio;

public class Mp3DecoderTests
{
    /// <summary>
    /// Reads until the decoder returns 0, its sign for the end. A read may fill only part of the
    /// buffer, so just the first n samples are kept.
    /// </summary>
    static float[] DecodeAll(Mp3Decoder d, int read = 3000)
    {
        var all = new List<float>();
        var buf = new float[read];
        int n;
        while ((n = d.Read(buf)) > 0) all.AddRange(buf.AsSpan(0, n).ToArray());
        return all.ToArray();
    }

    [Theory]
    [InlineData(1 << 20)] // a file read in large pieces
    [InlineData(7)] // a network stream arriving a few bytes at a time
    public void Decodes_the_tone_at_its_rate_and_channels(int perRead)
    {
        using var d = new Mp3Decoder(new TrickleStream(Fixture.Tone, perRead));
        Assert.Equal(Fixture.Rate, d.SampleRate);
        Assert.Equal(2, d.Channels);
        var s = DecodeAll(d);
        Assert.Null(d.Error);
        // Samples of both channels are interleaved, hence the division by 2: three seconds are 3 *
        // 44100 * 2 = 264600 samples.
        Assert.InRange(s.Length / 2f / Fixture.Rate, Fixture.Seconds - 0.1f, Fixture.Seconds + 0.1f);
        // The middle half avoids the edges of the tone. The slice must begin at an even index or
        // left and right change places; whole stereo frames of 1152 samples ensure it, as 2304 / 4
        // = 576.
        var middle = s.AsSpan(s.Length / 4, s.Length / 2);
        Assert.InRange(Fixture.Frequency(middle, 2, 0, Fixture.Rate), 435, 445);
        Assert.InRange(Fixture.Frequency(middle, 2, 1, Fixture.Rate), 655, 665);
    }

    [Fact]
    public void A_stream_cut_mid_frame_gives_what_came_and_ends_without_throwing()
    {
        var tone = Fixture.Tone;
        using var d = new Mp3Decoder(new MemoryStream(tone, 0, tone.Length / 2 + 157));
        var s = DecodeAll(d);
        // Half of the three seconds is about 1.5 s; the range leaves room for frames lost at the
        // cut.
        Assert.InRange(s.Length / 2f / Fixture.Rate, 1.2f, 1.6f);
        Assert.Equal(0, d.Read(new float[100]));
    }

    [Theory]
    [InlineData("noise")]
    [InlineData("html")]
    [InlineData("empty")]
    public void What_is_not_mp3_is_refused_at_the_start(string kind)
    {
        byte[] data = kind switch
        {
            "noise" => NoSync(new Random(3), 64 * 1024),
            "html" => "<html><body>Not Found</body></html>"u8.ToArray(),
            _ => [],
        };
        // Constructing is enough to fail: no Read is needed to find out that the data is no MP3.
        Assert.Throws<InvalidDataException>(() => new Mp3Decoder(new MemoryStream(data)));
    }

    [Fact]
    public void Garbage_after_the_start_ends_the_decoding_quietly()
    {
        var tone = Fixture.Tone;
        var data = tone.AsSpan(0, 8000).ToArray().Concat(NoSync(new Random(5), 200_000)).ToArray();
        using var d = new Mp3Decoder(new MemoryStream(data));
        var s = DecodeAll(d);
        Assert.True(s.Length > 0);
        Assert.Equal(0, d.Read(new float[100]));
    }

    [Fact]
    public void A_read_that_fails_leaves_its_reason()
    {
        using var d = new Mp3Decoder(new FailingStream(Fixture.Tone, 20_000));
        DecodeAll(d);
        // The exception from the stream does not reach the caller of Read; its message is kept in
        // Error.
        Assert.Contains("line dropped", d.Error);
        Assert.Equal(0, d.Read(new float[10]));
    }

    // random bytes without any 0xFF, so no frame sync can be found in them
    static byte[] NoSync(Random r, int n)
    {
        var b = new byte[n];
        r.NextBytes(b);
        for (int i = 0; i < n; i++) if (b[i] == 0xFF) b[i] = 0x3C;
        return b;
    }

    sealed class FailingStream(byte[] data, int failAt) : Stream
    {
        int at;
        public override bool CanRead => true;
        public override bool CanSeek => false;
        public override bool CanWrite => false;
        public override long Length => throw new NotSupportedException();
        public override long Position { get => at; set => throw new NotSupportedException(); }
        public override void Flush() { }
        public override int Read(byte[] buffer, int offset, int count)
        {
            // This check comes first, so the count below cannot turn negative through failAt. The
            // bytes before failAt are still delivered, and the next read throws.
            if (at >= failAt) throw new IOException("line dropped");
            int n = Math.Min(count, Math.Min(failAt, data.Length) - at);
            Array.Copy(data, at, buffer, offset, n);
            at += n;
            return n;
        }
        public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();
        public override void SetLength(long value) => throw new NotSupportedException();
        public override void Write(byte[] buffer, int offset, int count) => throw new NotSupportedException();
    }
}
