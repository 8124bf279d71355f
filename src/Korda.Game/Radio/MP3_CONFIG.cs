using System.Collections;
using Korda.Game.Core;
using Korda.Game.Services;
using Korda.Platform.Core;
using Korda.Platform.Storage;
using Korda.Platform.UI;

namespace Korda.Game.Radio;

/// <summary>
/// The music player's set-up window: the player types a folder below the music folder, the search counts its
/// tracks and those of its sub-folders (after 2 s, on a worker thread), and closing the window after a search
/// that found tracks stores that folder under "MP3_PATH". A folder outside the music folder is "not found".
/// </summary>
public sealed class MP3_CONFIG : Behaviour
{
    public const float SearchDelay = 2f;

    public GameObject? UI_MAIN, PERMISSION_UI;
    public Text? ALL_SONGS_TXT, FOLDER_PATH;
    public Button? SEARCH_BTN;
    public InputField? IFIELD;
    /// <summary>Tracks the last search counted.</summary>
    public int ALL_SONGS;
    /// <summary>The music folder, and the folder the path line shows.</summary>
    public string BASE_PATH = "", CurrentPATH = "";
    /// <summary>The text last entered in the input.</summary>
    public string new_path = "";

    /// <summary>The stored value the window opened with, and whether a path was typed since.</summary>
    string openedWith = "";
    bool typed;
    /// <summary>What to store for the last search that found tracks, or null.</summary>
    string? searched;
    Routine? searching;

    /// <summary>Opens the window; a stored folder is searched at once.</summary>
    public void OPEN_CONFIG()
    {
        GAME.LANGUAGE = KeyCatalogue.ReadText("LANGUAGE");
        Show(UI_MAIN, true);
        if (!StorageGranted)
        {
            Show(PERMISSION_UI, true);
            return;
        }
        Show(PERMISSION_UI, false);
        SetStatus(Mp3Texts.PressSearch);
        ALL_SONGS = 0;
        searched = null;
        typed = false;
        new_path = "";
        BASE_PATH = MusicFolder.RootShown;
        openedWith = Prefs.GetString("MP3_PATH");
        StopSearch();
        if (!MusicFolder.Configured(openedWith))
        {
            openedWith = "";
            CurrentPATH = BASE_PATH;
            SetPath(CurrentPATH);
            IFIELD?.SetTextWithoutNotify("");
            if (SEARCH_BTN != null) SEARCH_BTN.interactable = true;
            return;
        }
        CurrentPATH = MusicFolder.Shown(openedWith);
        SetPath(CurrentPATH);
        IFIELD?.SetTextWithoutNotify(openedWith);
        MP3_SEARCH();
    }

    /// <summary>The input changed: the path line follows it.</summary>
    public void CHANGE_PATH()
    {
        new_path = IFIELD?.text ?? "";
        typed = true;
        CurrentPATH = MusicFolder.Shown(new_path);
        SetPath(CurrentPATH);
    }

    /// <summary>The search button: a folder that exists below the music folder is searched after 2 s; any other is "not found".</summary>
    public void MP3_SEARCH()
    {
        ALL_SONGS = 0;
        searched = null;
        StopSearch();
        var relative = typed ? new_path : openedWith;
        var folder = MusicFolder.Resolve(relative);
        if (folder == null)
        {
            SetStatus(Mp3Texts.DirNotFound(CurrentPATH));
            if (SEARCH_BTN != null) SEARCH_BTN.interactable = true;
            return;
        }
        searching = StartRoutine(DELAYED_SEARCH(folder, relative, CurrentPATH));
    }

    IEnumerator DELAYED_SEARCH(string folder, string relative, string shown)
    {
        SetStatus(Mp3Texts.Searching);
        if (SEARCH_BTN != null) SEARCH_BTN.interactable = false;
        yield return new WaitSeconds(SearchDelay);
        var walk = Mp3FolderWalk.Start(folder);
        while (!walk.IsCompleted) yield return null;
        searching = null;
        if (SEARCH_BTN != null) SEARCH_BTN.interactable = true;
        if (!walk.IsCompletedSuccessfully)
        {
            SetStatus(Mp3Texts.DirNotFound(shown));
            yield break;
        }
        var r = walk.Result;
        ALL_SONGS = r.Count;
        searched = r.Count > 0 ? Stored(relative, folder) : null;
        SetStatus(Mp3Texts.Result(r, shown));
        EngineLog.Info($"mp3: the search of {shown} found {r.Count} tracks" + (r.Stopped == WalkStop.None ? "" : $" (walk stopped: {r.Stopped})"));
    }

    /// <summary>What to store for a searched folder: the path as typed, tidied, when it still names that folder; else the folder itself.</summary>
    static string Stored(string relative, string folder)
    {
        var tidy = MusicFolder.Tidy(relative);
        return tidy != null && MusicFolder.Resolve(tidy) == folder ? tidy : MusicFolder.Relative(folder);
    }

    /// <summary>Closes the window; after a search that found tracks, the searched folder becomes the player's folder.</summary>
    public void CLOSE_CONFIG()
    {
        StopSearch();
        if (ALL_SONGS > 0 && searched != null)
        {
            Prefs.SetString("MP3_PATH", searched);
            Prefs.Save();
            EngineLog.Info($"mp3: folder stored: {searched}");
        }
        Show(UI_MAIN, false);
    }

    public void ACCEPT_PERMISSION()
    {
        Show(PERMISSION_UI, false);
        Permissions.Request(Permissions.READ_EXTERNAL_STORAGE, _ => { });
        Show(UI_MAIN, false);
    }

    public void CANCEL_PERMISSION()
    {
        Show(PERMISSION_UI, false);
        Show(UI_MAIN, false);
    }

    static bool StorageGranted => Permissions.IsGranted(Permissions.READ_EXTERNAL_STORAGE);

    void StopSearch()
    {
        StopRoutine(searching);
        searching = null;
        if (SEARCH_BTN != null) SEARCH_BTN.interactable = true;
    }

    void SetStatus(string text)
    {
        if (ALL_SONGS_TXT != null) ALL_SONGS_TXT.text = text;
    }

    void SetPath(string text)
    {
        if (FOLDER_PATH != null) FOLDER_PATH.text = text;
    }

    static void Show(GameObject? go, bool on)
    {
        if (go != null) go.SetActive(on);
    }
}
