using Korda.Platform.Core;
using Korda.Platform.Physics;
using Korda.Platform.Rendering;
using Korda.Platform.Storage;
using Korda.Platform.Vehicle;

namespace Korda.Game.Truck;

/// <summary>
/// The game's rules on one wheel of a truck: the player's rear wheels take the fitted tyres ("WHEELS_TYPE") with
/// their model and friction curves; an AI truck's wheels grip their own way. Every frame the wheel takes its grip
/// from the terrain's texture layers where the ground is the terrain, writes the off-road flag, and sizes its
/// spray (none in mud or water, whose zones throw their own).
/// </summary>
public class TRUCK_WHEEL : Behaviour
{
    /// <summary>The climb scene: its rear wheels start on the off-road model.</summary>
    public const int ClimbBuildIndex = 6;
    /// <summary>A terrain layer counts under the wheel once its share of the mix is above this.</summary>
    public const float LayerShare = 0.4f;
    /// <summary>Spray grows with speed off-road above this speed, km/h; elsewhere it keeps <see cref="RoadSpraySize"/>.</summary>
    public const int SprayGrowsAbove = 20;
    public const float RoadSpraySize = 0.9f;
    /// <summary>The ground entry that is not off-road on the snow map (packed ground), and the only one that is on the summer map.</summary>
    public const int SnowRoadEntry = 2, SummerOffroadEntry = 1;

    public VehicleWheel? wheel;
    /// <summary>The off-road, highway and standard tyre models of the wheel.</summary>
    public Transform? wheelModel_VEZD, wheelModel_HIGH, wheelModel_STAND;
    /// <summary>This wheel takes the player's tyre type.</summary>
    public bool BACK_WHEELS;
    /// <summary>A wheel of an AI truck: its own grip, never off-road.</summary>
    public bool AI;
    /// <summary>An AI wheel that keeps its own model and curves.</summary>
    public bool AI2;
    /// <summary>The wheel's spray from the ground.</summary>
    public ParticleSystem? spray;

    /// <summary>The spray's start size the ground gave this frame.</summary>
    public float SpraySize { get; private set; } = RoadSpraySize;

    readonly float[] shares = new float[16];

    /// <summary>One tyre type: its model, forward and sideways curves and the force application distance's range at start.</summary>
    public readonly record struct Tyre(FrictionCurve Forward, FrictionCurve Sideways, float MinForce, float MaxForce);

    public static Tyre TyreOf(int type) => type switch
    {
        1 => new(new(0.2f, 1.5f, 1.5f, 1.5f), new(0.25f, 1.5f, 1.5f, 1.5f), 0.25f, 2f),
        2 => new(new(0.2f, 1f, 0.8f, 0.75f), new(0.3f, 1f, 0.25f, 0.75f), 0.25f, 1f),
        _ => new(new(0.2f, 1f, 0.8f, 0.75f), new(0.25f, 1f, 0.5f, 0.75f), 0.1f, 1f),
    };

    /// <summary>An AI truck's wheels.</summary>
    public static readonly Tyre AiTyre = new(new(0.2f, 1f, 1f, 1f), new(0.25f, 1f, 1f, 1f), 0.35f, 1f);

    protected override void Awake() => wheel ??= GetComponent<VehicleWheel>();

    protected override void Start()
    {
        var w = wheel;
        if (w == null || w.wheelCollider == null) return;
        if (gameObject.Scene?.buildIndex == ClimbBuildIndex && BACK_WHEELS && wheelModel_VEZD != null) w.wheelModel = wheelModel_VEZD;
        if (AI) Fit(w.wheelCollider, AiTyre, clamp: true);
        if (BACK_WHEELS && !AI2) ApplyType(clamp: true);
    }

    /// <summary>Fits a rear wheel with the stored tyre type again (the garage's leave); the force point stays where it is.</summary>
    public void CHANGE_WHEELS()
    {
        if (BACK_WHEELS) ApplyType(clamp: false);
    }

    void ApplyType(bool clamp)
    {
        var w = wheel;
        if (w == null || w.wheelCollider == null) return;
        int type = Prefs.GetInt(UpgradeTables.WHEELS_TYPE);
        var model = type switch { 1 => wheelModel_VEZD, 2 => wheelModel_HIGH, _ => wheelModel_STAND };
        if (model != null) w.wheelModel = model;
        Fit(w.wheelCollider, TyreOf(type), clamp);
    }

    // the ground's stiffness, set on every step, stays as it is
    static void Fit(WheelCollider c, Tyre t, bool clamp)
    {
        c.forwardFriction = t.Forward with { stiffness = c.forwardFriction.stiffness };
        c.sidewaysFriction = t.Sideways with { stiffness = c.sidewaysFriction.stiffness };
        if (clamp) c.forceAppPointDistance = Math.Clamp(c.forceAppPointDistance, t.MinForce, t.MaxForce);
    }

    // after the wheel's own ground check of the step
    protected override void FixedUpdate()
    {
        var w = wheel;
        if (w == null || w.wheelCollider == null) return;
        if (w.wheelCollider.GetGroundHit(out var hit)) GroundGrip(w, hit);
        else
        {
            WEATHER_CONTROL.IN_OFFROAD = StageOffRoad;
            SpraySize = RoadSpraySize;
        }
        if (DIRT_ZONE.GRAZZ || WATER_CONTROL.IN_WATER || WATER_CONTROL1.IN_WATER1 || WATER_CONTROL2.IN_WATER2) w.sprayOn = false;
        if (spray != null)
        {
            spray.startSize = SpraySize;
            spray.emissionEnabled = w.sprayOn;
        }
    }

    /// <summary>Off terrain layers the ground is on the road, unless a rally stage's unmade ground holds the truck.</summary>
    int StageOffRoad => !AI && Modes.STAGE_ZONE.OffRoadGround ? 1 : 0;

    /// <summary>The grip of the ground under the wheel: a ground entry by its material, else the terrain's layers, else entry 0.</summary>
    void GroundGrip(VehicleWheel w, in WheelHit hit)
    {
        var ground = GroundMaterials.Instance;
        var material = hit.collider?.sharedMaterial;
        int offroad = StageOffRoad;
        SpraySize = RoadSpraySize;
        if (ground.IndexOf(material) < 0 && material != null && ReferenceEquals(material, ground.terrainPhysicMaterial)
            && ground.useTerrainSplatMapForGroundFrictions && TerrainSurface.Of(hit.collider?.gameObject) is { } terrain)
        {
            bool climb = gameObject.Scene?.buildIndex == ClimbBuildIndex;
            bool snow = !climb && MAP_CHANGER.CURRENT_MAP_SNOW;
            var table = climb ? ground.terrainSplatMapIndex_CLIMB : snow ? ground.terrainSplatMapIndex_SNOW_CARRER : ground.terrainSplatMapIndex_CARRER;
            int n = Math.Min(Math.Min(terrain.layerCount, shares.Length), table.Length);
            terrain.Shares(hit.point.X, hit.point.Z, shares);
            // layers in table order: the later one above the share wins
            for (int i = 0; i < n; i++)
            {
                if (shares[i] <= LayerShare) continue;
                int entry = table[i];
                w.ApplyGroundEntry(entry, hit);
                offroad = !AI && (snow ? entry != SnowRoadEntry : entry == SummerOffroadEntry) ? 1 : 0;
                SpraySize = SprayStartSize(TRUCK_PHYSICS.CAR_SPEED, offroad);
            }
        }
        WEATHER_CONTROL.IN_OFFROAD = offroad;
    }

    /// <summary>Off-road above 20 km/h the spray grows a step every 30 km/h (0 up to 29, 1 up to 59, ...); else 0.9.</summary>
    public static float SprayStartSize(int speed, int offroad) => speed > SprayGrowsAbove && offroad == 1 ? speed / 30 : RoadSpraySize;
}
