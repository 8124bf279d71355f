/*
 * Checks the cab radio's MP3 source in a running career, on files in a music tree made for the
 * test. StreamDevice takes the place of the sound hardware and records the voices opened on it.
 * Cab starts the career with the add-on and a stored folder, starts the engine and opens the radio
 * panel. The tests then press buttons with Press, wait for the scan with Choose and for a track
 * with Step. These waits go by the log lines that start with "mp3: ", so a change in their wording
 * affects the tests as well.
 */
using System.Numerics;
using Korda.Game.Core;
using Korda.Game.Radio;
using Korda.Game.Tests.Core;
using Korda.Platform.Audio;
using Korda.Platform.Core;
using Korda.Platform.Storage;
using Korda.Platform.UI;

namespace Korda.Game.Tests.Radio;

public class Mp3PlayerTests
{
    /// <summary>A sound device whose streamed voices keep what they are given and play it at once.</summary>
    sealed class StreamDevice : IAudioDevice
    {
        /// <summary>
        /// Voices stay in the list after they are disposed, so a test can look back at the earlier
        /// ones.
        /// </summary>
        public readonly List<Voice> Voices = new();
        public int Play(AudioClip clip, float volume, float pitch, bool loop, float startTime, Vector3? position) => -1;
        public void Stop(int voice) { }
        public void SetParameters(int voice, float volume, float pitch, bool paused) { }
        public bool IsPlaying(int voice) => false;
        public void Update(Vector3 listenerPosition, float listenerVolume) { }

        public IStreamVoice? OpenStream(int sampleRate, int channels)
        {
            var v = new Voice(sampleRate, channels);
            Voices.Add(v);
            return v;
        }
    }

    sealed class Voice(int rate, int channels) : IStreamVoice
    {
        public long Written;
        public bool Disposed;
        public int SampleRate => rate;
        public int Channels => channels;
        /// <summary>
        /// With 1,048,576 samples always free and nothing queued, the device never makes the player
        /// wait for room.
        /// </summary>
        public int Free => 1 << 20;
        public int Queued => 0;
        public float Volume { get; set; }
        public bool Paused { get; set; }

        public int Write(ReadOnlySpan<float> samples)
        {
            // Samples are counted and dropped, and the full length is returned, so the writer sees
            // the whole block as taken.
            Written += samples.Length;
            return samples.Length;
        }

        public void Clear() { }
        public void Dispose() => Disposed = true;
    }

    /// <summary>The career with the music-player add-on, the store's "MP3_PATH" and a device, its radio panel open on the source page.</summary>
    sealed class Cab : IDisposable
    {
        public readonly CareerRun Run;
        public readonly RADIO_ Radio;
        public readonly StreamDevice Device = new();
        public readonly List<string> Log = new();

        public Cab(MusicTree tree, string? mp3Path, string language = "ENGLISH")
        {
            // The callback writes the settings before the career reads them. A null path leaves
            // MP3_PATH unwritten, which is a different case from storing an empty string.
            Run = new CareerRun(() =>
            {
                MusicFolder.Root = tree.Music; // the new host put every static back
                KeyCatalogue.Write("LANGUAGE", language);
                KeyCatalogue.Write("UPG_ITEM10", 1);
                if (mp3Path != null) Prefs.SetString("MP3_PATH", mp3Path);
            });
            Audio.UseDevice(Device);
            EngineLog.Written += Keep;
            Radio = Run.Host.Find("RADIO").GetComponent<RADIO_>()!;
            Run.Host.Find("ENG_SCROLLBAR").GetComponent<Slider>()!.value = 1f;
            Run.Host.Find(GAME.PLAYER_NAME).GetComponent<Korda.Game.Truck.DAMAGE_SYSTEM>()!.ENGINE_START_();
            Run.Host.RunUntil(() => GameObject.Find("RADIO_BUTTON") != null, 600, "the HUD's radio button");
            Press(nameof(RADIO_.OPEN_RADIO));
        }

        void Keep(string line)
        {
            // Lines of other subsystems are ignored; the five characters cut off are the prefix
            // with its space.
            if (line.StartsWith("mp3: ", StringComparison.Ordinal)) Log.Add(line[5..]);
        }

        public void Press(string handler)
        {
            var b = Button.FindBound(handler);
            Assert.True(b != null, handler + " is not on screen");
            b!.Press();
        }

        /// <summary>Chooses the MP3 source and waits for its scan.</summary>
        public void Choose()
        {
            Press(nameof(RADIO_.SELECT_MP3));
            Run.Host.RunFrames(2);
            // A scan line from an earlier choice would end this wait at once, so a test that
            // chooses twice clears Log first.
            Run.Host.RunUntil(() => Log.Any(l => l.Contains(" tracks in ")), 120, "the scan");
        }

        /// <summary>Presses a button and waits for the next started or skipped track; returns its log line.</summary>
        public string Step(string handler)
        {
            // The count is taken before the press, so a line logged during the press itself is not
            // missed.
            int before = Log.Count;
            Press(handler);
            Run.Host.RunUntil(() => Log.Count > before, 60, "a track");
            return Log[before];
        }

        public string Counter => Radio.Mp3_SONGS_TXT!.GetComponent<Text>()!.text;

        public void Dispose()
        {
            // The hook and the device are set on static classes, so they are released here before
            // the run is disposed.
            EngineLog.Written -= Keep;
            Audio.UseDevice(null);
            Run.Dispose();
        }
    }

    [Fact]
    public void The_folder_plays_in_order_with_the_counter_both_wraps_and_the_advance_and_its_index_survives_a_stop()
    {
        using var tree = new MusicTree();
        tree.Track("mine/b side #2.mp3");
        tree.Track("mine/a 100% mix.mp3");
        tree.Track("mine/sub/c.mp3");
        tree.File("mine/cover.jpg");
        using var cab = new Cab(tree, "mine");

        cab.Choose();
        Assert.Equal(("Press PLAY", 3), (cab.Radio.SONG_FM!.text, cab.Radio.ALL_SONGS));
        Assert.Equal("1 / 3 a 100% mix.mp3", cab.Step(nameof(RADIO_.PLAY_BUTTON)));
        Assert.Equal(("Mp3 Mode", "1 / 3", "a 100% mix.mp3"), (cab.Radio.SONG_FM.text, cab.Counter, RichText.Strip(cab.Radio.SONG_NAME!.text)));
        Assert.True(cab.Radio.Mp3_SONGS_TXT!.activeInHierarchy);
        cab.Run.Host.RunUntil(() => cab.Device.Voices[^1].Written > 0, 120, "the track's samples at the device");

        // From track 1 the steps go to 2 and 3, past the end to 1, back over the start to 3, and
        // then to 2.
        var steps = new[] { "NEXT_BUTTON", "NEXT_BUTTON", "NEXT_BUTTON", "PREV_BUTTON", "PREV_BUTTON" }.Select(cab.Step).ToList();
        Assert.Equal(["2 / 3 b side #2.mp3", "3 / 3 c.mp3", "1 / 3 a 100% mix.mp3", "3 / 3 c.mp3", "2 / 3 b side #2.mp3"], steps);
        Assert.Equal("2 / 3", cab.Counter);
        Assert.True(cab.Device.Voices.Take(cab.Device.Voices.Count - 1).All(v => v.Disposed), "a step silences the track before");

        // a track that ends is followed by the next within 60 frames
        int before = cab.Log.Count;
        // Three seconds at 60 frames each allow the short track to finish, and AdvanceFrames
        // covers the wait until the radio notices.
        cab.Run.Host.RunUntil(() => cab.Log.Count > before, 3 * 60 + RADIO_.AdvanceFrames, "the next track");
        Assert.Equal("3 / 3 c.mp3", cab.Log[before]);

        cab.Press(nameof(RADIO_.STOP_BUTTON_B));
        Assert.Equal(("Press PLAY", false), (cab.Radio.SONG_FM.text, cab.Radio.MP3_MODE));
        Assert.False(cab.Radio.RADIO_SOURCE_FOR_Mp3!.isPlaying);
        Assert.False(cab.Radio.Mp3_SONGS_TXT.activeSelf);
        cab.Press(nameof(RADIO_.CLOSE_RADIO));
        cab.Press(nameof(RADIO_.OPEN_RADIO));
        cab.Log.Clear();
        cab.Choose();
        Assert.Equal("3 / 3 c.mp3", cab.Step(nameof(RADIO_.PLAY_BUTTON)));
    }

    /// <summary>
    /// The folder named outside really exists and holds a track, so its row fails if the path is
    /// followed out of the music folder. The /etc row does the same for an absolute path.
    /// </summary>
    [Theory]
    [InlineData("empty", "ENGLISH", "Need MP3 Player configuration!")]
    [InlineData("", "ENGLISH", "Need MP3 Player configuration!")]
    [InlineData(null, "RUSSIAN", "Выполните конфигурацию!")]
    [InlineData("../outside", "ENGLISH", "Need MP3 Player configuration!")]
    [InlineData("/etc", "ENGLISH", "Need MP3 Player configuration!")]
    [InlineData("missing", "ENGLISH", "Need MP3 Player configuration!")]
    public void Without_a_folder_below_the_music_folder_nothing_plays(string? stored, string language, string message)
    {
        using var tree = new MusicTree();
        tree.Track("song.mp3"); // the root itself holds a track: an unwritten key must not scan it
        Directory.CreateDirectory(Path.Combine(tree.Root, "outside"));
        File.Copy(MusicTree.Tone, Path.Combine(tree.Root, "outside", "x.mp3"));
        using var cab = new Cab(tree, stored, language);

        cab.Press(nameof(RADIO_.SELECT_MP3));
        cab.Run.Host.RunFrames(3);
        Assert.Equal((message, 0), (cab.Radio.SONG_FM!.text, cab.Radio.ALL_SONGS));
        Assert.False(cab.Radio.Mp3_SONGS_TXT!.activeSelf);
        cab.Press(nameof(RADIO_.PLAY_BUTTON));
        cab.Press(nameof(RADIO_.NEXT_BUTTON));
        // The automatic advance gets its turn as well, and must not start anything without a
        // folder.
        cab.Run.Host.RunFrames(RADIO_.AdvanceFrames + 1);
        Assert.Equal(message, cab.Radio.SONG_FM.text);
        Assert.Empty(cab.Device.Voices);
        Assert.DoesNotContain(cab.Log, l => l.Contains(" / "));
    }

    [Fact]
    public void An_empty_and_a_corrupt_file_are_skipped_and_a_folder_of_nothing_but_them_stops_trying()
    {
        using var tree = new MusicTree();
        tree.File("mine/1 empty.mp3");
        // A remainder modulo 251 is at most 250, so no byte is 255. An MP3 frame header starts
        // with a byte of 255, which means that this file has a size but no frame to decode.
        tree.File("mine/2 corrupt.mp3", Enumerable.Range(0, 4096).Select(i => (byte)(i * 7919 % 251)).ToArray());
        tree.Track("mine/3 good.mp3");
        tree.File("bad/x.mp3");
        tree.File("bad/y.mp3", [1, 2, 3]);
        using var cab = new Cab(tree, "mine");

        cab.Choose();
        var lines = new List<string> { cab.Step(nameof(RADIO_.PLAY_BUTTON)) };
        for (int k = 0; k < 2; k++)
        {
            int before = cab.Log.Count;
            // No button is pressed here: the radio moves on by itself after a skipped file.
            cab.Run.Host.RunUntil(() => cab.Log.Count > before, RADIO_.AdvanceFrames + 10, "the next track");
            lines.Add(cab.Log[before]);
        }
        Assert.Equal("skipped 1 empty.mp3: the file is empty", lines[0]);
        Assert.StartsWith("skipped 2 corrupt.mp3: ", lines[1]);
        // The first 3 is the position, the second the number of files, skipped ones included, and
        // the third belongs to the file name.
        Assert.Equal("3 / 3 3 good.mp3", lines[2]);

        cab.Press(nameof(RADIO_.STOP_BUTTON_B));
        Prefs.SetString("MP3_PATH", "bad");
        cab.Press(nameof(RADIO_.CLOSE_RADIO));
        cab.Press(nameof(RADIO_.OPEN_RADIO));
        cab.Log.Clear();
        cab.Choose();
        cab.Step(nameof(RADIO_.PLAY_BUTTON));
        // Enough frames pass for further attempts, yet there is one skip line for each of the two
        // files: after a full round without a playable track the radio gives up.
        cab.Run.Host.RunFrames(4 * RADIO_.AdvanceFrames);
        Assert.Equal(2, cab.Log.Count(l => l.StartsWith("skipped ", StringComparison.Ordinal)));
        Assert.False(cab.Radio.MP3_ISPLAYING);
    }

    [Fact]
    public void The_set_up_window_stores_the_folder_its_last_search_walked_and_a_new_choice_plays_only_that_folder()
    {
        using var tree = new MusicTree();
        tree.Track("first/a.mp3");
        tree.Track("first/b.mp3");
        tree.Track("second/only.mp3");
        tree.Folder("<color=blue>odd</color>");
        using var cab = new Cab(tree, "first");
        var config = cab.Run.Host.Find("MP3_CONFIG").GetComponent<MP3_CONFIG>()!;
        var status = config.ALL_SONGS_TXT!;
        string Status() => RichText.Strip(status.text);
        void Search()
        {
            // This waits for a search already started, by opening the window or by MP3_SEARCH; it
            // does not start one.
            cab.Run.Host.RunFrames(1);
            Assert.Equal("SEARCHING! PLEASE WAIT!", status.text);
            Assert.False(config.SEARCH_BTN!.interactable);
            cab.Run.Host.RunUntil(() => !status.text.StartsWith("SEARCHING", StringComparison.Ordinal), (int)(MP3_CONFIG.SearchDelay * 60) + 60, "the search");
        }
        void Type(string text)
        {
            config.IFIELD!.text = text;
            cab.Run.Host.RunFrames(1);
        }

        // the stored folder is searched at once; closing keeps it
        cab.Choose();
        cab.Step(nameof(RADIO_.PLAY_BUTTON));
        // Leaving the index on track 2 matters at the end, where the new folder has to start from
        // its first track.
        cab.Step(nameof(RADIO_.NEXT_BUTTON)); // the second track of the first folder
        cab.Press(nameof(RADIO_.STOP_BUTTON_B));
        cab.Press(nameof(RADIO_.CLOSE_RADIO));
        cab.Press(nameof(RADIO_.OPEN_RADIO));
        cab.Press(nameof(MP3_CONFIG.OPEN_CONFIG));
        Assert.Equal(MusicFolder.RootShown + "first", config.FOLDER_PATH!.text);
        Search();
        Assert.Equal("Search completed! Find: 2 tracks!\nPath saved, as default!", Status());
        cab.Press(nameof(MP3_CONFIG.CLOSE_CONFIG));
        Assert.Equal("first", Prefs.GetString("MP3_PATH"));

        // a path typed after the search and not searched is not what gets stored
        cab.Press(nameof(MP3_CONFIG.OPEN_CONFIG));
        Search();
        Type("second");
        Assert.Equal(MusicFolder.RootShown + "second", config.FOLDER_PATH.text);
        // The stored value comes from the last search and not from the field, which only changes
        // the path shown.
        cab.Press(nameof(MP3_CONFIG.CLOSE_CONFIG));
        Assert.Equal("first", Prefs.GetString("MP3_PATH"));

        // outside the music folder, or a folder of nothing: no search result to store
        cab.Press(nameof(MP3_CONFIG.OPEN_CONFIG));
        Search();
        Type("../first");
        cab.Press(nameof(MP3_CONFIG.MP3_SEARCH));
        // A path outside is turned down at once, without the searching state, so Search is not
        // called for it.
        Assert.Equal("Dir not found:  " + MusicFolder.RootShown + "../first Check right way!", Status());
        Type("<color=blue>odd</color>");
        cab.Press(nameof(MP3_CONFIG.MP3_SEARCH));
        Search();
        Assert.Equal("Search completed! On this path:" + MusicFolder.RootShown + "<color=blue>odd</color> nothing found!", Status());
        cab.Press(nameof(MP3_CONFIG.CLOSE_CONFIG));
        // The last search found nothing, and closing after it leaves the earlier stored folder
        // untouched.
        Assert.Equal("first", Prefs.GetString("MP3_PATH"));

        // searched and closed, the new folder is the player's; choosing again plays it from its first track
        cab.Press(nameof(MP3_CONFIG.OPEN_CONFIG));
        Search();
        // The typed form is normalised: ./second/ is stored as second.
        Type("./second/");
        cab.Press(nameof(MP3_CONFIG.MP3_SEARCH));
        Search();
        cab.Press(nameof(MP3_CONFIG.CLOSE_CONFIG));
        Assert.Equal("second", Prefs.GetString("MP3_PATH"));
        // Reading the file itself shows that the value is on disk and not only in memory.
        Assert.Equal("second", Prefs.File!.Read()["MP3_PATH"].Text);
        cab.Log.Clear();
        cab.Choose();
        Assert.Equal("1 / 1 only.mp3", cab.Step(nameof(RADIO_.PLAY_BUTTON)));
        Assert.Equal(["only.mp3"], cab.Radio.Names);
    }
}
