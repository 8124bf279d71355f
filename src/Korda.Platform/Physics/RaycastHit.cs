using System.Numerics;
using Korda.Platform.Core;

namespace Korda.Platform.Physics;

/// <summary>Where a ray or a cast met a collider.</summary>
public struct RaycastHit
{
    public Collider collider;
    public Vector3 point;
    public Vector3 normal;
    public float distance;

    public readonly Rigidbody? rigidbody => collider?.attachedRigidbody;
    public readonly Transform? transform => collider?.transform;
}
