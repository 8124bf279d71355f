using Korda.Platform.Audio;
using Korda.Platform.Core;

namespace Korda.Game.Radio;

/// <summary>
/// The radio's player for the player's own tracks. A track opened from its file (off the main thread, see
/// <see cref="Open"/>) is decoded by a worker thread of its own into a ring of about a second of sound; each frame
/// hands what the ring holds to a streamed voice of the sound device, so a frame neither decodes nor allocates, and
/// a long file never sits in memory whole. Without a sound device the track still runs its length in silence, so
/// the radio moves on at the same moments. It counts as playing until the decoder has given its last sample and
/// the voice has played it.
/// </summary>
public sealed class Mp3Source : Behaviour
{
    /// <summary>The most a frame hands on: a tenth of a second of sound, enough to keep ahead at 10 frames a second.</summary>
    const float FrameShare = 0.1f;

    Track? track_;
    IStreamVoice? voice;
    float[] buffer = new float[8192];
    /// <summary>Without a device: samples the silent run may still take this frame.</summary>
    double silentBudget;

    public float volume = 1f;

    /// <summary>The file name of the track now on, or null.</summary>
    public string? track => track_?.Name;

    public bool isPlaying => track_ != null && (!track_.Drained || (voice != null && voice.Queued > 0));

    /// <summary>Why the track now on stopped before its end, or null.</summary>
    public string? Error => track_?.Error;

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
        int perSecond = opened.SampleRate * opened.Channels;
        int share = Math.Max(2048, (int)(perSecond * FrameShare));
        if (buffer.Length < share) buffer = new float[share];
        silentBudget = 0;
        voice = Audio.Device?.OpenStream(opened.SampleRate, opened.Channels);
        if (voice != null) voice.Volume = volume;
        track_ = new Track(opened, name, perSecond);
    }

    /// <summary>Silences the track; its worker lets the file go.</summary>
    public void Stop()
    {
        voice?.Dispose();
        voice = null;
        track_?.Cancel();
        track_ = null;
    }

    protected override void Update()
    {
        var t = track_;
        if (t == null) return;
        int share = Math.Min(buffer.Length, (int)(t.PerSecond * FrameShare));
        int room;
        if (voice != null)
        {
            voice.Volume = volume;
            room = Math.Min(voice.Free, share);
        }
        else
        {
            silentBudget = Math.Min(silentBudget + t.PerSecond * (double)Time.unscaledDeltaTime, share);
            room = (int)silentBudget;
        }
        if (room <= 0) return;
        int got = t.Ring.Read(buffer.AsSpan(0, room));
        if (got <= 0) return;
        if (voice != null) voice.Write(buffer.AsSpan(0, got));
        else silentBudget -= got;
    }

    protected override void OnDestroy() => Stop();

    /// <summary>One track: its decoder, the ring between the worker that decodes it and the frames, and how it ended.</summary>
    sealed class Track
    {
        const int ChunkSize = 4608;
        public readonly string Name;
        public readonly int PerSecond;
        public readonly FloatRing Ring;
        readonly Mp3Decoder decoder;
        volatile bool cancelled, ended;
        volatile string? error;

        public Track(Mp3Decoder decoder, string name, int perSecond)
        {
            this.decoder = decoder;
            Name = name;
            PerSecond = perSecond;
            Ring = new FloatRing(Math.Max(perSecond, 4 * ChunkSize)); // about a second of sound
            new Thread(Decode) { IsBackground = true, Name = "mp3 track" }.Start();
        }

        /// <summary>The decoder gave its last sample and the frames took all of it.</summary>
        public bool Drained => ended && Ring.Count == 0;
        public string? Error => error;

        public void Cancel() => cancelled = true;

        void Decode()
        {
            var chunk = new float[ChunkSize];
            try
            {
                while (!cancelled)
                {
                    if (Ring.Free < chunk.Length)
                    {
                        Thread.Sleep(10);
                        continue;
                    }
                    int n = decoder.Read(chunk);
                    if (n <= 0) break;
                    Ring.Write(chunk.AsSpan(0, n));
                }
                error = decoder.Error;
            }
            finally
            {
                ended = true;
                decoder.Dispose();
            }
        }
    }
}
