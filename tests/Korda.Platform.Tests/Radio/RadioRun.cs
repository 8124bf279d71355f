/*
 * Ties a game host, a local radio server and a recording audio device to one player, so a test can
 * drive a stream and read back what came of it. The constructor installs the static audio device
 * and log sink, then adds the player, its stations and the handlers that fill the lists. Until
 * steps frames while a test waits, and Dispose clears the static hooks, so two runs alive at once
 * would overwrite each other's.
 */
using System.Diagnostics;
using Korda.Platform.Audio;
using Korda.Platform.Core;
using Korda.Platform.Radio;
using Korda.Testing;

namespace Korda.Platform.Tests.Radio;

/// <summary>A player on a test server, its events written down, frames run at about real time.</summary>
sealed class RadioRun : IDisposable
{
    public static readonly RadioSettings Fast = new()
    {
        ConnectTimeout = TimeSpan.FromSeconds(1.5), StallTimeout = TimeSpan.FromSeconds(1.5), ReconnectPause = TimeSpan.FromSeconds(0.1),
        PrebufferSeconds = 0.5f, BufferSeconds = 2f,
    };

    readonly GameHost host = new();
    public readonly RadioTestServer Server = new();
    public readonly RecordingAudioDevice Device = new();
    public readonly NET_RADIO_PLAYER Player;
    public readonly List<string> Log = new();
    public readonly List<(RadioStation station, PlaybackEnd end)> Ends = new();
    public readonly List<float> Buffering = new();
    public readonly List<RadioRecord> Records = new();
    public readonly List<float> PlayTimes = new();
    public readonly List<(RadioRecord record, float time)> Timed = new();

    public RadioRun(params string[] paths)
    {
        // The device goes in before the player exists, so no sound the player starts can go
        // elsewhere.
        global::Korda.Platform.Audio.Audio.UseDevice(Device);
        EngineLog.Log = Log.Add;
        Player = new GameObject("ONLINE_MANAGER").AddComponent<NET_RADIO_PLAYER>();
        Player.Settings = Fast;
        // A path that begins with "http" is a whole address; "/a" becomes station "Test/a" on the
        // test server.
        foreach (var p in paths)
            Player.Stations.Add(new RadioStation("Test" + p, new Uri(p.StartsWith("http", StringComparison.Ordinal) ? p : Server.Url(p))));
        Player.OnPlaybackEnd += (s, e) => Ends.Add((s, e));
        Player.OnBufferingProgressUpdate += (_, p) => Buffering.Add(p);
        Player.OnRecordChange += (_, r) => Records.Add(r);
        Player.OnRecordPlayTimeUpdate += (_, r, t) => { PlayTimes.Add(t); Timed.Add((r, t)); };
    }

    /// <summary>Runs frames (about two frames of game time for one of real time) until the condition holds or the time is up.</summary>
    public bool Until(Func<bool> condition, double seconds)
    {
        var clock = Stopwatch.StartNew();
        while (clock.Elapsed.TotalSeconds < seconds)
        {
            if (condition()) return true;
            host.RunFrames(1);
            Thread.Sleep(8);
        }
        // Asked once more, because the last frame may have met the condition just as time ran out.
        return condition();
    }

    public void Dispose()
    {
        // The player stops while its device and server still stand.
        Player.Stop();
        EngineLog.Log = null;
        global::Korda.Platform.Audio.Audio.UseDevice(null);
        Server.Dispose();
        host.Dispose();
    }
}
