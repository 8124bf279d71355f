using Korda.Game.Core;
using Korda.Game.Services;
using Korda.Game.Truck;
using Korda.Platform.Audio;
using Korda.Platform.Core;
using Korda.Platform.Rendering;
using Korda.Platform.UI;

namespace Korda.Game.Cargo;

/// <summary>
/// One offer card of a board. The card fills itself once, the first time it runs: it draws a kind of its
/// category, the express bonus, a destination with its distance and hours, a weight and a price, takes the
/// rest from the kind's catalogue row, and locks itself while the driving level is below the kind's. A tap
/// makes it the chosen offer and writes it into the job record. The eleven card classes differ only by their
/// category's table.
/// </summary>
public abstract partial class OfferCard : Behaviour
{
    /// <summary>The tag of every card object; a tap tints all cards on show back before it marks its own.</summary>
    public const string Tag = "ITEM";

    public static readonly Color IconDim = new(1f, 1f, 1f, 0.1f);
    public static readonly Color IconLit = new(1f, 1f, 1f, 1f);
    public static readonly Color Unchosen = new(0.9f, 0.9f, 0.9f, 0.25f);
    public static readonly Color Chosen = new(0f, 1f, 0f, 1f);

    // references, set on the card template
    public AudioClip? SELECT_SND;
    public Image? CARGO_HEIGHT, CARGO_DANGER, CARGO_SPEED_TIME, CARGO_XRUPK;
    public Texture2D? CARGO_TEX1, CARGO_TEX2, CARGO_TEX3, CARGO_TEX4, CARGO_TEX5, CARGO_TEX6, CARGO_TEX7, CARGO_TEX8;
    /// <summary>Dangerous goods only: chemical waste on the short body.</summary>
    public Texture2D? CARGO_TEX8_;
    /// <summary>Mafia cargo only: the one picture of every kind.</summary>
    public Texture2D? CARGO_TEX;
    public Image? CARGO_IMAGE;
    public Text? CARGO_NAME, CARGO_MONEY, CARGO_MASSA, CARGO_XRUPKOST, CARGO_DESTANATION, CARGO_KM, CARGO_TIME;
    public GameObject? CLOSED;
    public Text? CLOSED_text;

    // the offer, fixed when the card fills itself
    public int GENERATE_GRUZ;
    public int SPEED_BONUS_ACTIVE;
    public int DESTANATION;
    public int KM;
    public int TIME;
    public int CARGO_WEIGHT;
    public int MONEY_;
    public int CARGO_KRUPKOST;
    public int KUZOV_TYPE;
    public int HEIGHT_BONUS_ACTIVE;
    public int DANGER_BONUS_ACTIVE;
    /// <summary>0, or the driving level the card lacks while it is locked.</summary>
    public int need_level;

    CargoKind? kind;
    bool russian, filled;
    string goods = "", destination = "";

    /// <summary>The category whose goods this card offers.</summary>
    public abstract CargoCategory Category { get; }

    /// <summary>The catalogue row the card offers (for chemical waste, the carrier drawn), once filled.</summary>
    public CargoKind? Kind => kind;

    /// <summary>The card removes itself at the end of its first frame and is never shown: its offer cannot be made from here.</summary>
    public bool Removed { get; private set; }

    /// <summary>The goods' name as the card shows it.</summary>
    public string NameText => goods;

    /// <summary>The destination as the card shows it.</summary>
    public string DestinationText => destination;

    protected override void Start() => Fill();

    /// <summary>Fills the card, once; later calls do nothing.</summary>
    public void Fill()
    {
        if (filled) return;
        filled = true;
        var category = Category;
        russian = GAME.LANGUAGE == "RUSSIAN";

        SetColor(CARGO_HEIGHT, IconDim);
        SetColor(CARGO_DANGER, IconDim);
        SetColor(CARGO_SPEED_TIME, IconDim);
        SetColor(CARGO_XRUPK, IconDim);
        SetColor(gameObject.GetComponent<Image>(), Unchosen);
        CLOSED?.SetActive(false);

        GENERATE_GRUZ = Rand.Range(0, category.Kinds.Length - 1);
        SPEED_BONUS_ACTIVE = 0;
        if (!category.Mafia && Rand.Range(0, 5) == 1)
        {
            SPEED_BONUS_ACTIVE = 1;
            SetColor(CARGO_SPEED_TIME, IconLit);
        }

        var row = category.Kinds[GENERATE_GRUZ];
        if (row.FixedPlace > 0) FixedDestination(row.FixedPlace);
        else GENERATE_DESTANATION();
        if (row.SummerOnly && MAP_CHANGER.CURRENT_MAP_SNOW) Remove();

        if (row.Alternative != null && Rand.Range(0, 1) == 1) row = row.Alternative;
        kind = row;
        if (CARGO_IMAGE != null) CARGO_IMAGE.sprite = Picture(row.Picture);

        CARGO_WEIGHT = row.Weights.Length == 1 ? row.Weights[0] : row.Weights[Rand.Range(0, row.Weights.Length - 1)];
        if (row.Heavy == HeavyRule.Always || (row.Heavy == HeavyRule.AboveSix && CARGO_WEIGHT > 6))
        {
            HEIGHT_BONUS_ACTIVE = 1;
            SetColor(CARGO_HEIGHT, IconLit);
        }

        int r = row.Spread > 0 ? Rand.Range(-row.Spread, row.Spread - 1) : 0;
        MONEY_ = r + 200 * CARGO_WEIGHT + 100 * KM + row.PriceBase;
        CARGO_KRUPKOST = row.Fragility;

        goods = russian ? row.NameRu : row.NameEn;
        SetText(CARGO_NAME, goods);
        SetText(CARGO_MONEY, MONEY_ + (russian ? " Руб" : " Rub"));
        SetText(CARGO_MASSA, MassText(row));
        SetText(CARGO_XRUPKOST, row.FragilityText ?? row.Fragility + " %");
        SetText(CARGO_DESTANATION, destination);
        SetText(CARGO_KM, KM + (russian ? " км" : " km"));
        SetText(CARGO_TIME, (SPEED_BONUS_ACTIVE == 1 ? TIME / 2 : TIME) + ":00");

        KUZOV_TYPE = row.Carrier;
        if (row.Danger)
        {
            DANGER_BONUS_ACTIVE = 1;
            SetColor(CARGO_DANGER, IconLit);
        }
        if (row.Fragile) SetColor(CARGO_XRUPK, IconLit);

        if (row.Lock is int level) CLOSE_ITEM(level);
    }

    string MassText(CargoKind row)
    {
        if (row.Mass == CargoMass.Tonnes) return CARGO_WEIGHT + (russian ? " тонн" : " tons");
        int n = Rand.Range(row.MassMin, row.MassMax);
        int kg = row.Mass == CargoMass.KgPlus ? CARGO_WEIGHT + n : CARGO_WEIGHT * n;
        return kg + (russian ? " кг" : " kg");
    }

    Texture2D? Picture(int slot) => slot switch
    {
        1 => CARGO_TEX1, 2 => CARGO_TEX2, 3 => CARGO_TEX3, 4 => CARGO_TEX4,
        5 => CARGO_TEX5, 6 => CARGO_TEX6, 7 => CARGO_TEX7, 8 => CARGO_TEX8,
        CargoKind.WastePicture => CARGO_TEX8_,
        _ => CARGO_TEX,
    };

    /// <summary>
    /// The lock step: a player at <paramref name="LEVEL"/> or above gets the card at the top of the list; below it
    /// the card shows its cover with the level it needs, cannot be tapped and moves to place <paramref name="LEVEL"/> + 1.
    /// </summary>
    public void CLOSE_ITEM(int LEVEL)
    {
        if (GAME.PLAYER_LEVEL >= LEVEL)
        {
            transform.SetAsFirstSibling();
            return;
        }
        need_level = LEVEL;
        CLOSED?.SetActive(true);
        SetText(CLOSED_text, russian ? "Необходим " + LEVEL + " уровень вождения!" : "Required " + LEVEL + " driving level!");
        if (gameObject.GetComponent<Button>() is { } button) button.interactable = false;
        transform.SetSiblingIndex(LEVEL + 1);
    }

    /// <summary>The tap handler: this card becomes the chosen offer and fills the job record.</summary>
    public void SELECT_()
    {
        if (!filled || kind == null) return;
        var category = Category;
        AudioSource.PlayClipAtPoint(SELECT_SND, Camera.main != null ? Camera.main.transform.position : default);
        foreach (var card in GameObject.FindGameObjectsWithTag(Tag))
            SetColor(card.GetComponent<Image>(), Unchosen);
        CARGO_MANAGER.SELECT_GRUZ = 1;
        SetColor(gameObject.GetComponent<Image>(), Chosen);
        if (category.FragileIconAtTap) SetColor(CARGO_XRUPK, kind.Fragile ? IconLit : IconDim);

        CARGO_MODE.GRUZ_KUDA = destination;
        CARGO_MODE.GRUZ_NAME = goods;
        CARGO_MODE.TIME = TIME;
        CARGO_MODE.MAX_TIME = TIME;
        CARGO_MODE.MASSA = CARGO_WEIGHT;
        CARGO_MODE.XRUPKOST = category.Mafia ? 0 : CARGO_KRUPKOST;
        CARGO_MODE.MONEY = MONEY_;
        CARGO_MODE.KUZOV = KUZOV_TYPE;
        CARGO_MODE.CARGO_ID = GENERATE_GRUZ;
        CARGO_MODE.CARGO_BONUS_SPEED = SPEED_BONUS_ACTIVE;
        CARGO_MODE.CARGO_CATERGORY = category.Number;
        CARGO_MODE.CARGO_BONUS_DANGER = DANGER_BONUS_ACTIVE;
        CARGO_MODE.CARGO_BONUS_XRUPK = kind.Fragile ? 1 : 0;
        CARGO_MODE.CARGO_BONUS_HEIGHT = category.RecordsHeavy && CARGO_WEIGHT > 6 ? 1 : 0;
        if (category.Mafia) CARGO_MODE.MAFIA_CARGO_ = true;

        if (category.HeavyIconAtTap && CARGO_WEIGHT > 6) SetColor(CARGO_HEIGHT, IconLit);
    }

    /// <summary>Takes the card off the board at the end of this frame; it is never shown.</summary>
    void Remove()
    {
        if (Removed) return;
        Removed = true;
        Destroy(gameObject);
    }

    static void SetColor(Graphic? graphic, Color color)
    {
        if (graphic != null) graphic.color = color;
    }

    static void SetText(Text? text, string value)
    {
        if (text != null) text.text = value;
    }

    /// <summary>Where this card's offer starts: the cargo base, or for mafia cargo the mafia point.</summary>
    int Origin => Category.Mafia ? MAFIA_SERVICE_.CURRENT_PLACE : BASE_SERVICE.CURRENT_PLACE;
}
