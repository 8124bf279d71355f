using Korda.Platform.Core;
using Korda.Platform.Physics;

namespace Korda.Game.Services;

/// <summary>The car-wash hall's inside: the truck in it sees the hall's interior, and the exit door may open once it has been in.</summary>
public class WASH_CAM_TRIGGER : Behaviour
{
    /// <summary>True while the truck is inside the car-wash hall with the chase camera in charge: the camera goes to the cab view.</summary>
    public static bool CAM_WASH;
    /// <summary>The truck has been inside the hall; the exit door opens only while it is set and clears it when it closes.</summary>
    public static bool AFTER_WASH;

    /// <summary>The hall's interior, shown only while the truck is inside.</summary>
    public GameObject? INTERIER;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.gameObject.CompareTag("Player")) return;
        INTERIER?.SetActive(true);
        CAM_WASH = true;
        AFTER_WASH = true;
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (!other.gameObject.CompareTag("Player")) return;
        INTERIER?.SetActive(false);
        CAM_WASH = false;
    }
}
