namespace Korda.Platform.Desktop;

/// <summary>
/// Draws over the world in the window each frame, after the world and its picture effects and before the
/// frame is shown (the interface). Register with <see cref="DesktopFrontend.Overlays"/>. It is called with the
/// window's size in pixels, in the window library's 2D state: origin at the top left, y down.
/// </summary>
public interface IOverlayRenderer
{
    void Draw(int width, int height);
}
