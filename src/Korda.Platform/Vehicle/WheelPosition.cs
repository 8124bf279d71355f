namespace Korda.Platform.Vehicle;

/// <summary>The corner of the vehicle a wheel sits at; several wheels may share a rear corner (twin axles).</summary>
public enum WheelPosition { FrontLeft = 0, FrontRight = 1, RearLeft = 2, RearRight = 3 }
