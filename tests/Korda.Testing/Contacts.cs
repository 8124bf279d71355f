using Korda.Platform.Core;
using Korda.Platform.Physics;

namespace Korda.Testing;

/// <summary>Hands a made-up physics contact or trigger entry to a component, as the physics step would when a contact begins.</summary>
public static class Contacts
{
    public static void Begin(Behaviour target, Collision collision) => target.OnCollisionEnter(collision);

    /// <summary>A collider enters a trigger zone (the physics step does not run while the game is paused).</summary>
    public static void Enter(Behaviour target, Collider other) => target.OnTriggerEnter(other);

    /// <summary>A collider stays in a trigger zone for one physics step.</summary>
    public static void Stay(Behaviour target, Collider other) => target.OnTriggerStay(other);

    /// <summary>A collider leaves a trigger zone.</summary>
    public static void Exit(Behaviour target, Collider other) => target.OnTriggerExit(other);
}
