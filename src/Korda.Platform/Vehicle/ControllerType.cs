namespace Korda.Platform.Vehicle;

/// <summary>Where the player's driving inputs come from.</summary>
public enum ControllerType { Keyboard = 0, Mobile = 1, Gamepad = 2 }
