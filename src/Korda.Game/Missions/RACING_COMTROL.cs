using Korda.Platform.Core;

namespace Korda.Game.Missions;

/// <summary>The story missions' street race.</summary>
public partial class RACING_COMTROL : Behaviour
{
    /// <summary>A race start countdown runs; the player's truck is held meanwhile.</summary>
    public static bool start_race;

    /// <summary>A story-mission street race is on: no traffic cars and no pedestrians are spawned meanwhile.</summary>
    public static bool RACE_NOW;
}
