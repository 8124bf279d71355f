/*
 * Drives three rivals round the stadium fixture course in full simulation until the slowest has
 * three laps or 20000 frames have run. After each frame it reads the waypoint index, road
 * distance, speed and brake zone of each truck, and the limits are checked once the loop ends.
 */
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
        var zoneSpeed = new float[3];
        var passes = new int[3];
        float worst = 0f, top = 0f;
        int frames = 0;
        // The assert below wants exactly 3 laps from each rival, so one that finishes a fourth
        // before the slowest ends its third fails the test too.
        while (laps.Min() < 3 && frames < 20000)
        {
            host.RunFrames(1);
            frames++;
            for (int i = 0; i < 3; i++)
            {
                var r = rivals[i];
                // Only the step from the last index to 0 is a lap, so the start at 0 does not
                // count. This must read last before it is overwritten.
                if (r.currentWaypoint == 0 && last[i] == RaceFixtureCourse.WaypointCount - 1) laps[i]++;
                if (r.currentWaypoint != last[i]) passes[i]++;
                last[i] = r.currentWaypoint;
                if (frames > 60) worst = MathF.Max(worst, course.OffRoad(r.transform.position));
                top = MathF.Max(top, r.GetComponent<VehicleController>()!.speed);
                if (r.inBrakeZone) zoneSpeed[i] = MathF.Max(zoneSpeed[i], r.maximumSpeedInBrakeZone);
            }
        }
        // Written before the asserts, so a failing run shows its figures too. For 100 waypoints
        // passed, 100 to 126 searches are accepted.
        output.WriteLine("path searches " + string.Join("/", rivals.Select(r => r.agent!.pathQueries)) + " for waypoints passed " + string.Join("/", passes));
        output.WriteLine($"laps {string.Join("/", laps)} worst {worst:0.00} top {top:0}");
        Assert.All(laps, l => Assert.Equal(3, l));
        // A rival that met no brake zone still has 0 here and fails.
        Assert.All(zoneSpeed, v => Assert.Equal(RaceFixtureCourse.HairpinSpeed, v));
        Assert.InRange(top, 60f, 90f); // capped at 90 while the player is first
        // a search per new waypoint, and a few when a truck ran wide of its corridor: never one a frame
        for (int i = 0; i < 3; i++) Assert.InRange(rivals[i].agent!.pathQueries, passes[i], passes[i] * 5 / 4 + 1);
        Assert.True(worst <= 3f, $"{worst:0.00} m off the road");
    }
}
