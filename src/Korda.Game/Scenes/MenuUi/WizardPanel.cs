/*
 * Builds the wizard's window and wires it, leaving the running of the steps to the CARRER_PROFILE
 * component that Build puts on the window's page. Step makes the three sibling pages inside one
 * box, and Choose, Mode and Field fill them with controls. Buttons reach the component or the menu
 * through pairs of a target object and a method name. Once the controls exist, Build hands the
 * three pages to the component and the whole window to the menu.
 */
using System.Numerics;
using Korda.Game.Menu;
using Korda.Platform.Core;
using Korda.Platform.UI;
using static Korda.Game.Scenes.MenuUi.MenuKit;

namespace Korda.Game.Scenes.MenuUi;

/// <summary>
/// The new-career wizard ("NEW_CARRER_UI" with its <see cref="CARRER_PROFILE"/>): difficulty, career mode and
/// plate in three steps, a close button that leaves it at any step, and the create button, which creates the
/// career and goes back to the career page.
/// </summary>
public static class WizardPanel
{
    /// <summary>
    /// Width also sizes the step headings: 820 - 64 gives 756, which leaves 32 on either side.
    /// </summary>
    const float Width = 820, Height = 500;
    static readonly Vector2 Choice = V(230, 150), Half = V(250, 54);

    public static void Build(Transform canvas, MENU_MANAGER m, AudioClipSet clips)
    {
        var (page, box) = Window("NEW_CARRER_UI", canvas, V(Width, Height), "Новая карьера", "New career");
        var wizard = page.AddComponent<CARRER_PROFILE>();
        wizard.CLICK = clips.Click;
        wizard.CREATE_CLIP = clips.Create;
        // Makes the same menu call as the create button's second handler, so leaving this way
        // differs in that CREATE_PROFILE is not called.
        var close = Button("WIZARD_CLOSE", box, "Закрыть", "Close", TopRight, V(-20, 20), V(130, 42), (m, nameof(MENU_MANAGER.ACCEPT_NEW_CARRER2)));
        // The window names no first control of its own because that differs from step to step; the
        // steps below name theirs and pass this same close button again.
        Focus(page, null, close);

        // step 1: the starting money
        var s1 = Step(box, "STADIA1_", "Шаг 1 из 3: сложность", "Step 1 of 3: difficulty");
        // The names rank difficulty, not money: LOW_BALANS is the easy start with plenty of it,
        // HIGH_BALANS the start in debt. Places 250 apart with buttons 230 wide leave gaps of 20.
        var low = Choose(s1, "LOW_BALANS", -250, "Лёгкая", "Easy", CARRER_PROFILE.LOW_MONEY, "Хороший запас денег", "Plenty of money to start", (wizard, nameof(CARRER_PROFILE.LOW_BALANS)));
        Choose(s1, "MED_BALANS", 0, "Обычная", "Normal", CARRER_PROFILE.MED_MONEY, "Скромный старт", "A modest start", (wizard, nameof(CARRER_PROFILE.MED_BALANS)));
        Choose(s1, "HIGH_BALANS", 250, "Тяжёлая", "Hard", CARRER_PROFILE.HIGH_MONEY, "Старт в долгах", "Start in debt", (wizard, nameof(CARRER_PROFILE.HIGH_BALANS)));
        Focus(s1, low, close);

        // step 2: arcade or simulator
        var s2 = Step(box, "STADIA2_", "Шаг 2 из 3: режим карьеры", "Step 2 of 3: career mode");
        var arcade = Mode(s2, "ARCADE", -170, "Аркада", "Arcade", "Без расхода топлива, усталости и поломок", "No fuel use, no fatigue, no crash damage", (wizard, nameof(CARRER_PROFILE.ARCADE)));
        Mode(s2, "SIMULATOR", 170, "Симулятор", "Simulator", "Топливо, усталость и поломки по-настоящему", "Fuel, fatigue and damage count", (wizard, nameof(CARRER_PROFILE.SIMULATOR)));
        Focus(s2, arcade, close);

        // step 3: the plate
        var s3 = Step(box, "STADIA3_", "Шаг 3 из 3: номерной знак", "Step 3 of 3: number plate");
        var p = s3.transform;
        Label("NUMBER_CAPTION", p, "Номер", "Number", Top, V(-210, 140), V(250, 30), 20, TextAnchor.MiddleLeft, Pale);
        wizard.FILED1 = Field("FILED1", p, V(-210, 172), V(250, 56), "MORVEL89");
        var numberOk = Button("END_NOMER", p, "OK", "OK", Top, V(-30, 172), V(90, 56), (wizard, nameof(CARRER_PROFILE.END_NOMER)));
        // The caption is wider than its field, so its x differs to keep the left edges level: 150
        // - 150 / 2 and 130 - 110 / 2 both give 75.
        Label("REGION_CAPTION", p, "Регион", "Region", Top, V(150, 140), V(150, 30), 20, TextAnchor.MiddleLeft, Pale);
        wizard.FILED2 = Field("FILED2", p, V(130, 172), V(110, 56), "18");
        Button("END_NOMER2", p, "OK", "OK", Top, V(260, 172), V(90, 56), (wizard, nameof(CARRER_PROFILE.END_NOMER2)));
        // Ending the edit calls the same method as the OK button beside the field, so a value can
        // be confirmed either way.
        wizard.FILED1.BindEndEdit(wizard, nameof(CARRER_PROFILE.END_NOMER));
        wizard.FILED2.BindEndEdit(wizard, nameof(CARRER_PROFILE.END_NOMER2));
        Label("RULES", p, "Номер: до 8 букв и цифр. Регион: 2 или 3 цифры. Подтвердите оба поля.",
            "Number: up to 8 letters and digits. Region: 2 or 3 digits. Confirm both fields.", Top, V(0, 240), V(700, 28), 18, TextAnchor.MiddleCenter, Pale);
        // Gets no text here; the component holds the reference and can write to it.
        wizard.HINT = Value("HINT", p, Top, V(0, 272), V(700, 30), 20, TextAnchor.MiddleCenter, new Color(1f, 0.45f, 0.35f), bold: true);
        // Two handlers on one button, creation listed before the menu call that leaves the wizard.
        // No result passes between them here.
        var create = MainButton("CREATE_BUTTON", p, "Создать карьеру", "Create the career", Bottom, V(0, -28), V(320, 60),
            (wizard, nameof(CARRER_PROFILE.CREATE_PROFILE)), (m, nameof(MENU_MANAGER.ACCEPT_NEW_CARRER2)));
        // Starts locked, and nothing in this class unlocks it; that is left to the component,
        // which gets the button next.
        create.interactable = false;
        wizard.CREATE_BUTTON = create;
        Focus(s3, numberOk, close);

        wizard.STADIA1_ = s1;
        wizard.STADIA2_ = s2;
        wizard.STADIA3_ = s3;
        m.NEW_CARRER_UI = page;
    }

    static GameObject Step(Transform box, string name, string rus, string eng)
    {
        var step = Page(name, box);
        Label("STEP", step.transform, rus, eng, Top, V(0, 74), V(Width - 64, 34), 24, TextAnchor.MiddleCenter, Color.white, bold: true);
        return step;
    }

    static Button Choose(GameObject step, string name, float x, string rus, string eng, int money, string noteRus, string noteEng,
        (EngineObject, string) handler)
    {
        // The invariant culture keeps the digits and a debt's minus sign the same whatever the
        // system's language; 1000 would give "Easy", a line break and "1000 Rub".
        string sum = money.ToString(System.Globalization.CultureInfo.InvariantCulture);
        var b = Button(name, step.transform, $"{rus}\n{sum} Руб", $"{eng}\n{sum} Rub", Top, V(x, 150), Choice, handler);
        Label("NOTE", step.transform, noteRus, noteEng, Top, V(x, 310), V(230, 56), 18, TextAnchor.UpperCenter, Pale).wrap = true;
        return b;
    }

    static Button Mode(GameObject step, string name, float x, string rus, string eng, string noteRus, string noteEng, (EngineObject, string) handler)
    {
        var b = MainButton(name, step.transform, rus, eng, Top, V(x, 150), V(300, 110), handler);
        // The button ends at 150 + 110 = 260, so the note starts 16 below it; a taller button
        // needs the note moved too.
        Label("NOTE", step.transform, noteRus, noteEng, Top, V(x, 276), V(300, 60), 18, TextAnchor.UpperCenter, Pale).wrap = true;
        return b;
    }

    static InputField Field(string name, Transform parent, Vector2 at, Vector2 size, string placeholder)
    {
        var f = UiFactory.InputField(name, parent, Top, at, size, placeholder, 28);
        return f;
    }
}

