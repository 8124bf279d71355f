using Korda.Platform.Core;

namespace Korda.Game.Services;

/// <summary>The horn shop.</summary>
public partial class GUDOK_ : Behaviour
{
    /// <summary>The selected horn has been auditioned and may be bought.</summary>
    public static bool HORN_SELECT;
}
