using Korda.Platform.Core;
using Korda.Platform.Physics;
using Korda.Platform.Storage;
using Korda.Platform.Vehicle;

namespace Korda.Game.Truck;

/// <summary>
/// The game's rule on one wheel of the truck: a rear wheel grips by the fitted tyres ("WHEELS_TYPE"). Off-road
/// tyres bite harder and keep more grip once they slide; highway tyres grip a little better until they slide, then
/// let go sooner. Applied when the truck starts and again as it leaves the service station.
/// </summary>
public class TRUCK_WHEEL : Behaviour
{
    public VehicleWheel? wheel;

    FrictionCurve builtForward, builtSideways;
    bool built;

    /// <summary>The tyres' grip as shares of the standard tyres': peak, then sliding; forward and sideways alike.</summary>
    public static (float peak, float sliding) Grip(int type) => type switch
    {
        1 => (1.2f, 1.25f),
        2 => (1.1f, 0.8f),
        _ => (1f, 1f),
    };

    protected override void Awake() => wheel ??= GetComponent<VehicleWheel>();

    protected override void Start() => CHANGE_WHEELS();

    /// <summary>Sets a rear wheel's grip curves by the stored tyre type; a front wheel keeps its own.</summary>
    public void CHANGE_WHEELS()
    {
        var w = wheel;
        if (w == null || w.wheelCollider == null || w.isFront) return;
        var c = w.wheelCollider;
        if (!built)
        {
            (builtForward, builtSideways, built) = (c.forwardFriction, c.sidewaysFriction, true);
        }
        var (peak, sliding) = Grip(Prefs.GetInt(UpgradeTables.WHEELS_TYPE));
        c.forwardFriction = Scaled(builtForward, c.forwardFriction.stiffness, peak, sliding);
        c.sidewaysFriction = Scaled(builtSideways, c.sidewaysFriction.stiffness, peak, sliding);
    }

    // the ground's stiffness, set on every step, stays as it is
    static FrictionCurve Scaled(FrictionCurve b, float stiffness, float peak, float sliding) =>
        new(b.extremumSlip, b.extremumValue * peak, b.asymptoteSlip, b.asymptoteValue * sliding, stiffness);
}
