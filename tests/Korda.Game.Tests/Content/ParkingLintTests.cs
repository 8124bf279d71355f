/*
 * Runs the parking planner over the courses and feeds its plans to the lint, which answers with a
 * list of messages that is empty for a clean plan. The first two tests look at untouched plans.
 * The last one builds altered copies of good plans, since a fault has to be put in before the lint
 * can name it, and then looks for the expected messages.
 */
using System.Numerics;
using Korda.Game.Content.Parking;

namespace Korda.Game.Tests.Content;

/// <summary>The 42 parking courses: every plan is clean and made alike each time; faults put into a plan are named with the course.</summary>
public class ParkingLintTests
{
    [Fact]
    public void Every_course_plan_is_clean_and_made_alike_every_time()
    {
        Assert.Equal(ParkingCourses.Count, ParkingCourses.All.Count);
        // Problems of all courses are gathered before the assertion, so one failing run lists them
        // together.
        var problems = ParkingCourses.All.SelectMany(c => ParkingLint.Check(c, ParkingPlanner.Plan(c))).ToList();
        Assert.True(problems.Count == 0, string.Join("\n", problems));
        foreach (var c in ParkingCourses.All)
        {
            // Two plans of one course are compared element by element, so a change in the order of
            // props or walls fails as well.
            var a = ParkingPlanner.Plan(c);
            var b = ParkingPlanner.Plan(c);
            Assert.Equal(a.Props, b.Props);
            Assert.Equal(a.Walls, b.Walls);
        }
        // both seasons have at least three trailer courses, long trailers and tankers among them
        Assert.True(ParkingCourses.All.Count(c => c.HasTrailer && c.Id <= 20) >= 3);
        Assert.True(ParkingCourses.All.Count(c => c.HasTrailer && c.Id > 20) >= 3);
        Assert.Contains(ParkingCourses.All, c => c.HasTrailer && c.Tanker);
        Assert.Contains(ParkingCourses.All, c => c.HasTrailer && !c.Tanker);
    }

    [Fact]
    public void Course_0_is_a_straight_lane_into_a_bay_40_to_80_m_ahead_closed_by_a_wall()
    {
        var plan = ParkingPlanner.Plan(0);
        Assert.Equal(ParkingKind.Lane, ParkingCourses.All[0].Kind);
        // The distance is measured along Z, the direction of the lane; the bay's X of exactly 0
        // keeps it straight.
        Assert.InRange(plan.Bay.At.Z - plan.Start.Z, 40f, 80f);
        Assert.Equal(0f, plan.Bay.At.X);
        Assert.Contains(plan.Walls, w => w.At.Z > plan.Bay.At.Z && MathF.Abs(w.At.X) < 1f);
    }

    [Fact]
    public void Faults_put_into_a_plan_are_named()
    {
        var course = ParkingCourses.All[0];
        var plan = ParkingPlanner.Plan(course);
        // Carries two faults at once: the start is set onto the bay's own position, and the core
        // is pushed 30 m along Z, out of the bay.
        var faulty = new ParkingPlan
        {
            Id = plan.Id,
            Start = plan.Bay.At,
            StartYaw = 0f,
            Bay = plan.Bay,
            BayCore = plan.BayCore with { At = plan.Bay.At + new Vector3(0f, 0f, 30f) },
            Walls = plan.Walls,
            Props = plan.Props,
            Trailer = null,
        };
        // Everything stays valid here except one extra cone, half a metre beside the line X = 0
        // and 20 m along it; the message repeats those coordinates as (0.5, 20).
        var onLine = new ParkingPlan
        {
            Id = plan.Id, Start = plan.Start, StartYaw = 0f, Bay = plan.Bay, BayCore = plan.BayCore, Walls = plan.Walls,
            Props = [.. plan.Props, new PlanProp(PropKind.Cone, new Vector3(0.5f, 0f, 20f), 0f)],
        };
        // The two lists are joined, so an expected text may come from either plan, but it must
        // carry the course's prefix.
        var problems = ParkingLint.Check(course, faulty).Concat(ParkingLint.Check(course, onLine)).ToList();
        foreach (var e in new[] { "the bay's core lies outside the bay", "the start stands inside the bay", "a Cone stands on the line into the bay at (0.5, 20)" })
            Assert.Contains(problems, p => p.StartsWith("parking course 0: ", StringComparison.Ordinal) && p.Contains(e, StringComparison.Ordinal));

        var trailerCourse = ParkingCourses.All[10];
        var t = ParkingPlanner.Plan(trailerCourse);
        // The hitch zone moves 5 m away while the trailer stays, and the blocking zones are
        // emptied, which gives two separate messages.
        var moved = new ParkingPlan
        {
            Id = t.Id, Start = t.Start, StartYaw = 0f, Bay = t.Bay, BayCore = t.BayCore, Walls = t.Walls, Props = t.Props,
            Trailer = t.Trailer! with { Hitch = t.Trailer.Hitch with { At = t.Trailer.Hitch.At + new Vector3(0f, 0f, 5f) }, Blocks = [] },
        };
        var trailerProblems = ParkingLint.Check(trailerCourse, moved);
        Assert.Contains("parking course 10: the hitch zone is not at the trailer's kingpin", trailerProblems);
        Assert.Contains("parking course 10: the trailer has no blocking zones", trailerProblems);
    }
}
