namespace Korda.Game.Content.Racing;

/// <summary>
/// One racing course: its road as a run of pieces ("S300" a straight of 300 m, "L90r80" a left bend of 90
/// degrees on a radius of 80 m, "R.." a right bend), the three rivals' starting speed caps (km/h) and the top
/// speed of every truck in the race (km/h). The course builder makes the road, gates, grid, racing lines and
/// brake zones from it.
/// </summary>
public sealed record RacingCourse(int Id, string Shape, int Cap1, int Cap2, int Cap3, int TopSpeed);

/// <summary>The 42 racing courses by layout index: 0..20 season 1, 21..41 season 2 (season 3 replays them).</summary>
public static class RacingCourses
{
    public const int Count = 42;

    public static readonly IReadOnlyList<RacingCourse> All =
    [
        new(0, "S420", 36, 42, 48, 84),
        new(1, "S250 R60r120 S250", 62, 66, 70, 84),
        new(2, "S200 L90r80 S200 R90r80 S150", 62, 66, 70, 84),
        new(3, "S300 R45r150 S200 L45r150 S200", 63, 67, 71, 84),
        new(4, "S150 R90r50 S150 L90r50 S200", 63, 67, 71, 85),
        new(5, "S250 L30r200 S150 R60r90 S250", 63, 67, 71, 85),
        new(6, "S200 R120r70 S200 L60r100 S150", 64, 68, 72, 85),
        new(7, "S180 L90r60 S120 L90r60 S250", 64, 68, 72, 85),
        new(8, "S300 R30r250 S300 L30r250 S200", 64, 68, 72, 86),
        new(9, "S150 R75r60 S100 L150r45 S150 R75r60 S150", 65, 69, 73, 86),
        new(10, "S250 L90r100 S300 R90r100 S200", 65, 69, 73, 86),
        new(11, "S200 R45r80 S100 L90r60 S100 R45r80 S200", 65, 69, 73, 86),
        new(12, "S350 L120r90 S250", 66, 70, 74, 87),
        new(13, "S200 R90r40 S200 L90r40 S200", 66, 70, 74, 87),
        new(14, "S150 L60r120 S150 R120r60 S150 L60r120 S150", 66, 70, 74, 87),
        new(15, "S400 R90r150 S300", 67, 71, 75, 87),
        new(16, "S200 L45r60 S80 R90r50 S80 L45r60 S200", 67, 71, 75, 88),
        new(17, "S250 R180r60 S250", 67, 71, 75, 88),
        new(18, "S180 L90r70 S180 R90r70 S180 L90r70 S180", 68, 72, 76, 88),
        new(19, "S300 R60r100 S150 R60r100 S300", 68, 72, 76, 88),
        new(20, "S200 L30r120 S150 R90r45 S150 L60r90 S250", 68, 72, 76, 89),
        new(21, "S350 R30r200 S250", 66, 70, 74, 88),
        new(22, "S250 R90r80 S250 L90r80 S190", 66, 70, 74, 88),
        new(23, "S380 L45r150 S250 R45r150 S250", 66, 70, 74, 88),
        new(24, "S190 L90r50 S190 R90r50 S250", 67, 71, 75, 88),
        new(25, "S310 R30r200 S190 L60r90 S310", 67, 71, 75, 89),
        new(26, "S250 L120r70 S250 R60r100 S190", 67, 71, 75, 89),
        new(27, "S220 R90r60 S150 R90r60 S310", 68, 72, 76, 89),
        new(28, "S380 L30r250 S380 R30r250 S250", 68, 72, 76, 89),
        new(29, "S190 L75r60 S120 R150r45 S190 L75r60 S190", 68, 72, 76, 90),
        new(30, "S310 R90r100 S380 L90r100 S250", 69, 73, 77, 90),
        new(31, "S250 L45r80 S120 R90r60 S120 L45r80 S250", 69, 73, 77, 90),
        new(32, "S440 R120r90 S310", 69, 73, 77, 90),
        new(33, "S250 L90r40 S250 R90r40 S250", 70, 74, 78, 91),
        new(34, "S190 R60r120 S190 L120r60 S190 R60r120 S190", 70, 74, 78, 91),
        new(35, "S500 L90r150 S380", 70, 74, 78, 91),
        new(36, "S250 R45r60 S100 L90r50 S100 R45r60 S250", 71, 75, 79, 91),
        new(37, "S310 L180r60 S310", 71, 75, 79, 92),
        new(38, "S220 R90r70 S220 L90r70 S220 R90r70 S220", 71, 75, 79, 92),
        new(39, "S380 L60r100 S190 L60r100 S380", 72, 76, 80, 92),
        new(40, "S250 R30r120 S190 L90r45 S190 R60r90 S310", 72, 76, 80, 92),
        new(41, "S310 L60r120 S310", 72, 76, 80, 93),
    ];

    public static RacingCourse Of(int id) => All[Math.Clamp(id, 0, Count - 1)];
}
