using System.Numerics;

namespace Korda.Game.Content.Parking;

/// <summary>A box on the course: its centre on the ground (y is the box's bottom), its size and its heading in degrees.</summary>
public readonly record struct PlanBox(Vector3 At, Vector3 Size, float Yaw);

/// <summary>The roadside props of a course, knocked loose by the truck.</summary>
public enum PropKind
{
    Cone,
    Barrier,
}

public readonly record struct PlanProp(PropKind Kind, Vector3 At, float Yaw);

/// <summary>A parked trailer: where its body stands and faces, its kind, the hitch zone at its kingpin and the blocking zones beside it.</summary>
public sealed record PlanTrailer(Vector3 At, float Yaw, bool Tanker, PlanBox Hitch, IReadOnlyList<PlanBox> Blocks);

/// <summary>
/// The pieces of one parking course: the truck's start pose, the finish bay (its marked area; the truck must
/// cover <see cref="BayCore"/>), solid walls, props and, on a trailer course, the parked trailer.
/// </summary>
public sealed class ParkingPlan
{
    public required int Id { get; init; }
    public required Vector3 Start { get; init; }
    public required float StartYaw { get; init; }
    public required PlanBox Bay { get; init; }
    /// <summary>The part of the bay the truck's body must reach: the bay less the truck's length, centred.</summary>
    public required PlanBox BayCore { get; init; }
    public required IReadOnlyList<PlanBox> Walls { get; init; }
    public required IReadOnlyList<PlanProp> Props { get; init; }
    public PlanTrailer? Trailer { get; init; }
}
