namespace Korda.Platform.Radio;

/// <summary>
/// The decoded sound between the stream's reader and the frame: interleaved samples written by the reader's
/// thread and taken by the frame, which copies them into the sound device's voice without allocating.
/// </summary>
internal sealed class SampleRing(int capacity)
{
    readonly object gate = new();
    readonly float[] data = new float[capacity];
    int head, count;

    public int Capacity => data.Length;
    public int Count { get { lock (gate) return count; } }
    public int Free { get { lock (gate) return data.Length - count; } }

    public int Write(ReadOnlySpan<float> samples)
    {
        lock (gate)
        {
            int n = Math.Min(samples.Length, data.Length - count);
            int tail = (head + count) % data.Length;
            int first = Math.Min(n, data.Length - tail);
            samples[..first].CopyTo(data.AsSpan(tail));
            samples[first..n].CopyTo(data);
            count += n;
            return n;
        }
    }

    /// <summary>Copies up to <paramref name="max"/> samples into the voice, as many as it takes, and drops those.</summary>
    public int Drain(int max, Audio.IStreamVoice into)
    {
        lock (gate)
        {
            int done = 0;
            while (done < max && count > 0)
            {
                int piece = Math.Min(Math.Min(max - done, count), data.Length - head);
                int took = into.Write(data.AsSpan(head, piece));
                head = (head + took) % data.Length;
                count -= took;
                done += took;
                if (took < piece) break;
            }
            return done;
        }
    }

    /// <summary>Drops up to <paramref name="n"/> samples (played with no sound device); returns how many.</summary>
    public int Skip(int n)
    {
        lock (gate)
        {
            n = Math.Min(n, count);
            head = (head + n) % data.Length;
            count -= n;
            return n;
        }
    }
}
