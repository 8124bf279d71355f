using Korda.Game.Core;
using Korda.Platform.Audio;
using Korda.Platform.Core;
using Korda.Platform.Rendering;
using Korda.Platform.Storage;
using Korda.Platform.UI;
using static Korda.Game.Core.KeyCatalogue;

namespace Korda.Game.Menu;

/// <summary>
/// The garage-wallpaper shop on the career page's design panel: leaf through the seven designs, each shown on the
/// garage wall at once, and buy one; closing puts the owned design back on the wall.
/// </summary>
public sealed class GARAGE_THEME : Behaviour
{
    public List<Texture2D> GARAGE_TEXTURE = new();
    public Material? GARAGE_MATERIAL;
    public List<Texture2D> SPR_GARAGE = new();
    public Image? IMG_GARAGE;
    public GameObject? CURRENT;
    public Text? COST, PLAYER_MONEY;
    public Button? BUY_;
    public AudioClip? BUY__, PAINT, CLICK;
    public int CURRENT_DESINGN, DESIGN, COST_;

    /// <summary>The price of each design in roubles.</summary>
    public static readonly int[] Prices = [5000, 7000, 9000, 12000, 15000, 18000, 25000];

    public static readonly Color Affordable = new(0.8f, 0.8f, 0.8f, 0.9f), Unaffordable = new(1f, 0f, 0f, 0.7f);

    protected override void OnEnable()
    {
        DESIGN = ReadInt("GARAGE_DESIGN");
        CURRENT_DESINGN = 0;
        COST_ = Prices[0];
        ShowOnWall(0);
        BuyState();
        Affordability();
        GAME.PLAYER_MONEY = ReadInt("PLAYER_MONEY");
        WriteMoney();
        if (COST != null) COST.text = CARRER_MANAGER.Money(COST_);
    }

    public void NEXT()
    {
        Play(CLICK);
        CURRENT_DESINGN = CURRENT_DESINGN >= Prices.Length - 1 ? 0 : CURRENT_DESINGN + 1;
        CHECK_DESING();
    }

    public void PREV()
    {
        Play(CLICK);
        CURRENT_DESINGN = CURRENT_DESINGN <= 0 ? Prices.Length - 1 : CURRENT_DESINGN - 1;
        CHECK_DESING();
    }

    /// <summary>The previewed design on the wall and its price, the buy button's state.</summary>
    public void CHECK_DESING()
    {
        ShowOnWall(CURRENT_DESINGN);
        COST_ = Prices[CURRENT_DESINGN];
        if (COST != null) COST.text = CARRER_MANAGER.Money(COST_);
        BuyState();
        Affordability();
    }

    /// <summary>Buys the previewed design, its price and the design flushed together.</summary>
    public void BUY()
    {
        // the button is off when the money is short or the design owned, but a press that slips through buys nothing
        if (CURRENT_DESINGN == ReadInt("GARAGE_DESIGN") || (long)GAME.PLAYER_MONEY < COST_) return;
        Play(BUY__);
        Play(PAINT);
        Write("GARAGE_DESIGN", CURRENT_DESINGN);
        GAME.PLAYER_MONEY -= COST_;
        Write("PLAYER_MONEY", GAME.PLAYER_MONEY);
        Prefs.Save();
        GAME.PLAYER_MONEY = ReadInt("PLAYER_MONEY");
        WriteMoney();
        DESIGN = ReadInt("GARAGE_DESIGN");
        BuyState();
    }

    /// <summary>Puts the owned design back on the wall.</summary>
    public void CLOSE()
    {
        DESIGN = ReadInt("GARAGE_DESIGN");
        if (GARAGE_MATERIAL != null && DESIGN >= 0 && DESIGN < GARAGE_TEXTURE.Count) GARAGE_MATERIAL.mainTexture = GARAGE_TEXTURE[DESIGN];
    }

    void ShowOnWall(int design)
    {
        if (GARAGE_MATERIAL != null && design < GARAGE_TEXTURE.Count) GARAGE_MATERIAL.mainTexture = GARAGE_TEXTURE[design];
        if (IMG_GARAGE != null && design < SPR_GARAGE.Count) IMG_GARAGE.sprite = SPR_GARAGE[design];
    }

    void BuyState()
    {
        bool owned = CURRENT_DESINGN == DESIGN;
        if (BUY_ != null) BUY_.interactable = !owned;
        CURRENT?.SetActive(owned);
    }

    void Affordability()
    {
        var img = BUY_?.GetComponent<Image>();
        if (GAME.PLAYER_MONEY < COST_)
        {
            if (BUY_ != null) BUY_.interactable = false;
            if (img != null) img.color = Unaffordable;
        }
        else
        {
            if (BUY_ != null) BUY_.interactable = CURRENT_DESINGN != DESIGN;
            if (img != null) img.color = Affordable;
        }
    }

    void WriteMoney()
    {
        if (PLAYER_MONEY == null) return;
        PLAYER_MONEY.text = CARRER_MANAGER.Money(GAME.PLAYER_MONEY);
        PLAYER_MONEY.color = GAME.PLAYER_MONEY >= 0 ? CARRER_MANAGER.MoneyWhite : CARRER_MANAGER.MoneyRed;
    }

    static void Play(AudioClip? clip)
    {
        if (clip == null) return;
        var cam = GameObject.FindWithTag("MainCamera");
        AudioSource.PlayClipAtPoint(clip, cam?.transform.position ?? System.Numerics.Vector3.Zero);
    }
}
