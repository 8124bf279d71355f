using Korda.Platform.Core;
using Korda.Platform.Rendering;

namespace Korda.Game.Truck;

/// <summary>A fog shell that stays round the main camera.</summary>
public class fog_position : Behaviour
{
    protected override void Update()
    {
        if (Camera.main is { } cam) transform.position = cam.transform.position;
    }
}
