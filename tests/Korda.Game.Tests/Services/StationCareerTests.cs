/*
 * Runs the career from stored settings that put the truck in station 1 with a tank already bought,
 * then makes one visit. The buttons are found by the name of the handler bound to them and
 * pressed, so the wiring between the window and its methods is tested along with the stop and the
 * leave.
 */
using System.Numerics;
using Korda.Game.Core;
using Korda.Game.Services;
using Korda.Game.Tests.Core;
using Korda.Platform.Storage;
using Korda.Platform.UI;
using Korda.Platform.Vehicle;

namespace Korda.Game.Tests.Services;

/// <summary>The career map's service station 1, used as the player would.</summary>
public class StationCareerTests
{
    [Fact]
    public void At_station_1_the_stop_holds_the_camera_at_the_station_and_leaving_applies_the_bought_tank()
    {
        using var r = new CareerRun(() =>
        {
            Prefs.SetInt("ZADANIE_0", 1);
            Prefs.SetInt("START_POSITION", 2);
            Prefs.SetFloat("POS_X", 2123f);
            Prefs.SetFloat("POS_Y", 9.6f);
            Prefs.SetFloat("POS_Z", 1542.6f);
            // 722.7 is two full turns and 2.7 degrees.
            Prefs.SetFloat("ROT", 722.7f);
            Prefs.SetInt("UPG_ITEM9", 1);
        });
        r.Host.RunUntil(() => Button.FindBound(nameof(ServiceWindow.STOP_ENGINE)) != null, 400, "the station's prompt");
        Assert.True(CTO_SERVICE.CTO_1_);
        // The tank is stored as bought, yet the capacity is still 175 here; it becomes 350 at
        // QUIT_.
        Assert.Equal(175, GAME.BENZIN_ALL);
        Button.FindBound(nameof(ServiceWindow.STOP_ENGINE))!.Press();
        Assert.True(Vector3.Distance(new Vector3(2123f, 9.6f, 1542.6f), r.Truck.transform.position) < 0.01f);
        r.Host.RunFrames(60);
        var camera = r.MainCamera.transform;
        Assert.True(Vector3.Distance(new Vector3(2127f, 11f, 1551f), camera.position) < 0.01f);
        Assert.False(camera.gameObject.GetComponent<ChaseCamera>()!.enabled);
        // A looser limit than right after the stop, because 60 frames of physics have run since.
        Assert.True(Vector3.Distance(new Vector3(2123f, 9.6f, 1542.6f), r.Truck.transform.position) < 1f);
        Assert.Equal(1, CTO_SERVICE.V_CTO);

        Button.FindBound(nameof(ServiceWindow.QUIT_))!.Press();
        Assert.Equal(350, GAME.BENZIN_ALL);
        Assert.True(camera.gameObject.GetComponent<ChaseCamera>()!.enabled);
        r.Host.RunFrames(30);
        Assert.Null(Button.FindBound(nameof(ServiceWindow.STOP_ENGINE)));
    }
}
