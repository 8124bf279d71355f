namespace Korda.Game.Content;

public enum PoseFrame
{
    /// <summary>Coordinates are world coordinates.</summary>
    world,
    /// <summary>Coordinates are local to the marker templates, whose root stands at the layout's marker origin.</summary>
    marker,
}
