using System.Numerics;
using Korda.Platform.Core;
using Korda.Platform.UI.Waypoints;

namespace Korda.Game.Core;

/// <summary>
/// The arrow at the screen's edge (or on the compass ring) while the target is out of view, pointing from the
/// screen's middle toward it; hidden while a window is open. Its refresh is throttled like the on-screen marker's.
/// </summary>
public sealed class OffScreenWidget : WaypointWidget
{
    public RotatableGUITexture? m_Arrow;
    /// <summary>Seconds of game time since the widget was made.</summary>
    public float ttm;

    protected override void Step()
    {
        ttm += Time.deltaTime;
        if (WidgetRefresh.Due(ttm)) Refresh();
        var p = ScreenPosition();
        Position(p);
        if (!HasMarker) return;
        Enable(!OnScreen());
        if (m_Arrow == null) return;
        // the edge arrow is drawn while the widget shows it and no window is open
        bool drawn = shown && !GAME.BLUR_UI;
        if (m_Arrow.enabled != drawn) m_Arrow.enabled = drawn;
        var tint = marker!.tint;
        m_Arrow.Color = tint.WithAlpha(tint.a * alpha);
        m_Arrow.Rotation = ArrowAngle(viewport);
    }

    /// <summary>Degrees from straight up to the direction from the screen's middle to the widget, negative to the left.</summary>
    public static float ArrowAngle(Vector3 at)
    {
        var v = new Vector2(at.X - 0.5f, at.Y - 0.5f);
        if (v.LengthSquared() < 1e-12f) return 0f;
        float cos = Math.Clamp(Vector2.Dot(Vector2.UnitY, Vector2.Normalize(v)), -1f, 1f);
        float angle = MathF.Acos(cos) * Mathx.Rad2Deg;
        return v.X < 0f ? -angle : angle;
    }

    public override void Position(Vector3 p)
    {
        var s = System;
        var cam = Camera;
        if (!HasMarker || s == null || cam == null)
        {
            Place(p);
            return;
        }
        float x, y;
        if (s.style == OffScreenStyle.Clamp)
        {
            (x, y) = (p.X, p.Y);
            // behind the camera the projection comes out mirrored: mirror it back through the middle
            if (Vector3.Dot(cam.transform.forward, cam.transform.position - marker!.transform.position) > 0f)
            {
                x = 1f - x;
                y = 1f - y;
            }
            // out to the edge band along the line from the middle, and off the driving screen's buttons and panels
            float w = MathF.Max(1f, Korda.Platform.Rendering.Screen.width), h = MathF.Max(1f, Korda.Platform.Rendering.Screen.height);
            var at = MarkerKeepOut.Place(new Vector2(x * w, (1f - y) * h), w, h, new Vector2(s.safeMargin * w, s.safeMargin * h), MarkerKeepOut.Boxes());
            (x, y) = (at.X / w, 1f - at.Y / h);
        }
        else
        {
            var d = cam.transform.InverseTransformDirection(marker!.transform.position - cam.transform.position);
            var n = new Vector3(d.X, d.Y, 0f);
            n = n.LengthSquared() > 1e-12f ? Vector3.Normalize(n) * 0.5f : Vector3.Zero;
            float aspect = Korda.Platform.Rendering.Screen.width / MathF.Max(1f, Korda.Platform.Rendering.Screen.height);
            x = 0.5f + n.X * s.compassSize / aspect;
            y = 0.5f + n.Y * s.compassSize;
        }
        Place(new Vector3(x, y, p.Z));
    }

    bool shown;

    public override void Enable(bool on)
    {
        base.Enable(on);
        shown = on && !TooFar();
        if (m_Arrow != null && m_Arrow.enabled && !on) m_Arrow.enabled = false;
    }
}
