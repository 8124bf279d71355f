using System.Numerics;
using Korda.Game.Radio;
using Korda.Game.Scenes.MenuUi;
using Korda.Game.Scenes.TruckUi;
using Korda.Platform.Core;
using Korda.Platform.UI;
using static Korda.Game.Scenes.TruckUi.TruckUiText;

namespace Korda.Game.Scenes.RadioUi;

/// <summary>
/// The radio's own-music parts: on the source page the MP3 player button "MP3_PLAYER_BTN" and the folder button
/// "MP3_CONFIG_BTN" (both usable with the music-player add-on), the track counter "Mp3_SONGS_TXT" on the local
/// page's screen, the player "RADIO_SOURCE_FOR_Mp3", and the set-up window "MP3_CONFIG_UI" (path line, input,
/// Search, status line, Close, and its permission page) on "MP3_CONFIG".
/// </summary>
public static class Mp3PlayerUi
{
    static readonly Vector2 Top = new(0.5f, 0f), Centre = new(0.5f, 0.5f), Bottom = new(0.5f, 1f);
    static readonly Vector2 WindowSize = new(680f, 430f);

    public sealed record Parts(MP3_CONFIG Config, GameObject[] Objects, Button Close);

    /// <summary>Builds the parts and wires them to the radio; returns the objects the scene keeps.</summary>
    public static Parts Build(RADIO_ radio, Transform canvas, GameObject sourcePage, Transform screen)
    {
        var sp = sourcePage.transform;
        // a row of its own under the page's other choices: the page grows by it, its close button staying at the bottom
        var box = sourcePage.GetComponent<RectTransform>()!;
        box.sizeDelta += new Vector2(0f, 72f);
        float row = box.sizeDelta.Y - 142f;
        var mp3 = UiFactory.Button("MP3_PLAYER_BTN", sp, T("Mp3 плеер", "MP3 player"), Top, new Vector2(-85f, row), new Vector2(230f, 56f), 22);
        var folder = UiFactory.Button("MP3_CONFIG_BTN", sp, T("Папка", "Folder"), Top, new Vector2(135f, row), new Vector2(150f, 56f), 22);
        mp3.interactable = folder.interactable = false;
        mp3.Bind(radio, nameof(RADIO_.SELECT_MP3));

        // on the genre line's row, which the MP3 mode leaves empty
        var counter = UiFactory.Text("Mp3_SONGS_TXT", screen, "", 20, new Color(0.55f, 1f, 0.6f), TextAnchor.MiddleRight);
        counter.rectTransform.Place(new Vector2(1f, 0f), new Vector2(-14f, 64f), new Vector2(140f, 28f));
        counter.supportRichText = false;
        counter.gameObject.SetActive(false);

        // the MP3 mode's messages are longer than a frequency: the line shrinks them to fit
        if (radio.SONG_FM is { } fm)
        {
            (fm.resizeTextForBestFit, fm.resizeTextMinSize, fm.resizeTextMaxSize) = (true, 14, fm.fontSize);
            fm.wrap = false;
        }

        var player = new GameObject("RADIO_SOURCE_FOR_Mp3");
        (radio.MP3_PLAYER_BTN, radio.MP3_CONFIG_BTN) = (mp3, folder);
        (radio.Mp3_SONGS_TXT, radio.RADIO_SOURCE_FOR_Mp3) = (counter.gameObject, player.AddComponent<Mp3Source>());

        var host = new GameObject("MP3_CONFIG");
        var config = host.AddComponent<MP3_CONFIG>();
        folder.Bind(config, nameof(MP3_CONFIG.OPEN_CONFIG));
        if (sourcePage.GetComponent<PanelFocus>() is { } focus) focus.others.InsertRange(focus.others.Count - 1, [mp3, folder]); // before the close button
        var close = Window(config, canvas);
        return new Parts(config, [player, host, config.UI_MAIN!], close);
    }

    /// <summary>The set-up window: the folder now chosen, the input for a folder below the music folder, the search and its result.</summary>
    static Button Window(MP3_CONFIG config, Transform canvas)
    {
        var page = UiFactory.Element("MP3_CONFIG_UI", canvas).gameObject;
        UiFactory.Panel("SHADE", page.transform, new Color(0f, 0f, 0f, 0.55f));
        var box = UiFactory.Image("BOX", page.transform, Centre, Vector2.Zero, WindowSize, TruckUiParts.WindowColor).transform;
        Heading(box, T("Папка с музыкой", "Music folder"));

        var path = UiFactory.Text("FOLDER_PATH", box, "", 18, new Color(0.55f, 1f, 0.6f), TextAnchor.MiddleLeft);
        path.rectTransform.Place(Top, new Vector2(0f, 64f), new Vector2(WindowSize.X - 60f, 44f));
        path.supportRichText = false; // the player's own path, shown as typed
        path.wrap = true;
        var hint = UiFactory.Text("HINT", box, T("Папка внутри папки «Музыка», например Rock/2024", "A folder inside your Music folder, e.g. Rock/2024"), 16,
            new Color(1f, 1f, 1f, 0.7f));
        hint.rectTransform.Place(Top, new Vector2(0f, 112f), new Vector2(WindowSize.X - 60f, 24f));
        var field = UiFactory.InputField("IFIELD", box, Top, new Vector2(-80f, 140f), new Vector2(WindowSize.X - 220f, 50f), T("Путь к папке", "Folder path"), 22);
        field.characterLimit = 260;
        field.onValueChanged.Bind(config, nameof(MP3_CONFIG.CHANGE_PATH));
        var search = UiFactory.Button("SEARCH_BTN", box, T("Поиск", "Search"), Top, new Vector2(WindowSize.X / 2f - 90f, 140f), new Vector2(140f, 50f), 22);
        search.Bind(config, nameof(MP3_CONFIG.MP3_SEARCH));
        var status = UiFactory.Text("ALL_SONGS_TXT", box, "", 20, Color.white);
        status.rectTransform.Place(Top, new Vector2(0f, 206f), new Vector2(WindowSize.X - 60f, 130f));
        status.wrap = true;
        var close = UiFactory.Button("CLOSE_CONFIG", box, T("Закрыть", "Close"), Bottom, new Vector2(0f, -18f), new Vector2(200f, 48f), 20);
        close.Bind(config, nameof(MP3_CONFIG.CLOSE_CONFIG));
        MenuKit.Focus(page, field, close, search, close).selectAtOnce = true;

        // the storage permission's page: never needed on the desktop, where it counts as granted
        var ask = UiFactory.Image("PERMISSION_UI", page.transform, Centre, Vector2.Zero, new Vector2(520f, 260f), TruckUiParts.WindowColor);
        var askText = UiFactory.Text("TEXT", ask.transform, T("Плееру нужен доступ к файлам с музыкой.", "The player needs access to your music files."), 20, Color.white);
        askText.rectTransform.Place(Top, new Vector2(0f, 40f), new Vector2(460f, 100f));
        askText.wrap = true;
        var accept = UiFactory.Button("ACCEPT_PERMISSION", ask.transform, T("Разрешить", "Allow"), Bottom, new Vector2(-110f, -24f), new Vector2(180f, 48f), 20);
        accept.Bind(config, nameof(MP3_CONFIG.ACCEPT_PERMISSION));
        var cancel = UiFactory.Button("CANCEL_PERMISSION", ask.transform, T("Отмена", "Cancel"), Bottom, new Vector2(110f, -24f), new Vector2(180f, 48f), 20);
        cancel.Bind(config, nameof(MP3_CONFIG.CANCEL_PERMISSION));
        MenuKit.Focus(ask.gameObject, accept, cancel, cancel);
        ask.gameObject.SetActive(false);
        page.SetActive(false);

        (config.UI_MAIN, config.PERMISSION_UI) = (page, ask.gameObject);
        (config.ALL_SONGS_TXT, config.FOLDER_PATH, config.SEARCH_BTN, config.IFIELD) = (status, path, search, field);
        return close;
    }

    static void Heading(Transform box, string text)
    {
        var head = UiFactory.Text("TITLE", box, text, 26, new Color(1f, 0.8f, 0.2f));
        head.rectTransform.Place(Top, new Vector2(0f, 14f), new Vector2(WindowSize.X - 40f, 36f));
    }
}
