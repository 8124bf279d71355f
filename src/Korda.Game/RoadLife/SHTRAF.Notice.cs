using Korda.Game.Core;
using Korda.Game.Truck;
using Korda.Platform.Core;
using Korda.Platform.UI;
using static Korda.Game.RoadLife.PoliceScene;

namespace Korda.Game.RoadLife;

// The fine notice: the in-view notice charges every fine a patrol saw, the radar notice a speed camera's fixed
// fine; both charge the moment they are shown.
public partial class SHTRAF
{
    /// <summary>The radar notice's fine, roubles.</summary>
    public const int RadarFine = 1000;

    public Text? YOU_SPEED, DANGER_SPEED;
    public Text? SHTRAF_NAME, SHTRAF_TEXT;
    public Text? SHTRAF_COST, SHTRAF_COST2;
    /// <summary>True for the patrol's in-view notice, false for the speed camera's.</summary>
    public bool is_dps_shtraf;

    /// <summary>The in-view kinds in the order the notice visits them, by language.</summary>
    public static readonly FineKind[] RussianOrder = [FineKind.Property, FineKind.Animal, FineKind.RedLight, FineKind.Crash, FineKind.Pedestrian];
    public static readonly FineKind[] EnglishOrder = [FineKind.Pedestrian, FineKind.Property, FineKind.Animal, FineKind.RedLight, FineKind.Crash];

    /// <summary>Some in-view fine waits to be charged.</summary>
    public static bool AnyPending => ANIMAL_ > 0 || OBJ_STRAF_ > 0 || RED_LIGHT_ > 0 || DTP_ > 0 || NAEZD_ > 0;

    public static int Amount(FineKind kind) => kind switch
    {
        FineKind.Animal => ANIMAL_,
        FineKind.Property => OBJ_STRAF_,
        FineKind.RedLight => RED_LIGHT_,
        FineKind.Crash => DTP_,
        _ => NAEZD_,
    };

    public static void ClearAmounts() => ANIMAL_ = OBJ_STRAF_ = RED_LIGHT_ = DTP_ = NAEZD_ = 0;

    protected override void OnEnable()
    {
        if (!is_dps_shtraf)
        {
            string unit = Russian ? " Км/ч" : " Km/h";
            if (YOU_SPEED != null) YOU_SPEED.text = TRUCK_PHYSICS.CAR_SPEED + unit;
            if (DANGER_SPEED != null) DANGER_SPEED.text = GAME.RADAR_SPEED + unit;
            GAME.PLAYER_MONEY -= RadarFine;
            Payment.Flush();
            return;
        }
        foreach (var kind in Russian ? RussianOrder : EnglishOrder)
        {
            int amount = Amount(kind);
            if (amount <= 0) continue;
            var (ru, en) = Label(kind);
            string label = Russian ? ru : en;
            if (SHTRAF_NAME != null) SHTRAF_NAME.text = label;
            if (SHTRAF_TEXT != null) SHTRAF_TEXT.text = label;
            if (SHTRAF_COST2 != null) SHTRAF_COST2.text = "- " + amount + Rub;
            if (SHTRAF_COST != null) SHTRAF_COST.text = amount + Rub;
            GAME.PLAYER_MONEY -= amount;
        }
        Payment.Flush();
    }

    protected override void Update()
    {
        if (!GAME.BLUR_UI) return;
        ClearAmounts();
        GAME.RADAR_SPEED = 0;
        gameObject.SetActive(false);
        GAME.SAVE_GAME = true;
    }

    /// <summary>The notice's button.</summary>
    public void CLOSE()
    {
        if (!is_dps_shtraf) GAME.RADAR_SPEED = 0;
        ClearAmounts();
        gameObject.SetActive(false);
    }
}
