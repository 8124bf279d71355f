using System.Numerics;
using Korda.Game.Core;
using Korda.Game.Missions;
using Korda.Platform.Core;
using Korda.Platform.Physics;

namespace Korda.Game.RoadLife;

/// <summary>
/// A night ambush zone: the truck's body driving in by night, with no chase, no cargo job and no story mission,
/// sets up an ambush on one entry in two: every mafia object goes and a new ambush scene stands at
/// <see cref="POSITION"/>, turned to <see cref="ROTATION"/>.
/// </summary>
public sealed class BANDIT_PREFAB : Behaviour
{
    /// <summary>The tag of every mafia object, the ambush scenes' too.</summary>
    public const string MafiaTag = "MAFIA";

    public Vector3 POSITION;
    /// <summary>Euler angles, degrees.</summary>
    public Vector3 ROTATION;
    public GameObject? PREFAB;
    public int rnd;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.gameObject.CompareTag("Player") || DPS_PATRUL.CHASE || GAME.CARGO_MODE != 0 || AnimalHolder.IsDay
            || MISSION_MANAGER.IN_MISSION) return;
        rnd = Rand.Range(0, 1);
        if (rnd != 1) return;
        foreach (var go in GameObject.FindGameObjectsWithTag(MafiaTag)) Destroy(go);
        if (PREFAB == null) return;
        var ambush = Instantiate(PREFAB, POSITION, Quaternion.Identity);
        ambush.transform.rotation = Rotation.Euler(ROTATION.X, ROTATION.Y, ROTATION.Z);
        ambush.SetActive(true);
        RoadEventLog.Happened("an ambush is set up", POSITION);
    }
}
