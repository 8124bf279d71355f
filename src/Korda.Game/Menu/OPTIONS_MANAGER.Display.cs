/*
 * Turns each press of a display-settings button into a stored choice and, where one is given, an
 * immediate effect. The handlers pass Choose a key and the button's position in that key's group;
 * Choose marks the button, writes the value at that position, runs the effect and then flushes the
 * store. Because the write comes first, an effect may read its own key back, as the render size
 * and the GAME statics do. The key must be one listed in Groups, since the lookup throws on an
 * unknown one.
 */
using Korda.Game.Core;
using Korda.Platform.Core;
using Korda.Platform.Effects;
using Korda.Platform.Rendering;
using static Korda.Game.Core.KeyCatalogue;

namespace Korda.Game.Menu;

// The display settings: frame pacing, render size, quality preset, filtering, view distance, terrain, shadows,
// headlights, the cameras' film noise and old colours, falling leaves, screen weather and the driver's hands.
public partial class OPTIONS_MANAGER
{
    /// <summary>
    /// Only the profile's own buttons are marked here. The other groups take their marks from the
    /// store again when LOAD_SETTINGS runs, which closing the video page does.
    /// </summary>
    public void SET_GRAPHICS_PROFILE_LOW() => Choose("GRAPHICS_PROFILE", 0, () => MENU_MANAGER.SET_GRAPHICS_PROFILE(0));
    public void SET_GRAPHICS_PROFILE_MED() => Choose("GRAPHICS_PROFILE", 1, () => MENU_MANAGER.SET_GRAPHICS_PROFILE(1));
    public void SET_GRAPHICS_PROFILE_HIGH() => Choose("GRAPHICS_PROFILE", 2, () => MENU_MANAGER.SET_GRAPHICS_PROFILE(2));

    /// <summary>
    /// The index is a position in the group's list 60, 70, 80, 90, 100 and not the percentage
    /// itself: index 1 stores 70, which APPLY_RESOLUTION then reads back.
    /// </summary>
    public void SET_VIDEO_60() => Choose("RESOLUTION", 0, APPLY_RESOLUTION);
    public void SET_VIDEO_70() => Choose("RESOLUTION", 1, APPLY_RESOLUTION);
    public void SET_VIDEO_80() => Choose("RESOLUTION", 2, APPLY_RESOLUTION);
    public void SET_VIDEO_90() => Choose("RESOLUTION", 3, APPLY_RESOLUTION);
    public void SET_VIDEO_100() => Choose("RESOLUTION", 4, APPLY_RESOLUTION);

    /// <summary>
    /// The index serves twice, as the position of the stored value and as the engine's quality
    /// level, so the order of the levels has to match the buttons.
    /// </summary>
    public void SET_TEXTURE_LOW() => Choose("TEXTURE", 0, () => QualitySettings.SetQualityLevel(0));
    public void SET_TEXTURE_MED() => Choose("TEXTURE", 1, () => QualitySettings.SetQualityLevel(1));
    public void SET_TEXTURE_HIGH() => Choose("TEXTURE", 2, () => QualitySettings.SetQualityLevel(2));

    public void SET_FILTER_LOW() => Choose("FILTER", 0, () => APPLY_FILTER(0));
    public void SET_FILTER_MED() => Choose("FILTER", 1, () => APPLY_FILTER(1));
    public void SET_FILTER_HIGH() => Choose("FILTER", 2, () => APPLY_FILTER(2));

    // view distance and terrain take effect when a driving scene starts
    public void SET_DISTANCE_LOW() => Choose("VIEW_DISTANCE", 0);
    public void SET_DISTANCE_MED() => Choose("VIEW_DISTANCE", 1);
    public void SET_DISTANCE_HIGH() => Choose("VIEW_DISTANCE", 2);
    public void SET_DISTANCE_ULTRA() => Choose("VIEW_DISTANCE", 3);
    public void SET_TERRAIN_LOW() => Choose("TERRAIN", 0);
    public void SET_TERRAIN_MED() => Choose("TERRAIN", 1);
    public void SET_TERRAIN_HIGH() => Choose("TERRAIN", 2);
    public void SET_TERRAIN_ULTRA() => Choose("TERRAIN", 3);

    public void SET_SHADOW_OFF() => Choose("SHADOW", 0, () => Shadows(false));
    public void SET_SHADOW_ON() => Choose("SHADOW", 1, () => Shadows(true));

    /// <summary>
    /// With no effect passed, the choice is marked, stored and flushed, and nothing in the menu
    /// room changes.
    /// </summary>
    public void SET_LIGHT_LOW() => Choose("LIGHT_QUALITY", 0);
    public void SET_LIGHT_HIGH() => Choose("LIGHT_QUALITY", 1);

    public void SET_NOISE_OFF() => Choose("NOISE", 0, () => OnCameras<FilmNoiseEffect>(false));
    public void SET_NOISE_ON() => Choose("NOISE", 1, () => OnCameras<FilmNoiseEffect>(true));
    public void SET_VINTAGE_OFF() => Choose("VINTAGE", 0, () => OnCameras<VintageEffect>(false));
    public void SET_VINTAGE_ON() => Choose("VINTAGE", 1, () => OnCameras<VintageEffect>(true));

    /// <summary>
    /// The static is filled from the key just written, so the running game and the store hold the
    /// same value.
    /// </summary>
    public void SET_LEAVES_OFF() => Choose("LEAVES", 0, () => GAME.LEAVES = ReadInt("LEAVES"));
    public void SET_LEAVES_ON() => Choose("LEAVES", 1, () => GAME.LEAVES = ReadInt("LEAVES"));
    public void SET_WEATHER_OFF() => Choose("WEATHER_EFFECTS", 0, () => GAME.WEATHER_EFFECTS = ReadInt("WEATHER_EFFECTS"));
    public void SET_WEATHER_ON() => Choose("WEATHER_EFFECTS", 1, () => GAME.WEATHER_EFFECTS = ReadInt("WEATHER_EFFECTS"));
    public void SET_HANDS_OFF() => Choose("HANDS", 0, () => GAME.HANDS = ReadInt("HANDS"));
    public void SET_HANDS_ON() => Choose("HANDS", 1, () => GAME.HANDS = ReadInt("HANDS"));

    /// <summary>The render size for a native size and a percentage: whole pixels, the product first.</summary>
    public static (int width, int height) RenderSize(int nativeWidth, int nativeHeight, int percent) =>
        (nativeWidth * percent / 100, nativeHeight * percent / 100);

    /// <summary>Asks for the stored render size, "SCR_WIDTH" x "RESOLUTION" % by "SCR_HEIGHT" alike, full screen.</summary>
    public static void APPLY_RESOLUTION()
    {
        // Integer division drops the fraction: a stored 1366 x 768 at 70 gives 95620 / 100 = 956
        // by 53760 / 100 = 537. Dividing the percentage by 100 first would give 0 for anything
        // below 100.
        var (w, h) = RenderSize(ReadInt("SCR_WIDTH"), ReadInt("SCR_HEIGHT"), ReadInt("RESOLUTION"));
        Screen.SetResolution(w, h, true);
    }

    /// <summary>Texture filtering: 0 plain, 1 slant filtering where a texture asks for it, 2 on every texture; others change nothing.</summary>
    public static void APPLY_FILTER(int filter)
    {
        switch (filter)
        {
            case 0: QualitySettings.anisotropicFiltering = AnisotropicFiltering.Disable; break;
            case 1: QualitySettings.anisotropicFiltering = AnisotropicFiltering.Enable; break;
            case 2: QualitySettings.anisotropicFiltering = AnisotropicFiltering.ForceEnable; break;
        }
    }

    void Shadows(bool on)
    {
        Show(SHADOW2, on);
        Show(SHADOW, on);
    }

    void OnCameras<T>(bool on) where T : Behaviour
    {
        // A camera that is not wired, or that lacks the effect, is passed over and the remaining
        // ones are still switched.
        foreach (var cam in new[] { CAM1, CAM2, CAM3 })
        {
            var effect = cam?.GetComponent<T>();
            if (effect != null) effect.enabled = on;
        }
    }
}
