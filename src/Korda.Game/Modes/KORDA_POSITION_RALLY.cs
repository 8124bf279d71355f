using System.Numerics;
using Korda.Platform.Core;

namespace Korda.Game.Modes;

/// <summary>The start of a rally layout: switched on with its layout, it tells the run its gate count and puts the truck on the start.</summary>
public class KORDA_POSITION_RALLY : Behaviour
{
    /// <summary>The gates of this layout, the finish gate included.</summary>
    public int CHECKPOITNS;
    public GameObject? KORDA;
    /// <summary>The start position and the start yaw in degrees.</summary>
    public float x, y, z, angle;

    protected override void Awake()
    {
        RALLY_MANAGMENT.CHECKPOINT_ALL = CHECKPOITNS;
        if (KORDA == null) return;
        KORDA.transform.rotation = Rotation.Euler(0f, angle, 0f);
        KORDA.transform.position = new Vector3(x, y, z);
    }
}
