using Korda.Platform.Core;

namespace Korda.Game.Truck;

/// <summary>The engine's overheating.</summary>
public partial class PEREGREV : Behaviour
{
    /// <summary>1 while the engine overheats: the temperature needle stands higher.</summary>
    public static int peregrev_status;
}
