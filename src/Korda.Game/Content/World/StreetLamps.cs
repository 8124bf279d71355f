using System.Numerics;
using Korda.Platform.Core;
using Korda.Platform.Rendering;

namespace Korda.Game.Content.World;

/// <summary>
/// Where the map's lamp posts stand: along every road through a town or a village (one post every
/// <see cref="Spacing"/> metres, sides taking turns), a pair at each lit junction, and parking-lot lamps at the
/// corners of the fuel stations, rest stops, loading bases and service stations. Each belongs to the sector
/// whose volume holds its place, town or zone, so the lamps come and go with their sector's scenery.
/// </summary>
public static class StreetLamps
{
    public const float Spacing = 36f, MinGap = 14f, Height = 7.2f, Reach = 1.7f, Verge = 1.3f;

    /// <summary>A post: its foot, the way its arm reaches (over the road) and whether it is a parking lot's.</summary>
    public readonly record struct LampPose(Vector3 Foot, Vector3 Arm, bool Parking)
    {
        /// <summary>The bulb under the arm's end.</summary>
        public Vector3 Bulb => Foot + Arm * Reach + Vector3.UnitY * (Height - 0.25f);
    }

    static readonly ZoneKind[] ParkingKinds = [ZoneKind.fuel_station, ZoneKind.rest_parking, ZoneKind.loading_base, ZoneKind.service_station];

    /// <summary>Every post of one sector, the same each time.</summary>
    public static List<LampPose> Sector(WorldData world, SectorRecord sector)
    {
        var layout = world.Layout;
        var lamps = new List<LampPose>();
        foreach (var place in layout.Places)
        {
            if (place.Kind is not (PlaceKind.town or PlaceKind.village)) continue;
            if (SectorPlanner.SectorOf(layout, place)?.Number != sector.Number) continue;
            Town(world, place, lamps);
        }
        foreach (var j in layout.Junctions)
        {
            if (!j.Lights || First(layout, new Vector3(j.X, j.Y ?? world.GroundHeight(j.X, j.Z), j.Z))?.Number != sector.Number) continue;
            Junction(world, j, lamps);
        }
        foreach (var z in layout.Zones)
        {
            if (Array.IndexOf(ParkingKinds, z.Kind) < 0) continue;
            if (First(layout, new Vector3(z.X, z.Y ?? world.GroundHeight(z.X, z.Z), z.Z))?.Number != sector.Number) continue;
            Parking(world, z, lamps);
        }
        return lamps;
    }

    static SectorRecord? First(MapLayout layout, Vector3 p) => layout.Sectors.FirstOrDefault(s => s.Contains(p));

    static void Town(WorldData world, PlaceRecord place, List<LampPose> lamps)
    {
        float radius = MathF.Max(place.Radius, 60f);
        var centre = new Vector2(place.X, place.Z);
        foreach (var (road, _) in world.Terrain.Roads.RoadsNear(place.X, place.Z, radius))
        {
            int n = 0;
            foreach (var s in road.Sample(Spacing))
            {
                var p = new Vector2(s.Position.X, s.Position.Z);
                if (Vector2.Distance(p, centre) > radius) continue;
                float side = (n++ & 1) == 0 ? 1f : -1f;
                Add(world, lamps, s, side, false);
            }
        }
    }

    static void Junction(WorldData world, JunctionRecord j, List<LampPose> lamps)
    {
        if (world.Terrain.Roads.Nearest(j.X, j.Z, 30f) is not { } hit) return;
        var road = hit.Road;
        float along = hit.Along;
        foreach (var (back, side) in new[] { (-18f, 1f), (18f, -1f) })
        {
            float at = Math.Clamp(along + back, 0f, road.Length);
            Add(world, lamps, road.At(at), side, false);
        }
    }

    static void Parking(WorldData world, ZoneRecord z, List<LampPose> lamps)
    {
        var half = z.Size is { Length: >= 3 } size ? new Vector2(size[0], size[2]) * 0.5f : new Vector2(z.Radius ?? 12f) * 0.7f;
        var yaw = Rotation.Euler(0f, z.Yaw, 0f);
        foreach (var (x, zz) in new[] { (1f, 1f), (-1f, -1f) })
        {
            var local = new Vector3(half.X * x, 0f, half.Y * zz);
            var p = new Vector3(z.X, 0f, z.Z) + Vector3.Transform(local, yaw);
            var foot = new Vector3(p.X, world.GroundHeight(p.X, p.Z), p.Z);
            var inward = Mathx.Normalized(new Vector3(z.X - p.X, 0f, z.Z - p.Z));
            if (inward == Vector3.Zero) inward = Vector3.UnitX;
            Keep(world, lamps, new LampPose(foot, inward, true));
        }
    }

    static void Add(WorldData world, List<LampPose> lamps, RoadSample s, float side, bool parking)
    {
        var tangent = Mathx.Normalized(new Vector3(s.Tangent.X, 0f, s.Tangent.Z));
        if (tangent == Vector3.Zero) return;
        var right = new Vector3(tangent.Z, 0f, -tangent.X) * side;
        var p = s.Position + right * (s.Width / 2 + Verge);
        var foot = new Vector3(p.X, world.GroundHeight(p.X, p.Z), p.Z);
        // a post on a steep bank or under water is left out
        if (MathF.Abs(foot.Y - s.Position.Y) > 3f) return;
        Keep(world, lamps, new LampPose(foot, -right, parking));
    }

    /// <summary>Keeps a post unless another stands close by or it would stand on a road (where two roads meet or bend near).</summary>
    static void Keep(WorldData world, List<LampPose> lamps, LampPose lamp)
    {
        if (world.Terrain.Roads.Nearest(lamp.Foot.X, lamp.Foot.Z, 40f) is { } hit && hit.Distance < hit.Road.Width / 2 + 0.6f) return;
        foreach (var l in lamps)
            if (Vector3.DistanceSquared(l.Foot, lamp.Foot) < MinGap * MinGap) return;
        lamps.Add(lamp);
    }

    public static readonly Color Pole = new(0.33f, 0.34f, 0.36f);
    public static readonly Color DarkBulb = new(0.62f, 0.62f, 0.58f);
    public static readonly Color LitBulb = new(1f, 0.86f, 0.55f);

    /// <summary>The posts with their arms and dark bulbs, in one mesh in world space.</summary>
    public static Mesh Posts(IReadOnlyList<LampPose> lamps, string name)
    {
        var mb = new MeshBuilder();
        foreach (var l in lamps)
        {
            mb.Prism(l.Foot, 0.12f, Height, 6, Pole);
            var top = l.Foot + Vector3.UnitY * Height;
            mb.Beam(top - l.Arm * 0.1f, top + l.Arm * Reach, 0.12f, Pole, true);
            mb.Box(l.Bulb, new Vector3(0.42f, 0.1f, 0.42f), DarkBulb);
        }
        return mb.Build(name);
    }

    /// <summary>A lit bulb: a glowing lens just under the dark one, drawn instead of it at night.</summary>
    public static Mesh LitLens() => new MeshBuilder().Box(new Vector3(0f, -0.03f, 0f), new Vector3(0.46f, 0.1f, 0.46f), LitBulb).Build("street_lamp_lit");
}
