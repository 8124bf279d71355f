namespace Korda.Platform.Audio;

/// <summary>
/// A forward-only view of a stream that cannot seek (a network response), telling its position as the bytes
/// read so far: the MP3 decoder asks every stream for its position, which such streams refuse.
/// </summary>
internal sealed class ReadCountingStream(Stream inner) : ForwardStream
{
    long read;

    protected override long Told => read;

    public override int Read(byte[] buffer, int offset, int count)
    {
        int n = inner.Read(buffer, offset, count);
        read += n;
        return n;
    }

    public override int Read(Span<byte> buffer)
    {
        int n = inner.Read(buffer);
        read += n;
        return n;
    }

    protected override void Dispose(bool disposing)
    {
        if (disposing) inner.Dispose();
        base.Dispose(disposing);
    }
}
