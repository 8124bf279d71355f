namespace Korda.Platform.Physics;

/// <summary>A physics-engine shape that knows the collider it was built for.</summary>
internal interface IOwnedShape
{
    Collider Owner { get; }
}
