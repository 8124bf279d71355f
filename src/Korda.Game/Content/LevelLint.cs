using Korda.Game.Modes;

namespace Korda.Game.Content;

/// <summary>
/// Checks a side mode's level file and names the file and the level of every fault: ids missing or given twice,
/// a replaying level without a course of its own to replay, medal times out of order, an unknown weather, a
/// rally stage whose gates or stretches do not fit its track, a parking level without a course or needing a trailer its course lacks, a traffic target the run does not know or an amount too small to halve, climb budgets outside 0..1 and climb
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
                    if (mode == SideMode.Rally && (l.Id > 41 ? l.RealId : l.Id) is >= 0 and <= 41 and var stage) RallyStage(stage, at, Fault);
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
                    {
                        Fault(at + $"season flags (season2 {l.Season2}, season3 {l.Season3}) disagree with the id's season {byId}");
                        break;
                    }
                    int course = CLIMB_MANAGMENT.CourseIndex(l.Id, l.Season2, l.Season3);
                    if (course < 0 || course >= Climb.ClimbCourses.All.Count) Fault(at + $"course {course} names no hill");
                    else
                    {
                        if (Climb.ClimbCourses.All[course].Id != course) Fault(at + $"hill row {course} carries id {Climb.ClimbCourses.All[course].Id}");
                        foreach (var f in HillFaults(Climb.ClimbCourses.All[course])) Fault(at + f);
                    }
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

    /// <summary>
    /// A rally level's layout index names a stage whose start stands on the run-up, whose track reads, whose gates
    /// run in order along it with the finish last, and whose stretches lie on it: a layout without its stage
    /// would leave the gate count of the last rally and finish the run as the start panel closes.
    /// </summary>
    static void RallyStage(int id, string at, Action<string> fault)
    {
        if (id >= Rally.RallyStages.All.Count)
        {
            fault(at + $"layout {id} names no rally stage");
            return;
        }
        var stage = Rally.RallyStages.All[id];
        if (stage.Id != id) fault(at + $"stage row {id} carries id {stage.Id}");
        foreach (var f in StageFaults(stage)) fault(at + f);
    }

    /// <summary>What is wrong with a rally stage's row, if anything.</summary>
    public static IEnumerable<string> StageFaults(Rally.RallyStage stage)
    {
        float length;
        string? unread = null;
        try
        {
            length = Scenes.Templates.RallyCourse.Length(stage.Shape);
        }
        catch (FormatException e)
        {
            length = 0f;
            unread = e.Message;
        }
        if (unread != null)
        {
            yield return unread;
            yield break;
        }
        if (length <= 0f) yield return "the stage has no pieces";
        float runUp = Scenes.Templates.RallyCourse.RunUp;
        if (!(stage.StartBehind > 0f && stage.StartBehind <= runUp))
            yield return $"the start stands {stage.StartBehind} m behind the line, not on the run-up (0..{runUp})";
        if (stage.Gates.Length == 0) yield return "the stage has no gates (its finish is its last gate)";
        for (int i = 0; i < stage.Gates.Length; i++)
            if (stage.Gates[i] <= (i == 0 ? 0f : stage.Gates[i - 1]) || stage.Gates[i] > length)
                yield return $"gate {i} at {stage.Gates[i]} m is out of order or off the track (0..{length:0} m)";
        foreach (var z in stage.Zones)
            if (z.Length <= 0f || z.At < 0f || z.At > length)
                yield return $"the {z.Kind} stretch at {z.At} m, {z.Length} m long, lies off the track";
    }

    /// <summary>What is wrong with a hill's row, if anything: a start on its first level piece, one finish on a level top, at least one fail stretch, all on the track.</summary>
    public static IEnumerable<string> HillFaults(Climb.ClimbCourse hill)
    {
        List<(char kind, float metres, float grade)> pieces;
        string? unread = null;
        try
        {
            pieces = Scenes.Templates.HillCourse.Pieces(hill.Profile).ToList();
        }
        catch (FormatException e)
        {
            pieces = [];
            unread = e.Message;
        }
        if (unread != null)
        {
            yield return unread;
            yield break;
        }
        if (pieces.Count < 2) yield return "the hill needs a level foot, a climb and a level top";
        else
        {
            if (pieces[0].kind != 'F' || !(hill.StartAt > 0f && hill.StartAt < pieces[0].metres))
                yield return $"the start at {hill.StartAt} m is not on the level foot";
            if (pieces[^1].kind != 'F' || pieces[^1].metres < 15f)
                yield return "the finish needs a level top of 15 m or more as the last piece";
        }
        float length = pieces.Sum(p => p.metres);
        if (hill.Hazards.Length == 0) yield return "the hill has no fail stretch";
        foreach (var h in hill.Hazards)
            if (h.Length <= 0f || h.At < 0f || h.At + h.Length > length + 0.5f || h.Side is not (-1 or 1))
                yield return $"the {h.Kind} stretch at {h.At} m, {h.Length} m long, side {h.Side}, lies off the track";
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
