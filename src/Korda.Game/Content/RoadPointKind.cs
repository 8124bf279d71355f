namespace Korda.Game.Content;

public enum RoadPointKind
{
    /// <summary>[x, z]: the height follows the terrain.</summary>
    Free,
    /// <summary>[x, y, z]: the road surface is held at y.</summary>
    Fixed,
    /// <summary>"#id": a junction of the layout.</summary>
    Junction,
    /// <summary>"@id", "@id+15", "@id-15": a pose, or a point that many metres ahead of or behind it along its heading.</summary>
    Pose,
}
