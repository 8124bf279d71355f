namespace Korda.Platform.Radio;

/// <summary>The player's limits: how long it waits for a station, how much it buffers, how often it reconnects.</summary>
public sealed record RadioSettings
{
    /// <summary>From asking for the stream to its headers.</summary>
    public TimeSpan ConnectTimeout { get; init; } = TimeSpan.FromSeconds(10);
    /// <summary>A read that brings nothing this long, or a buffer that does not fill in this time, ends the stream.</summary>
    public TimeSpan StallTimeout { get; init; } = TimeSpan.FromSeconds(10);
    /// <summary>The pause before the first reconnect; each further one waits one such pause longer.</summary>
    public TimeSpan ReconnectPause { get; init; } = TimeSpan.FromSeconds(1);
    public int MaxReconnects { get; init; } = 3;
    public int MaxRedirects { get; init; } = 5;
    /// <summary>Seconds of decoded sound gathered before playing starts (and again after the buffer ran dry).</summary>
    public float PrebufferSeconds { get; init; } = 2f;
    /// <summary>Seconds of decoded sound the buffer holds at most; the stream is read no faster than that allows.</summary>
    public float BufferSeconds { get; init; } = 5f;
    /// <summary>Bytes read without finding any sound before the stream is taken as not MP3.</summary>
    public int MaxBytesWithoutAudio { get; init; } = 256 * 1024;

    public static readonly RadioSettings Default = new();
}
