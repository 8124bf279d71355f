using Korda.Platform.Audio;

namespace Korda.Platform.Radio;

/// <summary>
/// A network body whose every read must bring something within the stall time-out; a read that waits longer,
/// or the player's stop, ends the stream with an exception the reader turns into the playback's end.
/// </summary>
internal sealed class StallGuardStream(Stream inner, TimeSpan stall, CancellationToken stop) : ForwardStream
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
