/*
 * Turns the sea, river and shallow zones of a map's layout into flat meshes. Build walks the zones
 * in layout order and hands each to one builder, which appends to the shared list, so the surfaces
 * keep the order of the zones. An outer sea adds two entries, the water and its floor; a lake or
 * river whose outline has too few usable points adds none. A zone without a level lies at height
 * 0, except a pool, which takes its height from the road or ground at its centre.
 */
using System.Numerics;
using Korda.Platform.Rendering;

namespace Korda.Game.Content.World;

/// <summary>
/// The water of a map at the layout's levels: the open sea as one wide plane round the land (with a dark floor
/// under it past the ground's edge), lakes as their shore polygons, rivers as strips along their paths and the
/// shallow crossings as small pools a little above the track.
/// </summary>
public static class WaterMesher
{
    /// <summary>How far the open sea reaches beyond the ground on every side, metres.</summary>
    public const float SeaReach = 1600f;
    /// <summary>
    /// How far the sea floor lies under the water, in metres: a sea at level 0 has its floor at -6.
    /// </summary>
    public const float FloorDepth = 6f;

    public static List<WaterSurface> Build(TerrainModel model, TerrainGrid grid, Palette palette)
    {
        var list = new List<WaterSurface>();
        foreach (var zone in model.Layout.Zones)
        {
            switch (zone.Kind)
            {
                // This guarded case has to come before the plain sea case, which takes every other
                // variant, null included. The match is exact, so a variant written "Outer" would
                // become a lake.
                case ZoneKind.sea when string.Equals(zone.Variant, "outer", StringComparison.Ordinal):
                    OpenSea(list, zone, grid, palette);
                    break;
                case ZoneKind.sea:
                    Lake(list, zone, palette);
                    break;
                case ZoneKind.river:
                    River(list, zone, palette);
                    break;
                case ZoneKind.shallow:
                    Pool(list, zone, model, grid, palette);
                    break;
            }
        }
        return list;
    }

    static void OpenSea(List<WaterSurface> list, ZoneRecord zone, TerrainGrid grid, Palette palette)
    {
        var level = zone.Level ?? 0;
        var e = grid.Extent;
        // Ground from -1000 to 1000 gives a plane from -2600 to 2600. It also runs beneath the
        // land, which hides it wherever the ground is higher than the level.
        var outer = new Rect2(e.MinX - SeaReach, e.MinZ - SeaReach, e.MaxX + SeaReach, e.MaxZ + SeaReach);
        var sea = new MeshBuilder();
        Plane(sea, outer, level, palette.Water);
        list.Add(new WaterSurface("SEA_" + zone.Id, outer, sea.Build("SEA_" + zone.Id), false));
        // the floor reaches under the ground's edge so that no gap shows where the sea bed ends
        var floor = new MeshBuilder();
        var y = level - FloorDepth;
        // The floor is a frame of four strips round this rectangle. The two strips along x take
        // the full width with the corners, and the other two only fill the span between them, so
        // none overlap. The ground must be over 80 m across each way for the rectangle to hold.
        var inner = new Rect2(e.MinX + 40, e.MinZ + 40, e.MaxX - 40, e.MaxZ - 40);
        Plane(floor, new Rect2(outer.MinX, outer.MinZ, outer.MaxX, inner.MinZ), y, palette.DeepWater);
        Plane(floor, new Rect2(outer.MinX, inner.MaxZ, outer.MaxX, outer.MaxZ), y, palette.DeepWater);
        Plane(floor, new Rect2(outer.MinX, inner.MinZ, inner.MinX, inner.MaxZ), y, palette.DeepWater);
        Plane(floor, new Rect2(inner.MaxX, inner.MinZ, outer.MaxX, inner.MaxZ), y, palette.DeepWater);
        list.Add(new WaterSurface("SEA_FLOOR_" + zone.Id, outer, floor.Build("SEA_FLOOR_" + zone.Id), true));
    }

    static void Plane(MeshBuilder mb, Rect2 r, float y, Korda.Platform.Core.Color color) =>
        mb.Flat(new Vector3(r.MinX, y, r.MinZ), new Vector3(r.MaxX, y, r.MinZ), new Vector3(r.MaxX, y, r.MaxZ), new Vector3(r.MinX, y, r.MaxZ), color);

    static void Lake(List<WaterSurface> list, ZoneRecord zone, Palette palette)
    {
        // A missing polygon counts as empty and points with fewer than two numbers are dropped, so
        // the count is checked only afterwards.
        var shore = (zone.Polygon ?? []).Where(p => p.Length >= 2).Select(p => new Vector2(p[0], p[1])).ToList();
        if (shore.Count < 3)
            return;
        var level = zone.Level ?? 0;
        var poly = Polygon.Offset(shore, 4f);
        var mb = new MeshBuilder();
        // The indices point into the offset outline, not into the shore points.
        foreach (var (a, b, c) in Polygon.Triangulate(poly))
            mb.TriangleFacing(At(poly[a], level), At(poly[b], level), At(poly[c], level), Vector3.UnitY, palette.Water);
        var mesh = mb.Build("LAKE_" + zone.Id);
        list.Add(new WaterSurface("LAKE_" + zone.Id, Rect2.Of(mesh.bounds), mesh, false));
    }

    /// <summary>
    /// A layout point's second number is the world's z, not its height.
    /// </summary>
    static Vector3 At(Vector2 p, float y) => new(p.X, y, p.Y);

    static void River(List<WaterSurface> list, ZoneRecord zone, Palette palette)
    {
        var path = (zone.Path ?? []).Where(p => p.Length >= 2).Select(p => new Vector2(p[0], p[1])).ToList();
        if (path.Count < 2)
            return;
        var level = zone.Level ?? 0;
        var half = (zone.Width ?? 10) / 2 + (float)WaterBody.RiverBank * 0.6f;
        var mb = new MeshBuilder();
        var left = new List<Vector3>();
        var right = new List<Vector3>();
        for (var i = 0; i < path.Count; i++)
        {
            // Inner points take the direction from the point before to the point after, which
            // turns the strip evenly through a bend; the ends use their only segment. For (0, 0),
            // (0, 10), (10, 10) the middle direction is (0.71, 0.71). The two points used must
            // differ, as a zero length has no direction.
            var d = path[Math.Min(i + 1, path.Count - 1)] - path[Math.Max(i - 1, 0)];
            d = Vector2.Normalize(d);
            var r = new Vector2(d.Y, -d.X);
            left.Add(At(path[i] - r * half, level));
            right.Add(At(path[i] + r * half, level));
        }
        // the river runs on a little past both ends of its path, into the banks
        var first = Vector2.Normalize(path[0] - path[1]) * half;
        var last = Vector2.Normalize(path[^1] - path[^2]) * half;
        // Each end gains a row moved outwards by half the strip's width, before the quads are
        // made: two path points give four rows and three quads.
        left.Insert(0, left[0] + new Vector3(first.X, 0, first.Y));
        right.Insert(0, right[0] + new Vector3(first.X, 0, first.Y));
        left.Add(left[^1] + new Vector3(last.X, 0, last.Y));
        right.Add(right[^1] + new Vector3(last.X, 0, last.Y));
        for (var i = 0; i + 1 < left.Count; i++)
            mb.Flat(left[i], right[i], right[i + 1], left[i + 1], palette.Water);
        var mesh = mb.Build("RIVER_" + zone.Id);
        list.Add(new WaterSurface("RIVER_" + zone.Id, Rect2.Of(mesh.bounds), mesh, false));
    }

    static void Pool(List<WaterSurface> list, ZoneRecord zone, TerrainModel model, TerrainGrid grid, Palette palette)
    {
        var r = zone.Radius ?? 5;
        var ground = model.Roads.Nearest(zone.X, zone.Z, r + 10)?.Point.Y ?? grid.Height(zone.X, zone.Z);
        // A level given by the zone is used as it stands; the whole sum after it applies only when
        // there is none.
        var level = zone.Level ?? ground + RoadMesher.Lift(RoadKind.highway, 2) + 0.08f;
        var mb = new MeshBuilder();
        const int sides = 10;
        var centre = new Vector3(zone.X, level, zone.Z);
        for (var i = 0; i < sides; i++)
        {
            // Each of the ten triangles spans 36 degrees, so the rim is straight between corners:
            // at radius 5 an edge's middle is about 4.76 m from the centre.
            float a0 = i * MathF.Tau / sides, a1 = (i + 1) * MathF.Tau / sides;
            mb.TriangleFacing(centre, centre + new Vector3(MathF.Cos(a0) * r, 0, MathF.Sin(a0) * r), centre + new Vector3(MathF.Cos(a1) * r, 0, MathF.Sin(a1) * r),
                Vector3.UnitY, palette.Water);
        }
        var mesh = mb.Build("POOL_" + zone.Id);
        list.Add(new WaterSurface("POOL_" + zone.Id, Rect2.Of(mesh.bounds), mesh, false));
    }
}
