namespace Korda.Platform.Rendering;

/// <summary>
/// One of the game's quality presets: how edges are smoothed and how much of the scenery is drawn.
/// </summary>
/// <param name="name">Shown nowhere; names the preset in logs and the benchmark.</param>
/// <param name="antiAliasing">Edge smoothing over the drawn world: 0 none, 1 a light pass, 2 a full pass.</param>
/// <param name="sceneryDensity">Share (0..1] of the scenery's reach it is drawn within (woods, roadside details).</param>
public sealed record QualityPreset(string name, int antiAliasing, float sceneryDensity);
