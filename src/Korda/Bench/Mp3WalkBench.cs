/*
 * Measures two parts of playing one's own music: finding the files and decoding a track during
 * frames. Run builds a temporary tree, times the walk on its own thread, then starts it again in
 * the background and runs frames until it completes. Playing follows in the same folder, first
 * counting what idle frames allocate and then timing frames with a track on. The tree is deleted
 * at the end, even when a step throws.
 */
using System.Diagnostics;
using Korda.Game.Radio;
using Korda.Platform.Core;

namespace Korda.Bench;

/// <summary>
/// The own-music folder walk: a temporary tree of 10,000 files (100 albums of 40 tracks and 60 other files,
/// every tenth album with a disc folder inside) walked a few times (median and slowest), and the frames run meanwhile while the walk goes
/// on its worker thread (the longest of them, to show that none waits on it); then the frames of a playing track
/// (the tests' tone, looped, decoded a frame's share at a time): median and p99 and the bytes they allocate.
/// </summary>
public static class Mp3WalkBench
{
    const int Albums = 100, Tracks = 40, Others = 60, Repeats = 5;

    public static void Run()
    {
        var root = Directory.CreateTempSubdirectory("korda-walk-").FullName;
        try
        {
            for (int a = 0; a < Albums; a++)
            {
                // An empty last part leaves the path as it is, so albums 0, 10, 20 and so on hold
                // their files one level deeper and the rest directly.
                var album = Path.Combine(root, $"album {a:000}", a % 10 == 0 ? "disc 1" : "");
                Directory.CreateDirectory(album);
                for (int t = 0; t < Tracks; t++) File.WriteAllBytes(Path.Combine(album, $"{t:000} track.mp3"), []);
                for (int t = 0; t < Others; t++) File.WriteAllBytes(Path.Combine(album, $"{t:000} lyrics.txt"), []);
            }
            var times = new List<double>();
            int count = 0;
            for (int i = 0; i < Repeats; i++)
            {
                long t0 = Stopwatch.GetTimestamp();
                count = Mp3FolderWalk.Walk(root).Count;
                times.Add(Stopwatch.GetElapsedTime(t0).TotalMilliseconds);
            }
            // With five sorted runs, index 2 is the median and the last one the slowest.
            times.Sort();

            Engine.Reset();
            // Lets the engine settle first, so that its first frames don't pass for the longest
            // one during the walk.
            for (int i = 0; i < 30; i++) Engine.Frame(1f / 60f);
            var walk = Mp3FolderWalk.Start(root);
            double longest = 0;
            int frames = 0;
            // Frames run back to back with no pause; if the walk has already ended, none run and
            // the longest stays 0.
            while (!walk.IsCompleted)
            {
                long f0 = Stopwatch.GetTimestamp();
                Engine.Frame(1f / 60f);
                longest = Math.Max(longest, Stopwatch.GetElapsedTime(f0).TotalMilliseconds);
                frames++;
            }
            Console.WriteLine($"mp3-walk: {Albums * (Tracks + Others)} files walked, {count} tracks found, in {times[Repeats / 2]:0.0} ms (goal < 1000; slowest {times[^1]:0.0} ms); " +
                              $"{frames} frames ran during a walk on its worker thread, the longest {longest:0.00} ms");
            Engine.Reset();
            // Comes after the walks because it writes another .mp3 into the tree, which would
            // change the track count.
            Playing(root);
        }
        finally
        {
            Directory.Delete(root, true);
        }
    }

    static void Playing(string folder)
    {
        var tone = FindTone();
        if (tone == null)
        {
            Console.WriteLine("mp3-play: tests/Fixtures/tone.mp3 not found above the program; not measured");
            return;
        }
        var track = Path.Combine(folder, "long.mp3");
        var once = File.ReadAllBytes(tone);
        // The track must outlast the test: 120 warm-up and 1,200 timed frames of 1/60 s come to 22
        // seconds.
        File.WriteAllBytes(track, Enumerable.Repeat(once, 40).SelectMany(b => b).ToArray()); // two minutes
        Engine.Reset();
        var source = new GameObject("RADIO_SOURCE_FOR_Mp3").AddComponent<Mp3Source>();
        var (decoder, error) = Mp3Source.Open(track);
        if (decoder == null)
        {
            Console.WriteLine("mp3-play: the tone did not open: " + error);
            return;
        }
        const int frames = 1200;
        for (int i = 0; i < 120; i++) Engine.Frame(1f / 60f);
        // A baseline with the source present but silent, to tell the engine's own allocations from
        // those of playing.
        long idle0 = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < frames; i++) Engine.Frame(1f / 60f);
        long idle = (GC.GetAllocatedBytesForCurrentThread() - idle0) / frames;
        source.Play(decoder, "long.mp3");
        for (int i = 0; i < 120; i++) Engine.Frame(1f / 60f);
        var times = new double[frames];
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < frames; i++)
        {
            long t0 = Stopwatch.GetTimestamp();
            Engine.Frame(1f / 60f);
            times[i] = Stopwatch.GetElapsedTime(t0).TotalMilliseconds;
        }
        // Whole-number division: fewer than 1,200 bytes over the 1,200 frames shows as 0.
        long bytes = (GC.GetAllocatedBytesForCurrentThread() - before) / frames;
        Array.Sort(times);
        // Reads isPlaying before Stop, so the line shows whether the track lasted through the
        // timed frames.
        Console.WriteLine($"mp3-play: a frame of a playing track median {times[frames / 2]:0.000} ms, p99 {times[frames * 99 / 100]:0.000} ms, " +
                          $"{bytes} bytes allocated per frame (goal 0; {idle} B in the same frames without it), still playing: {source.isPlaying}");
        source.Stop();
        Engine.Reset();
    }

    /// <summary>
    /// Climbs from the program's folder through each parent until one contains the fixture, so it
    /// works from a nested build folder; null once the root has been tried.
    /// </summary>
    static string? FindTone()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
        {
            var path = Path.Combine(dir.FullName, "tests", "Fixtures", "tone.mp3");
            if (File.Exists(path)) return path;
        }
        return null;
    }
}
