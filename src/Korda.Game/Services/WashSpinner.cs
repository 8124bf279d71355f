using System.Numerics;
using Korda.Platform.Core;

namespace Korda.Game.Services;

/// <summary>Turns its object about a local axis at a set speed while enabled (a wash roller or brush).</summary>
public sealed class WashSpinner : Behaviour
{
    /// <summary>Degrees per second.</summary>
    public float speed = 360f;
    public Vector3 axis = Vector3.UnitY;

    protected override void Update() =>
        transform.localRotation = transform.localRotation * Quaternion.CreateFromAxisAngle(axis, speed * Time.deltaTime * MathF.PI / 180f);
}
