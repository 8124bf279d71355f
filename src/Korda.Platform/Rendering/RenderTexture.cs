namespace Korda.Platform.Rendering;

/// <summary>A picture a camera draws into (the minimap, the mirror), shown by an image of the interface.</summary>
public sealed class RenderTexture
{
    public int width { get; }
    public int height { get; }
    public RenderTexture(int width, int height)
    {
        this.width = Math.Max(1, width);
        this.height = Math.Max(1, height);
    }
}
