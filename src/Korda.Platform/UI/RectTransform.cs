using System.Numerics;
using Korda.Platform.Core;

namespace Korda.Platform.UI;

/// <summary>
/// The place of an interface element inside its parent's rectangle, kept beside the object's transform.
/// Interface space runs like window pixels: x to the right, y DOWN, origin at the top left; an anchor or
/// pivot of (0, 0) is the top-left corner and (1, 1) the bottom-right one. The element's corners follow the
/// anchors (fractions of the parent's rectangle) moved by the offsets; <see cref="anchoredPosition"/> is the
/// pivot's distance from the anchors' reference point and <see cref="sizeDelta"/> the size beyond the
/// anchors' span. Units are canvas units (1280 x 720 for a screen canvas, scaled to the window).
/// The object's transform adds optional rotation (its z angle, counter-clockwise on screen) and scale (x, y).
/// </summary>
public sealed class RectTransform : Component
{
    public Vector2 anchorMin = new(0.5f, 0.5f);
    public Vector2 anchorMax = new(0.5f, 0.5f);
    public Vector2 pivot = new(0.5f, 0.5f);
    public Vector2 anchoredPosition;
    public Vector2 sizeDelta = new(100f, 100f);

    /// <summary>The top-left corner's offset from the anchorMin point.</summary>
    public Vector2 offsetMin
    {
        get => anchoredPosition - sizeDelta * pivot;
        set => SetOffsets(value, offsetMax);
    }

    /// <summary>The bottom-right corner's offset from the anchorMax point.</summary>
    public Vector2 offsetMax
    {
        get => anchoredPosition + sizeDelta * (Vector2.One - pivot);
        set => SetOffsets(offsetMin, value);
    }

    public void SetOffsets(Vector2 min, Vector2 max)
    {
        sizeDelta = max - min;
        anchoredPosition = min + sizeDelta * pivot;
    }

    /// <summary>Fills the parent's rectangle, inset by a margin on every side.</summary>
    public RectTransform Stretch(float margin = 0f)
    {
        anchorMin = Vector2.Zero;
        anchorMax = Vector2.One;
        SetOffsets(new Vector2(margin), new Vector2(-margin));
        return this;
    }

    /// <summary>Anchors and pivot at one point of the parent (0..1 each way), the element at a fixed size.</summary>
    public RectTransform Place(Vector2 anchor, Vector2 position, Vector2 size, Vector2? pivotAt = null)
    {
        anchorMin = anchorMax = anchor;
        pivot = pivotAt ?? anchor;
        anchoredPosition = position;
        sizeDelta = size;
        return this;
    }

    public RectTransform? parentRect
    {
        get
        {
            var p = transform.parent;
            return p == null ? null : p.gameObject.GetComponent<RectTransform>();
        }
    }

    /// <summary>The nearest canvas at or above this element.</summary>
    public Canvas? canvas => gameObject.GetComponentInParent<Canvas>();

    /// <summary>The element's rectangle in its own space (the pivot at the origin).</summary>
    public Rect rect => Resolve().rect;

    /// <summary>From this element's own space to its root canvas's space (canvas units, origin top left).</summary>
    public Matrix3x2 localToCanvas => Resolve().toCanvas;

    /// <summary>The element's bounds in window pixels (for a screen canvas at the current window size).</summary>
    public Rect GetScreenRect() => GetScreenRect(Rendering.Screen.width, Rendering.Screen.height);

    public Rect GetScreenRect(int screenWidth, int screenHeight)
    {
        var (r, m) = Resolve(screenWidth, screenHeight);
        var root = RootCanvasOf(this);
        if (root != null && root.renderMode == CanvasRenderMode.WorldSpace)
        {
            var a = UiSpace.LocalToScreen(this, r.min);
            var b = UiSpace.LocalToScreen(this, new Vector2(r.xMax, r.y));
            var c = UiSpace.LocalToScreen(this, r.max);
            var d = UiSpace.LocalToScreen(this, new Vector2(r.x, r.yMax));
            return Rect.FromMinMax(Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d)), Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d)));
        }
        float s = root != null ? root.ScaleFor(screenWidth, screenHeight) : 1f;
        return r.Transformed(m * Matrix3x2.CreateScale(s));
    }

    /// <summary>The centre of the element in window pixels.</summary>
    public Vector2 screenCenter => GetScreenRect().center;

    (Rect rect, Matrix3x2 toCanvas) Resolve() => Resolve(Rendering.Screen.width, Rendering.Screen.height);

    internal (Rect rect, Matrix3x2 toCanvas) Resolve(int screenWidth, int screenHeight)
    {
        var parent = parentRect;
        var own = gameObject.GetComponent<Canvas>();
        if (parent == null || (own != null && own.renderMode == CanvasRenderMode.WorldSpace && own.isRootCanvas))
            return RootLayout(own, screenWidth, screenHeight);
        var (pr, pm) = parent.Resolve(screenWidth, screenHeight);
        var (r, local) = Layout(pr);
        return (r, local * pm);
    }

    /// <summary>The layout of a canvas's own rectangle: the whole window for a screen canvas, its size for a world one.</summary>
    internal (Rect rect, Matrix3x2 toCanvas) RootLayout(Canvas? own, int screenWidth, int screenHeight)
    {
        Vector2 size = sizeDelta;
        if (own != null && own.renderMode == CanvasRenderMode.ScreenSpaceOverlay)
        {
            float s = own.ScaleFor(screenWidth, screenHeight);
            size = new Vector2(screenWidth / s, screenHeight / s);
        }
        var r = new Rect(-pivot.X * size.X, -pivot.Y * size.Y, size.X, size.Y);
        return (r, Matrix3x2.CreateTranslation(pivot * size));
    }

    /// <summary>This element's rectangle and its matrix into the parent's space, for a parent rectangle.</summary>
    internal (Rect rect, Matrix3x2 toParent) Layout(Rect parent)
    {
        var aMin = parent.min + parent.size * anchorMin;
        var aMax = parent.min + parent.size * anchorMax;
        var size = aMax - aMin + sizeDelta;
        var pivotPos = aMin + (aMax - aMin) * pivot + anchoredPosition;
        var r = new Rect(-pivot.X * size.X, -pivot.Y * size.Y, size.X, size.Y);
        var m = Matrix3x2.CreateTranslation(pivotPos);
        var t = transform;
        var q = t.localRotation;
        var s = t.localScale;
        if (q != Quaternion.Identity || s.X != 1f || s.Y != 1f)
        {
            // interface space has y down, so a positive z angle (counter-clockwise on screen) is a negative turn here
            float angle = 2f * MathF.Atan2(q.Z, q.W);
            m = Matrix3x2.CreateScale(s.X, s.Y) * Matrix3x2.CreateRotation(-angle) * m;
        }
        return (r, m);
    }

    internal static Canvas? RootCanvasOf(RectTransform rt)
    {
        Canvas? root = null;
        for (var t = rt.transform; t != null; t = t.parent)
        {
            var c = t.gameObject.GetComponent<Canvas>();
            if (c != null) root = c;
        }
        return root;
    }
}
