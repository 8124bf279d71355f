namespace Korda.Game.Cargo;

/// <summary>An offer card of furniture.</summary>
public sealed class ITEM_4 : OfferCard
{
    public override CargoCategory Category => CargoCatalogue.Furniture;
}
