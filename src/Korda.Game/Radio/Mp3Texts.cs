using Korda.Game.Core;
using Korda.Platform.UI;

namespace Korda.Game.Radio;

/// <summary>The own-music player's texts in both languages (by <see cref="GAME.LANGUAGE"/>), word for word as the game has always shown them.</summary>
public static class Mp3Texts
{
    static bool Russian => GAME.LANGUAGE == "RUSSIAN";

    static string L(string ru, string en) => Russian ? ru : en;

    public static string PressPlay => L("Нажмите кнопку PLAY", "Press PLAY");
    public static string NeedConfiguration => L("Выполните конфигурацию!", "Need MP3 Player configuration!");
    public static string Mp3Mode => L("Mp3 Плеер", "Mp3 Mode");
    public static string PressSearch => L("Нажмите Поиск для сканирования директории", "Press Search button for scanning dirs");
    public static string Searching => L("Идет поиск! Ждите!", "SEARCHING! PLEASE WAIT!");

    /// <summary>The folder is missing or lies outside the music folder.</summary>
    public static string DirNotFound(string path) =>
        L("Папка не найдена:  <color=red>", "Dir not found:  <color=red>") + RichText.Escape(path) + L("</color> Проверьте правильность пути!", "</color> Check right way!");

    public static string NothingFound(string path) =>
        L("Поиск завершен! По данному пути:<color=red>", "Search completed! On this path:<color=red>") + RichText.Escape(path) + L("</color> ничего не найдено!", "</color> nothing found!");

    public static string Found(int n) =>
        L("Поиск завершен! Найдено: <color=red>", "Search completed! Find: <color=red>") + n + L("</color> музыкльных треков!\nПуть сохранен, как основной!", "</color> tracks!\nPath saved, as default!");

    /// <summary>The line added under the result when the walk stopped short.</summary>
    public static string Stopped(WalkStop stop) => stop switch
    {
        WalkStop.Depth => L("Папки глубже " + Mp3FolderWalk.MaxDepth + " уровней пропущены.", "Folders deeper than " + Mp3FolderWalk.MaxDepth + " levels were left out."),
        WalkStop.Tracks => L("Поиск остановлен на " + Mp3FolderWalk.MaxTracks + " треках.", "Search stopped at " + Mp3FolderWalk.MaxTracks + " tracks."),
        WalkStop.Time => L("Поиск остановлен через " + (int)Mp3FolderWalk.MaxTime.TotalSeconds + " с.", "Search stopped after " + (int)Mp3FolderWalk.MaxTime.TotalSeconds + " s."),
        _ => "",
    };

    /// <summary>The result of a search: none, or how many, with the note when the walk stopped short.</summary>
    public static string Result(WalkResult r, string shownPath)
    {
        var text = r.Count == 0 ? NothingFound(shownPath) : Found(r.Count);
        return r.Stopped == WalkStop.None ? text : text + "\n" + Stopped(r.Stopped);
    }

    /// <summary>The track counter: "3 / 12".</summary>
    public static string Counter(int index, int all) => (index + 1) + " / " + all;
}
