using Korda.Game.Core;
using Korda.Game.Missions;
using Korda.Game.Modes;
using Korda.Game.RoadLife;

namespace Korda.Game.Services;

public static partial class ServiceMembers
{
    /// <summary>The stadium: no prompt during a chase, a cargo job, a story mission or at an open passenger stop.</summary>
    public static readonly ServiceMember Stadium = new()
    {
        Name = nameof(RACE_POINT),
        Flag = static () => RACE_POINT.V_STADIUM,
        SetFlag = static v => RACE_POINT.V_STADIUM = v,
        Usable = static () => !DPS_PATRUL.CHASE && GAME.CARGO_MODE == 0 && !MISSION_MANAGER.IN_MISSION && PASSENGER_SERVICE.V_PASSENGER == 0,
        CameraChangeWhilePrompt = true,
    };
}
