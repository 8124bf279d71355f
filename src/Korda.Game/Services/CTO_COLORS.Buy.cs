using Korda.Game.Core;
using Korda.Game.RoadLife;
using Korda.Platform.Core;
using Korda.Platform.Storage;
using static Korda.Game.Services.PaintGoods;

namespace Korda.Game.Services;

// The confirm window: opened by a buy button with its purchase kind, accepted only while the money covers the
// price. Every purchase writes its keys and the money in one flush.
public partial class CTO_COLORS
{
    /// <summary>Opens the confirm window for purchase kind <paramref name="ID"/>.</summary>
    public void BUY_(int ID)
    {
        ID_ = ID;
        Show(BUY_UI, true);
        BUY_COST_ = Price(ID, temp_gloss, SKIN_.COST);
        if (Name(ID, temp_gloss, Russian) is { } name) SetText(BUY_NAME, name);
        SetText(BUY_COST, PaintGoods.Price(BUY_COST_, Russian));
        if (ID == Plate) Show(NOMER_UI, false);
        COST_ = BUY_COST_;
    }

    /// <summary>Carries out the purchase; short of money it does nothing (the window stays open).</summary>
    public void ACCEPT_BUY()
    {
        if (!Show(BUY_UI) || GAME.PLAYER_MONEY < BUY_COST_) return;
        GAME.PLAYER_MONEY -= BUY_COST_;
        Show(BUY_UI, false);
        switch (ID_)
        {
            case Gloss:
                Play(PAINT_AUDIO);
                FadeIn();
                GAME.POLIROVKA_TYPE = temp_gloss;
                Prefs.SetInt("POLIROVKA_TYPE", temp_gloss);
                break;
            case Colour:
                FadeIn();
                Play(PAINT_AUDIO);
                Interactable(PAINT_BUT, false);
                var c = Picked;
                Prefs.SetFloat("R_COLOR", c.r);
                Prefs.SetFloat("G_COLOR", c.g);
                Prefs.SetFloat("B_COLOR", c.b);
                Prefs.SetFloat("A_COLOR", c.a);
                break;
            case Plate:
                FadeIn();
                // a field not finished on this page keeps its stored value
                if (NAME_FIELD_ != null) Prefs.SetString("NOMER", NAME_FIELD_);
                if (REGION_FIELD_ != null) Prefs.SetString("REGION", REGION_FIELD_);
                Play(TUK_TUK);
                break;
            default:
                Interactable(APPLY_BUTTON, false);
                Prefs.SetInt("SKIN" + SKIN_.ID, 1);
                break;
        }
        KeyCatalogue.Write("PLAYER_MONEY", GAME.PLAYER_MONEY);
        Prefs.Save();
        if (ID_ == Plate)
        {
            ShowStoredPlate();
            DPS_PATRUL.CHASE = false;
            DPS_SERVICE_.DPS_SEARCH_TIME = 0.01f;
        }
        if (ID_ >= StandardSkin) RefreshCategory(buyButtons: false);
    }

    public void CANCEL_BUY()
    {
        Show(BUY_UI, false);
        BUY_COST_ = 0;
        SetText(BUY_NAME, "");
        SetText(BUY_COST, "");
        if (ID_ == Plate) ShowStoredPlate();
    }

    static bool Show(GameObject? go) => go != null && go.activeSelf;
}
