using Korda.Game.Cargo;
using Korda.Game.Core;
using Korda.Game.Truck;
using Korda.Platform.Core;
using Korda.Platform.UI;
using static Korda.Game.RoadLife.PoliceScene;

namespace Korda.Game.RoadLife;

// The chase fine sheet, shown at a capture: it lists the seven chase fines and charges their sum at once;
// closing it gives the truck back with its engine off.
public partial class DPS_FALIED
{
    static readonly Color Red = new(1f, 0f, 0f), White = new(1f, 1f, 1f);

    public GameObject? ENGINE_RUN, UI_CANVAS;
    public Image? BRAKE_BUTTON;
    public Text? OBJ_CARGO, OBJ_ANIMAL, OBJ_SPEED, OBJ_STRAF, DPS_CHASE, RED_LIGHT, DTP;
    public Text? MY_MONEY, ITOG;
    public GameObject? player;
    public int ALL_;

    /// <summary>The sum of the seven chase fines.</summary>
    public static int Total => CARGO_ + ANIMAL_ + SPEED_UP_ + OBJ_STRAF_ + DPS_CHASE_ + RED_LIGHT_ + DTP_;

    protected override void OnEnable()
    {
        player = GAME.PLAYER;
        if (BRAKE_BUTTON != null) BRAKE_BUTTON.enabled = false;
        Show(UI_CANVAS, false);
        HoldTruck();
        GAME.BLUR_UI = true;

        Line(OBJ_SPEED, SPEED_UP_);
        Line(OBJ_STRAF, OBJ_STRAF_);
        Line(DPS_CHASE, DPS_CHASE_);
        Line(RED_LIGHT, RED_LIGHT_);
        Line(OBJ_ANIMAL, ANIMAL_);
        Line(OBJ_CARGO, CARGO_);
        Line(DTP, DTP_);
        if (MY_MONEY != null)
        {
            MY_MONEY.color = GAME.PLAYER_MONEY < 0 ? Red : White;
            MY_MONEY.text = GAME.PLAYER_MONEY + Rub;
        }
        ALL_ = Total;
        if (ITOG != null) ITOG.text = "-" + ALL_ + Rub;
        GAME.PLAYER_MONEY -= ALL_;
        Payment.Flush();
        DPS_SERVICE_.DPS_SEARCH_TIME = 0.05f;
    }

    static void Line(Text? text, int amount)
    {
        if (text != null) text.text = amount + Rub;
    }

    /// <summary>The sheet's button: the capture ends and the fines are saved.</summary>
    public void CLOSE_()
    {
        Greyscale(false);
        Time.timeScale = TimeScales.Driving;
        CARGO_ = ANIMAL_ = SPEED_UP_ = OBJ_STRAF_ = DPS_CHASE_ = RED_LIGHT_ = DTP_ = 0;
        TRUCK_CAMERA.POLICE_SIREN = false;
        GAME.SAVE_GAME = true;
        GAME.BLUR_UI = false;
        if (BRAKE_BUTTON != null) BRAKE_BUTTON.enabled = true;
        Show(UI_CANVAS, true);
        Show(ENGINE_RUN, true);
        RemoveAllPatrols();
        if (GAME.CARGO_MODE == 1 && CARGO_MODE.MAFIA_CARGO_) CARGO_MODE.CARGO_PERCENT = 0;
        DPS_SERVICE_.DPS_SEARCH_TIME = 0f;
        gameObject.SetActive(false);
    }
}
