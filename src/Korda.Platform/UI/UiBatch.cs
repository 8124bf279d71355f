namespace Korda.Platform.UI;

/// <summary>The elements of one canvas (or of a nested canvas with its own sorting order), in drawing order.</summary>
public sealed class UiBatch
{
    public required Canvas rootCanvas;
    public int sortingOrder;
    /// <summary>Window pixels per canvas unit (1 for a world canvas).</summary>
    public float scale = 1f;
    public bool world => rootCanvas.renderMode == CanvasRenderMode.WorldSpace;
    public readonly List<UiNode> nodes = new();
    internal long order;
}
