using Korda.Game.Core;
using Korda.Platform.Core;
using Korda.Platform.UI;
using Korda.Platform.Vehicle;

namespace Korda.Game.Truck;

/// <summary>The driving screen's speed arc, and the speed display that flashes while a speed radar is near.</summary>
public class SPEED_GAUGE : Behaviour
{
    public const int ParkingSceneIndex = 2;
    public static readonly Color Steady = new(1f, 1f, 1f, 0.7f);

    public Image? KMH_, KMH_IMG;
    public VehicleController? car;
    int frame;
    bool flashLit;

    /// <summary>The arc's fill at a speed, km/h.</summary>
    public static float Fill(float kmh) => kmh / 180f + (kmh < 25f ? 0.18f : kmh > 110f ? 0.11f : 0.15f);

    protected override void Update()
    {
        frame++;
        if (frame % 25 == 0 && KMH_IMG != null)
        {
            // the radar warning: the display blinks between bright and dim on every 25th frame
            flashLit = GAME.RADAR_ALERT && !flashLit;
            KMH_IMG.color = GAME.RADAR_ALERT ? new Color(1f, flashLit ? 0.25f : 1f, flashLit ? 0.25f : 1f, 1f) : Steady;
        }
        if (KMH_ == null) return;
        if (gameObject.Scene?.buildIndex == ParkingSceneIndex) KMH_.fillAmount = 0f;
        else if (frame % 8 == 0 && car != null) KMH_.fillAmount = Fill(car.speed);
    }
}
