/*
 * Walks a jittered square grid over a place's circle and turns each point into a building site, a
 * tree or nothing. Town and Village run the row iterators to the end, while a caller of TownRows
 * or VillageRows can spread the work, one grid row per step. Sites are turned and moved towards a
 * road through SitePicker, tested with the collector's TrySite and reserved with Take before their
 * meshes are added, so earlier points limit later ones. One HashRandom per place is passed by ref
 * through the helpers, which makes the order of draws part of the result.
 */
using System.Numerics;
using Korda.Platform.Core;

namespace Korda.Game.Content.World;

/// <summary>
/// The houses of towns and villages. Towns: blocks of flats towards the centre, smaller blocks, shops and halls
/// further out, houses at the edge, all lined up on their streets, trees in the yards. Villages: houses with fenced
/// plots, sheds and fruit trees along the roads.
/// </summary>
public static class TownPlanner
{
    public static void Town(SceneryCollector sc, PlaceRecord place) => Drain(TownRows(sc, place));

    public static void Village(SceneryCollector sc, PlaceRecord place) => Drain(VillageRows(sc, place));

    static void Drain(IEnumerable<object?> steps)
    {
        // The empty loop is what does the planning: an iterator's body runs only while it is
        // enumerated.
        foreach (var _ in steps) { }
    }

    /// <summary>A town planned a row of its grid at a time: the enumeration pauses after each row.</summary>
    public static IEnumerable<object?> TownRows(SceneryCollector sc, PlaceRecord place)
    {
        // Seeded from the terrain seed and the place id, so the layout does not depend on which
        // place is planned first. The last argument is 1 here and 2 for villages, and adding or
        // removing a draw shifts every later choice in the place.
        var rng = new HashRandom(sc.World.Layout.Terrain.Seed, 300 + place.Id, 1);
        var centre = new Vector2(place.X, place.Z);
        const float spacing = 22f;
        for (var z = place.Z - place.Radius; z <= place.Z + place.Radius; z += spacing)
        {
            for (var x = place.X - place.Radius; x <= place.X + place.Radius; x += spacing)
            {
                var at = new Vector2(x + rng.Range(-6, 6), z + rng.Range(-6, 6));
                var t = Vector2.Distance(at, centre) / place.Radius;
                if (t > 1)
                    continue;
                // One draw serves both tests below. At t = 0.3 a kind of 0.8 fails the first test
                // and also the second, so the inner half mixes large blocks with small houses and
                // never gets the middle size.
                var kind = rng.Next();
                Vector2 size;
                int storeys;
                if (t < 0.5f && kind < 0.75f)
                {
                    size = new Vector2(rng.Range(24, 42), rng.Range(11, 13));
                    storeys = 5 + rng.Int(5);
                }
                else if (t < 0.8f && kind < 0.7f)
                {
                    size = new Vector2(rng.Range(14, 22), rng.Range(10, 13));
                    storeys = 2 + rng.Int(3);
                }
                else
                {
                    size = new Vector2(rng.Range(8, 11), rng.Range(7, 9));
                    storeys = 1 + rng.Int(2);
                }
                // The chance is drawn only when no building was placed, so a tree stands in for a
                // refused building at the same point.
                if (!Building(sc, ref rng, at, size, storeys, storeys >= 3 ? 5f : 6f, 45f) && rng.Chance(0.45f))
                    Tree(sc, ref rng, at);
            }
            yield return null;
        }
    }

    /// <summary>A village planned a row of its grid at a time.</summary>
    public static IEnumerable<object?> VillageRows(SceneryCollector sc, PlaceRecord place)
    {
        var rng = new HashRandom(sc.World.Layout.Terrain.Seed, 300 + place.Id, 2);
        var centre = new Vector2(place.X, place.Z);
        const float spacing = 26f;
        var fence = sc.Palette.Snow ? new Color(0.35f, 0.27f, 0.2f) : new Color(0.45f, 0.34f, 0.22f);
        for (var z = place.Z - place.Radius; z <= place.Z + place.Radius; z += spacing)
        {
            for (var x = place.X - place.Radius; x <= place.X + place.Radius; x += spacing)
            {
                var at = new Vector2(x + rng.Range(-7, 7), z + rng.Range(-7, 7));
                if (Vector2.Distance(at, centre) > place.Radius)
                    continue;
                var size = new Vector2(rng.Range(7, 10), rng.Range(6, 8));
                if (SitePicker.FacingRoad(sc.World, at, 40f, out var hit) is not { } _ || hit is null)
                    continue;
                // Distance from the road's line to the house's centre: a 6 m road and a 7 m deep
                // house give 3 + 9 + 3.5 = 15.5 m.
                var front = SitePicker.Frontage(at, hit, hit.Road.Width / 2 + 9f + size.Y / 2);
                var yaw = SitePicker.FacingRoad(sc.World, front, 60f, out _) ?? 0;
                var plot = size + new Vector2(8, 13);
                var plotCentre = front - Forward(yaw) * 1.5f;
                // Both the plot and the house must pass before anything is reserved; the house's
                // own test supplies the foot that all later parts are placed from.
                if (!sc.TrySite(plotCentre.X, plotCentre.Y, yaw, plot, 1.5f, out _, 2.0f)
                    || !sc.TrySite(front.X, front.Y, yaw, size, 4f, out var foot))
                {
                    if (rng.Chance(0.3f))
                        Tree(sc, ref rng, at);
                    continue;
                }
                // Reserves the whole plot, which is why the shed and the garden tree below make no
                // reservation of their own.
                sc.Take(new Vector3(plotCentre.X, 0, plotCentre.Y), plot);
                var mb = sc.At(foot, yaw);
                var top = BuildingModels.House(mb, size, 1, sc.Palette, ref rng, sc.Detail);
                sc.Box(foot, yaw, new Vector3(size.X, top * 0.8f, size.Y));
                // the plot: a fence with a gate in front, a shed and a tree at the back
                var hx = plot.X / 2;
                // Fence lines in the house's frame, with z towards the road. A 7 m deep house has
                // a 20 m deep plot, so the front runs at 6.9 and the back at -13.1.
                var front2 = size.Y / 2 + 3.4f;
                var back = front2 - plot.Y;
                // The two front pieces stop 1.6 m either side of the middle, leaving the gate as a
                // 3.2 m opening.
                Fence(sc, foot, yaw, new Vector2(-hx, front2), new Vector2(-1.6f, front2), fence);
                Fence(sc, foot, yaw, new Vector2(1.6f, front2), new Vector2(hx, front2), fence);
                Fence(sc, foot, yaw, new Vector2(hx, front2), new Vector2(hx, back), fence);
                Fence(sc, foot, yaw, new Vector2(hx, back), new Vector2(-hx, back), fence);
                Fence(sc, foot, yaw, new Vector2(-hx, back), new Vector2(-hx, front2), fence);
                var shed = Local(foot, yaw, new Vector2(hx - 2.2f, back + 2.2f));
                sc.At(shed, yaw).Block(Vector3.Zero - Vector3.UnitY * 0.4f, new Vector3(3, 2.6f, 3), new Color(0.5f, 0.4f, 0.3f), RoofOf(sc.Palette, new Color(0.4f, 0.4f, 0.42f)));
                var tree = Local(foot, yaw, new Vector2(-hx + 2.5f, back + 2.5f));
                TreeModels.Leafy(sc.At(tree, 0), Vector3.Zero, rng.Range(5, 8), sc.Palette, ref rng);
            }
            yield return null;
        }
    }

    static Color RoofOf(Palette palette, Color roof) => palette.RoofSnow > 0 ? roof.Mix(palette.SnowCap, palette.RoofSnow) : roof;

    /// <summary>
    /// Yaw is in degrees: 0 points along +z and 90 along +x, the same front that Local gives its z
    /// axis. The result's Y holds world z.
    /// </summary>
    static Vector2 Forward(float yaw)
    {
        var a = yaw * MathF.PI / 180f;
        return new Vector2(MathF.Sin(a), MathF.Cos(a));
    }

    /// <summary>A point of a thing's own frame (x right, z front) on the ground.</summary>
    static Vector3 Local(Vector3 foot, float yaw, Vector2 local)
    {
        // The turn is about the vertical axis, so the result keeps the foot's height; a caller
        // that needs the ground there must read it from the grid.
        var w = Vector3.Transform(new Vector3(local.X, 0, local.Y), System.Numerics.Matrix4x4.CreateRotationY(yaw * MathF.PI / 180f));
        return foot + w;
    }

    static void Fence(SceneryCollector sc, Vector3 foot, float yaw, Vector2 a, Vector2 b, Color color)
    {
        var grid = sc.World.Grid;
        var wa = Local(foot, yaw, a);
        var wb = Local(foot, yaw, b);
        // Replaces the house's height with the ground's at each end, so the fence follows a slope.
        wa.Y = grid.Height(wa.X, wa.Z);
        wb.Y = grid.Height(wb.X, wb.Z);
        BuildingModels.Fence(sc.Near(wa), wa, wb, 1.2f, color);
    }

    /// <summary>Lines a building up on its street and places it if it fits; false when it does not.</summary>
    public static bool Building(SceneryCollector sc, ref HashRandom rng, Vector2 at, Vector2 size, int storeys, float kerb, float reach)
    {
        if (SitePicker.FacingRoad(sc.World, at, reach, out var hit) is not { } _ || hit is null)
            return false;
        // Half the road, the kerb gap and half the depth: an 8 m road, a 5 m kerb and a 12 m deep
        // block give 4 + 5 + 6 = 15 m. Below, a point less than 29 m from the road is then moved
        // to the frontage, and one farther off stays where it is.
        var setback = hit.Road.Width / 2 + kerb + size.Y / 2;
        var spot = Vector2.Distance(at, new Vector2(hit.Point.X, hit.Point.Z)) < setback + 14f ? SitePicker.Frontage(at, hit, setback) : at;
        // The facing is taken again because the move can change which way the road lies.
        var yaw = SitePicker.FacingRoad(sc.World, spot, reach + 20f, out _) ?? 0;
        if (!sc.TrySite(spot.X, spot.Y, yaw, size, kerb - 1.5f, out var foot))
            return false;
        sc.Take(foot, size);
        var mb = sc.At(foot, yaw);
        // The width test comes before the chance, so narrow houses use no draw for it. From
        // TownRows only the middle size, 14 m wide or more, can become a hall.
        float top;
        if (storeys >= 3)
            top = BuildingModels.Block(mb, size, storeys, sc.Palette, ref rng, sc.Detail);
        else if (size.X > 13 && rng.Chance(0.5f))
            top = BuildingModels.Hall(mb, size, 5.5f, new Color(0.78f, 0.74f, 0.68f), new Color(0.35f, 0.36f, 0.38f), sc.Palette, sc.Detail);
        else
            top = BuildingModels.House(mb, size, storeys, sc.Palette, ref rng, sc.Detail);
        sc.Box(foot, yaw, new Vector3(size.X, top, size.Y));
        return true;
    }

    /// <summary>A yard or roadside tree at a free spot near <paramref name="at"/>.</summary>
    public static void Tree(SceneryCollector sc, ref HashRandom rng, Vector2 at)
    {
        var keep = sc.World.KeepOut;
        // The free test must precede Take, or the tree would be tested against its own
        // reservation. Nothing is drawn from rng when the spot is refused.
        if (sc.IsTaken(at, 2.5f) || !keep.Free(at.X, at.Y, 2.5f, 3f))
            return;
        sc.Take(at, 2f);
        var foot = new Vector3(at.X, sc.World.Grid.Height(at.X, at.Y), at.Y);
        TreeModels.Any(sc.At(foot, 0), Vector3.Zero, rng.Range(6, 11), sc.Palette.Snow || rng.Chance(0.3f), sc.Palette, ref rng);
    }
}
