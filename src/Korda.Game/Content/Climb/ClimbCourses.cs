/*
 * Keeps the hill courses as one fixed table, built once when the class is first used, and hands
 * them out by level id. Each row pairs a profile string with a start distance and the fail
 * stretches beside the track; nothing here parses the profile or checks it against those
 * distances, so the two must be kept in step by hand. A lookup goes by position in the table and
 * does not read the row's own id.
 */
namespace Korda.Game.Content.Climb;

/// <summary>The 22 hill courses the three climb seasons share, by the level's id within its season.</summary>
public static class ClimbCourses
{
    /// <summary>
    /// Must equal the number of rows in the table, because the lookup clamps to it and not to the
    /// list's real length. Set too high, the largest ids index past the end and throw; set too low,
    /// the last rows can't be reached.
    /// </summary>
    public const int Count = 22;

    /// <summary>
    /// Row order matters: each id equals its row's index. Both drops begin where the first level
    /// piece ends and run to the end of the track, so changing a piece's length means changing them
    /// too. In course 1 the pieces after F25 add up to 80 + 100 + 20 + 30 = 230, hence a drop at 25
    /// for 230 m on either side. A pond, where there is one, lies on one side within that span. The
    /// start at 10 m falls on the opening level piece, which is at least 20 m long, and each
    /// profile closes with the level F30 that carries the finish.
    /// </summary>
    public static readonly IReadOnlyList<ClimbCourse> All =
    [
        new(0, "F25 U180x10 F30", 10f,
            [new(ClimbHazardKind.Drop, -1, 25f, 210f), new(ClimbHazardKind.Drop, 1, 25f, 210f)]),
        new(1, "F25 U80x12 U100x10 D20x8 F30", 10f,
            [new(ClimbHazardKind.Drop, -1, 25f, 230f), new(ClimbHazardKind.Drop, 1, 25f, 230f), new(ClimbHazardKind.Water, 1, 76f, 64f)]),
        new(2, "F20 U100x8 F20 U40x14 F10 F30", 10f,
            [new(ClimbHazardKind.Drop, -1, 20f, 200f), new(ClimbHazardKind.Drop, 1, 20f, 200f), new(ClimbHazardKind.Water, -1, 110f, 44f)]),
        new(3, "F30 U40x10 F15 U80x12 F30", 10f,
            [new(ClimbHazardKind.Drop, -1, 30f, 165f), new(ClimbHazardKind.Drop, 1, 30f, 165f)]),
        new(4, "F30 U100x11 D10x5 U80x9 F15 F30", 10f,
            [new(ClimbHazardKind.Drop, -1, 30f, 235f), new(ClimbHazardKind.Drop, 1, 30f, 235f), new(ClimbHazardKind.Water, 1, 80f, 66f)]),
        new(5, "F20 U100x11 F20 U60x9 U100x11 D20x8 F30", 10f,
            [new(ClimbHazardKind.Drop, -1, 20f, 330f), new(ClimbHazardKind.Drop, 1, 20f, 330f), new(ClimbHazardKind.Water, -1, 175f, 70f)]),
        new(6, "F20 U80x11 F20 U8x22 U40x13 D10x8 U100x13 F30", 10f,
            [new(ClimbHazardKind.Drop, -1, 20f, 288f), new(ClimbHazardKind.Drop, 1, 20f, 288f)]),
        new(7, "F20 U60x11 F20 U100x15 F20 U8x30 U100x9 F15 F30", 10f,
            [new(ClimbHazardKind.Drop, -1, 20f, 353f), new(ClimbHazardKind.Drop, 1, 20f, 353f), new(ClimbHazardKind.Water, 1, 112f, 93f)]),
        new(8, "F30 U100x14 D20x5 U40x16 U80x12 F20 U8x22 F30", 10f,
            [new(ClimbHazardKind.Drop, -1, 30f, 298f), new(ClimbHazardKind.Drop, 1, 30f, 298f), new(ClimbHazardKind.Water, -1, 164f, 66f)]),
        new(9, "F20 U60x14 F20 U60x14 D20x5 U60x16 F20 U8x30 F30", 10f,
            [new(ClimbHazardKind.Drop, -1, 20f, 278f), new(ClimbHazardKind.Drop, 1, 20f, 278f)]),
        new(10, "F30 U40x14 F20 U8x30 U80x16 F10 U80x16 F10 U40x14 F15 F30", 10f,
            [new(ClimbHazardKind.Drop, -1, 30f, 333f), new(ClimbHazardKind.Drop, 1, 30f, 333f), new(ClimbHazardKind.Water, -1, 109f, 91f)]),
        new(11, "F25 U40x16 U80x10 F20 U8x30 U100x12 F15 U60x14 F30", 10f,
            [new(ClimbHazardKind.Drop, -1, 25f, 353f), new(ClimbHazardKind.Drop, 1, 25f, 353f), new(ClimbHazardKind.Water, -1, 189f, 76f)]),
        new(12, "F25 U40x15 F20 U60x17 D20x8 U80x17 U60x13 F20 U8x30 F30", 10f,
            [new(ClimbHazardKind.Drop, -1, 25f, 338f), new(ClimbHazardKind.Drop, 1, 25f, 338f)]),
        new(13, "F20 U80x17 U100x13 D10x5 U60x15 D10x5 U40x11 F10 F30", 10f,
            [new(ClimbHazardKind.Drop, -1, 20f, 340f), new(ClimbHazardKind.Drop, 1, 20f, 340f), new(ClimbHazardKind.Water, 1, 108f, 90f)]),
        new(14, "F30 U40x15 U40x13 F20 U8x22 U40x11 U100x15 F20 F30", 10f,
            [new(ClimbHazardKind.Drop, -1, 30f, 298f), new(ClimbHazardKind.Drop, 1, 30f, 298f), new(ClimbHazardKind.Water, -1, 164f, 66f)]),
        new(15, "F30 U60x11 D10x5 U100x11 U100x17 U40x11 F20 U40x11 F30", 10f,
            [new(ClimbHazardKind.Drop, -1, 30f, 400f), new(ClimbHazardKind.Drop, 1, 30f, 400f)]),
        new(16, "F25 U40x16 D20x5 U80x12 F20 U8x22 U40x18 U60x18 F20 U8x30 U80x12 F30", 10f,
            [new(ClimbHazardKind.Drop, -1, 25f, 406f), new(ClimbHazardKind.Drop, 1, 25f, 406f), new(ClimbHazardKind.Water, 1, 129f, 108f)]),
        new(17, "F25 U100x16 F15 U40x12 U60x14 F10 U60x18 F20 U80x14 F20 U8x22 F30", 10f,
            [new(ClimbHazardKind.Drop, -1, 25f, 443f), new(ClimbHazardKind.Drop, 1, 25f, 443f), new(ClimbHazardKind.Water, -1, 234f, 94f)]),
        new(18, "F30 U80x18 D10x8 U60x18 D10x5 U100x16 U100x18 F20 U40x16 F30", 10f,
            [new(ClimbHazardKind.Drop, -1, 30f, 450f), new(ClimbHazardKind.Drop, 1, 30f, 450f)]),
        new(19, "F25 U80x14 F10 U60x14 U40x18 F15 U80x14 F10 U40x16 F20 U8x30 F30", 10f,
            [new(ClimbHazardKind.Drop, -1, 25f, 393f), new(ClimbHazardKind.Drop, 1, 25f, 393f), new(ClimbHazardKind.Water, -1, 125f, 104f)]),
        new(20, "F20 U40x14 F20 U60x12 D10x8 U40x18 U40x12 F20 U8x26 U60x18 F20 U8x26 F30", 10f,
            [new(ClimbHazardKind.Drop, -1, 20f, 356f), new(ClimbHazardKind.Drop, 1, 20f, 356f), new(ClimbHazardKind.Water, -1, 188f, 75f)]),
        new(21, "F25 U80x12 D20x8 U40x12 F20 U8x22 U100x16 U100x14 F15 U100x12 D20x5 F30", 10f,
            [new(ClimbHazardKind.Drop, -1, 25f, 533f), new(ClimbHazardKind.Drop, 1, 25f, 533f)]),
    ];

    /// <summary>
    /// An id outside the table gives the nearest end instead of throwing: -1 returns course 0 and
    /// 30 returns course 21. The result is the table's own instance, so its hazard array is shared
    /// by all callers and must not be written to.
    /// </summary>
    public static ClimbCourse Of(int id) => All[Math.Clamp(id, 0, Count - 1)];
}
