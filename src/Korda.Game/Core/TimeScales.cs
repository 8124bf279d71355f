namespace Korda.Game.Core;

/// <summary>
/// The time scales the game runs at. Components compare the time scale with <see cref="Driving"/> exactly to
/// know that the player is driving with no window open.
/// </summary>
public static class TimeScales
{
    /// <summary>The main menu.</summary>
    public const float Menu = 1f;

    /// <summary>The career while driving; also the side modes' normal speed (except the traffic run).</summary>
    public const float Driving = 1.1f;

    /// <summary>The pause menu, the experience window, the quit-race dialog, photo mode and modal windows.</summary>
    public const float Paused = 0.0001f;

    /// <summary>The global-map view and the side modes' end screens.</summary>
    public const float MapView = 0.00001f;

    /// <summary>The traffic run's speed at its start and after every resume (its run speeds up from there).</summary>
    public const float Traffic = 1.2f;

    /// <summary>A side mode's pause panel.</summary>
    public const float SideModePause = 0.00001f;

    /// <summary>The slow motion behind the racing and rally finish panels.</summary>
    public const float RaceFinish = 0.1f;
}
