/*
 * Holds the fixed table of parking courses from which ParkingPlanner makes walls, props and bays.
 * A layout index is a position in the table, so neither Of nor ParkingPlanner.Plan(int) searches
 * by a row's Id. Of returns null for an index outside the table, while Plan(int) indexes it
 * unchecked and throws.
 */
namespace Korda.Game.Content.Parking;

/// <summary>The 42 parking courses by layout index: 0..20 season 1, 21..41 season 2 (season 3 replays them).</summary>
public static class ParkingCourses
{
    /// <summary>
    /// Kept by hand beside the table: Of bounds its index by All.Count, so adding or removing a row
    /// means changing this number too.
    /// </summary>
    public const int Count = 42;

    /// <summary>
    /// Each row's Id must equal its position, so inserting a row midway renumbers those after it.
    /// An omitted Side is 0, which slaloms read as the positive side; for a trailer it is metres,
    /// so row 18's -3 puts the kingpin at x = -3, z = -2.25 - 7 - 3 * 1.5 = -13.75.
    /// </summary>
    public static readonly IReadOnlyList<ParkingCourse> All =
    [
        new(0, ParkingKind.Lane, 50f, 7f),
        new(1, ParkingKind.Lane, 70f, 6.5f),
        new(2, ParkingKind.Reverse, 30f, 7f),
        new(3, ParkingKind.Slalom, 80f, 10f),
        new(4, ParkingKind.Turn, 40f, 9f, 1f),
        new(5, ParkingKind.Lane, 90f, 6f),
        new(6, ParkingKind.Reverse, 40f, 6.5f),
        new(7, ParkingKind.Turn, 50f, 9f, -1f),
        new(8, ParkingKind.Slalom, 100f, 10f, -1f),
        new(9, ParkingKind.Reverse, 50f, 6f),
        new(10, ParkingKind.Trailer, 50f, 7f, 0f),
        new(11, ParkingKind.Turn, 60f, 8.5f, 1f),
        new(12, ParkingKind.Slalom, 110f, 9.5f),
        new(13, ParkingKind.Reverse, 60f, 5.8f),
        new(14, ParkingKind.Trailer, 60f, 7f, 3f, true),
        new(15, ParkingKind.Turn, 70f, 8.5f, -1f),
        new(16, ParkingKind.Slalom, 120f, 9.5f, -1f),
        new(17, ParkingKind.Reverse, 70f, 5.6f),
        new(18, ParkingKind.Trailer, 70f, 7f, -3f),
        new(19, ParkingKind.Turn, 80f, 8f, 1f),
        new(20, ParkingKind.Slalom, 130f, 9f),
        new(21, ParkingKind.Lane, 100f, 5.5f),
        new(22, ParkingKind.Trailer, 60f, 6.5f, 0f, true),
        new(23, ParkingKind.Reverse, 80f, 5.4f),
        new(24, ParkingKind.Turn, 60f, 8f, -1f),
        new(25, ParkingKind.Slalom, 120f, 9f, -1f),
        new(26, ParkingKind.Trailer, 70f, 6.5f, 4f),
        new(27, ParkingKind.Reverse, 90f, 5.3f),
        new(28, ParkingKind.Turn, 70f, 7.5f, 1f),
        new(29, ParkingKind.Slalom, 130f, 8.8f),
        new(30, ParkingKind.Trailer, 80f, 6.5f, -4f, true),
        new(31, ParkingKind.Reverse, 100f, 5.2f),
        new(32, ParkingKind.Turn, 80f, 7.5f, -1f),
        new(33, ParkingKind.Slalom, 140f, 8.6f, -1f),
        new(34, ParkingKind.Trailer, 90f, 6.5f, 5f),
        new(35, ParkingKind.Reverse, 110f, 5.1f),
        new(36, ParkingKind.Turn, 90f, 7f, 1f),
        new(37, ParkingKind.Slalom, 150f, 8.4f),
        new(38, ParkingKind.Trailer, 100f, 6.5f, -5f, true),
        new(39, ParkingKind.Reverse, 120f, 5f),
        new(40, ParkingKind.Turn, 100f, 7f, -1f),
        new(41, ParkingKind.Slalom, 160f, 8.2f, -1f),
    ];

    /// <summary>The course of a layout index, or null when it names none (the scene then shows an empty ground).</summary>
    public static ParkingCourse? Of(int id) => id >= 0 && id < All.Count ? All[id] : null;
}
