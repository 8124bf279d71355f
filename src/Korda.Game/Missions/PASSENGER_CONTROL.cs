using Korda.Platform.Core;
using Korda.Platform.Rendering;

namespace Korda.Game.Missions;

/// <summary>
/// A hitch-hiker waiting by the road (tag "PASSENGER"): names its cab figure, and goes when the camera is far,
/// when a passenger is taken aboard or when the offer was declined.
/// </summary>
public sealed class PASSENGER_CONTROL : Behaviour
{
    /// <summary>The frames between two looks at the camera's distance.</summary>
    public const int CheckEvery = 400;
    /// <summary>Farther than this from the camera, metres, the figure goes.</summary>
    public const float FarAway = 380f;

    /// <summary>The matching cab figure in the passenger service's list.</summary>
    public int ID;
    public float distance;

    protected override void Awake() => PASSENGER_SERVICE.MAN_ID = ID;

    protected override void Update()
    {
        if (Time.frameCount % CheckEvery == 0 && Camera.main is { } cam)
        {
            distance = System.Numerics.Vector3.Distance(transform.position, cam.transform.position);
            if (distance > FarAway) Destroy(gameObject);
        }
        if (PASSENGER_SERVICE.PASSENGER_CANCEL == 1 || PASSENGER_SERVICE.PASSENGER_PICKUP)
        {
            PASSENGER_SERVICE.PASSENGER_CANCEL = 0;
            Destroy(gameObject);
        }
    }
}
