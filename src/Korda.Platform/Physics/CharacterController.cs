using System.Numerics;
using Korda.Platform.Core;

namespace Korda.Platform.Physics;

/// <summary>
/// A ground-hugging mover for walking figures: <see cref="Move"/> slides the object by a step, stopped short of
/// solid colliders in its way, then lets it fall under gravity until it stands on the ground below. It is not a
/// body of the physics world: other bodies do not push it.
/// </summary>
public sealed class CharacterController : Behaviour
{
    /// <summary>The figure's height and girth, metres; its origin is at its feet.</summary>
    public float height = 1.8f, radius = 0.4f;
    /// <summary>Ground this much above the feet is stepped onto.</summary>
    public float stepOffset = 0.4f;
    public int layerMask = Layers.DefaultRaycastLayers;

    /// <summary>The figure stood on the ground after its last move.</summary>
    public bool isGrounded { get; private set; }
    /// <summary>The speed of the fall, metres per second (positive downwards).</summary>
    public float fallSpeed { get; private set; }

    /// <summary>Moves by a velocity for one frame's time, under gravity (the vertical part of the velocity is ignored).</summary>
    public void SimpleMove(Vector3 velocity) => Move(new Vector3(velocity.X, 0f, velocity.Z) * Time.deltaTime);

    /// <summary>Moves by a horizontal step (stopped at a wall), then falls onto the ground below.</summary>
    public void Move(Vector3 motion)
    {
        var pos = transform.position;
        var flat = new Vector3(motion.X, 0f, motion.Z);
        float along = flat.Length();
        if (along > 1e-6f)
        {
            var dir = flat / along;
            var chest = pos + Vector3.UnitY * MathF.Max(stepOffset + 0.05f, height * 0.5f);
            if (PhysicsWorld.Raycast(chest, dir, out var wall, along + radius, layerMask, false) && !Own(wall.collider))
                along = MathF.Max(0f, wall.distance - radius);
            pos += dir * along;
        }

        float dt = Time.deltaTime;
        fallSpeed += -PhysicsWorld.gravity.Y * dt;
        float drop = fallSpeed * dt + motion.Y * -1f;
        var from = pos + Vector3.UnitY * stepOffset;
        if (PhysicsWorld.Raycast(from, -Vector3.UnitY, out var ground, stepOffset + MathF.Max(drop, 0f) + 0.05f, layerMask, false) && !Own(ground.collider))
        {
            pos.Y = ground.point.Y;
            fallSpeed = 0f;
            isGrounded = true;
        }
        else
        {
            pos.Y -= drop;
            isGrounded = false;
        }
        transform.position = pos;
    }

    bool Own(Collider? c) => c != null && c.transform.IsChildOf(transform);
}
