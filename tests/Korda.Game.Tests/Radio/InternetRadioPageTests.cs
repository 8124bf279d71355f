/*
 * Plays the cab radio's internet page end to end in a running career. A local test server streams
 * an MP3, and the station list written into the run's data folder names that stream and a port
 * that refuses connections. One long test goes through the source choice, play, closing and
 * reopening the panel, a dead station, stepping back and stop, and each stage relies on the state
 * left by the one before. Buttons are pressed through their bound handlers, and results are read
 * from the page's texts, its active objects and the log.
 */
using Korda.Game.Core;
using Korda.Game.Radio;
using Korda.Game.Tests.Core;
using Korda.Platform.Audio;
using Korda.Platform.Core;
using Korda.Platform.Radio;
using Korda.Platform.Services;
using Korda.Platform.Storage;
using Korda.Platform.UI;
using Korda.Testing;

namespace Korda.Game.Tests.Radio;

/// <summary>The cab radio's internet page in the career, on a station list of the data folder served on 127.0.0.1.</summary>
public class InternetRadioPageTests
{
    /// <summary>
    /// The lookup is by handler name, so the press goes through the button itself, and the test
    /// fails here if no such button is found.
    /// </summary>
    static void Press(string handler) => Button.FindBound(handler)!.Press();

    static string Tone => Path.Combine(AppContext.BaseDirectory, "Fixtures", "tone.mp3");

    [Fact]
    public void The_page_plays_a_station_names_its_songs_outlives_the_panel_and_says_when_a_station_is_dead()
    {
        using var server = new RadioTestServer();
        var tone = File.ReadAllBytes(Tone);
        // Titles are sent to a client that asks for them with an Icy-MetaData header of 1. The
        // title carries colour markup, to show that the page escapes it while the log keeps it as
        // sent.
        server.Map("/tone", (r, line, stop) => RadioTestServer.Stream(line, tone, r.Headers.GetValueOrDefault("Icy-MetaData") == "1", 8192,
            _ => "<color=red>Red</color> - Tone", stop));
        // The override, the probe and the log hook are static and outlive the run, so the finally
        // block resets them even when a check fails.
        var before = DataFolder.Override;
        var log = new List<string>();
        Network.Probe = () => false; // no network: the stations on this machine still count as reachable
        try
        {
            // The career is created but not started, since the station list has to be in the data
            // folder before the radio reads it.
            using var run = new CareerRun(start: false);
            DataFolder.SetOverride(run.Host.DataDir);
            File.WriteAllText(Path.Combine(run.Host.DataDir, RadioStationList.FileName),
                $"# a local list\nLocal Tone\t{server.Url("/tone")}\nDead Air\thttp://127.0.0.1:{RadioTestServer.RefusedPort()}/x\n");
            run.Start();
            EngineLog.Log = log.Add;
            var radio = run.Host.Find("RADIO").GetComponent<RADIO_>()!;
            var player = radio.Player!;
            Assert.Equal(["Local Tone", "Dead Air"], player.Stations.Select(s => s.Name));
            run.Host.Find("ENG_SCROLLBAR").GetComponent<Slider>()!.value = 1f;
            run.Host.Find(GAME.PLAYER_NAME).GetComponent<Korda.Game.Truck.DAMAGE_SYSTEM>()!.ENGINE_START_();
            run.Host.RunUntil(() => GameObject.Find("RADIO_BUTTON") != null, 600, "the HUD's radio button");

            Press(nameof(RADIO_.OPEN_RADIO));
            // a station off this machine makes the choice need a network: it is ignored
            player.Stations.Add(new RadioStation("Far", new Uri("http://radio.example/far")));
            Press(nameof(RADIO_.SELECT_ONLINE));
            Assert.True(radio.RADIO_OBJ2!.activeSelf);
            Assert.False(radio.RADIO_OBJ3!.activeSelf || radio.ONLINE_MANAGER!.activeSelf);
            // Index 2 is the far station; removing it leaves the two local ones and lets the same
            // press succeed.
            player.Stations.RemoveAt(2);

            Prefs.SetFloat("RADIO_VOLUME", 0.06f);
            Press(nameof(RADIO_.SELECT_ONLINE));
            Assert.False(radio.RADIO_OBJ2.activeSelf);
            Assert.True(radio.RADIO_OBJ3.activeSelf && radio.ONLINE_MANAGER!.activeSelf);
            Assert.Equal(("Press PLAY", "Song name", "0:00"), (radio.STATION_TXT!.text, radio.SONG_TXT!.text, radio.TIMER_TXT!.text));
            // The stored 0.06 becomes 0.06 * 10 - 0.35 = 0.25 at the audio source.
            Assert.Equal(0.25f, radio.RADIO_SOURCE!.GetComponent<AudioSource>()!.volume, 4);
            Assert.True(radio.ONLINE_BUTTON_PLAY!.activeSelf);
            Assert.False(radio.ONLINE_BUTTON_STOP!.activeSelf || radio.ONLINE_BUTTON_NEXT!.activeSelf || radio.ONLINE_BUTTON_PREV!.activeSelf);

            Press(nameof(RADIO_.PLAY_ONLINE));
            Assert.True(player.isPlaying);
            Assert.Equal("Local Tone", radio.STATION_TXT.text);
            Assert.True(radio.ONLINE_BUTTON_STOP.activeSelf && radio.ONLINE_BUTTON_NEXT!.activeSelf && radio.ONLINE_BUTTON_PREV!.activeSelf);
            Assert.False(radio.ONLINE_BUTTON_PLAY.activeSelf);
            var timers = new List<string>();
            Until(run, () =>
            {
                // Only changes are kept, so a text that stays for many frames is listed once, and
                // a second that was skipped or interrupted by another text would break the list
                // checked below.
                if (timers.Count == 0 || timers[^1] != radio.TIMER_TXT.text) timers.Add(radio.TIMER_TXT.text);
                return radio.TIMER_TXT.text == "0:02";
            }, 20, "two seconds of play");
            Assert.Contains(timers, t => t.StartsWith("Buffer: ", StringComparison.Ordinal));
            Assert.Contains("Buffer: 100%", timers);
            Assert.Equal(["0:01", "0:02"], timers.SkipWhile(t => t != "0:01")); // each second once
            Assert.Equal(RichText.Escape("<color=red>Red</color> - Tone"), radio.SONG_TXT.text);
            Assert.Contains("radio: Local Tone: now playing <color=red>Red</color> - Tone", log);

            // closed, it plays on; opened again, the internet page with the station's name back within 60 frames
            Press(nameof(RADIO_.CLOSE_RADIO));
            Assert.False(radio.RADIO_OBJ3.activeSelf);
            Assert.True(radio.ONLINE_MANAGER.activeSelf && player.isPlaying);
            Press(nameof(RADIO_.OPEN_RADIO));
            Assert.True(radio.RADIO_OBJ3.activeSelf);
            Assert.False(radio.RADIO_OBJ2.activeSelf);
            // The name is wiped to prove that the open page writes it again by itself.
            radio.STATION_TXT.text = "";
            run.Host.RunFrames(60);
            Assert.Equal("Local Tone", radio.STATION_TXT.text);

            // the next station is dead: it ends with its log line, the page keeps playing buttons and says so
            Press(nameof(RADIO_.NEXT_ONLINE));
            Assert.Equal(("Dead Air", ""), (radio.STATION_TXT.text, radio.SONG_TXT.text));
            Until(run, () => !player.isPlaying, 10, "the dead station's end");
            Assert.Equal(("Dead Air", "Station unavailable", "0:00"), (radio.STATION_TXT.text, radio.SONG_TXT.text, radio.TIMER_TXT.text));
            // The page is still in play mode after the failure, so the player can step on from a
            // dead station without pressing play again.
            Assert.True(radio.ONLINE_BUTTON_STOP.activeSelf);
            Assert.Contains("radio: Dead Air: playback ended (connection refused)", log);
            Press(nameof(RADIO_.PREV_ONLINE));
            Assert.Equal("Local Tone", radio.STATION_TXT.text);

            // stopped and closed, the next opening starts from the source choice
            Press(nameof(RADIO_.STOP_ONLINE));
            Assert.False(player.isPlaying);
            Assert.Equal(("Press PLAY", "Song name", "0:00"), (radio.STATION_TXT.text, radio.SONG_TXT.text, radio.TIMER_TXT.text));
            Press(nameof(RADIO_.CLOSE_RADIO));
            // The manager object goes off here because nothing plays; when the panel was closed
            // during play it stayed on.
            Assert.False(radio.ONLINE_MANAGER.activeSelf || radio.RADIO_OBJ3.activeSelf);
            Press(nameof(RADIO_.OPEN_RADIO));
            Assert.True(radio.RADIO_OBJ2.activeSelf);
        }
        finally
        {
            EngineLog.Log = null;
            Network.Probe = null;
            DataFolder.SetOverride(before);
        }
    }

    // frames at about two frames of game time to one of real time, so the stream keeps up as it would in play
    static void Until(CareerRun run, Func<bool> condition, double seconds, string what)
    {
        // The limit counts real seconds, because the stream arrives over a real connection and a
        // frame limit could run out before the data comes. The condition is tested first, so one
        // that already holds costs no frame.
        var clock = System.Diagnostics.Stopwatch.StartNew();
        while (!condition())
        {
            Assert.True(clock.Elapsed.TotalSeconds < seconds, "timed out waiting for " + what);
            run.Host.RunFrames(1);
            Thread.Sleep(8);
        }
    }
}
