using Korda.Game.Core;
using Korda.Platform.Audio;
using Korda.Platform.Core;
using Korda.Platform.Radio;
using Korda.Platform.Storage;
using Korda.Platform.UI;

namespace Korda.Game.Radio;

/// <summary>
/// The internet-radio page: the station's name, the record's artist and title, the play time (or the buffering
/// caption while the stream fills), and play, stop, next and previous. The page's buttons also call the
/// player's operations; what is written here follows the player's four events. A playing stream outlives the
/// panel; the page stays the one the panel opens on until the panel is closed while stopped.
/// </summary>
public partial class RADIO_
{
    /// <summary>The internet-radio player of the page, on <see cref="ONLINE_MANAGER"/>.</summary>
    public NET_RADIO_PLAYER? Player;
    /// <summary>Holds the player; active while the internet radio is the chosen source.</summary>
    public GameObject? ONLINE_MANAGER;
    public GameObject? RADIO_OBJ3;
    /// <summary>Its audio source gives the stream its volume.</summary>
    public GameObject? RADIO_SOURCE;
    public Text? STATION_TXT, SONG_TXT, TIMER_TXT;
    public GameObject? ONLINE_BUTTON_PLAY, ONLINE_BUTTON_STOP, ONLINE_BUTTON_NEXT, ONLINE_BUTTON_PREV;
    /// <summary>The whole second the timer shows.</summary>
    public int recordPlaytime;

    /// <summary>The longest song line written; a longer artist and title are cut with "...".</summary>
    public const int MaxSongLength = 80;

    static string PressPlay => GAME.LANGUAGE == "RUSSIAN" ? "Нажмите кнопку PLAY" : "Press PLAY";
    static string SongName => GAME.LANGUAGE == "RUSSIAN" ? "Название песни" : "Song name";
    static string StationUnavailable => GAME.LANGUAGE == "RUSSIAN" ? "Станция недоступна" : "Station unavailable";

    static readonly string?[] bufferTexts = new string?[101];

    Action<RadioStation, PlaybackEnd>? endHandler;
    Action<RadioStation, float>? bufferHandler;
    Action<RadioStation, RadioRecord>? recordHandler;
    Action<RadioStation, RadioRecord, float>? timeHandler;

    /// <summary>The stream's volume for the radio setting: ten times it, less 0.35, within 0..1.</summary>
    public static float StreamVolume(float setting) => float.IsFinite(setting) ? Math.Clamp(setting * 10f - 0.35f, 0f, 1f) : 0f;

    /// <summary>The page is stopped: its play button is shown.</summary>
    public bool OnlineStopped => Shown(ONLINE_BUTTON_PLAY);

    /// <summary>The source page's internet radio: nothing without a network.</summary>
    public void SELECT_ONLINE()
    {
        if (Player == null || !Player.internetReachable) return;
        SetText(STATION_TXT, PressPlay);
        SetText(SONG_TXT, SongName);
        SetText(TIMER_TXT, RadioTime.Format(0));
        Show(RADIO_OBJ2, false);
        Show(RADIO_OBJ3, true);
        Show(ONLINE_MANAGER, true);
        CHANGE_VOL();
        OnlineButtons(playing: false);
    }

    public void PLAY_ONLINE()
    {
        SetText(SONG_TXT, "");
        SetText(STATION_TXT, "");
        SetText(TIMER_TXT, "");
        AtCamera(NOISE);
        OnlineButtons(playing: true);
        AttachOnline();
        onPlaybackEnd(null, default);
        if (Player?.Station is { } s) SetText(STATION_TXT, s.Name);
    }

    public void STOP_ONLINE()
    {
        SetText(STATION_TXT, PressPlay);
        SetText(SONG_TXT, SongName);
        SetText(TIMER_TXT, RadioTime.Format(0));
        OnlineButtons(playing: false);
    }

    public void NEXT_ONLINE() => StepOnline();
    public void PREV_ONLINE() => StepOnline();

    void StepOnline()
    {
        SetText(SONG_TXT, "");
        AtCamera(NOISE);
        if (Player?.Station is { } s) SetText(STATION_TXT, s.Name);
    }

    /// <summary>Sets the stream's volume again from the radio setting.</summary>
    public void CHANGE_VOL()
    {
        if (RADIO_SOURCE?.GetComponent<AudioSource>() is { } source) source.volume = StreamVolume(Prefs.GetFloat("RADIO_VOLUME"));
    }

    public void onRecordChange(RadioStation? station, RadioRecord record) => SetText(SONG_TXT, SongLine(record));

    /// <summary>The song line for a record: its artist and title as written (markup in them is not read), cut to <see cref="MaxSongLength"/>.</summary>
    public static string SongLine(RadioRecord record)
    {
        var line = record.Artist + " - " + record.Title;
        if (line.Length > MaxSongLength) line = line[..(MaxSongLength - 3)] + "...";
        return RichText.Escape(line);
    }

    public void onBufferingProgressUpdate(RadioStation? station, float progress)
    {
        int percent = float.IsFinite(progress) ? Math.Clamp((int)(progress * 100f), 0, 100) : 0;
        SetText(TIMER_TXT, bufferTexts[percent] ??= NET_RADIO_PLAYER.BufferingText + percent.ToString(System.Globalization.CultureInfo.InvariantCulture) + "%");
    }

    public void onRecordPlayTimeUpdate(RadioStation? station, RadioRecord? record, float seconds)
    {
        int whole = float.IsFinite(seconds) ? (int)Math.Max(0f, seconds) : 0;
        if (whole == recordPlaytime) return;
        recordPlaytime = whole;
        SetText(TIMER_TXT, RadioTime.Format(whole));
    }

    /// <summary>The timer back to "0:00"; a stopped page shows its prompts, and a station that failed says it is unavailable.</summary>
    public void onPlaybackEnd(RadioStation? station, PlaybackEnd end)
    {
        SetText(TIMER_TXT, RadioTime.Format(0));
        if (OnlineStopped)
        {
            SetText(STATION_TXT, PressPlay);
            SetText(SONG_TXT, SongName);
        }
        if (end.Failed) SetText(SONG_TXT, StationUnavailable);
    }

    // the handlers once each, however often they are attached
    void AttachOnline()
    {
        if (Player == null) return;
        endHandler ??= onPlaybackEnd;
        bufferHandler ??= onBufferingProgressUpdate;
        recordHandler ??= onRecordChange;
        timeHandler ??= onRecordPlayTimeUpdate;
        Player.OnPlaybackEnd -= endHandler;
        Player.OnPlaybackEnd += endHandler;
        Player.OnBufferingProgressUpdate -= bufferHandler;
        Player.OnBufferingProgressUpdate += bufferHandler;
        Player.OnRecordChange -= recordHandler;
        Player.OnRecordChange += recordHandler;
        Player.OnRecordPlayTimeUpdate -= timeHandler;
        Player.OnRecordPlayTimeUpdate += timeHandler;
    }

    void OnlineButtons(bool playing)
    {
        Show(ONLINE_BUTTON_PLAY, !playing);
        Show(ONLINE_BUTTON_STOP, playing);
        Show(ONLINE_BUTTON_NEXT, playing);
        Show(ONLINE_BUTTON_PREV, playing);
    }

    /// <summary>The panel opens on the internet page while it is the chosen source; a stopped page is made ready again.</summary>
    bool OpenOnline()
    {
        if (!Shown(ONLINE_MANAGER)) return false;
        Show(RADIO_OBJ3, true);
        if (OnlineStopped)
        {
            AttachOnline();
            onPlaybackEnd(null, default);
        }
        return true;
    }

    /// <summary>Closing while stopped lets the internet radio go; a playing stream goes on with the panel closed.</summary>
    void CloseOnline()
    {
        if (OnlineStopped) Show(ONLINE_MANAGER, false);
        Show(RADIO_OBJ3, false);
    }

    protected override void Update()
    {
        // the station's name again every 60th frame while the page plays
        if (Time.frameCount % 60 == 0 && Shown(RADIO_OBJ3) && !OnlineStopped && STATION_TXT != null && Player?.Station is { } s && STATION_TXT.text != s.Name)
            STATION_TXT.text = s.Name;
    }
}
