using Korda.Game.Missions;
using Korda.Game.Modes;
using Korda.Game.RoadLife;
using Korda.Game.Services;
using Korda.Game.Truck;
using Korda.Platform.Audio;
using Korda.Platform.Controls;
using Korda.Platform.Core;
using Korda.Platform.UI;
using Korda.Platform.Vehicle;
using static Korda.Game.Core.KeyCatalogue;

namespace Korda.Game.Core;

// The career's per-frame step: the controls in gamepad mode, the first-frame set-up, the blur ramp, the Back
// key, the presentiment warning, and every 200th frame the rent, the reputation bar and the save requests.
public partial class GAME
{
    /// <summary>Rent, the reputation bar and save requests are served on frames whose count divides by this.</summary>
    public static int SlowStep => 200;

    /// <summary>The blur grows and shrinks by this many units per second of game time.</summary>
    public static float BlurRate => 6f;

    protected override void Update() => GAME_TICK();

    /// <summary>The career's per-frame step; the only place where a save request becomes a write to the store.</summary>
    public void GAME_TICK()
    {
        if (JOYSTICK_ENABLE == 1)
        {
            SetActive(UI_PLAYER, false);
            BrakeImage(false);
        }

        if (Visible(UI) && !fs_show && !SHOW_RESPECT)
        {
            fs_show = true;
            SHOW_RESPECT = true;
            var settings = VehicleSettings.Instance;
            settings.buttonSteeringSensitivity = SPEED_CONTROl == 0.1f ? 0.1f : SPEED_CONTROl * 1.5f;
            settings.tiltSensitivity = SPEED_ACS == 0.1f ? 0.1f : SPEED_ACS * 6f;
        }

        BLUR_UI_();

        if (Visible(PHOTO_MODE1)) SetEnabled(BLUR, false);
        PhotoBackKey();

        bool back = BackKey();
        if (!RACING_TRACK_CONTROL.START_NOW)
        {
            if (back && Visible(UI) && CanPause()) PauseLook(true);

            if (de_timer > 0f)
            {
                de_timer -= Time.deltaTime * 0.5f;
                if (de_timer < 0.1f)
                {
                    de_timer = 0f;
                    SetEnabled(FX_, false);
                }
            }

            if (DYNAMIC_EVENT.DYNAMIC_EVENT_)
            {
                if (PresentimentFlashes(PLAYER_XP_ANTIC))
                {
                    SetEnabled(FX_, true);
                    AudioSource.PlayClipAtPoint(FX_SOUND, CameraPosition());
                    de_timer = 1f;
                }
                DYNAMIC_EVENT.DYNAMIC_EVENT_ = false;
            }

            if (Time.frameCount % SlowStep == 0)
            {
                HOUSE_MONEY();
                SHOW_RESPECT_();
                if (SAVE_GAME)
                {
                    SetActive(SAVE_GAME_OBJ, true);
                    SAVE_GAME_();
                    SAVE_GAME = false;
                }
            }
        }
        else if (back)
        {
            SetActive(QUIT_RACE, true);
            PauseLook(false);
            SetActive(OPTIONS, false);
            SetActive(XP_WINDOW, false);
        }
    }

    readonly BackKey backKey = new(viewButtonPauses: false);

    /// <summary>The Back key, counted only when it went down while no window covered the game.</summary>
    bool BackKey() => backKey.Released(BLUR_UI || ModalWindows.Up());

    /// <summary>The presentiment skill's warning: never at 0, one chance in 3 at 1, in 2 at 2, always at 3.</summary>
    static bool PresentimentFlashes(int skill) => skill switch
    {
        1 => Rand.Range(0, 2) == 1,
        2 => Rand.Range(0, 1) == 1,
        3 => true,
        _ => false,
    };

    /// <summary>The blur behind windows: grows towards 5 while a window covers the game, shrinks back to off after.</summary>
    public void BLUR_UI_()
    {
        if (BLUR_UI)
        {
            SetEnabled(BLUR, true);
            SetGuiLayer(false);
            BLUR_SIZE_ += Time.deltaTime * BlurRate;
            if (BLUR_SIZE_ > 4.9f) BLUR_SIZE_ = 5f;
            if (BLUR != null) BLUR.blurSize = BLUR_SIZE_;
        }
        else
        {
            BLUR_SIZE_ -= Time.deltaTime * BlurRate;
            if (BLUR_SIZE_ < 0.11f)
            {
                BLUR_SIZE_ = 0f;
                SetGuiLayer(true);
                SetEnabled(BLUR, false);
            }
            if (BLUR != null) BLUR.blurSize = BLUR_SIZE_;
        }
    }

    /// <summary>On a new game day, credits each owned property's daily rent, then clears the day flag.</summary>
    public void HOUSE_MONEY()
    {
        if (!HOUSE_SERVICE.NEW_DAY) return;
        HouseRent.CreditDay();
        HOUSE_SERVICE.NEW_DAY = false;
    }

    /// <summary>
    /// Shows the reputation bar when asked and the truck is moving: the end icons tinted by the change since the
    /// last save, the reputation clamped to 0..10, its title, and the bar's fill. During a mission a shown bar
    /// is hidden and the request dropped.
    /// </summary>
    public void SHOW_RESPECT_()
    {
        if (MISSION_MANAGER.IN_MISSION && Visible(RESPECT_UI))
        {
            SetActive(RESPECT_UI, false);
            SHOW_RESPECT = false;
        }
        if (!SHOW_RESPECT || TRUCK_PHYSICS.CAR_SPEED <= 5) return;

        resp_old = ReadInt("RESPECT");
        var white = new Color(1f, 1f, 1f, 0.8f);
        var red = new Color(1f, 0f, 0f, 0.8f);
        Tint(RESP_POLICE, resp_old > RESPECT ? white : resp_old < RESPECT ? red : white);
        Tint(RESP_BANDIT, resp_old > RESPECT ? red : white);

        RESPECT = Math.Clamp(RESPECT, 0, 10);
        var title = RESPECT_UI_TEXT?.GetComponent<Text>();
        if (title != null) title.text = ReputationTitles.Title(RESPECT, LANGUAGE);
        if (GamesService.IsSignedIn)
        {
            if (RESPECT == 0) GamesService.ReportProgress(Achievements.LAW_ABIDING, 100.0);
            if (RESPECT == 10) GamesService.ReportProgress(Achievements.BANDIT, 100.0);
        }

        var fill = RESPECT_UI_POLOSA?.GetComponent<Image>();
        if (fill != null) fill.fillAmount = RESPECT / 10f;
        SetActive(RESPECT_UI, true);
        SHOW_RESPECT = false;
    }

    static void Tint(GameObject? go, Color c)
    {
        var img = go?.GetComponent<Image>();
        if (img != null) img.color = c;
    }
}
