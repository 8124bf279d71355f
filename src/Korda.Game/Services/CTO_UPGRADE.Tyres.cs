using Korda.Game.Core;
using Korda.Platform.Core;
using Korda.Platform.Storage;
using Korda.Platform.UI;
using static Korda.Game.Services.UpgradeGoods;

namespace Korda.Game.Services;

// The tyre selector: its arrows step through the three types, wrapping round; the fitted type is not for sale.
// A purchase shows the new type's wheel models at once; their speed and grip act once the truck leaves.
public partial class CTO_UPGRADE
{
    /// <summary>The selector's label.</summary>
    public Text? WHEELS_TEXT;
    /// <summary>The type shown in the selector, and the type fitted when the page opened.</summary>
    public int wheels, wheels_temp;
    /// <summary>The truck's wheel models of each type (front and rear).</summary>
    public GameObject? STD_WHEELS, STD_WHEELS2, VEZD_WHEELS, VEZD_WHEELS2, HIGH_WHEELS, HIGH_WHEELS2;

    const string TyreKey = Korda.Game.Truck.UpgradeTables.WHEELS_TYPE;

    /// <summary>Sets the selector to the fitted type.</summary>
    public void CHECK_WHEELS()
    {
        int fitted = Prefs.GetInt(TyreKey);
        if (fitted is < 0 or > 2) return;
        SetText(WHEELS_TEXT, Tyres[fitted].Name.In(Russian));
        wheels = wheels_temp = fitted;
    }

    public void NEXT_WHEELS()
    {
        wheels = wheels >= 2 ? 0 : wheels + 1;
        ShowTyre(wheels, backwards: false);
    }

    public void PREV_WHEELS()
    {
        wheels = wheels <= 0 ? 2 : wheels - 1;
        ShowTyre(wheels, backwards: true);
    }

    void ShowTyre(int t, bool backwards)
    {
        var tyre = Tyres[t];
        UPGRADE_ID = FirstTyre + t;
        TEMP_COST_ITEM = tyre.Price;
        string name = (backwards ? tyre.NameBack : tyre.Name).In(Russian);
        SetText(WHEELS_TEXT, name);
        SetText(NAME_, name);
        SetText(DECR_NAME, name);
        SetText(COST_, Price(tyre.Price));
        SetText(DECR_TEXT, tyre.Description.In(Russian));
        Describe(WHEELS_SPR);
        SetBuy(t != wheels_temp && GAME.PLAYER_MONEY >= tyre.Price);
    }

    void SelectTyre(int id)
    {
        var tyre = Tyres[id - FirstTyre];
        UPGRADE_ID = id;
        TEMP_COST_ITEM = tyre.Price;
        SetText(BUY_ITEM, tyre.Name.In(Russian));
        SetText(BUY_COST, Price(tyre.Price));
        // the fitted type is not for sale here either
        SetBuy(id - FirstTyre != wheels_temp && GAME.PLAYER_MONEY >= tyre.Price);
    }

    void BuyTyre(int t)
    {
        if (t == Prefs.GetInt(TyreKey)) return;
        ServiceAchievements.Report(AchievementIds.achievement_new_tyres);
        GAME.PLAYER_MONEY -= TEMP_COST_ITEM;
        Prefs.SetInt(TyreKey, t);
        Play(WHEEL_AUDIO);
        Payment.Flush();
        CHANGE_WHEELS();
    }

    /// <summary>Shows the wheel models of the fitted type and hides the others.</summary>
    public void CHANGE_WHEELS()
    {
        int type = Prefs.GetInt(TyreKey);
        if (type is < 0 or > 2) return;
        Show(STD_WHEELS, type == 0); Show(STD_WHEELS2, type == 0);
        Show(VEZD_WHEELS, type == 1); Show(VEZD_WHEELS2, type == 1);
        Show(HIGH_WHEELS, type == 2); Show(HIGH_WHEELS2, type == 2);
    }
}
