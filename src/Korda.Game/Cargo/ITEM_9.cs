namespace Korda.Game.Cargo;

/// <summary>An offer card of special cargo.</summary>
public sealed class ITEM_9 : OfferCard
{
    public override CargoCategory Category => CargoCatalogue.Special;
}
