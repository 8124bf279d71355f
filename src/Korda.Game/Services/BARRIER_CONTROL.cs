using System.Numerics;
using Korda.Platform.Core;
using Korda.Platform.Physics;

namespace Korda.Game.Services;

/// <summary>
/// A wash hall's door: it rises while the truck stands before it and comes down again behind it. The exit door
/// rises only once the truck has been inside the hall, and closing clears that, so the hall is left one way.
/// </summary>
public sealed class BARRIER_CONTROL : Behaviour
{
    public const float OpenHeight = 5.5f, Speed = 2.5f;

    /// <summary>1 while a closed barrier waits for the horn of the truck standing before it.</summary>
    public static int BARRIER_;

    /// <summary>The exit door (else the entry door).</summary>
    public bool EXIT;
    /// <summary>The door leaf that rises.</summary>
    public Transform? DOOR;
    /// <summary>0 closed, 1 open.</summary>
    public float open;
    bool truckNear, wasOpen;

    protected override void OnTriggerStay(Collider other)
    {
        if (other.gameObject.CompareTag("Player")) truckNear = true;
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.gameObject.CompareTag("Player")) truckNear = false;
    }

    /// <summary>Whether the door is to be open now.</summary>
    public bool WantsOpen => truckNear && (!EXIT || WASH_CAM_TRIGGER.AFTER_WASH);

    protected override void Update()
    {
        float target = WantsOpen ? 1f : 0f;
        if (open == target) return;
        open = Math.Clamp(open + MathF.Sign(target - open) * Speed * Time.deltaTime / OpenHeight * 2f, 0f, 1f);
        if (open >= 1f) wasOpen = true;
        if (DOOR != null) DOOR.localPosition = new Vector3(0f, open * OpenHeight, 0f);
        // the exit door shut again: the next way out needs a new visit to the hall
        if (EXIT && wasOpen && open <= 0f)
        {
            WASH_CAM_TRIGGER.AFTER_WASH = false;
            wasOpen = false;
        }
    }
}
