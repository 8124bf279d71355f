namespace Korda.Game.Cargo;

/// <summary>An offer card of electronics and equipment.</summary>
public sealed class ITEM_6 : OfferCard
{
    public override CargoCategory Category => CargoCatalogue.Electronics;
}
