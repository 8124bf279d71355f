using Korda.Game.Missions;
using Korda.Game.Radio;
using Korda.Game.Truck;
using Korda.Platform.Core;
using Korda.Platform.Physics;

namespace Korda.Game.RoadLife;

/// <summary>
/// A zone that may place one fixed event scene (<see cref="PREFAB"/>) as the truck drives in: one draw a visit,
/// none during a story mission. On a hit the CB radio hears of it; leaving the zone re-arms it and quietens the radio.
/// On the snow map the scene stands where its template stands, on the summer map at the zone.
/// </summary>
public sealed class EVENT_GENERATOR : Behaviour
{
    public GameObject? PREFAB;
    /// <summary>1 from an entry until the truck leaves; no draw while 1.</summary>
    public int gg;
    /// <summary>The last draw.</summary>
    public int Rnd;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.gameObject.CompareTag("Player2") || gg == 1 || MISSION_MANAGER.IN_MISSION) return;
        Rnd = RoadEventOdds.Generator.Draw(Rnd);
        gg = 1;
        if (Rnd != RoadEventOdds.Hit) return;
        RACIA_.EVENT_INZONE = true;
        if (PREFAB == null) return;
        var at = MAP_CHANGER.CURRENT_MAP_SNOW ? PREFAB.transform.position : transform.position;
        var scene = Instantiate(PREFAB, at, PREFAB.transform.rotation);
        scene.SetActive(true);
        RoadEventLog.Happened(PREFAB.name + " placed", at);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (!other.gameObject.CompareTag("Player2") || gg != 1) return;
        gg = 0;
        RACIA_.EVENT_INZONE = false;
    }
}
