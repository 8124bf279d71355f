using Korda.Platform.Core;

namespace Korda.Platform.UI;

/// <summary>Clips the drawing and the pointer hits of everything below this element to its rectangle.</summary>
public sealed class RectMask : Behaviour
{
    public RectTransform rectTransform => UiObjects.RectOf(gameObject);
}
