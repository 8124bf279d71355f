/*
 * Gathers the faults of a map layout as lines of text instead of stopping at the first, so an
 * empty list means the layout passed. Structure and Ground each hand a local Report function to a
 * row of private checks, which call it with the entry and what is wrong with it. The checks share
 * no other state and do not use each other's results, so one bad entry can appear under several of
 * them. RoadEnds, called from Structure, takes the roads as built by the terrain model, because it
 * needs their real end points.
 */
using System.Globalization;
using System.Numerics;
using Korda.Game.Content;

namespace Korda.Game.Tests.Content;

/// <summary>
/// Checks a map layout for what is missing, repeated or out of place; every message names the file and the entry.
/// <see cref="Structure"/> reads the data alone; <see cref="Ground"/> also builds its terrain and roads.
/// </summary>
static class LayoutLint
{
    /// <summary>
    /// At most two decimals and a dot whatever the system's language. Values are rounded, so a
    /// figure in a message can look equal to the limit it breaks.
    /// </summary>
    static string F(double v) => v.ToString("0.##", CultureInfo.InvariantCulture);

    public static List<string> Structure(MapLayout layout)
    {
        var problems = new List<string>();
        void Report(string entry, string what) => problems.Add($"{layout.FileName}: {entry}: {what}");

        Places(layout, Report);
        Duplicates(layout, Report);
        References(layout, Report);
        Bounds(layout, Report);
        Zones(layout, Report);
        Sectors(layout, Report);
        RoadEnds(layout, Report);
        return problems;
    }

    static void Places(MapLayout layout, Action<string, string> report)
    {
        // The table is the reference and is compared both ways: each place with its row here, and
        // after the loop each row with the places, to find the missing ones.
        var table = PlaceTables.For(layout.Map);
        foreach (var p in layout.Places)
        {
            var entry = $"place {p.Id}";
            if (string.IsNullOrEmpty(p.Ru) || string.IsNullOrEmpty(p.En))
                report(entry, "an id without a name");
            // The pattern also names the row for the checks below; without a row there is nothing
            // to compare, so the place is left at that.
            if (table.FirstOrDefault(r => r.Id == p.Id) is not { } row)
            {
                report(entry, "id is missing from the place tables");
                continue;
            }
            if (p.Ru != row.Ru || p.En != row.En)
                report(entry, $"names \"{p.Ru}\" / \"{p.En}\" differ from the table's \"{row.Ru}\" / \"{row.En}\"");
            // The argument picks Russian (true) or English (false). Where the table has no origin
            // name of its own, the plain name is expected.
            if (p.OriginName(true) != (row.OriginRu ?? row.Ru) || p.OriginName(false) != (row.OriginEn ?? row.En))
                report(entry, "origin names differ from the table's");
            // The mark must agree with the list of bases in both directions; the message tells
            // which way it is wrong.
            if (p.Base != PlaceTables.BasesFor(layout.Map).Contains(p.Id))
                report(entry, p.Base ? "marked as a base but is none" : "is a loading base but not marked so");
            if (p.Radius <= 0)
                report(entry, "no radius");
        }
        foreach (var row in table.Where(r => layout.Places.All(p => p.Id != r.Id)))
            report($"place {row.Id}", "missing");
    }

    static void Duplicates(MapLayout layout, Action<string, string> report)
    {
        // Gives one line per repeated key, not per entry: three zones with one id make a single
        // report of 3 entries.
        void Check<T, TKey>(string what, IEnumerable<T> items, Func<T, TKey> key)
        {
            foreach (var g in items.GroupBy(key).Where(g => g.Count() > 1))
                report($"{what} {g.Key}", $"duplicate id ({g.Count()} entries)");
        }
        Check("place", layout.Places, p => p.Id);
        Check("zone", layout.Zones, z => z.Id);
        Check("pose", layout.Poses, p => p.Id);
        // Roads and grids are checked as one list. The prefix lets a road and a grid have the same
        // plain id.
        Check("road", layout.Roads.Select(r => r.Id).Concat(layout.Grids.Select(g => "grid:" + g.Id)), id => id);
        Check("junction", layout.Junctions, j => j.Id);
        Check("sector", layout.Sectors, s => s.Number);
        // Sectors are looked up by number and by scene elsewhere in these checks, so both have to
        // be unique.
        Check("sector scene", layout.Sectors, s => s.Scene);
        foreach (var p in layout.Poses.Where(p => string.IsNullOrEmpty(p.Source)))
            report($"pose {p.Id}", "no source");
        foreach (var z in layout.Zones.Where(z => string.IsNullOrEmpty(z.Source)))
            report($"zone {z.Id}", "no source");
        // Named by its position, because there is no id to print.
        foreach (var z in layout.Zones.Where(z => string.IsNullOrEmpty(z.Id)))
            report($"zone at ({F(z.X)}, {F(z.Z)})", "no id");
    }

    static void References(MapLayout layout, Action<string, string> report)
    {
        foreach (var z in layout.Zones)
        {
            // A zone without poses is fine; only the ids it does name must exist.
            foreach (var (role, id) in z.Poses ?? [])
            {
                if (layout.Pose(id) is null)
                    report($"zone {z.Id}", $"{role} pose \"{id}\" does not exist");
            }
            if (z.Place is { } p && layout.Place(p) is null)
                report($"zone {z.Id}", $"place {p} does not exist");
        }
        foreach (var id in layout.StartSpots.Where(id => layout.Pose(id) is null))
            report($"start spot {id}", "no such pose");
        foreach (var g in layout.Grids.Where(g => layout.Place(g.Place) is null))
            report($"grid {g.Id}", $"place {g.Place} does not exist");
        foreach (var r in layout.Roads)
        {
            if (r.Width <= 0)
                report($"road {r.Id}", "no width");
            // The index goes into the messages, so point 0 is the first one.
            for (var k = 0; k < r.Points.Count; k++)
            {
                var pt = r.Points[k];
                if (pt.Kind == RoadPointKind.Junction && layout.Junction(pt.Ref ?? "") is null)
                    report($"road {r.Id}", $"point {k} names no junction \"{pt.Ref}\"");
                // The pattern fails for a missing pose and for a camera pose alike: a road may run
                // only through poses of the other kinds.
                if (pt.Kind == RoadPointKind.Pose && layout.Pose(pt.Ref ?? "") is not { Kind: not PoseKind.camera })
                    report($"road {r.Id}", $"point {k} names no standing pose \"{pt.Ref}\"");
            }
        }
        foreach (var j in layout.Junctions)
        {
            // Counts roads, not points, so a road that passes the same junction twice counts once.
            var users = layout.Roads.Count(r => r.Points.Any(p => p.Kind == RoadPointKind.Junction && p.Ref == j.Id));
            if (users < 2)
                report($"junction {j.Id}", $"used by {users} road(s); a junction joins two or more");
        }
    }

    static void Bounds(MapLayout layout, Action<string, string> report)
    {
        // Gives at most one report per entry. The outside mark has to match the position exactly:
        // needed off the map bounds, wrong within them, and no excuse beyond the world bounds.
        void Check(string entry, float x, float z, bool outside)
        {
            if (!layout.WorldBounds.Contains(x, z))
                report(entry, $"({F(x)}, {F(z)}) lies beyond the world bounds");
            else if (!layout.ViewBounds.Contains(x, z) && !outside)
                report(entry, $"({F(x)}, {F(z)}) lies off the map bounds and is not marked as outside");
            else if (layout.ViewBounds.Contains(x, z) && outside)
                report(entry, $"({F(x)}, {F(z)}) is marked as outside but lies within the map bounds");
        }
        foreach (var p in layout.Places)
            Check($"place {p.Id}", p.X, p.Z, p.Outside);
        // Seas are the one kind of zone not held to the bounds.
        foreach (var z in layout.Zones.Where(z => z.Kind != ZoneKind.sea))
            Check($"zone {z.Id}", z.X, z.Z, z.Outside);
        // World is used because a pose may be stored in the marker's frame, where X and Z are not
        // map coordinates.
        foreach (var p in layout.Poses)
            Check($"pose {p.Id}", p.World.X, p.World.Z, p.Outside);
        // Junctions are held to the world bounds only, so they may lie off the map bounds without
        // a mark.
        foreach (var j in layout.Junctions.Where(j => !layout.WorldBounds.Contains(j.X, j.Z)))
            report($"junction {j.Id}", "lies beyond the world bounds");
    }

    static void Zones(MapLayout layout, Action<string, string> report)
    {
        foreach (var z in layout.Zones)
        {
            var entry = $"zone {z.Id}";
            // What counts as a shape depends on the kind: three corners for a sea, two points and
            // a width for a river, and for the rest a radius or three positive sizes. A missing
            // number compares as false and so counts as no shape.
            var shaped = z.Kind switch
            {
                ZoneKind.sea => z.Polygon is { Count: >= 3 },
                ZoneKind.river => z.Path is { Count: >= 2 } && z.Width > 0,
                _ => z.Radius > 0 || z.Size is { Length: 3 } s && s.All(v => v > 0),
            };
            if (!shaped)
                report(entry, "no size, radius or shape");
            // Only shallow water may lack a level. Ground reads a missing level as 0 in its water
            // check, which would give misleading results there.
            if (GroundPads.IsWater(z.Kind) && z.Kind != ZoneKind.shallow && z.Level is null)
                report(entry, "water without a level");
            // Catches a missing limit as well as zero and negative ones.
            if (z.Kind == ZoneKind.radar && z.Limit is not > 0)
                report(entry, "speed camera without a limit");
            if (z.Kind is ZoneKind.mafia_point or ZoneKind.block_post && z.Sector is null)
                report(entry, "no sector");
        }
        // The numbers of a kind must be exactly the expected ones, each used once. A zone without
        // a number counts as -1, so it is reported as not one of the rule's numbers.
        void Numbers(ZoneKind kind, IEnumerable<int> expected)
        {
            var have = layout.ZonesOf(kind).Select(z => z.Number ?? -1).ToList();
            foreach (var g in have.GroupBy(n => n).Where(g => g.Count() > 1))
                report($"{kind} {g.Key}", "numbered twice");
            foreach (var n in expected.Except(have))
                report($"{kind} {n}", "missing");
            foreach (var n in have.Except(expected))
                report($"{kind} {n}", "is not one of the rule's numbers");
        }
        var table = PlaceTables.For(layout.Map);
        foreach (var row in table)
        {
            // The second branch also covers a base zone at a place that is not in the list of
            // bases: wherever such a zone exists, it needs a truck pose.
            if (PlaceTables.BasesFor(layout.Map).Contains(row.Id) && layout.LoadingBase(row.Id) is not { } b)
                report($"place {row.Id}", "a loading base without a base zone");
            else if (layout.LoadingBase(row.Id) is { } zone && layout.PoseOf(zone, "truck") is null)
                report($"zone {zone.Id}", "a base without a loading pose");
            // Place 99 is exempt from both delivery checks.
            if (row.Id != 99 && layout.Delivery(row.Id) is not { } d)
                report($"place {row.Id}", "a destination without a delivery zone");
            else if (row.Id != 99 && layout.PoseOf(layout.Delivery(row.Id)!, "marker") is null)
                report($"zone {layout.Delivery(row.Id)!.Id}", "a delivery without a marker pose");
        }
        if (layout.IsSnow)
        {
            // Range takes a start and a count: these are numbers 0 to 5, while the summer lists
            // below begin at 1.
            Numbers(ZoneKind.passenger_drop, Enumerable.Range(0, 6));
            Numbers(ZoneKind.help_point, Enumerable.Range(0, 6));
        }
        else
        {
            Numbers(ZoneKind.passenger_drop, Enumerable.Range(1, 14));
            Numbers(ZoneKind.rent_house, Enumerable.Range(1, 9));
            // A place whose delivery zone is missing altogether is reported here as well, since
            // its tanker pose is then null.
            foreach (var pid in new[] { 2, 3, 6, 8, 9 }.Where(p => layout.Delivery(p)?.PoseId("tanker") is null))
                report($"zone delivery_{pid}", "no tanker drop");
            foreach (var d in layout.ZonesOf(ZoneKind.delivery).Where(d => d.PoseId("mafia") is null || d.PoseId("mafia_car") is null))
                report($"zone {d.Id}", "no mafia marker and car");
            // A tow zone without a sector becomes -1 and fills none of the places 0 to 13. Only
            // gaps are looked for here, not two zones in one sector.
            var tows = layout.ZonesOf(ZoneKind.tow_point).Select(z => z.Sector ?? -1).ToList();
            foreach (var s in Enumerable.Range(0, 14).Except(tows))
                report($"tow point of sector {s}", "missing");
            foreach (var m in layout.ZonesOf(ZoneKind.mafia_point))
            {
                // A mafia point with no sector, with a sector that is not in the table, or with a
                // place other than the table's gets the same report.
                if (m.Sector is not { } s || !PlaceTables.MafiaPlaceBySector.TryGetValue(s, out var place) || place != m.Place)
                    report($"zone {m.Id}", $"sector {m.Sector} does not give mafia place {m.Place}");
                else if (layout.Sector(s) is { } volume && !volume.Contains(new Vector3(m.X, volume.Centre[1], m.Z)))
                    report($"zone {m.Id}", $"lies outside the volume of its sector {s}");
            }
        }
        if (layout.ZonesOf(ZoneKind.ferry).Count != 1)
            report("ferry", $"{layout.ZonesOf(ZoneKind.ferry).Count} ferry zones; one is expected");
        DropOffs(layout, report);
    }

    /// <summary>Each hitch-hiker destination, placed from the drop-off template at the marker origin, lands on the drop-off zone of its number.</summary>
    static void DropOffs(MapLayout layout, Action<string, string> report)
    {
        var rows = layout.IsSnow ? Korda.Game.Missions.PassengerDestinations.Snow : Korda.Game.Missions.PassengerDestinations.Summer;
        var o = layout.MarkerOrigin;
        // The row's index is the destination's number. On the summer map row 0 is skipped, in line
        // with the drop-off zones, which are numbered from 1 there.
        for (int i = layout.IsSnow ? 0 : 1; i < rows.Length; i++)
        {
            // The rows hold offsets from the marker origin; elements 0 and 2 of the origin are x
            // and z, and the height plays no part.
            float x = o[0] + rows[i].Position.X, z = o[2] + rows[i].Position.Z;
            var zone = layout.ZonesOf(ZoneKind.passenger_drop).FirstOrDefault(d => d.Number == i);
            if (zone is null || !zone.Contains(x, z))
                report($"passenger destination {i} \"{rows[i].English}\"", $"its drop-off point ({F(x)}, {F(z)}) is on no passenger_drop zone {i}");
        }
    }

    static void Sectors(MapLayout layout, Action<string, string> report)
    {
        var expected = PlaceTables.ScenesFor(layout.Map);
        foreach (var s in layout.Sectors)
        {
            var entry = $"sector {s.Number} \"{s.Scene}\"";
            // The lengths are tested first, so that a centre or size without exactly three numbers
            // is reported too.
            if (s.Centre.Length != 3 || s.Size.Length != 3 || s.Size.Any(v => v <= 0))
                report(entry, "no volume");
            if (!expected.Contains(s.Scene))
                report(entry, "scene is not one of the map's sector scenes");
        }
        foreach (var scene in expected.Where(n => layout.Sector(n) is null))
            report($"sector \"{scene}\"", "missing");
        // Uses the place's height as well, so a place above or below the volume fails even with
        // the right x and z.
        foreach (var p in layout.Places.Where(p => !layout.Sectors.Any(s => s.Contains(new Vector3(p.X, p.Y, p.Z)))))
            report($"place {p.Id}", "lies in no sector volume");
    }

    static void RoadEnds(MapLayout layout, Action<string, string> report)
    {
        var model = TerrainModel.For(layout).Roads;
        foreach (var road in layout.Roads)
        {
            // A road that the model did not build has no end points to test.
            if (model.Road(road.Id) is not { } path)
                continue;
            foreach (var (end, point) in new[] { ("start", road.Points[0]), ("end", road.Points[^1]) })
            {
                // The position comes from the built road; the layout's point serves only to tell
                // whether the end is a junction.
                var at = end == "start" ? path.Start : path.End;
                // An end is good if any one of four tests holds. The first: another road names the
                // same junction.
                if (point.Kind == RoadPointKind.Junction
                    && layout.Roads.Any(r => r != road && r.Points.Any(p => p.Kind == RoadPointKind.Junction && p.Ref == point.Ref)))
                    continue;
                // The second: the end lies on another road, within half its width plus the
                // tolerance. The road itself is left out, as it would always be found at its own
                // end.
                if (model.RoadsNear(at.X, at.Z, 30).Any(h => h.Road != path && h.Distance <= h.Road.Width / 2 + RoadGraph.EndTolerance))
                    continue;
                if (layout.Places.Any(p => Vector2.Distance(new(p.X, p.Z), new(at.X, at.Z)) <= p.Radius))
                    continue;
                // Seas and rivers do not count, so a road that simply runs into the water is still
                // reported.
                if (layout.Zones.Any(z => z.Kind != ZoneKind.sea && z.Kind != ZoneKind.river && (z.Contains(at.X, at.Z) || Vector2.Distance(z.Centre, new(at.X, at.Z)) <= z.Reach)))
                    continue;
                report($"road {road.Id}", $"its {end} at ({F(at.X)}, {F(at.Z)}) meets no road, place or zone");
            }
        }
    }

    public static List<string> Ground(TerrainModel terrain)
    {
        var layout = terrain.Layout;
        var problems = new List<string>();
        void Report(string entry, string what) => problems.Add($"{layout.FileName}: {entry}: {what}");

        // First come the faults that the pads and roads recorded themselves; the four checks below
        // then measure the finished ground.
        foreach (var c in terrain.Pads.Conflicts)
            Report("poses", c);
        foreach (var p in terrain.Roads.Problems)
            Report("roads", p);
        Poses(terrain, Report);
        Roads(terrain, Report);
        Water(terrain, Report);
        Connectivity(terrain, Report);
        return problems;
    }

    /// <summary>How far a pose's ground may lie from the band its kind allows.</summary>
    public const double PoseTolerance = 0.05;

    static void Poses(TerrainModel terrain, Action<string, string> report)
    {
        foreach (var p in terrain.Layout.Poses)
        {
            var ground = terrain.HeightPrecise(p.World.X, p.World.Z);
            // The band comes from the pose's kind. Cameras are not held to it; they only need the
            // ground at least 0.2 below them, so a camera at 45.6 accepts ground up to 45.4.
            var (lo, hi) = GroundPads.Allowed(p);
            if (p.Kind == PoseKind.camera)
            {
                if (ground > p.World.Y - 0.2)
                    report($"pose {p.Id}", $"camera at height {F(p.World.Y)} is not above the ground ({F(ground)})");
            }
            else if (ground < lo - PoseTolerance || ground > hi + PoseTolerance)
            {
                report($"pose {p.Id}", $"{p.Kind} at height {F(p.World.Y)} stands on ground at {F(ground)}, outside {F(lo)}..{F(hi)}");
            }
            foreach (var sea in terrain.Layout.ZonesOf(ZoneKind.sea))
            {
                // Compares the ground, not the pose's own height, with every sea of the map. A sea
                // without a level never reports here, because a comparison with null is false.
                if (p.Kind != PoseKind.camera && ground <= sea.Level)
                    report($"pose {p.Id}", $"stands below the sea level {F(sea.Level ?? 0)}");
            }
        }
    }

    /// <summary>The steepest grade a road may have over ten metres.</summary>
    public const double MaxGrade = 0.2;

    /// <summary>How far the ground may lie from a road's surface on its centreline.</summary>
    public const double RoadTolerance = 0.25;

    static void Roads(TerrainModel terrain, Action<string, string> report)
    {
        // The highest sea of the map. Without any sea it is the lowest possible number, so the
        // check against it cannot report.
        var seaLevel = terrain.Layout.ZonesOf(ZoneKind.sea).Select(z => z.Level ?? 0).DefaultIfEmpty(float.MinValue).Max();
        foreach (var road in terrain.Roads.Roads)
        {
            // Shared by the two checks below, so a road gets at most three lines from them
            // together. It only rises when a check has failed, since && skips it otherwise; on the
            // fourth fault it is already 3 and nothing more is reported.
            var bad = 0;
            foreach (var s in road.Sample(5))
            {
                var ground = terrain.HeightPrecise(s.Position.X, s.Position.Z);
                if (Math.Abs(ground - s.Position.Y) > RoadTolerance && bad++ < 3)
                    report($"road {road.Id}", $"surface {F(s.Position.Y)} at ({F(s.Position.X)}, {F(s.Position.Z)}) but ground {F(ground)}");
                if (s.Position.Y <= seaLevel + 0.2 && bad++ < 3)
                    report($"road {road.Id}", $"runs at {F(s.Position.Y)} at ({F(s.Position.X)}, {F(s.Position.Z)}), not above the sea");
            }
            // Pairs each sample with the next and takes the rise over the distance along the road:
            // 2.5 m over 10 m is 0.25, above the limit. Pairs with no distance between them are
            // skipped, which avoids a division by zero. Only the first steep step is reported.
            var steep = road.Sample(10).Zip(road.Sample(10).Skip(1))
                .FirstOrDefault(p => p.Second.Along > p.First.Along && Math.Abs(p.Second.Position.Y - p.First.Position.Y) / (p.Second.Along - p.First.Along) > MaxGrade);
            // When no step is too steep the result is a default pair with a distance of 0, while a
            // step that was found always ends beyond 0.
            if (steep.Second.Along > 0)
                report($"road {road.Id}", $"steeper than {MaxGrade:P0} at ({F(steep.Second.Position.X)}, {F(steep.Second.Position.Z)})");
            // Two roads that cross must be at nearly the same height, within 0.3; at most two such
            // crossings are reported per road.
            foreach (var c in RoadGraph.Crossings(terrain.Roads, road).Where(c => Math.Abs(c.Height - c.OtherHeight) > 0.3).Take(2))
                report($"road {road.Id}", $"crosses road {c.Other.Id} at ({F(c.Point.X)}, {F(c.Point.Y)}) at heights {F(c.Height)} and {F(c.OtherHeight)}");
        }
    }

    static void Water(TerrainModel terrain, Action<string, string> report)
    {
        var layout = terrain.Layout;
        var b = layout.WorldBounds;
        var seas = layout.ZonesOf(ZoneKind.sea).ToList();
        if (seas.Count > 0)
        {
            var level = seas.Max(s => s.Level ?? 0);
            int wet = 0, dry = 0;
            // Looks at the whole world on a grid of 40 m; wet and dry each stop reporting after
            // three faults.
            for (var x = b.MinX; x <= b.MaxX; x += 40)
            {
                for (var z = b.MinZ; z <= b.MaxZ; z += 40)
                {
                    // Negative on the sea side and positive on land. Points within 15 m of the
                    // shore are in neither test, so the slope of the beach is not judged.
                    var shore = terrain.ShoreDistance(x, z);
                    var ground = terrain.HeightPrecise(x, z);
                    if (shore < -15 && ground >= level - 0.5 && wet++ < 3)
                        report("sea", $"ground {F(ground)} at ({F(x)}, {F(z)}) is not below the water at {F(level)}");
                    // Land may lie low where WaterAt finds water, as that spot is not meant to be
                    // dry.
                    if (shore > 15 && terrain.WaterAt(x, z) is null && ground <= level + 0.3 && dry++ < 3)
                        report("sea", $"dry land at ({F(x)}, {F(z)}) lies at {F(ground)}, not above the water at {F(level)}");
                }
            }
        }
        foreach (var river in layout.ZonesOf(ZoneKind.river))
        {
            var path = (river.Path ?? []).Select(p => new Vector2(p[0], p[1])).ToList();
            var half = (river.Width ?? 0) / 2;
            var level = river.Level ?? 0;
            // Walks the river segment by segment; a path with fewer than two points has none and
            // is passed over.
            for (var i = 0; i + 1 < path.Count; i++)
            {
                var dir = Vector2.Normalize(path[i + 1] - path[i]);
                // The direction turned by a right angle, which points across the river: (0, 1)
                // becomes (1, 0).
                var side = new Vector2(dir.Y, -dir.X);
                // The step is a tenth of the segment, so long segments are sampled more coarsely
                // than short ones.
                for (float t = 0; t <= 1; t += 0.1f)
                {
                    var c = Vector2.Lerp(path[i], path[i + 1], t);
                    // With a road within 12 m the bed is not tested, but the banks still are.
                    var onRoad = terrain.Roads.RoadsNear(c.X, c.Y, 12).Any();
                    var bed = terrain.HeightPrecise(c.X, c.Y);
                    if (!onRoad && bed >= level - 0.5)
                        report($"zone {river.Id}", $"river bed {F(bed)} at ({F(c.X)}, {F(c.Y)}) is not below the water at {F(level)}");
                    // Both banks are measured 14 m beyond the water's edge: for a river 20 m wide
                    // that is 24 m from its middle line. These reports have no limit on their
                    // number.
                    foreach (var bank in new[] { c + side * (half + 14), c - side * (half + 14) })
                    {
                        var h = terrain.HeightPrecise(bank.X, bank.Y);
                        if (h <= level + 0.3)
                            report($"zone {river.Id}", $"bank {F(h)} at ({F(bank.X)}, {F(bank.Y)}) is not above the water at {F(level)}");
                    }
                }
            }
        }
    }

    static void Connectivity(TerrainModel terrain, Action<string, string> report)
    {
        var graph = new RoadGraph(terrain.Layout, terrain.Roads);
        int? main = null;
        foreach (var place in terrain.Layout.Places)
        {
            // The groups of connected roads found within the place's radius; there can be several,
            // and none means that no road comes near.
            var groups = graph.ComponentsAt(place.X, place.Z, place.Radius);
            if (groups.Count == 0)
            {
                report($"place {place.Id}", "no road reaches it");
                continue;
            }
            // The first place that has a road sets the group which all later places must also
            // touch. A place that touches several groups passes if this one is among them.
            main ??= groups.First();
            if (!groups.Contains(main.Value))
                report($"place {place.Id}", $"cannot be reached over roads from place {terrain.Layout.Places[0].Id}");
        }
    }
}
