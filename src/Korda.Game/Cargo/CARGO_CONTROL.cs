using System.Numerics;
using Korda.Game.Core;
using Korda.Game.Truck;
using Korda.Platform.Core;
using Korda.Platform.Storage;

namespace Korda.Game.Cargo;

/// <summary>
/// The condition component on each goods model and on the tanker and low-bed trailers: every hard hit on the truck
/// costs the load a random share bounded by its fragility, a rollover the driver has owned up to ruins it, the
/// trailers spray particles where they were hit, and a dry-bulk heap sinks as the load is lost.
/// </summary>
public partial class CARGO_CONTROL : Behaviour
{
    /// <summary>The truck was hit: one damage step to the load in cargo mode, then cleared by the load.</summary>
    public static bool DAMAGED;

    /// <summary>The pneumatic suspension add-on's key: owned, it halves the job's fragility.</summary>
    public static readonly string PneumaticKey = UpgradeTables.AddOn(UpgradeTables.PneumaticSuspension);

    /// <summary>A dry heap stands this much lower than its share of the condition (0.75 at 100 %).</summary>
    public const float HeapSink = 0.25f;

    /// <summary>Seconds a hit's spray of particles lasts before it is removed.</summary>
    public const float SprayLife = 2f;

    /// <summary>The object is a dry-bulk heap whose height follows the condition.</summary>
    public bool IS_DRY;
    /// <summary>On the tanker: a hit sprays <see cref="PARTICLE_"/>.</summary>
    public bool TANKER;
    /// <summary>On the low-bed trailer: a hit sprays <see cref="PARTICLE_TRAL"/> and costs nothing here.</summary>
    public bool TRAL;
    public GameObject? PARTICLE_, PARTICLE_TRAL;
    /// <summary>Where the particles spring from.</summary>
    public GameObject? PARTICLE_ST;
    /// <summary>The pneumatic suspension add-on is owned (copy of "UPG_ITEM3").</summary>
    public int pnevmo;

    // the job's fragility has had its one halving for the pneumatic suspension
    static bool halvedThisJob;

    /// <summary>A new job is set up: no hit is pending and its fragility has not been halved yet.</summary>
    public static void NewJob()
    {
        DAMAGED = false;
        halvedThisJob = false;
    }

    protected override void Awake()
    {
        DAMAGED = false;
        if (IS_DRY) Heap();
    }

    protected override void OnEnable()
    {
        // a goods model is made for every job; a trailer is shown again for each job it carries: either way the
        // add-on halves the fragility once a job, however many condition components ride along
        pnevmo = Prefs.GetInt(PneumaticKey);
        if (pnevmo == 1 && !halvedThisJob)
        {
            CARGO_MODE.XRUPKOST /= 2;
            halvedThisJob = true;
        }
    }

    // a goods model's component takes a hit before a trailer's: the load on the low-bed is hurt by it, and the
    // trailers' own components serve what is left after the models' frame routines
    protected override void Update()
    {
        if (!OnTrailer) Step();
    }

    protected override void LateUpdate()
    {
        if (OnTrailer) Step();
    }

    bool OnTrailer => TANKER || TRAL;

    void Step()
    {
        if (DAMAGE_SYSTEM.TURNTRUCK == 2) CARGO_MODE.CARGO_PERCENT = 0;
        if (DAMAGED && GAME.CARGO_MODE == 1)
        {
            if (TANKER) Spray(PARTICLE_);
            if (TRAL) Spray(PARTICLE_TRAL);
            if (CARGO_MODE.CARGO_PERCENT > 0 && !TRAL) CARGO_MODE.Lose(HitLoss(CARGO_MODE.XRUPKOST, GAME.RAMA_ != 0));
            if (IS_DRY) Heap();
        }
        DAMAGED = false;
    }

    /// <summary>The loss of one hit: a whole number from 0 up to the bound, the bound excluded; the reinforced frame halves the bound.</summary>
    public static int HitLoss(int fragility, bool reinforced)
    {
        int bound = reinforced ? fragility / 2 : fragility;
        return bound <= 1 ? 0 : Rand.Range(0, bound - 1);
    }

    /// <summary>A heap's height scale at a condition: its share less the sink, never below flat.</summary>
    public static float HeapHeight(int percent) => MathF.Max(0f, percent / 100f - HeapSink);

    void Heap()
    {
        var s = transform.localScale;
        transform.localScale = new Vector3(s.X, HeapHeight(CARGO_MODE.CARGO_PERCENT), s.Z);
    }

    void Spray(GameObject? particles)
    {
        if (particles == null) return;
        var at = PARTICLE_ST != null ? PARTICLE_ST.transform.position : transform.position;
        var spray = Instantiate(particles, at, transform.rotation);
        spray.SetActive(true);
        Destroy(spray, SprayLife);
    }
}
