using Korda.Platform.Core;
using Korda.Platform.Physics;

namespace Korda.Testing;

/// <summary>Hands a made-up physics contact or trigger entry to a component, as the physics step would when a contact begins.</summary>
public static class Contacts
{
    public static void Begin(Behaviour target, Collision collision) => target.OnCollisionEnter(collision);

    /// <summary>A collider enters a trigger zone (the physics step does not run while the game is paused).</summary>
    public static void Enter(Behaviour target, Collider other) => target.OnTriggerEnter(other);
}
