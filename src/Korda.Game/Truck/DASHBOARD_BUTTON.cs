using Korda.Game.Core;
using Korda.Platform.Audio;
using Korda.Platform.Controls;
using Korda.Platform.Core;
using Korda.Platform.Rendering;
using Korda.Platform.UI;
using Korda.Platform.Vehicle;

namespace Korda.Game.Truck;

/// <summary>
/// A dashboard button of the driving screen: engine start, assists, the lights (off, low, high), the
/// indicators (left, right, hazard), the wipers and the gear slider. The lights button is the one named "LIGHTS".
/// </summary>
public class DASHBOARD_BUTTON : Behaviour
{
    public enum ButtonType { Start = 0, ABS = 1, ESP = 2, TCS = 3, Headlights = 4, LeftIndicator = 5, RightIndicator = 6, ALL_INDICATOR = 7, Gear = 8, Dvorniki = 9, Headlights_S = 10 }

    public const string LightsButtonName = "LIGHTS";
    public static readonly Color OffTint = new(1f, 1f, 1f, 0.5f), LowTint = new(0f, 1f, 0f, 0.6f), HighTint = new(0f, 0.2f, 1f, 0.6f),
        SmashedTint = new(1f, 0f, 0f, 0.7f), SideTint = new(1f, 0.6f, 0f, 0.8f), HazardTint = new(0.5f, 0.3f, 0f, 0.9f);

    public MeshRenderer? UP_LIGHT2;
    public GameObject? UP_LIGHT;
    public Material? FARA_DESTROY, FARA_OFF, FARA_ON, UPFARA_OFF, UPFARA_ON;
    public MeshRenderer? LIGHT1, LIGHT2;
    public AudioClip? CLICK;
    public ButtonType _buttonType;
    public Slider? gearSlider;
    public VehicleController? carControllers;
    public int gearDirection;
    public GameObject? KORDA;
    public Texture2D? BLIZ, DAL;
    public List<GameObject> ALL_IND = [];
    /// <summary>The input whose release presses this button (keyboard and gamepad); the lights button answers "LIGHTS_JOYSTICK" itself.</summary>
    public string? pressInput;

    int frame;
    /// <summary>A key or gamepad button presses the button only while a click could (worn lights and wipers grey theirs out).</summary>
    bool Pressable => GetComponent<Button>() is not { } b || b.interactable;
    bool IsLights => gameObject.name == LightsButtonName;
    bool Controllable => carControllers != null && carControllers.canControl;

    void FindTruck()
    {
        KORDA ??= GameObject.Find(Scenes.Templates.KordaTruck.NAME);
        if (KORDA != null) carControllers ??= KORDA.GetComponent<VehicleController>();
    }

    protected override void Start()
    {
        FindTruck();
        if (IsLights) LookOff();
        gearSlider ??= GetComponentInChildren<Slider>(true);
        gearSlider?.Bind(this, nameof(GearChanged));
    }

    protected override void OnEnable()
    {
        if (IsLights && TRUCK_PHYSICS.DESTROY_FARA == 0 && Tint == SmashedTint) Tint = OffTint;
    }

    protected override void OnDisable()
    {
        if (_buttonType == ButtonType.Gear && carControllers != null) carControllers.semiAutomaticGear = false;
    }

    Image? Img => GetComponent<Image>();
    Color Tint
    {
        get => Img?.color ?? default;
        set { if (Img is { } i) i.color = value; }
    }

    void Icon(Texture2D? icon)
    {
        if (icon != null && Img is { } i) i.sprite = icon;
    }

    static void Look(MeshRenderer? r, Material? m)
    {
        if (r != null && m != null && r.sharedMaterial != m) r.sharedMaterial = m;
    }

    void Lamps(bool up, Material? upLook, Material? heads)
    {
        UP_LIGHT?.SetActive(up);
        Look(UP_LIGHT2, upLook);
        Look(LIGHT1, heads);
        Look(LIGHT2, heads);
    }

    void LookOff() { Lamps(false, UPFARA_OFF, FARA_OFF); Icon(BLIZ); Tint = OffTint; }
    void LookLow() { Lamps(true, UPFARA_ON, FARA_ON); Icon(BLIZ); Tint = LowTint; }
    void LookHigh() { Lamps(true, UPFARA_ON, FARA_ON); Icon(DAL); Tint = HighTint; }
    void LookSmashed() { Lamps(false, UPFARA_OFF, FARA_DESTROY); Tint = SmashedTint; }

    /// <summary>The tap: a click at the camera, then the button's own work.</summary>
    public void OnClicked()
    {
        var cam = Camera.main;
        if (CLICK != null) AudioSource.PlayClipAtPoint(CLICK, cam != null ? cam.transform.position : default);
        FindTruck();
        switch (_buttonType)
        {
            case ButtonType.Start:
                if (Controllable) EngineKey(carControllers!);
                break;
            case ButtonType.ABS:
                if (Controllable) carControllers!.ABS = !carControllers.ABS;
                break;
            case ButtonType.Headlights: LightsCycle(); break;
            case ButtonType.LeftIndicator: Indicate(IndicatorState.Left); break;
            case ButtonType.RightIndicator: Indicate(IndicatorState.Right); break;
            case ButtonType.ALL_INDICATOR: Indicate(IndicatorState.All); break;
            case ButtonType.Dvorniki: Dvorniki.Toggle(); break;
            case ButtonType.Headlights_S:
                Icon(BLIZ);
                if (carControllers != null) carControllers.lowBeamHeadLightsOn = carControllers.highBeamHeadLightsOn = false;
                Look(LIGHT1, FARA_OFF);
                Look(LIGHT2, FARA_OFF);
                if (TRUCK_PHYSICS.DESTROY_FARA == 0) Tint = OffTint;
                break;
        }
        Check();
    }

    /// <summary>
    /// The engine key: on the career's truck it stops and starts as the stop button and the start prompt do (so the
    /// prompt, the stop button and the controls stay in step); a truck without the truck condition toggles its engine.
    /// </summary>
    static void EngineKey(VehicleController c)
    {
        if (c.GetComponent<DAMAGE_SYSTEM>() is { } truck) truck.ENGINE_KEY();
        else c.ToggleEngine();
    }

    /// <summary>The slider's other end: first to reverse, reverse to first.</summary>
    void FlipGear()
    {
        if (gearSlider != null) gearSlider.value = gearSlider.value >= 1f ? gearSlider.minValue : 1f;
    }

    /// <summary>Tints after a tap: the wiper button by the wipers' state, the assists by theirs.</summary>
    public void Check()
    {
        float g = _buttonType switch
        {
            ButtonType.Dvorniki => Dvorniki.SWITCH ? 0.65f : 0.95f,
            ButtonType.ABS => carControllers?.ABS == true ? 0.95f : 0.5f,
            ButtonType.ESP => carControllers?.ESP == true ? 0.95f : 0.5f,
            ButtonType.TCS => carControllers?.TCS == true ? 0.95f : 0.5f,
            _ => -1f,
        };
        if (g >= 0f) Tint = new Color(g, g, g, 0.85f);
    }

    /// <summary>Off, low, high, off; smashed lights only repaint the smashed look. True when the beams changed.</summary>
    public bool LightsCycle()
    {
        if (TRUCK_PHYSICS.DESTROY_FARA == 1) { LookSmashed(); return false; }
        if (!Controllable) return false;
        var c = carControllers!;
        if (!c.lowBeamHeadLightsOn && !c.highBeamHeadLightsOn) { c.lowBeamHeadLightsOn = true; LookLow(); }
        else if (c.lowBeamHeadLightsOn && !c.highBeamHeadLightsOn) { c.highBeamHeadLightsOn = true; LookHigh(); }
        else { c.lowBeamHeadLightsOn = c.highBeamHeadLightsOn = false; LookOff(); }
        return true;
    }

    void Indicate(IndicatorState state)
    {
        foreach (var b in ALL_IND)
            if (b != null && b.GetComponent<Image>() is { } i) i.color = OffTint;
        if (Controllable) carControllers!.indicatorsOn = carControllers.indicatorsOn == state ? IndicatorState.Off : state;
        if (carControllers != null && carControllers.indicatorsOn != IndicatorState.Off)
            Tint = state == IndicatorState.All ? HazardTint : SideTint;
    }

    /// <summary>The lights look without touching the beams; the smashed look while the lights are broken.</summary>
    public void LIGHTS_OFF()
    {
        if (!IsLights) return;
        LookOff();
        if (TRUCK_PHYSICS.DESTROY_FARA == 1) LookSmashed();
    }

    /// <summary>The gear slider: 1 is reverse, anything else first, with a timed change on the semi-automatic gearbox.</summary>
    public void GearChanged(float value)
    {
        int whole = (int)value;
        if (whole == gearDirection) return;
        gearDirection = whole;
        if (!Controllable) return;
        carControllers!.semiAutomaticGear = true;
        carControllers.StartGearChange(whole == 1 ? -1 : 0);
    }

    protected override void Update()
    {
        if (!IsLights)
        {
            if (pressInput != null && !GAME.BLUR_UI && Pressable && Input.GetButtonUp(pressInput))
            {
                OnClicked();
                if (_buttonType == ButtonType.Gear) FlipGear();
            }
            return;
        }
        if (carControllers == null) return;
        frame++;
        // the gamepad button in gamepad mode; its key L in either mode
        if (Input.GetButtonUp("LIGHTS_JOYSTICK") && (GAME.JOYSTICK_ENABLE == 1 || Input.GetKeyUp(KeyCode.L)) && !GAME.BLUR_UI && Pressable && LightsCycle()) return;
        var c = carControllers;
        if (!c.engineRunning && (c.lowBeamHeadLightsOn || c.highBeamHeadLightsOn || Tint != OffTint && Tint != SmashedTint))
        {
            c.lowBeamHeadLightsOn = c.highBeamHeadLightsOn = false;
            LookOff();
        }
        if (frame % 100 == 0)
        {
            UP_LIGHT?.SetActive((c.lowBeamHeadLightsOn || c.highBeamHeadLightsOn) && TRUCK_CAMERA.camera_mod != 1);
            if (TRUCK_PHYSICS.DESTROY_FARA == 1) LookSmashed();
        }
    }
}
