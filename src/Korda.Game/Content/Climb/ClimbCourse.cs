namespace Korda.Game.Content.Climb;

/// <summary>What ends a climb beside the track: the drop off the embankment, or a pond at its foot.</summary>
public enum ClimbHazardKind
{
    Drop,
    Water,
}

/// <summary>A fail stretch beside the track: its kind, its side (-1 left, 1 right), where it begins along the track and how long it is (metres).</summary>
public sealed record ClimbHazard(ClimbHazardKind Kind, int Side, float At, float Length);

/// <summary>
/// One hill course: its track as a run of pieces along a straight line north ("F20" 20 m level, "U80x14" 80 m
/// rising 14 in 100, "D30x8" 30 m falling 8 in 100), the truck's start (metres from the foot of the track), the
/// finish (metres along the last piece, which is the level top) and the fail stretches beside it. The course
/// builder makes the embankment, the ground round it, the finish and the fail volumes from it.
/// </summary>
public sealed record ClimbCourse(int Id, string Profile, float StartAt, ClimbHazard[] Hazards);
