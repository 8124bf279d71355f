using Korda.Game.Truck;
using Korda.Platform.Core;

namespace Korda.Game.Cargo;

public abstract partial class OfferCard
{
    /// <summary>
    /// Draws the destination and fills the destination text, <see cref="KM"/> and <see cref="TIME"/>. A draw of the
    /// origin itself is drawn again and costs the card its place on the board. On the snow map the destination is
    /// one of the snow places, except for mafia cargo, which always goes to a summer place.
    /// </summary>
    public void GENERATE_DESTANATION()
    {
        int origin = Origin;
        while (true)
        {
            DESTANATION = Rand.Range(1, 12);
            if (DESTANATION != origin) break;
            Remove();
        }

        if (Category.Mafia || !MAP_CHANGER.CURRENT_MAP_SNOW)
        {
            destination = CargoPlaces.SummerPlace(DESTANATION)!.DestinationName(russian)!;
            if (CargoPlaces.SummerDistance(origin, DESTANATION) is int km) GENERATE_KM_TIME(origin, km);
            return;
        }

        DESTANATION = Rand.Range(0, 5);
        destination = CargoPlaces.SnowPlace(DESTANATION)!.DestinationName(russian)!;
        if (origin == CargoPlaces.SnowBase)
        {
            int km = DESTANATION == 2 && Category.NorthernVillageKm is int own ? own : CargoPlaces.SnowDistance(DESTANATION)!.Value;
            GENERATE_KM_TIME(origin, km);
        }
    }

    /// <summary>Sets <see cref="KM"/> to <paramref name="KM_"/> and draws the hours, km − 2 to km + 2, when <paramref name="CUR_PLACE"/> is this card's origin.</summary>
    public void GENERATE_KM_TIME(int CUR_PLACE, int KM_)
    {
        if (CUR_PLACE != Origin) return;
        KM = KM_;
        TIME = KM_ + Rand.Range(-2, 2);
    }

    /// <summary>A kind that always goes to one summer place: no draw, and no offer on the snow map or from that place itself.</summary>
    void FixedDestination(int place)
    {
        int origin = Origin;
        destination = CargoPlaces.SummerPlace(place)!.DestinationName(russian)!;
        if (CargoPlaces.SummerDistance(origin, place) is int km) GENERATE_KM_TIME(origin, km);
        if (MAP_CHANGER.CURRENT_MAP_SNOW || place == origin) Remove();
    }
}
