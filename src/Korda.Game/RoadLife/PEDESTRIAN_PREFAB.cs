using Korda.Game.Core;
using Korda.Game.Missions;
using Korda.Game.Truck;
using Korda.Platform.Core;
using Korda.Platform.Physics;

namespace Korda.Game.RoadLife;

/// <summary>
/// A pedestrian spawn zone on a town's approach road: by day, with pedestrians on and no race running, one
/// entry in three clears every pedestrian group away and places one of its two groups at the group's own pose.
/// </summary>
public sealed class PEDESTRIAN_PREFAB : Behaviour
{
    /// <summary>The tag of every placed pedestrian group.</summary>
    public const string GroupTag = "PEDESTRIAN";

    public GameObject? NIGHT_AMBIENT_;
    public GameObject?[] PREFAB = new GameObject?[2];
    public int rnd, rnd2;

    protected override void OnTriggerEnter(Collider other)
    {
        if (NIGHT_AMBIENT_ == null) NIGHT_AMBIENT_ = GameObject.FindObjectOfType<WEATHER_CONTROL>()?.NIGHT_AMBIENT_;
        if (!other.gameObject.CompareTag("Player2") || PoliceScene.Shown(NIGHT_AMBIENT_) || RACING_COMTROL.RACE_NOW || GAME.PED != 1) return;
        rnd2 = Rand.Range(0, 2);
        if (rnd2 != 1) return;
        foreach (var go in GameObject.FindGameObjectsWithTag(GroupTag)) Destroy(go);
        rnd = Rand.Range(0, 1);
        if (PREFAB[rnd] is not { } template) return;
        var group = Instantiate(template, template.transform.position, template.transform.rotation);
        group.SetActive(true);
    }
}
