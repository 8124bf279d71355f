using System.Numerics;
using Korda.Game.Truck;
using Korda.Platform.Audio;
using Korda.Platform.Core;
using Korda.Platform.UI;
using static Korda.Game.Core.KeyCatalogue;

namespace Korda.Game.Core;

// Pause and resume, the pages of the pause menu, the experience window and the interface sounds.
public partial class GAME
{
    /// <summary>The pause button: the pause look and the pause page, only while driving with no window open.</summary>
    public void PAUSE()
    {
        if (CanPause()) PauseLook(true);
    }

    /// <summary>Driving at exactly the running speed, no map view, no window and no end window open.</summary>
    bool CanPause() =>
        Time.timeScale == TimeScales.Driving && !GLOBAL_MAP.MAPVIEW && !BLUR_UI &&
        !Visible(BENZ_END) && !Visible(WATER_END) && !Visible(DAMAGE_END) && !Visible(TURN_END) && !Visible(GLOBAL_MAP_);

    /// <summary>
    /// The pause look: out of the cab view, silent, the driving display hidden, time all but stopped, the
    /// picture blurred and grey; with <paramref name="pausePage"/> also the pause page.
    /// </summary>
    void PauseLook(bool pausePage)
    {
        if (TRUCK_CAMERA.camera_mod == 1) TRUCK_CAMERA.CHANGE_CAM = 1;
        AudioListener.volume = 0f;
        SetGuiLayer(false);
        SetActive(CANVAS, false);
        SetActive(UI, false);
        Time.timeScale = TimeScales.Paused;
        BLUR_UI = true;
        BrakeImage(false);
        SetActive(GAME_UI, false);
        SetActive(PAUSE_RESTART, false);
        // the start prompt waits under the pause; resuming with the engine off shows it again
        SetActive(ENGINE_RUN, false);
        if (pausePage)
        {
            SetActive(PAUSE_UI, true);
            SetActive(OPTIONS, false);
            SetActive(XP_WINDOW, false);
            SetActive(PAUSE_MAIN, true);
        }
        FullBlur();
        SetEnabled(cc_saturation, true);
    }

    /// <summary>Back to driving from the pause page, the quit-race dialog or the experience window.</summary>
    public void RESUME_GAME()
    {
        SetActive(QUIT_RACE, false);
        AudioListener.volume = ReadFloat("MASTER_VOLUME") * 10f;
        SetGuiLayer(true);
        Time.timeScale = TimeScales.Driving;
        BLUR_UI = false;
        BLUR_SIZE_ = 0f;
        SetEnabled(BLUR, false);
        SetActive(CANVAS, true);
        SetActive(UI, true);
        SetActive(PAUSE_UI, false);
        SetEnabled(cc_saturation, false);
        SetActive(XP_WINDOW, false);

        var controller = Controller();
        if (controller == null || controller.engineRunning)
        {
            SetActive(GAME_UI, true);
            BrakeImage(true);
        }
        else
        {
            SetActive(ENGINE_RUN, true);
        }

        if (WEATHER_CONTROL.WATER_LEVEL_ == -1)
        {
            SetActive(ENGINE_RUN, false);
            SetActive(GAME_UI, true);
            BrakeImage(true);
        }
    }

    /// <summary>The quit confirmation; it says so when a quit drops a running cargo job, passenger or story mission.</summary>
    public void OPEN_QUITMENU()
    {
        if (MENUQUIT != null && MENUQUIT.transform.Find("QUESTION")?.GetComponent<Korda.Platform.UI.Text>() is { } question)
            question.text = QuitQuestion(LANGUAGE == "RUSSIAN", OrderRunning());
        SwapWithPauseMain(MENUQUIT, true);
    }

    /// <summary>A cargo job, a passenger or a story mission runs: a quit to the menu cancels it.</summary>
    public static bool OrderRunning() =>
        CARGO_MODE == 1 || Missions.MISSION_MANAGER.IN_MISSION || Missions.PASSENGER_SERVICE.PASSENGER_PICKUP;

    /// <summary>The quit confirmation's question.</summary>
    public static string QuitQuestion(bool russian, bool orderRunning) => (russian, orderRunning) switch
    {
        (true, false) => "Выйти в главное меню?\nПрогресс будет сохранён.",
        (true, true) => "Выйти в главное меню?\nПрогресс будет сохранён,\nтекущий заказ будет отменён.",
        (false, false) => "Quit to the main menu?\nYour progress will be saved.",
        _ => "Quit to the main menu?\nYour progress will be saved;\nthe running order will be cancelled.",
    };
    public void QUITMENU_NO() => SwapWithPauseMain(MENUQUIT, false);
    public void OPEN_RESTART() => SwapWithPauseMain(PAUSE_RESTART, true);
    public void RESTART_NO() => SwapWithPauseMain(PAUSE_RESTART, false);
    public void OPEN_OPTIONS() => SwapWithPauseMain(OPTIONS, true);
    public void CLOSE_OPTIONS() => SwapWithPauseMain(OPTIONS, false);

    /// <summary>A page below the pause page takes its place, or gives it back.</summary>
    void SwapWithPauseMain(GameObject? page, bool open)
    {
        SetActive(page, open);
        SetActive(PAUSE_MAIN, !open);
    }

    /// <summary>The experience window, over a paused and blurred game; nothing in arcade mode.</summary>
    public void OPEN_XP_WINDOW()
    {
        if (ARCADE_MODE == 1) return;
        BLUR_UI = true;
        BrakeImage(false);
        SetActive(GAME_UI, false);
        FullBlur();
        SetActive(CANVAS, false);
        SetActive(UI, false);
        Time.timeScale = TimeScales.Paused;
        SetEnabled(cc_saturation, true);
        SetActive(PAUSE_MAIN, false);
        SetActive(XP_WINDOW, true);
    }

    public void PLAY_CLICK() => AudioSource.PlayClipAtPoint(CLICK, CameraPosition());
    public void PLAY_BUY() => AudioSource.PlayClipAtPoint(BUY_SND, CameraPosition());
    public void PLAY_PEN() => AudioSource.PlayClipAtPoint(PEN_SND, CameraPosition());

    void FullBlur()
    {
        BLUR_SIZE_ = 5f;
        if (BLUR == null) return;
        BLUR.blurSize = 5f;
        BLUR.enabled = true;
    }

    void SetGuiLayer(bool on)
    {
        if (GUI_LAYER != null) GUI_LAYER.enabled = on;
    }

    void BrakeImage(bool on)
    {
        var img = Brake_button?.GetComponent<Image>();
        if (img != null) img.enabled = on;
    }

    Vector3 CameraPosition() => MAIN_CAMERA != null ? MAIN_CAMERA.transform.position : Vector3.Zero;
}
