namespace Korda.Game.RoadLife;

/// <summary>Which path a waypoint traffic car follows; forward and backward values of one container drive it alike.</summary>
public enum WAYPOINTS_
{
    FORWARD_1,
    BACKWARD_2,
    FORWARD_3,
    BACKWARD_3,
    FORWARD_4,
    BACKWARD_4,
    FORWARD_5,
    BACKWARD_5,
    FORWARD_6,
    BACKWARD_6,
}
