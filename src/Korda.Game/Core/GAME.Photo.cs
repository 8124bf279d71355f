using System.Collections;
using System.Numerics;
using Korda.Game.Services;
using Korda.Game.Truck;
using Korda.Platform.Controls;
using Korda.Platform.Core;
using Korda.Platform.Rendering;
using Korda.Platform.UI;
using Korda.Platform.Vehicle;

namespace Korda.Game.Core;

// Photo mode: a sub-state of the pause with the orbit camera round the truck, three colour sliders, a short
// fast-forward of the world and a shot that hides the buttons and saves the frame as a picture.
public partial class GAME
{
    /// <summary>The flare lights' places on the truck in photo mode and while driving (x, z; the height stays).</summary>
    public static readonly Vector2 LIGHT1_PHOTO = new(0.98f, 3.55f), LIGHT2_PHOTO = new(-1.19f, 3.55f);
    public static readonly Vector2 LIGHT1_DRIVE = new(0.98f, 1.93f), LIGHT2_DRIVE = new(-1.19f, 1.93f);
    /// <summary>The lens flares' fade speed in photo mode (they follow the orbiting camera at once) and otherwise.</summary>
    public static float PhotoFlareFade => 6000f;
    public static float DriveFlareFade => 1f;
    /// <summary>The game speed of the fast-forward and how long it runs, in real seconds.</summary>
    public static float ForwardScale => 0.8f;
    public static float ForwardSeconds => 0.15f;
    /// <summary>How long the shot buttons stay hidden before the frame is saved, in real seconds.</summary>
    public static float ShotSeconds => 1.2f;

    /// <summary>Where photos go when no other folder is given: the user's pictures folder, else the data folder.</summary>
    public static string? PHOTO_FOLDER;

    /// <summary>The orbit camera round the truck and its touch input.</summary>
    public TouchOrbitCamera? ORB_SCR;
    public OrbitTouchInput? ORB_SCR2;
    /// <summary>The photo-mode panels; the shot buttons on them; the notice that a photo was taken.</summary>
    public GameObject? PHOTO_MODE2, SHOT, SHOT2, SHOT_MESSAGE;
    /// <summary>The hue, saturation and brightness sliders.</summary>
    public Slider? HUE, SAT, BRIGHT;
    /// <summary>The two headlight flare lights on the truck and the lens flare they carry in photo mode.</summary>
    public Light? LIGHT1, LIGHT2;
    public Flare? FLARE;
    /// <summary>Switched off in photo mode, and the one switched on.</summary>
    public GameObject? COLLIDER1, COLLIDER2, COLLIDER3, PHOTO_MODE_COLLIDER;
    /// <summary>The sliders' current values.</summary>
    public float HUE_ { get; set; }
    public float SAT_ { get; set; }
    public float BRIGHT_ { get; set; }
    /// <summary>The picture the last shot wrote, or null.</summary>
    public string? LAST_PHOTO { get; private set; }

    /// <summary>The photo button of the pause page: the permission checks, then photo mode unless the car-wash camera runs.</summary>
    public void OPEN_PHOTOMODE()
    {
        if (!Permissions.IsGranted(Permissions.WRITE_EXTERNAL_STORAGE))
        {
            Permissions.Request(Permissions.WRITE_EXTERNAL_STORAGE, static _ => { });
            EXIT_PHOTO();
            return;
        }
        if (!Permissions.IsGranted(Permissions.READ_EXTERNAL_STORAGE))
        {
            Permissions.Request(Permissions.READ_EXTERNAL_STORAGE, static _ => { });
            EXIT_PHOTO();
            return;
        }
        if (WASH_CAM_TRIGGER.CAM_WASH) return;

        SetGuiLayer(true);
        SetEnabled(BLUR, false);
        BLUR_SIZE_ = 0f;
        TRUCK_CAMERA.CHANGE_CAM = 1;
        SetSliders(0f);
        HUE_ = SAT_ = BRIGHT_ = 0f;
        ApplyColour();
        SetEnabled(cc_saturation, true);
        SetActive(COLLIDER1, false);
        SetActive(COLLIDER3, false);
        SetActive(PHOTO_MODE_COLLIDER, true);
        SetFlare(LIGHT1, FLARE);
        SetFlare(LIGHT2, FLARE);
        var controller = Controller();
        if (LIGHT1 != null && controller != null && (controller.lowBeamHeadLightsOn || controller.highBeamHeadLightsOn)) LIGHT1.enabled = true;
        PlaceFlareLights(LIGHT1_PHOTO, LIGHT2_PHOTO);
        SetActive(COLLIDER2, false);
        SetGuiLayer(false);
        RenderSettings.flareFadeSpeed = PhotoFlareFade;
        SetActive(PHOTO_MODE1, true);
        SetActive(PHOTO_MODE2, true);
        SetActive(PAUSE_MAIN, false);
        SetEnabled(BLUR, false);
        SetEnabled(ORB_SCR, true);
        SetEnabled(ORB_SCR2, true);
    }

    /// <summary>Back to the pause page: the grey pause look, the flare lights home, the orbit off.</summary>
    public void EXIT_PHOTO()
    {
        SetEnabled(BLUR, true);
        if (LIGHT1 != null) LIGHT1.enabled = false;
        HUE_ = SAT_ = BRIGHT_ = 0f;
        if (cc_saturation != null)
        {
            cc_saturation.hue = 0f;
            cc_saturation.saturation = -100f;
            cc_saturation.brightness = 0f;
        }
        SetActive(COLLIDER1, true);
        SetActive(PHOTO_MODE_COLLIDER, false);
        SetActive(COLLIDER3, true);
        PlaceFlareLights(LIGHT1_DRIVE, LIGHT2_DRIVE);
        SetActive(COLLIDER2, true);
        RenderSettings.flareFadeSpeed = DriveFlareFade;
        SetActive(PHOTO_MODE1, false);
        SetActive(PHOTO_MODE2, false);
        SetActive(PAUSE_MAIN, true);
        SetEnabled(BLUR, true);
        SetEnabled(cc_saturation, true);
        SetEnabled(ORB_SCR, false);
        SetEnabled(ORB_SCR2, false);
    }

    // a slider moved: the orbit ignores that touch, and the picture takes the new value
    public void HUE_CHANGE() { TouchOrbitCamera.BUSY = true; HUE_ = HUE?.value ?? HUE_; ApplyColour(); }
    public void SAT_CHANGE() { TouchOrbitCamera.BUSY = true; SAT_ = SAT?.value ?? SAT_; ApplyColour(); }
    public void BRIGHT_CHANGE() { TouchOrbitCamera.BUSY = true; BRIGHT_ = BRIGHT?.value ?? BRIGHT_; ApplyColour(); }

    /// <summary>All three sliders back to 0.</summary>
    public void RESET_()
    {
        HUE_ = SAT_ = BRIGHT_ = 0f;
        SetSliders(0f);
        ApplyColour();
    }

    /// <summary>The world runs at 0.8 for 0.15 s of real time, then freezes again.</summary>
    public void PEREMOTKA()
    {
        Time.timeScale = ForwardScale;
        StartRoutine(FORWARD_TIME());
    }

    public IEnumerator FORWARD_TIME()
    {
        yield return new WaitRealSeconds(ForwardSeconds);
        Time.timeScale = TimeScales.Paused;
    }

    /// <summary>Hides the shot buttons; the frame is saved once they are gone.</summary>
    public void TAKE_SCREENSHOT()
    {
        TouchOrbitCamera.BUSY = true;
        SetActive(SHOT, false);
        SetActive(SHOT2, false);
        StartRoutine(FOTO_());
    }

    /// <summary>
    /// Waits 1.2 s of real time, saves the frame drawn then (the buttons still hidden) as a picture, and shows
    /// the notice naming the file, or saying why it could not be written, with the buttons again.
    /// </summary>
    public IEnumerator FOTO_()
    {
        yield return new WaitRealSeconds(ShotSeconds);
        string path = PhotoPath(PhotoFolder(), DateTime.Now);
        string? error = null;
        bool answered = false;
        ScreenCapture.Request(path, e => { error = e; answered = true; });
        while (!answered) yield return null;

        bool russian = LANGUAGE == "RUSSIAN";
        if (error == null)
        {
            LAST_PHOTO = path;
            EngineLog.Info("photo saved: " + path);
        }
        else EngineLog.Info($"photo not saved: {path}: {error}");
        if (SHOT_MESSAGE?.GetComponentInChildren<Text>(true) is { } text) text.text = ShotMessage(russian, path, error);
        SetActive(SHOT_MESSAGE, true);
        SetActive(SHOT, true);
        SetActive(SHOT2, true);
    }

    /// <summary>The notice after a shot: the file's name, and the folder it is in.</summary>
    public static string ShotMessage(bool russian, string path, string? error) => (russian, error == null) switch
    {
        (true, true) => $"Фото сохранено: {Path.GetFileName(path)}\nв папке {Path.GetDirectoryName(path)}",
        (false, true) => $"Photo saved: {Path.GetFileName(path)}\nin {Path.GetDirectoryName(path)}",
        (true, false) => "Не удалось сохранить фото.\nПроверьте место на диске и права на папку.",
        _ => "The photo could not be saved.\nCheck the free disk space and the folder's permissions.",
    };

    /// <summary>The folder photos are saved in: the user's pictures folder when there is one, else the data folder.</summary>
    public static string PhotoFolder()
    {
        if (!string.IsNullOrEmpty(PHOTO_FOLDER)) return PHOTO_FOLDER;
        var pictures = Environment.GetFolderPath(Environment.SpecialFolder.MyPictures);
        return !string.IsNullOrEmpty(pictures) && Directory.Exists(pictures) ? pictures : Korda.Platform.Storage.DataFolder.FullPath;
    }

    /// <summary>"KORDA_" with the date and time; a second shot within the same second gets a number.</summary>
    public static string PhotoPath(string folder, DateTime when)
    {
        string stem = "KORDA_" + when.ToString("yyyy-MM-dd_HH-mm-ss", System.Globalization.CultureInfo.InvariantCulture);
        string path = Path.Combine(folder, stem + ".png");
        for (int n = 2; File.Exists(path); n++) path = Path.Combine(folder, $"{stem}_{n}.png");
        return path;
    }

    /// <summary>The Back key in photo mode leaves it, unless the global map is shown.</summary>
    void PhotoBackKey()
    {
        if (!Visible(PHOTO_MODE1) || GLOBAL_MAP.MAPVIEW || Visible(GLOBAL_MAP_)) return;
        if (Input.GetKeyUp(KeyCode.Escape) || Input.GetButtonUp("BACK")) EXIT_PHOTO();
    }

    void SetSliders(float v)
    {
        HUE?.SetValueWithoutNotify(v);
        SAT?.SetValueWithoutNotify(v);
        BRIGHT?.SetValueWithoutNotify(v);
    }

    void ApplyColour()
    {
        if (cc_saturation == null) return;
        cc_saturation.hue = HUE_;
        cc_saturation.saturation = SAT_;
        cc_saturation.brightness = BRIGHT_;
    }

    static void SetFlare(Light? light, Flare? flare)
    {
        if (light == null) return;
        var lens = light.GetComponent<LensFlare>() ?? light.gameObject.AddComponent<LensFlare>();
        lens.flare = flare;
    }

    static void PlaceFlare(Light? light, Vector2 xz)
    {
        if (light == null) return;
        var p = light.transform.localPosition;
        light.transform.localPosition = new Vector3(xz.X, p.Y, xz.Y);
    }

    void PlaceFlareLights(Vector2 one, Vector2 two)
    {
        PlaceFlare(LIGHT1, one);
        PlaceFlare(LIGHT2, two);
    }
}
