using System.Numerics;
using Korda.Game.Scenes.CareerUi;
using Korda.Game.Scenes.MenuUi;
using Korda.Platform.Core;
using Korda.Platform.UI;
using static Korda.Game.Scenes.CareerUi.CareerTexts;

namespace Korda.Game.Scenes.ModeUi;

/// <summary>
/// The panels of a side-mode run on the scene's game canvas: the start panel, the countdown digits, the pause
/// panel with its restart and quit pages, and the finish panels. Each panel gives its main button the keyboard
/// and gamepad focus when it shows (Escape answers the pause page and its confirmations: resume, no); every button is bound by its handler's name.
/// </summary>
public static class RunPanels
{
    /// <summary>Above the driving controls, below the overlay layer.</summary>
    public const int SortingOrder = 10;
    static readonly Vector2 Centre = CareerStyle.Centre;

    /// <summary>Buttons to bind, with the handler of the run controller each calls.</summary>
    public sealed class Bindings
    {
        public readonly List<(Button button, string handler)> All = new();
        public Button Add(Button b, string handler)
        {
            All.Add((b, handler));
            return b;
        }
    }

    /// <summary>The start panel: the mode, the level and its conditions, and the start button.</summary>
    public static GameObject StartPanel(Transform parent, string title, string level, string conditions, string startHandler, Bindings bind)
    {
        var window = CareerStyle.Window("START_UI", parent, new Vector2(600f, 380f), title);
        CareerStyle.Line("LEVEL", window.transform, level, -70f, 540f, 30);
        CareerStyle.Line("CONDITIONS", window.transform, conditions, -10f, 540f, 24);
        var start = bind.Add(CareerStyle.Button("START_BUTTON", window.transform, L("СТАРТ", "START"), new Vector2(0f, 110f)), startHandler);
        // Escape on the start panel does nothing: the run has not begun
        MenuKit.Focus(window.gameObject, start, null).selectAtOnce = true;
        return window.gameObject;
    }

    /// <summary>The countdown panel with its digits 3, 2, 1 in one place (the last shown lies on top).</summary>
    public static (GameObject panel, GameObject three, GameObject two, GameObject one) Countdown(Transform parent)
    {
        var panel = UiFactory.Element("start_ui", parent).gameObject;
        var three = Digit(panel.transform, "_3", "3", new Color(0.85f, 0.2f, 0.15f, 0.92f));
        var two = Digit(panel.transform, "_2", "2", new Color(0.95f, 0.65f, 0.1f, 0.92f));
        var one = Digit(panel.transform, "_1", "1", new Color(0.2f, 0.75f, 0.25f, 0.92f));
        panel.SetActive(false);
        return (panel, three, two, one);
    }

    static GameObject Digit(Transform parent, string name, string digit, Color color)
    {
        var img = UiFactory.Image(name, parent, Centre, new Vector2(0f, -60f), new Vector2(200f, 200f), color);
        img.raycastTarget = false;
        var t = UiFactory.Text("Text", img.transform, digit, 150, Color.white);
        t.fontStyle = FontStyle.Bold;
        img.gameObject.SetActive(false);
        return img.gameObject;
    }

    /// <summary>The pause panel "PAUSE_UI" with "PAUSE_MAIN" (resume, restart, quit) and the pages "REALLY_RESTART" and "REALLY_QUIT".</summary>
    public static (GameObject pause, GameObject main, GameObject restart, GameObject quit) Pause(Transform parent, Bindings bind)
    {
        var layer = UiFactory.Panel("PAUSE_UI", parent, CareerStyle.Backdrop);
        var main = CareerStyle.Window("PAUSE_MAIN", layer.transform, new Vector2(460f, 360f), L("ПАУЗА", "PAUSE"));
        var resume = bind.Add(CareerStyle.Button("RESUME_BUTTON", main.transform, L("ПРОДОЛЖИТЬ", "RESUME"), new Vector2(0f, -50f)), "RESUME_GAME");
        bind.Add(CareerStyle.Button("PAUSE_RESTART", main.transform, L("ЗАНОВО", "RESTART"), new Vector2(0f, 22f)), "REALLY_RESTART_");
        bind.Add(CareerStyle.Button("PAUSE_MENU", main.transform, L("ГЛАВНОЕ МЕНЮ", "MAIN MENU"), new Vector2(0f, 94f)), "REALLY_MENU_");
        // Escape, the gamepad's B or Back on the pause page resume the run
        MenuKit.Focus(main.gameObject, resume, resume).selectAtOnce = true;

        var restart = Confirm("REALLY_RESTART", layer.transform, L("ЗАНОВО", "RESTART"),
            L("Начать уровень заново?", "Start the level over?"), "REALLY_RESTART_YES", "REALLY_RESTART_NO", bind);
        var quit = Confirm("REALLY_QUIT", layer.transform, L("ВЫХОД", "QUIT"),
            L("Выйти в главное меню?\nРезультат заезда не сохранится.", "Quit to the main menu?\nThis run will not be kept."), "REALLY_MENU_YES", "REALLY_MENU_NO", bind);
        layer.gameObject.SetActive(false);
        return (layer.gameObject, main.gameObject, restart, quit);
    }

    /// <summary>A question with its two answers; the safe one (no) has the focus.</summary>
    static GameObject Confirm(string name, Transform parent, string title, string question, string yesHandler, string noHandler, Bindings bind)
    {
        var window = CareerStyle.Window(name, parent, new Vector2(620f, 300f), title);
        CareerStyle.Line("QUESTION", window.transform, question, -20f, 560f);
        var size = new Vector2(250f, 58f);
        bind.Add(CareerStyle.Button(name + "_YES", window.transform, L("ДА", "YES"), new Vector2(-140f, 90f), size), yesHandler);
        var no = bind.Add(CareerStyle.Button(name + "_NO", window.transform, L("НЕТ", "NO"), new Vector2(140f, 90f), size), noHandler);
        MenuKit.Focus(window.gameObject, no, no).selectAtOnce = true;
        window.gameObject.SetActive(false);
        return window.gameObject;
    }

    /// <summary>A finish panel: its title, the result line the mode fills ("RESULT"), room for three medals, the leave button (focused) and the retry button.</summary>
    public static (GameObject panel, Image[] medals, GameObject retry) Finish(Transform parent, string name, string title, string leaveHandler,
        string retryName, string retryHandler, bool withMedals, Bindings bind)
    {
        var window = CareerStyle.Window(name, parent, new Vector2(640f, 430f), title);
        CareerStyle.Line("RESULT", window.transform, "", -80f, 580f, 26);
        var medals = new Image[withMedals ? 3 : 0];
        for (int i = 0; i < medals.Length; i++)
        {
            medals[i] = UiFactory.Image("MEDAL_" + (i + 1), window.transform, Centre, new Vector2((i - 1) * 110f, 10f), new Vector2(90f, 90f));
            medals[i].raycastTarget = false;
            medals[i].preserveAspect = true;
        }
        var size = new Vector2(270f, 58f);
        var leave = bind.Add(CareerStyle.Button(name + "_LEAVE", window.transform, L("В МЕНЮ", "TO THE MENU"), new Vector2(145f, 140f), size), leaveHandler);
        var retry = bind.Add(CareerStyle.Button(retryName, window.transform, L("ЕЩЁ РАЗ", "TRY AGAIN"), new Vector2(-145f, 140f), size), retryHandler);
        retry.gameObject.SetActive(false);
        MenuKit.Focus(window.gameObject, leave, null).selectAtOnce = true;
        window.gameObject.SetActive(false);
        return (window.gameObject, medals, retry.gameObject);
    }
}
