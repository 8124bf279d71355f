using Korda.Platform.Core;

namespace Korda.Game.Services;

/// <summary>The car-wash hall's camera trigger.</summary>
public class WASH_CAM_TRIGGER : Behaviour
{
    /// <summary>True while the truck is inside the car-wash hall: the camera goes to the cab view.</summary>
    public static bool CAM_WASH;
}
