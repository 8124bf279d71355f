using System.Numerics;
using Korda.Game.Core;
using Korda.Platform.Core;
using Korda.Platform.Physics;

namespace Korda.Game.Missions;

/// <summary>On the first mission's first step object: brings the truck from the staging pose to where the story starts.</summary>
public sealed class MISSION_START_POSE : Behaviour
{
    public (Vector3 At, float Yaw) pose;

    protected override void Start()
    {
        if (GAME.PLAYER is not { } truck) return;
        truck.transform.SetPositionAndRotation(pose.At + new Vector3(0f, 0.3f, 0f), Platform.Core.Rotation.Euler(0f, pose.Yaw, 0f));
        if (truck.GetComponent<Rigidbody>() is { } rb) (rb.velocity, rb.angularVelocity) = (Vector3.Zero, Vector3.Zero);
    }
}
