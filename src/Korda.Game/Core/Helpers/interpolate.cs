using Korda.Platform.Core;
using Korda.Platform.Physics;

namespace Korda.Game.Core.Helpers;

/// <summary>Turns on the motion smoothing of the body on its object when it starts, then switches itself off.</summary>
public sealed class interpolate : Behaviour
{
    protected override void Start()
    {
        if (GetComponent<Rigidbody>() is { } body) body.interpolation = RigidbodyInterpolation.Interpolate;
        enabled = false;
    }
}
