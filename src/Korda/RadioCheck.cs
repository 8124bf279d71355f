using System.Diagnostics;
using System.Globalization;
using Korda.Platform.Audio;
using Korda.Platform.Core;
using Korda.Platform.Desktop.Sound;
using Korda.Platform.Radio;

namespace Korda;

/// <summary>
/// `--radio-check ADDRESS`: plays an internet-radio address, or an MP3 file, through the game's own player for up
/// to <see cref="Seconds"/> s without a window, printing each event as a line and last "decoded S s at R Hz, C ch".
/// Exit 0 when sound was decoded, 1 when none was (the reason on the line before), 2 for an address it refuses.
/// </summary>
public static class RadioCheck
{
    public const double Seconds = 10;

    public static int Run(string address, TextWriter output, TextWriter errors, double seconds = Seconds)
    {
        RadioStation station;
        if (RadioStationList.IsWebAddress(address, out var uri)) station = new RadioStation(uri.Host, uri);
        else if (File.Exists(address)) station = new RadioStation(Path.GetFileName(address), new Uri(Path.GetFullPath(address)));
        else
        {
            errors.WriteLine($"--radio-check '{address}': needs an http or https address or an MP3 file");
            return GameRunner.ExitBadInput;
        }

        Engine.Reset();
        var quiet = EngineLog.Log;
        EngineLog.Log = _ => { }; // the events are printed below instead
        var device = DesktopSound.Open(out var why);
        if (device == null) output.WriteLine($"no sound device ({why}): decoding without playing");
        Audio.UseDevice(device);
        try
        {
            var player = new GameObject("RADIO_CHECK").AddComponent<NET_RADIO_PLAYER>();
            player.Stations.Add(station);
            bool ended = false;
            int shownPercent = -10, shownSecond = -1;
            string? reason = null;
            player.OnBufferingProgressUpdate += (_, p) =>
            {
                int pct = (int)(p * 100f);
                if (pct / 10 == shownPercent / 10 && pct != 100) return; // a line for each tenth
                shownPercent = pct;
                output.WriteLine("buffering " + pct.ToString(CultureInfo.InvariantCulture) + "%");
            };
            player.OnRecordChange += (_, r) => output.WriteLine($"record changed: {r.Artist} - {r.Title}");
            player.OnRecordPlayTimeUpdate += (_, _, t) =>
            {
                if ((int)t == shownSecond) return;
                shownSecond = (int)t;
                output.WriteLine("play time " + RadioTime.Format(t));
            };
            player.OnPlaybackEnd += (_, e) =>
            {
                ended = true;
                reason = e.Reason;
                output.WriteLine($"playback ended: {e.Reason}");
            };
            output.WriteLine($"playing {station.Address}");
            player.Play();
            var clock = Stopwatch.StartNew();
            var last = clock.Elapsed;
            while (!ended && clock.Elapsed.TotalSeconds < seconds)
            {
                Thread.Sleep(10);
                var now = clock.Elapsed;
                Engine.Frame((float)(now - last).TotalSeconds);
                Audio.Tick();
                last = now;
            }
            if (!ended) player.Stop();
            double decoded = player.DecodedSeconds;
            output.WriteLine(string.Create(CultureInfo.InvariantCulture, $"decoded {decoded:0.0} s at {player.SampleRate} Hz, {player.Channels} ch"));
            return decoded > 0 ? 0 : 1;
        }
        finally
        {
            Engine.Reset();
            Audio.UseDevice(null);
            (device as IDisposable)?.Dispose();
            EngineLog.Log = quiet;
        }
    }
}
