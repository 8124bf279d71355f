namespace Korda.Platform.Audio;

/// <summary>A sound: samples from -1 to 1 (interleaved when stereo), synthesised or decoded.</summary>
public sealed class AudioClip
{
    public string name { get; }
    public float[] samples { get; }
    public int channels { get; }
    public int frequency { get; }
    public float length => samples.Length / (float)(channels * frequency);

    /// <summary>Counts changes of the samples so the device can upload them again.</summary>
    public int version { get; private set; }

    public AudioClip(string name, float[] samples, int channels = 1, int frequency = 44100)
    {
        if (channels is < 1 or > 2) throw new ArgumentOutOfRangeException(nameof(channels));
        if (frequency <= 0) throw new ArgumentOutOfRangeException(nameof(frequency));
        this.name = name;
        this.samples = samples;
        this.channels = channels;
        this.frequency = frequency;
    }

    public void MarkChanged() => version++;
}
