using System.Diagnostics;
using Korda.Platform.Audio;
using Korda.Platform.Core;
using Korda.Platform.Services;

namespace Korda.Platform.Radio;

/// <summary>
/// The internet radio: a list of stations, play, stop, next and previous. The stream is read and decoded off
/// the main thread (<see cref="RadioSession"/>); each frame takes its news and hands the decoded sound to a
/// streamed voice of the sound device at the stream's own rate, at the volume of <see cref="Source"/>. It
/// gathers a few seconds before it plays and again whenever the buffer runs dry. Four events, delivered on the
/// main thread with the station: playback ended (with its reason), buffering progress 0..1, record changed and
/// the record's play time. Each record change and each end is one log line naming the station.
/// </summary>
public sealed class NET_RADIO_PLAYER : Behaviour
{
    /// <summary>The caption in front of the buffering percentage.</summary>
    public const string BufferingText = "Buffer: ";

    public readonly List<RadioStation> Stations = new();
    public RadioSettings Settings = RadioSettings.Default;
    /// <summary>The audio source whose volume and mute the stream plays at; full volume without one.</summary>
    public AudioSource? Source;

    public event Action<RadioStation, PlaybackEnd>? OnPlaybackEnd;
    public event Action<RadioStation, float>? OnBufferingProgressUpdate;
    public event Action<RadioStation, RadioRecord>? OnRecordChange;
    public event Action<RadioStation, RadioRecord, float>? OnRecordPlayTimeUpdate;

    static readonly RadioRecord NoRecord = new("", "");

    enum Phase { Connecting, Buffering, Playing }

    int index;
    RadioSession? session;
    Phase phase;
    SampleRing? ring;
    int rate, channels;
    IStreamVoice? voice;
    long taken; // interleaved samples taken out of the buffer (to the voice, or played silently) since the play began
    readonly Queue<RadioEvent> titles = new(); // read from the stream, waiting for the sound to reach them
    double unheard; // samples due to be played with no sound device, carried between frames
    double recordStart; // seconds heard when the record began
    RadioEvent? ending;
    long bufferingSince;
    int shownPercent = -1;
    bool resume; // played and not stopped: a step plays the station stepped to, even after this one ended on its own

    /// <summary>The station now selected (and playing while <see cref="isPlaying"/>).</summary>
    public RadioStation? Station => Stations.Count == 0 ? null : Stations[Math.Clamp(index, 0, Stations.Count - 1)];
    public int StationIndex { get => index; set => index = Stations.Count == 0 ? 0 : ((value % Stations.Count) + Stations.Count) % Stations.Count; }
    public bool isPlaying => session != null;
    /// <summary>Gathering sound before playing (or after the buffer ran dry).</summary>
    public bool isBuffering => session != null && phase != Phase.Playing;
    public RadioRecord? Record { get; private set; }
    public int SampleRate => rate;
    public int Channels => channels;
    /// <summary>Seconds of the stream decoded since the last play.</summary>
    public double DecodedSeconds => session == null || rate == 0 ? lastDecoded : session.Decoded / (double)(rate * channels);
    double lastDecoded;

    /// <summary>
    /// The internet counts as reachable when a network interface other than the loopback one is up, or when
    /// every listed station is on this machine.
    /// </summary>
    public bool internetReachable => Network.InterfaceUp() || (Stations.Count > 0 && Stations.TrueForAll(static s => s.IsLoopback));

    public static string SecondsToString(double seconds) => RadioTime.Format(seconds);

    public void Play()
    {
        Drop();
        if (Station is not { } s) return;
        resume = true;
        session = new RadioSession(s, Settings);
        (phase, ring, rate, channels, Record, ending, shownPercent) = (Phase.Connecting, null, 0, 0, null, null, -1);
        (taken, unheard, recordStart, lastDecoded) = (0, 0, 0, 0);
        titles.Clear();
        session.Start();
        Progress(s, 0f);
    }

    /// <summary>Ends the playing station ("stopped").</summary>
    public void Stop()
    {
        resume = false;
        if (session != null) End(new PlaybackEnd("stopped", false));
    }

    /// <summary>The next station, round the list; it plays when the radio plays, or played until its station ended on its own.</summary>
    public void Next() => Step(1);
    public void Previous() => Step(-1);

    void Step(int by)
    {
        if (Stations.Count == 0) return;
        StationIndex = index + by;
        if (session != null || resume) Play();
    }

    protected override void Update()
    {
        if (session is not { } s) return;
        while (session == s && s.TryTake(out var e)) Take(s, e);
        if (session != s) return;
        float dt = Time.unscaledDeltaTime;
        if (phase == Phase.Buffering) Buffer(s);
        if (session == s && phase == Phase.Playing) Feed(dt);
        if (session == s && ending is { } end && (ring == null || ring.Count == 0) && (voice == null || voice.Queued == 0))
            End(new PlaybackEnd(end.Text ?? "", end.Failed));
    }

    void Take(RadioSession s, RadioEvent e)
    {
        switch (e.Kind)
        {
            case RadioEventKind.Connected:
                if (phase != Phase.Playing) StartBuffering();
                break;
            case RadioEventKind.Format:
                if (ring != null && ring != e.Ring) taken += ring.Count; // what the old buffer held is never heard
                (ring, rate, channels) = (e.Ring, e.Rate, e.Channels);
                if (voice != null && (voice.SampleRate != rate || voice.Channels != channels))
                {
                    voice.Dispose();
                    voice = null;
                }
                voice ??= Audio.Audio.Device?.OpenStream(rate, channels);
                break;
            case RadioEventKind.Title:
                titles.Enqueue(e);
                break;
            case RadioEventKind.Reconnecting:
                EngineLog.Info($"radio: {s.Station.Name}: the stream dropped ({e.Text}); reconnecting, {e.Number} of {Settings.MaxReconnects}");
                if (phase != Phase.Playing) phase = Phase.Connecting;
                break;
            case RadioEventKind.Ended:
                ending = e;
                if (phase != Phase.Playing) phase = Phase.Playing; // play out what came
                break;
        }
    }

    void StartBuffering()
    {
        phase = Phase.Buffering;
        bufferingSince = Stopwatch.GetTimestamp();
        shownPercent = -1;
    }

    void Buffer(RadioSession s)
    {
        float need = Settings.PrebufferSeconds * rate * channels;
        float progress = ring == null || need <= 0f ? 0f : Math.Min(1f, ring.Count / need);
        if (progress >= 1f)
        {
            Progress(s.Station, 1f);
            phase = Phase.Playing;
            return;
        }
        Progress(s.Station, progress);
        if (Stopwatch.GetElapsedTime(bufferingSince) > Settings.StallTimeout)
            End(new PlaybackEnd($"the stream is too slow (buffer {shownPercent}% after {Settings.StallTimeout.TotalSeconds:0.#} s)", true));
    }

    // a buffering event for each whole percent reached
    void Progress(RadioStation station, float progress)
    {
        int percent = (int)(progress * 100f);
        if (percent == shownPercent) return;
        shownPercent = percent;
        OnBufferingProgressUpdate?.Invoke(station, progress);
    }

    void Feed(float dt)
    {
        if (ring == null || rate == 0) return;
        if (voice != null)
        {
            voice.Volume = Volume;
            taken += ring.Drain(voice.Free, voice);
        }
        else
        {
            // no sound device: the stream is taken at its own pace all the same
            unheard += dt * rate * channels;
            int due = (int)unheard;
            due -= due % channels;
            int took = ring.Skip(due);
            unheard = took < due ? 0 : unheard - took;
            taken += took;
        }
        if (session is { } s)
        {
            while (titles.Count > 0 && titles.Peek().At <= Heard) NewRecord(s, titles.Dequeue().Text ?? "");
            OnRecordPlayTimeUpdate?.Invoke(s.Station, Record ?? NoRecord, (float)(HeardSeconds - recordStart));
            if (ending == null && ring.Count == 0 && (voice == null || voice.Queued == 0)) StartBuffering();
        }
    }

    long Heard => taken - (voice?.Queued ?? 0);
    double HeardSeconds => rate == 0 ? 0 : Heard / (double)(rate * channels);

    void NewRecord(RadioSession s, string streamTitle)
    {
        Record = RadioRecord.FromStreamTitle(streamTitle);
        recordStart = HeardSeconds;
        EngineLog.Info($"radio: {s.Station.Name}: now playing {Record.Artist} - {Record.Title}");
        OnRecordChange?.Invoke(s.Station, Record);
    }

    float Volume => Source == null ? 1f : Source.mute || !float.IsFinite(Source.volume) ? 0f : Math.Clamp(Source.volume, 0f, 1f);

    void End(PlaybackEnd end)
    {
        var station = session?.Station ?? Station;
        Drop();
        if (station == null) return;
        EngineLog.Info($"radio: {station.Name}: playback ended ({end.Reason})");
        OnPlaybackEnd?.Invoke(station, end);
    }

    // the session goes quietly: its thread ends on its own, its sound is dropped
    void Drop()
    {
        if (session != null) lastDecoded = DecodedSeconds;
        session?.Dispose();
        session = null;
        voice?.Clear();
        ring = null;
        ending = null;
        titles.Clear();
    }

    protected override void OnDisable() => Stop();

    protected override void OnDestroy()
    {
        Drop();
        voice?.Dispose();
        voice = null;
    }
}
