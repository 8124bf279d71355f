using System.Numerics;
using Korda.Platform.Core;
using Korda.Platform.Physics;
using Korda.Platform.Rendering;

namespace Korda.Game.Truck;

/// <summary>
/// A low-flying aircraft along -x at 30 units a second, back to its start once past its end point; within 420
/// units of the main camera (measured every 50th frame) it keeps about 20 units over the ground, climbing or
/// sinking at 4 units a second.
/// </summary>
public class sam3 : Behaviour
{
    public const float Speed = 30f, Near = 420f, Clearance = 20f, Climb = 4f;
    public const int MeasureFrames = 50;

    public Transform? END_POS;
    public Vector3 START_POS;
    /// <summary>The distance to the camera, measured every 50th frame.</summary>
    public float vect = float.MaxValue;

    protected override void Start() => START_POS = transform.position;

    protected override void Update()
    {
        float dt = Time.deltaTime;
        transform.position += new Vector3(-Speed * dt, 0f, 0f);
        if (END_POS != null && transform.localPosition.X < END_POS.localPosition.X) transform.position = START_POS;

        if (Time.frameCount % MeasureFrames == 0 && Camera.main is { } cam) vect = Vector3.Distance(cam.transform.position, transform.position);
        if (vect >= Near) return;
        var p = transform.position;
        if (!PhysicsWorld.Raycast(new Vector3(p.X, p.Y + 1000f, p.Z), -Vector3.UnitY, out var hit, 3000f)) return;
        float y = hit.point.Y;
        if (p.Y < y + Clearance) transform.position = p + new Vector3(0f, Climb * dt, 0f);
        else if (p.Y > y + Clearance) transform.position = p - new Vector3(0f, Climb * dt, 0f);
    }
}
