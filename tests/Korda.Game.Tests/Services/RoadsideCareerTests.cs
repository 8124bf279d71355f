/*
 * Plays two roadside services on the full career map, from the stop prompt to the finished
 * business. Each test gives CareerRun a saved position beside the service, together with the money
 * and progress it needs, then runs frames until the prompt's button is bound. From there it
 * presses buttons found by the name of their handler, so the wiring from button to service is
 * tested as well as the service.
 */
using Korda.Game.Core;
using Korda.Game.Services;
using Korda.Game.Tests.Core;
using Korda.Platform.Core;
using Korda.Platform.Storage;
using Korda.Platform.UI;

namespace Korda.Game.Tests.Services;

/// <summary>The career map's fuel station at the layout's fuel_1, used as the player would.</summary>
public class RoadsideCareerTests
{
    [Fact]
    public void At_fuel_station_1_the_prompt_opens_the_window_over_the_blur_at_the_running_speed_and_fuel_flows()
    {
        using var r = new CareerRun(() =>
        {
            Prefs.SetInt("ZADANIE_0", 1);
            Prefs.SetInt("START_POSITION", 2);
            Prefs.SetFloat("POS_X", 1252.76f);
            Prefs.SetFloat("POS_Y", 9.4f);
            Prefs.SetFloat("POS_Z", 228.43f);
            Prefs.SetFloat("ROT", 94.6f);
            Prefs.SetInt("BENZIN_CURRENT", 50);
            Prefs.SetInt("PLAYER_MONEY", 100000);
        });
        var station = r.Host.Find("BENZIN_SERVICE_fuel_1").GetComponent<BENZIN_SERVICE>()!;
        // The button is not bound until the truck has been noticed in the zone, so the wait has a
        // limit of 400 frames and fails if the prompt never comes.
        r.Host.RunUntil(() => Button.FindBound(nameof(ServiceWindow.STOP_ENGINE)) != null, 400, "the stop prompt");
        station.REMONT = 0;
        station.REMONT_TIME = 0.5f; // a repair about to end keeps the last roll: the fuel window opens
        Button.FindBound(nameof(ServiceWindow.STOP_ENGINE))!.Press();
        Assert.True(CareerRun.Shown(station.ZAPRKAVKA_UI));
        Button.FindBound(nameof(ServiceWindow.ZAPRAVKA))!.Press();
        r.Host.RunFrames(120);
        Assert.True(GAME.BLUR_UI);
        Assert.Equal(1.1f, Time.timeScale);
        Assert.InRange(GAME.BENZIN_CURRENT, 60, 75);
        // The amount taken on varies within the range above, so the money is worked out from it: a
        // tank at 62 would mean 12 litres paid at LITR_COST_ each.
        Assert.Equal(100000 - (GAME.BENZIN_CURRENT - 50) * station.LITR_COST_, GAME.PLAYER_MONEY);
        Assert.True(Korda.Game.Truck.TruckLinks.AtFuelStation());
    }

    /// <summary>
    /// The price is 300000, so 400000 falls to 100000. The purchase is already recorded in COMPANY
    /// when the naming window opens, before a name has been given.
    /// </summary>
    [Fact]
    public void At_the_company_office_the_prompt_opens_the_purchase_page_and_the_purchase_asks_for_the_name()
    {
        using var r = new CareerRun(() =>
        {
            Prefs.SetInt("ZADANIE_0", 1);
            Prefs.SetInt("START_POSITION", 2);
            Prefs.SetFloat("POS_X", 2052.32f);
            Prefs.SetFloat("POS_Y", 10.5f);
            Prefs.SetFloat("POS_Z", 1512.02f);
            Prefs.SetFloat("ROT", 92.2f);
            Prefs.SetInt("PLAYER_MONEY", 400000);
            Prefs.SetInt("PLAYER_LEVEL", 5);
        });
        var office = r.Host.Find("COMPANY_SERVICE_company_office").GetComponent<COMPANY_SERVICE>()!;
        // Checks that the job centre also stands on the map as a separate service of its own type.
        Assert.NotNull(r.Host.Find("OFFICE_SERVICE_job_centre").GetComponent<OFFICE_SERVICE>());
        r.Host.RunUntil(() => Button.FindBound(nameof(ServiceWindow.STOP_ENGINE)) != null, 400, "the stop prompt");
        Button.FindBound(nameof(ServiceWindow.STOP_ENGINE))!.Press();
        Assert.True(CareerRun.Shown(office.MYCOMP_BUY_UI));
        Button.FindBound(nameof(ServiceWindow.BUY_COMPANY))!.Press();
        Assert.True(CareerRun.Shown(office.SET_NAME_UI));
        Assert.Equal((100000, 1), (GAME.PLAYER_MONEY, Prefs.GetInt("COMPANY")));
    }
}
