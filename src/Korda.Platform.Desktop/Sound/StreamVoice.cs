using Korda.Platform.Audio;

namespace Korda.Platform.Desktop.Sound;

/// <summary>
/// A voice fed as the samples arrive: a ring of interleaved samples at the stream's own rate, written by the
/// game's side and read by the device's thread, which resamples it to the device's rate. A ring that runs dry
/// plays silence until more comes. Writes copy into the ring, so they allocate nothing.
/// </summary>
internal sealed class StreamVoice : IStreamVoice
{
    /// <summary>How many seconds of the stream the ring holds.</summary>
    public const float RingSeconds = 0.5f;

    readonly object gate = new();
    readonly float[] ring;
    readonly Mixer owner;
    int head, count; // where the next sample is read, and how many wait
    double phase = 1d; // between the two frames being blended; 1 or more asks for the next frame
    float prevL, prevR, curL, curR;
    volatile float volume = 1f;
    volatile bool paused;

    public StreamVoice(Mixer owner, int sampleRate, int channels)
    {
        this.owner = owner;
        SampleRate = sampleRate;
        Channels = channels;
        ring = new float[Math.Max(channels, (int)(sampleRate * RingSeconds) * channels)];
    }

    public int SampleRate { get; }
    public int Channels { get; }
    public int Free { get { lock (gate) return ring.Length - count; } }
    public int Queued { get { lock (gate) return count; } }
    public float Volume { get => volume; set => volume = float.IsFinite(value) ? Math.Clamp(value, 0f, 1f) : 0f; }
    public bool Paused { get => paused; set => paused = value; }

    public int Write(ReadOnlySpan<float> samples)
    {
        lock (gate)
        {
            int n = Math.Min(samples.Length, ring.Length - count);
            n -= n % Channels; // whole frames only, so the sides never swap
            int tail = (head + count) % ring.Length;
            int first = Math.Min(n, ring.Length - tail);
            samples[..first].CopyTo(ring.AsSpan(tail));
            samples[first..n].CopyTo(ring);
            count += n;
            return n;
        }
    }

    public void Clear()
    {
        lock (gate)
        {
            head = count = 0;
            phase = 1d;
            prevL = prevR = curL = curR = 0f;
        }
    }

    public void Dispose() => owner.Close(this);

    bool Pop()
    {
        if (count < Channels) return false;
        prevL = curL;
        prevR = curR;
        curL = ring[head];
        curR = Channels == 2 ? ring[(head + 1) % ring.Length] : curL;
        head = (head + Channels) % ring.Length;
        count -= Channels;
        return true;
    }

    /// <summary>Adds the voice into interleaved stereo output at the device's rate (the device's thread).</summary>
    public void MixInto(Span<float> output, int outputRate, float listenerVolume)
    {
        if (paused) return;
        float gain = volume * listenerVolume;
        double step = SampleRate / (double)outputRate;
        int frames = output.Length / 2;
        lock (gate)
        {
            for (int f = 0; f < frames; f++)
            {
                while (phase >= 1d)
                {
                    if (!Pop()) return; // ran dry: silence until more comes
                    phase -= 1d;
                }
                float t = (float)phase;
                output[f * 2] += (prevL + (curL - prevL) * t) * gain;
                output[f * 2 + 1] += (prevR + (curR - prevR) * t) * gain;
                phase += step;
            }
        }
    }
}
