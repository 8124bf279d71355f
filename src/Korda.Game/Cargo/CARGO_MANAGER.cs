using Korda.Game.Core;
using Korda.Game.Services;
using Korda.Platform.Core;
using Korda.Platform.UI;

namespace Korda.Game.Cargo;

/// <summary>
/// The offer board of the loading bases, or the mafia point's board (the object named <see cref="MafiaBoard"/>):
/// one list of offer cards per category, a drop-down menu of the language in use that picks the list on view,
/// and the pick-up button, usable while an offer is chosen. The offers are dealt once per generation and kept
/// until a rebuild is asked for; the first board shown after the request serves it.
/// </summary>
public partial class CARGO_MANAGER : Behaviour
{
    /// <summary>The mafia point's board; it always shows its first list, the mafia cards.</summary>
    public const string MafiaBoard = "CARGO_LIST_MAFIA";

    /// <summary>An offer card has been chosen (0/1); the board's pick-up button is enabled while it is 1.</summary>
    public static int SELECT_GRUZ;

    /// <summary>Request (0/1) to deal every offer list anew at the next opening of a board.</summary>
    public static int GENERATE;

    public Button? GRUZ_PICKUP;
    /// <summary>The category menus with Russian and with English entries; <see cref="CARGO_SELECT"/> is the one in use.</summary>
    public GameObject? CARGO_SELECT_RUS, CARGO_SELECT_ENG, CARGO_SELECT;
    /// <summary>The category lists, index = the menu's value.</summary>
    public GameObject[] CATEGORY = [];

    /// <summary>
    /// The place the cards on this board were dealt for (-1 before the first deal). Every card's distance and
    /// destination belong to that origin, so a board opened at another base deals anew.
    /// </summary>
    public int DEAL_PLACE = -1;

    bool Mafia => gameObject.name == MafiaBoard;

    /// <summary>Where the offers of this board start: the base the truck stands at, or the mafia point.</summary>
    int Origin => Mafia ? MAFIA_SERVICE_.CURRENT_PLACE : BASE_SERVICE.CURRENT_PLACE;

    protected override void OnEnable()
    {
        if (MAFIA_SERVICE_.V_MAFIA == 0)
            CARGO_SELECT = GAME.LANGUAGE == "RUSSIAN" ? CARGO_SELECT_RUS : CARGO_SELECT_ENG;

        if (GENERATE == 1)
        {
            Rebuild();
            GENERATE = 0;
        }
        else if (DEAL_PLACE != Origin && DEAL_PLACE >= 0)
        {
            // the chosen offer was priced from another base: it must not be picked up here
            Rebuild();
            SELECT_GRUZ = 0;
        }
        DEAL_PLACE = Origin;

        HideLists();
        if (Mafia) Show(0);
        else Show(MenuValue);
    }

    protected override void Update()
    {
        if (GRUZ_PICKUP != null) GRUZ_PICKUP.interactable = SELECT_GRUZ == 1;
    }

    /// <summary>The drop-down menu's handler: shows the list of the menu's current choice only.</summary>
    public void SELET_CATEGORY()
    {
        HideLists();
        Show(MenuValue);
    }

    /// <summary>Takes every card off the board; the lists stay empty until the next rebuild.</summary>
    public void DELETE_ITEMS()
    {
        CARGO_GENERATOR.Holding = true;
        ShowLists();
        CARGO_GENERATOR.Holding = false;
        DestroyListCards();
        foreach (var list in CATEGORY)
            if (list.GetComponent<CARGO_GENERATOR>() is { } generator) generator.CREATE_ITEMS = 1;
    }

    /// <summary>Throws away the cards of this board's lists and lets each list deal anew when it is next shown.</summary>
    void Rebuild()
    {
        CARGO_GENERATOR.Holding = true;
        ShowLists();
        CARGO_GENERATOR.Holding = false;
        DestroyListCards();
        foreach (var list in CATEGORY)
        {
            if (list.GetComponent<CARGO_GENERATOR>() is { } generator) generator.CREATE_ITEMS = 0;
            list.SetActive(false);
        }
    }

    /// <summary>
    /// Destroys the cards of this board's lists. They are taken from the lists themselves: while the board is
    /// being shown its children are not yet shown, so a search of the shown cards would miss them.
    /// </summary>
    void DestroyListCards()
    {
        foreach (var list in CATEGORY)
        {
            var panel = list.GetComponent<CARGO_GENERATOR>()?.ParentPanel;
            if (panel == null) continue;
            var content = panel.transform;
            for (int i = 0; i < content.childCount; i++)
            {
                var go = content.GetChild(i).gameObject;
                if (go.CompareTag(OfferCard.Tag)) Destroy(go);
            }
        }
    }

    /// <summary>Destroys every shown offer card, on whichever board it is.</summary>
    public static void DestroyShownCards()
    {
        foreach (var card in GameObject.FindGameObjectsWithTag(OfferCard.Tag)) Destroy(card);
    }

    int MenuValue => CARGO_SELECT?.GetComponent<Dropdown>()?.value ?? 0;

    void Show(int index)
    {
        if (index >= 0 && index < CATEGORY.Length) CATEGORY[index].SetActive(true);
    }

    void ShowLists()
    {
        foreach (var list in CATEGORY) list.SetActive(true);
    }

    void HideLists()
    {
        foreach (var list in CATEGORY) list.SetActive(false);
    }
}
