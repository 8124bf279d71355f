/*
 * Sends the player out of the menu to web pages and the games service, and keeps the consent
 * answer. The page buttons end in OpenLink, the one place that reports a failed opening; those
 * that also leave a panel call Panel first, so the menu is already switched when the browser comes
 * up. The consent options only store "GDPR_RESULT", while accepting stores "GDPR_" and runs the
 * menu's start routines again. The permission answers are handed to the permission request by
 * INIT_MENU and only write to the log.
 */
using System.Globalization;
using Korda.Game.Core;
using Korda.Game.Services;
using Korda.Platform.Core;
using static Korda.Game.Core.KeyCatalogue;

namespace Korda.Game.Menu;

// Outside links, sharing, the gallery, the games service, the consent options and the permission answers.
public partial class MENU_MANAGER
{
    public const string SHARE_TEXT_RU = "Присоединяйся ко мне в симуляторе VELDRANO: KORDA! Здесь тебя ждет много приключений и испытаний на легендарном советском грузовик КОРДА!";
    public const string SHARE_TEXT_EN = "Join me in the simulator VELDRANO: KORDA! Here you will find many adventures and trials on the legendary Soviet KORDA truck!";

    /// <summary>
    /// Worked out at each use, so a language loaded later by SETUP_MENU counts at once; any value
    /// but "RUSSIAN" gives English.
    /// </summary>
    static bool Russian => GAME.LANGUAGE == "RUSSIAN";

    /// <summary>Opens one of the game's addresses; a link that does not open leaves a short message.</summary>
    void OpenLink(string url)
    {
        if (!OutsideLinks.Open(url)) MESSAGE?.Show("Не удалось открыть ссылку в браузере.", "The link could not be opened in a browser.");
    }

    /// <summary>Rate now: the prompt is answered, then this game's store page.</summary>
    public void OPEN_RATE_URL()
    {
        // SETUP_MENU shows the prompt only while this key is 1, so 2 keeps it from coming back.
        Write("RATE_AFTER_GAME", 2);
        Panel([MAIN_MENU_UI], [RATE_AFTER_GAME, ADDON_MENU_UI, RATE], false);
        OpenLink(OutsideLinks.STORE_PAGE);
    }

    public void OPEN_MORVEL_URL()
    {
        Panel([ADDON_MENU_UI], [ANOTHER_GAMES], false);
        OpenLink(OutsideLinks.DEVELOPER_PAGE);
    }

    public void OPEN_NO_ADS_URL()
    {
        Panel([MAIN_MENU_UI], [ADDON_MENU_UI, NO_ADS], false);
        OpenLink(OutsideLinks.NO_ADS_PAGE);
    }

    public void OPEN_BRESK() => OpenLink(OutsideLinks.BRESK_PAGE);

    public void OPEN_PELMAR_URL()
    {
        // No panel changes here, so the click that Panel would play is played directly.
        Play(CLICK);
        OpenLink(OutsideLinks.PELMAR_PAGE);
    }

    public void OPEN_VOLNA_URL()
    {
        Play(CLICK);
        OpenLink(OutsideLinks.VOLNA_PAGE);
    }

    public void OPEN_PRIVACY() => OpenLink(OutsideLinks.PRIVACY_PAGE);
    public void OPEN_PRIVACY2() => OpenLink(OutsideLinks.ENGINE_PRIVACY_PAGE);

    /// <summary>Opens the tweet page with the four values, each escaped for the query.</summary>
    public void Share(string text, string url, string related, string lang) => OpenLink(OutsideLinks.TweetLink(text, url, related, lang));

    public void SHARE_FACEBOOK() =>
        Share(Russian ? SHARE_TEXT_RU : SHARE_TEXT_EN, OutsideLinks.STORE_PAGE, "", Russian ? "ru" : "en");

    /// <summary>The second network's share page; every query value is escaped like the first page's.</summary>
    public void SHARE_VK() =>
        OpenLink(OutsideLinks.ShareLink(OutsideLinks.STORE_PAGE, OutsideLinks.SHARE_TITLE, Russian ? SHARE_TEXT_RU : SHARE_TEXT_EN, OutsideLinks.SHARE_IMAGE));

    public void OPEN_FB_URL()
    {
        Panel([MAIN_MENU_UI], [FACE_BOOK, ADDON_MENU_UI], false);
        SHARE_FACEBOOK();
    }

    public void OPEN_VK_URL()
    {
        Panel([MAIN_MENU_UI], [ADDON_MENU_UI, VK], false);
        SHARE_VK();
        if (GamesService.IsSignedIn) GamesService.ReportProgress(AchievementIds.achievement_social_player, 100, _ => { });
    }

    /// <summary>Back to the add-on menu, then the photo gallery (on a computer: a short message instead).</summary>
    public void OPEN_GALLERY_()
    {
        Panel([ADDON_MENU_UI], [MAIN_MENU_UI, GALLERY], false);
        var (rus, eng) = GalleryPicker.openCameraGallery(null, false);
        MESSAGE?.Show(rus, eng);
    }

    public void OPEN_ACHIV() => GamesService.ShowAchievementsUI();

    public void LOGIN_GPG()
    {
        // Unlike INIT_MENU this does not look at GPG_CONNECT, so the button can ask for a sign-in
        // again in the same run.
        GamesService.Activate();
        GamesService.Authenticate(_ => { });
    }

    /// <summary>
    /// A stored result other than 0 or 1 leaves both toggles as they stand.
    /// </summary>
    public void OPEN_GDPR_OPTIONS()
    {
        int result = ReadInt("GDPR_RESULT");
        if (result == 1)
        {
            // Set without notifying, so filling in the stored answer does not run the toggles'
            // change handlers as a player's press would.
            YES_TOGGLE?.SetIsOnWithoutNotify(true);
            NO_TOGGLE?.SetIsOnWithoutNotify(false);
        }
        else if (result == 0)
        {
            YES_TOGGLE?.SetIsOnWithoutNotify(false);
            NO_TOGGLE?.SetIsOnWithoutNotify(true);
        }
        Show(GDPR_UI, false);
        Show(GDPR_OPTIONS, true);
    }

    public void CLOSE_GDPR_OPTIONS()
    {
        // With neither toggle on the stored answer stays; with both on the second write wins and
        // leaves 0.
        if (YES_TOGGLE != null && YES_TOGGLE.isOn) Write("GDPR_RESULT", 1);
        if (NO_TOGGLE != null && NO_TOGGLE.isOn) Write("GDPR_RESULT", 0);
        Show(GDPR_UI, true);
        Show(GDPR_OPTIONS, false);
    }

    public void _ACCEPT()
    {
        Write("GDPR_", 1);
        EngineLog.Info("GDPR_RESULT: " + ReadInt("GDPR_RESULT").ToString(CultureInfo.InvariantCulture));
        Show(GDPR_UI, false);
        // The order matters: INIT_MENU hides the main panel, and SETUP_MENU then shows it or the
        // welcome panel.
        INIT_MENU();
        SETUP_MENU();
    }

    /// <summary>
    /// Result 0 means granted, any other number refused.
    /// </summary>
    public void writeExternalStorageResponse(int result) =>
        EngineLog.Detail(result == 0 ? "WRITE_EXTERNAL_STORAGE permission granted" : "WRITE_EXTERNAL_STORAGE permission grant refused");

    public void accessCoarseLocationResponse(int result) =>
        EngineLog.Detail(result == 0 ? "ACCESS_COARSE_LOCATION permission granted" : "ACCESS_COARSE_LOCATION permission grant refused");
}
