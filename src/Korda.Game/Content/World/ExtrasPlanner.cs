/*
 * Adds scenery that belongs to a sector's area and not to one of its places. Each public method
 * seeds its own generator from the terrain seed and seedKey, with a different last number, so the
 * three do not share draws. Beach and Forest leave the search to Scatter and steer it with Accept
 * tests; BuildingSite looks for one spot itself, builds round it in a turned frame, and only then
 * scatters heaps and boxes about it. Models that need random details get a generator of their own
 * inside the callback.
 */
using System.Numerics;
using Korda.Platform.Core;

namespace Korda.Game.Content.World;

/// <summary>
/// What a sector has besides its places: umbrellas and huts on the beaches, a building site with its tower crane,
/// and in the forest sectors a forester's hut, a fire lookout and log piles by the tracks.
/// </summary>
public static class ExtrasPlanner
{
    static readonly Color[] Cloth = [new(0.85f, 0.2f, 0.15f), new(0.2f, 0.45f, 0.8f), new(0.95f, 0.8f, 0.2f), new(0.2f, 0.65f, 0.35f), new(0.95f, 0.95f, 0.95f)];

    public static void Beach(SceneryCollector sc, Rect2 area, int seedKey)
    {
        var rng = new HashRandom(sc.World.Layout.Terrain.Seed, 900 + seedKey, 1);
        var world = sc.World;
        var centre = new Vector2(area.CentreX, area.CentreZ);
        // Half the longer side, so on an oblong area the disc spills over: 400 x 100 gives a
        // radius of 200, which passes the long edges by 150 m. The area.Contains tests below
        // reject that spill. Corners can lie outside the disc and then get nothing.
        var radius = MathF.Max(area.MaxX - area.MinX, area.MaxZ - area.MinZ) / 2;
        // umbrellas on the sand, a little above the water; huts further up
        new Scatter { Centre = centre, Radius = radius, Size = new Vector2(3.4f, 3.4f), RoadMargin = 2f, MaxStep = 1.5f,
                Accept = at => area.Contains(at.X, at.Y) && world.Terrain.ShoreDistance(at.X, at.Y) is > 3f and < 15f
                    && world.GroundHeight(at.X, at.Y) < SeaLevel(world) + 6f && world.KeepOut.PlaceAt(at.X, at.Y) is null }
            .Place(sc, ref rng, 40, 2500, (mb, k) => IndustryModels.Umbrella(mb, Cloth[k % Cloth.Length]));
        var seed = world.Layout.Terrain.Seed;
        // The huts' band of 16 to 45 m from the shore starts beyond the umbrellas' 3 to 15 m, so
        // the centres of the two never share a strip.
        new Scatter { Centre = centre, Radius = radius, Size = new Vector2(5, 4), RoadMargin = 3f, BoxHeight = 4f,
                Accept = at => area.Contains(at.X, at.Y) && world.Terrain.ShoreDistance(at.X, at.Y) is > 16f and < 45f && world.KeepOut.PlaceAt(at.X, at.Y) is null }
            .Place(sc, ref rng, 8, 1500, (mb, k) =>
            {
                var r = new HashRandom(seed, 900 + seedKey, 100 + k);
                BuildingModels.House(mb, new Vector2(5, 4), 1, sc.Palette, ref r, sc.Detail);
            });
    }

    /// <summary>
    /// Takes the first sea zone marked "outer", so lakes do not count. With no such zone, or one
    /// without a level, the sea is taken to lie at 0.
    /// </summary>
    static float SeaLevel(WorldData world) =>
        world.Layout.ZonesOf(ZoneKind.sea).FirstOrDefault(z => z.Variant == "outer")?.Level ?? 0f;

    public static void BuildingSite(SceneryCollector sc, Rect2 area, int seedKey)
    {
        var rng = new HashRandom(sc.World.Layout.Terrain.Seed, 900 + seedKey, 2);
        var world = sc.World;
        var centre = new Vector2(area.CentreX, area.CentreZ);
        var radius = MathF.Max(area.MaxX - area.MinX, area.MaxZ - area.MinZ) / 2;
        var site = Vector2.Zero;
        var found = false;
        // the site: a level spot near a road, away from the places
        for (var k = 0; k < 600 && !found; k++)
        {
            var at = SitePicker.InDisc(ref rng, centre, radius);
            if (!area.Contains(at.X, at.Y) || world.KeepOut.PlaceAt(at.X, at.Y, 1.2f) is not null)
                continue;
            var hit = world.Terrain.Roads.Nearest(at.X, at.Y, 60f);
            // The spot needs a road in reach but not too close: the 40 x 40 m footprint has its
            // corners 28.3 m from the centre, so 35 m keeps them short of the road point found.
            if (hit is null || hit.Distance < 35f)
                continue;
            if (sc.TrySite(at.X, at.Y, 0, new Vector2(40, 40), 8f, out _, 2f))
            {
                site = at;
                found = true;
            }
        }
        // When all 600 tries fail the sector simply gets no building site, and nothing has been
        // added yet.
        if (!found)
            return;
        var yaw = SitePicker.FacingRoad(world, site, 80f, out _) ?? 0;
        var foot = new Vector3(site.X, world.Grid.Height(site.X, site.Y), site.Y);
        sc.Take(site, 20f);
        var mb = sc.At(foot, yaw);
        var concrete = IndustryModels.Concrete;
        // a block going up: a finished storey, then bare columns and floor slabs
        mb.Block(new Vector3(0, -1.5f, -4), new Vector3(24, 4.5f, 12), concrete.Shade(0.1f));
        // Slabs lie at 3, 6 and 9 m, the first on top of the finished storey, which runs from -1.5
        // to 3. Columns start on a slab's upper face and end under the next one: 3 + 0.3 + 2.7 =
        // 6. The third floor is the open top and has none.
        for (var floor = 1; floor <= 3; floor++)
        {
            var y = floor * 3f;
            mb.Block(new Vector3(0, y, -4), new Vector3(24, 0.3f, 12), concrete);
            if (floor < 3)
            {
                // Five columns a row, at -11, -5.5, 0, 5.5 and 11; these steps are exact in a
                // float, so the <= test does not lose the last one.
                for (var cx = -11f; cx <= 11f; cx += 5.5f)
                {
                    foreach (var cz in new[] { -9.5f, 1.5f })
                        mb.Block(new Vector3(cx, y + 0.3f, cz), new Vector3(0.4f, 2.7f, 0.4f), concrete.Shade(-0.1f));
                }
            }
        }
        // The height is the top of the last slab, 9 + 0.3, and the -4 offset follows the blocks,
        // which are not centred on foot.
        sc.Box(foot, yaw, new Vector3(24, 9.3f, 12), new Vector3(0, 0, -4));
        // The crane's offset is turned with the site so that it stays 4 m off the block's end,
        // which is at x = -12. At yaw 90, (-16, 0, 6) becomes (6, 0, 16).
        var crane = foot + Vector3.Transform(new Vector3(-16, 0, 6), System.Numerics.Matrix4x4.CreateRotationY(yaw * MathF.PI / 180f));
        // Turning about y leaves the height of foot, so the crane needs the ground height at its
        // own spot.
        crane.Y = world.Grid.Height(crane.X, crane.Z);
        IndustryModels.TowerCrane(sc.At(crane, yaw + 60), 32f);
        sc.Box(crane, yaw, new Vector3(2, 32, 2));
        new Scatter { Centre = site, Radius = 22f, Size = new Vector2(9, 9), RoadMargin = 3f, BoxHeight = 4f }
            .Place(sc, ref rng, 3, 60, (b, k) => IndustryModels.Heap(b, 4.5f, 3.5f, k % 2 == 0 ? new Color(0.8f, 0.72f, 0.52f) : new Color(0.55f, 0.54f, 0.52f)));
        // The box starts 0.4 m below ground and is 3 m high, so its top is at 2.6, the same as
        // BoxHeight.
        new Scatter { Centre = site, Radius = 24f, Size = new Vector2(6, 2.6f), RoadMargin = 3f, BoxHeight = 2.6f }
            .Place(sc, ref rng, 3, 60, (b, _) => b.Block(new Vector3(0, -0.4f, 0), new Vector3(6, 3f, 2.5f), new Color(0.25f, 0.42f, 0.62f)));
    }

    public static void Forest(SceneryCollector sc, Rect2 area, int seedKey)
    {
        var rng = new HashRandom(sc.World.Layout.Terrain.Seed, 900 + seedKey, 3);
        var world = sc.World;
        var seed = world.Layout.Terrain.Seed;
        var centre = new Vector2(area.CentreX, area.CentreZ);
        var radius = MathF.Max(area.MaxX - area.MinX, area.MaxZ - area.MinZ) / 2;
        bool Inside(Vector2 at) => area.Contains(at.X, at.Y) && world.KeepOut.PlaceAt(at.X, at.Y) is null;
        bool ByTrack(Vector2 at) => Inside(at) && world.Terrain.Roads.Nearest(at.X, at.Y, 20f) is not null;
        new Scatter { Centre = centre, Radius = radius, Size = new Vector2(4, 9), RoadMargin = 2.5f, BoxHeight = 2f, Accept = ByTrack }
            .Place(sc, ref rng, 6, 600, (mb, k) =>
            {
                // Piles use 200 + k and the hut 299, so their generators differ as long as k stays
                // below 99.
                var r = new HashRandom(seed, 900 + seedKey, 200 + k);
                IndustryModels.LogPile(mb, 5, 3, 8f, ref r);
            });
        new Scatter { Centre = centre, Radius = radius, Size = new Vector2(7, 6), BoxHeight = 5f, Accept = Inside }
            .Place(sc, ref rng, 1, 300, (mb, _) =>
            {
                var r = new HashRandom(seed, 900 + seedKey, 299);
                BuildingModels.House(mb, new Vector2(7, 6), 1, sc.Palette, ref r, sc.Detail);
            });
        new Scatter { Centre = centre, Radius = radius, Size = new Vector2(4, 4), BoxHeight = 14f, Accept = Inside }
            .Place(sc, ref rng, 1, 300, (mb, _) => IndustryModels.Watchtower(mb, 12f, new Color(0.42f, 0.34f, 0.24f)));
    }
}
