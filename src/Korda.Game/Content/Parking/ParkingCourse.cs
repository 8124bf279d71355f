namespace Korda.Game.Content.Parking;

/// <summary>What a parking course asks of the driver.</summary>
public enum ParkingKind
{
    /// <summary>A straight lane into the bay ahead, closed by a wall behind the bay.</summary>
    Lane,
    /// <summary>A wide lane with cone gates from alternate sides to weave through, the bay at its end.</summary>
    Slalom,
    /// <summary>A lane ending at a wall, the bay across it to one side.</summary>
    Turn,
    /// <summary>The bay behind the start, reached backwards down a lane.</summary>
    Reverse,
    /// <summary>A parked trailer behind the start to couple first, then the bay ahead.</summary>
    Trailer,
}

/// <summary>
/// One parking course: its kind, the distance from the start to the bay (m), the lane's width between its cone
/// lines (m), the side it turns to or the trailer stands off the start's line (sign; metres for a trailer), and
/// whether its trailer is the tanker. <see cref="ParkingPlanner"/> makes the course's pieces from it, always alike.
/// </summary>
public sealed record ParkingCourse(int Id, ParkingKind Kind, float Distance, float Width, float Side = 0f, bool Tanker = false)
{
    public bool HasTrailer => Kind == ParkingKind.Trailer;
}
