using Korda.Platform.Core;
using Korda.Platform.Physics;

namespace Korda.Game.Truck;

/// <summary>A mud zone's spray and sound: on above 2 km/h, off below, unchanged at exactly 2; off as the truck leaves.</summary>
public class DIRT_CONTROL : Behaviour
{
    public const float SprayFromSpeed = 2f;

    /// <summary>The ten mud spray objects; the first carries the mud sound.</summary>
    public List<GameObject?> WATER_FX = new();
    public GameObject? PLAYER;

    ZoneSplash? splash;
    ZoneSplash Splash => splash ??= new ZoneSplash(WATER_FX);

    protected override void Start() => Splash.Set(false);

    protected override void OnTriggerStay(Collider other)
    {
        if (!other.gameObject.CompareTag("Player")) return;
        if (Sprays(ZoneSplash.Truck(PLAYER).speed) is { } on) Splash.Set(on);
    }

    /// <summary>On above 2 km/h, off below, unchanged (null) at exactly 2.</summary>
    public static bool? Sprays(float speed) => speed > SprayFromSpeed ? true : speed < SprayFromSpeed ? false : null;

    protected override void OnTriggerExit(Collider other)
    {
        if (other.gameObject.CompareTag("Player")) Splash.Set(false);
    }
}
