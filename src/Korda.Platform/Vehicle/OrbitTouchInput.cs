using Korda.Platform.Controls;
using Korda.Platform.Core;

namespace Korda.Platform.Vehicle;

/// <summary>
/// The hand on a <see cref="TouchOrbitCamera"/>: a drag with the mouse (the touch) orbits, the wheel zooms; a
/// gamepad's right stick orbits and its shoulder buttons zoom. A touch that began on a control
/// (<see cref="TouchOrbitCamera.BUSY"/>) moves nothing and clears the flag when it is let go.
/// </summary>
public sealed class OrbitTouchInput : Behaviour
{
    public TouchOrbitCamera? orbit;
    /// <summary>Degrees per pixel of drag.</summary>
    public float dragDegrees = 0.3f;
    /// <summary>Metres per notch of the wheel.</summary>
    public float wheelMetres = 2f;
    /// <summary>Degrees per second at a full stick.</summary>
    public float stickDegrees = 120f;
    public float stickZoom = 12f;

    System.Numerics.Vector2 last;
    bool dragging;

    protected override void OnEnable() => dragging = false;

    protected override void Update()
    {
        if (orbit == null) return;
        var mouse = Input.mousePosition;
        if (Input.GetMouseButtonDown(0))
        {
            dragging = true;
            last = mouse;
        }
        if (!Input.GetMouseButton(0))
        {
            dragging = false;
            TouchOrbitCamera.BUSY = false;
        }
        if (dragging && !TouchOrbitCamera.BUSY)
        {
            var d = mouse - last;
            // screen y runs downwards: dragging up looks from higher
            if (d.X != 0f || d.Y != 0f) orbit.Turn(d.X * dragDegrees, -d.Y * dragDegrees, 0f);
        }
        last = mouse;

        float wheel = Input.mouseScrollDelta;
        if (wheel != 0f) orbit.Turn(0f, 0f, -wheel * wheelMetres);

        if (!Input.gamepadConnected) return;
        float dt = Time.unscaledDeltaTime;
        float x = Dead(Input.GetGamepadAxis(GamepadAxis.RightX)), y = Dead(Input.GetGamepadAxis(GamepadAxis.RightY));
        float zoom = (Input.GetGamepadButton(GamepadButton.RightShoulder) ? -1f : 0f) + (Input.GetGamepadButton(GamepadButton.LeftShoulder) ? 1f : 0f);
        if (x != 0f || y != 0f || zoom != 0f) orbit.Turn(x * stickDegrees * dt, y * stickDegrees * dt, zoom * stickZoom * dt);
    }

    static float Dead(float v) => MathF.Abs(v) < 0.2f ? 0f : v;
}
