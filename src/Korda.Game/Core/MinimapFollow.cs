using Korda.Platform.Core;

namespace Korda.Game.Core;

/// <summary>The minimap's camera: high over the truck, looking straight down, turned with the truck so its heading is up.</summary>
public sealed class MinimapFollow : Behaviour
{
    public Transform? truck;
    public float height = 400f;

    protected override void LateUpdate()
    {
        if (truck == null) return;
        var p = truck.position;
        transform.SetPositionAndRotation(new(p.X, p.Y + height, p.Z), Rotation.Euler(90f, truck.eulerAngles.Y, 0f));
    }
}
