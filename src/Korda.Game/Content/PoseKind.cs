namespace Korda.Game.Content;

/// <summary>What stands at a pose, which decides how it meets the ground.</summary>
public enum PoseKind
{
    /// <summary>The player's truck (or another truck): its root stands a little above the road.</summary>
    truck,
    /// <summary>A car, such as the mafia's waiting car: its root stands up to a metre above the ground.</summary>
    car,
    /// <summary>A marker that lies flat on the ground.</summary>
    marker,
    /// <summary>An object set on the ground (a block post, a patrol).</summary>
    @object,
    /// <summary>A camera: anywhere above the ground.</summary>
    camera,
}
