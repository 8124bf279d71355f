using Korda.Game.Core;
using Korda.Game.Services;
using Korda.Platform.Core;
using Korda.Platform.Storage;
using Korda.Platform.UI;

namespace Korda.Game.Menu;

// The notice of a damaged save: when the store or the achievements file was set aside at start, the menu
// says so once, naming the kept copy, over whatever it shows first.
public partial class MENU_MANAGER
{
    /// <summary>The damaged-save notice and its text.</summary>
    public GameObject? STORE_NOTICE;
    public Text? STORE_NOTICE_TEXT;
    // what the notice covered: the main panel it hid, the blurs it found
    bool noticeHidMain, noticeFoundBlur;

    /// <summary>Shows the notice when a kept file was set aside since the start (once per run).</summary>
    public void SHOW_STORE_NOTICE()
    {
        GamesService.Open(); // the achievements file is read now, so its damage is known too
        if (STORE_NOTICE == null || StoreFile.SetAside.Count == 0) return;
        var lines = StoreFile.TakeSetAside().Select(k => NoticeLine(k.File, k.KeptAs));
        if (STORE_NOTICE_TEXT != null) STORE_NOTICE_TEXT.text = string.Join("\n\n", lines);
        noticeHidMain = MAIN_MENU_UI != null && MAIN_MENU_UI.activeSelf;
        noticeFoundBlur = BLUR != null && BLUR.enabled;
        Show(MAIN_MENU_UI, false);
        Show(STORE_NOTICE, true);
        Blurs(true);
    }

    /// <summary>The notice's OK: back to what it covered.</summary>
    public void CLOSE_STORE_NOTICE()
    {
        Play(CLICK);
        Show(STORE_NOTICE, false);
        if (noticeHidMain) Show(MAIN_MENU_UI, true);
        Blurs(noticeFoundBlur);
    }

    static string NoticeLine(string file, string keptAs)
    {
        bool russian = GAME.LANGUAGE == "RUSSIAN";
        if (System.IO.Path.GetFileName(file) == AchievementStore.FileName)
            return russian ? $"Файл достижений был повреждён: достижения начаты заново.\nЕго копия сохранена как\n{keptAs}"
                : $"The achievements file was damaged: achievement progress starts afresh.\nIts copy is kept as\n{keptAs}";
        return russian ? $"Файл сохранения был повреждён: настройки и карьера начаты заново.\nЕго копия сохранена как\n{keptAs}"
            : $"The save file was damaged: the settings and the career start afresh.\nIts copy is kept as\n{keptAs}";
    }
}
