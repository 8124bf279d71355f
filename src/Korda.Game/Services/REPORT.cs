using Korda.Game.Core;
using Korda.Platform.Core;
using Korda.Platform.UI;

namespace Korda.Game.Services;

/// <summary>
/// The company's day report. When it is shown it reckons the day: cargos by the drivers and their experience,
/// the income, 40 % to the player (raised by his leadership) less the office rent, the rest shared among the
/// drivers, and the running totals. The window only shows the result; it does not hold the game, and closes
/// itself as soon as any window opens. Either way of closing asks for a career save, which writes the day.
/// </summary>
public sealed class REPORT : Behaviour
{
    /// <summary>The office rent taken from the player's share, roubles a day.</summary>
    public const int Rent = 500;
    /// <summary>The player's share of the income, percent.</summary>
    public const int PlayerPercent = 40;

    public Text? HEADER, PERSONAL, GRUZZ, ALL_ITOG, DRIVER_ITOG, YOU_ITOG, ARENDA;

    public readonly int[] driver_ = new int[CompanyDrivers.Slots];
    public int driver_int, XP_, gruzz_all, money_all, driver_itog_, you_itog_, ARENDA_, ALL_MONEY, gruz_all_company, money_all_company;

    static bool Russian => GAME.LANGUAGE == "RUSSIAN";

    static string Rub => Russian ? " Руб" : " Rub";

    protected override void OnEnable() => Reckon();

    /// <summary>The day's reckoning and payment, in the order of its draws: cargos, income, then one per taken slot.</summary>
    public void Reckon()
    {
        ARENDA_ = Rent;
        string quoted = "\"" + CompanyName.Clean(KeyCatalogue.ReadText("MY_COMPANY_NAME")) + "\"";
        Set(HEADER, (Russian ? "ТК " : "TC ") + quoted);
        driver_int = CompanyDrivers.Read(driver_);
        XP_ = 0;
        for (int k = 0; k < CompanyDrivers.Slots; k++)
            if (driver_[k] == 1) XP_ += KeyCatalogue.ReadInt(CompanyDrivers.XpKey(k + 1));

        gruzz_all = Rand.Range(1, 3) * (driver_int / 2) + XP_ / 4;
        if (gruzz_all == 0) gruzz_all = 1;
        money_all = Rand.Range(2000, 3999) * gruzz_all + 20 * XP_;
        you_itog_ = money_all * PlayerPercent / 100;
        driver_itog_ = money_all - you_itog_;
        // the leadership skill (0 to 3) adds 10 % a step to the player's share, as the company page shows
        you_itog_ += you_itog_ * 10 * Math.Clamp(GAME.PLAYER_XP_LIDER, 0, 3) / 100;

        Set(ALL_ITOG, money_all + Rub);
        Set(PERSONAL, driver_int + " / 5");
        Set(GRUZZ, gruzz_all + (Russian ? " грузов" : " cargos"));
        Set(DRIVER_ITOG, driver_itog_ + Rub);
        Set(YOU_ITOG, you_itog_ + Rub);
        Set(ARENDA, Rent + Rub);

        ALL_MONEY = you_itog_ - Rent;
        GAME.PLAYER_MONEY += ALL_MONEY;
        KeyCatalogue.Write("PLAYER_MONEY", GAME.PLAYER_MONEY);
        // no driver counted now (one was dismissed since the office counted): nobody is credited, nothing divided
        int each = driver_int > 0 ? driver_itog_ / driver_int : 0;
        for (int k = 0; k < CompanyDrivers.Slots; k++)
        {
            if (driver_[k] != 1) continue;
            string key = CompanyDrivers.MoneyKey(k + 1);
            KeyCatalogue.Write(key, KeyCatalogue.ReadInt(key) + Rand.Range(-1000, 999) + each);
        }
        gruz_all_company = KeyCatalogue.ReadInt("COMPANY_GRUZ_ALL") + gruzz_all;
        money_all_company = KeyCatalogue.ReadInt("COMPANY_MONEY_ALL") + money_all;
        KeyCatalogue.Write("COMPANY_MONEY24", money_all);
        KeyCatalogue.Write("COMPANY_GRUZ_ALL", gruz_all_company);
        KeyCatalogue.Write("COMPANY_MONEY_ALL", money_all_company);
    }

    /// <summary>Any window opening (the pause too) closes the report with a save request.</summary>
    protected override void Update()
    {
        if (GAME.BLUR_UI) CLOSE();
    }

    public void CLOSE()
    {
        gameObject.SetActive(false);
        GAME.SAVE_GAME = true;
    }

    static void Set(Text? t, string line)
    {
        if (t != null) t.text = line;
    }
}
