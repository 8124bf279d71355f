using Korda.Game.Core;
using Korda.Platform.Core;
using Korda.Platform.UI;
using Korda.Platform.Vehicle;

namespace Korda.Game.Truck;

/// <summary>
/// The driving screen's speed arc, the speed display that flashes while a speed radar is near, and the speed
/// figure on the display in whole km/h (in every camera view; the cab's own gauges keep their needles).
/// </summary>
public class SPEED_GAUGE : Behaviour
{
    public const int ParkingSceneIndex = 2;
    public static readonly Color Steady = new(1f, 1f, 1f, 0.7f);

    public Image? KMH_, KMH_IMG;
    /// <summary>The figure on the display.</summary>
    public Text? KMH_TEXT;
    public VehicleController? car;
    int frame;
    bool flashLit;
    int shownKmh = -1;

    static readonly string[] figures = Enumerable.Range(0, 400).Select(v => v.ToString(System.Globalization.CultureInfo.InvariantCulture)).ToArray();

    /// <summary>The figure shown for a speed, km/h: the nearest whole km/h, forward or back.</summary>
    public static int Figure(float kmh) => float.IsFinite(kmh) ? (int)MathF.Round(MathF.Abs(kmh), MidpointRounding.AwayFromZero) : 0;

    /// <summary>The figure's text, made once for every speed the truck can reach.</summary>
    public static string FigureText(int kmh) => kmh >= 0 && kmh < figures.Length ? figures[kmh] : kmh.ToString(System.Globalization.CultureInfo.InvariantCulture);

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
        if (KMH_TEXT != null)
        {
            int kmh = gameObject.Scene?.buildIndex == ParkingSceneIndex || car == null ? 0 : Figure(car.speed);
            if (kmh != shownKmh)
            {
                shownKmh = kmh;
                KMH_TEXT.text = FigureText(kmh);
            }
        }
        if (KMH_ == null) return;
        if (gameObject.Scene?.buildIndex == ParkingSceneIndex) KMH_.fillAmount = 0f;
        else if (frame % 8 == 0 && car != null) KMH_.fillAmount = Fill(car.speed);
    }
}
