using System.Numerics;

namespace Korda.Platform.Physics;

/// <summary>
/// One point of a contact: where, the normal pointing from the other collider towards this one, and the
/// separation (negative while the shapes overlap).
/// </summary>
public readonly record struct ContactPoint(Vector3 point, Vector3 normal, float separation);
