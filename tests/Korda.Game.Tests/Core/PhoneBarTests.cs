/*
 * Tests the phone bar's texts and weather icon, and the temperature table's colours and hourly
 * ranges. The bar test fills the static clock, weather and map values first and then shows the
 * object, as the bar reads them on activation. The table tests call TemperatureTable directly and
 * need no host.
 */
using Korda.Game.Core;
using Korda.Game.Truck;
using Korda.Platform.Core;
using Korda.Platform.Rendering;
using Korda.Platform.UI;
using Korda.Testing;

namespace Korda.Game.Tests.Core;

public class PhoneBarTests
{
    /// <summary>
    /// Summer temperatures carry a plus sign, even "+0", while on the snow map 18 is shown without
    /// one.
    /// </summary>
    [Theory]
    [InlineData(7, 0, false, "CLEAR", "7 00", "+0")]
    [InlineData(30, 18, false, "CLOUDS", "30 00", "+18")]
    [InlineData(14, -28, false, "RAIN", "14 00", "-28")]
    [InlineData(3, 18, true, "SNOW", "3 00", "18")]
    [InlineData(3, -25, true, "SNOW", "3 00", "-25")]
    public void The_bar_shows_the_hour_the_signed_temperature_and_the_weather(int hour, int degrees, bool snow, string weather, string time, string temper)
    {
        using var host = new GameHost();
        var cloud = new Texture2D(1, 1);
        var go = new GameObject("MOBILE_UI");
        // Hidden before the component is added, so the bar cannot fill itself before its texts and
        // pictures are set.
        go.SetActive(false);
        var bar = go.AddComponent<MOBILE_UI>();
        bar.SPR = UiFactory.Image("SPR", go.transform, default, default, default);
        bar.SUN = new Texture2D(1, 1);
        bar.CLOUD = cloud;
        bar.RAIN = new Texture2D(1, 1);
        bar.TIME = UiFactory.Text("TIME", go.transform, "");
        bar.TEMPER = UiFactory.Text("TEMPER", go.transform, "");
        bar.SPR.sprite = cloud; // the last icon shown
        (GAME_CLOCK.GAME_HOUR, WEATHER_CONTROL.CURRENT_TEMPERATURE, MAP_CHANGER.CURRENT_MAP_SNOW, WEATHER_CONTROL.WEATHER_STATUS) = (hour, degrees, snow, weather);

        go.SetActive(true); // filled when shown, whatever the frame

        Assert.Equal(time, bar.TIME.text);
        Assert.Equal(temper, bar.TEMPER.text);
        var icon = weather switch { "CLEAR" => bar.SUN, "RAIN" => bar.RAIN, _ => cloud }; // snow keeps the icon
        Assert.Same(icon, bar.SPR.sprite);
    }

    /// <summary>
    /// Both limits are strict: 27 is yellow and 26 is not, -26 is yellow and -25 is not. Each
    /// applies on its own map, so -30 in summer stays white.
    /// </summary>
    [Theory]
    [InlineData(27, false, true)]
    [InlineData(26, false, false)]
    [InlineData(-26, true, true)]
    [InlineData(-25, true, false)]
    [InlineData(-30, false, false)]
    public void The_temperature_is_yellow_when_very_hot_in_summer_or_very_cold_on_the_snow_map(int degrees, bool snow, bool yellow)
    {
        Assert.Equal(yellow ? TemperatureTable.Warning : Color.white, TemperatureTable.ColorOf(degrees, snow));
    }

    /// <summary>
    /// Hour 0 has no range, hence null. The hour is not wrapped at 24: 41 gives 12 to 17, while 41
    /// - 24 = 17 gives 20 to 32.
    /// </summary>
    [Theory]
    [InlineData(0, null, null)]
    [InlineData(6, 7, 14)]
    [InlineData(11, 15, 22)]
    [InlineData(17, 20, 32)]
    [InlineData(41, 12, 17)]
    public void The_summer_start_follows_the_bands_of_hours(int hour, int? lo, int? hi)
    {
        var range = TemperatureTable.Start(false, hour);
        Assert.Equal(lo, range?.Lo);
        Assert.Equal(hi, range?.Hi);
        Assert.Null(TemperatureTable.Target(true, "SNOW", 12)); // snowfall keeps the last target
        Assert.Equal((15, 18), TemperatureTable.Target(false, "RAIN", 12));
    }
}
