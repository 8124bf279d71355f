/*
 * Checks zones that act while the truck is inside: mud that sets DIRT_ZONE.GRAZZ and sprays, and a
 * shelter that sets hide_RAIN.HIDE_R. The zone starts over the truck and is later moved away, with
 * a few frames in between before the static flags are read.
 */
using System.Numerics;
using Korda.Game.Truck;
using Korda.Platform.Core;
using Korda.Platform.Physics;
using Korda.Platform.Rendering;

namespace Korda.Game.Tests.Truck;

public class MudShelterTests
{
    static GameObject Zone(Vector3 at)
    {
        var go = new GameObject("ZONE");
        go.transform.position = at;
        var box = go.AddComponent<BoxCollider>();
        box.isTrigger = true;
        box.size = new Vector3(30f, 10f, 30f);
        return go;
    }

    /// <summary>
    /// null means no decision: at exactly 2 the spray stays as it was, neither forced on nor off.
    /// </summary>
    [Theory]
    [InlineData(2.1f, true)]
    [InlineData(2f, null)]
    [InlineData(1.9f, false)]
    public void The_mud_spray_keeps_its_state_at_exactly_2(float speed, bool? on) => Assert.Equal(on, DIRT_CONTROL.Sprays(speed));

    [Fact]
    public void A_mud_zone_sets_its_flag_and_sprays_while_the_truck_drives_through_and_both_stop_as_it_leaves()
    {
        using var s = new TruckScene();
        var zone = Zone(Vector3.Zero);
        zone.AddComponent<DIRT_ZONE>();
        var mud = zone.AddComponent<DIRT_CONTROL>();
        var fx = new GameObject("MUD_FX1");
        var spray = fx.AddComponent<ParticleSystem>();
        (mud.PLAYER, mud.WATER_FX) = (s.Truck, [fx]);
        // The truck is kept rolling at 15, well above the limit of 2, so that the spray comes on.
        s.Frames(10, () => s.Roll(15f));
        Assert.True(DIRT_ZONE.GRAZZ);
        Assert.True(spray.emissionEnabled);
        zone.transform.position = new Vector3(0f, 0f, 500f);
        s.Frames(3);
        Assert.False(DIRT_ZONE.GRAZZ);
        Assert.False(spray.emissionEnabled);
    }

    [Theory]
    [InlineData("RAIN", 1)]
    [InlineData("CLEAR", 0)]
    public void A_shelter_keeps_the_rain_off_only_while_it_rains_and_leaving_it_ends_the_cover(string weather, int covered)
    {
        using var s = new TruckScene();
        var roof = Zone(new Vector3(0f, 2f, 0f));
        roof.AddComponent<hide_RAIN>();
        WEATHER_CONTROL.WEATHER_STATUS = weather;
        s.Frames(3);
        Assert.Equal(covered, hide_RAIN.HIDE_R);
        // It rains in both rows before the zone moves, so the 0 at the end comes from leaving and
        // not from clear weather.
        WEATHER_CONTROL.WEATHER_STATUS = "RAIN";
        s.Frames(2);
        roof.transform.position = new Vector3(0f, 0f, 500f);
        s.Frames(3);
        Assert.Equal(0, hide_RAIN.HIDE_R);
    }
}
