using Korda.Platform.Core;

namespace Korda.Game.Truck;

/// <summary>The engine's overheating component; so far it carries the cooling-system add-on's flag and the overheating state.</summary>
public partial class PEREGREV : Behaviour
{
    /// <summary>1 while the cooling-system add-on (UPG_ITEM8) is fitted.</summary>
    public static int peregrev_UPD;

    /// <summary>1 while the engine overheats: the temperature needle stands higher.</summary>
    public static int peregrev_status;
}
