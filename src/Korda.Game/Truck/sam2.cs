using Korda.Platform.Core;

namespace Korda.Game.Truck;

/// <summary>A propeller or a turning sign: 0.2 degrees about its vertical every frame (its speed follows the frame rate).</summary>
public class sam2 : Behaviour
{
    public const float DegreesPerFrame = 0.2f;

    protected override void Update() => transform.localRotation *= Rotation.Euler(0f, DegreesPerFrame, 0f);
}
