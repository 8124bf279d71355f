namespace Korda.Game.Modes;

/// <summary>The figures in which the two AI truck drivers' shared control scheme differs.</summary>
public readonly record struct TruckAiRules(
    float navScale,
    float turnBrake,
    float gasDivisor,
    float gasFloor,
    bool noGasWhileShiftingSlow,
    float zoneGasWhileShifting,
    float gasScale,
    float steerSmoothing,
    float reverseAfter,
    float forwardAfter)
{
    public static readonly TruckAiRules Race = new(1f, 0.85f, 10f, 0.75f, false, 1f, 1f, 30f, 2f, 4f);
    public static readonly TruckAiRules Truck = new(1.5f, 0.25f, 5f, 0.5f, true, 0f, 7f, 20f, 4f, 6f);
}
