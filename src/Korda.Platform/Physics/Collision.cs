using System.Numerics;
using Korda.Platform.Core;

namespace Korda.Platform.Physics;

/// <summary>One contact between two colliders, as seen from one of them.</summary>
public sealed class Collision
{
    /// <summary>The other collider.</summary>
    public Collider collider { get; init; } = null!;
    /// <summary>The other collider's body, if it has one.</summary>
    public Rigidbody? rigidbody => collider.attachedRigidbody;
    /// <summary>
    /// The velocity of this side minus the other's at the first contact point, taken before the step that
    /// made the contact (so its size is the closing speed of an impact, in m/s).
    /// </summary>
    public Vector3 relativeVelocity { get; init; }
    /// <summary>The contact points, normals pointing from the other collider towards this one.</summary>
    public ContactPoint[] contacts { get; init; } = [];
    /// <summary>The total impulse the solver applied at the contact in the step (N·s), along the normal towards this side.</summary>
    public Vector3 impulse { get; init; }
    public int contactCount => contacts.Length;
    public GameObject gameObject => collider.gameObject;
    public Transform transform => collider.transform;
    public ContactPoint GetContact(int index) => contacts[index];
}
