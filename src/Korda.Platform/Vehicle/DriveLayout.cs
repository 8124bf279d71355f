namespace Korda.Platform.Vehicle;

/// <summary>Which wheels the engine drives.</summary>
public enum DriveLayout { FrontWheel = 0, RearWheel = 1, AllWheel = 2 }
