/*
 * Checks when a street lamp switches its light to follow the game clock. Each test sets the static
 * clock, builds a lamp with a child light object and runs frames, then compares the lamp's status
 * (1 lit, 0 dark) with whether the light is really active. The two can differ, because the lamp
 * acts only when the state it wants differs from its status. Night covers hours 17 to 24 and 0 to
 * 5.
 */
using Korda.Game.Truck;
using Korda.Platform.Core;
using Korda.Testing;

namespace Korda.Game.Tests.Truck;

public class StreetLightTests
{
    static (Street_light lamp, GameObject light) Lamp(bool parking = false, bool lit = false)
    {
        var go = new GameObject("LAMP");
        var light = new GameObject("LIGHT");
        light.transform.SetParent(go.transform, false);
        light.SetActive(lit);
        var lamp = go.AddComponent<Street_light>();
        // The fields are filled after the component is added, so no frame may run before this
        // method returns.
        lamp.light = light;
        lamp.PARKING = parking;
        return (lamp, light);
    }

    [Theory]
    [InlineData(16, false)] // 16:59 is still day
    [InlineData(17, true)]
    [InlineData(5, true)]   // 05:59 is still night
    [InlineData(6, false)]
    [InlineData(24, true)]  // the tick after a clock jump
    [InlineData(0, true)]
    public void A_lamp_made_at_an_hour_lights_only_at_night(int hour, bool night)
    {
        using var host = new GameHost();
        GAME_CLOCK.GAME_HOUR = hour;
        var (lamp, light) = Lamp();
        host.RunFrames(2); // the start's check, then the switch
        Assert.Equal(night ? 1 : 0, lamp.status);
        Assert.Equal(night, light.activeSelf);
    }

    public static TheoryData<bool, int, int> Cadences => new()
    {
        // parking lamp, hours being skipped, frames it may take to follow the clock
        { false, 0, Street_light.CheckFrames },
        { false, 1, Street_light.SkipCheckFrames },
        { true, 0, Street_light.ParkingCheckFrames },
    };

    [Theory]
    [MemberData(nameof(Cadences))]
    public void Lamps_follow_the_clock_within_their_cadence(bool parking, int skipping, int within)
    {
        using var host = new GameHost();
        GAME_CLOCK.GAME_HOUR = 12;
        var (_, light) = Lamp(parking);
        // The starting check is spent at noon, so the change of hour below has to wait for a
        // regular check.
        host.RunFrames(2);
        Assert.False(light.activeSelf);

        GAME_CLOCK.GAME_HOUR = 20;
        GAME_CLOCK.SET_HOUR = skipping;
        // The limit is one frame wider than the range asserted below, so a lamp that is just late
        // fails on its measured frame count.
        int frames = host.RunUntil(() => light.activeSelf, within + 2, "the lamp to light");
        Assert.InRange(frames, 1, within + 1);

        // and back by day within the same cadence
        GAME_CLOCK.GAME_HOUR = 7;
        host.RunUntil(() => !light.activeSelf, within + 2, "the lamp to go out");
    }

    [Fact]
    public void A_lamp_never_reapplies_the_state_it_believes_it_is_in()
    {
        using var host = new GameHost();
        GAME_CLOCK.GAME_HOUR = 22;
        var (lamp, light) = Lamp(parking: true);
        host.RunFrames(2);
        Assert.True(light.activeSelf);

        light.SetActive(false); // a knocked-down post puts its lamp out
        // It is still night and status is still 1, so the checks in this time find nothing to
        // change and the light stays out.
        host.RunFrames(Street_light.CheckFrames + 1);
        Assert.False(light.activeSelf);
        Assert.Equal(1, lamp.status);
    }

    [Fact]
    public void By_day_a_new_lamp_leaves_its_light_as_the_scene_made_it()
    {
        using var host = new GameHost();
        GAME_CLOCK.GAME_HOUR = 10;
        // Lit by day on purpose: the lamp's status of 0 already matches the day, so it sends no
        // switch-off and the light stays on.
        var (lamp, light) = Lamp(lit: true);
        host.RunFrames(3);
        Assert.True(light.activeSelf);
        Assert.Equal(0, lamp.status);
    }
}
