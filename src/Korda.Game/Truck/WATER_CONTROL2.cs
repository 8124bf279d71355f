using Korda.Platform.Core;
using Korda.Platform.Physics;

namespace Korda.Game.Truck;

/// <summary>A shallow ford: spray and splash above 6 km/h, never a flood; standing still keeps the spray as it was.</summary>
public partial class WATER_CONTROL2 : Behaviour
{
    /// <summary>The truck is in shallow water.</summary>
    public static bool IN_WATER2;

    /// <summary>The eight spray objects; the first carries the splash sound.</summary>
    public List<GameObject?> WATER_FX = new();
    public GameObject? PLAYER;

    ZoneSplash? splash;

    protected override void Awake()
    {
        IN_WATER2 = false;
        splash = new ZoneSplash(WATER_FX);
        splash.Set(false);
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (!other.gameObject.CompareTag("Player2") || ZoneSplash.Truck(PLAYER).speed <= WATER_CONTROL.SprayFromSpeed) return;
        IN_WATER2 = true;
        splash?.Set(true);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (!other.gameObject.CompareTag("Player2")) return;
        IN_WATER2 = false;
        splash?.Set(false);
    }
}
