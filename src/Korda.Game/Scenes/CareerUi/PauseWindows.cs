using System.Numerics;
using Korda.Platform.Core;
using Korda.Platform.UI;
using Korda.Game.Scenes.MenuUi;
using static Korda.Game.Scenes.CareerUi.CareerTexts;

namespace Korda.Game.Scenes.CareerUi;

/// <summary>
/// The pause canvas: the pause layer "PAUSE_UI" with the pause page "PAUSE_MAIN" and the pages that take its
/// place (the quit and restart confirmations "MENUQUIT" and "PAUSE_RESTART", the options page "OPTIONS"),
/// and over it the experience window "XP_WINDOW" and the stadium race's quit dialog "QUIT_RACE". All hidden
/// until the game opens them.
/// </summary>
public static class PauseWindows
{
    public const int SortingOrder = 100;
    const float Step = 72f;

    /// <summary>Builds the canvas and hands every named window and button to <paramref name="keep"/>.</summary>
    public static Canvas Build(Func<GameObject, GameObject> keep)
    {
        var canvas = UiFactory.Canvas("PAUSE_CANVAS", SortingOrder);
        var root = canvas.transform;

        var layer = UiFactory.Panel("PAUSE_UI", root, CareerStyle.Backdrop);
        keep(layer.gameObject);
        keep(PauseMain(layer.transform, keep));
        keep(Confirm("MENUQUIT", layer.transform, L("ВЫХОД", "QUIT"),
            L("Выйти в главное меню?\nПрогресс будет сохранён.", "Quit to the main menu?\nYour progress will be saved."),
            "QUIT_YES_BUTTON", "QUIT_NO_BUTTON", L("ДА", "YES"), L("НЕТ", "NO"), keep));
        keep(Confirm("PAUSE_RESTART", layer.transform, L("ПЕРЕЗАПУСК", "RESTART"),
            L("Начать заново с последнего сохранения?\nНесохранённый прогресс пропадёт.", "Restart from the last save?\nUnsaved progress will be lost."),
            "RESTART_YES_BUTTON", "RESTART_NO_BUTTON", L("ДА", "YES"), L("НЕТ", "NO"), keep));
        keep(Page("OPTIONS", layer.transform, L("НАСТРОЙКИ", "OPTIONS"), "OPTIONS_BACK_BUTTON", L("НАЗАД", "BACK"), keep));
        layer.gameObject.SetActive(false);
        PhotoPanels.Build(root, layer.gameObject, keep);

        keep(Page("XP_WINDOW", root, L("ОПЫТ И НАВЫКИ", "EXPERIENCE AND SKILLS"), "XP_CLOSE_BUTTON", L("ЗАКРЫТЬ", "CLOSE"), keep));
        keep(Confirm("QUIT_RACE", root, L("ГОНКА", "RACE"), L("Покинуть гонку?", "Leave the race?"),
            "RACE_QUIT_BUTTON", "RACE_STAY_BUTTON", L("ПОКИНУТЬ", "LEAVE"), L("ПРОДОЛЖИТЬ", "CONTINUE"), keep));
        return canvas;
    }

    static GameObject PauseMain(Transform parent, Func<GameObject, GameObject> keep)
    {
        var window = CareerStyle.Window("PAUSE_MAIN", parent, new Vector2(460f, 560f), L("ПАУЗА", "PAUSE"));
        (string name, string ru, string en)[] rows =
        [
            ("RESUME_BUTTON", "ПРОДОЛЖИТЬ", "RESUME"),
            ("OPTIONS_BUTTON", "НАСТРОЙКИ", "OPTIONS"),
            ("XP_BUTTON", "ОПЫТ И НАВЫКИ", "EXPERIENCE"),
            ("PHOTO_BUTTON", "ФОТОРЕЖИМ", "PHOTO MODE"),
            ("RESTART_BUTTON", "ПЕРЕЗАПУСК", "RESTART"),
            ("QUIT_BUTTON", "ГЛАВНОЕ МЕНЮ", "MAIN MENU"),
        ];
        Button? first = null;
        // the first row resumes: Escape, the gamepad's B or Back press it
        for (int i = 0; i < rows.Length; i++)
        {
            var b = CareerStyle.Button(rows[i].name, window.transform, L(rows[i].ru, rows[i].en), new Vector2(0f, -150f + i * Step));
            Both(b.gameObject, rows[i].ru, rows[i].en);
            keep(b.gameObject);
            first ??= b;
        }
        MenuKit.Focus(window.gameObject, first, first).selectAtOnce = true;
        // the games service's sign-in icon in the page's corner: bright when signed in, dim when not
        var status = UiFactory.Image("GAMES_STATUS", window.transform, new Vector2(1f, 0f), new Vector2(-24f, 24f), new Vector2(40f, 40f), Color.clear);
        status.raycastTarget = false;
        status.sprite = Scenes.TruckUi.TruckUiArt.Disc();
        status.gameObject.AddComponent<Core.Helpers.check_status>();
        keep(status.gameObject);
        return window.gameObject;
    }

    /// <summary>A question with two answers side by side; the second (the safe one) has the focus.</summary>
    static GameObject Confirm(string name, Transform parent, string title, string question, string yesName, string noName,
        string yes, string no, Func<GameObject, GameObject> keep)
    {
        var window = CareerStyle.Window(name, parent, new Vector2(620f, 300f), title);
        CareerStyle.Line("QUESTION", window.transform, question, -20f, 560f);
        var size = new Vector2(250f, 58f);
        var yesButton = CareerStyle.Button(yesName, window.transform, yes, new Vector2(-140f, 90f), size);
        var noButton = CareerStyle.Button(noName, window.transform, no, new Vector2(140f, 90f), size);
        keep(yesButton.gameObject);
        keep(noButton.gameObject);
        MenuKit.Focus(window.gameObject, noButton, noButton).selectAtOnce = true;
        window.gameObject.SetActive(false);
        return window.gameObject;
    }

    /// <summary>A window whose contents other parts of the game fill, with its close button at the bottom.</summary>
    static GameObject Page(string name, Transform parent, string title, string closeName, string close, Func<GameObject, GameObject> keep)
    {
        var window = CareerStyle.Window(name, parent, new Vector2(760f, 520f), title);
        UiFactory.Element("CONTENT", window.transform).SetOffsets(new Vector2(30f, 80f), new Vector2(-30f, -100f));
        var closeButton = CareerStyle.Button(closeName, window.transform, close, new Vector2(0f, 200f), new Vector2(300f, 58f));
        keep(closeButton.gameObject);
        MenuKit.Focus(window.gameObject, closeButton, closeButton).selectAtOnce = true;
        window.gameObject.SetActive(false);
        return window.gameObject;
    }

    /// <summary>"QUIT_CANVAS": the black loading screen shown while the menu scene loads, over everything but the fade.</summary>
    public static GameObject LoadingScreen(string name = "QUIT_CANVAS", int sortingOrder = SortingOrder + 100)
    {
        var canvas = UiFactory.Canvas(name, sortingOrder);
        var panel = UiFactory.Panel("QUIT_PANEL", canvas.transform, Color.black);
        UiFactory.Text("LOADING", panel.transform, L("ЗАГРУЗКА...", "LOADING..."), 36, Color.white);
        canvas.gameObject.SetActive(false);
        return canvas.gameObject;
    }
}
