/*
 * Checks the generated world of both maps without starting a host. The first theory generates a
 * world twice and compares content hashes; the others take the world from WorldData.For, sample
 * roads or planned scenery boxes, and gather each violation as text, so that one failure shows
 * many spots at once.
 */
using System.Numerics;
using Korda.Game.Content;
using Korda.Game.Content.World;

namespace Korda.Game.Tests.World;

public class WorldGenerationTests
{
    public static TheoryData<string> Maps => new() { MapLayout.SummerMap, MapLayout.SnowMap };

    [Theory]
    [MemberData(nameof(Maps))]
    public void The_generator_gives_the_same_world_twice(string map)
    {
        var a = WorldData.Generate(MapLayout.Read(map));
        var b = WorldData.Generate(MapLayout.Read(map));
        Assert.Equal(a.ContentHash(), b.ContentHash());
        Assert.NotEmpty(a.Tiles);
        Assert.NotEmpty(a.Roads);
        Assert.NotEmpty(a.TrafficPaths);
        // The plans are compared as well, since they are made after the world and its hash; both
        // calls take the sector from a's layout.
        foreach (var sector in a.Layout.Sectors)
            Assert.Equal(SectorPlanner.Plan(a, sector).ContentHash(), SectorPlanner.Plan(b, sector).ContentHash());
    }

    [Theory]
    [MemberData(nameof(Maps))]
    public void No_ground_shows_through_a_carriageway(string map)
    {
        var world = WorldData.For(map);
        var roads = world.Terrain.Roads.Roads;
        var problems = new List<string>();
        for (var r = 0; r < roads.Count; r++)
        {
            var road = roads[r];
            // The lift depends on the road's index as well as its kind, so r must be the position
            // in this same list.
            var surface = RoadMesher.Lift(road.Kind, r);
            foreach (var s in road.Sample(1.5f))
            {
                // The tangent is flattened first, so that the offset across stays level on a
                // slope. A road heading along +Z gives flat (0, 1) and right (1, 0, 0).
                var flat = Vector2.Normalize(new Vector2(s.Tangent.X, s.Tangent.Z));
                var right = new Vector3(flat.Y, 0, -flat.X);
                // Nine points from edge to edge: on a road 8 m wide they lie at -4, -3 and so on
                // up to 4 m. All are held against the height at the centre line.
                for (var k = -4; k <= 4; k++)
                {
                    var p = s.Position + right * (road.Width / 2 * k / 4f);
                    var ground = world.GroundHeight(p.X, p.Z);
                    // The ground must stay 2 cm under the surface: with the road at 10 m and a
                    // lift of 0.05, ground above 10.03 is reported.
                    if (ground > s.Position.Y + surface - 0.02f)
                        problems.Add($"{road.Id} at {s.Along:0} m, {k * road.Width / 8:0.0} m across: ground {ground:0.00} over the surface {s.Position.Y + surface:0.00}");
                }
            }
        }
        Assert.True(problems.Count == 0, $"{problems.Count} spots:\n" + string.Join("\n", problems.Take(20)));
    }

    [Theory]
    [MemberData(nameof(Maps))]
    public void Scenery_keeps_off_the_roads_and_the_layouts_standing_places(string map)
    {
        var world = WorldData.For(map);
        var standing = world.Layout.Poses.Where(p => p.Kind is PoseKind.truck or PoseKind.car or PoseKind.marker).ToList();
        var problems = new List<string>();
        foreach (var sector in world.Layout.Sectors)
        {
            var plan = SectorPlanner.Plan(world, sector);
            foreach (var box in plan.Boxes)
            {
                // the box's footprint corners and centre
                var rot = Matrix4x4.CreateRotationY(box.Yaw * MathF.PI / 180f);
                var points = new List<Vector3> { box.Centre };
                foreach (var (sx, sz) in new[] { (-1, -1), (1, -1), (1, 1), (-1, 1) })
                    points.Add(box.Centre + Vector3.Transform(new Vector3(sx * box.Size.X / 2, 0, sz * box.Size.Z / 2), rot));
                foreach (var p in points)
                {
                    if (world.Terrain.Roads.Nearest(p.X, p.Z, 30f) is { } hit && hit.Distance < hit.Road.Width / 2)
                        problems.Add($"{sector.Scene}: a box at ({box.Centre.X:0}, {box.Centre.Z:0}) stands on {hit.Road.Id}");
                }
                foreach (var pose in standing)
                {
                    // Turning the offset back by the box's yaw brings the pose into the box's own
                    // axes, where half sizes can be compared directly. With the 2 m margin, a box
                    // 6 m wide covers a pose up to 5 m from its centre; height plays no part.
                    var local = Vector3.Transform(pose.World - box.Centre, Matrix4x4.CreateRotationY(-box.Yaw * MathF.PI / 180f));
                    if (MathF.Abs(local.X) < box.Size.X / 2 + 2f && MathF.Abs(local.Z) < box.Size.Z / 2 + 2f)
                        problems.Add($"{sector.Scene}: a box at ({box.Centre.X:0}, {box.Centre.Z:0}) covers pose {pose.Id}");
                }
            }
            Assert.True(plan.Things > 0, $"{sector.Scene} has no scenery");
        }
        // Several points of one box can give the same text, so Distinct shortens the list, while
        // the count includes the repeats.
        Assert.True(problems.Count == 0, $"{problems.Count} problems:\n" + string.Join("\n", problems.Distinct().Take(20)));
    }
}
