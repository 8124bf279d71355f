using Korda.Platform.Core;

namespace Korda.Game.Truck;

/// <summary>The menu's truck model wears the stored paint, gloss and skin from the start of the menu.</summary>
public sealed class MenuTruckPaint : Behaviour
{
    public WEATHER_CONTROL? LOOK;

    protected override void Start() => LOOK?.APPLY_PAINT();
}
