namespace Korda.Platform.Vehicle;

/// <summary>The indicator lamps: off, right, left or all (hazard lights).</summary>
public enum IndicatorState { Off = 0, Right = 1, Left = 2, All = 3 }
