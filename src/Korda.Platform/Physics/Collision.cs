using System.Numerics;
using Korda.Platform.Core;

namespace Korda.Platform.Physics;

/// <summary>One contact between two colliders, as seen from one of them.</summary>
public sealed class Collision
{
    public Collider collider { get; init; } = null!;
    public Vector3 relativeVelocity { get; init; }
    public ContactPoint[] contacts { get; init; } = [];
    public GameObject gameObject => collider.gameObject;
    public Transform transform => collider.transform;
}

public readonly record struct ContactPoint(Vector3 point, Vector3 normal, float separation);
