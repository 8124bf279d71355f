using System.Numerics;
using Korda.Platform.Core;

namespace Korda.Platform.UI;

/// <summary>
/// Stacks the element's shown children from the top in sibling order, centred across, a fixed gap apart, and
/// makes the element as tall as the stack (the content of a scroll view). Arranges after the frame's updates,
/// so a child moved among its siblings during the frame is in its new place when drawn.
/// </summary>
public sealed class VerticalLayoutGroup : Behaviour
{
    public float padding = 8f;
    public float spacing = 8f;

    protected override void LateUpdate() => Arrange();

    public void Arrange()
    {
        var t = transform;
        float y = padding;
        for (int i = 0; i < t.childCount; i++)
        {
            var child = t.GetChild(i).gameObject;
            if (!child.activeSelf || child.destroyed) continue;
            var rt = UiObjects.RectOf(child);
            rt.anchorMin = rt.anchorMax = new Vector2(0.5f, 0f);
            rt.pivot = new Vector2(0.5f, 0f);
            rt.anchoredPosition = new Vector2(0f, y);
            y += rt.sizeDelta.Y + spacing;
        }
        var own = UiObjects.RectOf(gameObject);
        own.sizeDelta = new Vector2(own.sizeDelta.X, y - spacing + padding);
    }
}
