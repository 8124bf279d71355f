namespace Korda.Game.Cargo;

/// <summary>An offer card of building materials.</summary>
public sealed class ITEM_8 : OfferCard
{
    public override CargoCategory Category => CargoCatalogue.Building;
}
