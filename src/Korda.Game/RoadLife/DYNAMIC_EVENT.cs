using System.Numerics;
using Korda.Game.Missions;
using Korda.Platform.Core;
using Korda.Platform.Physics;

namespace Korda.Game.RoadLife;

/// <summary>
/// A tree that may fall across the road, or an obstacle that may appear on it, as the truck drives into the box
/// trigger on the object itself: a draw on every entry until it happens (a climb's obstacle is always there on the
/// first entry), never during a story mission. The tree becomes a heavy body that topples under gravity; the
/// obstacle (<see cref="OBJ"/>) is shown. Either raises the hazard-ahead request and the component goes off.
/// </summary>
public sealed class DYNAMIC_EVENT : Behaviour
{
    /// <summary>The tree's trigger, local units: the truck enters it well before reaching the tree.</summary>
    public static readonly Vector3 TreeZone = new(80f, 100f, 80f);
    public const float TreeMass = 5500f;

    /// <summary>Request: a road event has just started ahead; the career tick consumes it on the next frame.</summary>
    public static bool DYNAMIC_EVENT_;

    /// <summary>A falling tree when set, an appearing obstacle otherwise.</summary>
    public bool TREE;
    /// <summary>The obstacle, hidden until its event.</summary>
    public GameObject? OBJ;
    /// <summary>An obstacle on a climb: always shown on the first entry.</summary>
    public bool CLIMB;
    /// <summary>The last draw.</summary>
    public int RND;

    protected override void Start()
    {
        if (TREE && GetComponent<BoxCollider>() is { } zone) zone.size = TreeZone;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!enabled || !other.gameObject.CompareTag("Player2")) return;
        RND = (TREE ? RoadEventOdds.Tree : RoadEventOdds.Obstacle).Draw(RND);
        if (!TREE && CLIMB) RND = RoadEventOdds.Hit;
        if (RND != RoadEventOdds.Hit || MISSION_MANAGER.IN_MISSION) return;
        DYNAMIC_EVENT_ = true;
        if (TREE)
        {
            var rb = GetComponent<Rigidbody>() ?? gameObject.AddComponent<Rigidbody>();
            rb.mass = TreeMass;
            rb.interpolation = RigidbodyInterpolation.Extrapolate;
            rb.drag = 0f;
            rb.angularDrag = 0f;
        }
        else if (OBJ != null) OBJ.SetActive(true);
        RoadEventLog.Happened(TREE ? "a tree falls" : "an obstacle appears", transform.position);
        enabled = false;
    }
}
