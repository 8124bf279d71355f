namespace Korda.Game.Cargo;

/// <summary>How an offer card shows the load's mass. The job itself always takes the whole-tonne weight.</summary>
public enum CargoMass
{
    /// <summary>The weight followed by " tons" / " тонн".</summary>
    Tonnes,
    /// <summary>The weight plus a number drawn once from the kind's range, followed by " kg" / " кг".</summary>
    KgPlus,
    /// <summary>The weight times a number drawn once from the kind's range, followed by " kg" / " кг".</summary>
    KgTimes,
}
