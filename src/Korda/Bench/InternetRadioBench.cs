using System.Diagnostics;
using System.Numerics;
using Korda.Platform.Audio;
using Korda.Platform.Core;
using Korda.Platform.Radio;

namespace Korda.Bench;

/// <summary>
/// The internet radio: the cost of decoding one second of 128 kbit/s stereo MP3 (the tests' tone, looped), and the
/// frame side of a playing station (taking the reader's news and handing the sound to the device's voice): its
/// median and 99th percentile and the bytes it allocates per frame.
/// </summary>
public static class InternetRadioBench
{
    public static void Run()
    {
        var tone = FindTone();
        if (tone == null)
        {
            Console.WriteLine("internet radio: tests/Fixtures/tone.mp3 not found above the program; not measured");
            return;
        }
        var looped = Enumerable.Repeat(File.ReadAllBytes(tone), 10).SelectMany(b => b).ToArray();
        var perSecond = new List<double>();
        var buffer = new float[4608];
        for (int round = 0; round < 6; round++)
        {
            using var d = new Mp3Decoder(new MemoryStream(looped, false));
            long samples = 0;
            long t0 = Stopwatch.GetTimestamp();
            int n;
            while ((n = d.Read(buffer)) > 0) samples += n;
            double ms = Stopwatch.GetElapsedTime(t0).TotalMilliseconds;
            if (round > 0) perSecond.Add(ms / (samples / (double)(d.SampleRate * d.Channels))); // the first round warms up
        }
        perSecond.Sort();

        var file = Path.Combine(Path.GetTempPath(), $"korda-radio-bench-{Environment.ProcessId}.mp3");
        File.WriteAllBytes(file, Enumerable.Repeat(looped, 6).SelectMany(b => b).ToArray()); // three minutes
        try
        {
            var (median, p99, bytes) = Frames(file);
            Console.WriteLine($"internet radio: 1 s of 128 kbit/s stereo decoded in {perSecond[perSecond.Count / 2]:0.00} ms (goal < 5); " +
                $"frame side median {median * 1000:0.0} us, p99 {p99 * 1000:0.0} us, {bytes} bytes allocated per playing frame (goal 0)");
        }
        finally { File.Delete(file); }
    }

    static (double median, double p99, long bytes) Frames(string file)
    {
        Engine.Reset();
        var log = EngineLog.Log;
        EngineLog.Log = _ => { }; // the station's own lines
        var device = new SinkDevice();
        Audio.UseDevice(device);
        var player = new GameObject("ONLINE_MANAGER").AddComponent<NET_RADIO_PLAYER>();
        player.Stations.Add(new RadioStation("bench", new Uri(file)));
        player.Play();
        var clock = Stopwatch.StartNew();
        while (player.isBuffering && clock.Elapsed.TotalSeconds < 10)
        {
            Engine.Frame(1f / 60f);
            Thread.Sleep(5);
        }
        for (int i = 0; i < 120; i++) Engine.Frame(1f / 60f); // warm
        const int frames = 1200;
        var times = new double[frames];
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < frames; i++)
        {
            long t0 = Stopwatch.GetTimestamp();
            Engine.Frame(1f / 60f);
            times[i] = Stopwatch.GetElapsedTime(t0).TotalMilliseconds;
            Thread.Sleep(1); // the reader keeps the buffer full between frames, as it does in play
        }
        long bytes = (GC.GetAllocatedBytesForCurrentThread() - before) / frames;
        bool played = player.isPlaying && !player.isBuffering;
        player.Stop();
        Engine.Reset();
        Audio.UseDevice(null);
        EngineLog.Log = log;
        Array.Sort(times);
        if (!played) Console.WriteLine("internet radio: the station ran dry during the frames; the figures include buffering");
        return (times[frames / 2], times[frames * 99 / 100], bytes);
    }

    static string? FindTone()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
        {
            var f = Path.Combine(dir.FullName, "tests", "Fixtures", "tone.mp3");
            if (File.Exists(f)) return f;
        }
        return null;
    }

    /// <summary>A device whose streamed voice plays its samples away at once (only the frame's side is measured).</summary>
    sealed class SinkDevice : IAudioDevice
    {
        public int Play(AudioClip clip, float volume, float pitch, bool loop, float startTime, Vector3? position) => 0;
        public void Stop(int voice) { }
        public void SetParameters(int voice, float volume, float pitch, bool paused) { }
        public bool IsPlaying(int voice) => false;
        public void Update(Vector3 listenerPosition, float listenerVolume) { }
        public IStreamVoice? OpenStream(int sampleRate, int channels) => new Sink(sampleRate, channels);
    }

    sealed class Sink(int rate, int channels) : IStreamVoice
    {
        public int SampleRate => rate;
        public int Channels => channels;
        // a sixtieth of a second each frame, as a device playing in real time would take
        public int Free => rate * channels / 60 / channels * channels;
        public int Queued => 0;
        public int Write(ReadOnlySpan<float> samples) => Math.Min(samples.Length, Free);
        public float Volume { get; set; }
        public bool Paused { get; set; }
        public void Clear() { }
        public void Dispose() { }
    }
}
