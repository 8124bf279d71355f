using Korda.Game.Missions;
using Korda.Game.Radio;
using Korda.Platform.Core;
using Korda.Platform.Physics;

namespace Korda.Game.RoadLife;

/// <summary>
/// A zone that may place one of several event scenes (<see cref="EVENTS"/>) inside itself, drawing on every
/// entry outside story missions. The zone holds one placed scene at a time: while its last scene still stands, a
/// hit places nothing, so passing back and forth never piles scenes on the road.
/// </summary>
public sealed class EVENT_RANDOM : Behaviour
{
    public List<GameObject> EVENTS = [];
    /// <summary>The last draw, then the chosen scene's index.</summary>
    public int rnd;

    GameObject? standing;

    /// <summary>The scene this zone placed last, while it stands.</summary>
    public GameObject? Standing => standing != null && !standing.IsDestroyed ? standing : null;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.gameObject.CompareTag("Player2") || MISSION_MANAGER.IN_MISSION) return;
        rnd = RoadEventOdds.Random.Draw(rnd);
        if (rnd != RoadEventOdds.Hit || EVENTS.Count == 0) return;
        if (Standing != null)
        {
            RACIA_.EVENT_INZONE = true;
            return;
        }
        rnd = Rand.Range(0, EVENTS.Count - 1);
        var template = EVENTS[rnd];
        if (template == null) return;
        standing = Instantiate(template, transform);
        standing.transform.localPosition = template.transform.localPosition;
        standing.transform.localRotation = template.transform.localRotation;
        standing.SetActive(true);
        RoadEventLog.Happened(template.name + " placed", standing.transform.position);
        RACIA_.EVENT_INZONE = true;
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.gameObject.CompareTag("Player2")) RACIA_.EVENT_INZONE = false;
    }
}
