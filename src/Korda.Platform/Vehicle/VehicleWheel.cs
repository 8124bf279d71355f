using Korda.Platform.Core;
using Korda.Platform.Physics;

namespace Korda.Platform.Vehicle;

/// <summary>
/// A vehicle's wheel: its wheel collider, its corner, the model turned with it, and the grip of the ground it
/// stands on (from <see cref="GroundMaterials"/>), with the spray flag of a slipping tyre.
/// </summary>
public class VehicleWheel : Behaviour
{
    public WheelCollider wheelCollider = null!;
    /// <summary>The model placed at the wheel's pose every frame.</summary>
    public Transform? wheelModel;
    public WheelPosition position;
    /// <summary>Turned by the steering (front wheels by default).</summary>
    public bool canSteer;
    /// <summary>The tyre's own stiffness, before the ground's.</summary>
    public float forwardStiffness = 1f, sidewaysStiffness = 1f;
    public float rollingResistance = 0.012f;

    /// <summary>The ground entry in use (-1 off the ground).</summary>
    public int groundIndex { get; private set; } = -1;
    /// <summary>The tyre throws spray now.</summary>
    public bool sprayOn { get; set; }

    public bool isFront => position is WheelPosition.FrontLeft or WheelPosition.FrontRight;
    public bool isLeft => position is WheelPosition.FrontLeft or WheelPosition.RearLeft;

    protected override void Awake()
    {
        wheelCollider ??= GetComponent<WheelCollider>()!;
    }

    protected override void FixedUpdate()
    {
        var wc = wheelCollider;
        if (wc == null) return;
        if (wc.GetGroundHit(out var hit)) UpdateGroundGrip(hit);
        else
        {
            groundIndex = -1;
            sprayOn = false;
        }
    }

    protected override void LateUpdate() => AlignModel();

    /// <summary>Chooses the grip for the ground under the wheel: the entry of its surface material, else entry 0.</summary>
    protected virtual void UpdateGroundGrip(in WheelHit hit)
    {
        int i = GroundMaterials.Instance.IndexOf(hit.collider?.sharedMaterial);
        ApplyGroundEntry(i < 0 ? 0 : i, hit);
    }

    /// <summary>Takes the grip, drag and spray of one ground entry.</summary>
    public void ApplyGroundEntry(int index, in WheelHit hit)
    {
        var list = GroundMaterials.Instance.entries;
        if (list.Count == 0) return;
        index = Math.Clamp(index, 0, list.Count - 1);
        var e = list[index];
        groundIndex = index;
        var f = wheelCollider.forwardFriction;
        f.stiffness = forwardStiffness * e.forwardStiffness;
        wheelCollider.forwardFriction = f;
        var s = wheelCollider.sidewaysFriction;
        s.stiffness = sidewaysStiffness * e.sidewaysStiffness;
        wheelCollider.sidewaysFriction = s;
        wheelCollider.rollingResistance = rollingResistance * e.damp;
        sprayOn = MathF.Abs(hit.sidewaysSlip) > e.slip || MathF.Abs(hit.forwardSlip) > e.slip * 0.6f;
    }

    /// <summary>Puts the model at the wheel's pose (steer, spin and suspension travel).</summary>
    public void AlignModel()
    {
        if (wheelModel == null || wheelCollider == null) return;
        wheelCollider.GetWorldPose(out var p, out var r);
        wheelModel.SetPositionAndRotation(p, r);
    }
}
