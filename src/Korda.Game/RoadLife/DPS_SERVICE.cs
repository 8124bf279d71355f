using System.Numerics;
using Korda.Game.Core;
using Korda.Platform.Core;
using Korda.Platform.Physics;
using Korda.Platform.Rendering;
using static Korda.Game.RoadLife.PoliceScene;

namespace Korda.Game.RoadLife;

/// <summary>
/// The patrol's check point, a marked stopping place: it offers the stop prompt to a truck standing still in it,
/// and turns a whistled truck that drives away from it into a chase.
/// </summary>
public sealed class DPS_SERVICE : Behaviour
{
    public const float NearRange = 15f, ClearedRange = 70f, DriveOffRange = 25f;

    static readonly Color Inside = new(0f, 255f, 0f, 0.6f), Outside = new(255f, 255f, 255f, 0.9f);

    public MeshRenderer? SPR1, SPR2, SPR3;
    /// <summary>The zone's own marking.</summary>
    public MeshRenderer? SPR;
    public float distance;
    public int near;
    public GameObject? player;
    public GameObject? UI_STOP_ENGINE;
    public GameObject? DPS_UI;

    MeshRenderer?[] marks = [];

    protected override void Awake()
    {
        // each check point tints its own copies of the markings' materials
        marks = [SPR1, SPR2, SPR, SPR3];
        foreach (var r in marks)
            if (r?.sharedMaterial is { } m) r.sharedMaterial = new Material(m.name, m.color) { transparent = m.transparent, unlit = m.unlit };
        foreach (var r in marks)
            if (r != null) LayOnGround(r.transform);
        player = GAME.PLAYER;
        UI_STOP_ENGINE = EventPanel("ENGINE_STOP_DPS");
        DPS_UI = EventPanel("DPS_SERVICE");
    }

    /// <summary>A marking is laid on the road or ground below or above it, where the truck will stand.</summary>
    static void LayOnGround(Transform mark)
    {
        var at = mark.position;
        foreach (var hit in PhysicsWorld.RaycastAll(at + new Vector3(0f, 20f, 0f), -Vector3.UnitY, 40f, includeTriggers: false))
        {
            if (hit.collider.attachedRigidbody != null) continue;
            mark.position = new Vector3(at.X, hit.point.Y, at.Z);
            return;
        }
    }

    protected override void Update()
    {
        if (Time.frameCount % DPS_PATRUL.WatchFrames != 0 || player == null) return;
        distance = Vector3.Distance(transform.position, player.transform.position);
        if (distance < NearRange && near == 0) near = 1;
        if (distance > ClearedRange && near == 1) near = 0;
        if (distance > DriveOffRange && !DPS_PATRUL.CHASE && near == 1 && DPS_PATRUL.SHOW_CHECK_ZONE && !DPS_PATRUL.AFTER_CHECK)
        {
            DPS_PATRUL.CHASE = true;
            DPS_FALIED.DPS_CHASE_ = Rand.Range(1000, 1999);
        }
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (!other.gameObject.CompareTag("Player")) return;
        Tint(Inside);
        var truck = TruckController();
        bool offer = truck != null && truck.speed < 1f && !Shown(DPS_UI) && DPS_SERVICE_.V_DPS == 0 && !DPS_PATRUL.CHASE;
        Show(UI_STOP_ENGINE, offer);
    }

    protected override void OnTriggerExit(Collider other)
    {
        DPS_SERVICE_.V_DPS = 0;
        if (!other.gameObject.CompareTag("Player")) return;
        Tint(Outside);
        Show(UI_STOP_ENGINE, false);
    }

    protected override void OnDisable()
    {
        // a check point that goes (given up, removed with its patrol) takes its prompt with it
        if (Shown(UI_STOP_ENGINE) && DPS_SERVICE_.V_DPS == 0) Show(UI_STOP_ENGINE, false);
    }

    void Tint(Color c)
    {
        foreach (var r in marks)
            if (r?.sharedMaterial is { } m) m.color = c;
    }
}
