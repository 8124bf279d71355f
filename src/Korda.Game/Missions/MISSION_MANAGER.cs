using Korda.Platform.Core;

namespace Korda.Game.Missions;

/// <summary>The story-mission scheduler.</summary>
public partial class MISSION_MANAGER : Behaviour
{
    /// <summary>A story mission is offered or running (the racing and rally side modes set it too).</summary>
    public static bool IN_MISSION;

    /// <summary>
    /// The story missions can be played in this build. Until they can, no career waits for the first mission:
    /// the truck starts as after it.
    /// </summary>
    public static bool STORY_PLAYABLE;
}
