/*
 * Fills each working place with its buildings, machines and heaps. A public method takes one
 * place, seeds a generator for it and runs several Scatter passes in turn, each with its own
 * footprint, spread and model callback. The passes share that generator by reference, so changing
 * or reordering one can shift what later ones draw. Models that need chance of their own get a
 * separate generator numbered by item, which leaves the shared one alone. The port also lays out a
 * container yard on a grid, without the shared generator.
 */
using System.Numerics;
using Korda.Platform.Core;

namespace Korda.Game.Content.World;

/// <summary>The working places: the port, the oilfields, the quarry, the sawmills, the factory and the weather station.</summary>
public static class WorksPlanner
{
    static readonly Color Corrugated = new(0.62f, 0.64f, 0.66f);
    static readonly Color Brick = new(0.62f, 0.33f, 0.25f);
    static readonly Color DarkRoof = new(0.32f, 0.33f, 0.35f);

    /// <summary>
    /// The same map seed, place and purpose give the same stream. Purposes 1 to 6 belong to the
    /// public methods, one each; single models use numbers from 100 up, so the two do not meet. A
    /// new use needs a number of its own.
    /// </summary>
    static HashRandom Seed(SceneryCollector sc, PlaceRecord place, int purpose) => new(sc.World.Layout.Terrain.Seed, 500 + place.Id, purpose);

    static Vector2 Centre(PlaceRecord p) => new(p.X, p.Z);

    public static void Port(SceneryCollector sc, PlaceRecord place)
    {
        var rng = Seed(sc, place, 1);
        var world = sc.World;
        // A crane faces the water and is accepted only where the shore is more than 4 and less
        // than 16 metres away, both limits excluded.
        new Scatter { Centre = Centre(place), Radius = place.Radius * 0.8f, Size = new Vector2(8, 14), RoadMargin = 2f, BoxHeight = 40f,
                Heading = at => SitePicker.FacingWater(world, at),
                Accept = at => world.Terrain.ShoreDistance(at.X, at.Y) is > 4f and < 16f }
            .Place(sc, ref rng, 3, 400, (mb, _) => IndustryModels.GantryCrane(mb, 22f));
        // The footprint is written twice, once for the site Scatter looks for and once for the
        // hall drawn on it; change both together, here and in the other passes.
        new Scatter { Centre = Centre(place), Radius = place.Radius * 0.7f, Size = new Vector2(36, 20), BoxHeight = 10f }
            .Place(sc, ref rng, 3, 120, (mb, _) => BuildingModels.Hall(mb, new Vector2(36, 20), 10f, Corrugated, DarkRoof, sc.Palette, sc.Detail));
        Yard(sc, place, 14);
    }

    /// <summary>The container yard: stacks in rows square to the road nearest the port's centre.</summary>
    static void Yard(SceneryCollector sc, PlaceRecord place, int count)
    {
        var world = sc.World;
        var seed = world.Layout.Terrain.Seed;
        var centre = Centre(place);
        // The yaw is in degrees, as the collector's calls take it, and becomes radians only for
        // the matrix. With no road to face the yard stays square to the world axes.
        var yaw = SitePicker.FacingRoad(world, centre, 200f, out _) ?? 0;
        var rot = System.Numerics.Matrix4x4.CreateRotationY(yaw * MathF.PI / 180f);
        var size = new Vector2(8, 13);
        var placed = 0;
        // The search goes outwards from the centre cell ring by ring, so the stacks gather near
        // the middle. It stops at the wanted count or after ring 6, which makes 13 by 13 cells,
        // and may then have placed fewer.
        for (var ring = 0; ring <= 6 && placed < count; ring++)
        {
            for (var gz = -ring; gz <= ring && placed < count; gz++)
            {
                for (var gx = -ring; gx <= ring && placed < count; gx++)
                {
                    // Only the ring's border counts, as its inner cells were tried in earlier
                    // rings: cell (1, 0) belongs to ring 1 and is skipped in ring 2.
                    if (Math.Max(Math.Abs(gx), Math.Abs(gz)) != ring)
                        continue;
                    // Cells are 10 by 16 metres for stacks of 8 by 13, which leaves gaps of 2 and
                    // 3 metres. The grid is turned by the stacks' own yaw, so the gaps hold at any
                    // angle.
                    var offset = Vector3.Transform(new Vector3(gx * 10f, 0, gz * 16f), rot);
                    var at = centre + new Vector2(offset.X, offset.Z);
                    if (!sc.TrySite(at.X, at.Y, yaw, size, 3f, out var foot))
                        continue;
                    // The site is claimed before the next cell is tried.
                    sc.Take(foot, size);
                    // Numbered by stacks placed, not by cell: the first uses 100 and the
                    // fourteenth 113. A refused cell uses up no number.
                    var r = new HashRandom(seed, 500 + place.Id, 100 + placed);
                    IndustryModels.Containers(sc.At(foot, yaw), 3, 3, ref r);
                    sc.Box(foot, yaw, new Vector3(size.X, 5.2f, size.Y));
                    placed++;
                }
            }
        }
    }

    public static void Oilfield(SceneryCollector sc, PlaceRecord place)
    {
        var rng = Seed(sc, place, 2);
        // The callback turns k into one of three poses: 0, 1 and 2 give -0.5, 0 and 0.5, then it
        // repeats.
        new Scatter { Centre = Centre(place), Radius = place.Radius * 0.85f, Size = new Vector2(3, 8), RoadMargin = 4f, BoxHeight = 4f }
            .Place(sc, ref rng, 10, 200, (mb, k) => IndustryModels.PumpJack(mb, (k % 3 - 1) * 0.5f));
        var tank = sc.Palette.Snow ? new Color(0.75f, 0.72f, 0.66f) : new Color(0.82f, 0.82f, 0.80f);
        // The two sizes vary at different rates: k of 0, 1 and 2 gives 6 and 8, 5 and 9, 6 and 10,
        // so the pairs repeat only after six tanks.
        new Scatter { Centre = Centre(place), Radius = place.Radius * 0.6f, Size = new Vector2(14, 14), BoxHeight = 9f }
            .Place(sc, ref rng, 5, 150, (mb, k) => IndustryModels.Tank(mb, 6f - (k % 2), 8f + (k % 3), tank));
        new Scatter { Centre = Centre(place), Radius = place.Radius * 0.8f, Size = new Vector2(9, 9), BoxHeight = 30f }
            .Place(sc, ref rng, 2, 100, (mb, _) => IndustryModels.Derrick(mb, 30f));
        new Scatter { Centre = Centre(place), Radius = place.Radius * 0.5f, Size = new Vector2(18, 12), BoxHeight = 6f }
            .Place(sc, ref rng, 2, 80, (mb, _) => BuildingModels.Hall(mb, new Vector2(18, 12), 6f, new Color(0.70f, 0.62f, 0.45f), DarkRoof, sc.Palette, sc.Detail));
    }

    public static void Quarry(SceneryCollector sc, PlaceRecord place)
    {
        var rng = Seed(sc, place, 3);
        // The order matters: heaps go through the colours by number, while the boulders below
        // always take the second.
        var colors = new[] { new Color(0.78f, 0.70f, 0.50f), new Color(0.55f, 0.54f, 0.52f), new Color(0.66f, 0.58f, 0.47f) };
        // Height and colour both follow k by threes, so each colour keeps one height value: 5.5,
        // 6.5 or 7.5.
        new Scatter { Centre = Centre(place), Radius = place.Radius * 0.85f, Size = new Vector2(14, 14), RoadMargin = 3f, MaxStep = 3f, BoxHeight = 5f }
            .Place(sc, ref rng, 9, 200, (mb, k) => IndustryModels.Heap(mb, 7f, 5.5f + k % 3, colors[k % colors.Length]));
        new Scatter { Centre = Centre(place), Radius = place.Radius * 0.5f, Size = new Vector2(12, 10), BoxHeight = 11f }
            .Place(sc, ref rng, 1, 80, (mb, _) =>
            {
                BuildingModels.Hall(mb, new Vector2(12, 10), 11f, IndustryModels.Rust.Shade(0.2f), DarkRoof, sc.Palette, sc.Detail);
                // Multiplying from the left applies the shift first, in the building's own frame,
                // so the conveyor moves 5 along the hall's z, half its depth of 10, whichever way
                // the site faces. It must follow the hall, which would otherwise move too.
                mb.Placement = System.Numerics.Matrix4x4.CreateTranslation(0, 0, 5) * mb.Placement;
                IndustryModels.Conveyor(mb, 16f, 9f);
            });
        var seed = sc.World.Layout.Terrain.Seed;
        new Scatter { Centre = Centre(place), Radius = place.Radius * 0.9f, Size = new Vector2(3, 3), RoadMargin = 2f, MaxStep = 3f, BoxHeight = 1.5f }
            .Place(sc, ref rng, 16, 120, (mb, k) =>
            {
                // Each boulder has its own stream, so its shape does not disturb the sites drawn
                // for the pass after it.
                var r = new HashRandom(seed, 500 + place.Id, 300 + k);
                IndustryModels.Boulder(mb, 2.5f, colors[1], ref r);
            });
        // The block starts 0.4 below the foot and is 3 high, so its top is at 2.6, the same as the
        // box height.
        new Scatter { Centre = Centre(place), Radius = place.Radius * 0.6f, Size = new Vector2(7, 3) , BoxHeight = 2.6f }
            .Place(sc, ref rng, 2, 60, (mb, _) => mb.Block(new Vector3(0, -0.4f, 0), new Vector3(7, 3f, 3), new Color(0.3f, 0.45f, 0.6f)));
    }

    public static void Sawmill(SceneryCollector sc, PlaceRecord place)
    {
        var rng = Seed(sc, place, 4);
        var seed = sc.World.Layout.Terrain.Seed;
        new Scatter { Centre = Centre(place), Radius = place.Radius * 0.5f, Size = new Vector2(28, 14), BoxHeight = 8f }
            .Place(sc, ref rng, 1, 80, (mb, _) => BuildingModels.Hall(mb, new Vector2(28, 14), 8f, new Color(0.55f, 0.40f, 0.28f), DarkRoof, sc.Palette, sc.Detail));
        new Scatter { Centre = Centre(place), Radius = place.Radius * 0.8f, Size = new Vector2(4, 9), RoadMargin = 3f, BoxHeight = 2f }
            .Place(sc, ref rng, 10, 200, (mb, k) =>
            {
                var r = new HashRandom(seed, 500 + place.Id, 400 + k);
                IndustryModels.LogPile(mb, 5, 3, 8f, ref r);
            });
        new Scatter { Centre = Centre(place), Radius = place.Radius * 0.7f, Size = new Vector2(3, 6), RoadMargin = 3f, BoxHeight = 1.2f }
            .Place(sc, ref rng, 5, 100, (mb, _) => mb.Block(new Vector3(0, -0.3f, 0), new Vector3(2.4f, 1.4f, 5.5f), IndustryModels.LogEnd));
        new Scatter { Centre = Centre(place), Radius = place.Radius * 0.6f, Size = new Vector2(8, 7), BoxHeight = 5f }
            .Place(sc, ref rng, 1, 60, (mb, _) =>
            {
                // The number 499 keeps the house clear of the log piles, which count up from 400.
                var r = new HashRandom(seed, 500 + place.Id, 499);
                BuildingModels.House(mb, new Vector2(8, 7), 1, sc.Palette, ref r, sc.Detail);
            });
    }

    public static void Factory(SceneryCollector sc, PlaceRecord place)
    {
        var rng = Seed(sc, place, 5);
        // For k of 0, 1 and 2 the halls are 12, 14 and 16 high, in brick, corrugated and brick.
        new Scatter { Centre = Centre(place), Radius = place.Radius * 0.6f, Size = new Vector2(44, 24), BoxHeight = 14f }
            .Place(sc, ref rng, 3, 150, (mb, k) => BuildingModels.Hall(mb, new Vector2(44, 24), 12f + k * 2, k % 2 == 0 ? Brick : Corrugated, DarkRoof, sc.Palette, sc.Detail));
        // The height value grows by 4 with k, as 34, 38 and 42, so no two chimneys match.
        new Scatter { Centre = Centre(place), Radius = place.Radius * 0.6f, Size = new Vector2(6, 6), BoxHeight = 36f }
            .Place(sc, ref rng, 3, 120, (mb, k) => IndustryModels.Chimney(mb, 34f + 4 * k, 2.4f));
        new Scatter { Centre = Centre(place), Radius = place.Radius * 0.7f, Size = new Vector2(10, 10), BoxHeight = 8f }
            .Place(sc, ref rng, 3, 100, (mb, _) => IndustryModels.Tank(mb, 4.5f, 8f, new Color(0.7f, 0.7f, 0.68f)));
    }

    public static void Station(SceneryCollector sc, PlaceRecord place)
    {
        var rng = Seed(sc, place, 6);
        var seed = sc.World.Layout.Terrain.Seed;
        new Scatter { Centre = Centre(place), Radius = place.Radius * 0.5f, Size = new Vector2(9, 7), BoxHeight = 6f }
            .Place(sc, ref rng, 2, 80, (mb, k) =>
            {
                // Seeding by k gives each house its own look, the same on every run.
                var r = new HashRandom(seed, 500 + place.Id, 600 + k);
                BuildingModels.House(mb, new Vector2(9, 7), 1, sc.Palette, ref r, sc.Detail);
            });
        // The 28 is both the mast's value and its box height; keep them equal.
        new Scatter { Centre = Centre(place), Radius = place.Radius * 0.6f, Size = new Vector2(3, 3), BoxHeight = 28f }
            .Place(sc, ref rng, 1, 80, (mb, _) => IndustryModels.Mast(mb, 28f));
        new Scatter { Centre = Centre(place), Radius = place.Radius * 0.6f, Size = new Vector2(8, 8), BoxHeight = 7f }
            .Place(sc, ref rng, 1, 80, (mb, _) => IndustryModels.Radome(mb, 3.5f));
    }
}
