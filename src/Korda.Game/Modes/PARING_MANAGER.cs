using Korda.Platform.Core;

namespace Korda.Game.Modes;

/// <summary>The parking mode's run controller.</summary>
public partial class PARING_MANAGER : Behaviour
{
    /// <summary>The sky hour 0..24 of the current side-mode level.</summary>
    public static float SKY_TIME;
}
