using Korda.Game.Services;
using Korda.Game.Truck;
using Korda.Platform.Core;
using Korda.Platform.Physics;

namespace Korda.Game.RoadLife;

/// <summary>
/// The ramming trigger round a fuel station's pumps: the truck's body driving in at 36 km/h or more blows the
/// station up, once. The blast and the fire stand at the trigger, every body near is pushed, the damage of
/// property is fined, the stations count as burnt for a while (<see cref="BENZIN_SERVICE.BLOW_"/> = 10) and the
/// trigger goes.
/// </summary>
public sealed class BLOW_GASSTATION : Behaviour
{
    /// <summary>The slowest ramming speed, km/h.</summary>
    public const int RamSpeed = 36;
    public const float Burnt = 10f;
    public static readonly FineRange Fine = new(2500, 3499);

    public GameObject? FIRE, EXPLODE;
    public int h;

    protected override void OnTriggerEnter(Collider other)
    {
        if (h != 0 || !other.gameObject.CompareTag("Player") || TRUCK_PHYSICS.CAR_SPEED < RamSpeed) return;
        h = 1;
        var t = transform;
        PropHit.Effect(EXPLODE, t.position, t.rotation);
        PropHit.Effect(FIRE, t.position, t.rotation);
        int pushes = RoadBlast.Push(t.position);
        RoadEventLog.Happened($"a fuel station blows up, {pushes} pushes,", t.position);
        PropHit.Fine(Fine, Fine);
        BENZIN_SERVICE.BLOW_ = Burnt;
        Destroy(gameObject);
    }
}
