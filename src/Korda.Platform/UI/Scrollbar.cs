using System.Numerics;
using Korda.Platform.Core;

namespace Korda.Platform.UI;

/// <summary>
/// A bar with a handle whose length is <see cref="size"/> of the track and whose place is <see cref="value"/>
/// (0 to 1 in the bar's direction; optionally in steps). Dragging the handle or pressing on the track moves it.
/// </summary>
public sealed class Scrollbar : Selectable, IDragHandler, IBeginDragHandler
{
    float current, handleSize = 0.2f;
    float grabOffset;

    public SliderDirection direction = SliderDirection.LeftToRight;
    /// <summary>0 for a continuous value, else the number of places the handle can take.</summary>
    public int numberOfSteps;
    public UiEvent<float> onValueChanged = new();
    public RectTransform? handleRect;

    public float value
    {
        get => Stepped(current);
        set => Set(value, true);
    }

    public float size
    {
        get => handleSize;
        set { handleSize = Mathx.Clamp01(value); UpdateVisuals(); }
    }

    public void SetValueWithoutNotify(float v) => Set(v, false);

    float Stepped(float v)
    {
        v = float.IsNaN(v) ? 0f : Mathx.Clamp01(v);
        if (numberOfSteps > 1) v = MathF.Round(v * (numberOfSteps - 1)) / (numberOfSteps - 1);
        return v;
    }

    void Set(float v, bool notify)
    {
        v = Stepped(v);
        bool changed = v != current;
        current = v;
        UpdateVisuals();
        if (changed && notify) onValueChanged.Invoke(v);
    }

    bool horizontal => direction is SliderDirection.LeftToRight or SliderDirection.RightToLeft;
    bool reversed => direction is SliderDirection.RightToLeft or SliderDirection.BottomToTop;

    public void UpdateVisuals()
    {
        if (handleRect == null) return;
        float v = reversed ? 1f - value : value;
        float start = v * (1f - handleSize);
        var aMin = handleRect.anchorMin;
        var aMax = handleRect.anchorMax;
        if (horizontal) { aMin.X = start; aMax.X = start + handleSize; }
        else { aMin.Y = start; aMax.Y = start + handleSize; }
        handleRect.anchorMin = aMin;
        handleRect.anchorMax = aMax;
    }

    RectTransform Track => handleRect?.parentRect ?? rectTransform;

    /// <summary>The fraction along the track (0 at its start in interface space) under a window point.</summary>
    float AlongTrack(Vector2 screenPoint)
    {
        var track = Track;
        if (!UiSpace.ScreenToLocal(track, screenPoint, out var local)) return float.NaN;
        var r = track.rect;
        return horizontal ? (r.width <= 0f ? 0f : (local.X - r.x) / r.width) : (r.height <= 0f ? 0f : (local.Y - r.y) / r.height);
    }

    void MoveTo(float along)
    {
        if (float.IsNaN(along)) return;
        float room = 1f - handleSize;
        float start = room <= 0f ? 0f : (along - grabOffset) / room;
        value = reversed ? 1f - start : start;
    }

    float HandleStart() => (reversed ? 1f - value : value) * (1f - handleSize);

    public override void OnPointerDown(PointerEventData e)
    {
        base.OnPointerDown(e);
        if (!IsUsable()) return;
        float along = AlongTrack(e.position);
        float start = HandleStart();
        // on the handle keep the grip point; on the track centre the handle under the pointer
        grabOffset = along >= start && along <= start + handleSize ? along - start : handleSize * 0.5f;
        MoveTo(along);
    }

    public void OnBeginDrag(PointerEventData e) { }

    public void OnDrag(PointerEventData e)
    {
        if (IsUsable()) MoveTo(AlongTrack(e.position));
    }

    protected override void Awake()
    {
        base.Awake();
        UpdateVisuals();
    }

    protected internal override void OnCloned(Component original) =>
        onValueChanged = ((Scrollbar)original).onValueChanged.CopyFor(original, this);
}
