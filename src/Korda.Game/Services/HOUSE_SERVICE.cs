using Korda.Game.Core;
using Korda.Platform.Core;
using Korda.Platform.Rendering;
using Korda.Platform.Storage;
using Korda.Platform.UI;

namespace Korda.Game.Services;

/// <summary>
/// A property for sale or owned. Its stop opens the purchase page while it is for sale and the owner page once
/// bought; an owned property earns its daily rent, which waits in the store until the owner collects it here.
/// The pages are filled once a visit, the first time the prompt shows.
/// </summary>
public sealed class HOUSE_SERVICE : ServiceStop
{
    /// <summary>The inside flag: 1 from the stop until any collider leaves a property's zone.</summary>
    public static int V_HOUSE;
    /// <summary>The id and price of the property whose zone the truck stands in (set on every step).</summary>
    public static int CURRENT_HOUSE_NEW, CURRENT_HOUSE_COST;
    /// <summary>A new game day has begun; the career tick credits the day's rent and clears it. Not stored.</summary>
    public static bool NEW_DAY;

    /// <summary>The property's id, price, shown daily rent and kind (in Russian; in English replaced by its translation).</summary>
    public int CURRENT_HOUSE, CURRENT_PRICE, CURRENT_ARENDA;
    public string CURRENT_TYPE = "";

    public GameObject? BUY_UI, HOUSE_UI;
    public Button? BUY_BUTTON, GET_BUTTON;
    public Text? TYPE_TEXT, TYPE_TEXT2, PRICE_TEXT, ARENDA_TEXT, ARENDA_TEXT2, AVIABLE_;
    /// <summary>The property's icon on the global map: green when owned, red while for sale.</summary>
    public MeshRenderer? FORMAP_ICO;

    /// <summary>The pages were filled during this visit.</summary>
    public bool read_info;

    static readonly Color Allowed = new(0.75f, 0.75f, 0.75f, 1f), Refused = new(1f, 0f, 0f, 1f);
    static readonly Color Owned = new(0f, 1f, 0f, 1f), ForSale = new(1f, 0f, 0f, 1f);

    static readonly (string rus, string eng)[] Kinds =
    [
        ("Квартира", "Apartment"), ("Частный дом", "Private house"), ("Коттедж", "Cottage"), ("Гараж", "Garage"), ("Склад", "Stock"),
    ];

    public override ServiceMember Member => ServiceMembers.House;

    protected override bool WindowOpen => Shown(BUY_UI) || Shown(HOUSE_UI);

    protected override void Wire(ServiceWindow from)
    {
        BUY_UI ??= from.Part(nameof(BUY_UI));
        HOUSE_UI ??= from.Part(nameof(HOUSE_UI));
        BUY_BUTTON ??= from.Part<Button>(nameof(BUY_BUTTON));
        GET_BUTTON ??= from.Part<Button>(nameof(GET_BUTTON));
        TYPE_TEXT ??= from.Part<Text>(nameof(TYPE_TEXT));
        TYPE_TEXT2 ??= from.Part<Text>(nameof(TYPE_TEXT2));
        PRICE_TEXT ??= from.Part<Text>(nameof(PRICE_TEXT));
        ARENDA_TEXT ??= from.Part<Text>(nameof(ARENDA_TEXT));
        ARENDA_TEXT2 ??= from.Part<Text>(nameof(ARENDA_TEXT2));
        AVIABLE_ ??= from.Part<Text>(nameof(AVIABLE_));
    }

    /// <summary>"HOUSE_" and the id: 1 when owned.</summary>
    public static string OwnedKey(int id) => "HOUSE_" + id.ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>"HOUSE_ARENDA" and the id: the rent waiting there.</summary>
    public static string RentKey(int id) => "HOUSE_ARENDA" + id.ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>The daily rent of a property id by the rent table, 0 outside 1 to 9 (such a property earns nothing).</summary>
    public static int RentOf(int id) => id >= 1 && id <= HouseRent.PerDay.Count ? HouseRent.PerDay[id - 1] : 0;

    public static bool IsOwned(int id) => Prefs.GetInt(OwnedKey(id)) != 0;

    protected override void OnEnable() => PaintIcon();

    void PaintIcon()
    {
        if (FORMAP_ICO?.material is { } m) m.color = IsOwned(CURRENT_HOUSE) ? Owned : ForSale;
    }

    protected override void Start()
    {
        if (!WindowFree) return;
        Show(BUY_UI, false);
        Show(HOUSE_UI, false);
        Show(UI_STOP_ENGINE, false);
    }

    /// <summary>Every step of the truck: the property's id and price; the first prompt of a visit fills the pages.</summary>
    protected override void Stepped(bool prompt)
    {
        CURRENT_HOUSE_NEW = CURRENT_HOUSE;
        CURRENT_HOUSE_COST = CURRENT_PRICE;
        if (prompt && !read_info) FillPages();
    }

    void FillPages()
    {
        if (BUY_BUTTON != null)
        {
            bool can = GAME.PLAYER_MONEY >= CURRENT_HOUSE_COST;
            BUY_BUTTON.interactable = can;
            if (BUY_BUTTON.GetComponent<Image>() is { } img) img.color = can ? Allowed : Refused;
        }
        int waiting = Prefs.GetInt(RentKey(CURRENT_HOUSE_NEW));
        SetText(AVIABLE_, waiting + L(" Руб", " Rub"));
        if (!Russian)
            foreach (var (rus, eng) in Kinds)
                if (CURRENT_TYPE == rus) CURRENT_TYPE = eng;
        if (GET_BUTTON != null) GET_BUTTON.interactable = waiting > 0;
        SetText(PRICE_TEXT, CURRENT_PRICE + L(" Руб", " Rub"));
        SetText(TYPE_TEXT, CURRENT_TYPE);
        SetText(TYPE_TEXT2, CURRENT_TYPE);
        string rent = "+ " + CURRENT_ARENDA + L(" Руб / День", " Rub / Day");
        SetText(ARENDA_TEXT, rent);
        SetText(ARENDA_TEXT2, rent);
        read_info = true;
    }

    protected override void TruckLeft() => read_info = false;

    /// <summary>The purchase page while the property is for sale, the owner page once it is owned.</summary>
    protected override void OpenWindow()
    {
        if (!read_info) FillPages();
        bool owned = IsOwned(CURRENT_HOUSE_NEW);
        Show(BUY_UI, !owned);
        Show(HOUSE_UI, owned);
    }

    protected override void FillWindow() { }

    public override void OTMENA() => QUIT_();

    public void QUIT_()
    {
        Show(BUY_UI, false);
        EndVisit(HOUSE_UI);
    }

    /// <summary>Buys the property, the money tested here rather than trusted to the button; the money and the deed reach the disk in one flush.</summary>
    public void BUY_()
    {
        if (GAME.PLAYER_MONEY < CURRENT_HOUSE_COST || IsOwned(CURRENT_HOUSE_NEW)) return;
        GAME.PLAYER_MONEY -= CURRENT_HOUSE_COST;
        // an id outside the nine earns no rent but is kept as bought
        Prefs.SetInt(OwnedKey(CURRENT_HOUSE_NEW), 1);
        KeyCatalogue.Write("PLAYER_MONEY", GAME.PLAYER_MONEY);
        Prefs.Save();
        GAME.SAVE_GAME = true;
        Show(BUY_UI, false);
        Show(HOUSE_UI, true);
        PaintIcon();
    }

    /// <summary>Collects the rent waiting here; the money and the emptied account reach the disk in one flush.</summary>
    public void GET_MONEY()
    {
        string key = RentKey(CURRENT_HOUSE_NEW);
        int waiting = Prefs.GetInt(key);
        if (waiting <= 0 || !IsOwned(CURRENT_HOUSE_NEW)) return;
        GAME.PLAYER_MONEY += waiting;
        Prefs.SetInt(key, 0);
        KeyCatalogue.Write("PLAYER_MONEY", GAME.PLAYER_MONEY);
        Prefs.Save();
        SetText(AVIABLE_, Prefs.GetInt(key) + L(" Руб", " Rub"));
        GAME.SAVE_GAME = true;
        if (GET_BUTTON != null) GET_BUTTON.interactable = false;
    }
}
