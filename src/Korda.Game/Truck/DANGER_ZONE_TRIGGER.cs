using Korda.Game.Core;
using Korda.Platform.Core;
using Korda.Platform.Physics;

namespace Korda.Game.Truck;

/// <summary>
/// A hazard of the climb (a landslide, a bridge, falling stones): its warning once, the camera out of the close
/// views on every step, and the hazard's code for the chase camera while the truck's body is inside.
/// </summary>
public class DANGER_ZONE_TRIGGER : Behaviour
{
    public const int Outside = 99, Landslide = 100, Bridge = 101, Stones = 102;

    public bool STONES, OBVAL, MOST;
    public GameObject? DANGER_UI;
    /// <summary>0 until the warning has been shown.</summary>
    public int int_;

    protected override void OnTriggerStay(Collider other)
    {
        if (int_ == 0)
        {
            if (DANGER_UI != null) DANGER_UI.SetActive(true);
            int_ = 1;
        }
        TRUCK_CAMERA.CHANGE_CAM = 1;
        if (!other.gameObject.CompareTag("Player")) return;
        // with several hazards set the last one wins
        if (OBVAL) GAME.KUZOV_SELECT = Landslide;
        if (MOST) GAME.KUZOV_SELECT = Bridge;
        if (STONES) GAME.KUZOV_SELECT = Stones;
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.gameObject.CompareTag("Player")) GAME.KUZOV_SELECT = Outside;
    }
}
