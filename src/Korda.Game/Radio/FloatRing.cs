namespace Korda.Game.Radio;

/// <summary>
/// A fixed ring of samples between one writing thread and one reading thread: neither waits for the other, and
/// neither allocates after it is made.
/// </summary>
public sealed class FloatRing
{
    readonly float[] data;
    long written, read;

    public FloatRing(int capacity) => data = new float[Math.Max(1, capacity)];

    public int Capacity => data.Length;
    public int Count => (int)(Volatile.Read(ref written) - Volatile.Read(ref read));
    public int Free => data.Length - Count;

    /// <summary>Copies in as much as fits; returns how much was taken.</summary>
    public int Write(ReadOnlySpan<float> samples)
    {
        long w = written, r = Volatile.Read(ref read);
        int n = (int)Math.Min(samples.Length, data.Length - (w - r));
        int at = (int)(w % data.Length);
        int first = Math.Min(n, data.Length - at);
        samples[..first].CopyTo(data.AsSpan(at));
        samples[first..n].CopyTo(data);
        Volatile.Write(ref written, w + n);
        return n;
    }

    /// <summary>Copies out as much as is there and fits; returns how much was given.</summary>
    public int Read(Span<float> into)
    {
        long r = read, w = Volatile.Read(ref written);
        int n = (int)Math.Min(into.Length, w - r);
        int at = (int)(r % data.Length);
        int first = Math.Min(n, data.Length - at);
        data.AsSpan(at, first).CopyTo(into);
        data.AsSpan(0, n - first).CopyTo(into[first..]);
        Volatile.Write(ref read, r + n);
        return n;
    }
}
