using System.Text;
using Korda.Platform.Audio;

namespace Korda.Platform.Radio;

/// <summary>
/// The sound bytes of a stream whose server puts a metadata block after every <c>icy-metaint</c> bytes of
/// sound (a length byte times 16, then text such as <c>StreamTitle='Artist - Title';</c>). The blocks are cut out;
/// each new stream title is handed on. It also ends a stream that brings too many bytes without any sound.
/// </summary>
internal sealed class IcyStream(Stream inner, int metaInterval, Action<string> onTitle, int maxBytesWithoutAudio, long? statedLength = null) : ForwardStream
{
    long total; // bytes read, sound and metadata
    bool ended;

    /// <summary>The body had a stated length and all of it came: the stream ended in order, it did not drop.</summary>
    public bool Whole => ended && statedLength is { } n && total >= n;

    readonly byte[] meta = new byte[255 * 16];
    readonly int interval = metaInterval;
    int untilMeta = metaInterval;
    string? lastTitle;
    long sinceAudio;

    /// <summary>The reader found sound: the count of bytes without any starts again.</summary>
    public void AudioFound() => sinceAudio = 0;

    public override int Read(byte[] buffer, int offset, int count) => Read(buffer.AsSpan(offset, count));

    public override int Read(Span<byte> buffer)
    {
        if (buffer.Length == 0) return 0;
        if (interval > 0 && untilMeta == 0)
        {
            if (!ReadMeta()) return 0;
            untilMeta = interval;
        }
        int want = interval > 0 ? Math.Min(buffer.Length, untilMeta) : buffer.Length;
        int n = inner.Read(buffer[..want]);
        total += n;
        if (n == 0) ended = true;
        if (interval > 0) untilMeta -= n;
        sinceAudio += n;
        if (sinceAudio > maxBytesWithoutAudio)
            throw new InvalidDataException($"no MP3 sound in {maxBytesWithoutAudio / 1024} KB of the stream");
        return n;
    }

    // false when the stream ended inside the block
    bool ReadMeta()
    {
        Span<byte> one = stackalloc byte[1];
        if (inner.Read(one) == 0) { ended = true; return false; }
        total++;
        int length = one[0] * 16;
        int got = 0;
        while (got < length)
        {
            int n = inner.Read(meta.AsSpan(got, length - got));
            if (n == 0) { ended = true; return false; }
            got += n;
            total += n;
        }
        if (length > 0 && TitleOf(meta.AsSpan(0, length)) is { } title && title != lastTitle)
        {
            lastTitle = title;
            onTitle(title);
        }
        return true;
    }

    /// <summary>The StreamTitle of a metadata block, or null when it has none.</summary>
    public static string? TitleOf(ReadOnlySpan<byte> block)
    {
        int end = block.IndexOf((byte)0);
        if (end >= 0) block = block[..end];
        string text;
        try { text = new UTF8Encoding(false, true).GetString(block); }
        catch (DecoderFallbackException) { text = Encoding.Latin1.GetString(block); }
        const string key = "StreamTitle='";
        int start = text.IndexOf(key, StringComparison.Ordinal);
        if (start < 0) return null;
        start += key.Length;
        int stop = text.IndexOf("';", start, StringComparison.Ordinal);
        if (stop < 0) stop = text.LastIndexOf('\'');
        if (stop < start) stop = text.Length;
        var title = text[start..stop];
        foreach (var c in title)
            if (char.IsControl(c)) return title.Replace("\r", " ").Replace("\n", " ").Replace("\t", " ");
        return title;
    }

    protected override void Dispose(bool disposing)
    {
        if (disposing) inner.Dispose();
        base.Dispose(disposing);
    }
}
