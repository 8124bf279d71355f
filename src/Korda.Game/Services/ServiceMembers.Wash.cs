using Korda.Game.RoadLife;
using Korda.Platform.Core;

namespace Korda.Game.Services;

public static partial class ServiceMembers
{
    /// <summary>Fully transparent: the car wash's markers while its window is open.</summary>
    public static readonly Color Hidden = new(0f, 0f, 0f, 0f);

    /// <summary>The car wash bay: never red, the prompt only with the engine running, no camera request at the stop.</summary>
    public static readonly ServiceMember Wash = new()
    {
        Name = nameof(WASH_SERVICE),
        Flag = static () => WASH_SERVICE.V_WASH,
        SetFlag = static v => WASH_SERVICE.V_WASH = v,
        Usable = static () => !DPS_PATRUL.CHASE,
        NeedsEngine = true,
        CameraRequestOnStop = false,
        Greeting = new Greetings("Сеть Автомоек 24 приветствует вас! Что вас интересует?", "Carwash Network 24 welcomes you! What are you interested in?"),
    };
}
