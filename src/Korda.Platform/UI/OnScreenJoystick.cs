using System.Numerics;
using Korda.Platform.Core;

namespace Korda.Platform.UI;

/// <summary>
/// A stick drawn on screen and pushed with the pointer: pressed and dragged, its knob follows the pointer within
/// the round base, and <see cref="Horizontal"/> and <see cref="Vertical"/> run from -1 to 1 (right and up
/// positive); let go, both return to 0 and the knob to the middle.
/// </summary>
public sealed class OnScreenJoystick : Behaviour, IPointerDownHandler, IDragHandler, IPointerUpHandler
{
    /// <summary>The knob, moved inside the base while the stick is held.</summary>
    public RectTransform? knob;
    /// <summary>Pointer movement below this share of the radius counts as none.</summary>
    public float deadZone = 0.1f;

    public float Horizontal { get; private set; }
    public float Vertical { get; private set; }
    public bool Held { get; private set; }

    public void OnPointerDown(PointerEventData e)
    {
        Held = true;
        Follow(e.position);
    }

    public void OnDrag(PointerEventData e)
    {
        if (Held) Follow(e.position);
    }

    public void OnPointerUp(PointerEventData e) => Release();

    protected override void OnDisable() => Release();

    void Release()
    {
        Held = false;
        Horizontal = Vertical = 0f;
        if (knob != null) knob.anchoredPosition = Vector2.Zero;
    }

    /// <summary>Sets the axes from a pointer at these window pixels (origin top left).</summary>
    public void Follow(Vector2 pointer)
    {
        var rect = GetComponent<RectTransform>();
        if (rect == null) return;
        var screen = rect.GetScreenRect();
        float radius = MathF.Max(1f, MathF.Min(screen.width, screen.height) * 0.5f);
        var v = (pointer - screen.center) / radius;
        v.Y = -v.Y;
        if (v.LengthSquared() > 1f) v = Vector2.Normalize(v);
        if (v.Length() < deadZone) v = Vector2.Zero;
        (Horizontal, Vertical) = (v.X, v.Y);
        if (knob != null)
        {
            float local = MathF.Min(rect.rect.width, rect.rect.height) * 0.5f;
            knob.anchoredPosition = new Vector2(v.X, -v.Y) * local;
        }
    }
}
