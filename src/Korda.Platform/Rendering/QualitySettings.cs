namespace Korda.Platform.Rendering;

/// <summary>How textures are filtered when seen at a slant.</summary>
public enum AnisotropicFiltering
{
    /// <summary>Plain smoothing on every texture.</summary>
    Disable,
    /// <summary>Slant filtering on the textures that ask for it (<see cref="Texture2D.anisoLevel"/> above 1).</summary>
    Enable,
    /// <summary>Slant filtering forced on every texture.</summary>
    ForceEnable,
}

/// <summary>
/// The quality presets, low to high (one table), the chosen one and the texture filtering. Chosen by the
/// game, read by the drawing each frame.
/// </summary>
public static class QualitySettings
{
    /// <summary>The presets by index: 0 low, 1 medium, 2 high.</summary>
    public static readonly IReadOnlyList<QualityPreset> Presets =
    [
        new("Low", antiAliasing: 0, sceneryDensity: 0.6f),
        new("Medium", antiAliasing: 1, sceneryDensity: 0.8f),
        new("High", antiAliasing: 2, sceneryDensity: 1f),
    ];

    const int StartLevel = 2;
    static int level = StartLevel;

    static QualitySettings() => Core.Engine.Resetting += static () =>
    {
        level = StartLevel;
        anisotropicFiltering = AnisotropicFiltering.Enable;
    };

    public static AnisotropicFiltering anisotropicFiltering = AnisotropicFiltering.Enable;

    /// <summary>The chosen preset's index.</summary>
    public static int GetQualityLevel() => level;

    /// <summary>Chooses a preset; an index outside the table changes nothing.</summary>
    public static void SetQualityLevel(int index)
    {
        if (index >= 0 && index < Presets.Count) level = index;
    }

    public static QualityPreset current => Presets[level];
}
