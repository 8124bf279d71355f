using System.Numerics;
using Korda.Game.Core;
using Korda.Platform.Controls;
using Korda.Platform.Core;
using Korda.Platform.Physics;
using Korda.Platform.Rendering;

namespace Korda.Game.Truck;

/// <summary>Turns its object about its own forward axis while enabled: the cab fan's blades.</summary>
public class FanSpin : Behaviour
{
    public float degreesPerSecond = 720f;

    protected override void Update() => transform.localRotation *= Rotation.Euler(0f, 0f, degreesPerSecond * Time.deltaTime);
}

/// <summary>A switchable cab object, the fan or the radar detector, switched by a tap on it.</summary>
public class INTERIER_CONTROL : Behaviour
{
    public static readonly Vector3 KnobOn = new(0f, -0.08f, 0.04f), KnobOff = new(0f, -0.08f, 0.05f);

    public GameObject? motor, motor2, button;
    public bool switch_;
    public GameObject? antiradar, antiradar_off, antiradar_on;
    public bool IS_FAN, IS_ANTIRADAR;
    public RaycastHit hit;

    protected override void OnEnable()
    {
        if (IS_ANTIRADAR && gameObject.activeSelf != (GAME.ANTIRADAR_ == 1)) gameObject.SetActive(GAME.ANTIRADAR_ == 1);
    }

    protected override void Start() => switch_ = false;

    /// <summary>A tap on this object (or, for the detector, on its unit) flips it.</summary>
    public void Tapped(GameObject target)
    {
        if (IS_ANTIRADAR && target == antiradar) switch_ = !switch_;
        if (IS_FAN && target == gameObject) switch_ = !switch_;
    }

    protected override void LateUpdate()
    {
        if (Input.GetMouseButtonUp(0) && Camera.main is { } cam && PhysicsWorld.Raycast(cam.ScreenPointToRay(Input.mousePosition), out hit, 20f, includeTriggers: true))
            Tapped(hit.collider.gameObject);
        if (IS_FAN)
        {
            if (motor?.GetComponent<FanSpin>() is { } spin && spin.enabled != switch_) spin.enabled = switch_;
            if (motor2 != null && motor2.activeSelf != switch_) motor2.SetActive(switch_);
            if (button != null) button.transform.localPosition = switch_ ? KnobOn : KnobOff;
        }
        if (IS_ANTIRADAR)
        {
            if (antiradar_on != null && antiradar_on.activeSelf == switch_) antiradar_on.SetActive(!switch_);
            if (antiradar_off != null && antiradar_off.activeSelf != switch_) antiradar_off.SetActive(switch_);
        }
    }
}
