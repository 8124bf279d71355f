/*
 * Walks the company office window through its pages: purchase, naming, the company page, the
 * drivers page and the daily report's trigger. Each test seeds Prefs through CompanyScene's store
 * callback, sets the GAME career values, and calls STOP_ENGINE, which opens the page that fits the
 * company's state. Handlers are then called or pressed as the buttons would, and results are read
 * from the window texts, GAME and Prefs. OnDisk and OnDiskText read the saved file itself, so they
 * show only what was flushed. The report test also depends on the frame counter, which ToNextCheck
 * moves past the next daily check.
 */
using Korda.Game.Core;
using Korda.Game.Services;
using Korda.Platform.Storage;
using Korda.Platform.UI;
using static Korda.Game.Tests.Services.CompanyScene;
using static Korda.Game.Tests.Services.ServiceScene;

namespace Korda.Game.Tests.Services;

/// <summary>The company office: the purchase, the founding, the name, the company and drivers pages, the daily report trigger.</summary>
public class CompanyOfficeTests
{
    /// <summary>
    /// The third column is the arcade mode. With 1 the level no longer matters, so level 0 can buy,
    /// but the price still holds: 299999 fails even at level 9.
    /// </summary>
    [Theory]
    [InlineData(300000, 5, 0, true)]
    [InlineData(299999, 5, 0, false)]
    [InlineData(300000, 4, 0, false)]
    [InlineData(300000, 0, 1, true)]
    [InlineData(299999, 9, 1, false)]
    public void The_purchase_needs_300000_and_level_5_in_a_normal_career_and_founds_the_company_in_one_flush(
        int money, int level, int arcade, bool allowed)
    {
        // A name left in Prefs before the purchase, to show that the naming page offers it again.
        using var s = new CompanyScene(() => Prefs.SetString("MY_COMPANY_NAME", "Old name"));
        (GAME.PLAYER_MONEY, GAME.PLAYER_LEVEL, GAME.ARCADE_MODE) = (money, level, arcade);
        COMPANY_SERVICE.NEW_DAY = true; // a midnight before the purchase
        s.Office.STOP_ENGINE();
        Assert.True(Shown(s.Office.MYCOMP_BUY_UI));
        Assert.Equal(arcade == 0, Shown(s.Office.NEED_LEVEL));
        Assert.Equal(allowed, s.Office.BUY_BUTTON!.interactable);

        s.Office.BUY_COMPANY(); // the handler tests again, whatever the button
        if (!allowed)
        {
            Assert.Equal(money, GAME.PLAYER_MONEY);
            Assert.Equal(0, GAME.MY_COMPANY);
            Assert.True(Shown(s.Office.MYCOMP_BUY_UI));
            return;
        }
        Assert.Equal(money - 300000, GAME.PLAYER_MONEY);
        // Founding clears the pending day, so a midnight from before the purchase brings no
        // report.
        Assert.False(COMPANY_SERVICE.NEW_DAY);
        // Nothing is left unsaved, and the file holds both the company and the reduced money, so a
        // restart cannot find one without the other.
        Assert.False(Prefs.IsDirty);
        Assert.Equal((1, money - 300000), (OnDisk("COMPANY"), OnDisk("PLAYER_MONEY")));
        Assert.True(Shown(s.Office.SET_NAME_UI) && !Shown(s.Office.MYCOMP_BUY_UI));
        Assert.Equal("Old name", s.Office.NAME_FIELD!.text);
        s.Office.BUY_COMPANY(); // owned: a second press buys nothing
        Assert.Equal(money - 300000, GAME.PLAYER_MONEY);
    }

    [Fact]
    public void The_name_is_one_printable_line_of_24_and_an_empty_one_keeps_the_page()
    {
        using var s = new CompanyScene();
        GAME.PLAYER_MONEY = 300000;
        GAME.PLAYER_LEVEL = 5;
        s.Office.STOP_ENGINE();
        s.Office.BUY_COMPANY();
        // Spaces alone clean down to an empty name, so END_NAME stores nothing and stays on the
        // page.
        s.Office.NAME_FIELD!.text = "   ";
        s.Office.END_NAME();
        Assert.True(Shown(s.Office.SET_NAME_UI));
        Assert.Equal("", Prefs.GetString("MY_COMPANY_NAME"));

        s.Office.NAME_FIELD.text = "Volga\nTrans <b>Logistics</b> Group Ltd";
        // Cleaning happens on assignment, before END_NAME. The line break goes, then the text is
        // cut at 24 characters: "VolgaTrans " is 11, "<b>" makes 14, "Logistics" 23 and "<" 24.
        Assert.Equal("VolgaTrans <b>Logistics<", s.Office.NAME_FIELD.text);
        Assert.Equal(s.Office.NAME_FIELD.text, s.OfficeText("NAME"));
        // The line separator and the zero-width space are dropped as well, and the outer spaces
        // are trimmed.
        Assert.Equal("VolgaTrans", CompanyName.Clean(" Volga\u2028Trans\u200B "));
        s.Office.END_NAME();
        Assert.False(Shown(s.Office.SET_NAME_UI));
        Assert.True(Shown(s.Office.MYCOMP_UI));
        Assert.Equal("VolgaTrans <b>Logistics<", OnDiskText("MY_COMPANY_NAME"));
        Assert.Equal("Hello Director! Your transport company \"VolgaTrans <b>Logistics<\" at your disposal!", s.OfficeText("welcome_text"));
        // Rich text is off in both welcome lines, so tags in a player's name are shown as typed.
        Assert.False(s.OfficeSide.Part<Text>("welcome_text")!.supportRichText || s.OfficeSide.Part<Text>("welcome_text2")!.supportRichText);
        Assert.True(GAME.SAVE_GAME);
    }

    /// <summary>
    /// Reads the file, not Prefs in memory, so an unflushed name does not appear. A missing key
    /// gives an empty string.
    /// </summary>
    static string OnDiskText(string key) => Prefs.File!.Read().TryGetValue(key, out var v) ? v.Text : "";

    [Fact]
    public void The_company_page_keeps_its_quirks_in_both_languages()
    {
        using var s = new CompanyScene(() =>
        {
            Prefs.SetInt("COMPANY_MONEY24", 3060);
            Prefs.SetInt("COMPANY_MONEY_ALL", 9000);
            Prefs.SetInt("COMPANY_GRUZ_ALL", 7);
            Prefs.SetInt("LICENSE", 2);
            Prefs.SetString("MY_COMPANY_NAME", "Volga");
            Driver(2, 3);
        });
        GAME.MY_COMPANY = 1;
        GAME.PLAYER_XP_LIDER = 2;
        s.Office.STOP_ENGINE();
        Assert.True(Shown(s.Office.MYCOMP_UI) && !Shown(s.Office.MYCOMP_BUY_UI));
        // The money lines say "Руб" although the language is English; this test pins that, so
        // translating them will fail it.
        Assert.Equal("3060 Руб", s.OfficeText("Money_24"));
        Assert.Equal("9000 Руб", s.OfficeText("Money_all"));
        Assert.Equal("7", s.OfficeText("GRUZ_all"));
        Assert.Equal("2 / 5", s.OfficeText("LICENSE"));
        // Ten percent for each leadership step, here 2.
        Assert.Equal("+20 %", s.OfficeText("lider_text"));
        Assert.Equal("1 / 5", s.OfficeText("Drivers_text"));
        Assert.Equal("Transport company\n \"Volga\"", s.OfficeText("welcome_text2"));

        GAME.LANGUAGE = "RUSSIAN";
        GAME.PLAYER_XP_LIDER = 7; // no such step: the line stays
        // Fills the page again after the language change. The Russian welcome line has no line
        // break before the name, unlike the English one.
        s.Office.ENTER_TO_COMPANY();
        Assert.Equal("Транспортная компания \"Volga\"", s.OfficeText("welcome_text2"));
        Assert.Equal("Здравствуйте директор! Ваша трансортная компания \"Volga\" в вашем распоряжении!", s.OfficeText("welcome_text"));
        Assert.Equal("+20 %", s.OfficeText("lider_text"));
    }

    /// <summary>
    /// The English unit turns to "Years" at 5, so 4 still reads "4 Year". Slot 1 writes "In road"
    /// and slot 2 "In Road", and the texts are compared with their capitals.
    /// </summary>
    [Theory]
    [InlineData(1, 4, 0, "ENGLISH", "4 Year", "Rest")]
    [InlineData(1, 5, 1, "ENGLISH", "5 Years", "In road")]
    [InlineData(2, 5, 1, "ENGLISH", "5 Years", "In Road")]
    [InlineData(4, 1, 1, "RUSSIAN", "1 Год", "В рейсе")]
    [InlineData(5, 9, 0, "RUSSIAN", "9 Лет", "Отдых")]
    public void The_drivers_page_draws_a_taken_slot(int slot, int xp, int status, string language, string xpLine, string statusLine)
    {
        using var s = new CompanyScene(() => { Driver(slot, xp, "Igor", 1836); Prefs.SetString("MY_COMPANY_NAME", "Volga"); });
        GAME.MY_COMPANY = 1;
        GAME.LANGUAGE = language;
        s.Office.STOP_ENGINE();
        // Slots count from 1 and the arrays from 0. The status is set before DRIVERS_OPEN because
        // that call draws it.
        s.Office.STATUS_DR[slot - 1] = status;
        s.Office.DRIVERS_OPEN();
        Assert.True(Shown(s.Office.DRIVERS_UI) && !Shown(s.Office.MYCOMP_UI));
        Assert.Equal("Igor", s.OfficeText("DRIVER_NAME_" + slot));
        Assert.Equal(xpLine, s.OfficeText("DRIVER_XP_" + slot));
        Assert.Equal(statusLine, s.OfficeText("DRIVER_STATUS_" + slot));
        Assert.Equal(language == "RUSSIAN" ? "1836 Руб" : "1836 Rub", s.OfficeText("DRIVER_MONEY_" + slot));
        // Checks all five slots, so a driver drawn in a wrong slot or a delete button left active
        // on an empty one also fails.
        for (int k = 1; k <= 5; k++)
        {
            Assert.Equal(k == slot, Shown(s.Office.DR_OBJ[k - 1]));
            Assert.Equal(k != slot, Shown(s.Office.DR_EMPTY[k - 1]));
            Assert.Equal(k == slot, s.Office.DR_DELETE[k - 1]!.interactable);
        }
    }

    [Fact]
    public void A_dismissal_frees_the_slot_on_disk_at_once_and_the_count_changes_when_the_page_closes()
    {
        using var s = new CompanyScene(() => { Driver(1, 3, money: 5000); Driver(2, 6); Prefs.SetString("MY_COMPANY_NAME", "Volga"); });
        GAME.MY_COMPANY = 1;
        GAME.PLAYER_MONEY = 1000;
        s.Office.STOP_ENGINE();
        s.Office.DRIVERS_OPEN();
        // Pressed through the button bound to the handler's name, so the test covers the binding
        // as well as the handler.
        Button.FindBound(nameof(ServiceWindow.DRIVER1_DELETE))!.Press();
        // OnDisk gives 0 for a missing key too, so this holds whether the slot's keys are zeroed
        // or deleted.
        Assert.Equal((0, 0, 0), (OnDisk("DRIVER_1"), OnDisk("DRIVER_1_XP"), OnDisk("DRIVER_1_MONEY")));
        Assert.Equal("", Prefs.GetString("DRIVER_1_NAME"));
        Assert.Equal(1000, GAME.PLAYER_MONEY); // his earnings are not paid out
        Assert.False(s.Office.DR_DELETE[0]!.interactable);
        Assert.True(Shown(s.Office.DR_EMPTY[0]));
        // The slot is already free, but the count is read again only when the drivers page closes.
        Assert.Equal("2 / 5", s.OfficeText("Drivers_text"));
        s.Office.DRIVERS_CLOSE();
        Assert.Equal("1 / 5", s.OfficeText("Drivers_text"));
        Assert.Equal(1, s.Office.driver_int);
    }

    [Fact]
    public void A_company_whose_naming_never_ended_is_named_at_the_next_visit()
    {
        // A company is stored but no name, as when the game ends between the purchase and
        // END_NAME. The next opening must go to the naming page, not to the company or purchase
        // page.
        using var s = new CompanyScene(() => Prefs.SetInt("COMPANY", 1));
        GAME.MY_COMPANY = 1;
        s.Office.STOP_ENGINE();
        Assert.True(Shown(s.Office.SET_NAME_UI) && !Shown(s.Office.MYCOMP_UI) && !Shown(s.Office.MYCOMP_BUY_UI));
        s.Office.NAME_FIELD!.text = "Kama";
        s.Office.END_NAME();
        Assert.True(Shown(s.Office.MYCOMP_UI));
        Assert.Equal("Kama", GAME.MY_COMPANY_NAME);
    }

    [Fact]
    public void Renaming_keeps_the_company_its_drivers_and_the_day_flag()
    {
        using var s = new CompanyScene(() => { Driver(3, 2); Prefs.SetString("MY_COMPANY_NAME", "Volga"); Prefs.SetInt("COMPANY", 1); });
        GAME.MY_COMPANY = 1;
        GAME.BLUR_UI = false;
        // Raised to show that renaming leaves the pending day alone, whereas a purchase clears it.
        COMPANY_SERVICE.NEW_DAY = true;
        s.Office.STOP_ENGINE();
        s.Office.CHANGE_NAME_AGAIN();
        Assert.True(Shown(s.Office.SET_NAME_UI) && !Shown(s.Office.MYCOMP_UI));
        Assert.Equal("Volga", s.Office.NAME_FIELD!.text);
        s.Office.NAME_FIELD.text = "Kama";
        s.Office.END_NAME();
        Assert.Equal("Kama", OnDiskText("MY_COMPANY_NAME"));
        Assert.True(COMPANY_SERVICE.NEW_DAY);
        Assert.Equal((1, 1), (GAME.MY_COMPANY, Prefs.GetInt("DRIVER_3")));
    }

    [Fact]
    public void The_report_waits_for_a_counted_driver_and_a_closed_window()
    {
        using var s = new CompanyScene(() => { Prefs.SetInt("COMPANY", 1); Prefs.SetString("MY_COMPANY_NAME", "Volga"); });
        GAME.MY_COMPANY = 1;
        var report = s.Office.REPORT_UI!;
        COMPANY_SERVICE.NEW_DAY = true;
        // The check runs only at every 300th frame, so a shorter wait would prove nothing about a
        // report that stays hidden.
        s.ToNextCheck();
        Assert.False(Shown(report)); // no driver
        // A check that cannot show the report leaves the flag up, so the day is put off and not
        // lost.
        Assert.True(COMPANY_SERVICE.NEW_DAY);

        Driver(1, 3); // hired meanwhile: the office counts him only when its count is read again
        s.ToNextCheck();
        Assert.False(Shown(report));
        s.Office.STOP_ENGINE();
        // Closing the drivers page reads the driver count again, which removes the first obstacle;
        // the open window still holds the report back.
        s.Office.DRIVERS_OPEN();
        s.Office.DRIVERS_CLOSE();
        Assert.True(GAME.BLUR_UI);
        s.ToNextCheck();
        Assert.False(Shown(report)); // a window is open
        s.Office.QUIT_();
        // Lowered here so that the last assertion can only be met by the save request made when
        // the report closes.
        GAME.SAVE_GAME = false;
        s.ToNextCheck();
        Assert.True(Shown(report));
        Assert.False(COMPANY_SERVICE.NEW_DAY);
        Assert.True(Prefs.IsDirty); // the day waits for the save its closing asks for

        GAME.BLUR_UI = true; // the pause opens
        s.S.Frames(1);
        Assert.False(Shown(report));
        Assert.True(GAME.SAVE_GAME);
    }
}
