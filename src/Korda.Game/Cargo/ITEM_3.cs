namespace Korda.Game.Cargo;

/// <summary>An offer card of dangerous goods.</summary>
public sealed class ITEM_3 : OfferCard
{
    public override CargoCategory Category => CargoCatalogue.Dangerous;
}
