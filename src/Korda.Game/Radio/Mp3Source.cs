using Korda.Platform.Audio;
using Korda.Platform.Core;

namespace Korda.Game.Radio;

/// <summary>
/// The radio's player for the player's own tracks: a track opened from its file (off the main thread, see
/// <see cref="Open"/>) is decoded a little each frame into a streamed voice of the sound device, so a long file
/// never sits in memory whole. Without a sound device the track still runs its length in silence, so the radio
/// moves on at the same moments. It counts as playing until the decoder has given its last sample and the
/// voice has played it.
/// </summary>
public sealed class Mp3Source : Behaviour
{
    /// <summary>The most a frame decodes: a tenth of a second of sound, enough to keep ahead at 10 frames a second.</summary>
    const float FrameShare = 0.1f;

    Mp3Decoder? decoder;
    IStreamVoice? voice;
    float[] buffer = new float[8192];
    bool decoded;
    /// <summary>Without a device: samples the silent run may still take this frame.</summary>
    double silentBudget;

    public float volume = 1f;

    /// <summary>The file name of the track now on, or null.</summary>
    public string? track { get; private set; }

    public bool isPlaying => decoder != null && (!decoded || (voice != null && voice.Queued > 0));

    /// <summary>
    /// Opens a track's file and its decoder; meant for a worker thread. A file that is missing, empty or not MP3
    /// gives null and the reason.
    /// </summary>
    public static (Mp3Decoder? decoder, string? error) Open(string path)
    {
        FileStream? file = null;
        try
        {
            file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, 64 * 1024);
            if (file.Length == 0)
            {
                file.Dispose();
                return (null, "the file is empty");
            }
            return (new Mp3Decoder(file), null);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or InvalidDataException or ArgumentException or NotSupportedException)
        {
            file?.Dispose();
            return (null, e.Message);
        }
    }

    /// <summary>Starts a decoder opened by <see cref="Open"/>; the source takes it over. The track before stops.</summary>
    public void Play(Mp3Decoder opened, string name)
    {
        Stop();
        decoder = opened;
        track = name;
        decoded = false;
        silentBudget = 0;
        voice = Audio.Device?.OpenStream(opened.SampleRate, opened.Channels);
        if (voice != null) voice.Volume = volume;
        int want = Math.Max(2048, (int)(opened.SampleRate * opened.Channels * FrameShare) * 2);
        if (buffer.Length < want) buffer = new float[want];
        Feed(0f);
    }

    /// <summary>Silences the track and lets its file go.</summary>
    public void Stop()
    {
        voice?.Dispose();
        voice = null;
        decoder?.Dispose();
        decoder = null;
        track = null;
        decoded = false;
    }

    /// <summary>Why the track now on stopped before its end, or null.</summary>
    public string? Error => decoder?.Error;

    protected override void Update() => Feed(Time.unscaledDeltaTime);

    void Feed(float seconds)
    {
        if (decoder == null || decoded) return;
        int share = (int)(decoder.SampleRate * decoder.Channels * FrameShare);
        int room;
        if (voice != null)
        {
            voice.Volume = volume;
            room = Math.Min(voice.Free, share);
        }
        else
        {
            silentBudget = Math.Min(silentBudget + decoder.SampleRate * decoder.Channels * (double)seconds, share);
            room = (int)silentBudget;
        }
        room = Math.Min(room, buffer.Length);
        room -= room % decoder.Channels;
        if (room <= 0) return;
        int got = decoder.Read(buffer.AsSpan(0, room));
        if (got <= 0)
        {
            decoded = true;
            return;
        }
        if (voice != null) voice.Write(buffer.AsSpan(0, got));
        else silentBudget -= got;
    }

    protected override void OnDestroy() => Stop();
}
