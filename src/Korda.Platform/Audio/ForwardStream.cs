namespace Korda.Platform.Audio;

/// <summary>
/// A stream read once from start to end (a network response, a view of one): it cannot seek or be written, and
/// tells no length. Subclasses give the reading, and the position when they count it.
/// </summary>
internal abstract class ForwardStream : Stream
{
    public sealed override bool CanRead => true;
    public sealed override bool CanSeek => false;
    public sealed override bool CanWrite => false;
    public sealed override long Length => throw new NotSupportedException();
    public sealed override long Position { get => Told; set => throw new NotSupportedException(); }
    /// <summary>The bytes read so far, for a stream that counts them.</summary>
    protected virtual long Told => throw new NotSupportedException();
    public sealed override void Flush() { }
    public sealed override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();
    public sealed override void SetLength(long value) => throw new NotSupportedException();
    public sealed override void Write(byte[] buffer, int offset, int count) => throw new NotSupportedException();
}
