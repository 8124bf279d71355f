using Korda.Platform.Audio;
using Korda.Platform.Core;

namespace Korda.Game.Menu;

// The menu's panel buttons: each plays the click, hides the panel below, shows its own and sets the blurs;
// its closing twin does the reverse.
public partial class MENU_MANAGER
{
    /// <summary>Hides, then shows, then sets both blurs (null leaves them).</summary>
    void Switch(GameObject?[] show, GameObject?[] hide, bool? blur)
    {
        foreach (var go in hide) Show(go, false);
        foreach (var go in show) Show(go, true);
        if (blur is { } on) Blurs(on);
    }

    void Panel(GameObject?[] show, GameObject?[] hide, bool? blur)
    {
        Play(CLICK);
        Switch(show, hide, blur);
    }

    public void OPEN_OPTIONS() => Panel([OPTIONS], [MAIN_MENU_UI], true);
    public void CLOSE_OPTIONS() => Panel([MAIN_MENU_UI], [OPTIONS], false);

    public void OPEN_CARRER()
    {
        var sound = gameObject.GetComponent<AudioSource>();
        if (sound != null) sound.enabled = false;
        Panel([CARRER_MENU], [MAIN_MENU_UI], null);
    }

    public void CLOSE_CARRER()
    {
        Panel([MAIN_MENU_UI], [CARRER_MENU], null);
        var sound = gameObject.GetComponent<AudioSource>();
        if (sound != null && !sound.enabled)
        {
            sound.enabled = true;
            if (sound.playOnAwake) sound.Play();
        }
    }

    /// <summary>The new-career question, asked only when a career is stored; without one the wizard opens at once.</summary>
    public void OPEN_NEW_CARRER()
    {
        if (!CARRER_MANAGER.CareerExists)
        {
            Panel([NEW_CARRER_UI], [CARRER_MENU], true);
            return;
        }
        Panel([NEW_CARRER], [CARRER_MENU], true);
    }
    public void CLOSE_NEW_CARRER() => Panel([CARRER_MENU], [NEW_CARRER], false);
    /// <summary>Opens the wizard; showing it writes the new-career profile.</summary>
    public void ACCEPT_NEW_CARRER() => Panel([NEW_CARRER_UI], [NEW_CARRER], true);
    /// <summary>Back to the career page after the wizard.</summary>
    public void ACCEPT_NEW_CARRER2() => Panel([CARRER_MENU], [NEW_CARRER, NEW_CARRER_UI], false);

    public void OPEN_ADDON_MENU() => Panel([ADDON_MENU_UI], [MAIN_MENU_UI], null);
    public void CLOSE_ADDON_MENU() => Panel([MAIN_MENU_UI], [ADDON_MENU_UI], null);

    public void OPEN_HISTORY() => Panel([HISTORY_UI], [MAIN_MENU_UI, ADDON_MENU_UI], null);

    public void CLOSE_HISTORY()
    {
        Play(CLOSE_BOOK);
        Switch([ADDON_MENU_UI], [MAIN_MENU_UI, HISTORY_UI], null);
    }

    public void OPEN_GALLERY() => Panel([GALLERY], [MAIN_MENU_UI, ADDON_MENU_UI], true);
    public void CLOSE_GALLERY_() => Panel([ADDON_MENU_UI], [MAIN_MENU_UI, GALLERY], false);

    public void QUIT() => Panel([QUIT_GAME], [MAIN_MENU_UI, ADDON_MENU_UI], true);
    public void QUIT_NO() => Panel([MAIN_MENU_UI], [QUIT_GAME], false);

    public void QUIT_YES()
    {
        Play(CLICK);
        Application.Quit();
    }

    public void OPEN_RATE() => Panel([RATE], [ADDON_MENU_UI, MAIN_MENU_UI], true);
    public void CLOSE_RATE() => Panel([MAIN_MENU_UI], [ADDON_MENU_UI, RATE], false);

    public void OPEN_MORVEL() => Panel([ANOTHER_GAMES], [ADDON_MENU_UI], true);

    /// <summary>Closes the maker's-games panel and the rate prompt together; the prompt will not come back.</summary>
    public void CLOSE_MORVEL()
    {
        Core.KeyCatalogue.Write("RATE_AFTER_GAME", 2);
        Show(RATE_AFTER_GAME, false);
        Panel([MAIN_MENU_UI], [RATE_AFTER_GAME, ADDON_MENU_UI, ANOTHER_GAMES], false);
    }

    public void OPEN_NO_ADS() => Panel([NO_ADS], [MAIN_MENU_UI, ADDON_MENU_UI], true);
    public void CLOSE_NO_ADS_URL() => Panel([MAIN_MENU_UI], [NO_ADS, ADDON_MENU_UI], false);

    public void OPEN_FB_() => Panel([FACE_BOOK], [MAIN_MENU_UI, ADDON_MENU_UI], true);
    public void CLOSE_FB_() => Panel([MAIN_MENU_UI], [ADDON_MENU_UI, FACE_BOOK], false);

    public void OPEN_VK_() => Panel([VK], [MAIN_MENU_UI, ADDON_MENU_UI], true);
    public void CLOSE_VK_() => Panel([MAIN_MENU_UI], [ADDON_MENU_UI, VK], false);

    /// <summary>Closes the welcome panel: the welcome achievement, then the main panel and the prize-shelf entry.</summary>
    public void CLOSE_WELCOME()
    {
        if (Services.GamesService.IsSignedIn)
            Services.GamesService.ReportProgress(Services.AchievementIds.achievement_welcome_to_the_club, 100, _ => { });
        Panel([MAIN_MENU_UI, PRIZES], [ADDON_MENU_UI, WELCOME_], false);
    }
}
