using System.Numerics;
using Korda.Game.Core;
using Korda.Game.RoadLife;
using Korda.Game.Scenes.Sectors;
using Korda.Platform.Core;
using Korda.Platform.Storage;
using Korda.Testing;

namespace Korda.Game.Tests.World;

/// <summary>A steady career frame makes no garbage, so driving never waits for the collector.</summary>
public class CareerFrameGarbageTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void A_settled_career_frame_allocates_nothing(int map)
    {
        using var host = new GameHost();
        Prefs.SetInt("CURRENT_MAP", map);
        Prefs.SetInt("VIEW_DISTANCE", 3);
        host.LoadScene("CARRER");
        // past the start's fades, prompts and streaming, the truck at rest; the frames measured run through
        // the traffic lights' changes
        host.RunFrames(1200);

        Assert.Equal(0, Allocated(host, 600));
    }

    [Fact]
    public void A_career_frame_with_seven_traffic_cars_driving_allocates_nothing()
    {
        using var host = new GameHost(24);
        Prefs.SetInt("START_POSITION", 1);
        Prefs.SetInt("ZADANIE_0", 1);
        host.LoadScene("CARRER");
        host.RunFrames(300);
        var at = host.Find(GAME.PLAYER_NAME).transform.position;
        var points = host.Find(MapObjects.CAR_TRAFFIC_SUMMER).GetComponentsInChildren<AICAR_POINT>()
            .Where(p => !p.offraod && Vector3.Distance(p.transform.position, at) < 300f)
            .OrderBy(p => Vector3.Distance(p.transform.position, at)).Take(TrafficCount.Most).ToArray();
        Assert.Equal(TrafficCount.Most, points.Length);

        // the cars drive once unmeasured, so the ground they reach is solid already, then again from the start
        Spawn(points);
        host.RunFrames(60 + 300);
        foreach (var c in GameObject.FindObjectsOfType<AI_CAR_OFFON>()) EngineObject.Destroy(c.gameObject);
        host.RunFrames(1);
        Spawn(points);
        host.RunFrames(60);

        Assert.Equal(0, Allocated(host, 300));
        Assert.Equal(TrafficCount.Most, GameObject.FindObjectsOfType<AI_CAR_OFFON>().Length);
    }

    static void Spawn(AICAR_POINT[] points)
    {
        foreach (var p in points)
        {
            p.PlaceCar();
            p.CREATE_CAR = false;
        }
    }

    static long Allocated(GameHost host, int frames)
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        host.RunFrames(frames);
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }
}
