using System.Numerics;
using Korda.Platform.Core;

namespace Korda.Game.Core.Helpers;

/// <summary>Moves its object to local x 1 when it starts, keeping its height and depth.</summary>
public sealed class HR_POS : Behaviour
{
    protected override void Start()
    {
        var p = transform.localPosition;
        transform.localPosition = new Vector3(1f, p.Y, p.Z);
    }
}
