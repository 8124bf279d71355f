using System.Numerics;
using Korda.Game.Core;
using Korda.Platform.Core;
using Korda.Platform.Physics;

namespace Korda.Game.Services;

/// <summary>
/// The suspension height of one axle of the truck: the stored offset ("BACK_WHEELS" for the rear axle,
/// "FRONT_WHEELS" for the front) raises or lowers its wheels from where the truck was built with them.
/// </summary>
public partial class PODVES_CHANGE : Behaviour
{
    public const string RearKey = "BACK_WHEELS", FrontKey = "FRONT_WHEELS";

    /// <summary>The wheels of the axle this component serves.</summary>
    public List<WheelCollider> WHEELS = new();
    /// <summary>It serves the rear axle; false: the front.</summary>
    public bool REAR = true;

    float[] builtHeights = [];

    protected override void Awake()
    {
        builtHeights = new float[WHEELS.Count];
        for (int i = 0; i < WHEELS.Count; i++) builtHeights[i] = WHEELS[i] != null ? WHEELS[i].transform.localPosition.Y : 0f;
    }

    /// <summary>Puts the axle's wheels at the stored height again.</summary>
    public void APPLY()
    {
        float offset = KeyCatalogue.ReadFloat(REAR ? RearKey : FrontKey);
        for (int i = 0; i < WHEELS.Count && i < builtHeights.Length; i++)
        {
            if (WHEELS[i] == null) continue;
            var p = WHEELS[i].transform.localPosition;
            WHEELS[i].transform.localPosition = new Vector3(p.X, builtHeights[i] + offset, p.Z);
        }
    }
}
