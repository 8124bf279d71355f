namespace Korda.Game.Cargo;

/// <summary>An offer card of bulk goods.</summary>
public sealed class ITEM_ : OfferCard
{
    public override CargoCategory Category => CargoCatalogue.Bulk;
}
