using Korda.Game.Core;
using Korda.Platform.Core;
using Korda.Platform.Rendering;
using Korda.Platform.Storage;
using Korda.Platform.UI;

namespace Korda.Game.Services;

/// <summary>
/// A shop tile of the skin and accessory lists: the item's picture with its price, or "bought" or "applied".
/// Selecting it publishes its id and, while unbought, its price for the buy and apply buttons of the page. Every
/// tile carries the tag "SKIN"; the selected one is drawn grey.
/// </summary>
public partial class SKIN_ : Behaviour
{
    public const string Tag = "SKIN";
    public static readonly Color Selected = new(0.5f, 0.5f, 0.5f, 1f);

    /// <summary>The id of the last selected tile.</summary>
    public static int ID;
    /// <summary>The price of the last selected tile that was not bought, roubles.</summary>
    public static int COST;
    /// <summary>The accessory being previewed.</summary>
    public static int SHOW_ITEM;

    /// <summary>The item: skin 0 to 24 or accessory 0 to 21.</summary>
    public int ID_;
    /// <summary>An accessory tile; otherwise a skin tile.</summary>
    public bool IS_ITEM;
    public int COST_;
    /// <summary>The tile's picture, the image it is drawn on, and its label.</summary>
    public Texture2D? IMAGE_;
    public Image? PICTURE;
    public Text? TEXT_;
    /// <summary>The page's buy and apply buttons that the tile switches.</summary>
    public Button? BUY_, APPLY;

    static bool Russian => GAME.LANGUAGE == "RUSSIAN";

    /// <summary>The ownership key: "ITEM_" + id for an accessory, "SKIN" + id for a skin.</summary>
    public string Key => (IS_ITEM ? "ITEM_" : "SKIN") + ID_;

    protected override void OnEnable() => REFRESH();

    /// <summary>Redraws the tile from its key; every tile's mark of selection goes.</summary>
    public void REFRESH()
    {
        WhiteAll();
        Interactable(BUY_, false);
        Interactable(APPLY, false);
        SetColor(Color.white);
        int state = Prefs.GetInt(Key);
        if (TEXT_ != null)
        {
            if (state == 0) TEXT_.text = COST_ + (Russian ? " Руб" : " Rub");
            else
            {
                TEXT_.text = "";
                if (state == 1)
                {
                    TEXT_.text = Russian ? "Куплено" : "Purchased";
                    Interactable(APPLY, true);
                }
                if (state == 2) TEXT_.text = Russian ? "Применено" : "Applied";
            }
        }
        else if (state == 1) Interactable(APPLY, true);
        if (PICTURE != null && IMAGE_ != null) PICTURE.sprite = IMAGE_;
    }

    public void UPD() => REFRESH();

    public void UPD2()
    {
        SHOW_ITEM = 0;
        REFRESH();
    }

    /// <summary>A skin tile's click: buy for an unbought skin, apply for a bought one, neither for the applied one.</summary>
    public void SELECT()
    {
        WhiteAll();
        ID = ID_;
        SetColor(Selected);
        int state = Prefs.GetInt(Key);
        if (state == 0)
        {
            COST = COST_;
            Interactable(BUY_, true);
            Interactable(APPLY, false);
        }
        if (state == 1)
        {
            Interactable(BUY_, false);
            Interactable(APPLY, true);
        }
        if (state == 2)
        {
            Interactable(BUY_, false);
            Interactable(APPLY, false);
        }
    }

    /// <summary>An accessory tile's click: the horn audition ends, the accessory is previewed on the next frame.</summary>
    public void SELECT_ITEM()
    {
        GUDOK_.HORN_SELECT = false;
        WhiteAll();
        ID = ID_;
        SetColor(Selected);
        int state = Prefs.GetInt(Key);
        if (state == 1) Interactable(APPLY, true);
        ACCSESUAR.chk = 1;
        SHOW_ITEM = ID_;
        if (state == 0)
        {
            COST = COST_;
            Interactable(BUY_, true);
        }
        else Interactable(BUY_, false);
    }

    static void WhiteAll()
    {
        foreach (var go in GameObject.FindGameObjectsWithTag(Tag))
            if (go.GetComponent<SKIN_>() is { } tile) tile.SetColor(Color.white);
    }

    void SetColor(Color c)
    {
        if (PICTURE != null) PICTURE.color = c;
    }

    static void Interactable(Button? b, bool on)
    {
        if (b != null) b.interactable = on;
    }
}
