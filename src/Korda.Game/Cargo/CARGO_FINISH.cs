using Korda.Platform.Core;

namespace Korda.Game.Cargo;

/// <summary>The delivery point at a job's destination.</summary>
public partial class CARGO_FINISH : Behaviour
{
    /// <summary>The truck has stopped at the delivery point (0/1); the cargo base opens the result window on it.</summary>
    public static int V_FINISH;
}
