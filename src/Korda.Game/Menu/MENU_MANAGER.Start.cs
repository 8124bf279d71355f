using System.Globalization;
using Korda.Game.Core;
using Korda.Game.Services;
using Korda.Game.Truck;
using Korda.Platform.Audio;
using Korda.Platform.Core;
using Korda.Platform.Effects;
using Korda.Platform.Rendering;
using Korda.Platform.UI;
using static Korda.Game.Core.KeyCatalogue;

namespace Korda.Game.Menu;

// How the menu comes up: the creation routine, the enable routine with the first launch and the settings,
// the idle view switch and the small routines they call.
public partial class MENU_MANAGER
{
    /// <summary>Seconds on the main panel without a panel open before the room's view changes.</summary>
    public const float IdleViewSeconds = 14f;

    /// <summary>The creation routine, run once when the menu is created (and again by the consent panel's accept).</summary>
    public void INIT_MENU()
    {
        // the games service signs in once per run; the desktop also grants the permissions the menu asks for
        if (GPG_CONNECT == 0)
        {
            GamesService.Activate();
            GamesService.Authenticate(_ => { });
            GPG_CONNECT = 1;
        }
        Permissions.RequestOnce(writeExternalStorageResponse, accessCoarseLocationResponse);
        GAME.JOYSTICK_ENABLE = ReadInt("CONTROL") == 3 ? 1 : 0;
        APPLY_KUBOK();
        Show(PRIZES, false);
        Show(MAIN_MENU_UI, false);
        GAME.LANGUAGE = ReadText("LANGUAGE");
        Modes.SeasonScores.ZeroAll();
    }

    /// <summary>The enable routine: the one-time guards, the first launch, the stored settings and the continue choice.</summary>
    public void SETUP_MENU()
    {
        DIRT_ZONE.GRAZZ = false;
        WATER_CONTROL.IN_WATER = false;
        WATER_CONTROL1.IN_WATER1 = false;
        WATER_CONTROL2.IN_WATER2 = false;
        Time.timeScale = 1f;

        // view 1
        Show(CAMERA_3, false);
        SetView(CAMERA_1, true);
        Show(CAMERA_1_EFFECT, true);
        Show(CAMERA_2_EFFECT, false);
        current_camera = 0;
        prize_position = 0;

        FIRST_MENU = ReadInt("FIRST_LAUNCH");
        if (!DefaultProfiles.FirstLaunch(Screen.nativeWidth, Screen.nativeHeight))
        {
            Show(PRIZES, true);
            Show(MAIN_MENU_UI, true);
        }
        else
        {
            // the prize-shelf entry stays hidden until the welcome panel is closed
            Show(WELCOME_, true);
            Show(MAIN_MENU_UI, false);
            Blurs(true);
            FIRST_MENU = 1;
        }

        if (ReadInt("PARKING_MEDAL20") <= 3) Show(RACING_ZAMOK, false);
        if (ReadInt("TRAFFIC20") == 2) Show(RALLY_ZAMOK, false);

        CHECK_DESIGN();

        // the monitor's own size, whatever size the window has now
        if (ReadInt("SCREEN") == 0)
        {
            Write("SCR_WIDTH", Screen.nativeWidth);
            Write("SCR_HEIGHT", Screen.nativeHeight);
            Write("SCREEN", 1);
            Platform.Storage.Prefs.Save();
        }

        if (ReadInt("VINTAGE") == 1) EnableOnViews<VintageEffect>();
        bool shadows = ReadInt("SHADOW") == 1;
        Show(SHADOW, shadows);
        Show(SHADOW2, shadows);

        GAME.LEAVES = ReadInt("LEAVES");
        GAME.MASTER_VOLUME = ReadFloat("MASTER_VOLUME");
        AudioListener.volume = GAME.MASTER_VOLUME * 10f;
        GAME.LANGUAGE = ReadText("LANGUAGE");

        QualitySettings.SetQualityLevel(ReadInt("TEXTURE"));
        SET_GRAPHICS_PROFILE(ReadInt("GRAPHICS_PROFILE"));
        OPTIONS_MANAGER.APPLY_RESOLUTION();
        OPTIONS_MANAGER.APPLY_FILTER(ReadInt("FILTER"));
        if (ReadInt("NOISE") == 1) EnableOnViews<FilmNoiseEffect>();

        if (KUBOK_UI != null && KUBOK_UI.activeSelf)
        {
            Show(MAIN_MENU_UI, false);
            Blurs(true);
        }
        if (ReadInt("RATE_AFTER_GAME") == 1)
        {
            Show(RATE_AFTER_GAME, true);
            Show(MAIN_MENU_UI, false);
            Blurs(true);
        }

        prt = 0;
        for (int i = 0; i <= 24; i++)
            if (ReadInt("PAZL_PART" + i.ToString(CultureInfo.InvariantCulture)) == 1) prt++;
        if (prt >= 24) Show(FRAME, true);

        CHGA();
        SHOW_STORE_NOTICE();
        ReturnToSettings();
    }

    /// <summary>After a change of language reloads the menu, the settings page it was chosen on opens again.</summary>
    void ReturnToSettings()
    {
        if (!OPTIONS_MANAGER.ReturnToLanguage) return;
        OPTIONS_MANAGER.ReturnToLanguage = false;
        if (MAIN_MENU_UI == null || !MAIN_MENU_UI.activeSelf || OPTIONS == null) return;
        OPEN_OPTIONS();
        OPTIONS.GetComponent<OPTIONS_MANAGER>()?.OPEN_MISC();
    }

    /// <summary>The continue buttons by the stored map: the snow-map button on the snow map, else the summer one.</summary>
    public void CHGA()
    {
        var summer = ButtonOf(SUMMER_LOAD_BUT);
        var winter = ButtonOf(WINTER_LOAD_BUT);
        if (ReadInt("CURRENT_MAP") == 1)
        {
            Show(WINTER_LOAD_BUT, true);
            if (winter != null) winter.interactable = true;
            if (summer != null) summer.interactable = false;
            Show(SUMMER_LOAD, false);
            Show(WINTER_LOAD, true);
        }
        else
        {
            Show(WINTER_LOAD_BUT, false);
            if (winter != null) winter.interactable = false;
            if (summer != null) summer.interactable = true;
            Show(SUMMER_LOAD, true);
            Show(WINTER_LOAD, false);
        }
    }

    /// <summary>The garage wallpaper from key "GARAGE_DESIGN".</summary>
    public void CHECK_DESIGN()
    {
        DESIGN = ReadInt("GARAGE_DESIGN");
        if (GARAGE_MATERIAL != null && DESIGN >= 0 && DESIGN < GARAGE_TEXTURE.Count) GARAGE_MATERIAL.mainTexture = GARAGE_TEXTURE[DESIGN];
    }

    /// <summary>Frame pacing: 0 every second refresh, 1 no vertical sync at 45 frames a second, 2 every refresh; others change nothing.</summary>
    public static void SET_GRAPHICS_PROFILE(int profile)
    {
        switch (profile)
        {
            case 0: Application.vSyncCount = 2; Application.targetFrameRate = -1; break;
            case 1: Application.vSyncCount = 0; Application.targetFrameRate = 45; break;
            case 2: Application.vSyncCount = 1; Application.targetFrameRate = -1; break;
        }
    }

    /// <summary>The idle view switch: after 14 idle seconds on the main panel the other view fades in.</summary>
    public void CAMERA_ANIM()
    {
        bool idle = MAIN_MENU_UI != null && MAIN_MENU_UI.activeSelf
            && !(HISTORY_UI != null && HISTORY_UI.activeSelf) && !(CAMERA_3 != null && CAMERA_3.activeSelf)
            && !(BLUR != null && BLUR.enabled) && !(BLUR2 != null && BLUR2.enabled);
        if (idle) change_camera_animation += Time.deltaTime;
        if (change_camera_animation <= IdleViewSeconds) return;
        current_camera = current_camera == 0 ? 1 : 0;
        if (current_camera == 1)
        {
            Show(CAMERA_2_EFFECT, true);
            Show(CAMERA_1_EFFECT, false);
            SetView(CAMERA_1, false);
            SetView(CAMERA_2, true);
        }
        else
        {
            Show(CAMERA_1_EFFECT, true);
            Show(CAMERA_2_EFFECT, false);
            SetView(CAMERA_2, false);
            SetView(CAMERA_1, true);
        }
        change_camera_animation = 0f;
    }

    /// <summary>Switches a view's camera and its fade-in on or off (switching on starts the fade from black).</summary>
    static void SetView(GameObject? view, bool on)
    {
        if (view == null) return;
        var cam = view.GetComponent<Camera>();
        if (cam != null) cam.enabled = on;
        var fade = view.GetComponent<ScreenFader2>();
        if (fade != null) fade.enabled = on;
    }

    void EnableOnViews<T>() where T : Behaviour
    {
        foreach (var view in new[] { CAMERA_1, CAMERA_2, CAMERA_3 })
        {
            var effect = view?.GetComponent<T>();
            if (effect != null) effect.enabled = true;
        }
    }

    static Button? ButtonOf(GameObject? go) => go?.GetComponent<Button>();
}
