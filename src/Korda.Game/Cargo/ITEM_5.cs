namespace Korda.Game.Cargo;

/// <summary>An offer card of vehicles and machinery.</summary>
public sealed class ITEM_5 : OfferCard
{
    public override CargoCategory Category => CargoCatalogue.Machinery;
}
