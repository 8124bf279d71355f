using System.Numerics;
using Korda.Game.Content.Models;

namespace Korda.Game.Content.Parking;

/// <summary>
/// Makes a parking course's pieces from its row, always alike: the start at the origin facing +z, lanes lined
/// with cones every <see cref="ConeEvery"/> m, the bay marked between barriers, solid walls where the course
/// ends, and on a trailer course the parked trailer behind the start with its hitch and blocking zones.
/// </summary>
public static class ParkingPlanner
{
    public const float ConeEvery = 4f, BayWidth = 4.4f, BayLength = 12f, TrailerBayLength = 20f;
    /// <summary>The length of the truck's body, which the bay's core leaves out.</summary>
    public const float TruckLength = 7.6f;
    public const float WallHeight = 2.2f, WallThickness = 1f;
    /// <summary>Where the truck's fifth wheel sits behind its origin, and how far behind it the parked trailer's kingpin waits.</summary>
    public const float FifthWheelZ = -2.25f, TrailerGap = 7f;

    static readonly Vector3 BayHeight = new(0f, 4f, 0f);

    public static ParkingPlan Plan(ParkingCourse c)
    {
        var walls = new List<PlanBox>();
        var props = new List<PlanProp>();
        float half = c.Width / 2f;
        Vector3 bay;
        float bayYaw = 0f, bayLength = c.HasTrailer ? TrailerBayLength : BayLength;
        PlanTrailer? trailer = null;

        switch (c.Kind)
        {
            case ParkingKind.Reverse:
                bay = new Vector3(0f, 0f, -c.Distance);
                Lane(props, half, -6f, -c.Distance + bayLength / 2f + 1f);
                BayEnd(walls, props, bay, bayLength, -1f, c.Width);
                break;
            case ParkingKind.Turn:
            {
                float side = c.Side >= 0f ? 1f : -1f;
                float reach = half + 10f;
                bay = new Vector3(side * reach, 0f, c.Distance);
                bayYaw = 90f * side;
                // the lane's cones stop short of the corner; a wall closes the lane beyond the bay's mouth
                Lane(props, half, 4f, c.Distance - BayWidth);
                walls.Add(new PlanBox(new Vector3(0f, 0f, c.Distance + BayWidth / 2f + 5f), new Vector3(c.Width + 2f * reach, WallHeight, WallThickness), 0f));
                float far = side * (reach + bayLength / 2f + 1f);
                walls.Add(new PlanBox(new Vector3(far, 0f, c.Distance), new Vector3(WallThickness, WallHeight, BayWidth + 6f), 0f));
                // the inner corner of the bay's mouth
                for (float x = half + 2f; x < reach + bayLength / 2f; x += ConeEvery)
                    props.Add(new PlanProp(PropKind.Cone, new Vector3(side * x, 0f, c.Distance - BayWidth / 2f - 2f), 0f));
                BaySides(props, bay, bayLength, bayYaw);
                break;
            }
            default:
                bay = new Vector3(0f, 0f, c.Distance);
                Lane(props, half, 4f, c.Distance - bayLength / 2f - 1f);
                if (c.Kind == ParkingKind.Slalom) Gates(props, c, half);
                BayEnd(walls, props, bay, bayLength, 1f, c.Width);
                if (c.HasTrailer) trailer = Trailer(c);
                break;
        }

        var size = new Vector3(BayWidth, BayHeight.Y, bayLength);
        float coreLength = bayLength - TruckLength + 2f;
        var coreAt = bay;
        // a trailer's bay holds the truck in its front part, the trailer behind it
        if (c.HasTrailer) coreAt = bay + new Vector3(0f, 0f, bayLength / 2f - TruckLength / 2f - 1f);
        if (c.HasTrailer) coreLength = 3f;
        return new ParkingPlan
        {
            Id = c.Id,
            Start = Vector3.Zero,
            StartYaw = 0f,
            Bay = new PlanBox(bay, size, bayYaw),
            BayCore = new PlanBox(coreAt, new Vector3(BayWidth - 1f, BayHeight.Y, coreLength), bayYaw),
            Walls = walls,
            Props = props,
            Trailer = trailer,
        };
    }

    public static ParkingPlan Plan(int id) => Plan(ParkingCourses.All[id]);

    /// <summary>Cones on both sides of the lane from <paramref name="from"/> to <paramref name="to"/> along z.</summary>
    static void Lane(List<PlanProp> props, float half, float from, float to)
    {
        float step = to >= from ? ConeEvery : -ConeEvery;
        for (float z = from; step > 0 ? z <= to : z >= to; z += step)
        {
            props.Add(new PlanProp(PropKind.Cone, new Vector3(-half, 0f, z), 0f));
            props.Add(new PlanProp(PropKind.Cone, new Vector3(half, 0f, z), 0f));
        }
    }

    /// <summary>Cone gates across half the lane and more, from alternate sides every 18 m, first from the course's side.</summary>
    static void Gates(List<PlanProp> props, ParkingCourse c, float half)
    {
        float side = c.Side >= 0f ? 1f : -1f;
        for (float z = 18f; z < c.Distance - BayLength; z += 18f)
        {
            for (float x = half - 1f; x > half - c.Width * 0.55f; x -= 1f)
                props.Add(new PlanProp(PropKind.Cone, new Vector3(side * x, 0f, z), 0f));
            side = -side;
        }
    }

    /// <summary>The bay's barriers along its sides and a solid wall across its far end (forward or backward along z).</summary>
    static void BayEnd(List<PlanBox> walls, List<PlanProp> props, Vector3 bay, float length, float dir, float laneWidth)
    {
        walls.Add(new PlanBox(bay + new Vector3(0f, 0f, dir * (length / 2f + 0.5f + WallThickness / 2f)), new Vector3(Math.Max(laneWidth, BayWidth) + 4f, WallHeight, WallThickness), 0f));
        BaySides(props, bay, length, 0f);
    }

    static void BaySides(List<PlanProp> props, Vector3 bay, float length, float yaw)
    {
        var turn = Quaternion.CreateFromAxisAngle(Vector3.UnitY, yaw * MathF.PI / 180f);
        for (float z = -length / 2f + 1f; z <= length / 2f - 0.9f; z += 2.5f)
            foreach (float x in new[] { -(BayWidth / 2f + 1.1f), BayWidth / 2f + 1.1f })
                props.Add(new PlanProp(PropKind.Barrier, bay + Vector3.Transform(new Vector3(x, 0f, z), turn), yaw));
    }

    /// <summary>The parked trailer straight behind the start (off its line by the course's side), its kingpin towards the truck.</summary>
    static PlanTrailer Trailer(ParkingCourse c)
    {
        var kingpin = new Vector3(c.Side, TrailerModels.Kingpin.Y, FifthWheelZ - TrailerGap - MathF.Abs(c.Side) * 1.5f);
        var at = new Vector3(kingpin.X, 0f, kingpin.Z - TrailerModels.Kingpin.Z);
        var hitch = new PlanBox(new Vector3(kingpin.X, 0f, kingpin.Z), new Vector3(1.6f, 3f, 1.6f), 0f);
        float blockZ = kingpin.Z - 4.5f;
        var blocks = new[]
        {
            new PlanBox(new Vector3(kingpin.X - 3.1f, 0f, blockZ), new Vector3(2f, 3f, 7f), 0f),
            new PlanBox(new Vector3(kingpin.X + 3.1f, 0f, blockZ), new Vector3(2f, 3f, 7f), 0f),
        };
        return new PlanTrailer(at, 0f, c.Tanker, hitch, blocks);
    }
}
