/*
 * Assembles the cab radio and connects its parts. Build creates the RADIO_ component, the source
 * and local pages, the playlist on its manager object and the HUD button, then fills the
 * component's fields and binds the buttons to its methods. The internet and MP3 parts come after
 * that, because they extend the source page and take the finished component. RadioKey is added
 * last, since it needs the close buttons of all four pages. The playlist and RADIO_ share the
 * title text, so both can reach the same line on the local page.
 */
using System.Numerics;
using Korda.Game.Content.Sounds;
using Korda.Game.Radio;
using Korda.Game.Scenes.MenuUi;
using Korda.Game.Scenes.TruckUi;
using Korda.Platform.Audio;
using Korda.Platform.Core;
using Korda.Platform.UI;
using static Korda.Game.Scenes.TruckUi.TruckUiText;

namespace Korda.Game.Scenes.RadioUi;

/// <summary>
/// The cab radio, canvas "RADIO_CANVAS": the source choice page "RADIO_OBJ2", the local radio page "RADIO_OBJ"
/// (frequency, genre and title lines, the station's picture, previous, play or stop, next), the manager
/// "RADIO_MANAGER" with the stations' playlist, the title pop-up "SONGNAME_UI", and the HUD's radio button
/// "RADIO_BUTTON" beside the rescue button, and the internet page (<see cref="RadioOnlinePage"/>); all wired to the
/// panel component on "RADIO".
/// </summary>
public static class RadioPanelUi
{
    static readonly Vector2 TopRight = new(1f, 0f), Top = new(0.5f, 0f), Bottom = new(0.5f, 1f), Centre = new(0.5f, 0.5f);
    /// <summary>
    /// The button row ends at 224 + 56 = 280 and the close button covers 292 to 336, so there is no
    /// room for another row at this height.
    /// </summary>
    static readonly Vector2 PageSize = new(460f, 350f);

    /// <summary>
    /// Hands the caller the component, the playlist and the canvas for further wiring.
    /// </summary>
    public sealed record Panel(RADIO_ Radio, music Playlist, GameObject Canvas);

    /// <summary>
    /// The HUD objects are looked up during the call, so UI_CANVAS2 and RACIA_BUTTON must be in the
    /// context beforehand to be found.
    /// </summary>
    public static Panel Build(CareerSceneContext ctx, Korda.Platform.Rendering.Material display)
    {
        var canvas = UiFactory.Canvas("RADIO_CANVAS", 4);
        var t = canvas.transform;
        // A separate object, not a child of the canvas or a page. RadioKey sits on it too and so
        // keeps reading input while the pages are closed.
        var host = new GameObject("RADIO");
        var radio = host.AddComponent<RADIO_>();

        var (source, local, close1) = SourcePage(t);
        var l = LocalPage(t);

        // the manager: shown while the stations play, carrying the playlist and its source
        var manager = new GameObject("RADIO_MANAGER");
        // Off before its components are added, so the playlist has its lists and texts before
        // anything activates it.
        manager.SetActive(false);
        var audio = manager.AddComponent<AudioSource>();
        var playlist = manager.AddComponent<music>();
        // In the lists below, SHANSONMusics takes the Instrumental list and RUSSIAMusics the Misc
        // list. SHANSON_IMG and RUSSIA_IMG take the matching pictures further down; keep the pairs
        // together.
        playlist.audio1 = audio;
        (playlist.ELECTROMusics, playlist.ROCKMusics, playlist.RAPMusics) = (new(MusicLists.Electro), new(MusicLists.Rock), new(MusicLists.Rap));
        (playlist.POPMusics, playlist.SHANSONMusics, playlist.RUSSIAMusics) = (new(MusicLists.Pop), new(MusicLists.Instrumental), new(MusicLists.Misc));
        playlist.SONG_NAME = l.Title;
        var (pop, popText) = TitlePopup(t);
        (playlist.SONGNAME_UI, playlist.SONGNAME_TEXT, playlist.PAGES) = (pop, popText, [source, l.Page]);

        // The HUD is optional: without it no button is made, open stays null, and both
        // RADIO_BUTTON and RadioKey receive that null. RadioKey checks for it and goes on to the
        // close buttons.
        var hud = ctx.Get("UI_CANVAS2")?.transform;
        Button? open = null;
        if (hud != null)
        {
            open = UiFactory.Button("RADIO_BUTTON", hud, T("РАДИО", "RADIO"), Vector2.Zero, new Vector2(160f, 170f), new Vector2(110f, 44f), 18);
            open.Bind(radio, nameof(RADIO_.OPEN_RADIO));
            ctx.Keep(open.gameObject);
        }

        (radio.RADIO_OBJ2, radio.RADIO_OBJ, radio.RADIO_MANAGER) = (source, l.Page, manager);
        (radio.SONG_FM, radio.SONG_HENRE, radio.SONG_NAME, radio.SONG_IMAGE) = (l.Frequency, l.Genre, l.Title, l.Picture);
        (radio.LEVEL_SONG, radio.LEVEL_SONG_BKG) = (l.Level, l.LevelBack);
        (radio.PLAY_BUTTON_OBJ, radio.STOP_BUTTON_OBJ) = (l.Play.gameObject, l.Stop.gameObject);
        radio.RADIO__ = display;
        (radio.RADIO_on, radio.RADIO_oFF) = (RadioArt.Display(true), RadioArt.Display(false));
        (radio.ELECTRO_IMG, radio.ROCK_IMG, radio.POP_IMG) = (RadioArt.Electro(), RadioArt.Rock(), RadioArt.Pop());
        (radio.SHANSON_IMG, radio.RUSSIA_IMG, radio.CLEAR_IMG) = (RadioArt.Instrumental(), RadioArt.Misc(), RadioArt.Clear());
        (radio.CLICK, radio.NOISE) = (RadioSounds.Click, RadioSounds.Static);
        (radio.RADIO_BUTTON, radio.RACIA_BUTTON) = (open?.gameObject, ctx.Get("RACIA_BUTTON"));

        local.Bind(radio, nameof(RADIO_.SELECT_LOCAL));
        // The close buttons of the source, local and internet pages all call the same method, so
        // closing behaves alike wherever it is pressed.
        close1.Bind(radio, nameof(RADIO_.CLOSE_RADIO));
        l.Close.Bind(radio, nameof(RADIO_.CLOSE_RADIO));
        l.Play.Bind(radio, nameof(RADIO_.PLAY_BUTTON));
        l.Stop.Bind(radio, nameof(RADIO_.STOP_BUTTON_B));
        l.Next.Bind(radio, nameof(RADIO_.NEXT_BUTTON));
        l.Prev.Bind(radio, nameof(RADIO_.PREV_BUTTON));

        // Needs the source page with its focus list already set up, which SourcePage has done by
        // now.
        var online = RadioOnlinePage.Build(t, source, radio);
        // The last argument is the local page's SCREEN, found as the parent of the title line.
        // Moving that line under another object would change what the MP3 player is given.
        var mp3 = Mp3PlayerUi.Build(radio, t, source, l.Title.transform.parent!);

        // The key presses the first usable button. With the HUD button hidden and the internet
        // page open, the closed pages' buttons are passed over as inactive and online.Close is
        // pressed.
        var key = host.AddComponent<RadioKey>();
        (key.open, key.close) = (open, [mp3.Close, close1, l.Close, online.Close]);

        // The pages are passed to the context one by one as well as through their canvas, so a new
        // page or holder object needs its own entry here.
        foreach (var go in new[] { canvas.gameObject, host, source, l.Page, manager, pop, online.Root, online.Manager, online.Source }) ctx.Keep(go);
        foreach (var go in mp3.Objects) ctx.Keep(go);
        return new Panel(radio, playlist, canvas.gameObject);
    }

    /// <summary>The source choice: the local radio, and the way back.</summary>
    static (GameObject page, Button local, Button close) SourcePage(Transform parent)
    {
        var page = Box("RADIO_OBJ2", parent, T("Радио", "Radio"));
        // The rows leave a space for the internet button: this one covers 90 to 154, the hint 164
        // to 194, the internet button 204 to 268, and the close button starts at 292.
        var local = UiFactory.Button("LOCAL_BUTTON", page.transform, T("Местное радио", "Local radio"), Top, new Vector2(0f, 90f), new Vector2(320f, 64f), 24);
        var hint = UiFactory.Text("HINT", page.transform, T("Пять станций без интернета", "Five stations, no internet needed"), 18, new Color(1f, 1f, 1f, 0.7f));
        hint.rectTransform.Place(Top, new Vector2(0f, 164f), new Vector2(400f, 30f));
        var close = CloseButton(page.transform);
        // Lists just the controls made here; RadioOnlinePage later inserts its own button before
        // close.
        MenuKit.Focus(page, local, null, close).selectAtOnce = true;
        page.SetActive(false);
        return (page, local, close);
    }

    /// <summary>
    /// Carries the local page's controls back to Build, which does the binding; LocalPage itself
    /// knows nothing of RADIO_.
    /// </summary>
    sealed record LocalControls(GameObject Page, Text Frequency, Text Genre, Text Title, Image Picture, GameObject Level, GameObject LevelBack,
        Button Play, Button Stop, Button Next, Button Prev, Button Close);

    /// <summary>The local radio: the station's display over the play, stop and step buttons.</summary>
    static LocalControls LocalPage(Transform parent)
    {
        var page = Box("RADIO_OBJ", parent, T("Местное радио", "Local radio"));
        var p = page.transform;
        var screen = UiFactory.Image("SCREEN", p, Top, new Vector2(0f, 60f), new Vector2(420f, 150f), new Color(0.02f, 0.08f, 0.04f, 1f));
        screen.raycastTarget = false;
        // Anchored to the middle of the left edge, the picture covers 14 to 124 across, and the
        // text lines start at 140, clear of it.
        var picture = UiFactory.Image("SONG_IMAGE", screen.transform, new Vector2(0f, 0.5f), new Vector2(14f, 0f), new Vector2(110f, 110f), Color.white);
        picture.raycastTarget = false;
        var frequency = Line("SONG_FM", screen.transform, 16f, 44f, 34);
        frequency.fontStyle = FontStyle.Bold;
        var genre = Line("SONG_HENRE", screen.transform, 64f, 28f, 20);
        var title = Line("SONG_NAME", screen.transform, 98f, 40f, 18);
        title.wrap = true;
        var levelBack = TruckUiParts.Gauge("LEVEL_SONG", screen.transform, Bottom, new Vector2(60f, -8f), new Vector2(260f, 6f), new Color(0.3f, 1f, 0.45f));
        // Gauge returns the moving bar, and its parent is the track behind it. The track is
        // fetched and renamed so the component can hold the two as separate objects.
        var back = levelBack.transform.parent!.gameObject;
        back.name = "LEVEL_SONG_BKG";

        var prev = UiFactory.Button("PREV_BUTTON", p, "<<", Top, new Vector2(-130f, 224f), new Vector2(100f, 56f), 26);
        var play = UiFactory.Button("PLAY_BUTTON", p, "PLAY", Top, new Vector2(0f, 224f), new Vector2(130f, 56f), 24);
        // Shares play's place and size, so one hides the other when both are active. The component
        // gets both objects to switch between them.
        var stop = UiFactory.Button("STOP_BUTTON", p, "STOP", Top, new Vector2(0f, 224f), new Vector2(130f, 56f), 24);
        var next = UiFactory.Button("NEXT_BUTTON", p, ">>", Top, new Vector2(130f, 224f), new Vector2(100f, 56f), 26);
        var close = CloseButton(p);
        MenuKit.Focus(page, play, null, stop, next, close).selectAtOnce = true;
        page.SetActive(false);
        return new LocalControls(page, frequency, genre, title, picture, levelBack.gameObject, back, play, stop, next, prev, close);
    }

    /// <summary>A line of the station's display, right of its picture.</summary>
    static Text Line(string name, Transform screen, float y, float height, int size)
    {
        // The line runs from 140 to 410 in a screen 420 wide, leaving 10 at the right.
        var text = UiFactory.Text(name, screen, "", size, new Color(0.55f, 1f, 0.6f), TextAnchor.MiddleLeft);
        text.rectTransform.Place(Vector2.Zero, new Vector2(140f, y), new Vector2(270f, height));
        return text;
    }

    /// <summary>
    /// The common window frame, also used by RadioOnlinePage. Every page made with it takes the
    /// same spot, so a change of size or place here moves them together.
    /// </summary>
    internal static GameObject Box(string name, Transform parent, string heading)
    {
        var box = UiFactory.Image(name, parent, TopRight, new Vector2(-24f, 96f), PageSize, TruckUiParts.WindowColor);
        var head = UiFactory.Text("TITLE", box.transform, heading, 26, new Color(1f, 0.8f, 0.2f));
        head.rectTransform.Place(Top, new Vector2(0f, 12f), new Vector2(PageSize.X - 40f, 36f));
        return box.gameObject;
    }

    /// <summary>
    /// Fixed to the page's lower edge, 14 up from it, so it follows a change of PageSize. It is
    /// returned unbound, and each caller must bind its own handler.
    /// </summary>
    internal static Button CloseButton(Transform page) =>
        UiFactory.Button("CLOSE_BUTTON", page, T("Закрыть", "Close"), Bottom, new Vector2(0f, -14f), new Vector2(200f, 44f), 20);

    /// <summary>The strip that names a new song for 12 s while the panel is closed.</summary>
    static (GameObject pop, Text text) TitlePopup(Transform parent)
    {
        // Takes the same corner offset as the pages, -24 and 96, so it would overlap an open page.
        var pop = UiFactory.Image("SONGNAME_UI", parent, new Vector2(1f, 0f), new Vector2(-24f, 96f), new Vector2(380f, 50f), new Color(0.02f, 0.08f, 0.04f, 0.9f));
        pop.raycastTarget = false;
        var text = UiFactory.Text("Text", pop.transform, "", 18, new Color(0.55f, 1f, 0.6f));
        // Insets the text by 12 at the left and right, leaving 380 - 24 = 356 for a title.
        text.rectTransform.SetOffsets(new Vector2(12f, 0f), new Vector2(-12f, 0f));
        pop.gameObject.AddComponent<song_name>();
        // Starts hidden with its component already attached; the playlist holds the strip and its
        // text and can show it for a new song.
        pop.gameObject.SetActive(false);
        return (pop.gameObject, text);
    }
}
