namespace Korda.Platform.Audio;

/// <summary>
/// A voice fed with decoded samples as they arrive (the internet radio, the player's own music), played at its own
/// rate and channel count. Writes come from the frame's side and copy into the device's ring, so they allocate
/// nothing; whatever does not fit is left for the next write.
/// </summary>
public interface IStreamVoice : IDisposable
{
    int SampleRate { get; }
    int Channels { get; }
    /// <summary>Interleaved samples the ring can still take.</summary>
    int Free { get; }
    /// <summary>Interleaved samples queued and not yet played.</summary>
    int Queued { get; }
    /// <summary>Copies as many interleaved samples (-1..1) as fit; returns how many were taken.</summary>
    int Write(ReadOnlySpan<float> samples);
    /// <summary>0..1, applied on top of the listener's volume.</summary>
    float Volume { get; set; }
    bool Paused { get; set; }
    /// <summary>Drops what is queued (a station change).</summary>
    void Clear();
}
