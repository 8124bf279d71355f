/*
 * Dresses two kinds of place, a fenced army camp and a rocky mountain, by sending models and boxes
 * to the SceneryCollector. Each method seeds a HashRandom from the terrain seed and the place id,
 * so the same layout starts from the same draws. Military walks a square round the place for the
 * fence and corner towers, then fills the inside with Scatter runs, while Mountain consists of
 * Scatter runs alone. The runs in a method share one rng by reference, so adding, removing or
 * reordering one can move whatever is placed after it.
 */
using System.Numerics;
using Korda.Platform.Core;

namespace Korda.Game.Content.World;

/// <summary>The military base behind its fence and the mountain with its rocks, hut and radio mast.</summary>
public static class BasePlanner
{
    static readonly Color FenceGrey = new(0.55f, 0.57f, 0.58f);
    static readonly Color Barracks = new(0.62f, 0.64f, 0.52f);

    public static void Military(SceneryCollector sc, PlaceRecord place)
    {
        var rng = new HashRandom(sc.World.Layout.Terrain.Seed, 700 + place.Id, 1);
        var world = sc.World;
        var half = place.Radius * 0.7f;
        var c = new Vector2(place.X, place.Z);
        Vector2[] corners = [c + new Vector2(-half, -half), c + new Vector2(half, -half), c + new Vector2(half, half), c + new Vector2(-half, half)];
        for (var k = 0; k < 4; k++)
        {
            var a = corners[k];
            var b = corners[(k + 1) % 4];
            // Rounding up keeps each piece at 6 m or less: a radius of 100 gives half = 70 and a
            // 140 m side, so 24 pieces of about 5.83 m.
            var pieces = (int)MathF.Ceiling(Vector2.Distance(a, b) / 6f);
            for (var p = 0; p < pieces; p++)
            {
                var pa = Vector2.Lerp(a, b, (float)p / pieces);
                var pb = Vector2.Lerp(a, b, (float)(p + 1) / pieces);
                var mid = (pa + pb) / 2;
                // gaps where a road, a pose or a zone passes, and none in the water
                if (!world.KeepOut.ClearOfRoads(mid.X, mid.Y, 3f, 2f) || !world.KeepOut.ClearOfMarks(mid.X, mid.Y, 3f) || !world.KeepOut.Dry(mid.X, mid.Y, 0, 0))
                    continue;
                // Neighbouring pieces share an end point and read its height from the same grid,
                // so the fence follows the ground without a step between them.
                var wa = new Vector3(pa.X, world.Grid.Height(pa.X, pa.Y), pa.Y);
                var wb = new Vector3(pb.X, world.Grid.Height(pb.X, pb.Y), pb.Y);
                BuildingModels.Fence(sc.Near(wa), wa, wb, 2.4f, FenceGrey);
            }
            var corner = new Vector3(a.X, world.Grid.Height(a.X, a.Y), a.Y);
            if (world.KeepOut.Free(a.X, a.Y, 3f, 2f))
            {
                IndustryModels.Watchtower(sc.At(corner, 45), 7f, new Color(0.42f, 0.34f, 0.24f));
                sc.Box(corner, 45, new Vector3(3.2f, 9f, 3.2f));
            }
        }
        // The disc lies within the fence: at radius 100 it reaches 56 m from the centre and the
        // fence stands at 70. Size repeats the hall's 28 x 9 footprint, so change both together.
        new Scatter { Centre = c, Radius = half * 0.8f, Size = new Vector2(28, 9), BoxHeight = 4f }
            .Place(sc, ref rng, 4, 150, (mb, _) => BuildingModels.Hall(mb, new Vector2(28, 9), 3.8f, Barracks, new Color(0.3f, 0.35f, 0.3f), sc.Palette, sc.Detail));
        new Scatter { Centre = c, Radius = half * 0.8f, Size = new Vector2(18, 26), BoxHeight = 9f }
            .Place(sc, ref rng, 2, 150, (mb, _) => IndustryModels.Hangar(mb, 18f, 26f, 9f, IndustryModels.Khaki.Shade(0.15f)));
        new Scatter { Centre = c, Radius = half * 0.8f, Size = new Vector2(3, 8), BoxHeight = 3f }
            .Place(sc, ref rng, 6, 150, (mb, _) => IndustryModels.ArmyTruck(mb));
        new Scatter { Centre = c, Radius = half * 0.4f, Size = new Vector2(2, 2) }
            .Place(sc, ref rng, 1, 40, (mb, _) => IndustryModels.Flag(mb, 10f, new Color(0.75f, 0.1f, 0.1f)));
    }

    public static void Mountain(SceneryCollector sc, PlaceRecord place)
    {
        var rng = new HashRandom(sc.World.Layout.Terrain.Seed, 700 + place.Id, 2);
        var seed = sc.World.Layout.Terrain.Seed;
        var c = new Vector2(place.X, place.Z);
        new Scatter { Centre = c, Radius = place.Radius, Size = new Vector2(4, 4), RoadMargin = 2f, MaxStep = 4f, BoxHeight = 2f }
            .Place(sc, ref rng, 24, 200, (mb, k) =>
            {
                // A separate generator numbered 100 + k ties a boulder's size and shape to k, not
                // to how many draws the placing used. The hut's 99 stays clear of these numbers.
                var r = new HashRandom(seed, 700 + place.Id, 100 + k);
                IndustryModels.Boulder(mb, r.Range(2.5f, 4.5f), sc.Palette.Rock, ref r);
            });
        new Scatter { Centre = c, Radius = place.Radius * 0.5f, Size = new Vector2(7, 6), BoxHeight = 5f }
            .Place(sc, ref rng, 1, 80, (mb, _) =>
            {
                var r = new HashRandom(seed, 700 + place.Id, 99);
                BuildingModels.House(mb, new Vector2(7, 6), 1, sc.Palette, ref r, sc.Detail);
            });
        new Scatter { Centre = c, Radius = place.Radius * 0.7f, Size = new Vector2(3, 3), MaxStep = 2f, BoxHeight = 30f }
            .Place(sc, ref rng, 1, 80, (mb, _) => IndustryModels.Mast(mb, 30f));
    }
}
