using System.Globalization;
using System.Numerics;

namespace Korda.Game.Content.Parking;

/// <summary>
/// Checks a parking course's plan and names the course of every fault: a bay whose core lies outside it, a start
/// inside the bay, a prop or a wall in the bay's core or on the start, a trailer course without its hitch zone or
/// blocking zones, a hitch zone away from the trailer's kingpin; and on a lane course a prop on the straight line
/// from the start into the bay.
/// </summary>
public static class ParkingLint
{
    /// <summary>Half the truck's width with a margin: a prop this near the line would be hit driving straight.</summary>
    public const float LineHalfWidth = 1.6f;

    public static List<string> Check(ParkingCourse course, ParkingPlan plan)
    {
        var problems = new List<string>();
        void Fault(string what) => problems.Add($"parking course {course.Id.ToString(CultureInfo.InvariantCulture)}: {what}");

        if (!Inside(plan.BayCore.At, plan.Bay)) Fault("the bay's core lies outside the bay");
        if (Inside(plan.Start, plan.Bay)) Fault("the start stands inside the bay");
        float lineFrom = MathF.Min(plan.Start.Z, plan.Bay.At.Z), lineTo = MathF.Max(plan.Start.Z, plan.Bay.At.Z + plan.Bay.Size.Z / 2f);
        foreach (var p in plan.Props)
        {
            if (Inside(p.At, plan.BayCore, 0.3f)) Fault($"a {p.Kind} stands in the bay at {Show(p.At)}");
            if (Vector3.Distance(Flat(p.At), Flat(plan.Start)) < 4f) Fault($"a {p.Kind} stands on the start at {Show(p.At)}");
            foreach (var w in plan.Walls)
                if (Inside(p.At, w, 0.3f)) Fault($"a {p.Kind} stands in a wall at {Show(p.At)}");
            if (course.Kind == ParkingKind.Lane && MathF.Abs(p.At.X) < LineHalfWidth && p.At.Z > lineFrom && p.At.Z < lineTo)
                Fault($"a {p.Kind} stands on the line into the bay at {Show(p.At)}");
        }
        foreach (var w in plan.Walls)
            if (Inside(plan.BayCore.At, w) || Inside(plan.Start, w)) Fault($"a wall at {Show(w.At)} covers the bay or the start");

        if (course.HasTrailer != (plan.Trailer != null)) Fault(course.HasTrailer ? "a trailer course without its trailer" : "a trailer on a course without one");
        if (plan.Trailer is { } t)
        {
            var kingpin = t.At + Vector3.Transform(Models.TrailerModels.Kingpin, Quaternion.CreateFromAxisAngle(Vector3.UnitY, t.Yaw * MathF.PI / 180f));
            if (t.Hitch.Size.X <= 0f || !Inside(kingpin with { Y = 0f }, t.Hitch)) Fault("the hitch zone is not at the trailer's kingpin");
            if (t.Blocks.Count == 0) Fault("the trailer has no blocking zones");
            foreach (var b in t.Blocks)
                if (Inside(t.Hitch.At, b)) Fault("a blocking zone covers the hitch zone");
        }
        return problems;
    }

    static Vector3 Flat(Vector3 v) => v with { Y = 0f };

    /// <summary>Whether a point lies within a box's ground outline (grown by a margin).</summary>
    static bool Inside(Vector3 point, PlanBox box, float margin = 0f)
    {
        var local = Vector3.Transform(Flat(point) - Flat(box.At), Quaternion.CreateFromAxisAngle(Vector3.UnitY, -box.Yaw * MathF.PI / 180f));
        return MathF.Abs(local.X) <= box.Size.X / 2f + margin && MathF.Abs(local.Z) <= box.Size.Z / 2f + margin;
    }

    static string Show(Vector3 v) => string.Create(CultureInfo.InvariantCulture, $"({v.X:0.#}, {v.Z:0.#})");
}
