namespace Korda.Game.Services;

/// <summary>
/// The photo-gallery picker. A computer has no photo gallery for the game to open, so the desktop picker opens
/// nothing and returns the short message the menu shows instead; nothing comes back to the game.
/// </summary>
public static class GalleryPicker
{
    public static (string rus, string eng) openCameraGallery(object? activity, bool flag)
    {
        _ = activity;
        _ = flag;
        return ("Галерея фото есть только на телефоне.", "The photo gallery is only on phones.");
    }
}
