/*
 * Tells four kinds of lamp apart; an unset field reads as HeadLight, value 0.
 */
namespace Korda.Platform.Vehicle;

public enum LampType { HeadLight = 0, BrakeLight = 1, ReverseLight = 2, Indicator = 3 }
