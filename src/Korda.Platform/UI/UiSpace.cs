using System.Numerics;
using Korda.Platform.Rendering;

namespace Korda.Platform.UI;

/// <summary>
/// Converts between an element's own space, its canvas's space and the window: a screen canvas by its scale
/// factor, a world canvas through its transform and the main camera.
/// </summary>
public static class UiSpace
{
    /// <summary>A point of a root canvas's space (origin top left) in the world, for a world canvas.</summary>
    public static Vector3 CanvasToWorld(Canvas root, Vector2 canvasPoint)
    {
        var rt = root.rectTransform;
        var size = rt.sizeDelta;
        var local = canvasPoint - rt.pivot * size;
        return root.transform.TransformPoint(new Vector3(local.X, -local.Y, 0f));
    }

    /// <summary>Where the ray through a window point meets a world canvas, in its canvas space.</summary>
    public static bool WorldCanvasPoint(Canvas root, Camera camera, Vector2 screenPoint, out Vector2 canvasPoint)
    {
        canvasPoint = default;
        var ray = camera.ScreenPointToRay(screenPoint);
        var n = root.transform.forward;
        float denom = Vector3.Dot(ray.direction, n);
        if (MathF.Abs(denom) < 1e-6f) return false;
        float t = Vector3.Dot(root.transform.position - ray.origin, n) / denom;
        if (t < 0f) return false;
        var local = root.transform.InverseTransformPoint(ray.GetPoint(t));
        var rt = root.rectTransform;
        canvasPoint = new Vector2(local.X, -local.Y) + rt.pivot * rt.sizeDelta;
        return true;
    }

    /// <summary>The window pixel of a point of an element's own space (screen canvases, or world ones through the main camera).</summary>
    public static Vector2 LocalToScreen(RectTransform rt, Vector2 local)
    {
        int w = Screen.width, h = Screen.height;
        var (_, m) = rt.Resolve(w, h);
        var canvasPoint = Vector2.Transform(local, m);
        var root = RectTransform.RootCanvasOf(rt);
        if (root == null || root.renderMode == CanvasRenderMode.ScreenSpaceOverlay)
            return canvasPoint * (root?.ScaleFor(w, h) ?? 1f);
        var cam = Camera.main;
        if (cam == null) return canvasPoint;
        var p = cam.WorldToScreenPoint(CanvasToWorld(root, canvasPoint));
        return new Vector2(p.X, p.Y);
    }

    /// <summary>The point of an element's own space under a window pixel; false when it cannot be found.</summary>
    public static bool ScreenToLocal(RectTransform rt, Vector2 screenPoint, out Vector2 local)
    {
        local = default;
        int w = Screen.width, h = Screen.height;
        var (_, m) = rt.Resolve(w, h);
        var root = RectTransform.RootCanvasOf(rt);
        Vector2 canvasPoint;
        if (root == null || root.renderMode == CanvasRenderMode.ScreenSpaceOverlay)
            canvasPoint = screenPoint / (root?.ScaleFor(w, h) ?? 1f);
        else
        {
            var cam = Camera.main;
            if (cam == null || !WorldCanvasPoint(root, cam, screenPoint, out canvasPoint)) return false;
        }
        if (!Matrix3x2.Invert(m, out var inv)) return false;
        local = Vector2.Transform(canvasPoint, inv);
        return true;
    }
}
