namespace Korda.Platform.Physics;

/// <summary>The motion smoothing of a body's drawn pose: none (the pose of the last step) or interpolated between the last two steps.</summary>
public enum RigidbodyInterpolation { None, Interpolate }
