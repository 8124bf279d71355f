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

    /// <summary>Drops an offered or running story mission (the truck is leaving for the other map).</summary>
    public static void CANCEL() => IN_MISSION = false;

    /// <summary>The scheduler starts afresh: no mission is offered until the first unfinished one comes round.</summary>
    public static void LOAD_ZADANIE() => IN_MISSION = false;
}
