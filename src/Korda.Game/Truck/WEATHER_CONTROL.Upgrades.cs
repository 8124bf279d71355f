using Korda.Game.Core;
using Korda.Game.Radio;
using Korda.Platform.Audio;
using Korda.Platform.Core;
using Korda.Platform.Physics;
using Korda.Platform.Rendering;
using Korda.Platform.Storage;
using Korda.Platform.UI;
using Korda.Platform.Vehicle;
using static Korda.Game.Truck.UpgradeTables;

namespace Korda.Game.Truck;

// The stored upgrades: the horn, the add-on flags, the drive layout with its button, engine, brakes, steering
// assist, top speed and the cab accessories. Applied once when the career scene starts and again by
// UPDATE_WHEELS() when the player leaves the garage.
public partial class WEATHER_CONTROL
{
    /// <summary>The object whose audio source sounds the horn ("GUDOK_SOURCE").</summary>
    public GameObject? COLLIDERS_AUDIO;
    /// <summary>One horn clip per stored "HORN" value.</summary>
    public List<AudioClip> HORNS = new();
    /// <summary>The drive-mode button on the driving screen and its two pictures.</summary>
    public Image? PP;
    public Texture2D? PP_FULL, PP_RWD;
    /// <summary>The cab accessories: dashboard objects for ITEM_0..10, hanging ones for ITEM_11..21.</summary>
    public List<GameObject> STATIC_ = new(), DYNAMIC_ = new();
    /// <summary>The drive button's toggle: false after the start (all-wheel), each press flips it.</summary>
    public bool FULL_RPIVOD;

    /// <summary>The angular drag the truck starts with (the physics rules set it every frame after).</summary>
    public const float StartAngularDrag = 0.77f;

    VehicleController? Controller => PLAYER != null ? PLAYER.GetComponent<VehicleController>() : null;

    partial void ApplyStoredUpgrades()
    {
        if (COLLIDERS_AUDIO != null && COLLIDERS_AUDIO.GetComponent<AudioSource>() is { } horn && HORNS.Count > 0)
            horn.clip = HORNS[HornIndex(Prefs.GetInt(HORN), HORNS.Count)];
        if (PLAYER != null && PLAYER.GetComponent<Rigidbody>() is { } body) body.angularDrag = StartAngularDrag;

        GAME.RAMA_ = Prefs.GetInt(AddOn(ReinforcedFrame));
        DAMAGE_SYSTEM.FARA_ = Prefs.GetInt(AddOn(HeadlampGuard));
        DAMAGE_SYSTEM.PRISADKA_ = Prefs.GetInt(AddOn(EngineAdditive));
        PEREGREV.peregrev_UPD = Prefs.GetInt(AddOn(Cooling));
        GAME.BENZIN_DOUBLEBAK = Prefs.GetInt(AddOn(DoubleTank));
        RADIO_.MP3_FUNCTION = Prefs.GetInt(AddOn(UpgradeTables.MusicPlayer));
        GAME.ANTIRADAR_ = Prefs.GetInt(AddOn(RadarDetector));

        var c = Controller;
        bool allWheel = Prefs.GetInt(AddOn(AllWheelDrive)) == 1;
        if (allWheel) DriveButton(PP_FULL, true);
        else if (PP != null) PP.gameObject.SetActive(false);
        if (c != null)
        {
            c._wheelTypeChoise = allWheel ? DriveLayout.AllWheel : DriveLayout.RearWheel;
            ApplyLevels(c, afterGarage: false);
        }
        ShowAccessories();
        APPLY_PAINT();
    }

    /// <summary>
    /// Applies the stored upgrades again after the garage: add-ons, drive, engine, brakes, assist, top speed, the
    /// tank's capacity and the accessories. The horn, the drag and the drive button's toggle stay as they are.
    /// </summary>
    public void UPDATE_WHEELS()
    {
        RADIO_.MP3_FUNCTION = Prefs.GetInt(AddOn(UpgradeTables.MusicPlayer));
        DAMAGE_SYSTEM.FARA_ = Prefs.GetInt(AddOn(HeadlampGuard));
        DAMAGE_SYSTEM.PRISADKA_ = Prefs.GetInt(AddOn(EngineAdditive));
        PEREGREV.peregrev_UPD = Prefs.GetInt(AddOn(Cooling));
        GAME.BENZIN_DOUBLEBAK = Prefs.GetInt(AddOn(DoubleTank));
        GAME.ANTIRADAR_ = Prefs.GetInt(AddOn(RadarDetector));

        var c = Controller;
        bool allWheel = Prefs.GetInt(AddOn(AllWheelDrive)) == 1;
        if (allWheel) DriveButton(PP_RWD, true);
        else if (PP != null) PP.gameObject.SetActive(false);
        if (c != null)
        {
            c._wheelTypeChoise = allWheel ? DriveLayout.AllWheel : DriveLayout.RearWheel;
            ApplyLevels(c, afterGarage: true);
        }
        GAME.BENZIN_ALL = TankCapacity(GAME.BENZIN_DOUBLEBAK);
        GAME.ANTIRADAR_ = Prefs.GetInt(AddOn(RadarDetector));
        if (Prefs.GetInt(AddOn(AllWheelDrive)) == 1)
        {
            if (c != null) c._wheelTypeChoise = DriveLayout.AllWheel;
            DriveButton(PP_FULL, null);
        }
        GAME.RAMA_ = Prefs.GetInt(AddOn(ReinforcedFrame));
        if (c != null) ApplyTopSpeed(c);
        ShowAccessories();
    }

    /// <summary>The drive-mode button: each press switches between rear-wheel and all-wheel drive.</summary>
    public void CHANGE_PP()
    {
        bool old = FULL_RPIVOD;
        FULL_RPIVOD = !old;
        DriveButton(old ? PP_FULL : PP_RWD, null);
        if (Controller is { } c) c._wheelTypeChoise = old ? DriveLayout.AllWheel : DriveLayout.RearWheel;
    }

    void DriveButton(Texture2D? picture, bool? shown)
    {
        if (PP == null) return;
        PP.sprite = picture;
        if (shown is { } s) PP.gameObject.SetActive(s);
    }

    static void ApplyLevels(VehicleController c, bool afterGarage)
    {
        if (EngineTorque(Prefs.GetInt(ENGINE_LEVEL)) is { } torque) c.engineTorque = torque;
        if (Brake(Prefs.GetInt(BRAKE_LEVEL), afterGarage) is { } brake) c.brake = brake;
        if (Assist(Prefs.GetInt(CONTROL_LEVEL), afterGarage) is { } assist)
        {
            c.steeringHelper = assist.on;
            if (assist.on) c.steerHelperStrength = assist.strength;
        }
        ApplyTopSpeed(c);
    }

    static void ApplyTopSpeed(VehicleController c)
    {
        if (TopSpeed(Prefs.GetInt(AERO_LEVEL)) is { } top) c.maxspeed = top + TyreCorrection(Prefs.GetInt(WHEELS_TYPE));
    }

    void ShowAccessories()
    {
        foreach (var go in STATIC_) go?.SetActive(false);
        foreach (var go in DYNAMIC_) go?.SetActive(false);
        for (int j = 0; j < 11; j++)
        {
            if (j < STATIC_.Count && STATIC_[j] != null && Prefs.GetInt(Accessory(j)) == AccessoryShown) STATIC_[j].SetActive(true);
            if (j < DYNAMIC_.Count && DYNAMIC_[j] != null && Prefs.GetInt(Accessory(j + 11)) == AccessoryShown) DYNAMIC_[j].SetActive(true);
        }
    }
}
