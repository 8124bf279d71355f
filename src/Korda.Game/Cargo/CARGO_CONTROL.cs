using Korda.Platform.Core;

namespace Korda.Game.Cargo;

/// <summary>The component on each cargo model.</summary>
public partial class CARGO_CONTROL : Behaviour
{
    /// <summary>The truck was hit: one damage step to the load in cargo mode, then cleared by the load.</summary>
    public static bool DAMAGED;
}
