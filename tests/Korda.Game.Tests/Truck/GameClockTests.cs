using Korda.Game.Core;
using Korda.Game.Modes;
using Korda.Game.Scenes.Templates;
using Korda.Game.Services;
using Korda.Game.Truck;
using Korda.Platform.Core;
using Korda.Platform.Rendering;
using Korda.Platform.Sky;
using Korda.Platform.Storage;
using Korda.Testing;

namespace Korda.Game.Tests.Truck;

public class GameClockTests
{
    /// <summary>A sky with its clock at an hour, lined up so that the next frame is a clock tick.</summary>
    static SkyCycle Sky(GameHost host, float hour, float dayLength = 12f, bool progress = true)
    {
        var sky = SkyRig.Create(dayLength, progress, hour, false).GetComponent<SkyCycle>()!;
        host.RunUntil(() => Time.frameCount % GAME_CLOCK.TickEvery == 0, 10);
        return sky;
    }

    static void Tick(GameHost host) => host.RunFrames(GAME_CLOCK.TickEvery);

    static bool NewDay => COMPANY_SERVICE.NEW_DAY && HOUSE_SERVICE.NEW_DAY && !RACE_POINT.RACE_TODAY;

    public static TheoryData<float, string, int, int, bool> Jumps => new()
    {
        // start hour, requests, hour after the first tick, after the second, new day at the second
        { 23f, "18", 41, 17, true },    // a ferry trip at 23:00
        { 5f, "18", 23, 23, false },    // a ferry trip at 05:00
        { 22.5f, "3", 25, 1, true },    // a rescue call at 22:30
        { 2f, "18+set", 20, 20, false },
        { 20f, "3+18+set", 41, 17, true },
    };

    [Theory]
    [MemberData(nameof(Jumps))]
    public void Requested_jumps_are_served_at_the_next_tick_and_midnight_waits_for_the_tick_after(float start, string requests, int first, int second, bool newDay)
    {
        using var host = new GameHost();
        var sky = Sky(host, start);
        GAME_CLOCK.SET_HOUR = 0;
        RACE_POINT.RACE_TODAY = true;
        foreach (var r in requests.Split('+'))
        {
            if (r == "3") GAME_CLOCK.ADD_3HOUR = 1;
            if (r == "18") GAME_CLOCK.ADD_18HOUR = 1;
            if (r == "set") GAME_CLOCK.SET_HOUR = 1;
        }
        host.RunFrames(1);
        Assert.Equal(first, GAME_CLOCK.GAME_HOUR);
        Assert.False(NewDay);
        Assert.Equal((0, 0, 0), (GAME_CLOCK.SET_HOUR, GAME_CLOCK.ADD_3HOUR, GAME_CLOCK.ADD_18HOUR));
        if (requests.Contains("set"))
            Assert.Equal(start + (requests.Contains('3') ? 3f : 0f) + 18.15f, sky.hour, 2);
        Tick(host);
        Assert.Equal(second, GAME_CLOCK.GAME_HOUR);
        Assert.Equal(newDay, NewDay);
        Assert.InRange(sky.hour, 0f, 24f);
    }

    [Fact]
    public void The_fast_day_runs_nine_times_the_slow_one_and_a_stopped_clock_keeps_hour_and_requests()
    {
        float Advance(int speed)
        {
            using var host = new GameHost();
            GAME.TIME_OF_DAY_ = speed;
            var sky = Sky(host, 8f);
            GAME_CLOCK.SET_HOUR = 0;
            host.RunFrames(600);
            return sky.hour - 8f;
        }
        var slow = Advance(0);
        Assert.True(slow > 0f);
        Assert.InRange(Advance(2) / slow, 8.9f, 9.1f); // within the float steps of tiny increments
        // ten seconds at the middle speed, every fifth frame counting its own frame: a twelve-minute day lasts an hour
        Assert.Equal(10f * 24f / 3600f, Advance(1), 4);
        Assert.Equal(0f, Advance(7));

        using var stopped = new GameHost();
        var still = Sky(stopped, 30f, progress: false);
        GAME_CLOCK.ADD_3HOUR = 1;
        stopped.RunFrames(60);
        Assert.Equal(6f, still.hour); // kept in range only
        Assert.Equal(30, GAME_CLOCK.GAME_HOUR);
        Assert.Equal(1, GAME_CLOCK.ADD_3HOUR);
        Assert.False(HOUSE_SERVICE.NEW_DAY);
    }

    [Theory]
    [InlineData(false, 1, 7, -1, 7f)]    // the stored hour once the profile exists
    [InlineData(false, 1, 30, -1, 30f)]  // taken unchanged; the first tick wraps it
    [InlineData(false, 0, 7, -1, 10f)]   // before the first launch the scene's own hour stays
    [InlineData(true, 1, 7, -1, 20.5f)]  // a side mode starts at its level's hour
    [InlineData(true, 1, 7, GAME_CLOCK.ClimbSceneIndex, 4.25f)] // the climb level's hour wins, even after the side mode's
    [InlineData(false, 0, 7, GAME_CLOCK.ClimbSceneIndex, 4.25f)]
    public void The_clock_starts_at_the_hour_of_its_scene(bool sideMode, int firstLaunch, int stored, int buildIndex, float expected)
    {
        using var host = new GameHost();
        Prefs.SetInt("FIRST_LAUNCH", firstLaunch);
        Prefs.SetInt("CURRENT_TIME", stored);
        PARING_MANAGER.SKY_TIME = 20.5f;
        CLIMB_MANAGMENT.TIME_PO = 4.25f;
        SkyCycle? sky = null;
        SceneManager.Register("CLOCK_TEST", buildIndex < 0 ? 60 : buildIndex, _ => sky = SkyRig.Create(12f, true, 10f, sideMode).GetComponent<SkyCycle>());
        host.LoadScene("CLOCK_TEST");
        Assert.Equal(expected, sky!.hour);
        Assert.Equal((int)expected, GAME_CLOCK.GAME_HOUR);
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(1, true)]
    [InlineData(1, false)]
    public void A_light_preset_keeps_alpha_moves_the_clock_on_and_the_intervals_follow_the_map_and_the_day(int map, bool day)
    {
        using var host = new GameHost();
        var sky = Sky(host, day ? 12f : 1f);
        MAP_CHANGER.CURRENT_MAP_SNOW = map == 1;
        sky.dayAmbientColor = sky.dayAmbientColor.WithAlpha(0.3f);
        var control = sky.GetComponent<SKY_CONTROL>()!;
        GAME_CLOCK.SET_HOUR = 0;
        host.RunFrames(1); // the tick: the next four frames are not
        var before = sky.hour;
        if (map == 1) control.SET_LIGHT_SNOW(); else control.SET_LIGHT_SUMMER();
        Assert.Equal(1, GAME_CLOCK.SET_HOUR);
        Assert.Equal(map == 1 ? new Color(0.78f, 0.92f, 1f, 0.3f) : new Color(0.87f, 0.82f, 0.74f, 0.3f), sky.dayAmbientColor);
        Assert.Equal(map == 1 ? new Color(0.70f, 0.75f, 0.76f) : new Color(0.97f, 0.90f, 0.85f), sky.sunLightColor);
        host.RunFrames(1);
        Assert.Equal(1f, sky.lightUpdateInterval); // the light follows within a second until the tick
        Assert.Equal(before, sky.hour);
        host.RunFrames(GAME_CLOCK.TickEvery - 1);
        Assert.Equal(before + 0.15f, sky.hour, 2);
        host.RunFrames(1);
        Assert.Equal(6f, sky.lightUpdateInterval);
        Assert.Equal(map == 1 && day ? 9_999_999f : 6f, sky.ambientUpdateInterval);
    }

    [Theory]
    [InlineData(10, true)]
    [InlineData(1, false)]
    public void The_career_starts_at_the_stored_hour_under_its_light(int stored, bool day)
    {
        using var host = new GameHost();
        Prefs.SetInt("FIRST_LAUNCH", 1);
        Prefs.SetInt("CURRENT_TIME", stored);
        host.LoadScene("CARRER");
        host.RunFrames(10);
        var sky = host.Find("SKY").GetComponent<SkyCycle>()!;
        Assert.Equal(stored + 0.15f, sky.hour, 2); // the map's preset moved it on
        Assert.Equal(stored, GAME_CLOCK.GAME_HOUR);
        Assert.Equal(day, sky.isDay);
        Assert.Same(host.Find(day ? "SKY/SUN_LIGHT" : "SKY/MOON_LIGHT").GetComponent<Light>(), RenderSettings.sun);
        var a = RenderSettings.ambientLight;
        Assert.True(day ? a.g > 0.35f : a.g < 0.12f, $"ambient {a}");

        // the career save writes the clock's hour
        GAME.SAVE_GAME = true;
        host.RunFrames(200);
        Assert.Equal(stored, Prefs.GetInt("CURRENT_TIME"));
    }
}
