namespace Korda.Game.Content.World;

/// <summary>
/// How finely the ground is drawn, set when a driving scene starts: the pixel error of the terrain (a larger
/// error draws the coarse ground nearer) and the base-map distance (the detailed ground is never drawn beyond
/// it). Every map's streamer reads it, also a map loaded later.
/// </summary>
public static class TerrainDetail
{
    /// <summary>The pixel error the ground is built for; the detailed ground then reaches its full share.</summary>
    public const float SceneError = 10f;

    /// <summary>Pixel errors for the terrain settings 0, 1, 2 in the career and in the climb scene; 3 keeps the scene's own.</summary>
    public static readonly IReadOnlyList<float> CareerErrors = [150f, 50f, 25f];
    public static readonly IReadOnlyList<float> ClimbErrors = [90f, 30f, 15f];
    /// <summary>The base-map distance is the far plane less this.</summary>
    public const float BasemapMargin = 40f;

    public static float PixelError = SceneError;
    public static float BasemapDistance = float.PositiveInfinity;

    /// <summary>The share of its reach the detailed ground is drawn within at the present pixel error: 1 at the scene's own.</summary>
    public static float NearFactor => PixelError <= SceneError ? 1f : MathF.Sqrt(SceneError / PixelError);

    /// <summary>Applies a terrain setting (0..2; others keep the scene's error) and a far plane.</summary>
    public static void Apply(int terrain, float farPlane, IReadOnlyList<float> errors)
    {
        PixelError = terrain >= 0 && terrain < errors.Count ? errors[terrain] : SceneError;
        BasemapDistance = farPlane - BasemapMargin;
    }
}
