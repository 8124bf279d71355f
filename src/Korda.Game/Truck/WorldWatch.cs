using System.Numerics;
using Korda.Game.Content;
using Korda.Game.Core;
using Korda.Platform.Core;
using Korda.Platform.Physics;

namespace Korda.Game.Truck;

/// <summary>
/// Keeps the truck in the world: every 10th frame the truck's pose is held against the current map's bounds and
/// its ground; a truck outside the bounds (or not finite) or more than <see cref="UnderGround"/> metres under the
/// ground is put back, standing still, at the nearest road point, heading along the road, with one log line.
/// The restart's parking and the staging pose before the first story mission are left alone.
/// </summary>
public sealed class WorldWatch : Behaviour
{
    /// <summary>Frames between two looks.</summary>
    public const int Every = 10;
    /// <summary>This far under the ground the truck has fallen through it.</summary>
    public const float UnderGround = 3f;

    /// <summary>How many times the truck was put back since the scene started.</summary>
    public int PutBack;

    protected override void Update()
    {
        if (Time.frameCount % Every != 0) return;
        var t = transform;
        var p = t.position;
        if (p == GAME.RestartParking || p == StartSpots.Staging.Position) return;
        int map = MAP_CHANGER.CURRENT_MAP_SNOW ? 1 : 0;
        var place = StartSpots.Locate(p, t.eulerAngles.Y, map, below: UnderGround, above: float.PositiveInfinity);
        if (place == StartSpots.Place.OnGround) return;
        BringBack(map, place);
    }

    /// <summary>Puts the truck at the nearest road point of <paramref name="map"/>.</summary>
    public void BringBack(int map, StartSpots.Place why)
    {
        var t = transform;
        var from = t.position;
        var layout = MapLayout.Load(map == 1 ? MapLayout.SnowMap : MapLayout.SummerMap);
        var spot = NearestRoad(layout, from, t.eulerAngles.Y);
        t.SetPositionAndRotation(spot.Position, Rotation.Euler(0f, spot.Heading, 0f));
        if (GetComponent<Rigidbody>() is { } body)
        {
            body.velocity = Vector3.Zero;
            body.angularVelocity = Vector3.Zero;
        }
        PutBack++;
        string what = why == StartSpots.Place.UnderGround ? "fell under the ground" : "left the world's bounds";
        EngineLog.Info($"world: the truck {what} of the {layout.Map} map at ({from.X:F1}, {from.Y:F1}, {from.Z:F1}); " +
                       $"put back on the road at ({spot.Position.X:F1}, {spot.Position.Y:F1}, {spot.Position.Z:F1})");
    }

    /// <summary>The nearest road point to a place (held inside the bounds first), heading along the road the way closest to <paramref name="heading"/>.</summary>
    public static StartSpots.Spot NearestRoad(MapLayout layout, Vector3 at, float heading)
    {
        var b = layout.WorldBounds;
        float x = float.IsFinite(at.X) ? Math.Clamp(at.X, b.MinX, b.MaxX) : (b.MinX + b.MaxX) / 2f;
        float z = float.IsFinite(at.Z) ? Math.Clamp(at.Z, b.MinZ, b.MaxZ) : (b.MinZ + b.MaxZ) / 2f;
        var roads = RoadModel.For(layout);
        RoadHit? hit = null;
        for (float reach = 200f; hit == null && reach <= 8000f; reach *= 4f) hit = roads.Nearest(x, z, reach);
        int mapId = layout.IsSnow ? 1 : 0;
        if (hit == null) return StartSpots.MapStart(mapId);
        float along = MathF.Atan2(hit.Tangent.X, hit.Tangent.Z) * 180f / MathF.PI;
        float turn = Mathx.Repeat(along - (float.IsFinite(heading) ? heading : along) + 180f, 360f) - 180f;
        if (MathF.Abs(turn) > 90f) along += 180f;
        var point = hit.Point;
        float ground = MathF.Max(point.Y, StartSpots.Ground(mapId, point.X, point.Z));
        return new StartSpots.Spot(new Vector3(point.X, ground + StartSpots.StandHeight, point.Z), Mathx.Repeat(along, 360f));
    }
}
