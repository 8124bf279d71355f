using System.Numerics;
using Korda.Platform.Core;

namespace Korda.Platform.UI;

/// <summary>
/// The root of a tree of interface elements. A screen canvas covers the window and is laid out at a
/// reference resolution of 1280 x 720 scaled to the window: the scale is the geometric blend of the width and
/// height ratios (<see cref="matchWidthOrHeight"/> 0.5), so the canvas keeps its height on a tall window and
/// its width on a wide one about equally. A world canvas is a flat panel at its object's transform, one canvas
/// unit per unit of the transform's space (scale the transform to size it). Screen canvases draw in
/// <see cref="sortingOrder"/> order (ties in creation order), later ones on top; inside a canvas children draw
/// after their parent and later siblings after earlier ones. A nested canvas with <see cref="overrideSorting"/>
/// draws its subtree at its own sorting order.
/// </summary>
public sealed class Canvas : Behaviour
{
    static readonly List<Canvas> enabledCanvases = new();

    public CanvasRenderMode renderMode = CanvasRenderMode.ScreenSpaceOverlay;
    public int sortingOrder;
    public bool overrideSorting;
    public Vector2 referenceResolution = new(1280f, 720f);
    /// <summary>0 keeps the reference width, 1 the reference height, 0.5 blends the two.</summary>
    public float matchWidthOrHeight = 0.5f;

    /// <summary>Every enabled canvas on an active object, in the order they were enabled.</summary>
    public static IReadOnlyList<Canvas> All => enabledCanvases;

    public RectTransform rectTransform => UiObjects.RectOf(gameObject);

    /// <summary>True when no canvas sits above this one.</summary>
    public bool isRootCanvas
    {
        get
        {
            for (var t = transform.parent; t != null; t = t.parent)
                if (t.gameObject.GetComponent<Canvas>() != null) return false;
            return true;
        }
    }

    public Canvas rootCanvas
    {
        get
        {
            var root = this;
            for (var t = transform.parent; t != null; t = t.parent)
            {
                var c = t.gameObject.GetComponent<Canvas>();
                if (c != null) root = c;
            }
            return root;
        }
    }

    /// <summary>Window pixels per canvas unit at the current window size.</summary>
    public float scaleFactor => ScaleFor(Rendering.Screen.width, Rendering.Screen.height);

    public float ScaleFor(int screenWidth, int screenHeight)
    {
        var root = rootCanvas;
        if (root.renderMode == CanvasRenderMode.WorldSpace) return 1f;
        return ScaleFor(root.referenceResolution, root.matchWidthOrHeight, screenWidth, screenHeight);
    }

    public static float ScaleFor(Vector2 reference, float match, int screenWidth, int screenHeight)
    {
        float w = MathF.Max(1f, screenWidth) / MathF.Max(1f, reference.X);
        float h = MathF.Max(1f, screenHeight) / MathF.Max(1f, reference.Y);
        float m = Mathx.Clamp01(match);
        return MathF.Pow(2f, (1f - m) * MathF.Log2(w) + m * MathF.Log2(h));
    }

    protected override void Awake() => UiObjects.RectOf(gameObject);

    protected override void OnEnable() => enabledCanvases.Add(this);
    protected override void OnDisable() => enabledCanvases.Remove(this);

    static Canvas() => Engine.Resetting += enabledCanvases.Clear;
}
