using Korda.Platform.Core;

namespace Korda.Game.Content.World;

/// <summary>
/// What a sector volume stands for, on the volume's object beside its trigger box: the sector number, the name of
/// the sector's additive scene and whether the volume loads and unloads that scene. The streaming rules read it.
/// </summary>
public sealed class SectorVolume : Component
{
    public int current_sector;
    public string MAP_NAME = "";
    public bool dynamic_loading = true;

    /// <summary>The name of a sector volume's object: "SECTOR_" and its number.</summary>
    public static string ObjectName(int number) => "SECTOR_" + number;
}
