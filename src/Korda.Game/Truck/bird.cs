using System.Numerics;
using Korda.Platform.Core;

namespace Korda.Game.Truck;

/// <summary>A bird flying in circles: it turns 7 degrees a second about its own up and flies on at 5 units a second.</summary>
public class bird : Behaviour
{
    public const float TurnDegrees = 7f, Speed = 5f;

    protected override void LateUpdate()
    {
        float dt = Time.deltaTime;
        transform.rotation *= Rotation.Euler(0f, TurnDegrees * dt, 0f);
        transform.position += transform.forward * (Speed * dt);
    }
}
