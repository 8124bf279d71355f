using Korda.Game.Core;
using Korda.Game.Scenes.Weather;
using Korda.Game.Truck;
using Korda.Platform.Storage;
using Korda.Platform.UI;

namespace Korda.Game.Tests.Core;

/// <summary>The driving screen's weather icon and the phone's bar against the sky and the clock.</summary>
public class HudWeatherTests
{
    [Theory]
    [InlineData(13, false)]
    [InlineData(23, true)]
    public void Clear_weather_shows_the_sun_by_day_and_the_moon_by_night_on_the_display_and_the_phone_bar(int hour, bool night)
    {
        using var r = new CareerRun(() =>
        {
            Prefs.SetInt("ZADANIE_0", 1);
            KeyCatalogue.Write("CURRENT_TIME", hour);
        });
        r.Host.RunFrames(5);
        var icon = r.Host.Find("GAME_MANAGMENT").GetComponent<WEATHER_CONTROL>()!.IMAGE_UI!;
        // the gauges' canvas, shown as when the engine runs
        var gauges = icon.transform;
        while (gauges.parent != null) gauges = gauges.parent;
        gauges.gameObject.SetActive(true);
        var bar = r.Host.Find("MOBILE_UI").GetComponent<MOBILE_UI>()!;
        // whatever the start rolled, clear weather is set as the weather sets it
        icon.sprite = WeatherIcons.Clear;
        bar.SPR!.sprite = WeatherIcons.Clear;
        r.Host.RunFrames(1);
        var expected = night ? WeatherIcons.ClearNight : WeatherIcons.Clear;
        Assert.Same(expected, icon.sprite);
        Assert.Same(expected, bar.SPR.sprite);
        // the bar's hour turns with the clock, not five seconds later
        Assert.Equal(MOBILE_UI.HourText(GAME_CLOCK.GAME_HOUR), bar.TIME!.text);
    }
}
