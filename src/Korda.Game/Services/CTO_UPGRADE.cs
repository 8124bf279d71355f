using Korda.Game.Core;
using Korda.Platform.Audio;
using Korda.Platform.Core;
using Korda.Platform.Rendering;
using Korda.Platform.Storage;
using Korda.Platform.UI;
using static Korda.Game.Services.UpgradeGoods;

namespace Korda.Game.Services;

/// <summary>
/// The service station's upgrade page: five performance lines of four paid levels each, eleven add-ons bought
/// once, three tyre types and the suspension height. Every kind of goods goes the same way: select it, press Buy,
/// accept on the confirmation panel. A purchase writes its keys and flushes the store at once; the money reaches
/// the store with the save the station asks for when the player leaves it (the suspension stores its own).
/// </summary>
public partial class CTO_UPGRADE : Behaviour
{
    /// <summary>The purchase identifier of the current selection (see <see cref="UpgradeGoods"/>).</summary>
    public static int UPGRADE_ID;

    /// <summary>The truck stands at summer station 1, 2 or 3 (copied from the station at each opening).</summary>
    public bool CTO_1, CTO_2, CTO_3;
    /// <summary>The scene camera, held by the station at its fixed pose.</summary>
    public GameObject? CAM;
    /// <summary>The page's main panel and the suspension panel.</summary>
    public GameObject? MAIN_UI_, PODVES_UI_;
    /// <summary>The price of the selected add-on, tyre type or suspension change.</summary>
    public int TEMP_COST_ITEM;
    public Button? BUY;
    /// <summary>Purchase sounds: levels and add-ons; tyres.</summary>
    public AudioClip? UPGRADE_AUDIO, WHEEL_AUDIO;
    /// <summary>Name and price of the selection; the description box's title, body and picture.</summary>
    public Text? NAME_, COST_, DECR_NAME, DECR_TEXT;
    public Image? DECR_IMAGE;
    public Texture2D? ENG_SPR, TORMOZ_SPR, CONTROL_SPR, KPP_SPR, AERO_SPR, ITEM_SPR, WHEELS_SPR;
    /// <summary>The whole page; its content (hidden while a purchase is confirmed); the confirmation panel; the station's main menu.</summary>
    public GameObject? UPGRADE_UI, UPGRADE_UI2, BUY_UI, MAIN_UI;
    /// <summary>The placeholder shown while nothing is selected, and the holder of the description picture.</summary>
    public GameObject? NO_DESCR, DECR_IMAGE_;
    public Text? ENG_LEVEL, TORMOZ_LEVEL, CONTROL_LEVEL, KPP_LEVEL, AERO_LEVEL;
    public Text? ENG_COST, TORMOZ_COST, CONTROL_COST, KPP_COST, AERO_COST;
    /// <summary>The price of each line's next level; 0 at the top.</summary>
    public int ENG_COST_, TORMOZ_COST_, CONTROL_COST_, KPP_COST_, AERO_COST_;
    public Image? ENG_POLOSA, TORMOZ_POLOSA, CONTROL_POLOSA, KPP_POLOSA, AERO_POLOSA;
    /// <summary>The item and price on the confirmation panel.</summary>
    public Text? BUY_ITEM, BUY_COST;
    /// <summary>The add-ons' owned markers, UPG_ITEM1 .. UPG_ITEM11.</summary>
    public List<Toggle?> UPG_ITEM = new();

    static bool Russian => GAME.LANGUAGE == "RUSSIAN";
    static string Price(int rub) => rub + Rub.In(Russian);

    protected override void OnEnable() => Opening();
    /// <summary>The page's opening: run each time the page is shown, after every purchase and every cancel.</summary>
    void Opening()
    {
        (CTO_1, CTO_2, CTO_3) = (CTO_SERVICE.CTO_1_, CTO_SERVICE.CTO_2_, CTO_SERVICE.CTO_3_);
        Show(MAIN_UI_, true);
        Show(PODVES_UI_, false);
        TEMP_COST_ITEM = 0;
        UPGRADE_ID = Nothing;
        INIT_UPGRADE();
        Show(NO_DESCR, true);
        Show(DECR_IMAGE_, false);
        SetText(NAME_, Placeholder);
        SetText(COST_, Placeholder);
        SetText(DECR_NAME, "");
        SetText(DECR_TEXT, "");
        CHECK_WHEELS();
    }

    /// <summary>Fills the five lines from the stored levels and the add-ons' markers from their keys.</summary>
    public void INIT_UPGRADE()
    {
        for (int i = 0; i < Lines.Length; i++)
        {
            int level = Prefs.GetInt(Lines[i].Key);
            SetText(LevelLabel(i), LevelHead.In(Russian) + level);
            if (level >= TopLevel)
            {
                ServiceAchievements.Report(AchievementIds.MaxLines[i]);
                SetLinePrice(i, 0);
                SetText(PriceLabel(i), MaxOnOpening.In(Russian));
                SetFill(Bar(i), 1f);
            }
            else if (level >= 0)
            {
                SetLinePrice(i, NextPrice(Lines[i], level));
                SetText(PriceLabel(i), Price(LinePrice(i)));
                SetFill(Bar(i), Fill(level));
            }
        }
        for (int n = 1; n <= AddOns.Length; n++)
        {
            if (n > UPG_ITEM.Count || UPG_ITEM[n - 1] is not { } marker) continue;
            bool owned = Prefs.GetInt(AddOns[n - 1].Key) == 1;
            marker.SetIsOnWithoutNotify(owned);
            // the markers only show what is owned
            marker.enabled = !owned;
            marker.interactable = false;
        }
    }

    /// <summary>Selects the goods with purchase identifier <paramref name="ID_"/>.</summary>
    public void SELECT(int ID_)
    {
        if (IsLine(ID_)) SelectLine(ID_ - 1);
        else if (IsAddOn(ID_)) SelectAddOn(ID_);
        else if (IsTyre(ID_)) SelectTyre(ID_);
    }

    void SelectLine(int i)
    {
        var line = Lines[i];
        UPGRADE_ID = i + 1;
        int level = Prefs.GetInt(line.Key);
        SetBuy(GAME.PLAYER_MONEY >= LinePrice(i) && level < TopLevel);
        SetText(NAME_, line.Name.In(Russian));
        SetText(COST_, Price(LinePrice(i)));
        SetText(DECR_NAME, line.Name.In(Russian));
        SetText(DECR_TEXT, line.Description.In(Russian));
        Describe(LinePicture(i));
        if (level >= TopLevel)
        {
            SetText(COST_, Price(0));
            SetText(PriceLabel(i), MaxSelected.In(Russian));
        }
    }

    void SelectAddOn(int id)
    {
        var item = AddOns[id - FirstAddOn];
        UPGRADE_ID = id;
        if (Prefs.GetInt(item.Key) == 1)
        {
            SetBuy(false);
            return;
        }
        Show(NO_DESCR, false);
        SetText(NAME_, item.Name.In(Russian));
        SetText(DECR_NAME, item.Name.In(Russian));
        SetText(DECR_TEXT, item.Description.In(Russian));
        SetText(COST_, Price(item.Price));
        TEMP_COST_ITEM = item.Price;
        SetBuy(GAME.PLAYER_MONEY >= item.Price);
        Describe(ITEM_SPR);
    }

    /// <summary>Opens the confirmation panel for the current selection.</summary>
    public void BUY_()
    {
        PODVES_CLOSE();
        Show(UPGRADE_UI2, false);
        Show(BUY_UI, true);
        SetBuy(false);
        if (UPGRADE_ID == Suspension || IsAddOn(UPGRADE_ID) || IsTyre(UPGRADE_ID))
        {
            SetText(BUY_ITEM, ConfirmName(UPGRADE_ID));
            SetText(BUY_COST, Price(TEMP_COST_ITEM));
        }
        CTO_COLORS.COST_ = TEMP_COST_ITEM;
        if (IsLine(UPGRADE_ID))
        {
            int i = UPGRADE_ID - 1;
            SetText(BUY_ITEM, Lines[i].ConfirmName.In(Russian));
            SetText(BUY_COST, Price(LinePrice(i)));
            CTO_COLORS.COST_ = LinePrice(i);
        }
    }

    static string ConfirmName(int id) =>
        id == Suspension ? SuspensionName.In(Russian)
        : IsAddOn(id) ? AddOns[id - FirstAddOn].ConfirmName.In(Russian)
        : Tyres[id - FirstTyre].ConfirmName.In(Russian);

    /// <summary>
    /// Carries out the purchase of the current selection (the confirmation's accept button, which is enabled only
    /// while the money covers the price). Goods that are no longer for sale (a line at its top, an owned add-on,
    /// the fitted tyres) buy nothing.
    /// </summary>
    public void ACCEPT_BUY()
    {
        if (UPGRADE_ID == Suspension) BuySuspension();
        else if (IsLine(UPGRADE_ID)) BuyLine(UPGRADE_ID - 1);
        else if (IsAddOn(UPGRADE_ID)) BuyAddOn(UPGRADE_ID - FirstAddOn);
        else if (IsTyre(UPGRADE_ID)) BuyTyre(UPGRADE_ID - FirstTyre);
        Show(UPGRADE_UI2, true);
        Show(BUY_UI, false);
        SetBuy(false);
        CHECK_BUY_();
        Opening();
    }

    void BuyLine(int i)
    {
        int level = Prefs.GetInt(Lines[i].Key);
        if (level is < 0 or >= TopLevel) return;
        Play(UPGRADE_AUDIO);
        GAME.PLAYER_MONEY -= LinePrice(i);
        Prefs.SetInt(Lines[i].Key, level + 1);
        Payment.Flush();
    }

    void BuyAddOn(int index)
    {
        var item = AddOns[index];
        if (Prefs.GetInt(item.Key) == 1) return;
        GAME.PLAYER_MONEY -= TEMP_COST_ITEM;
        Prefs.SetInt(item.Key, 1);
        if (index + 1 == MusicPlayerAddOn) Prefs.SetString("MP3_PATH", "empty");
        Play(UPGRADE_AUDIO);
        Payment.Flush();
    }

    /// <summary>Closes the confirmation panel without buying; a suspension preview goes back to the bought height.</summary>
    public void CANCEL_BUY()
    {
        Show(UPGRADE_UI2, true);
        Show(BUY_UI, false);
        SetBuy(false);
        UndoPreview();
        Opening();
    }

    /// <summary>Sets "MAXIMUM_UPGRADE" once every line is at its top and every add-on is owned.</summary>
    public void CHECK_BUY_()
    {
        foreach (var line in Lines)
            if (Prefs.GetInt(line.Key) != TopLevel) return;
        foreach (var item in AddOns)
            if (Prefs.GetInt(item.Key) != 1) return;
        Prefs.SetInt("MAXIMUM_UPGRADE", 1);
        Prefs.Save();
    }

    /// <summary>Leaves the page for the station's main menu; the camera goes back to the station's view.</summary>
    public void EXIT()
    {
        PlaceCamera(UpgradeViews.Main(CTO_1, CTO_2, CTO_3));
        if (Prefs.GetInt(Korda.Game.Truck.UpgradeTables.AddOn(Korda.Game.Truck.UpgradeTables.DoubleTank)) == 1) GAME.BENZIN_DOUBLEBAK = 1;
        Show(UPGRADE_UI, false);
        Show(MAIN_UI, true);
    }

    Text? LevelLabel(int i) => i switch { 0 => ENG_LEVEL, 1 => TORMOZ_LEVEL, 2 => CONTROL_LEVEL, 3 => KPP_LEVEL, _ => AERO_LEVEL };
    Text? PriceLabel(int i) => i switch { 0 => ENG_COST, 1 => TORMOZ_COST, 2 => CONTROL_COST, 3 => KPP_COST, _ => AERO_COST };
    Image? Bar(int i) => i switch { 0 => ENG_POLOSA, 1 => TORMOZ_POLOSA, 2 => CONTROL_POLOSA, 3 => KPP_POLOSA, _ => AERO_POLOSA };
    Texture2D? LinePicture(int i) => i switch { 0 => ENG_SPR, 1 => TORMOZ_SPR, 2 => CONTROL_SPR, 3 => KPP_SPR, _ => AERO_SPR };

    /// <summary>The price of line <paramref name="i"/>'s next level, as the last opening worked it out.</summary>
    public int LinePrice(int i) => i switch { 0 => ENG_COST_, 1 => TORMOZ_COST_, 2 => CONTROL_COST_, 3 => KPP_COST_, _ => AERO_COST_ };

    void SetLinePrice(int i, int price)
    {
        switch (i)
        {
            case 0: ENG_COST_ = price; break;
            case 1: TORMOZ_COST_ = price; break;
            case 2: CONTROL_COST_ = price; break;
            case 3: KPP_COST_ = price; break;
            default: AERO_COST_ = price; break;
        }
    }

    void Describe(Texture2D? picture)
    {
        if (DECR_IMAGE != null) DECR_IMAGE.sprite = picture;
        Show(NO_DESCR, false);
        Show(DECR_IMAGE_, true);
    }

    void SetBuy(bool on)
    {
        if (BUY != null) BUY.interactable = on;
    }

    void Play(AudioClip? clip)
    {
        if (clip == null) return;
        var at = Camera.main != null ? Camera.main.transform.position : CAM != null ? CAM.transform.position : default;
        AudioSource.PlayClipAtPoint(clip, at);
    }

    void PlaceCamera(UpgradeViews.View? view)
    {
        if (CAM == null || view is not { } v) return;
        CAM.transform.SetPositionAndRotation(v.Position, Rotation.Euler(v.Angles));
    }

    static void SetText(Text? t, string s)
    {
        if (t != null) t.text = s;
    }

    static void SetFill(Image? bar, float fill)
    {
        if (bar != null) bar.fillAmount = fill;
    }

    static void Show(GameObject? go, bool on)
    {
        if (go != null && go.activeSelf != on) go.SetActive(on);
    }
}
