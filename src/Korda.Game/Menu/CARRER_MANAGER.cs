using System.Globalization;
using System.Numerics;
using Korda.Game.Core;
using Korda.Platform.Audio;
using Korda.Platform.Core;
using Korda.Platform.Effects;
using Korda.Platform.Rendering;
using Korda.Platform.UI;
using static Korda.Game.Core.KeyCatalogue;

namespace Korda.Game.Menu;

/// <summary>
/// The career page: each time it is shown it reloads the money and lays out the continue group or the
/// no-career button; every frame it keeps the money line (white from 0 up, red below) and the career-mode
/// button in line with the continue button; its buttons open and close the design panel, the career goals,
/// the career-complete window and the garage view.
/// </summary>
public sealed class CARRER_MANAGER : Behaviour
{
    public GameObject? CARRER_UI, GARAGE_UI, DESIGN_UI, TARGETS_UI, COMPLETE_UI;
    /// <summary>The profile box (its own component fills it when shown).</summary>
    public GameObject? INFO_BOX;
    /// <summary>The continue group, shown when a career exists.</summary>
    public GameObject? CONTINUE_BUTTON, CONTINUE_BUTTON1;
    /// <summary>Shown only when no career exists.</summary>
    public GameObject? CONTINUE_BUTTON2;
    public GameObject? NEW_GAME_BUTTON;
    public GameObject? DESIGN_BUTTON, GARAGE_BUTTON, TARGETS_BUTTON;
    /// <summary>The career-mode button.</summary>
    public GameObject? CHANGE_MODE;
    /// <summary>The money line.</summary>
    public Text? PLAYER_MONEY;
    /// <summary>The menu's two room views and the two backdrops the garage view swaps.</summary>
    public GameObject? CAM1, CAM2, MAIN_BACKGROUND, GARAGE_BACKGROUND;
    public BlurEffect? BLUR, BLUR2;
    public AudioClip? CLICK;

    /// <summary>Where the new-career button stands beside the continue group, and alone when there is no career.</summary>
    public Vector2 NEW_GAME_WITH_CAREER, NEW_GAME_NO_CAREER;

    public static readonly Color MoneyWhite = new(1, 1, 1, 1), MoneyRed = new(1, 0, 0, 1);

    /// <summary>The money as the menu shows it: plain digits with a minus for a debt, then " Руб" or " Rub".</summary>
    public static string Money(int amount) =>
        amount.ToString(CultureInfo.InvariantCulture) + (GAME.LANGUAGE == "RUSSIAN" ? " Руб" : " Rub");

    /// <summary>A career exists when "CARRER" and "FIRST_LAUNCH" are both set.</summary>
    public static bool CareerExists => ReadInt("CARRER") != 0 && ReadInt("FIRST_LAUNCH") != 0;

    protected override void OnEnable() => SETUP_PAGE();

    /// <summary>Lays the page out again (bound in the scene).</summary>
    public void CHECK_CONTINUE() => SETUP_PAGE();

    /// <summary>The page's layout from the store.</summary>
    public void SETUP_PAGE()
    {
        GAME.PLAYER_MONEY = ReadInt("PLAYER_MONEY");
        if (PLAYER_MONEY != null) PLAYER_MONEY.text = Money(GAME.PLAYER_MONEY);
        bool career = CareerExists;
        MoveNewGame(career ? NEW_GAME_WITH_CAREER : NEW_GAME_NO_CAREER);
        foreach (var go in new[] { DESIGN_BUTTON, GARAGE_BUTTON, TARGETS_BUTTON, INFO_BOX, CONTINUE_BUTTON1, CONTINUE_BUTTON })
            go?.SetActive(career);
        CONTINUE_BUTTON2?.SetActive(!career);
    }

    protected override void Update()
    {
        bool continueShown = CONTINUE_BUTTON != null && CONTINUE_BUTTON.activeInHierarchy;
        if (CHANGE_MODE != null && CHANGE_MODE.activeSelf != continueShown) CHANGE_MODE.SetActive(continueShown);
        if (PLAYER_MONEY != null)
        {
            PLAYER_MONEY.text = Money(GAME.PLAYER_MONEY);
            PLAYER_MONEY.color = GAME.PLAYER_MONEY >= 0 ? MoneyWhite : MoneyRed;
        }
    }

    public void OPEN_DESIGN() => Page(DESIGN_UI, CARRER_UI, true);
    public void CLOSE_DESIGN() => Page(CARRER_UI, DESIGN_UI, false);
    public void OPEN_TARGETS() => Page(TARGETS_UI, CARRER_UI, true);

    /// <summary>Back from the goals; once every goal is met the career-complete window comes up instead, every time in this run.</summary>
    public void CLOSE_TARGETS()
    {
        Page(CARRER_UI, TARGETS_UI, false);
        if (TARGETS_.COKMPLETE)
        {
            COMPLETE_UI?.SetActive(true);
            CARRER_UI?.SetActive(false);
            Blurs(true);
        }
    }

    public void CLOSE_COMPLETE() => Page(CARRER_UI, COMPLETE_UI, false);

    public void OPEN_GARAGE()
    {
        Click();
        foreach (var go in new[] { CAM1, CAM2, MAIN_BACKGROUND, CARRER_UI }) go?.SetActive(false);
        GARAGE_BACKGROUND?.SetActive(true);
        GARAGE_UI?.SetActive(true);
    }

    public void CLOSE_GARAGE()
    {
        Click();
        GARAGE_BACKGROUND?.SetActive(false);
        GARAGE_UI?.SetActive(false);
        foreach (var go in new[] { CAM1, CAM2, MAIN_BACKGROUND, CARRER_UI }) go?.SetActive(true);
    }

    void Page(GameObject? show, GameObject? hide, bool blur)
    {
        Click();
        hide?.SetActive(false);
        show?.SetActive(true);
        Blurs(blur);
    }

    void MoveNewGame(Vector2 at)
    {
        var rt = NEW_GAME_BUTTON?.GetComponent<RectTransform>();
        if (rt != null) rt.anchoredPosition = at;
    }

    void Blurs(bool on)
    {
        if (BLUR != null) BLUR.enabled = on;
        if (BLUR2 != null) BLUR2.enabled = on;
    }

    void Click()
    {
        var cam = Camera.main;
        AudioSource.PlayClipAtPoint(CLICK, cam != null ? cam.transform.position : transform.position);
    }
}
