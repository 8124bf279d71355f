namespace Korda.Platform.Core;

/// <summary>Runs the game without a window at a fixed 1/60 s frame.</summary>
public sealed class HeadlessFrontend : IFrontend
{
    public bool ShouldClose => false;
    public float BeginFrame() => 1f / 60f;
    public void Draw() { }
    public void EndFrame() { }
    public bool SaveScreenshot(string path) => false;
    public void Dispose() { }
}
