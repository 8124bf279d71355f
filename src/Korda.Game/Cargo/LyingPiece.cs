using System.Numerics;
using Korda.Game.Core;
using Korda.Platform.Core;
using Korda.Platform.Physics;

namespace Korda.Game.Cargo;

/// <summary>
/// A fallen piece lying by the road. The ground is solid only near the truck (the world turns its colliders off
/// beyond a couple of hundred metres), so while the truck is far away the piece rests where it lay instead of
/// falling through, and comes back to life as the truck drives near again, its ground solid by then.
/// </summary>
public sealed class LyingPiece : Behaviour
{
    /// <summary>The check runs on frames whose counter is a multiple of this.</summary>
    public const int Step = 20;
    /// <summary>Farther than this from the truck the piece rests; nearer than <see cref="WakeReach"/> it moves again.</summary>
    public const float RestReach = 150f, WakeReach = 60f;

    Rigidbody? body;

    protected override void Awake() => body = GetComponent<Rigidbody>();

    protected override void Update()
    {
        if (Time.frameCount % Step != 0 || body == null || GAME.PLAYER is not { } truck) return;
        float d = Vector3.Distance(transform.position, truck.transform.position);
        if (d > RestReach) body.isKinematic = true;
        else if (d < WakeReach) body.isKinematic = false;
    }
}
