using Korda.Game.RoadLife;

namespace Korda.Game.Services;

public static partial class ServiceMembers
{
    /// <summary>A property: never red, a chase only withholds the prompt.</summary>
    public static readonly ServiceMember House = new()
    {
        Name = nameof(HOUSE_SERVICE),
        Flag = static () => HOUSE_SERVICE.V_HOUSE,
        SetFlag = static v => HOUSE_SERVICE.V_HOUSE = v,
        Usable = static () => !DPS_PATRUL.CHASE,
    };
}
