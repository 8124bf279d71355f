using System.Numerics;

namespace Korda.Platform.UI;

/// <summary>One drawn element of a canvas as laid out this frame.</summary>
public sealed class UiNode
{
    public required RectTransform rectTransform;
    public required Graphic graphic;
    /// <summary>The element's rectangle in its own space.</summary>
    public Rect rect;
    /// <summary>From the element's own space to its root canvas's space.</summary>
    public Matrix3x2 toCanvas;
    /// <summary>Opacity of the canvas groups above.</summary>
    public float groupAlpha = 1f;
    public bool groupInteractable = true;
    public bool groupBlocksRaycasts = true;
    /// <summary>The clip rectangle of the masks above, in root canvas space; null when unclipped.</summary>
    public Rect? clip;
}
