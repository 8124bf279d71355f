using Korda.Platform.Core;

namespace Korda.Game.Modes;

/// <summary>The climb mode's run controller.</summary>
public partial class CLIMB_MANAGMENT : Behaviour
{
    /// <summary>The sky hour of the current climb level.</summary>
    public static float TIME_PO;
}
