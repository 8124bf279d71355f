using Korda.Game.Content.Sounds;
using Korda.Platform.Audio;
using Korda.Platform.Core;
using Korda.Platform.Storage;
using Korda.Platform.UI;

namespace Korda.Game.Radio;

/// <summary>The playlist's lists by the old style numbers: rock 0, rap 1, pop 2, shanson 3, electro 4, russia 5.</summary>
public enum MusicStyleList { rock = 0, rap = 1, pop = 2, shanson = 3, electro = 4, russia = 5 }

/// <summary>
/// The stations' playlist on the radio's manager object: every 20th frame it follows a station change with a
/// new song, starts the next song 2 s before the current one ends (a cut, not a fade), and keeps the source at
/// the radio's volume, "RADIO_VOLUME" x 10 (the output clamps it to 0..1).
/// </summary>
#pragma warning disable CS8981 // the playlist keeps its old lower-case name
public sealed class music : Behaviour
#pragma warning restore CS8981
{
    /// <summary>The frames between two looks at the playlist.</summary>
    public const int CheckFrames = 20;

    public AudioSource? audio1;
    public float VOLUME;
    public Clips? selClips;
    public Clips ROCKMusics = new([]), RAPMusics = new([]), POPMusics = new([]), SHANSONMusics = new([]), ELECTROMusics = new([]), RUSSIAMusics = new([]);
    /// <summary>The radio panel's title line.</summary>
    public Text? SONG_NAME;
    /// <summary>Seconds before a song's end at which the next one starts.</summary>
    public float fadingMusic = 2f;
    public bool randomClips = true;
    /// <summary>The pop-up that shows a new song's title while the radio panel is closed and no window is open; may be absent.</summary>
    public GameObject? SONGNAME_UI;
    public Text? SONGNAME_TEXT;
    /// <summary>The radio panel's pages: while one is open a title pop-up would only repeat what it shows.</summary>
    public GameObject[] PAGES = [];

    MusicStyleList style;
    bool started;

    public MusicStyleList styleMusic
    {
        get => style;
        set
        {
            if (value == style) return;
            style = value;
            selClips = ListOf(value);
            playMusic();
        }
    }

    protected override void Awake() => audio1 ??= GetComponent<AudioSource>();

    protected override void Start() => FirstRun();

    void FirstRun()
    {
        if (started) return;
        started = true;
        VOLUME = VolumeOf(Prefs.GetFloat("RADIO_VOLUME"));
        selClips = ROCKMusics;
    }

    protected override void Update()
    {
        FirstRun();
        if (Time.frameCount % CheckFrames != 0 || audio1 == null) return;
        if (RADIO_.RADIO_STATION_SEL == 1)
        {
            selClips = StationList(RADIO_.RADIO_STATION);
            playMusic();
            RADIO_.RADIO_STATION_SEL = 0;
        }
        // a song that stopped on its own (it ran out while the game stood still) is followed too
        if (audio1.clip == null || !audio1.isPlaying) playMusic();
        else if (audio1.clip.length - audio1.time <= fadingMusic) playMusic();
        audio1.volume = VOLUME;
    }

    /// <summary>The list of a station of the dial (1, which no step reaches, keeps the sixth list).</summary>
    public Clips StationList(int station) => station switch
    {
        -1 => ELECTROMusics,
        0 => ROCKMusics,
        1 => RAPMusics,
        2 => POPMusics,
        3 => SHANSONMusics,
        _ => RUSSIAMusics,
    };

    Clips ListOf(MusicStyleList s) => s switch
    {
        MusicStyleList.rock => ROCKMusics,
        MusicStyleList.rap => RAPMusics,
        MusicStyleList.pop => POPMusics,
        MusicStyleList.shanson => SHANSONMusics,
        MusicStyleList.electro => ELECTROMusics,
        _ => RUSSIAMusics,
    };

    /// <summary>The next song of the list now playing, from silence; its title goes on the title line.</summary>
    public void playMusic()
    {
        if (audio1 == null || selClips == null) return;
        var clip = selClips.GetClip(randomClips);
        if (clip == null) return; // an empty list: nothing to play, the radio stays silent
        audio1.clip = clip;
        audio1.loop = false;
        audio1.volume = 0f;
        audio1.Play();
        if (!audio1.isPlaying) return;
        string title = clip.name ?? "";
        if (SONG_NAME != null) SONG_NAME.text = title;
        ShowTitle(title);
    }

    void ShowTitle(string title)
    {
        if (SONGNAME_UI == null || Korda.Game.Core.GAME.BLUR_UI) return;
        foreach (var page in PAGES)
            if (page != null && page.activeInHierarchy) return;
        if (SONGNAME_TEXT != null) SONGNAME_TEXT.text = title;
        SONGNAME_UI.SetActive(true);
    }

    /// <summary>The playing volume of a radio setting: ten times it, within 0..1, so the setting's lowest tenth spans the whole range.</summary>
    public static float VolumeOf(float setting) => Math.Clamp(setting * 10f, 0f, 1f);

    /// <summary>Reads the radio volume again and puts it on the source at once.</summary>
    public void APPLY_VOLUME()
    {
        VOLUME = VolumeOf(Prefs.GetFloat("RADIO_VOLUME"));
        if (audio1 != null) audio1.volume = VOLUME;
    }

    public void nextClip() => playMusic();
    public void playCalmMusics() => Select(ROCKMusics);
    public void playEnemyMusics() => Select(RAPMusics);
    public void playBatleMusics() => Select(POPMusics);
    public void playBatle1Musics() => Select(SHANSONMusics);
    public void playBatle2Musics() => Select(ELECTROMusics);
    public void playBatle3Musics() => Select(RUSSIAMusics);

    void Select(Clips list)
    {
        selClips = list;
        playMusic();
    }
}
