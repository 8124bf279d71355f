namespace Korda.Game.Cargo;

/// <summary>An offer card of food.</summary>
public sealed class ITEM_1 : OfferCard
{
    public override CargoCategory Category => CargoCatalogue.Food;
}
