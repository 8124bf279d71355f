using System.Numerics;
using Jitter2.Collision.Shapes;
using Korda.Platform.Core;

namespace Korda.Platform.Physics;

/// <summary>A capsule: a cylinder with round ends, along the object's x (0), y (1) or z (2) axis; height counts the ends.</summary>
public sealed class CapsuleCollider : Collider
{
    Vector3 capsuleCenter;
    float capsuleRadius = 0.5f, capsuleHeight = 2f;
    int axis = 1;

    public Vector3 center { get => capsuleCenter; set { capsuleCenter = value; Changed(); } }
    public float radius { get => capsuleRadius; set { capsuleRadius = value; Changed(); } }
    public float height { get => capsuleHeight; set { capsuleHeight = value; Changed(); } }
    public int direction { get => axis; set { axis = Math.Clamp(value, 0, 2); Changed(); } }

    internal override void BuildShapes(in BodyFrame frame, List<RigidBodyShape> into)
    {
        var t = transform;
        var scale = Vector3.Abs(t.lossyScale);
        float along = axis switch { 0 => scale.X, 1 => scale.Y, _ => scale.Z };
        float across = axis switch { 0 => MathF.Max(scale.Y, scale.Z), 1 => MathF.Max(scale.X, scale.Z), _ => MathF.Max(scale.X, scale.Y) };
        float r = MathF.Max(1e-3f, capsuleRadius * across);
        float length = MathF.Max(0f, capsuleHeight * along - 2f * r);
        // the engine's capsule runs along y; turn it onto the chosen axis
        var turn = axis switch
        {
            0 => Rotation.AngleAxis(-90f, Vector3.UnitZ),
            2 => Rotation.AngleAxis(90f, Vector3.UnitX),
            _ => Quaternion.Identity,
        };
        into.Add(frame.Place(this, new CapsuleShape(r, length), t.TransformPoint(capsuleCenter), t.rotation * turn));
    }
}
