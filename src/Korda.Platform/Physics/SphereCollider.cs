/*
 * Turns a centre and radius into one sphere shape placed in world space; setting either calls
 * Changed, even with an equal value.
 */
using System.Numerics;
using Jitter2.Collision.Shapes;

namespace Korda.Platform.Physics;

/// <summary>A ball around a centre in the object's own space.</summary>
public sealed class SphereCollider : Collider
{
    Vector3 sphereCenter;
    float sphereRadius = 0.5f;

    public Vector3 center { get => sphereCenter; set { sphereCenter = value; Changed(); } }
    public float radius { get => sphereRadius; set { sphereRadius = value; Changed(); } }

    internal override void BuildShapes(in BodyFrame frame, List<RigidBodyShape> into)
    {
        var t = transform;
        // One factor scales the radius, so the ball stays round; a zero or negative result becomes
        // 0.001.
        float r = MathF.Max(1e-3f, sphereRadius * MaxAbs(t.lossyScale));
        into.Add(frame.Place(this, new SphereShape(r), t.TransformPoint(sphereCenter), t.rotation));
    }
}
