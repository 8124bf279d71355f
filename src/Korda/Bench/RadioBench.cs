using System.Diagnostics;
using Korda.Game.Content.Sounds;
using Korda.Game.Radio;
using Korda.Platform.Audio;
using Korda.Platform.Core;
using Korda.Platform.UI;

namespace Korda.Bench;

/// <summary>
/// The cab radio: how long one station song takes to make (the median over the stations' songs, made afresh),
/// and the bytes a frame allocates while a station plays, its songs changing every few seconds.
/// </summary>
public static class RadioBench
{
    public static void Run()
    {
        var songs = new[] { MusicLists.Electro, MusicLists.Rock, MusicLists.Pop, MusicLists.Instrumental, MusicLists.Misc }.SelectMany(l => l).ToArray();
        var times = new List<double>();
        foreach (var s in songs)
        {
            long t0 = Stopwatch.GetTimestamp();
            MusicGenerator.Make(new MusicTrack(s.Name, s.Style, s.Seed, s.Title, s.Passes));
            times.Add(Stopwatch.GetElapsedTime(t0).TotalMilliseconds);
        }
        times.Sort();

        Engine.Reset();
        Rand.Seed(5);
        Time.timeScale = 1f;
        var go = new GameObject("RADIO_MANAGER");
        var source = go.AddComponent<AudioSource>();
        var playlist = go.AddComponent<music>();
        playlist.audio1 = source;
        playlist.ELECTROMusics = new Clips(MusicLists.Electro);
        playlist.SONG_NAME = UiFactory.Text("SONG_NAME", UiFactory.Canvas("C").transform, "");
        foreach (var t in MusicLists.Electro) _ = t.Clip;
        RADIO_.RADIO_STATION = -1;
        RADIO_.RADIO_STATION_SEL = 1;
        // warm: the first songs and a first change of song run every path once
        for (int i = 0; i < 240; i++)
        {
            if (i == 100) source.time = source.clip!.length - 2.5f;
            Engine.Frame(1f / 60f);
        }
        const int frames = 1200;
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < frames; i++)
        {
            if (i % 200 == 0 && source.clip != null) source.time = source.clip.length - 2.5f; // a song change every 200 frames
            Engine.Frame(1f / 60f);
        }
        long bytes = (GC.GetAllocatedBytesForCurrentThread() - before) / frames;
        Console.WriteLine($"radio: one track generated in {times[times.Count / 2]:0.0} ms (goal < 50; slowest {times[^1]:0.0} ms), {bytes} bytes allocated per playing frame (goal 0)");
        Engine.Reset();
    }
}
