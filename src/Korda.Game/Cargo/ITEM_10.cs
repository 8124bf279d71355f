namespace Korda.Game.Cargo;

/// <summary>An offer card of mafia cargo, on the mafia point's board.</summary>
public sealed class ITEM_10 : OfferCard
{
    public override CargoCategory Category => CargoCatalogue.Mafia;
}
