using System.Collections;
using Korda.Game.Core;
using Korda.Platform.Core;

namespace Korda.Game.Modes;

// Restart and quit from the pause, the finish panel's frame and the way back to the menu.
public abstract partial class RunController
{
    /// <summary>The main menu's build index.</summary>
    public const int MenuBuildIndex = 0;

    Routine? leaving;

    public void REALLY_RESTART_() => SwapPauseMain(REALLY_RESTART, true);
    public void REALLY_RESTART_NO() => SwapPauseMain(REALLY_RESTART, false);
    public void REALLY_MENU_() => SwapPauseMain(REALLY_QUIT, true);
    public void REALLY_MENU_NO() => SwapPauseMain(REALLY_QUIT, false);

    void SwapPauseMain(GameObject? page, bool open)
    {
        SetActive(page, open);
        SetActive(PAUSE_MAIN, !open);
    }

    /// <summary>The same level again: the scene is loaded anew with the level parameters it was given; nothing is stored.</summary>
    public void REALLY_RESTART_YES()
    {
        SetActive(REALLY_RESTART, false);
        Reload();
    }

    /// <summary>To the menu without writing any level key.</summary>
    public void REALLY_MENU_YES()
    {
        BeforeMenu();
        SetActive(REALLY_QUIT, false);
        LoadingCanvas();
        SceneManager.LoadScene(MenuBuildIndex);
    }

    /// <summary>Loads the mode's scene again behind the loading canvas.</summary>
    protected void Reload()
    {
        LoadingCanvas();
        SceneManager.LoadScene(Rules.Scene);
    }

    /// <summary>What the mode puts back before it leaves for the menu (the climb's windscreen).</summary>
    protected virtual void BeforeMenu() { }

    protected void LoadingCanvas()
    {
        SetActive(CANVAS_OLD, false);
        SetActive(CANVAS_NEW, true);
    }

    /// <summary>
    /// The end of a run as the mode decided it: the display and the brake button go, the picture blurs, the
    /// finish panel shows and time runs at the mode's finish speed (traffic has slowed down by itself already).
    /// </summary>
    protected void ShowFinish(GameObject? panel)
    {
        SetActive(UI, false);
        BrakeImage(false);
        Blur(true);
        SetActive(panel, true);
        if (Rules.FinishScale is { } scale) Time.timeScale = scale;
    }

    /// <summary>The leave with the pause of a won run: the loading canvas and the menu after <see cref="LeaveSeconds"/> of real time.</summary>
    protected void StartLeaving()
    {
        if (leaving is { IsRunning: true }) return;
        leaving = StartRoutine(SHOW_REKLAMA());
    }

    /// <summary>Leaves for the menu at once: the loading canvas, the click and the menu.</summary>
    protected void LeaveNow()
    {
        LoadingCanvas();
        PlayClick();
        SceneManager.LoadScene(MenuBuildIndex);
    }

    /// <summary>The way back to the menu after a finish: waits in real time, then the mode's last steps and the menu.</summary>
    public IEnumerator SHOW_REKLAMA()
    {
        yield return new WaitRealSeconds(LeaveSeconds);
        LastSteps();
        SceneManager.LoadScene(MenuBuildIndex);
    }

    /// <summary>The mode's steps between the wait and the menu: by default the click, then the loading canvas.</summary>
    protected virtual void LastSteps()
    {
        PlayClick();
        LoadingCanvas();
    }
}
