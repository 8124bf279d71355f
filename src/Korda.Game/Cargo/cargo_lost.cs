using System.Numerics;
using Korda.Game.Core;
using Korda.Platform.Core;
using Korda.Platform.Physics;
using Korda.Platform.Rendering;

namespace Korda.Game.Cargo;

/// <summary>
/// A loose piece of a load (a log, a board, a barrel, a crate, a cage): a piece that falls onto the ground or the
/// road costs its share of the condition and stays lying there (a dangerous one explodes), and a piece left far
/// behind is counted lost. Paint barrels draw the paint's colour when they are loaded.
/// </summary>
public class cargo_lost : Behaviour
{
    /// <summary>Fallen pieces and struck props move to this physics layer, which meets only the ground and the truck.</summary>
    public const int DebrisLayer = 10;

    /// <summary>The names of the colliders that a falling piece lands on.</summary>
    public const string Terrain = "TERRAIN", Road = "GAME_ROAD1";

    /// <summary>The object under whose hierarchy's root the fallen pieces lie.</summary>
    public const string WorldRoot = "GAME_MAP";

    /// <summary>The distance check runs on frames whose counter is a multiple of this.</summary>
    public const int DistanceStep = 80;

    /// <summary>How far behind the camera a piece is lost: the whole-load piece, the rest, and a 25-point piece allowed to be lost by distance.</summary>
    public const float WholeReach = 200f, PieceReach = 100f, FarReach = 500f;

    public const float AngularDrag = 250f;

    /// <summary>A blast of a dangerous piece: bodies within the reach are thrown with the force.</summary>
    public const float BlastReach = 3000f, BlastForce = 5500f;

    /// <summary>The paint colours a paint barrel may draw: grey, dark red, dark green, dark blue and black.</summary>
    public static readonly Color[] Paints =
    [
        new(0.6f, 0.6f, 0.6f, 1f), new(0.5f, 0f, 0f, 1f), new(0f, 0.5f, 0f, 1f), new(0f, 0f, 0.5f, 1f), new(0f, 0f, 0f, 1f),
    ];

    /// <summary>The piece's share of the condition, in condition points.</summary>
    public int PERCENT;
    /// <summary>The piece explodes when it falls.</summary>
    public bool DANGER;
    public GameObject? EXPLODE;
    /// <summary>A paint barrel: its shared material takes a drawn colour.</summary>
    public bool KRASKA;
    public Material? KRASKA_MAT;
    /// <summary>1 lets a 25-point piece be lost by distance.</summary>
    public int fix_brenv_dist;
    /// <summary>The piece has cost its share; the height fix has been made; the colour drawn.</summary>
    public int dmg, fx, rnd;
    public GameObject? HH;

    protected override void Awake()
    {
        if (KRASKA)
        {
            rnd = Rand.Range(0, Paints.Length - 1);
            // the material is shared: every barrel that uses it shows the colour drawn last
            if (KRASKA_MAT != null) KRASKA_MAT.color = Paints[rnd];
        }
        if (GetComponent<Rigidbody>() is { } body) body.angularDrag = AngularDrag;
    }

    protected override void Update()
    {
        if (GLOBAL_MAP.MAPVIEW) return;
        var at = transform.localPosition;
        if (at.Y > -1.6f && at.Y < -1.4f && fx == 0)
        {
            fx = 1;
            transform.localPosition = new Vector3(at.X, -1.25f, at.Z);
        }
        if (Time.frameCount % DistanceStep != 0 || Camera.main is not { } cam) return;
        if (Vector3.Distance(transform.position, cam.transform.position) > Reach(PERCENT, fix_brenv_dist))
        {
            CARGO_MODE.Lose(PERCENT);
            Destroy(gameObject);
        }
    }

    /// <summary>How far from the camera a piece of a share is counted lost; a 25-point piece only with the flag.</summary>
    public static float Reach(int percent, int farFlag) => percent switch
    {
        100 => WholeReach,
        25 => farFlag == 1 ? FarReach : float.PositiveInfinity,
        _ => PieceReach,
    };

    protected override void OnCollisionEnter(Collision collision)
    {
        if (GLOBAL_MAP.MAPVIEW || GAME.CARGO_MODE != 1 || CARGO_MODE.CARGO_PERCENT <= 0 || dmg == 1) return;
        var other = collision.collider.gameObject.name;
        if (other != Terrain && other != Road) return;
        gameObject.layer = DebrisLayer;
        dmg = 1;
        CARGO_MODE.Lose(PERCENT);
        if (DANGER)
        {
            Explode();
            return;
        }
        HH = GameObject.Find(WorldRoot);
        transform.SetParent(HH?.transform.root, true);
        gameObject.AddComponent<LyingPiece>();
        enabled = false;
    }

    void Explode()
    {
        var at = transform.position;
        if (EXPLODE != null) Instantiate(EXPLODE, at, transform.rotation).SetActive(true);
        foreach (var c in PhysicsWorld.OverlapSphere(at, BlastReach))
            if (c.attachedRigidbody is { } body && body.gameObject != gameObject)
                body.AddExplosionForce(BlastForce, at, BlastReach);
        Destroy(gameObject);
    }
}
