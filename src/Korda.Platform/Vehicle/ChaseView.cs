namespace Korda.Platform.Vehicle;

/// <summary>The chase camera's views, in the order its view step counter walks them.</summary>
public enum ChaseView { ThirdPerson = 0, Cab = 1, Wheel = 2, Hood = 3 }
