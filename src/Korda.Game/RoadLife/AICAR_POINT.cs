using System.Globalization;
using Korda.Game.Core;
using Korda.Game.Missions;
using Korda.Game.Modes;
using Korda.Game.Truck;
using Korda.Platform.Core;
using Korda.Platform.Physics;

namespace Korda.Game.RoadLife;

/// <summary>
/// A traffic spawn zone beside a road. When the truck drives in it may put a copy of its car into the world:
/// one chance in two (one in ten off the road), only while the player drives with no window open and fewer
/// than <see cref="TrafficCount.Most"/> traffic cars live, and at most once per pass of the truck.
/// </summary>
public sealed class AICAR_POINT : Behaviour
{
    /// <summary>The car template copied at each spawn.</summary>
    public GameObject? CAR1;
    /// <summary>An off-road point: rarer, and the copy stands at the template's own pose.</summary>
    public bool offraod;
    /// <summary>A car was placed on this pass of the truck.</summary>
    public bool CREATE_CAR;
    /// <summary>The last chance draw.</summary>
    public int rnd_car;
    /// <summary>The path container the copies drive (empty: the template's own path).</summary>
    public string PATH = "";
    /// <summary>The waypoint of <see cref="PATH"/> the copies drive to first.</summary>
    public int FIRST_WAYPOINT;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.gameObject.CompareTag("Player2")) return;
        if (RACING_COMTROL.RACE_NOW || RACING_TRACK_CONTROL.START_NOW) return;
        // the draw comes first and is spent even when the tests below refuse
        rnd_car = Rand.Range(0, 1);
        if (rnd_car != 1) return;
        if (Time.timeScale != TimeScales.Driving || CREATE_CAR || DAMAGE_SYSTEM.CARS_TRAFFIC >= TrafficCount.Most) return;
        if (CAR1 == null) return;
        if (offraod)
        {
            rnd_car = Rand.Range(0, 4);
            if (rnd_car != 1) return;
        }
        PlaceCar();
    }

    /// <summary>
    /// Puts a copy of the template into the world, at this point's pose (an off-road point: at the template's own),
    /// sent along <see cref="PATH"/>; counts it among the live cars and writes one log line.
    /// </summary>
    public GameObject PlaceCar()
    {
        var from = offraod ? CAR1!.transform : transform;
        var car = Instantiate(CAR1!, from.position, from.rotation);
        if (PATH.Length > 0 && car.GetComponent<AI_Traffic_Car_PRO>() is { } driver)
        {
            driver.PATH = PATH;
            driver.currentWaypoint = FIRST_WAYPOINT;
        }
        car.SetActive(true);
        if (car.GetComponent<AI_CAR_OFFON>() is { } life) life.counted = true;
        TrafficCount.Add();
        CREATE_CAR = true;
        var at = car.transform.position;
        EngineLog.Info(string.Create(CultureInfo.InvariantCulture,
            $"traffic: {CAR1!.name} placed at {at.X:0},{at.Z:0} ({DAMAGE_SYSTEM.CARS_TRAFFIC} live)"));
        return car;
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.gameObject.CompareTag("Player2") && !RACING_COMTROL.RACE_NOW && CREATE_CAR) CREATE_CAR = false;
    }
}
