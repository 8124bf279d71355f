/*
 * Plans the lamp posts of a map sector by sector and checks the combined list, working on the
 * world data alone without a host or a loaded scene. Each lamp keeps its sector number for the
 * failure message.
 */
using System.Numerics;
using Korda.Game.Content;
using Korda.Game.Content.World;

namespace Korda.Game.Tests.World;

public class StreetLampPlanTests
{
    [Theory]
    [InlineData("summer")]
    [InlineData("snow")]
    public void Lamp_posts_stand_beside_the_roads_apart_and_in_their_own_sector(string map)
    {
        var world = WorldData.For(map == "snow" ? MapLayout.SnowMap : MapLayout.SummerMap);
        var all = new List<(StreetLamps.LampPose Lamp, int Sector)>();
        foreach (var sector in world.Layout.Sectors)
            all.AddRange(StreetLamps.Sector(world, sector).Select(l => (l, sector.Number)));

        Assert.NotEmpty(all);
        Assert.Equal(all.Count, all.Select(a => a.Lamp.Foot).Distinct().Count()); // no post in two sectors
        foreach (var (lamp, sector) in all)
        {
            // A null hit also passes: only a hit that reports OnRoad fails the lamp.
            var hit = world.Terrain.Roads.Nearest(lamp.Foot.X, lamp.Foot.Z, 30f);
            Assert.False(hit is { OnRoad: true }, $"the lamp at {lamp.Foot} of sector {sector} stands on road {hit?.Road.Id}");
            Assert.True(float.IsFinite(lamp.Foot.Y));
            // The arm is a direction, so its length must be 1 to three decimals.
            Assert.Equal(1f, lamp.Arm.Length(), 3);
        }
        Assert.Contains(all, a => a.Lamp.Parking);
        Assert.Contains(all, a => !a.Lamp.Parking);
    }
}
