namespace Korda.Platform.Radio;

/// <summary>
/// A network body whose every read must bring something within the stall time-out; a read that waits longer,
/// or the player's stop, ends the stream with an exception the reader turns into the playback's end.
/// </summary>
internal sealed class StallGuardStream(Stream inner, TimeSpan stall, CancellationToken stop) : Stream
{
    CancellationTokenSource timer = CancellationTokenSource.CreateLinkedTokenSource(stop);

    public override int Read(byte[] buffer, int offset, int count) => Read(buffer.AsSpan(offset, count));

    public override int Read(Span<byte> buffer)
    {
        if (!timer.TryReset())
        {
            timer.Dispose();
            timer = CancellationTokenSource.CreateLinkedTokenSource(stop);
        }
        timer.CancelAfter(stall);
        var rented = System.Buffers.ArrayPool<byte>.Shared.Rent(buffer.Length);
        try
        {
            int n = inner.ReadAsync(rented.AsMemory(0, buffer.Length), timer.Token).AsTask().GetAwaiter().GetResult();
            rented.AsSpan(0, n).CopyTo(buffer);
            return n;
        }
        catch (OperationCanceledException) when (!stop.IsCancellationRequested)
        {
            throw new TimeoutException($"no data for {stall.TotalSeconds:0.#} s");
        }
        finally
        {
            System.Buffers.ArrayPool<byte>.Shared.Return(rented);
        }
    }

    public override bool CanRead => true;
    public override bool CanSeek => false;
    public override bool CanWrite => false;
    public override long Length => throw new NotSupportedException();
    public override long Position { get => throw new NotSupportedException(); set => throw new NotSupportedException(); }
    public override void Flush() { }
    public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();
    public override void SetLength(long value) => throw new NotSupportedException();
    public override void Write(byte[] buffer, int offset, int count) => throw new NotSupportedException();

    protected override void Dispose(bool disposing)
    {
        if (disposing)
        {
            timer.Dispose();
            inner.Dispose();
        }
        base.Dispose(disposing);
    }
}
