using Korda.Game.Core;
using Korda.Platform.Audio;
using Korda.Platform.Core;
using Korda.Platform.Rendering;
using Korda.Platform.Storage;
using Korda.Platform.UI;

namespace Korda.Game.Radio;

/// <summary>
/// The cab radio's panel: the source choice, the local radio with its five stations on the dial and their
/// display, and the cab's radio display that lights while the radio plays. A station plays on after the panel
/// closes.
/// </summary>
public partial class RADIO_ : Behaviour
{
    /// <summary>The music-player add-on is owned, 0/1 (key UPG_ITEM10): it enables the radio's player for the player's own music.</summary>
    public static int MP3_FUNCTION;
    /// <summary>The station on the dial: -1, 0, 2, 3 or 4 (-1 at the start and each time the radio is switched on).</summary>
    public static int RADIO_STATION = -1;
    /// <summary>1 while a station change waits for the playlist to follow it.</summary>
    public static int RADIO_STATION_SEL;
    /// <summary>A restart request for the folder player.</summary>
    public static int PLAY_PLEER;

    /// <summary>Pages: the source choice, the local radio.</summary>
    public GameObject? RADIO_OBJ2, RADIO_OBJ;
    /// <summary>Carries the playlist; shown exactly while the local radio is on.</summary>
    public GameObject? RADIO_MANAGER;
    public Text? SONG_FM, SONG_HENRE, SONG_NAME;
    public Image? SONG_IMAGE;
    public GameObject? LEVEL_SONG, LEVEL_SONG_BKG, PLAY_BUTTON_OBJ, STOP_BUTTON_OBJ, PLAYER_WINDOW;
    /// <summary>The cab's radio display and its two looks.</summary>
    public Material? RADIO__;
    public Texture2D? RADIO_on, RADIO_oFF;
    public Texture2D? ELECTRO_IMG, ROCK_IMG, POP_IMG, SHANSON_IMG, RUSSIA_IMG, CLEAR_IMG;
    public AudioClip? CLICK, NOISE;
    /// <summary>The HUD's radio and CB-radio buttons, hidden while the panel is open.</summary>
    public GameObject? RADIO_BUTTON, RACIA_BUTTON;
    public Button? MP3_PLAYER_BTN;

    /// <summary>The off display's title line.</summary>
    public const string Dots = "..........";
    public const string OffFrequency = "000.0 FM";

    /// <summary>The dial: frequency, genre in Russian and English, and the station's picture.</summary>
    public readonly record struct Station(int Value, string Frequency, string GenreRu, string GenreEn);

    public static readonly Station[] Stations =
    [
        new(-1, "98.5 FM", "Жанр: Электро", "Genre: Electro"),
        new(0, "101.5 FM", "Жанр: Рок", "Genre: Rock"),
        new(2, "105.2 FM", "Жанр: Поп", "Genre: Pop"),
        new(3, "107.4 FM", "Жанр: Инстр.", "Genre: Instr."),
        new(4, "108.2 FM", "Жанр: Разное", "Genre: Misc"),
    ];

    protected override void Awake()
    {
        RADIO_STATION = -1;
        RADIO_STATION_SEL = 0;
        PLAY_PLEER = 0;
        Show(RADIO_OBJ, false);
        Show(STOP_BUTTON_OBJ, false);
        OffDisplay();
        Show(PLAYER_WINDOW, false);
        Show(LEVEL_SONG, false);
        Show(LEVEL_SONG_BKG, false);
        Look(RADIO_oFF);
        Mp3Awake();
    }

    /// <summary>The HUD's radio button: the page of what plays (the internet page while it is the chosen source, the local page while the stations play, else the source choice).</summary>
    public void OPEN_RADIO()
    {
        PLAY_CLICK();
        MP3_FUNCTION = Prefs.GetInt("UPG_ITEM10");
        if (MP3_PLAYER_BTN != null) MP3_PLAYER_BTN.interactable = MP3_FUNCTION != 0;
        if (MP3_CONFIG_BTN != null) MP3_CONFIG_BTN.interactable = MP3_FUNCTION != 0;
        if (!OpenOnline())
        {
            if (Shown(RADIO_MANAGER)) Show(RADIO_OBJ, true);
            else Show(RADIO_OBJ2, true);
        }
        Show(RADIO_BUTTON, false);
        Show(RACIA_BUTTON, false);
    }

    /// <summary>Closes the panel; a station that plays goes on playing.</summary>
    public void CLOSE_RADIO()
    {
        PLAY_CLICK();
        Show(RADIO_BUTTON, true);
        CloseOnline();
        Show(RADIO_OBJ2, false);
        Show(RADIO_OBJ, false);
        Show(RACIA_BUTTON, true);
    }

    public void SELECT_LOCAL()
    {
        Show(RADIO_OBJ2, false);
        Show(RADIO_OBJ, true);
    }

    /// <summary>Switches the stations on, always at "98.5 FM" with a new song; in MP3 mode it plays the player's own tracks.</summary>
    public void PLAY_BUTTON()
    {
        Look(RADIO_on);
        if (MP3_MODE)
        {
            PlayMp3();
            return;
        }
        if (Shown(RADIO_MANAGER) || Shown(PLAYER_WINDOW)) return;
        if (Playlist is { } list) list.enabled = true;
        RADIO_STATION_SEL = 1;
        RADIO_STATION = -1;
        AtCamera(NOISE);
        Show(RADIO_MANAGER, true);
        Show(PLAY_BUTTON_OBJ, false);
        Show(STOP_BUTTON_OBJ, true);
        UPDATE_INFO();
    }

    /// <summary>The full stop: the stations fall silent, the display and the cab's display go dark.</summary>
    public void STOP_BUTTON_B()
    {
        Show(LEVEL_SONG, false);
        Show(LEVEL_SONG_BKG, false);
        RADIO_STATION_SEL = 0;
        Look(RADIO_oFF);
        SetText(SONG_NAME, Dots);
        SetText(SONG_FM, MP3_MODE ? Mp3Texts.PressPlay : OffFrequency);
        StopMp3();
        SetText(SONG_HENRE, "");
        Picture(CLEAR_IMG);
        PLAY_CLICK();
        Show(RADIO_MANAGER, false);
        Show(PLAY_BUTTON_OBJ, true);
        Show(STOP_BUTTON_OBJ, false);
        Show(PLAYER_WINDOW, false);
        StopMp3Source();
    }

    /// <summary>The display stop: the off display and the play button, without silencing the sound.</summary>
    public void STOP_BUTTON_A()
    {
        Show(LEVEL_SONG, false);
        Show(LEVEL_SONG_BKG, false);
        OffDisplay();
        PLAY_CLICK();
        Show(PLAY_BUTTON_OBJ, true);
        Show(STOP_BUTTON_OBJ, false);
    }

    public void NEXT_BUTTON()
    {
        if (MP3_MODE) NEXT_MP3();
        else Step(true);
    }

    public void PREV_BUTTON()
    {
        if (MP3_MODE) PREV_MP3();
        else Step(false);
    }

    /// <summary>One station along the dial; nothing while the local radio is off.</summary>
    void Step(bool forward)
    {
        if (!Shown(RADIO_MANAGER) || Playlist is not { } list) return;
        SetText(SONG_NAME, Dots);
        list.enabled = true;
        PLAY_CLICK();
        RADIO_STATION_SEL = 1;
        RADIO_STATION = forward ? NextStation(RADIO_STATION) : PreviousStation(RADIO_STATION);
        UPDATE_INFO();
    }

    /// <summary>The station after <paramref name="station"/>: 1 is skipped, past 4 the dial starts again at -1.</summary>
    public static int NextStation(int station)
    {
        int s = station + 1;
        return s == 1 ? 2 : s >= 5 ? -1 : s;
    }

    /// <summary>The station before <paramref name="station"/>: 1 is skipped, below -1 the dial goes round to 4.</summary>
    public static int PreviousStation(int station)
    {
        int s = station - 1;
        return s == 1 ? 0 : s < -1 ? 4 : s;
    }

    /// <summary>The dial's entry for a station value, or null for a value the dial does not have.</summary>
    public static Station? StationOf(int value)
    {
        foreach (var s in Stations)
            if (s.Value == value) return s;
        return null;
    }

    /// <summary>Writes the display of the station on the dial.</summary>
    public void UPDATE_INFO()
    {
        if (StationOf(RADIO_STATION) is not { } s) return;
        SetText(SONG_FM, s.Frequency);
        SetText(SONG_HENRE, GAME.LANGUAGE == "RUSSIAN" ? s.GenreRu : s.GenreEn);
        Picture(PictureOf(s.Value));
        Show(LEVEL_SONG, false);
        Show(LEVEL_SONG_BKG, false);
    }

    Texture2D? PictureOf(int station) => station switch
    {
        -1 => ELECTRO_IMG,
        0 => ROCK_IMG,
        2 => POP_IMG,
        3 => SHANSON_IMG,
        _ => RUSSIA_IMG,
    };

    public void PLAY_CLICK() => AtCamera(CLICK);

    music? Playlist => RADIO_MANAGER?.GetComponent<music>();

    void OffDisplay()
    {
        SetText(SONG_NAME, Dots);
        SetText(SONG_FM, OffFrequency);
        SetText(SONG_HENRE, "");
        Picture(CLEAR_IMG);
    }

    void Look(Texture2D? texture)
    {
        if (RADIO__ != null) RADIO__.mainTexture = texture;
    }

    void Picture(Texture2D? picture)
    {
        if (SONG_IMAGE != null) SONG_IMAGE.sprite = picture;
    }

    static void SetText(Text? t, string value)
    {
        if (t != null) t.text = value;
    }

    static void AtCamera(AudioClip? clip)
    {
        if (clip != null && Camera.main is { } cam) AudioSource.PlayClipAtPoint(clip, cam.transform.position);
    }

    static bool Shown(GameObject? go) => go != null && go.activeSelf;

    static void Show(GameObject? go, bool on)
    {
        if (go != null) go.SetActive(on);
    }
}
