using System.Numerics;
using Korda.Platform.Core;

namespace Korda.Game.Core.Helpers;

/// <summary>Turns its object about its own axes by <see cref="axis"/> degrees per second of game time.</summary>
public sealed class rotate : Behaviour
{
    public Vector3 axis;

    protected override void LateUpdate() => transform.Rotate(axis * Time.deltaTime);
}
