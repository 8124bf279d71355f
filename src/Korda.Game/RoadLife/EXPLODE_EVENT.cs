using System.Collections;
using Korda.Platform.Core;
using Korda.Platform.Physics;

namespace Korda.Game.RoadLife;

/// <summary>
/// A roadside object (a fuel tank, a gas cylinder stack) that may blow up when the truck's body first touches
/// it: one draw in three, story missions included. On a hit the hazard-ahead request goes up at once and 3 s of
/// game time later the blast is shown at <see cref="EXPLODE_POS"/> and pushes every body near; then the component
/// goes, leaving the object. Without a centre it goes without a blast.
/// </summary>
public sealed class EXPLODE_EVENT : Behaviour
{
    public const float Delay = 3f;

    public GameObject? EXPLODE_PREFAB;
    public GameObject? EXPLODE_POS;
    /// <summary>1 after the first contact of the truck's body.</summary>
    public int h;
    public int rnd;

    protected override void OnTriggerEnter(Collider other)
    {
        if (h == 1 || !other.gameObject.CompareTag("Player")) return;
        h = 1;
        rnd = Rand.Range(0, 2);
        if (rnd != 0) return;
        DYNAMIC_EVENT.DYNAMIC_EVENT_ = true;
        StartRoutine(Blow());
    }

    IEnumerator Blow()
    {
        yield return new WaitSeconds(Delay);
        if (EXPLODE_POS != null)
        {
            var centre = EXPLODE_POS.transform.position;
            if (EXPLODE_PREFAB != null) Instantiate(EXPLODE_PREFAB, centre, EXPLODE_PREFAB.transform.rotation).SetActive(true);
            int pushes = RoadBlast.Push(centre);
            RoadEventLog.Happened($"a roadside tank blows up, {pushes} pushes,", centre);
        }
        Destroy(this);
    }
}
