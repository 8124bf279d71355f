namespace Korda.Game.Cargo;

/// <summary>An offer card of timber.</summary>
public sealed class ITEM_2 : OfferCard
{
    public override CargoCategory Category => CargoCatalogue.Timber;
}
