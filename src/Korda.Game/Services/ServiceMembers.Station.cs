using Korda.Game.RoadLife;

namespace Korda.Game.Services;

public static partial class ServiceMembers
{
    /// <summary>
    /// The service station: only the truck's main collider leaving clears its flag, a chase is the only block,
    /// and its prompt does not wait for the blur to clear.
    /// </summary>
    public static readonly ServiceMember Station = new()
    {
        Name = nameof(CTO_SERVICE),
        Flag = static () => CTO_SERVICE.V_CTO,
        SetFlag = static v => CTO_SERVICE.V_CTO = v,
        AnyColliderClears = false,
        Red = static () => DPS_PATRUL.CHASE,
        Usable = static () => !DPS_PATRUL.CHASE,
        CameraChangeWhilePrompt = true,
        Greeting = new Greetings("Станция Технического Обслуживания в вашем распоряжении!", "The Technical Service Station is at your disposal!"),
    };
}
