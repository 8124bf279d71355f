using System.Numerics;
using Korda.Platform.Core;
using Korda.Platform.Physics;

namespace Korda.Game.RoadLife;

/// <summary>
/// The push of a blast (a roadside tank, a rammed fuel station): one sphere query of <see cref="Reach"/> m round
/// the centre, and every collider found that belongs to a moving body gives that body an explosion push of
/// <see cref="Strength"/> falling off to nothing at <see cref="Radius"/> m; a body with several colliders is pushed
/// once for each of them.
/// </summary>
public static class RoadBlast
{
    public const float Reach = 2000f, Strength = 15000f, Radius = 2500f;

    /// <summary>Pushes the bodies round <paramref name="centre"/>; returns how many pushes were given.</summary>
    public static int Push(Vector3 centre)
    {
        int pushes = 0;
        foreach (var c in PhysicsWorld.OverlapSphere(centre, Reach))
        {
            // the truck's and the cars' colliders sit on children of their body: the body they move with counts
            var rb = c.attachedRigidbody;
            if (rb == null || rb.isKinematic) continue;
            rb.AddExplosionForce(Strength, centre, Radius);
            pushes++;
        }
        return pushes;
    }
}
