using System.Numerics;
using Korda.Game.Core;
using Korda.Platform.Core;
using Korda.Platform.Rendering;

namespace Korda.Game.Cargo;

/// <summary>
/// A route arrow over the truck: it rides above the truck at its height and turns toward the job's delivery
/// marker, seen only while the player drives (time scale 1.1) and while there is a marker to point at.
/// </summary>
public partial class LOOK_STRELKA : Behaviour
{
    /// <summary>The truck the arrow rides over.</summary>
    public Transform? player;

    /// <summary>What the arrow points at; found among the delivery markers when not set.</summary>
    public Transform? target;

    /// <summary>How high over the truck's origin the arrow rides.</summary>
    public float height = 5f;

    /// <summary>The arrow's nose is raised by this many degrees, so that the chase camera behind the truck sees its face.</summary>
    public const float Tilt = 35f;

    MeshRenderer? look;

    /// <summary>While there is no marker, it is looked for on frames whose counter is a multiple of this.</summary>
    public const int SearchStep = 30;

    bool searched;

    protected override void OnEnable()
    {
        target = null;
        searched = false;
    }

    static Transform? Marker()
    {
        foreach (var go in GameObject.FindGameObjectsWithTag(CARGO_MODE.FinishTag))
            if (go.name == CARGO_MODE.MarkerPose) return go.transform;
        return null;
    }

    protected override void LateUpdate()
    {
        // a missing marker is looked for at once when shown, then now and then
        if ((target == null || !target.gameObject.activeInHierarchy) && (!searched || Time.frameCount % SearchStep == 0))
        {
            target = Marker();
            searched = true;
        }
        look ??= GetComponentInChildren<MeshRenderer>(true);
        bool seen = target != null && player != null && Time.timeScale == TimeScales.Driving;
        if (look != null && look.enabled != seen) look.enabled = seen;
        if (!seen) return;
        var from = player!.position + new Vector3(0f, height, 0f);
        var to = target!.position - from;
        to.Y = 0f;
        transform.position = from;
        if (to.LengthSquared() > 0.01f) transform.rotation = Rotation.Euler(-Tilt, MathF.Atan2(to.X, to.Z) * 180f / MathF.PI, 0f);
    }
}
