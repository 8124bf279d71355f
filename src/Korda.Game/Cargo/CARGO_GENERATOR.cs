using Korda.Platform.Core;
using Korda.Platform.UI;

namespace Korda.Game.Cargo;

/// <summary>
/// One category list of an offer board: deals its cards the first time it is shown in a generation and keeps
/// them until the board's rebuild; each showing scrolls it to the top and, for a short while, re-sorts the
/// cards so that those the player may take come first and locked ones sink by the level they need.
/// </summary>
public sealed class CARGO_GENERATOR : Behaviour
{
    /// <summary>How long a shown list keeps re-sorting, seconds of game time.</summary>
    public const float ResortTime = 0.2f;

    /// <summary>Set while a board shows its lists only to clear them: no list deals meanwhile.</summary>
    internal static bool Holding;

    /// <summary>The list's card template (hidden), tagged "ITEM", with the card class of the list's category.</summary>
    public GameObject? ITEM_PREFAB;
    /// <summary>The list's content area; cards are made as its children.</summary>
    public GameObject? ParentPanel;
    public Scrollbar? SCROLLBAR;
    /// <summary>Cards dealt at the last generation.</summary>
    public int ITEMS;
    /// <summary>1 once this list has dealt its cards for the current generation.</summary>
    public int CREATE_ITEMS;
    public float scrol_reset;
    /// <summary>The card class the re-sort reads, 0 .. 9 for categories 1 .. 10; any other value re-sorts nothing.</summary>
    public int CAT;
    public bool mafia_cargo;

    static readonly GameObject[] NoCards = [];

    protected override void OnEnable()
    {
        scrol_reset = ResortTime;
        if (SCROLLBAR != null) SCROLLBAR.value = 1f;
        if (CREATE_ITEMS != 0 || Holding) return;
        Deal();
    }

    /// <summary>Deals this generation's cards: 6 to 8, or 3 to 5 on the mafia list; a card may take itself off at once.</summary>
    public void Deal()
    {
        ITEMS = mafia_cargo ? Rand.Range(3, 5) : Rand.Range(6, 8);
        if (ITEM_PREFAB != null && ParentPanel != null)
        {
            for (int i = 0; i < ITEMS; i++)
            {
                var card = Instantiate(ITEM_PREFAB, ParentPanel.transform);
                card.name = ITEM_PREFAB.name;
                card.SetActive(true);
                card.GetComponent<OfferCard>()?.Fill();
            }
        }
        CREATE_ITEMS = 1;
    }

    protected override void LateUpdate()
    {
        if (scrol_reset <= 0f) return;
        scrol_reset -= Time.deltaTime;
        if (CAT is >= 0 and <= 9)
        {
            var cards = ParentPanel != null ? GameObject.FindGameObjectsWithTag(OfferCard.Tag) : NoCards;
            foreach (var go in cards)
            {
                if (go.GetComponent<OfferCard>() is not { } card || card.Category.Number != CAT + 1) continue;
                if (card.need_level == 0) go.transform.SetAsFirstSibling();
                if (go.GetComponent<Button>() is { interactable: false })
                    go.transform.SetSiblingIndex(go.transform.GetSiblingIndex() * card.need_level);
                if (SCROLLBAR != null)
                {
                    SCROLLBAR.value = 0.99f;
                    SCROLLBAR.value = 1f;
                }
            }
        }
        if (scrol_reset < 0.1f) scrol_reset = 0f;
    }
}
