/*
 * Checks how the weather is drawn, how rain, thunder and snow start and end, and what speeds up or
 * replaces the current weather. RollKind is sampled directly with a fixed seed; the other tests
 * load a career through CareerRun, take its WEATHER_CONTROL, set the timer or a kind, and run
 * frames. Kind 4 is the wet one: rain on the default map, snow when CURRENT_MAP is 1. Statics such
 * as HIDE_R, SLP and Time.timeScale also steer the outcome and are set before the frames that read
 * them.
 */
using Korda.Game.Core;
using Korda.Game.Services;
using Korda.Game.Tests.Core;
using Korda.Game.Truck;
using Korda.Platform.Controls;
using Korda.Platform.Core;
using Korda.Platform.Storage;

namespace Korda.Game.Tests.Truck;

public class WeatherTests
{
    /// <summary>
    /// Tallies n draws by kind, so index 4 holds the number of rainy results; a kind outside 0 to 4
    /// would throw.
    /// </summary>
    static int[] Rolls(bool afterRain, int option, int n)
    {
        var counts = new int[5];
        for (int i = 0; i < n; i++) counts[WEATHER_CONTROL.RollKind(afterRain, option)]++;
        return counts;
    }

    [Fact]
    public void The_rain_option_sets_the_odds_of_rain_and_whether_it_can_follow_rain()
    {
        Rand.Seed(7);
        Assert.Equal(0, Rolls(true, 1, 5000)[4]);                       // medium: never twice running
        // 5000 draws at 1 in 5 average 1000, and the band allows 150 either way. The same
        // reckoning gives 2000 from 6000 draws over three kinds, and 400 from 20000 at 1 in 50.
        Assert.InRange(Rolls(false, 1, 5000)[4], 850, 1150);            // 1 in 5
        var high = Rolls(true, 2, 6000);                                // high: 2..4 even right after rain
        Assert.Equal(0, high[0] + high[1]);
        Assert.InRange(high[4], 1800, 2200);
        Assert.Equal(0, Rolls(true, 0, 5000)[4]);                       // low: the coin's redraw never brings rain after rain
        Assert.InRange(Rolls(false, 0, 20000)[4], 300, 500);            // 1 in 50
    }

    static WEATHER_CONTROL Weather(CareerRun run) => run.Host.Find("GAME_MANAGMENT").GetComponent<WEATHER_CONTROL>()!;

    /// <summary>Rain that is running at full strength with a long way to go.</summary>
    static WEATHER_CONTROL Raining(CareerRun run)
    {
        var w = Weather(run);
        w.ApplyWeather(4);
        w.WEATHER_TIMER = 59f;
        // Setting the particle count by hand skips the build-up, for which another test allows up
        // to 80 seconds of frames.
        w.Em1!.maxParticles = 500;
        return w;
    }

    /// <summary>
    /// The second row breaks just the time scale and the third just the cover, so a failure points
    /// to one condition.
    /// </summary>
    [Theory]
    [InlineData(TimeScales.Driving, 0, true)]
    [InlineData(TimeScales.Paused, 0, false)]
    [InlineData(TimeScales.Driving, 1, false)]
    public void Thunder_starts_only_while_driving_in_the_open(float timeScale, int underCover, bool thunders)
    {
        using var run = new CareerRun();
        var w = Raining(run);
        hide_RAIN.HIDE_R = underCover;
        // The same value is set in all three rows, so time scale and cover alone decide whether
        // thunder starts.
        w.THUNDER_RND = 95f;
        Time.timeScale = timeScale;
        run.Host.RunFrames(2);

        Assert.Equal(thunders ? 1 : 0, w.THUNDER_active);
        Assert.Equal(thunders, w.THUNDER!.activeSelf);
        Assert.Equal("RAIN", WEATHER_CONTROL.WEATHER_STATUS);
        // Cover hides the rain effect but does not end the rain: the status above stays RAIN in
        // all three rows.
        Assert.Equal(underCover == 0, w.RAIN_FX!.activeSelf);
        if (!thunders) return;
        // the flash dies away by itself within about a second of game time
        run.Host.RunFrames(90);
        Assert.Equal(0, w.THUNDER_active);
        Assert.False(w.THUNDER_BOLT!.activeSelf);
    }

    [Fact]
    public void Rain_builds_up_shows_the_sprays_and_ends_once_faded()
    {
        using var run = new CareerRun();
        var w = Weather(run);
        TRUCK_PHYSICS.CAR_SPEED = 40;
        w.ApplyWeather(4);
        w.WEATHER_TIMER = 59f;
        // At 60 frames a second this allows up to 80 seconds; the equality after it shows that the
        // growth lands on 500 without overshooting.
        run.Host.RunUntil(() => w.Em1!.maxParticles >= 500, 60 * 80, "the rain to build up");
        Assert.Equal(500, w.Em1!.maxParticles);
        Assert.True(w.WATER_WHEEL[0].activeSelf);
        Assert.False(w.WATER_WHEEL[4].activeSelf); // no carrier with wheels of its own

        // Cutting the timer to 2 brings the end near without waiting out the shower. The fade
        // takes its own time, so up to 120 seconds are allowed before the effect and the sprays
        // must be off.
        w.WEATHER_TIMER = 2f;
        run.Host.RunUntil(() => w.RAIN_ENABLE == 0, 60 * 120, "the rain to fade out");
        Assert.False(w.RAIN_FX!.activeSelf);
        Assert.All(w.WATER_WHEEL, s => Assert.False(s.activeSelf));
    }

    [Fact]
    public void Snowfall_stops_when_its_time_is_up_but_the_snow_stays_until_the_next_weather()
    {
        using var run = new CareerRun(() => Prefs.SetInt("CURRENT_MAP", 1));
        run.Host.RunFrames(2);
        var w = Weather(run);
        w.ApplyWeather(4);
        Assert.True(w.SNOW_FX!.activeSelf || w.SNOW_FX2!.activeSelf);
        var icon = w.IMAGE_UI!.sprite;
        Assert.Same(w.SNOW_IMG, icon);

        Rand.Seed(3); // no roll on the frame the timer reaches 0
        w.WEATHER_TIMER = 0f;
        // One frame at 0 must stop both snowfall effects while status and icon stay; a timer still
        // at 0 shows that no new weather was drawn in that frame.
        run.Host.RunFrames(1);
        Assert.Equal(0f, w.WEATHER_TIMER);
        Assert.False(w.SNOW_FX.activeSelf);
        Assert.False(w.SNOW_FX2!.activeSelf);
        Assert.Equal("SNOW", WEATHER_CONTROL.WEATHER_STATUS);
        Assert.Same(w.SNOW_IMG, w.IMAGE_UI.sprite);
    }

    [Fact]
    public void A_rest_runs_the_weather_down_five_times_as_fast()
    {
        using var run = new CareerRun();
        var w = Weather(run);
        w.WEATHER_TIMER = 50f;
        run.Host.RunFrames(300);
        float plain = 50f - w.WEATHER_TIMER;
        SLEEP_SERVICE.SLP = 1;
        // Both runs start from 50 and last 300 frames, so their drops compare directly.
        w.WEATHER_TIMER = 50f;
        run.Host.RunFrames(300);
        float resting = 50f - w.WEATHER_TIMER;
        // The expected ratio 37/7 is about 5.29, so results from about 5.09 to 5.49 pass.
        Assert.InRange(resting / plain, 37f / 7f - 0.2f, 37f / 7f + 0.2f);
    }

    [Fact]
    public void The_debug_key_asks_for_a_new_weather()
    {
        using var run = new CareerRun();
        var w = Weather(run);
        // The timer counts down by itself, so a climb from 20 to 40 or more signals a new weather.
        // The key is held for one frame, and the change may take up to 30 seconds.
        w.WEATHER_TIMER = 20f;
        run.Host.Input.Hold(KeyCode.Y);
        run.Host.RunFrames(1);
        run.Host.Input.Release(KeyCode.Y);
        run.Host.RunUntil(() => w.WEATHER_TIMER >= 40f, 60 * 30, "a new weather");
    }
}
