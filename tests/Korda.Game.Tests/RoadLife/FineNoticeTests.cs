/*
 * Covers the three ways a player meets a fine: the sheet that ends a capture, the notice for an
 * offence seen by a patrol, and the radar notice. Each test builds a PoliceDesk, sets the static
 * amounts and the player's money, and then activates the notice's game object, which charges the
 * player and fills the texts. The amounts therefore have to be in place before SetActive(true).
 * Closing clears them, whether by the notice's own close method or by another window raising
 * GAME.BLUR_UI.
 */
using System.Numerics;
using Korda.Game.Cargo;
using Korda.Game.Core;
using Korda.Game.RoadLife;
using Korda.Game.Truck;
using Korda.Platform.Core;

namespace Korda.Game.Tests.RoadLife;

public class FineNoticeTests
{
    [Theory]
    [InlineData(500, 3200, -2700, "500 Rub", 1f, "-3200 Rub")]
    [InlineData(-100, 0, -100, "-100 Rub", 0f, "-0 Rub")]
    public void The_fine_sheet_charges_its_sum_and_shows_the_money_before(int money, int total, int after, string shown, float green, string itog)
    {
        using var desk = new PoliceDesk();
        GAME.LANGUAGE = "ENGLISH";
        GAME.PLAYER_MONEY = money;
        // The three parts sum to the first row's total, 2000 + 1000 + 200 = 3200, so 500 becomes
        // -2700. The second row leaves every part at zero, and the sheet still opens.
        if (total > 0) (DPS_FALIED.CARGO_, DPS_FALIED.DPS_CHASE_, DPS_FALIED.DTP_) = (2000, 1000, 200);
        var sheet = desk.Ui.Sheet;
        sheet.gameObject.SetActive(true);
        Assert.Equal(after, GAME.PLAYER_MONEY);
        Assert.Equal(shown, sheet.MY_MONEY!.text);
        // The colour follows the balance before the charge: 500 is white (1, 1, 1) although the
        // money ends at -2700, while -100 is red (1, 0, 0).
        Assert.Equal(new Color(1f, green, green), sheet.MY_MONEY.color);
        Assert.Equal(itog, sheet.ITOG!.text);
        Assert.Equal("0 Rub", sheet.OBJ_SPEED!.text);
        Assert.Equal(0.05f, DPS_SERVICE_.DPS_SEARCH_TIME);
        Assert.True(GAME.BLUR_UI);
    }

    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 80)]
    public void Closing_the_sheet_ends_the_capture_and_a_mafia_load_goes_to_the_police(bool mafia, int load)
    {
        using var desk = new PoliceDesk();
        (GAME.CARGO_MODE, CARGO_MODE.MAFIA_CARGO_, CARGO_MODE.CARGO_PERCENT) = (1, mafia, 80);
        desk.Place(Vector3.Zero);
        (DPS_FALIED.CARGO_, DPS_FALIED.ANIMAL_, TRUCK_CAMERA.POLICE_SIREN) = (6000, 1500, true);
        // Starting from a paused clock shows that closing the sheet is what brings the driving
        // time scale back.
        Time.timeScale = TimeScales.Paused;
        desk.Ui.Sheet.gameObject.SetActive(true);
        desk.Ui.Sheet.CLOSE_();
        desk.Host.RunFrames(1);
        // A mafia load drops from 80 to 0, while any other load keeps its 80 percent.
        Assert.Equal(load, CARGO_MODE.CARGO_PERCENT);
        Assert.Equal(TimeScales.Driving, Time.timeScale);
        Assert.Equal(0, DPS_FALIED.Total);
        Assert.Equal((false, true, false, 0f), (TRUCK_CAMERA.POLICE_SIREN, GAME.SAVE_GAME, GAME.BLUR_UI, DPS_SERVICE_.DPS_SEARCH_TIME));
        Assert.Empty(GameObject.FindGameObjectsWithTag("DPS_"));
        Assert.False(PoliceDesk.Shown(desk.Ui.Sheet.gameObject));
    }

    // both fines pending: every one is charged, the text shows the last visited in the language's order
    [Theory]
    [InlineData("RUSSIAN", "Наезд на человека", "3000 Руб", "- 3000 Руб")]
    [InlineData("ENGLISH", "Damage of property", "800 Rub", "- 800 Rub")]
    public void The_in_view_notice_charges_every_pending_fine_and_names_the_last(string language, string label, string cost, string cost2)
    {
        using var desk = new PoliceDesk();
        GAME.LANGUAGE = language;
        (GAME.PLAYER_MONEY, SHTRAF.NAEZD_, SHTRAF.OBJ_STRAF_) = (5000, 3000, 800);
        var notice = desk.Ui.InView;
        notice.gameObject.SetActive(true);
        // 5000 - 3000 - 800 = 1200 in both languages, although the texts name only one of the two
        // costs.
        Assert.Equal(1200, GAME.PLAYER_MONEY);
        Assert.Equal((label, label), (notice.SHTRAF_NAME!.text, notice.SHTRAF_TEXT!.text));
        Assert.Equal((cost, cost2), (notice.SHTRAF_COST!.text, notice.SHTRAF_COST2!.text));
        notice.CLOSE();
        Assert.False(SHTRAF.AnyPending);
        // Closing the notice by its own method raises no save request, unlike a window opening
        // over it.
        Assert.False(GAME.SAVE_GAME);
    }

    [Fact]
    public void The_radar_notice_charges_1000_and_shows_both_speeds()
    {
        using var desk = new PoliceDesk();
        (GAME.LANGUAGE, GAME.PLAYER_MONEY, GAME.RADAR_SPEED, TRUCK_PHYSICS.CAR_SPEED, SHTRAF.DTP_) = ("ENGLISH", 300, 60, 87, 400);
        var notice = desk.Ui.Radar;
        notice.gameObject.SetActive(true);
        // 300 - 1000 = -700: the balance may go below zero, and the pending 400 in SHTRAF.DTP_ is
        // not part of this charge.
        Assert.Equal(-700, GAME.PLAYER_MONEY);
        Assert.Equal(("87 Km/h", "60 Km/h"), (notice.YOU_SPEED!.text, notice.DANGER_SPEED!.text));
        notice.CLOSE();
        // closing it also loses a pending in-view fine, uncharged
        Assert.Equal((0, 0, -700), (GAME.RADAR_SPEED, SHTRAF.DTP_, GAME.PLAYER_MONEY));
    }

    [Fact]
    public void A_window_opening_over_a_notice_closes_it_and_asks_for_a_save()
    {
        using var desk = new PoliceDesk();
        (SHTRAF.ANIMAL_, GAME.RADAR_SPEED) = (1500, 70);
        desk.Ui.InView.gameObject.SetActive(true);
        desk.Host.RunFrames(1);
        // Unlike the fine sheet, this notice leaves BLUR_UI false, so a later true can only come
        // from another window.
        Assert.Equal((false, false), (GAME.SAVE_GAME, GAME.BLUR_UI));
        Assert.True(PoliceDesk.Shown(desk.Ui.InView.gameObject));
        // Added after the notice has opened and charged, so this amount can only be cleared by the
        // closing.
        SHTRAF.RED_LIGHT_ = 300;
        GAME.BLUR_UI = true;
        desk.Host.RunFrames(1);
        // The flag belongs to the window on top; the notice must leave it raised when it goes.
        Assert.True(GAME.BLUR_UI);
        Assert.False(PoliceDesk.Shown(desk.Ui.InView.gameObject));
        Assert.Equal((0, 0, true), (SHTRAF.RED_LIGHT_, GAME.RADAR_SPEED, GAME.SAVE_GAME));
    }
}
