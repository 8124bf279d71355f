using Korda.Platform.Core;

namespace Korda.Game.Missions;

/// <summary>The story-mission scheduler.</summary>
public partial class MISSION_MANAGER : Behaviour
{
    /// <summary>A story mission is offered or running (the racing and rally side modes set it too).</summary>
    public static bool IN_MISSION;
}
