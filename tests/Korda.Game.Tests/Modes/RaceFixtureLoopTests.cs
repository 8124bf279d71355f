using Korda.Game.Modes;
using Korda.Game.Scenes.Templates;
using Korda.Platform.Core;
using Korda.Platform.Vehicle;
using Korda.Testing;
using Xunit.Abstractions;

namespace Korda.Game.Tests.Modes;

public class RaceFixtureLoopTests(ITestOutputHelper output)
{
    [Fact]
    public void Three_stadium_rivals_lap_the_fixture_course_on_the_road()
    {
        using var host = new GameHost();
        var course = RaceFixtureCourse.Build();
        RACING_TRACK_CONTROL.START_NOW = true;
        RACING_MANAGMENT.mesto_current = 1;
        var rivals = new RACE_AI_DRIVER[3];
        for (int i = 0; i < 3; i++) rivals[i] = course.AddRival(i, new Color(0.2f * i, 0.4f, 0.7f), true, true);
        var laps = new int[3];
        var last = new int[3];
        float worst = 0f, top = 0f;
        int frames = 0;
        while (laps.Min() < 3 && frames < 20000)
        {
            host.RunFrames(1);
            frames++;
            for (int i = 0; i < 3; i++)
            {
                var r = rivals[i];
                if (r.currentWaypoint == 0 && last[i] == RaceFixtureCourse.WaypointCount - 1) laps[i]++;
                last[i] = r.currentWaypoint;
                if (frames > 60) worst = MathF.Max(worst, course.OffRoad(r.transform.position));
                top = MathF.Max(top, r.GetComponent<VehicleController>()!.speed);
            }
            if (frames % 300 == 0)
                output.WriteLine($"{frames}: " + string.Join(" | ", rivals.Select(r => $"wp {r.currentWaypoint} nav {r.steerInput:0.00} on {r.agent!.isOnNavMesh} v {r.GetComponent<VehicleController>()!.speed:0} off {course.OffRoad(r.transform.position):0.0} dir {r.GetComponent<VehicleController>()!.direction}")));
        }
        output.WriteLine($"laps {string.Join("/", laps)} worst {worst:0.00} top {top:0}");
        Assert.All(laps, l => Assert.Equal(3, l));
        Assert.True(worst <= 3f, $"{worst:0.00} m off the road");
    }
}
