using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Korda.Platform.Physics;

/// <summary>A convex shape of a collider, placed in its body's frame.</summary>
internal sealed class ColliderShape : TransformedShape, IOwnedShape
{
    public Collider Owner { get; }

    public ColliderShape(Collider owner, RigidBodyShape shape, JVector translation, JMatrix orientation)
        : base(shape, translation, orientation) => Owner = owner;
}
