using Korda.Platform.Core;
using Korda.Platform.Physics;

namespace Korda.Game.Truck;

/// <summary>A windy spot: one entry in nine shows the wind; leaving hides it.</summary>
public class WIND_TREIGGER : Behaviour
{
    /// <summary>The last draw, 0 to 8; the wind blows on a 1.</summary>
    public int rnd;
    public GameObject? WIND_OBJ;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.gameObject.CompareTag("Player2") || WIND_OBJ == null || WIND_OBJ.activeSelf) return;
        rnd = Rand.Range(0, 8);
        if (rnd == 1) WIND_OBJ.SetActive(true);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.gameObject.CompareTag("Player2") && WIND_OBJ != null) WIND_OBJ.SetActive(false);
    }
}
