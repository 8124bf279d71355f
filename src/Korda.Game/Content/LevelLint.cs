using Korda.Game.Modes;

namespace Korda.Game.Content;

/// <summary>
/// Checks a side mode's level file and names the file and the level of every fault: ids missing or given twice,
/// a replaying level without a course of its own to replay, medal times out of order, an unknown weather, a
/// parking level without a course or needing a trailer its course lacks, a traffic target the run does not know or an amount too small to halve, climb budgets outside 0..1 and climb
/// season flags that disagree with the id.
/// </summary>
public static class LevelLint
{
    /// <summary>Ids 0..62 in racing, rally, parking and traffic; 0..65 in the climb.</summary>
    public static int LevelCount(SideMode mode) => 3 * SideModes.LevelsPerSeason(mode);

    static readonly string[] Weathers = ["CLEAR", "CLOUD", "RAIN"];

    public static List<string> Check(SideMode mode, LevelTable table)
    {
        var problems = new List<string>();
        void Fault(string what) => problems.Add($"{table.FileName}: {what}");

        int count = LevelCount(mode);
        foreach (var twice in table.Levels.GroupBy(l => l.Id).Where(g => g.Count() > 1))
            Fault($"level {twice.Key}: id given {twice.Count()} times");
        var ids = table.Levels.Select(l => l.Id).ToHashSet();
        for (int id = 0; id < count; id++)
            if (!ids.Contains(id)) Fault($"level {id}: missing");
        foreach (var l in table.Levels.Where(l => l.Id < 0 || l.Id >= count))
            Fault($"level {l.Id}: id outside 0..{count - 1}");

        foreach (var l in table.Levels)
        {
            string at = $"level {l.Id}: ";
            bool weatherOk = Weathers.Contains(l.Weather) || (mode == SideMode.Rally && l.Weather == "SNOW");
            if (!weatherOk) Fault(at + $"unknown weather \"{l.Weather}\"");
            if (!(l.Time >= 0f && l.Time <= 24f)) Fault(at + $"sky hour {l.Time} outside 0..24");

            switch (mode)
            {
                case SideMode.Racing or SideMode.Rally:
                    if (l.Id > 41 && l.RealId is not (>= 0 and <= 41))
                        Fault(at + $"a season-3 level needs a course to replay (realId 0..41), has {Show(l.RealId)}");
                    if (mode == SideMode.Rally) MedalTimes(l, at, Fault);
                    if (mode == SideMode.Racing && (l.Id > 41 ? l.RealId : l.Id) is >= 0 and <= 41 and var layout) RacingCourse(layout, at, Fault);
                    break;
                case SideMode.Parking:
                    if (l.Id > 41 && l.NeedId is < 1 or > 41)
                        Fault(at + $"a replaying level needs the layout of level 1..41 (needId), has {l.NeedId}");
                    else if (l.NeedId is < 0 or > 41)
                        Fault(at + $"needId {l.NeedId} names no layout");
                    MedalTimes(l, at, Fault);
                    if ((l.NeedId != 0 ? l.NeedId : l.Id) is >= 0 and <= 41 and var shown && (l.Id <= 41 || l.NeedId != 0)) ParkingLayout(shown, l.NeedTrailer, at, Fault);
                    break;
                case SideMode.Traffic:
                    if (!TRAFFIC_MANAGMENT.Targets.Contains(l.Target)) Fault(at + $"unknown target \"{l.Target}\"");
                    if (l.Amount < 2) Fault(at + $"amount {l.Amount} is below 2 (the run asks for half of it)");
                    break;
                case SideMode.Climb:
                    if (l.TimeBudget is < 0f or > 1f) Fault(at + $"time budget {l.TimeBudget} outside 0..1");
                    if (l.FuelBudget is < 0f or > 1f) Fault(at + $"fuel budget {l.FuelBudget} outside 0..1");
                    int bySeason = SideModes.SeasonOfFlags(l.Season2, l.Season3);
                    int byId = l.Id / SideModes.LevelsPerSeason(mode) + 1;
                    if ((l.Season2 && l.Season3) || bySeason != byId)
                        Fault(at + $"season flags (season2 {l.Season2}, season3 {l.Season3}) disagree with the id's season {byId}");
                    break;
            }
        }
        return problems;
    }

    /// <summary>A racing level's layout index names a course whose shape reads and whose caps and top speed make sense.</summary>
    static void RacingCourse(int id, string at, Action<string> fault)
    {
        if (id >= Racing.RacingCourses.All.Count)
        {
            fault(at + $"layout {id} names no racing course");
            return;
        }
        var course = Racing.RacingCourses.All[id];
        if (course.Id != id) fault(at + $"course row {id} carries id {course.Id}");
        try
        {
            if (!Scenes.Templates.RaceCourse.Pieces(course.Shape).Any()) fault(at + "the course has no pieces");
        }
        catch (FormatException e)
        {
            fault(at + e.Message);
        }
        if (new[] { course.Cap1, course.Cap2, course.Cap3 }.Any(c => c <= 0 || c > course.TopSpeed))
            fault(at + $"rival caps {course.Cap1}, {course.Cap2}, {course.Cap3} outside 1..{course.TopSpeed}");
    }

    /// <summary>A parking level's layout index names a course, and a level that needs the trailer has a trailer and a hitch zone there.</summary>
    static void ParkingLayout(int id, bool needTrailer, string at, Action<string> fault)
    {
        if (Parking.ParkingCourses.Of(id) is not { } course)
        {
            fault(at + $"layout {id} names no parking course");
            return;
        }
        if (course.Id != id) fault(at + $"course row {id} carries id {course.Id}");
        var plan = Parking.ParkingPlanner.Plan(course);
        if (needTrailer && (plan.Trailer is null || plan.Trailer.Hitch.Size.X <= 0f))
            fault(at + $"the level needs the trailer, but layout {id} has no trailer with a hitch zone");
    }

    static void MedalTimes(LevelRecord l, string at, Action<string> fault)
    {
        if (!(l.GoldTime > 0 && l.GoldTime < l.SilverTime && l.SilverTime < l.BronzeTime))
            fault(at + $"medal times must run gold < silver < bronze, are {l.GoldTime}, {l.SilverTime}, {l.BronzeTime}");
    }

    static string Show(int? v) => v?.ToString(System.Globalization.CultureInfo.InvariantCulture) ?? "none";
}
