using System.Numerics;
using Korda.Platform.Core;

namespace Korda.Game.Core.Helpers;

/// <summary>Pins its object where it was made, in its parent's frame: after every frame's updates it is put back there.</summary>
public sealed class LOCK_POS : Behaviour
{
    public Vector3 position;

    protected override void Awake() => position = transform.localPosition;

    protected override void LateUpdate() => transform.localPosition = position;
}
