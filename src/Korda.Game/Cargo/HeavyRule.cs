namespace Korda.Game.Cargo;

/// <summary>When an offer card lights its heavy icon as it fills itself.</summary>
public enum HeavyRule
{
    Never,
    /// <summary>When the drawn weight is above 6 t.</summary>
    AboveSix,
    /// <summary>At every weight.</summary>
    Always,
}
