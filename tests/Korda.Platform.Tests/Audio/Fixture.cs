namespace Korda.Platform.Tests.Audio;

/// <summary>The committed tone (tests/Fixtures/make-tone.sh): 3 s, 44.1 kHz stereo, 440 Hz left and 660 Hz right.</summary>
static class Fixture
{
    public const int Rate = 44100;
    public const float Seconds = 3f;
    public static string ToneFile => Path.Combine(AppContext.BaseDirectory, "Fixtures", "tone.mp3");
    public static byte[] Tone => File.ReadAllBytes(ToneFile);

    /// <summary>Upward zero crossings per second of one channel of interleaved samples.</summary>
    public static double Frequency(ReadOnlySpan<float> interleaved, int channels, int channel, int rate)
    {
        int crossings = 0, frames = interleaved.Length / channels;
        for (int f = 1; f < frames; f++)
            if (interleaved[(f - 1) * channels + channel] < 0f && interleaved[f * channels + channel] >= 0f) crossings++;
        return crossings * (double)rate / frames;
    }
}

/// <summary>A network-like stream: no seeking, no length, and at most a few bytes a read.</summary>
sealed class TrickleStream(byte[] data, int perRead) : Stream
{
    int at;
    public override bool CanRead => true;
    public override bool CanSeek => false;
    public override bool CanWrite => false;
    public override long Length => throw new NotSupportedException();
    public override long Position { get => throw new NotSupportedException(); set => throw new NotSupportedException(); }
    public override void Flush() { }
    public override int Read(byte[] buffer, int offset, int count)
    {
        int n = Math.Min(Math.Min(count, perRead), data.Length - at);
        Array.Copy(data, at, buffer, offset, n);
        at += n;
        return n;
    }
    public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();
    public override void SetLength(long value) => throw new NotSupportedException();
    public override void Write(byte[] buffer, int offset, int count) => throw new NotSupportedException();
}
