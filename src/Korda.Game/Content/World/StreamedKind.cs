namespace Korda.Game.Content.World;

/// <summary>What a streamed piece is, for the settings that draw it nearer or farther.</summary>
public enum StreamedKind
{
    /// <summary>Drawn by its share of the view distance alone (water).</summary>
    Plain,
    /// <summary>Ground, drawn in detail by the terrain settings.</summary>
    Ground,
    /// <summary>Woods and road details, drawn by the quality preset's scenery density.</summary>
    Scenery,
}
