using Korda.Platform.Core;
using Korda.Platform.Rendering;

namespace Korda.Game.Truck;

/// <summary>The heat haze's plane, kept turned towards the main camera.</summary>
public class HeatHazePlane : Behaviour
{
    protected override void Update()
    {
        var cam = Camera.main;
        if (cam == null) return;
        var c = cam.transform;
        transform.LookAt(transform.position - c.forward, c.up);
    }
}
