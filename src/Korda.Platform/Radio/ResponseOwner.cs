/*
 * Forwards reads to the body and ties the response's life to the stream, so a holder of the stream
 * alone can release both.
 */
using Korda.Platform.Audio;

namespace Korda.Platform.Radio;

/// <summary>A response body that closes its response (and so its connection) with it.</summary>
internal sealed class ResponseOwner(Stream body, HttpResponseMessage response) : ForwardStream
{
    public override int Read(byte[] buffer, int offset, int count) => body.Read(buffer, offset, count);
    public override int Read(Span<byte> buffer) => body.Read(buffer);
    /// <summary>
    /// StallGuardStream reads through this one, so its token must reach the body.
    /// </summary>
    public override ValueTask<int> ReadAsync(Memory<byte> buffer, CancellationToken cancellationToken = default) => body.ReadAsync(buffer, cancellationToken);

    protected override void Dispose(bool disposing)
    {
        if (disposing)
        {
            body.Dispose();
            response.Dispose();
        }
        base.Dispose(disposing);
    }
}
