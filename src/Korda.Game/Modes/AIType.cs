namespace Korda.Game.Modes;

/// <summary>What a race driver follows.</summary>
public enum AIType
{
    FollowWaypoints = 0,
    ChasePlayer = 1,
}
