using System.Numerics;
using Korda.Platform.Core;

namespace Korda.Game.Modes;

/// <summary>The start of a hill layout: switched on with its layout, it puts the truck at the foot of the hill.</summary>
public class CLIMB_KORDA_POS : Behaviour
{
    public GameObject? KORDA;
    public Vector3 POS;
    /// <summary>The start rotation as three angles in degrees.</summary>
    public Vector3 ROT;

    protected override void Awake()
    {
        if (KORDA == null) return;
        KORDA.transform.SetPositionAndRotation(POS, Rotation.Euler(ROT.X, ROT.Y, ROT.Z));
    }
}
