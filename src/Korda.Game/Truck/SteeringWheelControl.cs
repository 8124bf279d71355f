using System.Numerics;
using Korda.Platform.Core;
using Korda.Platform.UI;

namespace Korda.Game.Truck;

/// <summary>
/// The on-screen steering wheel: dragged round its centre it turns up to <see cref="maximumSteeringAngle"/>
/// either way, giving a value of -1 (full left) to 1 (full right); let go, it swings back to the middle.
/// </summary>
public sealed class SteeringWheelControl : Behaviour, IPointerDownHandler, IDragHandler, IPointerUpHandler
{
    public float maximumSteeringAngle = 270f;
    /// <summary>How fast the wheel swings back when let go, degrees per second.</summary>
    public float resetSpeed = 500f;

    float angle, lastPointerAngle;
    bool held;

    /// <summary>-1 full left .. 1 full right.</summary>
    public float value => Math.Clamp(angle / maximumSteeringAngle, -1f, 1f);
    public float wheelAngle => angle;

    public void OnPointerDown(PointerEventData e)
    {
        held = true;
        lastPointerAngle = PointerAngle(e.position);
    }

    public void OnDrag(PointerEventData e)
    {
        if (!held) return;
        float now = PointerAngle(e.position);
        angle = Math.Clamp(angle + Mathx.DeltaAngle(lastPointerAngle, now), -maximumSteeringAngle, maximumSteeringAngle);
        lastPointerAngle = now;
        Turn();
    }

    public void OnPointerUp(PointerEventData e) => held = false;

    protected override void OnDisable()
    {
        held = false;
        angle = 0f;
        Turn();
    }

    protected override void Update()
    {
        if (held || angle == 0f) return;
        angle = Mathx.MoveTowards(angle, 0f, resetSpeed * Time.unscaledDeltaTime);
        Turn();
    }

    /// <summary>Clockwise on screen is positive (window y runs down).</summary>
    float PointerAngle(Vector2 screenPoint)
    {
        var rt = gameObject.GetComponent<RectTransform>();
        var d = screenPoint - (rt?.screenCenter ?? screenPoint);
        return MathF.Atan2(d.Y, d.X) * Mathx.Rad2Deg;
    }

    // the transform's z angle turns counter-clockwise on screen
    void Turn() => transform.localRotation = Rotation.Euler(0f, 0f, -angle);
}
