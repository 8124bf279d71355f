using NLayer;

namespace Korda.Platform.Audio;

/// <summary>
/// Decodes MPEG audio (MP3) from a stream into interleaved float samples at the stream's own rate and channel
/// count. The stream may be a file or a network stream read as it arrives; garbage or a cut stream ends the
/// decoding (<see cref="Read"/> returns 0) and leaves the reason in <see cref="Error"/> instead of throwing.
/// </summary>
public sealed class Mp3Decoder : IDisposable
{
    readonly MpegFile file;
    readonly float[] chunk;

    /// <summary>
    /// Opens the stream; throws <see cref="InvalidDataException"/> when no MPEG frame is found at its start, and lets a
    /// failing stream's own <see cref="IOException"/>, <see cref="TimeoutException"/> or cancellation through.
    /// </summary>
    public Mp3Decoder(Stream stream, int chunkSamples = 4608)
    {
        // the decoder asks every stream for its position; a network stream cannot tell it, so one that counts stands in
        if (!stream.CanSeek) stream = new ReadCountingStream(stream);
        try { file = new MpegFile(stream); }
        // a stream that fails or times out on its own says so; whatever the decoder cannot read is not MP3
        catch (Exception e) when (e is not (OutOfMemoryException or TimeoutException or OperationCanceledException) && (e is not IOException || e is EndOfStreamException))
        {
            throw new InvalidDataException("not an MP3 stream: " + e.Message, e);
        }
        if (file.SampleRate <= 0 || file.Channels <= 0) throw new InvalidDataException("not an MP3 stream");
        chunk = new float[chunkSamples];
    }

    public int SampleRate => file.SampleRate;
    public int Channels => file.Channels;
    /// <summary>Why decoding stopped early, or null.</summary>
    public string? Error { get; private set; }

    /// <summary>Fills as much of <paramref name="into"/> as the stream gives; 0 at its end or on an error.</summary>
    public int Read(Span<float> into)
    {
        if (Error != null) return 0;
        var total = 0;
        try
        {
            while (total < into.Length)
            {
                var want = Math.Min(chunk.Length, into.Length - total);
                var got = file.ReadSamples(chunk, 0, want);
                if (got <= 0) break;
                chunk.AsSpan(0, got).CopyTo(into[total..]);
                total += got;
            }
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            Error = e.Message;
        }
        return total;
    }

    public void Dispose() => file.Dispose();
}
