using System.Numerics;
using Korda.Platform.Core;

namespace Korda.Platform.UI;

/// <summary>
/// A value between a minimum and a maximum set by dragging along the control (or pressing on it, or the arrow
/// keys along its axis while selected), optionally in whole numbers. The fill's anchors and the handle's
/// anchors follow the value.
/// </summary>
public sealed class Slider : Selectable, IDragHandler
{
    float current;

    public float minValue;
    public float maxValue = 1f;
    public bool wholeNumbers;
    public SliderDirection direction = SliderDirection.LeftToRight;
    public UiEvent<float> onValueChanged = new();
    /// <summary>The filled part, stretched from the start to the value.</summary>
    public RectTransform? fillRect;
    /// <summary>The knob, placed at the value.</summary>
    public RectTransform? handleRect;

    public float value
    {
        get => Clean(current);
        set => Set(value, true);
    }

    public float normalizedValue
    {
        get => Mathx.Approximately(minValue, maxValue) ? 0f : Mathx.InverseLerp(minValue, maxValue, value);
        set => this.value = Mathx.Lerp(minValue, maxValue, value);
    }

    public void SetValueWithoutNotify(float v) => Set(v, false);

    public Slider Bind(EngineObject target, string handler, int? argument = null)
    {
        onValueChanged.Bind(target, handler, argument);
        return this;
    }

    float Clean(float v)
    {
        if (float.IsNaN(v)) v = minValue;
        float lo = MathF.Min(minValue, maxValue), hi = MathF.Max(minValue, maxValue);
        v = Math.Clamp(v, lo, hi);
        if (wholeNumbers) v = MathF.Round(v, MidpointRounding.AwayFromZero);
        return v;
    }

    void Set(float v, bool notify)
    {
        v = Clean(v);
        bool changed = v != current;
        current = v;
        UpdateVisuals();
        if (changed && notify) onValueChanged.Invoke(v);
    }

    bool horizontal => direction is SliderDirection.LeftToRight or SliderDirection.RightToLeft;
    bool reversed => direction is SliderDirection.RightToLeft or SliderDirection.BottomToTop;

    /// <summary>Places the fill and the handle by the value.</summary>
    public void UpdateVisuals()
    {
        float n = normalizedValue;
        int axis = horizontal ? 0 : 1;
        // interface space has y down, so a slider growing upwards runs from 1 to 0 on the y axis
        float start = reversed ? 1f : 0f;
        float at = reversed ? 1f - n : n;
        if (fillRect != null)
        {
            var aMin = fillRect.anchorMin;
            var aMax = fillRect.anchorMax;
            SetAxis(ref aMin, axis, MathF.Min(start, at));
            SetAxis(ref aMax, axis, MathF.Max(start, at));
            fillRect.anchorMin = aMin;
            fillRect.anchorMax = aMax;
        }
        if (handleRect != null)
        {
            var aMin = handleRect.anchorMin;
            var aMax = handleRect.anchorMax;
            SetAxis(ref aMin, axis, at);
            SetAxis(ref aMax, axis, at);
            handleRect.anchorMin = aMin;
            handleRect.anchorMax = aMax;
        }
    }

    static void SetAxis(ref Vector2 v, int axis, float x)
    {
        if (axis == 0) v.X = x; else v.Y = x;
    }

    /// <summary>The rectangle the pointer slides along: the handle's or the fill's parent, else the slider itself.</summary>
    RectTransform Track => handleRect?.parentRect ?? fillRect?.parentRect ?? rectTransform;

    /// <summary>The value under a window point.</summary>
    public float ValueAt(Vector2 screenPoint)
    {
        var track = Track;
        if (!UiSpace.ScreenToLocal(track, screenPoint, out var local)) return value;
        var r = track.rect;
        float n = horizontal
            ? (r.width <= 0f ? 0f : (local.X - r.x) / r.width)
            : (r.height <= 0f ? 0f : (local.Y - r.y) / r.height);
        n = Mathx.Clamp01(n);
        if (reversed) n = 1f - n;
        return Mathx.Lerp(minValue, maxValue, n);
    }

    /// <summary>The window point that stands for a value (the inverse of <see cref="ValueAt"/>).</summary>
    public Vector2 ScreenPointOf(float v)
    {
        var track = Track;
        var r = track.rect;
        float n = Mathx.Approximately(minValue, maxValue) ? 0f : Mathx.Clamp01(Mathx.InverseLerp(minValue, maxValue, Clean(v)));
        if (reversed) n = 1f - n;
        var local = horizontal ? new Vector2(r.x + r.width * n, r.center.Y) : new Vector2(r.center.X, r.y + r.height * n);
        return UiSpace.LocalToScreen(track, local);
    }

    public override void OnPointerDown(PointerEventData e)
    {
        base.OnPointerDown(e);
        if (IsUsable()) value = ValueAt(e.position);
    }

    public void OnDrag(PointerEventData e)
    {
        if (IsUsable()) value = ValueAt(e.position);
    }

    protected internal override bool OnMove(MoveDirection d)
    {
        bool along = horizontal ? d is MoveDirection.Left or MoveDirection.Right : d is MoveDirection.Up or MoveDirection.Down;
        if (!along || !IsUsable()) return false;
        float step = wholeNumbers ? 1f : (maxValue - minValue) * 0.1f;
        bool towardsEnd = d is MoveDirection.Right or MoveDirection.Up;
        if (direction is SliderDirection.RightToLeft or SliderDirection.TopToBottom) towardsEnd = !towardsEnd;
        value += towardsEnd ? step : -step;
        return true;
    }

    protected override void Awake()
    {
        base.Awake();
        current = Clean(current);
        UpdateVisuals();
    }

    protected internal override void OnCloned(Component original) =>
        onValueChanged = ((Slider)original).onValueChanged.CopyFor(original, this);
}
