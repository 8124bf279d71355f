namespace Korda.Platform.Desktop.UI;

/// <summary>Puts the interface on the window: its font and measurer, its drawing after the world, camera pictures.</summary>
public static class DesktopUi
{
    public static void Attach()
    {
        var renderer = UiRenderer.Install();
        if (!DesktopFrontend.Overlays.Contains(renderer)) DesktopFrontend.Overlays.Add(renderer);
        UiTextures.RenderTextureSource = rt => DesktopTextures.Get(rt);
    }

    /// <summary>Takes the interface off the window and frees its font (before the window closes).</summary>
    public static void Detach()
    {
        if (UiRenderer.Current is not { } renderer) return;
        DesktopFrontend.Overlays.Remove(renderer);
        renderer.Dispose();
        UiTextures.RenderTextureSource = null;
    }
}
