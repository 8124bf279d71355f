using System.Numerics;
using Korda.Platform.Core;

namespace Korda.Platform.UI;

/// <summary>
/// A scroll view: a <see cref="content"/> element moved inside a <see cref="viewport"/> (clipped to it) by
/// dragging, the wheel or its scroll bars. The content never leaves a gap: it stays within the viewport's
/// edges along each axis that scrolls, and a content smaller than the viewport keeps to the top left.
/// </summary>
public sealed class ScrollRect : Behaviour, IBeginDragHandler, IDragHandler, IEndDragHandler, IScrollHandler
{
    Vector2 dragStartContent, dragStartPointer;
    bool dragging;
    Scrollbar? hookedH, hookedV;

    public RectTransform? content;
    /// <summary>The visible window; the scroll view's own rectangle when not set.</summary>
    public RectTransform? viewport;
    public bool horizontal = true;
    public bool vertical = true;
    /// <summary>Canvas units moved per wheel step.</summary>
    public float scrollSensitivity = 40f;
    public Scrollbar? horizontalScrollbar, verticalScrollbar;
    public UiEvent<Vector2> onValueChanged = new();

    public RectTransform rectTransform => UiObjects.RectOf(gameObject);
    RectTransform View => viewport ?? rectTransform;

    /// <summary>0 at the left edge, 1 at the right.</summary>
    public float horizontalNormalizedPosition
    {
        get { var (o, room) = Axis(0); return room <= 0f ? 0f : o / room; }
        set => SetNormalized(0, value);
    }

    /// <summary>1 at the top, 0 at the bottom.</summary>
    public float verticalNormalizedPosition
    {
        get { var (o, room) = Axis(1); return room <= 0f ? 1f : 1f - o / room; }
        set => SetNormalized(1, 1f - value);
    }

    public Vector2 normalizedPosition
    {
        get => new(horizontalNormalizedPosition, verticalNormalizedPosition);
        set { horizontalNormalizedPosition = value.X; verticalNormalizedPosition = value.Y; }
    }

    /// <summary>The content's rectangle in the viewport's space.</summary>
    Rect ContentInView()
    {
        var c = content!;
        var (cr, cm) = c.Resolve(Rendering.Screen.width, Rendering.Screen.height);
        var (_, vm) = View.Resolve(Rendering.Screen.width, Rendering.Screen.height);
        Matrix3x2.Invert(vm, out var inv);
        return cr.Transformed(cm * inv);
    }

    /// <summary>How far the content is scrolled past the viewport's start along an axis, and how far it can go.</summary>
    (float offset, float room) Axis(int axis)
    {
        if (content == null) return (0f, 0f);
        var v = View.rect;
        var c = ContentInView();
        float offset = axis == 0 ? v.x - c.x : v.y - c.y;
        float room = axis == 0 ? c.width - v.width : c.height - v.height;
        return (offset, MathF.Max(0f, room));
    }

    void SetNormalized(int axis, float fraction)
    {
        if (content == null) return;
        var (offset, room) = Axis(axis);
        float want = Mathx.Clamp01(fraction) * room;
        Shift(axis, offset - want);
        Clamp();
    }

    void Shift(int axis, float by)
    {
        var p = content!.anchoredPosition;
        if (axis == 0) p.X += by; else p.Y += by;
        content.anchoredPosition = p;
    }

    /// <summary>Moves the content back inside its limits and refreshes the scroll bars.</summary>
    public void Clamp()
    {
        if (content == null) return;
        var before = normalizedPosition;
        for (int axis = 0; axis < 2; axis++)
        {
            var (offset, room) = Axis(axis);
            float target = Math.Clamp(offset, 0f, room);
            if (MathF.Abs(target - offset) > 1e-4f) Shift(axis, offset - target);
        }
        SyncScrollbars();
        var after = normalizedPosition;
        if (Vector2.DistanceSquared(before, after) > 1e-10f) onValueChanged.Invoke(after);
    }

    void SyncScrollbars()
    {
        HookScrollbars();
        if (content == null) return;
        var v = View.rect;
        var c = ContentInView();
        if (horizontalScrollbar != null)
        {
            horizontalScrollbar.size = c.width <= 0f ? 1f : Mathx.Clamp01(v.width / c.width);
            horizontalScrollbar.SetValueWithoutNotify(horizontalNormalizedPosition);
        }
        if (verticalScrollbar != null)
        {
            verticalScrollbar.size = c.height <= 0f ? 1f : Mathx.Clamp01(v.height / c.height);
            verticalScrollbar.SetValueWithoutNotify(verticalNormalizedPosition);
        }
    }

    void HookScrollbars()
    {
        if (horizontalScrollbar != hookedH)
        {
            hookedH = horizontalScrollbar;
            hookedH?.onValueChanged.AddListener(v => { if (hookedH != null) horizontalNormalizedPosition = v; });
        }
        if (verticalScrollbar != hookedV)
        {
            hookedV = verticalScrollbar;
            hookedV?.onValueChanged.AddListener(v => { if (hookedV != null) verticalNormalizedPosition = v; });
        }
    }

    Vector2 PointerInView(Vector2 screen) => UiSpace.ScreenToLocal(View, screen, out var p) ? p : Vector2.Zero;

    public void OnBeginDrag(PointerEventData e)
    {
        if (content == null) return;
        dragging = true;
        dragStartContent = content.anchoredPosition;
        dragStartPointer = PointerInView(e.pressPosition);
    }

    public void OnDrag(PointerEventData e)
    {
        if (!dragging || content == null) return;
        var d = PointerInView(e.position) - dragStartPointer;
        var p = dragStartContent;
        if (horizontal) p.X += d.X;
        if (vertical) p.Y += d.Y;
        content.anchoredPosition = p;
        Clamp();
    }

    public void OnEndDrag(PointerEventData e) => dragging = false;

    /// <summary>The wheel: up shows what is above (or to the left when only horizontal).</summary>
    public void OnScroll(PointerEventData e)
    {
        if (content == null) return;
        float by = e.scrollDelta * scrollSensitivity;
        if (vertical) Shift(1, by);
        else if (horizontal) Shift(0, by);
        Clamp();
    }

    protected override void Awake()
    {
        var view = View;
        if (view.gameObject.GetComponent<RectMask>() == null) view.gameObject.AddComponent<RectMask>();
        HookScrollbars();
    }

    protected override void LateUpdate()
    {
        if (!dragging) Clamp();
    }

    protected internal override void OnCloned(Component original)
    {
        onValueChanged = ((ScrollRect)original).onValueChanged.CopyFor(original, this);
        hookedH = hookedV = null;
    }
}
