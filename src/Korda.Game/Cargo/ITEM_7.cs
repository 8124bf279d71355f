namespace Korda.Game.Cargo;

/// <summary>An offer card of live animals.</summary>
public sealed class ITEM_7 : OfferCard
{
    public override CargoCategory Category => CargoCatalogue.Animals;
}
