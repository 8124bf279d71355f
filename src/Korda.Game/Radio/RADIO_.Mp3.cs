using System.Collections;
using Korda.Game.Core;
using Korda.Game.Services;
using Korda.Platform.Core;
using Korda.Platform.Storage;
using Korda.Platform.UI;

namespace Korda.Game.Radio;

/// <summary>
/// The radio's MP3 mode, once the music-player add-on is bought: the tracks of the folder stored under
/// "MP3_PATH" (below the desktop's music folder) and its sub-folders, found when the mode is chosen, played one
/// after the other with the counter "i / N"; the steps go round both ways, and a track that ends or cannot be
/// played is followed by the next one within 60 frames.
/// </summary>
public partial class RADIO_
{
    /// <summary>The frames between two looks at whether the track ended.</summary>
    public const int AdvanceFrames = 60;

    /// <summary>The MP3 source is chosen; it was started with the play button.</summary>
    public bool MP3_MODE, MP3_ISPLAYING;
    /// <summary>The music folder and the folder of the last scan.</summary>
    public string BASE_PATH = "", CurrentPATH = "";
    /// <summary>Each track's file name and full path, in playing order.</summary>
    public List<string> Names = new(), Paths = new();
    public int ALL_SONGS, CURRENT_PLAY_INDEX;
    /// <summary>Plays the tracks.</summary>
    public Mp3Source? RADIO_SOURCE_FOR_Mp3;
    /// <summary>The track counter "i / N" on the local page.</summary>
    public GameObject? Mp3_SONGS_TXT;
    /// <summary>The source page's button of the folder set-up, usable with the add-on only.</summary>
    public Button? MP3_CONFIG_BTN;

    Task<WalkResult>? scan;
    /// <summary>The folder the tracks in <see cref="Paths"/> came from (to know a new folder at the next choice).</summary>
    string scannedFolder = "";
    /// <summary>The play button was pressed while the scan still ran: play as soon as it lands.</summary>
    bool playWhenScanned;
    int loadTicket;
    /// <summary>A track's file is being opened: no automatic step meanwhile.</summary>
    bool loading;
    /// <summary>Tracks in a row that did not play; a whole round of them ends the playing.</summary>
    int skippedInRow;

    /// <summary>The MP3 mode's frame work (<see cref="Mp3Frames"/>), started with the first choice of the mode.</summary>
    Routine? mp3Frames;

    void Mp3Awake()
    {
        MP3_MODE = false;
        MP3_ISPLAYING = false;
        Show(Mp3_SONGS_TXT, false);
    }

    /// <summary>The source page's MP3 choice: the tracks of the stored folder are looked for; "Press PLAY", or the configuration message.</summary>
    public void SELECT_MP3()
    {
        if (Playlist is { } list) list.enabled = false;
        ALL_SONGS = 0;
        Names.Clear();
        Paths.Clear();
        scan = null;
        playWhenScanned = false;
        if (mp3Frames is not { IsRunning: true }) mp3Frames = StartRoutine(Mp3Frames());
        SetText(SONG_FM, Mp3Texts.PressPlay);
        MP3_MODE = true;
        Show(RADIO_OBJ2, false);
        Show(RADIO_OBJ, true);
        var stored = Prefs.GetString("MP3_PATH");
        if (StorageGranted && MusicFolder.Configured(stored))
        {
            BASE_PATH = MusicFolder.RootShown;
            CurrentPATH = MusicFolder.Shown(stored);
            if (MusicFolder.Resolve(stored) is { } folder)
            {
                scan = Mp3FolderWalk.Start(folder);
                return;
            }
            EngineLog.Info($"mp3: no folder {CurrentPATH} below the music folder");
        }
        NotConfigured();
    }

    void NotConfigured()
    {
        Show(Mp3_SONGS_TXT, false);
        SetText(SONG_FM, Mp3Texts.NeedConfiguration);
    }

    static bool StorageGranted => Permissions.IsGranted(Permissions.READ_EXTERNAL_STORAGE);

    /// <summary>Takes a finished scan's tracks (in the frame after it ends).</summary>
    void ApplyScan(WalkResult r)
    {
        Names.Clear();
        Paths.Clear();
        ApplyAllFiles(r);
        // a new folder starts at its first track; the same folder resumes where it was left
        if (r.Folder != scannedFolder || CURRENT_PLAY_INDEX >= ALL_SONGS) CURRENT_PLAY_INDEX = 0;
        scannedFolder = r.Folder;
        EngineLog.Info($"mp3: {ALL_SONGS} tracks in {CurrentPATH}" + (r.Stopped == WalkStop.None ? "" : $" (walk stopped: {r.Stopped})"));
        if (playWhenScanned)
        {
            playWhenScanned = false;
            PlayMp3();
        }
    }

    /// <summary>The walk's tracks go into the lists, each by <see cref="ProcessFile"/>.</summary>
    void ApplyAllFiles(WalkResult r)
    {
        for (int i = 0; i < r.Count; i++) ProcessFile(r.Names[i], r.Paths[i]);
    }

    void ProcessFile(string name, string path)
    {
        Names.Add(name);
        Paths.Add(path);
        ALL_SONGS++;
    }

    /// <summary>The play button in MP3 mode: the track now selected starts, from its beginning.</summary>
    void PlayMp3()
    {
        if (scan != null)
        {
            // still looking: play when the tracks are in
            playWhenScanned = true;
            return;
        }
        if (!StorageGranted || !MusicFolder.Configured(Prefs.GetString("MP3_PATH")) || ALL_SONGS == 0)
        {
            SetText(SONG_FM, Mp3Texts.NeedConfiguration);
            return;
        }
        SetText(SONG_FM, Mp3Texts.Mp3Mode);
        if (Playlist is { } list) list.enabled = false;
        MP3_ISPLAYING = true;
        skippedInRow = 0;
        Show(PLAY_BUTTON_OBJ, false);
        Show(STOP_BUTTON_OBJ, true);
        Show(RADIO_MANAGER, true);
        Show(Mp3_SONGS_TXT, true);
        StartRoutine(LoadAudio(CURRENT_PLAY_INDEX));
    }

    /// <summary>The next track, the first after the last.</summary>
    public void NEXT_MP3()
    {
        if (ALL_SONGS == 0) return;
        CURRENT_PLAY_INDEX = CURRENT_PLAY_INDEX + 1 >= ALL_SONGS ? 0 : CURRENT_PLAY_INDEX + 1;
        StartRoutine(LoadAudio(CURRENT_PLAY_INDEX));
    }

    /// <summary>The previous track, the last before the first.</summary>
    public void PREV_MP3()
    {
        if (ALL_SONGS == 0) return;
        CURRENT_PLAY_INDEX = CURRENT_PLAY_INDEX <= 0 ? ALL_SONGS - 1 : CURRENT_PLAY_INDEX - 1;
        StartRoutine(LoadAudio(CURRENT_PLAY_INDEX));
    }

    /// <summary>
    /// Opens a track's file on a worker thread, then plays it and shows its counter and name. A later step
    /// overtakes a load still under way; a file that does not open is one "skipped" line, and the source stays
    /// silent so the next track follows.
    /// </summary>
    IEnumerator LoadAudio(int index)
    {
        if (index < 0 || index >= Paths.Count) yield break;
        if (!MP3_ISPLAYING)
        {
            // chosen, not started: the step only picks the track the play button starts
            SetText(SONG_NAME, RichText.Escape(Names[index]));
            yield break;
        }
        int ticket = ++loadTicket;
        loading = true;
        var source = RADIO_SOURCE_FOR_Mp3;
        source?.Stop();
        string path = Paths[index], name = Names[index];
        var open = Task.Run(() => Mp3Source.Open(path));
        while (!open.IsCompleted) yield return null;
        var (decoder, error) = open.Result;
        if (ticket != loadTicket || !MP3_ISPLAYING)
        {
            decoder?.Dispose(); // overtaken by a later step, or stopped meanwhile
            yield break;
        }
        loading = false;
        if (Mp3_SONGS_TXT?.GetComponent<Text>() is { } counter) counter.text = Mp3Texts.Counter(index, ALL_SONGS);
        SetText(SONG_NAME, RichText.Escape(name));
        if (decoder == null || source == null)
        {
            decoder?.Dispose();
            Skipped(name, error ?? "no player");
            yield break;
        }
        skippedInRow = 0;
        source.volume = music.VolumeOf(Prefs.GetFloat("RADIO_VOLUME"));
        source.Play(decoder, name);
        EngineLog.Info($"mp3: {Mp3Texts.Counter(index, ALL_SONGS)} {name}");
    }

    void Skipped(string name, string reason)
    {
        EngineLog.Info($"mp3: skipped {name}: {reason}");
        // a whole round that would not play: stop trying rather than skip round and round
        if (++skippedInRow >= ALL_SONGS) MP3_ISPLAYING = false;
    }

    /// <summary>Every frame: a finished scan is taken in, and on every 60th frame a track that stopped is followed by the next.</summary>
    IEnumerator Mp3Frames()
    {
        while (true)
        {
            if (scan is { IsCompleted: true } done)
            {
                scan = null;
                if (done.IsCompletedSuccessfully) ApplyScan(done.Result);
                else
                {
                    EngineLog.Info($"mp3: the folder {CurrentPATH} could not be read: {done.Exception?.GetBaseException().Message}");
                    NotConfigured();
                }
            }
            if (Time.frameCount % AdvanceFrames == 0 && MP3_ISPLAYING && RADIO_SOURCE_FOR_Mp3 is { isPlaying: false } && !loading) NEXT_MP3();
            yield return null;
        }
    }

    /// <summary>The full stop's part for the MP3 mode: the playlist back on, the counter gone, the mode left.</summary>
    void StopMp3()
    {
        if (MP3_MODE)
        {
            if (Playlist is { } list) list.enabled = true;
            Show(Mp3_SONGS_TXT, false);
            MP3_MODE = false;
            MP3_ISPLAYING = false;
            playWhenScanned = false;
        }
        loadTicket++; // a load under way lands nowhere
        loading = false;
    }

    void StopMp3Source() => RADIO_SOURCE_FOR_Mp3?.Stop();
}
