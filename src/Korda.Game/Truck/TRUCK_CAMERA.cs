using Korda.Game.Core;
using Korda.Game.Services;
using Korda.Platform.Controls;
using Korda.Platform.Core;
using Korda.Platform.Effects;
using Korda.Platform.Rendering;
using Korda.Platform.UI;
using Korda.Platform.Vehicle;

namespace Korda.Game.Truck;

/// <summary>
/// The game's views of the chase camera, on "Main Camera" beside it: the four views by the step counter, the
/// cab objects, mirrors and screen aids each view shows, the near clip per view, the follow distance, height
/// and pitch by the carried body or hazard zone, frost and heat haze, and the request that leaves a close view.
/// </summary>
public partial class TRUCK_CAMERA : Behaviour
{
    public const int CareerSceneIndex = 4, ParkingSceneIndex = 2, ClimbSceneIndex = 6;
    public const float RotationDamping = 10f;

    /// <summary>Request, 0/1: leave the close view; the camera serves and clears it.</summary>
    public static int CHANGE_CAM;

    /// <summary>1 while the cab view is shown, 0 in the other views.</summary>
    public static int camera_mod;

    /// <summary>The follow distance as last seen while no window was open.</summary>
    public static float distance_;

    /// <summary>A patrol car with its siren on is right behind the truck; the siren overlay shows while it is set.</summary>
    public static bool POLICE_SIREN;

    public ChaseCamera? chase;
    public GameObject? FLUID, FLUID_BUTTON, SLEEP, WAVES, POLICE_SIREN_OBJ, HEAVYRAIN, INDICATOR_LEFT;
    public FrostEffect? FROST;
    public MeshRenderer? salon;
    public Material? lod_SALON_ON, lod_SALON_OFF;
    public GameObject? KABINA_INTERIER, KABINA_INTERIER1, KABINA_INTERIER2, DRIVER, MIRROR, BACK_VIEW_CAMERA;
    public Image? VIEW;
    /// <summary>The hood camera marker on the truck's bonnet: the hood view mounts the camera on it (none: no hood view).</summary>
    public GameObject? CAPOT_CAM;
    /// <summary>The photo mode's orbit on this camera: the cab view steps on while it is on.</summary>
    public Behaviour? PHOTO_ORBIT;
    /// <summary>On the camera of the parking mode: the cab view is skipped.</summary>
    public bool PARKING;

    /// <summary>Third-person distance, height and pitch by the carried body (0..4), the climb's default (99) and its hazard zones (100..102).</summary>
    public static bool Framing(int code, out float distance, out float height, out float pitch)
    {
        (distance, height, pitch) = code switch
        {
            0 => (11f, 3f, 0f),
            1 => (11f, 3.5f, 1f),
            2 => (18f, 5f, 5f),
            3 or 4 => (19f, 5f, 5f),
            99 => (23f, 7f, -3f),
            100 => (32f, 14f, 5f),
            101 => (32f, 35f, 1f),
            102 => (20f, 2f, -5f),
            _ => (0f, 0f, 0f),
        };
        return code is >= 0 and <= 4 or >= 99 and <= 102;
    }

    /// <summary>The view button's grey: light in the third-person view, darker in the close ones.</summary>
    public static float ViewGrey(ChaseView v) => v == ChaseView.ThirdPerson ? 0.95f : 0.65f;

    /// <summary>The body code whose framing the chase has now.</summary>
    int framed = -1;

    int SceneIndex => gameObject.Scene?.buildIndex ?? -1;

    protected override void Awake() => chase ??= GetComponent<ChaseCamera>();

    protected override void Start()
    {
        if (chase != null)
        {
            chase.handleViewKeys = false;
            chase.selfDriven = false;
        }
        if (SceneIndex == CareerSceneIndex) FLUID_BUTTON?.SetActive(false);
        INDICATOR_LEFT?.SetActive(true);
        if (salon != null && lod_SALON_ON != null) salon.sharedMaterial = lod_SALON_ON;
        MIRROR?.SetActive(false);
        BACK_VIEW_CAMERA?.SetActive(false);
        camera_mod = 0;
        if (chase?.cam != null) chase.cam.nearClipPlane = 0.35f;
    }

    /// <summary>One view step; in the parking mode the third-person view goes straight to the wheel view.</summary>
    public void ViewStep()
    {
        if (chase == null) return;
        if (PARKING && chase.cameraStep == 0)
        {
            chase.cameraStep = 2;
            if (HEAVYRAIN != null) HEAVYRAIN.transform.localEulerAngles = new(-90f, 0f, 10f);
        }
        else chase.NextView();
    }

    /// <summary>Two steps out of a close view: the cab goes to the hood, the wheel and hood to the third person.</summary>
    void LeaveCloseView()
    {
        if (chase == null) return;
        // one added, one view step: a counter past the hood view wraps to the third person
        chase.cameraStep += 2;
        if (chase.cameraStep >= 4) chase.cameraStep = 0;
    }

    /// <summary>From the wheel view one view step, from the cab view two: both end in the hood view; the other views stay.</summary>
    public static void CHG(ChaseCamera? camera)
    {
        if (camera == null) return;
        var game = camera.GetComponent<TRUCK_CAMERA>();
        int steps = camera.view switch { ChaseView.Wheel => 1, ChaseView.Cab => 2, _ => 0 };
        for (int i = 0; i < steps; i++)
        {
            if (game != null) game.ViewStep();
            else camera.NextView();
        }
        if (steps > 0) camera_mod = 0;
    }

    public void CHG() => CHG(chase);

    /// <summary>The cab model in its detailed material.</summary>
    public void CHANGE_SALON_HQ()
    {
        if (salon != null && lod_SALON_OFF != null) salon.sharedMaterial = lod_SALON_OFF;
    }

    protected override void LateUpdate()
    {
        if (chase == null) return;
        int scene = SceneIndex;
        if (scene == ClimbSceneIndex) transform.localScale = System.Numerics.Vector3.One;
        if (scene == CareerSceneIndex)
        {
            if (GAME.WEATHER_EFFECTS == 1) ScreenWeather(WEATHER_CONTROL.CURRENT_TEMPERATURE, MAP_CHANGER.CURRENT_MAP_SNOW);
            if (PHOTO_ORBIT != null && PHOTO_ORBIT.enabled && chase.view == ChaseView.Cab) ViewStep();
            if (SLEEP != null && SLEEP.activeSelf && WAVES != null && WAVES.activeSelf) WAVES.SetActive(false);
        }
        if (WASH_CAM_TRIGGER.CAM_WASH)
        {
            if (chase.view == ChaseView.ThirdPerson) ViewStep();
            else if (chase.view == ChaseView.Wheel) { ViewStep(); ViewStep(); }
        }
        SetShown(POLICE_SIREN_OBJ, POLICE_SIREN);
        if (!GAME.BLUR_UI) distance_ = chase.distance;
        // a window holds the framing, except when the carried body changed under it: a trailer coupled at the
        // order window would otherwise have the orbit round the truck inside it at the short body's distance
        bool carrierChanged = GAME.KUZOV_SELECT != framed && GAME.KUZOV_SELECT is >= 0 and <= 4;
        if ((!GAME.BLUR_UI || carrierChanged) && Framing(GAME.KUZOV_SELECT, out float d, out float h, out float p))
        {
            chase.distance = d;
            chase.height = h;
            chase.pitch = p;
            framed = GAME.KUZOV_SELECT;
        }
        chase.rotationDamping = RotationDamping;

        // the views themselves only while the chase drives the camera (an orbit, the rest's turning view hold it)
        var truck = chase.target;
        if (!chase.enabled || truck == null || !truck.gameObject.activeInHierarchy) return;
        chase.hoodMarker = CAPOT_CAM != null ? CAPOT_CAM.transform : null;
        if (Input.GetKeyDown(VehicleSettings.Instance.changeCameraKey) || Input.GetButtonDown("CHANGE_CAMERA")) ViewStep();
        if (CHANGE_CAM == 1)
        {
            if (chase.view != ChaseView.ThirdPerson) LeaveCloseView();
            CHANGE_CAM = 0;
        }
        if (chase.view != ChaseView.ThirdPerson && chase.MarkerOf(chase.view) == null) LeaveCloseView();
        ApplyView(chase.view, scene);
        chase.approachSpeed = PARKING && chase.view == ChaseView.ThirdPerson ? 2000f : null;
        if (PARKING && chase.view == ChaseView.ThirdPerson && HEAVYRAIN != null) HEAVYRAIN.transform.localEulerAngles = new(20f, 0f, 10f);
        chase.DriveView(Time.deltaTime);
    }

    /// <summary>Frost on the snow map below -31 °C outside the cab, heat haze on the summer map at 27 °C and up.</summary>
    void ScreenWeather(int t, bool snow)
    {
        if (!snow)
        {
            SetShown(WAVES, t >= 27);
            if (FROST != null) FROST.enabled = false;
            return;
        }
        bool frost = t < -31 && chase!.view != ChaseView.Cab;
        if (FROST != null)
        {
            if (frost) FROST.amount = -t / 100f;
            FROST.enabled = frost;
        }
        SetShown(WAVES, false);
    }

    void ApplyView(ChaseView v, int scene)
    {
        bool cab = v == ChaseView.Cab;
        var cam = chase!.cam;
        if (cam != null)
        {
            if (cab) cam.nearClipPlane = 0.15f;
            else if (scene == CareerSceneIndex) cam.nearClipPlane = 0.35f;
        }
        SetShown(FLUID, cab);
        if (scene == CareerSceneIndex) SetShown(FLUID_BUTTON, cab);
        var look = cab ? lod_SALON_OFF : lod_SALON_ON;
        if (salon != null && look != null && salon.sharedMaterial != look) salon.sharedMaterial = look;
        SetShown(MIRROR, cab);
        SetShown(BACK_VIEW_CAMERA, cab);
        SetShown(KABINA_INTERIER, cab);
        SetShown(KABINA_INTERIER1, cab);
        SetShown(KABINA_INTERIER2, cab);
        if (v != ChaseView.Hood)
        {
            SetShown(DRIVER, !cab);
            SetShown(INDICATOR_LEFT, !cab);
        }
        camera_mod = cab ? 1 : 0;
        if (VIEW != null)
        {
            float g = ViewGrey(v);
            VIEW.color = new Color(g, g, g, 1f);
        }
    }

    static void SetShown(GameObject? go, bool shown)
    {
        if (go != null && go.activeSelf != shown) go.SetActive(shown);
    }
}
