using Korda.Platform.Core;

namespace Korda.Game.Services;

/// <summary>A button of the horn list: selects its horn.</summary>
public sealed class HORN_ : Behaviour
{
    public int ID_;

    public void SELECT_HORN() => GUDOK_.ID = ID_;
}
